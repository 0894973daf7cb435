using System.CommandLine;

namespace Greenwarden.Playtest;

/// <summary>Plays at random, in episodes. Everything about an episode follows from its scene and its seed.</summary>
static class FuzzVerb
{
    const int EpisodeTicks = 3000;

    static readonly Option<int> Ticks = new("--ticks") { Description = "Random ticks in all.", DefaultValueFactory = _ => 60_000 };
    static readonly Option<int> Seed = new("--seed") { Description = "The first episode's seed.", DefaultValueFactory = _ => 1 };

    public static Command Create() => new Command("fuzz", "Plays a scene, or all of them, with random input.") { Verbs.Scene, Ticks, Seed }.Doing(given =>
    {
        var asked = given.GetValue(Verbs.Scene)!;
        string[] scenes = asked == "all" ? [.. Launcher.Scenes(new()).Select(plan => plan.Name)] : [asked];
        var (wanted, tally) = (given.GetValue(Ticks), new Tally());
        List<string> failures = [];
        // An episode in which the monkey quits the game is cut short, and more are played to make up the ticks.
        for (var episode = 0; tally.Ticks < wanted && (failures.Count == 0 || episode * EpisodeTicks < wanted); episode++)
        {
            var (scene, seed) = (scenes[episode % scenes.Length], given.GetValue(Seed) + episode / scenes.Length);
            try
            {
                Play(scene, seed, tally);
            }
            catch (Exception failure)
            {
                // One that the engine let through, rather than logged, still gets its seed.
                var what = failure is PlaytestException ? failure.Message : $"{scene} threw {failure.GetType().Name}: {failure.Message}";
                failures.Add($"{what}\n  Repeat it with: fuzz \"{scene}\" --seed {seed} --ticks {EpisodeTicks}");
            }
        }
        if (failures.Count > 0) throw new PlaytestException(string.Join('\n', failures));
        Console.WriteLine(tally);
    });

    static void Play(string scene, int seed, Tally tally)
    {
        var chance = new Chance(seed);
        using var pilot = new Pilot(scene, new()
        {
            Keyboard = chance.OneIn(2),
            Hero = chance.Pick(["Ninja", "Punch"]),
            Language = chance.Pick([Languages.English, Languages.Arabic]),
            Stars = chance.Pick([0, 5000, 5000]),
            Joystick = chance.OneIn(2),
            Seed = seed,
            Host = new() { ScreenSize = chance.Pick([Canvas.LeastSize, new(1024, 768), new(1680, 720), new(1920, 1080)]) },
        });
        Start(pilot, scene, seed, chance);

        var (monkey, watchdog) = (new Monkey(pilot, chance), new Watchdog(pilot, tally));
        pilot.Step("random play");
        tally.Episodes++;
        // A tap on the bare screen may find the home screen's quit button, and that ends the game.
        for (var tick = 0; tick < EpisodeTicks && !pilot.Host.HasQuit; tick++, tally.Ticks++)
        {
            monkey.Act();
            pilot.Tick();
            watchdog.Look();
        }
        watchdog.Finish();
    }

    /// <summary>
    /// Successive seeds start from successive checkpoints, reached along the route, and one in three from the hero's death
    /// there, or one in three some way into the next leg; after the last checkpoint, from the win. A scene without a route starts on the page behind one of its first buttons,
    /// or on its first page.
    /// </summary>
    static void Start(Pilot pilot, string scene, int seed, Chance chance)
    {
        var turn = Math.Abs(seed);
        if (Route.All.FirstOrDefault(route => route.Scene == scene) is { } route)
        {
            if (turn % (route.Legs.Count + 1) is var at && at == route.Legs.Count) route.Play(pilot);
            else
            {
                foreach (var leg in route.Legs.Take(at)) leg.Play(pilot);
                if (route.Legs[at].Die is { } die && chance.OneIn(3)) die(pilot);
                else if (chance.OneIn(2)) PartWay(pilot, route.Legs[at], chance.Whole(1, EpisodeTicks));
            }
            return;
        }

        pilot.Tick();
        string[] doors = [.. pilot.Scene.Controls.OfType<Button>().Where(button => button.IsReachable && button.Entity.Name != HomeScreen.Quit)
            .Select(button => button.Entity.Name).Distinct().Order(StringComparer.Ordinal)];
        if (turn % (doors.Length + 1) is var door && door < doors.Length) pilot.Click(doors[door]);
    }

    /// <summary>Follows a leg for some ticks, and drops it there: in a ride, up a wall or in a fight, where random play alone seldom gets.</summary>
    static void PartWay(Pilot pilot, Leg leg, int ticks)
    {
        void Count()
        {
            if (--ticks == 0) throw new Interruption();
        }

        pilot.Ticked += Count;
        try
        {
            leg.Play(pilot);
        }
        catch (Interruption) { }
        finally
        {
            pilot.Ticked -= Count;
        }
    }

    sealed class Interruption : Exception;
}
