namespace Greenwarden.Platform;

/// <summary>
/// Holds off the controls below a panel that opens in the middle of play, or a page that a press has just opened, so that a
/// click or a key meant for the game or for what came before doesn't work them. They arm once the panel has been shown,
/// neither moving nor fading, for <see cref="RestSeconds"/>, and the player's hands have rested, pressing nothing at all, for
/// <see cref="HandsRestSeconds"/>: someone who keeps swinging the sword presses nothing until he stops. A press that began
/// before then works nothing, even if it is held past it. Until they arm, buttons are drawn unlit; once armed, they stay so
/// until the panel moves, is shown afresh or turns a page (<see cref="Hold"/>).
/// </summary>
public sealed class Arming : Component
{
    public const float RestSeconds = 0.4f;

    /// <summary>How long no key, mouse button or finger may have gone down before the controls arm.</summary>
    public const float HandsRestSeconds = 0.3f;

    /// <summary>How much of their light the buttons below have before they arm.</summary>
    public const float UnlitLight = 0.5f;

    const int RestTicks = (int)(RestSeconds / Engine.TickSeconds + 0.5f), HandsRestTicks = (int)(HandsRestSeconds / Engine.TickSeconds + 0.5f);

    Layout place;
    long stillSince;
    bool armed;

    /// <summary>
    /// Whether the controls wait for the player's hands to rest, as well as for the panel to stand still. A button that comes
    /// into sight as the hero walks up to it, rather than after a press, needn't.
    /// </summary>
    public bool AwaitsRest { get; set; } = true;

    /// <summary>Whether the panel is shown and has rested long enough. Counted in ticks, since time may stand still behind it.</summary>
    public bool IsArmed => IsRunning && Layout.Of(Entity) == place && (armed || IsReady);

    bool IsReady => Scene.Tick - stillSince >= RestTicks && (!AwaitsRest || Engine.Current.Input.RestedTicks >= HandsRestTicks);

    /// <summary>Holds the controls off again, as when the panel shows a new page.</summary>
    public void Hold() => StandStill();

    protected override void OnEnable() => StandStill();

    // After tweens, so that a slide is seen in the tick in which it moves the panel.
    protected override void OnLateFrame()
    {
        if (Layout.Of(Entity) != place) StandStill();
        else if (!armed && IsReady) armed = true;
    }

    void StandStill() => (place, stillSince, armed) = (Layout.Of(Entity), Scene.Tick, false);
}
