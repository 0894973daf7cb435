using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Harmless life. Nothing here collides, so place what walks on level ground.</summary>
public static class Wildlife
{
    public static readonly Sound Footfall = Sound.Effect("footfall", 0.1f, Thud(170, 0.12f, 0.07f), Thud(140, 0.1f, 0.07f) with { Delay = 0.09f });

    static readonly Sound Flutter = Sound.Effect("wings flutter", 0.15f, Whoosh(0.6f, 1500, 700, 0.12f) with { Tremolo = (14, 1) });
    static readonly Sound Flap = Sound.Effect("wings flap", 0.2f, Whoosh(0.25f, 800, 300, 0.12f));
    static readonly Sound Tweet = Sound.Effect("bird tweets", 0.4f, Chirp(0, 2600, 3500), Chirp(0.13f, 2800, 3700), Chirp(0.32f, 3600, 2400));

    /// <summary>Sits on the floor and tweets, and flies off when the hero comes within 3.</summary>
    public static readonly Template Songbird = new("Songbird", bird =>
    {
        bird.Figure("animals/songbird.svg", Orders.Props + 1, facesLeft: false).Offset = new(0, 0.26f);
        var anim = bird.Add<Animator>();
        anim.Add("perch", Flier.Perch, 0);
        anim.Add("fly", Flier.Fly.Lasting(0.2f), 1);
        var voice = bird.Add(new BirdsCtrl { audio = bird.Speaker(), birdTweets = Tweet, birdFlapping = Flutter });
        var flight = bird.Add(new BirdMove { anim = anim, speedX = 4, speedY = 4.5f });
        bird.HeroSensor("Startle", new(-3, -1, 3, 2), (Action)voice.destroyObject + flight.isTrigger);
    });

    /// <summary>Walks 4 to the right of its origin and back.</summary>
    public static readonly Template PacingDeer = Pacing("Pacing Deer", "animals/deer.svg", Quadruped.Walk.Lasting(1), new(0.8f, 0), seconds: 5);

    /// <summary>Flutters 2.5 to the right of its origin and 1 up, and back.</summary>
    public static readonly Template Butterfly =
        Pacing("Butterfly", "animals/butterfly.svg", Flier.Fly.Lasting(0.3f).ScaleY("wingF", 1, 0.2f), new(0.8f, 0.3f), seconds: 3);

    /// <summary>These stand until their <see cref="FreedAnimal.isFree"/> is set, and then leave to the right.</summary>
    public static readonly Template Deer = Runner<Deer>("Deer", "animals/deer.svg"), Wolf = Runner<Wolf>("Wolf", "animals/wolf.svg");

    /// <inheritdoc cref="Deer"/>
    public static readonly Template Eagle = new("Eagle", entity =>
    {
        var eagle = entity.Add(new Eagle { flappingClip = Flap });
        Captive(entity, "animals/eagle.svg", Flier.Perch, Flier.Fly, FreedAnimal.IsFly).At(0.1f, eagle.flappingSound);
        entity.Get<Rig>().Offset = new(0, 0.55f);
    });

    /// <summary>A rider on his horse, facing left, who answers to <see cref="SaveHuman"/>'s states and goes nowhere by himself.</summary>
    public static readonly Template Horseman = new("Horseman", rider =>
    {
        rider.Figure("animals/horseman.svg", Orders.Props + 1, shadow: 2);
        var (anim, hooves) = (rider.Add<Animator>(), rider.Speaker());
        anim.Add("stand", Quadruped.Idle.Turn("arm", -165, -195, -165, -195), SaveHuman.Stand);
        anim.Add("gallop", Quadruped.Run.Lasting(0.5f).Turn("rider", -12, -4), SaveHuman.Gallop).At(0.4f, () => hooves.PlayOnce(Footfall));
        anim.Add("jump", new Clip(0.25f).Turn("body", 4, -16).Turn("rider", 0, 14).Turn("foreF", 60).Turn("foreB", 45)
            .Turn("hindF", -55).Turn("hindB", -40).Turn("tail", -30), SaveHuman.Jump);
    });

    /// <summary>Gallops to the left until a wall stops him. Place him hidden, and switch him on when he is to pass.</summary>
    public static readonly Template Rider = Horseman.With(named: "Rider", change: entity =>
    {
        var rider = entity.Add(new HumanHorse { anim = entity.Get<Animator>() });
        rider.anim.Set(AnimKeys.State, SaveHuman.Gallop);
        var sensor = entity.Child("Ground Sensor", -1.5f, 1).Marked(layer: Layers.Walker);
        sensor.Trigger(0.4f, 0.4f);
        sensor.Add(new EventCTRLV2 { tag = Tags.Ground, triggerEnter = rider.EnterTriggerGround, triggerExit = rider.LostTriggerGround });
    });

    static Tone Chirp(float delay, float from, float to) => new(Wave.Sine, 0.1f, from, to) { Delay = delay, Volume = 0.06f, Vibrato = (45, 0.04f) };

    static Template Pacing(string name, string art, Clip gait, Vector2 velocity, float seconds) => new(name, animal =>
    {
        animal.Figure(art, Orders.BackProps + 1, facesLeft: false);
        animal.Plays(gait);
        animal.Trigger(0.6f, 0.6f, y: 0.5f);
        animal.Add(new Body { Kind = BodyKind.Kinematic });
        animal.Add(new AnimalsMove { speedWalk = velocity.X, speedFly = velocity.Y, timerFirst = seconds });
    });

    static Template Runner<T>(string name, string art) where T : FreedRunner, new() => new(name, entity =>
    {
        var runner = entity.Add(new T { stepsFootClip = Footfall });
        Captive(entity, art, Quadruped.Idle, Quadruped.Run, FreedAnimal.IsRun, fadesAfter: 4.4f).At(0.5f, runner.stepsFoot);
    });

    /// <summary>Returns the state in which the animal leaves. It fades before it is removed, since it may still be in view.</summary>
    static AnimatorState Captive(Entity animal, string art, Clip rest, Clip gait, string flag, float fadesAfter = 2.4f)
    {
        var rig = animal.Figure(art, Orders.Props + 1, facesLeft: false);
        animal.Add(new Body { Kind = BodyKind.Kinematic });
        animal.Speaker();
        var anim = animal.Add<Animator>();
        anim.Add("rest", rest);
        return anim.Add("leave", gait, () => anim.GetBool(flag))
            .Drive(_ => rig.Tint = Color.White.Faded(Maths.Clamp01(1 - 2 * (anim.NormalizedTime * gait.Length - fadesAfter))));
    }
}
