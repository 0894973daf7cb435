/*
 * Walks one hero through an arena with a goblin far to the right and checks which hints are up at
 * each stage, by the showing flag and by the opacity of the drawn pill. The counts of uses outlive
 * a level: the last part opens the arena again in the same engine and must find the new KeyHints,
 * since the first belongs to the scene that was left.
 */
namespace Greenwarden.Tests;

/// <summary>The keyboard hints teach each move while it is new and useful, and leave the screen once it has been used.</summary>
public class KeyHintTests
{
    [Fact]
    public void AHintFadesAfterAFewUsesAndANewLevelShowsOnlyTheUnused()
    {
        GoblinEnemy goblin = null!;
        using var pilot = Arena.With(level => goblin = level.Place(Brutes.Goblin, 25, 0).Get<GoblinEnemy>());
        var hints = pilot.Scene.Find<KeyHints>()!;
        pilot.Tick();
        Assert.True(hints.IsShowing("jump"));
        Assert.Equal(1, Opacity(hints, "jump"));
        // No foe is in sight, so the fighting moves are not yet useful.
        Assert.False(hints.IsShowing("sword"));
        Assert.Equal(0, Opacity(hints, "sword"));

        // The check comes before each jump, so the hint must outlast all uses but the last and go
        // at the one numbered Learned.
        for (var jump = 1; jump <= KeyHints.Learned; jump++)
        {
            Assert.True(hints.IsShowing("jump"), $"before jump {jump}");
            pilot.Jump();
            pilot.Until(() => Pilot.IsStanding);
        }
        Assert.False(hints.IsShowing("jump"));
        // The flag drops at once but the pill fades, so its opacity is read half a second later.
        pilot.Wait(0.5f);
        Assert.Equal(0, Opacity(hints, "jump"));

        pilot.RunTo(goblin.Entity.XY.X - 8);
        pilot.Wait(0.5f);
        Assert.True(hints.IsShowing("sword") && hints.IsShowing("energy") && hints.IsShowing("shield"));
        pilot.Sword();
        Assert.Equal(1, KeyHints.Uses("sword"));
        Assert.True(hints.IsShowing("sword"), "One use doesn't teach a move.");

        pilot.Engine.Open("Arena");
        pilot.Tick(2);
        hints = pilot.Scene.Find<KeyHints>()!;
        pilot.RunTo(goblin.Entity.XY.X - 8);
        pilot.Wait(0.5f);
        Assert.False(hints.IsShowing("jump"));
        // One use left this hint up in the level where it was made, yet the next level starts
        // without it.
        Assert.False(hints.IsShowing("sword"));
        Assert.False(hints.IsShowing("run"));
        Assert.True(hints.IsShowing("energy"));
        Assert.True(hints.IsShowing("shield"));
    }

    static float Opacity(KeyHints hints, string move) => hints.hints.First(hint => hint.Move == move).Pill.Get<Box>().Opacity;
}
