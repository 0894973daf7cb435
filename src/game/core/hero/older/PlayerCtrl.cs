/*
 * Moves the older hero over flat ground and slopes. Collision callbacks note what he stands on,
 * tilt him and choose the jump speed; the frame step feels for ground, follows the input through
 * the base class and then sets the falling pose and slope grip. The body switches between Static,
 * which holds him in place, and Dynamic, which lets him move, so each method that moves him must
 * first see to it that it is Dynamic. After a win, Play no longer runs.
 */
namespace Greenwarden.Game;

/// <summary>The older hero, who counts hearts and tilts on slopes. This file holds his motion.</summary>
public sealed partial class PlayerCtrl : HeartsHero
{
    public const string RisingSlope = "Curve Right", FallingSlope = "Curve Left";

    const float SlopeTilt = 50, JumpOnFlat = 12, JumpOnSlope = 20;
    const int Idle = 0, Running = 1, Airborne = 2;

    /// <summary>The capsule's usual surface, and the one that holds him still on a slope.</summary>
    public Surface physicsMaterial2D = null!, physicsMaterial2D1 = null!;

    public Sound? jumpSoundFirst, jumpSoundSecond;

    /// <summary>Set by clips, to block the jump and the double jump.</summary>
    public bool isNowJump, isNowJumpDouble;

    public bool isFall, isStuck;
    public float speedMove;

    AudioSource audio = null!;
    /// <summary>
    /// The rotation he started with, from which each tilt is measured.
    /// </summary>
    Quaternion rot;
    string whatsCurve = "";

    /// <summary>A first jump is still allowed, though he has left the ground.</summary>
    bool testJumpWhileFall;

    /// <summary>He touches a slope; he has ever touched one; he touches plain ground.</summary>
    bool isCurve, isCurveLevel, isToushCurve;

    public void IsNowJumpTrue() => isNowJump = true;

    public void IsNowJumpFalse() => isNowJump = false;

    /// <summary>
    /// Stays set until the next first jump clears it, whereas isNowJump is cleared on any frame
    /// with ground underfoot.
    /// </summary>
    public void IsNowJumpDouble() => isNowJumpDouble = true;

    protected override void OnStart()
    {
        // Must run first, since it fetches the sprite that hasRight is read from.
        base.OnStart();
        (audio, hasRight, isNowJump, rot) = (Entity.Get<AudioSource>(), sr.FlipX, false, Entity.Rotation);
        if (Prefs.GetInt(PrefKeys.IsOpenPageFirstTime) == 1) audio.Volume = Prefs.GetVolume(PrefKeys.ValueSoundPlayer);
    }

    protected override void OnFrame()
    {
        if (!GameCtrl.isWin) Play();
        // Play allows a first jump on each grounded frame, also while his feet are still leaving
        // the ground. Taking it back during a jump keeps him from carrying another first jump into
        // the air.
        if (isJumping) testJumpWhileFall = false;
    }

    protected override void moveHorizontal(float speed)
    {
        if (!isbulletEnergy) rb.Kind = BodyKind.Dynamic;
        rb.Velocity = rb.Velocity with { X = speedMove = speed };
        Entity.Get<Trail>().FlipX = sr.FlipX = hasRight = hasLeft = speed < 0;
        if (!isJumping) anim.Set(AnimKeys.State, Running);
    }

    protected override void stopMoving()
    {
        rb.Velocity = rb.Velocity with { X = speedMove = 0 };
        // Unlike running, standing needs ground as well, so that he keeps the airborne pose when
        // he drops off an edge without input.
        if (!isJumping && isGrounded) anim.Set(AnimKeys.State, Idle);
    }

