/*
 * Builds the third level as one scene plan that leads from a forest clearing down through a mine
 * to a boss lair. The plan's lambda runs the section methods from left to right on one
 * LevelBuilder, and their floors and pits meet at shared x values. Each RockRoof likewise begins
 * at the x where the one before it ended; a gap between two would leave a strip without rock
 * overhead. Where neighbouring roofs meet at different heights, the lower one's side becomes a
 * wall, and the level uses this for its shafts and for the locked door.
 */
namespace Greenwarden.Content;

/// <summary>Down the old mine, and through the caves behind it to the stone boss.</summary>
public static class Level03
{
    public static readonly ScenePlan Plan = LevelBuilder.Plan(3, Cave.Mine, new(0, -24, 384, 24), level =>
    {
        Pithead(level);
        Adit(level);
        DrippingGallery(level);
        Rockfall(level);
        ButtonHall(level);
        Trestles(level);
        CrystalSlope(level);
        KeyGrotto(level);
        RollerRun(level);
        Depths(level);
    });

    static void Pithead(LevelBuilder level)
    {
        level.Start(5, 10);
        // The horizon is read from the backdrop's y, which the next line resets, so these two
        // lines cannot change places. The rectangle covers the clearing and reaches a little past
        // the cave mouth at 21.
        level.Elsewhere(Forest.Dawn, new(0, 9, 27, 24), horizon: level.Backdrop.XY.Y);
        level.Backdrop.XY = default;
        level.Ground(-2, 20, 10, Terrain.Grass);
        level.GiantTree(0.5f, 10);
        level.Prop(Mine.Headframe, 15.5f, 10, Orders.FarProps);
        level.PropRow(Mine.Tub, 10, 17.5f);
        level.Meadow(2, 4, 10);
        level.Place(Wildlife.Butterfly, 6, 12);
        level.Place(Animals.Fox, 12.5f, 10).Scale = new(-1, 1, 1);
        level.Dialogue(10, 10,
            Talker.Fox.Says(Words.Level03.Tracks), Talker.Hero.Says(Words.Level03.GoingDown), Talker.Fox.Says(Words.Level03.Beware));
        level.CoinRow((16, 10.8f), (22, 10.8f), 5);
    }

    static void Adit(LevelBuilder level)
    {
        level.CaveMouth(21, 10, leadsIn: true);
        level.Ground(20, 42, 10);
        level.RockRoof((19, 19), (20, 15), (28, 15), (31, 16), (38, 16), (41, 15), (45.2f, 15));
        level.BackWall(20, -3, 46, 17, Terrain.Timber);
        level.PropRow(Mine.Timbers, 10, 22, 27, 39.5f);
        level.PitLamps(14.5f, 22, 27, 39.5f);
        level.PropRow(Mine.Tools, 10, 33);
        level.Crate(25, 10);
        level.CoinArc((23.9f, 12.1f), (26.7f, 13.2f), 3, rise: 0.5f);
        level.RatRun(31, 37, 10);
        level.CoinArc((30, 11), (37, 11), 5);
        // The cage hangs in the middle of a shaft 3.2 wide. Its left side is the floor that ends
        // at 42; its right side is the next roof, which starts at 45.2 with its underside down at
        // 3. The ride ends on the gallery floor at -2.
        level.CageLift(43.6f, from: 10, to: -2);
        level.CoinRow((43.6f, 8), (43.6f, 2), 4);
        level.PitLamps(6, 44.4f);
    }

    static void DrippingGallery(LevelBuilder level)
    {
        level.Ground(42, 62, -2);
        level.RockRoof((45.2f, 3), (61, 3), (65, 4.5f), (72, 3.5f), (78, 5), (83, 8), (88, 8));
        level.Place(Pickups.Silver, 45.6f, -1.1f);
        level.Checkpoint(49, -2);
        level.CoinRow((50.6f, -1.2f), (53, -1.2f), 3);
        level.PropRow(Mine.Timbers, -2, 47.5f, 52.5f);
        level.PitLamps(2.5f, 52.5f);
        level.AcidDrip(56, 3);
        // The delay keeps this drip out of step with the one before it.
        level.AcidDrip(60, 3, delay: 1);
        level.CoinRow((54, -1.2f), (62, -1.2f), 3);
        level.CaveFungi(-2, 58);

        level.Ground(62, 74, -3.5f);
        level.Place(Vermin.Slime, 71, -3.5f);
        level.CoinArc((65, -2), (71, -2), 5);
        level.CaveFungi(-3.5f, 64, 72);
        level.PropRow(Mine.Stalagmites, -3.5f, 68);
        level.Ground(74, 77, -2);
        level.Place(Ornaments.Lamp, 75.2f, -2);
        level.CoinArc((74, -1.2f), (78.5f, -3), 4, rise: 0.8f);

        level.Ground(77, 88, -4);
        // The pit's floor at -4 lies 5.2 below the next ground, which starts at 88, and the block
        // lies in the same pit. The coins at 87.2 mark the climb.
        level.CarryBlock(81, -4);
        level.PropRow(Mine.Tools, -4, 79);
        level.PropRow(Mine.Timbers, -4, 84.5f);
        level.CoinRow((82.6f, -3.2f), (85.8f, -3.2f), 4);
        level.PitLamps(0.5f, 84.5f);
        level.CoinRow((87.2f, -1.5f), (87.2f, 2), 4);
    }

