namespace Greenwarden.Platform;

public readonly record struct TextRun(string Text, bool RightToLeft);

/// <summary>Splits a line of mixed Arabic, Latin and numbers into runs that can each be shaped one way.</summary>
public static class TextRuns
{
    /// <summary>Whether the first letter is of a right-to-left script.</summary>
    public static bool StartsRightToLeft(string text) => IsArabic(text.FirstOrDefault(char.IsLetter));

    /// <summary>The runs of one line as they stand on screen, from left to right. Each keeps its letters in reading order.</summary>
    public static List<TextRun> Split(string line, bool rightToLeft)
    {
        var strong = line.Select(c => char.IsDigit(c) ? false : IsArabic(c) ? true : char.IsLetter(c) ? false : (bool?)null).ToArray();
        List<TextRun> runs = [];
        for (var i = 0; i < line.Length; i++)
        {
            var direction = strong[i] ?? NeutralDirection(i);
            if (runs.Count > 0 && runs[^1].RightToLeft == direction) runs[^1] = new(runs[^1].Text + line[i], direction);
            else runs.Add(new(line[i].ToString(), direction));
        }
        if (rightToLeft) runs.Reverse();
        return runs;

        bool NeutralDirection(int at)
        {
            var before = Array.FindLastIndex(strong, at, direction => direction != null);
            var after = Array.FindIndex(strong, at, direction => direction != null);
            var isSign = line[at] is '-' or '+' && after == at + 1 && char.IsDigit(line[after]);
            if (isSign) return false;
            if (before < 0 || after < 0 || strong[before] != strong[after]) return rightToLeft;
            // Two numbers with a space between them are two words of the sentence round them; "01:25" is one.
            var partsNumbers = char.IsDigit(line[before]) && char.IsDigit(line[after]) && line.AsSpan(before, after - before).Contains(' ');
            return partsNumbers ? rightToLeft : strong[before]!.Value;
        }
    }

    static bool IsArabic(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\uFB50' and <= '\uFEFC');
}
