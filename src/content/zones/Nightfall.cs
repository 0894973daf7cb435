/*
 * Builds the passage from day to night as one trigger zone whose SecondPlace component is handed
 * everything the change involves. NightFalls sets out the day's scenery in view and its night
 * counterparts hidden, then passes both to that component with the cameras, the music and the
 * depths to sink to. The veil, the change of light and the looming shape are clips prepared here
 * on hidden entities.
 */
namespace Greenwarden.Content;

/// <summary>The place where day turns to night.</summary>
public static class Nightfall
{
    /// <summary>
    /// DuskSeconds times both the veil's fade and the shape's rise, so the two keep the same
    /// length. The sinks are distances below the floor at which the limit markers stand.
    /// </summary>
    const float DuskSeconds = 2, TreeSink = 11, GrassSink = 1.6f;

    static readonly Foliage Leaves = new("#3d6a62", "#3f9468", "#6cc070");
    static readonly Sprite Tree = SvgCanvas.Paint("sinking tree", new(-330, -1000, 330, 30), 21, svg => svg.Tree(0, 640, 54, 520, Leaves));
    static readonly Sound Groan = Sound.Effect("night falls", 0.8f,
        Tones.Growl(1.8f, 62, 40), Cries.Stone with { Length = 2.4f, Attack = 0.3f, Decay = 1 });

    static Drawing Sheet => Art.Load("zones/zones.svg");

    /// <summary>
    /// From one x to another, along a floor at y that is level and unbroken for the first 20. On entering, the flowers and trees
    /// there sink, the backdrop, light and music become the night's for good, and a wider camera follows the hero. A great shape
    /// shadows him as far as the second x. Call it after <see cref="LevelBuilder.Start"/>.
    /// </summary>
    public static SecondPlace NightFalls(this LevelBuilder level, float from, float to, float y, Theme night)
    {
        // The zone is centred between the two ends because its trigger spreads evenly about it:
        // from 100 to 160 gives a centre of 130 and a width of 60. It takes the level's full
        // height, so a jump can't clear it.
        var zone = level.Scene.Add("Second Place", (from + to) / 2, level.Bounds.Centre.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(to - from, level.Bounds.Height);
        var camera = level.SecondCamera(new(from, y), lens: 7);
        (camera.Offset, camera.Headroom, camera.LookAhead) = (new(0, 2.4f), level.Camera.Headroom, level.Camera.LookAhead);
        return zone.Add(new SecondPlace
        {
            grass = Row("Grass", Sheet["blossom"], 1.5f, Orders.BackProps),
            trees = Row("Trees", Tree, 6, Orders.FarProps),
            limitGrass = level.Scene.Add("Grass Limit", from, y - GrassSink),
            limitTrees = level.Scene.Add("Trees Limit", from, y - TreeSink),
            groundSun = Row("Day Ground", Sheet["daisies"], 2.3f, Orders.BackProps + 1),
            groundNight = Row("Night Ground", Sheet["toadstools"], 2.3f, Orders.Glow).Hidden(),
            backgroundSun = level.Backdrop,
            backgroundNight = NightBackdrop(level, night),
            fogs = Mist(level.Scene.Add("Mist", (from + to) / 2, y + 0.3f).Hidden(), to - from),
            bossFake = Shade(level.Scene.Add("Fake Boss", from, y).Hidden()),
            baseCamera = level.Camera.Entity,
            placeSecondCamera = camera.Entity,
            backgroundSound = level.Music,
            backgroundSoundClip = night.Music,
        });

        Entity Row(string name, Sprite sprite, float gap, int order)
        {
            var row = level.Scene.Add(name, from, y);
            // Starting half a gap in, trees with a gap of 6 stand near 3, 9 and 15. The sines
            // shift each by at most a quarter of the gap, so neighbours never swap, and vary its
            // size from 0.85 to 1.15, the same on every run.
            for (var x = gap / 2; x < 20; x += gap)
                row.Child(name, x + MathF.Sin(x * 5) * gap / 4).Show(sprite, order, 1 + MathF.Sin(x * 3) * 0.15f);
            return row;
        }
    }

    /// <summary>The night's backdrop, which comes out from under a veil while the light fades to its own.</summary>
    static Entity NightBackdrop(LevelBuilder level, Theme night)
    {
        var (stage, backdrop) = (level.Scene.Stage, level.Scene.Add("Night", level.Backdrop.XY.X, level.Backdrop.XY.Y).Hidden());
        night.Backdrop(backdrop);

        var dusk = backdrop.Child("Dusk");
        dusk.Add(new Scenery(Sprite.Solid) { FillsView = true, Order = Orders.FarProps - 1, Tint = "#181430" });
        // One clip drives both veil and ambient light, so they stay in step: phase 0 gives the
        // level's light, phase 1 the night's.
        dusk.Plays(new Clip(DuskSeconds).Fade(Clip.Self, 1, 0))
            .Drive(phase => stage.Ambient = Color.Lerp(level.Theme.Ambient, night.Ambient, phase))
            .At(0, () => Audio.Play(Groan)).At(1, () => dusk.Active = false);
        return backdrop;
    }

    static Entity Mist(Entity mist, float width)
    {
        // The rate grows with the width to keep the mist equally dense: a width of 60 gives 6, and
        // 120 gives 12.
        mist.Add(new Particles(Sprite.Glow)
        {
            Order = Orders.BackProps + 2,
            Rate = width / 10,
            Area = new(width, 0.8f),
            Life = (4, 7),
            Speed = (0.1f, 0.4f),
            Heading = (175, 185),
            Size = (2.5f, 4.5f),
            FadeIn = 0.3f,
            StartColor = "#b8c4ff48",
        });
        return mist;
    }

    static Entity Shade(Entity shade)
    {
        // The clips below find this child and its eyes by name, and its starting depth matches the
        // first key of the rise.
        var figure = shade.Child("Figure", 0, -10);
        figure.Show(Sheet["shade"], Orders.FarProps - 2).Tint = Color.White.Faded(0.85f);
        var eyes = figure.Child("Eyes", 0, 5.8f);
        eyes.Show(Sheet["glare"], Orders.FarProps - 1);
        eyes.Add(new Light(3, "#ffb060"));
        var anim = shade.Add<Animator>();
        anim.Add("rise", new Clip(DuskSeconds).MoveY("Figure", -10, -0.6f)).Then("stalk");
        // Starts at -0.6, where the rise ends, so the figure doesn't jump. The eyes blink between
        // phases 0.8 and 0.88, about a quarter of a second in 3.
        anim.Add("stalk", new Clip(3, Loops: true).MoveY("Figure", -0.6f, -0.9f, -0.6f, -0.9f).Turn("Figure", 0, 2, 0, -2)
            .ScaleY("Eyes", (0.8f, 1), (0.84f, 0.1f), (0.88f, 1)));
        return shade;
    }
}
