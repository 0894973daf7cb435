/*
 * Builds the stretch of the seventh level that is flown, from about x 190 to 610, with one method
 * per section working on the same LevelBuilder. The coins trace a line to fly: down into a canyon,
 * through a gallery, past a fork, up to the cloud sea, between needles and on to an airship. Two
 * long floors carry it all: the hill in Canyon also lies under RiftGallery and Fork, and the cloud
 * ground in CloudSea also lies under Needles and Captives. Those sections need the floors from the
 * earlier ones.
 */
namespace Greenwarden.Content;

// The flight. Nothing on it is needed to get through, so whatever has been shot or taken only eases the next try.
public static partial class Level07
{
    /// <summary>The floor of the cloud sea. Gunners keep level with the plane, so it is nowhere lower than under them.</summary>
    const float CloudTop = 26;

    /// <summary>Too wide to be jumped: a hero on foot can't be stranded in the canyon.</summary>
    static void TakeOff(LevelBuilder level)
    {
        level.CoinRow((190, 31.5f), (199, 32.5f), 5);
        level.Place(Aircraft.Mine, 205, 32.5f);
        // Drops 10 to steer the plane below the canyon's roof, which comes down to 25 by x 237.
        // The mine at 233 hangs between that roof and the coins.
        level.CoinArc((210, 32), (228, 22), 8, rise: 1.5f);
        level.Place(Aircraft.Mine, 222, 31);
        level.Place(Aircraft.Mine, 233, 20.5f);
        level.CoinRow((231, 18.5f), (243, 14), 5);
        level.Isle(206, 29);
        level.Mist((196, 27), (212, 36), (216, 22), (226, 16), (198, 17), (210, 11), (195, 4), (218, 2));
    }

    static void Canyon(LevelBuilder level)
    {
        // The floor as far as 384, where it meets the cloud ground at CloudTop. It is flat at 5
        // under the gallery and at 2 under the fork, and things placed there rely on those
        // heights.
        level.Hill((226, 3), (236, 8), (246, 9.5f), (254, 8), (262, 12), (271, 12), (281, 5), (312, 5), (320, 2), (346, 2), (354, 6),
            (366, 16), (378, CloudTop), (384, CloudTop));
        // The roof over the same stretch. It leaves 6 above the floor from 262 to 271, 6.6 in the
        // gallery and about 18 at the fork, so a change to either outline has to be checked
        // against the other.
        level.Shape(null, (224, 44), (229, 36), (231, 29), (237, 25), (241, 20), (248, 18), (255, 19.5f), (262, 18), (271, 18), (278, 15),
            (285, 11.6f), (310, 11.6f), (314, 16), (321, 20), (344, 20), (352, 21), (358, 26), (361, 34), (366, 38), (368, 44));
        level.Dress("hoodoo", (240, 6), (258, 8.5f), (275, 7));
        level.Dress("pine", (246, 9.5f), (252, 8.3f));
        level.CoinRow((247, 14), (261, 14.5f), 6);
        level.Place(Swoopers.Wisp, 256, 16);
        // Stands on the floor in the canyon's narrowest part, where there are 6 between rock and
        // rock.
        level.PowderBlocks(264, 12, columns: 2, rows: 4);
        level.CoinArc((269, 15), (283, 8.5f), 6, rise: 0.8f);
    }

    static void RiftGallery(LevelBuilder level)
    {
        // Reaches 1 below the floor and 1.4 above the roof, so that no gap shows at its edges.
        level.BackWall(285, 4, 311, 13);
        level.Dress("hoodoo", (285, 4), (311, 4));
        foreach (var x in new[] { 289, 299 }) level.Place(Ornaments.SwingingLamp, x, 5);
        level.Place(FireImps.Rifts, 305, 5);
        level.CoinRow((291, 10.2f), (301, 10.2f), 6);
        level.CoinRow((303, 10.2f), (308, 10.2f), 4);
        level.Potion(314, 8.5f);
    }

