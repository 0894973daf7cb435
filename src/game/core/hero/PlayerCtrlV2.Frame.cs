/*
 * Turns the flags left by keys, buttons, zones and clips into the hero's velocity, run speed and
 * State once a frame. A swimmer goes through SeaPlayer and skips the rest. On land, Sense
 * refreshes the ground, ladder and input readings, Move sets a base velocity and pose, and later
 * steps override these for attacks, ladders, zones, loads, ice and skills. WriteAnimator then
 * sends the surviving State to the animator. The run speed left at the end of one frame drives
 * movementPlayer in the next.
 */
namespace Greenwarden.Game;

// The frame step. Its order is the hero's precedence: a later write of State, velocity or run speed wins.
public sealed partial class PlayerCtrlV2
{
    const float FullSpeed = 7, SlowSpeed = 3, LadderSpeed = 3, LadderReach = 0.8f;
    const float WallJumpSpeed = 10, WallSlideGravity = 0.1f, DodgeSpeed = 5, IceDrift = 2;
    const float FallingBelow = -0.0001f, RunSkillSeconds = 0.7f, AirSkillSeconds = 0.9f;

    /// <summary>
    /// Facing right is x scale -1.5, so the scale's own sign is the opposite of the direction
    /// returned here.
    /// </summary>
    float Forward => Entity.Scale.X == FacingRight.X ? 1 : -1;
    bool IsDropping => rb.Velocity.Y < FallingBelow;
    static bool IsCarrying => Carry.instance.isCarry;

    protected override void OnFrame()
    {
        if (isSeaSwimming)
        {
            btnSkills1ForPC();
            // In keyboard mode SeaPlayer steers toward this point, so it must be refreshed first.
            mousePosition = Camera.Main.ToWorld(Input.MousePosition).WithZ(Camera.Depth);
            SeaPlayer();
            return;
        }

        btnJumpForPC();
        btnShieldForPC();
        Sense();
        Move();
        btnSkills1ForPC();
        btnAttackForPC();
        btnCarryForPC();
        AttackOrFall();
        if (isCurve) normalCol.Surface = rb.Velocity.X == 0 ? notSliding : sliding;
        // Uses last frame's isClimp, since isClimbing updates it only on the next line.
        if (isClimp) isHurt = false;
        isClimbing();
        if (isDie) (State, attack1ColiderRight.Tag) = (HeroState.Die, Tags.Untagged);
        FollowZones();
        SecondAttack();
        CarryLoad();
        if (isShielding) State = HeroState.Shield;
        if (isSkills1 && speedMove != 0 && !isSkills2) (State, isSkills3) = (HeroState.RunSkill, true);
        SlideOnIce();
        AirSkill();
        // OnCollisionEnter starts the push sound on contact alone, so it is silenced here while he
        // touches a block without pushing it.
        if (isGroundBlock && State != HeroState.Push) SoundsPlayer.Instance.StopPushAudioSource();
        // While he carries, the speed from CarryLoad or SlideOnIce stands; otherwise this line has
        // the last word.
        if (!IsCarrying) runSpeed = isAttack ? SlowSpeed : FullSpeed;
        WriteAnimator();
        carry.Position = Entity.Position;
        // Comes last so that nothing later in the step overwrites the Idle it sets.
        stopForWinner();
    }

    void Sense()
    {
        isGrounded = Scene.Physics.OverlapBox(feet.XY, new(boxWidthFeet, boxHeightFeet), whatIsGround) != null;
        // The ladder ray points behind the hero, from a point ahead of him.
        hitInfo = Scene.Physics.Raycast(raycastHits.XY, new(-0.5f * Forward, 0), LadderReach, whatIsLadder);
        // btnMoveForPC reads only the sign of this, so it must be set before Move.
        playerSpeedPC = Input.Horizontal * runSpeed;
    }

    void Move()
    {
        if (isShielding)
        {
            btnStopRun();
            return;
        }
        btnMoveForPC();
        movementPlayer();
    }

