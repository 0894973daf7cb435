namespace Greenwarden.Game;

/// <summary>
/// The summoner's body. It floats after the hero, and at every second hit withdraws to a point, out of reach,
/// while its stage plays a phase. The tenth hit kills it.
/// </summary>
public sealed class BossLevel10GFX : Manager<BossLevel10GFX>
{
    public const int Idle = 0, Attacking = 1, Dying = 2, Summoning = 3;

    /// <summary>The scale that the chase keeps it at; a positive x faces right.</summary>
    public const float Scale = 8;

    const float FullHealth = 1000, HitDamage = 100, ChaseSpeed = 4, SpeedGain = 0.5f;
    const float SummoningSeconds = 2, SecondsBetweenSummons = 6, SecondsToRemoval = 2;

    public Animator anim = null!;

    /// <summary>Where it waits while a phase plays.</summary>
    public Entity PointForAnimations = null!;

    public ProgressBar barPro = null!;
    public float health = FullHealth;
    public Collider boxCollider = null!;
    public BossLevel10 bossLevel10 = null!;
    public Template summonBullet = null!;

    /// <summary>The health bar's canvas.</summary>
    public Entity canvas = null!;

    public Entity sensorAttack = null!, sensorAttack2 = null!, win = null!;
    public bool isMove, isDie;

    /// <summary>The first, second, third or fourth phase is under way.</summary>
    public bool isHits2, isHits4, isHits6, isHits7;

    /// <summary>That phase has been started once.</summary>
    public bool isHits2Finsh, isHits4Finsh, isHits6Finsh, isHits7Finsh;

    public int countHits;

    /// <summary>How fast it withdraws.</summary>
    public float speed = 4;

    /// <summary>The summoning attack is armed.</summary>
    public bool isAttack2 = true;

    /// <summary>How many phases the stage has been told to play.</summary>
    int phasesCued;

    /// <summary>Starts the fight.</summary>
    public void moving()
    {
        (bossLevel10.anim.Enabled, isMove) = (false, true);
        ActiveAll();
    }

    public void attack() => anim.Set(AnimKeys.State, Attacking);

    public void idle() => anim.Set(AnimKeys.State, Idle);

    public void attack2()
    {
        // Death does not switch the second sensor off, so it may yet report the hero.
        if (!isAttack2 || isDie) return;
        isAttack2 = Enabled = false;
        anim.Set(AnimKeys.State, Summoning);
        After(SummoningSeconds, enableUpdate);
        summonBullet.Spawn(Entity.Position);
        After(SecondsBetweenSummons, showSensorAttack2);
    }

    public void enableUpdate() => Enabled = true;

    public void showSensorAttack2() => isAttack2 = true;

    public void ActiveAll() => boxCollider.Enabled = canvas.Active = sensorAttack.Active = true;

    public void CancelAll() => boxCollider.Enabled = canvas.Active = sensorAttack.Active = false;

    public void damageBoss(float damage)
    {
        barPro.SetValue(health -= damage, FullHealth);
        if (health > 0) return;
        (isDie, win.Active, isMove) = (true, true, false);
        CancelAll();
        anim.Set(AnimKeys.State, Dying);
        Entity.Parent!.Remove(SecondsToRemoval);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is Tags.EnergyPower or Tags.SwordDamage)
        {
            damageBoss(HitDamage);
            countHits++;
        }
        // With less than full health the last hit may be one that starts a phase, which would raise the dead.
        if (isDie) return;
        if (countHits == 2) BreakOff(ref isHits2, ref isHits2Finsh);
        else if (countHits == 4) BreakOff(ref isHits4, ref isHits4Finsh);
        else if (countHits == 6) BreakOff(ref isHits6, ref isHits6Finsh);
        else if (countHits == 8) BreakOff(ref isHits7, ref isHits7Finsh);
    }

    protected override void OnFrame()
    {
        if (isHits2) Withdraw(1, ref isHits2, bossLevel10.isFinshState3, static stage => stage.toState3());
        if (isHits4) Withdraw(2, ref isHits4, bossLevel10.isFinshState4, static stage => stage.toState4());
        if (isHits6) Withdraw(3, ref isHits6, bossLevel10.isFinshState6, static stage => stage.toState6());
        if (isHits7) Withdraw(4, ref isHits7, bossLevel10.isFinshState7, static stage => stage.toState7());
        if (isMove) Entity.CloseInOnHero(ChaseSpeed, Scale, flies: true);
    }

    void BreakOff(ref bool isUnderWay, ref bool wasStarted)
    {
        if (isUnderWay || wasStarted) return;
        (isMove, isUnderWay, wasStarted) = (false, true, true);
        CancelAll();
        idle();
        speed += SpeedGain;
    }

    void Withdraw(int phase, ref bool isUnderWay, bool isPlayed, Action<BossLevel10> cue)
    {
        Entity.Position = Maths.MoveToward(Entity.XY, PointForAnimations.XY, speed * Time.Delta).WithZ(0);
        if (Vector3.Distance(Entity.Position, PointForAnimations.Position) >= 0.00001f) return;
        if (phasesCued < phase)
        {
            phasesCued = phase;
            cue(bossLevel10);
        }
        if (!isPlayed) return;
        (isMove, isUnderWay) = (true, false);
        ActiveAll();
    }
}
