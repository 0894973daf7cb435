namespace Greenwarden.Platform;

/// <summary>A round light. It shows only in a scene whose <see cref="Stage.Ambient"/> is darker than white.</summary>
public sealed class Light(float radius, Color color) : Component
{
    public float Radius { get; set; } = radius;
    public Color Color { get; set; } = color;

    /// <summary>How much the radius wavers, from 0 to 1.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => Scene.Stage.Lights.Add(this);

    protected override void OnDisable() => Scene.Stage.Lights.Remove(this);

    internal void Draw(DrawList list)
    {
        var centre = Entity.DrawnPose(list.Blend).Translation;
        var reach = Radius * (1 + Flicker * MathF.Sin(list.Clock * 11 + centre.X) * MathF.Sin(list.Clock * 4.3f));
        var lit = Rect.Around(centre, new(reach * 2));
        if (!lit.Overlaps(list.View)) return;

        var isBlocked = false;
        foreach (var blocker in Scene.Stage.Blockers) isBlocked |= blocker.Bounds.Overlaps(lit);
        var rays = isBlocked ? 96 : 12;
        for (var ray = 0; ray < rays; ray += 2) list.Lights.Add(new(At(default), Rim(ray), Rim(ray + 1), Rim(ray + 2)));

        Vertex At(Vector2 offset) => new(Vector2.Transform(centre + offset * reach, list.WorldToScreen), offset * 49, Color);

        Vertex Rim(int ray)
        {
            var direction = Maths.Direction(ray * 360f / rays);
            var free = 1f;
            if (isBlocked)
                foreach (var blocker in Scene.Stage.Blockers) free = MathF.Min(free, blocker.Stop(new(centre, centre + direction * reach)));
            return At(direction * free);
        }
    }
}

/// <summary>A box that light doesn't pass while it is enabled.</summary>
public sealed class LightBlocker(float width, float height) : Component
{
    internal Rect Bounds => Rect.Around(default, new(width, height)).Through(Entity.Pose);

    protected override void OnEnable() => Scene.Stage.Blockers.Add(this);

    protected override void OnDisable() => Scene.Stage.Blockers.Remove(this);

    /// <summary>The fraction of a ray that gets as far as this box.</summary>
    internal float Stop(Edge ray) =>
        Convex.Box(Rect.Around(default, new(width, height)), Entity.Pose).Cast(ray, out var fraction, out _) ? fraction : 1;
}
