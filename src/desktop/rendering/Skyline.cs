namespace Greenwarden.Desktop;

/// <summary>
/// Places rectangles on a page as low as they go, on the outline of what is placed already, so that pictures
/// of any mix of sizes, arriving in any order, fill the page with little room lost between them.
/// </summary>
sealed class Skyline(int pageWidth, int pageHeight)
{
    /// <summary>The outline from left to right: where each step begins and how high the page is filled there.</summary>
    readonly List<(int X, int Y)> steps = [(0, 0)];

    /// <summary>The lowest place for a rectangle, and the least height wasted beneath it; null if it doesn't fit.</summary>
    public (int X, int Y, int Waste)? Find(int width, int height)
    {
        (int X, int Y, int Waste)? best = null;
        for (var i = 0; i < steps.Count && steps[i].X + width <= pageWidth; i++)
        {
            var (x, right) = (steps[i].X, steps[i].X + width);
            var top = 0;
            for (var j = i; j < steps.Count && steps[j].X < right; j++) top = Math.Max(top, steps[j].Y);
            if (top + height > pageHeight) continue;
            var waste = 0;
            for (var j = i; j < steps.Count && steps[j].X < right; j++) waste += (top - steps[j].Y) * (Math.Min(right, EndOf(j)) - steps[j].X);
            if (best is not { } known || top < known.Y || (top == known.Y && waste < known.Waste)) best = (x, top, waste);
        }
        return best;
    }

    /// <summary>Marks a rectangle as filled; its place must come from <see cref="Find"/>.</summary>
    public void Fill(int x, int y, int width, int height)
    {
        var right = x + width;
        var first = steps.FindIndex(step => step.X == x);
        var last = first;
        while (last + 1 < steps.Count && steps[last + 1].X < right) last++;
        var after = EndOf(last) > right ? (right, steps[last].Y) : ((int, int)?)null;
        steps.RemoveRange(first, last - first + 1);
        steps.Insert(first, (x, y + height));
        if (after is { } rest) steps.Insert(first + 1, rest);
        for (var i = steps.Count - 1; i > 0; i--)
            if (steps[i].Y == steps[i - 1].Y) steps.RemoveAt(i);
    }

    int EndOf(int step) => step + 1 < steps.Count ? steps[step + 1].X : pageWidth;
}
