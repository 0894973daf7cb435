namespace Greenwarden.Desktop;

/// <summary>
/// Keeps the window from drawing more frames than the display shows. Where vertical sync holds each frame back, it waits
/// for nothing; where it doesn't (software GL, a virtual machine, a driver that refuses it, a hidden window), it says how
/// long to sleep until the next frame is due at the display's rate. Which of the two holds is measured, not taken on trust.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Frames judged at a time: enough that a hitch or two can't sway the median.</summary>
    public const int Sample = 24;

    /// <summary>While it paces, it lets this many seconds pass between looks at whether vertical sync has come back.</summary>
    public const double RecheckSeconds = 10;

    /// <summary>Frames that come quicker than this share of the display's period can't be waiting for it.</summary>
    const double SyncedShare = 0.8;

    readonly double[] intervals = new double[Sample];
    double period, deadline, last = double.NaN, paceSince;
    int count;

    public FramePacer(double refreshRate) => RefreshRate = refreshRate;

    /// <summary>Frames a second of the display, taken as 60 when it can't be read.</summary>
    public double RefreshRate
    {
        get => 1 / period;
        set => period = 1 / (value is > 0 and < 1000 ? value : 60);
    }

    /// <summary>Whether it sleeps to the display's rate because nothing else holds the frames back.</summary>
    public bool Paces { get; private set; }

    /// <summary>Takes the moment, in seconds on any steady clock, at which a frame went to the screen.</summary>
    /// <returns>The seconds to sleep before the next frame is begun.</returns>
    public double Shown(double now)
    {
        if (!Paces || now - paceSince >= RecheckSeconds) Judge(now);
        last = now;
        if (!Paces) return 0;
        // A frame that came late, as after a stall, is followed at once, and the frames after it keep the display's pace
        // from there instead of hurrying to catch up.
        deadline = Math.Max(deadline + period, now);
        return deadline - now;
    }

    /// <summary>Watches frames unslept, a sample at a time, and paces when they come quicker than the display shows them.</summary>
    void Judge(double now)
    {
        if (Paces && count == 0) Paces = false;
        if (!double.IsNaN(last)) intervals[count++] = now - last;
        if (count < Sample) return;
        count = 0;
        Array.Sort(intervals);
        if (intervals[Sample / 2] < SyncedShare * period) (Paces, deadline, paceSince) = (true, now, now);
    }
}
