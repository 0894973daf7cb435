/*
 * Plays whole boss fights in the four lairs, then looks closely at single moves of each boss.
 * Fights maps a short key to the lair's builder and to the pilot's script for beating its boss,
 * and the theories run over those keys. Before builds a level with plain ground up to Start and
 * the chosen lair from there on, and hands back a pilot standing outside. The tests steer that
 * pilot and read the boss through the scene or through its static members.
 */
namespace Greenwarden.Tests;

public class LairTests
{
    /// <summary>
    /// The lair begins at Start, and its gate stands one porch further in; once it has shut, the
    /// hero can't get back to the left of Gate.
    /// </summary>
    const float Start = -4, Gate = Start + Lair.Porch;

    /// <summary>
    /// Place takes the level, the lair's left edge and its floor height. A boss added here joins
    /// every theory, and so needs an entry in Hazards and an arm in IsBeaten too.
    /// </summary>
    static readonly Dictionary<string, (Func<LevelBuilder, float, float, Lair> Place, Action<Pilot> Beat)> Fights = new()
    {
        ["tree"] = (TreeLair.TreeBossLair, pilot => pilot.BeatTreeBoss()),
        ["stone"] = (StoneBoss.StoneBossLair, pilot => pilot.BeatStoneBoss()),
        ["mage"] = (MageBoss.MageBossLair, pilot => pilot.BeatMageBoss()),
        ["warrior"] = (WarriorBoss.WarriorBossLair, pilot => pilot.BeatWarriorBoss()),
    };

    /// <summary>Something in each lair that would hit a hero who stands still, and where it starts from him.</summary>
    static readonly Dictionary<string, (Template Hazard, Vector3 From)> Hazards = new()
    {
        ["tree"] = (Dinos.Dino, new(0.5f, -Heroes.HalfHeight, 0)),
        ["stone"] = (StoneBoss.FallingRock, new(0, 2, 0)),
        ["mage"] = (MageBoss.GraveFire, new(0, -Heroes.HalfHeight, 0)),
        ["warrior"] = (WarriorBoss.Shard, new(0.5f, -Heroes.HalfHeight, 0)),
    };

    public static TheoryData<string> Bosses => [.. Fights.Keys];

    [Theory, MemberData(nameof(Bosses))]
    public void EitherHeroWinsInEitherModeWithoutARevive(string boss)
    {
        // Index numbers the four pairings from 0, so each plays with a seed of its own, 1 to 4.
        foreach (var (seed, (keyboard, hero)) in new[] { (true, "Ninja"), (true, "Punch"), (false, "Ninja"), (false, "Punch") }.Index())
        {
            using var pilot = Before(boss, new() { Keyboard = keyboard, Hero = hero, Seed = seed + 1 });
            Fights[boss].Beat(pilot);
            // Before plans the lair as level 5, so the win must raise the highest level to 5.
            Assert.Equal(5, WinFreedom.getOpenClickLevel());
            Assert.InRange(pilot.Scene.Time, 10, 90);
            pilot.Wait(5);
        }
    }

    [Theory, MemberData(nameof(Bosses))]
    public void AnIdleHeroDiesAndRisesInSafetyAndCanStillWin(string boss)
    {
        // The stars cover exactly one revive.
        using var pilot = Before(boss, new() { Stars = CheckPointCTRL.RevivePrice });
        pilot.EnterLair();
        // He walks back towards the way in for a second; an open gate would let him out past Gate.
        pilot.Steer(-1);
        pilot.Wait(1);
        Assert.True(Pilot.Feet.X > Gate, "The gate has shut.");

        pilot.DieInLair();
        pilot.Revive();
        // A revive gives 100 and one point goes soon after, so 99 after twenty idle seconds means
        // that nothing in the lair has reached him.
        pilot.Wait(20);
        Assert.Equal(99, Pilot.Health);
        Assert.True(Camera.Main.View.Contains(Pilot.Feet));
        Fights[boss].Beat(pilot);
    }

    [Theory, MemberData(nameof(Bosses))]
    public void NothingHurtsTheHeroOnceTheBossHasFallen(string boss)
    {
        using var pilot = Before(boss);
        var (fallen, lowest) = (false, float.MaxValue);
        // Runs on each tick while the script plays. The first tick that finds the boss beaten sets
        // the health to 5 and spawns the hazard, and the flag keeps that from happening twice;
        // from then on the lowest health is kept.
        pilot.Ticked += () =>
        {
            // The fatal hit finds the hero at his last few points, with one of the lair's hazards on its way to him.
            if (!fallen && IsBeaten(boss, pilot))
            {
                (fallen, GameCtrl.instance.health) = (true, 5);
                var (hazard, offset) = Hazards[boss];
                hazard.Spawn(Pilot.Hero.Entity.Position + offset);
            }
            if (fallen) lowest = MathF.Min(lowest, Pilot.Health);
        };
        Fights[boss].Beat(pilot);
        pilot.Wait(3);
        // The lowest value starts at the largest float, so 5 proves both that the fall was noticed
        // and that no later hit took a point.
        Assert.Equal((5, false), (lowest, GameCtrl.isDead));
        Assert.False(pilot.Scene.Find<GameCtrl>()!.IsGameOverPanelShown);
    }

