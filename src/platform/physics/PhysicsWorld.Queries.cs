namespace Greenwarden.Platform;

public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

// Queries see solids and triggers alike, on the layers of their mask, where their entities are at this moment.
public sealed partial class PhysicsWorld
{
    /// <summary>The nearest thing along a ray. A ray that starts inside a collider hits it at distance 0.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, int mask = LayerMatrix.AllLayers)
    {
        var ray = new Edge(origin, origin + direction.Unit() * length);
        RayHit? nearest = null;
        foreach (var collider in Near(Rect.Of([ray.From, ray.To]), mask))
            if (Cast(collider, ray) is { } hit && !(nearest?.Distance <= hit.Distance)) nearest = hit;
        return nearest;
    }

    /// <summary>Fills a list with everything along a ray, nearest first.</summary>
    public void RaycastAll(Vector2 origin, Vector2 direction, float length, int mask, List<RayHit> hits)
    {
        var ray = new Edge(origin, origin + direction.Unit() * length);
        hits.Clear();
        foreach (var collider in Near(Rect.Of([ray.From, ray.To]), mask))
            if (Cast(collider, ray) is { } hit) hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Some collider that overlaps a box, or null. Given a list, fills it with all of them.</summary>
    public Collider? OverlapBox(Vector2 centre, Vector2 size, int mask = LayerMatrix.AllLayers, List<Collider>? all = null) =>
        Overlap(Convex.Box(Rect.Around(centre, size), Matrix3x2.Identity), mask, all);

    /// <summary>Some collider that overlaps a circle, or null. Given a list, fills it with all of them.</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, int mask = LayerMatrix.AllLayers, List<Collider>? all = null) =>
        Overlap(new(radius, centre), mask, all);

    static RayHit? Cast(Collider collider, Edge ray)
    {
        RayHit? nearest = null;
        var bounds = Rect.Of([ray.From, ray.To]);
        foreach (ref readonly var shape in collider.shapes.AsSpan())
            if (shape.Bounds.Overlaps(bounds) && shape.Cast(ray, out var at, out var normal) && !(nearest?.Distance <= at * ray.Length))
                nearest = new(collider, Vector2.Lerp(ray.From, ray.To, at), normal, at * ray.Length);
        return nearest;
    }

    Collider? Overlap(in Convex shape, int mask, List<Collider>? all)
    {
        all?.Clear();
        foreach (var collider in Near(shape.Bounds, mask))
        {
            if (!collider.Overlaps(shape)) continue;
            if (all is null) return collider;
            all.Add(collider);
        }
        return all is [var first, ..] ? first : null;
    }
}
