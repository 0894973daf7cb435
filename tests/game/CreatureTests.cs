/*
 * Checks each enemy against a table of expected numbers: the damage of its blow, the hits it takes
 * to fall, how long its body stays and whether it leaves coins. Theories run over the whole table
 * by name, and further tests cover what single kinds do. Meet places one enemy in an arena and
 * hands back the entity that is tagged as the enemy, which the health and hit-counting helpers
 * then read.
 */
namespace Greenwarden.Tests;

public class CreatureTests
{
    /// <summary>
    /// Keyed by template name, so that the theories pass plain strings; names written out in the
    /// tests below must match a template's exactly.
    /// </summary>
    static readonly Dictionary<string, Kind> Kinds = new Kind[]
    {
        new(Haunts.Reaper, Blow: 15, Swords: 3, Shots: 4, Lingers: 3, Y: 1.2f),
        new(Haunts.EarthSpirit, Blow: 14, Swords: 1, Shots: 1, Lingers: 3, Y: 1),
        new(Haunts.Oculothorax, Blow: 12, Swords: 2, Shots: 3, Lingers: 3, Y: 1),
        new(Wasps.Wasp, Blow: 10, Swords: 2, Shots: 2, Lingers: 3, X: 3),
        new(Weeds.Mandrake, Blow: 10, Swords: 3, Shots: 3, Lingers: 3, X: 4, Drops: true),
        new(Weeds.PiranhaPlant, Blow: 12, Swords: 2, Shots: 2, Lingers: 0, X: 2, Drops: true),
        new(Vermin.Rat, Blow: 8, Swords: 2, Shots: 2, Lingers: 3),
        new(Vermin.Slime, Blow: 10, Swords: 2, Shots: 2, Lingers: 0),
        new(Boneyard.ShieldSkeleton, Blow: 12, Swords: 3, Shots: 5, Lingers: 1, X: 4.5f),
        new(Boneyard.SwordSkeleton, Blow: 10, Swords: 3, Shots: 3, Lingers: 1, X: 4.5f),
        new(Boneyard.Archer, Blow: 10, Swords: 3, Shots: 4, Lingers: 3, Drops: true),
    }.ToDictionary(kind => kind.Template.Name);

