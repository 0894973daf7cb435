namespace Greenwarden.Tests;

public class TypesetterTests
{
    /// <summary>
    /// Talk lines at the dialogue's width and size (660, 25) and notes at the note's (560, 28), each of which once ended
    /// on a word alone, and texts whose lines can't be evened.
    /// </summary>
    [Theory]
    [InlineData("Warden, you're awake! Goblins came in the night and carried off Fox and the others in cages.", 660, 25, 3, true)]
    [InlineData("Their camp lies beyond the falls. Follow the stars, and keep out of the river: it's bitterly cold.", 660, 25, 3, true)]
    [InlineData("I had better not trust a heap of bones to lie still.", 660, 25, 2, true)]
    [InlineData("To whoever finds this: we have all fled. A red wolf guards the forest road, and at dusk a burning fog rolls in from "
        + "the wall. If the fog finds you, run back to the lit house. There is a tunnel under its floor.", 560, 28, 7, true)]
    [InlineData("Your left thumb runs.\nYour right thumb jumps, strikes, shoots and shields.", 660, 25, 3, true)]
    [InlineData("استيقظت أخيرًا أيها الحارس! جاءت العفاريت ليلًا، وحملت الثعلب ورفاقه في أقفاص.", 560, 28, 3, true)]
    [InlineData("لا ينفع السيف تحت الماء، لكنني أستطيع الرمي حيثما اتجهت.", 660, 25, 2, true)]
    [InlineData("صار المدفع لي، وها هم قادمون! عليّ أن أصمد ثلاثين ثانية.", 660, 25, 2, true)]
    [InlineData("Unbreakable togetherness", 300, 28, 2, false)]
    [InlineData("الحارس الشجاع", 120, 28, 2, false)]
    public async Task ALastLineHoldsTwoWordsOrMoreWhereTheLinesCanBeEvened(string text, float width, float size, int count, bool evens)
    {
        var typesetter = await Desktop.Typesetter.Take();
        var block = new TextBlock(text, new(width, 1000), size, Align.Centre, 0, TextRuns.StartsRightToLeft(text));
        var (lines, shownAt) = typesetter.Fit(block);

        Assert.Equal(size, shownAt);
        Assert.Equal(count, lines.Count);
        Assert.Equal(text.Replace('\n', ' '), string.Join(' ', lines));
        Assert.Equal(evens, lines[^1].Contains(' '));
    }

    /// <summary>Talk lines at the dialogue's width and size whose lines once ended, or would end, on "a", "I" or "ثم".</summary>
    [Theory]
    [InlineData("احذر، أمامك غول! ارفع درعك حين يهمّ بالضرب، ثم اهجم بعد أن تهوي ضربته.")]
    [InlineData("A sword is no use down there, but I can still shoot wherever I'm heading.")]
    [InlineData("I had better not trust a heap of bones to lie still.")]
    public async Task NoLineEndsOnAWordOfOneOrTwoLettersWhereAnotherBreakDoesAsWell(string text)
    {
        var typesetter = await Desktop.Typesetter.Take();
        var (lines, _) = typesetter.Fit(new(text, new(660, 1000), 25, Align.Centre, 0, TextRuns.StartsRightToLeft(text)));

        Assert.Equal(2, lines.Count);
        Assert.InRange(lines[0].Split(' ')[^1].Count(char.IsLetter), 3, int.MaxValue);
        Assert.Contains(' ', lines[^1]);
    }

    /// <summary>The about page's blurb at its width and size, whose first line once ended on the word that begins the second sentence.</summary>
    [Fact]
    public async Task NoLineEndsOnTheFirstWordOfASentenceWhereAnotherBreakDoesAsWell()
    {
        const string text = "استولى الغزاة على الغابة وحبسوا حيواناتها. اركض وتسلّق واسبح وقاتل عبر اثنتي عشرة مرحلة لتحررها.";
        var typesetter = await Desktop.Typesetter.Take();
        var (lines, _) = typesetter.Fit(new(text, new(730, 1000), 25, Align.Centre, 0, TextRuns.StartsRightToLeft(text)));

        Assert.Equal(2, lines.Count);
        Assert.DoesNotMatch(@"\.\s\S+$", lines[0]);
    }
}
