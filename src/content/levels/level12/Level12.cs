/*
 * Lays the palace from left to right in sections at fixed world positions. The plan's callback
 * hands one builder to each section in turn, and each floor takes over where the last stretch
 * ended: at 52, 76, 120, 144 and 190. The sections share nothing else, so one that is moved or
 * widened needs its neighbours changed by hand. The extension methods at the end draw the ceilings
 * and furnishings that they have in common.
 */
namespace Greenwarden.Content;

/// <summary>The Ashen King's palace: a last gauntlet, his champions, and the way home.</summary>
public static class Level12
{
    /// <summary>
    /// Moving Gate shifts the porch, the last vault, the end wall, the arena and the throne, but
    /// not the fox, the chest or the other pieces placed by plain numbers.
    /// </summary>
    const float Gate = 208, HallFloor = 8, Top = 26;

    public static readonly ScenePlan Plan = LevelBuilder.Plan(12, Fortress.ThroneHall, new(0, -5, Gate + 26, Top), level =>
    {
        Vestibule(level);
        Furnace(level);
        GuardRoom(level);
        Chasm(level);
        LastCorridor(level);
        Hall(level);
    });

    internal static Drawing Sheet => Art.Load("levels/level12/palace.svg");

    static void Vestibule(LevelBuilder level)
    {
        level.Start(5, 0);
        level.Block(-2, -2, 1, Top);
        level.Ground(-2, 18, 0);
        level.Vault(1, 16, 8);
        level.Note(11, 0, Words.Palace.Decree);
        level.CoinRow((5.8f, 0.9f), (7.4f, 0.9f), 3);
        level.Place(Pickups.Star, 12, 0.9f);
        level.Hill((18, 0), (26, 4));
        level.CoinRow((17, 0.9f), (26, 4.9f), 7);
        level.Ground(26, 52, 4);
        level.Vault(16, 52, 12.5f);
        level.CoinRow((28.6f, 4.8f), (30.4f, 4.8f), 3);
        level.Place(Brutes.PhantomKnight, 31, 4);
        level.Fence(34, 4);
        level.SwingingAxe(39.5f, 4);
        level.FloorBlades(47, 4);
        level.CoinRow((36, 4.8f), (50, 4.8f), 7);

        level.Furnish("door", 0, 4);
        level.Furnish("armour", 0, 8.5f, 15.5f);
        level.Furnish("armour", 4, 27.5f, 44.6f);
        level.Furnish("portrait", 6.2f, 31.5f);
        level.Chandeliers(12.5f, 22, 47);
        level.Candles(0, 13.4f);
        level.Candles(4, 35, 50.5f);
    }

    static void Furnace(LevelBuilder level)
    {
        level.Ground(52, 65.5f, 2);
        level.Ground(65.5f, 76, 3.5f);
        level.Vault(52, 76, 15);
        // Fire covers the floor between the stone blocks, and the way over it climbs in small
        // steps: from the vestibule at 4 to 4.5, 5, 5.7 and 6.4, then out at 7. The crumbling
        // platforms stand at the middles of the two wide beds.
        level.FireBed(52.2f, 55.3f, 2);
        level.Block(55.5f, 2, 58.5f, 4.5f);
        level.FireBed(58.7f, 65.3f, 2);
        level.CrumblingPlatform(62, 5);
        level.Block(65.5f, 3.5f, 68.5f, 5.7f);
        level.FireBed(68.7f, 75.8f, 3.5f);
        level.CrumblingPlatform(72.2f, 6.4f);
        level.CoinArc((52, 5), (56.5f, 5.5f), 4);
        level.Place(Pickups.Silver, 57.5f, 5.4f);
        level.CoinArc((58.5f, 5.8f), (66.5f, 6.8f), 6);
        level.Place(Pickups.Silver, 67.5f, 6.5f);
        level.CoinArc((68.5f, 7), (76.5f, 8), 6);
        level.Island(59.5f, 63, 9.5f);
        level.Place(Pickups.Emerald, 61.2f, 10.4f);
        level.Chandeliers(15, 55, 71);
        level.Furnish("portrait", 7.6f, 67);
    }

    static void GuardRoom(LevelBuilder level)
    {
        level.Ground(76, 120, 7);
        level.Vault(76, 98, 15);
        level.Place(Pickups.Silver, 78.5f, 7.9f);
        level.Checkpoint(79.5f, 7);
        level.CoinRow((80.6f, 7.8f), (81.4f, 7.8f), 2);
        level.Guillotine(86, 7);
        level.Guillotine(90.5f, 7, delay: 1);
        level.Guillotine(95, 7, delay: 2);
        level.CoinRow((83.8f, 7.8f), (97.2f, 7.8f), 4);
        level.CoinRow((101, 7.8f), (113, 7.8f), 7);

        // Whoever the blades have cut meets the executioner whole.
        level.Potion(98.2f, 7);
        level.Fence(99, 7);
        level.Place(Brutes.Executioner, 108, 7);
        level.Fence(113.5f, 7);

        // The treasury, over the executioner's head.
        level.Vault(98, 120, 20);
        level.Block(98, 12.5f, 114.8f, 14);
        // Without this, a slot 1 high would join the blades' passage to the treasury at 98,
        // between the slab's top at 14 and the lower vault's underside at 15.
        level.Block(96.5f, 14, 98, 15);
        // The deck is 3 wide, so its left edge is at 114.9, just clear of the slab's end at 114.8.
        // Its top is the slab's top, so shift the two together.
        level.ButtonLift(116.4f, 7, 14);
        level.CoinRow((116.4f, 10), (116.4f, 14.5f), 4);
        level.CoinRow((114.4f, 7.8f), (117.6f, 7.8f), 4);
        level.Place(Brutes.Djinn, 105, 14);
        level.Chest(100.5f, 14, Pickups.BigDrop);
        level.Potion(119, 7);

        level.Furnish("armour", 7, 82.5f, 101, 112);
        level.Furnish("portrait", 8.3f, 106.5f);
        level.Furnish("hoard", 14, 102.8f, 107, 111.5f);
        level.Chandeliers(20, 109);
        level.Candles(7, 77.4f, 103.4f, 109.6f);
    }

