/*
 * Holds the small enemies to one table of what they cost the hero and what kills them. Theories
 * over the table's keys place each enemy in a fresh arena and measure its blow, its hits, its time
 * until removal and whether he can fight his way past. The remaining tests cover behaviour that
 * single kinds have, such as a beat, a struck arrow, a way round a wall or a sleep.
 */
namespace Greenwarden.Tests;

public class SmallEnemyTests
{
    /// <summary>Where each stands, what it costs a hero who walks to an x, the hits that kill it, and the seconds that it then stays.</summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["thornback"] = new(level => level.Place(Critters.Thornback, 6, 0), Blow: 10, Stand: 6),
        ["scorpion"] = new(level => level.Beat(Critters.Scorpion, 4, 9, 0), Blow: 12, Stand: 4, Stays: 5.5f),
        ["cobra"] = new(level => level.Place(Critters.Cobra, 6, 0), Blow: 10, Stand: 4.5f, Stays: 3),
        ["piranha"] = new(level => level.Place(SeaBeasts.Piranha, 6, 0).Children[0], Blow: 12, Stand: 6),
        ["angler"] = new(level => level.Beat(SeaBeasts.Angler, 4, 9, 1), Blow: 12, Stand: 4),
        ["jellyfish"] = new(level => level.Beat(SeaBeasts.Jellyfish, (6, 1), (6, 5)), Blow: 8, Stand: 6),
        ["vulture"] = new(level => level.Beat(Swoopers.Vulture, (6, 1), (6, 5)), Blow: 12, Stand: 6),
        ["bat"] = new(level => level.Place(Swoopers.CaveBat, 5, 5).Children[0], Blow: 5, Stays: 3.1f),
        ["wisp"] = new(level => level.Place(Swoopers.Wisp, 7, 3).Children[0], Blow: 10),
        ["spear goblin"] = new(level => level.Beat(Sentries.SpearGoblin, 4, 9, 0), Blow: 10, Stand: 3, Stays: 2),
        ["goblin archer"] = new(level => level.Place(Marksmen.GoblinArcher, 7, 0), Blow: 8, Stays: 2),
        ["mummy"] = new(level => level.Place(Marksmen.MummyArcher, -7, 0), Blow: 12, Swords: 2, Shots: 2, Stays: 2),
        ["necromancer"] = new(level => level.Place(Marksmen.Necromancer, 7, 0), Blow: 14, Swords: 2, Shots: 2, Stays: 2),
        ["hyena"] = new(level => level.Beat(Sentries.Hyena, 4, 10, 0), Blow: 15, Stand: 3, Swords: 2, Shots: 2, Stays: 2),
        ["axe guard"] = new(level => level.Beat(Sentries.AxeGuard, 4, 9, 0), Blow: 18, Stand: 3, Swords: 3, Shots: 4, Stays: 2),
    };

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void HurtsTheHeroByItsBlow(string kind)
    {
        using var pilot = Arena.With(level => Cases[kind].Place(level));
        // Stops at the first loss of health, so the difference from 100 is one blow.
        pilot.Until(() => Pilot.Health < 100, () => pilot.Approach(Cases[kind].Stand));
        Assert.Equal(100 - Cases[kind].Blow, Pilot.Health);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void FallsToItsNumberOfHitsLeavesCoinsAndIsGoneOnTime(string kind)
    {
        var expected = Cases[kind];
        foreach (var bySword in new[] { true, false })
        {
            Entity enemy = null!;
            using var pilot = Arena.With(level => enemy = expected.Place(level));
            // Not every enemy has a health bar. One without it counts as falling to a single hit,
            // so its Swords and Shots must stay at 1.
            var bar = enemy.FindChild("Width")?.Get<Box>();
            HashSet<float> widths = [];
            // Collects every different width that the bar has during the fight. The full bar is
            // one of them, so the hits are one fewer: three widths mean two hits.
            pilot.Ticked += () => widths.Add(bar?.Width ?? 0);
            if (bySword) pilot.CutDown(enemy);
            else pilot.ShootDown(enemy);

            Assert.Equal(bySword ? expected.Swords : expected.Shots, bar is null ? 1 : widths.Count - 1);
            var diedAt = pilot.Scene.Time;
            pilot.Until(() => !enemy.IsAlive);
            // The time runs from the end of the fight to the removal of the entity. A scorpion
            // with 5.5 seconds may go between 5.3 and 5.8 seconds after it.
            Assert.InRange(pilot.Scene.Time - diedAt, expected.Stays - 0.2, expected.Stays + 0.3);
            Assert.NotNull(pilot.Scene.Find<EnemyCoinsCtrl>());
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void CanBeFoughtPast(string kind)
    {
        using var pilot = Arena.With(level => Cases[kind].Place(level));
        // The goal at 14 lies beyond the furthest beat, which ends at 10, and he may lose at most
        // 40 health on the way.
        pilot.FightTo(14);
        Assert.InRange(Pilot.Health, 60, 100);
    }

    [Theory]
    [InlineData("scorpion"), InlineData("spear goblin"), InlineData("axe guard"), InlineData("angler"), InlineData("vulture")]
    public void KeepsGoingFromEndToEndOfItsBeat(string kind)
    {
        Entity enemy = null!;
        using var pilot = Arena.With(level => enemy = Cases[kind].Place(level));
        // The first two children of the enemy's parent mark the ends of its beat. Reaching each of
        // them twice proves that it turns round at both, rather than stopping after one trip.
        foreach (var end in new[] { 0, 1, 0, 1 }) pilot.Until(() => Vector2.Distance(enemy.XY, enemy.Parent!.Children[end].XY) < 0.3f);
    }

    [Theory]
    [InlineData(7), InlineData(-7)]
    public void AnArrowStruckBackFliesFasterAndHurtsTheArcher(float x)
    {
        Deceased archer = null!;
        using var pilot = Arena.With(level => archer = level.Place(Marksmen.MummyArcher, x, 0).Get<Deceased>());
        pilot.Face(MathF.Sign(x));
        // Waits until the arrow is within 2.4 of the start, on either side, so that the sword can
        // meet it.
        pilot.Until(() => pilot.Scene.Find<Arrow>() is { } near && MathF.Abs(near.Entity.XY.X) < 2.4f);
        // The arrow is held in a local because it can no longer be found in the scene once it is
        // spent, and its last velocity is read after that.
        var arrow = pilot.Scene.Find<Arrow>()!;
        pilot.Sword();
        pilot.Until(() => !arrow.IsAlive);
        // The arrow must fly towards the archer, so the sign follows the side he stands on: 11 for
        // x = 7 and -11 for x = -7. He is wounded but alive, and the hero is unhurt.
        Assert.Equal((11f * MathF.Sign(x), 25, 100f), (arrow.rb.Velocity.X, archer.currentHealth, Pilot.Health));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void AHunterFindsItsWayRoundAWall(bool isBat)
    {
        Entity hunter = null!;
        var wall = new Rect(2, 0, 3, 6);
        using var pilot = Arena.With(level =>
        {
            level.Block(wall.Min.X, wall.Min.Y, wall.Max.X, wall.Max.Y);
            hunter = level.Place(isBat ? Swoopers.CaveBat : Swoopers.Wisp, 5.5f, 3).Children[0];
        });
        // The straight line from the hunter at 5.5 to the hero at 0 runs through the wall. The
        // check on every tick fails as soon as the hunter's centre enters it, so a hit counts only
        // if it went round.
        pilot.Until(() => Pilot.Health < 100, () => Assert.False(wall.Contains(hunter.XY)));
        if (!isBat) return;
        pilot.Wait(2.3f);
        // A bat takes 5 a bite, so 85 means three bites: the one that ended the wait above and two
        // more in the 2.3 seconds since.
        Assert.Equal(85, Pilot.Health);
    }

    [Fact]
    public void TheAxeGuardChopsOnWhenHisPauseAtTheEdgeEnds()
    {
        using var pilot = Arena.With(level => Cases["axe guard"].Place(level));
        var guard = pilot.Scene.Find<AxeRoyalEnemy>()!;
        pilot.Until(() => guard.isTrigger);
        pilot.RunTo(2.5f);
        // The hero has come within reach while the guard is still in his pause, so both flags are
        // set together. This is the state from which he must start to strike again.
        Assert.True(guard.isAttack && guard.isTrigger);
        pilot.Until(() => !guard.isTrigger);
        // Health is read when the pause ends, because he may have been hurt before. Only a further
        // loss counts.
        var health = Pilot.Health;
        pilot.Until(() => Pilot.Health < health, timeout: 2);
    }

    [Fact]
    public void ABatShotInItsSleepIsNotWokenByTheHeroComingNear()
    {
        Bat bat = null!;
        using var pilot = Arena.With(level => bat = level.Place(Swoopers.CaveBat, 9, 1.2f).FindBelow<Bat>()!);
        pilot.Shoot();
        pilot.Until(() => bat.isStop, timeout: 2);
        pilot.RunTo(6);
        // Coming closer would wake a sleeping bat. The check on every tick makes sure that the
        // dying animation is not replaced before the bat is gone.
        pilot.Until(() => !bat.IsAlive, () => Assert.True(bat.anim.IsIn("dying")), timeout: 3);
    }

    [Fact]
    public void AnUrchinOutlastsTheSwordAndShovesTheHeroAway()
    {
        Entity urchin = null!;
        using var pilot = Arena.With(level => urchin = level.Place(SeaBeasts.Urchin, -3, 0.6f));
        pilot.RunTo(-1.5f);
        pilot.Sword();
        pilot.Wait(1);
        pilot.Until(() => Pilot.Health < 100, () => pilot.Steer(-1));
        // With steering released, any movement to the right must come from the urchin's shove.
        pilot.Steer(0);
        var touchedAt = Pilot.Feet.X;
        pilot.Wait(0.3f);
        Assert.True(urchin.IsAlive && Pilot.Feet.X > touchedAt);
    }

    [Fact]
    public void ImpsComeInPairsSpitAndAreGone()
    {
        using var pilot = Arena.With(level => level.Place(FireImps.Rifts, 6, 0));
        pilot.Wait(2.6f);
        Assert.Null(pilot.Scene.Find<Ejraam>());
        pilot.Until(() => Pilot.Health < 100, timeout: 2);
        Assert.Equal(90, Pilot.Health);
        pilot.Until(() => pilot.Scene.Find<Ejraam>() != null, timeout: 3);
    }

    /// <summary>
    /// The defaults describe the simplest enemy: the hero may stay at 0, one hit of either kind
    /// kills it, and it is gone at once. Place returns the entity whose removal is awaited, which
    /// for some kinds is the first child of what was placed.
    /// </summary>
    sealed record Case(Func<LevelBuilder, Entity> Place, float Blow, float Stand = 0, int Swords = 1, int Shots = 1, float Stays = 0);
}
