namespace Greenwarden.Platform;

/// <summary>Looks for entities in every frame and reports each as it comes and goes. A disabled sensor keeps its last list.</summary>
public abstract class Sensor : Component
{
    readonly List<Entity> detected = [], seen = [];

    public int Mask { get; set; } = LayerMatrix.AllLayers;

    /// <summary>If set, only the entities that pass this test are detected.</summary>
    public Func<Entity, bool>? Counts { get; set; }

    public Action<Entity>? Found { get; set; }
    public Action<Entity>? Lost { get; set; }
    public IReadOnlyList<Entity> Detected => detected;

    protected sealed override void OnFrame()
    {
        seen.Clear();
        Look();
        for (var i = detected.Count - 1; i >= 0; i--)
        {
            var entity = detected[i];
            if (seen.Contains(entity)) continue;
            detected.RemoveAt(i);
            Lost?.Invoke(entity);
        }
        foreach (var entity in seen)
        {
            if (detected.Contains(entity)) continue;
            detected.Add(entity);
            Found?.Invoke(entity);
        }
    }

    private protected abstract void Look();

    private protected void See(Collider collider)
    {
        if (Counts?.Invoke(collider.Entity) != false) seen.Add(collider.Entity);
    }
}

/// <summary>Detects what lies along a ray. The direction is local, so it turns and mirrors with the entity; the length is not.</summary>
public sealed class RaySensor(Vector2 direction, float length) : Sensor
{
    readonly List<RayHit> hits = [];

    public float Length { get; set; } = length;
    public IReadOnlyList<RayHit> Hits => hits;

    private protected override void Look()
    {
        Scene.Physics.RaycastAll(Entity.XY, Vector2.TransformNormal(direction, Entity.Pose), Length, Mask, hits);
        foreach (var hit in hits) See(hit.Collider);
    }
}

/// <summary>Detects what lies within a radius.</summary>
public sealed class RangeSensor(float radius) : Sensor
{
    readonly List<Collider> inRange = [];

    public float Radius { get; set; } = radius;

    private protected override void Look()
    {
        Scene.Physics.OverlapCircle(Entity.XY, Radius, Mask, inRange);
        foreach (var collider in inRange) See(collider);
    }
}
