/*
 * Paints a green gloom, a wall of burial niches and a nearer row of vaults, and joins them in one
 * Theme whose delegate adds them from back to front. The niches take turns between a coffin and
 * the skulls that Shelf lays out, and show through the open space under the vaults.
 */
namespace Greenwarden.Content;

/// <summary>Vaults of the dead, lit green.</summary>
public static class Crypt
{
    static readonly Sprite Gloom = Backdrops.PaintSky("crypt gloom", ["#1c2c3c", "#2c5058", "#3c7468", "#1c2c3c"], "#8affb050", x: 1066, y: 80);

    static readonly Sprite Tombs = SvgCanvas.Layer("crypt tombs", -760, 760, 3, svg =>
    {
        svg.Masonry("#31525a");
        for (var x = 200; x < svg.Period; x += 400)
        {
            svg.Arch(x, 300, 270, 560, "#3a6264");
            svg.Arch(x, 300, 220, 520, "#1e343e");
            svg.Glow(x, 170, 150, "#6affa050");
            // Niches stand at 200, 600, 1000 and so on; the remainder is 200 for 200 and 1000,
            // which get a coffin, and 600 for those between, which get shelves.
            if (x % 800 == 200) svg.Add($"""<path fill="#41686a" d="M{x - 36} 300L{x - 62} 20L{x - 30} -70h60L{x + 62} 20L{x + 36} 300Z"/><path stroke="#2a484e" stroke-width="12" fill="none" d="M{x} -10l24 50l-24 50l-24 -50Z"/>""");
            for (var y = -40; y < 280 && x % 800 != 200; y += 100) Shelf(svg, x, y);
        }
        svg.Band(300, 761, "#27444c", "#1c2c3c");
    }, detail: 0.8f);

    static readonly Sprite Vaults = SvgCanvas.Layer("crypt vaults", -760, 760, 4, svg =>
    {
        svg.Add($"""<path fill="#203440" d="M-10 -770H1110V-400H1040Q1000 -560 550 -620Q100 -560 60 -400H-10Z"/>""");
        // The layer repeats every 1100, so a column is cut in half by each edge and the halves
        // join at the seam. The second position must stay equal to the layer's width.
        foreach (var x in new[] { 0, 1100 })
        {
            svg.Add($"""<g transform="translate({x} 0)">""");
            svg.Column(120, "#203440", "#31505a");
            svg.Add($"</g>");
        }
        svg.Add($"""<path stroke="#203440" stroke-width="12" stroke-dasharray="20 8" fill="none" d="M300 -590V-280M760 -600V-380"/>""");
    }, width: 1100);

    public static readonly Theme Vault = new(Terrain.Bricks, Music.Cave, backdrop =>
    {
        backdrop.Sky(Gloom);
        backdrop.Indoors(Tombs, 0.25f);
        backdrop.Indoors(Vaults, 0.5f);
        backdrop.Motes("#9dffb0", rate: 5, rise: 0.3f);
    })
    { Ambient = "#a4b4bc" };

    static void Shelf(SvgCanvas svg, float x, float y)
    {
        svg.Add($"""<path stroke="#3a6264" stroke-width="14" d="M{x - 110} {y}h220"/>""");
        // Three places, 64 apart, with some left empty by chance. A skull's jaw ends at y - 12 + 4
        // * 1.4 = y - 6.4, just on the plank's upper edge at y - 7.
        for (var at = x - 64; at <= x + 64; at += 64)
            if (!svg.Chance.OneIn(4))
                svg.Add($"""<g transform="translate({at} {y - 12}) scale(1.4)"><path fill="#6f9488" d="M-11 4V-6Q-20-28 0-28T11-6V4Z"/><path stroke="#1e343e" stroke-width="8" stroke-linecap="round" d="M-6-14h.1M6-14h.1"/></g>""");
    }
}
