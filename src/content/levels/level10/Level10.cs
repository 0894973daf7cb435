/*
 * Builds the tower as four storeys and a roof, with the walls and three of the slabs set first by
 * Shell. The slabs leave their open shaft at alternate ends, so the hero crosses eastward through
 * the cellar, westward through the library, eastward past the coils and westward again under the
 * orrery. The route then climbs by a gallery and a loft to a shaft in the middle of the roof.
 * Sections measure from the shared floor and wall constants, though many positions along the floor
 * are plain numbers. Small helpers at the end place the guarded enemies and the furniture.
 */
namespace Greenwarden.Content;

/// <summary>The summoner's tower: four storeys, crossed to and fro and joined by lifts, and the ring of stones on its roof.</summary>
public static class Level10
{
    /// <summary>
    /// Each storey constant is the top of its floor, and the slab hangs below it. The cellar's
    /// ceiling is thus at 15 - 3.5 = 11.5, the height from which its gibbets hang.
    /// </summary>
    const float Cellar = 0, Library = 15, Laboratory = 30, Observatory = 45, Roof = 70, Slab = 3.5f;

    /// <summary>The inner faces of the walls, and the middles of the lift shafts along them.</summary>
    const float West = 0, East = 64, WestShaft = West + 1.6f, EastShaft = East - 1.6f;

    public static readonly ScenePlan Plan = LevelBuilder.Plan(10, Fortress.Tower, new(-3, -4, 100, 86), level =>
    {
        Shell(level);
        ThroughTheCellar(level);
        OverTheStacks(level);
        PastTheCoils(level);
        UnderTheOrrery(level);
        RoundTheOrrery(level);
        OntoTheRoof(level);
    });

    /// <summary>The east wall is the ground under the summoner's circle.</summary>
    static void Shell(LevelBuilder level)
    {
        level.Ground(West - 5, West, Roof);
        level.Ground(West, East, Cellar);
        // A shaft is 3.2 wide, its middle 1.6 from the wall. This slab stops at 60.8 and leaves
        // the east shaft open, the next starts at 3.2 and leaves the west one open, and the third
        // is like the first.
        level.Block(West, Library - Slab, EastShaft - 1.6f, Library);
        level.Block(WestShaft + 1.6f, Laboratory - Slab, East, Laboratory);
        level.Block(West, Observatory - Slab, EastShaft - 1.6f, Observatory);
    }

    static void ThroughTheCellar(LevelBuilder level)
    {
        level.Start(4, Cellar);
        level.Place(Animals.Fox, 11.5f, Cellar).Facing(-1);
        level.Dialogue(9.5f, Cellar, Talker.Fox.Says(Words.Tower.Source), Talker.Hero.Says(Words.Tower.Resolve), Talker.Fox.Says(Words.Tower.Lifts));
        level.CoinRow((14, 0.8f), (18, 0.8f), 5);
        level.Ninja(23, Cellar, from: 15, to: 26);
        level.CoinRow((20.4f, Cellar + 0.8f), (24.4f, Cellar + 0.8f), 4);
        // The lift rises to 6, level with the top of the block that starts at 30. The island with
        // the chest lies off its other side, a little higher.
        level.ButtonLift(28.4f, Cellar, 6);
        level.CoinRow((28.4f, 2.5f), (28.4f, 6.5f), 4);
        level.Island(20, 24.5f, 6.6f);
        level.Chest(21.5f, 6.6f);

        level.Block(30, Cellar, 40, 6);
        level.Ghost(42, 8.5f, new(31, 1, 50, 10));
        level.CoinArc((39.5f, 7), (44, 5.6f), 4, rise: 1);
        // The spikes fill the pit between the blocks that end at 40 and start at 48, half a unit
        // clear of both. The island above them breaks the crossing in two.
        level.Spikes(40.5f, 47.5f, Cellar);
        level.Island(42.5f, 46, 4.5f);
        level.Block(48, Cellar, 52, 2.5f);
        level.CoinArc((46, 5.5f), (50, 3.5f), 4, rise: 1);
        level.Ninja(58, Cellar, from: 52.6f, to: 60);
        level.ButtonLift(EastShaft, Cellar, Library);
        level.CoinRow((EastShaft, 3), (EastShaft, 14), 8);

        level.Furnish("portal", Cellar, 2.6f);
        level.Furnish("statue", Cellar, 15.5f, 56);
        level.Furnish("crystals", Cellar, 25.4f, 53.2f);
        level.Furnish("crystals", 6, 38.5f);
        level.Furnish("gibbet", Library - Slab, 12, 18, 35, 50);
        level.Candles(Cellar, 7, 19.5f, 59.3f);
        level.Candles(6, 32.5f);
    }

