namespace Greenwarden.Game;

// What buttons, keys and animation events ask of the hero.
public sealed partial class PlayerCtrlV2
{
    const float SkillLockSeconds = 0.8f;

    /// <summary>
    /// How long after a jump the feet can't land him. Running up a steep slope, the first step of a jump gains little on
    /// the ground, and a feet sensor that still touched it would give the jump back; five steps clear the steepest hill.
    /// </summary>
    const float LiftOffSeconds = 0.1f;

    double jumpedAt = double.NegativeInfinity;

    /// <summary>A jump has only just begun, and no ground that the feet still touch ends it.</summary>
    public bool IsLiftingOff => Scene.Time - jumpedAt < LiftOffSeconds;

    public void btnRunLeft()
    {
        if (isShielding) return;
        BtnsController.instance.pressedBtnLeft();
        StartRun(ref runLeft);
    }

    public void btnRunRight()
    {
        if (isShielding) return;
        BtnsController.instance.pressedBtnRight();
        StartRun(ref runRight);
    }

    public void btnStopRun()
    {
        BtnsController.instance.upBtnMove();
        (speedMove, runLeft, runRight) = (0, false, false);
        rb.Velocity = rb.Velocity with { X = 0 };
    }

    /// <summary>There is no ground test: both jumps come back when the feet land.</summary>
    public void btnJump()
    {
        if (isShielding || isNowJump || (isJump && !isCanDoubleJump)) return;
        rb.Velocity = Entity.Up * jumpSpeed;
        jumpedAt = Scene.Time;
        if (isJump) (isNowDoubleJump, isCanDoubleJump, State) = (true, false, HeroState.DoubleJump);
        else (isJump, isCanDoubleJump, State) = (true, true, HeroState.Jump);
    }

    /// <summary>A jump is the same however long its button is held.</summary>
    public void btnStopJump() { }

    public void btnAttack()
    {
        if (Ice.instance.isTrigger) return;
        (isAttack, attack1ColiderRight.Tag) = (true, Tags.SwordDamage);
        anim.Set(AnimKeys.ToIdle, true);
        cancelSkills();
    }

    public void clickBtnAttack2()
    {
        if (!Ice.instance.isTrigger) (isAttack2, attack1ColiderRight.Tag, isShowBtnAttack2) = (true, Tags.SwordDamage, false);
    }

    public void showBtnAttack2() => (btnAttackSword.Active, btnAttack2.Active, isShowBtnAttack2) = (false, true, true);

    public void stopAttack() => (isAttack, attack1ColiderRight.Tag) = (false, Tags.Untagged);

    public void stopAttack2() => (isAttack2, attack1ColiderRight.Tag, btnAttackSword.Active, btnAttack2.Active) = (false, Tags.Untagged, true, false);

    public void btnSkill1()
    {
        if (isAttack || !(isForPC || isCanClickBtnSkills)) return;
        (isSkills1, State) = (true, HeroState.Skill);
        if (isForPC) return;
        isCanClickBtnSkills = false;
        After(SkillLockSeconds, isCanClickBtnSkillsWait);
    }

    public void btnSkill1Sea()
    {
        if (!isCanClickMouserRight) return;
        (isSkills1, State) = (true, HeroState.Skill);
        LockMouseSkill();
    }

    public void skill2AfterSill1()
    {
        isNowSkills2 = isSkills2 = true;
        After(AirSkillSeconds, cancelSkills);
    }

    public void nowSKills2() => isNowSkills2 = true;

    public void finshSkills2() => isNowSkills2 = false;

    public void skill3AfterSill1()
    {
        isSkills3 = true;
        After(RunSkillSeconds, cancelSkills);
    }

    public void btnShield()
    {
        (isShielding, attack1ColiderRight.Tag) = (true, Tags.Untagged);
        cancelAllActivity();
    }

    public void btnDisableShield() => isShielding = false;

    public void climpUp() => Climb(LadderSpeed);

    public void climpDown() => Climb(-LadderSpeed);

    public void notClimp() => (speedAnim, speedClimp, rb.GravityScale) = (0, 0, 0);

    public void isCanClickBtnSkillsWait() => isCanClickBtnSkills = true;

    public void isCanClickMouserRightWaiting() => isCanClickMouserRight = true;

    void StartRun(ref bool way)
    {
        way = true;
        anim.Set(AnimKeys.IsRunStop, false);
        anim.Set(AnimKeys.ToIdle, false);
    }

    void Climb(float speed) => (speedClimp, isRunAnimClimb, isClimp, speedAnim, rb.GravityScale) = (speed, true, true, 1, 1);

    void LockMouseSkill()
    {
        isCanClickMouserRight = false;
        After(SkillLockSeconds, isCanClickMouserRightWaiting);
    }
}
