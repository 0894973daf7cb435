using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class WindowFitTests
{
    [Theory]
    // The usable area, the frame (top, left, bottom, right), and the window's inside to expect.
    [InlineData(0, 0, 1280, 720, 20, 1, 5, 1, 22, 20, 1235, 695)]
    [InlineData(0, 0, 1920, 1080, 20, 1, 5, 1, 320, 187, 1280, 720)]
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 0, 0, 1280, 720)]
    // A panel along the top of a small screen; a tall narrow display to the right of another, where the width limits.
    [InlineData(0, 32, 1366, 736, 30, 4, 4, 4, 59, 62, 1248, 702)]
    [InlineData(1920, 0, 1000, 1200, 24, 2, 2, 2, 1922, 331, 995, 560)]
    public void AWindowOpensAsLargeAsItsFrameLeavesRoomForInTheGamesShapeAndNoLarger(
        int x, int y, int width, int height, int top, int left, int bottom, int right, int ex, int ey, int ew, int eh)
    {
        var fit = WindowFit.In((x, y, width, height), (top, left, bottom, right));
        Assert.Equal((ex, ey, ew, eh), fit);
        // The frame too lies inside the usable area.
        Assert.True(fit.X - left >= x && fit.X + fit.Width + right <= x + width, "off the side");
        Assert.True(fit.Y - top >= y && fit.Y + fit.Height + bottom <= y + height, "off the top or bottom");
    }
}
