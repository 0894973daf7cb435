namespace Greenwarden.Content;

/// <summary>The hero's animator: a state for every <see cref="HeroState"/>, and the events that its clips raise.</summary>
static class HeroAnimation
{
    /// <summary>The fraction of a throw at which the shot leaves.</summary>
    const float Release = 0.4f;

    /// <summary>Where a hurt shows: ahead of the hero's middle, where blows come from, and a little above it.</summary>
    const float Chest = 0.15f, Ahead = 0.35f;

    public static void Wire(Animator anim, PlayerCtrlV2 hero, Rig rig, Action shoot)
    {
        WireRunning(anim, hero);
        WireFighting(anim, hero, shoot);
        WireMoves(anim, hero);
        var hurt = Effects.ShowsHurt(rig, () => hero.flashMaterial, () => new(hero.FacesRight ? Ahead : -Ahead, Chest));
        foreach (var state in anim.States) state.Drive(_ => rig.Shadow = hero.isGrounded && !hero.isSeaSwimming ? 1 : 0).Drive(hurt);
    }

    static void WireRunning(Animator anim, PlayerCtrlV2 hero)
    {
        bool Is(int state) => anim.GetInt(AnimKeys.State) == state;
        bool IsDropping() => hero.rb.Velocity.Y < -1;

        anim.Add("idle", Biped.Idle, HeroState.Idle).At(0, hero.stopHurt);
        anim.Add("run", Biped.Run, HeroState.Run).At(0.25f, hero.StepsSound, hero.dustWalking).At(0.75f, hero.StepsSound, hero.stopHurt)
            .To("skid", () => Is(HeroState.Idle) && anim.NormalizedTime > 1);
        anim.Add("skid", Biped.Idle.Lasting(0.02f)).OnEnter(hero.isRunStop).OnEnter(hero.instantiateVFXStopRun);
        anim.Add("drop", HeroClips.Drop, () => Is(HeroState.Jump) && IsDropping()).To("land", () => Is(HeroState.Idle));
        anim.Add("land", HeroClips.Landing).To("land", () => Is(HeroState.Idle) && anim.NormalizedTime < 1);
        anim.Add("jump", HeroClips.Rise, HeroState.Jump).OnEnter(() =>
        {
            if (hero.rb.Velocity.Y < Heroes.JumpSpeed * 0.8f) return;
            hero.JumpSound();
            hero.VFXJump();
        });
        anim.Add("double jump", HeroClips.Somersault, HeroState.DoubleJump).At(0, hero.Jump2Sound, hero.VFXStopping);
        anim.Add("die", Biped.Fall, HeroState.Die).At(0, hero.DieSound);
    }

    static void WireFighting(Animator anim, PlayerCtrlV2 hero, Action shoot)
    {
        var blade = hero.attack1ColiderRight.Get<Collider>();
        // Each swing leaves its state as it ends, so that a press in the very next tick starts a new one. The blade is live for
        // as long as the clip shows the arc.
        Action[] endSwing = [hero.stopAttack, hero.stopAttack2, () => anim.Play("idle")];
        anim.Add(HeroClipNames.Attack1, HeroClips.Slash, HeroState.Attack1)
            .At(0, hero.SwordSound).During(0.2f, 0.72f, blade).At(0.45f, hero.showBtnAttack2).At(1, endSwing);
        anim.Add(HeroClipNames.Attack2, HeroClips.Uppercut, HeroState.Attack2).At(0.1f, hero.Sword2Sound).During(0.28f, 0.76f, blade).At(1, endSwing);
        anim.Add("shield", HeroClips.Guard, HeroState.Shield);

        Throw(HeroClipNames.Skill, HeroClips.Throw, HeroState.Skill).At(1, hero.stopSkills1);
        Throw("skill1 running", HeroClips.RunningThrow, HeroState.RunSkill).At(1, hero.cancelSkills);
        Throw(HeroClipNames.AirSkill, HeroClips.AirThrow, HeroState.AirSkill).OnEnter(hero.nowSKills2);

        AnimatorState Throw(string name, Clip clip, int state) => anim.Add(name, clip, state).InGroup("throw").At(Release, shoot, hero.ArrowSound);
    }

    static void WireMoves(Animator anim, PlayerCtrlV2 hero)
    {
        // These two go by the move and not by the state: nothing may stand him up under a roof, or in the air beside a ladder.
        var dodge = hero.Entity.Get<Dodge>();
        anim.Add("dodge", HeroClips.Slide, () => dodge.isClick).OnEnter(hero.DodgeSound).During(0, 1, low => Heroes.Duck(hero, low));
        anim.Add("ladder", HeroClips.Climb, () => hero.isClimp && !hero.isGrounded && !GrabClimb.isTrigger)
            .At(0.25f, hero.ClimbLadder).At(0.75f, hero.ClimbLadder);
        anim.Add("hang", HeroClips.Hang, HeroState.LedgeHang).OnEnter(hero.GrabSound);
        anim.Add("climb up", HeroClips.Mantle, HeroState.LedgeClimb).At(1, hero.setNewPostion, () => anim.Play("land", fades: false));
        anim.Add("wall slide", HeroClips.WallSlide, HeroState.WallSlide);
        anim.Add("carry", HeroClips.CarryWalk, HeroState.CarryMove).At(0.25f, hero.StepsSound).At(0.75f, hero.StepsSound);
        anim.Add("carry idle", HeroClips.CarryIdle, HeroState.CarryIdle);
        anim.Add("carry jump", HeroClips.CarryJump, HeroState.CarryJump).OnEnter(hero.JumpSound);
        anim.Add("push", HeroClips.Push, HeroState.Push);
        anim.Add("ice", HeroClips.Skate, HeroState.Ice);
        anim.Add("swim", HeroClips.Swim, HeroState.Swim).At(0.1f, hero.DivingSound);
        anim.Add("tread", HeroClips.Tread, HeroState.SwimIdle);
        SeaThrow(HeroClipNames.SeaSkill, HeroClips.TreadingThrow, HeroState.SeaSkill);
        SeaThrow(HeroClipNames.SeaSkillMoving, HeroClips.SwimmingThrow, HeroState.SeaSkillMoving);

        void SeaThrow(string name, Clip clip, int state) =>
            anim.Add(name, clip, state).InGroup("sea throw").At(Release, hero.SeaBegainBulletArrow, hero.ArrowSeaSound);
    }
}
