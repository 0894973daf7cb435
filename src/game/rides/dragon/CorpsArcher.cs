namespace Greenwarden.Game;

/// <summary>Lobs arrows at the dragon from when its captain is called until it burns or is tipped over.</summary>
public sealed class SkeArcher : Component
{
    public const int Waiting = 0, Shooting = 1, Stopped = 2;

    public SkeBlue? skeBlue;
    public Template arrow = null!;
    public Entity pointArrow = null!, trGFX = null!;

    /// <summary>The throw factors handed to each arrow.</summary>
    public float XX, YY;

    public Animator anim = null!;
    public int State;
    public Body rb = null!;
    public bool stopAttack, isDie;

    public void instantiateArrow() => arrow.Spawn(pointArrow.Position, configure: copy =>
    {
        var shot = copy.Get<ArrowArcherLevel9>();
        (shot.XX, shot.YY) = (XX, YY);
    });

    public void triggerDie()
    {
        (isDie, anim.Enabled) = (true, false);
        rb.FloatAway();
    }

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, State);
        if (isDie) return;
        if (skeBlue is { moveCorp: true } && !stopAttack) State = Shooting;
        var tilt = (int)(trGFX.Angle - Entity.Angle + 360) % 360;
        if (tilt is >= 5 and not 359) (stopAttack, State) = (true, Stopped);
    }
}

/// <summary>The archer's picture and hit box.</summary>
public sealed class SkeArcherGFX : CorpsMember
{
    public SkeArcher skeArcher = null!;

    public override bool IsBurning => skeArcher.isDie;

    public void instantiateArrow() => skeArcher.instantiateArrow();

    public override void Die()
    {
        SFXCtrl.instance.BulletEnemyExplosion(Entity.Position);
        Entity.Parent!.Remove();
    }

    protected override void CatchFire() => skeArcher.triggerDie();
}

/// <summary>An arrow thrown harder the further off the dragon is. It sticks in the dragon's head, and touches nothing else.</summary>
public sealed class ArrowArcherLevel9 : Component
{
    public Entity target = null!;
    public Body rb = null!;
    public float XX, YY;

    /// <summary>It has tipped over at the top of its arc.</summary>
    public bool isRotate;

    /// <summary>The throw shows in the velocity only after a physics step.</summary>
    bool isThrown;

    protected override void OnCreate()
    {
        Entity.Turn(-60);
        target = DragonWarrior.Instance.gfxTrans;
        var away = Entity.XY - target.XY;
        rb.AddForce(new(-away.X * XX, away.Y < 0 ? -away.Y * YY * YY : away.Y * YY));
    }

    protected override void OnPhysicsStep() => isThrown = true;

    protected override void OnFrame()
    {
        if (isRotate || !isThrown || rb.Velocity.Y > 0) return;
        isRotate = true;
        Entity.Turn(90);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Head || rb.Kind == BodyKind.Kinematic) return;
        (rb.Kind, rb.Velocity) = (BodyKind.Kinematic, default);
        Entity.SetParent(other.Entity);
        DragonWarrior.Instance.damageDragonWarrior(1);
        Entity.Remove(3);
    }
}
