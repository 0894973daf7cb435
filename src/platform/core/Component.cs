namespace Greenwarden.Platform;

/// <summary>A piece of behaviour on an entity. Override the steps and contacts that it needs.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;

    public Entity Entity { get; private set; } = null!;
    public Scene Scene => Entity.Scene;
    public bool IsAlive => Entity.IsAlive;

    /// <summary>Whether the component is enabled on an active entity.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component takes no steps, but still hears contacts and delayed calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Entity != null) Refresh();
        }
    }

    internal Steps Steps { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>Counts deactivations and stop requests; a routine ends when this moves past the value it began with.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Calls a method after a delay in game time, even if this is disabled or inactive by then.</summary>
    public void After(float seconds, Action method) => Scene.Schedule.Call(this, method, seconds, period: 0);

    /// <summary>Calls a method after <paramref name="first"/> seconds and then every <paramref name="period"/>.</summary>
    public void Every(float period, Action method, float first = 0) => Scene.Schedule.Call(this, method, first, period);

    /// <summary>Cancels this component's pending calls of a method, or all of them.</summary>
    public void Cancel(Action? method = null) => Scene.Schedule.Cancel(this, method);

    /// <summary>Runs a routine up to its first wait now, and the rest over time. Deactivation ends it for good.</summary>
    public void Run(IEnumerator<Wait> routine) => Scene.Schedule.Run(this, routine);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs once, when the entity is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first enabled step. Components start in the order in which they woke.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each physics step, so not while time stands still.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>The platform's own step between routines and late steps, for whatever animates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnRemove() { }

    /// <summary>Another collider began to overlap one of this entity's, and one of the two is a trigger.</summary>
    protected virtual void OnZoneEnter(Collider other) { }

    protected virtual void OnZoneStay(Collider other) { }

    protected virtual void OnZoneExit(Collider other) { }

    /// <summary>A solid collider began to touch one of this entity's solid colliders.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }

    internal virtual void Moved() { }

    internal void Attach(Entity entity) => (Entity, Steps) = (entity, StepTable.Of(GetType()));

    internal void Refresh()
    {
        if (!Entity.IsActive) RoutineEpoch++;
        else if (!created)
        {
            created = true;
            Take(Steps.Create);
        }

        var running = enabled && Entity.IsActive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !HasStarted) Scene.AwaitStart(this);
        Take(running ? Steps.Enable : Steps.Disable);
    }

    internal void Destroy()
    {
        if (created) Take(Steps.Remove);
    }

    /// <summary>Takes one step. An exception is logged and ends only this callback.</summary>
    internal void Take(Steps step, Collider other = null!)
    {
        if ((Steps & step) == 0) return;
        try
        {
            switch (step)
            {
                case Steps.Frame: OnFrame(); break;
                case Steps.Animate: OnAnimate(); break;
                case Steps.PhysicsStep: OnPhysicsStep(); break;
                case Steps.LateFrame: OnLateFrame(); break;
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.Start: OnStart(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Remove: OnRemove(); break;
                case Steps.ZoneEnter: OnZoneEnter(other); break;
                case Steps.ZoneStay: OnZoneStay(other); break;
                case Steps.ZoneExit: OnZoneExit(other); break;
                case Steps.CollisionEnter: OnCollisionEnter(other); break;
                case Steps.CollisionStay: OnCollisionStay(other); break;
                case Steps.CollisionExit: OnCollisionExit(other); break;
            }
        }
        catch (Exception error)
        {
            Log.Fault(Entity.Path, error);
        }
    }

    /// <summary>Makes a bound call on this component's behalf, with the same protection as a step.</summary>
    internal void Raise(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception error)
        {
            Log.Fault(Entity.Path, error);
        }
    }
}
