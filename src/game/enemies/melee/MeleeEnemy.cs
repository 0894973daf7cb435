namespace Greenwarden.Game;

/// <summary>
/// A foot soldier. It stands until its move sensor reports the hero, walks at him, and swings while its attack sensor
/// holds him; its clips call back at the hitting frame. An x scale of -1 faces right.
/// </summary>
public abstract class MeleeEnemy : FlashingEnemy
{
    public const int Idle = 0, Walk = 1, Attack1 = 2, Attack2 = 3;

    const float SecondsToRemoval = 3;

    public Animator anim = null!;
    public BoxCollider boxCollider = null!;
    public Entity sensorMove = null!, sensorAttack = null!;

    /// <summary>Holds the hero's arrows that stick in this enemy.</summary>
    public Entity pointArrows = null!;

    public float speed;

    /// <summary>The health that an energy hit costs this enemy.</summary>
    public float damage;

    /// <summary>The health that one blow costs the hero.</summary>
    public float hitPlayer;

    public Sound? attackSound, stepsSound, hitSound, idleSound, dieSound;
    public AudioSource SoundSource = null!, HitSoundSource = null!;
    public Template coins = null!;
    public Entity pointCoins = null!;
    public Animator? coinsAnim;
    public bool ismoveToPlayer, isAttack, isDie, isLostSensorAttack;
    public int State;

    /// <summary>The animator state at whose end an attack may be broken off.</summary>
    public virtual string? ExitState => "attack";

    /// <summary>The <see cref="State"/> of death. Where it is 3, only <see cref="isDie"/> tells it from the second attack.</summary>
    public virtual int DeathState => 3;

    protected static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;
    protected virtual float PushBack => 0.5f;
    protected virtual float EnergyDamage => damage;
    protected virtual float SwordDamage => EnergyDamage + SwordBonus;
    protected virtual float StepsPitch => 1;
    protected virtual float IdlePitch => 1;
    protected virtual int CoinsState => 0;

    /// <summary>The x scale with which this kind faces right.</summary>
    protected virtual float ScaleFacingRight => -1;

    protected bool FacesRight => Entity.Scale.X * ScaleFacingRight > 0;

    public void triggerSensorMove() => ismoveToPlayer = true;

    public void lostTriggerSensorMove() => (State, ismoveToPlayer, isAttack) = (Idle, false, false);

    public virtual void triggerSensorAttack() => (isLostSensorAttack, isAttack, State) = (false, true, Attack1);

    public virtual void lostTriggerSensorAttack() => isLostSensorAttack = true;

    public virtual void toAttack2() => State = Attack2;

    public void toAttack1()
    {
        if (!isLostSensorAttack) State = Attack1;
    }

    /// <summary>The hitting frame.</summary>
    public void attackPlayer()
    {
        if (isLostSensorAttack) return;
        Strike();
        PushHero(FacesRight);
    }

    public void showCoins()
    {
        coinsAnim = coins.Spawn(pointCoins.Position).Get<Animator>();
        coinsAnim.Set(AnimKeys.State, CoinsState);
    }

    public void StepsSound() => SoundSource.PlayOnce(stepsSound, StepsPitch);
    public void AttackSound() => SoundSource.PlayOnce(attackSound, pitch: 1);
    public void IdleSound() => SoundSource.PlayOnce(idleSound, IdlePitch);
    public void DieSound() => SoundSource.PlayOnce(dieSound, pitch: 1);
    public void HitSound() => HitSoundSource.PlayOnce(hitSound, pitch: 1);

    /// <summary>Takes a hit.</summary>
    public void damageEemy(float amount)
    {
        if (!AcceptHit(amount)) return;
        StepBack(PushBack);
        OnHit();
    }

    protected override void OnStart() => DisableShader();

    protected override void OnFrame()
    {
        if (!isDie)
        {
            if (ismoveToPlayer && !isAttack) Chase();
            if (isLostSensorAttack && ExitState is { } exit && anim.HasEnded(exit)) isAttack = false;
        }
        anim.Set(AnimKeys.State, State);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.EnergyPower) damageEemy(EnergyDamage);
        else if (other.Tag == Tags.SwordDamage) damageEemy(SwordDamage);
    }

    protected virtual void Chase()
    {
        var (here, heroX) = (Entity.XY, Hero.Entity.XY.X);
        State = Walk;
        Entity.Position = new(Maths.MoveToward(here.X, heroX, speed * Time.Delta), here.Y, 0);
        Entity.Scale = new(heroX > Entity.XY.X ? ScaleFacingRight : -ScaleFacingRight, 1, 1);
    }

    protected virtual void Strike()
    {
        if (Hero.isShielding) Hero.damagePlayerV3(hitPlayer, Entity);
        Hero.damagePlayer(hitPlayer);
    }

    protected virtual void OnHit()
    {
        HitSound();
        if (health <= 0) Die();
    }

    protected virtual void Die()
    {
        isDie = true;
        pointArrows.Active = sensorMove.Active = sensorAttack.Active = boxCollider.Enabled = false;
        State = DeathState;
        DisableShader();
        Depart();
    }

    /// <summary>Arranges what follows its death.</summary>
    protected virtual void Depart() => Entity.Remove(SecondsToRemoval);

    /// <summary>Gives ground away from the hero, so that one struck from behind is not pushed through him.</summary>
    protected void StepBack(float distance) => Entity.Translate(AwayFromHero(FacesRight) * distance, 0);
}
