namespace Greenwarden.Game;

public sealed partial class PlayerCtrlV2
{
    const float SwimSpeedByJoystick = 3, SwimSpeedByMouse = 4;

    public void exitSea()
    {
        (normalCol.Enabled, swimmingCol.Enabled) = (true, false);
        (BtnsController.instance.allBtns.Active, btnSeaArrow.Active) = (true, false);
        (rb.Constraints, Entity.Angle) = (Freeze.Rotation, 0);
        // The swim showed the joystick in every mode and took gravity away; on land the mode's own controls and gravity return.
        (JoystickController.Active, rb.GravityScale) = (UsesJoystick, 1);
    }

    /// <summary>Gives the hero a swimmer's shape and buttons.</summary>
    internal void Submerge()
    {
        (normalCol.Enabled, swimmingCol.Enabled) = (false, true);
        (BtnsController.instance.allBtns.Active, btnSeaArrow.Active) = (false, true);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.IntroToSea) return;
        Entity.Position = new(Entity.XY.X, other.Entity.FindChild("point")!.XY.Y, 0);
        Submerge();
        other.Entity.Active = false;
    }

    void SeaPlayer()
    {
        movementPlayerSea();
        (BtnsController.instance.allBtns.Active, SeaBtns.Active, JoystickController.Active) = (false, true, true);
        if (anim.HasEnded(HeroClipNames.SeaSkill)) isSkills1 = false;
        if (anim.HasEnded(HeroClipNames.SeaSkillMoving)) isSkills2 = false;
        if ((isSkills1 || isSkills2) && (isForPC ? direction : joystick.Value) != default) State = HeroState.SeaSkillMoving;
        else if (isSkills1 && !isSkills2) State = HeroState.SeaSkill;
        // The frame step ends here for a swimmer, so the two poses that it would give him later are given now.
        if (GrabClimb.isTrigger) State = HeroState.LedgeHang;
        if (isDie) State = HeroState.Die;
        anim.Set(AnimKeys.State, State);
    }

    void movementPlayerSea()
    {
        if (isDie) Swim(default, 0);
        else if (isForPC) movementPlayerSeaForPC();
        else if (!GrabClimb.isTrigger) Swim(joystick.Value, SwimSpeedByJoystick);
    }

    void movementPlayerSeaForPC()
    {
        if (GrabClimb.isTrigger)
        {
            btnJumpForPC();
            return;
        }
        direction = (mousePosition - Entity.Position).Unit().XY();
        Swim(direction, SwimSpeedByMouse);
    }

    void Swim(Vector2 way, float speed)
    {
        if (way == default)
        {
            (State, Entity.Angle, rb.Constraints) = (HeroState.SwimIdle, 0, Freeze.All);
            return;
        }
        (State, Entity.Angle, rb.Velocity, rb.Constraints) = (HeroState.Swim, way.Angle() - 90, way * speed, Freeze.None);
        Face(right: way.X >= 0);
    }
}