    [Fact]
    public void ATreeFelledAfterTheHerosDeathIsWonOnlyOnceHeHasRisen()
    {
        using var pilot = Before("tree", new() { Stars = CheckPointCTRL.RevivePrice });
        var boss = pilot.Scene.Find<PlaceShowBoss>()!.bossFinal.FindBelow<BossTree>()!;
        pilot.EnterLair();
        pilot.Fight(range: 20);
        pilot.Until(() => boss.limitBossFinal);
        // An arrow takes 20 from the tree, so this many leave it one arrow from its end.
        pilot.LandArrows(TreeBoss.Health / 20 - 1, boss.Entity, height: 2);
        // The last arrow is already on its way when the hero falls.
        Pilot.Hero.damagePlayerOneHit100(GameCtrl.FullHealth);
        pilot.LandArrows(1, boss.Entity, height: 2);
        Assert.True(boss.health.isDie && GameCtrl.isDead);
        // The tree is dead and so is he: for these six seconds the win has to be held back, and it
        // may come only after the revive.
        pilot.Wait(6);
        Assert.False(GameCtrl.isWin, "The win stands over the game-over panel.");

        pilot.Revive();
        pilot.Until(() => GameCtrl.isWin, timeout: 5);
        Assert.False(GameCtrl.isDead);
    }

    /// <summary>
    /// Each boss keeps its death in a different place. The last arm takes any other key for the
    /// warrior.
    /// </summary>
    static bool IsBeaten(string boss, Pilot pilot) => boss switch
    {
        "tree" => pilot.Scene.Find<PlaceShowBoss>()!.bossFinal.FindBelow<BossTree>()!.health.isDie,
        "stone" => BossStone.instance.isDie,
        "mage" => BossSkeMage.isDead,
        _ => RevivedEnemy.instance.isDie,
    };

    [Fact]
    public void TheTreeComesAfterTheCountdownAndPatrolsOnceHit()
    {
        using var pilot = Before("tree");
        var arena = pilot.Scene.Find<PlaceShowBoss>()!;
        var boss = arena.bossFinal.FindBelow<BossTree>()!;
        var shown = new List<string>();
        // Gathers the countdown's text on each tick while it is enabled, so each second is
        // gathered many times and Distinct thins them out below.
        pilot.Ticked += () => shown.AddRange(arena.timeText.Enabled ? [arena.timeText.Text] : []);
        // Waiting outside the lair must not start the countdown.
        pilot.Wait(3);
        Assert.Empty(shown);

        pilot.EnterLair();
        pilot.Fight(range: 20);
        pilot.Until(() => boss.limitBossFinal);
        // The texts run from 00:10 down to 00:01, in that order, with no 00:00.
        Assert.Equal(Enumerable.Range(1, 10).Reverse().Select(second => $"00:{second:00}"), shown.Distinct());
        Assert.True(arena.bossTreeFake.stopMoveBossFake);
        Assert.False(arena.spawnerDino.Active);

        pilot.RunTo(boss.Entity.XY.X - 8);
        pilot.Face(1);
        pilot.Shoot();
        // The hero stands 8 to the left, so -3 brings the tree towards him; 3 is the same pace
        // back to the right, where he then runs.
        pilot.Until(() => boss.rb.Velocity.X == -3);
        Assert.Equal(TreeBoss.Health - 20, boss.health.currentHealth);
        pilot.RunTo(Gate + Lair.Width - 1);
        pilot.Until(() => boss.rb.Velocity.X == 3);
    }

    [Fact]
    public void TheFelledTreeRaisesTheWinThoughTheHeroDropsIntoItsSensor()
    {
        using var pilot = Before("tree");
        var boss = pilot.Scene.Find<PlaceShowBoss>()!.bossFinal.FindBelow<BossTree>()!;
        pilot.EnterLair();
        pilot.Fight(range: 20);
        pilot.Until(() => boss.limitBossFinal);
        pilot.LandArrows(TreeBoss.Health / 20 - 1, boss.Entity, height: 2);
        // He walks in until the sensor has him, then jumps straight up to leave it. The last arrow
        // must land while he is in the air, so that he drops back into the sensor of a tree
        // already dead.
        pilot.Until(() => boss.isAttack, () => pilot.Approach(boss.Entity.XY.X));
        pilot.Steer(0);
        pilot.Jump();
        pilot.Until(() => !boss.isAttack, timeout: 1);

        pilot.LandArrows(1, boss.Entity, height: 2);
        Assert.True(boss.health.isDie && !boss.isAttack);
        pilot.Until(() => boss.isAttack, timeout: 1);
        pilot.Until(() => GameCtrl.isWin, timeout: 3);
        Assert.True(boss.doorLevel5.Active);
    }

