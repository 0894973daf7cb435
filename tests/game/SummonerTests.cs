/*
 * Fights the summoner from the hero's entry into the circle to the win, and tries its attacks and
 * minions one at a time. Enter builds the arena and stores the circle, whose Body counts the hits
 * and whose Stage holds the phase. BeatSummoner plays on until a condition holds, so the tests use
 * it to reach a given moment and then check or change course.
 */
namespace Greenwarden.Tests;

public class SummonerTests
{
    const float Gate = 2;

    /// <summary>
    /// Set by Enter during layout, so it may be read only after that call. xUnit creates a new
    /// instance for each case, so no circle is carried over.
    /// </summary>
    SummoningCircle circle = null!;

    Pilot Enter(Setup setup) => Arena.Bare(level =>
    {
        level.Start(Gate - 6, 0);
        circle = level.SummoningCircle(Gate, 0);
    }, setup);

    [Theory]
    [InlineData(true, "Ninja")]
    [InlineData(true, "Punch")]
    [InlineData(false, "Ninja")]
    [InlineData(false, "Punch")]
    public void TenHitsAndFourPhasesWinTheLevel(bool keyboard, string hero)
    {
        using var pilot = Enter(new() { Keyboard = keyboard, Hero = hero });
        // The hero is disabled on entry and the touch controls are off with him. Both must be back
        // once the summoner starts to move.
        pilot.BeatSummoner(until: () => !Pilot.Hero.Enabled);
        Assert.False(circle.Stage.MobilePost.Enabled);
        pilot.BeatSummoner(until: () => circle.Body.isMove);
        Assert.True(circle.Stage.MobilePost.Enabled && Pilot.Hero.allBtns.Active);

        HitsWhenThereComes<Summon>(2);
        pilot.BeatSummoner(until: () => circle.Stage.State == 3);
        HitsWhenThereComes<SummonBullet>(4);
        HitsWhenThereComes<SkeGhostLevel10>(6);
        HitsWhenThereComes<NinjaEnemy>(8);
        pilot.BeatSummoner();
        Assert.Equal((10, 6f), (circle.Body.countHits, circle.Body.speed));
        Assert.Empty(pilot.Scene.All<Minion>());

        // Fights until the first T appears and checks that it came at exactly that number of hits,
        // neither earlier nor later.
        void HitsWhenThereComes<T>(int hits) where T : Component
        {
            pilot.BeatSummoner(until: () => pilot.Scene.Find<T>() != null);
            Assert.Equal(hits, circle.Body.countHits);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    [InlineData(8, true)]
    public void AHeroWhoStandsStillFallsAndIsSafeAtTheCheckpointAndCanStillWin(int hits, bool keyboard)
    {
        using var pilot = Enter(new() { Stars = 200, Keyboard = keyboard });
        // Lets him die at a chosen point of the fight. After the revive he must keep his 99 health
        // for ten seconds at the checkpoint, and the fight must still be winnable from there.
        pilot.BeatSummoner(until: () => circle.Body.IsRunning && circle.Body.countHits == hits);
        pilot.Die();
        pilot.Revive();
        pilot.Wait(10);
        Assert.Equal(99, Pilot.Health);
        pilot.BeatSummoner();
    }

    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 10)]
    [InlineData(3, 8)]
    public void TheScytheTheWispsAndTheHexesHurt(int stageState, float damage)
    {
        using var pilot = Enter(new());
        pilot.BeatSummoner(until: () => circle.Stage.State == stageState);
        // He stands still from here, so the first loss is one whole attack of that phase, for
        // example 100 - 14 = 86 in the first.
        pilot.Until(() => Pilot.Health < 100);
        Assert.Equal(100 - damage, Pilot.Health);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.9f)]
    public void AMinionWaitsThenStopsBesideTheHeroStrikesAndFallsToOneBlow(bool isNinja, float height)
    {
        Entity root = null!;
        using var pilot = Arena.With(level => root = level.Place(isNinja ? Minions.Ninja : Minions.SkeletonGhost, 12, isNinja ? 0 : 3));
        var body = root.FindBelow<Minion>()!.Entity;
        pilot.Wait(1);
        // At a distance of 12 it has not stirred. Once he is at 5, only 7 away, it comes and stops
        // exactly 1 to his right; the ghost also sinks from 3 to 0.9.
        Assert.Equal(12, body.XY.X);

        pilot.RunTo(5);
        pilot.Until(() => Pilot.Health < 100, timeout: 4);
        Assert.Equal(Pilot.Feet.X + 1, body.XY.X, tolerance: 0.01f);
        Assert.Equal(height, body.XY.Y, tolerance: 0.05f);
        pilot.Sword();
        pilot.Until(() => !root.IsAlive, timeout: 0.5f);
    }
}