    static void Rockfall(LevelBuilder level)
    {
        level.Ground(88, 108, 1.2f);
        level.RockRoof((88, 8), (91, 7), (106, 7), (110, 8));
        // The 7 and 1.2 repeat the roof and the floor. The roof is flat from 91 to 106, so a stone
        // moved outside that span would no longer start at the rock.
        foreach (var x in new[] { 94, 99.5f, 103 }) level.FallingStone(x, 7, 1.2f);
        level.CoinRow((92, 2), (106, 2), 7);
        level.PropRow(Mine.Stalagmites, 1.2f, 97, 105);
        level.PropRow(Mine.Tub, 1.2f, 101);
        level.Place(Ornaments.Lamp, 90, 1.2f);
        level.Geodes(1.2f, 95, 107);
        level.Place(Pickups.Silver, 101.2f, 4.6f);
    }

    static void ButtonHall(LevelBuilder level)
    {
        level.Ground(108, 152, -1);
        level.RockRoof((110, 8), (116, 7), (122, 9), (134, 10), (140, 7), (146, 7), (152, 6));
        level.Checkpoint(110.5f, -1);
        level.CarryBlock(114, -1);
        // The rats and the goblin are made as arguments and handed to the puzzle along with the
        // button and the gate. They stand between the two, so the hero meets them on the way from
        // one to the other.
        level.ButtonPuzzle(button: (119, -1), gate: (143, -1), level.RatRun(128, 134, -1), level.Place(Brutes.Goblin, 138, -1));
        level.Fence(123, -1);
        level.Fence(141, -1);
        level.PropRow(Mine.Timbers, -1, 116.5f, 139);
        level.PitLamps(3.5f, 116.5f, 139);
        level.PropRow(Mine.Tub, -1, 126);
        level.PropRow(Mine.Tools, -1, 133);
        level.Geodes(-1, 123, 130);
        level.CoinRow((122, -0.2f), (140, -0.2f), 7);

        level.Island(123.5f, 127, 2.6f);
        level.Island(130, 134, 4.4f);
        level.CoinArc((125, 3.4f), (130.5f, 5.2f), 4);
        level.Place(Pickups.Emerald, 132.5f, 5.3f);
        level.CaveFungi(4.4f, 133);
    }

    static void Trestles(LevelBuilder level)
    {
        level.Chest(145.3f, -1);
        level.Checkpoint(147.5f, -1);
        level.Potion(150, -1);
        level.Ground(152, 198, -4);
        level.Stakes(152, 198, -4);
        // The cart runs level with the floors on both sides, -1, and stops 1.6 short of each.
        // Below it, the pit floor is covered with stakes from end to end.
        level.MineCart(153.6f, 196.4f, -1);
        level.RockRoof((152, 6), (158, 8), (166, 6), (170, 7), (174, 7), (179, 8.5f), (184, 6), (192, 7.5f), (198, 6), (206, 6));
        // Nine trestles, from 155 to 195. Their base at -6 is 2 under the pit floor, so the feet
        // are sunk in the ground.
        for (var x = 155; x < 198; x += 5) level.PropRow(Mine.Trestle, -6, x);
        level.Geodes(-4, 157.5f, 167.5f, 177.5f, 187.5f, 193);
        level.PitLamps(5.9f, 166, 184);
        foreach (var x in new[] { 159, 170, 186 }) level.CoinRow((x, 0.8f), (x + 4, 0.8f), 4);
        foreach (var x in new[] { 164.6f, 175.6f, 191 }) level.CoinRow((x, 0.8f), (x + 3.6f, 0.8f), 5);
        level.CoinArc((197, 1.9f), (199.2f, 3.1f), 3, rise: 0.4f);
        foreach (var x in new[] { 166, 180, 193 }) level.CoinRow((x, 2.2f), (x, 3.2f), 2);
        level.Place(Swoopers.CaveBat, 172, 6.5f);
        level.Place(Pickups.Silver, 176, 3.4f);
        level.Place(Haunts.EarthSpirit, 187, 0.8f);
    }

    static void CrystalSlope(LevelBuilder level)
    {
        level.Ground(198, 224, -1);
        level.RockRoof((206, 6), (214, 7), (224, 5), (234, 2.5f), (241, 4), (250, 5));
        level.Checkpoint(201, -1);
        level.CoinRow((202.6f, -0.2f), (205.6f, -0.2f), 4);
        level.BurstingCrags(208, -1);
        level.BurstingCrags(215, -1, delay: 1);
        // Delays of 1 and 2 stagger the later crags behind the first, and the loop below puts
        // three coins on each of them.
        level.BurstingCrags(220, -1, delay: 2);
        foreach (var x in new[] { 208, 215, 220 }) level.CoinRow((x - 1, -0.2f), (x + 1, -0.2f), 3);
        level.Geodes(-1, 204, 211.5f, 223);
        level.Prop(Mine.Fossil, 216, -1, Orders.FarProps);

        level.Hill((224, -1), (228, -2.5f), (233, -6), (236, -7));
        level.CoinRow((226, -0.8f), (234, -5.4f), 5);
        level.Place(Haunts.EarthSpirit, 236, -5.6f);
    }

