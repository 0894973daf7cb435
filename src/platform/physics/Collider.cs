namespace Greenwarden.Platform;

/// <summary>
/// A shape on an entity: solid, or a trigger that only reports what overlaps it. It belongs to the nearest
/// <see cref="Platform.Body"/> above it; without one it stands still unless its entity is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A one-way collider lifts onto its top whatever is no further below it than this.</summary>
    const float OneWayStep = 0.3f;

    internal readonly List<Contact> contacts = [];
    internal Convex[] shapes = [];

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's centre in the entity's own space.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface Surface
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Solid?.Resurface();
        }
    } = Surface.Plain;

    /// <summary>Bears a body that comes down on its top and ignores any other, so it can't press one into the ground.</summary>
    public bool IsOneWay { get; init; }

    public string Tag => Entity.Tag;
    public string Name => Entity.Name;

    /// <summary>The body that this collider moves with.</summary>
    public Body? Body { get; internal set; }

    /// <summary>The world bounds as of the last physics step or query.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The colliders that this one overlaps or touches now.</summary>
    public IEnumerable<Collider> Touching => contacts.Select(contact => contact.Other(this));

    internal int Proxy { get; set; } = -1;

    /// <summary>The layer whose tree holds the proxy.</summary>
    internal int ProxyLayer { get; set; }
    internal bool NeedsTrace { get; set; }
    internal bool NeedsPairing { get; set; }
    internal bool NeedsFitting { get; set; }
    internal Solid? Solid { get; set; }

    protected sealed override void OnEnable() => Scene.Physics.Add(this);

    protected sealed override void OnDisable() => Scene.Physics.Remove(this);

    internal sealed override void Moved()
    {
        if (IsRunning) Scene.Physics.Touch(this);
    }

    /// <summary>Works out the world shapes from the entity's pose.</summary>
    internal void Trace()
    {
        Trace(Matrix3x2.CreateTranslation(Offset) * Entity.Pose);
        var bounds = Rect.Nothing;
        foreach (ref readonly var shape in shapes.AsSpan()) bounds = bounds.Including(shape.Bounds);
        Bounds = bounds;
    }

    internal bool LetsThrough(Collider other) => IsOneWay && other.Body != null && other.Bounds.Min.Y < Bounds.Max.Y - OneWayStep;

    internal bool Overlaps(in Convex other, float margin = 0)
    {
        foreach (ref readonly var shape in shapes.AsSpan())
            if (shape.Overlaps(other, margin)) return true;
        return false;
    }

    internal bool Overlaps(Collider other, float margin = 0)
    {
        foreach (ref readonly var shape in other.shapes.AsSpan())
            if (Overlaps(shape, margin)) return true;
        return false;
    }

    private protected static Vector2 ScaleOf(in Matrix3x2 pose) =>
        new(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());

    private protected abstract void Trace(in Matrix3x2 pose);

    private protected void TraceOne(in Convex shape)
    {
        if (shapes.Length != 1) shapes = new Convex[1];
        shapes[0] = shape;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Moved();
    }
}

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    private protected override void Trace(in Matrix3x2 pose) => TraceOne(Convex.Box(Rect.Around(default, Size), pose));
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override void Trace(in Matrix3x2 pose) =>
        TraceOne(new(Radius * MathF.Max(ScaleOf(pose).X, ScaleOf(pose).Y), pose.Translation));
}

/// <summary>An upright capsule; the height includes both round ends.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = height;

    private protected override void Trace(in Matrix3x2 pose)
    {
        var scale = ScaleOf(pose);
        var radius = width / 2 * scale.X;
        var reach = new Vector2(pose.M21, pose.M22).Unit() * MathF.Max(0, Height / 2 * scale.Y - radius);
        TraceOne(new(radius, pose.Translation - reach, pose.Translation + reach));
    }
}

/// <summary>Any simple polygon.</summary>
public class PolygonCollider(params Vector2[] points) : Collider
{
    readonly List<Vector2[]> slabs = Polygons.Slabs(points);

    /// <summary>The outline in the world, counter-clockwise.</summary>
    public Vector2[] Outline => Polygons.CounterClockwise([.. points.Select(point => Vector2.Transform(point + Offset, Entity.Pose))]);

    private protected override void Trace(in Matrix3x2 pose)
    {
        if (shapes.Length != slabs.Count) shapes = new Convex[slabs.Count];
        for (var i = 0; i < shapes.Length; i++) shapes[i] = Convex.Quad(slabs[i], pose);
    }
}

/// <summary>Terrain that never moves. Pieces that touch are solved as one outline, so nothing trips at their seams.</summary>
public sealed class GroundCollider(params Vector2[] points) : PolygonCollider(points);
