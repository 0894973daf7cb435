namespace Greenwarden.Game;

/// <summary>A cabin with a door, which goes up or down until the scene stops it.</summary>
public sealed class Elevator : Component
{
    const float Speed = 3;

    public Sprite doorClose = null!, doorOpen = null!;
    public SpriteView door = null!;
    public Collider doorColider = null!;

    /// <summary>Hidden once a ride starts.</summary>
    public Entity sensorForPlayer = null!;

    public LightBlocker light = null!;

    /// <summary>The present or last ride goes down.</summary>
    public bool ElevatorDown;

    public bool isMoveDown, isMoveUp;

    public bool IsMoving => ElevatorDown ? isMoveDown : isMoveUp;

    public void move(bool Up)
    {
        if (Up) isMoveUp = true;
        else isMoveDown = true;
        (ElevatorDown, sensorForPlayer.Active) = (!Up, false);
    }

    public void isStopMoveDown()
    {
        if (ElevatorDown) Arrive();
    }

    public void isStopMoveUp()
    {
        if (!ElevatorDown) Arrive();
    }

    public void openDoor() => (door.Sprite, doorColider.Enabled, light.Enabled) = (doorOpen, false, false);

    public void closeDoor() => (door.Sprite, doorColider.Enabled, light.Enabled) = (doorClose, true, true);

    protected override void OnFrame()
    {
        if (IsMoving) Entity.Translate(0, (ElevatorDown ? -Speed : Speed) * Time.Delta);
    }

    void Arrive()
    {
        isMoveDown = isMoveUp = false;
        openDoor();
    }
}

/// <summary>While the hero is on a landing, fetches an idle cabin from the other one, and readies one that he has stepped out of.</summary>
public sealed class ElevatorLanding : Component
{
    const float CabinReach = 1.5f;

    public Elevator elevator = null!;
    public bool isUpper;

    protected override void OnZoneStay(Collider other)
    {
        if (other.Tag != Tags.Player || elevator.IsMoving) return;
        if (elevator.ElevatorDown == isUpper) elevator.move(isUpper);
        else if (MathF.Abs(other.Entity.XY.X - Entity.XY.X) > CabinReach) elevator.sensorForPlayer.Active = true;
    }
}

/// <summary>Sends a cabin to its target, once, when the hero enters.</summary>
public sealed class ElevatorLevel3 : Component
{
    const float Speed = 3;

    public Entity elevator = null!, target = null!;
    public bool isTrigger;

    protected override void OnZoneEnter(Collider other) => isTrigger |= other.Tag == Tags.Player;

    protected override void OnFrame()
    {
        if (isTrigger) elevator.Position = Maths.MoveToward(elevator.Position, target.Position, Speed * Time.Delta);
    }
}
