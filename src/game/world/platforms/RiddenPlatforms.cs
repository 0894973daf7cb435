namespace Greenwarden.Game;

/// <summary>A lift that eases up while a button is held, and sinks again a while after it is let go.</summary>
public sealed class platformTest : FeetCarrier
{
    const float HoldSeconds = 2;

    public Entity Up = null!, Down = null!;

    /// <summary>Shares of the remaining distance covered in a second.</summary>
    public float speedUp = 0.01f, speedDown = 0.01f, speed = 0.01f;

    public Vector2 newPosition;
    public bool stop;

    public void touchDown() => (newPosition, speed) = (Up.XY, speedUp);

    public void touchUp()
    {
        (newPosition, speed, stop) = (Down.XY, speedDown, true);
        After(HoldSeconds, waiting);
    }

    public void waiting() => stop = false;

    protected override void OnRide(bool isAboard) => Hero.isOnPlatformMove = isAboard;

    protected override void OnPhysicsStep()
    {
        if (!stop) Entity.Get<Body>().MoveTo(Vector2.Lerp(Entity.XY, newPosition, Maths.Clamp01(speed * Time.Delta)));
    }
}

/// <summary>Gives way half a second after it is stepped on.</summary>
public sealed class FallPlatform : FeetCarrier
{
    const float Warning = 0.5f, FallSpeed = 4, FallSeconds = 5;

    public bool runFall;

    protected override bool WatchesBody => true;

    public void fallPlatform()
    {
        runFall = true;
        Entity.Remove(FallSeconds);
    }

    protected override void OnRide(bool isAboard)
    {
        if (isAboard) After(Warning, fallPlatform);
    }

    protected override void OnFrame()
    {
        if (runFall) Entity.Position = (Entity.XY - new Vector2(0, FallSpeed * Time.Delta)).WithZ(0);
    }
}

/// <summary>Shuttles between two points without a pause.</summary>
public sealed class MovingPlatform : FeetCarrier
{
    /// <summary>The hero stands on one of these.</summary>
    public static bool isPlatformGround;

    public Entity pos1 = null!, pos2 = null!, startPos = null!;
    public float speed;
    public Vector3 nextPos;

    protected override bool WatchesBody => true;

    protected override void OnRide(bool isAboard) => isPlatformGround = isAboard;

    protected override void OnStart() => nextPos = startPos.Position;

    protected override void OnFrame()
    {
        if (Entity.Position == pos1.Position) nextPos = pos2.Position;
        if (Entity.Position == pos2.Position) nextPos = pos1.Position;
        Entity.Position = Maths.MoveToward(Entity.Position, nextPos, speed * Time.Delta);
    }

    /// <summary>The end of a level reports no exits.</summary>
    protected override void OnRemove() => isPlatformGround = false;
}

/// <summary>A cart that rolls while the hero is in it, until it reaches the end of its track.</summary>
public sealed class Wagon : Component
{
    public float speed;

    /// <summary>The hero is aboard; the end has been reached.</summary>
    public bool isPlayer, isTrigger;

    public void TriggerGround() => isTrigger = true;

    protected override void OnZoneEnter(Collider other) => isPlayer |= other.Tag == Tags.Player;

    protected override void OnZoneExit(Collider other) => isPlayer &= other.Tag != Tags.Player;

    protected override void OnFrame()
    {
        if (isPlayer && !isTrigger) Entity.Translate(speed * Time.Delta, 0);
    }
}
