using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Greenwarden.Desktop;

/// <summary>Premultiplied pixels, and the part of the source's plane that they cover. Safe to make on any thread.</summary>
sealed record Raster(uint[] Pixels, int Width, int Height, Rect Covers, bool IsTrimmed)
{
    const int LargestSide = 4096;

    static readonly ConditionalWeakTable<Sprite, SKPicture> Pictures = [];

    /// <summary>Pays for the SVG library's slow first use.</summary>
    public static void WarmUp() => Of(Sprite.Glow, 1, Variant.Plain, mayTrim: false);

    public static Task<Raster> Begin(Sprite sprite, float scale, Variant variant, bool mayTrim) => Task.Run(() => Of(sprite, scale, variant, mayTrim));

    static Raster Of(Sprite sprite, float scale, Variant variant, bool mayTrim)
    {
        var picture = Pictures.GetValue(sprite, Parse);
        var raster = Paint(sprite.Box, scale, mayTrim && !sprite.Repeats, canvas =>
        {
            canvas.Translate(sprite.Box.Min.X, sprite.Box.Min.Y);
            canvas.DrawPicture(picture);
        });
        if (variant != Variant.Plain) Recolour(raster.Pixels, variant);
        return raster;
    }

    /// <summary>Rasterises whatever is drawn within a box whose y points down.</summary>
    public static Raster Paint(Rect box, float scale, bool mayTrim, Action<SKCanvas> draw)
    {
        var width = Math.Clamp((int)MathF.Round(box.Width * scale), 2, LargestSide);
        var height = Math.Clamp((int)MathF.Round(box.Height * scale), 2, LargestSide);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / box.Width, height / box.Height);
            canvas.Translate(-box.Min.X, -box.Min.Y);
            draw(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = mayTrim ? UsedArea(pixels, width, height) : new(0, 0, width, height);
        if (used.Width * used.Height > 0.8f * width * height) used = new(0, 0, width, height);
        var kept = new uint[used.Width * used.Height];
        for (var y = 0; y < used.Height; y++) pixels.Slice((used.Top + y) * width + used.Left, used.Width).CopyTo(kept.AsSpan(y * used.Width));
        var size = new Vector2(width, height);
        return new(kept, used.Width, used.Height,
            new(box.At(new Vector2(used.Left, used.Top) / size), box.At(new Vector2(used.Right, used.Bottom) / size)), kept.Length < pixels.Length);
    }

    static SKPicture Parse(Sprite sprite)
    {
        try
        {
            return new SKSvg().FromSvg(sprite.Document) ?? throw new FormatException("The picture is empty.");
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The picture {sprite.Name} can't be drawn: {error.Message}", error);
        }
    }

    /// <summary>What isn't clear, with a pixel to spare all round so that edges stay smooth.</summary>
    static SKRectI UsedArea(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }
        return left > right ? new(0, 0, 2, 2) : new(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 2), Math.Min(height, bottom + 2));
    }

    static void Recolour(uint[] pixels, Variant variant)
    {
        foreach (ref var pixel in pixels.AsSpan())
        {
            var alpha = pixel >> 24;
            var grey = ((pixel & 255) * 90 + (pixel >> 8 & 255) * 170 + (pixel >> 16 & 255) * 50) >> 8;
            pixel = alpha << 24 | (variant == Variant.Silhouette ? alpha : Math.Min(alpha, grey)) * 0x010101;
        }
    }
}
