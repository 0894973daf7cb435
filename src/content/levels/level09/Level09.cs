/*
 * Lays out level nine from left to right in three stretches: on foot, on the dragon, and on foot
 * again. Gate creates the ride and returns it, and the sections after it enlist their enemies
 * through that handle until Return ends the ride. Herds then builds a green pasture with caged
 * animals and passes their prisoners to Stampede. That method waits for them to be freed, plays a
 * timed breakout and wins the level. Sections meet at equal x and height, so an edge has to be
 * changed on both sides.
 */
namespace Greenwarden.Content;

/// <summary>The burnt plain: on foot to the gate, across it as the dragon, and on foot again to the herds.</summary>
public static partial class Level09
{
    const float Pasture = 3;

    public static readonly ScenePlan Plan = LevelBuilder.Plan(9, BurntPlain.Embers, new(0, -8, 496, 22), level =>
    {
        Farmstead(level);
        Watchtower(level);
        Ravine(level);
        // Gate has to run before the sections that follow, since they all need the ride it
        // returns, up to the one that finishes it.
        var ride = Gate(level);
        Outpost(level, ride);
        BoneHollow(level, ride);
        HauntedRidge(level, ride);
        WarCamp(level, ride);
        Return(level, ride);
        Herds(level);
    });

    static void Farmstead(LevelBuilder level)
    {
        level.Start(4, 0);
        level.Ground(-2, 28, 0);
        level.BurningRuin(3, 0);
        level.CoinRow((6, 0.9f), (8.4f, 0.9f), 4);
        level.Place(Animals.Fox, 12.5f, 0).Scale = new(-1, 1, 1);
        level.Dialogue(10, 0,
            Talker.Fox.Says(Words.Level09.Burnt), Talker.Hero.Says(Words.Level09.OneSword), Talker.Fox.Says(Words.Level09.SeekTheGate));
        level.Dress("cart", (15.5f, 0));
        level.FireBed(19, 21.5f, 0);
        level.CoinArc((18, 1.2f), (22.5f, 1.2f), 4);
        level.Dress("snag", (25, 0));
        // The hill is given as its surface line, from the farm's floor at 28 up to a flat stretch
        // at 2.5. The ground after it starts at 1, so the hero drops 1.5 at 44.
        level.Hill((28, 0), (34, 2.5f), (44, 2.5f));
        level.CoinRow((28, 0.9f), (34, 3.3f), 4);
        level.CoinRow((34.8f, 3.3f), (37.2f, 3.3f), 4);
        level.BurningRuin(39, 2.5f);
        level.Place(Brutes.UndeadWarrior, 41, 2.5f);
    }

    static void Watchtower(LevelBuilder level)
    {
        level.Ground(44, 56, 1);
        level.BurstingCrags(49, 1);
        level.Dress("snag", (52.5f, 1));
        level.Ladder(55.5f, 1, 7);
        level.CoinRow((55.5f, 3), (55.5f, 6), 3);
        level.Ground(56, 66, 7);
        // Dress gives nothing back to adjust, so this ruin goes straight to Prop, with the same
        // order, to be mirrored and shrunk to 0.8.
        level.Prop(Props["ruin"], 63, 7, Orders.BackProps - 2).Size = new(-0.8f, 0.8f);
        level.Checkpoint(59, 7);
        level.CoinRow((60.6f, 7.8f), (65, 7.8f), 5);

        // Back over the crags, for whoever looks round at the top.
        level.Island(49, 52, 8.4f);
        level.CoinArc((54.5f, 8.6f), (51, 9.4f), 3, rise: 0.8f);
        level.Island(41, 45.5f, 9.6f);
        level.Dress("banner", (42, 9.6f));
        level.Chest(43.5f, 9.6f);
    }

