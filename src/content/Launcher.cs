using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Greenwarden.Content;

/// <summary>How the game is started.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to open; null for the first.</summary>
    public string? Scene { get; init; }

    /// <summary>Keyboard and mouse, as opposed to on-screen controls.</summary>
    public bool Keyboard { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>Where the network clients connect; by default, nowhere.</summary>
    public Servers Servers { get; init; } = new();

    /// <summary>Scenes besides the game's own, for tests and tools.</summary>
    public IReadOnlyList<ScenePlan> ExtraScenes { get; init; } = [];
}

/// <summary>Puts the game together for a host.</summary>
public static class Launcher
{
    /// <summary>The start takes about half a second; the splash and the story that follow it, several.</summary>
    const int SecondsBeforeCompiling = 2;

    /// <summary>Every scene, in build order.</summary>
    public static IReadOnlyList<ScenePlan> Scenes(LaunchOptions options) =>
    [
        Splash.Plan(options.Keyboard),
        Story.Plan,
        HomeScreen.Plan,
        Level01.Plan,
        Level02.Plan,
        Level03.Plan,
        Level04.Plan,
        Level05.Plan,
        Level06.Plan,
        Level07.Plan,
        Level08.Plan,
        Level09.Plan,
        Level10.Plan,
        Level11.Plan,
        Level12.Plan,
        HeartsScene.Plan,
        FoxScene.Plan,
        BackdropScene.Plan,
        Workshop.Plan,
        NetworkScenes.Testers(options.Servers),
        NetworkScenes.Sender(options.Servers),
        .. options.ExtraScenes,
    ];

    /// <summary>
    /// Lists the scenes once on another thread, which sets up the content's static parts while a host does something
    /// else, and has the save's cipher loaded on another. Nothing else may touch the content until it is done. Then, once the first picture is surely up, the game's
    /// code is compiled on a thread of low priority (see <see cref="CompileAhead"/>).
    /// </summary>
    public static Task WarmUp()
    {
        _ = PrefsCipher.WarmUp();
        var listed = Task.Run(() => Scenes(new()));
        _ = Task.Run(async () =>
        {
            await listed;
            await Task.Delay(TimeSpan.FromSeconds(SecondsBeforeCompiling));
            await CompileAhead();
        });
        return listed;
    }

    /// <summary>
    /// The physics engine's parts that play runs: its settings, bodies, contacts, shapes and their maths. Its joints,
    /// controllers, polygon decomposition, texture tools and the like are never called; compiled ahead, their 800 or so
    /// methods took room for nothing.
    /// </summary>
    static readonly string[] PhysicsInPlay = [Physics, .. new[] { "Dynamics", "Dynamics.Contacts", "Collision", "Collision.Shapes", "Common", "Common.ConvexHull" }
        .Select(part => $"{Physics}.{part}")];

    const string Physics = "nkast.Aether.Physics2D";

    /// <summary>Compiles the game's own code, and the physics engine's, before it first runs, so that play never stops for it.</summary>
    public static Task CompileAhead() => Compiling.Ahead(
        new(typeof(Entity).Assembly), new(typeof(GameCtrl).Assembly), new(typeof(Launcher).Assembly),
        new(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, PhysicsInPlay)
        {
            Closed = [typeof(DynamicTree<FixtureProxy>), typeof(DynamicTreeBroadPhase<FixtureProxy>), typeof(FixedArray2<ClipVertex>)],
        });

    /// <summary>What is wrong with the options, in one line, or null.</summary>
    public static string? Problem(LaunchOptions options)
    {
        var names = Scenes(options).Select(scene => scene.Name).ToArray();
        return options.Scene is null || names.Contains(options.Scene) ? null : $"Unknown scene \"{options.Scene}\". Valid: {string.Join(", ", names)}.";
    }

    public static Engine Start(LaunchOptions options, PreferenceStore preferences, IHost host)
    {
        var plan = new GamePlan([.. Scenes(options).Select(Notices.Joined)], Layers.Matrix, path => Art.ReadText(path + ".json"));
        preferences.Uses(PrefKeys.All);
        var engine = new Engine(plan, preferences, host, options.Seed);
        var first = options.Scene ?? Splash.Name;
        if (first != Splash.Name) DoAsHomeWould(options);
        engine.Open(first);
        return engine;
    }

    /// <summary>Lets any scene be the first: gives it the control mode, the level list, the first-run preferences and the hero.</summary>
    static void DoAsHomeWould(LaunchOptions options)
    {
        GeneralSetting.Store(options.Keyboard);
        new Home().Prepare();
        HomeCtrl.PrepareSound();
        SelectPlayer.player = Heroes.Ninja;
        new SelectPlayer { Ninja = Heroes.Ninja, Punch = Heroes.Punch }.Recall();
    }
}
