namespace Greenwarden.Game;

/// <summary>Walks between two limits and rests at each. The harm is done by the edge on its weapon.</summary>
public sealed class GoblinMelee : ContactEnemy
{
    public const int Waiting = 0, Walk = 1, Attack = 2, Dead = 3;

    const float SecondsOfRest = 2, SecondsToRemoval = 2;

    // Kept, since a turn is asked for in every frame of a rest.
    readonly Action turnRight, turnLeft;

    public Animator anim = null!;
    public Figure sr = null!;
    public BoxCollider box2d = null!;
    public Entity limitLeft = null!, limitRight = null!;
    public float speed;
    public int state;

    /// <summary>Holds it still.</summary>
    public bool isToushLimit;

    /// <summary>How it was mirrored before the attack.</summary>
    public bool isFlib;

    public bool toRight, toLeft, isAttack, isDie;

    public GoblinMelee() => (turnRight, turnLeft) = (moveToRight, moveToLeft);

    public void moveToRight() => SetOff(right: true);

    public void moveToLeft() => SetOff(right: false);

    /// <param name="flib">The side to face: "Right" or "Left".</param>
    public void isAttacking(string flib)
    {
        if (isDie) return;
        Cancel();
        isAttack = true;
        if (flib is "Right" or "Left") sr.FlipX = flib == "Right";
    }

    public void isAttackingOut(string flib)
    {
        if (isDie) return;
        Cancel();
        (isAttack, sr.FlipX) = (false, isFlib);
    }

    protected override void OnStart() => toLeft = true;

    protected override void OnFrame()
    {
        if (!isDie)
        {
            if (isAttack) state = Attack;
            else if (!isToushLimit) Patrol();
        }
        anim.Set(AnimKeys.State, state);
    }

    protected override void OnTouch(Collider other) { }

    protected override void OnStruck()
    {
        Cancel();
        (state, isDie, box2d.Enabled) = (Dead, true, false);
        Entity.Remove(SecondsToRemoval);
    }

    void Patrol()
    {
        if (Entity.XY.X == limitLeft.XY.X) Rest(turnRight);
        else if (Entity.XY.X == limitRight.XY.X) Rest(turnLeft);
        else
        {
            state = Walk;
            if (toRight || toLeft) Step();
        }
        isFlib = sr.FlipX;
    }

    void Rest(Action turn)
    {
        (state, toRight, toLeft) = (Waiting, false, false);
        After(SecondsOfRest, turn);
    }

    void SetOff(bool right)
    {
        (toRight, toLeft, isToushLimit, sr.FlipX) = (right, !right, false, right);
        Step();
    }

    void Step() => Entity.Position = Maths.MoveToward(Entity.Position, (toRight ? limitRight : limitLeft).Position, speed * Time.Delta);
}
