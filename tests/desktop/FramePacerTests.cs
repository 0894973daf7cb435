using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class FramePacerTests
{
    /// <summary>A display of some rate, with or without vertical sync, and a frame that takes some time to make.</summary>
    sealed class Display(double rate, bool syncs, double workSeconds)
    {
        public double Now;
        public bool Syncs = syncs;
        public List<(double Shown, double Slept)> Frames { get; } = [];

        /// <summary>Makes and shows one frame, then sleeps as long as the pacer says.</summary>
        public void Frame(FramePacer pacer)
        {
            Now += workSeconds;
            // Vertical sync holds the frame until the next refresh begins.
            if (Syncs) Now = Math.Ceiling(Now * rate - 1e-9) / rate;
            var sleep = pacer.Shown(Now);
            Frames.Add((Now, sleep));
            Now += sleep;
        }

        public void Run(FramePacer pacer, double seconds)
        {
            for (var end = Now + seconds; Now < end;) Frame(pacer);
        }

        public double RateBetween(double from, double to) => Frames.Count(frame => frame.Shown >= from && frame.Shown < to) / (to - from);
    }

    [Theory]
    // The display's rate, whether it syncs, the rate the pacer reads, the frame's own work, and the rate to expect.
    [InlineData(60, true, 60, 0.004, 60)]
    [InlineData(144, true, 144, 0.004, 144)]
    [InlineData(60, true, 60, 0.025, 30)]
    [InlineData(60, false, 60, 0.004, 60)]
    [InlineData(75, false, 75, 0.004, 75)]
    [InlineData(60, false, 0, 0.004, 60)]
    [InlineData(60, false, 60, 0.025, 40)]
    public void FramesComeNoFasterThanTheDisplayShowsThem(double rate, bool syncs, double rateRead, double work, double expected)
    {
        var display = new Display(rate, syncs, work);
        var pacer = new FramePacer(rateRead);
        display.Run(pacer, 4);

        Assert.InRange(display.RateBetween(1, 4), expected * 0.97, expected * 1.03);
        // Sleeping is for frames that nothing else holds back, and only until the next is due.
        if (syncs) Assert.DoesNotContain(display.Frames, frame => frame.Slept > 0);
        Assert.All(display.Frames, frame => Assert.True(frame.Slept <= 1 / expected + 1e-9, $"slept {frame.Slept} s"));
        if (!syncs && work * expected < 1)
        {
            var late = display.Frames.Where(frame => frame.Shown >= 1).Select(frame => frame.Shown).ToArray();
            Assert.All(late.Zip(late.Skip(1)), pair => Assert.Equal(1 / expected, pair.Second - pair.First, 1e-6));
        }
    }

    [Fact]
    public void PacingStopsWhenVerticalSyncComesBackAndResumesWhenItGoes()
    {
        var display = new Display(60, syncs: false, 0.003);
        var pacer = new FramePacer(60);
        display.Run(pacer, 2);
        Assert.True(pacer.Paces);

        // As when a hidden window is shown again: the display holds the frames back once more.
        display.Syncs = true;
        display.Run(pacer, FramePacer.RecheckSeconds + 2);
        Assert.False(pacer.Paces);
        var since = display.Now;
        display.Run(pacer, 2);
        Assert.DoesNotContain(display.Frames, frame => frame.Shown >= since && frame.Slept > 0);

        display.Syncs = false;
        display.Run(pacer, 3);
        Assert.True(pacer.Paces);
        Assert.InRange(display.RateBetween(display.Now - 2, display.Now), 58, 62);
    }

    [Fact]
    public void AStallIsNotMadeUpForByAHurry()
    {
        var display = new Display(60, syncs: false, 0.004);
        var pacer = new FramePacer(60);
        display.Run(pacer, 2);
        display.Now += 0.5;
        var stalled = display.Now;
        display.Run(pacer, 1);

        Assert.InRange(display.RateBetween(stalled, stalled + 1), 59, 61);
    }
}
