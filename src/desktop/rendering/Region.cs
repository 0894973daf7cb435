using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// Where a raster lives on the graphics card. <paramref name="ToUv"/> takes its source's plane to the texture, and
/// <paramref name="Opaque"/> is a part of <paramref name="Covers"/> that samples as wholly opaque, or an empty rectangle.
/// </summary>
sealed record Region(Texture2D Texture, bool OwnsTexture, Rect Covers, Matrix3x2 ToUv, float Scale, bool IsTrimmed, Rect Opaque = default)
{
    /// <summary>What each of the raster's cells samples as, row by row, or nothing for a picture too small to divide.</summary>
    public Raster.Cell[] Cells { get; private init; } = [];

    public int Columns { get; private init; }

    /// <summary>The raster's size in pixels.</summary>
    public Vector2 Pixels { get; private init; }

    /// <summary>A filtered sample reaches half a pixel beyond its point; a whole one is kept clear of what isn't opaque.</summary>
    const int Filtering = 1;

    public bool HasOpaque => Opaque.Width > 0 && Opaque.Height > 0;

    public static Region Alone(GraphicsDevice device, Raster raster, float scale)
    {
        var texture = new Texture2D(device, raster.Width, raster.Height);
        raster.Upload(texture, 0, 0);
        // A texture of its own is clamped at its edges, so a sample there sees nothing else.
        return At(texture, 0, 0, raster, scale) with { OwnsTexture = true, Opaque = OpaqueOf(raster, atEdges: 0), Cells = CellsOf(raster, isClamped: true) };
    }

    public static Region At(Texture2D texture, int x, int y, Raster raster, float scale) => new(texture, false, raster.Covers,
        Matrix3x2.CreateTranslation(-raster.Covers.Min) * Matrix3x2.CreateScale(new Vector2(raster.Width, raster.Height) / raster.Covers.Size)
        * Matrix3x2.CreateTranslation(x, y) * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height), scale, raster.IsTrimmed,
        OpaqueOf(raster, atEdges: Filtering))
    {
        Cells = CellsOf(raster, isClamped: false),
        Columns = raster.Columns,
        Pixels = new(raster.Width, raster.Height),
    };

    /// <summary>The upper left corner of a cell in the source's plane; those beyond the last lie on the far edges.</summary>
    public Vector2 CellCorner(int column, int row)
    {
        var pixel = Vector2.Min(new Vector2(column, row) * Raster.CellSide, Pixels);
        return new(pixel.X == Pixels.X ? Covers.Max.X : Covers.At(pixel / Pixels).X, pixel.Y == Pixels.Y ? Covers.Max.Y : Covers.At(pixel / Pixels).Y);
    }

    public void Release()
    {
        if (OwnsTexture) Texture.Dispose();
    }

    /// <summary>Packed among others, an opaque cell at the edge samples the clear margin round it.</summary>
    internal static Raster.Cell[] CellsOf(Raster raster, bool isClamped) =>
        [.. raster.Cells.Select(cell => cell != Raster.Cell.OpaqueToEdge ? cell : isClamped ? Raster.Cell.Opaque : Raster.Cell.Mixed)];

    /// <summary>The raster's opaque pixels, less those that a filtered sample mixes with their neighbours, in the source's plane.</summary>
    internal static Rect OpaqueOf(Raster raster, int atEdges)
    {
        var pixels = raster.Opaque;
        if (pixels.Width <= 0 || pixels.Height <= 0) return default;
        int Inset(int side, int edge) => side == edge ? atEdges : Filtering;
        var (left, top) = (pixels.Left + Inset(pixels.Left, 0), pixels.Top + Inset(pixels.Top, 0));
        var (right, bottom) = (pixels.Right - Inset(pixels.Right, raster.Width), pixels.Bottom - Inset(pixels.Bottom, raster.Height));
        if (right <= left || bottom <= top) return default;
        var (covers, size) = (raster.Covers, new Vector2(raster.Width, raster.Height));
        // The edges of the whole are kept exact, so that a picture opaque all through is known as such.
        Vector2 At(int x, int y) => new(x == raster.Width ? covers.Max.X : covers.At(new Vector2(x, y) / size).X, y == raster.Height ? covers.Max.Y : covers.At(new Vector2(x, y) / size).Y);
        return new(At(left, top), At(right, bottom));
    }
}
