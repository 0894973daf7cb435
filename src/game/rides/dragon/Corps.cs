namespace Greenwarden.Game;

/// <summary>One of the skeletons that stand against the dragon. It has no health: fire floats it away, and an energy shot bursts it.</summary>
public abstract class CorpsMember : Component
{
    protected virtual bool CanBeHurt => true;

    public abstract bool IsBurning { get; }

    public abstract void Die();

    protected abstract void CatchFire();

    protected override void OnZoneEnter(Collider other)
    {
        OnCollisionEnter(other);
        if (other.Tag != Tags.Flame || !CanBeHurt || IsBurning) return;
        CatchFire();
        After(Burning.Seconds, Die);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.EnergyPower && CanBeHurt) Die();
    }
}

/// <summary>A skeleton that closes in on the dragon, and stops just short of it on its own side.</summary>
public abstract class CorpsFighter : CorpsMember
{
    protected const int Pace = 5;

    const float StandOff = 2;

    public Animator anim = null!;
    public int State;

    /// <summary>Its speed.</summary>
    public int move = Pace;

    public Figure sr = null!;
    public Body rb = null!;
    public Entity target = null!, sensorAttack = null!;
    public bool isAttack, isDie;

    public abstract int MovingState { get; }
    public int AttackingState => MovingState + 1;
    public override bool IsBurning => isDie;

    protected abstract bool IsMarching { get; }
    protected virtual bool Flies => false;

    public void attack() => After(0, attacking);

    public virtual void attacking() => (isAttack, State) = (true, AttackingState);

    public virtual void lostAttack()
    {
        (isAttack, State) = (false, MovingState);
        Cancel(attacking);
    }

    public override void Die()
    {
        SFXCtrl.instance.BulletEnemyExplosion(sr.Entity.Position);
        Entity.Remove();
    }

    protected override void CatchFire()
    {
        (isDie, anim.Enabled, sensorAttack.Active) = (true, false, false);
        rb.FloatAway();
    }

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, State);
        if (isDie || !IsMarching || isAttack) return;
        var gap = target.XY - Entity.XY;
        State = MovingState;
        rb.Velocity = new Vector2(gap.X > 0 ? gap.X - StandOff : gap.X + StandOff, Flies ? gap.Y : 0).Unit() * move;
        sr.FlipX = gap.X <= 0;
    }
}

/// <summary>The corps' captain. Nothing harms him until he is called; he sends the others first, and follows two seconds later.</summary>
public sealed class SkeBlue : CorpsFighter
{
    public const int Called = 1;

    /// <summary>The corps has been called; the captain himself is on the move.</summary>
    public bool moveCorp, ismove;

    public override int MovingState => 2;

    protected override bool IsMarching => ismove;
    protected override bool CanBeHurt => moveCorp;

    public void moveCorpCMD()
    {
        (moveCorp, State) = (true, Called);
        After(2, moveing);
    }

    /// <summary>Sets him marching, unless a fight began while he waited: that goes on.</summary>
    public void moveing() => (ismove, State) = (true, isAttack ? AttackingState : MovingState);

    public override void attacking()
    {
        base.attacking();
        move = 0;
    }

    public override void lostAttack()
    {
        Log.Debug("KKK");
        base.lostAttack();
        move = Pace;
    }

    protected override void CatchFire()
    {
        Log.Debug("The captain burns");
        base.CatchFire();
    }
}

/// <summary>Marches from the moment that its captain is called.</summary>
public abstract class CorpsFollower : CorpsFighter
{
    public SkeBlue? skeBlue;

    public override int MovingState => 1;

    protected override bool IsMarching => skeBlue is { moveCorp: true };
}

public sealed class SkeWhite : CorpsFollower
{
    public void moveRight() => move = Pace;
}

public sealed class SkeGhost : CorpsFollower
{
    protected override bool Flies => true;
}

/// <summary>Lets the hitting frame of a clip hurt the dragon.</summary>
public sealed class MethodsForGFX : Component
{
    public float damage;

    public void damageDragon() => DragonWarrior.Live?.damageDragonWarrior(damage);
}
