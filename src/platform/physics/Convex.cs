/*
 * Holds a collider's shape in world space and answers overlap, nearest-point and ray tests on it.
 * The corners span an outline and the radius thickens it, so circles, capsules and quads share the
 * same edge loops. Overlaps and Cast first settle the cases where something lies inside, then work
 * edge by edge. Corners, radius and bounds are set together in the constructor, so a moved
 * collider needs a new shape.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Greenwarden.Platform;

/// <summary>A filled shape of up to four corners and a radius: a circle has one, a capsule two. No test on it allocates.</summary>
struct Convex
{
    Corners corners;

    public Convex(float radius, params scoped ReadOnlySpan<Vector2> points)
    {
        // Throws if given more than four points.
        points.CopyTo(corners);
        (Count, Radius) = (points.Length, radius);
        Bounds = Rect.Of(points).Grown(radius);
    }

    public int Count { get; }
    public float Radius { get; }
    public Rect Bounds { get; }

    /// <summary>
    /// The span points into this struct's own storage, so it must not outlive it.
    /// </summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<Vector2> Points => corners[..Count];

    /// <summary>
    /// A capsule's one edge joins its two corners; a circle's runs from its corner to itself.
    /// </summary>
    readonly int EdgeCount => Count > 2 ? Count : 1;

    public static Convex Quad(ReadOnlySpan<Vector2> local, in Matrix3x2 pose) => new(0,
        Vector2.Transform(local[0], pose), Vector2.Transform(local[1], pose),
        Vector2.Transform(local[2], pose), Vector2.Transform(local[3], pose));

    public static Convex Box(Rect box, in Matrix3x2 pose) =>
        Quad([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)], pose);

    /// <summary>Whether the two overlap or lie within <paramref name="margin"/> of each other.</summary>
    public readonly bool Overlaps(in Convex other, float margin = 0)
    {
        if (!Bounds.Grown(margin).Overlaps(other.Bounds)) return false;
        // If one outline lies wholly within the other, no edges need be near, but then any single
        // corner is inside.
        if (Encloses(other.corners[0]) || other.Encloses(corners[0])) return true;
        var reach = Radius + other.Radius + margin;
        for (var i = 0; i < EdgeCount; i++)
            for (var j = 0; j < other.EdgeCount; j++)
                if (AreWithin(EdgeAt(i), other.EdgeAt(j), reach)) return true;
        return false;
    }

    /// <summary>The point of the outline nearest to a point, leaving the radius out.</summary>
    public readonly Vector2 ClosestTo(Vector2 point)
    {
        var best = corners[0];
        for (var i = 0; i < EdgeCount; i++)
        {
            var near = EdgeAt(i).ClosestTo(point);
            if (Vector2.DistanceSquared(near, point) < Vector2.DistanceSquared(best, point)) best = near;
        }
        return best;
    }

    /// <summary>Where a ray first meets the shape, as a fraction of the ray; 0 if it starts inside.</summary>
    public readonly bool Cast(Edge ray, out float fraction, out Vector2 normal)
    {
        (fraction, normal) = (0, (ray.From - ray.To).Unit());
        if (Encloses(ray.From) || Vector2.Distance(ClosestTo(ray.From), ray.From) <= Radius) return true;
        fraction = float.MaxValue;
        var along = ray.To - ray.From;
        // Runs over Count, not EdgeCount, so that a capsule has the circles at both its ends
        // tested.
        for (var i = 0; i < Count; i++)
        {
            var edge = EdgeAt(i);
            var facing = Vector2.Dot(edge.Normal, along) > 0 ? -edge.Normal : edge.Normal;
            if (ray.Crosses(new(edge.From + facing * Radius, edge.To + facing * Radius), out var at) && at < fraction)
                (fraction, normal) = (at, facing);
            if (Radius > 0 && CastCircle(ray, edge.From, Radius) is { } round && round < fraction)
                (fraction, normal) = (round, (ray.From + along * round - edge.From).Unit());
        }
        // CastCircle can report a hit past the ray's end, and a miss leaves MaxValue; both fail
        // here.
        return fraction <= 1;
    }

    static float? CastCircle(Edge ray, Vector2 centre, float radius)
    {
        Vector2 along = ray.To - ray.From, gap = ray.From - centre;
        float a = along.LengthSquared(), b = Vector2.Dot(gap, along);
        var root = b * b - a * (gap.LengthSquared() - radius * radius);
        // Takes the nearer root. A ray from (0, 0) to (10, 0) at a circle of radius 1 around (5,
        // 0) has a = 100, b = -50 and root = 100, giving 0.4. Requiring b < 0 drops circles behind
        // the ray and a ray of no length, which would divide by zero.
        return root >= 0 && b < 0 ? (-b - MathF.Sqrt(root)) / a : null;
    }

    /// <summary>
    /// Two segments that don't cross are nearest at an end of one of them, so four point tests
    /// suffice.
    /// </summary>
    static bool AreWithin(Edge a, Edge b, float reach) =>
        a.Crosses(b, out _) || IsNear(a, b.From, reach) || IsNear(a, b.To, reach) || IsNear(b, a.From, reach) || IsNear(b, a.To, reach);

    static bool IsNear(Edge edge, Vector2 point, float reach) => Vector2.DistanceSquared(edge.ClosestTo(point), point) <= reach * reach;

    readonly Edge EdgeAt(int index) => new(corners[index], corners[(index + 1) % Count]);

    readonly bool Encloses(Vector2 point) => Count > 2 && Polygons.Contains(Points, point);

    [InlineArray(4)]
    struct Corners
    {
        Vector2 first;
    }
}
