namespace Greenwarden.Content;

/// <summary>
/// Tells what a watchful player can see for himself: where a trap will hurt, some seconds from now. It has no effect on play;
/// routes time their runs by it.
/// </summary>
public sealed class Forecast(Func<float, Rect> harmIn, Func<Rect>? harmNow = null) : Component
{
    /// <summary>The world area that will hurt, or <see cref="Rect.Nothing"/>.</summary>
    public Rect HarmIn(float seconds) => harmIn(seconds);

    /// <summary>
    /// The world area that hurts at this moment, as a glance shows it: without the margin that a forecast keeps, and a
    /// shape that rests only where it rests.
    /// </summary>
    public Rect HarmNow() => harmNow?.Invoke() ?? harmIn(0);

    /// <summary>For a shape that always hurts, and stays put or keeps its velocity.</summary>
    internal static void Steady(Collider shape, Func<Vector2>? velocity = null) =>
        shape.Entity.Add(new Forecast(t => Rect.Around(shape.Bounds.Centre + (velocity?.Invoke() ?? default) * t, shape.Bounds.Size)));

    /// <summary>For a local area that hurts between two times of a round through all the entity's clips.</summary>
    internal static void Timed(Entity trap, Rect area, float from, float to)
    {
        const float slack = 0.08f;
        var anim = trap.Get<Animator>();
        trap.Add(new Forecast(t => HurtsIn(t, slack), () => HurtsIn(0, 0)));

        Rect HurtsIn(float t, float margin)
        {
            var now = anim.States.TakeWhile(state => state != anim.Current).Sum(Length) + anim.NormalizedTime * Length(anim.Current);
            var sinceFrom = Wrapped(now + t - from + margin, anim.States.Sum(Length));
            return anim.Speed == 0 || sinceFrom <= to - from + 2 * margin ? area.Through(trap.Pose) : Rect.Nothing;
        }

        static float Length(AnimatorState state) => state.Clip.Length;
    }

    /// <summary>For a shape that goes out along a line from where it stands, and comes back, perhaps at another speed.</summary>
    internal static void Shuttling(Collider shape, Vector2 travel, float speedOut, float speedBack, Func<Vector2> velocity)
    {
        var (start, way, length) = (shape.Entity.XY, travel.Unit(), travel.Length());
        var (timeOut, timeBack) = (length / speedOut, length / speedBack);
        shape.Entity.Add(new Forecast(t =>
        {
            var (gone, heading) = (Vector2.Dot(shape.Entity.XY - start, way), Vector2.Dot(velocity(), way));
            if (heading == 0) return shape.Bounds.Including(Rect.Around(start + travel, shape.Bounds.Size));
            var then = Wrapped((heading > 0 ? gone / speedOut : timeOut + (length - gone) / speedBack) + t, timeOut + timeBack);
            var along = then < timeOut ? then * speedOut : length - (then - timeOut) * speedBack;
            return Rect.Around(shape.Bounds.Centre + way * (along - gone), shape.Bounds.Size);
        }, () => shape.Bounds));
    }

    /// <summary>For a shape that circles a point at so many degrees a second.</summary>
    internal static void Circling(Collider shape, Vector2 centre, float speed) => shape.Entity.Add(new Forecast(t =>
        Rect.Around(Vector2.Transform(shape.Entity.XY, Matrix3x2.CreateRotation(speed * t * Maths.Radians, centre)), shape.Bounds.Size)));

    /// <summary>For a launcher's next shot, given the seconds until it and where it is at an age.</summary>
    internal static void NextShot(Entity launcher, Func<float> due, Func<float, Vector2> flight, Vector2 size) =>
        launcher.Add(new Forecast(t => t < due() ? Rect.Nothing : Rect.Around(launcher.XY + flight(t - due()), size)));

    static float Wrapped(float value, float period) => value - period * MathF.Floor(value / period);
}
