namespace Greenwarden.Content;

/// <summary>A yard of labelled exhibits: the developers' toys, and every component that no level has a use for.</summary>
public sealed partial class Workshop
{
    public const string StartButton = "Start Stage", AdvertButton = "Test Advert", Stick = "Ship Stick";

    /// <summary>The width of one exhibit's plot.</summary>
    const float Bay = 9;

    public static readonly ScenePlan Plan =
        LevelBuilder.Plan(Words.Yard.Workshop.English, 0, Forest.Dawn, new(0, -6, 189, 14), level => new Workshop(level).LayOut());

    readonly LevelBuilder level;
    readonly Entity screen;

    /// <summary>The middle of the plot being laid out.</summary>
    float x = 4;

    Workshop(LevelBuilder level) => (this.level, screen) = (level, level.Scene.Add("Workshop Screen").Screen(CanvasLayers.Controls));

    internal static Drawing Sheet => Art.Load("workshop/workshop.svg");

    void LayOut()
    {
        level.Titled(Words.Yard.Workshop);
        level.Start(x, 0);
        Entrance();
        Throw();
        Lob();
        Turning();
        Flying();
        Starters();
        Bump();
        Chimes();
        Boards();
        Dummies();
        Swaps();
        Removers();
        Blocks();
        Cameras();
        StillView();
        Lever();
        Actors();
        Markers();
        Adverts();
        Exit();
    }

    /// <summary>Goes on to the next plot and puts up its sign.</summary>
    void Exhibit(Phrase title, params string[] names) => level.Sign(x += Bay, 0, title, names);

    /// <summary>A picture of the sheet, placed from the middle of the plot.</summary>
    Entity Toy(string picture, float across, float y, float size = 1) =>
        level.Scene.Add(picture, x + across, y).Show(Sheet[picture], Orders.Props, size).Entity;

    /// <summary>Makes an entity a zone that only the hero's body enters.</summary>
    static Entity Sensing(Entity entity, float width = 1) => entity.Marked(layer: Layers.Sensor).Trigger(width, 8).Entity;

    /// <summary>Calls back as the hero comes into the plot and leaves it.</summary>
    void WhileHere(Action<bool> toggle) => level.Zone("Plot", new(x - Bay / 2, 0, x + Bay / 2, 12), () => toggle(true), () => toggle(false));

    void Entrance()
    {
        level.Sign(x + 2, 0, Words.Yard.Workshop, nameof(StartStage), nameof(StartLevel2), nameof(showFPS));
        var desk = level.Scene.Add("Entrance");
        desk.Add(new StartLevel2 { text = screen.Text(Words.Yard.Welcome.Now, 0, -110, 700, 30, anchor: Anchor.Top) });
        desk.Add(new showFPS { fpsText = screen.Pill("Frame Rate", 0, -76, 64, 26, Anchor.Top).Text("", 0, 0, 56, 18) });

        // Counted as a pause, or the level controller would start time by itself.
        var stage = desk.Add<StartStage>();
        level.Manager.isPause = true;
        stage.startBtn = screen.TextButton(StartButton, Words.Yard.Start.Now, Ui.Icons["play"], 0, -40, () =>
        {
            level.Manager.isPause = false;
            stage.startStage();
        }, width: 240, isMain: true).WithKey(Key.Enter).Entity;
    }

    void Markers()
    {
        Exhibit(Words.Yard.Markers, nameof(Cup), nameof(Tower));
        level.Place(Ornaments.Cup, x - 2, 0);
        level.Place(Ornaments.Tower, x + 3.5f, 0);
    }

    void Exit()
    {
        Exhibit(Words.GoHome, nameof(WinDoor));
        var (doors, entity) = (Art.Load("doors/doors.svg"), level.Scene.Add("Exit", x + 2.5f, 0));
        entity.Show(doors["arch"], Orders.BackProps);
        entity.Child("Leaf", -0.9f, 0).Show(doors["leaf"], Orders.BackProps + 1);
        entity.Speaker();
        var (door, anim) = (entity.Add(new WinDoor { soundOpenDoorClip = Creak }), entity.Add<Animator>());
        anim.Add("shut", Clip.Still, 0);
        anim.Add("open", new Clip(1.2f).ScaleX("Leaf", (0, 1), (0.25f, 0.15f), (0.5f, 0.15f), (0.8f, 1)), 1)
            .At(0, door.soundOpenDoor).At(0.15f, door.hiddenPlayer).At(1, () => Scenes.Load(SceneNames.Home));
        entity.HeroSensor("Threshold", new(-0.3f, 0, 0.3f, 2), () => anim.Set(AnimKeys.State, 1));
    }
}
