using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Greenwarden.Desktop;

/// <summary>
/// Premultiplied pixels in the rasteriser's own memory, and the part of the source's plane that they cover. Made on any
/// thread; uploaded, and then disposed, on the main thread.
/// </summary>
sealed class Raster : IDisposable
{
    const int LargestSide = 4096;

    /// <summary>The side of a cell in pixels: small enough to find the clear space between the trees of a forest.</summary>
    public const int CellSide = 32;

    /// <summary>What an upload goes through, a few rows at a time, so that no picture needs a managed copy of its own.</summary>
    static readonly uint[] Rows = new uint[(LargestSide + 2) * 16];

    static readonly ConditionalWeakTable<Sprite, SKPicture> Pictures = [];

    readonly SKBitmap bitmap;
    readonly SKRectI used;
    Action? released;

    Raster(SKBitmap bitmap, SKRectI used, Rect covers)
    {
        (this.bitmap, this.used, Covers) = (bitmap, used, covers);
        IsTrimmed = used.Width < bitmap.Width || used.Height < bitmap.Height;
        Opaque = OpaqueArea(PixelsOf(bitmap), bitmap.Width, used);
        Cells = Classify(PixelsOf(bitmap), bitmap.Width, used);
    }

    /// <summary>What a square of <see cref="CellSide"/> pixels holds, with the pixels round it that a filtered sample reaches.</summary>
    public enum Cell : byte
    {
        Clear,
        Mixed,
        Opaque,

        /// <summary>Opaque as far as the picture reaches, but at its edge, where what lies beyond is sampled too.</summary>
        OpaqueToEdge,
    }

    public int Width => used.Width;
    public int Height => used.Height;
    public Rect Covers { get; }
    public bool IsTrimmed { get; }

    /// <summary>The cells of what is kept, row by row from the upper left, the last ones in a row or column cut short.</summary>
    public Cell[] Cells { get; private set; }

    public int Columns => (Width + CellSide - 1) / CellSide;

    /// <summary>The largest rectangle of wholly opaque pixels, counted from the upper left of what is kept; empty if none.</summary>
    public SKRectI Opaque { get; private set; }

    /// <summary>A picture made of the kinds of thing that the art is made of, only to be painted once.</summary>
    static readonly Sprite Sample = new("sample", new(-60, -60, 60, 60), () => """
        <defs>
          <linearGradient id="a" x2="0" y2="1"><stop stop-color="#e2a65c"/><stop offset="1" stop-color="#9a5f33"/></linearGradient>
          <path id="b" d="M0 0Q26-36 76-6C50 10 30 20 0 0ZM6 0L52-5H60V8A4 4 0 0 1 50 8Z" stroke-width="4"/>
        </defs>
        <g stroke="#1d1626" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
          <rect x="-50" y="-40" width="100" height="80" rx="12" fill="url(#a)" opacity=".9"/>
          <use href="#b" transform="translate(-20 10) rotate(-30) scale(.8)" fill="#2f8a48"/>
          <circle cx="10" cy="-10" r="12" fill="#e5413f" fill-opacity=".8"/><ellipse rx="20" ry="6" fill="none" stroke-dasharray="4 2"/>
          <polygon points="0,0 20,30 -20,30" fill="#fff"/><polyline points="-40,40 0,20 40,40" fill="none"/>
        </g>
        """);

    /// <summary>Pays for the SVG library's slow first use, and for that of the kinds of thing in the art.</summary>
    public static void WarmUp()
    {
        Of(Sprite.Glow, 1, Variant.Plain, mayTrim: false).Dispose();
        Of(Sample, 1, Variant.Plain, mayTrim: true).Dispose();
        Pictures.Remove(Sample);
    }

    /// <summary>The bytes that painting a sprite at a scale takes.</summary>
    public static long BytesFor(Sprite sprite, float scale) => 4L * SideFor(sprite.Box.Width, scale) * SideFor(sprite.Box.Height, scale);

