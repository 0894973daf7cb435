/*
 * Lays out level seven as a chain of sections, run in turn by the callback that Plan hands to
 * LevelBuilder. A section places its ground, creatures, coins and props at absolute world
 * coordinates, and nothing is passed on but the builder. The joins therefore rest on matching
 * numbers: where one section ends with a ledge or a wall, the next opens its ground at that same x
 * and height. Moving one piece means moving its neighbour, and the coins and props that stand on
 * it.
 */
namespace Greenwarden.Content;

/// <summary>Cliffs and sky: the climb to the plane. The flight is in the other half of the class.</summary>
public static partial class Level07
{
    /// <summary>
    /// The bonus island, the last ledge and the hangar's ground all follow this height. The ferry
    /// below them does not: it runs at 26, so the climb from it is 3.5, and raising the summit
    /// makes that climb longer.
    /// </summary>
    const float Summit = 29.5f;

    public static readonly ScenePlan Plan = LevelBuilder.Plan(7, Heights.Day, new(0, -6, 608, 42), level =>
    {
        level.PlanePause();
        Foothill(level);
        Terraces(level);
        FirstFerry(level);
        RiftShelf(level);
        SteppingStones(level);
        Hangar(level);
        TakeOff(level);
        Canyon(level);
        RiftGallery(level);
        Fork(level);
        CloudSea(level);
        Needles(level);
        Captives(level);
    });

    static void Foothill(LevelBuilder level)
    {
        level.Start(4, 0);
        level.Ground(-2, 22, 0);
        level.Dress("pine", (1.5f, 0), (17, 0));
        level.Dress("cairn", (7, 0));
        level.Meadow(14.5f, 17, 0);
        level.Place(Wildlife.Butterfly, 5, 1.6f);
        foreach (var (x, y) in new Point[] { (-6, 8.5f), (12, 11), (30, 15.5f), (47, 19) }) level.Place(Ornaments.Cloud, x, y);
        var eagle = level.Place(Wildlife.Eagle, 13, 0).Get<Eagle>();
        eagle.Entity.Scale = new(-1, 1, 1);
        var guide = new Talker(Words.Level07.Eagle, "animals/eagle.svg", 1);
        // The eagle is placed mirrored in x and not yet free. Clicking this dialogue sets its
        // scale back to one and frees it in the same step, so it turns round as it is let go.
        level.Dialogue(10, 0, guide.Says(Words.Level07.Airship), Talker.Hero.Says(Words.Level07.NoWings), guide.Says(Words.Level07.OldPlane))
            .Clicked += () => (eagle.Entity.Scale, eagle.isFree) = (Vector3.One, true);
        level.CoinRow((18, 0.8f), (21.2f, 3.2f), 4);
        level.Ledge(22, 3.8f);
    }

    static void Terraces(LevelBuilder level)
    {
        level.Ground(22, 35, 3.8f);
        level.Dress("flags", (27, 3.8f));
        level.Place(Critters.Thornback, 29, 3.8f);
        level.CoinRow((34.2f, 5), (34.2f, 8.4f), 3);
        level.Ledge(35, 9.2f);
        level.Ground(35, 49, 9.2f);
        level.Dress("pine", (40, 9.2f));
        level.CoinRow((36.6f, 10.1f), (42.2f, 10.1f), 6);
        level.Place(Brutes.Satyr, 45.5f, 9.2f);

        // A way back over the terraces, to an eyrie.
        level.Island(28.5f, 31.5f, 10.6f);
        level.CoinArc((33.5f, 11), (30, 11.6f), 3, rise: 0.8f);
        level.Island(20, 25, 12);
        level.Dress("nest", (21.2f, 12));
        level.Chest(23, 12);

        level.CoinArc((49.5f, 10.6f), (51.8f, 12), 3, rise: 0.6f);
        level.Ledge(52.5f, 12.4f);
    }

    static void FirstFerry(LevelBuilder level)
    {
        level.Ground(52.5f, 63, 12.4f);
        level.CoinRow((53.2f, 13.3f), (54.8f, 13.3f), 3);
        level.Checkpoint(56, 12.4f);
        level.Dress("flags", (59.5f, 12.4f));
        level.Place(Wildlife.Songbird, 61, 12.4f);
        // The ferry bridges the gap from 63 to 84.5. Its two heights are those of the ground on
        // either side, 12.4 and 16.4, so it has to be altered together with both.
        level.CloudFerry((66, 12.4f), to: (82, 16.4f));
        level.CoinRow((69, 14.2f), (80, 17), 6);
        level.Isle(72, 17.5f);
        level.Mist((68, 10.5f), (79, 12.5f));
    }

    static void RiftShelf(LevelBuilder level)
    {
        const float shelf = 16.4f;
        level.Ground(84.5f, 114, shelf);
        level.Dress("cairn", (87, shelf), (106, shelf));
        level.Dress("hoodoo", (97, shelf - 3));
        level.Place(FireImps.Rifts, 101, shelf);
        level.CoinRow((88.4f, shelf + 0.8f), (90.4f, shelf + 0.8f), 3);
        level.CoinArc((92, shelf + 0.8f), (98, shelf + 0.8f), 5);
        level.CoinRow((107.6f, shelf + 0.8f), (110.6f, shelf + 0.8f), 4);
        // The wall stands at the shelf's right end and rises 8, from 16.4 to 24.4, which is where
        // the next section's ground begins. The column of coins at 112.4 marks the way up.
        level.WallShaft(114, shelf, 24.4f);
        level.CoinRow((112.4f, 19), (112.4f, 24), 4);
    }

    static void SteppingStones(LevelBuilder level)
    {
        level.Ground(114, 123, 24.4f);
        level.Checkpoint(117, 24.4f);
        level.Dress("pine", (119.5f, 24.4f));
        // Two platforms carry the path over the gap from 123 to 135, climbing from 24.4 by way of
        // 25.2 to the island at 26.
        level.CrumblingPlatform(126.5f, 24.4f);
        level.CrumblingPlatform(131.5f, 25.2f);
        level.CoinArc((124, 25.8f), (133.5f, 27), 6, rise: 0.8f);
        level.Island(135, 142, 26);
        level.Dress("flags", (138.5f, 26));
        level.Place(Swoopers.Wisp, 144, 27.5f);
        level.Isle(130, 28);
        level.Mist((128, 21.5f), (146, 23), (157, 22.5f));

        level.CloudFerry((145, 26), to: (162, 26));
        // The vulture's beat is upright and crosses the space just above the ferry's line at 26,
        // so the ride has to be timed against it.
        level.Beat(Swoopers.Vulture, (151, 27.2f), (151, 31));
        level.Island(155, 158.5f, Summit);
        level.Place(Pickups.Emerald, 156.7f, Summit + 0.9f);
        level.CoinRow((163, 27.6f), (164.2f, 29.2f), 2);
        level.Ledge(165, Summit);
    }

    static void Hangar(LevelBuilder level)
    {
        level.Ground(165, 188, Summit);
        level.Dress("cairn", (167, Summit));
        level.Dress("hangar", (174.5f, Summit));
        level.Dialogue(171, Summit, Talker.Hero.Says(Words.Level07.StillFlies));
        level.CoinRow((167.8f, Summit + 0.8f), (170.2f, Summit + 0.8f), 4);
        level.Place(Pickups.Silver, 177, Summit + 0.9f);
        level.Potion(175, Summit);
        level.Airfield(182, Summit);
        level.Windsock(186.5f, Summit);
    }
}
