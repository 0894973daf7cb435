/*
 * Traps are tested from both sides: one that hits must cost its exact price, and a careful hero
 * must be able to pass it unhurt. The Traps table holds a builder, a place to stand and a cost for
 * each kind, and Names feeds its keys to the two theories, so an entry added there is covered by
 * both. The remaining tests lay out levels of their own for what a single trap can't show, such as
 * several traps in a row, repeated hurt, a river, falling planks and shots that fly away.
 */
namespace Greenwarden.Tests;

public class TrapTests
{
    /// <summary>Each trap as a level places it near x = 10, where a hero must stand to be hit, and what that costs.</summary>
    static readonly Dictionary<string, (Action<LevelBuilder> Place, float Stand, float Cost)> Traps = new()
    {
        ["spikes"] = (level => level.Spikes(9, 11, 0), 10, 15),
        ["fire"] = (level => level.FireBed(9, 11, 0), 10, 12),
        ["brambles"] = (level => level.Brambles(9, 11, 0), 10, 8),
        ["axe"] = (level => level.SwingingAxe(10, 0, delay: 0.4f), 10, 18),
        ["blades"] = (level => level.FloorBlades(10, 0), 10, 15),
        ["crags"] = (level => level.BurstingCrags(10, 0), 10, 16),
        ["lightning"] = (level => level.LightningTrap(10, 0, delay: 0.3f), 10, 16),
        ["jaws"] = (level => level.SnappingTrap(10, 0), 10, 14),
        ["level saw"] = (level => level.Saw((13, 0.3f), (7, 0.3f)), 10, 15),
        ["upright saw"] = (level => level.Saw((10, 0.5f), (10, 5)), 10, 15),
        ["spear"] = (level => level.Spear(10, 0, delay: 1), 10, 12),
        ["hanging spear"] = (level => level.Spear(10, 3, Pointing.Down), 10, 12),
        ["guillotine"] = (level => level.Guillotine(10, 0), 10, 20),
        ["wheel"] = (level => level.BladeWheel(shatters: true, (-3, 3), (3, 3), (3, 0.8f), (14, 0.8f)), 10, 18),
        ["ball"] = (level => level.BallAndChain(10, 3.8f, floor: 0), 10, 18),
        ["circling mine"] = (level => level.CirclingMine(10, 3.2f), 10, 12),
        ["bobbing mine"] = (level => level.BobbingMine(10, 0.6f, 5), 10, 12),
        ["rollers"] = (level => level.Rollers(3, 17, 0), 10, 14),
        ["stone"] = (level => level.FallingStone(10, 6, 0), 10, 18),
        ["acid"] = (level => level.AcidDrip(10, 6, every: 1.2f), 10, 10),
        ["skull"] = (level => level.FireSkull(22, 0, 2, Pointing.Left, Pointing.Up), 10, 12),
        ["darts"] = (level => level.DartHead(17, 0), 10, 8),
        ["crossbow"] = (level => level.Crossbow(-4, 0, facesLeft: false), 10, 14),
    };