    void movementPlayer()
    {
        var (left, right) = (runLeft || joystick.Horizontal < 0, runRight || joystick.Horizontal > 0);
        // In a jump or double jump the horizontal velocity and speedMove carry over; otherwise
        // they restart from zero, so letting go stops him at once.
        if (!isJump && !isNowDoubleJump) (rb.Velocity, State, speedMove) = (rb.Velocity with { X = 0 }, HeroState.Idle, 0);
        if (left) rb.Velocity = rb.Velocity with { X = -runSpeed };
        if (right) rb.Velocity = Vector2.Transform(rb.Velocity with { X = runSpeed }, Entity.Rotation);
        if (left || right)
        {
            if (Ice.instance.isTrigger) State = HeroState.Ice;
            Face(right);
            if (!isNowDoubleJump)
            {
                speedMove = 1;
                // Touching a block with the body counts as pushing only while the feet's own block
                // flag is off.
                State = IsCarrying ? HeroState.CarryMove : isGroundBlock && !FeetCtrlV2.instance.isGroundBlock ? HeroState.Push : HeroState.Run;
            }
        }
        if (isJump && isCanDoubleJump) (speedMove, State) = (0, HeroState.Jump);
    }

    void AttackOrFall()
    {
        if (isAttack)
        {
            State = HeroState.Attack1;
            if (anim.HasEnded(HeroClipNames.Attack1)) isAttack = false;
        }
        else if (isSkills1 && !isSkills2)
        {
            State = HeroState.Skill;
            if (isSkills3)
            {
                // Restarted in each frame spent here, so cancelSkills can fire only 0.7 seconds
                // after this branch is last taken, for instance once begainBulletArrow clears
                // isSkills1.
                Cancel(cancelSkills);
                After(RunSkillSeconds, cancelSkills);
            }
            if (anim.HasEnded(HeroClipNames.Skill)) isSkills1 = false;
        }
        else
        {
            // Moving downhill at -3 on a curve is not a fall unless a jump pad launched him, and
            // riding a platform down never is.
            isfall = IsDropping && (!isCurve || isNowJump) && !isOnPlatformMove;
            if (!isfall) return;
            State = HeroState.Jump;
            anim.Set(AnimKeys.ToIdle, true);
        }
    }

    void isClimbing()
    {
        // Leaving here keeps isClimp, gravity and the buttons as the last full pass set them.
        if (isAttack || isSkills1 || IsCarrying || isShielding) return;
        // A dead hero lets go, or he would hang at the ladder in its pose, which outranks that of his death.
        isClimp = hitInfo != null && !isDie;
        btnLadderUp.Active = btnLadderDown.Active = isClimp && !UsesJoystick;
        butnJump.Active = spaceJump.Active = btnAttackSword.Active = spaceAttackSword.Active = !isClimp;
        btnEnergy.Active = spaceEnergy.Active = buttonShield.Active = !isClimp;
        // Gravity returns to 1 in each such frame, so FollowZones has to run later for its
        // wall-slide gravity of 0.1 to hold.
        if (!isClimp)
        {
            (isNotUseAttackBtnsWhilePassLadder, isRunAnimClimb, speedClimp) = (false, false, 0);
            (rb.GravityScale, anim.Speed) = (1, 1);
            return;
        }

        // Done once per grab: he stops and his clip freezes, and the flag keeps later frames from
        // undoing the climbing speeds.
        if (!isNotUseAttackBtnsWhilePassLadder)
        {
            toState(HeroState.Ladder);
            (rb.Velocity, speedAnim, isNotUseAttackBtnsWhilePassLadder) = (default, 0, true);
        }
        btnnsClimbLadderForPC();
        (anim.Speed, rb.GravityScale) = (speedAnim, 0);
        anim.Set(AnimKeys.ToIdle, true);
        if (UsesJoystick) ClimbByJoystick();
        else rb.Velocity = rb.Velocity with { Y = speedClimp };
        if (isRunAnimClimb) State = HeroState.Ladder;
    }

    /// <summary>
    /// Replaces the zero gravity just set, but both velocity axes are rewritten from the stick each
    /// frame, so he can also move sideways off the ladder.
    /// </summary>
    void ClimbByJoystick()
    {
        (isRunAnimClimb, speedAnim, rb.GravityScale) = (true, 1, 1);
        rb.Velocity = new(joystick.Horizontal * runSpeed, joystick.Vertical * LadderSpeed);
        if (joystick.Vertical == 0) notClimp();
    }

