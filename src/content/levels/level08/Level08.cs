/*
 * Builds the crypt from left to right as sections that belong to three room entities: tombs,
 * ossuary and sanctum. Plan's callback makes the rooms first and hands them to the sections, which
 * hang their candle flames on them. A threshold at the entrance to the second and third rooms
 * holds the pair to switch between. Solid rock divides the rooms, so the way on is through a door
 * whose target is the very point where the threshold stands. Floors and ceilings are given as
 * plain heights, and some sections lean on ground or vaults that a neighbour builds.
 */
namespace Greenwarden.Content;

/// <summary>The crypt: three rooms joined by passages, a flooding well, and the skeleton mage.</summary>
public static class Level08
{
    /// <summary>The middles of the stones that lead up the well, from the lowest.</summary>
    public static readonly IReadOnlyList<Point> WellSteps =
    [
        (201, 1.8f), (206, 3.6f), (211.5f, 5.4f), (206.5f, 8.4f), (202, 10.2f),
        (197.5f, 12), (202.5f, 15), (207, 16.8f), (212, 18.6f), (207, 21.6f),
    ];

    /// <summary>
    /// Roof is the top of the rock above the ceilings, 2 higher than the top given to the plan.
    /// Gallery is at once the rim of the well, the level where its water stops and the floor of the
    /// passage beyond.
    /// </summary>
    const float Roof = 38, Gallery = 23.4f;

    /// <summary>
    /// These points serve both as the target of a door and as the place of a threshold, and their
    /// heights are the floors of the rooms they open on. Static fields are set in the order they
    /// are written, so they stay above Plan, whose callback reads them.
    /// </summary>
    static readonly Point OssuaryDoor = (143, 0), SanctumDoor = (271, 4);

    public static readonly ScenePlan Plan = LevelBuilder.Plan(8, Crypt.Vault, new(0, -8, 322, Roof - 2), level =>
    {
        // Only the tombs start switched on. Flames and lights hung on a hidden room stay dark
        // until the hero reaches its threshold.
        var (tombs, ossuary, sanctum) = (level.Scene.Add("Tombs"), level.Scene.Add("Ossuary").Hidden(), level.Scene.Add("Sanctum").Hidden());
        Stair(level, tombs);
        DartGallery(level, tombs);
        SkullHall(level, tombs);
        KeyChapel(level, tombs);
        level.Threshold(OssuaryDoor, tombs, ossuary);
        Ossuary(level, ossuary);
        Canal(level, ossuary);
        Well(level, ossuary);
        UpperGallery(level, ossuary);
        level.Threshold(SanctumDoor, ossuary, sanctum);
        Sanctum(level, sanctum);
    });

    static void Stair(LevelBuilder level, Entity room)
    {
        level.Start(5, 6);
        level.Block(-2, -10, 1.5f, Roof);
        level.Ground(1.5f, 16, 6);
        Vault(level, 1.5f, 21, 13);
        level.RoseWindow(9.5f, 10.4f);
        level.Place(DoorPieces.Gateway, 3.4f, 6);
        level.Candles(room, 6, 6.8f, 12.2f);
        level.Relics("mourner", 6, 14.5f);
        level.Dialogue(9, 6, Talker.Hero.Says(Words.Level08.Cold), Talker.Hero.Says(Words.Level08.Bones));
        level.CoinRow((10.2f, 6.8f), (11.2f, 6.8f), 2);
        level.CoinRow((13.2f, 6.8f), (15.4f, 6.8f), 3);
        // The stair goes down in steps of 2, from 6 through 4 and 2 to the floor at 0, while the
        // rock overhead comes down with it from 13 to 10 and then 7.5.
        level.Ground(16, 20, 4);
        level.Ground(20, 24, 2);
        level.Relics("urns", 4, 17.3f);
        level.CoinRow((16.5f, 6.4f), (25.5f, 1.6f), 6);

        level.Ground(24, 46, 0);
        level.Block(21, 10, 27, Roof);
        level.Block(27, 7.5f, 46, Roof);
        // A hanging piece takes the height of the rock above it: x 24 lies under the block from 21
        // to 27, whose underside is at 10.
        level.Relics("gibbet", 10, 24);
        level.Relics("sarcophagus", 0, 29.5f, 38);
        level.Candles(room, 0, 26, 34.5f, 44);
        level.CoinRow((42, 0.8f), (45, 0.8f), 4);
        level.CoinRow((31.6f, 0.8f), (33.6f, 0.8f), 3);
        level.Island(35, 39, 3.7f);
        level.CoinRow((35.5f, 4.5f), (38.5f, 4.5f), 4);
        level.Place(Boneyard.SwordSkeleton, 32.5f, 0);
        level.Place(Boneyard.ShieldSkeleton, 41, 0);
    }

