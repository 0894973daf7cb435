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
        for (var press = 0; press < 3; press++)
        {
            pilot.Jump();
            pilot.Wait(0.42f);
        }
        pilot.Until(() => Pilot.IsStanding);
        Assert.InRange(highest, 4.7f, 5.2f);
    }

    [Fact]
    public void GoingFromOneMoveKeyStraightToTheOtherTurnsHimButTwoButtonsGoRight()
    {
        using (var pilot = Arena.With(_ => { }))
        {
            pilot.Steer(1);
            pilot.Tick(5);
            pilot.Steer(-1);
            pilot.Tick(2);
            Assert.Equal(-7, Pilot.Hero.rb.Velocity.X);
        }
        using var toucher = Arena.With(_ => { }, new() { Keyboard = false });
        toucher.Touch(HeroControls.Right, true);
        toucher.Touch(HeroControls.Left, true);
        toucher.Tick(2);
        Assert.Equal(7, Pilot.Hero.rb.Velocity.X);
    }

    [Fact]
    public void TheJoystickRunsHimWhenItIsChosen()
    {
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
        HashSet<Entity?> shots = [null];
        pilot.Ticked += () => shots.Add(Pilot.Hero.bullet);
        if (form == HeroState.RunSkill) pilot.Steer(1);
        if (form == HeroState.AirSkill) pilot.Jump();
        pilot.Tick(3);
        pilot.Shoot();
        Assert.Equal(form, PlayerCtrlV2.State);
        pilot.Wait(0.5f);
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
        pilot.Until(() => Pilot.Hero.btnAttack2.Active);
        pilot.Sword();
        Assert.Equal(HeroState.Attack2, PlayerCtrlV2.State);
        pilot.Wait(0.45f);
        Assert.Equal(100 - 2 * (golem.damage + 10), golem.health);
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
        pilot.Shield(false);
        pilot.Tick(5);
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
        pilot.Shield(true);
        pilot.Tick();
        Assert.True(Pilot.Hero.anim.IsIn("die"));
    }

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
        hit(10);
        Assert.Equal((health, window, rise), (Pilot.Health, GameCtrl.isHit, hero.rb.Velocity.Y));
        pilot.Wait(0.82f);
        Assert.Equal(0, GameCtrl.isHit);
    }
}
