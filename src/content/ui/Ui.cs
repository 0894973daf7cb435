namespace Greenwarden.Content;

/// <summary>The pieces that screens are made of. Positions are canvas units from an anchor (the middle, unless given), y up.</summary>
public static class Ui
{
    public static readonly Color Cream = "#fff6d8", Gold = "#ffd04a";

    static readonly Sound Click = Sound.Effect("click", 0.15f, new(Wave.Pluck, 0.12f, 660) { Volume = 0.25f }, Tones.Thud(240, 0.15f, 0.06f));

    public static Drawing Kit => Art.Load("ui/kit.svg");
    public static Drawing Icons => Art.Load("ui/icons.svg");

    /// <summary>An action with the sound of a click before it.</summary>
    public static Action Clicking(Action clicked) => (() => Audio.Play(Click)) + clicked;

    /// <summary>Makes a screen canvas on one of the <see cref="CanvasLayers"/>.</summary>
    public static Entity Screen(this Entity entity, int layer)
    {
        entity.Add(new Canvas(layer));
        return entity;
    }

    public static Entity Widget(this Entity parent, string name, float x, float y, float width, float height, Vector2? anchor = null)
    {
        var widget = parent.Child(name, x, y);
        widget.Add(new Box(width, height).At(anchor ?? Anchor.Centre));
        return widget;
    }

    /// <summary>A widget that fills its parent; it may lay its children out from right to left.</summary>
    public static Entity Fill(this Entity parent, string name, float margin = 0, bool? mirrored = null)
    {
        var widget = parent.Child(name);
        widget.Add(Box.Filling(margin)).Mirrored = mirrored;
        return widget;
    }

    public static Image Picture(this Entity parent, Sprite sprite, float x, float y, float width, Vector2? anchor = null) =>
        parent.Widget("Picture", x, y, width, width * sprite.Box.Height / sprite.Box.Width, anchor).Add(new Image(sprite));

    public static Label Text(this Entity parent, string text, float x, float y, float width, float size, int lines = 1, Vector2? anchor = null) =>
        parent.Widget("Text", x, y, width, size * 1.35f * lines, anchor).Add(new Label(text, size) { Color = Cream, Outline = size / 11 });

    /// <summary>A dark rounded strip to set text or a bar on.</summary>
    public static Entity Pill(this Entity parent, string name, float x, float y, float width, float height, Vector2? anchor = null)
    {
        var pill = parent.Widget(name, x, y, width, height, anchor);
        pill.Add(new Image(Kit["pill"]) { Border = 16, Color = Art.Ink.Faded(0.82f) });
        return pill;
    }

    /// <summary>Dims the screen and keeps pointers and keys from what is behind.</summary>
    public static Entity Shade(this Entity parent, string name, bool? mirrored = null)
    {
        var shade = parent.Fill(name, mirrored: mirrored);
        shade.Get<Box>().Blocks = true;
        shade.Add(new Image(Sprite.Solid) { Color = Art.Ink.Faded(0.5f) });
        return shade;
    }

    /// <summary>A wooden board with leaves at two corners, and a title across its top edge if it is given one.</summary>
    public static Entity Panel(this Entity parent, float width, float height, string? title = null, float x = 0, float y = 0)
    {
        var panel = parent.Widget("Panel", x, y, width, height);
        panel.Add(new Image(Kit["panel"]) { Border = 44 });
        panel.Picture(Kit["sprig"], 14, -14, 120, Anchor.TopLeft).Mirrors = true;
        var sprig = panel.Picture(Kit["sprig"], -14, 20, 104, Anchor.BottomRight);
        (sprig.Mirrors, sprig.Entity.Angle) = (true, 180);
        if (title is null) return panel;
        var banner = panel.Widget("Title", 0, -6, MathF.Min(width - 150, 420), 78, Anchor.Top);
        banner.Add(new Image(Kit["plank"]) { Border = 30 });
        banner.Text(title, 0, 4, banner.Get<Box>().Width - 50, 36);
        return panel;
    }

