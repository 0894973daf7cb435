namespace Greenwarden.Game;

public sealed class RedOgreEnemy : MeleeEnemy;

public sealed class UndeadWarriorEnemy : MeleeEnemy;

public sealed class GoblinEnemy : MeleeEnemy;

public sealed class SatyrEnemy : MeleeEnemy
{
    protected override float StepsPitch => 2;
}

/// <summary>Gives ground to every blow, even one that falls inside the hit lock.</summary>
public sealed class ExecutionerEnemy : MeleeEnemy
{
    public float damageMove;

    public ExecutionerEnemy() => speed = 20;

    protected override float PushBack => 0;

    protected override void OnZoneEnter(Collider other)
    {
        base.OnZoneEnter(other);
        if (other.Tag is Tags.EnergyPower or Tags.SwordDamage) StepBack(damageMove);
    }
}

/// <summary>Leaves its coins two seconds after it falls.</summary>
public sealed class PhantomKnight : MeleeEnemy
{
    protected override float PushBack => 0.2f;

    protected override void Die()
    {
        base.Die();
        After(2, showCoins);
    }
}

/// <summary>Stands its ground when struck and finishes its second swing before it gives chase.</summary>
public abstract class HeavyEnemy : MeleeEnemy
{
    public override string ExitState => "attack 2";
    public override int DeathState => 4;
    protected override float PushBack => 0;
}

public sealed class MinotaurEnemy : HeavyEnemy;

public sealed class IceGolemEnemy : HeavyEnemy;

public sealed class YetiEnemy : HeavyEnemy
{
    protected override float StepsPitch => 2;
    protected override float IdlePitch => 1.5f;
}

/// <summary>Feels a sword no more than a shot, and leaves fire where it strikes.</summary>
public sealed class FireGolem : HeavyEnemy
{
    public Template trapsFire = null!;
    public Entity pointTrap = null!;

    protected override float PushBack => 0.5f;
    protected override float SwordDamage => damage;
    protected override int CoinsState => 1;

    public void spawnFireTrap() => trapsFire.Spawn(pointTrap.Position).Remove(3);
}

/// <summary>Breaks off an attack the moment the hero is out of reach.</summary>
public sealed class DjinnBandit : MeleeEnemy
{
    public override string? ExitState => null;

    public override void lostTriggerSensorAttack() => isAttack = false;
}
