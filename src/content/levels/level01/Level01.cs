/*
 * Lays out a level as a walk from left to right, from x 0 to 322. The plan's callback runs one
 * method for each stretch, and each begins its ground or water where the one before ended, so
 * moving a border means moving both sides. The methods share nothing but the builder, which
 * collects the ground; once the callback returns, the plan solves it as one landscape, fences the
 * cliffs and closes the sides. Heights are absolute, so things on a floor repeat its top.
 */
using static Greenwarden.Content.ForestProps;
using static Greenwarden.Content.Words.ForestEdge;

namespace Greenwarden.Content;

/// <summary>The forest's edge at dawn. It has no pits: a missed jump ends in the river or on a lower path.</summary>
public static class Level01
{
    public static readonly ScenePlan Plan = LevelBuilder.Plan(1, Forest.Dawn, new(0, -6, 322, 26), level =>
    {
        Glade(level);
        Steps(level);
        Brook(level);
        DeerMeadow(level);
        Ridge(level);
        Dell(level);
        OgresRing(level);
        Cascades(level);
        Camp(level);
        Cages(level);
    });

    static void Glade(LevelBuilder level)
    {
        level.Start(7, 0);
        level.Tutorial();
        // Starts two units left of the level's bound at 0, so that the end of the ground stays out
        // of view; the last ground, in Cages, runs two units past 322 likewise.
        level.Ground(-2, 31, 0);
        level.Prop(TreeHouse, 4, 0, Orders.FarProps);
        level.Lupins(8.6f, 0);
        level.Place(Wildlife.Butterfly, 9, 2);
        level.CoinRow((10, 0.8f), (14, 0.8f), 5);
        level.Meadow(11, 13.5f, 0);
        level.Place(Wildlife.Songbird, 15.5f, 0);
        level.BlossomTree(16.5f, 0);
        level.CoinRow((15.5f, 0.9f), (18.5f, 0.9f), 4);
        level.Dialogue(20, 0, Talker.Bear.Says(Raid), Talker.Bear.Says(Directions), Talker.Hero.Says(Promise));
        level.Place(Cast.Bear, 22.8f, 0).Facing(-1);
        level.Prop(Mushrooms, 25.3f, 0);
        level.Prop(Signpost, 27.6f, 0);
    }

    /// <summary>The first jumps, crates to try the sword on, and one goblin.</summary>
    static void Steps(LevelBuilder level)
    {
        // The stars trace the jump to the next step. With four of them t is 0, 1/3, 2/3 and 1, and
        // the heights come to 1.2, 2.42, 2.76 and 2.2: the straight line plus the rise, which is
        // fullest in the middle.
        level.CoinArc((29, 1.2f), (33, 2.2f), 4, rise: 1);
        level.Ground(31, 38, 1.2f);
        level.GiantTree(34, 1.2f);
        level.Lupins(36, 1.2f);
        level.CoinArc((36, 2.4f), (40, 3.4f), 4, rise: 1);
        level.Ground(38, 50, 2.4f);
        level.Bush(41, 2.4f);
        level.BlossomTree(48, 2.4f);
        level.Crate(44, 2.4f);
        level.Crate(46.5f, 2.4f);
        level.Place(Wildlife.Songbird, 49, 2.4f);
        // The first and last heights equal the tops of the ground on either side, so the slope
        // joins both without a step. Its steepest part falls 1.2 over 4, about 17 degrees, well
        // below the limit of 40.
        level.Hill((50, 2.4f), (53, 2), (57, 0.8f), (59, 0.5f));
        level.CoinRow((51, 3.1f), (57, 1.6f), 5);
        level.Ground(59, 73, 0.5f);
        level.GiantTree(59, 0.5f);
        level.Prop(FallenLog, 61.6f, 0.5f);
        level.Place(Brutes.Goblin, 66, 0.5f);
        level.Meadow(68, 70, 0.5f);
        level.Prop(Mushrooms, 71, 0.5f);
    }

    static void Brook(LevelBuilder level)
    {
        level.CameraZone(new(70, -3, 100, 12), lens: 6.4f, above: 0.9f);
        level.River(73, 76, -0.7f);
        level.CoinArc((72.5f, 1.6f), (76.5f, 1.6f), 4);
        level.Ground(76, 83, 0.5f);
        level.BlossomTree(79, 0.5f);
        level.Lupins(81, 0.5f);
        // One river with two blocks of ground standing in it. They leave gaps of 3, 3.4 and 3, and
        // the waterfall is in the middle one.
        level.River(83, 99, -0.7f);
        level.Waterfall(91, -0.7f);
        level.Ground(86, 89.3f, 0.5f);
        level.Ground(92.7f, 96, 0.8f);
        level.CoinArc((83, 1.8f), (86, 1.8f), 3, rise: 1);
        level.CoinArc((89.3f, 1.8f), (92.7f, 2.1f), 3, rise: 1);
        level.CoinArc((96, 2.1f), (99, 2.6f), 3, rise: 1);
    }

