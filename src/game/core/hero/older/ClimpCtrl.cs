/*
 * Turns the older hero into a climber while he is on a ladder. Entering a collider tagged
 * LadderPath calls Hold, which takes his gravity away, and the frame step then sets his whole
 * velocity through Climb until he leaves a collider tagged Climp. The on-screen buttons only set
 * flags, which the frame step reads. LimitClimb reports the top of the ladder through the static
 * isTouchLimit.
 */
namespace Greenwarden.Game;

/// <summary>The older hero's ladders: he takes hold at a "Ladder Path" and lets go on leaving the "Climp" zone round it.</summary>
public sealed class ClimpCtrl : Component
{
    public const string IsClimbing = "isClimbing", IsStuckClimbing = "isStuckClimbing";

    /// <summary>The climber touches a ladder's top limit.</summary>
    public static bool isTouchLimit;

    public Entity player = null!;
    public float speedClimp;
    public Entity jump = null!, climpUp = null!, climpDown = null!, moveRight = null!, moveLeft = null!;
    public PlayerCtrl playerCtrl = null!;
    public bool isClimping, upPressed, downPressed;

    Body rb = null!;
    Animator anim = null!;
    float usualGravity;

    public void mobileUpCLimp() => (upPressed, moveRight.Active, moveLeft.Active) = (true, false, false);

    public void mobileDownCLimp() => (downPressed, moveRight.Active, moveLeft.Active) = (true, false, false);

    public void mobileStopClimping()
    {
        (upPressed, downPressed, moveRight.Active, moveLeft.Active) = (false, false, true, true);
        Climb(0);
    }

    /// <summary>
    /// A static field outlives a scene, so isTouchLimit is cleared here. Gravity is read before any
    /// ladder can set it to 0, or letting go would restore 0.
    /// </summary>
    protected override void OnStart()
    {
        (rb, anim, isTouchLimit) = (player.Get<Body>(), player.Get<Animator>(), false);
        usualGravity = rb.GravityScale;
    }

    protected override void OnFrame()
    {
        climpUp.Active = climpDown.Active = isClimping && !playerCtrl.leftPressed && !playerCtrl.rightPressed;
        if (!isClimping) return;
        Climb(Input.Vertical * speedClimp);
        // Each call to Climb replaces the one before: down beats up, and both beat the axis. With
        // up held at the limit, the axis speed stands, which is 0 without input, so he hangs
        // still.
        if (upPressed && !isTouchLimit) Climb(speedClimp);
        if (downPressed) Climb(-speedClimp);
    }

    protected override void OnZoneEnter(Collider other)
    {
        Log.Debug($"Enter :0000 {other.Tag}");
        if (other.Tag != Tags.LadderPath) return;
        Hold(true);
        player.XY = player.XY with { X = other.Entity.XY.X };
        if (!playerCtrl.canDoubleJump) anim.Set(HeartsHero.IsDoubleJump, false);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag != Tags.Climp) return;
        Hold(false);
        anim.Set(IsStuckClimbing, false);
    }

    void Hold(bool holds)
    {
        (isClimping, rb.GravityScale, jump.Active) = (holds, holds ? 0 : usualGravity, !holds);
        anim.Set(IsClimbing, climpUp.Active = climpDown.Active = holds);
    }

    void Climb(float speed)
    {
        // A speed of exactly 0 shows the hanging pose; any other speed, up or down, shows
        // climbing.
        anim.Set(IsStuckClimbing, speed == 0);
        rb.Velocity = new(0, speed);
    }
}

/// <summary>The top of a ladder, past which the up button doesn't climb.</summary>
public sealed class LimitClimb : Component
{
    protected override void OnZoneEnter(Collider other) => ClimpCtrl.isTouchLimit = true;

    protected override void OnZoneExit(Collider other) => ClimpCtrl.isTouchLimit = false;
}
