namespace Greenwarden.Game;

/// <summary>The zone under the hero's feet that breaks every <see cref="BlockCtrl"/> tied to it.</summary>
public sealed class GroundBlocksBoom : Component
{
    public Sound? breakingBlocksClip;
    public bool isBreaking;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.PlayerFeet || isBreaking) return;
        isBreaking = true;
        Entity.Get<AudioSource>().PlayOnce(breakingBlocksClip);
    }
}

/// <summary>A block that goes when its trigger fires, in pieces if it has templates for them.</summary>
public sealed class BlockCtrl : Component
{
    public GroundBlocksBoom groundBlocksBoom = null!;
    public Template? fragmentCrate1, fragmentCrate2;
    public bool stopBreaking;

    public void BlockBreaking(float x, float y, float z) => SFXCtrl.Shatter(new(x, y, z), fragmentCrate1!, fragmentCrate2!);

    protected override void OnFrame()
    {
        if (!groundBlocksBoom.isBreaking || stopBreaking) return;
        stopBreaking = fragmentCrate1 != null && fragmentCrate2 != null;
        if (stopBreaking) BlockBreaking(Entity.Position.X, Entity.Position.Y, Entity.Position.Z);
        Entity.Remove();
    }
}

/// <summary>A block that blows up a moment after the hero touches it. The blast does him no harm.</summary>
public sealed class BlockBomb : Component
{
    public const float FuseSeconds = 0.3f;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        SFXCtrl.instance.BlockBombExplosion(Entity.Position, FuseSeconds);
        Entity.Remove(FuseSeconds);
    }
}

/// <summary>Marks a block that is only there to be stood on.</summary>
public sealed class BlockPlatformer : Component;