    static void Ravine(LevelBuilder level)
    {
        // Five planks cover the 10 units between the tower's edge at 66 and the hill that starts
        // at 76, both at height 7.
        level.RottenPlanks(66, count: 5, 7);
        level.CoinRow((67, 7.9f), (75, 7.9f), 5);
        level.Volcano(76, 3.5f);
        level.Hill((76, 7), (80, 7), (86, 4), (89, 4));
        level.Dress("snag", (79, 7));
        level.CoinRow((80.6f, 7.6f), (85.4f, 5.2f), 5);
        level.Ground(89, 124, 4);
        level.FireBed(90, 104, 4);
        // Stepping stones over the fire, each 2.4 wide. The first spans 91.3 to 93.7 and the
        // second starts at 95.8, so the jumps between them are 2.1 long.
        foreach (var (x, top) in new Point[] { (92.5f, 5.6f), (97, 6.4f), (101.5f, 5.6f) })
        {
            level.Island(x - 1.2f, x + 1.2f, top);
            level.CoinRow((x - 0.5f, top + 0.9f), (x + 0.5f, top + 0.9f), 2);
        }
        level.Island(106.5f, 109.5f, 9);
        level.Place(Pickups.Emerald, 108, 9.9f);
        level.Dress("ribs", (97, 4));
        level.Place(Boneyard.SwordSkeleton, 113, 4);
        level.Dress("cart", (109, 4));
        level.Dress("banner", (117, 4));
        level.CoinRow((105.6f, 4.9f), (107.6f, 4.9f), 3);
        level.CoinRow((118.4f, 4.9f), (121.4f, 4.9f), 4);
    }

    /// <summary>The cliff behind the gate keeps the dragon out of the country that takes jumping.</summary>
    static DragonRide Gate(LevelBuilder level)
    {
        level.CoinArc((123, 5), (127, 1.4f), 3, rise: 1);
        level.Ground(124, 164, 0);
        level.Dialogue(129, 0, Talker.Hero.Says(Words.Level09.DragonSleeps));
        level.Dress("statue", (131.5f, 0));
        level.Prop(Props["statue"], 140.5f, 0, Orders.BackProps - 2).FlipX = true;
        var ride = level.DragonGate(136, 0);
        // Coins along the ride hang about 1.5 above the ground, against 0.8 or 0.9 on the
        // stretches made on foot.
        level.CoinRow((142, 1.5f), (146, 1.5f), 4);
        level.Place(Dragons.ThornTree, 150, 0);
        level.Dress("cart", (155, 0));
        level.CoinRow((153, 1.5f), (157, 1.5f), 4);
        level.Place(Dragons.ThornTree, 160, 0);
        return ride;
    }

    static void Outpost(LevelBuilder level, DragonRide ride)
    {
        level.Hill((164, 0), (174, 3), (198, 3), (212, -2));
        level.CoinRow((164, 1.5f), (174, 4.5f), 6);
        level.Dress("banner", (176, 3), (196, 3));
        level.CoinRow((177, 4.5f), (180.6f, 4.5f), 5);
        level.BurningRuin(182, 3);
        level.Dress("tent", (191, 3));
        ride.Corps(193, 3, soldiers: 3);
        level.Place(Pickups.Silver, 196, 4.5f);
        level.CoinRow((199, 4.2f), (211, -0.2f), 7);
        level.Dress("snag", (205, 0.4f));
    }

    /// <summary>Archers lob their arrows over a wall that also pens their soldiers in.</summary>
    static void BoneHollow(LevelBuilder level, DragonRide ride)
    {
        level.Ground(212, 254, -2);
        level.Checkpoint(214, -2);
        level.Dress("ribs", (223, -2), (247, -2));
        level.Volcano(232, 0);
        level.CoinRow((219, -0.5f), (227, -0.5f), 5);
        // The wall stands 7 in front of the corps, between it and the approaching dragon.
        level.Place(Dragons.BoneWall, 234, -2);
        level.Dress("banner", (237, -2));
        ride.Corps(241, -2, soldiers: 2, archers: 3);
        level.CoinRow((244.6f, -0.5f), (249.4f, -0.5f), 5);
        level.Place(Pickups.Silver, 251, -0.5f);
    }