    /// <summary>
    /// Lets go of the parsed pictures of sprites that aren't wanted; they are parsed again if they are. One that is being
    /// painted is freed by the collector once it is done.
    /// </summary>
    public static void Forget(Func<Sprite, bool> isWanted)
    {
        foreach (var (sprite, _) in Pictures.Where(parsed => !isWanted(parsed.Key)).ToArray()) Pictures.Remove(sprite);
    }

    /// <summary>Paints a sprite's whole box at once, on this thread, for a use outside the atlases.</summary>
    public static Raster Whole(Sprite sprite, float scale) => Of(sprite, scale, Variant.Plain, mayTrim: false);

    /// <summary>A copy of the pixels with their colours no longer multiplied by their alpha, as the system's icons want.</summary>
    public uint[] StraightPixels()
    {
        var pixels = PixelsOf(bitmap).ToArray();
        foreach (ref var pixel in pixels.AsSpan())
        {
            var alpha = pixel >> 24;
            if (alpha is 0 or 255) continue;
            pixel = alpha << 24 | Straight(pixel, alpha, 16) | Straight(pixel, alpha, 8) | Straight(pixel, alpha, 0);
        }
        return pixels;

        static uint Straight(uint pixel, uint alpha, int shift) => Math.Min(255, ((pixel >> shift & 255) * 255 + alpha / 2) / alpha) << shift;
    }

