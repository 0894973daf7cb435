namespace Greenwarden.Platform;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Everything = new(new(-1e9f), new(1e9f));

    /// <summary>The neutral element of <see cref="Including(Vector2)"/>.</summary>
    public static readonly Rect Nothing = new(new(1e9f), new(-1e9f));

    public Rect(float left, float bottom, float right, float top) : this(new(left, bottom), new(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Of(ReadOnlySpan<Vector2> points)
    {
        var bounds = Nothing;
        foreach (var point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(in Rect o) => Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Including(Vector2 p) => new(Vector2.Min(Min, p), Vector2.Max(Max, p));

    public Rect Including(in Rect o) => new(Vector2.Min(Min, o.Min), Vector2.Max(Max, o.Max));

    /// <summary>The part of this rectangle inside another; it has no area if they don't meet.</summary>
    public Rect Within(in Rect o) => new(Vector2.Clamp(Min, o.Min, o.Max), Vector2.Clamp(Max, o.Min, o.Max));

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The bounds of this rectangle after a transformation.</summary>
    public Rect Through(in Matrix3x2 m)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y;
        var centre = Vector2.Transform(Centre, m);
        return new(centre - reach, centre + reach);
    }
}