    /// <summary>Two sunken aisles, whose ends stop the shots, and a loft above them.</summary>
    static void DartGallery(LevelBuilder level, Entity room)
    {
        Vault(level, 46, 90, 12);
        // The aisle lies 1.5 below the floor before it and 2 below the one after it. Those two
        // steps are the ends that stop the darts, so raising this floor would open the line of
        // fire.
        level.Ground(46, 58, -1.5f);
        level.DartHead(56.8f, -1.5f);
        level.CoinArc((49, -0.5f), (54, -0.5f), 5);
        level.Relics("skulls", -1.5f, 48);
        level.Ground(58, 65, 0.5f);
        level.Candles(room, 0.5f, 59.5f, 70.5f);
        level.Relics("mourner", 0.5f, 62.5f);
        level.CoinRow((59, 1.3f), (62, 1.3f), 4);
        level.Ground(65, 68.5f, -1.6f);
        // The stakes repeat the span and height of the pit dug just before, and must be moved with
        // it.
        level.Stakes(65, 68.5f, -1.6f);
        level.CoinArc((64.5f, 1.5f), (69, 1.5f), 4);
        level.Ground(68.5f, 75, 0.5f);
        level.CoinRow((71.4f, 1.3f), (74.6f, 1.3f), 5);
        level.Ground(75, 88, -1);
        level.Spikes(80, 82, -1);
        level.Crossbow(86.6f, -1);
        level.CoinArc((78.5f, 0), (83.5f, 0), 5, rise: 1.8f);

        level.Island(72.5f, 75.5f, 4.2f);
        level.CoinRow((73, 5), (75, 5), 3);
        level.Island(78, 86, 6.2f);
        level.RoseWindow(82, 9.3f);
        level.Candles(room, 6.2f, 79);
        level.Chest(82, 6.2f);
        level.Place(Pickups.Emerald, 85, 7.2f);
        level.Relics("gibbet", 12, 54, 67);
    }

    static void SkullHall(LevelBuilder level, Entity room)
    {
        level.Ground(88, 117, 1);
        level.Block(90, 7.2f, 103, Roof);
        level.Place(Pickups.Silver, 89.4f, 1.9f);
        level.Checkpoint(90.5f, 1);
        level.Relics("urns", 1, 93);
        // The two skulls keep different periods, so the gap between their shots goes on changing.
        // Had they started together, they would fire together again only after 37.4 seconds, which
        // is 17 rounds of 2.2 and 22 of 1.7.
        level.FireSkull(96.5f, 6, every: 2.2f, Pointing.Down);
        level.FireSkull(100.5f, 6, every: 1.7f, Pointing.Down);
        level.CoinRow((94.5f, 1.8f), (102.5f, 1.8f), 5);
        level.Candles(room, 1, 98.5f, 114.5f);
        level.Relics("skulls", 1, 104);
        level.BallAndChain(109, 4.8f, floor: 1);
        level.CoinRow((106, 1.8f), (112, 1.8f), 5);
        level.Place(Pickups.Silver, 109, 6);
        level.CoinRow((112.4f, 1.8f), (113.3f, 1.8f), 2);
        level.CoinRow((115.7f, 1.8f), (116.5f, 1.8f), 2);
    }

