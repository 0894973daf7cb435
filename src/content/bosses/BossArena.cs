namespace Greenwarden.Content;

/// <summary>What every boss fight has round it: its own camera, a named bar at the top of the screen, and its music.</summary>
public sealed class BossArena
{
    const float BarScale = 5;

    readonly LevelBuilder level;

    /// <param name="level">The level that the fight is in.</param>
    /// <param name="area">Where the fight is: from wall to wall, and from the floor to as high as anything goes.</param>
    /// <param name="name">Shown over the bar.</param>
    /// <param name="lens">The view is this many units high, twice over, and follows the hero only if the area is wider than it.</param>
    public BossArena(LevelBuilder level, Rect area, Phrase name, float lens = 7)
    {
        this.level = level;
        var view = new Rect(area.Min.X - 1, area.Min.Y - lens * 0.5f, area.Max.X + 1, MathF.Max(area.Max.Y, area.Min.Y + lens * 1.5f));
        Zone = level.CameraZone(area.Grown(0.5f), lens, above: 2, bounds: view);
        Camera = Zone.secondCamera.Get<VirtualCamera>();
        Camera.Entity.Add<CameraNoise>();
        Shake = Camera.Entity.Add(new CameraShake { VirtualCamera = Camera });

        Display = level.Interface.Holder.TopUI.Child("Boss").Hidden();
        Name = Display.Text(name.Now, 0, -88, 520, 24, anchor: Anchor.Top);
        var frame = Display.Pill("Boss Bar", 0, -120, 100 * BarScale + 10, 26, Anchor.Top);
        var track = frame.Widget("Track", 0, 0, 100, 16);
        track.Scale = new(BarScale, 1, 1);
        Width = track.Widget("Width", 0, 0, 100, 16, Anchor.Left).Get<Box>();
        Width.Pivot = Anchor.Left;
        var fill = Width.Entity.Fill("Fill");
        fill.Add(new Image(Ui.Kit["health"]) { Border = 8 });
        Bar = frame.Add(new ProgressBar(fill.Get<Box>()));
    }

    /// <summary>Switches to the arena's camera while the hero is inside.</summary>
    public ChangeCamera Zone { get; }

    public VirtualCamera Camera { get; }
    public CameraShake Shake { get; }

    /// <summary>The name and the bar.</summary>
    public Entity Display { get; }

    public Label Name { get; }

    /// <summary>For a boss that sets a value against a maximum.</summary>
    public ProgressBar Bar { get; }

    /// <summary>For a boss that sets a width out of 100.</summary>
    public Box Width { get; }

    /// <summary>Shows the bar and starts the music.</summary>
    public void Begin()
    {
        Display.Active = true;
        level.Play(Music.Boss);
    }

    /// <summary>Hides the bar and goes back to the level's music.</summary>
    public void End()
    {
        Display.Active = false;
        level.Play(level.Theme.Music);
    }

    /// <summary>Shakes the view for a moment.</summary>
    public void Rumble(float seconds = 0.4f, float strength = 2.5f)
    {
        Shake.X = strength;
        Shake.Cancel();
        Shake.After(seconds, () => Shake.X = 0);
    }
}
