namespace Greenwarden.Content;

public static class SeaPieces
{
    /// <summary>How far the banks stand above the water.</summary>
    public const float Bank = 0.5f;

    /// <summary>
    /// Water to swim in, one to a level. Lay its bed, rocks and two banks yourself, the banks 0.5 above the water's top. It is entered
    /// anywhere from above, and left by a ledge at the end that lies that way. Make it over 11 wide, or it can be jumped, and over 4 deep.
    /// Checkpoints may stand on its bed. Once left, its surface bears the hero, until a revive.
    /// A deep one lets the backdrop of <see cref="Surroundings.Elsewhere"/>, and far props, show through its water.
    /// </summary>
    public static Sea Sea(this LevelBuilder level, Rect water, int way = 1, bool isDeep = false)
    {
        var (middle, surface) = (water.Centre.X, water.Max.Y);
        var intro = level.Scene.Add("Sea Entry", middle, surface - 0.6f).Marked(Tags.IntroToSea, Layers.Sensor);
        intro.Trigger(water.Width, 0.6f);
        intro.Child("point", 0, -0.8f);
        intro.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = () => Effects.Splash.Spawn(PlayerCtrlV2.instance.Entity.Position with { Y = surface }) });

        var lid = level.Scene.Add("Sea Surface", middle, surface - 0.1f).Marked(Tags.Ground, Layers.Ground).Hidden();
        lid.Add(new BoxCollider(water.Width, 0.2f) { Surface = Surface.Slippery });

        var zone = level.Scene.Add("Sea", middle, water.Centre.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(water.Width, water.Height - 0.6f, y: -0.3f);
        var sea = zone.Add(new Sea { showLimet = lid, intro = intro });
        zone.Add(new AfterRevive(sea.Reopen));

        // It has no tag: the swimmer changes shape as he climbs, and a tagged ledge would take that for letting go.
        MovePieces.Handhold(level, way > 0 ? water.Max.X : water.Min.X, surface + Bank, way).Marked(layer: Layers.Sensor)
            .Trigger(0.6f, 1, -0.3f * way, -Bank - 0.7f);
        level.PaintWater(water, isDeep ? Orders.DeepWater : Orders.Water);
        return sea;
    }

    /// <summary>The look of water alone, with no effect on play.</summary>
    internal static void PaintWater(this LevelBuilder level, Rect water, int backOrder = Orders.Water)
    {
        var (picture, chance) = (level.Scene.Add("Water"), new Chance((int)water.Min.X));
        Wash(backOrder, "#49c4d8f0", "#123f7d");
        Wash(Orders.Effects - 1, "#7fe6f030", "#1550a050");
        picture.Waves(water);
        for (var x = water.Min.X + 1; x < water.Max.X - 1; x += chance.Range(1.2f, 3))
        {
            var weed = level.Prop(MovePieces.Sheet[chance.Next() < 0.65f ? "kelp" : "coral"], x, water.Min.Y, Orders.Water + 1);
            (weed.Size, weed.Sway) = (new(MathF.Min(chance.Range(0.6f, 1.3f), water.Height / 3.5f)), 7);
        }
        if (water.Height < 3) return;
        picture.Child("Bubbles", water.Centre.X, water.Centre.Y - 1).Add(new Particles(Effects.Sheet["bubble"])
        {
            Order = Orders.Water + 1,
            Area = water.Size - new Vector2(1, 2),
            Rate = water.Width * water.Height / 25,
            IsWarm = true,
            Heading = (90, 90),
            Speed = (0.3f, 0.6f),
            Life = (2, 3),
            Size = (0.3f, 0.8f),
            Wander = 0.12f,
            FadeIn = 0.2f,
        });

        void Wash(int order, Color top, Color deep) => picture.Add(new Mesh { Order = order }).Add(Sprite.Solid, new Quad(
            new(water.At(new(0, 1)), default, top), new(water.Max, default, top), new(water.At(new(1, 0)), default, deep), new(water.Min, default, deep)));
    }

    static void Waves(this Entity picture, Rect water)
    {
        var (waves, strip) = (picture.Add(new Mesh { Order = Orders.Effects - 1, Flow = new(40, 0) }), MovePieces.Sheet["waves"]);
        var (top, bottom) = (strip.Box.Min.Y + 2, strip.Box.Max.Y - 2);
        waves.Add(strip, new Quad(At(water.Min.X, top), At(water.Max.X, top), At(water.Max.X, bottom), At(water.Min.X, bottom)));

        Vertex At(float x, float y) => new(new(x, water.Max.Y - y / Sprite.PixelsPerUnit), new(x * Sprite.PixelsPerUnit, y), Color.White);
    }
}