    static void KeyChapel(LevelBuilder level, Entity room)
    {
        // This vault starts at 103, not at the chapel's own ground at 117, so it also roofs the
        // last part of the skull hall.
        Vault(level, 103, 131, 13);
        level.Ground(117, 131, 2.5f);
        level.Place(Boneyard.Archer, 125, 2.5f);
        level.Relics("sarcophagus", 2.5f, 121);
        level.Candles(room, 2.5f, 127);
        level.Island(123.5f, 126.5f, 6);
        level.Island(117, 121, 7.6f);
        level.CoinArc((124.5f, 7), (121, 8.5f), 3, rise: 0.9f);
        level.Place(Pickups.Silver, 119.6f, 8.5f);
        level.RoseWindow(127, 9.8f);
        // The key lies on the upper island, back to the left and 1 above its top of 7.6, so the
        // hero has to climb before the door will open.
        level.LockedDoor(129.5f, 2.5f, key: (118.5f, 8.6f), to: OssuaryDoor);
        // Rock from 131 to 141 fills the full height between the rooms, which leaves the locked
        // door as the way across.
        level.Block(131, -10, 141, Roof);
    }

    static void Ossuary(LevelBuilder level, Entity room)
    {
        level.Ground(141, 151, 0);
        level.CoinRow((143.8f, 0.8f), (145.2f, 0.8f), 3);
        level.Checkpoint(146, 0);
        level.Potion(148.5f, 0);
        Vault(level, 141, 165, 7.5f);
        level.Ground(151, 165, -1.2f);
        level.Candles(room, 0, 150);
        level.Candles(room, -1.2f, 157, 164);
        level.Relics("skulls", -1.2f, 153, 154.8f, 159.3f);
        level.Relics("gibbet", 7.5f, 153, 160);
        level.CoinRow((153, -0.4f), (158, -0.4f), 4);
        level.Place(Marksmen.MummyArcher, 162, -1.2f);
    }

    static void Canal(LevelBuilder level, Entity room)
    {
        level.Block(165, 9, 192, Roof);
        level.Cobwebs(165, 192, 9);
        level.River(165, 179, surface: -2.2f);
        level.Relics("drain", 0.8f, 166.8f, 177.2f);
        // This stone parts the river into two channels, each 3.5 wide: 165 to 168.5 and 175.5 to
        // 179. The drains hang over them, and the mine bobs in the second.
        level.Ground(168.5f, 175.5f, -0.5f);
        level.Relics("mourner", -0.5f, 172);
        level.CoinArc((164.5f, 0), (169, 0.5f), 4);
        level.Place(Haunts.Oculothorax, 176, 2.5f);
        level.BobbingMine(177.2f, -0.8f, 6.5f);
        level.Island(170.5f, 173.5f, 3.4f);
        level.Place(Pickups.Silver, 172, 4.4f);
        // The ground runs on past the canal to 216, so it is also the floor of the well between
        // 196 and 214.
        level.Ground(179, 216, 0);
        level.CoinArc((175.5f, 0.5f), (179.5f, 1), 4);
        level.Relics("sarcophagus", 0, 186.5f);
        level.Candles(room, 0, 181, 189.5f);
        level.RoseWindow(185, 5);
        level.CoinRow((182.1f, 0.8f), (182.9f, 0.8f), 2);
        level.Place(Marksmen.Necromancer, 184, 0);
        level.Potion(191, 0);
        // The checkpoint stands under the wall before the well, short of 196 where the rising
        // water begins.
        level.Checkpoint(194.5f, 0);
    }

