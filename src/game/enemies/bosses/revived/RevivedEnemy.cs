namespace Greenwarden.Game;

/// <summary>The revived warrior. Its zones and clips choose between a laser, thrown bombs and a close attack.</summary>
public sealed class RevivedEnemy : Manager<RevivedEnemy>
{
    public const int Idle = 0, Laser = 1, Bomb = 3, Close = 4, Dead = 5;
    public const string IdleState = "idle", LaserState = "attack laser", BombState = "attack 3";

    const float RestSeconds = 2;

    public Animator anim = null!;

    /// <summary>Sees what the laser would destroy.</summary>
    public RaySensor hit = null!;

    public Template bulletAttack3 = null!;
    public Entity pointAttack3 = null!;
    public BoxCollider box2D = null!;
    public int State;

    /// <summary>The hero is within the range of its bombs.</summary>
    public bool isAttack3;

    /// <summary>The close attack runs.</summary>
    public bool isAttack4;

    public bool isIdle, isDie;

    /// <summary>Begins the laser.</summary>
    public void Sensor1() => State = Laser;

    /// <summary>The laser's hit.</summary>
    public void Sensor2()
    {
        if (hit.Detected is not [var first, ..]) return;
        first.Remove();
        SFXCtrl.instance.BlockBombExplosion(first.Position, 0);
    }

    public void ChangeState(float delay) => After(delay, () => State = Idle);

    /// <summary>The hero has come within the range of its bombs.</summary>
    public void attack3_sensor_pos_1() => (State, isAttack3) = (Bomb, true);

    public void toAttack3()
    {
        if (isAttack3) State = Bomb;
    }

    public void lostAttack3() => isAttack3 = false;

    public void toAttack4() => (isAttack4, State) = (true, Close);

    public void lostAttack4() => (isAttack4, State) = (false, Idle);

    public void InstantiateBullet() => bulletAttack3.Spawn(pointAttack3.Position);

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, isDie ? Dead : State);
        if (isDie || isAttack4) return;
        if (anim.HasEnded(BombState))
        {
            State = Idle;
            After(RestSeconds, toAttack3);
        }
        else if (anim.HasEnded(LaserState)) State = isAttack3 ? Bomb : Idle;
        else if (anim.HasEnded(IdleState)) toAttack3();
    }
}

/// <summary>The warrior's body, which takes the hits and hurts to touch.</summary>
public sealed class RevivedGFX : Component
{
    const int HitCost = 25;
    const float SecondsToRemoval = 2;

    public int health;
    public Box healthBar = null!;
    public float hitPlayer;

    /// <summary>The frame of the throw at which the bomb leaves.</summary>
    public void isBullet() => RevivedEnemy.instance.InstantiateBullet();

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        health = HealthCTRL.Instance.takeDamage(health, HitCost, healthBar);
        if (health > 0) return;
        var warrior = RevivedEnemy.instance;
        (warrior.isDie, warrior.box2D.Enabled) = (true, false);
        warrior.Entity.Remove(SecondsToRemoval);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
    }
}
