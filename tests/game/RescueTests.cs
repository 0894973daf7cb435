/*
 * Plays two kinds of rescue to the end: prisoners in cages on a hung floor, and a rider who waits
 * behind a guard. Each test captures the placed piece while the level is laid out, lets the pilot
 * act, then reads that piece and the static GameCtrl.isWin.
 */
namespace Greenwarden.Tests;

public class RescueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrisonSinksOnceItsGuardIsGoneAndTheFreedFoxWins(bool keyboard)
    {
        PrisonsGround floor = null!;
        using var pilot = Arena.With(level => floor = level.Prison(8, 0, level.Place(Brutes.Goblin, 6, 0)), new() { Keyboard = keyboard });
        var hung = floor.Entity.XY.Y;
        pilot.Fight();
        // Killing the guard must leave the floor exactly where it hung. It comes down to about 0
        // after the cages are broken, and the cages come with it.
        Assert.Equal(hung, floor.Entity.XY.Y);

        pilot.BreakCages();
        Assert.InRange(floor.Entity.XY.Y, -0.05f, 0.15f);
        Assert.Equal(floor.Entity.XY.Y, floor.Cages.XY.Y, tolerance: 0.001);
        Assert.False(GameCtrl.isWin);
        pilot.Until(() => GameCtrl.isWin, timeout: 3);
        Assert.All(pilot.Scene.All<Solider>(), prisoner => Assert.True(prisoner.isFree));
        Assert.True(pilot.Scene.Find<Deer>()!.Entity.XY.X > 10);
    }

    [Fact]
    public void TheRiderWaitsForHisGuardToGoThenLeapsDownAndWins()
    {
        SaveHuman rescue = null!;
        using var pilot = Arena.With(level => rescue = level.RiderRescue(10, 0, level.Place(Brutes.Goblin, 6, 0)));
        var refuge = rescue.human.XY;
        pilot.Fight();
        Assert.Equal(refuge, rescue.human.XY);

        pilot.Until(() => GameCtrl.isWin, timeout: 6);
        Assert.InRange(rescue.human.XY.X, 15.8f, 16.2f);
        Assert.InRange(rescue.human.XY.Y, -0.1f, 0.1f);
        Assert.Equal(1, WinFreedom.getOpenClickLevel());
    }

    [Fact]
    public void ARescueThatEndsWhileTheHeroIsDeadIsWonAfterHisRevive()
    {
        using var pilot = Arena.With(level =>
        {
            level.Checkpoint(0, 0);
            level.Pit(new(2, 0, 3, 2));
            level.RiderRescue(10, 0, guard: null);
        }, new() { Stars = CheckPointCTRL.RevivePrice });
        // The pit spans x from 2 to 3, so heading for 2.5 kills him. The unguarded rescue then
        // runs out during the wait, but the win is held back until he lives again.
        pilot.Die(() => pilot.Approach(2.5f));
        pilot.Wait(3);
        Assert.False(GameCtrl.isWin);
        pilot.Revive();
        pilot.Until(() => GameCtrl.isWin, timeout: 1);
    }
}
