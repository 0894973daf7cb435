/*
 * Gives the fox his motion. Each frame he feels for ground, and FollowInput in the base class then
 * calls back into moveHorizontal, stopMoving and Jump. Each of these may choose a pose, and the
 * last choice in the frame stays.
 */
namespace Greenwarden.Game;

/// <summary>A hero who only runs and jumps. Its <see cref="HeartsHero.jumpSpeed"/> is a force for one physics step.</summary>
public sealed class FoxPlayer : HeartsHero
{
    public const string IsIdle = "isIdle", IsRun = "isRun", IsFall = "isFall";

    static readonly string[] Poses = [IsIdle, IsRun, AnimKeys.IsJump, IsDoubleJump, IsFall];

    public void stopHurt() => anim.Set(AnimKeys.IsHurt, false);

    public void stopDie() => FreezeDeathPose();

    protected override void OnFrame()
    {
        FeelForGround();
        FollowInput();
    }

    protected override void moveHorizontal(float speed)
    {
        rb.Velocity = rb.Velocity with { X = speed };
        (sr.FlipX, hasLeft, hasRight) = (speed < 0, speed < 0, speed > 0);
        if (!isJumping) Pose(IsRun);
        // Comes after the run pose, so that a fall replaces it, even when he has walked off an
        // edge without jumping.
        if (rb.Velocity.Y < -0.1f) Pose(IsFall);
    }

    protected override void stopMoving()
    {
        rb.Velocity = rb.Velocity with { X = 0 };
        if (!isJumping) Pose(IsIdle);
    }

    protected override void Jump()
    {
        if (isGrounded)
        {
            isJumping = true;
            Pose(AnimKeys.IsJump);
            After(delayForDoubleJump, EnableDoubleJump);
        }
        else if (canDoubleJump)
        {
            (rb.Velocity, canDoubleJump) = (default, false);
            // His speed has just been set to zero, so the second jump rises equally high however
            // fast he was falling.
            anim.Set(IsDoubleJump, true);
        }
        else return;
        rb.AddForce(new(0, jumpSpeed));
    }

    void Pose(string only)
    {
        foreach (var pose in Poses) anim.Set(pose, pose == only);
    }
}