    static void Chasm(LevelBuilder level)
    {
        level.Vault(120, 144, 15.5f);
        level.Shuttle((122.2f, 7), (128, 7));
        level.CoinRow((122.5f, 8), (128.5f, 8), 5);
        level.Ground(131, 135, 6);
        level.Chest(133, 6, Pickups.Bundle(Pickups.Silver, Pickups.Silver, Pickups.Silver));
        level.RottenPlanks(136.5f, 3, 5);
        level.CoinRow((137, 5.9f), (142, 5.9f), 5);
        level.Candles(6, 131.6f, 134.4f);
        level.Chandeliers(15.5f, 125, 139.5f);
    }

    static void LastCorridor(LevelBuilder level)
    {
        level.Ground(144, 182, 4);
        level.Vault(144, 180, 12.5f);
        level.Place(Pickups.Silver, 146, 4.9f);
        level.Checkpoint(147, 4);
        level.Rollers(152, 167, 4);
        level.CoinArc((154, 5), (159, 5), 4);
        level.CoinArc((160.5f, 5), (165.5f, 5), 4);
        level.CoinRow((167.6f, 4.8f), (169.2f, 4.8f), 3);
        level.Fence(170, 4);
        level.CoinRow((174.3f, 4.8f), (176.7f, 4.8f), 3);
        level.Place(Brutes.Minotaur, 179, 4);
        level.Fence(182, 4);
        level.Hill((182, 4), (190, HallFloor));
        level.CoinRow((182, 4.9f), (190, 8.9f), 7);

        level.Furnish("portrait", 6.2f, 156, 163, 175.5f);
        level.Furnish("armour", 4, 149.6f, 171.5f, 180);
        level.Chandeliers(12.5f, 159.5f, 169);
        level.Candles(4, 145, 173.2f, 177.8f);
    }

    static void Hall(LevelBuilder level)
    {
        level.Ground(190, Gate - GatedArena.Porch, HallFloor);
        // Begins at 180, before the foot of the hill, where the corridor's ceiling of 12.5 ends.
        // Carried on to 190, that ceiling would leave only 4.5 above the floor at 8; this one
        // leaves 8.5.
        level.Vault(180, Gate - 2, 16.5f);
        // The last climb, to the hall where the fox waits.
        level.Place(Pickups.Emerald, 190.9f, HallFloor + 1);
        level.Potion(192, HallFloor);
        level.Chest(202.6f, HallFloor, Pickups.Bundle(Pickups.Silver, Pickups.Silver, Pickups.Silver));
        level.Place(Animals.Fox, 199, HallFloor).Facing(-1);
        level.Dialogue(197, HallFloor, Talker.Fox.Says(Words.Palace.Wards), Talker.Hero.Says(Words.Palace.How),
            Talker.Fox.Says(Words.Palace.Opening), Talker.Hero.Says(Words.Palace.Vow));
        level.Furnish("armour", HallFloor, 194, 206);
        level.Chandeliers(16.5f, 187, 198);
        level.Candles(HallFloor, 201);

        level.Vault(Gate - 2, Gate + 30, HallFloor + 12);
        // This ground rises to 20, where the vault above it begins, so the two close the right end
        // from 232 on.
        level.Ground(Gate + 24, Gate + 30, HallFloor + 12);
        level.ThroneHall(Gate, HallFloor, new Homecoming(level, throne: new(Gate + GatedArena.Width / 2, HallFloor)).Cue);
    }

    /// <summary>
    /// The y is the underside; the block fills all from there to 2 above Top. Where two vaults
    /// don't meet, the roof has a hole.
    /// </summary>
    static void Vault(this LevelBuilder level, float from, float to, float y) => level.Block(from, y, to, Top + 2, Terrain.Carpeted);

    /// <summary>
    /// The height comes first, and each number after it is a place: 4, 27.5f, 44.6f puts the
    /// picture at 27.5 and at 44.6, both at height 4.
    /// </summary>
    static void Furnish(this LevelBuilder level, string picture, float y, params float[] places) => level.PropRow(Sheet[picture], y, places);

    /// <summary>
    /// The ceiling must be the y of the vault overhead, or the lamps hang from nothing.
    /// </summary>
    static void Chandeliers(this LevelBuilder level, float ceiling, params float[] places)
    {
        foreach (var x in places)
        {
            var hook = level.Scene.Add("Chandelier", x, ceiling);
            var lamp = hook.Child("Lamp");
            lamp.Show(Sheet["chandelier"], Orders.BackProps);
            lamp.Child("Glow", 0, -2.2f).Halo("#ffc87060", 5.5f, Orders.BackProps + 1);
            // The clip finds its part by name, so the child must stay "Lamp". The glow is the
            // lamp's own child and swings with it.
            hook.Plays(new Clip(4, Loops: true).Turn("Lamp", -2, 2));
        }
    }
}
