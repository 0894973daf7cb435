namespace Greenwarden.Tests;

/// <summary>Two places of the mine: a cage lift at the end of a gallery, and a crate carried to the foot of a rock step.</summary>
public class MineSpotsTests
{
    const float Cage = 5.6f, Bottom = -8, Wall = 8;

    /// <summary>Where the hero stops, from the cage's middle; the bars stand 1.3 out on each side, and the landing ends at -1.5.</summary>
    [Theory]
    [InlineData(-1.2f, true)]
    [InlineData(-0.95f, true)]
    [InlineData(0, true)]
    [InlineData(0.95f, true)]
    [InlineData(-2.1f, false)]
    public void TheCageGoesDownWithTheHeroWhereverHeStandsOnItsFloor(float at, bool starts)
    {
        Elevator lift = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, Cage - 1.5f, 0);
            level.Ground(Cage - 1.5f, 30, Bottom);
            level.Block(Cage + 1.5f, Bottom + 3, Cage + 6, 4);
            lift = level.CageLift(Cage, from: 0, to: Bottom);
        });
        pilot.RunTo(Cage + at);
        pilot.Wait(1);
        Assert.Equal(starts, lift.IsMoving || lift.Entity.XY.Y < -1);
        if (!starts) return;
        pilot.Until(() => !lift.IsMoving, timeout: 5);
        Assert.InRange(Pilot.Hero.Entity.XY.X - lift.Entity.XY.X, -1.3f, 1.3f);
        Assert.InRange(Pilot.Feet.Y, Bottom, Bottom + 1);
        Assert.True(Pilot.IsStanding);
    }

    /// <summary>How far the hero's middle stands from the rock as he puts the crate down facing it, and on which side it is then to land.</summary>
    [Theory]
    [InlineData(0.36f, -1)]
    [InlineData(1, -1)]
    [InlineData(2.2f, 1)]
    public void ACratePutDownAgainstRockLandsAtHisFeetOnTheOpenSide(float fromWall, int side)
    {
        Entity crate = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, Wall, 0);
            level.Ground(Wall, 30, 5.2f);
            crate = level.CarryBlock(3, 0);
        });
        pilot.PickUp();
        if (fromWall < 0.5f) pilot.Until(() => Pilot.Hero.Entity.XY.X > Wall - 0.4f, () => pilot.Steer(1), timeout: 5);
        else pilot.RunTo(Wall - fromWall);
        pilot.Steer(0);
        pilot.Wait(0.3f);
        Assert.False(IsInRock(crate), "The crate is held inside the rock.");

        pilot.Tap(Key.C, HeroControls.CarryButton);
        pilot.Until(() => !Carry.instance.isCarry, timeout: 1);
        pilot.Wait(1);
        Assert.False(IsInRock(crate), "The crate came down inside the rock.");
        var offset = crate.XY.X - Pilot.Hero.Entity.XY.X;
        Assert.Equal(side, MathF.Sign(offset));
        Assert.InRange(MathF.Abs(offset), 0.8f, 1.2f);
        Assert.Equal(MovePieces.BlockSize / 2, crate.XY.Y, 0.05f);
    }

    /// <summary>Whether the crate's box, as drawn, reaches into the step.</summary>
    static bool IsInRock(Entity crate) => crate.XY.X + MovePieces.BlockSize / 2 > Wall + 0.05f && crate.XY.Y - MovePieces.BlockSize / 2 < 5.2f;
}
