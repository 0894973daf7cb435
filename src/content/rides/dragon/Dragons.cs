/*
 * Builds the dragon's body, its fire and the two barriers that fire clears. The pieces meet
 * through tags: the fireball's burst, the ball itself and the breath carry Tags.Flame, and trees,
 * walls and skeletons answer it with triggers of their own. Timing comes from the animator, where
 * Animate ties clips to DragonWarrior states and hangs sounds, callbacks and the breath on moments
 * counted from 0 to 1. In Body the figure and the head's parts must exist before Animate looks
 * them up.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The dragon's body, its fire, and what stands in its way to be burnt.</summary>
public static class Dragons
{
    internal const string Head = "Dragon Head", Jaws = "Jaws", Breath = "Breath";

    internal static readonly Sound Roar = Sound.Effect("dragon roars", 0.6f,
        Growl(1.2f, 95, 62, 0.35f), Growl(1, 143, 90, 0.2f), Whoosh(1.1f, 900, 250, 0.15f));

    static readonly Sound Stomp = Sound.Effect("dragon steps", 0.3f, Thud(75, 0.5f, 0.25f), Cries.Stone with { Volume = 0.1f });
    /// <summary>
    /// The attack of 1.4 makes the whoosh swell for most of its 1.7 seconds. It ends within the 2
    /// seconds of Gather, before Spit sounds on the clip's last moment.
    /// </summary>
    static readonly Sound Inhale =
        Sound.Effect("dragon draws breath", 0.3f, Whoosh(1.7f, 200, 1500, 0.16f) with { Attack = 1.4f }, Growl(1.6f, 55, 110, 0.12f));
    static readonly Sound Spit =
        Sound.Effect("dragon spits", 0.4f, Thud(140, 0.5f, 0.3f), Whoosh(0.6f, 1800, 300, 0.25f) with { Attack = 0.03f });
    /// <summary>
    /// Starts 0.24 seconds into the 1.2 of Exhale and lasts 0.9, so it spans the time from 0.31 to
    /// 1.08 in which the breath is out.
    /// </summary>
    static readonly Sound Blaze =
        Sound.Effect("dragon breathes fire", 0.4f, Whoosh(0.9f, 1500, 500, 0.3f) with { Tremolo = (19, 0.4f) }, Growl(0.8f, 80, 60, 0.2f));
    /// <summary>
    /// The thud waits 0.6 seconds because Collapse brings the body down at 0.7 of its 0.9 seconds,
    /// which is 0.63.
    /// </summary>
    static readonly Sound Groan = Sound.Effect("dragon falls", 0.6f, Growl(1.1f, 120, 40), Thud(70, 0.6f, 0.4f) with { Delay = 0.6f });

    static readonly Clip Stand = Quadruped.Idle.Turn("tail", -4, 5).Turn("wingF", 0, 7).Turn("wingB", 0, -6);
    static readonly Clip Stride = Quadruped.Walk.Turn("tail", -6, 6).Turn("wingF", -4, 8).Turn("wingB", 5, -7).MoveY("body", 0, 0.07f, 0, 0.07f);

    static readonly Clip Rear = new Clip(1.4f).Turn("body", 0, 16, 14, 0).Turn("head", 0, 26, 30, 0).Turn("jaw", 0, -34, -38, 0)
        .Turn("foreF", 0, 55, 40, 0).Turn("foreB", 0, 35, 60, 0).MoveY("foreF", 0, 0.4f, 0.35f, 0).MoveY("foreB", 0, 0.45f, 0.4f, 0)
        .Turn("wingF", 0, -22, 25, -22, 20, 0).Turn("wingB", 0, -26, 20, -26, 15, 0).Turn("tail", 0, -18, 0);

    /// <summary>
    /// Draws back for nine tenths of the clip, 1.8 seconds, then lunges in the last 0.2, the body
    /// going from 0.16 behind to 0.12 ahead. It ends there with the jaws wide, as Spit sounds.
    /// </summary>
    static readonly Clip Gather = new Clip(2).Turn("jaw", (0, 0), (0.15f, -22), (0.9f, -42)).Turn("wingF", (0, 0), (0.9f, -24), (1, 14))
        .Turn("wingB", (0, 0), (0.9f, -28), (1, 10)).Turn("tail", (0, 0), (0.9f, -20), (1, 6)).MoveX("body", (0, 0), (0.9f, -0.16f), (1, 0.12f));

    static readonly Clip Exhale = new Clip(1.2f).Turn("head", (0, 0), (0.2f, 22), (0.3f, -8), (0.85f, -12), (1, 0))
        .Turn("jaw", (0.1f, 0), (0.28f, -34), (0.85f, -30), (1, 0)).MoveX("body", (0, 0), (0.2f, -0.18f), (0.3f, 0.1f), (1, 0))
        .Turn("wingF", 0, -22, 14, 10, 0).Turn("wingB", 0, -24, 10, 6, 0).Turn("tail", 0, -14, 8, 0);

    static readonly Clip Collapse = new Clip(0.9f).MoveY(Clip.Root, (0, 0), (0.3f, 0.15f), (0.7f, -0.5f)).Turn("head", 0, 28, -48)
        .Turn("jaw", 0, -30, -10)
        .Turn("foreF", 0, 75).Turn("foreB", 0, 65).Turn("hindF", 0, -70).Turn("hindB", 0, -60).Turn("wingF", 0, -15, 50).Turn("wingB", 0, -15, 55)
        .ScaleY("eyes", 0.12f);

    /// <summary>Sets light to everything near where a fireball lands.</summary>
    public static readonly Template FireBurst = Effects.Explosion.With(named: "Fire Burst", change: burst =>
    {
        // The heat is a child with a 0.2 second timer of its own, so the burning area isn't tied
        // to how long the flames on the parent last.
        var heat = burst.Child("Heat").Marked(Tags.Flame, Layers.HeroWeapon);
        heat.Add(new CircleCollider(2.4f) { IsTrigger = true });
        heat.Add<DragonWarriorFlame>();
        heat.Add(new DelayTimer { Timer = 0.2f });
        burst.Add(new Particles(Effects.Sheet["flame"])
        {
            Order = Orders.Glow,
            Burst = 18,
            Speed = (3, 10),
            Drag = 4,
            Size = (1, 1.9f),
            EndSize = 0.4f,
        });
    });

    /// <summary>The fireball's own scale runs from nothing up to 20, so all its sizes are tiny.</summary>
    public static readonly Template Fireball = new("Fireball", ball =>
    {
        // At the full scale of 20 this comes to 1.5, and the collider's radius of 0.045 to 0.9, so
        // change the two together.
        const float size = 0.075f;
        ball.Marked(Tags.Flame, Layers.HeroWeapon).Add(new CircleCollider(0.045f) { IsTrigger = true });
        ball.Add(new Trail(Effects.Sheet["puff"]) { Order = Orders.Shots, Size = size * 1.6f, EndSize = 0.2f, Tint = "#ff8a2bb0" });
        ball.Halo("#ff9a2b90", size * 2.6f);
        ball.Show(Props["fireball"], Orders.Glow, size);
        ball.Add(new Light(5, "#ffb060"));
        ball.Add<DragonWarriorFlame>();
        ball.Add(new BulletBrightFire { speedMove = 12, explosion = FireBurst });
        ball.Add(new DelayTimer { Timer = 3.4f });
    });

    /// <summary>Faces right, with its feet at the origin. It is moved by a <see cref="DragonWarrior"/>, which must be in the scene.</summary>
    public static readonly Template Body = new(DragonWarrior.BodyName, body =>
    {
        // With the hero's tag and layer the dragon sets off what waits for the player, such as the
        // finish line of DragonRide.
        body.Marked(Tags.Player, Layers.Hero).Add(new Body { Mass = 20 });
        body.Add(new CapsuleCollider(2.4f, 2.6f) { Offset = new(0, 1.3f), Surface = new(1) });
        body.Figure("rides/dragon/dragon.svg", Orders.Hero, facesLeft: false, shadow: 3.4f);
        body.Add(new Light(9, "#ffe0b0"));

        var head = body.Child(Head, 1.1f, 2.6f).Marked(Tags.Head, Layers.Hero);
        head.Add(new CircleCollider(0.7f) { Surface = Surface.Slippery });
        head.Child(Jaws, 1.65f, -0.3f);
        // Hidden until the second attack shows it, and made before Animate, which looks it up by
        // name.
        AddBreath(head.Child(Breath, 1.1f, -0.25f).Hidden());
        Animate(body.Add<Animator>(), body.Add<DragonWarriorGFX>(), body.Add<AudioSource>());
    });

    /// <summary>A dead thorn tree, 2 wide and 5 high, that bars the way until it is burnt. Fireballs pass on through it.</summary>
    public static readonly Template ThornTree = new("Thorn Tree", tree =>
    {
        tree.Marked(Tags.Tree, Layers.Ground).Show(Props["tree"], Orders.Props);
        var trunk = tree.Add(new BoxCollider(1.6f, 5) { Offset = new(0, 2.5f) });
        tree.Add(new TreeLevel9 { Y = 0.4f, Z = -38 });
        tree.CatchesFire(new(-1, 0.5f, 1, 4.5f), () => true);
        // Only the trunk's collider is switched off, so the way opens at the first touch of flame,
        // whatever the tree itself is doing.
        tree.Add(new EventCTRLV2 { tag = Tags.Flame, triggerEnter = () => trunk.Enabled = false });
    });

    /// <summary>A wall of skulls and stone, 1.6 wide and 5 high, that bars the way until fire lifts it. It needs 6 of open air above.</summary>
    public static readonly Template BoneWall = new("Bone Wall", foot =>
    {
        var wall = foot.Child("Wall", 0, 2.52f).Marked(Tags.Ground, Layers.Ground);
        wall.Show(Props["wall"], Orders.Props);
        wall.Add(new BoxCollider(1.6f, 5) { Surface = Surface.Slippery });
        // Held fast until it burns, or the dragon would shoulder it aside.
        var body = wall.Add(new Body { Kind = BodyKind.Kinematic, Constraints = Freeze.X | Freeze.Rotation, Drag = 0.6f });
        wall.Add(new Wall { rb = body });
        // Only the kind changes. The freezes on X and rotation hold, so the freed wall can move up
        // and down but not slide or tip.
        wall.Add(new EventCTRLV2 { tag = Tags.Flame, triggerEnter = () => body.Kind = BodyKind.Dynamic });
        wall.CatchesFire(new(-0.8f, -2.5f, 0.8f, 2), () => true);
    });

    internal static Drawing Props => Art.Load("rides/dragon/props.svg");

    /// <summary>Shows flames over a local area from when the dragon's fire touches the entity, if it is then burning.</summary>
    internal static void CatchesFire(this Entity entity, Rect area, Func<bool> isBurning)
    {
        // For the thorn tree's area, -1 to 1 by 0.5 to 4.5, this puts the child at (0, 2.5), with
        // flames over 2 by 4 at a rate of 36.
        var fire = entity.Child("Fire", area.Centre.X, area.Centre.Y).Hidden();
        fire.Add(new Particles(Effects.Sheet["flame"])
        {
            Order = Orders.Glow,
            Rate = 9 * area.Height,
            Area = area.Size,
            Heading = (80, 100),
            Size = (0.7f, 1.3f),
            EndSize = 0.3f,
            FadeIn = 0.2f,
        });
        fire.Add(new Light(4, "#ffa050") { Flicker = 0.1f });
        // The question is put at the touch and not afterwards, so a skeleton that isn't dead at
        // that moment shows no flames until fire touches it again.
        entity.Add(new EventCTRLV2 { tag = Tags.Flame, triggerEnter = () => fire.Active = isBurning() });
    }

    static void AddBreath(Entity breath)
    {
        // It reaches back under the chin, where the skeletons stand to strike.
        breath.Marked(Tags.Flame, Layers.HeroWeapon)
            .Add(new PolygonCollider(new(-1.8f, -2), new(4.6f, -2.6f), new(4.8f, 0.5f), new(-1, 0.4f)) { IsTrigger = true });
        breath.Add<DragonWarriorFlame>();
        breath.Add(new Light(7, "#ffb060") { Flicker = 0.1f });
        // Two layers, alike but for sprite and rate. At 9 to 14 for 0.3 to 0.48 seconds they would
        // travel 2.7 to 6.7, and drag shortens that towards the collider's reach of 4.8.
        foreach (var (sprite, rate) in new[] { (Effects.Sheet["puff"], 130), (Effects.Sheet["flame"], 45) })
            breath.Add(new Particles(sprite)
            {
                Order = Orders.Glow,
                Rate = rate,
                Heading = (-34, 4),
                Speed = (9, 14),
                Drag = 1.2f,
                Life = (0.3f, 0.48f),
                Size = (0.5f, 0.75f),
                EndSize = 3.6f,
                Spin = (-200, 200),
                StartColor = "#fff07a",
                EndColor = "#ff4a1f",
            });
    }

    static void Animate(Animator anim, DragonWarriorGFX events, AudioSource voice)
    {
        var rig = anim.Entity.Get<Rig>();
        // The dragon swells from 0.4 to full size in the first 0.22 of the clip, about 0.3
        // seconds. Its controls, hidden by DragonRide, come only at the end, with the move to
        // idle.
        anim.Add("appear", Rear.Scale(Clip.Root, (0, 0.4f), (0.14f, 1.06f), (0.22f, 1)), 0)
            .At(0.1f, () => voice.PlayOnce(Roar)).At(1, events.showUIdragon, events.ToIdle);
        anim.Add("idle", Stand, DragonWarrior.Idle);
        // The shake fills the first 0.15 of each half cycle, in time with the steps: at 0.6 the
        // remainder is 0.1 and the strength 0.7, at 0.7 the remainder is 0.2 and the strength 0.
        anim.Add("walk", Stride, DragonWarrior.Walk).At(0.02f, Step).At(0.52f, Step).Drive(t => Shake(t % 0.5f < 0.15f ? 0.7f : 0));
        anim.Add(DragonWarrior.FirstAttack, Gather, DragonWarrior.Attack1).At(0, () => voice.PlayOnce(Inhale)).At(1, () => voice.PlayOnce(Spit));
        anim.Add(DragonWarrior.SecondAttack, Exhale, DragonWarrior.Attack2).At(0.2f, () => voice.PlayOnce(Blaze))
            .During(0.26f, 0.9f, anim.Entity.FindChild(Breath)!);
        anim.Add("die", Collapse, DragonWarrior.Dead).At(0, () => voice.PlayOnce(Groan));
        anim.Add("farewell", Rear, DragonWarrior.Finished).At(0.1f, () => voice.PlayOnce(Roar));
        var hurt = Effects.ShowsHurt(rig, () => rig.Material, () => new(0, 1.5f));
        // Comes after the last state is added, as a later one would miss the aim and the hurt
        // effect. The head follows the joystick while a live dragon's state is below Dead, and
        // otherwise is aimed at 0.
        foreach (var state in anim.States)
            state.Drive(_ => rig.Aim("head", DragonWarrior.Live is { State: < DragonWarrior.Dead } dragon ? dragon.joystick.Value : 0)).Drive(hurt);

        void Step() => voice.PlayOnce(Stomp);
        // Looks the instance up on each call, since DragonRide places the body before it makes the
        // DragonWarrior.
        static void Shake(float strength) => DragonWarrior.Instance.cameraShake.X = strength;
    }
}