    /// <summary>
    /// A button with an icon and a caption. The main one of a screen is green. Its entity takes the name. The icon turns
    /// about in Arabic as a sign does, unless it is a picture of a thing, which faces as that thing does in the world.
    /// </summary>
    public static Button TextButton(this Entity parent, string name, string text, Sprite icon, float x, float y, Action clicked,
        float width = 340, bool isMain = false, Vector2? anchor = null, bool iconIsAThing = false)
    {
        var plank = parent.Widget(name, x, y, width, 68, anchor);
        plank.Add(new Image(Kit[isMain ? "greenPlank" : "plank"]) { Border = 30 });
        plank.Picture(icon, 40, 3, 42, Anchor.Left).Mirrors = !iconIsAThing && !ReadsBothWays(icon);
        plank.Text(text, 22, 3, width - 100, 26);
        return plank.Add(new Button { Clicked = Clicking(clicked) });
    }

    /// <summary>Whether an icon stays as it is in Arabic: a tick, and the play mark, which points right in either language.</summary>
    static bool ReadsBothWays(Sprite icon) => icon == Icons["check"] || icon == Icons["play"] || icon == Icons["video"];

    /// <summary>A round button with an icon. Give it a click for a menu, or set its press and release for play.</summary>
    public static Button RoundButton(this Entity parent, string name, Sprite icon, float x, float y, float size, Vector2? anchor = null, Action? clicked = null)
    {
        var disc = parent.Widget(name, x, y, size, size, anchor);
        disc.Add(new Image(Kit["round"]));
        disc.Picture(icon, 0, size * 0.02f, size * 0.62f);
        return disc.Add(new Button { HighlightedSprite = Kit["round"], Clicked = clicked is null ? null : Clicking(clicked) });
    }

    /// <summary>In keyboard mode, lets keys work a button and shows the first on its lower corner.</summary>
    public static Button WithKey(this Button button, params Key[] keys)
    {
        if (!GeneralSetting.IsKeyboardMode) return button;
        button.Keys = keys;
        return button.ShowingKey(keys[0]);
    }

    /// <summary>In keyboard mode, shows a key that something else already listens to.</summary>
    public static Button ShowingKey(this Button button, Key key)
    {
        if (GeneralSetting.IsKeyboardMode) button.Entity.KeyCap(key, -18, 0, Anchor.BottomRight);
        return button;
    }

    /// <summary>A picture of a key or a mouse button.</summary>
    public static Entity KeyCap(this Entity parent, Key key, float x, float y, Vector2? anchor = null)
    {
        if (key is Key.MouseLeft or Key.MouseRight) return parent.Picture(Icons[key == Key.MouseLeft ? "mouse" : "mouseRight"], x, y, 36, anchor).Entity;
        var name = key switch { Key.Escape => "Esc", Key.Space => Words.SpaceKey.Now, >= Key.D1 and <= Key.D0 => $"{key}"[1..], _ => $"{key}" };
        var cap = parent.Widget("Key", x, y, name.Length == 1 ? 30 : 22 + name.Length * 8, 30, anchor);
        cap.Add(new Image(Kit["key"]) { Border = 11 });
        cap.Child("Name", 0, 2).Add(Box.Filling(4)).Entity.Add(new Label(name, name.Length == 1 ? 17 : 14) { Color = Art.Ink });
        return cap;
    }

    /// <summary>A joystick with its knob; in keyboard mode it may follow the move keys.</summary>
    public static T Stick<T>(this Entity parent, string name, float x, float y, Vector2 anchor) where T : Joystick, new()
    {
        var pad = parent.Widget(name, x, y, 220, 220, anchor);
        pad.Add(new Image(Kit["stickBase"]));
        return pad.Add(new T { Knob = pad.Picture(Kit["round"], 0, 0, 96).Entity });
    }

    /// <summary>A red bar in a dark frame, with an icon over its start.</summary>
    public static ProgressBar Meter(this Entity parent, string name, Sprite icon, float x, float y, float width, Vector2 anchor)
    {
        var frame = parent.Pill(name, x, y, width, 30, anchor);
        var fill = frame.Fill("Track", margin: 5).Fill("Fill");
        fill.Add(new Image(Kit["health"]) { Border = 9 });
        frame.Picture(icon, -12, 0, 58, Anchor.Left);
        return frame.Add(new ProgressBar(fill.Get<Box>()));
    }
}
