/*
 * Draws snowy ground as a sky, hazy peaks and nearer pines, and stacks them in the Morning theme
 * under two kinds of falling snow, many small drops and a few spinning flakes.
 */
namespace Greenwarden.Content;

/// <summary>High ground under snow.</summary>
public static class Snowfield
{
    static readonly Color Drift = "#b4ccec";

    static readonly Sprite Sky = Backdrops.PaintSky("snow sky", ["#6f94d8", "#b8d0f4", "#fce4ec", "#fff4f0"], "#fff8f0c0", x: 1650, y: -300, disc: 62);

    static readonly Sprite Peaks = SvgCanvas.Layer("snow peaks", -440, 400, 5, svg =>
    {
        svg.Scatter(4, 700, () => svg.Peak(200, svg.Between(440, 620), "#94a8dc", "#b8c8ee", "#ffffff"));
        svg.Ridge(150, 50, 5, 400, "#d0def6");
        svg.Scatter(26, 60, () => svg.Pine(svg.Between(190, 240), svg.Between(110, 180), "#98b4d8", "#d8e8fa"));
        // Mist that thickens downwards, from alpha 00 to e0. It is drawn last so that it veils the
        // peaks, ridge and far pines alike.
        svg.Band(60, 401, "#eef4ff00", "#eef4ffe0");
    });

    static readonly Sprite Pines = SvgCanvas.Layer("snow pines", -340, 500, 6, svg =>
    {
        svg.Scatter(7, 200, () => svg.Pine(300, svg.Between(360, 620), "#4f80a4", "#eaf4ff"));
        svg.Ridge(275, 34, 7, 501, $"{Drift}");
    }, width: 2800);

    public static readonly Theme Morning = new(Terrain.Snow, Music.Snow, backdrop =>
    {
        backdrop.Sky(Sky);
        // The ridge's #d0def6 seen through the mist's #eef4ff at alpha e0, or 0.88: red is 238 x
        // 0.88 + 208 x 0.12 = 234, hex ea. Mix it again if either colour changes.
        backdrop.Layer(Peaks, 0.1f, below: "#eaf1fe");
        backdrop.Layer(Pines, 0.36f, below: Drift);
        backdrop.Weather(new(Effects.Sheet["drop"]) { Rate = 18, Life = (5, 7), Speed = (1, 2), Heading = (235, 260), Size = (0.25f, 0.6f), Wander = 0.25f });
        backdrop.Weather(new(Effects.Sheet["flake"]) { Rate = 2, Life = (5, 7), Speed = (1.4f, 2.2f), Heading = (235, 260), Spin = (-60, 60), Wander = 0.3f });
    });
}
