namespace Greenwarden.Game;

/// <summary>Breaks at a sword or a shot, and frees its prisoner. An empty cage can't be broken.</summary>
public sealed class Cage : Component
{
    public SFXCtrl sfxCtrl = null!;
    public Solider? solider;
    public Sound? explosionSound;
    public AudioSource audio = null!;

    /// <summary>The picture of the cage.</summary>
    public Figure sb = null!;

    public Collider collider = null!;

    protected override void OnStart() => (audio, sb, collider) = (Entity.Get<AudioSource>(), Entity.Get<Figure>(), Entity.Get<Collider>());

    protected override void OnZoneEnter(Collider other)
    {
        if (solider is null || other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        sb.Enabled = collider.Enabled = false;
        audio.PlayOnce(explosionSound);
        sfxCtrl.CageExplosion(Entity.Position);
        Entity.Remove(1);
        solider.isFree = true;
    }
}

/// <summary>The prisoner of a <see cref="Cage"/>.</summary>
public sealed class Solider : Component
{
    public bool isFree;
    public Sound? stepsFootClip;
    public Animator anim = null!;
    public AudioSource audio = null!;

    /// <summary>What being freed switches on.</summary>
    public Entity win = null!;

    public void stepsFoot() => audio.PlayOnce(stepsFootClip);

    protected override void OnFrame()
    {
        if (isFree) win.Active = true;
    }
}

/// <summary>A floor that sinks with its cages until it touches its limit.</summary>
public sealed class PrisonsGround : Component
{
    public const string LimitName = "Limit Prisons Ground";

    const float SinkSpeed = 2;

    public Entity Cages = null!;
    public Body rb = null!;

    /// <summary>It has reached its limit.</summary>
    public bool isTrigger;

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame()
    {
        if (!isTrigger) Cages.Active = true;
        rb.Velocity = Cages.Get<Body>().Velocity = new(0, isTrigger ? 0 : -SinkSpeed);
    }

    protected override void OnZoneEnter(Collider other) => isTrigger |= other.Name == LimitName;
}

/// <summary>Marks the first level's prison.</summary>
public sealed class PrisonLevel1 : Component;
