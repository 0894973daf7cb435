namespace Greenwarden.Platform;

/// <summary>Asks for a change of scene. The change happens at the end of the tick.</summary>
public static class Scenes
{
    public static IReadOnlyList<ScenePlan> All => Engine.Current.Plan.Scenes;

    public static void Load(string name) => Load(Engine.Current.IndexOf(name));

    public static void Load(int index) => Engine.Current.Request(index, inBackground: false);

    /// <summary>Keeps the present scene running while the host gets the next one's art ready.</summary>
    public static SceneLoad LoadInBackground(string name) => Engine.Current.Request(Engine.Current.IndexOf(name), inBackground: true);
}

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The share of the progress that laying the scene out stands for; the rest is its art.</summary>
    const float BuildShare = 0.15f;

    readonly int index;
    readonly bool inBackground;
    bool announced;
    Scene? built;

    internal SceneLoad(int index, bool inBackground) => (this.index, this.inBackground) = (index, inBackground);

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Does this tick's share of the work, and returns the scene once it is ready.</summary>
    internal Scene? Advance(Engine engine)
    {
        if (inBackground && !announced)
        {
            // Lets the loading image reach the screen before the work starts.
            announced = true;
            return null;
        }

        built ??= engine.Build(index);
        IsDone = !inBackground || Progress >= 1;
        if (IsDone) return built;
        var art = engine.Host.Prepare(built);
        Progress = art >= 1 ? 1 : Maths.Lerp(BuildShare, 1, art);
        return null;
    }
}
