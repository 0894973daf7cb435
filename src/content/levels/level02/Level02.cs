/*
 * Builds the second level as one scene plan, a river walk laid out from left to right. The plan's
 * lambda hands one LevelBuilder to a chain of section methods, which add ground, water, creatures
 * and pickups at absolute coordinates. Nothing else passes between the sections: each begins at
 * the x where the land or water before it ended, so widening one means shifting all that follow.
 * Heights are absolute as well, so whatever stands on a floor repeats that floor's y. Trees, reeds
 * and river reaches come from the extension methods in MillProps.
 */
using static Greenwarden.Content.MillProps;
using static Greenwarden.Content.Words.MillRiver;

namespace Greenwarden.Content;

/// <summary>The river and its mill at noon.</summary>
public static class Level02
{
    /// <summary>
    /// The rectangle reads left, bottom, right, top. The first ground starts at -2 and the last
    /// ends at 422, so the land runs 2 past both sides.
    /// </summary>
    public static readonly ScenePlan Plan = LevelBuilder.Plan(2, River.Noon, new(0, -7, 420, 26), level =>
    {
        Landing(level);
        Bluff(level);
        Crossing(level);
        OldBridge(level);
        StillPool(level);
        Millrace(level);
        Loft(level);
        Weir(level);
        Marsh(level);
        Voyage(level);
        RidersRock(level);
    });

    static void Landing(LevelBuilder level)
    {
        level.Start(6, 0);
        var intro = level.Interface.Holder.TopUI.Text(Intro.Now, 0, -150, 860, 38, anchor: Anchor.Top);
        intro.Color = Ui.Gold;
        // StartLevel2 holds the text made just above, so the text has to exist first. The
        // component gets its own entity in the scene, while the text hangs in the interface.
        level.Scene.Add("Intro").Add(new StartLevel2 { text = intro });

        level.Ground(-2, 34, 0);
        level.Willow(2.5f, 0);
        level.Prop(Boat, 9, 0);
        level.Prop(Nets, 13.5f, 0);
        level.CoinRow((10, 0.8f), (14, 0.8f), 5);
        level.Place(Wildlife.Butterfly, 11, 3);
        level.Dialogue(17, 0, Talker.Fox.Says(Chase), Talker.Hero.Says(Haste));
        level.Place(Animals.Fox, 19.5f, 0).Facing(-1);
        level.Reeds(21.5f, 0);
        level.Meadow(23, 25, 0);
        level.CoinRow((22.5f, 0.9f), (25.5f, 0.9f), 4);
        level.Place(Critters.Cobra, 28, 0);
        level.Sunflowers(31, 0);
    }

    /// <summary>Up by a ladder and a ledge, and down a long slope.</summary>
    static void Bluff(LevelBuilder level)
    {
        // The top has to match the bluff's height, 5.5, and the ladder stands half a unit before
        // its edge at 34.
        level.Ladder(33.5f, 0, 5.5f);
        level.CoinRow((33.5f, 2), (33.5f, 5.6f), 4);
        level.Ground(34, 51, 5.5f);
        level.Place(Pickups.Silver, 34.8f, 6.5f);
        level.CoinRow((36, 7), (40, 7), 5);
        level.Prop(Railing, 37.5f, 5.5f);
        level.Beat(Sentries.SpearGoblin, 41, 47, 5.5f);
        level.Willow(44, 5.5f);
        level.CoinRow((50.2f, 7), (50.2f, 9), 3);
        level.Ledge(51, 9.3f);
        level.Ground(51, 58, 9.3f);
        level.Place(Pickups.Silver, 51.9f, 10.2f);
        level.CoinRow((52.9f, 10.1f), (57.4f, 10.1f), 5);
        level.Sunflowers(53.5f, 9.3f);
        level.Place(Wildlife.Songbird, 56, 9.3f);
        level.Island(44, 47.5f, 11.2f);
        level.Chest(45.5f, 11.2f);
        // The end points repeat the edges of the grounds on either side, (58, 9.3) and (72, 2), so
        // the path has no step. The coins below run 0.9 above the two inner points.
        level.Hill((58, 9.3f), (61, 8.4f), (69, 3), (72, 2));
        level.CoinRow((61, 9.3f), (69, 3.9f), 7);
        level.Ground(72, 86, 2);
        level.Prop(Haystack, 74.5f, 2);
        level.Beat(Critters.Scorpion, 77, 82, 2);
        level.Prop(Railing, 79, 2);
        level.Place(Pickups.Silver, 71, 3.4f);
        level.CoinRow((83, 2.8f), (85.2f, 2.8f), 3);
    }

