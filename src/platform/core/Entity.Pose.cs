namespace Greenwarden.Platform;

public sealed partial class Entity
{
    /// <summary>A move longer than this within one tick is a teleport, and is not smoothed when drawn.</summary>
    const float TeleportDistance = 2.5f;

    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 world;
    bool worldIsKnown;
    Matrix3x2 poseBeforeTick;
    long movedInTick = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>The local scale. A character faces by the sign of its x.</summary>
    public Vector3 Scale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The world position. It reads back exactly as it was set.</summary>
    public Vector3 Position
    {
        get => World.Translation;
        set
        {
            if (value == Position) return;
            BeforeMove();
            Place(value);
        }
    }

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 XY
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation about z, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => MathF.Atan2(-Up.X, Up.Y) * Maths.Degrees;
        set => Rotation = Maths.Euler(0, 0, value);
    }

    public Vector2 Up => Vector3.Transform(Vector3.UnitY, Rotation).XY();
    public Vector2 Right => Vector3.Transform(Vector3.UnitX, Rotation).XY();
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    /// <summary>Takes local points to the world's plane.</summary>
    public Matrix3x2 Pose => Flat(World);

    internal Matrix3x2 LocalPose => Flat(Local);

    Matrix4x4 Local => (localRotation.IsIdentity
        ? Matrix4x4.CreateScale(localScale)
        : Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)) with
    { Translation = localPosition };

    ref readonly Matrix4x4 World
    {
        get
        {
            if (!worldIsKnown) world = Parent is null ? Local : Local * Parent.World;
            worldIsKnown = true;
            return ref world;
        }
    }

    /// <summary>Moves along the entity's own axes, which its rotation turns and its scale does not.</summary>
    public void Translate(float x, float y) => Position += Vector3.Transform(new Vector3(x, y, 0), Rotation);

    /// <summary>Turns about the entity's own z axis.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(0, 0, degrees));

    /// <summary>The pose to draw, a fraction of the way from the last tick to this one.</summary>
    public Matrix3x2 DrawnPose(float blend)
    {
        var now = Pose;
        if (movedInTick != Scene.Tick) return now;
        var before = poseBeforeTick;
        if (Vector2.Distance(before.Translation, now.Translation) > TeleportDistance) return now;
        var turnedAbout = before.M11 * now.M11 + before.M12 * now.M12 <= 0;
        return turnedAbout
            ? now with { Translation = Vector2.Lerp(before.Translation, now.Translation, blend) }
            : Matrix3x2.Lerp(before, now, blend);
    }

    /// <summary>The local pose to draw; widgets are laid out from it.</summary>
    internal Matrix3x2 DrawnLocalPose(float blend) =>
        movedInTick == Scene.Tick ? Matrix3x2.Lerp(localPoseBeforeTick, LocalPose, blend) : LocalPose;

    Matrix3x2 localPoseBeforeTick;

    static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        BeforeMove();
        field = value;
        AfterMove();
    }

    void Place(Vector3 position)
    {
        if (Parent is null) localPosition = position;
        else if (Matrix3x2.Invert(Parent.Pose, out var inverse))
            localPosition = Vector2.Transform(position.XY(), inverse).WithZ(position.Z - Parent.Position.Z);
        AfterMove();
        world = World with { Translation = position };
    }

    void BeforeMove()
    {
        if (!IsActive) return;
        if (movedInTick != Scene.Tick) (poseBeforeTick, localPoseBeforeTick, movedInTick) = (Pose, LocalPose, Scene.Tick);
        foreach (var child in children) child.BeforeMove();
    }

    void AfterMove()
    {
        worldIsKnown = false;
        if (IsActive)
            foreach (var component in components) component.Moved();
        foreach (var child in children) child.AfterMove();
    }
}
