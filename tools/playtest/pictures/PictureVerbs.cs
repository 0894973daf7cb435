/*
 * Builds the commands that take pictures: one shot of a scene, a set of blows, and contact sheets
 * of characters and props. Each method declares its options, then gives Doing a handler that reads
 * them from the parsed command line. A handler opens a Studio, draws through it and ends by
 * printing the path, so the message appears only when nothing before it has thrown.
 */
using System.CommandLine;

namespace Greenwarden.Playtest;

static class PictureVerbs
{
    public static Command Shot()
    {
        // It has no default value, so a missing option reads as null and the handler can build a
        // name from the scene.
        Option<string> file = new("--out") { Description = "The picture to write; by default the scene's name, as Level-1.png, here." };
        Option<int> at = new("--at") { Description = "The tick to picture.", DefaultValueFactory = _ => 25 };
        Option<bool> whole = new("--whole") { Description = "The entire level." };
        Option<string[]> clicks = new("--click") { Description = "Buttons to click first, by name.", AllowMultipleArgumentsPerToken = true };
        Option<Key[]> hold = new("--hold") { Description = "Keys to hold down from the start, as D or Space.", AllowMultipleArgumentsPerToken = true };
        return new Command("shot", "Takes a screenshot.") { Verbs.Scene, file, Verbs.Language, Verbs.Controls, Verbs.Hero, Verbs.Shape, Verbs.Unsaved, at, whole, clicks, hold }.Doing(given =>
        {
            // The studio opens first, so a missing display is reported before a session is set up.
            // The two are disposed in reverse order, the session before the studio.
            using var studio = new Studio();
            using var session = new Session(given.GetValue(Verbs.Scene), Verbs.SetupFrom(given));
            // Keys go down before the clicks and the ticks, so they are already held when the
            // ticks begin.
            foreach (var key in given.GetValue(hold) ?? []) session.SetKey(key, true);
            foreach (var button in given.GetValue(clicks) ?? []) session.Click(button);
            session.Tick(given.GetValue(at));
            // Replace binds to the default name alone: Level 1 gives Level-1.png, while a path
            // given by the user keeps its spaces.
            var path = given.GetValue(file) ?? $"{given.GetValue(Verbs.Scene)}.png".Replace(' ', '-');
            if (given.GetValue(whole)) studio.ShootWhole(session, path);
            else studio.Shoot(session, path);
            Wrote(path);
        });
    }

    public static Command Blows()
    {
        var folder = Folder("blows");
        return new Command("blows", "Pictures a swing, blows that land on a goblin and on a boss, and the hero hurt.")
            { folder, Verbs.Language, Verbs.Controls, Verbs.Hero, Verbs.Shape }.Doing(given =>
        {
            using var studio = new Studio();
            // Inside this class plain Blows would mean the method, so the namespace is needed to
            // reach the type.
            Playtest.Blows.Shoot(studio, Verbs.SetupFrom(given), given.GetValue(folder)!);
            Wrote(given.GetValue(folder)!);
        });
    }

    public static Command Gallery()
    {
        Option<string> only = new("--only") { Description = "Only templates and drawings whose name or path holds this.", DefaultValueFactory = _ => "" };
        var folder = Folder("gallery");
        return new Command("gallery", "Makes contact sheets of every character and prop.") { folder, only }.Doing(given =>
        {
            using var studio = new Studio();
            Playtest.Gallery.Make(studio, given.GetValue(folder)!, given.GetValue(only)!);
            Wrote(given.GetValue(folder)!);
        });
    }

    /// <summary>
    /// The name serves as both the default value and the help text, so the two can't drift apart.
    /// It is a relative path, hence the word here.
    /// </summary>
    static Option<string> Folder(string name) => new("--out") { Description = $"The folder to write into; by default {name}, here.", DefaultValueFactory = _ => name };

    /// <summary>Says where the pictures went, which the one who asked may not have named.</summary>
    static void Wrote(string path) => Console.WriteLine($"Wrote {path}");
}