    /// <summary>A breather, the first thorns, and a cliff that asks for the second jump.</summary>
    static void DeerMeadow(LevelBuilder level)
    {
        level.Ground(99, 122, 1.3f);
        level.Checkpoint(102, 1.3f);
        level.BlossomTree(107, 1.3f);
        level.Place(Wildlife.PacingDeer, 104.5f, 1.3f);
        level.Meadow(104, 109.5f, 1.3f);
        level.CoinRow((103.5f, 2.2f), (109.5f, 2.2f), 7);
        level.Place(Wildlife.Butterfly, 108, 3);
        level.Place(Critters.Thornback, 114, 1.3f);
        // The middle star of the five is right over the thornback at 114, and 1.6 above the ends,
        // at 4.2: the arc shows the leap that clears it.
        level.CoinArc((111.5f, 2.6f), (116.5f, 2.6f), 5, rise: 1.6f);
        level.GiantTree(117, 1.3f);
        level.Prop(Mushrooms, 118.6f, 1.3f);
        // A row may be upright too: stars at 3, 4, 5 and 6, one unit short of the cliff, which
        // rises from 1.3 to 4.5.
        level.CoinRow((121, 3), (121, 6), 4);
    }

    /// <summary>Two goblins below, and a climb into the crowns for an emerald.</summary>
    static void Ridge(LevelBuilder level)
    {
        level.Ground(122, 140, 4.5f);
        level.Lupins(124, 4.5f);
        level.GiantTree(128, 4.5f);
        level.CoinRow((127.5f, 5.4f), (130.7f, 5.4f), 5);
        level.Place(Brutes.Goblin, 132, 4.5f);
        level.Bush(135, 4.5f);
        level.CoinRow((133.8f, 5.4f), (136.2f, 5.4f), 3);
        level.Place(Brutes.Goblin, 138, 4.5f);
        level.Hill((140, 4.5f), (142, 5), (146, 7), (148, 7.5f));
        level.CoinRow((141.8f, 5.8f), (145.8f, 7.8f), 5);
        level.Place(Pickups.Silver, 147.6f, 8.5f);
        level.Island(139, 142.5f, 9.2f);
        level.CoinRow((140, 10), (141.6f, 10), 3);
        level.Island(132.5f, 136, 10.2f);
        level.Place(Wildlife.Songbird, 133.2f, 10.2f);
        level.Place(Pickups.Emerald, 134.4f, 11.1f);
    }

    /// <summary>Islands over a hollow. Whoever falls finds a goblin, a grotto with a chest, and a slope back up.</summary>
    static void Dell(LevelBuilder level)
    {
        level.CameraZone(new(154, 0, 187, 18), above: 0.2f);
        // Carries the path on at 7.5 from the ridge's hill, and is also the roof of the grotto:
        // the floor below is at 2.5 and this underside at 6, which leaves 3.5 of room.
        level.Block(148, 6, 158, 7.5f);
        level.Potion(151, 7.5f);
        level.BlossomTree(153, 7.5f);
        level.Prop(Signpost, 156, 7.5f);
        level.CoinRow((152, 8.4f), (154.6f, 8.4f), 3);

        // Each gap is crossed on the arc of a double jump.
        level.CoinArc((158.6f, 9.8f), (161.4f, 10.6f), 3, rise: 0.5f);
        level.CoinArc((165.6f, 10.3f), (168.4f, 11.2f), 3, rise: 0.5f);
        level.CoinArc((173.1f, 12), (175.9f, 12), 3, rise: 0.6f);
        level.CoinArc((180.3f, 12.7f), (183.1f, 12.5f), 3, rise: 0.6f);
        level.CoinArc((186.6f, 11.3f), (189.4f, 12.2f), 3, rise: 0.5f);
        // Each pair is an island's left edge and top. The first gives ground from 161 to 165 at 8,
        // and stars from 161.8 to 164.2 that rise from 8.8 to 9.2. The arcs over the gaps are
        // written out above, so a moved island needs the arcs beside it moved too.
        foreach (var (x, top) in new Point[] { (161, 8), (168, 9.2f), (175, 9.8f), (182, 9) })
        {
            level.Island(x, x + 4, top);
            level.CoinArc((x + 0.8f, top + 0.8f), (x + 3.2f, top + 0.8f), 3, rise: 0.4f);
        }

        level.Ground(148, 178, 2.5f);
        level.BackWall(147.5f, 2, 157.4f, 6.5f);
        level.Glowcaps(149.3f, 2.5f);
        level.Chest(151.5f, 2.5f);
        level.Glowcaps(154, 2.5f);
        level.CoinRow((154, 3.3f), (161, 3.3f), 6);
        level.Prop(FallenLog, 164, 2.5f);
        level.GiantTree(167, 2.5f);
        level.Place(Brutes.Goblin, 172, 2.5f);
        level.Prop(Mushrooms, 175.5f, 2.5f);
        // The way out of the hollow, whose left end is shut by the ridge's hill. It ends at 5.2
        // against ground at 7, so a jump of 1.8 remains.
        level.Hill((178, 2.5f), (181, 3.2f), (186, 5.2f), (189, 5.2f));
        level.Lupins(187.4f, 5.2f);
    }

