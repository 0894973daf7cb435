/*
 * Holds the mine's sprites and the extension methods that shape its rock and light it. RockRoof
 * turns an underside into a closed outline by adding two corners 2 above the level's bounds, right
 * one first so that the outline does not cross itself. The lamps, crystals and fungi share
 * Glowing.
 */
namespace Greenwarden.Content;

/// <summary>What the miners left behind, and what has grown there since.</summary>
static class Mine
{
    /// <summary>
    /// This has to stay the first field: the sprites below read it, and static fields are set in
    /// written order.
    /// </summary>
    static readonly Drawing Sheet = Art.Load("levels/level03/mine.svg");

    public static readonly Sprite Headframe = Sheet["headframe"], Timbers = Sheet["timbers"], Trestle = Sheet["trestle"], Tub = Sheet["tub"];
    public static readonly Sprite Tools = Sheet["tools"], Stalagmites = Sheet["stalagmites"], Fossil = Sheet["fossil"];

    /// <summary>Rock from an underside, given from left to right, up out of sight.</summary>
    public static void RockRoof(this LevelBuilder level, params Point[] underside) =>
        level.Shape(null, [.. underside, (underside[^1].X, level.Bounds.Max.Y + 2), (underside[0].X, level.Bounds.Max.Y + 2)]);

    /// <summary>Lanterns that hang from a height.</summary>
    public static void PitLamps(this LevelBuilder level, float y, params float[] places) =>
        level.Glowing("lantern", "#ffd9a0", 6.5f, -0.75f, y, places);

    public static void Geodes(this LevelBuilder level, float y, params float[] places) =>
        level.Glowing("crystals", "#a8e4ff", 5.5f, 0.8f, y, places);

    public static void CaveFungi(this LevelBuilder level, float y, params float[] places) =>
        level.Glowing("mushrooms", "#b8ffd0", 4.5f, 0.7f, y, places);

    /// <summary>
    /// The height moves the light from the prop's own point: -0.75 puts it below, for a lantern
    /// that hangs, and the positive values put it above, for growths that stand on the floor.
    /// </summary>
    static void Glowing(this LevelBuilder level, string picture, Color color, float reach, float height, float y, float[] places)
    {
        foreach (var x in places)
        {
            var glow = level.Prop(Sheet[picture], x, y, Orders.BackProps + 1).Entity.Child("Glow", 0, height);
            glow.Halo(color.Faded(0.3f), 2.4f);
            glow.Add(new Light(reach, color) { Flicker = 0.04f });
        }
    }
}
