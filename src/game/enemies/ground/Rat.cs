namespace Greenwarden.Game;

/// <summary>Patrols between two points, leaves them to chase and bite the hero, and goes back when he is gone.</summary>
public sealed class Rat : VocalCreature
{
    public const int Move = 0, Attack = 1, Death = 2;

    const float Speed = 3;

    /// <summary>The zones in which it chases and bites.</summary>
    public Entity sesorRun = null!, sensorAttack = null!;

    public Entity pointLeft = null!, pointRight = null!;
    public bool ismoveToPlayer, isAttack;

    /// <summary>It has reached the left end and is bound for the right one.</summary>
    public bool isTouchLeft;

    /// <summary>It has given up a chase and is on its way back.</summary>
    public bool isStop;

    public int state;

    bool IsDead => health <= 0;
    float X => Entity.XY.X;

    public void moveToPlayer() => (isStop, ismoveToPlayer) = (false, true);

    public void stop() => (isStop, ismoveToPlayer) = (true, false);

    public void attack()
    {
        if (!IsDead) (ismoveToPlayer, sesorRun.Active, state, isAttack) = (true, false, Attack, true);
    }

    public void lostAttack()
    {
        isAttack = false;
        // Switching the sensor off at death reports an exit too, which must not wake the rat.
        if (!IsDead) (sesorRun.Active, state) = (true, Move);
    }

    /// <summary>Takes a hit.</summary>
    public void damageEemy(float amount)
    {
        HitSound();
        Wound(amount);
        if (!IsDead) return;
        sesorRun.Active = sensorAttack.Active = false;
        state = Death;
        Expire();
    }

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, state);
        if (isAttack || IsDead) return;
        if (ismoveToPlayer)
        {
            StepToward(Hero.Entity.XY.X, Speed);
            Face(IsHeroToTheRight);
        }
        else if (isStop) GoBack();
        else Patrol();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(HalfHealth);
        if (other.Tag != Tags.Player || !isAttack) return;
        Hero.damagePlayer(hitPlayer);
        PushHero(FacesRight);
    }

    void GoBack()
    {
        var left = pointLeft.XY.X;
        if (X == left) return;
        Face(right: left > X);
        StepToward(left, Speed);
        isStop = X != left;
    }

    void Patrol()
    {
        var (left, right) = (pointLeft.XY.X, pointRight.XY.X);
        var goesLeft = left < X && !isTouchLeft;
        if (!goesLeft && X == right) isTouchLeft = false;
        StepToward(goesLeft ? left : right, Speed);
        Face(right: !goesLeft);
        if (goesLeft && X == left) isTouchLeft = true;
    }
}
