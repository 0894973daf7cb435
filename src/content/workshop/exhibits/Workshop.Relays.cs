/*
 * Sets out the workshop's exhibits for components that start animations, pass on events, remove
 * things or help a cut-scene. Each method opens with Exhibit, giving the sign's text and the
 * component names, then places toys relative to the exhibit's x. Mounted supplies the animated
 * toys on posts, and Sensing the zones that react to the hero. Components are joined by delegates,
 * so one's event calls another's method directly.
 */
namespace Greenwarden.Content;

// The animation starters, the relays, the removers and the cut-scene's helpers.
public sealed partial class Workshop
{
    static readonly Sound Ding = Sound.Effect("workshop bell", 0.4f, Tones.Chime(0.02f, 0.08f, 880, 1320));
    static readonly Sound Creak = Sound.Effect("board creaks", 0.1f, Tones.Thud(160, 0.15f),
        new(Wave.Saw, 0.2f, 190, 260) { Volume = 0.08f, Cutoff = 1100, Tremolo = (48, 0.9f) });
    /// <summary>
    /// Both loop. Swing's length of 2.4 also sets the pace of the second bell in Chimes, so
    /// changing it changes both.
    /// </summary>
    static readonly Clip Whirl = new Clip(1.2f, Loops: true).Spin(Clip.Self), Swing = new Clip(2.4f, Loops: true).Turn(Clip.Self, 25, -25);

    /// <summary>A toy on a post, with an animator that plays a clip.</summary>
    Animator Mounted(string picture, float across, Clip clip)
    {
        level.Prop(Sheet["post"], x + across, 0);
        var toy = Toy(picture, across, 1.6f);
        toy.Plays(clip);
        return toy.Get<Animator>();
    }

    void Starters()
    {
        Exhibit(Words.Yard.Starters, nameof(AnimSpeed), nameof(AnimatorCTRL), nameof(LightingAnim));
        var (timed, random) = (Mounted("pinwheel", -3, Whirl), Mounted("pinwheel", -1.4f, Whirl));
        // This pinwheel waits a fixed 2, whereas its neighbour gets ranges: 1 to 4 for the wait
        // and 0.4 to 2 for the speed.
        timed.Entity.Add(new AnimSpeed { anim = timed, firstRun = 2 });
        random.Entity.Add(new AnimatorCTRL { anim = random, min = 1, max = 4, speedMin = 0.4f, speedMax = 2 });
        var bolt = Mounted("bolt", 2, new Clip(0.6f).Fade(Clip.Self, 0.3f, 1, 0.4f, 1, 0.3f));
        // The clip's name is read from the animator, so Mounted must already have started it; a
        // typed name could drift from the real one.
        bolt.Entity.Add(new LightingAnim { anim = bolt, delay = 1.5f, delayFirstTime = 1, typeLighting = bolt.Current.Name });
    }

    void Bump()
    {
        Exhibit(Words.Yard.Bump, nameof(RunAnimation), nameof(AnimationCTRL), nameof(ColliderEvents), nameof(EventCtrlName));
        var bumper = Toy("target", -3, 0.45f);
        bumper.Add(new CircleCollider(0.42f));
        bumper.Plays(new Clip(0.6f, Loops: true).Fade(Clip.Self, 1, 0.4f));
        bumper.Add<RunAnimation>();

        var wheel = Mounted("pinwheel", 2, Clip.Still);
        // The numbers 0 and 1 are the ones that the zone below passes to ChangeState, so they must
        // stay matched.
        wheel.Add("still", Clip.Still, 0);
        wheel.Add("whirl", Whirl.Lasting(0.4f), 1);
        // One zone carries both relays: entering it whirls the wheel and leaving it brings back
        // the still state.
        var (starter, zone) = (wheel.Entity.Add(new AnimationCTRL { anim = wheel }), Sensing(level.Scene.Add("Draught", x + 2, 2), 3));
        zone.Add(new ColliderEvents { isDestroy = "false", trigger = () => starter.ChangeState(1) });
        zone.Add(new EventCtrlName { name = Tags.Player, triggerExit = () => starter.ChangeState(0) });
    }

    void Chimes()
    {
        Exhibit(Words.Yard.Chime, nameof(AnimatorEvent), nameof(SoundMethods), nameof(IEnumatorSounds));
        var bell = Mounted("bell", -2, Swing);
        var relay = bell.Entity.Add(new AnimatorEvent { event1 = () => Effects.Impact.Spawn(bell.Entity.Position) });
        // Sparks and sound hang on the same mark of the swing, so they stay together at any speed
        // of the clip.
        bell.Current.At(0.5f, relay.Event1, bell.Entity.Add(new SoundMethods { audio = bell.Entity.Speaker(volume: 0.4f) }).RunSoundHammerHit);
        var other = Mounted("bell", 2, Swing).Entity;
        // This bell has no mark in its clip; its sound repeats by time, and takes the swing's
        // length to keep step with it.
        other.Add(new IEnumatorSounds { audio = other.Speaker(), sound = Ding, speedSound = Swing.Length });
    }

