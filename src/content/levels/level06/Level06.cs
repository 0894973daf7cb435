/*
 * Lays out the sixth level from left to right as one ScenePlan, with one method per stretch
 * working on the same LevelBuilder. The path goes over snow and ice floes to the shore at 162,
 * dives under a glacier that bars the land, surfaces before 246 and climbs to the king's lair at
 * 302. UnderTheGlacier builds the water, the bed and the rock, and Shallows, Wreck and Swarm then
 * fill that space, so their heights depend on its outline. The other stretches meet where x and
 * height agree.
 */
using static Greenwarden.Content.FrozenCoast;

namespace Greenwarden.Content;

/// <summary>Over the snow, and under the glacier by way of the sea, to the king in the ice.</summary>
public static class Level06
{
    /// <summary>
    /// Depths and heights that several calls share. SeaBed carries the bed, the sea, both special
    /// zones and the things that stand on the bottom, while floating creatures and coins have plain
    /// heights of their own.
    /// </summary>
    const float PondBed = -6, SeaBed = -22, Court = 9.5f;

    /// <summary>
    /// The lower edge is 7 below SeaBed. The right edge is the x given to WarriorBossLair plus the
    /// lair's length, so both 302s move together.
    /// </summary>
    public static readonly ScenePlan Plan = LevelBuilder.Plan(6, Snowfield.Morning, new(0, -29, 302 + Lair.Length, 26), level =>
    {
        Camp(level);
        YetiHill(level);
        FrozenPond(level);
        Floes(level);
        Shore(level);
        UnderTheGlacier(level);
        Shallows(level);
        Wreck(level);
        Swarm(level);
        FarBank(level);
        KingsStair(level);
    });

    static void Camp(LevelBuilder level)
    {
        level.Start(5, 0);
        level.Backdrop.XY += new Vector2(0, 2);
        level.Ground(-2, 26, 0);
        level.Firs((0.8f, 0), (9, 0), (25, 0));
        level.Prop(Props["igloo"], 3.5f, 0);
        level.Prop(Props["snowman"], 15, 0);
        level.Place(Cast.Bear, 12.5f, 0).Get<Rig>().FlipX = true;
        level.Dialogue(10, 0, Talker.Bear.Says(Words.Level06.Warning), Talker.Hero.Says(Words.Level06.Question),
            Talker.Bear.Says(Words.Level06.Advice));
        level.IceSheet(17, 24, 0);
        level.CoinRow((18, 0.9f), (23, 0.9f), 5);
    }

    static void YetiHill(LevelBuilder level)
    {
        // Starts at 0 and ends at 1 to meet the ground on either side. The coin rows on the slopes
        // keep one above them: at x 59 the hill is at 5.5 and the coin at 6.5.
        level.Hill((26, 0), (32, 3), (36, 3), (42, 6), (58, 6), (68, 1));
        level.CoinRow((27, 1.5f), (32, 4), 4);
        level.CoinRow((37, 4.5f), (42, 7), 4);
        level.Firs((33.5f, 3), (43, 6), (45.5f, 6), (57, 6));
        level.Place(Wildlife.Songbird, 35, 3);
        level.Prop(Props["crystals"], 53, 6);
        level.Place(Brutes.Yeti, 51, 6);
        level.CoinRow((59, 6.5f), (67, 2.5f), 6);

        // Back over the hill, for whoever looks up.
        level.Island(47, 51, 9.8f, Glacier);
        // Runs from right to left, from the first island back to the one with the chest.
        level.CoinArc((47, 10.8f), (42, 12), 4);
        level.Island(37, 42, 11.2f, Glacier);
        level.Chest(39, 11.2f);
    }

    static void FrozenPond(LevelBuilder level)
    {
        level.Ground(68, 91, 1);
        level.Firs((69, 1), (83.5f, 1), (89, 1));
        level.IceSheet(69.5f, 75, 1);
        // The ice stops 0.2 before the spikes and starts again 0.2 behind them, so a slide from
        // either side leads straight in.
        level.Spikes(75.2f, 76.8f, 1);
        level.CoinArc((74, 2.4f), (78, 2.4f), 5);
        level.IceSheet(77, 82, 1);
        level.Prop(Props["penguins"], 84, 1);
        level.Checkpoint(86.5f, 1);
    }

