namespace Greenwarden.Game;

/// <summary>A bomb that is thrown at the hero, the harder the further off he is, and goes off two seconds after it lands.</summary>
public sealed class BulletRevived : Component
{
    const float StrongestPush = 6, FuseSeconds = 2, BlastSeconds = 0.5f;

    public Body rb = null!;
    public Entity pointStartPoint = null!;

    /// <summary>The least impulse for each unit of distance; once thrown, the one that was drawn.</summary>
    public float pushForce = 4;

    public float hitPlayer, distance;
    public Vector2 startPoint, endPoint, direction, force;

    /// <summary>Throws it.</summary>
    public void OnDragEnd()
    {
        rb.Kind = BodyKind.Dynamic;
        rb.AddImpulse(force);
    }

    /// <summary>Goes off.</summary>
    public void boomb()
    {
        SFXCtrl.instance.BulletEnemyExplosion(Entity.Position);
        Entity.Layer = Layers.Default;
        Entity.Remove(BlastSeconds);
    }

    public void delayForDestroy()
    {
        SFXCtrl.instance.BulletEnemyExplosion(Entity.Position);
        Entity.Remove();
    }

    protected override void OnStart()
    {
        (rb.Velocity, rb.Spin, rb.Kind, startPoint) = (default, 0, BodyKind.Kinematic, pointStartPoint.XY);
        var toHero = PlayerCtrlV2.instance.Entity.XY - Entity.XY;
        (distance, direction, pushForce) = (toHero.Length(), toHero.Unit(), Scene.Chance.Range(pushForce, StrongestPush));
        force = pushForce * distance * direction;
        OnDragEnd();
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) After(FuseSeconds, boomb);
        if (other.Tag != Tags.Player) return;
        PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        Entity.Remove();
    }
}

/// <summary>Flies along its own x axis until it meets the hero.</summary>
public sealed class BulletNormal : Component
{
    public float speed, hitPlayer;

    protected override void OnFrame() => Entity.Translate(speed * Time.Delta, 0);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        Entity.Remove();
    }
}
