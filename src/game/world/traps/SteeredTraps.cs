namespace Greenwarden.Game;

// These move on a kinematic body, and take their direction from the name of the last marker that they touched.

/// <summary>A saw that runs to and fro. It stands still until its first marker.</summary>
public sealed class CircleSaw : ContactTrap
{
    public const string Left = "Check Left", Right = "Check Right", Top = "Check Top", Down = "Check Down";

    public float speed;
    public AudioSource audio = null!;
    public Body rb = null!;
    public Animator anim = null!;

    /// <summary>The name of the last marker touched.</summary>
    public string moveing = "";

    protected override bool IsHero(Collider other) => other.Name == HeroName;

    protected override void OnStart() => (audio, rb, anim) = (Entity.Get<AudioSource>(), Entity.Get<Body>(), Entity.Get<Animator>());

    protected override void OnFrame()
    {
        if (AwayFrom(moveing) is { } way)
        {
            rb.Velocity = way * speed;
            anim.Set(AnimKeys.State, 1);
        }
        if (!audio.IsPlaying) audio.PlayOnce(Sounds.Instance.CirclySaw);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (AwayFrom(other.Name) != null) moveing = other.Name;
        base.OnZoneEnter(other);
    }

    static Vector2? AwayFrom(string marker) => marker switch
    {
        Left => Vector2.UnitX,
        Right => -Vector2.UnitX,
        Top => -Vector2.UnitY,
        Down => Vector2.UnitY,
        _ => null,
    };
}

/// <summary>A spear with a speed of its own for each direction. It stands still until its first marker.</summary>
public sealed class SpearTrap : ContactTrap
{
    public const string Left = "Left", Right = "Right", Top = "Top", Down = "Down";

    public float speedToTop, speedToDown, speedToLeft, speedToRight;
    public bool toTop, toDown, toLeft, toRight;
    public Body rb = null!;

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame()
    {
        if (toTop) rb.Velocity = new(0, speedToTop);
        if (toDown) rb.Velocity = new(0, -speedToDown);
        if (toLeft) rb.Velocity = new(-speedToLeft, 0);
        if (toRight) rb.Velocity = new(speedToRight, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        var name = other.Name;
        if (name is Left or Right or Top or Down) (toTop, toDown, toLeft, toRight) = (name == Down, name == Top, name == Right, name == Left);
        base.OnZoneEnter(other);
    }
}

/// <summary>A bladed wheel that the hero's coming sets off along a course of markers.</summary>
public sealed class StoneBlades : ContactTrap
{
    public const string MoveUp = "Move Up", MoveRight = "Move Right", MoveDown = "Move Down", MoveLeft = "Move Left";
    public const string MoveStop = "Move Stop", Destroy = "Destroy", WayRight = "Right";

    /// <summary>"Right" if the sensor sets it rolling; with any other text the sensor only starts its animation.</summary>
    public string Way = "";

    public Check checkForMove = null!;
    public float speed;
    public Body rb = null!;
    public Animator anim = null!;
    public bool isStop, isMoveUp, isMoveRight, isMoveDown, isMoveLeft;

    protected override void OnStart() => (rb, anim) = (Entity.Get<Body>(), Entity.Get<Animator>());

    protected override void OnFrame()
    {
        if (checkForMove.isCheckForMove)
        {
            anim.Set(TrapKeys.IsTrigger, true);
            if (Way == WayRight) rb.Velocity = new(speed, 0);
        }
        if (isMoveUp) rb.Velocity = new(0, speed);
        if (isMoveRight) rb.Velocity = new(speed, 0);
        if (isMoveDown) rb.Velocity = new(0, -speed);
        if (isMoveLeft) rb.Velocity = new(-speed, 0);
        if (isStop) rb.Velocity = default;
    }

    protected override void OnZoneEnter(Collider other)
    {
        var name = other.Name;
        if (name is MoveUp or MoveRight or MoveDown or MoveLeft or MoveStop)
            (isMoveUp, isMoveRight, isMoveDown, isMoveLeft) = (name == MoveUp, name == MoveRight, name == MoveDown, name == MoveLeft);
        isStop |= name == MoveStop;
        if (name == Destroy) Entity.Parent!.Remove();
        base.OnZoneEnter(other);
    }
}

/// <summary>Rises and falls between two markers. It has no damage of its own.</summary>
public sealed class StoneAxe : Component
{
    public const string Up = "Up", Down = "Down", Static = "Static";
    public const float Speed = 3;

    public float delayForStart;

    /// <summary>"Static" for one that never moves.</summary>
    public string typeMove = "";

    public Body rb = null!;
    public bool moveToDown, isStartMove;

    public void startMove() => isStartMove = true;

    protected override void OnStart()
    {
        rb = Entity.Get<Body>();
        if (typeMove != Static) After(delayForStart, startMove);
    }

    protected override void OnFrame()
    {
        if (isStartMove) rb.Velocity = new(0, moveToDown ? -Speed : Speed);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Name is Up or Down) moveToDown = other.Name == Up;
    }
}
