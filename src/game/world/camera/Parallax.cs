namespace Greenwarden.Game;

/// <summary>Moves along with a share of the camera's travel, so as to seem far off. In a cave it holds its height.</summary>
public sealed class Parallax : Component
{
    public Entity cam = null!;
    public float parallaxEffect;

    /// <summary>Fixed to the view.</summary>
    public bool isStatic;

    public float startpos, oldPostionY;

    protected override void OnStart() => startpos = Entity.XY.X;

    protected override void OnPhysicsStep()
    {
        if (!isStatic && !InCave.isInCave) oldPostionY = Entity.XY.Y;
        Entity.XY = isStatic ? cam.XY : new(cam.XY.X * parallaxEffect + startpos, oldPostionY);
    }
}

/// <summary>A zone named "InCave" or "OutCave", which tells the parallax layers where the hero is.</summary>
public sealed class InCave : Component
{
    public const string Entrance = "InCave", Exit = "OutCave";

    public static bool isInCave;

    protected override void OnStart() => isInCave = false;

    /// <summary>The next level may have layers but no cave, and so nothing to clear the flag.</summary>
    protected override void OnRemove() => isInCave = false;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player && Entity.Name is Entrance or Exit) isInCave = Entity.Name == Entrance;
    }
}
