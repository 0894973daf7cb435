namespace Greenwarden.Game;

/// <summary>Something that the sword or a shot opens, once however many of them arrive together.</summary>
public abstract class Smashable : Component
{
    bool isOpened;

    protected override void OnZoneEnter(Collider other)
    {
        if (isOpened || !Opens(other)) return;
        isOpened = true;
        Open();
    }

    protected virtual bool Opens(Collider other) => other.Tag is Tags.SwordDamage or Tags.EnergyPower;

    protected abstract void Open();
}

/// <summary>A crate with a star in it. The hero's head breaks it too, and he stops there.</summary>
public sealed class CrateCtrl : Smashable
{
    const string HeadName = "Head";

    public GameCtrl? gameCtrl;
    public Template starCoin = null!;

    protected override void OnZoneEnter(Collider other)
    {
        base.OnZoneEnter(other);
        if (other.Name == HeadName) other.Entity.Parent!.Get<Body>().Velocity = default;
    }

    protected override bool Opens(Collider other) => base.Opens(other) || other.Name == HeadName;

    protected override void Open()
    {
        SFXCtrl.instance.HandleBoxBreaking(Entity.Position);
        (gameCtrl ?? GameCtrl.instance).UpdateScore(Entity);
        starCoin.Spawn(Entity.Position);
        Entity.Remove();
    }
}

/// <summary>A box that shows a hidden key when it is broken.</summary>
public sealed class BoxKey : Smashable
{
    public Template vfx = null!;
    public Entity key = null!;
    public Sound? soundExplosion;

    protected override void Open()
    {
        Audio.PlayAt(soundExplosion, Entity.XY.WithZ(Scene.Stage.Camera.Entity.Position.Z));
        vfx.Spawn(Entity.Position);
        Entity.Remove();
        key.Active = true;
    }
}

public sealed class Chest : Smashable
{
    public const int Shut = 0, Opening = 1;

    public Animator anim = null!;
    public Collider collider = null!;
    public AudioSource audio = null!;
    public Sound? sound;

    /// <summary>Holds the last frame of the opening.</summary>
    public void destroyAnim() => anim.Enabled = false;

    protected override void Open()
    {
        anim.Set(AnimKeys.State, Opening);
        collider.Enabled = false;
        audio.PlayOnce(sound);
    }
}

/// <summary>A flying piece of something broken.</summary>
public sealed class FragmentCtrl : Component
{
    public Sound? crateSound;
    public Vector3 jumpForce;
    public float destroyDelay;

    protected override void OnStart()
    {
        if (crateSound != null) Entity.Get<AudioSource>().PlayOnce(crateSound);
        Entity.Get<Body>().AddForce(jumpForce.XY());
        Entity.Remove(destroyDelay);
    }
}
