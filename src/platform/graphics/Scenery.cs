namespace Greenwarden.Platform;

/// <summary>
/// A layer of backdrop or foreground that repeats sideways without end. With the camera at the entity's height, the
/// sprite's origin is in the middle of the view. It is sized for a lens of 6 and keeps its size on screen under any other.
/// </summary>
public sealed class Scenery(Sprite sprite) : Visual
{
    const float Lens = 6;

    /// <summary>How much of the camera's motion the layer shows: 0 stays put on screen, 1 moves as the ground does.</summary>
    public Vector2 Depth { get; set; }

    /// <summary>Units a second that the layer drifts by itself.</summary>
    public float Drift { get; set; }

    /// <summary>If set, fills the view below the sprite.</summary>
    public Color? Below { get; set; }

    /// <summary>Covers the whole view with one copy, cropped rather than squeezed, as a sky wants.</summary>
    public bool FillsView { get; set; }

    /// <summary>The furthest that the layer slides up or down, in units.</summary>
    public float MostRise { get; set; } = 4;

    /// <summary>
    /// If any, the parts of the picture, in its SVG pixels, that are drawn: each on its own, and faded while it covers a
    /// figure of an order in <see cref="FadesOver"/>, so that a foreground never hides the play.
    /// </summary>
    public Rect[] Pieces { get; set; } = [];

    /// <summary>The orders of the figures that the pieces fade over; none if unset.</summary>
    public (int Lowest, int Highest)? FadesOver { get; set; }

    readonly Revealing revealing = new();

    public override IEnumerable<Sprite> Sprites => [sprite];

    protected internal override void Draw(DrawList list)
    {
        var (view, bounds) = (list.View, sprite.Bounds);
        if (FillsView)
        {
            var cover = bounds.Size * MathF.Max(view.Width / bounds.Width, view.Height / bounds.Height);
            Fill(list, sprite, Rect.Around(view.Centre, cover), Tint, Additive);
            return;
        }

        var zoom = view.Height / 2 / Lens;
        var shift = (Entity.XY - view.Centre) * Depth + new Vector2(Drift * list.Clock, 0);
        var origin = view.Centre + new Vector2(shift.X, Math.Clamp(shift.Y, -MostRise, MostRise)) * zoom;
        var (width, bottom) = (bounds.Width * zoom, origin.Y + bounds.Min.Y * zoom);
        if (Below is { } fill && bottom > view.Min.Y)
            Fill(list, Sprite.Solid, new(view.Min, new(view.Max.X, bottom + 0.04f)), fill * Tint, additive: false);
        var first = origin.X + width * MathF.Floor((view.Min.X - origin.X - bounds.Min.X * zoom) / width);
        revealing.Begin(list.Clock);
        for (var x = first; x + bounds.Min.X * zoom < view.Max.X; x += width)
        {
            var pose = new Matrix3x2(zoom, 0, 0, zoom, x, origin.Y);
            if (Pieces.Length == 0) list.Add(sprite, pose, Tint, Additive);
            else DrawPieces(list, Sprite.ToUnits * pose, copy: (long)MathF.Round((x - origin.X) / width));
        }
    }

    void DrawPieces(DrawList list, in Matrix3x2 pose, long copy)
    {
        for (var index = 0; index < Pieces.Length; index++)
        {
            var area = Pieces[index].Through(pose);
            if (!area.Overlaps(list.View)) continue;
            var shown = revealing.Shown(index, copy, FadesOver is { } orders && Revealing.Covers(area, Scene.Stage, orders));
            list.Add(sprite, Whole(Pieces[index]), pose, Tint.Faded(shown), Additive);
        }
    }

    /// <summary>A quad that shows a rectangle of a picture where it lies in the picture.</summary>
    static Quad Whole(in Rect part)
    {
        static Vertex At(Vector2 corner) => new(corner, corner, Color.White);
        return new(At(part.Min), At(new(part.Max.X, part.Min.Y)), At(part.Max), At(new(part.Min.X, part.Max.Y)));
    }

    internal static void Fill(DrawList list, Sprite sprite, Rect area, Color tint, bool additive) => list.Add(sprite,
        Matrix3x2.CreateTranslation(-sprite.Bounds.Centre) * Matrix3x2.CreateScale(area.Size / sprite.Bounds.Size)
        * Matrix3x2.CreateTranslation(area.Centre), tint, additive);
}

/// <summary>While enabled, darkens the edges of the view with a throbbing colour and leaves the middle clear.</summary>
public sealed class ScreenEffect : Visual
{
    static readonly Sprite Vignette = new("vignette", new(-100, -100, 100, 100), () => """
        <radialGradient id="g" r=".72"><stop offset=".38" stop-color="#fff" stop-opacity=".1"/><stop offset="1" stop-color="#fff"/></radialGradient>
        <rect x="-110" y="-110" width="220" height="220" fill="url(#g)"/>
        """)
    { Detail = 2 };

    public ScreenEffect() => Order = Stage.InterfaceOrder - 1;

    public override IEnumerable<Sprite> Sprites => [Vignette];

    protected internal override void Draw(DrawList list) =>
        Scenery.Fill(list, Vignette, list.View.Grown(0.2f), Tint.Faded(0.82f + 0.18f * MathF.Sin(list.Clock * 4)), Additive);
}
