using static Greenwarden.Content.TrapParts;

namespace Greenwarden.Content;

/// <summary>Traps that run between unseen markers. Keep one's path off the ends of another of its kind, which would turn it.</summary>
public static class SteeredTraps
{
    const float SawRadius = 0.65f, WheelRadius = 0.8f, SpearLength = 2.4f, SpearSink = 1.7f, SpearOut = 8, SpearBack = 1.6f;
    const float CleaverHeight = 1.1f;

    public static readonly Template SawBlade = new("Saw", saw =>
    {
        saw.Round(SawRadius);
        saw.Glides();
        saw.Speaker();
        saw.Add(new CircleSaw { hitPlayer = 15, speed = 3 });
        saw.Part("saw", Buried + 1);
        saw.Add(new Light(2, "#ffb080"));
        var anim = saw.Add<Animator>();
        anim.Add("rest", Clip.Still, 0);
        anim.Add("spin", new Clip(0.7f, Loops: true).Spin("saw", -1), 1);
    });

    /// <summary>Points up, about its middle.</summary>
    public static readonly Template SpearShaft = new("Spear", spear =>
    {
        spear.Trigger(0.3f, SpearLength);
        spear.Glides();
        spear.Add(new SpearTrap { hitPlayer = 12 });
        spear.Show(Sheet["spear"], Buried);
    });

    public static readonly Template Cleaver = new("Stone Axe", axe =>
    {
        axe.Trigger(1.6f, CleaverHeight);
        axe.Glides();
        axe.Add<StoneAxe>();
        axe.Hurts(20);
        axe.Show(Sheet["cleaver"], Orders.Props);
    });

    /// <summary>The wheel is the child "Wheel", and its sensor lies 5 to its right.</summary>
    public static readonly Template BladedWheel = new("Blade Wheel", holder =>
    {
        var sensor = holder.Child(Check.ForMove, 5, 2).Marked(layer: Layers.Sensor);
        sensor.Trigger(1, 8);
        var wheel = holder.Child("Wheel");
        var (shape, body, anim) = (wheel.Round(WheelRadius), wheel.Glides(), wheel.Add<Animator>());
        var blades = wheel.Add(new StoneBlades
        { hitPlayer = 18, speed = 5.5f, Way = StoneBlades.WayRight, checkForMove = sensor.Add<Check>() });
        wheel.Part("wheel", Buried + 1);
        wheel.Warns(2.6f);
        var rumble = wheel.Speaker(TrapSounds.Grind);
        rumble.Enabled = false;
        anim.Add("rest", new Clip(1.6f, Loops: true).Turn("wheel", -4, 4).Fade(Warning, 0), () =>
            blades.isStop || !anim.GetBool(TrapKeys.IsTrigger));
        anim.Add("roll", new Clip(0.9f, Loops: true).Spin("wheel", -1).Fade(Warning, 0.35f), () => true).During(0, 1, rumble);
        Forecast.Steady(shape, () => body.Velocity);
    });

    /// <summary>A saw 1.5 across, whose middle runs to and fro along a level or an upright rail. It costs 15.</summary>
    public static Entity Saw(this LevelBuilder level, Point from, Point to, float speed = 3)
    {
        var travel = Straight(from, to);
        var track = level.Scene.Add("Saw Track", from.X, from.Y);
        var saw = SawBlade.Place(track);
        saw.Get<CircleSaw>().speed = speed;
        track.Rail(default, travel);
        track.Ends(travel, SawRadius, (CircleSaw.Left, CircleSaw.Right, CircleSaw.Down, CircleSaw.Top));
        Forecast.Shuttling(saw.Get<Collider>(), travel, speed, speed, () => saw.Get<Body>().Velocity);
        return saw;
    }

    /// <summary>
    /// A spear that stabs 2.4 out of a point of floor, wall or ceiling every 3 seconds, and costs 12. It hides in the ground
    /// behind that point, which must be 4.3 thick.
    /// </summary>
    public static Entity Spear(this LevelBuilder level, float x, float y, Pointing way = Pointing.Up, float delay = 0)
    {
        var (ahead, mouth) = (way.Direction(), level.Scene.Add("Spear Socket", x, y));
        var (home, travel) = (mouth.XY - ahead * (SpearSink + SpearLength / 2), ahead * (SpearSink + SpearLength));
        var track = level.Scene.Add("Spear Track", home.X, home.Y);
        var spear = SpearShaft.Place(track);
        mouth.Angle = spear.Angle = (int)way;
        var (trap, body) = (spear.Get<SpearTrap>(), spear.Get<Body>());
        (trap.speedToTop, trap.speedToDown) = way == Pointing.Up ? (SpearOut, SpearBack) : (SpearBack, SpearOut);
        (trap.speedToRight, trap.speedToLeft) = way == Pointing.Right ? (SpearOut, SpearBack) : (SpearBack, SpearOut);
        var start = track.Ends(travel, SpearLength / 2, (SpearTrap.Left, SpearTrap.Right, SpearTrap.Down, SpearTrap.Top)).Hidden();
        trap.After(delay, () => start.Active = true);
        Forecast.Shuttling(spear.Get<Collider>(), travel, SpearOut, SpearBack, () => body.Velocity);

        mouth.Part("socket");
        mouth.Warns(1.5f, 0, 0.15f);
        var (audio, anim) = (mouth.Speaker(), mouth.Add<Animator>());
        anim.Add("quiet", new Clip(0.2f).Fade(Warning, 0)).To("warn", () => Gone() < 0.5f && body.Velocity != default);
        anim.Add("warn", new Clip(0.35f).Fade(Warning, 0.2f, 1)).To("stab", () => Gone() > SpearSink);
        anim.Add("stab", new Clip(0.2f).Fade(Warning, 1, 0)).OnEnter(() => audio.PlayOnce(TrapSounds.Thrust)).Then("quiet");
        return spear;

        float Gone() => Vector2.Dot(spear.XY - home, ahead);
    }

