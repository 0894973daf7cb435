namespace Greenwarden.Tests;

public class CannonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShellsKeepEverySapperOffUntilTheCountdownWins(bool keyboard)
    {
        using var pilot = Courses.Of(Courses.Cannon, keyboard);
        var cannon = pilot.Scene.Find<Cannon>()!;
        pilot.MountCannon();
        var mounted = pilot.Scene.Time;
        pilot.PausesAndGoesOn(() => cannon.countTimeForWin);

        pilot.Steer(-1);
        pilot.Press(RideUi.Fire);
        pilot.Wait(1.3f);
        pilot.Steer(0);
        Assert.Null(pilot.Control(RideUi.Fire));
        Assert.Equal(cannon.pointPlayer.XY.X, Pilot.Hero.Entity.XY.X);

        pilot.HoldCannon();
        Assert.Equal(30, pilot.Scene.Time - mounted, 0.1);
        Assert.Equal(("0.00", 100f), (cannon.textTimeForWin.Text, Pilot.Health));
    }

    /// <summary>The pill counts the reload down in tenths of a second, with the unit, and never reads as loaded before it is.</summary>
    [Theory]
    [InlineData(true, Languages.English, "s"), InlineData(false, Languages.English, "s")]
    [InlineData(true, Languages.Arabic, "ث"), InlineData(false, Languages.Arabic, "ث")]
    public void TheReloadIsShownInSecondsWithTheirUnit(bool keyboard, string language, string unit)
    {
        using var pilot = Courses.Of(Courses.Cannon, keyboard, language: language);
        var cannon = pilot.Scene.Find<Cannon>()!;
        pilot.MountCannon();
        pilot.Press(RideUi.Fire);
        List<string> shown = [];
        pilot.Until(() => pilot.Control(RideUi.Fire) != null, () =>
        {
            if (cannon.textCount.IsRunning && shown.LastOrDefault() != cannon.textCount.Text) shown.Add(cannon.textCount.Text);
        });
        Assert.Equal([.. Enumerable.Range(1, 15).Reverse().Select(tenths => $"{tenths / 10}.{tenths % 10} {unit}")], shown);
    }

    [Fact]
    public void AnIdleGunnerFallsAndIsRevivedAtHisPost()
    {
        using var pilot = Courses.Of(Courses.Cannon, stars: 200);
        var cannon = pilot.Scene.Find<Cannon>()!;
        pilot.MountCannon();
        pilot.Die();
        var left = cannon.countTimeForWin;
        pilot.Wait(5);
        Assert.Equal((left, HeroState.Die), (cannon.countTimeForWin, PlayerCtrlV2.State));
        pilot.Revive();
        Assert.Equal(cannon.pointPlayer.XY.X, Pilot.Hero.Entity.XY.X);
        pilot.HoldCannon();
    }

    /// <summary>A sapper that reaches the cannon hurts its gunner in a blast that is drawn out over the whole of him as he is hurt.</summary>
    [Fact]
    public void ABombAtTheCannonBlastsOverTheGunnerThatItHurts()
    {
        using var pilot = Courses.Of(Courses.Cannon);
        pilot.MountCannon();
        pilot.Until(() => Pilot.Health < 100, timeout: 12);
        var hero = Rect.Around(Pilot.Hero.Entity.XY, new(Heroes.Width, 2 * Heroes.HalfHeight));
        // The widest ring of a burst, as it is drawn in this tick, its first.
        var (radius, centre) = pilot.Scene.All<Particles>().Where(burst => burst.Sprites.Single() == Effects.Sheet["ring"])
            .Max(ring => (ring.Sprites.Single().Bounds.Width / 2 * ring.Size.Max, ring.Entity.XY));
        Assert.All(new[] { hero.Min, hero.Max, new(hero.Min.X, hero.Max.Y), new(hero.Max.X, hero.Min.Y) },
            corner => Assert.InRange(Vector2.Distance(corner, centre), 0, radius));
    }
}