    void FollowZones()
    {
        if (GrabClimb.isTrigger) State = GrabClimb.isClick ? HeroState.LedgeClimb : HeroState.LedgeHang;
        if (WallSideJump.isTrigger) (State, rb.GravityScale) = WallSideJump.isClick ? (HeroState.Jump, 1) : (HeroState.WallSlide, WallSlideGravity);
        // Tested apart from isTrigger, so the push of 10 across and 10 up repeats while isClick
        // stays set, even off the wall. It overrides the velocity from movementPlayer.
        if (WallSideJump.isClick)
        {
            var right = !WallSideJump.instance.toleft;
            (State, rb.Velocity) = (HeroState.Jump, new(right ? WallJumpSpeed : -WallJumpSpeed, WallJumpSpeed));
            Face(right);
        }
        if (Dodge.instance is { isTrigger: true, isClick: true }) (rb.Velocity, State) = (new(DodgeSpeed * Forward, 0), HeroState.Dodge);
    }

    void SecondAttack()
    {
        if (!isAttack2) return;
        State = HeroState.Attack2;
        if (anim.HasEnded(HeroClipNames.Attack2)) isAttack2 = false;
    }

    /// <summary>
    /// A jump is tested first and leaves runSpeed alone; only walking with the load slows him to 3.
    /// </summary>
    void CarryLoad()
    {
        if (!IsCarrying) runSpeed = FullSpeed;
        else if (isJump) State = HeroState.CarryJump;
        else if (speedMove == 0) State = HeroState.CarryIdle;
        else (runSpeed, State) = (SlowSpeed, HeroState.CarryMove);
    }

    void SlideOnIce()
    {
        var ice = Ice.instance;
        if (!ice.isTrigger) return;
        // With no run input he drifts the way he faces: 2 to the right, -2 to the left.
        if (speedMove == 0) rb.Velocity = rb.Velocity with { X = IceDrift * Forward };
        // Clearing isTrigger makes the exit happen once; later frames return early.
        if (ice.isExit) (ice.isTrigger, State, runSpeed) = (false, HeroState.Idle, FullSpeed);
        else (runSpeed, State) = (SlowSpeed, HeroState.Ice);
    }

    void AirSkill()
    {
        var isAirborne = isJump || isNowJump || (IsDropping && !isCurve);
        // The end of the clip is tested first, or the latched flags would start the pose again.
        // Once set, isSkills2 also keeps the ground and running forms from taking over when he
        // lands.
        if (anim.HasEnded(HeroClipNames.AirSkill)) isSkills1 = isNowSkills2 = isSkills2 = isSkills3 = false;
        else if (isNowSkills2 || (isSkills1 && isAirborne && !isOnPlatformMove)) (State, isSkills2) = (HeroState.AirSkill, true);
    }

    void WriteAnimator()
    {
        anim.Set(AnimKeys.State, State);
        anim.Set(AnimKeys.IsMove, speedMove != 0);
        anim.Set(AnimKeys.IsGrounded, isGrounded);
        anim.Set(AnimKeys.IsJump, isJump);
        anim.Set(AnimKeys.IsSkills2, isSkills2);
        anim.Set(AnimKeys.IsNowSkills2, isNowSkills2);
        anim.Set(AnimKeys.IsStartRun, true);
    }

    /// <summary>Tilts the hero by the ground under two rays. Nothing binds it: he runs slopes upright.</summary>
    public void moveOnSlopes()
    {
        // Both vectors have zero z, so their cross product lies along z and its unit is 1 or -1.
        // Two misses both give (0, -1, 0), whose product is zero, and the rotation is kept.
        var up = Vector3.Cross(GroundUnder(raycastRight), GroundUnder(raycastLeft)).Unit();
        if (up != default) Entity.Rotation = Maths.Euler(up.Z * 90, 0, 0);

        Vector3 GroundUnder(Entity origin) =>
            ((Scene.Physics.Raycast(origin.XY, -Vector2.UnitY, 1, whatIsGround)?.Point ?? default) - Vector2.UnitY).WithZ(0);
    }
}
