/*
 * Checks creatures and scenery that move by themselves or answer to the hero. Each test places
 * them in an arena, lets the pilot wait or steer, and then reads positions and animation states at
 * set times.
 */
namespace Greenwarden.Tests;

public class AmbientLifeTests
{
    [Fact]
    public void ABirdSitsUntilStartledAndIsGoneThreeSecondsLater()
    {
        Entity bird = null!;
        using var pilot = Arena.With(level => bird = level.Place(Wildlife.Songbird, 6, 0));
        pilot.Wait(1);
        Assert.Equal(new(6, 0), bird.XY);
        // Steering right brings the hero close enough to startle the bird. The waits of 2.9 and
        // 0.2 seconds that follow fall on either side of its three-second flight.
        pilot.Until(() => bird.Get<BirdsCtrl>().isTrigger, () => pilot.Steer(1));
        pilot.Wait(2.9f);
        Assert.True(bird is { IsAlive: true, XY.Y: > 10 });
        pilot.Wait(0.2f);
        Assert.False(bird.IsAlive);
    }

    [Fact]
    public void GrassBendsOnlyWhileTheHeroMovesInIt()
    {
        Animator grass = null!;
        using var pilot = Arena.With(level => grass = level.Place(Ornaments.TallGrass, 2, 0).Get<Animator>());
        pilot.Until(() => grass.IsIn("bent right"), () => pilot.Approach(2), timeout: 1);
        pilot.RunTo(2);
        pilot.Wait(1.5f);
        Assert.True(grass.IsIn("upright"));
    }

    [Fact]
    public void TheDeerPacesTheCloudDriftsAndTheRiderHaltsAtAWall()
    {
        Entity deer = null!, cloud = null!, rider = null!;
        using var pilot = Arena.With(level =>
        {
            level.Block(4, 0, 5, 3);
            (deer, cloud, rider) = (level.Place(Wildlife.PacingDeer, -10, 0), level.Place(Ornaments.Cloud, 0, 6), level.Place(Wildlife.Rider, 20, 0));
        });
        pilot.Wait(5);
        // The deer goes four units right in five seconds and is back by about ten, flipped because
        // it now heads left.
        Assert.Equal(-6, deer.XY.X, tolerance: 0.1);
        pilot.Wait(4.9f);
        Assert.Equal(-10, deer.XY.X, tolerance: 0.15);
        Assert.True(deer.Get<Rig>().FlipX);
        Assert.Equal(4, cloud.XY.X, tolerance: 0.1);
        // The wall's right face is at x = 5, so the rider, coming from 20, halts 1.4 to 1.8 units
        // short of it.
        Assert.InRange(rider.XY.X, 6.4f, 6.8f);
        Assert.True(rider.Get<Animator>().IsIn("stand"));
    }
}
