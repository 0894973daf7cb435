/*
 * Builds the fourth level as one scene plan: lanes, roofs and a market, then a street with a
 * tunnel beneath it, and the wolf's arena. The section methods work on one LevelBuilder with
 * absolute coordinates, and the extension methods at the end build the recurring houses, decks and
 * alleys. Sections run from left to right, except that FogStreet comes before Graveyard. The
 * street and the tunnel share the same stretch of x, one above the other, so a change to either
 * has to be checked against both.
 */
namespace Greenwarden.Content;

/// <summary>The abandoned village at dusk: its lanes, its roofs, and the tunnel under the fog to the red wolf.</summary>
public static class Level04
{
    /// <summary>
    /// Yard is taken from the arena, so the ground laid here and the arena agree on one height.
    /// </summary>
    const float Street = 4, Tunnel = -5, Yard = WolfArena.Floor;

    public static readonly ScenePlan Plan = LevelBuilder.Plan(4, Village.Dusk, new(0, -11, 326, 22), level =>
    {
        Outskirts(level);
        BladeLane(level);
        Rooftops(level);
        Market(level);
        Belfry(level);
        // The fog street lies to the right of the graveyard but is built first, because the
        // graveyard's reaper is placed in the entity this scene returns.
        var fog = FogStreet(level);
        Graveyard(level, fog.Part1);
        UnderTheWall(level);
        WolfsYard(level);
    });

    static Drawing Props => Art.Load("levels/level04/village.svg");

    static void Outskirts(LevelBuilder level)
    {
        level.Start(4, 0);
        // This one ground also carries the whole of BladeLane, up to the wall at 76.
        level.Ground(-2, 76, 0);
        level.PropRow(Props["tree"], 0, 1.5f, 34.5f);
        level.PropRow(Props["sign"], 0, 8);
        level.PropRow(Props["fence"], 0, 11.5f, 30);
        level.Meadow(9, 12, 0);
        level.Place(Wildlife.Songbird, 13, 0);
        level.CoinRow((9, 0.8f), (14, 0.8f), 5);
        level.Cottage(20, 0);
        level.Note(20, 0, Words.Level04.Note);
        level.CoinRow((18, 6.2f), (22, 6.2f), 5);
        level.Place(Pickups.Silver, 20, 8.4f);
        level.Staging(25.6f, 28.4f, 3.4f);
        level.SnappingTrap(32, 0);
        level.CoinArc((30, 1), (34, 1), 5);
        level.PropRow(Props["wagon"], 0, 38.3f);
        level.Fence(35.5f, 0);
        level.Place(Brutes.UndeadWarrior, 41, 0);
        level.Place(Ornaments.SwingingLamp, 41.5f, 0);
    }

    static void BladeLane(LevelBuilder level)
    {
        level.DodgeGap(44, 48, 0, 7);
        level.Windows(3.4f, 46);
        level.PropRow(Props["gable"], 7, 46);
        level.CoinRow((44.5f, 0.5f), (47.5f, 0.5f), 4);
        level.Checkpoint(52, 0);
        level.PropRow(Props["house"], 0, 55.5f, 65);
        level.FloorBlades(58, 0);
        // Each delay is 0.6 longer than the last, so the three sets of blades do not move
        // together.
        level.FloorBlades(63.5f, 0, delay: 0.6f);
        level.FloorBlades(66.5f, 0, delay: 1.2f);
        level.CoinRow((57, 0.8f), (69, 0.8f), 7);

        // The shaft climbs from the street to 9, the height of the first roof, which starts at the
        // same x.
        level.WallShaft(76, 0, 9);
        level.BackWall(72, 0, 76.5f, 9, Terrain.Timber);
        level.CoinRow((74.4f, 2), (74.4f, 9), 6);
        level.Place(Pickups.Emerald, 72, 12.9f);
    }

    static void Rooftops(LevelBuilder level)
    {
        level.Tenement(76, 86, 9);
        level.Checkpoint(80, 9);
        // An alley's ends have to be the edges of the roofs beside it, here 86 and 89.5, or a gap
        // would open next to its floor.
        level.Alley(86, 89.5f, 3.4f);
        level.CoinArc((85.5f, 10), (90, 9), 4);
        level.Tenement(89.5f, 101, 8);
        level.Saw((93, 8.3f), (98, 8.3f));
        level.CoinArc((93.5f, 10), (97.5f, 10), 4, rise: 0.8f);
        level.Alley(101, 104.5f, 3.8f);
        level.CoinArc((100.5f, 9), (105, 10.4f), 4);
        level.Tenement(104.5f, 114, 9.5f);
        level.LightningTrap(109.5f, 9.5f);
        level.CoinRow((108, 10.3f), (113, 10.3f), 4);
    }

