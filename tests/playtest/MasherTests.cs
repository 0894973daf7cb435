namespace Greenwarden.Tests;

/// <summary>The first-timer who only runs, jumps and swings, and what he finds out about each foe.</summary>
public class MasherTests
{
    /// <summary>Up against a goblin he swings six times a second, a reaction time after it comes in reach, and never guards.</summary>
    [Fact]
    public void HeSwingsSixTimesASecondAtAFoeInReachAndNeverGuards()
    {
        using var pilot = Arena.With(level => level.Place(Brutes.Goblin, 5, 0), new() { Novice = 11, Mashes = true });
        var (presses, isShielded) = (new List<double>(), false);
        pilot.Ticked += () =>
        {
            if (Input.Pressed(Key.MouseLeft)) presses.Add(pilot.Scene.Time);
            isShielded |= Pilot.Hero.isShielding;
        };
        pilot.FightTo(9);
        Assert.False(isShielded);
        Assert.True(presses.Count >= 3, $"only {presses.Count} swings");
        // A swing put off while the foe is out of reach, as he runs through it, comes later, never sooner.
        var gaps = presses.Zip(presses.Skip(1), (before, after) => after - before).ToList();
        Assert.All(gaps, gap => Assert.True(gap >= 1 / Pilot.MashesPerSecond - Engine.TickSeconds, $"{gap} s"));
        Assert.Contains(gaps, gap => gap <= 1 / Pilot.MashesPerSecond + Engine.TickSeconds);
    }

    /// <summary>
    /// He keeps the run key held as he swings, as a newcomer does, and never stands off to strike: he runs into a foe and
    /// through it. One that stands behind him he turns to and strikes the way he runs.
    /// </summary>
    [Fact]
    public void HeHoldsTheRunKeyAsHeSwingsAndTurnsToAFoeBehindHim()
    {
        using var pilot = Arena.With(level => level.Place(Brutes.Goblin, -2.5f, 0), new() { Novice = 11, Mashes = true });
        var goblin = pilot.Scene.Find<GoblinEnemy>()!;
        var swings = new List<(bool Running, bool LeftAtIt)>();
        pilot.Ticked += () =>
        {
            if (!Input.Pressed(Key.MouseLeft) || goblin.isDie) return;
            var isLeftAtIt = goblin.Entity.XY.X < Pilot.Hero.Entity.XY.X && !Pilot.Hero.FacesRight && Input.Held(Key.A);
            swings.Add((Input.Held(Key.A) || Input.Held(Key.D), isLeftAtIt));
        };
        pilot.FightTo(9);
        Assert.True(goblin.isDie);
        Assert.True(swings.Count >= 2, $"only {swings.Count} swings");
        Assert.All(swings, swing => Assert.True(swing.Running));
        Assert.Contains(swings, swing => swing.LeftAtIt);
    }

    /// <summary>
    /// What an ogre costs him is kept with the meeting, and each of its attacks apart: the largest is one blow, though
    /// several land.
    /// </summary>
    [Fact]
    public void HeCountsEachFoeMetAndEachAttackApart()
    {
        using var pilot = Arena.With(level =>
        {
            level.Place(Brutes.Goblin, 5, 0);
            level.Place(Brutes.IceGolem, 22, 0);
        }, new() { Novice = 11, Mashes = true });
        var blow = pilot.Scene.Find<IceGolemEnemy>()!.hitPlayer;
        pilot.FightTo(27);
        Assert.Equal(["Goblin", "Ice Golem"], pilot.Meetings.Select(meeting => meeting.Kind));
        Assert.All(pilot.Meetings, meeting => Assert.True(meeting.IsFirst));
        var ogre = pilot.Meetings[1];
        Assert.Equal((pilot.Meetings[0].HealthAfter, Pilot.Health), ((float?)ogre.HealthBefore, ogre.HealthAfter ?? -1));
        Assert.Equal(GameCtrl.FullHealth - Pilot.Health, pilot.Meetings.Sum(meeting => meeting.Lost));
        Assert.True(ogre.Lost > blow, $"the ogre took only {ogre.Lost}");
        Assert.Equal(blow, pilot.LargestAttack?.Loss);
    }

    /// <summary>
    /// The first level teaches before it punishes: a masher wins each fight before the shield with a third of his health
    /// left, and no attack of its foes takes half of it.
    /// </summary>
    [Fact]
    public void TheFirstLevelsFightsBeforeTheShieldLeaveAMasherAThirdOfHisHealth()
    {
        using var pilot = new Pilot(Route.For("Level 1").Scene, new() { Novice = 1, Mashes = true });
        Route.For("Level 1").Play(pilot);
        var fights = pilot.Meetings.Where(meeting => meeting.IsBeforeShield == true).ToList();
        Assert.True(fights.Count >= 3, $"only {fights.Count} fights before the shield");
        Assert.All(fights, fight => Assert.True(fight.HealthAfter >= GameCtrl.FullHealth / 3, $"{fight}"));
        Assert.InRange(pilot.LargestAttack?.Loss ?? 0, 1, GameCtrl.FullHealth / 2);
    }
}
