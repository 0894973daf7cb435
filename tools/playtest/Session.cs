namespace Greenwarden.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>The player who sits down, and what their save holds.</summary>
public sealed record Setup
{
    public bool Keyboard { get; init; } = true;

    /// <summary>Chooses the joystick over the arrow buttons, when not at a keyboard.</summary>
    public bool Joystick { get; init; }

    /// <summary>Null leaves the language as a first start would.</summary>
    public string? Language { get; init; } = Languages.English;

    public string? Hero { get; init; }
    public int Stars { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Plays as a first-time player, whose slips follow this seed; null plays with a route's precision.</summary>
    public int? Novice { get; init; }

    /// <summary>Plays the novice as one who never guards and swings as fast as he can at any foe in reach.</summary>
    public bool Mashes { get; init; }

    /// <summary>A save to use; by default a new one in memory.</summary>
    public PreferenceStore? Save { get; init; }

    public HeadlessHost? Host { get; init; }
}

/// <summary>One run of the game without a window, worked through keys and pointers. Any logged exception fails it at once.</summary>
public class Session : IDisposable
{
    readonly Dictionary<string, (long Finger, Vector2 At)> held = [];
    long fingers;

    /// <summary>Starts in one of the game's scenes, or from the very beginning.</summary>
    public Session(string? scene, Setup? setup = null) : this(new LaunchOptions { Scene = scene }, setup) { }

    /// <summary>Starts in a scene of the caller's own.</summary>
    public Session(ScenePlan scene, Setup? setup = null) : this(new LaunchOptions { Scene = scene.Name, ExtraScenes = [scene] }, setup) { }

    public Session(LaunchOptions options, Setup? setup)
    {
        Setup = setup ??= new();
        if (Launcher.Problem(options) is { } problem) throw new PlaytestException(problem);
        var save = setup.Save ?? new();
        if (setup.Language != null) save[PrefKeys.Lang] = setup.Language;
        if (setup.Joystick) save[PrefKeys.ControllerMove] = "joystick";
        if (setup.Hero != null) save[PrefKeys.SelectPlayer] = setup.Hero;
        if (setup.Stars != 0) save[PrefKeys.ScoreStar] = new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt($"{setup.Stars}");
        Host = setup.Host ?? new();
        Engine = Launcher.Start(options with { Keyboard = setup.Keyboard, Seed = setup.Seed }, save, Host);
        CheckFaults();
    }

    public event Action? Ticking, Ticked;

    /// <summary>Raised as soon as the engine's tick returns, before the playtest's own checks of it.</summary>
    public event Action? Stepped;

    public Setup Setup { get; }
    public Engine Engine { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Engine.Scene;

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Ticking?.Invoke();
            Engine.Tick();
            Stepped?.Invoke();
            CheckFaults();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Ticks until something is so, doing something before each tick, and fails if that takes too long.</summary>
    public void WaitFor(Func<bool> condition, float timeout = 15, Action? meanwhile = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = TicksIn(timeout); !condition(); left--)
        {
            if (left == 0) throw Failure($"waited {timeout} s in vain for {what}");
            meanwhile?.Invoke();
            Tick();
        }
    }

    public void SetKey(Key key, bool down) => Engine.Input.SetKey(key, down);

    /// <summary>Queues a press and a release, which the next two ticks see.</summary>
    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>The control of that name that a pointer could reach now, or null.</summary>
    public Control? Control(string name) => Scene.Controls.FirstOrDefault(control => control.Entity.Name == name && control.IsReachable);

    /// <summary>Puts a finger on a control, moves it there, or lifts it. The place is from -1 to 1 across the control.</summary>
    public void Touch(string name, bool down, Vector2 place = default)
    {
        var isHeld = held.TryGetValue(name, out var touch);
        if (down && Control(name)?.Entity.Get<Box>().ScreenRect is { } area)
            touch = held[name] = (isHeld ? touch.Finger : fingers++, area.Centre + place * area.Size * 0.49f);
        else if (down || !held.Remove(name)) return;
        Engine.Input.SetFinger(touch.Finger, touch.At, down);
    }

    /// <summary>Lifts every key and finger.</summary>
    public void LetGoOfEverything()
    {
        held.Clear();
        Engine.Input.ReleaseAll();
        Tick();
    }

    /// <summary>Waits until a button can be reached and has armed, and clicks it with a finger.</summary>
    public void Click(string name)
    {
        WaitFor(() => Control(name) is { IsArmed: true }, what: $"the button \"{name}\", armed");
        BeforePressing();
        ClickNow(name);
    }

    /// <summary>Waits until a button can be reached and has armed, and works it by its key at a keyboard, by a finger otherwise.</summary>
    public void Press(string name)
    {
        WaitFor(() => Control(name) is { IsArmed: true }, what: $"the button \"{name}\", armed");
        BeforePressing();
        if (Setup.Keyboard && Control(name) is Button { Keys: [var key, ..] })
        {
            Tap(key);
            Tick(2);
        }
        else ClickNow(name);
    }

    public virtual PlaytestException Failure(string what) => new($"{Scene.Name} at {Scene.Time:0.00} s: {what}");

    /// <summary>Comes between seeing a button and pressing it.</summary>
    protected virtual void BeforePressing() { }

    void ClickNow(string name)
    {
        // Panels slide in, and a button that moves from under the finger isn't clicked.
        for (var before = default(Rect); Control(name)?.Entity.Get<Box>().ScreenRect is { } now && now != before; before = now) Tick();
        Touch(name, true);
        Touch(name, false);
        Tick(2);
    }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    static int TicksIn(float seconds) => (int)MathF.Round(seconds / Engine.TickSeconds);

    void CheckFaults()
    {
        if (Engine.Faults is [var first, ..]) throw new PlaytestException($"{Scene.Name} at {Scene.Time:0.00} s logged: {first}");
    }
}
