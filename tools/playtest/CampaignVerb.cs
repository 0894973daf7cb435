/*
 * Registers a command that drives one Pilot through Level 1 to Level 12 in a single session, so
 * each level starts from the state the last one left. Any failure throws and ends the run.
 */
using System.CommandLine;

namespace Greenwarden.Playtest;

static class CampaignVerb
{
    const int Levels = 12;

    public static Command Create() => new Command("campaign", "Plays the whole game in one run, from a first start to the ending and home.")
    { Verbs.Controls, Verbs.Hero, Verbs.Language }.Doing(given =>
    {
        // ToArray looks up every route before the pilot exists, so a lookup that throws does so
        // before play begins.
        var routes = Enumerable.Range(1, Levels).Select(number => Route.For($"Level {number}")).ToArray();
        using var pilot = new Pilot(Splash.Name, Verbs.SetupFrom(given));
        pilot.StartFirstLevel();
        foreach (var (index, route) in routes.Index())
        {
            route.Play(pilot);
            Console.WriteLine($"{route.Scene}: won in {pilot.Scene.Time:0.0} s with health {Pilot.Health} and {GameCtrl.score} stars");
            // Index counts from 0: after Level 3, index is 2 and the stored level must be 3.
            if (WinFreedom.getOpenClickLevel() != index + 1) throw pilot.Failure("the level was not stored as won");
            // Skipped after Level 12, where routes[12] would be out of range.
            if (index + 1 < Levels) Leave(pilot, LevelInterface.Next, routes[index + 1].Scene);
        }
        Leave(pilot, Endings.GoHome, SceneNames.Home);
        Console.WriteLine("The campaign was played to its end.");
    });

    static void Leave(Pilot pilot, string button, string scene)
    {
        pilot.LetGoOfEverything();
        pilot.Press(button);
        pilot.WaitFor(() => pilot.Scene.Name == scene, what: $"the scene \"{scene}\"");
        pilot.Tick(2);
    }
}
