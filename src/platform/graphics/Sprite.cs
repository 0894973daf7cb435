namespace Greenwarden.Platform;

/// <summary>
/// A vector picture, which the host rasterises at the size it is shown. Its pivot is the SVG origin.
/// In the world, 100 SVG pixels are one unit; on a canvas, one is one.
/// </summary>
/// <param name="name">Names the picture in logs.</param>
/// <param name="box">The part of the SVG's plane that holds the picture; y points down.</param>
/// <param name="markup">Gives what goes inside the svg element. It may be called on any thread.</param>
public sealed class Sprite(string name, Rect box, Func<string> markup)
{
    public const float PixelsPerUnit = 100;

    /// <summary>Takes SVG pixels to world units.</summary>
    public static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    /// <summary>A white square of one unit, for fills that a tint colours.</summary>
    public static readonly Sprite Solid = new("solid", new(-50, -50, 50, 50), () =>
        """<rect x="-60" y="-60" width="120" height="120" fill="#fff"/>""")
    { Detail = 0.1f, Repeats = true };

    /// <summary>A soft white disc, one unit across.</summary>
    public static readonly Sprite Glow = new("glow", new(-50, -50, 50, 50), () => """
        <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".35" stop-color="#fff" stop-opacity=".62"/>
        <stop offset=".7" stop-color="#fff" stop-opacity=".17"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <circle r="49" fill="url(#g)"/>
        """)
    { Detail = 2 };

    public string Name => name;
    public Rect Box => box;

    /// <summary>If set, the picture is rasterised at this multiple of the usual resolution, however large it is shown.</summary>
    public float? Detail { get; init; }

    /// <summary>Whether the box tiles the plane, so that a mesh may sample beyond it.</summary>
    public bool Repeats { get; init; }

    /// <summary>The box in world units, y up.</summary>
    public Rect Bounds { get; } = box.Through(ToUnits);

    public string Document => FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{box.Width}" height="{box.Height}"
        viewBox="{box.Min.X} {box.Min.Y} {box.Width} {box.Height}">{markup()}</svg>
        """);

    public override string ToString() => name;
}