    static void OverTheStacks(LevelBuilder level)
    {
        const float stacks = Library + 6;
        level.Checkpoint(57.5f, Library);
        // The plate at 52 works a lift at 47.6, which carries the hero from the library floor to
        // the top of the stacks, right beside the block that ends at 46.
        level.PlateLift((52, Library), 47.6f, Library, stacks);
        level.Place(Pickups.Silver, 47.6f, stacks + 1);
        level.CoinRow((52, Library + 0.8f), (52, Library + 2.4f), 3);
        level.Block(38, Library, 46, stacks);
        level.Ninja(39.5f, stacks, from: 38.6f, to: 44.5f);
        level.CoinRow((38.8f, stacks + 0.8f), (40.4f, stacks + 0.8f), 3);

        level.Spikes(33, 37.5f, Library);
        level.Spikes(24, 28.5f, Library);
        // The shuttle runs between the stack's edge at 38 and the island that ends at 27, above
        // both beds of spikes.
        level.Shuttle((35.8f, stacks), (29.5f, stacks));
        level.CoinRow((35, stacks + 1), (29, stacks + 1), 6);
        level.Island(23, 27, stacks);
        level.Ghost(18, stacks + 2, new(10, Library + 1, 30, stacks + 4));
        level.CrumblingPlatform(18.5f, stacks + 1);
        level.Island(11.5f, 15, stacks + 1.5f);
        level.Place(Pickups.Emerald, 13.2f, stacks + 2.4f);

        level.Block(18, Library, 22, Library + 2.5f);
        level.CoinRow((21.5f, Library + 3.3f), (18.5f, Library + 3.3f), 4);
        level.Ninja(10, Library, from: 4, to: 17.4f);
        level.CoinRow((15.3f, Library + 0.8f), (14.4f, Library + 0.8f), 2);
        level.CoinRow((10.6f, Library + 0.8f), (9.2f, Library + 0.8f), 3);
        level.Potion(5, Library);
        // The plate is out on the floor at 7, while the lift it works stands in the west shaft,
        // where the laboratory slab is open.
        level.PlateLift((7, Library), WestShaft, Library, Laboratory);
        level.CoinRow((WestShaft, Library + 2), (WestShaft, Laboratory - 1), 8);

        level.Furnish("bookcase", Library, 12.5f, 30.8f, 54.8f);
        level.Furnish("bookcase", stacks, 42);
        level.Furnish("lectern", Library, 50.3f);
        level.Furnish("lectern", stacks, 25);
        level.Candles(Library, 8.3f, 17, 59.6f);
        level.Candles(stacks, 45);
    }

