namespace Greenwarden.Game;

/// <summary>Paces, or flutters, out and back for ever. Fire is the end of it.</summary>
public sealed class AnimalsMove : Component
{
    public float speedWalk, speedFly;

    /// <summary>Set to the seconds of one leg; from the start on, what is left of the present one.</summary>
    public float timerFirst;

    /// <summary>The seconds of one leg.</summary>
    public float timer;

    /// <summary>It is on its way out; on its way back.</summary>
    public bool timerIsRunningleft, timerIsRunningright;

    Body Body => Entity.Get<Body>();

    /// <summary>An animal shows no clock, so this does nothing.</summary>
    public void DisplayTime(float timeToDisplay) { }

    protected override void OnStart() => (timer, timerIsRunningleft) = (timerFirst, true);

    protected override void OnFrame()
    {
        if (timerIsRunningleft && !Pace(way: 1))
            (timerIsRunningleft, timerIsRunningright, timerFirst, Body.Velocity) = (false, true, timer, default);
        if (timerIsRunningright && !Pace(way: -1)) (timerIsRunningleft, timerIsRunningright, timerFirst) = (true, false, timer);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Fire) Entity.Remove();
    }

    /// <summary>Goes on with a leg; false once it is over.</summary>
    bool Pace(int way)
    {
        if (timerFirst <= 0) return false;
        timerFirst -= Time.Delta;
        Body.Velocity = new Vector2(speedWalk, speedFly) * way;
        Entity.Get<Figure>().FlipX = way < 0;
        return true;
    }
}

/// <summary>A rider who gallops to the left, and halts while his sensor reports ground in the way.</summary>
public sealed class HumanHorse : Component
{
    const float Gallop = 5;

    public Animator anim = null!;
    public float speed;

    public void EnterTriggerGround() => Ride(0, state: 0);

    public void LostTriggerGround() => Ride(Gallop, state: 1);

    protected override void OnStart() => speed = Gallop;

    protected override void OnFrame() => Entity.Translate(-speed * Time.Delta, 0);

    void Ride(float pace, int state)
    {
        speed = pace;
        anim.Set(AnimKeys.State, state);
    }
}
