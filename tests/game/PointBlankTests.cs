namespace Greenwarden.Tests;

/// <summary>Fights at close quarters: shots and blows from inside an enemy out to beyond reach, and which way each side is thrown.</summary>
public class PointBlankTests
{
    /// <summary>From the hero's middle to the goblin's, ahead of him; the goblin's hit box is 0.9 wide.</summary>
    static readonly float[] Gaps = [-0.9f, -0.6f, -0.3f, 0, 0.3f, 0.6f, 1, 1.5f, 2, 2.5f, 4, 8, 14];

    public static TheoryData<string, bool, int> Shots()
    {
        TheoryData<string, bool, int> cases = [];
        foreach (var hero in new[] { "Ninja", "Punch" })
            foreach (var keyboard in new[] { true, false })
                foreach (var way in new[] { 1, -1 }) cases.Add(hero, keyboard, way);
        return cases;
    }

    [Theory, MemberData(nameof(Shots))]
    public void AShotHitsFromInsideAnEnemyOutToItsReach(string hero, bool keyboard, int way)
    {
        // The energy ball flies about 10 and the arrow 12; what the hero's middle stands in is hit.
        var missed = new List<string>();
        foreach (var gap in Gaps)
            Strike(new() { Hero = hero, Keyboard = keyboard }, way, gap, 1, pilot => pilot.Shoot(), 1.2f, reach: 10, missed);
        Assert.Empty(missed);
    }

    [Theory]
    [InlineData(true, "Ninja")]
    [InlineData(false, "Ninja")]
    [InlineData(true, "Punch")]
    [InlineData(false, "Punch")]
    public void ASwordHitsFromInsideAnEnemyOutToItsReachAndPushesItAway(bool keyboard, string hero)
    {
        var missed = new List<string>();
        foreach (var way in new[] { 1, -1 })
            foreach (var facing in new[] { 1, -1 })
                foreach (var gap in Gaps.Where(gap => gap < 4))
                    // The sword's box reaches as far ahead of the hero's middle as its arc, and not behind it.
                    Strike(new() { Keyboard = keyboard, Hero = hero }, way, gap, facing, pilot => pilot.Sword(), 0.6f, reach: Heroes.SwordReach + 0.45f, missed);
        Assert.Empty(missed);
    }

    [Theory]
    [InlineData(true, "Ninja")]
    [InlineData(false, "Punch")]
    public void AnEnemyStruckFromBehindIsNotPushedThroughTheHero(bool keyboard, string hero)
    {
        GoblinEnemy goblin = null!;
        using var pilot = Arena.With(level =>
        {
            goblin = level.Place(Brutes.Goblin, 3, 0).Facing(-1).Get<GoblinEnemy>();
            goblin.sensorMove.Active = false;
        }, new() { Keyboard = keyboard, Hero = hero });
        pilot.RunTo(2.2f);
        for (var swing = 0; swing < 2; swing++)
        {
            var gap = Distance(goblin);
            pilot.Sword();
            pilot.Wait(0.5f);
            Assert.True(goblin.Entity.XY.X > Pilot.Hero.Entity.XY.X && Distance(goblin) > gap, "The goblin was pushed toward or through the hero.");
        }
    }

    /// <summary>Where the hero stands, ahead of the goblin's middle along the way that it faces; its blows reach from 0.1 behind.</summary>
    [Theory]
    [InlineData(-0.08f)]
    [InlineData(-0.03f)]
    [InlineData(0.03f)]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    public void ABlowThrowsTheHeroAwayFromTheEnemyWhicheverWayItFaces(float ahead)
    {
        foreach (var facing in new[] { 1, -1 })
        {
            // A goblin facing left has an x scale of 1, and one facing right -1.
            using var pilot = Still(new(), way: 1, gap: ahead * facing, out var goblin, facing);
            var (health, thrownFrom) = (Pilot.Health, float.NaN);
            pilot.Ticked += () =>
            {
                if (Pilot.Health < health && float.IsNaN(thrownFrom)) thrownFrom = Pilot.Hero.Entity.XY.X;
            };
            goblin.sensorAttack.Active = true;
            pilot.Until(() => !float.IsNaN(thrownFrom), timeout: 3);
            pilot.Tick();
            var (away, thrown) = (MathF.Sign(thrownFrom - goblin.Entity.XY.X), Pilot.Hero.Entity.XY.X - thrownFrom);
            Assert.True(thrown * away > 0.2f, $"Facing {(facing > 0 ? "left" : "right")}, the blow moved the hero {thrown} from {thrownFrom - goblin.Entity.XY.X} off the goblin.");
        }
    }

    /// <summary>Turns the hero one way, and stands a goblin that neither chases nor strikes a gap ahead of him, facing left (1) or right (-1).</summary>
    /// <summary>Strikes once at a goblin standing still at a gap, and notes a hit or miss against the reach, and a push toward the hero.</summary>
    static void Strike(Setup setup, int way, float gap, int facing, Action<Pilot> strike, float wait, float reach, List<string> missed)
    {
        using var pilot = Still(setup, way, gap, out var goblin, facing);
        var start = goblin.Entity.XY.X;
        strike(pilot);
        pilot.Wait(wait);
        var isHit = goblin.health < 100;
        if (isHit != (gap > -0.45f && gap < reach)) missed.Add($"{gap} {way} {facing}: {(isHit ? "hit" : "missed")}");
        if (isHit && Distance(goblin) <= MathF.Abs(start - Pilot.Hero.Entity.XY.X)) missed.Add($"{gap} {way} {facing}: pushed toward the hero");
    }

    static Pilot Still(Setup setup, int way, float gap, out GoblinEnemy goblin, int facing = 1)
    {
        GoblinEnemy placed = null!;
        var pilot = Arena.With(level => placed = level.Place(Brutes.Goblin, 25, 0).Facing(facing).Get<GoblinEnemy>(), setup);
        placed.sensorMove.Active = placed.sensorAttack.Active = false;
        pilot.Face(way);
        pilot.Tick(5);
        placed.Entity.XY = new(Pilot.Hero.Entity.XY.X + gap * way, 0);
        pilot.Tick();
        goblin = placed;
        return pilot;
    }

    static float Distance(GoblinEnemy goblin) => MathF.Abs(goblin.Entity.XY.X - Pilot.Hero.Entity.XY.X);
}
