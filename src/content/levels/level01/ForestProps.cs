/*
 * Supplies the forest level with its scenery: sprites for the level to set down itself, and
 * extension methods for pieces that need more than a picture. Those methods start from a prop, or
 * for the ranger from a bare entity, and add motion, petals or light to it. Petals and glows are
 * children of their prop, so their offsets are measured from it and they need no place of their
 * own in the level.
 */
namespace Greenwarden.Content;

/// <summary>The scenery of the forest's edge.</summary>
static class ForestProps
{
    public const string RangerArt = "rescue/ranger.svg";

    public static readonly Sprite TreeHouse = Sheet["home"], Signpost = Sheet["signpost"], FallenLog = Sheet["log"], Stones = Sheet["stones"];
    public static readonly Sprite Mushrooms = Sheet["mushrooms"], Tent = Sheet["tent"], Palisade = Sheet["palisade"], Banner = Sheet["banner"];

    static readonly Sprite Blossom = SvgCanvas.Paint("blossom tree", new(-320, -720, 320, 30), 21,
        svg => svg.Tree(0, 450, 36, 500, new("#6b5558", "#e895ae", "#ffcfd8")));

    /// <summary>
    /// A property, so that the static fields above can use it while they are being initialised; a
    /// static field written down here would still be null at that point.
    /// </summary>
    static Drawing Sheet => Art.Load("levels/level01/props.svg");

    public static void Lupins(this LevelBuilder level, float x, float y) => level.Prop(Sheet["lupins"], x, y).Sway = 4;

    /// <summary>A tree in flower that sheds its petals.</summary>
    public static void BlossomTree(this LevelBuilder level, float x, float y) =>
        level.Prop(Blossom, x, y, Orders.FarProps + 1).Entity.Child("Petals", 0, 3.6f).Add(new Particles(Sprite.Glow)
        {
            Order = Orders.BackProps,
            Rate = 3,
            IsWarm = true,
            Area = new(4.5f, 0.6f),
            Heading = (240, 265),
            Speed = (0.6f, 0.9f),
            Life = (3, 4),
            Size = (0.18f, 0.28f),
            Wander = 0.3f,
            StartColor = "#ffc0d4",
        });

    public static void Glowcaps(this LevelBuilder level, float x, float y) =>
        level.Prop(Sheet["glowcaps"], x, y).Entity.Child("Glow", 0, 0.9f).Halo("#a9b4f060", 3);

    public static void Cauldron(this LevelBuilder level, float x, float y) =>
        level.Prop(Sheet["cauldron"], x, y).Entity.Child("Glow", 0, 0.3f).Halo("#ffb84a70", 2);

    /// <summary>A ranger who is at large, and looks to the left.</summary>
    public static void Lookout(this LevelBuilder level, float x, float y)
    {
        var ranger = level.Scene.Add("Lookout", x, y);
        ranger.Figure(RangerArt, Orders.Props);
        ranger.Plays(Biped.Idle);
    }
}