    static void PastTheCoils(LevelBuilder level)
    {
        const float y = Laboratory;
        level.Place(Pickups.Silver, 5.3f, y + 0.9f);
        level.Checkpoint(6.5f, y);
        level.LightningTrap(14, y);
        // The delay sets this trap out of step with the one before it, so the pair cannot be run
        // as one.
        level.LightningTrap(19.5f, y, delay: 1);
        level.FloorBlades(24.5f, y);
        level.CoinRow((11, y + 0.8f), (22, y + 0.8f), 5);
        level.Block(29, y, 33, y + 2);
        level.Block(33, y, 37, y + 3.5f);

        // The fire lies between two blocks, 0.3 clear of each. The way over it starts from the
        // block top at 3.5, crosses two crumbling platforms at that height and lands on a top at
        // 3.
        level.FireBed(37.3f, 46.7f, y);
        level.CrumblingPlatform(40, y + 3.5f);
        level.CrumblingPlatform(44, y + 3.5f);
        level.CoinArc((36.5f, y + 4.5f), (48, y + 4.2f), 9, rise: 1.2f);
        level.Block(47, y, 51, y + 3);
        level.Ghost(54, y + 5, new(46, y + 1, 58, y + 9));
        level.Ninja(56, y, from: 51.6f, to: 58.5f);
        level.Ninja(58.5f, y, from: 51.6f, to: 58.5f);
        level.CoinRow((57.2f, y + 0.8f), (59.2f, y + 0.8f), 3);
        level.Island(26, 30, y + 6.5f);
        level.Chest(27.5f, y + 6.5f);

        // The shaft is walled, so that nobody falls off the hoist and is left under it.
        level.Block(EastShaft - 3.1f, y + 3, EastShaft - 1.6f, Observatory - Slab);
        level.Hoist(EastShaft, y, Observatory);
        level.CoinRow((EastShaft, y + 3), (EastShaft, Observatory - 1), 8);

        level.Furnish("bench", y, 10, 55);
        level.Furnish("crystals", y, 16.8f, 27.6f);
        level.Furnish("gibbet", Observatory - Slab, 11, 22, 42, 53);
        level.Brew(31, y + 2);
        level.Brew(49, y + 3);
        level.Candles(y, 4.2f, 22);
        level.Candles(y + 3.5f, 34.5f);
    }

    static void UnderTheOrrery(LevelBuilder level)
    {
        const float y = Observatory;
        level.Checkpoint(57.5f, y);
        level.Potion(54, y);
        level.Place(Pickups.Silver, 55.6f, y + 0.9f);
        level.BallAndChain(46, y + 4, floor: y);
        level.LightningTrap(37, y);
        level.CoinRow((50, y + 0.8f), (34, y + 0.8f), 7);
        level.Ninja(23, y, from: 12, to: 31);
        // This ninja's stretch, 8 to 28, overlaps the other's, 12 to 31, so between 12 and 28 the
        // hero can meet both.
        level.Ninja(17, y, from: 8, to: 28);
        level.Ghost(11, y + 3, new(4, y + 1, 24, y + 5));
        level.CoinRow((31.8f, y + 0.8f), (29.8f, y + 0.8f), 3);
        level.CoinRow((27.2f, y + 0.8f), (24.8f, y + 0.8f), 3);
        level.CoinRow((20.6f, y + 0.8f), (18.2f, y + 0.8f), 3);
        level.CoinRow((11.6f, y + 0.8f), (9.2f, y + 0.8f), 3);
        // This lift stops 8 up, at the gallery, and not at the next slab.
        level.ButtonLift(WestShaft, y, y + 8);
        level.CoinRow((WestShaft, y + 2.5f), (WestShaft, y + 8.5f), 5);

        level.Furnish("statue", y, 33, 13);
        level.Furnish("bookcase", y, 7.5f);
        level.Furnish("lectern", y, 40.5f);
        level.Furnish("telescope", y, 23);
        level.Furnish("crystals", y, 52, 28.5f);
        level.Candles(y, 4.6f, 17, 59.6f);
    }

