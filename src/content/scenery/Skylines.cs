/*
 * Draws clouds, mountains, trees and castle parts as SVG paths for backdrops to reuse. In these
 * coordinates y grows downward, so a shape's top is its foot less its height. Sizes are mostly
 * fractions of the height or width passed in, so shapes keep their proportions at any scale. The
 * solid shapes are painted in shade first and then partly covered in the lit colour toward the
 * right, so the order of the calls matters. Some shapes also draw on the canvas's own chance,
 * which makes each copy differ.
 */
namespace Greenwarden.Content;

/// <summary>Shapes that several backdrops share. Each stands at x = 0 on a height, and is lit from the upper right.</summary>
public static class Skylines
{
    public static void Cloud(this SvgCanvas svg, float y, float width, Color shade, Color lit)
    {
        // The lit puff must come second: it is 0.62 as wide and shifted right and up, by 7 and 8
        // for a width of 100, which leaves shade showing below and to the left.
        svg.Puff(0, y, width, width * 0.24f, $"{shade}");
        svg.Puff(width * 0.07f, y - width * 0.08f, width * 0.62f, width * 0.26f, $"{lit}");
    }

    /// <summary>A mountain with a lit face, and perhaps a cap of snow.</summary>
    public static void Peak(this SvgCanvas svg, float foot, float height, Color shade, Color lit, Color? cap = null)
    {
        // Half the width of the base is random: a peak 200 high spreads 170 to 220 to each side.
        var (top, half, h) = (foot - height, height * svg.Chance.Range(0.85f, 1.1f), height);
        svg.Add($"""<path fill="{shade}" d="M{-half} {foot}L{-half * 0.45f} {top + h * 0.5f}L{-half * 0.3f} {top + h * 0.3f}L0 {top}L{half} {foot}Z"/>""");
        svg.Add($"""<path fill="{lit}" d="M0 {top}L{half} {foot}H{half * 0.1f}L{half * 0.2f} {top + h * 0.62f}L{-half * 0.04f} {top + h * 0.36f}Z"/>""");
        // Both ends of the snow lie on the mountain's outline, 0.3 of the way down the right slope
        // and 0.27 down the left, so a change to either slope in the shade path must be matched
        // here. Between them the edge zigzags.
        if (cap is { } snow)
            svg.Add($"""<path fill="{snow}" d="M0 {top}L{half * 0.3f} {top + h * 0.3f}l{-half * 0.14f} {-h * 0.04f}l{-half * 0.08f} {h * 0.1f}l{-half * 0.12f} {-h * 0.12f}l{-half * 0.12f} {h * 0.09f}L{-half * 0.27f} {top + h * 0.27f}Z"/>""");
    }

