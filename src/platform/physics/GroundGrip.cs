namespace Greenwarden.Platform;

/// <summary>Keeps a running capsule on the terrain, which it would otherwise leave at every crest and downhill step.</summary>
struct GroundGrip
{
    const float SteepestNormalY = 0.64f;
    const float RestingGap = 0.005f, TouchingGap = 0.02f, SnapGap = 0.22f;

    Vector2 normal;
    float settledRise;
    bool holds, wasThrown;

    /// <summary>Turns the velocity along the ground, unless the game has given it a vertical speed of its own.</summary>
    public Vector2 Steer(Vector2 velocity)
    {
        wasThrown = velocity.Y > MathF.Max(settledRise, 0) + 0.01f;
        holds &= !wasThrown;
        return holds ? AlongGround(velocity.X) : velocity;
    }

    public void Settle(Body body)
    {
        var ground = body.Kind == BodyKind.Dynamic && !wasThrown ? Seek(body, holds ? SnapGap : TouchingGap) : default;
        // A rising body that only brushes a ledge has not landed on it.
        holds = ground.Collider != null && (holds || Vector2.Dot(body.Velocity, ground.Normal) < 0.5f);
        if (holds)
        {
            normal = ground.Normal;
            if (ground.Gap > TouchingGap) body.Entity.XY -= new Vector2(0, (ground.Gap - RestingGap) / normal.Y);
            body.Velocity = AlongGround(body.Velocity.X);
            body.Scene.Physics.ReportTouch(body.Entity.Get<CapsuleCollider>(), ground.Collider!);
        }
        settledRise = body.Velocity.Y;
    }

    static (Collider? Collider, Vector2 Normal, float Gap) Seek(Body body, float reach)
    {
        if (body.Entity.Find<CapsuleCollider>() is not { IsRunning: true } capsule) return default;
        var physics = body.Scene.Physics;
        var nearby = physics.Near(Rect.Around(body.Entity.XY, new(4)), physics.MaskOf(capsule));
        var (foot, radius) = (capsule.shapes[0].Points[0], capsule.shapes[0].Radius);
        var plumb = new Edge(foot, foot - new Vector2(0, (radius + reach) / SteepestNormalY));
        (Collider? Collider, Vector2 Normal, float Gap) best = (null, default, reach);
        var isUnderfoot = false;
        foreach (var collider in nearby)
        {
            if (collider.IsTrigger || collider.Body == body) continue;
            foreach (ref readonly var shape in collider.shapes.AsSpan())
            {
                if (!shape.Bounds.Grown(radius + reach).Contains(foot)) continue;
                var away = foot - shape.ClosestTo(foot);
                var gap = away.Length() - radius - shape.Radius;
                if (gap < best.Gap && away.Unit().Y >= SteepestNormalY) best = (collider, away.Unit(), gap);
                isUnderfoot = isUnderfoot || shape.Cast(plumb, out _, out _);
            }
        }
        // Past a cliff's edge, or on something that isn't terrain, the solver alone decides.
        return isUnderfoot && best.Collider is GroundCollider ? best : default;
    }

    readonly Vector2 AlongGround(float speed) => new(speed, MathF.Abs(normal.X) < 1e-3f ? 0 : -speed * normal.X / normal.Y);
}
