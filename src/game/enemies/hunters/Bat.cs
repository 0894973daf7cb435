namespace Greenwarden.Game;

/// <summary>
/// Sleeps until woken, drops to its post, and hunts the hero along the path grid. It bites once a second while it touches him
/// and he is free to answer it. A jump throws it off, to tumble away and come back a second later; the sword cuts it down.
/// </summary>
public sealed class Bat : ContactEnemy
{
    public const int Asleep = 0, Waking = 1, Flying = 2, Attacking = 3, Dying = 4, Shaken = 5;

    const float WakingSpeed = 5, FallSpeed = 10, SecondsBetweenBites = 1, SecondsOnGround = 3;

    /// <summary>How fast a jump throws it away from him, and for how long it then keeps off.</summary>
    const float ThrowSpeed = 6, SecondsShaken = 1;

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

    /// <summary>Called as a jump throws it off.</summary>
    public Action? shaken;

    double shakenUntil = double.NegativeInfinity, nextBite;
    Vector2 thrown;

    public bool IsShaken => Scene.Time < shakenUntil;

    /// <summary>A dead hero, or one who has won or is carried where he can't be reached, is left alone.</summary>
    static bool MayBite => !GameCtrl.isDead && !Hero.isDie && !Hero.IsSpared && Hero.Entity.IsActive;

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
        if (isAttack && !isDie) Hold();
        else if (IsShaken && !isDie) Tumble();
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

    protected override void OnTouch(Collider other) => Latch(other);

    /// <summary>Also takes hold again of a hero that it was thrown from and still touches when it comes back.</summary>
    protected override void OnZoneStay(Collider other)
    {
        if (!isAttack) Latch(other);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player && !isDie && !IsShaken) (State, isAttack) = (Flying, false);
    }

    protected override void OnStruck()
    {
        audio.Enabled = pathFollow.Enabled = testPath.Enabled = collider.Enabled = false;
        (State, isDie, sensorGround.Active) = (Dying, true, true);
    }

    /// <summary>Bites while it may, and otherwise only flaps at him; his jump throws it off.</summary>
    void Hold()
    {
        if (Hero.IsLiftingOff)
        {
            Shake();
            return;
        }
        State = MayBite ? Attacking : Flying;
        if (MayBite && Scene.Time >= nextBite) Bite();
    }

    void Latch(Collider other)
    {
        if (other.Tag != Tags.Player || isDie || IsShaken) return;
        (isAttack, State) = (true, Attacking);
    }

    /// <summary>One bite, as the shield takes any other blow; the next comes a second later, however often it lets go and takes hold.</summary>
    void Bite()
    {
        nextBite = Scene.Time + SecondsBetweenBites;
        Hero.damagePlayer(hitPlayer);
        Log.Debug("The bat bites");
    }

    void Shake()
    {
        var away = Entity.XY.X - Hero.Entity.XY.X;
        thrown = new(away == 0 ? (Hero.FacesRight ? -1 : 1) : MathF.Sign(away), -0.4f);
        (isAttack, State, shakenUntil) = (false, Shaken, Scene.Time + SecondsShaken);
        pathFollow.Enabled = testPath.Enabled = false;
        shaken?.Invoke();
    }

    /// <summary>Flies off the way it was thrown, slowing, and then takes up the hunt again.</summary>
    void Tumble()
    {
        var left = (float)(shakenUntil - Scene.Time) / SecondsShaken;
        var next = Entity.XY + thrown * (ThrowSpeed * left * left * Time.Delta);
        // Rock stops its flight, or it would be lost inside.
        if (Scene.Physics.OverlapBox(next, collider.Bounds.Size, LayerMatrix.Mask(Layers.Ground)) is null) Entity.XY = next;
        if (Scene.Time + Time.Delta < shakenUntil) return;
        (State, pathFollow.Enabled, testPath.Enabled) = (Flying, true, true);
    }
}
