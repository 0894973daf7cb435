namespace Greenwarden.Game;

/// <summary>Shoots a dart at once, and then one every 3 or 4 seconds.</summary>
public sealed class DartPlace : Component
{
    public Template dart = null!;
    public Entity pointDart = null!;

    /// <summary>The wait drawn last.</summary>
    public float delay;

    protected override void OnStart() => Run(InstantiateDart());

    IEnumerator<Wait> InstantiateDart()
    {
        while (true)
        {
            dart.Spawn(pointDart.Position);
            delay = Scene.Chance.Whole(3, 5);
            yield return Wait.Seconds(delay);
        }
    }
}

/// <summary>Shoots an arrow whenever its animation calls for one.</summary>
public sealed class BaseArrowTrap : Component
{
    /// <summary>How far to the right of the trap's first place its arrows are made.</summary>
    public const float MuzzleOffset = 0.5f;

    const float ArrowLife = 25;

    public Template arrow = null!;
    public Vector2 point;

    public void Bullet() => arrow.Spawn(point.WithZ(0), configure: static copy => copy.Active = true).Remove(ArrowLife);

    protected override void OnStart() => point = Entity.XY + new Vector2(MuzzleOffset, 0);
}
