namespace Greenwarden.Game;

// Developers' toys. They stand in the workshop scene and take no part in the game.

/// <summary>Shows the smoothed rate of frame steps.</summary>
public sealed class showFPS : Component
{
    public Label fpsText = null!;
    public float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Time.Delta - deltaTime) * 0.1f;
        // Less a hair, or rounding would turn a steady 50 into 51.
        if (deltaTime > 0) fpsText.Text = $"{MathF.Ceiling(1 / deltaTime - 0.001f)}";
    }
}

/// <summary>Logs when it finds the hero within a radius.</summary>
public sealed class testGizmos : Component
{
    public float size;

    protected override void OnFrame()
    {
        if (Scene.Physics.OverlapCircle(Entity.XY, size) is { Tag: Tags.Player } hero) Log.Debug(hero.Tag);
    }
}

/// <summary>Flies at a target, nose first.</summary>
public sealed class testRotateAround : Component
{
    public Entity target = null!;

    protected override void OnFrame()
    {
        Entity.Translate(3 * Time.Delta, 0);
        Entity.Angle = (target.XY - Entity.XY).Angle();
    }
}

/// <summary>Turns its forward axis, which points into the screen, toward a target.</summary>
public sealed class TestRotate : Component
{
    public Entity target = null!;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        var (forward, wanted) = (Vector3.Transform(Vector3.UnitZ, Entity.Rotation), (target.Position - Entity.Position).Unit());
        var angle = MathF.Min(speed * Time.Delta, MathF.Acos(Math.Clamp(Vector3.Dot(forward, wanted), -1, 1)));
        forward = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.Cross(forward, wanted).Unit(), angle)).Unit();
        Entity.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), -MathF.Asin(Math.Clamp(forward.Y, -1, 1)), 0);
    }
}

/// <summary>Lobs its body at a target, once.</summary>
public sealed class TestArc : Component
{
    public Entity target = null!;

    /// <summary>The force for each unit of distance across, and up.</summary>
    public float xx, yy;

    protected override void OnStart()
    {
        var gap = target.XY - Entity.XY;
        var force = new Vector2(gap.X * xx, MathF.Abs(gap.Y) * yy);
        Entity.Get<Body>().AddForce(force);
        Log.Debug($"y : {force.Y}");
    }
}

/// <summary>Walks and flies by the move keys.</summary>
public sealed class TesterMovement : Component
{
    public float movingSpeed, flyingSpeed;

    protected override void OnFrame()
    {
        var body = Entity.Get<Body>();
        body.Velocity = body.Velocity with { X = Input.Horizontal * movingSpeed };
        body.AddForce(new(0, Input.Vertical * flyingSpeed));
    }
}

/// <summary>Flies by a joystick.</summary>
public sealed class SpaceShip : Component
{
    public Joystick joystick = null!;

    protected override void OnFrame() => Entity.Get<Body>().Velocity = joystick.Value * 10;
}

public sealed class TestAds : Component
{
    public Entity btn = null!;

    public void testAds1() => btn.Active = true;
}

/// <summary>A marker with no behaviour.</summary>
public sealed class TestJava : Component;

/// <summary>A sample data record, which nothing reads.</summary>
public sealed record NamesForErrors(string objectName, bool colorIsRandom, Vector3[] spawnPoints)
{
    public Color thisColor { get; init; } = Color.White;
}
