/*
 * The bosses of the throne hall are fought in the order of hall.Bosses, with the gate at x = 2 and
 * the hero set down six units to its left. Enter builds the level and fills hall and closingScene,
 * so it has to run before a test reads either. BeatThroneHall then fights on until a given
 * condition holds, which lets a test stop at an exact moment of a fight, measure something, and
 * take the fight up again from there.
 */
namespace Greenwarden.Tests;

public class ThroneHallTests
{
    const float Gate = 2;

    ThroneHall hall = null!;
    Entity closingScene = null!;

    /// <summary>
    /// The closing scene is a bare hidden entity: the tests need just to see whether the hall
    /// switches it on.
    /// </summary>
    Pilot Enter(Setup? setup = null) => Arena.Bare(level =>
    {
        level.Start(Gate - 6, 0);
        hall = level.ThroneHall(Gate, 0, closingScene = level.Scene.Add("Closing Scene").Hidden());
    }, setup);

    [Theory]
    [InlineData(true, "Ninja")]
    [InlineData(true, "Punch")]
    [InlineData(false, "Ninja")]
    [InlineData(false, "Punch")]
    public void TheSixFallInTurnAndTheLastOpensTheClosingScene(bool keyboard, string hero)
    {
        using var pilot = Enter(new() { Keyboard = keyboard, Hero = hero });
        foreach (var boss in hall.Bosses)
        {
            pilot.BeatThroneHall(until: () => boss.IsRunning);
            // Full health at the start of each boss means that the fights before it cost the hero
            // nothing.
            Assert.Equal(100, Pilot.Health);
            pilot.BeatThroneHall(until: () => boss.isDie);
            // Each boss names its follower in boss2; after the last one the closing scene takes
            // that place. Either must become active about four seconds of scene time after the
            // death, so one at 50.0 allows 53.9 to 54.1.
            var next = boss is BossV3_6 ? closingScene : boss.boss2;
            var diedAt = pilot.Scene.Time;
            pilot.BeatThroneHall(until: () => next.Active);
            Assert.InRange(pilot.Scene.Time - diedAt, 3.9, 4.1);
        }
    }

    [Fact]
    public void EachHurtsAHeroWhoStandsStillAndCanBeBeatenAfterHisRevive()
    {
        // At the 200 stars that a revive takes in TalkTests, 1200 pay for six, one for each boss.
        using var pilot = Enter(new() { Stars = 1200 });
        foreach (var boss in hall.Bosses)
        {
            pilot.BeatThroneHall(until: () => boss.health < 50);
            pilot.Die();
            pilot.Revive();
            // Eight seconds on the outer side of the gate must leave his 99 untouched; a boss that
            // reached him there would lower it.
            pilot.Wait(8);
            Assert.True(Pilot.Feet.X < Gate);
            Assert.Equal(99, Pilot.Health);
        }
        pilot.BeatThroneHall();
    }

    [Fact]
    public void TheWardTurnsBlowsAndTheGateKeepsTheHeroIn()
    {
        using var pilot = Enter();
        var boss = hall.Bosses[0];
        pilot.BeatThroneHall(until: () => boss.isAttack);
        // Blows fall on the boss right up to 0.02 before the impact of his own attack, and none
        // may count. The first that does count takes his damage and 10 more, which leaves 100 -
        // (damage + 10).
        pilot.Until(() => boss.anim.NormalizedTime > ChampionKind.Impact - 0.02f, () => pilot.Engage(boss.boxCollider));
        Assert.Equal(100, boss.health);
        pilot.Until(() => boss.health < 100, () => pilot.Engage(boss.boxCollider));
        Assert.Equal(90 - boss.damage, boss.health);

        pilot.Steer(-1);
        pilot.Wait(4);
        Assert.InRange(Pilot.Feet.X, Gate, Gate + 1);
    }

    /// <summary>
    /// The index counts from 0, so these are the fourth, fifth and sixth bosses. The other two
    /// numbers are the hero's loss to the floor and the boss's loss to one shot.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 1)]
    [InlineData(4, 12, 5)]
    [InlineData(5, 10, 4)]
    public void TheFloorHurtsAHeroWhoParriesOnlyTheBlowsAndShotsCountInAnOpening(int index, float floorDamage, float shotDamage)
    {
        using var pilot = Enter();
        var boss = hall.Bosses[index];
        pilot.BeatThroneHall(until: () => boss.health < 50);
        // Read afresh, since only the next loss is measured. The shield goes up for the part of
        // the boss's animation between 0.3 and 0.42, so the loss that still comes is the floor's.
        var health = Pilot.Health;
        pilot.Until(() => Pilot.Health < health, () => pilot.Shield(boss.anim.NormalizedTime is > 0.3f and < 0.42f), timeout: 40);
        Assert.Equal(health - floorDamage, Pilot.Health);

        pilot.BeatThroneHall(until: () => boss.isAttack && boss.anim.NormalizedTime is > 0.1f and < 0.2f);
        pilot.Face(MathF.Sign(boss.Entity.XY.X - Pilot.Feet.X));
        // The shot waits until the boss's collider is enabled. From here health holds the boss's
        // value, so with a shot damage of 5 a boss at 40 must stand at 35 half a second later.
        pilot.Until(() => boss.boxCollider.Enabled);
        health = boss.health;
        pilot.Shoot();
        pilot.Wait(0.5f);
        Assert.Equal(health - shotDamage, boss.health);
    }

    /// <summary>
    /// One fight runs through the whole test, so the parts must keep the order of the bosses: each
    /// begins where the one before left the hall.
    /// </summary>
    [Fact]
    public void EachShowsItsTwist()
    {
        using var pilot = Enter();
        var vizier = (BossV3_2)hall.Bosses[1];
        pilot.BeatThroneHall(until: () => pilot.Scene.Find<GoblinEnemy>() != null);
        Assert.Equal(0, vizier.timeRemaining, tolerance: 0.1f);
        pilot.BeatThroneHall(until: () => vizier.State == BossV3_2.Teleported);
        Assert.Equal(vizier.pointTeleport.XY, vizier.Entity.XY);
        pilot.Until(() => pilot.Scene.Find<SummonBullet>() != null, timeout: 1);
        pilot.Until(() => vizier.Entity.XY == vizier.returnTeleport.XY, timeout: 4);

        var reflection = pilot.Scene.All<BossV3_3>().First(jester => !jester.isRealBoss);
        pilot.BeatThroneHall(until: () => reflection.isAttack);
        // The reflection goes on taking blows below zero without dying, unlike the real boss; -20
        // is far enough down to tell.
        pilot.Until(() => reflection.health < -20, () => pilot.Engage(reflection.boxCollider));
        Assert.False(reflection.isDie);

        var smith = (BossV3_4)hall.Bosses[3];
        pilot.BeatThroneHall(until: () => smith.traps.Active);
        // The traps must come out once the smith is below 50, and no more than about one blow
        // later.
        Assert.InRange(smith.health, 39, 49);

        var earthshaker = (BossV3_5)hall.Bosses[4];
        pilot.BeatThroneHall(until: () => earthshaker.health < 100);
        Assert.Equal(100 - earthshaker.damage, earthshaker.health);
        Assert.True(earthshaker.ground.NormalizedTime > 0);

        // The last boss's burst is known by the name of the parent that its animators hang from.
        // The closing scene must still be hidden, as he isn't beaten yet.
        pilot.BeatThroneHall(until: () => pilot.Scene.All<Animator>().Any(anim => anim.Entity.Parent?.Name == "Thorn Burst(Clone)"));
        Assert.False(closingScene.Active);
    }
}
