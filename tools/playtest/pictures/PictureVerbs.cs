using System.CommandLine;

namespace Greenwarden.Playtest;

static class PictureVerbs
{
    static readonly Option<string> Out = new("--out") { Description = "Where to write.", Required = true };

    public static Command Shot()
    {
        Option<int> at = new("--at") { Description = "The tick to picture.", DefaultValueFactory = _ => 25 };
        Option<bool> whole = new("--whole") { Description = "The entire level." };
        Option<string[]> clicks = new("--click") { Description = "Buttons to click first, by name.", AllowMultipleArgumentsPerToken = true };
        Option<Key[]> hold = new("--hold") { Description = "Keys to hold down from the start, as D or Space.", AllowMultipleArgumentsPerToken = true };
        return new Command("shot", "Takes a screenshot.") { Verbs.Scene, Out, Verbs.Language, Verbs.Controls, Verbs.Hero, Verbs.Shape, Verbs.Unsaved, at, whole, clicks, hold }.Doing(given =>
        {
            using var studio = new Studio();
            using var session = new Session(given.GetValue(Verbs.Scene), Verbs.SetupFrom(given));
            foreach (var key in given.GetValue(hold) ?? []) session.SetKey(key, true);
            foreach (var button in given.GetValue(clicks) ?? []) session.Click(button);
            session.Tick(given.GetValue(at));
            if (given.GetValue(whole)) studio.ShootWhole(session, given.GetValue(Out)!);
            else studio.Shoot(session, given.GetValue(Out)!);
        });
    }

    public static Command Blows()
    {
        Option<string> folder = new("--out") { Description = "The folder to write into.", Required = true };
        return new Command("blows", "Pictures a swing, blows that land on a goblin and on a boss, and the hero hurt.")
            { folder, Verbs.Language, Verbs.Controls, Verbs.Hero, Verbs.Shape }.Doing(given =>
        {
            using var studio = new Studio();
            Playtest.Blows.Shoot(studio, Verbs.SetupFrom(given), given.GetValue(folder)!);
        });
    }

    public static Command Gallery()
    {
        Option<string> only = new("--only") { Description = "Only templates and drawings whose name or path holds this.", DefaultValueFactory = _ => "" };
        return new Command("gallery", "Makes contact sheets of every character and prop.") { Out, only }.Doing(given =>
        {
            using var studio = new Studio();
            Playtest.Gallery.Make(studio, given.GetValue(Out)!, given.GetValue(only)!);
        });
    }
}
