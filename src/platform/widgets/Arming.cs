namespace Greenwarden.Platform;

/// <summary>
/// Holds off the controls below a panel that opens in the middle of play, so that a click or a key meant for the game doesn't
/// work them. They arm once the panel has been shown, neither moving nor fading, for <see cref="RestSeconds"/>; a press that
/// began before then works nothing, even if it is held past it. Until they arm, buttons are drawn unlit.
/// </summary>
public sealed class Arming : Component
{
    public const float RestSeconds = 0.4f;

    /// <summary>How much of their light the buttons below have before they arm.</summary>
    public const float UnlitLight = 0.5f;

    const int RestTicks = (int)(RestSeconds / Engine.TickSeconds + 0.5f);

    Layout place;
    long stillSince;

    /// <summary>Whether the panel is shown and has rested long enough. Counted in ticks, since time may stand still behind it.</summary>
    public bool IsArmed => IsRunning && Layout.Of(Entity) == place && Scene.Tick - stillSince >= RestTicks;

    protected override void OnEnable() => StandStill();

    // After tweens, so that a slide is seen in the tick in which it moves the panel.
    protected override void OnLateFrame()
    {
        if (Layout.Of(Entity) != place) StandStill();
    }

    void StandStill() => (place, stillSince) = (Layout.Of(Entity), Scene.Tick);
}
