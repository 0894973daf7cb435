namespace Greenwarden.Game;

/// <summary>A bullet of the plane's gun.</summary>
public sealed class ProjectileGuns : StraightShot
{
    public Template Explosion = null!;

    protected override float Speed => 20;

    protected override void Burst()
    {
        Explosion.Spawn(Entity.Position);
        Entity.Remove();
    }
}

/// <summary>The plane's rocket, whose blast reaches what lies round the thing it hits.</summary>
public sealed class ProjctileRocket : StraightShot
{
    const float SecondsToIgnite = 0.5f, BlastSize = 3, BlastSeconds = 0.3f;

    public float speed, speedMove;
    public SpriteView sr = null!;

    /// <summary>How it looks once its motor has lit.</summary>
    public Sprite imgRocketBullet = null!;

    public Template Explosion = null!;
    public BoxCollider boxColider = null!;

    protected override float Speed => speedMove;

    protected override void OnCreate()
    {
        speedMove = speed;
        After(SecondsToIgnite, () => sr.Sprite = imgRocketBullet);
    }

    protected override void OnZoneEnter(Collider other)
    {
        Log.Debug("Yeeees");
        base.OnZoneEnter(other);
    }

    protected override void Burst()
    {
        Explosion.Spawn(Entity.Position);
        (sr.Enabled, boxColider.Size) = (false, new(BlastSize));
        Entity.Remove(BlastSeconds);
    }
}

/// <summary>A block that either of the plane's shots bursts.</summary>
public sealed class BlocksDestroy : Component
{
    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.BulletGuns or Tags.BulletRocket)) return;
        SFXCtrl.instance.BlockBombExplosion(Entity.Position, 0);
        Entity.Remove();
    }
}
