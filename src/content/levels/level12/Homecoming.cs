/*
 * Plays the ending as one timeline of 28 seconds, built in full by the constructor and started
 * later through Cue. Each private method adds tracks and signals for one part of the story, all
 * timed from the act constants, so shifting an act moves whatever hangs on it. The first act plays
 * at the throne; at Road the view cuts to the glade, where positions are local to the glade
 * entity. Enter, Grow, Flower and Shoot are the shared building blocks, and Act switches an
 * actor's animation.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// The closing scene, which answers the opening story: the crown breaks in the hall, and in a glade that is laid out beyond
/// the level's bounds the burnt forest turns green and its animals come back.
/// </summary>
sealed class Homecoming
{
    /// <summary>When each act begins, and when the last one ends, in seconds.</summary>
    const float Shatter = 2.6f, Road = 7, Spring = 11, Return = 16, Feast = 21.5f, End = 28;

    /// <summary>Out of sight in the widest window.</summary>
    const float Wings = 17;

    /// <summary>
    /// These are positions in the list of clips handed to Cast.Actor: idle, run, then cheer or hop.
    /// Act passes them to the animator, so the clips and these numbers must keep the same order.
    /// </summary>
    const int Stand = 0, Run = 1, Rejoice = 2;

    static readonly Color Daylight = "#fff6d8", Soot = "#8a7488";
    static readonly Sound Crack = Sound.Effect("crown breaks", 0.6f, [Thud(70, 0.5f, 0.35f), .. Chime(0.04f, 0.14f, 2093, 1568, 1319, 988)]);
    static readonly Sound Bloom = Sound.Effect("forest wakes", 0.6f, [Whoosh(1.2f, 300, 2400, 0.1f), .. Chime(0.16f, 0.14f, 587, 740, 880, 1175, 1480)]);
    static readonly Sound Unlock = Sound.Effect("last cage opens", 0.4f, [Thud(140, 0.2f), .. Chime(0.07f, 0.14f, 880, 1319)]);

    static readonly Sprite[] Trees =
    [
        Tree("leaf", 21, new("#2f5358", "#2c7a5c", "#4fa868")),
        Tree("blossom", 22, new("#5a4450", "#e888a8", "#ffc4d4")),
    ];

    static readonly Template Deer = Beast("Deer", "animals/deer.svg"), Wolf = Beast("Wolf", "animals/wolf.svg");
    static readonly Template Fox = Beast("Fox", Cast.FoxArt), Bear = Beast("Bear", Cast.BearArt, shadow: 2.2f);

    readonly LevelBuilder level;
    readonly Timeline timeline;
    readonly Entity glade;
    readonly Template hero = Cast.Actor("Hero's Double", Puppets.HeroArt, 1, Biped.Idle, Biped.Run, Biped.Cheer);

    public Homecoming(LevelBuilder level, Vector2 throne)
    {
        (this.level, timeline) = (level, level.ClosingScene(End));
        // The glade's middle lies 60 past the level's right edge and its ground reaches 20 either
        // way, which leaves 40 units between the two. It stays hidden until Road.
        glade = level.Scene.Add("Glade", level.Bounds.Max.X + 60, 0).Hidden();

        // A hero who fell in the same moment as the king has to rise first.
        Cue = level.Scene.Add("Closing Cue").Hidden();
        var anim = Cue.Add<Animator>();
        // Once the cue is switched on, this small state machine holds it in "wait" while the hero
        // is dead; entering "begin" is what switches the timeline on.
        anim.Add("wait", Clip.Still).To("begin", () => !GameCtrl.isDead);
        anim.Add("begin", Clip.Still).OnEnter(() => timeline.Entity.Active = true);

        Narrate();
        BreakTheCrown(throne);
        ComeHome();
        TurnGreen();
        BringBackTheAnimals();
    }

    /// <summary>Switching it on begins the scene.</summary>
    public Entity Cue { get; }

    void Narrate()
    {
        var screen = timeline.Entity.Child("Captions").Screen(CanvasLayers.Dialogue);
        var caption = screen.Pill("Strip", 0, 70, 1000, 76, Anchor.Bottom).Text("", 0, 0, 940, 30);
        (float At, Phrase Words)[] lines =
        [
            (0, Words.Homecoming.Crown), (Road, Words.Homecoming.Road), (Spring, Words.Homecoming.Green),
            (Return, Words.Homecoming.Animals), (Feast, Words.Homecoming.Thanks),
        ];
        // Words.Now is read when the line comes up, not when the scene is built.
        foreach (var (at, words) in lines) timeline.Signal(at, () => caption.Text = words.Now);

        var curtain = screen.Fill("Curtain");
        curtain.Add(new Image(Sprite.Solid) { Color = Daylight });
        curtain.Get<Box>().Opacity = 0;
        // The curtain serves twice. At 2.6 it flashes to 0.7 and fades within half a second; from
        // 6 to 6.9 it closes fully, stays shut over the cut to the glade at 7, and opens from 7.2
        // to 8.2.
        timeline.Track("Curtain", curtain).Drive(Shatter, Shatter + 0.5f, (it, t) => it.Get<Box>().Opacity = 0.7f * (1 - t))
            .Drive(Road - 1, Road - 0.1f, (it, t) => it.Get<Box>().Opacity = t).Drive(Road + 0.2f, Road + 1.2f, (it, t) => it.Get<Box>().Opacity = 1 - t);
    }

    void BreakTheCrown(Vector2 throne)
    {
        var hall = timeline.Entity.Child("Hall", throne.X, throne.Y);
        Shoot(throne + new Vector2(0, 2.6f), lens: 5.2f, at: 0, blend: 1.5f);

        var (actor, start) = (hero.Place(hall), 0f);
        // The hero's place is known only when the scene plays, so the step at 0 stores it in
        // start, and the later steps read the captured variable. That step must stay first.
        // CopySign keeps him on his own side of the throne: from -6 he runs to -2 in 1.5 seconds.
        // From 3 units or nearer he shifts without the running clip.
        timeline.Track("Hero", actor).At(0, it => it.Facing((start = PlayerCtrlV2.instance.Entity.XY.X - throne.X) < 0 ? 1 : -1))
            .Drive(0, 1.5f, (it, t) => it.LocalPosition = new(Maths.Lerp(start, MathF.CopySign(2, start), t), 0, 0))
            .At(0, it => Act(it, MathF.Abs(start) > 3 ? Run : Stand)).At(1.5f, it => Act(it, Stand)).At(Shatter + 0.5f, it => Act(it, Rejoice));

        var crown = hall.Child("Crown", 0, 9);
        crown.Halo(Sorcery.Violet, 4, Orders.Props);
        crown.Show(Level12.Sheet["crown"], Orders.Props + 1);
        // The crown sinks from 9 to 3, then trembles ever wider, up to 0.12 either way, until
        // Shatter hides it. The shards wait at the same height of 3 and appear at that instant.
        timeline.Track("Crown", crown).Move(Ease.Out, (0, 0, 9), (1.6f, 0, 3))
            .Drive(1.6f, Shatter, (it, t) => it.LocalPosition = new(MathF.Sin(t * 60) * t * 0.12f, 3, 0)).At(Shatter, it => it.Active = false);
        var shards = hall.Child("Shards", 0, 3).Hidden();
        shards.Add(Effects.Stars(40, "#ffe070", 1.3f, speed: 16));
        Effects.Blast(shards, Daylight, 2);
        timeline.Track("Shards", shards).Active(Shatter);
        timeline.Signal(0, level.Music.Stop).Signal(Shatter, () => Audio.Play(Crack)).Signal(Shatter + 0.6f, () => Audio.Play(Bloom));

        Flower(hall, from: Shatter + 0.4f);
        // Dividing the distance by 8 makes the inner vines sprout first: those at 1.5 about 0.2
        // seconds after the outset, those at 7 about 0.9.
        foreach (var x in (ReadOnlySpan<float>)[-7, -1.5f, 1.5f, 7]) Grow(hall, Level12.Sheet["vine"], x, Shatter + 0.6f + MathF.Abs(x) / 8, Orders.BackProps + 1);
    }

    void ComeHome()
    {
        // The builder takes world positions, so the glade's own x is added here, whereas children
        // of the glade use local ones.
        level.Ground(glade.XY.X - 20, glade.XY.X + 20, 0, Terrain.Grass);
        // The blend is all but instant, since the camera has a whole level to cross; the closed
        // curtain covers the jump.
        Shoot(glade.XY + new Vector2(0, 2.7f), lens: 5.6f, at: Road, blend: 0.02f);
        timeline.Signal(Road, () => (glade.Active, level.Backdrop.Active, level.Scene.Stage.Ambient) = (true, false, Soot));

        // He covers 12 units at speed 5 and arrives at 9.4, before Spring at 11. Cues chained to
        // Enter have to fall after the arrival, because arriving sets the actor to Stand.
        Enter(hero, -Wings + 5, 0, Road, speed: 5).At(Spring, it => Act(it, Rejoice)).At(Spring + 2, it => Act(it, Stand)).At(Feast, it => Act(it, Rejoice));
        Enter(Fox, -Wings + 3, -1.9f, Road, speed: 5).At(Feast, it => Act(it, Rejoice));
    }

    void TurnGreen()
    {
        Entity ashes = glade.Child("Ashes", 0, 2.7f), forest = glade.Child("Forest", 0, 2.7f).Hidden();
        BurntPlain.Embers.Backdrop(ashes);
        Forest.Dawn.Backdrop(forest);
        // The forest fades in over the ashes, so they go behind even its sky.
        foreach (var layer in ashes.Components.OfType<Visual>().Where(layer => layer.Order < Orders.FarProps)) layer.Order += Orders.Sky;
        // Collected after Backdrop has filled the entity, so that the fade below reaches every
        // visual it added.
        var layers = forest.Components.OfType<Visual>().ToArray();
        timeline.Track("Ashes", ashes).At(Spring + 3.5f, it => it.Active = false);
        // One t drives both the forest's opacity and the ambient light from soot to white, so they
        // finish together at 14.5, the moment the ashes are switched off.
        timeline.Track("Forest", forest).Active(Spring).Drive(Spring, Spring + 3.5f, (_, t) =>
        {
            foreach (var layer in layers) layer.Tint = layer.Tint with { A = t };
            level.Scene.Stage.Ambient = Color.Lerp(Soot, Color.White, t);
        });
        timeline.Signal(Spring, () => Audio.Play(Bloom), () => level.Play(Music.Home));

        Flower(glade, from: Spring);
        // The index sets the kind, the start and the depth. Trees 0, 3 and 4 are blossoms and 1
        // and 2 are leafy; each starts 0.45 seconds after the last and is drawn one order further
        // back. The last one starts at 13.6 and is grown by 15.4, before the animals return.
        foreach (var (i, x) in new[] { 0.6f, -6.6f, 7.4f, -12, 12.6f }.Index())
            Grow(glade, Trees[i == 0 || i > 2 ? 1 : 0], x, Spring + 0.8f + i * 0.45f, Orders.FarProps - i, seconds: 1.8f);

        var petals = glade.Child("Petals").Hidden();
        petals.Weather(new(Level12.Sheet["petal"]) { Rate = 16, Life = (4, 7), Speed = (0.8f, 1.6f), Heading = (230, 290), Spin = (-160, 160), Wander = 0.6f });
        timeline.Track("Petals", petals).Active(Feast);
    }

    void BringBackTheAnimals()
    {
        Uncage(Wolf, 4.6f, 2.2f, Return);
        Uncage(Deer, -6.2f, -3.9f, Return + 0.8f, size: 1.3f);
        Enter(Bear, Wings, 4.9f, Return + 0.5f, speed: 4).At(Feast + 0.3f, it => Act(it, Rejoice));
        Enter(Deer, -Wings, -6.2f, Return + 2, speed: 6, size: 0.65f).At(Feast + 0.2f, it => Act(it, Rejoice));
        Enter(Fox, Wings, 7.3f, Return + 2.6f, speed: 6, size: 0.7f).At(Feast + 0.5f, it => Act(it, Rejoice));

        // The rider of the river gallops through on his way home.
        timeline.Track("Rider", Wildlife.Rider.Place(glade, Wings + 3, 0).Hidden()).Active(Return + 3.2f);

        foreach (var (i, (x, y)) in new Point[] { (-2.4f, 3.6f), (2.8f, 4.2f), (-5, 4.6f), (5.6f, 3.4f), (-7, 3) }.Index())
        {
            var (side, sets) = (MathF.Sign(x), Return + i * 0.5f);
            // Each bird comes from the side it will end on, facing inward, and glides down 3 units
            // in 3 seconds. The fifth sets off at 18 and is in place at 21, just before Feast.
            timeline.Track("Bird", Cast.Bird.Place(glade, side * Wings, y).Facing(-side, 0.8f)).Move(Ease.Out, (sets, side * Wings, y + 3), (sets + 3, x, y));
        }
        for (var i = 0; i < 9; i++)
        {
            // Stepping by 4 modulo 9 visits each of the nine columns once in a scattered order:
            // -4, 0, 4, -1, 3, -2, 2, -3, 1. The last burst comes at 26.7, inside the scene's 28
            // seconds.
            var burst = glade.Child("Sparkle", (i * 4 % 9 - 4) * 1.9f, 4.5f + i % 3).Hidden();
            burst.Add(Effects.Stars(14, "#fff3b0", 0.9f, speed: 8));
            timeline.Track("Sparkle", burst).Active(Feast + i * 0.65f);
        }
    }

    /// <summary>
    /// The animal stands at the cage's x from the start, behind its bars, and sets off 0.4 seconds
    /// after the cage vanishes. The wolf is freed at 16, leaves at 16.4 and covers 2.4 units at
    /// speed 4, arriving at 17.
    /// </summary>
    void Uncage(Template kind, float x, float to, float at, float size = 1.1f)
    {
        var cage = glade.Child("Cage", x);
        cage.Show(Art.Load("animals/cage.svg"), Orders.Props + 2, size);
        timeline.Track("Cage", cage).At(at, it =>
        {
            it.Active = false;
            Effects.Vanish.Spawn(it.Position + Vector3.UnitY);
            Audio.Play(Unlock);
        });
        Enter(kind, x, to, at + 0.4f, speed: 4).At(Feast + 0.1f, it => Act(it, Rejoice));
    }

    /// <summary>Places an actor in the glade, who sets off at a time and runs to his mark.</summary>
    Track Enter(Template kind, float from, float to, float at, float speed, float size = 1)
    {
        // Travel time is distance over speed, so speed must be above zero. The track is returned
        // for callers to chain their later cues.
        var arrives = at + MathF.Abs(to - from) / speed;
        return timeline.Track(kind.Name, kind.Place(glade, from).Facing(MathF.Sign(to - from), size))
            .At(at, it => Act(it, Run)).Move(Ease.Linear, (at, from, 0), (arrives, to, 0)).At(arrives, it => Act(it, Stand));
    }

    /// <summary>Flowers spring up along a floor, outward from its middle.</summary>
    void Flower(Entity floor, float from)
    {
        // Sets 21 plants, 1.15 apart, out to 11.5 on either side. The outermost start 1.4 seconds
        // after the middle one. Odd negative numbers leave a remainder of -1, not 0, so they are
        // tulips like the positive ones.
        for (var i = -10; i <= 10; i++) Grow(floor, Level12.Sheet[i % 2 == 0 ? "daisies" : "tulips"], i * 1.15f, from + Math.Abs(i) * 0.14f, Orders.Props, 0.5f);
    }

    void Grow(Entity floor, Sprite plant, float x, float at, int order, float seconds = 1.4f)
    {
        // Hidden until its time, as it would otherwise stand there full grown before the scaling
        // from zero begins. Plants left of the middle are mirrored.
        var sprout = floor.Child("Sprout", x).Hidden();
        sprout.Show(plant, order).FlipX = x < 0;
        timeline.Track("Sprout", sprout).Active(at).Drive(at, at + seconds, (it, t) => it.Scale = new(t, t, 1), Ease.Out);
    }

    void Shoot(Vector2 centre, float lens, float at, float blend)
    {
        var camera = level.Scene.Add("Closing Camera", centre.X, centre.Y).Hidden();
        // Both shots have the same priority and neither is switched off again, so the glade's
        // camera depends on being activated later to take over from the throne's.
        camera.Add(new VirtualCamera { LensSize = lens, Priority = 2, BlendTime = blend });
        timeline.Track("Camera", camera).Active(at);
    }

    static void Act(Entity actor, int state) => actor.Get<Animator>().Set(AnimKeys.ActorState, state);

    static Template Beast(string name, string art, float shadow = 1.2f) => Cast.Actor(name, art, shadow, Quadruped.Idle, Quadruped.Run,
        Quadruped.Idle.Lasting(0.7f).MoveY(Clip.Root, (0, 0), (0.3f, 0.45f), (0.6f, 0), (1, 0)).Turn("tail", -25, 20));

    static Sprite Tree(string name, int seed, Foliage colors) =>
        SvgCanvas.Paint($"homecoming {name}", new(-380, -1000, 380, 30), seed, svg => svg.Tree(0, 600, 64, 580, colors));
}