    /// <summary>A stone axe in a frame 2.4 wide and 6 high, which comes down to the floor every 3 seconds and costs 20.</summary>
    public static Entity Guillotine(this LevelBuilder level, float x, float y, float delay = 0)
    {
        const float drop = 4.4f, top = drop + CleaverHeight / 2;
        var frame = level.Scene.Add("Guillotine", x, y + top);
        frame.Post(-1, -top, 1);
        frame.Post(1, -top, 1);
        frame.Part("beam", Orders.Props + 1, 0, 0.9f);
        var axe = Cleaver.Place(frame);
        var (mover, audio) = (axe.Get<StoneAxe>(), frame.Speaker());
        mover.delayForStart = delay;
        frame.Ends(new(0, -drop), CleaverHeight / 2, ("", "", StoneAxe.Down, StoneAxe.Up));
        axe.Add(new EventCtrlName { name = StoneAxe.Down, triggerEnter = Land });
        Forecast.Shuttling(axe.Get<Collider>(), new(0, -drop), StoneAxe.Speed, StoneAxe.Speed, () => axe.Get<Body>().Velocity);
        return axe;

        void Land()
        {
            audio.PlayOnce(TrapSounds.Crash);
            Effects.GroundDust.Spawn(new(x, y, 0));
        }
    }

    /// <summary>
    /// A wheel 2 across that costs 18. Once the hero is 5 to the right of the first point it rolls at 5.5 through the others,
    /// which are places of its middle joined by level or upright lines, the first of them to the right. At the last it stops or shatters.
    /// </summary>
    public static Entity BladeWheel(this LevelBuilder level, bool shatters, params Point[] course)
    {
        var holder = level.Place(BladedWheel, course[0].X, course[0].Y);
        var corner = Vector2.Zero;
        for (var i = 1; i < course.Length; i++)
        {
            var leg = Straight(course[i - 1], course[i]);
            var order = i + 1 < course.Length ? OrderFor(Straight(course[i], course[i + 1]))
                : shatters ? StoneBlades.Destroy : StoneBlades.MoveStop;
            holder.Rail(corner, corner + leg);
            holder.Marker(order, corner += leg, leg.Unit(), WheelRadius);
        }
        var wheel = holder.FindChild("Wheel")!;
        wheel.Add(new EventCtrlName { name = StoneBlades.Destroy, triggerEnter = () => Effects.Explosion.Spawn(wheel.Position) });
        return wheel;

        static string OrderFor(Vector2 leg) =>
            leg.X > 0 ? StoneBlades.MoveRight : leg.X < 0 ? StoneBlades.MoveLeft : leg.Y > 0 ? StoneBlades.MoveUp : StoneBlades.MoveDown;
    }

    static Vector2 Straight(Point from, Point to) => from.X == to.X != (from.Y == to.Y)
        ? new(to.X - from.X, to.Y - from.Y)
        : throw new ArgumentException($"A trap can't run from {from} to {to}: its path must be level or upright.");

    /// <summary>Marks both ends of a path from the track's origin, and returns the marker at the start.</summary>
    static Entity Ends(this Entity track, Vector2 travel, float reach, (string Left, string Right, string Bottom, string Top) names)
    {
        track.Marker(NameOf(travel), travel, travel.Unit(), reach);
        return track.Marker(NameOf(-travel), default, -travel.Unit(), reach);

        string NameOf(Vector2 end) => end.X < 0 ? names.Left : end.X > 0 ? names.Right : end.Y < 0 ? names.Bottom : names.Top;
    }

    /// <summary>Shows where a trap will run.</summary>
    static void Rail(this Entity track, Vector2 from, Vector2 to)
    {
        var rail = track.Part("rail", Buried - 1, from.X, from.Y);
        (rail.Angle, rail.Scale) = ((to - from).Angle(), new(Vector2.Distance(from, to), 1, 1));
        foreach (var end in new[] { from, to }) track.Part("hub", Buried, end.X, end.Y).Scale = new(0.7f, 0.7f, 1);
    }
}
