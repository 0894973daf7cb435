namespace Greenwarden.Game;

/// <summary>
/// One of six bosses that are fought in turn. It fights as a foot soldier does, but gives no ground, never gets round
/// a shield, and in dying hands over to the next.
/// </summary>
public abstract class WalkingBoss : MeleeEnemy
{
    protected const float HandOverStep = 2;
    const float SecondsToRemoval = 5;

    public AudioSource audio = null!;

    /// <summary>A second voice, for a kind whose hits have one of their own.</summary>
    public AudioSource audioHit = null!;

    public Sound? walkSound, laserSound;

    /// <summary>The root, which goes with all that is under it a while after the boss has died.</summary>
    public Entity parent = null!;

    /// <summary>The next boss, and where the beam that brings it stands.</summary>
    public Entity boss2 = null!, pointLaserBoss2 = null!;

    /// <summary>The beam that brings the next boss, drawn along its x axis.</summary>
    public Template? laserLevel10;

    public Entity? pointLaserBoss;

    public override string ExitState => "attack 1";
    public override int DeathState => 4;
    protected override float PushBack => 0;

    public void playSoundWalk() => audio.PlayOnce(walkSound);
    public void playSoundAttack() => audio.PlayOnce(attackSound);
    public void playSoundDie() => audio.PlayOnce(dieSound);

    public override void toAttack2()
    {
        base.toAttack2();
        Log.Debug("OK");
    }

    public virtual void ShowBoss2()
    {
        laserLevel10?.Spawn(pointLaserBoss2.Position, Maths.Euler(0, 0, 90)).Remove(HandOverStep);
        After(HandOverStep, waitingBoss2);
    }

    public virtual void waitingBoss2() => boss2.Active = true;

    /// <summary>A hook in the middle of the hand-over; the beam needs no telling.</summary>
    public void ShowLaserBoss1Dead() { }

    protected override void OnCreate() => HitSoundSource = audio;

    protected override void Strike() => Hero.damagePlayer(hitPlayer);

    protected override void Depart()
    {
        After(HandOverStep, ShowBoss2);
        After(HandOverStep + 1, ShowLaserBoss1Dead);
        parent.Remove(SecondsToRemoval);
    }
}

/// <summary>The first boss. It flashes by its colour, and hands over only if it has a beam.</summary>
public sealed class BossV3 : WalkingBoss
{
    public Figure sr = null!;
    public int bossNumber = 1;

    public override string ExitState => "attack";
    public override int DeathState => 3;

    public override void ShowBoss2()
    {
        if (laserLevel10 != null) base.ShowBoss2();
    }

    protected override void OnStart() => flashMaterial?.Disable(Material.HitEffect);

    protected override void Flash(bool on) => sr.Tint = on ? new(1, 0, 0) : Color.White;

    protected override void OnHit()
    {
        Log.Debug("OOOOOK Sound");
        base.OnHit();
    }
}

/// <summary>Comes with copies of itself, which fight on however often they are hit.</summary>
public sealed class BossV3_3 : WalkingBoss
{
    public bool isRealBoss;

    protected override void Die()
    {
        if (isRealBoss) base.Die();
    }
}

/// <summary>Switches its traps on once it is below half its health.</summary>
public sealed class BossV3_4 : WalkingBoss
{
    public Entity traps = null!;

    protected override void OnHit()
    {
        if (health < FullHealth / 2) traps.Active = true;
        base.OnHit();
    }
}

/// <summary>Loses <see cref="MeleeEnemy.damage"/> to the sword and <see cref="damageArrow"/> to a shot.</summary>
public abstract class ArmouredBoss : WalkingBoss
{
    public float damageArrow;

    protected override float EnergyDamage => damageArrow;
    protected override float SwordDamage => damage;
}

/// <summary>Sets the ground moving as it arrives.</summary>
public sealed class BossV3_5 : ArmouredBoss
{
    public Animator ground = null!;
    public int bossNumber = 1;

    protected override void OnStart()
    {
        base.OnStart();
        ground.Enabled = true;
    }
}

/// <summary>The last boss. It raises bursts of traps, and its death opens the closing scene.</summary>
public sealed class BossV3_6 : ArmouredBoss
{
    const float BurstSeconds = 2;

    public Entity endScene = null!;
    public Template traps1 = null!;

    public void spawnTraps() => traps1.Spawn(Entity.Position).Remove(BurstSeconds);

    public override void ShowBoss2() => After(HandOverStep, waitingBoss2);

    public override void waitingBoss2() => endScene.Active = true;
}
