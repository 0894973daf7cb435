namespace Greenwarden.Content;

/// <summary>What the scenes and pages before a level share.</summary>
public static class FrontEnd
{
    /// <summary>The height of the ground in the forest behind the story and the home screen.</summary>
    public const float Floor = -3;

    public const float MusicVolume = 0.5f;

    /// <summary>The button that leaves any page.</summary>
    public const string Back = "Back";

    static readonly Sprite FramingTree = SvgCanvas.Paint("framing tree", new(-480, -1320, 480, 30), 11,
        svg => svg.Tree(0, 860, 92, 760, new("#2f5358", "#25665a", "#3b8c5e")));

    internal static Drawing Sheet => Art.Load("frontend/menus.svg");
    internal static Drawing Icons => Art.Load("frontend/icons.svg");

    /// <summary>The forest at dawn, wide enough for any window. Returns the parent of its layers.</summary>
    internal static Entity Clearing(this Scene scene)
    {
        const float reach = 30;
        var backdrop = scene.Add("Backdrop");
        Forest.Dawn.Backdrop(backdrop);
        Vector2[] outline = [new(-reach, -9), new(reach, -9), new(reach, Floor), new(-reach, Floor)];
        new TerrainPainter([new(scene.Add("Ground"), Terrain.Grass, outline)]).Paint();
        foreach (var side in new[] { -1, 1 }) scene.Add("Tree", side * 10.2f, Floor).Show(FramingTree, Orders.FarProps).FlipX = side > 0;
        return backdrop;
    }

    internal static AudioSource Tune(this Entity entity, Sound music) => entity.Add(new AudioSource
    {
        Clip = music,
        Loops = true,
        PlaysOnEnable = true,
        Volume = MusicVolume * Setting.StoredVolume(PrefKeys.ValueSoundBackground),
    });

    /// <summary>A new canvas, laid out in the direction of the stored language.</summary>
    internal static Entity Layout(this Scene scene, string name, int layer) =>
        scene.Add(name).Screen(layer).Fill("Layout", mirrored: !Languages.IsEnglish);

    /// <summary>A hidden page over the home screen, and its board. Closing it hides it and calls <paramref name="closed"/>.</summary>
    internal static (Entity Page, Entity Board) PopUp(this Entity parent, Phrase title, float width, float height, Action? closed = null, float y = -10)
    {
        var page = parent.Shade($"{title.English} Page").Hidden();
        var board = page.Panel(width, height, title.Now, y: y);
        board.Add<Arming>();
        page.Plays(new Clip(0.18f).Scale(board.Name, 0.9f, 1));
        board.RoundButton(Back, Ui.Icons["close"], -16, -16, 70, Anchor.TopRight, (() => page.Active = false) + closed).WithKey(Key.Escape);
        return (page, board);
    }

    /// <summary>One of a row of tabs. Its green face goes on the page that it opens, and so shows while that page does.</summary>
    internal static void Tab(this Entity bar, Entity page, string name, string text, Sprite icon, float x, float y, float width, Action open)
    {
        bar.TextButton(name, text, icon, x, y, open, width);
        page.TextButton(name, text, icon, x, y, open, width, isMain: true).Reacts = false;
    }

    /// <summary>A track with a green fill, as a sound bar and the loading bar have.</summary>
    internal static Slider Bar(this Entity parent, string name, float x, float y, float width)
    {
        var bar = parent.Widget(name, x, y, width, 56);
        var fill = bar.Pill("Track", 0, 0, width + 10, 28).Fill("Inside", margin: 5).Fill("Fill");
        fill.Add(new Image(Ui.Kit["pill"]) { Border = 16, Color = "#8fd152" });
        return bar.Add(new Slider { Fill = fill.Get<Box>() });
    }

    /// <summary>The game's name on its sign; returns the text.</summary>
    internal static Label Sign(this Entity parent, string title, float y, Vector2? anchor = null)
    {
        var name = parent.Picture(Sheet["sign"], 0, y, 760, anchor).Entity.Text(title, 0, -22, 590, 78);
        name.Color = "#ffe98a";
        return name;
    }
}
