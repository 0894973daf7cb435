namespace Greenwarden.Game;

// These only move; their templates give them their damage.

/// <summary>Turns, and moves along its own turned axes, so that its path curves.</summary>
public sealed class TrapAI : Component
{
    public const float CourseSpeed = 3;

    const float CourseTurn = 20;

    public float speedRotate = -CourseTurn, speedMoveY = CourseSpeed, speedMoveX;

    // Each change of course is named for the end that has been reached, and heads away from it.
    public void moveToUp() => speedMoveY = -CourseSpeed;

    public void moveToUDown() => speedMoveY = CourseSpeed;

    public void moveToRight() => (speedMoveX, speedRotate) = (-CourseSpeed, -CourseTurn);

    public void moveToULeft() => (speedMoveX, speedRotate) = (CourseSpeed, CourseTurn);

    protected override void OnFrame()
    {
        Entity.Turn(speedRotate * Time.Delta);
        Entity.Translate(speedMoveX * Time.Delta, speedMoveY * Time.Delta);
    }
}

/// <summary>Turns the pivot that a ball hangs from.</summary>
public sealed class SpikeBall : Component
{
    public Entity pointCircle = null!;
    public bool isRotate360;
    public float speed;

    public void Rotate360() => pointCircle.Turn(speed * Time.Delta);

    protected override void OnFrame()
    {
        if (isRotate360) Rotate360();
    }
}

/// <summary>Rolls to the left for as long as it lives.</summary>
public sealed class SpikesRollBat : Component
{
    public const float Speed = 10;

    const float TurnSpeed = 90;

    /// <summary>The picture.</summary>
    public Entity GFX = null!;

    protected override void OnFrame()
    {
        Entity.Translate(-Speed * Time.Delta, 0);
        GFX.Turn(TurnSpeed * Time.Delta);
    }
}

/// <summary>Flies along its own x axis for as long as it lives.</summary>
public sealed class Dart : Component
{
    public float speed;

    protected override void OnFrame() => Entity.Translate(speed * Time.Delta, 0);
}