    /// <summary>Draws the pixels on a canvas, the upper left corner of those that it keeps at a point.</summary>
    public void DrawOn(SKCanvas canvas, SKPoint at, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(used.Left, used.Top, used.Width, used.Height), SKRect.Create(at.X, at.Y, used.Width, used.Height), SKSamplingOptions.Default, paint);
    }

    public static Task<Raster> Begin(Sprite sprite, float scale, Variant variant, bool mayTrim) =>
        Painters.Run(BytesFor(sprite, scale), () => Of(sprite, scale, variant, mayTrim));

    /// <summary>Rasterises whatever is drawn within a box whose y points down.</summary>
    public static Raster Paint(Rect box, float scale, bool mayTrim, Action<SKCanvas> draw)
    {
        var (width, height) = (SideFor(box.Width, scale), SideFor(box.Height, scale));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Scale(width / box.Width, height / box.Height);
                canvas.Translate(-box.Min.X, -box.Min.Y);
                draw(canvas);
            }
            var used = mayTrim ? UsedArea(PixelsOf(bitmap), width, height) : new(0, 0, width, height);
            if (used.Width * used.Height > 0.8f * width * height) used = new(0, 0, width, height);
            var size = new Vector2(width, height);
            return new(bitmap, used, new(box.At(new Vector2(used.Left, used.Top) / size), box.At(new Vector2(used.Right, used.Bottom) / size)));
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Copies the pixels into a texture with their upper left corner at a point, and clears a margin round them, so that
    /// nothing that was there before bleeds into their edges. Only on the main thread.
    /// </summary>
    public void Upload(Texture2D texture, int x, int y, int margin = 0)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (used.Width + 2 * margin, used.Height + 2 * margin);
        var rowsAtOnce = Rows.Length / width;
        for (var top = 0; top < height; top += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, height - top);
            for (var row = 0; row < rows; row++)
            {
                var into = Rows.AsSpan(row * width, width);
                var from = top + row - margin;
                if (from < 0 || from >= used.Height)
                {
                    into.Clear();
                    continue;
                }
                into[..margin].Clear();
                into[(width - margin)..].Clear();
                pixels.Slice((used.Top + from) * bitmap.Width + used.Left, used.Width).CopyTo(into[margin..]);
            }
            texture.SetData(0, new Xna.Rectangle(x - margin, y - margin + top, width, rows), Rows, 0, rows * width);
        }
    }

    /// <summary>Calls back once, when the raster is disposed.</summary>
    public void OnRelease(Action release) => released = release;

    public void Dispose()
    {
        bitmap.Dispose();
        Interlocked.Exchange(ref released, null)?.Invoke();
    }

    static int SideFor(float length, float scale) => Math.Clamp((int)MathF.Round(length * scale), 2, LargestSide);

    static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    static Raster Of(Sprite sprite, float scale, Variant variant, bool mayTrim)
    {
        var picture = Pictures.GetValue(sprite, Parse);
        var raster = Paint(sprite.Box, scale, mayTrim && !sprite.Repeats, canvas =>
        {
            canvas.Translate(sprite.Box.Min.X, sprite.Box.Min.Y);
            canvas.DrawPicture(picture);
        });
        if (variant != Variant.Plain) Recolour(PixelsOf(raster.bitmap), variant);
        // A repeating picture is sampled across its edges, where only one that is opaque all through stays opaque.
        if (sprite.Repeats && raster.Opaque.Width * raster.Opaque.Height < raster.Width * raster.Height) raster.Opaque = SKRectI.Empty;
        if (sprite.Repeats) raster.Cells = [];
        return raster;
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

    /// <summary>
    /// The largest rectangle of pixels of full alpha within the used area, found row by row from the heights of the opaque
    /// runs that end in each row.
    /// </summary>
    static SKRectI OpaqueArea(ReadOnlySpan<uint> pixels, int stride, SKRectI used)
    {
        var heights = new int[used.Width + 1];
        var stack = new int[used.Width + 1];
        var (best, area) = (SKRectI.Empty, 0L);
        for (var y = 0; y < used.Height; y++)
        {
            var row = pixels.Slice((used.Top + y) * stride + used.Left, used.Width);
            for (var x = 0; x < used.Width; x++) heights[x] = row[x] >> 24 == 255 ? heights[x] + 1 : 0;
            var depth = 0;
            for (var x = 0; x <= used.Width; x++)
            {
                while (depth > 0 && heights[stack[depth - 1]] >= heights[x])
                {
                    var height = heights[stack[--depth]];
                    var left = depth > 0 ? stack[depth - 1] + 1 : 0;
                    if ((long)height * (x - left) > area) (best, area) = (new(left, y + 1 - height, x, y + 1), (long)height * (x - left));
                }
                stack[depth++] = x;
            }
        }
        return best;
    }

    static Cell[] Classify(ReadOnlySpan<uint> pixels, int stride, SKRectI used)
    {
        var (columns, rows) = ((used.Width + CellSide - 1) / CellSide, (used.Height + CellSide - 1) / CellSide);
        if (columns * rows < 4) return [];
        var cells = new Cell[columns * rows];
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var (left, top) = (column * CellSide - 1, row * CellSide - 1);
                var (right, bottom) = (Math.Min(left + CellSide + 2, used.Width), Math.Min(top + CellSide + 2, used.Height));
                var isEdge = left < 0 || top < 0 || right == used.Width || bottom == used.Height;
                (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
                var (isClear, isOpaque) = (true, true);
                for (var y = top; y < bottom && (isClear || isOpaque); y++)
                {
                    var span = pixels.Slice((used.Top + y) * stride + used.Left + left, right - left);
                    isClear &= !span.ContainsAnyExcept(0u);
                    if (isOpaque)
                        foreach (var pixel in span)
                            if (pixel >> 24 != 255)
                            {
                                isOpaque = false;
                                break;
                            }
                }
                cells[row * columns + column] = isClear ? Cell.Clear : !isOpaque ? Cell.Mixed : isEdge ? Cell.OpaqueToEdge : Cell.Opaque;
            }
        return cells;
    }

    static void Recolour(Span<uint> pixels, Variant variant)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            var grey = ((pixel & 255) * 90 + (pixel >> 8 & 255) * 170 + (pixel >> 16 & 255) * 50) >> 8;
            pixel = alpha << 24 | (variant == Variant.Silhouette ? alpha : Math.Min(alpha, grey)) * 0x010101;
        }
    }
}
