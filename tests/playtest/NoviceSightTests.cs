namespace Greenwarden.Tests;

/// <summary>The first-time player sees only what the screen shows, as it shows it now, and goes on deciding while his presses travel.</summary>
public class NoviceSightTests
{
    /// <summary>Floor blades at x = 3 are up for a part of their rhythm; he sees them hurt over their middle then, and only then.</summary>
    [Fact]
    public void HeSeesATimedTrapHurtOnlyWhileItDoes()
    {
        var area = new Rect(2.4f, 0.1f, 3.6f, 1);
        using var pilot = Arena.With(level => level.FloorBlades(3, 0), new() { Novice = 11 });
        var trap = pilot.Scene.Entities.Single(entity => entity.Components.Any(component => component is Forecast));
        var hurts = trap.Get<Collider>();
        var (wrong, changes, wasHurting) = (0, 0, hurts.Enabled);
        for (var tick = 0; tick < Seconds(7); tick++)
        {
            pilot.Tick();
            // The tick in which the trap's edge comes on or goes off may go either way.
            if (hurts.Enabled != wasHurting) changes++;
            else if (pilot.IsSafe(area, 0) == hurts.Enabled) wrong++;
            wasHurting = hurts.Enabled;
        }
        Assert.True(changes >= 4, $"the trap changed only {changes} times");
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void HeSeesAnAxeAtRestWhereItHangsAndNoTrapOffTheScreen()
    {
        var (underTheAxe, spikes) = (new Rect(2.5f, 0.1f, 3.5f, 1.5f), new Rect(26.5f, 0.1f, 27.5f, 0.5f));
        foreach (var novice in new int?[] { null, 11 })
        {
            using var pilot = Arena.With(level =>
            {
                level.Guillotine(3, 0, delay: 5);
                level.Spikes(26, 28, 0);
            }, new() { Novice = novice });
            pilot.Tick();
            Assert.False(Camera.Main.Sees(spikes));
            // The route's pilot foresees the whole drop, and knows the whole level.
            Assert.Equal(novice != null, pilot.IsSafe(underTheAxe, 0));
            Assert.Equal(novice != null, pilot.IsSafe(spikes, 0));
        }
    }

    /// <summary>A swing sent, he raises the shield a moment later; the shield comes a reaction time after it was decided, and the swing once.</summary>
    [Theory, MemberData(nameof(AllHands))]
    public void HeGoesOnDecidingWhileATapIsOnItsWay(HeroMoveTests.Hands hands)
    {
        using var pilot = Arena.With(level => level.Crate(1.2f, 0), HeroMoveTests.With(hands) with { Novice = 11 });
        var swings = 0;
        var wasSwinging = false;
        pilot.Ticked += () =>
        {
            if (Pilot.Hero.isAttack && !wasSwinging) swings++;
            wasSwinging = Pilot.Hero.isAttack;
        };
        var start = pilot.Scene.Time;
        for (var tick = 0; tick < 5; tick++)
        {
            pilot.Sword();
            pilot.Tick();
        }
        pilot.Shield(true);
        pilot.WaitFor(() => Pilot.Hero.isShielding, timeout: 2);
        var decided = 5 * Engine.TickSeconds;
        Assert.InRange(pilot.Scene.Time - start, decided + Pilot.ReactionSeconds, decided + Pilot.ReactionSeconds + 3 * Engine.TickSeconds);
        pilot.Wait(1);
        Assert.Equal(1, swings);
    }

    /// <summary>A dart that strikes him beside a bed of spikes is named, not the spikes.</summary>
    [Fact]
    public void OnAHurtHeNamesWhatDealtTheBlow()
    {
        using var pilot = Arena.With(level =>
        {
            level.Spikes(1.2f, 2.2f, 0);
            level.DartHead(9, 0);
        }, new() { Novice = 11 });
        pilot.WaitFor(() => Pilot.Health < 100, timeout: 8);
        Assert.StartsWith("Dart(", pilot.LastHurt);
    }

    /// <summary>
    /// In a ride, what hurts him is named too, though it touches only his plane, or goes off on touching it, or goes off on his
    /// cannon without touching him at all; and each was on the screen in time.
    /// </summary>
    [Theory]
    [InlineData("mine", "Sky Mine/Mine")]
    [InlineData("gunner", "Sky Gunner Shot(Clone)")]
    [InlineData("cannon", "Keg Runner(Clone)")]
    public void InARideHeNamesWhatHurtHim(string place, string harm)
    {
        using var pilot = Courses.Of(place == "cannon" ? Courses.Cannon : level =>
        {
            level.Ground(-10, 60, 0);
            level.Airfield(8, 0);
            if (place == "mine") level.Place(Aircraft.Mine, 14, 1);
            else level.Place(Aircraft.Gunner, 16, 5);
        }, novice: 11);
        if (place == "cannon") pilot.MountCannon();
        else pilot.BoardPlane();
        pilot.Until(() => Pilot.Health < 100, () =>
        {
            if (place != "cannon") pilot.FlyToward(new(24, 1));
        }, timeout: 12);
        Assert.Equal([(harm, 1)], pilot.Hurts.Select(hurt => (hurt.Harm, hurt.Times)));
    }

    /// <summary>A cinder that flies at him across the screen was seen in time; one that comes out of nothing beside him was not.</summary>
    [Theory]
    [InlineData(6, "Cinder(Clone)")]
    [InlineData(0.8f, "Cinder(Clone) unseen")]
    public void HeTellsAHurtThatHeSawComingFromOneThatHeDidNot(float away, string harm)
    {
        using var pilot = Arena.With(_ => { }, new() { Novice = 11 });
        pilot.Wait(0.5f);
        Missiles.Cinder.Spawn(Pilot.Hero.Entity.Position + new Vector3(away, 0.3f, 0));
        pilot.WaitFor(() => Pilot.Health < 100, timeout: 3);
        Assert.Equal([(harm, 1)], pilot.Hurts.Select(hurt => (hurt.Harm, hurt.Times)));
    }

    /// <summary>
    /// A trap whose hurting edge comes only as it strikes, or whose shot is thrown beside him, was seen all the same: its
    /// body, and the launcher with its wind-up, stood on the screen long before.
    /// </summary>
    [Theory]
    [InlineData("blades", "Floor Blades")]
    [InlineData("crags", "Bursting Crags")]
    [InlineData("bolt", "Lightning Trap")]
    [InlineData("drip", "Acid Drip/Acid Drop(Clone)")]
    [InlineData("crossbow", "Trap Arrow(Clone)")]
    [InlineData("rollers", "Spiked Roller(Clone)")]
    public void HeSawATrapThatStruckFromWhereTheScreenShowedIt(string trap, string harm)
    {
        using var pilot = Arena.With(level =>
        {
            _ = trap switch
            {
                "blades" => level.FloorBlades(0, 0),
                "crags" => level.BurstingCrags(0, 0),
                "bolt" => level.LightningTrap(0, 0),
                "drip" => level.AcidDrip(0, 3),
                "crossbow" => level.Crossbow(0.9f, 0),
                _ => level.Rollers(-8, 0.9f, 0),
            };
        }, new() { Novice = 11 });
        pilot.WaitFor(() => Pilot.Health < 100, timeout: 8);
        Assert.Equal(harm, pilot.Hurts[0].Harm);
    }

    /// <summary>He raises the shield on the start of a boss's wind-up, a reaction time late, and so it is up when the blow falls.</summary>
    [Fact]
    public void HisShieldMeetsTheBlowOfABossWhoseWindUpHeSaw()
    {
        ThroneHall hall = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Start(-4, 0);
            hall = level.ThroneHall(2, 0, level.Scene.Add("Closing Scene").Hidden());
        }, new() { Novice = 11 });
        var boss = hall.Bosses[0];
        var (blows, shielded, before) = (0, 0, 1f);
        pilot.Ticked += () =>
        {
            var (isSwinging, at) = (boss.anim.Current.Name.StartsWith("attack", StringComparison.Ordinal), boss.anim.NormalizedTime);
            if (isSwinging && before < ChampionKind.Impact && at >= ChampionKind.Impact && MathF.Abs(boss.Entity.XY.X - Pilot.Hero.Entity.XY.X) < 2.9f)
            {
                blows++;
                shielded += Pilot.Hero.isShielding ? 1 : 0;
            }
            before = isSwinging ? at : 1;
        };
        pilot.BeatThroneHall(until: () => boss.isDie || blows == 6);
        Assert.True(blows >= 3, $"only {blows} blows");
        Assert.Equal(blows, shielded);
    }

    /// <summary>
    /// In the tree's lair he raises the shield a reaction time after each slam's wind-up first shows on the screen: he can't
    /// know the frame on which the blow falls, only when the wind-up began.
    /// </summary>
    [Fact]
    public void HeGuardsASlamFromTheFirstOfItsWindUpThatHeSees()
    {
        using var pilot = new Pilot(LevelBuilder.Plan("Lair", 5, Forest.Dawn, new(-12, -6, -4 + Lair.Length, 16), level =>
        {
            level.Start(-6, 0);
            level.Ground(-12, -4, 0);
            level.TreeBossLair(-4, 0);
        }), new() { Novice = 11 });
        var boss = pilot.Scene.Find<PlaceShowBoss>()!.bossFinal.FindBelow<BossTree>()!;
        var (waits, shownAt, before, wasShielding) = (new List<double>(), (double?)null, 1f, false);
        pilot.Ticked += () =>
        {
            // The tree wakes as the hero enters.
            if (boss.anim is null) return;
            var (isSlam, at) = (boss.anim.IsIn("attack"), boss.anim.NormalizedTime % 1);
            if (!isSlam || at < before) shownAt = null;
            if (isSlam && shownAt is null && pilot.Sees(boss.anim.Entity)) shownAt = wasShielding ? double.NaN : pilot.Scene.Time;
            if (Pilot.Hero.isShielding && !wasShielding && shownAt is { } shown && !double.IsNaN(shown))
            {
                waits.Add(pilot.Scene.Time - shown);
                shownAt = double.NaN;
            }
            (before, wasShielding) = (isSlam ? at : 1, Pilot.Hero.isShielding);
        };
        pilot.BeatTreeBoss();
        Assert.True(waits.Count >= 3, $"only {waits.Count} slams guarded");
        Assert.All(waits, wait => Assert.InRange(wait, Pilot.ReactionSeconds, Pilot.ReactionSeconds + 3 * Engine.TickSeconds));
    }

    /// <summary>Sent for a crate off the screen behind him, the novice goes on the way he faces; the route's pilot knows where it is.</summary>
    [Fact]
    public void HeGoesForATargetOnlyWhereHeHasSeenIt()
    {
        foreach (var novice in new int?[] { null, 11 })
        {
            Entity crate = null!;
            using var pilot = Arena.With(level => crate = level.Crate(-26, 0), new() { Novice = novice });
            Assert.False(Camera.Main.Sees(crate.Get<Collider>().Bounds));
            var farthestBack = 0f;
            pilot.Ticked += () => farthestBack = MathF.Min(farthestBack, Pilot.Feet.X);
            if (novice is null) pilot.CutDown(crate);
            else Assert.Throws<PlaytestException>(() => pilot.CutDown(crate));
            Assert.Equal(novice is null, !crate.Get<Collider>().IsRunning);
            if (novice != null) Assert.True(farthestBack > -0.5f, $"he went back to {farthestBack}");
        }
    }

    /// <summary>
    /// A cage within the route's reach of 12 but off the screen, which ends 10.7 from him, is not for the novice; two that he
    /// has seen he breaks both, though the first takes him so far that the other leaves the screen.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { -12.3f }, new[] { true })]
    [InlineData(11, new[] { -12.3f }, new[] { false })]
    [InlineData(11, new[] { 6f, -9f }, new[] { true, true })]
    public void HeCountsTheCagesThatTheScreenHasShown(int? novice, float[] places, bool[] broken)
    {
        Cage[] cages = [];
        using var pilot = Arena.With(level => cages = [.. places.Select(x => level.Caged(Wildlife.Eagle, x, 0))], new() { Novice = novice });
        if (broken.Contains(false)) Assert.Throws<PlaytestException>(() => pilot.BreakCages());
        else pilot.BreakCages();
        Assert.Equal(broken, cages.Select(cage => !cage.collider.IsRunning));
    }

    public static TheoryData<HeroMoveTests.Hands> AllHands => HeroMoveTests.AllHands;

    static int Seconds(float seconds) => (int)(seconds / Engine.TickSeconds);
}
