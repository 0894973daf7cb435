/*
 * Draws a river valley as four pictures and stacks them in the Noon theme: sky, drifting clouds,
 * the valley with its water, then a near bank of willows. Within a picture later shapes cover
 * earlier ones, so the order of calls is the order of depth. The colours stand first because
 * static fields are initialised in the order they are written.
 */
namespace Greenwarden.Content;

/// <summary>A river valley at noon.</summary>
public static class River
{
    static readonly Color Rushes = "#4f9a58";
    static readonly Foliage Willows = new("#6a9a6a", "#72b45e", "#a2d672");

    static readonly Sprite Sky = Backdrops.PaintSky("river sky", ["#3f9ae0", "#8fd4f4", "#e4f8f0", "#e4f8f0"], "#ffffe0c0", y: -420);

    static readonly Sprite Clouds = SvgCanvas.Layer("river clouds", -580, -170, 3,
        svg => svg.Scatter(4, 320, () => svg.Cloud(svg.Between(-440, -270), svg.Between(320, 520), "#dff0fb", "#ffffff")), width: 3000, detail: 0.7f);

    static readonly Sprite Valley = SvgCanvas.Layer("river valley", -300, 400, 4, svg =>
    {
        svg.Scatter(5, 460, () => svg.Peak(120, svg.Between(260, 400), "#8fbcd8", "#aed4e4", "#f2faff"));
        svg.Ridge(50, 60, 4, 400, "#a2d49a");
        svg.Ridge(110, 40, 6, 400, "#86c680");
        svg.Scatter(14, 90, () => svg.Tree(140, svg.Between(60, 90), 6, svg.Between(80, 120), Willows.Hazed("#c4e8c8", 0.35f)));
        svg.Band(140, 401, "#b4ecf4", "#58bce0", "#3f9ad0");
        // Glints start at y 155 or lower, under the water's upper edge at 140, and come after the
        // band because it would cover them.
        svg.Scatter(22, 90, () => svg.Add($"""<path stroke="#eafcff" stroke-width="5" stroke-linecap="round" opacity=".7" d="M0 {svg.Between(155, 300)}h{svg.Between(30, 90)}"/>"""));
    });

    static readonly Sprite NearBank = SvgCanvas.Layer("river bank", -330, 520, 8, svg =>
    {
        svg.Scatter(3, 320, () =>
        {
            svg.Tree(400, 520, 34, 440, Willows);
            // Eleven strands hang from y -80. x % 76 is 0 for every second one, so the two greens
            // alternate: -190 leaves -38 and is lit, -152 leaves 0 and is not. The bends grow with
            // x, so the outermost strands end 15.2 further out and the middle one hangs straight.
            for (var x = -190; x <= 190; x += 38)
                svg.Add($"""<path stroke="{(x % 76 == 0 ? Willows.Leaves : Willows.Lit)}" stroke-width="16" stroke-linecap="round" fill="none" d="M{x} -80q{x * 0.12f} 80 {x * 0.08f} {svg.Between(130, 230)}"/>""");
        });
        svg.Bushes(275, 521, Rushes, "#6cb466");
    }, width: 3200);

    public static readonly Theme Noon = new(Terrain.Bank, Music.Forest, backdrop =>
    {
        backdrop.Sky(Sky);
        backdrop.Layer(Clouds, 0.04f).Drift = -0.12f;
        // Matches the last colour of the water band, so that the river seems to go on beneath the
        // picture.
        backdrop.Layer(Valley, 0.12f, below: "#3f9ad0");
        backdrop.Layer(NearBank, 0.36f, below: Rushes);
        backdrop.Motes("#ffffff", rate: 4);
        backdrop.Leaves("#ffffa0");
    });
}
