using System.CommandLine;

namespace Greenwarden.Playtest;

static class PlayVerb
{
    static readonly Option<string> Shots = new("--shots") { Description = "A folder for pictures along the way, and of any failure." };
    static readonly Option<float> Every = new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 4 };
    static readonly Option<bool> Revives = new("--revives") { Description = "For each checkpoint, a run that dies after it, revives and wins." };

    public static Command Create() => new Command("play", "Plays a level's route, or all of them.")
    { Verbs.Scene, Verbs.Controls, Verbs.Hero, Verbs.Language, Verbs.Shape, Shots, Every, Revives }.Doing(given =>
    {
        using var studio = given.GetValue(Shots) is null ? null : new Studio();
        foreach (var route in given.GetValue(Verbs.Scene) is not "all" and var scene ? [Route.For(scene!)] : Route.All)
        {
            if (!given.GetValue(Revives)) Play(route, given, studio, dieInLeg: null);
            else for (var leg = 1; leg < route.Legs.Count; leg++) Play(route, given, studio, leg);
        }
    });

    static void Play(Route route, ParseResult given, Studio? studio, int? dieInLeg)
    {
        var savings = dieInLeg is null ? 0 : CheckPointCTRL.RevivePrice;
        using var pilot = new Pilot(route.Scene, Verbs.SetupFrom(given) with { Stars = savings });
        void Picture(string name) => studio?.Shoot(pilot, Path.Combine(given.GetValue(Shots)!, $"{route.Scene}-{name}.png".Replace(' ', '-')));
        var (period, lowest) = (Math.Max(1, (int)(given.GetValue(Every) / Engine.TickSeconds)), GameCtrl.FullHealth);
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
            throw;
        }

        Console.WriteLine($"{route.Scene}: won in {pilot.Scene.Time:0.0} s with health {Pilot.Health} (lowest {lowest}) and {GameCtrl.score} stars"
            + (dieInLeg is null ? "" : $", after a revive at checkpoint {dieInLeg}"));
        if (studio is null) return;
        pilot.Wait(4);
        Picture("won");
    }
}
