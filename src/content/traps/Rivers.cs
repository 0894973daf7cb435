namespace Greenwarden.Content;

/// <summary>Water that can't be swum in: it hurts the hero and throws him 5 high.</summary>
public static class Rivers
{
    /// <summary>How far under the surface the hero meets the water, and the thickness of what he meets.</summary>
    const float Draught = 0.35f, Thickness = 2;

    /// <summary>The depth of the band in which the water is light and rippled.</summary>
    const float Shallows = 3;

    static readonly Color Light = "#4fcbdc", Deep = "#1d5c96";

    static Drawing Sheet => Art.Load("traps/water.svg");

    /// <summary>
    /// A river between two banks, down to the bottom of the level unless it is given a bed. Each dip costs 10.
    /// Banks 0.5 to 3.5 above the surface let the hero out again.
    /// </summary>
    public static Entity River(this LevelBuilder level, float from, float to, float surface, float? bed = null)
    {
        var water = level.Pool(from, to, surface, hitting: 10);
        water.FindChild("Depths")!.Scale = new(1, MathF.Max(0, surface - Shallows - (bed ?? level.Bounds.Min.Y - 2)), 1);
        return water;
    }

    /// <summary>
    /// A shaft, 22 wide at most, from a floor at the bottom to a way out at the top. Three seconds after the hero enters, water
    /// and view rise at 1.5 a second, and stop 1.5 under the top. Each dip costs 20. After a revive the water is well below the
    /// hero, so checkpoints may stand inside. The floor must be 5 thick, to hide the water at first.
    /// </summary>
    public static Flood RisingWater(this LevelBuilder level, float left, float right, float bottom, float top)
    {
        const float freeboard = 1.5f, headroom = 8, lens = 7;
        var (ebb, brim, middle) = (bottom - freeboard, top - freeboard, (left + right) / 2);
        var water = level.Pool(left, right, ebb, hitting: 20);
        water.Glides();
        var depths = water.FindChild("Depths")!;
        water.Plays(Clip.Still).Drive(_ => depths.Scale = new(1, water.XY.Y - ebb, 1));

        var view = level.SecondCamera(new(middle, ebb + Flood.ViewHeight), lens);
        view.Priority = 2;
        view.Entity.Glides();
        view.Entity.Trigger(1, 1);

        var shaft = level.Scene.Add("Flood", middle, bottom).Marked(layer: Layers.Sensor);
        shaft.Trigger(right - left, top + headroom - bottom, y: (top + headroom - bottom) / 2);
        shaft.Marker(WaterMoving.LimitName, new(0, brim - bottom), Vector2.UnitY, -Draught);
        shaft.Marker(CameraMoveY.LimitName, new(0, brim + Flood.ViewHeight - bottom), Vector2.UnitY, 0.5f);
        var flood = shaft.Add(new Flood { Water = water.Add<WaterMoving>(), View = view.Entity.Add<CameraMoveY>(), Ebb = ebb, Brim = brim });
        shaft.Add(new AfterRevive(flood.Restart));
        return flood;
    }

    static Entity Pool(this LevelBuilder level, float from, float to, float surface, float hitting)
    {
        var (water, width) = (level.Scene.Add(Water.SplashingName, (from + to) / 2, surface).Marked(Tags.Water), to - from);
        water.Add(new BoxCollider(width, Thickness) { Offset = new(0, -Draught - Thickness / 2) });
        water.Add(new Water { hitting = hitting });
        water.Child("Murmur").Speaker(TrapSounds.Stream);

        // Tucked a little way behind the banks.
        var half = width / 2 + 0.2f;
        Band(water, Sheet["swell"], half, 0.35f, -0.45f, flow: -38);
        Band(water, Sprite.Solid, half, -0.4f, -Shallows, flow: 0, Light, Deep);
        Band(water.Child("Depths", 0, -Shallows), Sprite.Solid, half, 0.001f, -1, flow: 0, Deep, Deep);
        Band(water, Sheet["waves"], half, 0.3f, -0.5f, flow: 70);
        Band(water, Sheet["ripples"], half, -0.4f, -Shallows, flow: 45, bottomTint: Color.White.Faded(0));
        water.Child("Glints", 0, -0.25f).Add(new Particles(Effects.Sheet["spark"])
        {
            Order = Orders.Water,
            Rate = width * 0.8f,
            IsWarm = true,
            Area = new(width, 0.6f),
            Speed = (0.3f, 0.6f),
            Heading = (180, 180),
            Size = (0.25f, 0.5f),
            FadeIn = 0.4f,
        });
        return water;
    }

    /// <summary>Adds a strip between two local heights, over which a repeating picture slides.</summary>
    static void Band(Entity water, Sprite sprite, float half, float top, float bottom, float flow,
        Color? topTint = null, Color? bottomTint = null)
    {
        Vertex At(float x, float y, Color? tint) => new(new(x, y), new Vector2(x, -y) * Sprite.PixelsPerUnit, tint ?? Color.White);
        var strip = new Quad(At(-half, top, topTint), At(half, top, topTint), At(half, bottom, bottomTint), At(-half, bottom, bottomTint));
        water.Add(new Mesh { Order = Orders.Water, Flow = new(flow, 0) }).Add(sprite, strip);
    }
}