    protected override void Jump()
    {
        rb.Kind = BodyKind.Dynamic;
        if (isNowJump) return;
        Log.Debug($"{testJumpWhileFall}");
        // Three ways to a first jump: on ground and not rising, on a slope, or with the allowance
        // left from the last ground. Having walked off an edge, he has only the third, and the
        // jump uses it up.
        var isFirst = (isGrounded && rb.Velocity.Y <= 0.001f) || isCurve || testJumpWhileFall;
        if (isFirst)
        {
            (isJumping, testJumpWhileFall, isNowJumpDouble) = (true, false, false);
            anim.Set(AnimKeys.State, Airborne);
            // The second jump opens only after this delay, so a quick repeated press doesn't spend
            // it at once.
            After(delayForDoubleJump, EnableDoubleJump);
        }
        else if (canDoubleJump && !isGrounded && !isNowJumpDouble) canDoubleJump = false;
        else return;
        Log.Debug(isFirst ? "1" : "2");
        // Replaces the whole velocity and follows his tilt. Leaning the full 50 degrees, a speed
        // of 20 gives about 12.9 upward and 15.3 sideways, close to the height of a flat jump at
        // 12.
        rb.Velocity = Entity.Up * jumpSpeed;
        anim.Set(IsDoubleJump, !isFirst);
        audio.PlayOnce(isFirst ? jumpSoundFirst : jumpSoundSecond, pitch: 1);
    }

    protected override void OnCollisionStay(Collider other)
    {
        whatsCurve = other.Name;
        // Plain ground wins over a slope: while he touches both, the slope branch is skipped and
        // he stays upright.
        if (IsPlain(other))
        {
            (isCurve, jumpSpeed, isToushCurve) = (false, JumpOnFlat, true);
            // Until he has touched a slope he can't be tilted, so there is nothing to level.
            if (isCurveLevel) Tilt(0);
        }
        else if (IsSlope(other) && !isToushCurve)
        {
            (jumpSpeed, isCurve, isCurveLevel) = (JumpOnSlope, true, true);
            Tilt(other.Name == RisingSlope ? SlopeTilt : -SlopeTilt);
        }
        // Touching a slope and plain ground together, at its foot, holds him Static; walking or
        // jumping makes him Dynamic again.
        rb.Kind = IsSlope(other) && isToushCurve ? BodyKind.Static : BodyKind.Dynamic;
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (IsSlope(other)) isCurve = false;
        if (IsPlain(other)) isToushCurve = false;
    }

    static bool IsSlope(Collider ground) => ground.Name is RisingSlope or FallingSlope;

    /// <summary>
    /// The name is tested before the tag, so a slope that is also tagged as ground doesn't count as
    /// plain.
    /// </summary>
    static bool IsPlain(Collider ground) => !IsSlope(ground) && ground.Tag == Tags.Ground;

    /// <summary>
    /// Starts from rot and not from the present rotation, so repeated calls don't add up. From a
    /// level start, a step of 0.02 s or more gives the full 50 degrees, and one of 0.01 s gives 25.
    /// </summary>
    void Tilt(float degrees) => Entity.Rotation = Quaternion.Slerp(rot, Maths.Euler(0, 0, degrees), Maths.Clamp01(Time.Delta * 50));

    void Play()
    {
        // The sprite decides his facing, so the flag follows even when something else has mirrored
        // it.
        hasRight = sr.FlipX;
        if (isDash && Time.Scale > 0) Dash();
        Log.Debug($"isGrounded {TouchesGround()}");
        FeelForGround();
        // Must come before FollowInput, so that a jump pressed on the landing frame is already
        // allowed.
        if (isGrounded) (testJumpWhileFall, isNowJump) = (true, false);
        FollowInput();

        if (isGrounded) anim.Set(IsDoubleJump, false);
        else if (rb.Velocity.Y < -0.0001f)
        {
            // Reached on any descent, with or without a jump. isFall then stays set until FeetCtrl
            // has played the landing sound.
            anim.Set(AnimKeys.State, Airborne);
            isFall = true;
        }

        if (!isCurve || isbulletEnergy) return;
        var isIdle = anim.IsIn("Idle");
        // On a slope the standing pose gets the gripping surface, and any other pose the usual
        // one, so that he can move along it.
        Entity.Get<CapsuleCollider>().Surface = isIdle ? physicsMaterial2D1 : physicsMaterial2D;
        if (!isIdle) rb.Kind = BodyKind.Dynamic;
    }
}
