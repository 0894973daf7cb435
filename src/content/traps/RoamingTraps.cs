using static Greenwarden.Content.TrapParts;

namespace Greenwarden.Content;

/// <summary>Traps that circle, drift and roll.</summary>
public static class RoamingTraps
{
    const float MineRadius = 0.45f, RollerRadius = 0.5f;

    public static readonly Template Mine = new("Ember Mine", mine =>
    {
        mine.Round(MineRadius);
        mine.Add<TrapAI>();
        mine.Hurts(12);
        mine.Part("mine", Orders.Enemies);
        mine.Add(new Trail(Sprite.Glow)
        { Order = Orders.Props, Tint = "#ff7a2b90", Size = 0.9f, EndSize = 0.2f, Life = 0.6f, Spacing = 0.12f });
        mine.Add(new Light(2.5f, "#ffb060"));
        mine.Plays(new Clip(1.6f, Loops: true).Spin("mine").Scale("mine", 1, 1.1f, 1, 1.1f));
    });

    public static readonly Template Roller = new("Spiked Roller", roller =>
    {
        Forecast.Steady(roller.Marked(Tags.Trap).Round(RollerRadius), () => new(-SpikesRollBat.Speed, 0));
        roller.Add(new SpikesRollBat { GFX = roller.Child("GFX") }).GFX.Part("roller", Orders.Props - 1);
        roller.Hurts(14);
        roller.Speaker(TrapSounds.Grind);
        roller.Add(new Trail(Effects.Sheet["puff"]) { Order = Orders.Props - 2, Tint = "#f3ecd870", Spacing = 0.6f });
        // On top of the slow turn of the picture, which alone would look like sliding.
        roller.Plays(new Clip(0.5f, Loops: true).Spin("roller"));
    });

    /// <summary>
    /// A ball 1.4 across that circles a hub on a chain, at so many degrees a second counter-clockwise, and costs 18.
    /// With a floor given, the hub stands on a post from it.
    /// </summary>
    public static Entity BallAndChain(this LevelBuilder level, float x, float y, float radius = 3, float speed = 100,
        float angle = 0, float? floor = null)
    {
        const float linkLength = 0.5f;
        var hub = level.Scene.Add("Spike Ball", x, y);
        if (floor is { } bottom) hub.Post(0, bottom - y, 0.4f);
        hub.Part("hub", Orders.Props + 1);
        var pivot = hub.Child("Pivot");
        for (var along = 0f; along < radius - linkLength / 2; along += linkLength) pivot.Part("link", Orders.Props - 1, along);
        var ball = pivot.Part("ball", Orders.Props, radius).Marked(layer: Layers.Sensor);
        ball.Hurts(18);
        ball.Add(new Light(2, "#ffb080"));
        Forecast.Circling(ball.Round(0.55f), hub.XY, speed);
        pivot.Angle = angle;
        hub.Add(new SpikeBall { pointCircle = pivot, isRotate360 = true, speed = speed });
        return hub;
    }

    /// <summary>A mine 1.2 across that flies clockwise round a point at 3 a second, and costs 12.</summary>
    public static Entity CirclingMine(this LevelBuilder level, float x, float y, float radius = 2.5f)
    {
        var mine = level.Place(Mine, x - radius, y);
        var turn = mine.Get<TrapAI>().speedRotate = -TrapAI.CourseSpeed / radius * Maths.Degrees;
        Forecast.Circling(mine.Get<Collider>(), new(x, y), turn);
        return mine;
    }

    /// <summary>The same mine, flying up and down between two heights.</summary>
    public static Entity BobbingMine(this LevelBuilder level, float x, float bottom, float top)
    {
        const string upper = "Mine Top", lower = "Mine Bottom";
        var (track, travel) = (level.Scene.Add("Mine Track", x, bottom), new Vector2(0, top - bottom));
        var mine = Mine.Place(track);
        var course = mine.Get<TrapAI>();
        course.speedRotate = 0;
        track.Marker(upper, travel, Vector2.UnitY, MineRadius);
        track.Marker(lower, default, -Vector2.UnitY, MineRadius);
        mine.Add(new EventCtrlName { name = upper, triggerEnter = course.moveToUp });
        mine.Add(new EventCtrlName { name = lower, triggerEnter = course.moveToUDown });
        Forecast.Shuttling(mine.Get<Collider>(), travel, TrapAI.CourseSpeed, TrapAI.CourseSpeed, () => new(0, course.speedMoveY));
        return mine;
    }

    /// <summary>
    /// Spiked logs that roll at 10 a second along a level floor, out of a hollow stump on the right and into one on the left.
    /// They cost 14, and are to be jumped.
    /// </summary>
    public static Entity Rollers(this LevelBuilder level, float from, float to, float y, float every = 2.5f)
    {
        const float axle = 0.6f;
        var (stump, life) = (level.Scene.Add("Rollers", to, y + axle), (to - from) / SpikesRollBat.Speed);
        stump.Part("stump", Orders.Props, from - to, -axle).Scale = new(-1, 1, 1);
        stump.Part("stump", Orders.Props, 0, -axle);
        stump.Warns(2.2f, -0.6f);
        var cadence = new Cadence(stump, () => every, first: every, new Clip(Cadence.Notice), TrapSounds.Crumble);
        stump.Add(new Respawn { delay = every, Obj = cadence.Timing(Roller.With(roller => roller.Add(new DelayTimer { Timer = life }))) });
        Forecast.NextShot(stump, cadence.Due, age => new(-SpikesRollBat.Speed * MathF.Min(age, life), 0), new(RollerRadius * 2));
        return stump;
    }
}