    static void Crossing(LevelBuilder level)
    {
        level.Reach(86, 100, 0.2f);
        level.Shuttle((88, 2), (98, 1.6f));
        level.CoinRow((90, 2.9f), (96, 2.7f), 5);
        level.Ground(100, 120, 1.2f);
        level.Checkpoint(103, 1.2f);
        level.Willow(107, 1.2f);
        level.Place(Wildlife.PacingDeer, 104.5f, 1.2f);
        level.Fence(107, 1.2f);
        level.Meadow(106, 109, 1.2f);
        level.CoinRow((108.5f, 2), (111.5f, 2), 4);
        level.Place(Weeds.Mandrake, 113.5f, 1.2f);
        level.Sunflowers(117.5f, 1.2f);
    }

    /// <summary>Planks to run over without stopping, and then a rest on a drifting log.</summary>
    static void OldBridge(LevelBuilder level)
    {
        level.Reach(120, 130, -0.4f);
        level.RottenPlanks(120, 5, 1.2f);
        level.CoinRow((121, 2), (129, 2), 5);
        level.Ground(130, 137, 0.6f);
        level.Prop(Nets, 133, 0.6f);
        level.Island(131.5f, 135, 4.4f);
        level.Chest(133.2f, 4.4f);
        level.Reach(137, 158, -0.4f);
        level.Waterfall(148, -0.4f);
        // The drift stops 1.8 short of both banks, 137 and 158, and runs 0.5 above the water at
        // -0.4. The raft in Voyage keeps the same margins.
        level.DriftingLog(138.8f, 156.2f, 0.1f, speed: 3);
        level.CoinRow((141, 1), (144, 1), 3);
        level.CoinArc((146, 1.6f), (149, 1.6f), 4, rise: 1.4f);
        level.CoinRow((151, 1), (154, 1), 3);
    }

    /// <summary>Barrels pushed into the pool shorten the jump; from its bed, where an emerald lies, the ledge leads on.</summary>
    static void StillPool(LevelBuilder level)
    {
        level.Ground(158, 172, 0.3f);
        level.Prop(Boat, 161.5f, 0.3f);
        level.CoinRow((161, 1.1f), (166, 1.1f), 5);
        level.Willow(165, 0.3f);
        // The rectangle is the pool: its sides and bottom repeat the ground laid next, 172 to 180
        // at -3, and its top, -0.6, is the water line, 0.9 below the near bank. If that ground
        // moves, the rectangle has to follow.
        level.FloatingBlock(168.5f, 0.3f, new(172, -3, 180, -0.6f));
        level.Ground(172, 180, -3);
        level.Place(Pickups.Emerald, 177.5f, -2.2f);
        level.CoinArc((174, 2), (179, 3.6f), 5, rise: 1.6f);
        level.Ledge(180, 2.3f);
        level.Ground(180, 204, 2.3f);
        level.Prop(Railing, 184, 2.3f);
        level.CoinRow((185.6f, 3.1f), (188.6f, 3.1f), 4);
        level.Place(Brutes.Satyr, 190, 2.3f);
        level.Sunflowers(193, 2.3f);
        level.Prop(Haystack, 195.5f, 2.3f, Orders.FarProps);
        level.Fence(195, 2.3f);
    }