    static void Floes(LevelBuilder level)
    {
        level.River(91, 116, -0.6f, PondBed);
        level.Ground(91, 116, PondBed, Terrain.Seabed);
        level.Floe(94, 99.5f, PondBed, 0.6f);
        level.Floe(102.5f, 107, PondBed, 1);
        level.Floe(110, 113.5f, PondBed, 0.6f);
        // These are the middles of the first three gaps, each 3 wide: 99.5 to 102.5 gives 101.
        // Moving a floe means changing them too, and the piranhas at 101 and 108.5 with them. The
        // last gap, 113.5 to 116, has no coins.
        foreach (var gap in new[] { 92.5f, 101, 108.5f }) level.CoinArc((gap - 1.5f, 2.2f), (gap + 1.5f, 2.2f), 3, rise: 1);
        level.Place(SeaBeasts.Piranha, 101, -0.6f);
        level.Place(SeaBeasts.Piranha, 108.5f, -0.6f);

        level.Ground(116, 134, 1);
        level.Firs((118, 1), (130, 1));
        level.Prop(Props["crystals"], 121.3f, 1);
        level.Prop(Props["knight"], 124.5f, 1);
        level.Place(Brutes.IceGolem, 128, 1);
    }

    static void Shore(LevelBuilder level)
    {
        level.Hill((134, 5), (141, 5), (151, 0), (162, 0));
        // The ground before it is at 1, so this is a sheer step of 4. The same step at 280 gets a
        // ledge as well, while lower steps go without.
        level.Ledge(134, 5);
        level.CoinRow((133.2f, 3), (133.2f, 5.5f), 3);
        level.Firs((137, 5), (140, 5), (151.5f, 0));
        level.CoinRow((142, 5.5f), (150, 1.5f), 5);
        level.Potion(152, 0);
        level.Checkpoint(154.5f, 0);
        // The input mode is read while the level is being built, so a later change of device
        // doesn't alter the third line.
        level.Dialogue(158, 0, Talker.Hero.Says(Words.Level06.Dive), Talker.Hero.Says(Words.Level06.Harpoon),
            Talker.Hero.Says(GeneralSetting.IsKeyboardMode ? Words.Level06.ByMouse : Words.Level06.ByStick));
        level.Prop(Props["penguins"], 160.3f, 0);
    }

    static void UnderTheGlacier(LevelBuilder level)
    {
        // The sea fills 162 to 246, between the end of the shore's hill and the start of the far
        // bank. Those two numbers recur in the bed and both zones below and have to stay the same
        // in all of them.
        level.Sea(new(162, SeaBed, 246, -SeaPieces.Bank), isDeep: true);
        level.Ground(162, 246, SeaBed, Terrain.Seabed);
        level.Elsewhere(Underwater.Deep, new(162, SeaBed, 246, -9.5f), horizon: -16);
        level.CameraZone(new(162, SeaBed, 246, -3.5f), lens: 7, above: 0);
        // Reaches from 28, above the plan's upper edge, down into the sea, so there is no way over
        // it. Its teeth hang to -15 and -16, which leaves 7 and 6 of open water above the bed.
        // Creatures and coins beneath have to fit in there.
        level.Shape(Glacier, (172, 28), (170.5f, 12), (171.5f, 5), (170, 0), (171, -5), (174, -10), (182, -10.5f),
            (186, -15), (189, -15), (193, -10), (208, -10), (213, -16), (216, -16), (219, -11), (233, -10.5f),
            (236.5f, -6), (237.5f, 0), (236, 7), (237, 14), (235, 28));
    }