    public static void Pine(this SvgCanvas svg, float foot, float height, Color needles, Color lit)
    {
        // The trunk starts 20 below the foot, so that its end is sunk in the ground, and its top
        // is covered by the lowest tier.
        svg.Add($"""<path fill="{needles}" d="M{-height * 0.025f} {foot + 20}v{-height * 0.4f}h{height * 0.05f}v{height * 0.4f}Z"/>""");
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers go from the bottom up, each narrower and overlapping the one beneath. For a
            // height of 100 the first has its tip 49 above the foot and its corners at 11, and the
            // last has its tip at 100 and its corners at 74. Only with four tiers at this 0.17
            // step does the tip meet the height exactly.
            var (top, half, drop) = (foot - height * (0.49f + tier * 0.17f), height * (0.27f - tier * 0.05f), height * (0.38f - tier * 0.04f));
            svg.Add($"""<path fill="{needles}" d="M0 {top}Q{half * 0.4f} {top + drop * 0.7f} {half} {top + drop}Q0 {top + drop * 1.2f} {-half} {top + drop}Q{-half * 0.4f} {top + drop * 0.7f} 0 {top}"/>""");
            svg.Add($"""<path fill="{lit}" d="M0 {top}Q{half * 0.4f} {top + drop * 0.7f} {half} {top + drop}q{-half * 0.3f} {drop * 0.02f} {-half * 0.5f} {-drop * 0.2f}q{-half * 0.3f} {drop * 0.12f} {-half * 0.55f} {-drop * 0.2f}Z"/>""");
        }
    }

    /// <summary>A tree with no leaves.</summary>
    public static void Snag(this SvgCanvas svg, float foot, float height, Color wood)
    {
        // An angle of -90 points up. The trunk is 0.45 of the height and the limbs add the rest by
        // chance, so the height is only approximate.
        Branch(new(0, foot + 20), -90 + svg.Between(-6, 6), height * 0.45f, height * 0.065f, 4);

        void Branch(Vector2 from, float angle, float length, float width, int forks)
        {
            // The curve's control point lies half a length out, up to 20 degrees off the limb's
            // own line, which gives each limb its crook.
            Vector2 to = from + Maths.Direction(angle) * length, bend = from + Maths.Direction(angle + svg.Between(-20, 20)) * length / 2;
            svg.Add($"""<path fill="none" stroke="{wood}" stroke-width="{width}" stroke-linecap="round" d="M{from.X:0} {from.Y:0}Q{bend.X:0} {bend.Y:0} {to.X:0} {to.Y:0}"/>""");
            // Two limbs grow from each tip, one to each side, until forks is down to 1. Starting
            // from 4 this draws 1 + 2 + 4 + 8 = 15 strokes, and each further fork about doubles
            // that.
            for (var side = -1; side <= 1 && forks > 1; side += 2)
                Branch(to, angle + side * svg.Between(14, 42), length * svg.Chance.Range(0.5f, 0.75f), width * 0.58f, forks - 1);
        }
    }

    /// <summary>A window or doorway with a pointed head; the y is its sill.</summary>
    public static void Arch(this SvgCanvas svg, float x, float y, float width, float height, string fill) => svg.Add($"""
        <path fill="{fill}" d="M{x - width / 2} {y}V{y - height + width * 0.7f}Q{x - width / 2} {y - height + width * 0.2f} {x} {y - height}
        Q{x + width / 2} {y - height + width * 0.2f} {x + width / 2} {y - height + width * 0.7f}V{y}Z"/>
        """);

    /// <summary>A castle tower, with a pointed roof or battlements.</summary>
    public static void Turret(this SvgCanvas svg, float foot, float height, float width, Color stone, Color lit, Color window, Color? roof = null)
    {
        var (top, half) = (foot - height, width / 2);
        // The wall narrows from 1.1 half-widths at the foot to 1 near the top, then steps out to a
        // ledge of 1.2 that carries the roof or battlements.
        svg.Add($"""<path fill="{stone}" d="M{-half * 1.1f} {foot}L{-half} {top + 40}l{-half * 0.2f} -22V{top}H{half * 1.2f}v18l{-half * 0.2f} 22L{half * 1.1f} {foot}Z"/>""");
        svg.Add($"""<path fill="{lit}" d="M{half * 0.5f} {top + 44}H{half}L{half * 1.1f} {foot}H{half * 0.55f}Z"/>""");
        // The roof rises 1.3 widths above the given height and overhangs the ledge. Without one, a
        // dashed line makes the battlements: dashes and gaps of 0.24 widths along 1.2 widths come
        // to three blocks and two gaps, with a block at each end.
        if (roof is { } tiles) svg.Add($"""<path fill="{tiles}" d="M{-half * 1.45f} {top + 2}Q{-half * 0.3f} {top - width * 0.5f} 0 {top - width * 1.3f}Q{half * 0.3f} {top - width * 0.5f} {half * 1.45f} {top + 2}Z"/>""");
        else svg.Add($"""<path stroke="{stone}" stroke-width="{width * 0.3f}" stroke-dasharray="{width * 0.24f}" d="M{-half * 1.2f} {top}h{width * 1.2f}"/>""");
        // Sills go down the wall 1.3 widths apart and stop 120 short of the foot. A tower 100 wide
        // and 600 high gets three, at 95, 225 and 355 below the top; a short one may get none.
        for (var y = top + width * 0.95f; y < foot - 120; y += width * 1.3f) svg.Arch(-half * 0.1f, y, width * 0.17f, width * 0.36f, $"{window}");
    }

    /// <summary>A pillar from the floor of a hall to its roof.</summary>
    public static void Column(this SvgCanvas svg, float width, Color stone, Color lit)
    {
        var half = width / 2;
        // The shaft has a fixed span of 770 above and below y = 0, so only its width can vary.
        svg.Add($"""<path fill="{stone}" d="M{-half} -770h{width}V770h{-width}Z"/><path fill="{lit}" d="M{half * 0.35f} -770h{half * 0.4f}V770h{-half * 0.4f}Z"/>""");
        foreach (var y in new[] { -430, 210 })
            svg.Add($"""<rect fill="{stone}" x="{-half * 1.35f}" y="{y}" width="{width * 1.35f}" height="44" rx="10"/><rect fill="{lit}" x="{-half * 1.35f}" y="{y}" width="{width * 1.35f}" height="12" rx="6"/>""");
    }

    /// <summary>Odd stones picked out all over a wall.</summary>
    public static void Masonry(this SvgCanvas svg, Color stone)
    {
        // The rows are 62 apart and the stones 52 high, which leaves a joint of 10. Stones are
        // drawn at x = 0 because Scatter sets their place along the row, and half of them are left
        // out by chance.
        for (var row = -12; row < 12; row++)
            svg.Scatter(4, 200, () =>
            {
                if (svg.Chance.OneIn(2)) svg.Add($"""<rect fill="{stone}" x="0" y="{row * 62}" width="{svg.Between(80, 130)}" height="52" rx="8"/>""");
            });
    }

    /// <summary>A hanging cloth with a swallow tail and a device.</summary>
    public static void Banner(this SvgCanvas svg, float x, float top, float length, Color cloth, Color device) => svg.Add($"""
        <path fill="{cloth}" d="M{x - 55} {top}h110v{length}l-55 -46l-55 46Z"/><path stroke="{device}" stroke-width="10" stroke-linecap="round" d="M{x - 68} {top}h136"/>
        <path fill="{device}" d="M{x - 30} {top + length * 0.5f}l-6 -52l22 22l14 -36l14 36l22 -22l-6 52Z"/>
        """);
}
