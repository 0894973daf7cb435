namespace Greenwarden.Game;

static class Arrival
{
    /// <summary>Whether an entity has arrived at the one that marks its goal.</summary>
    public static bool IsAt(this Entity entity, Entity marker) => Vector3.Distance(entity.Position, marker.Position) < 1e-5f;
}