    static void Shallows(LevelBuilder level)
    {
        level.CoinRow((165, -3), (167, -11), 5);
        level.CoinRow((169, -13.5f), (181, -16), 6);
        level.Prop(Props["anchor"], 168, SeaBed);
        level.Beat(SeaBeasts.Jellyfish, (177, -19.5f), (177, -13));
        level.Beat(SeaBeasts.Angler, (185, -18.5f), (192, -18.5f));
        // A negative rise makes the arc sag, which keeps it clear of the tooth overhead.
        level.CoinArc((184, -17.8f), (191, -17.8f), 5, rise: -0.8f);

        level.Shape(Terrain.Seabed, (193, SeaBed), (197, -17), (201, -16.5f), (204.5f, SeaBed));
        // Two sit on the mound and one hangs just under the rock at -10. The coin arc peaks at
        // about -13.4 and shows the way between them.
        level.Urchins((197.5f, -16.5f), (200.3f, -16.1f), (199, -10.6f));
        level.CoinArc((194.5f, -15), (203.5f, -15), 6, rise: 1.6f);
    }

    static void Wreck(LevelBuilder level)
    {
        level.Prop(Props["wreck"], 210, SeaBed, Orders.FarProps);
        // Puts the whale 21 orders below the wreck, which has the plain FarProps order.
        level.Landmark(Props["whale"], 200, -13.5f).Order = Orders.FarProps - 21;
        level.CoinRow((205, -17), (207, -19.5f), 3);
        level.Checkpoint(208, SeaBed);
        level.Potion(211.5f, -20.2f);
        level.CoinRow((213.5f, -19), (218, -18.5f), 4);
    }

    static void Swarm(LevelBuilder level)
    {
        level.Beat(SeaBeasts.Jellyfish, (222.5f, -19), (222.5f, -13));
        // Its path is listed from the top down, the other's from the bottom up, so the two start
        // at opposite ends.
        level.Beat(SeaBeasts.Jellyfish, (226, -12.5f), (226, -17.5f));
        level.Beat(SeaBeasts.Angler, (230, -15), (238, -15));
        level.CoinRow((221, -16.5f), (236, -14.5f), 7);

        // A nest on the bed, which is open from above.
        level.Urchins((229.5f, -21.4f), (229.8f, -20.3f), (234.5f, -21.4f), (234.2f, -20.3f));
        level.Place(Pickups.Emerald, 232, -20.8f);
        level.Prop(Props["anchor"], 242, SeaBed).FlipX = true;

        // Leads up through the open water between the glacier's right face, at most 237.5, and the
        // bank at 246.
        level.CoinRow((241, -12), (245, -3), 6);
        level.Place(SeaBeasts.Piranha, 240, -SeaPieces.Bank);
    }

    static void FarBank(LevelBuilder level)
    {
        level.Hill((246, 0), (257, 0), (265, 4), (280, 4));
        level.Prop(Props["penguins"], 248, 0).FlipX = true;
        level.Checkpoint(251, 0);
        level.Fence(257, 0);
        level.Firs((254.5f, 0), (266, 4), (277.5f, 4));
        level.CoinRow((258, 1.5f), (264, 4.5f), 5);
        level.Prop(Props["knight"], 270, 4);
        level.Place(Brutes.Yeti, 274, 4);
    }

    static void KingsStair(LevelBuilder level)
    {
        // A step of 4 up from the bank, then 1.5 more to the Court, where the last 4 of ground
        // lead to the lair.
        level.Ground(280, 298, 8, Glacier);
        level.Ledge(280, 8);
        level.IceSheet(282, 287, 8);
        level.CoinRow((282.5f, 8.9f), (286.5f, 8.9f), 4);
        level.Prop(Props["crystals"], 288.5f, 8);
        level.Prop(Props["knight"], 292, 8);
        level.Place(Brutes.IceGolem, 294.5f, 8);
        level.Island(285, 289, 11.8f, Glacier);
        level.Place(Pickups.Silver, 287, 12.8f);

        level.Ground(298, 302, Court);
        level.Potion(300.5f, Court);
        level.Prop(Props["crystals"], 307, Court);
        level.Landmark(Props["palace"], 316, Court + 1, distance: 0.25f);
        level.WarriorBossLair(302, Court);
        // Stands right behind the lair, 6 wide and 2 higher than the lair's height above the
        // Court, so it closes the far side.
        level.Ground(302 + Lair.Length, 308 + Lair.Length, Court + Lair.Height + 2);
    }
}
