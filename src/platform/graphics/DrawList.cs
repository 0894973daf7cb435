using System.Runtime.InteropServices;

namespace Greenwarden.Platform;

/// <summary>A corner of a quad; <paramref name="Texel"/> is in the sprite's SVG pixels.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, Color Color);

public readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D);

/// <summary>Which baked form of a sprite to draw.</summary>
public enum Variant : byte { Plain, Grey, Silhouette }

public enum DrawKind : byte
{
    /// <summary>A whole sprite; the pose takes its SVG pixels to the screen.</summary>
    Sprite,

    /// <summary>Part of a sprite on four corners in screen pixels; the pose only tells how large it is shown.</summary>
    Quad,

    /// <summary>A block of text; the pose takes its box, centred and y up, to the screen.</summary>
    Text,

    /// <summary>Multiplies what is drawn so far by the ambient colour plus the list's lights.</summary>
    LightMap,

    /// <summary>Confines what follows to the rectangle between corners A and C.</summary>
    Clip,
}

public struct DrawItem
{
    public DrawKind Kind;
    public Variant Variant;
    public bool Additive;
    public Sprite Sprite;
    public TextBlock Text;
    public Matrix3x2 Pose;
    public Color Tint;
    public Quad Quad;
}

/// <summary>One picture's worth of things to draw, back to front, in pixels from the lower left of the screen.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>What to add into the light map: quads of <see cref="Sprite.Glow"/>.</summary>
    public List<Quad> Lights { get; } = [];

    public Vector2 ScreenSize { get; private set; }

    /// <summary>How far the picture is between the last tick and this one.</summary>
    public float Blend { get; private set; }

    /// <summary>The part of the world in view.</summary>
    public Rect View { get; private set; }

    public Matrix3x2 WorldToScreen { get; private set; }

    /// <summary>Game time at this picture, for motion that is only for show.</summary>
    public float Clock { get; private set; }

    public void Begin(Vector2 screenSize, Rect view, float blend, float clock)
    {
        (ScreenSize, View, Blend, Clock) = (screenSize, view, blend, clock);
        WorldToScreen = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(screenSize / view.Size);
        items.Clear();
        Lights.Clear();
    }

    /// <summary>Draws a sprite in the world; the pose takes its units to the world's.</summary>
    public void Add(Sprite sprite, in Matrix3x2 pose, Color tint, bool additive = false, Variant variant = Variant.Plain) =>
        AddOnScreen(sprite, Sprite.ToUnits * pose * WorldToScreen, tint, additive, variant);

    /// <summary>Draws a quad whose corners the pose takes to the world.</summary>
    public void Add(Sprite sprite, in Quad quad, in Matrix3x2 pose, Color tint, bool additive = false) =>
        AddOnScreen(sprite, quad, pose * WorldToScreen, WorldToScreen.M22 / Sprite.PixelsPerUnit, tint, additive);

    internal void AddOnScreen(Sprite sprite, in Matrix3x2 pose, Color tint, bool additive = false, Variant variant = Variant.Plain)
    {
        if (tint.A > 0.003f && IsOnScreen(sprite.Box, pose))
            items.Add(new() { Sprite = sprite, Pose = pose, Tint = tint, Additive = additive, Variant = variant });
    }

    internal void AddOnScreen(Sprite sprite, in Quad q, in Matrix3x2 pose, float scale, Color tint, bool additive = false,
        Variant variant = Variant.Plain) => items.Add(new()
        {
            Kind = DrawKind.Quad,
            Sprite = sprite,
            Pose = Matrix3x2.CreateScale(scale),
            Quad = new(Move(q.A, pose, tint), Move(q.B, pose, tint), Move(q.C, pose, tint), Move(q.D, pose, tint)),
            Additive = additive,
            Variant = variant,
        });

    internal void AddText(TextBlock text, in Matrix3x2 pose, Color tint)
    {
        if (tint.A > 0.003f && IsOnScreen(Rect.Around(default, text.Box), pose))
            items.Add(new() { Kind = DrawKind.Text, Text = text, Pose = pose, Tint = tint });
    }

    internal void AddLightMap(Color ambient) => items.Add(new() { Kind = DrawKind.LightMap, Tint = ambient });

    internal void ClipTo(Rect area) => items.Add(new()
    {
        Kind = DrawKind.Clip,
        Quad = new() { A = new() { Position = area.Min }, C = new() { Position = area.Max } },
    });

    internal bool IsOnScreen(in Rect box, in Matrix3x2 pose) => box.Through(pose).Overlaps(new(default, ScreenSize));

    static Vertex Move(in Vertex v, in Matrix3x2 pose, Color tint) => new(Vector2.Transform(v.Position, pose), v.Texel, v.Color * tint);
}