    static void Well(LevelBuilder level, Entity room)
    {
        level.Block(192, 4.5f, 196, Roof);
        // The left face of this ground is the right wall of the well, and its top is the gallery
        // floor. The block after it adds a lip of 2.5 for the last jump.
        level.Ground(214, 256, Gallery);
        level.Block(211.5f, Gallery - 0.8f, 214, Gallery);
        level.RisingWater(196, 214, 0, top: Gallery);
        // Stones are 3 wide and must stay between the walls, so a middle may lie from 197.5 to
        // 212.5. They rise by 1.8 or 3 at a time; the last, at 21.6, leaves 1.8 to the rim.
        foreach (var (x, y) in WellSteps)
        {
            level.Island(x - 1.5f, x + 1.5f, y);
            level.CoinRow((x - 0.9f, y + 0.9f), (x + 0.9f, y + 0.9f), 3);
        }
        level.Relics("drain", 3.2f, 209);
        level.Relics("drain", 17, 198.5f);
        level.Relics("drain", 13, 210);
        level.Candles(room, 0, 197.5f);
        // This candlestick stands on the third stone, whose top is 5.4, and the next two on the
        // sixth and ninth. Their places are written out here, so a change to WellSteps would leave
        // them in the air.
        level.Candles(room, 5.4f, 212.6f);
        level.Candles(room, 12, 196.8f);
        level.Candles(room, 18.6f, 213);
        level.WallSpikes(214, 12.5f, 5, Pointing.Left);
        level.WallSpikes(196, 21.5f, 5, Pointing.Right);
        level.Island(199, 202, 23);
        level.Place(Pickups.Emerald, 200.5f, 24);
        level.RoseWindow(205, 27);
    }

    static void UpperGallery(LevelBuilder level, Entity room)
    {
        // Starting at 196, this vault closes the top of the well as well as the gallery, at a
        // height of 31.4.
        Vault(level, 196, 256, Gallery + 8);
        // The climb out of the flooding well is paid for at its top.
        level.Place(Pickups.Emerald, 213.6f, Gallery + 0.9f);
        level.CoinRow((214.8f, Gallery + 0.8f), (216.4f, Gallery + 0.8f), 3);
        level.Checkpoint(217.5f, Gallery);
        level.Candles(room, Gallery, 221, 236, 251.5f);
        level.BallAndChain(227, Gallery + 3.8f, speed: -110, floor: Gallery);
        level.FireSkull(233, Gallery + 6.8f, every: 1.8f, Pointing.Down);
        level.CoinRow((224, Gallery + 0.8f), (234, Gallery + 0.8f), 6);
        level.Potion(219.5f, Gallery);
        level.Fence(237, Gallery);
        level.Relics("sarcophagus", Gallery, 239.5f, 248.5f);
        level.Relics("mourner", Gallery, 244);
        level.Place(Boneyard.ShieldSkeleton, 243, Gallery);
        level.Place(Boneyard.SwordSkeleton, 249, Gallery);
        level.Place(Haunts.Oculothorax, 252, Gallery + 3);
        level.Passage(254.5f, Gallery, SanctumDoor);
        level.Block(256, -10, 269, Roof);
    }

    static void Sanctum(LevelBuilder level, Entity room)
    {
        const float porch = 288;
        level.Ground(269, 281, 4);
        // The low ceiling reaches 4 past the porch, and the block below takes over at that same x
        // with its underside at 13, so the rock lifts by 2 over the lair.
        Vault(level, 269, porch + 4, 11);
        level.Dialogue(278, 4, Talker.Hero.Says(Words.Level08.Mage));
        level.Relics("mourner", 4, 276.5f);
        level.Candles(room, 4, 279.5f);
        level.Ground(281, porch, 2);
        level.CoinRow((281, 4.5f), (284, 2.9f), 3);
        level.Relics("skulls", 2, 283);
        level.Potion(285, 2);
        level.Potion(286.5f, 2);
        level.Chest(274, 4);
        level.MageBossLair(porch, 2);
        level.Candles(room, 2, porch + 4.5f);
        level.Block(porch + 4, 13, 324, Roof);
        level.RoseWindow(porch + Lair.Porch + Lair.Width / 2, 9);
    }

    static void Vault(LevelBuilder level, float left, float right, float ceiling)
    {
        // Block takes left, bottom, right and top, so the ceiling goes second here but last in
        // Cobwebs. The ceiling must be below Roof for the rock to have any thickness.
        level.Block(left, ceiling, right, Roof);
        level.Cobwebs(left, right, ceiling);
    }
}
