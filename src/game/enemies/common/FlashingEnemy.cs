namespace Greenwarden.Game;

/// <summary>What every enemy with its own health shares: the short lock after a hit, and the red flash.</summary>
public abstract class FlashingEnemy : Component
{
    public const float FullHealth = 100;

    /// <summary>What a sword hit costs on top of an energy hit.</summary>
    protected const float SwordBonus = 10;

    const float HitLockSeconds = 0.1f, FlashSeconds = 0.5f, KnockBackForce = 1000;

    public ProgressBar barPro = null!;
    public Material flashMaterial = null!;
    public float health = FullHealth;

    /// <summary>1 while the hit lock is on.</summary>
    public int enableDamage;

    public void enableDamageMethod() => enableDamage = 0;

    public void DisableShader() => Flash(false);

    /// <summary>
    /// Knocks the hero away from this enemy for one physics step. The way it faces decides only for a hero straight
    /// in line with its middle: one who has got behind it is thrown on behind, not through it.
    /// </summary>
    protected void PushHero(bool facesRight) => PlayerCtrlV2.instance.rb.AddForce(new(-AwayFromHero(facesRight) * KnockBackForce, 0));

    /// <summary>1 if the hero is to the left, else -1; for a hero straight in line, the way behind its back.</summary>
    protected float AwayFromHero(bool facesRight)
    {
        var gap = Entity.XY.X - PlayerCtrlV2.instance.Entity.XY.X;
        return gap > 0 || (gap == 0 && !facesRight) ? 1 : -1;
    }

    /// <summary>Takes a hit unless the lock is on: locks, lowers the health and the bar, and flashes.</summary>
    protected bool AcceptHit(float amount)
    {
        if (enableDamage == 1) return false;
        enableDamage = 1;
        After(HitLockSeconds, enableDamageMethod);
        Wound(amount);
        return true;
    }

    /// <summary>Lowers the health and the bar, and flashes, whatever the lock says.</summary>
    protected void Wound(float amount)
    {
        barPro.SetValue(health -= amount, FullHealth);
        Flash(true);
        After(FlashSeconds, DisableShader);
    }

    protected virtual void Flash(bool on)
    {
        if (on) flashMaterial.Enable(Material.HitEffect);
        else flashMaterial.Disable(Material.HitEffect);
    }
}
