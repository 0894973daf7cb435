/*
 * Draws cliffs over a sea of cloud and stacks the pictures in the Day theme: sky, high clouds,
 * mesas, then the cloud sea in front of their feet. Clouds of both kinds drift the same way, the
 * nearer ones twice as fast. Streaks of glow blown almost level are added as weather.
 */
namespace Greenwarden.Content;

/// <summary>Cliffs above a sea of cloud.</summary>
public static class Heights
{
    static readonly Sprite Sky = Backdrops.PaintSky("high sky", ["#2f78d8", "#6ab8f4", "#ffe8c8", "#ffd8b8"], "#fffbe0d0", x: 1700, y: -340, disc: 74);

    static readonly Sprite HighClouds = SvgCanvas.Layer("high clouds", -560, -60, 8,
        svg => svg.Scatter(4, 340, () => svg.Cloud(svg.Between(-420, -170), svg.Between(300, 560), "#cfe4fa", "#ffffff")), width: 3200, detail: 0.7f);

    static readonly Sprite Mesas = SvgCanvas.Layer("high mesas", -200, 460, 2, svg =>
    {
        svg.Scatter(7, 200, () =>
        {
            // Drawn once for each mesa and shared by its shapes, so that the shaded side, lit
            // face, strata and green cap fit together. y grows downwards, so -150 is the tallest.
            // With half at 110 the foot spans -170 to 174 and the lit face begins at 33 along the
            // top.
            var (top, half) = (svg.Between(-150, 110), svg.Between(50, 110));
            svg.Add($"""
                <path fill="#c8a4b4" d="M{-half - 60} 460L{-half - 14} {top + 130}L{-half} {top}H{half}L{half + 18} {top + 150}L{half + 64} 460Z"/>
                <path fill="#ecc0ac" d="M{half * 0.3f} {top}H{half}L{half + 18} {top + 150}L{half + 64} 460H{half * 0.6f}L{half * 0.15f} {top + 170}Z"/>
                <path stroke="#b894ac" stroke-width="9" d="M{-half - 4} {top + 56}h{half * 1.2f}M{-half - 10} {top + 110}h{half}"/>
                """);
            svg.Puff(0, top, half * 2.1f, 26, "#a8c8a0");
        });
        svg.Bushes(270, 461, "#f4dcdc", "#fff0e8");
    });

    static readonly Sprite CloudSea = SvgCanvas.Layer("cloud sea", 290, 600, 5, svg => svg.Bushes(380, 601, "#fdf0ec", "#ffffff"));

    public static readonly Theme Day = new(Terrain.Cliff, Music.Sky, backdrop =>
    {
        backdrop.Sky(Sky);
        backdrop.Layer(HighClouds, 0.06f).Drift = -0.2f;
        backdrop.Layer(Mesas, 0.15f, below: "#f4dcdc").MostRise = 1.5f;
        // The layer is kept in a variable because two of its properties are set; the layers above
        // set one and need none.
        var clouds = backdrop.Layer(CloudSea, 0.35f, below: "#fdf0ec");
        (clouds.Drift, clouds.MostRise) = (-0.4f, 1.2f);
        backdrop.Weather(new(Sprite.Glow) { Rate = 4, Life = (2, 3), Speed = (5, 8), Heading = (178, 184), Size = (0.08f, 0.16f) });
    })
    { Abyss = "#ffffffc0" };
}
