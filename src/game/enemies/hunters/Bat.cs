namespace Greenwarden.Game;

/// <summary>
/// Sleeps until woken, drops to its post, and hunts the hero along the path grid. It bites once a second while it touches him.
/// </summary>
public sealed class Bat : ContactEnemy
{
    public const int Asleep = 0, Waking = 1, Flying = 2, Attacking = 3, Dying = 4;

    const float WakingSpeed = 5, FallSpeed = 10, SecondsBetweenBites = 1, SecondsOnGround = 3;

    public Animator anim = null!;

    /// <summary>The post that it flies to when woken.</summary>
    public Entity postionWakeUp = null!;

    public DestinationSetter pathFollow = null!;
    public PathFollower testPath = null!;
    public Collider collider = null!;

    /// <summary>Switched on at its death, to find the ground.</summary>
    public Entity sensorGround = null!;

    /// <summary>The sound of its flight.</summary>
    public AudioSource audio = null!;

    public bool isWakeUp, inPostionWakeUp, isStop, isAttack, isDie;
    public int State;

    public Bat() => hitPlayer = 5;

    public void WakeUp()
    {
        if (!isWakeUp && !isDie) (pathFollow.Enabled, isWakeUp, State) = (true, true, Waking);
    }

    public void move()
    {
        (State, audio.Enabled) = (Flying, true);
        audio.Play();
    }

    public void stopMove() => (isStop, State) = (true, Flying);

    public void toMoveAnim() => State = Flying;

    public void damagePlayer() => Hero.damagePlayerWater(hitPlayer);

    public void dieOnGround()
    {
        isStop = true;
        Vanish(SecondsOnGround);
    }

    protected override void OnFrame()
    {
        if (isDie && !isStop)
        {
            State = Dying;
            Entity.Translate(0, -FallSpeed * Time.Delta);
        }
        else if (!isDie && isWakeUp && !inPostionWakeUp)
        {
            Entity.Position = Maths.MoveToward(Entity.XY, postionWakeUp.XY, WakingSpeed * Time.Delta).WithZ(0);
            inPostionWakeUp = Entity.XY == postionWakeUp.XY;
        }
        anim.Set(AnimKeys.State, State);
    }

    protected override void OnTouch(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        (isAttack, State) = (true, Attacking);
        base.OnTouch(other);
        After(SecondsBetweenBites, hittingLevel5);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) (State, isAttack) = (Flying, false);
    }

    protected override void OnStruck()
    {
        audio.Enabled = pathFollow.Enabled = testPath.Enabled = collider.Enabled = false;
        (State, isDie, sensorGround.Active) = (Dying, true, true);
    }

    void hittingLevel5()
    {
        if (isAttack) Run(repeatHitLevel5());
    }

    IEnumerator<Wait> repeatHitLevel5()
    {
        while (isAttack)
        {
            Hero.damagePlayerTrapLevel5(hitPlayer);
            Log.Debug("The bat bites again");
            yield return Wait.Seconds(SecondsBetweenBites);
        }
    }
}
