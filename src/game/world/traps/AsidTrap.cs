namespace Greenwarden.Game;

/// <summary>Drips acid, and answers for what its latest drop touches.</summary>
public sealed class AsidTrap : HurtingTrap
{
    public Template instantiateAsidTrapDrop = null!;
    public float delayForDrop = 2, delayForDropFirstOne;
    public Sound? soundDrop;
    public AudioSource audio = null!;
    public AsidTrapDrop? drop;

    public void DelayForDropFirstOne() => Run(InstantiateAsidTrapDrop());

    protected override void OnStart()
    {
        audio = Entity.Get<AudioSource>();
        After(delayForDropFirstOne, DelayForDropFirstOne);
    }

    protected override void OnFrame()
    {
        if (drop is not { IsAlive: true }) return;
        if (drop.isTrigger)
        {
            audio.PlayOnce(soundDrop);
            damagePlayer();
        }
        if (drop.isTriggerGround) audio.PlayOnce(soundDrop);
        drop.isTrigger = drop.isTriggerGround = false;
    }

    IEnumerator<Wait> InstantiateAsidTrapDrop()
    {
        while (true)
        {
            yield return Wait.Seconds(delayForDrop);
            drop = instantiateAsidTrapDrop.Spawn(Entity.XY.WithZ(0), parent: Entity).Get<AsidTrapDrop>();
        }
    }
}

/// <summary>A drop, which splashes on the ground or on the hero.</summary>
public sealed class AsidTrapDrop : Component
{
    public const float SplashSeconds = 0.3f;

    public Animator anim = null!;
    public Body rb = null!;
    public Collider collider2D = null!;

    /// <summary>It has touched the hero, or the ground, and its trap has not yet answered.</summary>
    public bool isTrigger, isTriggerGround;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) isTriggerGround = true;
        else if (other.Tag == Tags.Player) isTrigger = true;
        else return;
        rb.Constraints = Freeze.All;
        anim.Set(TrapKeys.IsTrigger, true);
        Entity.Remove(SplashSeconds);
    }
}
