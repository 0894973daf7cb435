namespace Greenwarden.Platform;

/// <summary>Asks the scene's <see cref="PathGrid"/> for ways. The answer comes in the next pass of delayed calls.</summary>
public sealed class PathSeeker : Component
{
    PathGrid? grid;

    /// <summary>Whether no request is waiting for its answer.</summary>
    public bool IsDone { get; private set; } = true;

    public void Request(Vector2 start, Vector2 end, Action<IReadOnlyList<Vector2>> answer)
    {
        IsDone = false;
        After(0, () =>
        {
            List<Vector2> path = [];
            Find(start, end, path);
            IsDone = true;
            answer(path);
        });
    }

    internal void Find(Vector2 start, Vector2 end, List<Vector2> path) =>
        (grid ??= Scene.Find<PathGrid>() ?? throw new InvalidOperationException("The scene has no path grid.")).Find(start, end, path);
}

/// <summary>Flies its entity to a destination round obstacles. It needs a <see cref="PathSeeker"/> beside it.</summary>
public sealed class PathFollower : Component
{
    const float SecondsBetweenSearches = 0.5f, WayPointReach = 0.4f;

    readonly List<Vector2> path = [];
    int next;
    float untilSearch;

    public Vector2? Destination { get; set; }
    public float MaxSpeed { get; set; } = 3;
    public float StopDistance { get; set; } = 0.2f;

    /// <summary>The velocity at which the follower wants to travel now.</summary>
    public Vector2 DesiredVelocity { get; private set; }

    protected override void OnFrame()
    {
        var wanted = Destination is { } goal && Vector2.Distance(goal, Entity.XY) > StopDistance ? Heading(goal) * MaxSpeed : default;
        DesiredVelocity = Maths.MoveToward(DesiredVelocity, wanted, MaxSpeed * 7 * Time.Delta);
        Entity.XY += DesiredVelocity * Time.Delta;
    }

    Vector2 Heading(Vector2 goal)
    {
        if ((untilSearch -= Time.Delta) <= 0)
        {
            Entity.Get<PathSeeker>().Find(Entity.XY, goal, path);
            (next, untilSearch) = (0, SecondsBetweenSearches);
        }
        while (next < path.Count && Vector2.Distance(path[next], Entity.XY) < WayPointReach) next++;
        if (next < path.Count) return (path[next] - Entity.XY).Unit();
        return Vector2.Distance(goal, Entity.XY) < 1 ? (goal - Entity.XY).Unit() : default;
    }
}

/// <summary>While enabled, keeps the <see cref="PathFollower"/> beside it heading for a target.</summary>
public sealed class DestinationSetter : Component
{
    public Entity? Target { get; set; }
    public Vector2 Offset { get; set; }

    protected override void OnFrame()
    {
        if (Target is { IsAlive: true } target) Entity.Get<PathFollower>().Destination = target.XY + Offset;
    }
}
