namespace Greenwarden.Desktop;

/// <summary>Turns the display's uneven frames into whole ticks.</summary>
public sealed class TickClock
{
    /// <summary>Time lost beyond this is dropped, so that the game never races to catch up after a stall.</summary>
    const int MostTicksPerFrame = 4;

    double owed;

    /// <summary>How far the present moment is between the last tick and the next.</summary>
    public float Blend => (float)(owed / Engine.TickSeconds);

    public int TicksDue(double elapsedSeconds)
    {
        owed += elapsedSeconds;
        var ticks = (int)(owed / Engine.TickSeconds);
        owed -= ticks * (double)Engine.TickSeconds;
        return Math.Min(ticks, MostTicksPerFrame);
    }
}
