/*
 * Paints the night sky over the tower and furnishes the level through extension methods on
 * LevelBuilder. The sky and cloud sprites are static, so Summit's callback only stacks them, far
 * before near, each time it is given a backdrop. The other methods place a picture from Sheet and
 * put glow, bubbles or a looping clip on a named child. A clip finds its child by that name, so
 * both strings must change together.
 */
namespace Greenwarden.Content;

/// <summary>What stands about in the summoner's tower, and the sky over it.</summary>
static class TowerProps
{
    static readonly Sprite Sky = Backdrops.PaintSky("summit sky", ["#0e0a2c", "#2c1a64", "#7c3ca0", "#d070c0"], "#ffc8ff80", x: 1450, y: -250, disc: 120, stars: 170);
    static readonly Sprite FarClouds = Clouds("summit far clouds", 90, "#8a4cac", "#b06cc4"), NearClouds = Clouds("summit near clouds", 210, "#54308c", "#7446a8");

    /// <summary>The night above the clouds.</summary>
    public static readonly Theme Summit = new(Terrain.Amethyst, Music.Night, backdrop =>
    {
        backdrop.Sky(Sky);
        // The below colour repeats the body colour given to Clouds, so the space under the sprite
        // carries on without a seam. The near layer has the larger factor and the faster drift,
        // which gives the depth.
        backdrop.Layer(FarClouds, 0.06f, below: "#8a4cac").Drift = -0.2f;
        backdrop.Layer(NearClouds, 0.18f, below: "#54308c").Drift = -0.5f;
        backdrop.Motes("#e8a8ff", rate: 8, rise: 0.6f);
    });

    public static Drawing Sheet => Art.Load("levels/level10/tower.svg");

    public static void Candles(this LevelBuilder level, float y, params float[] places)
    {
        foreach (var x in places)
        {
            var stand = level.Prop(Sheet["candles"], x, y, Orders.BackProps + 1).Entity;
            stand.Child("Glow", 0, 2.3f).Halo("#ffb86070", 3.6f, Orders.BackProps + 2);
            stand.Plays(new Clip(1.7f, Loops: true).Scale("Glow", 1, 1.1f, 0.94f, 1.06f));
        }
    }

    public static void Brew(this LevelBuilder level, float x, float y)
    {
        var brew = level.Prop(Sheet["cauldron"], x, y).Entity.Child("Brew", 0, 1.3f);
        brew.Halo("#70f0c060", 3.4f, Orders.BackProps + 1);
        brew.Add(new Particles(Effects.Sheet["bubble"])
        { Order = Orders.BackProps - 1, Rate = 4, Life = (1, 2), Speed = (0.5f, 1), Heading = (75, 105), Area = new(1, 0), StartColor = "#90ffd0" });
    }

    /// <summary>Brass rings and planets that turn slowly about a point.</summary>
    public static void Orrery(this LevelBuilder level, float x, float y)
    {
        var hub = level.Scene.Add("Orrery", x, y);
        hub.Halo("#ffc87060", 7, Orders.FarProps);
        hub.Child("Rings").Show(Sheet["orrery"], Orders.FarProps, size: 2);
        // Only the child turns, once in 50 seconds, while the halo stays still on the hub.
        hub.Plays(new Clip(50, Loops: true).Spin("Rings"));
    }

    /// <summary>
    /// The sprite reaches 200 either side of top. The band hides the lower edges of the clouds and
    /// ends at top + 201, one unit beyond the canvas, so no gap shows at the bottom.
    /// </summary>
    static Sprite Clouds(string name, float top, Color color, Color lit) => SvgCanvas.Layer(name, top - 200, top + 200, (int)top, svg =>
    {
        svg.Scatter(8, 340, () => svg.Cloud(top + svg.Between(20, 70), svg.Between(420, 620), color, lit));
        svg.Band(top + 10, top + 201, color, color);
    }, detail: 0.6f);
}
