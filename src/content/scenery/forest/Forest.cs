/*
 * Paints the dawn forest in layers, from hazy far woods to dark ferns in front of the play, and
 * offers single trees and shrubs for levels to place. Dawn's delegate adds the layers from back to
 * front and then adjusts what Layer returns. The trees, bushes, shafts and ferns are drawn by the
 * extension methods in Woods, with one Foliage for each distance.
 */
namespace Greenwarden.Content;

/// <summary>The forest's edge at dawn.</summary>
public static class Forest
{
    static readonly Color Haze = "#dff2d0", Undergrowth = "#35806c";
    static readonly Foliage Middle = new("#468a7e", "#4c9a82", "#6db58a"), Near = new("#2f5358", "#25665a", "#3b8c5e");

    static readonly Sprite Sky = Backdrops.PaintSky("forest sky", ["#5fb7c9", "#bfe8cf", "#fff0bd", "#fff0bd"], "#fff6b8e0");

    static readonly Sprite FarWoods = SvgCanvas.Layer("forest far", -260, 420, 2, svg =>
    {
        svg.Ridge(20, 90, 4, 420, "#a9d6c6");
        svg.Ridge(110, 60, 6, 420, "#94cab7");
        svg.Scatter(15, 200, () => svg.Tree(400, svg.Between(380, 500), 15, svg.Between(240, 310), Middle.Hazed(Haze, 0.42f)));
        // Painted last, so that the haze thickens over ridges and trunks alike towards the bottom
        // and hides where the trees stand.
        svg.Band(-20, 421, Haze.Faded(0), Haze.Faded(0.62f), Haze.Faded(0.8f));
    });

    static readonly Sprite MiddleWoods = SvgCanvas.Layer("forest middle", -480, 480, 5, svg =>
    {
        svg.Scatter(6, 330, () => svg.Tree(420, svg.Between(600, 690), 32, svg.Between(420, 520), Middle));
        svg.Band(60, 400, Haze.Faded(0), Haze.Faded(0.45f));
        // The bushes cover the trunks' feet at 420. Their colour is also what Dawn puts below this
        // layer, so the two must stay the same or the layer's lower edge shows.
        svg.Bushes(205, 481, Undergrowth, "#43947a");
    }, width: 2800);

    static readonly Sprite Sunlight = SvgCanvas.Layer("forest shafts", -620, 330, 4, svg => svg.Shafts(1, -620, 330, "#fffbd878"), width: 2200, detail: 0.5f);

    /// <summary>Where the foreground's ferns stand across its width, and how tall they are, in SVG pixels.</summary>
    static readonly (float X, float Size)[] FernSpots = [(900, 282), (3050, 238)];

    static readonly Sprite Ferns = SvgCanvas.Layer("forest ferns", 350, 610, 6, svg =>
    {
        foreach (var (x, size) in FernSpots)
        {
            svg.Add($"<g transform=\"translate({x} 0)\">");
            svg.Fern(650, size, "#12282f", "#173a3a");
            svg.Add($"</g>");
        }
    }, width: 4200, detail: 0.8f);

    /// <summary>Each fern's box above the bottom of the view: the low leaves that fan out furthest are below it.</summary>
    static readonly Rect[] FernPieces = [.. FernSpots.Select(fern => new Rect(fern.X - fern.Size * 0.85f, MathF.Max(350, 650 - fern.Size), fern.X + fern.Size * 0.85f, 610))];

    /// <summary>
    /// GiantTree picks one by the whole part of x without its sign: 7.6 gives 7 % 2 = 1. The same
    /// spot thus gets the same tree, and a negative x can't give a negative index.
    /// </summary>
    static readonly Sprite[] Giants = [.. Enumerable.Range(0, 2).Select(kind =>
        SvgCanvas.Paint($"forest giant {kind}", new(-480, -1320, 480, 30), 11 + kind, svg => svg.Tree(0, 880 + kind * 60, 92, 780, Near)))];

    static readonly Sprite Shrub = SvgCanvas.Paint("forest shrub", new(-160, -130, 160, 10), 3, svg =>
    {
        svg.Puff(0, -20, 250, 150, "#2c7a5c");
        svg.Puff(24, -52, 130, 56, "#459a62");
    });

    public static readonly Theme Dawn = new(Terrain.Grass, Music.Forest, backdrop =>
    {
        backdrop.Sky(Sky);
        backdrop.Layer(FarWoods, 0.14f, below: "#cfead0");
        backdrop.Layer(MiddleWoods, 0.36f, below: Undergrowth);
        // Layer would make the second part of Depth 0.2 * 0.6 = 0.12, so it is replaced
        // afterwards.
        backdrop.Layer(Sunlight, 0.2f).Depth = new(0.2f, 0);
        // A depth above 1 puts the ferns in the foreground, where each piece can fade by itself
        // over the hero.
        backdrop.Layer(Ferns, 1.35f).Pieces = FernPieces;
        backdrop.Motes("#fff6b8");
        backdrop.Leaves(Color.White);
    });

    /// <summary>A great tree just behind the path.</summary>
    public static void GiantTree(this LevelBuilder level, float x, float y) => level.Prop(Giants[(int)MathF.Abs(x) % Giants.Length], x, y, Orders.FarProps);

    public static void Bush(this LevelBuilder level, float x, float y) => level.Prop(Shrub, x, y);
}
