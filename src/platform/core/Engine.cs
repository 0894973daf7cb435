using System.Runtime;

namespace Greenwarden.Platform;

/// <summary>A scene's name and the method that lays it out.</summary>
public sealed record ScenePlan(string Name, Action<Scene> Build);

/// <summary>Everything that a game gives the platform.</summary>
/// <param name="Scenes">The scenes in build order.</param>
/// <param name="Layers">Which physics layers meet.</param>
/// <param name="ReadText">Gives the text resource at a path, or null.</param>
public sealed record GamePlan(IReadOnlyList<ScenePlan> Scenes, LayerMatrix Layers, Func<string, string?> ReadText);

/// <summary>Runs one game, tick by tick. The newest engine is the one that <see cref="Time"/>, <see cref="Input"/> and the like speak for.</summary>
public sealed class Engine : IDisposable
{
    public const float TickSeconds = 0.02f;

    Scene? scene;
    SceneLoad? load;

    public Engine(GamePlan plan, PreferenceStore preferences, IHost host, int seed = 1)
    {
        Current?.Dispose();
        (Plan, Preferences, Host, Seed) = (plan, preferences, host, seed);
        Audio = new(host);
        Current = this;
    }

    public static Engine Current { get; private set; } = null!;

    public GamePlan Plan { get; }
    public PreferenceStore Preferences { get; }
    public IHost Host { get; }
    public int Seed { get; }
    public InputQueue Input { get; } = new();
    public Scene Scene => scene ?? throw new InvalidOperationException("No scene has been opened.");

    /// <summary>The exceptions that callbacks have thrown, as logged. Tests and playtests fail on any.</summary>
    public List<string> Faults { get; } = [];

    internal AudioBus Audio { get; }
    internal float TimeScale { get; set; } = 1;
    internal float Delta { get; private set; }

    /// <summary>Opens a scene now and takes its first tick, so that there is always a finished picture to draw.</summary>
    public void Open(string name) => Enter(Build(IndexOf(name)));

    public void Tick()
    {
        Input.TakeSnapshot();
        Scene.Advance();
        Audio.Advance();
        if (load?.Advance(this) is { } next) Enter(next);
        Preferences.Flush();
    }

    /// <summary>Ends the scene and writes what is left to write, trying once more if writes have been failing.</summary>
    public void Dispose()
    {
        scene?.End();
        Preferences.Flush(quitting: true);
    }

    internal void LatchDelta() => Delta = TickSeconds * TimeScale;

    internal int IndexOf(string name)
    {
        for (var index = 0; index < Plan.Scenes.Count; index++)
            if (Plan.Scenes[index].Name == name) return index;
        throw new ArgumentException($"There is no scene named \"{name}\".");
    }

    internal SceneLoad Request(int index, bool inBackground)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Plan.Scenes.Count, nameof(index));
        return load = new(index, inBackground);
    }

    internal Scene Build(int index)
    {
        // Play runs with the collector in a low-latency mode of the host's choosing. In the strictest, which takes the
        // young objects every few hundred kilobytes, laying a scene out, which makes many objects that live on, took
        // sixty such collections or more, three quarters of its time. What the layout threw away goes at its end,
        // before the scene's art is painted on top of it.
        var mode = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
        var built = new Scene(Plan.Scenes[index].Name, index, Seed * 997 + index, Plan.Layers);
        Plan.Scenes[index].Build(built);
        GC.Collect(0);
        GCSettings.LatencyMode = mode;
        return built;
    }

    void Enter(Scene next)
    {
        load = null;
        scene?.End();
        Sound.ForgetUnheard();
        scene = next;
        next.Wake();
        Input.ForgetPresses();
        next.Advance();
        Preferences.Flush();
    }
}
