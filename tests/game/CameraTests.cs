/*
 * Checks that what a level does to the camera or to the scenery ends with it. One test runs into a
 * zone and out again, for a view that follows the hero and for a fixed one; the other leaves a
 * level inside a cave and builds a second.
 */
namespace Greenwarden.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZoneFramesItsStretchAndGivesTheViewBack(bool follows)
    {
        using var pilot = Arena.With(level =>
        {
            if (follows) level.CameraZone(new(4, 0, 14, 8), lens: 8);
            else level.FixedView(new(4, 0, 14, 8), (6, 3), lens: 8);
        });
        var usual = Camera.Main.Size;
        pilot.RunTo(12);
        pilot.Wait(3);
        Assert.Equal(8, Camera.Main.Size, 0.05f);
        // At x = 12 a following view centres near the hero, while the fixed one stays near its own
        // 6.
        Assert.Equal(follows ? 12 : 6, Camera.Main.View.Centre.X, 2f);
        pilot.RunTo(0);
        pilot.Wait(3);
        Assert.Equal(usual, Camera.Main.Size, 0.05f);
    }

    [Fact]
    public void ALevelLeftInsideACaveDoesNotSinkTheNextOnesLandmarks()
    {
        // The arena is disposed while isInCave is still set. The flag is static, so it could carry
        // over into the next level and shift its landmarks.
        using (var first = Arena.With(level => level.CaveMouth(3, 0, leadsIn: true)))
        {
            first.RunTo(6);
            Assert.True(InCave.isInCave);
        }
        Entity landmark = null!;
        using var second = Arena.With(level => landmark = level.Landmark(Sprite.Solid, 0, 5).Entity);
        Assert.Equal(5, landmark.XY.Y);
    }
}