    static void HauntedRidge(LevelBuilder level, DragonRide ride)
    {
        level.Hill((254, -2), (263, 1.5f), (269, 1.5f), (279, 5.5f), (310, 5.5f), (324, 0));
        level.CoinRow((255, -0.2f), (262, 2.6f), 5);
        level.Place(Dragons.ThornTree, 267, 1.5f);
        level.CoinRow((270, 3.3f), (278, 6.6f), 5);
        level.Checkpoint(281, 5.5f);
        // The heights on the slopes are worked out by hand from the hill's line and set slightly
        // under it, so that no foot floats. At 274 the line from 1.5 to 5.5 has reached 3.5, and
        // the snag is given 3.4.
        level.Dress("snag", (258, -0.5f), (274, 3.4f), (285, 5.5f), (300, 5.5f), (317, 2.6f));
        level.CoinRow((282.4f, 7), (284.2f, 7), 3);
        level.CoinRow((286, 7), (289.6f, 7), 4);
        level.BurningRuin(292, 5.5f);
        level.CoinRow((294.4f, 7), (298.8f, 7), 5);
        level.Dress("banner", (307, 5.5f));
        // The corps has no foot soldiers, only three ghosts. Its captain is kept so that the two
        // further ghosts can join the same corps, making five.
        var captain = ride.Corps(304, 5.5f, soldiers: 0, ghosts: 3);
        // These two wait above the view, and come down behind the dragon.
        ride.Enlist(captain, SkeletonCorps.Ghost, 287, 17.5f);
        ride.Enlist(captain, SkeletonCorps.Ghost, 283, 17.5f);
        level.Place(Pickups.Silver, 308, 7);
        level.CoinRow((311, 6.6f), (323, 1.9f), 7);
    }

    static void WarCamp(LevelBuilder level, DragonRide ride)
    {
        level.Ground(324, 362, 0);
        level.Checkpoint(327, 0);
        level.CoinRow((328.6f, 1.5f), (330.6f, 1.5f), 3);
        level.Dress("cart", (332, 0));
        level.Place(Dragons.ThornTree, 337, 0);
        level.CoinRow((340, 1.5f), (348, 1.5f), 6);
        // The last two tents stand on the hill built further down, which is flat at 2 from 369 on.
        // Their heights are plain numbers and do not follow it.
        level.Dress("tent", (343, 0), (351, 0), (358, 0), (381, 2), (394, 2));
        level.Dress("banner", (347, 0), (361, 0), (377, 2), (388, 2), (399, 2));
        ride.Corps(359, 0, soldiers: 5, ghosts: 1);
        level.Hill((362, 0), (369, 2), (404, 2));
        level.CoinRow((362, 1.5f), (369, 3.5f), 5);
        level.Volcano(376, 3);
        level.Place(Dragons.BoneWall, 374, 2);
        level.CoinRow((377, 3.5f), (385, 3.5f), 6);
        level.CoinRow((386.6f, 3.5f), (391, 3.5f), 4);
        ride.Corps(394, 2, soldiers: 4, ghosts: 2, archers: 2);
        level.Place(Dragons.BoneWall, 402, 2);
    }

    static void Return(LevelBuilder level, DragonRide ride)
    {
        level.Ground(404, 424, 2);
        level.Place(Pickups.Emerald, 406, 3.5f);
        // The ride ends here. The coins after this point drop back to 0.9 above the floor, for a
        // hero on foot.
        ride.Finish(412, 2);
        level.Dress("statue", (407.5f, 2));
        level.Dialogue(418, 2, Talker.Hero.Says(Words.Level09.Myself));
        level.CoinRow((413.6f, 2.9f), (416.6f, 2.9f), 4);
        level.Dress("snag", (421, 2));
        level.CoinArc((423.5f, 3), (427.5f, 3.6f), 4);
        // One island splits the gap from 424 to 433.5 into two jumps of 3, rising from 2 through
        // 2.6 to the pasture at 3.
        level.Island(427, 430.5f, 2.6f);
        level.CoinArc((430, 3.6f), (434, 4), 4);
    }