    /// <summary>The wheel is the way up. From its top, a jump back to the left finds an emerald.</summary>
    static void Millrace(LevelBuilder level)
    {
        level.Potion(197, 2.3f);
        level.Checkpoint(200, 2.3f);
        level.Prop(Sacks, 202.4f, 2.3f);
        level.CameraZone(new(201.5f, 0, 219, 20), lens: 8, above: 1.5f);
        level.Reach(204, 217, 1);
        level.Prop(Mill, 217, 1, Orders.FarProps + 1);
        // The hub stands midway along the reach. With decks at radius 4 they pass 2.3 at the
        // bottom, level with the left bank, and 10.3 at the top, 0.8 above the loft floor at 9.5.
        level.MillWheel(210.5f, 6.3f);
        // The stars lie on the decks' circle lifted by 0.9, so a rider passes through them.
        // Falling degrees follow the wheel clockwise: with 0 to the right and 90 up, 190 gives
        // about (206.6, 6.5), low on the left, and 90 gives (210.5, 11.2), the top.
        foreach (var degrees in new[] { 190, 165, 140, 115, 90, 65 })
        {
            var way = Maths.Direction(degrees) * 4;
            level.Place(Pickups.Star, 210.5f + way.X, 7.2f + way.Y);
        }
        level.Place(Pickups.Star, 214.2f, 12.1f);
        level.Place(Pickups.Silver, 215.8f, 12.9f);
        level.Place(Pickups.Star, 217.3f, 12.3f);
        level.Island(200.5f, 204, 10.6f);
        level.Place(Pickups.Emerald, 202, 11.5f);
    }

    static void Loft(LevelBuilder level)
    {
        level.Ground(217, 228, 9.5f, Terrain.Timber);
        level.Caged(Prisons.Ranger, 222.5f, 9.5f);
        level.Prop(Sacks, 226, 9.5f);
        level.CoinRow((217.8f, 10.3f), (220.2f, 10.3f), 3);
        level.Ground(228, 244, 9.5f);
        level.Crate(230, 9.5f);
        level.Prop(Haystack, 233.5f, 9.5f);
        level.Place(Marksmen.GoblinArcher, 238, 9.5f);
        level.Prop(Railing, 240.5f, 9.5f);
        level.CameraZone(new(241, 3, 260, 20), lens: 7, above: 0.2f);
        level.Reach(244, 258, 6.8f);
        level.Prop(Trestle, 251, 6.8f);
        // The two platforms are 4 from either side of the gap, with the trestle midway between
        // them at 251. A platform that has dropped 1.5 still hangs 1.2 above the water at 6.8.
        level.PulleyPair(248, 254, 9.5f, drop: 1.5f);
        level.CoinArc((248.5f, 11), (253.5f, 11.5f), 5);
    }

    /// <summary>A biting plant, and then stones that fall away, down to the lower river.</summary>
    static void Weir(LevelBuilder level)
    {
        level.Ground(258, 279, 9.8f);
        level.Checkpoint(261, 9.8f);
        level.Chest(262.8f, 9.8f);
        level.Willow(265, 9.8f);
        level.Place(Wildlife.Songbird, 264, 9.8f);
        level.Meadow(265.5f, 268, 9.8f);
        level.CoinRow((264.2f, 10.6f), (269.8f, 10.6f), 7);
        level.Place(Wildlife.Butterfly, 265, 11.5f);
        level.Place(Weeds.PiranhaPlant, 273, 9.8f);
        level.Sunflowers(276.5f, 9.8f);
        level.CameraZone(new(276, -3, 333, 20), lens: 7.2f, above: -0.2f);
        level.Reach(279, 297, 5.8f);
        level.Waterfall(288, 5.8f, size: 1.2f);
        // Each stone is 5.5 further right and 0.7 lower than the last, a stair from the ground at
        // 9.8 down to 7. The four arcs after the loop trace the jumps between, so moving a stone
        // means moving the arcs on both sides of it.
        foreach (var (x, y) in new Point[] { (282.5f, 9.2f), (288, 8.5f), (293.5f, 7.8f) })
        {
            level.CrumblingPlatform(x, y);
            level.CoinRow((x - 0.8f, y + 0.9f), (x + 0.8f, y + 0.9f), 3);
        }
        level.CoinArc((279.4f, 11.9f), (282.2f, 13), 3, rise: 0.6f);
        level.CoinArc((284.2f, 11.8f), (287, 12.2f), 3, rise: 0.55f);
        level.CoinArc((289.2f, 10.8f), (292, 11.7f), 3, rise: 0.5f);
        level.CoinArc((294.8f, 10.4f), (297.6f, 10.8f), 3, rise: 0.55f);
        level.Ground(297, 304, 7);
        level.Caged(Wildlife.Eagle, 301.5f, 7);
        level.Hill((304, 7), (306, 6.4f), (313, 1.7f), (315, 1));
        level.CoinRow((306, 7.3f), (313, 2.6f), 6);
    }

