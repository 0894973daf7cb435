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
        var episodes = (given.GetValue(Ticks) + EpisodeTicks - 1) / EpisodeTicks;
        List<string> failures = [];
        for (var episode = 0; episode < episodes; episode++)
        {
            var (scene, seed) = (scenes[episode % scenes.Length], given.GetValue(Seed) + episode / scenes.Length);
            try
            {
                Play(scene, seed);
            }
            catch (PlaytestException failure)
            {
                failures.Add($"{failure.Message}\n  Repeat it with: fuzz \"{scene}\" --seed {seed} --ticks {EpisodeTicks}");
            }
        }
        if (failures.Count > 0) throw new PlaytestException(string.Join('\n', failures));
        Console.WriteLine($"{episodes * EpisodeTicks} random ticks passed, in {episodes} episodes.");
    });

    static void Play(string scene, int seed)
    {
        var chance = new Chance(seed);
        using var pilot = new Pilot(scene, new()
        {
            Keyboard = chance.OneIn(2),
            Hero = chance.Pick(["Ninja", "Punch"]),
            Language = chance.Pick([Languages.English, Languages.Arabic]),
            Stars = chance.Pick([0, 5000, 5000]),
        });

        // Successive seeds start from successive checkpoints, reached along the route.
        if (Route.All.FirstOrDefault(route => route.Scene == scene)?.Legs is { } legs)
            foreach (var leg in legs.Take(Math.Abs(seed) % legs.Count)) leg.Play(pilot);

        var (monkey, watchdog) = (new Monkey(pilot, chance), new Watchdog(pilot));
        pilot.Step("random play");
        for (var tick = 0; tick < EpisodeTicks; tick++)
        {
            monkey.Act();
            pilot.Tick();
            watchdog.Look();
        }
    }
}
