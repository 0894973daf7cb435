/*
 * Paints three places of one stronghold and gives each its Theme. The outer wall stacks clouds, a
 * distant citadel and a near rampart under a storm sky. The tower and the throne hall share
 * Interior, which sets a pierced wall and a row of pillars before a sky seen through the window.
 * Battlements, Pillars and PiercedWall draw the stonework that these sprites have in common.
 */
namespace Greenwarden.Content;

/// <summary>The invaders' stronghold: its wall under a storm, the summoner's tower, and the throne hall.</summary>
public static class Fortress
{
    static readonly Color Rampart = "#464866";

    static readonly Sprite Storm = Backdrops.PaintSky("storm sky", ["#2c3450", "#5c6c8c", "#d8c498", "#f0d8a0"], "#fff0c080", y: -60);

    static readonly Sprite Thunderheads = SvgCanvas.Layer("storm clouds", -620, -170, 6,
        svg => svg.Scatter(6, 420, () => svg.Cloud(svg.Between(-480, -320), svg.Between(460, 720), "#46506e", "#586484")), width: 3000, detail: 0.6f);

    static readonly Sprite Citadel = SvgCanvas.Layer("citadel", -420, 400, 7, svg =>
    {
        svg.Scatter(9, 110, () => svg.Turret(260, svg.Between(260, 520), svg.Between(70, 110), "#7c80a0", "#9494ac", "#ffd890", roof: "#6c6890"));
        Battlements(svg, 130, 401, 30, "#7c80a0");
        // The haze starts as the same colour at zero opacity, so it thickens without a change of
        // hue. At the bottom it covers the stone by 0x90 / 255, or 56 percent, which turns #7c80a0
        // into the #b0a9a5 that Wall puts below this layer. Change one and the other must follow.
        svg.Band(0, 401, "#d8c8a800", "#d8c8a890");
    });

    static readonly Sprite InnerWall = SvgCanvas.Layer("inner wall", -400, 500, 3, svg =>
    {
        Battlements(svg, 190, 501, 70, Rampart);
        svg.Scatter(3, 170, () =>
        {
            var height = svg.Between(560, 760);
            svg.Turret(420, height, 220, Rampart, "#585a78", "#ffb860");
            // The turret's top is at 420 - height, so the banner keeps 240 below it whatever the
            // height: 600 gives -180 and 60.
            svg.Banner(0, 660 - height, 210, "#8f2c44", "#d8a850");
        });
    }, width: 2800);

    static readonly Sprite Void = Backdrops.PaintSky("tower night", ["#140c38", "#44207c", "#b050b8", "#44207c"], "#ffb0ff70", x: 1300, y: -200, disc: 80, stars: 110);
    static readonly Sprite Sunrise = Backdrops.PaintSky("hall sunrise", ["#e07050", "#ffc070", "#fff0c0", "#ffc070"]);

    static readonly Sprite TowerWall = SvgCanvas.Layer("tower wall", -760, 760, 4, svg =>
    {
        PiercedWall(svg, "#382a60", "#41326c", "#54428a");
        svg.Add($"""
            <g fill="none" stroke="#c880ff" stroke-width="6" opacity=".6" transform="translate(1200 -120)"><circle r="130"/><circle r="104" stroke-dasharray="8 22" stroke-width="14"/>
            <path d="M0-84L84 0L0 84L-84 0ZM-36 0Q0-34 36 0Q0 34-36 0"/></g>
            """);
        // Four shelves of twelve books. Books are 21 wide and 26 apart; each brings its own 32
        // wide piece of shelf, and the pieces overlap into one board. The board is centred at y +
        // 6 and 12 thick, so its upper edge is at y, where the books stand. The tallest, at 72,
        // still clears the board above, as rows are 90 apart.
        for (var y = 120; y < 400; y += 90)
            for (var x = 1050; x < 1340; x += 26)
                svg.Add($"""<path stroke="{svg.Chance.Pick<string>(["#6a3c80", "#4a4c94", "#7c4a78"])}" stroke-width="21" d="M{x} {y}v{-svg.Between(48, 72)}"/><path stroke="#2a2050" stroke-width="12" d="M{x - 16} {y + 6}h32"/>""");
    }, width: 1600);

