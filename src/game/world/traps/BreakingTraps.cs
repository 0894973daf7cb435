namespace Greenwarden.Game;

/// <summary>A stone that falls when it is called, and shatters on the ground or on the hero.</summary>
public sealed class StoneTrap : HurtingTrap
{
    const float ShatterSeconds = 0.8f;

    public Body rb = null!;
    public Animator anim = null!;
    public AudioSource audio = null!;
    public BoxCollider collider2D = null!;

    public void fallStone() => rb.Kind = BodyKind.Dynamic;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag is not (Tags.Ground or Tags.Player)) return;
        audio.Play();
        collider2D.IsTrigger = true;
        anim.Set(TrapKeys.IsFall, true);
        Entity.Parent!.Remove(ShatterSeconds);
        if (other.Tag == Tags.Ground) rb.Kind = BodyKind.Static;
        else damagePlayer();
    }
}

/// <summary>A plank that breaks a while after the hero steps on it.</summary>
public sealed class WoodDestroy : Component
{
    const float BreakSeconds = 2;

    public BoxCollider boxCollider2 = null!;

    /// <summary>Plays the break, and is disabled until then.</summary>
    public Animator anim = null!;

    /// <summary>The seconds from the step to the break.</summary>
    public float speedAnim = 1.5f;

    public AudioSource audio = null!;
    public Sound? soundBreak;

    public void enabledAnimator()
    {
        audio.PlayOnce(soundBreak);
        anim.Enabled = true;
        Entity.Remove(BreakSeconds);
    }

    /// <summary>Stops carrying the hero.</summary>
    public void enabledCollider() => boxCollider2.Enabled = false;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.PlayerFeet) After(speedAnim, enabledAnimator);
    }
}
