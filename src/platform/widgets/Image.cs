namespace Greenwarden.Platform;

/// <summary>A sprite stretched over a box.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>SVG pixels at each edge that keep their size while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>Whether the picture turns about in a right-to-left layout, as an arrow should.</summary>
    public bool Mirrors { get; set; }

    internal override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    internal override bool IsBlank => Sprite is null || base.IsBlank;

    internal override void Draw(DrawList list, in Layout layout)
    {
        if (Sprite is not { } picture || layout.Area.Width <= 0 || !list.IsOnScreen(layout.Area, layout.Pose)) return;
        var (tint, variant) = (layout.Tint(Color), layout.IsGrey ? Variant.Grey : Variant.Plain);
        if (Border > 0)
        {
            DrawSliced(list, layout, picture, tint, variant);
            return;
        }

        var stretch = layout.Area.Size / picture.Box.Size * new Vector2(Mirrors && layout.Mirrored ? -1 : 1, -1);
        list.AddOnScreen(picture, Matrix3x2.CreateTranslation(-picture.Box.Centre) * Matrix3x2.CreateScale(stretch)
            * Matrix3x2.CreateTranslation(layout.Area.Centre) * layout.Pose, tint, variant: variant);
    }

    void DrawSliced(DrawList list, in Layout layout, Sprite picture, Color tint, Variant variant)
    {
        var (area, box) = (layout.Area, picture.Box);
        var (across, scale) = (new Vector2(layout.Pose.M11, layout.Pose.M12).Length(), new Vector2(layout.Pose.M21, layout.Pose.M22).Length());
        // Corners keep their shape even in a box that is scaled wider than it is high.
        var edge = Vector2.Min(new(across > scale ? Border * scale / across : Border, Border), area.Size / 2);
        Span<Vector2> places = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        Span<Vector2> texels = [box.Min, box.Min + new Vector2(Border), box.Max - new Vector2(Border), box.Max];
        Span<Vertex> grid = stackalloc Vertex[16];
        for (var i = 0; i < 16; i++) grid[i] = new(new(places[i % 4].X, places[i / 4].Y), new(texels[i % 4].X, texels[3 - i / 4].Y), Color.White);
        foreach (var i in (ReadOnlySpan<int>)[0, 1, 2, 4, 5, 6, 8, 9, 10])
            list.AddOnScreen(picture, new(grid[i], grid[i + 1], grid[i + 5], grid[i + 4]), layout.Pose, scale, tint, variant: variant);
    }
}