    static void KeyGrotto(LevelBuilder level)
    {
        level.Ground(236, 246, -7);
        // The chest's island is 5.9 above this floor, and the floor ends at 246 in a step of 0.6,
        // just before the island's left edge. The coins at 245 show where to climb.
        level.PushBlock(240.5f, -7);
        level.Island(246.3f, 251, -1.1f);
        level.CoinRow((245, -3.5f), (245, -1), 3);
        level.Chest(249, -1.1f, Pickups.BigDrop);
        level.Geodes(-1.1f, 250.3f);
        level.Geodes(-7, 237.5f);
        level.CoinRow((248, -5.6f), (258, -5.6f), 6);

        level.Ground(246, 285, -6.4f);
        level.RockRoof((250, 5), (258, 3.5f), (264, 4.5f), (269, 5.5f), (280, 5.5f));
        level.Checkpoint(254, -6.4f);
        level.CaveFungi(-6.4f, 248, 257.5f, 266, 274);
        level.PropRow(Mine.Stalagmites, -6.4f, 251, 270);
        // The first of three steps up to the key, each 2 higher than the last: from the floor at
        // -6.4 to this block at -4.4, then islands at -2.4 and -0.4.
        level.Block(260, -7, 263, -4.4f);
        level.Island(265.5f, 269, -2.4f);
        level.Island(272, 277.5f, -0.4f);
        level.CoinArc((262, -3.6f), (266.5f, -1.6f), 4);
        level.CoinArc((268.5f, -1.6f), (273, 0.4f), 4);
        level.Geodes(-0.4f, 277);
        level.Place(Swoopers.CaveBat, 274, 5);
        level.Place(Vermin.Slime, 271, -6.4f);
        level.Fence(275, -6.4f);

        // The door comes before the box, because the box is given the door's key. The key's place,
        // 0.9 above the island, is also the box's x.
        var door = level.LockedDoor(278.3f, -6.4f, key: (275.5f, 0.5f), to: (288, -6.4f));
        level.KeyBox(275.5f, -0.4f, door.doorKey!.Entity);
        level.Place(Ornaments.Lamp, 275.6f, -6.4f);
        // An underside at -7 lies below the floor at -6.4, so this roof is a solid wall from 280
        // to 285. The way on is the door, which leads to 288 on the far side.
        level.RockRoof((280, -7), (285, -7));
    }

    static void RollerRun(LevelBuilder level)
    {
        level.Ground(285, 332, -6.4f);
        level.RockRoof((285, -1.4f), (294, -1.4f), (297, 0), (317, 0), (320, 3), (327, 3), (331, -1), (339, -2));
        level.Checkpoint(290.5f, -6.4f);
        level.CoinRow((292, -5.6f), (293.6f, -5.6f), 3);
        level.CoinArc((294.4f, -3.9f), (297.4f, -3.4f), 3, rise: 0.5f);
        level.Rollers(297, 317, -6.4f);
        foreach (var x in new[] { 299, 305, 311 }) level.CoinArc((x, -5.2f), (x + 3, -5.2f), 3);
        level.PropRow(Mine.Timbers, -6.4f, 287.5f, 293, 302, 312);
        level.PitLamps(-1.9f, 287.5f, 302, 312);
        level.PropRow(Mine.Tools, -6.4f, 307, 324);

        level.Island(321, 325, -2.8f);
        level.CoinRow((319.3f, -4.6f), (320.5f, -2), 3);
        level.CaveFungi(-6.4f, 320, 330.5f);
        // The lever is on the island, 3.6 above the floor, and comes before the gate it belongs
        // to. The roof rises to 3 here to leave room over the island.
        level.LeverWall(lever: (323.3f, -2.8f), gate: (328, -6.4f));
    }

    static void Depths(LevelBuilder level)
    {
        // Downward, so that a hero who misses its one trip can jump after it.
        level.StoneLift((333.6f, -6.4f), (337, -18));
        level.CoinRow((334.2f, -7.6f), (336.6f, -15.6f), 6);
        // The floor of the last shaft, which lies between the end of the upper floor at 332 and
        // the side of the roof that starts at 339. The lift's lower end, -18, has to match it.
        level.Ground(332, 346, -18);
        level.RockRoof((339, -12), (346, -11), (352, -6), (378, -6));
        level.PitLamps(-10, 338.2f);
        level.Geodes(-18, 333.5f, 341, 345);
        level.PropRow(Mine.Stalagmites, -18, 335, 349.5f);
        level.CoinRow((338.4f, -17.2f), (341.8f, -17.2f), 5);
        level.Potion(343, -18);
        level.StoneBossLair(346, -18);
        // With its top at 26, 2 above the level's upper bound, this ground is the wall that closes
        // the lair on the right.
        level.Ground(378, 386, 26);
    }
}
