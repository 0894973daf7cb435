/*
 * Feeds window events to a piloted level through WindowInput.Take and checks that losing focus or
 * being minimised pauses it. The hero runs first, so that a position and scene time that stand
 * still show the pause; then the panel's Continue is clicked and the window left a second time.
 */
using Greenwarden.Desktop;

namespace Greenwarden.Tests;

/// <summary>The window's focus and minimising, as its events reach the game.</summary>
public class LookingAwayTests
{
    const byte Minimised = 7, FocusGained = 12, FocusLost = 13;

    static void Send(Pilot pilot, byte change) =>
        WindowInput.Take(new Sdl.Event { Type = Sdl.EventType.Window, WindowChange = change }, pilot.Engine.Input, pilot.Host.ScreenSize);

    /// <summary>
    /// Judged by the panel alone: the level counts as paused while its Continue control can be
    /// found.
    /// </summary>
    static bool IsPaused(Pilot pilot) => pilot.Control(LevelInterface.Continue) != null;

    [Theory]
    [InlineData(false, FocusLost, true)]
    [InlineData(false, Minimised, false)]
    [InlineData(true, FocusLost, true)]
    public void ALevelPausesWithItsPanelWhenTheWindowIsLeftAndOnceForEachTime(bool planesPause, byte away, bool keyboard)
    {
        using var pilot = Arena.With(level =>
        {
            if (planesPause) level.PlanePause();
        }, new() { Keyboard = keyboard });
        var hero = Pilot.Hero.Entity;
        var start = hero.XY.X;
        pilot.Steer(1);
        pilot.Wait(1);
        Assert.True(hero.XY.X > start + 3 && !IsPaused(pilot), "the hero didn't run");

        Send(pilot, away);
        pilot.Tick(2);
        Assert.True(IsPaused(pilot), "no pause panel");
        // Read once the panel is up, so two more seconds of waiting must leave both exactly equal.
        var (x, time) = (hero.XY.X, pilot.Scene.Time);
        pilot.Wait(2);
        Assert.Equal((x, time), (hero.XY.X, pilot.Scene.Time));

        // Back, the player goes on from the panel, and the level doesn't pause again until the window is left again.
        Send(pilot, FocusGained);
        pilot.Click(LevelInterface.Continue);
        pilot.Steer(1);
        pilot.Wait(1);
        Assert.False(IsPaused(pilot));
        Assert.True(hero.XY.X > x + 3, "the hero didn't run on");
        Send(pilot, away);
        pilot.Tick(2);
        Assert.True(IsPaused(pilot), "no pause panel the second time");
    }
}
