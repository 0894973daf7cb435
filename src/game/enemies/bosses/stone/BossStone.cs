namespace Greenwarden.Game;

/// <summary>A boss that stays put. It keeps its health and makes its shots; its clips and its timeline decide every move.</summary>
public sealed class BossStone : Manager<BossStone>
{
    public const int Idle = 0, Attack = 1, Skill1 = 2, Laser = 3, Skill2 = 4, Skill3 = 5, Death = 6;
    public const int maxHealth = 100;

    const int SwordCost = 10, EnergyCost = 5;

    public Animator anim = null!;
    public Collider collider = null!;
    public Template projectileLeft = null!, laserBullet = null!, projectileDown = null!, BombDie = null!;
    public Entity pointProjectileLeft = null!, pointLaserBullet = null!, pointProjectileDown = null!;
    public Entity bossTimeline = null!;

    /// <summary>Switched on at its death.</summary>
    public Entity win = null!;

    public int currentHealth = maxHealth;
    public Box healthBar = null!;
    public bool isDie;
    public AudioSource audio = null!;
    public Sound? laugh, soundlaser, soundattack, soundDie;

    public void takeDamageStoneBoss(int amount, Entity boss)
    {
        healthBar.Width = currentHealth = Math.Max(0, currentHealth - amount);
        if (currentHealth > 0) return;
        win.Active = isDie = true;
        anim.Set(AnimKeys.State, Death);
    }

    public void toIdle()
    {
        Begin(Idle);
        collider.Enabled = true;
    }

    /// <summary>It can't be hit from here until it is idle again.</summary>
    public void toSkill1()
    {
        Begin(Skill1);
        collider.Enabled = false;
    }

    public void toAttack() => Begin(Attack);
    public void toLaser() => Begin(Laser);
    public void toSkill2() => Begin(Skill2);
    public void toSkill3() => Begin(Skill3);

    public void instantiateProjectile() => projectileLeft.Spawn(pointProjectileLeft.Position);
    public void instantiateProjectileDown() => projectileDown.Spawn(pointProjectileDown.Position);
    public void instantiateLaserBullet() => laserBullet.Spawn(pointLaserBullet.Position);

    public void instantiateBombDie()
    {
        BombDie.Spawn(Entity.Position);
        Entity.Parent!.Remove(1);
    }

    public void enableBossTimeline() => bossTimeline.Active = true;

    public void soundlaugh() => audio.PlayOnce(laugh);
    public void soundLaser() => audio.PlayOnce(soundlaser);
    public void soundAttack() => audio.PlayOnce(soundattack);
    public void SoundDie() => audio.PlayOnce(soundDie);

    /// <summary>A hook for the timeline's end; the boss needs no telling.</summary>
    public void stopLoop() { }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.EnergyPower) takeDamageStoneBoss(EnergyCost, Entity);
        else if (other.Tag == Tags.SwordDamage) takeDamageStoneBoss(SwordCost, Entity);
    }

    void Begin(int move)
    {
        if (!isDie) anim.Set(AnimKeys.State, move);
    }
}

/// <summary>A shot of the stone boss. It flies along its own x axis if its type is "left", and otherwise along its own diagonal.</summary>
public sealed class projectileBossStone : Component
{
    public const string Left = "left";

    const float Life = 8;

    public float speed;
    public string type = "";

    protected override void OnStart() => Entity.Remove(Life);

    protected override void OnFrame() => Entity.Translate(speed * Time.Delta, type == Left ? 0 : speed * Time.Delta);
}
