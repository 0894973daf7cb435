namespace Greenwarden.Game;

/// <summary>A root that hides in the ground until the hero comes near, and then runs at him.</summary>
public sealed class Mandrake : VocalCreature
{
    public const int Hidden = 0, Show = 1, Running = 2, Attack = 3, Death = 4, Stop = 5;

    /// <summary>The scale that it keeps itself at.</summary>
    public const float Size = 1.3f;

    const float PushBack = 0.5f;

    /// <summary>The health that any hit costs it.</summary>
    public float damage;

    public float speed = 3;

    /// <summary>The zones in which it shows itself, runs and attacks.</summary>
    public Entity sensorShow = null!, sesorRun = null!, sensorAttack = null!;

    public Entity pointArrows = null!, pointCoins = null!;
    public Template coins = null!;
    public Animator? coinsAnim;
    public bool isShow, ismove, isAttack;

    /// <summary>The attack is touching the hero.</summary>
    public bool isTriggerPlayer;

    public int state;

    protected override float StepsPitch => 2;

    /// <summary>Checked by every sensor operation, since even switching a sensor off at death reports an exit.</summary>
    bool IsDead => health <= 0;

    public void show()
    {
        if (!IsDead) (sensorShow.Active, state) = (false, Show);
    }

    public void afterShow()
    {
        if (!IsDead) isShow = sesorRun.Active = barPro.Entity.Active = sensorAttack.Active = true;
    }

    public void run()
    {
        if (isShow && !IsDead) (state, ismove) = (Running, true);
    }

    public void stop()
    {
        if (isShow && !IsDead) (state, ismove) = (Stop, false);
    }

    public void attack()
    {
        if (!IsDead) (ismove, sesorRun.Active, state, isAttack) = (false, false, Attack, true);
    }

    public void lostAttack()
    {
        isAttack = false;
        if (!IsDead) (sesorRun.Active, state) = (true, Running);
    }

    /// <summary>The hitting frame.</summary>
    public void Damage()
    {
        if (!isTriggerPlayer || IsDead) return;
        StrikeHero();
        PushHero(FacesRight);
    }

    public void showCoins() => coinsAnim = DropCoins(coins, pointCoins);

    /// <summary>Takes a hit.</summary>
    public void damageEemy(float amount)
    {
        if (!AcceptHit(amount)) return;
        HitSound();
        if (!IsDead) return;
        pointArrows.Active = sesorRun.Active = sensorAttack.Active = ismove = false;
        state = Death;
        Expire();
    }

    protected override void OnStart()
    {
        base.OnStart();
        barPro.Entity.Active = sensorAttack.Active = false;
    }

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, state);
        if (!ismove) return;
        StepToward(Hero.Entity.XY.X, speed);
        Face(IsHeroToTheRight, Size);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other) || other.Tag == Tags.Trap)
        {
            var wasAlive = !IsDead;
            damageEemy(damage);
            if (wasAlive) Entity.Translate(AwayFromHero(FacesRight) * PushBack, 0);
        }
        if (other.Tag == Tags.Player && isAttack) isTriggerPlayer = true;
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) isTriggerPlayer = false;
    }
}
