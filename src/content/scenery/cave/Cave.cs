/*
 * Builds the mine's backdrop from three painted sprites and hands it out as one Theme. The Theme
 * holds a delegate that, when run on an entity, adds the sky, the far cavern, the nearer workings
 * and the motes in that order, since a later layer goes in front. Cavern paints the rock of both
 * cavern layers and leaves their middle open to what lies behind.
 */
namespace Greenwarden.Content;

/// <summary>An old mine and the caverns behind it.</summary>
public static class Cave
{
    static readonly Sprite Depths = Backdrops.PaintSky("cave depths", ["#2a2048", "#3a4a7c", "#3f7a96", "#26284c"], "#6fe0e870", x: 1200, y: 40);

    static readonly Sprite FarCavern = SvgCanvas.Layer("cave far", -760, 760, 2, svg => Cavern(svg, "#3a4274", reach: 330, pillars: 4), detail: 0.7f);

    static readonly Sprite Workings = SvgCanvas.Layer("cave workings", -760, 760, 6, svg =>
    {
        svg.Scatter(2, 330, () => svg.Add($"""
            <path stroke="#54405a" stroke-width="38" fill="none" d="M-200 400V-330M200 400V-330M-260 -330H260M-200 -190L-70 -330M200 -190L70 -330"/>
            <path stroke="#755468" stroke-width="9" fill="none" d="M-186 400V-310M214 400V-310M-260 -344H260"/>
            """));
        // Painted over the timbers, so that the floor, solid from y = 350 here, buries the posts
        // that run down to 400.
        Cavern(svg, "#302a54", reach: 440, pillars: 0);
        svg.Scatter(5, 150, () =>
        {
            var (y, color) = (svg.Between(270, 330), svg.Chance.Pick<Color>(["#5fe0f0", "#c88aff"]));
            svg.Glow(0, y - 50, 140, color.Faded(0.5f));
            svg.Add($"""<path fill="{color}" transform="translate(0 {y}) scale(1.7)" d="M-20 6L-28-22L-14-30L-4-6L-6-40L6-54L16-38L10-4L22-24L32-16L22 6Z"/>""");
        });
    }, width: 2800);

    public static readonly Theme Mine = new(Terrain.Rock, Music.Cave, backdrop =>
    {
        backdrop.Sky(Depths);
        backdrop.Indoors(FarCavern, 0.15f);
        backdrop.Indoors(Workings, 0.4f);
        backdrop.Motes("#9ff0ff", rate: 5);
    })
    { Ambient = "#9088b4" };

    /// <summary>Teeth of rock from above and below, that leave a gap reaching so far from the middle.</summary>
    static void Cavern(SvgCanvas svg, Color rock, float reach, int pillars)
    {
        svg.Scatter(pillars, 200, () => svg.Add($"""<path fill="{rock}" d="M-170 -500Q-20 -150 {svg.Between(-50, -25)} 0T-150 480H150Q30 160 {svg.Between(20, 45)} 0T170 -500Z"/>"""));
        foreach (var side in new[] { -1, 1 })
        {
            // The gap is not centred: a reach of 330 puts the roof's edge at -(330 + 70) = -400
            // and the floor's at 330 - 90 = 240. Teeth grow inwards from there, by up to 260 from
            // the roof and 150 from the floor, which keeps -140 to 90 free of them.
            var root = side * (reach + (side < 0 ? 70 : -90));
            svg.Band(MathF.Min(root, side * 770), MathF.Max(root, side * 770), rock, rock);
            svg.Scatter(20, 120, () =>
            {
                var (half, length) = (svg.Between(60, 110), svg.Between(50, side < 0 ? 260 : 150));
                svg.Add($"""<path fill="{rock}" d="M{-half} {root + side * 2}Q{-half * 0.25f} {root - side * length * 0.25f} 0 {root - side * length}Q{half * 0.25f} {root - side * length * 0.25f} {half} {root + side * 2}Z"/>""");
            });
        }
    }
}
