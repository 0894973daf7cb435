namespace Greenwarden.Content;

/// <summary>The scenery of the fifth level.</summary>
static class OldWood
{
    static readonly Foliage Leaves = new("#3a3c62", "#245c68", "#3a8880");
    static readonly Sprite Elder = SvgCanvas.Paint("elder tree", new(-480, -1260, 480, 30), 5, svg => svg.Tree(0, 860, 130, 760, Leaves));

    static readonly Sprite Fern = SvgCanvas.Paint("night fern", new(-220, -220, 220, 30), 3, svg => svg.Fern(10, 150, "#2c6c74", "#48a090"));

    /// <summary>The far side of the chasm, 20 wide. It hides the feet of the shape that follows the hero.</summary>
    public static readonly Sprite FarThicket = SvgCanvas.Layer("far thicket", -100, 900, 7, svg =>
    {
        svg.Bushes(10, 900, "#1a3450", "#244c64");
        svg.Band(100, 900, "#0c0c2000", "#0c0c20");
    }, width: 2000, detail: 0.6f);

    public static Drawing Props => Art.Load("levels/level05/props.svg");

    public static void Elders(this LevelBuilder level, params Point[] feet)
    {
        foreach (var (x, y) in feet)
        {
            level.Prop(Elder, x, y, Orders.FarProps).FlipX = (int)x % 2 == 0;
            level.Prop(Fern, x + 1.4f, y);
        }
    }

    /// <summary>A flower whose bell lights the path.</summary>
    public static void Lanterns(this LevelBuilder level, params Point[] feet)
    {
        foreach (var (x, y) in feet) Shine(level.Prop(Props["lantern"], x, y).Entity.Child("Bell", 0.85f, 2.55f), "#ffe0a0");
    }

    public static void Mushrooms(this LevelBuilder level, float x, float y) =>
        Shine(level.Prop(Props["mushrooms"], x, y).Entity.Child("Gills", 0, 2.3f), "#f0b0ff");

    public static void Runestone(this LevelBuilder level, float x, float y) =>
        Shine(level.Prop(Props["runestone"], x, y).Entity.Child("Rune", -0.1f, 1.1f), "#90ffe8");

    /// <summary>Roots 3.6 wide that trail 4.5 down the face of the ground from a point.</summary>
    public static void Roots(this LevelBuilder level, float x, float top) => level.Prop(Props["roots"], x, top - 0.4f, Orders.Terrain + 1);

    static void Shine(Entity source, Color color)
    {
        source.Halo(color.Faded(0.3f), 2.6f);
        source.Add(new Light(6, color) { Flicker = 0.05f });
    }
}
