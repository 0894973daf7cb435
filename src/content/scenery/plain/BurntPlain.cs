/*
 * Draws a scorched landscape as four pictures and stacks them in the Embers theme, from the sky
 * forward to the dead wood. The number given with each layer grows from 0.05 for the smoke to 0.36
 * for the wood. Static fields are initialised from top to bottom, so Cinders and the sprites stay
 * above the fields that read them.
 */
namespace Greenwarden.Content;

/// <summary>What the invaders left of the lowlands.</summary>
public static class BurntPlain
{
    static readonly Color Cinders = "#48222e";

    static readonly Sprite Sky = Backdrops.PaintSky("burnt sky", ["#3a1c34", "#a03838", "#f08438", "#ffc060"], "#ffb050b0", x: 1350, y: -150, disc: 130);

    static readonly Sprite Smoke = SvgCanvas.Layer("burnt smoke", -620, -150, 2,
        svg => svg.Scatter(5, 420, () => svg.Cloud(svg.Between(-470, -290), svg.Between(420, 720), "#6a2a3c", "#54243a")), width: 3200, detail: 0.6f);

    static readonly Sprite Horizon = SvgCanvas.Layer("burnt horizon", -280, 400, 5, svg =>
    {
        svg.Scatter(4, 480, () => svg.Peak(190, svg.Between(240, 420), "#96383c", "#b84c3c"));
        svg.Scatter(6, 200, () => svg.Glow(0, 180, svg.Between(110, 190), "#ffd060d0"));
        svg.Scatter(12, 130, () => svg.Snag(200, svg.Between(130, 220), "#7a2e38"));
        svg.Ridge(190, 24, 8, 401, "#7a2e38");
    });

    static readonly Sprite DeadWood = SvgCanvas.Layer("burnt wood", -440, 500, 9, svg =>
    {
        svg.Scatter(5, 380, () => svg.Snag(310, svg.Between(420, 680), Cinders));
        svg.Scatter(7, 110, () =>
        {
            svg.Glow(0, 260, 100, "#ff903090");
            // The path runs from y -34 to 12 about its own origin, so at scale 1 a flame spans 236
            // to 282; a larger scale stretches it both ways from 270.
            svg.Add($"""<path fill="#ff8a30" transform="translate(0 270) scale({svg.Chance.Range(1, 2)})" d="M2-34Q26-8 20 12H-20Q-22-4-12-14Q-10-6-5-6Q-6-22 2-34Z"/>""");
        });
        svg.Ridge(292, 30, 22, 501, $"{Cinders}", jagged: true);
    }, width: 3000);

    public static readonly Theme Embers = new(Terrain.Ash, Music.Fortress, backdrop =>
    {
        backdrop.Sky(Sky);
        backdrop.Layer(Smoke, 0.05f).Drift = -0.25f;
        // The same colour as the ridge that closes the horizon picture; change both together, or
        // the join shows.
        backdrop.Layer(Horizon, 0.12f, below: "#7a2e38");
        backdrop.Layer(DeadWood, 0.36f, below: Cinders);
        backdrop.Motes("#ffa040", rate: 12, rise: 1.2f);
    });
}