    void Boards()
    {
        Exhibit(Words.Yard.Steps, nameof(SoundSteps));
        // The floor is laid in three pieces that meet at x - 3 and x + 3, so that just the middle
        // one is timber and creaks.
        level.Ground(-2, x - 3, 0);
        var boards = level.Ground(x - 3, x + 3, 0, Terrain.Timber);
        level.Ground(x + 3, level.Bounds.Max.X + 2, 0);
        boards.Add<AudioSource>();
        boards.Add(new SoundSteps { soundSteps = Creak, timeBetweenShots = 0.25f });
    }

    /// <summary>
    /// Each pair shares a place, with the second toy hidden, so a swap looks like one thing
    /// changing.
    /// </summary>
    void Swaps()
    {
        Exhibit(Words.Yard.Swaps, nameof(Change), nameof(LimitEvent), nameof(InCave));
        var change = Sensing(level.Scene.Add("Change", x - 2, 2))
            .Add(new Change { obj_1 = Toy("emptyHeart", -2, 2.6f), obj_2 = Toy("heart", -2, 2.6f).Hidden() });
        // Set after the component is made, because the action is one of its own methods.
        change.events = change.changeBackground;
        Sensing(level.Scene.Add("Room Limit", x + 2, 2))
            .Add(new LimitEvent { currentRoom = Toy("balloon", 2, 2), nextRoom = Toy("rocket", 2, 2.6f).Hidden() });
        level.CaveMouth(x - 2, 0, leadsIn: true);
        level.CaveMouth(x + 2, 0, leadsIn: false);
    }

    void Removers()
    {
        Exhibit(Words.Yard.Removers, nameof(Respawn), nameof(DestroyByTrigger), nameof(DestroyObject));
        // The ball is tagged as a trap because the target below destroys by that tag; the two must
        // agree or the balls would pile up.
        var dropped = ToyBall.With(ball => ball.Marked(Tags.Trap, Layers.Walker));
        level.Scene.Add("Dropper", x - 2, 3.4f).Add(new Respawn { Obj = dropped, delay = 1.2f });
        Toy("target", -2, 0.5f).Marked(layer: Layers.Fence).Trigger(0.6f, 0.2f).Entity.Add(new DestroyByTrigger { tag = Tags.Trap });

        var balloon = Toy("balloon", 2, 0.8f);
        Action pop = () => Effects.Vanish.Spawn(balloon.Position);
        // The joined actions run in order, so the effect reads the balloon's position before the
        // balloon is destroyed.
        balloon.HeroSensor("Skin", new(-0.5f, 0, 0.5f, 1.4f), pop + balloon.Add<DestroyObject>().destroy);
    }

    void Blocks()
    {
        Exhibit(Words.Yard.Blocks, nameof(DestroyOfBlock), nameof(Room2));
        level.Scene.Add("Put Down").Add<Room2>();
        // The block starts six units from its target, which stands at x + 3 with the catching
        // trigger on a child of its own.
        level.CarryBlock(x - 3, 0);
        Toy("target", 3, 0.5f).Child("Catch").Trigger(0.8f, 0.8f).Entity.Add<DestroyOfBlock>();
    }

    void Actors()
    {
        Exhibit(Words.Yard.Actors, nameof(PlayableCTRL), nameof(TimeLineMethods), nameof(DeerTimeLine), nameof(RavenTimeLine));
        // Hidden while it is being put together, so the play waits until the curtain below makes
        // it active.
        var stage = level.Scene.Add("Little Play", x, 0).Hidden();
        var (fox, flier) = (Animals.Fox.Place(stage, -2, 0), stage.Child("Flier").Show(Sheet["balloon"], Orders.Props).Entity);
        fox.Get<Animator>().Set(AnimKeys.ActorState, 1);
        // Kinematic, so gravity and collisions don't move the fox during the play.
        fox.Add(new Body { Kind = BodyKind.Kinematic });
        fox.Add<DeerTimeLine>();
        flier.Add<RavenTimeLine>();

        var play = stage.Add(new Timeline(5));
        // Each key is a time and a place: the flier starts at (3, 0), is at (-2, 2) after 2.5 and
        // leaves upward at 5, the timeline's full length.
        play.Track("Flier", flier).Move(Ease.Smooth, (0, 3, 0), (2.5f, -2, 2), (5, 3, 9));
        // The hero isn't known while the stage is built, so the track hands him to the action when
        // it runs.
        play.Track(PlayableCTRL.HeroTrack).At(0.5f, hero => Effects.Sparks.Spawn(hero.Position));
        // On the timeline's last moment the puff is spawned first, while the fox is still on
        // stage, and then notActive is called for the stage.
        play.Signal(5, () => Effects.Vanish.Spawn(fox.Position), stage.Add(new TimeLineMethods { obj = stage }).notActive);
        stage.Add(new PlayableCTRL { director = play });
        // Spans eight units around the exhibit and twelve up, so a hero who jumps through still
        // raises the curtain.
        level.Once("Curtain", new(x - 4, 0, x + 4, 12), () => stage.Active = true);
    }
}
