/*
 * Checks a patrolling dinosaur: how it turns at its bounds, how a bite interrupts that, and how it
 * dies. The tests read its fields directly, with speed giving the direction of travel (negative is
 * left, and must go with a flipped sprite) and canTurn being false while a turn is under way. The
 * pilot supplies the hero whose nearness sets off a bite.
 */
namespace Greenwarden.Tests;

public class DinoTests
{
    [Fact]
    public void ItPausesAtEachBoundAndWalksBackSlower()
    {
        Dino dino = null!;
        using var pilot = Arena.With(level => dino = level.Place(Dinos.Dino, 12, 0).FindBelow<Dino>()!);
        // It starts at 12 between the bounds 9 and 15. Each pair is a bound and the speed it must
        // leave with: at 15 it turns left with -2.
        foreach (var (bound, speed) in new[] { (15f, -2f), (9f, 2f) })
        {
            pilot.Until(() => dino.speed == 0);
            var stopped = pilot.Scene.Time;
            pilot.Until(() => dino.speed != 0);
            // The pause varies between the two delays; 0.05 allows for the ticks on which it is
            // noticed.
            Assert.InRange(pilot.Scene.Time - stopped, dino.minDelay, dino.maxDelay + 0.05);
            Assert.Equal(bound, dino.Entity.XY.X, 0.15f);
            Assert.Equal((speed, speed < 0), (dino.speed, dino.sr.FlipX));
        }
    }

    [Fact]
    public void ATurnThatEndsInMidBiteStillSendsItBackFacingForward()
    {
        Dino dino = null!;
        using var pilot = Arena.With(level => dino = level.Place(Dinos.Patrolling(-3, 0.5f, speed: 2), -4, 0).FindBelow<Dino>()!);
        pilot.Until(() => !dino.canTurn);
        // He runs in while the turn is still pending, so that a bite begins before it ends; the
        // next line makes sure of that overlap.
        pilot.RunTo(-1.8f);
        Assert.True(dino.anim.IsIn("bite") && !dino.canTurn);
        pilot.Until(() => dino.canTurn);
        pilot.Until(() => !dino.anim.IsIn("bite"), () => pilot.Steer(1));
        Assert.Equal((-2f, true), (dino.speed, dino.sr.FlipX));
    }

    [Fact]
    public void OneThatAppearsBesideTheHeroStillSetsOffFacingForward()
    {
        using var pilot = Arena.With(_ => { });
        // Spawned in a running scene right beside the hero, it bites before it has walked its
        // patrol. Its speed turns positive only at the left bound, which shows that it set off
        // left.
        var dino = Dinos.Patrolling(-3, 3, speed: -2).Spawn(new(-1.8f, 0, 0)).FindBelow<Dino>()!;
        pilot.Until(() => Pilot.Health < 100, timeout: 2);
        pilot.RunTo(3);
        pilot.Until(() => dino.speed > 0, timeout: 5);
        Assert.Equal(dino.leftBound.XY.X, dino.Entity.XY.X, 0.15f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void ItStandsToBiteAndFallsToThreeBlowsOrFiveShots(bool bySword, int hits)
    {
        Dino dino = null!;
        using var pilot = Arena.With(level => dino = level.Place(Dinos.Dino, 4, 0).FindBelow<Dino>()!);
        pilot.Until(() => Pilot.Health < 100);
        // One bite costs 10. Its body is static meanwhile, so the hero can't push it along.
        Assert.Equal((90, true, BodyKind.Static), (Pilot.Health, dino.sr.FlipX, dino.rb.Kind));

        for (var hit = 0; hit < hits; hit++)
        {
            pilot.Wait(1);
            // Checked before each blow, so that it can't fall to fewer than the expected number.
            Assert.False(dino.health.isDie);
            if (bySword) pilot.Sword();
            else pilot.Shoot();
        }
        pilot.Until(() => dino.health.isDie, timeout: 1);
        // The waits of 0.9 and 0.2 seconds fall on either side of its removal, one second after
        // death.
        pilot.Wait(0.9f);
        Assert.True(dino.anim.IsIn("die") && dino.IsAlive);
        pilot.Wait(0.2f);
        Assert.False(dino.IsAlive);
    }
}
