namespace Greenwarden.Platform;

/// <summary>Points of a parent's rectangle, as fractions from its lower left.</summary>
public static class Anchor
{
    public static readonly Vector2 Centre = new(0.5f), Left = new(0, 0.5f), Right = new(1, 0.5f), Top = new(0.5f, 1), Bottom = new(0.5f, 0),
        TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);
}

/// <summary>A widget's rectangle. Its entity's local position is measured from its anchor in the parent's box, y up.</summary>
public sealed class Box(float width = 0, float height = 0) : Component
{
    /// <summary>The size, over and above whatever lies between the two anchors.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the box that stands at the entity's position.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Fades this widget and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether everything inside is laid out from right to left; null takes after the parent.</summary>
    public bool? Mirrored { get; set; }

    /// <summary>Whether what lies inside is cut off at the edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether pointers and keys stop here instead of reaching widgets behind.</summary>
    public bool Blocks { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>Where the box is on the screen now, in pixels.</summary>
    public Rect ScreenRect => Layout.Of(Entity).OnScreen;

    public static Box Filling(float margin = 0) => new(-2 * margin, -2 * margin) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public Box At(Vector2 anchor)
    {
        AnchorMin = AnchorMax = anchor;
        return this;
    }

    /// <summary>Makes the edges meet the anchors exactly.</summary>
    public void ClearOffsets() => (Size, Entity.LocalPosition) = (default, default);
}

/// <summary>
/// A widget's place, worked out from its canvas down. <paramref name="Pose"/> takes <paramref name="Area"/> to screen pixels.
/// <paramref name="Light"/> darkens the colours of everything below, as an unlit button's.
/// </summary>
public readonly record struct Layout(Rect Area, Matrix3x2 Pose, float Opacity, bool Mirrored, bool IsGrey = false, float Light = 1)
{
    public Rect OnScreen => Area.Through(Pose);

    /// <summary>A colour as this layout fades and darkens it.</summary>
    public Color Tint(Color color) => new(color.R * Light, color.G * Light, color.B * Light, color.A * Opacity);

    public static Layout Of(Entity entity) =>
        entity.Find<Canvas>() is { } canvas ? canvas.RootLayout(Device.ScreenSize) : Of(entity.Parent!).Inner(entity, entity.LocalPose);

    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(Pose, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.NaN);

    /// <summary>The layout of a child. One without a box is a plain group as large as this.</summary>
    internal Layout Inner(Entity child, Matrix3x2 local)
    {
        if (Mirrored) local.M31 = -local.M31;
        if (child.Find<Box>() is not { } box) return this with { Pose = local * Pose };
        var size = Area.Size * (box.AnchorMax - box.AnchorMin) + box.Size;
        var (anchor, pivot) = (Vector2.Lerp(box.AnchorMin, box.AnchorMax, box.Pivot), box.Pivot);
        if (Mirrored) (anchor.X, pivot.X) = (1 - anchor.X, 1 - pivot.X);
        local.Translation += Area.At(anchor);
        return new(new(-size * pivot, size * (Vector2.One - pivot)), local * Pose, Opacity * box.Opacity, box.Mirrored ?? Mirrored, IsGrey, Light);
    }
}