    static readonly Sprite HallWall = SvgCanvas.Layer("hall wall", -760, 760, 5, svg =>
    {
        PiercedWall(svg, "#5c3044", "#68384c", "#96604c");
        svg.Banner(1200, -420, 520, "#a82840", "#e8b850");
        // A beam of light that falls from the window and fades out completely at its lower end, y
        // = 500.
        svg.Add($"""<path fill="{svg.Gradient(-300, 500, "#ffe0a050", "#ffe0a000")}" d="M260 -300h280L420 500H10Z"/>""");
    }, width: 1600);

    static readonly Sprite TowerPillars = Pillars("tower pillars", "#281e4c", "#3c2e68"), HallPillars = Pillars("hall pillars", "#42223a", "#7c4a48");

    public static readonly Theme Wall = new(Terrain.Ashlar, Music.Fortress, backdrop =>
    {
        backdrop.Sky(Storm);
        // Layer returns the scenery it has added, so the drift can be set on it here.
        backdrop.Layer(Thunderheads, 0.04f).Drift = -0.3f;
        backdrop.Layer(Citadel, 0.13f, below: "#b0a9a5");
        backdrop.Layer(InnerWall, 0.36f, below: Rampart);
        backdrop.Motes("#ffb860", rate: 5, rise: 0.7f);
    });

    /// <summary>
    /// The sprites are passed as values while the class is initialised, and static fields are set
    /// in the order they are written. The skies, walls and pillars must therefore stay above these
    /// two lines, or Interior would capture null.
    /// </summary>
    public static readonly Theme Tower = Interior(Terrain.Amethyst, Music.Night, Void, TowerWall, TowerPillars, "#e8a8ff");
    public static readonly Theme ThroneHall = Interior(Terrain.Carpeted, Music.Fortress, Sunrise, HallWall, HallPillars, "#ffe0a0");

    static Theme Interior(Terrain terrain, Sound music, Sprite outside, Sprite wall, Sprite pillars, Color motes) => new(terrain, music, backdrop =>
    {
        backdrop.Sky(outside);
        backdrop.Indoors(wall, 0.25f);
        backdrop.Indoors(pillars, 0.5f);
        backdrop.Motes(motes, rate: 6, rise: 0.3f);
    });

    static Sprite Pillars(string name, Color stone, Color lit) => SvgCanvas.Layer(name, -760, 760, 1, svg =>
    {
        svg.Add($"""<g transform="translate(700 0)">""");
        // One column in the middle of a 1400 wide tile; the rest stays clear, so the wall behind
        // shows between pillars.
        svg.Column(130, stone, lit);
        svg.Add($"</g>");
    }, width: 1400);

    static void Battlements(SvgCanvas svg, float top, float bottom, float tooth, Color stone)
    {
        svg.Band(top, bottom, stone, stone);
        // A single dash length makes teeth and gaps equally wide. The stroke is centred on the top
        // edge, so teeth rise 0.7 of their width above it: 49 for a tooth of 70. The row joins up
        // where the layer repeats only if the period is a multiple of two teeth, as 2800 is of
        // 140.
        svg.Add($"""<path stroke="{stone}" stroke-width="{tooth * 1.4f}" stroke-dasharray="{tooth}" d="M0 {top}H{svg.Period}"/>""");
    }

    /// <summary>A wall 1600 wide, with a tall window through which the sky shows.</summary>
    static void PiercedWall(SvgCanvas svg, Color wall, Color stones, Color frame)
    {
        const string window = "M230 160V-220Q230-400 400-480Q570-400 570-220V160Z";
        // Under the even-odd rule a point within both the rectangle and the window counts as
        // outside, which cuts the window out of all that is painted in this group. The group stays
        // open for the band and the masonry, and is closed before the frame, so that the frame can
        // cover the cut edge.
        svg.Add($"""<clipPath id="wall"><path clip-rule="evenodd" d="M-10-770H1610V770H-10Z{window}"/></clipPath><g clip-path="url(#wall)">""");
        svg.Band(-770, 770, wall, wall);
        svg.Masonry(stones);
        svg.Add($"""
            </g><path fill="none" stroke="{frame}" stroke-width="34" stroke-linejoin="round" d="{window}"/>
            <path fill="none" stroke="{frame}" stroke-width="12" d="M400 160V-200Q400-290 315-330Q240-290 232-200M400-200Q400-290 485-330Q560-290 568-200M230-30H570"/>
            <circle cx="400" cy="-372" r="44" fill="none" stroke="{frame}" stroke-width="12"/>
            """);
    }
}
