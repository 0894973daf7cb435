namespace Greenwarden.Game;

// A spawner runs from its start until its entity is deactivated, which ends it for good. None caps its copies.

/// <summary>Waits, then makes a copy where it stands, over and over.</summary>
public sealed class Respawn : Component
{
    public Template Obj = null!;
    public float delay;

    /// <summary>Waits 3 to 5 seconds instead of <see cref="delay"/>.</summary>
    public bool isRandomDelay;

    public void ObjInstantiate() => Obj.Spawn(Entity.Position);

    protected override void OnStart() => Run(respawn(isRandomDelay));

    IEnumerator<Wait> respawn(bool isRandom)
    {
        while (true)
        {
            yield return Wait.Seconds(isRandom ? Scene.Chance.Whole(3, 6) : delay);
            ObjInstantiate();
        }
    }
}

/// <summary>Makes a dino at once, and another every 15 to 24 seconds.</summary>
public sealed class SpawnerDino : Component
{
    const float DinoLife = 25;

    public Template dino = null!;
    public Entity point = null!;

    protected override void OnStart()
    {
        Run(movingDino());
        firstTime();
    }

    void firstTime() => dino.Spawn(point.Position, configure: static copy => copy.Active = true).Remove(DinoLife);

    IEnumerator<Wait> movingDino()
    {
        while (true)
        {
            yield return Wait.Seconds(Scene.Chance.Whole(15, 25));
            firstTime();
        }
    }
}

/// <summary>Drops fires at four places, each further right than the last, and then begins again.</summary>
public sealed class SpawnerProjectileFire : Component
{
    const int DropsInCycle = 4;
    const float FireLife = 13;

    public Template projectileFire = null!;
    public Entity point = null!;

    /// <summary>The fire made last.</summary>
    public Entity? var;

    public Vector2 pointPosPrevious;

    /// <summary>The number of the next drop in its cycle, from 1.</summary>
    public int count;

    protected override void OnStart()
    {
        (count, pointPosPrevious) = (1, point.XY);
        if (var is { } fire) Log.Debug($"whats --- {fire.Find<ProjectileFire>()?.isTriggerGround}");
        Run(fallProjectileFire());
    }

    IEnumerator<Wait> fallProjectileFire()
    {
        while (true)
        {
            yield return Wait.Seconds(Scene.Chance.Whole(5, 15));
            var = projectileFire.Spawn(point.Position, configure: static fire => fire.Active = fire.Get<CircleCollider>().Enabled = true);
            var.Remove(FireLife);
            count = count % DropsInCycle + 1;
            point.Position = (count == 1 ? pointPosPrevious : point.XY + new Vector2(Scene.Chance.Whole(3, 7), 0)).WithZ(0);
        }
    }
}

/// <summary>Makes its copies at once, and again every <see cref="delay"/> seconds.</summary>
public abstract class IntervalSpawner : Component
{
    public float delay;

    protected override void OnStart() => Run(mm());

    protected abstract void Create();

    IEnumerator<Wait> mm()
    {
        while (true)
        {
            Create();
            yield return Wait.Seconds(delay);
        }
    }
}

/// <summary>Makes a pair, at an interval of 3 to 5 seconds that it draws once.</summary>
public sealed class InstantiateEjraamCTRL : IntervalSpawner
{
    public Template EjraamNE = null!, EjraamSE = null!;
    public Entity pointNE = null!, pointSE = null!;

    protected override void OnStart()
    {
        delay = Scene.Chance.Whole(3, 6);
        base.OnStart();
    }

    protected override void Create()
    {
        EjraamNE.Spawn(pointNE.Position);
        EjraamSE.Spawn(pointSE.Position);
    }
}

public sealed class InstantiateNormalCTRL : IntervalSpawner
{
    public Template Object = null!;

    protected override void Create() => Object.Spawn(Entity.Position);
}
