/*
 * Draws a village at dusk as a sky, a row of far roofs and a nearer street, and stacks them in the
 * Dusk theme. Both rows are built by House, which takes the foot, width and colours from its
 * caller and picks the eaves, slant and lit windows by chance, so that no house need look like its
 * neighbour.
 */
namespace Greenwarden.Content;

/// <summary>An abandoned village at dusk.</summary>
public static class Village
{
    static readonly Color Hedge = "#4a2c50";

    static readonly Sprite Sky = Backdrops.PaintSky("village sky", ["#4a3a80", "#c0608a", "#ffa860", "#ffd890"], "#ffd080d0", x: 1450, y: -70, disc: 105, stars: 14);

    static readonly Sprite FarRoofs = SvgCanvas.Layer("village far", -330, 400, 3, svg =>
    {
        svg.Ridge(70, 60, 4, 400, "#cf7884");
        svg.Scatter(1, 100, () => svg.Turret(220, 380, 70, "#a85c80", "#bd6a82", "#ffc880", roof: "#96527c"));
        svg.Scatter(11, 150, () => House(svg, 240, svg.Between(120, 170), "#a85c80", "#96527c", "#b86684"));
        svg.Band(230, 401, "#a85c80", "#a85c80");
        svg.Band(90, 401, "#ffb08000", "#ffb08080");
    });

    static readonly Sprite Street = SvgCanvas.Layer("village street", -420, 500, 7, svg =>
    {
        svg.Scatter(3, 300, () => svg.Snag(330, svg.Between(480, 600), "#553058"));
        svg.Scatter(4, 300, () => House(svg, 330, svg.Between(280, 350), "#7a4668", "#553058", "#8f5470"));
        // The dashes of one thick line make a fence: pickets 18 wide with gaps of 32, standing
        // from y 215 to 325, and a thin rail at 245. The bushes drawn next hide their feet.
        svg.Add($"""<path stroke="{Hedge}" stroke-width="110" stroke-dasharray="18 32" d="M0 270H3000"/><path stroke="{Hedge}" stroke-width="12" d="M0 245H3000"/>""");
        svg.Bushes(290, 501, Hedge, "#5c365a");
    }, width: 3000);

    public static readonly Theme Dusk = new(Terrain.Cobbles, Music.Night, backdrop =>
    {
        backdrop.Sky(Sky);
        // The far wall colour under the half-clear glow of the last band: green lies midway
        // between 92 and 176, at 134, hex 86.
        backdrop.Layer(FarRoofs, 0.14f, below: "#d38680");
        backdrop.Layer(Street, 0.38f, below: Hedge);
        backdrop.Motes("#ffc880", rate: 4);
        backdrop.Leaves("#ff8060");
    });

    /// <summary>A crooked half-timbered house with a hole in its roof.</summary>
    static void House(SvgCanvas svg, float foot, float width, Color wall, Color roof, Color lit)
    {
        // The house is drawn 300 units to the width, so a width of 150 gives scale 0.5. The eaves
        // are in those units too: -200 then stands 100 above the foot.
        var (scale, eaves) = (width / 300, svg.Between(-300, -200));
        // Opens a group that the last Add closes. The arches between them are placed in the
        // house's own units and lean with it.
        svg.Add($"""
            <g transform="translate(0 {foot}) scale({scale}) skewX({svg.Between(-4, 4)})"><path fill="{roof}" d="M60 {eaves - 170}h42v120h-42Z"/>
            <path fill="{wall}" d="M-130 40V{eaves}L0 {eaves - 140}L130 {eaves}V40Z"/><path fill="{lit}" d="M90 40V{eaves}h40V40Z"/>
            <path fill="none" stroke="{roof}" stroke-width="11" d="M-130 {eaves + 20}H130M-130 -110H130M-60 {eaves + 20}V40M-60 -110L-126 {eaves + 24}"/>
            <path fill="{roof}" d="M-175 {eaves + 26}Q-70 {eaves - 70} 0 {eaves - 190}Q70 {eaves - 70} 175 {eaves + 26}L128 {eaves + 22}L0 {eaves - 112}L-128 {eaves + 22}Z"/>
            """);
        svg.Arch(0, eaves - 8, 40, 62, svg.Chance.OneIn(2) ? "#ffc070" : $"{roof}");
        svg.Arch(30, -124, 52, 66, svg.Chance.OneIn(3) ? "#ffc070" : $"{roof}");
        svg.Arch(24, 40, 70, 136, $"{roof}");
        svg.Add($"</g>");
    }
}
