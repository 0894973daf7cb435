namespace Greenwarden.Platform;

/// <summary>The game's clock.</summary>
public static class Time
{
    /// <summary>Seconds of game time in this tick: 0.02 times the scale.</summary>
    public static float Delta => Engine.Current.Delta;

    /// <summary>At 0, physics and game time stand still; frame steps, widgets and one-frame waits go on.</summary>
    public static float Scale
    {
        get => Engine.Current.TimeScale;
        set => Engine.Current.TimeScale = value;
    }

    /// <summary>Seconds of game time since the scene woke.</summary>
    public static float Now => (float)Scene.Current.Time;
}