    [Fact]
    public void TheGolemCannotBeHitInItsShell()
    {
        using var pilot = Before("stone");
        var boss = BossStone.instance;
        pilot.RunTo(boss.Entity.XY.X - 2.5f);
        pilot.Until(() => boss.anim.IsIn("skill 1"));
        // Engage is repeated for as long as the wait lasts, so blows keep coming through the
        // shell's animation, and full health afterwards shows that none counted.
        pilot.Until(() => boss.anim.NormalizedTime > 0.6f, () => pilot.Engage(boss.collider));
        pilot.Until(() => boss.anim.IsIn("idle"));
        Assert.Equal(StoneBoss.Health, boss.currentHealth);

        pilot.Sword();
        pilot.Wait(0.5f);
        // The bar's width is the health itself, and one sword blow takes 10.
        Assert.Equal(StoneBoss.Health - 10, boss.healthBar.Width);
    }

    [Fact]
    public void TheMageThrowsFourSkullsOfOnePointAndJumpsAtTheSecondHit()
    {
        using var pilot = Before("mage");
        var mage = pilot.Scene.Find<BossSkeMage>()!;
        pilot.RunTo(Gate + 2.6f);
        pilot.Wait(15);
        // 100 less four skulls of one point each.
        Assert.Equal(96, Pilot.Health);

        pilot.Until(() => mage.countHit == 2, () => pilot.Engage(mage.box2D));
        pilot.Until(() => mage.stopJump1);
        Assert.Equal(mage.pointJump1.XY, mage.parent.XY);
        Assert.Equal(0, BossSkeMage.countBullet);
    }

    [Fact]
    public void TheMageFinishesHisJumpsThoughShotOnTheWayOrHitTwiceAtOnce()
    {
        using var pilot = Before("mage");
        var mage = pilot.Scene.Find<BossSkeMage>()!;
        pilot.EnterLair();
        pilot.Until(() => mage.countHit == 2, () => pilot.Engage(mage.box2D));
        pilot.Steer(0);
        pilot.Until(() => mage.isJump);
        // This arrow is shot during the jump, and the next ones wait until his box is enabled
        // again.
        pilot.LandArrows(1, mage.Entity, height: 2);
        pilot.Until(() => mage.stopJump1 && mage.box2D.Enabled, timeout: 2);

        pilot.LandArrows(1, mage.Entity, height: 2);
        pilot.LandArrows(2, mage.Entity, height: 2);
        // Two hits before the jump and three after it make five; the arrow shot on the way adds
        // nothing. The last pair takes the count from 3 to 5, and the second jump must still
        // follow and return it to 0.
        Assert.Equal(5, mage.countHit);
        pilot.Until(() => mage.countHit == 0, timeout: 3);
        Assert.Equal(mage.pointJump2.XY, mage.parent.XY);
    }

    [Fact]
    public void TheKingsLaserTakesTheNearestIceAndSparesTheHeroBehindIt()
    {
        using var pilot = Before("warrior");
        var king = RevivedEnemy.instance;
        pilot.EnterLair();
        // Stops just short of the beam, while both blocks of ice still stand and can be noted with
        // the hero's health.
        pilot.Until(() => king.anim.IsIn(RevivedEnemy.LaserState) && king.anim.NormalizedTime > WarriorBoss.BeamFrom - 0.05f);
        var (near, far, health) = (king.hit.Detected[0], king.hit.Detected[1], Pilot.Health);
        pilot.Wait(0.6f);
        // The king is on the right, so the nearer block has the larger X.
        Assert.True(near.XY.X > far.XY.X);
        Assert.Equal((false, true, health), (near.IsAlive, far.IsAlive, Pilot.Health));
    }

    /// <summary>
    /// The caller owns the pilot and must dispose of it. The hero starts at -6, two short of the
    /// lair, and a key missing from Fights throws while the level is built.
    /// </summary>
    static Pilot Before(string boss, Setup? setup = null)
    {
        var pilot = new Pilot(LevelBuilder.Plan("Lair", 5, Forest.Dawn, new(-12, -6, Start + Lair.Length, 16), level =>
        {
            level.Start(-6, 0);
            level.Ground(-12, Start, 0);
            Fights[boss].Place(level, Start, 0);
        }), setup);
        pilot.Tick(2);
        return pilot;
    }
}
