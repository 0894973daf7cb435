namespace Greenwarden.Platform;

/// <summary>Swells under the mouse, sinks while held, and turns grey when it isn't interactable.</summary>
public sealed class Button : Control
{
    Key heldBy;

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Raised on a release over the button.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Keys that work the button whenever a pointer could.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>The sprite that the button's image has when nothing holds it.</summary>
    public Sprite? HighlightedSprite { get; set; }

    /// <summary>Whether the button changes size under a pointer; a whole-screen button shouldn't.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Raises <see cref="Pressed"/> in every tick in which it is held and shown, also for a key that went down while it was hidden.</summary>
    public bool Repeats { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Draws the button unlit, as a choice that can't be had now, while it still takes presses, so that it can say why.</summary>
    public bool IsUnlit { get; set; }

    /// <summary>Gives the button's image its highlighted sprite again.</summary>
    public void Highlight() => Entity.Get<Image>().Sprite = HighlightedSprite;

    internal override void Press(Vector2 point, in Layout layout)
    {
        IsHeld = true;
        Raise(Pressed);
    }

    internal override void Release(bool inside)
    {
        IsHeld = false;
        Raise(Released);
        if (inside && Interactable) Raise(Clicked);
    }

    internal override void ReadKeys()
    {
        if (heldBy != Key.None && !Input.Held(heldBy))
        {
            heldBy = Key.None;
            Release(IsReachable);
        }
        if (Repeats && IsHeld && IsReachable) Raise(Pressed);
        foreach (var key in Keys)
        {
            if (IsHeld || !(Repeats ? Input.Held(key) : Input.Pressed(key)) || !IsReachable) continue;
            // A panel that isn't armed yet takes the key, and does nothing with it.
            Input.Consume(key);
            if (!IsArmed) continue;
            heldBy = key;
            Press(default, default);
        }
    }

    internal Layout Dress(in Layout layout)
    {
        if (!Interactable) return layout with { IsGrey = true };
        if (!IsArmed) return layout with { Light = layout.Light * Arming.UnlitLight };
        var lit = IsUnlit ? layout with { Light = layout.Light * Arming.UnlitLight } : layout;
        return !Reacts ? lit
            : lit with { Pose = Matrix3x2.CreateScale(IsHeld ? 0.93f : IsHovered ? 1.05f : 1, layout.Area.Centre) * layout.Pose };
    }
}
