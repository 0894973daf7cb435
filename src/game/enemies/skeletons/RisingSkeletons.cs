/*
 * Drives a skeleton as a per-frame state machine. OnFrame tries death first, then hurt, then the
 * check flags, and Act writes the chosen animator state together with the speed of the parent's
 * body. Contacts arrive separately through OnZoneEnter, which hurts the hero or raises isHurt and
 * hands the hit to the subclass's TakeHit; a fatal result is then read back through Health.isDie.
 * The subclasses supply the cost of a hit and, where stop marks apply, the side on which the
 * skeleton is held.
 */
namespace Greenwarden.Game;

/// <summary>Lies still until the hero comes, rises, and is then steered by its <see cref="Check"/> zones. Its touch hurts.</summary>
public abstract class RisingSkeleton : Component
{
    public const int Idle = 0, Attack = 1, Running = 2, Hurt = 3, Dead = 4, Rise = 10;
    public const float RiseSeconds = 2;

    const float Speed = 3;

    /// <summary>The body, on the parent, that moves the whole skeleton.</summary>
    public Body parentMove = null!;

    public Check CheckLeft = null!, CheckRight = null!, CheckForAttack = null!, CheckForBorn = null!;

    /// <summary>Holds the move and attack zones, and is off until the skeleton has risen.</summary>
    public Entity allChecks = null!;

    public Entity checkForBorn = null!, healthBar = null!;
    public int damageFromPlayer;
    public Sound? soundRebornClip, soundRunClip, soundSwordClip, soundHitClip, soundDieClip;
    public float hitPlayer;
    public Animator anim = null!;
    public Figure sr = null!;
    public AudioSource audio = null!;
    public BoxCollider box2D = null!;
    /// <summary>
    /// Raised by a hit and lowered by stopHurt. While it is up, OnFrame writes no animator state,
    /// so Hurt is not overwritten.
    /// </summary>
    public bool isHurt;

    protected EnemyHealth Health => healthBar.Get<EnemyHealth>();
    protected virtual bool IsHeldOnTheLeft => false;
    protected virtual bool IsHeldOnTheRight => false;

    public void reborn() => (allChecks.Active, checkForBorn.Active) = (true, false);

    public void stopHurt() => isHurt = false;

    public void soundReborn() => audio.PlayOnce(soundRebornClip);
    public void soundRun() => audio.PlayOnce(soundRunClip);
    public void soundSword() => audio.PlayOnce(soundSwordClip);
    public void soundHit() => audio.PlayOnce(soundHitClip);
    public void soundDie() => audio.PlayOnce(soundDieClip);

    public void damagePlayer() => PlayerCtrlV2.instance.damagePlayer(hitPlayer);

    public void damageEnemy(Collider other)
    {
        if (other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        isHurt = true;
        anim.Set(AnimKeys.ActorState, Hurt);
        TakeHit(bySword: other.Tag == Tags.SwordDamage);
    }

    protected abstract void TakeHit(bool bySword);

    protected override void OnStart() =>
        (anim, sr, audio, box2D) = (Entity.Get<Animator>(), Entity.Get<Figure>(), Entity.Get<AudioSource>(), Entity.Get<BoxCollider>());

    protected override void OnFrame()
    {
        // Death is tested before isHurt because the fatal blow raises isHurt too, and the hurt
        // branch would keep Dead from being shown.
        if (Health.isDie)
        {
            box2D.Enabled = false;
            Act(Dead);
        }
        else if (isHurt) parentMove.Velocity = default;
        else FollowChecks();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) damagePlayer();
        damageEnemy(other);
    }

    /// <summary>A later test overrides an earlier one.</summary>
    void FollowChecks()
    {
        if (CheckLeft.isCheckLeft) Pursue(-Speed, IsHeldOnTheLeft);
        if (CheckRight.isCheckRight) Pursue(Speed, IsHeldOnTheRight);
        if (CheckForAttack.isCheckForAttack) Act(Attack);
        // Also overrides Attack: with the right and attack flags up, velocity goes 3, then 0 with
        // Attack; with the attack flag alone, the result is Idle.
        if (!CheckLeft.isCheckLeft && !CheckRight.isCheckRight) Act(Idle);
        if (!CheckForBorn.isCheckForBorn) return;
        anim.Set(AnimKeys.ActorState, Rise);
        // Queued again on each frame that the birth flag is up. Since reborn only sets two fixed
        // switches, repeated calls end in the same result.
        After(RiseSeconds, reborn);
    }

    void Pursue(float speed, bool isHeld)
    {
        // Facing is set before the hold is tested, so a skeleton stopped at its mark still turns
        // toward that side.
        sr.FlipX = speed < 0;
        if (isHeld) Act(Idle);
        else Act(Running, speed);
    }

    void Act(int state, float speed = 0)
    {
        anim.Set(AnimKeys.ActorState, state);
        parentMove.Velocity = new(speed, 0);
    }
}

/// <summary>Guards the stretch between two stop marks.</summary>
public sealed class SkeShield : RisingSkeleton
{
    const int SwordDamage = 40;

    public Check CheckForStopLeft = null!, CheckForStopRight = null!;

    protected override bool IsHeldOnTheLeft => CheckForStopLeft.isCheckForStopLeft;
    protected override bool IsHeldOnTheRight => CheckForStopRight.isCheckForStopRight;

    /// <summary>
    /// A sword costs a flat 40; damageFromPlayer prices only the shots.
    /// </summary>
    protected override void TakeHit(bool bySword) => Health.takeDamageSkeShield(bySword ? SwordDamage : damageFromPlayer, Entity);
}

/// <summary>Follows the hero anywhere, and feels a sword no more than a shot.</summary>
public sealed class SkeSword : RisingSkeleton
{
    protected override void TakeHit(bool bySword) => Health.takeDamageSkeSword(damageFromPlayer, Entity);
}
