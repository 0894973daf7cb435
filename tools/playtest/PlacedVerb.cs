using System.Collections;
using System.CommandLine;
using System.Reflection;

namespace Greenwarden.Playtest;

static class PlacedVerb
{
    public static Command Create() => new Command("placed", "Lists the game's components that stand in no scene and in nothing that a scene can spawn.").Doing(_ =>
    {
        HashSet<Type> placed = [];
        HashSet<Template> built = [];
        foreach (var plan in Launcher.Scenes(new()))
        {
            using var session = new Session(plan.Name);
            Survey([.. session.Scene.Entities], session.Scene.Add("Asleep").Hidden(), placed, built);
        }

        var components = typeof(GameCtrl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).ToArray();
        var missing = components.Except(placed).Select(type => type.Name).Order().ToArray();
        if (missing.Length > 0) throw new PlaytestException($"{missing.Length} components stand in no scene: {string.Join(", ", missing)}");
        Console.WriteLine($"All {components.Length} components are placed.");
    });

    static void Survey(Entity[] entities, Entity shelf, HashSet<Type> placed, HashSet<Template> built)
    {
        foreach (var component in entities.SelectMany(entity => entity.Components))
        {
            placed.Add(component.GetType());
            foreach (var template in TemplatesOf(component).Where(built.Add)) Survey([.. template.Place(shelf).Tree()], shelf, placed, built);
        }
    }

    static IEnumerable<Template> TemplatesOf(Component component) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(setting => setting.GetValue(component))
        .SelectMany(value => value is IList list ? list.Cast<object?>() : [value]).OfType<Template>();
}
