namespace Greenwarden.Game;

/// <summary>The second boss: it fights for ten seconds, summons a soldier, fights for ten more, teleports, and begins again.</summary>
public sealed class BossV3_2 : WalkingBoss
{
    public const int Summoning = Attack2, Teleported = 4;

    const float SecondsBetweenTricks = 10;

    public Sound? teleportSound;
    public Template Bullet = null!, teleportVFX = null!;

    /// <summary>The soldier that it summons, and the effect that he steps out of.</summary>
    public Template solider = null!, bornSmall = null!;

    public Entity pointBullet = null!, pointSolider = null!, pointTeleport = null!, returnTeleport = null!;
    public float timeRemaining = SecondsBetweenTricks;

    /// <summary>The summoning of this cycle has been started.</summary>
    public bool iii;

    public override int DeathState => 5;

    public void begainTelePort()
    {
        BlinkTo(pointTeleport);
        LoseTheHero();
        State = Teleported;
        audio.PlayOnce(teleportSound);
    }

    public void ReturnTelePort()
    {
        BlinkTo(returnTeleport);
        LookAgain();
    }

    public void InstantaiteSolider()
    {
        LoseTheHero();
        bornSmall.Spawn(pointSolider.Position, parent: Entity.Parent);
        solider.Spawn(pointSolider.Position, parent: Entity.Parent);
        LookAgain();
    }

    public void InstantaiteBullet() => Bullet.Spawn(pointBullet.Position);

    protected override void OnCreate() => HitSoundSource = audioHit;

    protected override void OnFrame()
    {
        if (!isDie && State is Summoning or Teleported)
        {
            Entity.Scale = new(Hero.Entity.XY.X > Entity.XY.X ? -1 : 1, 1, 1);
            return;
        }
        base.OnFrame();
        if (isDie) return;
        CountDown();
        anim.Set(AnimKeys.State, State);
    }

    void CountDown()
    {
        timeRemaining -= Time.Delta;
        if (timeRemaining < 0 && !iii) (State, iii) = (Summoning, true);
        else if (timeRemaining < -SecondsBetweenTricks)
        {
            (iii, timeRemaining) = (false, SecondsBetweenTricks);
            begainTelePort();
        }
    }

    void BlinkTo(Entity point)
    {
        teleportVFX.Spawn(Entity.Position);
        teleportVFX.Spawn(Entity.Position = point.Position);
    }

    void LoseTheHero()
    {
        sensorMove.Active = sensorAttack.Active = ismoveToPlayer = isAttack = false;
        isLostSensorAttack = true;
    }

    /// <summary>Sensors that are switched on again report a hero who never left them.</summary>
    void LookAgain() => (State, sensorMove.Active, sensorAttack.Active) = (Idle, true, true);
}
