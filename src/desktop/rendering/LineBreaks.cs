namespace Greenwarden.Desktop;

/// <summary>Chooses the width at which a paragraph wraps, from the widths of its words alone.</summary>
static class LineBreaks
{
    /// <summary>How many widths are tried from the narrowest that takes no more lines up to the box.</summary>
    const int Tries = 16;

    /// <summary>
    /// What a line that ends on a word of one or two letters or on a sentence's first word costs, and a last line of one word,
    /// against uneven lines.
    /// </summary>
    const float ShortEnd = 0.5f, LoneLast = 10;

    /// <summary>
    /// The width, no wider than the box, at which a paragraph takes as few lines as the box allows and they come out even:
    /// as alike in width as they can be, with more than one word on the last where it can hold them, and with no line
    /// but the last ending on a word of one or two letters, as "a" or "ثم", or on the first word of a sentence, where
    /// another break does as well.
    /// </summary>
    /// <param name="words">The words in reading order.</param>
    /// <param name="widths">Their widths.</param>
    /// <param name="space">The width of a space between two words.</param>
    /// <param name="box">The widest that a line may be.</param>
    public static float Even(string[] words, float[] widths, float space, float box)
    {
        var lines = Lines(widths, space, box).Count;
        if (lines < 2) return box;
        // Fewer lines never come from a narrower width, so halving finds the narrowest that takes no more.
        var (narrow, wide) = (0f, box);
        for (var halving = 0; halving < 12; halving++)
        {
            var width = (narrow + wide) / 2;
            if (Lines(widths, space, width).Count > lines) narrow = width;
            else wide = width;
        }
        var (best, least) = (box, float.MaxValue);
        for (var tried = 0; tried <= Tries; tried++)
        {
            var width = wide + (box - wide) * tried / Tries;
            if (Cost(words, widths, space, width) is var cost && cost < least - 1e-4f) (best, least) = (width, cost);
        }
        return best;
    }

    /// <summary>The index of the first word of each line after the first, and the lines' widths.</summary>
    static (List<int> Breaks, List<float> Widths, int Count) Lines(float[] widths, float space, float width)
    {
        var (breaks, lineWidths, line) = (new List<int>(), new List<float>(), widths[0]);
        for (var word = 1; word < widths.Length; word++)
        {
            if (line + space + widths[word] <= width)
            {
                line += space + widths[word];
                continue;
            }
            breaks.Add(word);
            lineWidths.Add(line);
            line = widths[word];
        }
        lineWidths.Add(line);
        return (breaks, lineWidths, lineWidths.Count);
    }

    static float Cost(string[] words, float[] widths, float space, float width)
    {
        var (breaks, lineWidths, _) = Lines(widths, space, width);
        var widest = lineWidths.Max();
        var cost = lineWidths.Sum(line => MathF.Pow((widest - line) / widest, 2));
        cost += ShortEnd * breaks.Count(next => IsShort(words[next - 1]) || OpensSentence(words, next - 1));
        var lastStart = breaks.Count > 0 ? breaks[^1] : 0;
        return words.Length - lastStart == 1 ? cost + LoneLast : cost;
    }

    static bool IsShort(string word) => word.Count(char.IsLetter) is > 0 and <= 2;

    static bool OpensSentence(string[] words, int word) => word > 0 && words[word - 1] is [.., '.' or '!' or '?' or '؟'];
}
