namespace Greenwarden.Platform;

/// <summary>A world of entities. It is built asleep, wakes all at once, and is then ticked by the engine.</summary>
public sealed class Scene
{
    internal readonly List<Entity> roots = [];
    readonly List<Component> starting = [], physicsSteps = [], frames = [], animations = [], lateFrames = [];

    internal Scene(string name, int index, int seed, LayerMatrix layers)
    {
        (Name, Index, Chance) = (name, index, new(seed));
        Schedule = new(this);
        Physics = new(layers);
        Stage = new(this);
    }

    public static Scene Current => Engine.Current.Scene;

    public string Name { get; }

    /// <summary>The scene's place in the build order.</summary>
    public int Index { get; }

    /// <summary>The one source of chance for play in this scene.</summary>
    public Chance Chance { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>What the scene shows, and through which camera.</summary>
    public Stage Stage { get; }

    public bool IsRunning { get; private set; }

    /// <summary>Ticks since the scene woke, whatever the time scale.</summary>
    public long Tick { get; private set; }

    /// <summary>Seconds of game time since the scene woke.</summary>
    public double Time { get; private set; }

    /// <summary>Every entity, active or not, parents first.</summary>
    public IEnumerable<Entity> Entities => Entity.Walk(roots);

    /// <summary>Every button, slider and joystick that has been shown so far.</summary>
    public IReadOnlyList<Control> Controls => Widgets.Controls;

    /// <summary>The canvases on the screen that are shown, the lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => Widgets.Canvases;

    internal Schedule Schedule { get; }
    internal Tweens Tweens { get; } = new();
    internal Widgets Widgets { get; } = new();

    /// <summary>Makes an entity with no parent.</summary>
    public Entity Add(string name, float x = 0, float y = 0) => new(this, name, null, false) { LocalPosition = new(x, y, 0) };

    /// <summary>The first active entity of that name.</summary>
    public Entity? Find(string name) => Search(roots, name, static (entity, name) => entity.Name == name);

    /// <summary>The first component of a type on an active entity.</summary>
    public T? Find<T>() where T : class => Search(roots, 0, static (entity, _) => entity.Find<T>() != null)?.Find<T>();

    /// <summary>Every component of a type, active or not.</summary>
    public IEnumerable<T> All<T>()
    {
        foreach (var entity in Entities)
            for (var index = 0; index < entity.components.Count; index++)
                if (entity.components[index] is T found) yield return found;
    }

    internal void AwaitStart(Component component) => starting.Add(component);

    internal void Wake()
    {
        IsRunning = true;
        var built = roots.ToArray();
        foreach (var root in built) root.SpreadActivity();
        foreach (var root in built) root.Announce();
    }

    internal void Advance()
    {
        Tick++;
        Widgets.Dispatch();
        Engine.Current.LatchDelta();
        var delta = Platform.Time.Delta;
        StartWaiting();
        if (delta > 0)
        {
            Time += delta;
            Take(physicsSteps, Steps.PhysicsStep);
            Physics.Step(delta);
            StartWaiting();
        }
        Take(frames, Steps.Frame);
        if (delta > 0) Schedule.MakeCalls();
        Schedule.ResumeRoutines();
        StartWaiting();
        Take(animations, Steps.Animate);
        Tweens.Advance(delta);
        StartWaiting();
        Take(lateFrames, Steps.LateFrame);
        Stage.MoveCamera(delta);
        Schedule.MakeRemovals();
    }

    internal void End()
    {
        Physics.IsSilent = true;
        while (roots.Count > 0) roots[^1].Destroy();
        IsRunning = false;
    }

    static Entity? Search<T>(List<Entity> entities, T argument, Func<Entity, T, bool> matches)
    {
        foreach (var entity in entities)
            if (entity.IsActive && (matches(entity, argument) ? entity : Search(entity.children, argument, matches)) is { } found)
                return found;
        return null;
    }

    static void Take(List<Component> components, Steps step)
    {
        var anyGone = false;
        foreach (var component in components)
        {
            if (component.IsRunning) component.Take(step);
            else anyGone |= !component.IsAlive;
        }
        if (anyGone) components.RemoveAll(static component => !component.IsAlive);
    }

    void StartWaiting()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            component.Take(Steps.Start);
            if ((component.Steps & Steps.PhysicsStep) != 0) physicsSteps.Add(component);
            if ((component.Steps & Steps.Frame) != 0) frames.Add(component);
            if ((component.Steps & Steps.Animate) != 0) animations.Add(component);
            if ((component.Steps & Steps.LateFrame) != 0) lateFrames.Add(component);
        }
        starting.Clear();
    }
}
