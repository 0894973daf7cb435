/*
 * Draws the sea as a gradient, a distant reef with fish and a nearer stand of kelp, and stacks
 * them in that order in the Deep theme. Both pictures go in through Indoors, and bubbles are added
 * as weather over them.
 */
namespace Greenwarden.Content;

/// <summary>The sea under the ice.</summary>
public static class Underwater
{
    static readonly Sprite Water = Backdrops.PaintSky("sea water", ["#58d0e0", "#2a94c4", "#1c5f9c", "#163c74"], "#d0ffff70", x: 1400, y: -560);

    static readonly Sprite Reef = SvgCanvas.Layer("sea reef", -760, 760, 3, svg =>
    {
        svg.Shafts(2, -760, 250, "#d0ffff50");
        svg.Ridge(260, 210, 9, 761, "#2470a8", jagged: true);
        svg.Scatter(3, 260, () =>
        {
            // One height is chosen for the whole shoal and each fish strays up to 60 from it: at y
            // -100 they swim between -160 and -40.
            var y = svg.Between(-300, 0);
            for (var fish = 0; fish < 9; fish++)
                svg.Add($"""<path fill="#2a7cb4" transform="translate({svg.Between(-170, 170)} {y + svg.Between(-60, 60)})" d="M24 0Q4-16-14-2L-26-11V11L-14 2Q4 16 24 0"/>""");
        });
    }, detail: 0.7f);

    static readonly Sprite Kelp = SvgCanvas.Layer("sea kelp", -200, 760, 4, svg =>
    {
        // Only the height is scaled, from the root at y 480. The tip is 620 above it, so 1.05 puts
        // it at -171, just inside the picture's top at -200; a factor above about 1.09 would cut
        // it off.
        svg.Scatter(13, 90, () => svg.Add($"""
            <path fill="#1c7088" transform="translate(0 480) scale(1 {svg.Chance.Range(0.5f, 1.05f)})" d="M-16 0Q-60-120-14-220T-24-420T4-620Q44-520 16-420T26-220T20 0Z"/>
            """));
        svg.Scatter(5, 170, () => svg.Snag(440, svg.Between(200, 280), "#8a68b0"));
        svg.Ridge(440, 50, 7, 761, "#184c80");
    });

    public static readonly Theme Deep = new(Terrain.Seabed, Music.Snow, backdrop =>
    {
        backdrop.Sky(Water);
        backdrop.Indoors(Reef, 0.14f);
        backdrop.Indoors(Kelp, 0.38f);
        backdrop.Weather(new(Effects.Sheet["bubble"]) { Rate = 5, Life = (4, 6), Speed = (0.6f, 1.4f), Heading = (85, 95), Size = (0.25f, 0.7f), Wander = 0.15f });
    });
}
