/*
 * Draws the plants and light that the forest scenes share, as extension methods that add SVG
 * shapes to a canvas. Shapes added later cover earlier ones, so each method works from back to
 * front. Sizes and angles vary by chance within narrow ranges, while Foliage supplies the colours
 * of a tree's trunk, leaves and lit side.
 */
namespace Greenwarden.Content;

/// <summary>The colours of trees at one distance.</summary>
public sealed record Foliage(Color Trunk, Color Leaves, Color Lit)
{
    /// <summary>The same trees, further off in the haze.</summary>
    public Foliage Hazed(Color haze, float share) =>
        new(Color.Lerp(Trunk, haze, share), Color.Lerp(Leaves, haze, share), Color.Lerp(Lit, haze, share));
}

/// <summary>Paints broad-leaved trees, undergrowth and shafts of light.</summary>
public static class Woods
{
    /// <summary>A tree standing at x = 0, lit from the upper right.</summary>
    public static void Tree(this SvgCanvas svg, float foot, float height, float girth, float spread, Foliage colors)
    {
        // SVG's y grows downwards, so the top is the foot less the height. Only the top of the
        // trunk is moved by the lean; the foot stays at x = 0.
        var (top, lean, half) = (foot - height, svg.Between(-22, 22), girth / 2);
        svg.Add($"""
            <path fill="{colors.Trunk}" d="M{-girth * 1.3f} {foot + 20}Q{-half} {foot - 20} {-half} {foot - height * 0.3f}T{lean - half * 0.6f} {top}
            H{lean + half * 0.6f}Q{half} {foot - height * 0.6f} {half} {foot - height * 0.3f}T{girth * 1.3f} {foot + 20}Z"/>
            """);
        foreach (var side in new[] { -1, 1 })
        {
            // Each bough leaves the trunk 30 to 42 percent of the way down and ends 0.3 of the
            // spread to its side, close to the middle of a side clump at 0.28, which then covers
            // its end.
            var (fork, reach) = (top + height * svg.Chance.Range(0.3f, 0.42f), side * spread * 0.3f);
            svg.Add($"""
                <path fill="none" stroke="{colors.Trunk}" stroke-width="{girth * 0.32f}" stroke-linecap="round"
                d="M{lean / 2} {fork}Q{reach * 0.8f} {fork - 40} {reach} {top + 30}"/>
                """);
        }
        // The middle clump is the largest and highest, and comes last so that it overlaps the
        // other two.
        foreach (var (x, y, size) in new[] { (-0.28f, 0.07f, 0.5f), (0.28f, 0.06f, 0.52f), (0, -0.09f, 0.66f) })
        {
            var width = spread * size;
            svg.Puff(lean + x * spread, top + y * spread, width, width * 0.64f, $"{colors.Leaves}");
            svg.Puff(lean + x * spread + width * 0.08f, top + y * spread - width * 0.09f, width * 0.66f, width * 0.36f, $"{colors.Lit}");
        }
    }

    /// <summary>A seamless row of bushes, filled down to a height.</summary>
    public static void Bushes(this SvgCanvas svg, float y, float bottom, Color color, Color lit)
    {
        // The division drops the fraction: a period of 2800 gives 14 bushes. That is one per 200
        // on average, less than the narrowest bush at 260.
        svg.Scatter((int)(svg.Period / 190), 260, () =>
        {
            var (top, width) = (y + svg.Between(-25, 45), svg.Between(260, 380));
            svg.Puff(0, top + 60, width, 170, $"{color}");
            if (svg.Chance.OneIn(2)) svg.Puff(width * 0.1f, top + 14, width * 0.4f, 46, $"{lit}");
        });
        // Fills the gaps under the clumps, whose tops lie between y - 25 and y + 45.
        svg.Band(y + 70, bottom, color, color);
    }

    /// <summary>Slanting shafts that fade on their way down.</summary>
    public static void Shafts(this SvgCanvas svg, int count, float top, float bottom, Color light)
    {
        // A drop from -620 to 330 moves each ray 950 * 0.52 = 494 to the left. One gradient serves
        // all the rays.
        var (fade, slant) = (svg.Gradient(top, bottom, light, light.Faded(0)), (bottom - top) * 0.52f);
        svg.Scatter(count, 900, () =>
        {
            // Rays start at least 170 apart and are at most 130 wide, so they are separate at the
            // top; being 1.7 times as wide at the bottom, they may overlap there.
            for (var (ray, x) = (0, 0f); ray < 3; ray++, x += svg.Between(170, 240))
            {
                var width = svg.Between(50, 130);
                svg.Add($"""<path fill="{fade}" d="M{x} {top}h{width}L{x - slant + width * 1.7f} {bottom}h{-width * 1.7f}Z"/>""");
            }
        });
    }

    /// <summary>A fan of long leaves, for the foreground.</summary>
    public static void Fern(this SvgCanvas svg, float foot, float size, Color dark, Color light)
    {
        for (var leaf = 0; leaf < 11; leaf++)
        {
            // As 7 and 11 share no factor, the eleven leaves take each step from -5 to 5 once, 15
            // degrees apart, but out of order: -75, 30, -30, 75 and so on. Neighbours in the fan
            // so overlap unevenly.
            var (length, angle) = (size * svg.Chance.Range(0.7f, 1), (leaf * 7 % 11 - 5) * 15 + svg.Between(-4, 4));
            svg.Add($"""
                <path fill="{(leaf % 2 == 0 ? dark : light)}" transform="translate(0 {foot}) rotate({angle})"
                d="M0 0Q{-size * 0.16f} {-length * 0.6f} {angle * 0.4f} {-length}Q{size * 0.13f} {-length * 0.5f} 0 0"/>
                """);
        }
    }
}