    static void OgresRing(LevelBuilder level)
    {
        level.Ground(189, 222, 7);
        level.Checkpoint(192, 7);
        level.GiantTree(195, 7);
        level.Dialogue(196, 7, new Talker(RangerName, RangerArt).Says(Ogre));
        level.Lookout(198.4f, 7);
        level.Place(MovePieces.ShieldPickup, 200.5f, 7.9f);
        // Parts the ogre at 211 from the checkpoint, the ranger and the shield, which lie to the
        // left.
        level.Fence(202, 7);
        level.Meadow(202.5f, 205, 7);
        level.CoinRow((203.6f, 7.9f), (208.6f, 7.9f), 6);
        level.Prop(Stones, 210, 7, Orders.FarProps + 1);
        level.Place(Brutes.RedOgre, 211, 7);
        level.BlossomTree(205, 7);
        level.GiantTree(216, 7);
        level.Bush(215, 7);
        level.Chest(217.5f, 7);
        level.Lupins(220, 7);
    }

    /// <summary>Down the river's terraces; the last gap takes both jumps.</summary>
    static void Cascades(LevelBuilder level)
    {
        level.CameraZone(new(219, 0, 248, 18), lens: 7, above: 0.2f);
        level.River(222, 225.5f, 5.2f);
        level.CoinArc((222, 8.2f), (226, 7.6f), 4, rise: 1);
        level.Ground(225.5f, 230, 6.2f);
        level.Prop(Mushrooms, 228, 6.2f);
        level.River(230, 234, 3.8f);
        level.Waterfall(232, 3.8f, size: 0.8f);
        level.CoinArc((230, 7.4f), (234.5f, 6.2f), 4, rise: 1);
        level.Ground(234, 239, 4.8f);
        level.Place(Wildlife.Songbird, 237, 4.8f);
        level.River(239, 245.5f, 2.4f);
        level.Waterfall(242.2f, 2.4f, size: 1.15f);
        // This gap is 6.5 wide, against 3.5 and 4 before it, so the arc is higher: the middle star
        // of the seven is at 242.5, 7.8.
        level.CoinArc((239, 6), (246, 4.8f), 7, rise: 2.4f);
    }

    static void Camp(LevelBuilder level)
    {
        level.Ground(245.5f, 273, 3.4f);
        level.Prop(Banner, 250, 3.4f);
        level.Place(Critters.Thornback, 253, 3.4f);
        level.CoinArc((250.5f, 4.7f), (255.5f, 4.7f), 5, rise: 1.6f);
        level.Prop(Palisade, 256, 3.4f, Orders.FarProps + 1);
        level.Fence(257, 3.4f);
        level.Prop(Tent, 260.5f, 3.4f);
        level.Place(Brutes.Goblin, 263, 3.4f);
        level.Cauldron(264.7f, 3.4f);
        level.GiantTree(266, 3.4f);
        level.Place(Brutes.Goblin, 268, 3.4f);
        level.Prop(Palisade, 269, 3.4f, Orders.FarProps + 1);
        level.Crate(272, 3.4f);
        level.Island(262, 265.5f, 8.6f);
        level.Place(Pickups.Emerald, 263.7f, 9.5f);
        level.Island(268.5f, 271.5f, 7);
        level.CoinRow((269.2f, 7.8f), (270.8f, 7.8f), 3);
        level.Hill((273, 3.4f), (275, 3), (279, 1.3f), (281, 1));
        level.CoinRow((274, 4.1f), (280, 2), 5);
    }

    static void Cages(LevelBuilder level)
    {
        level.Ground(281, 324, 1);
        // Stands at the foot of the slope, hence the 1.2. With the fence at 289 it closes both
        // sides of the checkpoint, the tower and the potion to walking enemies.
        level.Fence(280, 1.2f);
        level.Checkpoint(283, 1);
        level.Place(Ornaments.Tower, 286, 1);
        level.Potion(286, 1);
        level.Fence(289, 1);
        level.Prop(Banner, 289, 1);
        foreach (var x in new[] { 292.5f, 296.3f, 300.1f }) level.Prop(Palisade, x, 1, Orders.FarProps + 1);
        level.CoinRow((290.6f, 1.9f), (296.4f, 1.9f), 7);
        level.GiantTree(299, 1);
        // The ogre is an argument, so it is placed before the prison is built, and the prison
        // receives that very entity.
        level.Prison(305, 1, guard: level.Place(Brutes.RedOgre, 298, 1));
        level.GiantTree(311, 1);
        level.Meadow(312, 318, 1);
        level.BlossomTree(317, 1);
        level.Lupins(320, 1);
    }
}
