/*
 * Moves or scales entities by stepping a list of running tweens that each scene holds. The static
 * methods read the entity's present value as the start and add an item; Advance then ages each
 * item, writes its value to the entity and drops those that are over or whose entity is dead.
 */
namespace Greenwarden.Platform;

/// <summary>Eases an entity to a value over game time. A new tween replaces the entity's running one of the same kind.</summary>
public static class Tween
{
    public static void Move(Entity entity, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Start(entity, Tweens.Kind.Position, entity.Position, to, seconds, ease);

    /// <summary>For a widget, the local position is its anchored position.</summary>
    public static void MoveLocal(Entity entity, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Start(entity, Tweens.Kind.LocalPosition, entity.LocalPosition, to, seconds, ease);

    /// <summary>
    /// X and Z are held at their values from the moment of the call, and a running local move is
    /// replaced.
    /// </summary>
    public static void AnchoredY(Entity entity, float y, float seconds) => MoveLocal(entity, entity.LocalPosition with { Y = y }, seconds);

    public static void Scale(Entity entity, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Start(entity, Tweens.Kind.Scale, entity.Scale, to, seconds, ease);

    /// <summary>Stops an entity's tweens where they are.</summary>
    public static void Stop(Entity entity) => entity.Scene.Tweens.Running.RemoveAll(tween => tween.Entity == entity);

    public static void StopAll(Scene scene) => scene.Tweens.Running.Clear();

    static void Start(Entity entity, Tweens.Kind kind, Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        var running = entity.Scene.Tweens.Running;
        // Runs backwards so that removing an item does not skip the next one.
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Entity == entity && running[i].Kind == kind) running.RemoveAt(i);
        running.Add(new(entity, kind, from, to, seconds, ease, 0));
    }
}

sealed class Tweens
{
    public enum Kind { Position, LocalPosition, Scale }

    public List<Item> Running { get; } = [];

    public void Advance(float delta)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var tween = Running[i] = Running[i] with { Age = Running[i].Age + delta };
            // The last step writes the target itself, so easing and rounding leave no remainder. A
            // tween of 0 seconds is over at once and never reaches the division.
            var value = tween.IsOver ? tween.To : Vector3.Lerp(tween.From, tween.To, tween.Ease.Apply(tween.Age / tween.Seconds));
            if (tween.Kind == Kind.Position) tween.Entity.Position = value;
            else if (tween.Kind == Kind.LocalPosition) tween.Entity.LocalPosition = value;
            else tween.Entity.Scale = value;
        }
        Running.RemoveAll(static tween => tween.IsOver || !tween.Entity.IsAlive);
    }

    public readonly record struct Item(Entity Entity, Kind Kind, Vector3 From, Vector3 To, float Seconds, Ease Ease, float Age)
    {
        /// <summary>
        /// The small tolerance keeps summed ticks that fall just short, such as 0.29995 of 0.3,
        /// from costing another tick.
        /// </summary>
        public bool IsOver => Age >= Seconds - 1e-4f;
    }
}
