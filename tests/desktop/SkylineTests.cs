/*
 * Checks a rectangle packer through its two calls: Find proposes a place for a size or returns
 * null, and Fill then marks that place as taken, so each successful Find is followed by a Fill of
 * the same size. One test packs random sizes and compares each pair; the other fills the page
 * exactly.
 */
using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class SkylineTests
{
    [Fact]
    public void PicturesOfMixedSizesNeverOverlapAndStayOnThePage()
    {
        const int Width = 1024, Height = 512;
        // The fixed seed draws the same sizes on each run, so a failure can be repeated.
        var chance = new Random(3);
        var page = new Skyline(Width, Height);
        List<(int X, int Y, int Width, int Height)> placed = [];
        for (var i = 0; i < 2000; i++)
        {
            var (width, height) = (chance.Next(4, 260), chance.Next(4, 260));
            // A size without room is skipped, as a smaller one drawn later may still fit.
            if (page.Find(width, height) is not { } place) continue;
            page.Fill(place.X, place.Y, width, height);
            placed.Add((place.X, place.Y, width, height));
        }

        Assert.All(placed, a => Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= Width && a.Y + a.Height <= Height));
        for (var i = 0; i < placed.Count; i++)
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // The strict comparisons let neighbours touch: one that ends at x = 100 doesn't
                // overlap one that starts there.
                Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"{a} overlaps {b}");
            }
        Assert.True(placed.Sum(a => a.Width * a.Height) > 0.75 * Width * Height, "The page was left mostly empty.");
    }

    [Fact]
    public void SquaresThatTileThePageAllFitAndNoMore()
    {
        var page = new Skyline(1024, 512);
        // Four columns (1024 / 256) by two rows (512 / 256) make 8 squares and leave no pixel
        // over.
        for (var i = 0; i < 8; i++)
        {
            var place = page.Find(256, 256);
            Assert.NotNull(place);
            page.Fill(place.Value.X, place.Value.Y, 256, 256);
        }
        Assert.Null(page.Find(1, 1));
    }
}
