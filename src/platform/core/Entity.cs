namespace Greenwarden.Platform;

/// <summary>A named thing in a scene: a place in the hierarchy, a pose, and the components that give it behaviour.</summary>
public sealed partial class Entity
{
    public const string NoTag = "Untagged";

    internal readonly List<Component> components = [];
    internal readonly List<Entity> children = [];
    bool active = true;
    int layer;

    internal Entity(Scene scene, string name, Entity? parent, bool dormant)
    {
        (Scene, Name, Parent, IsDormant) = (scene, name, parent, dormant);
        Siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;

    /// <summary>The physics layer of this entity's colliders, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            foreach (var component in components)
                if (component is Collider collider) Scene.Physics.Relayer(collider);
        }
    }

    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False once the entity has been removed, or its scene has ended.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this entity and all its ancestors are switched on in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The entity's own switch. Switching it off reports its contacts' exits at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Set while a template is still building this entity, so that nothing in it wakes half made.</summary>
    internal bool IsDormant { get; set; }

    List<Entity> Siblings => Parent?.children ?? Scene.roots;
    bool ShouldBeActive => active && IsAlive && !IsDormant && (Parent?.IsActive ?? Scene.IsRunning);

    /// <summary>Makes a child at a local position.</summary>
    public Entity Child(string name, float x = 0, float y = 0) => new(Scene, name, this, false) { LocalPosition = new(x, y, 0) };

    /// <summary>Sets the tag and the layer, and returns the entity.</summary>
    public Entity Marked(string tag = NoTag, int layer = 0)
    {
        (Tag, Layer) = (tag, layer);
        return this;
    }

    /// <summary>Switches the entity off and returns it.</summary>
    public Entity Hidden()
    {
        Active = false;
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The component of a type that this entity must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a type on this entity or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this entity or a descendant, active or not.</summary>
    public T? FindBelow<T>() where T : class => Tree().Select(entity => entity.Find<T>()).FirstOrDefault(found => found != null);

    /// <summary>The first descendant of that name, active or not.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found) return found;
        return null;
    }

    /// <summary>This entity and all its descendants, parents first.</summary>
    public IEnumerable<Entity> Tree() => Walk([this]);

    /// <summary>
    /// Some trees, each parents first. One stack serves the whole walk: looking through a level's thousand entities, as
    /// a query by type does, makes no garbage for each of them.
    /// </summary>
    internal static IEnumerable<Entity> Walk(IReadOnlyList<Entity> tops)
    {
        var pending = new Stack<Entity>(16);
        for (var top = 0; top < tops.Count; top++)
        {
            pending.Push(tops[top]);
            while (pending.TryPop(out var entity))
            {
                yield return entity;
                for (var index = entity.children.Count - 1; index >= 0; index--) pending.Push(entity.children[index]);
            }
        }
    }

    /// <summary>Moves the entity under another parent, or to the top, keeping its world pose.</summary>
    public void SetParent(Entity? parent)
    {
        if (parent == Parent || !IsAlive) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        BeforeMove();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        var outer = parent?.WorldScale ?? Vector3.One;
        localScale = new(Ratio(scale.X, outer.X), Ratio(scale.Y, outer.Y), Ratio(scale.Z, outer.Z));
        localRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(position);
        Refresh();

        static float Ratio(float own, float outer) => outer == 0 ? own : own / outer;
    }

    /// <summary>Removes the entity and its descendants at the end of this tick, or after a delay in game time.</summary>
    public void Remove(float delay = 0) => Scene.Schedule.Remove(this, delay);

    public override string ToString() => Path;

    /// <summary>Brings the whole subtree's activity up to date before any of its components hears of it.</summary>
    internal void Refresh()
    {
        if (IsActive == ShouldBeActive) return;
        SpreadActivity();
        Announce();
    }

    internal void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        foreach (var child in children) child.SpreadActivity();
    }

    internal void Announce()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        if (children.Count == 0) return;
        foreach (var child in children.ToArray()) child.Announce();
    }

    internal void Destroy()
    {
        if (!IsAlive) return;
        // Switched off first, so that exit handlers can still take a rider out of the subtree.
        Active = false;
        foreach (var child in children.ToArray())
            if (child.Parent == this) child.Destroy();
        IsAlive = false;
        foreach (var component in components) component.Destroy();
        Siblings.Remove(this);
    }
}
