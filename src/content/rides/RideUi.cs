namespace Greenwarden.Content;

/// <summary>The controls that the rides share, and the names by which they are found.</summary>
public static class RideUi
{
    public const string Board = "Board", Aim = "Aim", Left = "Walk Left", Right = "Walk Right", Stick = "Flight Stick";

    /// <summary>The two attack buttons of whichever ride is under way.</summary>
    public const string Fire = "Fire", Special = "Special";

    internal static Drawing Icons => Art.Load("rides/icons.svg");

    /// <summary>A holder for a ride's controls; it joins the hero's canvas when the level starts.</summary>
    internal static Entity Dashboard(this LevelBuilder level, string name) => level.Scene.Add(name).Add<RideControls>().Entity;

    /// <summary>The button that boards a ride when the hero is by it. It arms as a panel does, so that a key or a click of play doesn't board,
    /// but without waiting for the player's hands to rest: it comes into sight as the hero walks up, not after a press.</summary>
    internal static Entity BoardButton(this Entity parent, Phrase text, string icon, Action clicked) =>
        parent.Fill("Offer", mirrored: !Languages.IsEnglish)
            .TextButton(Board, text.Now, Icons[icon], 0, 120, clicked, isMain: true, anchor: Anchor.Bottom, iconIsAThing: true).WithKey(Key.F).Entity.Hidden().Add(new Arming { AwaitsRest = false }).Entity;

    /// <summary>In keyboard mode a ride's controls are key hints: small dark pills low at the screen's edges, which say the keys.</summary>
    const float HintRow = 44, HintHeight = 48, HintIcon = 32;

    internal static Button FireButton(this Entity parent, string icon, Action pressed) =>
        parent.PlayButton(Fire, Icons[icon], new(-105, 105), 144, Anchor.BottomRight, pressed, Key.Space, Key.MouseLeft);

    internal static Button SpecialButton(this Entity parent, string icon, Action pressed) =>
        parent.PlayButton(Special, Icons[icon], new(-255, 85), 116, Anchor.BottomRight, pressed, Key.E, Key.MouseRight);

    /// <summary>A round button for a finger; in keyboard mode, a pill with the icon and the first of the keys that work it.</summary>
    internal static Button PlayButton(this Entity parent, string name, Sprite icon, Vector2 at, float size, Vector2 anchor, Action pressed, params Key[] keys)
    {
        var button = GeneralSetting.IsKeyboardMode ? parent.KeyHint(name, icon, at.X, keys) : parent.RoundButton(name, icon, at.X, at.Y, size, anchor);
        button.Pressed = pressed;
        return button;
    }

    /// <summary>The pill's first child is the icon, as a round button's is.</summary>
    static Button KeyHint(this Entity parent, string name, Sprite icon, float x, Key[] keys)
    {
        var pill = parent.Pill(name, x, HintRow, 0, HintHeight, x < 0 ? Anchor.BottomRight : Anchor.BottomLeft);
        pill.Picture(icon, 12 + HintIcon / 2, 0, HintIcon, Anchor.Left);
        var cap = pill.KeyCap(keys[0], 0, 0, Anchor.Right).Get<Box>();
        cap.Entity.LocalPosition = new(-10 - cap.Size.X / 2, 0, 0);
        pill.Get<Box>().Width = 12 + HintIcon + 10 + cap.Size.X + 10;
        return pill.Add(new Button { Keys = keys });
    }

    /// <summary>An upright slider of degrees at the left edge, which the up and down keys also move; in keyboard mode, a pill that says those keys.</summary>
    internal static Slider AimSlider(this Entity parent, float min, float max, float y, Action changed)
    {
        const float length = 230, keyLength = 124;
        var isKeyboard = GeneralSetting.IsKeyboardMode;
        var area = isKeyboard ? parent.Pill(Aim, 40, y, 56, keyLength, Anchor.BottomLeft) : parent.Widget(Aim, 70, y, 110, length, Anchor.BottomLeft);
        if (!isKeyboard) area.Pill("Groove", 0, 0, 30, length + 30);
        var handle = area.Widget("Handle", 0, 0, 72, 72);
        handle.Add(new Image(Ui.Kit["round"]));
        handle.Picture(Icons["sight"], 0, 1, 48);
        var slider = area.Add(new Slider { Min = min, Max = max, IsVertical = true, Handle = handle.Get<Box>(), Changed = _ => changed() });
        if (!isKeyboard) return slider;
        handle.Active = false;
        area.Picture(Icons["sight"], 0, 0, HintIcon);
        slider.Keys = [(Key.S, Key.W), (Key.Down, Key.Up)];
        area.KeyCap(Key.W, 0, -22, Anchor.Top);
        area.KeyCap(Key.S, 0, 22, Anchor.Bottom);
        return slider;
    }

    /// <summary>In keyboard mode, shows a stick that follows the move keys as those keys alone, round an icon of the ride, low in the corner.</summary>
    internal static void AsMoveKeys(this Joystick stick, Sprite icon)
    {
        if (!(stick.FollowsMoveKeys = GeneralSetting.IsKeyboardMode)) return;
        var pad = stick.Entity;
        var face = pad.Get<Image>();
        (face.Sprite, face.Border, face.Color) = (Ui.Kit["pill"], 16, Art.Ink.Faded(0.82f));
        stick.Knob!.Active = false;
        (pad.Get<Box>().Size, pad.LocalPosition) = (new(150, 120), new(105, 90, 0));
        pad.Picture(icon, 0, 0, 44);
        foreach (var (key, side, x, y) in new[] { (Key.W, Anchor.Top, 0, -20), (Key.A, Anchor.Left, 20, 0), (Key.S, Anchor.Bottom, 0, 20), (Key.D, Anchor.Right, -20, 0) })
            pad.KeyCap(key, x, y, side);
    }
}
