using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class OcclusionTests
{
    /// <summary>On a screen of 320 by 180 pixels, item 5 is opaque over a rectangle; is what item 2 or 7 draws elsewhere hidden?</summary>
    public static TheoryData<string, Rect, int, Rect, bool> Cases => new()
    {
        { "wholly under a later cover", new(0, 0, 320, 180), 2, new(10, 10, 100, 60), true },
        { "drawn after the cover", new(0, 0, 320, 180), 7, new(10, 10, 100, 60), false },
        { "partly beside it", new(0, 0, 160, 180), 2, new(150, 10, 170, 60), false },
        { "within squares the cover reaches all through", new(32, 32, 96, 96), 2, new(33, 33, 95, 95), true },
        { "in a square whose outer pixels the cover misses", new(32, 32, 95.4f, 96), 2, new(33, 33, 95, 95), false },
        { "in a square that the cover ends in", new(32, 32, 100, 96), 2, new(90, 40, 99, 60), false },
        { "off the screen", new(0, 0, 320, 180), 2, new(400, 10, 420, 60), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatIsDrawnBeforeAnOpaqueCoverIsHiddenOnlyWhereItCoversEveryPixel(string what, Rect cover, int item, Rect drawn, bool hidden)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(new(320, 180));
        occlusion.Cover(cover, 5);

        Assert.True(hidden == occlusion.Hides(drawn, item), what);
        // What lies off the screen draws nothing, covered or not.
        occlusion.Begin(new(320, 180));
        Assert.True(drawn.Overlaps(new(0, 0, 320, 180)) != occlusion.Hides(drawn, item), $"{what}, once forgotten");
    }
}
