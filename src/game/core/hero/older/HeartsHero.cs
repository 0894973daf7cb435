/*
 * Holds the state and input handling common to two heroes. A subclass calls FeelForGround and then
 * FollowInput from its frame step, and supplies the three abstract moves that FollowInput and the
 * on-screen buttons call. A subclass with its own OnStart must call this one, which fetches the
 * body, figure and animator.
 */
namespace Greenwarden.Game;

/// <summary>What the older hero and the fox share: three hearts, running by axis or buttons, and a box that feels for ground.</summary>
public abstract class HeartsHero : Component
{
    public const int Hearts = 3;
    public const string IsDoubleJump = "isDoubleJump";

    /// <summary>The run speed.</summary>
    public int speedBoost;

    public int whatIsGround;
    public Entity feet = null!;
    public float boxWidth, boxHeight, jumpSpeed, delayForDoubleJump, posDustY = 1.3f;
    public Template animDust = null!;
    public bool isGrounded, isJumping, canDoubleJump, leftPressed, rightPressed;

    protected Body rb = null!;
    protected Figure sr = null!;
    protected Animator anim = null!;
    protected bool hasRight, hasLeft;

    public void MobileMoveLeft() => leftPressed = true;

    public void MobileMoveRight() => rightPressed = true;

    public void MobileStop()
    {
        leftPressed = rightPressed = false;
        stopMoving();
    }

    public void MobileJump() => Jump();

    public void EnableDoubleJump() => canDoubleJump = true;

    public void dustVFXMoving()
    {
        // The dust appears behind him: facing left with his feet at x = 4, it spawns at x = 5 and
        // is mirrored.
        var dust = animDust.Spawn(new(feet.XY.X + (sr.FlipX ? 1 : -1), feet.XY.Y + posDustY, 0));
        dust.Scale = new(sr.FlipX ? -1 : 1, 1, 1);
        dust.Remove(2);
    }

    protected override void OnStart()
    {
        GameCtrl.instance.health = Hearts;
        (rb, sr, anim) = (Entity.Get<Body>(), Entity.Get<Figure>(), Entity.Get<Animator>());
    }

    /// <summary>
    /// The sign of the speed is the direction, negative for left. It can be called more than once
    /// in a frame, so an override must set the speed and not add to it.
    /// </summary>
    protected abstract void moveHorizontal(float speed);

    protected abstract void stopMoving();

    protected abstract void Jump();

    /// <summary>
    /// A platform counts as ground by its flag alone, without the box test.
    /// </summary>
    protected void FeelForGround() => isGrounded = MovingPlatform.isPlatformGround || TouchesGround();

    /// <summary>The box at the feet overlaps ground, whatever platform he rides.</summary>
    protected bool TouchesGround() => Scene.Physics.OverlapBox(feet.XY, new(boxWidth, boxHeight), whatIsGround) != null;

    protected void FollowInput()
    {
        // Frame steps go on behind the pause panel.
        if (Time.Scale == 0) return;
        // The axis comes first and the held buttons last, so a button overrides the axis or the
        // stop. With both buttons held, right wins.
        if (Input.Horizontal != 0) moveHorizontal(Input.Horizontal * speedBoost);
        else stopMoving();
        if (Input.Pressed(Key.Space)) Jump();
        if (leftPressed) moveHorizontal(-speedBoost);
        if (rightPressed) moveHorizontal(speedBoost);
    }

    protected void FreezeDeathPose()
    {
        anim.Set(AnimKeys.IsDie, false);
        // A speed of 0 holds the animator on the frame it has reached.
        anim.Speed = 0;
    }
}
