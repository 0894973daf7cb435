namespace Greenwarden.Game;

/// <summary>Marks the dragon's flames.</summary>
public sealed class DragonWarriorFlame : Component;

/// <summary>The fireball, which swells in the dragon's jaws and flies once it is big enough and the attack has ended.</summary>
public sealed class BulletBrightFire : Component
{
    const float FlyingScale = 10, FullScale = 20, Droop = -3;

    public float speedMove;
    public Template explosion = null!;

    /// <summary>What it grows by in a frame.</summary>
    public Vector3 scale;

    /// <summary>It has left the head; it has hit.</summary>
    public bool isBullet, isTrigger;

    protected override void OnCreate() => Entity.Scale = scale = new(0.1f, 0.1f, 0);

    protected override void OnFrame()
    {
        if (isTrigger || Time.Delta == 0) return;
        var dragon = DragonWarrior.Instance;
        if ((dragon.isBullet || isBullet) && Entity.Scale.X >= FlyingScale)
        {
            Entity.SetParent(null);
            isBullet = true;
            Entity.Translate(speedMove * Time.Delta, 0);
        }
        if (!isBullet) Entity.Rotation = dragon.newHead.Rotation * Maths.Euler(0, 0, Droop);
        if (Entity.Scale.X < FullScale) Entity.Scale += scale;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (isTrigger || other.Tag is Tags.Player or Tags.Untagged or Tags.Head or Tags.Tree) return;
        isTrigger = true;
        explosion.Spawn(Entity.Position);
        Entity.Remove();
    }
}

/// <summary>What the dragon's fire does to whatever has a body.</summary>
static class Burning
{
    public const float Seconds = 2;

    public static void FloatAway(this Body body) => (body.Velocity, body.GravityScale) = (default, -0.15f);
}

/// <summary>A tree that topples and is gone two seconds after a flame touches it.</summary>
public sealed class TreeLevel9 : Component
{
    /// <summary>While it burns: units a frame along its x, units a second along its y, and degrees a second.</summary>
    public float X, Y, Z;

    /// <summary>It is burning.</summary>
    public bool isTrigger;

    protected override void OnFrame()
    {
        if (!isTrigger || Time.Delta == 0) return;
        Entity.Translate(X, Y * Time.Delta);
        Entity.Turn(Z * Time.Delta);
    }

    protected override void OnZoneEnter(Collider other)
    {
        // Each flame that reaches it while it burns brings one more burst.
        if (other.Tag != Tags.Flame) return;
        isTrigger = true;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, Burning.Seconds);
        Entity.Remove(Burning.Seconds);
    }
}

/// <summary>A wall that a flame lifts away and an energy shot breaks.</summary>
public sealed class Wall : Component
{
    public Body rb = null!;

    public void Die()
    {
        SFXCtrl.instance.BulletEnemyExplosion(Entity.Position);
        Entity.Remove();
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Head) rb.Mass = 0;
        if (other.Tag is Tags.Player or Tags.Head) Entity.Layer = Layers.Rammed;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.EnergyPower) After(1, Die);
        if (other.Tag != Tags.Flame) return;
        rb.FloatAway();
        After(Burning.Seconds, Die);
    }
}
