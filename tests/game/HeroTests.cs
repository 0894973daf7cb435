/*
 * Checks the hero's own moves and wounds on small arenas: jumps, turning, the skill, the sword,
 * the shield, hits and landings. A test drives him through a Pilot and then reads his static
 * state, such as Pilot.Hero, PlayerCtrlV2.State and GameCtrl.isHit. Where something may last a
 * single tick, a handler on Ticked gathers it during play, and the check at the end looks at what
 * was gathered.
 */
namespace Greenwarden.Tests;

public class HeroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeHasTwoJumpsAndNoThird(bool keyboard)
    {
        using var pilot = Arena.With(_ => { }, new() { Keyboard = keyboard });
        pilot.Wait(0.2f);
        var highest = 0f;
        pilot.Ticked += () => highest = MathF.Max(highest, Pilot.Feet.Y);
        // Three presses while he is still in the air, 0.42 seconds apart. Two jumps bring his feet
        // to about 5, and a third that worked would lift them above the range checked below.
        for (var press = 0; press < 3; press++)
        {
            pilot.Jump();
            pilot.Wait(0.42f);
        }
        pilot.Until(() => Pilot.IsStanding);
        Assert.InRange(highest, 4.7f, 5.2f);
    }

    /// <summary>
    /// Six grades, two directions and two kinds of control make 24 cases.
    /// </summary>
    public static TheoryData<float, int, bool> Slopes()
    {
        TheoryData<float, int, bool> cases = [];
        foreach (var grade in new[] { 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f })
            foreach (var way in new[] { 1, -1 })
                foreach (var keyboard in new[] { true, false }) cases.Add(grade, way, keyboard);
        return cases;
    }

    /// <summary>He runs up (1) or down (-1) a slope of a grade, jumps from it, and presses again at the top of each jump.</summary>
    [Theory, MemberData(nameof(Slopes))]
    public void OnASlopeHeStillHasTwoJumpsAndNoThird(float grade, int way, bool keyboard)
    {
        const float length = 12;
        var (foot, top) = (0f, grade * length);
        using var pilot = Arena.Bare(level =>
        {
            // The slope runs from x = 2 to x = 14, and at a grade of 0.5 its top is at 6. He
            // starts on level ground just before it: at -2 when going up, and at 16 when coming
            // down.
            level.Start(way > 0 ? -2 : 2 + length + 2, way > 0 ? foot : top);
            level.Ground(-30, 2, foot);
            level.Hill((2, foot), (2 + length, top));
            level.Ground(2 + length, 30, top);
        }, new() { Keyboard = keyboard });
        pilot.Wait(0.2f);
        // Multiplying by way lets one comparison serve both directions: going up it waits for x >
        // 5, and going down for -x > -11, which is x < 11. Either way he is 3 units onto the
        // slope.
        pilot.Until(() => Pilot.Feet.X * way > (way > 0 ? 5 : -(2 + length - 3)), () => pilot.Steer(way));
        Assert.True(Pilot.Hero.isCurve && Pilot.IsStanding, "He runs on the slope.");

        var (boosts, isAirborne, hasLanded, last) = (0, false, false, 0f);
        var givenBack = new List<float>();
        // Compares his upward speed with that of the tick before. A gain of more than 5 within one
        // tick is counted as a jump, since running on the slope changes it more gently. Rising
        // while isJump is unset goes into givenBack, which must stay empty.
        pilot.Ticked += () =>
        {
            var rise = Pilot.Hero.rb.Velocity.Y;
            if (hasLanded) return;
            if (rise - last > 5) boosts++;
            if (rise > 0 && !Pilot.Hero.isJump) givenBack.Add(Pilot.Feet.Y);
            isAirborne |= !Pilot.Hero.isGrounded;
            // He starts on the ground, so being grounded counts as a landing only after a tick in
            // the air. From then on the handler stops, and a new jump from the ground is not added
            // to the count.
            hasLanded = isAirborne && Pilot.Hero.isGrounded;
            last = rise;
        };
        for (var press = 0; press < 3 && !hasLanded; press++)
        {
            pilot.Jump();
            // Waits for the top of the jump before the next press, or ends early if he has already
            // touched the slope.
            pilot.Until(() => Pilot.Hero.rb.Velocity.Y <= 0 || hasLanded, () => pilot.Steer(way), timeout: 2);
        }
        Assert.Empty(givenBack);
        // One is allowed as well as two, because he may meet the slope before the second press.
        // Three would be a jump too many.
        Assert.InRange(boosts, 1, 2);
    }

    [Fact]
    public void GoingFromOneMoveKeyStraightToTheOtherTurnsHimButTwoButtonsGoRight()
    {
        using (var pilot = Arena.With(_ => { }))
        {
            pilot.Steer(1);
            pilot.Tick(5);
            pilot.Steer(-1);
            // Two ticks are enough for the full speed of 7 the other way, so there must be no halt
            // between the two keys.
            pilot.Tick(2);
            Assert.Equal(-7, Pilot.Hero.rb.Velocity.X);
        }
        using var toucher = Arena.With(_ => { }, new() { Keyboard = false });
        // Right is touched first and left second, yet he runs right: with both buttons down, the
        // order doesn't decide.
        toucher.Touch(HeroControls.Right, true);
        toucher.Touch(HeroControls.Left, true);
        toucher.Tick(2);
        Assert.Equal(7, Pilot.Hero.rb.Velocity.X);
    }

    [Fact]
    public void TheJoystickRunsHimWhenItIsChosen()
    {
        // The choice comes from the saved preference here, so this also covers reading it when a
        // level starts.
        using var pilot = Arena.With(_ => { }, new() { Keyboard = false, Save = new() { [PrefKeys.ControllerMove] = "joystick" } });
        Assert.Null(pilot.Control(HeroControls.Left));
        pilot.RunTo(-6);
        Assert.False(Pilot.Hero.FacesRight);
    }

    [Theory]
    [InlineData("Ninja", HeroState.Skill)]
    [InlineData("Ninja", HeroState.RunSkill)]
    [InlineData("Ninja", HeroState.AirSkill)]
    [InlineData("Punch", HeroState.Skill)]
    [InlineData("Punch", HeroState.RunSkill)]
    [InlineData("Punch", HeroState.AirSkill)]
    public void EachFormOfTheSkillFiresOneShotAndEnds(string hero, int form)
    {
        using var pilot = Arena.With(_ => { }, new() { Hero = hero, Keyboard = false });
        // The set begins with null, the value of bullet while there is no shot, so a count of 2
        // means null and one shot. A second shot would make it 3.
        HashSet<Entity?> shots = [null];
        pilot.Ticked += () => shots.Add(Pilot.Hero.bullet);
        if (form == HeroState.RunSkill) pilot.Steer(1);
        if (form == HeroState.AirSkill) pilot.Jump();
        pilot.Tick(3);
        pilot.Shoot();
        Assert.Equal(form, PlayerCtrlV2.State);
        pilot.Wait(0.5f);
        // Pressed again half a second later, and this must not add another shot.
        pilot.Shoot();
        pilot.Steer(0);
        pilot.Wait(1);
        Assert.Equal((2, HeroState.Idle), (shots.Count, PlayerCtrlV2.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheComboHitsTwiceAndLeavesTheSwordHarmless(bool keyboard)
    {
        MeleeEnemy golem = null!;
        using var pilot = Arena.With(level => golem = level.Place(Brutes.IceGolem, 2.4f, 0).Get<MeleeEnemy>(), new() { Keyboard = keyboard });
        pilot.Sword();
        // The second stroke has its own button, which becomes active during the first, so the
        // second press has to wait for it to be taken as part of the combo.
        pilot.Until(() => Pilot.Hero.btnAttack2.Active);
        pilot.Sword();
        Assert.Equal(HeroState.Attack2, PlayerCtrlV2.State);
        pilot.Wait(0.45f);
        // Two strokes take damage + 10 each. A sword that struck on every tick of a swing would
        // take more.
        Assert.Equal(100 - 2 * (golem.damage + 10), golem.health);
        // The sword's collider must have lost its tag by now, as the tag is what lets a touch
        // count as a blow.
        Assert.Equal((Tags.Untagged, HeroState.Idle), (Pilot.Hero.attack1ColiderRight.Tag, PlayerCtrlV2.State));
    }

    [Fact]
    public void AShieldKeyLetGoDuringAPauseLowersTheShield()
    {
        using var pilot = Arena.With(_ => { });
        pilot.Shield(true);
        pilot.Tick(2);
        pilot.Tap(Key.Escape);
        pilot.Tick(5);
        // The key comes up while the game is paused, so the hero must find out about it when play
        // goes on, or the shield would stay raised with no key held.
        pilot.Shield(false);
        pilot.Wait(Arming.RestSeconds);
        pilot.Tap(Key.Escape);
        pilot.Tick(5);
        Assert.False(Pilot.Hero.isShielding);
    }

    [Fact]
    public void TheShieldKeyDoesNotStandADeadHeroUp()
    {
        using var pilot = Arena.With(level => level.Stakes(2, 4, 0));
        pilot.Until(() => Pilot.Health <= 0, () => pilot.Steer(1));
        pilot.Wait(1);
        // He has lain dead for a second. The shield's own animation must not replace the one of
        // his death.
        pilot.Shield(true);
        pilot.Tick();
        Assert.True(Pilot.Hero.anim.IsIn("die"));
    }

    /// <summary>
    /// The shield stops a plain hit altogether, without opening the window in which further hits
    /// are ignored. It stops a trap's damage too, but there the window still opens. The other two
    /// kinds go through it, and water also throws him upward at 17.
    /// </summary>
    [Theory]
    [InlineData("plain", false, 90, 1, 0)]
    [InlineData("plain", true, 100, 0, 0)]
    [InlineData("through", true, 90, 1, 0)]
    [InlineData("water", true, 90, 1, 17)]
    [InlineData("trap", true, 100, 1, 0)]
    [InlineData("trap", false, 90, 1, 0)]
    public void EachKindOfHitLandsOnceInAWindow(string kind, bool shields, float health, int window, float rise)
    {
        using var pilot = Arena.With(_ => { });
        pilot.Shield(shields);
        pilot.Wait(0.2f);
        var hero = Pilot.Hero;
        Action<float> hit = kind switch
        {
            "plain" => hero.damagePlayer,
            "through" => hero.damagePlayerOneHit100,
            "water" => hero.damagePlayerWater,
            _ => hero.damagePlayerTrapLevel5,
        };
        hit(10);
        // The second hit comes in the same tick and falls inside the window, so 10 is lost and not
        // 20.
        hit(10);
        Assert.Equal((health, window, rise), (Pilot.Health, GameCtrl.isHit, hero.rb.Velocity.Y));
        pilot.Wait(0.82f);
        Assert.Equal(0, GameCtrl.isHit);
    }

    /// <summary>
    /// A hop under a low ceiling touches down while the jump still lifts off; the landing waits for that to end and
    /// then comes as after any jump: dust, its sound and the ground's name.
    /// </summary>
    [Theory]
    [InlineData(0.16f)]
    [InlineData(0.6f)]
    [InlineData(4)]
    public void EveryJumpEndsInALandingHoweverLowTheCeiling(float headroom)
    {
        // The hero's full height, so that headroom is the free space above his head.
        const float crown = 2 * Heroes.HalfHeight;
        using var pilot = Arena.With(level => level.Block(-3, crown + headroom, 3, crown + headroom + 1));
        pilot.Wait(0.6f);
        var ground = FeetCtrlV2.instance.whatsIsNameGround;
        // The name is about to be cleared, and the test needs a real one to see it return on
        // landing.
        Assert.NotEqual("", ground);
        (FeetCtrlV2.instance.whatsIsNameGround, var dust) = ("", new HashSet<Entity>());
        pilot.Host.SoundsPlayed.Clear();
        // A puff may vanish before the test ends, so they are gathered tick by tick. The set
        // counts each puff once however long it lasts, and the height limit leaves out dust away
        // from the floor.
        pilot.Ticked += () => dust.UnionWith(pilot.Scene.All<Visual>().Select(visual => visual.Entity).Where(entity => entity.Name == "Ground Dust(Clone)" && entity.XY.Y < 0.3f));

        pilot.Jump();
        pilot.Until(() => Pilot.IsStanding, timeout: 2);
        pilot.Wait(0.1f);
        // Two puffs of dust: the jump's and the landing's.
        Assert.Equal((ground, true, 2), (FeetCtrlV2.instance.whatsIsNameGround, pilot.Host.SoundsPlayed.Contains("land"), dust.Count));
    }
}
