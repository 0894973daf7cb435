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

    internal static Entity BoardButton(this Entity parent, Phrase text, string icon, Action clicked) =>
        parent.Fill("Offer", mirrored: !Languages.IsEnglish)
            .TextButton(Board, text.Now, Icons[icon], 0, 120, clicked, isMain: true, anchor: Anchor.Bottom).WithKey(Key.F).Entity.Hidden();

    internal static Button FireButton(this Entity parent, string icon, Action pressed) =>
        parent.PlayButton(Fire, Icons[icon], new(-105, 105), 144, Anchor.BottomRight, pressed).WithKey(Key.Space, Key.MouseLeft);

    internal static Button SpecialButton(this Entity parent, string icon, Action pressed) =>
        parent.PlayButton(Special, Icons[icon], new(-255, 85), 116, Anchor.BottomRight, pressed).WithKey(Key.E, Key.MouseRight);

    internal static Button PlayButton(this Entity parent, string name, Sprite icon, Vector2 at, float size, Vector2 anchor, Action pressed)
    {
        var button = parent.RoundButton(name, icon, at.X, at.Y, size, anchor);
        button.Pressed = pressed;
        return button;
    }

    /// <summary>An upright slider of degrees at the left edge, which the up and down keys also move.</summary>
    internal static Slider AimSlider(this Entity parent, float min, float max, float y, Action changed)
    {
        const float length = 230;
        var area = parent.Widget(Aim, 70, y, 110, length, Anchor.BottomLeft);
        area.Pill("Groove", 0, 0, 30, length + 30);
        var handle = area.Widget("Handle", 0, 0, 72, 72);
        handle.Add(new Image(Ui.Kit["round"]));
        handle.Picture(Icons["sight"], 0, 1, 48);
        var slider = area.Add(new Slider { Min = min, Max = max, IsVertical = true, Handle = handle.Get<Box>(), Changed = _ => changed() });
        if (!GeneralSetting.IsKeyboardMode) return slider;
        slider.Keys = [(Key.S, Key.W), (Key.Down, Key.Up)];
        area.KeyCap(Key.W, 52, 0, Anchor.Top);
        area.KeyCap(Key.S, 52, 0, Anchor.Bottom);
        return slider;
    }
}