    static void RoundTheOrrery(LevelBuilder level)
    {
        const float gallery = Observatory + 8, loft = Observatory + 14, shaft = 38.4f;
        level.Block(WestShaft + 1.6f, gallery - 1.5f, 10, gallery);
        level.CoinArc((9.5f, gallery + 1), (14, gallery + 2.4f), 4, rise: 1);
        level.Island(12.5f, 17, gallery + 1.5f);
        // The wheel and the orrery share one centre, so they must be moved together. The wheel
        // carries the hero from the gallery side at 53 up to the loft at 59.
        level.PlatformWheel(23, gallery + 3);
        level.Orrery(23, gallery + 3);
        level.CoinArc((19.5f, gallery + 5), (28, loft + 1.2f), 7, rise: 1.6f);
        level.Island(12.5f, 16, loft + 1.5f);
        level.Place(Pickups.Emerald, 14.2f, loft + 2.4f);

        level.Block(28, loft - 1.5f, shaft + 1.6f, loft);
        level.Ghost(37, loft + 1.5f, new(28, loft + 0.5f, 39, loft + 4));
        level.CoinRow((29.8f, loft + 0.8f), (32.4f, loft + 0.8f), 3);
        level.CoinRow((34.6f, loft + 0.8f), (37.2f, loft + 0.8f), 3);
        // The left wall stops 3 above the loft to leave a way in, while the right one goes down to
        // the loft's floor and closes the far side.
        level.Block(shaft - 3.1f, loft + 3, shaft - 1.6f, Roof - Slab);
        level.Block(shaft + 1.6f, loft - 1.5f, shaft + 3.1f, Roof - Slab);
        level.BackWall(shaft - 1.8f, Roof - Slab - 4, shaft + 1.8f, Roof - 0.1f);
        level.Hoist(shaft, loft, Roof);
        level.CoinRow((shaft, loft + 3), (shaft, Roof - 1), 6);
        // The two halves of the roof slab stop 1.6 either side of the shaft's middle, leaving the
        // hoist an opening from 36.8 to 40.
        level.Block(West, Roof - Slab, shaft - 1.6f, Roof);
        level.Block(shaft + 1.6f, Roof - Slab, East, Roof);

        level.Furnish("telescope", gallery, 6.5f);
        level.Furnish("gibbet", Roof - Slab, 8, 31);
        level.Candles(loft, 33.5f);
    }

    static void OntoTheRoof(LevelBuilder level)
    {
        // The summit's setting takes over 2 below the roof, while the hero is still on the hoist
        // inside the slab.
        level.Elsewhere(TowerProps.Summit, new(West, Roof - 2, 100, 100), horizon: Roof + 2.7f);
        // This block stands on the roof as far as 22 and closes it to the west, so the chest at 25
        // is a short detour and the way on is east.
        level.Block(West - 5, Roof, 22, 90);
        level.Ground(97, 102, Roof);
        level.Chest(25, Roof);
        level.CoinRow((33, Roof + 0.8f), (28, Roof + 0.8f), 5);
        // The top of the tower, and a last breath before the summoner.
        level.Place(Pickups.Emerald, 40.6f, Roof + 1);
        level.CoinRow((43, Roof + 0.8f), (50, Roof + 0.8f), 6);
        level.CoinRow((55.2f, Roof + 0.8f), (56.8f, Roof + 0.8f), 2);
        level.CoinRow((59.2f, Roof + 0.8f), (60.2f, Roof + 0.8f), 2);
        level.CoinRow((64.6f, Roof + 0.8f), (67.4f, Roof + 0.8f), 3);
        level.Note(54, Roof, Words.Tower.Warning);
        level.Potion(61, Roof);
        level.SummoningCircle(East + GatedArena.Porch, Roof);

        // Twenty lengths of parapet at every 4 units, from 24 to 100 inclusive.
        for (var x = 24; x <= 100; x += 4) level.Prop(TowerProps.Sheet["parapet"], x, Roof, Orders.FarProps);
        level.Furnish("statue", Roof, 30, 46, 58);
        level.Furnish("crystals", Roof, 34.5f, 51, 63.5f);
    }

    /// <summary>Walls don't stop the summoner's servants, so each is kept to its own stretch of floor.</summary>
    static void Ninja(this LevelBuilder level, float x, float y, float from, float to) =>
        level.Place(Minions.Ninja, x, y).FindBelow<Leash>()!.Area = new(from, y, to, y);

    /// <summary>
    /// A ghost gets a whole rectangle, given by its left, bottom, right and top, where a ninja's
    /// has no height and pins it to a line. Either template must carry a Leash at or below its
    /// root, or the assignment fails on null.
    /// </summary>
    static void Ghost(this LevelBuilder level, float x, float y, Rect haunt) =>
        level.Place(Minions.SkeletonGhost, x, y).FindBelow<Leash>()!.Area = haunt;

    static void Furnish(this LevelBuilder level, string picture, float y, params float[] places) => level.PropRow(TowerProps.Sheet[picture], y, places);
}
