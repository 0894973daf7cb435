/*
 * Paints one old forest and shows it under two skies. Under builds the Theme with its layers and
 * motes around the sky it is given, and the twilight and night versions then differ only in that
 * sky and in their ambient light. The trees and bushes come from Woods.
 */
namespace Greenwarden.Content;

/// <summary>The heart of the forest, at twilight and at night.</summary>
public static class NightForest
{
    static readonly Color Haze = "#5a8cb8", Undergrowth = "#1f4460";
    static readonly Foliage Ancient = new("#28486c", "#24586e", "#357a84");

    static readonly Sprite Evening = Backdrops.PaintSky("twilight sky", ["#38407c", "#8a6aa8", "#f0a890", "#f0a890"], "#ffc8a080", y: 0, stars: 20);
    static readonly Sprite Midnight = Backdrops.PaintSky("night sky", ["#161c48", "#2a4a88", "#5a9cc0", "#5a9cc0"], "#c8e8ff90", x: 1400, y: -330, disc: 92, stars: 90);

    static readonly Sprite FarPines = SvgCanvas.Layer("night far", -330, 420, 4, svg =>
    {
        svg.Scatter(20, 160, () => svg.Pine(330, svg.Between(380, 620), "#3f6698", "#4c7aa8"));
        svg.Band(280, 421, "#3f6698", "#3f6698");
        // Covers the solid band by 85 percent at the bottom, which turns #3f6698 into #5686b3, the
        // colour that Under puts below this layer; the two belong together.
        svg.Band(-40, 421, Haze.Faded(0), Haze.Faded(0.85f));
    });

    static readonly Sprite OldTrees = SvgCanvas.Layer("night trees", -760, 500, 9, svg =>
    {
        svg.Scatter(4, 420, () =>
        {
            svg.Tree(400, svg.Between(820, 880), svg.Between(70, 100), 600, Ancient);
            // The vines start at -380, within the crown, and share its leaf colour, so their upper
            // ends don't stand out.
            for (var vine = 0; vine < 4; vine++)
                svg.Add($"""<path stroke="{Ancient.Leaves}" stroke-width="7" stroke-linecap="round" fill="none" d="M{svg.Between(-260, 260)} -380q24 110 0 {svg.Between(150, 320)}"/>""");
        });
        svg.Scatter(6, 130, () =>
        {
            var y = svg.Between(120, 200);
            svg.Glow(0, y, 120, "#6fe8ff60");
            svg.Add($"""<path stroke="#6aa8c0" stroke-width="16" fill="none" d="M0 {y}q-10 70 4 160"/><path fill="#6fd8f0" d="M-54 {y + 8}Q0 {y - 76} 54 {y + 8}Q0 {y + 22} -54 {y + 8}"/>""");
        });
        // Comes last to bury the trunks, which reach down to 420, behind bushes that are solid
        // from 310.
        svg.Bushes(240, 501, Undergrowth, "#2a5870");
    }, width: 3200);

    /// <summary>
    /// Under reads its argument at once, so both skies must be declared above this line. The copy
    /// made by with keeps the backdrop and replaces the ambient light alone.
    /// </summary>
    public static readonly Theme Twilight = Under(Evening) with { Ambient = "#e4dcf0" }, Night = Under(Midnight) with { Ambient = "#9ca4d4" };

    static Theme Under(Sprite sky) => new(Terrain.Moss, Music.Night, backdrop =>
    {
        backdrop.Sky(sky);
        backdrop.Layer(FarPines, 0.14f, below: "#5686b3");
        backdrop.Layer(OldTrees, 0.38f, below: Undergrowth).MostRise = 2.5f;
        backdrop.Motes("#d8ff8a", rate: 9);
    });
}