    /// <summary>Where the fire stopped.</summary>
    static void Herds(LevelBuilder level)
    {
        level.Ground(433.5f, 498, Pasture, Terrain.Grass);
        level.Elsewhere(Forest.Dawn, new(433, -8, 500, 30), horizon: Pasture + 2.7f);
        level.Place(Wildlife.Butterfly, 438, Pasture + 1.6f);
        level.Meadow(436, 439, Pasture);
        level.CoinRow((436, Pasture + 0.9f), (440.4f, Pasture + 0.9f), 6);
        level.Dress("tent", (443, Pasture));
        level.Place(Boneyard.ShieldSkeleton, 445, Pasture);
        level.Dress("banner", (448, Pasture));
        level.GiantTree(453, Pasture);
        level.GiantTree(473, Pasture);
        level.Bush(450, Pasture);
        level.Bush(477, Pasture);
        Template[] caged = [Wildlife.Eagle, Wildlife.Deer, Wildlife.Wolf, Wildlife.Eagle];
        // The cages stand 2.7 apart, at 453, 455.7, 458.4 and 461.1. The list is filled before
        // Stampede is called, so the cages exist first. A cage without a prisoner would get past
        // the null mark here and fail later, when the herd checks who is free.
        level.Stampede(467, Pasture, [.. caged.Select((animal, i) => level.Caged(animal, 453 + i * 2.7f, Pasture).solider!)]);
    }

    /// <summary>A penned herd that breaks out once all the prisoners are free. Its flight wins the level.</summary>
    static void Stampede(this LevelBuilder level, float x, float y, Solider[] prisoners)
    {
        const float seconds = 4.2f;
        var fence = level.Prop(Props["pen"], x, y, Orders.Props + 2).Entity;
        // The timeline waits on a hidden entity and starts when the story below switches that
        // entity on.
        var flight = level.Scene.Add("Stampede").Hidden().Add(new Timeline(seconds));
        var view = level.SecondCamera(new(x + 2, y + 3.4f), lens: 6.5f);
        flight.Signal(0, () => view.Entity.Active = true);
        flight.Signal(0.4f, () => Effects.GroundDust.Spawn(fence.Position));
        // The pen sinks to 0.15 of its height by the end of the drive, just as the dust rises at
        // 0.4 seconds.
        flight.Track("Fence", fence).Drive(0, 0.4f, (pen, t) => pen.Scale = new(1, 1 - 0.85f * t, 1));

        Template[] herd = [Wildlife.Deer, Wildlife.Eagle, Wildlife.Wolf, Wildlife.Deer, Wildlife.Eagle, Wildlife.Deer];
        foreach (var (i, kind) in herd.Index())
        {
            // The herd lines up from right to left, 1.25 apart, and is let go in that order from
            // 0.8 to 1.8 seconds, so those in front leave first. Each pass has its own animal
            // variable, so each signal frees its own animal.
            var animal = level.Place(kind, x + 3 - i * 1.25f, y).Get<FreedAnimal>();
            flight.Signal(0.8f + i * 0.2f, () => animal.isFree = true);
        }

        var story = level.Scene.Add("Herd").Add<Animator>();
        // The pen opens once every prisoner is free. An empty list would count as all free and
        // open it at once.
        story.Add("penned", Clip.Still).To("free", () => Array.TrueForAll(prisoners, prisoner => prisoner.isFree));
        // This state lasts as long as the timeline because both take the same seconds. If the hero
        // is dead when it ends, the win is held back until that is no longer so.
        story.Add("free", new(seconds)).OnEnter(() => flight.Entity.Active = true).To("won", () => story.NormalizedTime >= 1 && !GameCtrl.isDead);
        story.Add("won", Clip.Still).OnEnter(level.WinNow);
    }
}
