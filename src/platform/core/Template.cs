namespace Greenwarden.Platform;

/// <summary>A recipe for an entity. A copy is built and configured whole before any of it wakes.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes a copy in the running scene, named after the template plus "(Clone)".</summary>
    public Entity Spawn(Vector3 position, Quaternion? rotation = null, Entity? parent = null, Action<Entity>? configure = null)
    {
        var copy = Build(Scene.Current, name + "(Clone)", null, position);
        if (rotation is { } turned) copy.Rotation = turned;
        copy.SetParent(parent);
        return Wake(copy, configure);
    }

    /// <summary>Lays a copy out in a scene, under the template's own name.</summary>
    public Entity Place(Scene scene, float x, float y, Action<Entity>? configure = null) =>
        Wake(Build(scene, name, null, new(x, y, 0)), configure);

    /// <summary>Lays a copy out at a position local to a parent, under the template's own name.</summary>
    public Entity Place(Entity parent, float x = 0, float y = 0, Action<Entity>? configure = null) =>
        Wake(Build(parent.Scene, name, parent, new(x, y, 0)), configure);

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template With(Action<Entity> change, string? named = null) => new(named ?? name, build + change);

    Entity Build(Scene scene, string copyName, Entity? parent, Vector3 position)
    {
        var copy = new Entity(scene, copyName, parent, dormant: true) { LocalPosition = position };
        build(copy);
        return copy;
    }

    static Entity Wake(Entity copy, Action<Entity>? configure)
    {
        configure?.Invoke(copy);
        copy.IsDormant = false;
        copy.Refresh();
        return copy;
    }
}
