namespace Greenwarden.Game;

// Keyboard-and-mouse mode. None of these does anything in the touch modes.
public sealed partial class PlayerCtrlV2
{
    bool HandsAreBusy => GrabClimb.isTrigger || WallSideJump.isTrigger || isClimp;
    bool MayFightByMouse => isForPC && !GameCtrl.isDead && !HandsAreBusy;

    void btnJumpForPC()
    {
        if (!isForPC || !Input.Pressed(Key.Space)) return;
        if (GrabClimb.isTrigger)
        {
            if (isSeaSwimming) Log.Debug("OOOk");
            GrabClimb.instance.climbGrab();
        }
        else if (isSeaSwimming) return;
        else if (WallSideJump.isTrigger) WallSideJump.instance.JumpSide();
        else btnJump();
    }

    void btnShieldForPC()
    {
        if (!isForPC || GameCtrl.isDead || IsCarrying || HandsAreBusy) return;
        if (Input.Pressed(Key.E)) btnShield();
        // The key may have gone up unseen, during a pause or a talk.
        else if (Input.Released(Key.E) || (isShielding && !Input.Held(Key.E)))
        {
            isShielding = false;
            cancelAllActivity();
        }
    }

    void btnMoveForPC()
    {
        if (!isForPC || GameCtrl.isDead) return;
        // A change of key within one frame has no stop in between, so the other way is cleared here.
        runLeft = runRight = false;
        if (playerSpeedPC < 0) btnRunLeft();
        else if (playerSpeedPC > 0) btnRunRight();
        else btnStopRun();
    }

    void btnSkills1ForPC()
    {
        if (!MayFightByMouse || !Input.Pressed(Key.MouseRight) || !isCanClickMouserRight) return;
        btnSkill1();
        LockMouseSkill();
    }

    void btnAttackForPC()
    {
        if (!MayFightByMouse || !Input.Pressed(Key.MouseLeft)) return;
        if (!isAttack) btnAttack();
        else if (isShowBtnAttack2) clickBtnAttack2();
    }

    void btnCarryForPC()
    {
        if (isForPC && Input.Pressed(Key.C) && Carry.instance.isLeft && !isShielding) Carry.instance.Carring();
    }

    void btnnsClimbLadderForPC()
    {
        if (!isForPC) return;
        if (Input.Pressed(Key.W)) climpUp();
        else if (Input.Pressed(Key.S)) climpDown();
        if (Input.Released(Key.W) || Input.Released(Key.S)) notClimp();
    }
}
