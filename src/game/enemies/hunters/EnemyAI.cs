/*
 * Steers a body by force from waypoint to waypoint, while a timer asks the seeker for a fresh path
 * to the target every half second.
 */
namespace Greenwarden.Game;

/// <summary>A flier whose body is pushed along a path to its target.</summary>
public sealed class EnemyAI : Component
{
    const float SecondsBetweenSearches = 0.5f;

    public Entity target = null!;
    public float speed = 200, nextWayPointDistance = 3;
    public IReadOnlyList<Vector2>? path;
    public int currentWaypoint;
    public bool reachedEndOfPath;
    public PathSeeker seeker = null!;
    public Body rb = null!;

    protected override void OnStart()
    {
        (seeker, rb) = (Entity.Get<PathSeeker>(), Entity.Get<Body>());
        Every(SecondsBetweenSearches, UpdatePath);
    }

    protected override void OnPhysicsStep()
    {
        if (path is null) return;
        // An empty path counts as reached at once, which also keeps the index below in range.
        reachedEndOfPath = currentWaypoint >= path.Count;
        if (reachedEndOfPath) return;
        var gap = path[currentWaypoint] - Entity.XY;
        // Only the direction of the gap matters, so the push is equally strong near and far.
        rb.AddForce(gap.Unit() * speed * Engine.TickSeconds);
        if (gap.Length() < nextWayPointDistance) currentWaypoint++;
    }

    void UpdatePath()
    {
        if (seeker.IsDone) seeker.Request(Entity.XY, target.XY, onPathComplete);
    }

    /// <summary>
    /// A new path starts from the present position, so the index must restart with it.
    /// </summary>
    void onPathComplete(IReadOnlyList<Vector2> p) => (path, currentWaypoint) = (p, 0);
}