    /// <summary>Mines below, or a wall to shoot and a guarded treasure above.</summary>
    static void Fork(LevelBuilder level)
    {
        // Splits the way in two. Below, 5.6 remain between its lowest point and the floor at 2,
        // and above there are about 7.5 up to the roof at 20.
        level.Shape(null, (322, 11), (325, 12.5f), (341, 12.5f), (344, 11), (339, 8.5f), (333, 7.6f), (327, 8.5f));
        level.PowderBlocks(326, 12.5f, columns: 2, rows: 5);
        level.Dress("pine", (332, 12.5f), (322, 2), (343, 2));
        level.Dress("nest", (337, 12.5f));
        level.Place(Pickups.Emerald, 337, 14.5f);
        level.Place(Swoopers.Wisp, 341, 17);
        level.CoinRow((319, 7), (325, 5), 4);
        level.Place(Aircraft.Mine, 329, 5);
        level.Place(Aircraft.Mine, 335, 3.6f);
        level.Place(Aircraft.Mine, 340, 6);
        level.Dress("hoodoo", (350, 3), (366, 14));
        // The negative rise bends the arc downward, much as the floor below it climbs slowly at
        // first and then steeply.
        level.CoinArc((348, 10), (376, 31), 10, rise: -1);
        level.Place(Aircraft.Hunter, 374, 30);
    }

    static void CloudSea(LevelBuilder level)
    {
        // Starts where the canyon's hill ends and runs on to 610, beneath the airship too.
        level.Ground(384, 610, CloudTop, Cloud);
        level.Dress("flags", (381, CloudTop));
        level.CoinRow((384, 33), (394, 33), 6);
        level.Place(Aircraft.Gunner, 402, 33);
        // The coins lead over this bank and under the next. At the third they pass below, while a
        // silver pickup waits above for those who take the other way.
        level.CloudBank(415, 27, width: 14, height: 12);
        level.CoinArc((407, 33), (423, 33), 7, rise: 2.6f);
        level.CloudBank(431, 41, width: 15, height: 14);
        level.Place(Aircraft.Mine, 431, 28.5f);
        level.CoinRow((427, 31.5f), (435, 31.5f), 5);
        level.CoinRow((437, 31.5f), (440, 31.5f), 3);
        level.Place(Aircraft.Hunter, 446, 36);
        level.CloudBank(454, 33.5f, width: 11, height: 4.5f);
        level.CoinRow((450, 29), (458, 29), 5);
        level.Place(Pickups.Silver, 454, 38.5f);
        level.CoinRow((466, 32.7f), (471, 32.7f), 4);
        level.Place(Aircraft.Gunner, 474, 32);
        level.CoinRow((477, 32.7f), (482, 32.7f), 4);
        level.Place(Swoopers.Wisp, 482, 36);
        level.Potion(485, 32);
        level.Isle(394, 35);
        level.Isle(468, 36);
        level.Mist((392, 29), (408, 39), (442, 30), (464, 39), (482, 28.5f));
    }

    static void Needles(LevelBuilder level)
    {
        level.Needle(496, top: 34);
        level.CoinArc((490, 35), (502, 35), 5, rise: 2);
        // Hangs down to 32 and leaves 6 above the clouds. With a needle to 34 on either side, the
        // plane has to go over, under and over again.
        level.Shape(null, (503, 44), (505, 38), (507.5f, 35), (509, 32), (511, 36), (514, 39), (515, 44));
        level.CoinRow((506, 29.5f), (512, 29.5f), 4);
        level.Needle(521, top: 34);
        level.CoinRow((518, 36.4f), (524, 36.4f), 4);
        level.Place(Aircraft.Mine, 521, 39.5f);
        level.Place(Aircraft.Hunter, 516, 30);
        level.Place(Aircraft.Hunter, 530, 38);

        // The wall keeps the cinders in until it is shot open.
        level.CoinRow((529, 31.7f), (532, 31.7f), 3);
        // Floor and roof of a short tunnel with 6 between them. Both ends of the floor slope down
        // to CloudTop so that it rises out of the clouds without a step.
        level.Shape(null, (532, CloudTop), (535, 28), (553, 28), (556, CloudTop));
        level.Shape(null, (531, 44), (533, 37), (536, 34), (553, 34), (556, 38), (557, 44));
        level.BackWall(537, 27, 552, 35);
        level.Dress("hoodoo", (537, CloudTop), (552, CloudTop));
        // Stands at the tunnel's mouth, ahead of the rift at 547.
        level.PowderBlocks(537, 28, columns: 2, rows: 4);
        level.Place(FireImps.Rifts, 547, 28);
        level.CoinRow((542, 32.6f), (552, 32.6f), 6);
        level.CoinRow((554, 31.7f), (556.4f, 31.7f), 3);
        level.Potion(558, 31);
    }

    static void Captives(LevelBuilder level)
    {
        level.Place(Aircraft.Gunner, 574, 33);
        level.CoinRow((562, 32), (570, 32), 5);
        level.Place(Aircraft.Mine, 583, 36);
        level.Isle(572, 36);
        level.Mist((566, 28.5f), (586, 39), (602, 29));
        // The flight's last piece, 15 before the cloud ground ends.
        level.Airship(595, 30.5f);
    }
}
