namespace Greenwarden.Game;

/// <summary>Goes up or down while told to, until it is stopped for good.</summary>
public sealed class PlatformWood : Component
{
    public bool toUp, toDown, isMove;
    public float speed = 4;

    public void toRunMove() => isMove = true;

    public void toStopMove() => isMove = false;

    public void stopDown()
    {
        if (toDown) toDown = Enabled = false;
    }

    public void stopUp()
    {
        if (toUp) toUp = Enabled = false;
    }

    protected override void OnFrame()
    {
        if (isMove && (toDown || toUp)) Entity.Translate(0, (toDown ? -speed : speed) * Time.Delta);
    }
}

/// <summary>Moves along its own x axis without end.</summary>
public sealed class PlatformerCTRL : Component
{
    public float speedX;

    protected override void OnFrame() => Entity.Translate(speedX * Time.Delta, 0);
}

/// <summary>Moves at a constant velocity.</summary>
public sealed class Movement : Component
{
    public Vector3 movementVector;

    protected override void OnFrame() => Entity.Position += movementVector * Time.Delta;
}

/// <summary>Drives a body sideways, and starts again after a paid revive.</summary>
public sealed class MovementRigid2d : Component
{
    public Body rb = null!;
    public float speed;
    public CheckPointCTRL checkPoint = null!;

    /// <summary>Where it starts again; the world's origin unless set.</summary>
    public Vector3 home;

    public void stop() => speed = 0;

    protected override void OnFrame()
    {
        rb.Velocity = new(checkPoint.isReturnLife ? 0 : speed, 0);
        if (!checkPoint.isReturnLife) return;
        Entity.Position = home;
        Log.Debug($"{PlayerCtrlV2.instance.isDie} isDie");
    }
}

/// <summary>Circles a point and stays upright.</summary>
public sealed class MovePlatformersCTRL : Component
{
    public Entity target = null!;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed;

    protected override void OnFrame() =>
        Entity.XY = Vector2.Transform(Entity.XY, Matrix3x2.CreateRotation(speed * Time.Delta * Maths.Radians, target.XY));
}
