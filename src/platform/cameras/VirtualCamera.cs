namespace Greenwarden.Platform;

/// <summary>A way of framing the scene. Of those enabled, the one of highest priority, or else the latest, steers the main camera.</summary>
public sealed class VirtualCamera : Component
{
    Entity? followed;
    float lead, lastX;

    /// <summary>What to keep in view; with nothing, the camera stays where its entity is.</summary>
    public Entity? Follow { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Roughly the seconds that the camera takes to catch up, on each axis.</summary>
    public Vector2 Damping { get; set; } = new(0.18f, 0.22f);

    /// <summary>How far the target may rise before the camera follows, so that a jump doesn't swing the view.</summary>
    public float Headroom { get; set; }

    /// <summary>How far the camera looks ahead of a target that keeps moving one way.</summary>
    public float LookAhead { get; set; }

    /// <summary>The view never leaves this area; where the view is the wider, it is centred on it.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>Half the height of the view, in units.</summary>
    public float LensSize { get; set; } = 6;

    public int Priority { get; set; }

    /// <summary>Seconds that the main camera takes to blend over to this one.</summary>
    public float BlendTime { get; set; } = 0.9f;

    protected override void OnEnable()
    {
        followed = null;
        Scene.Stage.Director.Enabled.Add(this);
    }

    protected override void OnDisable() => Scene.Stage.Director.Enabled.Remove(this);

    /// <summary>Moves on by one tick, and returns the centre of the view.</summary>
    internal Vector2 Advance(float delta, float lens)
    {
        if (Follow is { IsAlive: true } target) Entity.XY = Confined(Chase(target, delta), lens);
        return Confined(Entity.XY, lens) + (Entity.Find<CameraNoise>()?.Advance(delta) ?? default);
    }

    Vector2 Chase(Entity target, float delta)
    {
        var (here, goal) = (Entity.XY, target.XY + Offset);
        var moved = target.XY.X - lastX;
        var isNew = followed != target || MathF.Abs(moved) > 6;
        (followed, lastX) = (target, target.XY.X);
        if (isNew) return goal + new Vector2(lead = 0, 0);

        lead = Math.Clamp(lead + moved * 0.35f, -LookAhead, LookAhead);
        var rise = goal.Y - here.Y;
        var closing = rise > 0
            ? MathF.Max(0, rise - Headroom) * Share(Damping.Y) + MathF.Min(rise, Headroom) * Share(Damping.Y * 4)
            : rise * Share(Damping.Y / (1 - rise * 0.5f));
        return here + new Vector2((goal.X + lead - here.X) * Share(Damping.X), closing);

        float Share(float damping) => damping <= 0 ? 1 : 1 - MathF.Exp(-delta / damping);
    }

    Vector2 Confined(Vector2 centre, float lens)
    {
        if (Bounds is not { } bounds) return centre;
        var slack = Vector2.Max(default, bounds.Size - Camera.Frame(default, lens, Device.ScreenSize).Size) / 2;
        return Vector2.Clamp(centre, bounds.Centre - slack, bounds.Centre + slack);
    }
}

/// <summary>Shakes the virtual camera on the same entity.</summary>
public sealed class CameraNoise : Component
{
    float phase;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1;

    internal Vector2 Advance(float delta)
    {
        if (!Enabled || AmplitudeGain == 0) return default;
        phase += delta * FrequencyGain * 18;
        return new Vector2(MathF.Sin(phase * 1.3f) + MathF.Sin(phase * 0.47f), MathF.Sin(phase) + MathF.Sin(phase * 1.71f)) * AmplitudeGain * 0.04f;
    }
}