    static void Marsh(LevelBuilder level)
    {
        level.Ground(315, 327, 1);
        level.Reeds(316.5f, 1);
        level.CoinRow((315.5f, 1.8f), (318.2f, 1.8f), 4);
        level.Willow(321, 1);
        level.WaspFlight(319, 324, 1);
        level.Reach(327, 331, -0.4f);
        level.Place(SeaBeasts.Piranha, 329, -0.4f);
        level.CoinArc((327, 2.2f), (331, 2), 4);
        level.Ground(331, 341, 0.6f);
        level.CoinRow((331.8f, 1.4f), (333.8f, 1.4f), 3);
        level.Checkpoint(335, 0.6f);
        level.Potion(337, 0.6f);
        level.Prop(Nets, 338.6f, 0.6f);
    }

    /// <summary>Under sail, past a vulture that is best shot from afar.</summary>
    static void Voyage(LevelBuilder level)
    {
        level.Reach(341, 367, -0.4f);
        level.Windmill(354, 1.2f);
        level.SailingRaft(342.8f, 365.2f, 0.1f);
        level.CoinRow((346, 1), (350, 1), 4);
        // This beat is upright, from 1.3 to 5.5 at x 355, across the raft's way. The coins stop at
        // 350 and resume at 358, which leaves the stretch around it bare.
        level.Beat(Swoopers.Vulture, (355, 1.3f), (355, 5.5f));
        level.CoinArc((358, 1.6f), (362, 1.6f), 5);
        level.Ground(367, 375, 0.6f);
        level.Prop(Boat, 370.5f, 0.6f);
        level.CoinRow((374.2f, 2.5f), (374.2f, 5), 3);
        level.Ledge(375, 5.6f);
    }

    static void RidersRock(LevelBuilder level)
    {
        level.Ground(375, 422, 5.6f);
        level.Checkpoint(379, 5.6f);
        level.Potion(381.5f, 5.6f);
        level.Willow(384, 5.6f);
        level.Dialogue(384, 5.6f, new Talker(Rider, "animals/horseman.svg", Span: 3).Says(Cornered));
        level.Sunflowers(387, 5.6f);
        level.CoinRow((385.6f, 6.4f), (389.4f, 6.4f), 5);
        level.Prop(Railing, 390.5f, 5.6f);
        level.Prop(Railing, 394.2f, 5.6f);
        level.Willow(400, 5.6f);
        // The hyena is made first, as an argument, and handed to the rescue as its guard. Its beat
        // ends at 399, 3 short of the rescue.
        level.RiderRescue(402, 5.6f, guard: level.Beat(Sentries.Hyena, 394, 399, 5.6f));
        level.Meadow(405, 410, 5.6f);
        level.Willow(411, 5.6f);
        level.Prop(Haystack, 414, 5.6f);
        level.Sunflowers(416, 5.6f);
    }
}