    static void Market(LevelBuilder level)
    {
        level.Ground(114, 117, 7);
        level.Ground(117, 120, 4);
        level.CoinRow((115.5f, 7.8f), (121.5f, 1.8f), 3);
        level.Ground(120, 144, 1);
        level.Potion(118.5f, 4);
        level.PropRow(Props["stall"], 1, 123.3f, 139.8f);
        level.PropRow(Props["well"], 1, 132);
        level.Place(Ornaments.SwingingLamp, 129.3f, 1);
        level.Crate(121, 1);
        level.Place(Brutes.PhantomKnight, 132, 1);
        level.Fence(140, 1);

        level.Staging(134.5f, 138.5f, 4.8f);
        // This spring throws to the left: the coins rise from (133.5, 7.3) to (130, 10.4), towards
        // the deck with the chest at 9.4. That deck is 8.4 above the ground, just within what the
        // scaffold allows.
        level.Place(DoorPieces.SpringLeft, 135.3f, 4.8f);
        level.CoinRow((133.5f, 7.3f), (130, 10.4f), 4);
        level.Staging(124.5f, 129.3f, 9.4f);
        level.Chest(125.8f, 9.4f, Pickups.BigDrop);
    }

    static void Belfry(LevelBuilder level)
    {
        level.Place(DoorPieces.Springcap, 142.8f, 1);
        level.CoinRow((142.8f, 3.5f), (142.8f, 7.5f), 4);
        level.Tenement(144, 152, 6.8f);
        // The next roof is 4.4 higher and 4.5 away, and this spring sends the hero across. The
        // alley between them catches a jump that falls short.
        level.Place(DoorPieces.SpringRight, 151, 6.8f);
        level.CoinRow((152.5f, 9), (157, 13.2f), 5);
        level.Alley(152, 156.5f, 2);
        level.Tenement(156.5f, 168, 11.2f);
        level.PropRow(Props["belfry"], 11.2f, 164.5f);
        level.Checkpoint(161, 11.2f);
        level.Place(Wildlife.Songbird, 167, 11.2f);
        // From the roof at 11.2 the way down goes in equal steps of 2.4: 8.8, 6.4, and then the
        // graveyard at 4.
        level.Ground(168, 172, 8.8f);
        level.Ground(172, 176, 6.4f);
        level.CoinRow((170, 9.6f), (178, 4.8f), 5);
    }

    static void Graveyard(LevelBuilder level, Entity aboveGround)
    {
        level.Ground(176, 197, Street);
        level.PropRow(Props["graves"], Street, 178.5f, 184, 192);
        level.PropRow(Props["tree"], Street, 188);
        // Left behind at the hatch, or it would follow the hero to the level's end.
        Haunts.Reaper.Place(aboveGround, 183, Street + 2.5f);
        level.Spear(186.5f, Street);
        level.Spear(190, Street, delay: 1);
        level.CoinRow((185, Street + 0.8f), (192, Street + 0.8f), 5);
        level.Checkpoint(195, Street);
    }

    static FogChangeScene FogStreet(LevelBuilder level)
    {
        // The two blocks leave a hole from 200.5 to 203.5, centred on the x that FogChase gets as
        // its house. It is the way down to the tunnel, and the blocks' underside at 1.5 is the
        // tunnel's roof.
        level.Block(197, 1.5f, 200.5f, Street);
        level.Block(203.5f, 1.5f, 240, Street);
        level.PropRow(Props["house"], Street, 217, 232);
        level.PropRow(Props["fence"], Street, 208, 222.5f);
        level.PropRow(Props["wagon"], Street, 226);
        level.Place(Ornaments.SwingingLamp, 210.5f, Street);
        level.SnappingTrap(213, Street);
        level.CoinArc((211, Street + 1), (215, Street + 1), 5);
        level.Crate(220, Street);
        level.CoinRow((222, Street + 0.8f), (228, Street + 0.8f), 6);
        // A wall that reaches above the level's bounds and ends the street at 240, so the way on
        // leads through the tunnel under it.
        level.Block(240, 1.5f, 262, 24);
        level.Windows(3, 259.5f);
        return level.FogChase(house: 202, front: 234, Street);
    }

