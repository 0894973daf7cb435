namespace Greenwarden.Game;

/// <summary>Once woken, is carried round walls by its path follower. Its scythe bites only after it has touched the hero once.</summary>
public sealed class ReaperEnemy : AirborneEnemy
{
    public Figure sr = null!;

    /// <summary>The health that an energy hit costs the reaper.</summary>
    public float damage = 30;

    public DestinationSetter pathFollow = null!;

    /// <summary>The last collider of the hero that touched the reaper.</summary>
    public Collider? otherTag;

    public void WakeUp() => (pathFollow.Enabled, isMove, State) = (true, true, Move);

    /// <summary>The hitting frame.</summary>
    public void damagePlayer()
    {
        if (otherTag?.Tag != Tags.Player || !isAttack) return;
        StrikeHero();
        PushHero(FacesRight);
    }

    public override void finalAttack() { }

    public override void damageEemy(float amount)
    {
        if (!AcceptHit(amount)) return;
        HitSound();
        if (health > 0) return;
        SoundSource.Enabled = sr.Enabled = boxCollider.Enabled = isMove = false;
        Explode();
    }

    protected override void Hunt()
    {
        if (isMove) State = Move;
        Face(IsHeroToTheRight);
        if (isAttack) State = Attack;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(CostOf(other, damage));
        if (other.Tag == Tags.Player) otherTag = other;
    }
}
