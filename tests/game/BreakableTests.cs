/*
 * Checks what happens when things in a level break: what they give up, that they do so once, and
 * how the hero moves on or around them. Each test lays out an arena, has the pilot strike, shoot,
 * jump or run, and then reads the star count, the entities left alive or the hero's health.
 */
namespace Greenwarden.Tests;

public class BreakableTests
{
    [Fact]
    public void ACrateAChestAndAKeyBoxGiveUpWhatTheyHoldOnce()
    {
        Entity crate = null!, chest = null!, box = null!, key = null!;
        using var pilot = Arena.With(level =>
            (crate, chest, box) = (level.Crate(4, 0), level.Chest(9, 0), level.KeyBox(15, 0, key = level.Scene.Add("Key", 15, 1))));
        pilot.CutDown(crate);
        pilot.Wait(1);
        pilot.RunTo(5);
        Assert.Equal(1, Home.saveScoreStar(0));

        pilot.CutDown(chest);
        pilot.Wait(1);
        // A second blow at the opened chest must add nothing: the total of 8 below is 1 star from
        // the crate and 7 from the chest.
        pilot.Sword();
        pilot.Wait(1);
        pilot.RunTo(11);
        Assert.Equal(8, Home.saveScoreStar(0));

        Assert.False(key.IsActive);
        pilot.ShootDown(box);
        Assert.True(key.IsActive);
    }

    [Fact]
    public void TwoHitsAtOnceOpenACrateOnce()
    {
        Entity crate = null!;
        using var pilot = Arena.With(level => crate = level.Crate(4, 0));
        // Both arrows strike the same crate, so a total of 2 stars would show that each had opened
        // it.
        pilot.LandArrows(2, crate, height: 0.5f);
        pilot.Wait(1);
        pilot.RunTo(6);
        Assert.Equal(1, Home.saveScoreStar(0));
    }

    [Fact]
    public void TheHeadBreaksACrateAndTheJumpEndsThere()
    {
        Entity crate = null!;
        using var pilot = Arena.With(level => crate = level.Crate(0, 2.6f));
        pilot.Wait(0.2f);
        pilot.Jump();
        // Feet that stay below 1 show that the crate, 2.6 units up, stops the jump even as it
        // breaks.
        pilot.Until(() => Pilot.IsStanding && !crate.IsAlive, () => Assert.True(Pilot.Feet.Y < 1), timeout: 2);
    }

    [Fact]
    public void ACrumbledFloorCanBeJumpedAfterARevive()
    {
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 4, 0);
            level.Checkpoint(1, 0);
            level.CrumblingFloor(4, 12, 0);
            level.Ground(12, 30, 0);
        }, new() { Stars = 500 });
        pilot.RunTo(6.5f);
        pilot.Wait(1);
        Assert.True(Pilot.IsStanding);
        pilot.Die(() => pilot.Approach(8));
        // No block of the floor is left once he has died, so after the revive he must clear the
        // whole gap from 4 to 12 in one leap.
        Assert.Null(pilot.Scene.Find<BlockCtrl>());
        pilot.Revive();
        pilot.Leap(3.7f, 13, 0);
    }

    [Fact]
    public void ABombBlockLeavesJustTimeToJumpOn()
    {
        Entity bomb = null!;
        using var pilot = Arena.With(level =>
        {
            bomb = level.BombBlock(3, 2);
            level.SteadyBlock(7, 3);
        });
        pilot.JumpTo(3, 2);
        // The bomb must outlast the landing by a moment yet be gone once he stands on the next
        // block, with his health still full.
        pilot.Wait(0.1f);
        Assert.True(bomb.IsAlive);
        pilot.JumpTo(7, 3);
        Assert.False(bomb.IsAlive);
        Assert.Equal(100, Pilot.Health);
    }
}
