using Greenwarden.Desktop;
using SkiaSharp;

namespace Greenwarden.Tests;

public class OpaqueTests
{
    /// <summary>Rectangles of a colour, as left, top, right, bottom and alpha, on a clear picture of 100 by 60 pixels.</summary>
    public static TheoryData<string, int[][], bool, SKRectI> Pictures => new()
    {
        { "opaque all through", [[0, 0, 100, 60, 255]], false, new(0, 0, 100, 60) },
        { "a band under a translucent sky", [[0, 0, 100, 60, 128], [0, 40, 100, 60, 255]], false, new(0, 40, 100, 60) },
        { "of an L, the larger arm", [[0, 0, 20, 60, 255], [0, 30, 100, 60, 255]], false, new(0, 30, 100, 60) },
        { "of a cross, the bar that beats the post", [[40, 0, 60, 60, 255], [0, 20, 100, 40, 255]], false, new(0, 20, 100, 40) },
        { "nearly opaque is not opaque", [[0, 0, 100, 60, 254]], false, SKRectI.Empty },
        { "a hole left out", [[0, 0, 100, 60, 255], [30, 0, 31, 60, 0]], false, new(31, 0, 100, 60) },
        { "counted within the trimmed part", [[10, 10, 50, 40, 255]], true, new(1, 1, 41, 31) },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ARasterKnowsItsLargestOpaqueRectangle(string picture, int[][] fills, bool mayTrim, SKRectI expected)
    {
        using var raster = Paint(fills, mayTrim);

        Assert.True(expected == raster.Opaque, $"{picture}: {raster.Opaque} instead of {expected}");
    }

    [Fact]
    public void WhatIsDrawnWithoutBlendingStaysClearOfFilteredEdges()
    {
        // A band of 100 by 20 pixels at the foot of a picture 100 by 60 pixels, whose plane is 200 by 120 units.
        using var raster = Paint([[0, 0, 100, 60, 128], [0, 40, 100, 60, 255]], mayTrim: false, box: new(0, 0, 200, 120), scale: 0.5f);

        // Packed among others, a sample at the picture's edge meets its neighbours; a texture of its own is clamped there.
        Assert.Equal(new Rect(new(2, 82), new(198, 118)), Region.OpaqueOf(raster, atEdges: 1));
        Assert.Equal(new Rect(new(0, 82), new(200, 120)), Region.OpaqueOf(raster, atEdges: 0));
        using var clear = Paint([[0, 0, 100, 60, 200]], mayTrim: false);
        Assert.Equal(default, Region.OpaqueOf(clear, atEdges: 0));
    }

    [Fact]
    public void ACellIsClearOrOpaqueOnlyAsFarAsAFilteredSampleReaches()
    {
        // Four cells by two: clear on the left, opaque on the right, and a clear notch in the lower right cell.
        using var raster = Paint([[64, 0, 128, 64, 255], [120, 40, 121, 41, 0]], mayTrim: false, box: new(0, 0, 128, 64));
        const Raster.Cell C = Raster.Cell.Clear, M = Raster.Cell.Mixed, E = Raster.Cell.OpaqueToEdge;

        // The second and third cells each reach a pixel into their neighbours; the fourth reaches the picture's edge.
        Assert.Equal([C, M, M, E, C, M, M, M], raster.Cells);
        Assert.Equal([C, M, M, Raster.Cell.Opaque, C, M, M, M], Region.CellsOf(raster, isClamped: true));
        Assert.Equal([C, M, M, M, C, M, M, M], Region.CellsOf(raster, isClamped: false));
    }

    static Raster Paint(int[][] fills, bool mayTrim, Rect? box = null, float scale = 1) => Raster.Paint(box ?? new(0, 0, 100, 60), scale, mayTrim, canvas =>
    {
        canvas.ResetMatrix();
        foreach (var fill in fills)
        {
            using var paint = new SKPaint { Color = new SKColor(40, 120, 60, (byte)fill[4]), BlendMode = SKBlendMode.Src, IsAntialias = false };
            canvas.DrawRect(new SKRect(fill[0], fill[1], fill[2], fill[3]), paint);
        }
    });
}
