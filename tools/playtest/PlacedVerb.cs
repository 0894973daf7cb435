/*
 * Gathers in one set the concrete component types met in the launcher's scenes, and throws if the
 * game's assembly holds others. Each scene is surveyed as it loads, following templates held in
 * component fields into further templates; then, if a route exists for it, the route is played
 * while its entities are sampled. Both sets are shared across scenes, so a template surveyed once
 * is skipped later.
 */
using System.Collections;
using System.CommandLine;
using System.Reflection;

namespace Greenwarden.Playtest;

static class PlacedVerb
{
    const int TicksBetweenLooks = 10;

    public static Command Create() => new Command("placed", "Lists the game's components that stand in no scene and in nothing that a scene can spawn.").Doing(_ =>
    {
        HashSet<Type> placed = [];
        HashSet<Template> built = [];
        foreach (var plan in Launcher.Scenes(new()))
        {
            using var pilot = new Pilot(plan.Name);
            // The array is filled before the shelf is added, so the survey's own placements don't
            // change what it walks.
            Survey([.. pilot.Scene.Entities], pilot.Scene.Add("Asleep").Hidden(), placed, built);
            if (Route.All.FirstOrDefault(route => route.Scene == plan.Name) is { } route) Watch(route, pilot, placed);
        }

        var components = typeof(GameCtrl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).ToArray();
        // Types match exactly: a placed subclass doesn't count for its concrete base.
        var missing = components.Except(placed).Select(type => type.Name).Order().ToArray();
        if (missing.Length > 0) throw new PlaytestException($"{missing.Length} components stand in no scene: {string.Join(", ", missing)}");
        Console.WriteLine($"All {components.Length} components are placed.");
    });

    /// <summary>A template that is no component's setting, such as one that a clip spawns, shows itself only in play.</summary>
    static void Watch(Route route, Pilot pilot, HashSet<Type> placed)
    {
        var ticks = 0;
        pilot.Ticked += () =>
        {
            // Looks fall on ticks 10, 20, 30 and so on, adding to what the survey found.
            if (++ticks % TicksBetweenLooks == 0) placed.UnionWith(pilot.Scene.Entities.SelectMany(entity => entity.Components, (_, part) => part.GetType()));
        };
        route.Play(pilot);
    }

    static void Survey(Entity[] entities, Entity shelf, HashSet<Type> placed, HashSet<Template> built)
    {
        foreach (var component in entities.SelectMany(entity => entity.Components))
        {
            placed.Add(component.GetType());
            // Add gives false for a known template, which ends the recursion when templates refer
            // to each other in a ring.
            foreach (var template in TemplatesOf(component).Where(built.Add)) Survey([.. template.Place(shelf).Tree()], shelf, placed, built);
        }
    }

    /// <summary>
    /// A list is opened one level deep; nulls and other values drop out at OfType.
    /// </summary>
    static IEnumerable<Template> TemplatesOf(Component component) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(setting => setting.GetValue(component))
        .SelectMany(value => value is IList list ? list.Cast<object?>() : [value]).OfType<Template>();
}