    public static TheoryData<string> Names => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void HurtsAHeroWhoJustStandsThere(string name)
    {
        using var pilot = Meet(Kinds[name], out _);
        pilot.Until(() => Pilot.Health < 100);
        // An exact match, so one blow alone may have landed: a Reaper's 15 leaves 85.
        Assert.Equal(100 - Kinds[name].Blow, Pilot.Health);
        Assert.True(pilot.Scene.Time > 0.5, "The blow came without warning.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void FallsToTheSwordAndIsGoneOnTime(string name)
    {
        var kind = Kinds[name];
        using var pilot = Meet(kind, out var enemy);
        Assert.Equal(kind.Swords, HitsToKill(pilot, enemy, () =>
        {
            // The target is looked up on each tick, and may be null.
            if (pilot.NearestEnemy() is { } target) pilot.Engage(target);
        }));

        pilot.Steer(0);
        // Coins may appear at the moment of death or later, and may be gone before the body is, so
        // they are looked for now and on each tick of the wait.
        var (death, dropped) = (pilot.Scene.Time, pilot.Scene.Find<EnemyCoinsCtrl>() != null);
        pilot.Until(() => !enemy.IsAlive, () => dropped |= pilot.Scene.Find<EnemyCoinsCtrl>() != null);
        Assert.Equal(kind.Lingers, pilot.Scene.Time - death, tolerance: 0.05);
        Assert.Equal(kind.Drops, dropped);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void FallsToShots(string name)
    {
        using var pilot = Meet(Kinds[name], out var enemy);
        Assert.Equal(Kinds[name].Shots, HitsToKill(pilot, enemy, () =>
        {
            // One shot in 25 ticks keeps hits apart; two in the same tick would be counted as one.
            if (pilot.Scene.Tick % 25 == 0) pilot.Shoot();
        }));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ARouteFightsItsWayPast(string name)
    {
        // Moved out to 12, so that the route to 22 leads past it.
        using var pilot = Meet(Kinds[name] with { X = 12 }, out _);
        pilot.FightTo(22);
        Assert.InRange(Pilot.Health, 70, 100);
    }

    [Theory]
    [InlineData("Rat")]
    [InlineData("Mandrake")]
    public void KilledInMidAttackItStaysDownAndBitesNoMore(string name)
    {
        using var pilot = Meet(Kinds[name], out var enemy);
        pilot.Until(() => enemy.Get<Animator>().IsIn("attack"));
        pilot.Fight();
        var (grave, health) = (enemy.XY.X, Pilot.Health);

        // He crosses the body, turns, strikes it and crosses back, so that neither touch nor blow
        // may move it, wake it or cost him health.
        pilot.RunTo(grave + 2);
        pilot.Face(-1);
        pilot.Sword();
        pilot.Wait(0.4f);
        pilot.RunTo(grave - 0.8f);
        pilot.Wait(0.8f);
        Assert.Equal(grave, enemy.XY.X, tolerance: 0.01);
        Assert.True(enemy.Get<Animator>().IsIn("die"));
        Assert.Equal(health, Pilot.Health);
    }

    [Fact]
    public void TheReaperFindsItsWayOverAWall()
    {
        Entity reaper = null!;
        using var pilot = Arena.With(level =>
        {
            level.Block(2.5f, 0, 3.5f, 5);
            reaper = level.Place(Haunts.Reaper, 6, 1.2f);
        });
        // The wall is 5 units high and stands between the two, so the Reaper can reach him only by
        // going around; its position is checked on each tick.
        pilot.Until(() => Pilot.Health < 100, () => Assert.False(new Rect(2.5f, 0, 3.5f, 5).Contains(reaper.XY)));
    }

    [Theory]
    [InlineData("Earth Spirit")]
    [InlineData("Oculothorax")]
    public void AHomingFlierThatIsLeftAloneBlowsItselfUp(string name)
    {
        using var pilot = Meet(Kinds[name] with { X = -4, Y = 5 }, out var flier);
        pilot.Until(() => flier.Get<HomingEnemy>().isDie, timeout: 6);
        pilot.Wait(1);
        Assert.InRange(flier.XY.Y, 0.3f, 1);
    }

    [Fact]
    public void AnArrowStruckBackWoundsTheArcherAndSticksInIt()
    {
        using var pilot = Meet(Kinds["Skeleton Archer"], out var archer);
        // Until an arrow exists the comparison with null is false, so the wait goes on. At 2.8 the
        // arrow is near enough for the sword to meet it.
        pilot.Until(() => pilot.Scene.Find<SkeArcherEnemyBullet>()?.Entity.XY.X < 2.8f);
        pilot.Sword();
        pilot.Until(() => HealthOf(archer) < 100, timeout: 1);
        // The returned arrow costs the archer 25, the same as one of the 4 shots that kill it.
        Assert.Equal((75, 100), (HealthOf(archer), Pilot.Health));
        Assert.Single(archer.FindChild(PlayerArrow.Holder)!.Children);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(-1, 90)]
    public void TheShieldStopsAnArrowOnlyFromTheFront(int facing, float healthLeft)
    {
        using var pilot = Meet(Kinds["Skeleton Archer"], out _);
        pilot.Face(facing);
        pilot.Shield(true);
        // Health is read only after the arrow has struck: with his back turned, the archer's 10 is
        // already gone by then.
        pilot.Until(() => pilot.Scene.Find<SkeArcherEnemyBullet>() is { isTrigger: true });
        Assert.Equal(healthLeft, Pilot.Health);
    }

    [Theory]
    [InlineData("Shield Skeleton", false)]
    [InlineData("Sword Skeleton", true)]
    public void ASkeletonRisesForTwoSecondsAndOnlyTheSwordsmanLeavesHisPost(string name, bool leaves)
    {
        using var pilot = Meet(Kinds[name] with { X = 8 }, out var skeleton);
        pilot.Wait(3);
        Assert.True(skeleton.Get<Animator>().IsIn("lie"));
        // Coming to 3 wakes it, and he backs off to leave it room. It is still at 8 while it
        // rises.
        pilot.RunTo(3);
        pilot.RunTo(0.5f);
        pilot.Wait(1.2f);
        Assert.Equal(8, skeleton.XY.X, tolerance: 0.01);
        pilot.Wait(4);
        // The one that keeps its post still comes forward, but stops about 4 units short of the
        // hero at 0.5; the swordsman closes in.
        Assert.InRange(skeleton.XY.X, leaves ? 1 : 3.5f, leaves ? 2.5f : 4.5f);
    }

    [Theory]
    [InlineData("Rat", 17.5f, 22.5f)]
    [InlineData("Slime", 15.8f, 24.4f)]
    public void LeftAloneItGoesToAndFro(string name, float left, float right)
    {
        Entity placed = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-5, 5, 0);
            // The gap from 5 to 10 keeps the hero away, and the block up to 15 leaves a walk from
            // 15 to 25. The Slime uses nearly all of it, the Rat 2.5 units to each side of its
            // start.
            level.Ground(10, 25, 0);
            level.Block(10, 0, 15, 3);
            placed = level.Place(Kinds[name].Template, 20, 0);
        });
        var walker = BodyOf(placed);
        foreach (var end in new[] { left, right, left, right }) pilot.Until(() => MathF.Abs(walker.XY.X - end) < 0.2f, timeout: 4);
    }

    [Fact]
    public void ThePlantSpitsAtAHeroBeyondItsBiteFromTheThirdSnapOn()
    {
        using var pilot = Meet(Kinds["Piranha Plant"] with { X = -4.5f }, out _);
        pilot.Until(() => Pilot.Health < 100);
        // A loss of 8, not the bite's 12, shows that the spit hit him.
        Assert.Equal(92, Pilot.Health);
        Assert.InRange(pilot.Scene.Time, 2.8, 3.8);
    }

    static Pilot Meet(Kind kind, out Entity enemy)
    {
        Entity placed = null!;
        var pilot = Arena.With(level => placed = level.Place(kind.Template, kind.X, kind.Y));
        enemy = BodyOf(placed);
        return pilot;
    }

    /// <summary>
    /// The placed entity may be only a parent of the one that moves and is hurt. First throws if
    /// nothing in the tree is tagged as an enemy.
    /// </summary>
    static Entity BodyOf(Entity placed) => placed.Tree().First(entity => entity.Tag == Tags.Enemy);

    /// <summary>
    /// Enemies keep their health in one of two components; one with neither makes this throw.
    /// </summary>
    static float HealthOf(Entity enemy) => enemy.Find<Creature>()?.health ?? enemy.FindBelow<EnemyHealth>()!.currentHealth;

    /// <summary>
    /// Counts falls in health, not attacks made, so misses don't matter: 100, 75, 50, 25, 0 gives
    /// 4. The attack runs on each tick until health drops below the last reading.
    /// </summary>
    static int HitsToKill(Pilot pilot, Entity enemy, Action attack)
    {
        var hits = 0;
        for (var health = HealthOf(enemy); health > 0; health = HealthOf(enemy), hits++) pilot.Until(() => HealthOf(enemy) < health, attack);
        return hits;
    }

    /// <summary>
    /// Blow is the health lost to one hit, Swords and Shots the hits that kill, and Lingers the
    /// seconds from death to removal. X and Y say where it is placed, with the hero near 0.
    /// </summary>
    sealed record Kind(Template Template, float Blow, int Swords, int Shots, float Lingers, float X = 7, float Y = 0, bool Drops = false);
}
