/*
 * Plays the routes of one level or of them all to the win, optionally with deaths and revives or
 * as a clumsy first-time player. Create parses the options and starts the runs one after another,
 * sharing one Studio if pictures are wanted. Play gives a run its own Pilot, hooks the pilot's
 * events for pictures and lowest health, and lets the route drive it. In a precise run a failure
 * leaves the command at once, while PlayAsNovice prints it and turns it into a lost run, so that
 * the remaining routes are still played.
 */
using System.CommandLine;

namespace Greenwarden.Playtest;

static class PlayVerb
{
    static readonly Option<string> Shots = new("--shots") { Description = "A folder for pictures along the way, and of any failure." };
    static readonly Option<float> Every = new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 4 };
    static readonly Option<bool> Revives = new("--revives") { Description = "For each checkpoint, a run that dies after it, revives and wins." };
    static readonly Option<int?> Novice = new("--novice") { Description = "Plays as a first-time player, slow to react and jumping early or late as this seed has it." };
    static readonly Option<int?> Masher = new("--masher") { Description = "Plays as a first-time player who never guards and swings six times a second at a foe in reach, and lists what each foe cost him." };

    public static Command Create() => new Command("play", "Plays a level's route, or all of them.")
    { Verbs.Scene, Verbs.Controls, Verbs.Hero, Verbs.Language, Verbs.Shape, Verbs.Unsaved, Shots, Every, Revives, Novice, Masher }.Doing(given =>
    {
        using var studio = given.GetValue(Shots) is null ? null : new Studio();
        var routes = given.GetValue(Verbs.Scene) is not "all" and var scene ? [Route.For(scene!)] : Route.All;
        var masher = given.GetValue(Masher);
        // Either option's value is the seed, and the masher's wins if both are given. A seed of 0
        // still counts, since only null means that the option is absent.
        if ((masher ?? given.GetValue(Novice)) is { } seed)
        {
            if (given.GetValue(Revives)) throw new PlaytestException("A novice plays without revives.");
            // Count does the playing here, one route at a time, and a loss doesn't stop it.
            var lost = routes.Count(route => !PlayAsNovice(route, given, studio, seed, masher != null));
            if (lost > 0) throw new PlaytestException($"The {(masher is null ? "novice" : "masher")} lost {lost} of {routes.Count}.");
            return;
        }
        foreach (var route in routes)
        {
            // Leg 0 has no checkpoint behind it, so revives begin at leg 1. A route of three legs
            // is played twice, dying in leg 1 and then in leg 2.
            if (!given.GetValue(Revives)) Play(route, given, studio, dieInLeg: null);
            else for (var leg = 1; leg < route.Legs.Count; leg++) Play(route, given, studio, leg);
        }
    });

    /// <summary>Plays a route once as a novice and says how it went, what killed him and where; says whether he won.</summary>
    static bool PlayAsNovice(Route route, ParseResult given, Studio? studio, int seed, bool mashes)
    {
        try
        {
            Play(route, given, studio, dieInLeg: null, seed, mashes);
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }

    static void Play(Route route, ParseResult given, Studio? studio, int? dieInLeg, int? novice = null, bool mashes = false)
    {
        // A run that dies needs the price of one revive in its save from the start.
        var savings = dieInLeg is null ? 0 : CheckPointCTRL.RevivePrice;
        var setup = Verbs.SetupFrom(given) with { Stars = savings, Novice = novice, Mashes = mashes };
        // A novice's seed also replaces the game's own, so one number repeats both his slips and
        // the game.
        using var pilot = new Pilot(route.Scene, novice is { } seed ? setup with { Seed = seed } : setup);
        void Picture(string name) => studio?.Shoot(pilot, Path.Combine(given.GetValue(Shots)!, $"{route.Scene}-{name}.png".Replace(' ', '-')));
        // The cast cuts to whole ticks. At least 1 is kept because the period is a divisor below,
        // so "--every 0" takes a picture each tick.
        var (period, lowest) = (Math.Max(1, (int)(given.GetValue(Every) / Engine.TickSeconds)), GameCtrl.FullHealth);
        pilot.Reading += what => Picture($"{pilot.Scene.Tick:00000}-{what}");
        pilot.Ticked += () =>
        {
            lowest = MathF.Min(lowest, GameCtrl.Live?.health ?? lowest);
            if (pilot.Scene.Tick % period == 0) Picture($"{pilot.Scene.Tick:00000}");
        };
        try
        {
            route.Play(pilot, dieInLeg);
        }
        catch (PlaytestException)
        {
            Picture("failure");
            // Only a novice's death is reworded with its cause. Another failure goes on unchanged,
            // and PlayAsNovice counts that as lost too.
            if (novice is null || !GameCtrl.isDead) throw;
            throw new PlaytestException($"{route.Scene}: the {Who(pilot)} (seed {novice}) was killed by {pilot.LastHurt ?? "a fall"}; {HurtsOf(pilot)}{Met(pilot)}");
        }

        Console.WriteLine($"{route.Scene}: won in {pilot.Scene.Time:0.0} s with health {Pilot.Health} (lowest {lowest}) and {GameCtrl.score} stars"
            + (dieInLeg is null ? "" : $", after a revive at checkpoint {dieInLeg}") + (novice is null ? "" : $", as a {Who(pilot)} (seed {novice}); {HurtsOf(pilot)}{Met(pilot)}"));
        if (studio is null) return;
        pilot.Wait(4);
        Picture("won");
    }

    static string Who(Pilot pilot) => pilot.IsMasher ? "masher" : "novice";

    static string Met(Pilot pilot) => pilot.IsMasher ? Environment.NewLine + pilot.MeetingsReport() : "";

    static string HurtsOf(Pilot pilot) => pilot.Hurts.Count == 0 ? "unhurt"
        : "hurt by " + string.Join(", ", pilot.Hurts.Select(hurt => $"{hurt.Harm} ×{hurt.Times} in \"{hurt.Step}\""));
}
