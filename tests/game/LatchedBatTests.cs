namespace Greenwarden.Tests;

/// <summary>A bat that catches the hero at the end of a cart ride over stakes, as in the mine, and sits on his back.</summary>
public class LatchedBatTests
{
    const float CartEnd = 14;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABatOnHisBackFallsToASwingOnceHeTurns(bool keyboard)
    {
        using var pilot = Ride(new() { Keyboard = keyboard }, out var bat);
        pilot.Face(MathF.Sign(bat.Entity.XY.X - Pilot.Hero.Entity.XY.X));
        pilot.Sword();
        pilot.Until(() => bat.isDie, timeout: 0.6f);
    }

    [Fact]
    public void AJumpThrowsItOffAndItKeepsOffForASecond()
    {
        using var pilot = Ride(new(), out var bat);
        var health = Pilot.Health;
        pilot.Jump();
        pilot.Wait(0.5f);
        Assert.True(bat.IsShaken && !bat.isAttack, "The jump didn't throw the bat off.");
        Assert.True(Vector2.Distance(bat.Entity.XY, Pilot.Hero.Entity.XY) > 1.5f, "The bat was thrown no way off him.");
        // He is back in the cart by now, and it has yet to come back to him.
        pilot.Wait(0.7f);
        Assert.True(Pilot.IsStanding);
        Assert.Equal(health, Pilot.Health);
        Assert.False(bat.isDie);
    }

    [Fact]
    public void ItBitesNoMoreOnceHeIsDead()
    {
        using var pilot = Ride(new(), out var bat);
        pilot.Steer(-1);
        pilot.WaitFor(() => GameCtrl.isDead, timeout: 5);
        pilot.Steer(0);
        pilot.Wait(0.5f);
        var (holding, biting) = (0, 0);
        pilot.Ticked += () => (holding, biting) = (holding + (bat.isAttack ? 1 : 0), biting + (bat.anim.IsIn("biting") ? 1 : 0));
        pilot.Wait(2.5f);
        Assert.True(holding > 0, "The bat never reached the fallen hero.");
        Assert.Equal(0, biting);
    }

    /// <summary>Boards the cart, rides it to its end, waits there for the bat to take hold, and sees it bite twice, a second apart.</summary>
    static Pilot Ride(Setup setup, out Bat bat)
    {
        Bat placed = null!;
        var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 1, -1);
            level.Ground(1, CartEnd + 3, -4);
            level.Stakes(1, CartEnd + 3, -4);
            level.MineCart(2.6f, CartEnd, -1);
            level.Ground(CartEnd + 3, 30, -1);
            placed = level.Place(Swoopers.CaveBat, 9, 6.5f).FindBelow<Bat>()!;
        }, setup);
        pilot.Leap(0, 2.6f, -0.25f);
        pilot.RideTo(CartEnd, -0.25f);
        pilot.Until(() => placed.isAttack, timeout: 10);
        Assert.Equal(95, Pilot.Health);
        pilot.Wait(1.1f);
        Assert.Equal(90, Pilot.Health);
        bat = placed;
        return pilot;
    }
}