    /// <summary>
    /// Hands the theories names rather than entries, since the entries hold delegates; each test
    /// looks its entry up again by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Traps.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATrapHurtsAHeroWhoStandsInItsWay(string name)
    {
        var (place, stand, cost) = Traps[name];
        using var pilot = Arena.With(place);
        // Ends at the first loss of health, so the cost checked below is that of one hit: the
        // axe's 18 must leave exactly 82.
        pilot.Until(() => Pilot.Health < 100, () => pilot.Approach(stand));
        Assert.Equal(100 - cost, Pilot.Health);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AWatchfulHeroGetsPastUnhurtAtAnyPhase(string name)
    {
        // Gives three runs, after waits of 0, 0.9 and 1.8 seconds, so that the trap is met at
        // different points of its cycle. The first two use the keyboard and the last doesn't.
        for (var wait = 0f; wait < 2; wait += 0.9f)
        {
            // A new level for each wait, since time and health must start over.
            using var pilot = Arena.With(Traps[name].Place, new() { Keyboard = wait < 1 });
            pilot.Wait(wait);
            pilot.RunPast(19);
            Assert.True(Pilot.Health == 100, $"hurt after waiting {wait}");
        }
    }

    [Fact]
    public void ARunOfTrapsIsPassedThereAndBack()
    {
        using var pilot = Arena.With(level =>
        {
            // Spears stand at x = 4, 5 and 6 with delays of 0, 0.2 and 0.4 seconds, so they don't
            // strike together.
            for (var i = 0; i < 3; i++) level.Spear(4 + i, 0, delay: i * 0.2f);
            level.LightningTrap(9, 0);
            level.Guillotine(13, 0);
            level.Spikes(17, 19, 0);
            level.FloorBlades(24, 0);
        });
        pilot.RunPast(28);
        // The way back meets the same traps in the reverse order and at other moments. Health is
        // read once, at the end, and covers both ways.
        pilot.RunPast(0);
        Assert.Equal(100, Pilot.Health);
    }

    [Fact]
    public void BramblesHurtEverySecondUntilTheyAreLeftAndStakesKill()
    {
        using var pilot = Arena.With(level =>
        {
            level.Brambles(2, 4, 0);
            level.Stakes(10, 12, 0);
        });
        pilot.RunTo(3);
        pilot.Wait(2.1f);
        pilot.RunTo(7);
        pilot.Wait(2);
        // The run in and the 2.1 seconds among the brambles make three hurts of 8, which leaves
        // 76. The two seconds spent at x = 7 would lower that if the hurt went on after he left.
        Assert.Equal(100 - 3 * 8, Pilot.Health);
        pilot.Die(() => pilot.Steer(1));
        // He dies at the near edge of the stakes, which begin at x = 10, and with 76 health left,
        // so it is more than a common trap's cost that fells him.
        Assert.InRange(Pilot.Feet.X, 9, 11);
    }

    [Fact]
    public void ARiverThrowsTheHeroBackOut()
    {
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 3, 0);
            level.River(3, 9, -1.5f);
            level.Ground(9, 30, 0);
        });
        pilot.Until(() => Pilot.Health < 100, () => pilot.Steer(1));
        // Checked right after the loss of health, while the splash's sound is still in the scene.
        Assert.Contains(pilot.Scene.All<PlaySound>(), effect => effect.Entity.Name == "Splash(Clone)");
        pilot.RunTo(12);
        // One fall costs 10, and the river is crossed on the way to x = 12 without another.
        Assert.Equal(90, Pilot.Health);
    }

    [Fact]
    public void APlankCarriesARunnerDropsADawdlerAndComesBack()
    {
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 2, 0);
            level.RottenPlanks(2, 3, 0);
            // A floor three units down under the whole gap, so that a dropped hero lands where his
            // height can be read.
            level.Ground(2, 8, -3);
            level.Ground(8, 30, 0);
        });
        pilot.RunTo(10);
        Assert.Equal(0, Pilot.Feet.Y, 0.1f);
        // Gives the planks that fell behind the runner time to come back; the next run stops on
        // them at x = 5 and needs them in place.
        pilot.Wait(5);
        pilot.RunTo(5);
        Assert.Equal(0, Pilot.Feet.Y, 0.1f);
        // Standing still is what brings the plank down: no key is pressed here, and he must be
        // near the floor at -3 within two seconds.
        pilot.Until(() => Pilot.Feet.Y < -2.9f, timeout: 2);
    }

    [Fact]
    public void ShotsThatLeaveTheLevelAreRemoved()
    {
        using var pilot = Arena.With(level =>
        {
            level.DartHead(20, 0, facesLeft: false);
            level.FireSkull(-25, 20, 2, Pointing.Left, Pointing.Up);
            HeroShots.Harpoon.Place(level.Scene, 5, 5);
        });
        // Long enough for shots that weren't removed to pile up. The head and the skull keep
        // shooting, so a few of theirs may be in flight, while the harpoon was placed just once
        // and must be gone.
        pilot.Wait(40);
        Assert.InRange(pilot.Scene.All<Dart>().Count(), 0, 1);
        Assert.InRange(pilot.Scene.All<ScullFire>().Count(), 1, 5);
        Assert.Empty(pilot.Scene.All<SeaArrow>());
    }
}
