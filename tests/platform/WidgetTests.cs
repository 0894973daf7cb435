/*
 * Checks text runs, input, a scrolling list and the tick clock. The input and list tests build a
 * small scene, send it keys, touches or a scroll, and read the result; the others call TextRuns
 * and TickClock directly. Input goes in between ticks, so its effects are read once Tick has run.
 */
namespace Greenwarden.Tests;

public class WidgetTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the log starts empty.
    /// </summary>
    readonly List<string> log = [];

    /// <summary>
    /// Runs come left to right as on the screen: a line that starts right to left has its last run
    /// first, so "من 1 2" begins with 2.
    /// </summary>
    [Theory]
    [InlineData("الوقت : 01:25", "01:25|الوقت : ")]
    [InlineData("النقاط : -20", "-20|النقاط : ")]
    [InlineData("اضغط Left Shift للقفز!", " للقفز!|Left Shift|اضغط ")]
    [InlineData("من 1 2", "2| |1|من ")]
    [InlineData("Play العب now", "Play |العب| now")]
    public void MixedTextIsSplitIntoRunsInScreenOrder(string line, string runs) =>
        Assert.Equal(runs, string.Join('|', TextRuns.Split(line, TextRuns.StartsRightToLeft(line)).Select(run => run.Text)));

    [Fact]
    public void ATapBetweenTicksIsSeenOnceAndLosingFocusLetsGo()
    {
        using var session = Blank.With(_ => { });
        session.Ticked += () => log.Add($"{Input.Pressed(Key.E)} {Input.Released(Key.E)} {Input.Horizontal}");
        session.SetKey(Key.D, true);
        session.Tap(Key.E);
        session.Tick(2);
        session.Engine.Input.ReleaseAll();
        session.Tick();
        // D stays held through two ticks, while the tap is a press in the first and a release in
        // the second.
        Assert.Equal(["True False 1", "False True 1", "False False 0"], log);
    }

    [Fact]
    public void FingersAreSeparateAndAShadeKeepsPointersAndKeysFromWhatIsBehind()
    {
        (Joystick stick, Entity shade) = (null!, null!);
        using var session = Blank.With(scene =>
        {
            var canvas = scene.Add("Canvas").Screen(0);
            stick = canvas.Stick<Joystick>("Stick", 150, 150, Anchor.BottomLeft);
            var fire = canvas.RoundButton("Fire", Ui.Icons["sword"], -100, 100, 100, Anchor.BottomRight).WithKey(Key.F);
            (fire.Pressed, fire.Released) = (() => log.Add("down"), () => log.Add("up"));
            shade = canvas.Shade("Shade").Hidden();
        });
        session.Touch("Stick", true, new(1, 0));
        session.Touch("Fire", true);
        session.Tick();
        Assert.Equal(new(1, 0), stick.Value);

        shade.Active = true;
        session.Engine.Input.ReleaseAll();
        // A tap that got through the shade would log a second "down".
        session.Tap(Key.F);
        session.Tick(3);
        Assert.Equal(["down", "up"], log);
        Assert.Equal(default, stick.Value);
    }

    [Fact]
    public void ALongListIsShownWithAFewRows()
    {
        RecyclingList list = null!;
        using var session = Blank.With(scene => list = scene.Add("Canvas").Screen(0).Widget("List", 0, 0, 300, 200)
            .Add(new RecyclingList(new("Row", row => row.Add(new Box(300, 50))), 50) { Source = new Numbers() }));
        // Far past the end, so the list must stop with its last four rows of 50 filling its height
        // of 200.
        list.ScrollTo(1e6f);
        Assert.InRange(list.Entity.Children.Count, 4, 6);
        Assert.Equal(["996", "997", "998", "999"], list.Entity.Children.Where(row => row.Active).OrderByDescending(row => row.LocalPosition.Y).Select(row => row.Name));
    }

    [Theory]
    [InlineData(0.016, 0)]
    [InlineData(0.05, 2)]
    [InlineData(30, 4)]
    public void AStallIsNotCaughtUp(double seconds, int ticks)
    {
        var clock = new Desktop.TickClock();
        Assert.Equal(ticks, clock.TicksDue(seconds));
        // What a stall leaves over 4 ticks is dropped: asking again with no time passed gives
        // none.
        Assert.Equal(0, clock.TicksDue(0));
    }

    sealed class Numbers : IListSource
    {
        public int Count => 1000;

        public void Fill(Entity row, int index) => row.Name = $"{index}";
    }
}
