/*
 * Sets the body's velocity in each physics step from the summed touch and key input, and lets it
 * jump only while a small circle at the ground check overlaps something in layerMask.
 */
namespace Greenwarden.Game;

/// <summary>A plain mover: the keys, or fingers on the two lower left eighths of the screen, and space to jump.</summary>
public sealed class Controller2d : Component
{
    const float _radius = 0.2f;

    public int layerMask;
    public float moveSpeed, jumpForce = 15;
    public Body rb = null!;
    public Animator animator = null!;
    public Entity groundCheck = null!;

    /// <summary>It stands on ground.</summary>
    public bool hit;

    public static bool IsJump() => Input.Held(Key.Space);

    public static float getHorizontal()
    {
        var (width, height, left, right) = ((int)Device.ScreenSize.X, (int)Device.ScreenSize.Y, false, false);
        foreach (var finger in Input.Pointers)
        {
            if (finger.IsMouse || !finger.IsDown || finger.Position.Y >= height / 2) continue;
            // On a screen 1920 wide, x = 300 is left and x = 700 is right; exactly 480 is neither.
            left |= finger.Position.X < width / 4;
            right |= finger.Position.X > width / 4 && finger.Position.X < width / 2;
        }
        // Fingers on both sides cancel out, and the keys' value is added to the result.
        return (right ? 1 : 0) - (left ? 1 : 0) + Input.Horizontal;
    }

    protected override void OnStart() => (animator, rb, groundCheck) = (Entity.Get<Animator>(), Entity.Get<Body>(), Scene.Find("GroundCheck")!);

    protected override void OnPhysicsStep()
    {
        hit = Scene.Physics.OverlapCircle(groundCheck.XY, _radius, layerMask) != null;
        // Without a jump the vertical velocity is passed through, so falling goes on undisturbed.
        // Space is read as held, so keeping it down jumps again on landing.
        rb.Velocity = new(getHorizontal() * moveSpeed, IsJump() && hit ? jumpForce : rb.Velocity.Y);
    }
}