    static void UnderTheWall(LevelBuilder level)
    {
        level.Ground(197, 255, Tunnel);
        // The top stays 0.4 under the street's surface, so the bricks do not show above it.
        level.BackWall(196, Tunnel - 1, 262, Street - 0.4f, Terrain.Bricks);
        level.CoinRow((202, 1), (202, -3), 3);
        level.Checkpoint(205.5f, Tunnel);
        level.PropRow(Props["casks"], Tunnel, 199, 210, 229, 243);
        level.PropRow(Props["vault"], Tunnel, 210, 219.5f, 229, 243, 251);
        foreach (var x in new[] { 215.5f, 231, 239.5f, 247 }) level.Place(Ornaments.Lamp, x, Tunnel);
        // The saw moves up and down between 0.6 above the floor and 1.1 below the roof.
        level.Saw((213, Tunnel + 0.6f), (213, 0.4f));
        level.Spear(219, Tunnel);
        level.Spear(221.5f, Tunnel, delay: 0.5f);
        level.FloorBlades(226, Tunnel);
        level.CoinRow((211, Tunnel + 0.8f), (229, Tunnel + 0.8f), 9);
        // The top at 2 reaches past the street's underside at 1.5, which leaves no opening above
        // the gap.
        level.DodgeGap(233, 237, Tunnel, 2);
        level.CoinRow((233.5f, Tunnel + 0.5f), (236.5f, Tunnel + 0.5f), 4);
        level.Fence(240.5f, Tunnel);
        level.Place(Brutes.UndeadWarrior, 246, Tunnel);
        level.Fence(248.5f, Tunnel);
        level.LightningTrap(251, Tunnel);
        // The slope joins the tunnel floor to the yard, so its ends repeat the edges of both
        // grounds.
        level.Hill((255, Tunnel), (261, Yard));
        level.CoinRow((254, Tunnel + 0.8f), (261, Yard + 0.8f), 5);
    }

    static void WolfsYard(LevelBuilder level)
    {
        level.Ground(261, 328, Yard);
        level.Checkpoint(265.5f, Yard);
        level.Potion(269, Yard);
        level.RedWolfArena(273);
        level.PropRow(Props["graves"], Yard, 271, 284, 292);
        level.PropRow(Props["tree"], Yard, 276, 295, 317);
        level.PropRow(Props["fence"], Yard, 280, 302, 312);
        level.PropRow(Props["wagon"], Yard, 288);
        level.Place(Ornaments.SwingingLamp, 308.5f, Yard);
        level.PropRow(Props["sign"], Yard, 314.5f);
        level.CoinRow((299, Yard + 0.8f), (303, Yard + 0.8f), 5);
        level.TalkingWin(306, Yard, Words.Level04.Thanks);
    }

    /// <summary>A house whose flat roof is the path.</summary>
    static void Tenement(this LevelBuilder level, float from, float to, float top)
    {
        level.Ground(from, to, top);
        level.PropRow(Props["chimney"], top, from + 1.4f);
        level.PropRow(Props["washing"], top, to - 3.2f);
        // For a house from 76 to 86 with its roof at 9, the windows are at 78, 81 and 84, at
        // height 5.8. The narrowest house here, 8 wide, still has 2 between them.
        level.Windows(top - 3.2f, from + 2, (from + to) / 2, to - 2);
    }

    /// <summary>A timber deck on a scaffold, at most 8.5 above the street.</summary>
    static void Staging(this LevelBuilder level, float from, float to, float top)
    {
        level.Island(from, to, top, Terrain.Timber);
        // The scaffold hangs from just under the deck and is one picture of fixed height, so a
        // deck set higher would leave its feet in the air.
        level.Prop(Props["scaffold"], (from + to) / 2, top - 0.4f, Orders.BackProps - 1);
    }

    /// <summary>The gap between two roofs, with a pad that throws whoever falls in back up.</summary>
    static void Alley(this LevelBuilder level, float from, float to, float floor)
    {
        level.Ground(from, to, floor);
        // The pad is in the middle, at 87.75 for an alley from 86 to 89.5.
        level.Place(DoorPieces.Springcap, (from + to) / 2, floor);
    }

    static void Windows(this LevelBuilder level, float y, params float[] places)
    {
        foreach (var x in places) level.Prop(Props["window"], x, y, Orders.Props - 3);
    }
}
