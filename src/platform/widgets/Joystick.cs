/*
 * Turns a drag, or the move keys while no pointer holds the stick, into a two-axis value. Both end
 * in Push, which limits the length, applies the dead zone and moves the knob; Release pushes zero.
 */
namespace Greenwarden.Platform;

/// <summary>An on-screen stick: -1 to 1 on each axis, and 0 when let go.</summary>
public class Joystick : Control
{
    const float DeadZone = 0.2f;

    bool isHeld;

    /// <summary>A child that follows the stick.</summary>
    public Entity? Knob { get; set; }

    /// <summary>Whether the move keys push the stick too.</summary>
    public bool FollowsMoveKeys { get; set; }

    public Vector2 Value { get; private set; }
    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    protected override void OnDisable() => Release(false);

    internal override void Drag(Vector2 point, in Layout layout)
    {
        isHeld = true;
        // A full push is reached at 35% of the box's size from its centre: in a box 200 wide, 35
        // to the right gives 0.5.
        Push((point - layout.Area.Centre) / (layout.Area.Size * 0.35f));
    }

    internal override void Release(bool inside)
    {
        isHeld = false;
        Push(default);
    }

    internal override void ReadKeys()
    {
        if (!FollowsMoveKeys || isHeld) return;
        var keys = new Vector2(Input.Horizontal, Input.Vertical);
        Push(keys != default && IsReachable ? keys : default);
    }

    void Push(Vector2 push)
    {
        if (!(push.LengthSquared() <= 1)) push = push.Unit();
        // The dead zone works on each axis alone, so (0.9, 0.1) reads as (0.9, 0), while the knob
        // still stands at (0.9, 0.1).
        Value = new(MathF.Abs(push.X) < DeadZone ? 0 : push.X, MathF.Abs(push.Y) < DeadZone ? 0 : push.Y);
        Knob?.LocalPosition = (push * Entity.Get<Box>().Size * 0.28f).WithZ(0);
    }
}
