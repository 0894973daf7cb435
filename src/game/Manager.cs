namespace Greenwarden.Game;

/// <summary>A component of which a scene holds one. A second one removes its own entity and leaves the first registered.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    /// <summary>Weak, or the last scene to have had one would be kept in memory for ever.</summary>
    static readonly WeakReference<T?> Registered = new(null);

    /// <summary>The scene's one, or null if it has none.</summary>
    public static T? Live => Registered.TryGetTarget(out var one) && one.IsAlive ? one : null;

    /// <summary>The scene's one, which it must have.</summary>
    public static T instance => Live ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <inheritdoc cref="instance"/>
    public static T Instance => instance;

    protected sealed override void OnCreate()
    {
        if (Live != null)
        {
            OnSurplus();
            return;
        }
        Registered.SetTarget((T)this);
        OnRegistered();
    }

    protected virtual void OnRegistered() { }

    protected virtual void OnSurplus() => Entity.Remove();
}
