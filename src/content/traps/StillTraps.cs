namespace Greenwarden.Content;

/// <summary>Hazards that lie on a floor between two x. One jump clears a width of 3, and two a width of 7.</summary>
public static class StillTraps
{
    /// <summary>Iron spikes, which cost 15 and throw the hero 5 high.</summary>
    public static Entity Spikes(this LevelBuilder level, float from, float to, float y)
    {
        var spikes = level.Strip("Spikes", from, to, y, 0.5f, 15, TrapNormal.Throwing);
        spikes.Row("spikes", to - from);
        return spikes;
    }

    /// <summary>Spikes on a ceiling or a wall, centred on a point of it, which cost 15.</summary>
    public static Entity WallSpikes(this LevelBuilder level, float x, float y, float length, Pointing way)
    {
        var spikes = level.Spikes(x - length / 2, x + length / 2, y);
        (spikes.Angle, spikes.Get<TrapNormal>().type) = ((int)way, TrapNormal.Plain);
        return spikes;
    }

    /// <summary>Stakes 1.5 high for the bottom of a pit, which kill.</summary>
    public static Entity Stakes(this LevelBuilder level, float from, float to, float y)
    {
        var stakes = level.Strip("Stakes", from, to, y, 1.1f, GameCtrl.FullHealth, TrapNormal.Deadly);
        stakes.Row("stakes", to - from);
        level.Pit(new(from + 0.2f, y, to - 0.2f, y + 0.5f));
        return stakes;
    }

    /// <summary>Thorns that can be waded through, at 8 for every second spent in them.</summary>
    public static Entity Brambles(this LevelBuilder level, float from, float to, float y)
    {
        var brambles = level.Strip("Brambles", from, to, y, 0.6f, 8, TrapNormal.Repeating);
        brambles.Row("brambles", to - from, Orders.Hero + 1, sway: 3);
        return brambles;
    }

    /// <summary>A bed of burning coals, which gives light, costs 12 and throws the hero 5 high.</summary>
    public static Entity FireBed(this LevelBuilder level, float from, float to, float y)
    {
        var (fire, width) = (level.Strip("Fire Bed", from, to, y, 0.6f, 12, TrapNormal.Unset), to - from);
        fire.Row("flames", width, Orders.Props - 2, sway: 9);
        fire.Row("coals", width);
        fire.Add(new Light(3.5f + width / 2, "#ffb060") { Flicker = 0.08f });
        fire.Child("Flames", 0, 0.4f).Add(new Particles(Effects.Sheet["flame"])
        {
            Order = Orders.Props - 1,
            Rate = 14 * width,
            IsWarm = true,
            Area = new(width - 0.4f, 0.1f),
            Heading = (82, 98),
            Speed = (0.9f, 1.9f),
            Size = (0.8f, 1.4f),
            EndSize = 0.15f,
            FadeIn = 0.15f,
        });
        return fire;
    }

    static Entity Strip(this LevelBuilder level, string name, float from, float to, float y, float height, float points, string type)
    {
        // A little narrower than it looks, so that a near miss is a miss.
        const float mercy = 0.3f;
        var strip = level.Scene.Add(name, (from + to) / 2, y).Marked(layer: Layers.Sensor);
        Forecast.Steady(strip.Trigger(to - from - mercy, height, y: height / 2));
        strip.Hurts(points, type);
        return strip;
    }
}
