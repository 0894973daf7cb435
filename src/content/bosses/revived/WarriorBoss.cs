using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// The king in the ice. From afar he throws bombs and burns away the hero's cover; from near he goes round
/// a blow that the shield stops, a quake that must be jumped, and the laser.
/// </summary>
public static class WarriorBoss
{
    /// <summary>44 hits.</summary>
    public const int Health = 1100;

    public const string CloseState = "attack 4", QuakeState = "quake";

    /// <summary>The fractions of the laser's clip between which it burns.</summary>
    public const float BeamFrom = 0.55f, BeamTo = 0.75f;

    const string IceName = "Ice Block";
    const float BossX = Lair.Width - 2.5f, HalfWidth = 0.9f, Reach = 3.9f, QuakeReach = 6.5f, BeamStart = 1.6f, BeamHeight = 1.2f;

    static readonly Cries Voice = new("king", 75, Cries.Metal);
    static readonly Sound Shatter = Sound.Effect("ice shatters", 0.4f, [Thud(100, 0.45f, 0.25f), .. Chime(0.03f, 0.08f, 2349, 1760, 2794)]);

    static readonly Sound Beam = Sound.Effect("king's beam", 0.4f,
        new(Wave.Sine, 1, 300, 1400) { Volume = 0.1f, Attack = 0.8f, Tremolo = (18, 0.6f) },
        new(Wave.Saw, 0.5f, 220, 180) { Volume = 0.18f, Delay = 1, Cutoff = 3000, Tremolo = (50, 0.5f) });

    static readonly Clip Aim = new Clip(2)
        .MoveY("body", (0, 0), (0.2f, -0.55f), (0.85f, -0.55f), (1, 0)).Turn("legF", 12, 50, 50, 50, 12).Turn("legB", -10, -50, -50, -50, -10)
        .MoveY("legF", 0, -0.35f, -0.35f, -0.35f, 0).MoveY("legB", 0, -0.25f, -0.25f, -0.25f, 0).Turn("tail", 6, -10, -25, -25, 6)
        .Turn("armF", (0, 22), (0.2f, -20), (0.85f, -20), (1, 22)).Turn("weapon", (0, 12), (0.2f, 20), (0.85f, 20), (1, 12)).Turn("armB", -16, 80, 80, -16);

    /// <summary>Outlasts his rest, so that a bomb that was still due falls within this one instead of starting a second round.</summary>
    static readonly Clip Lob = new Clip(2.1f)
        .Turn("armB", (0, -16), (0.25f, 110), (0.47f, 200), (Biped.Impact, 90), (1, -16)).Show("bomb", 0.05f, Biped.Impact)
        .Turn("body", (0, -2), (0.47f, 12), (Biped.Impact, -12), (1, -2)).Turn("armF", 22).Turn("weapon", 12).Turn("legF", 12).Turn("legB", -10);

    static readonly Clip Quake = Biped.Slam.Lasting(1.8f).MoveY(Clip.Root, (0.25f, 0), (0.46f, 1.6f), (Biped.Impact, 0))
        .Show("Spikes", 0.1f, 0.8f).ScaleY("Spikes", (0.1f, 0), (0.2f, 0.3f), (0.52f, 0.3f), (Biped.Impact, 1.2f), (0.65f, 1), (0.8f, 0));

    static readonly Clip Kneel = new Clip(1.9f)
        .MoveY("body", (0.15f, 0), (0.4f, -0.9f)).Turn("body", 0, 14, -22, -24, -24).Turn("head", 0, 20, -20, -24, -24).ScaleY("eyes", 0.15f)
        .MoveY("legF", (0.15f, 0), (0.4f, -0.9f)).MoveY("legB", (0.15f, 0), (0.4f, -0.9f))
        .Turn("legF", (0.15f, 12), (0.4f, -80)).Turn("legB", (0.15f, -10), (0.4f, -85))
        .Turn("armF", 22, 110, 60, 60, 60).Turn("weapon", 12, -20, -70, -70, -70).Fade(Clip.Root, (0.7f, 1), (1, 0));

    /// <summary>Heavy and slow to fall, so that it takes most of a second to reach the hero wherever he stands.</summary>
    public static readonly Template Bomb = new("Bomb", bomb =>
    {
        var body = bomb.Marked(layer: Layers.Enemy).Add(new Body { Mass = 4.5f, GravityScale = 0.1f });
        bomb.Add(new CircleCollider(0.32f));
        bomb.Add(new BulletRevived { rb = body, pointStartPoint = bomb, hitPlayer = 12 });
        bomb.Add(new EventCTRLV2 { tag = Tags.Ground, collisionEnter = () => (body.GravityScale, body.Drag) = (1.5f, 12) });
        bomb.BreaksAtTheGate(Effects.DarkSparks);
        bomb.Child("Picture").Show(Lair.Props["bomb"], Orders.Glow + 1);
        var anim = bomb.Add<Animator>();
        anim.Add("fuse", new Clip(0.3f, Loops: true).Scale("Picture", 1, 1.15f));
        anim.Add("blast", new Clip(0.5f).Hide("Picture"), () => bomb.Layer == Layers.Default)
            .At(0, () => Effects.Explosion.Spawn(bomb.Position)).During(0, 0.3f, bomb.Harm(new(-1.2f, -0.5f, 1.2f, 1.2f), 12).Hidden());
    });

    /// <summary>The wave of ice that runs along the floor from his sword.</summary>
    public static readonly Template Shard = new("Ice Wave", wave =>
    {
        wave.Marked(layer: Layers.Enemy).Trigger(0.8f, 0.6f, y: 0.45f);
        wave.Show(Lair.Props["wave"], Orders.Shots);
        wave.Add(new BulletNormal { speed = -8, hitPlayer = 8 });
        wave.BreaksAtTheGate(Effects.Smoke, andOnGround: true);
    });

    /// <summary>Cover from one beam.</summary>
    public static readonly Template Ice = new(IceName, ice =>
    {
        ice.Marked(Tags.Ground, Layers.Ground).Add(new BoxCollider(1.3f, 1.7f));
        ice.Show(Lair.Props["ice"], Orders.Props);
    });

    /// <summary>The boss, facing left. His lair gives him his bar and his win.</summary>
    public static readonly Template Boss = new("Revived Warrior", root =>
    {
        var body = root.Child("GFX").Marked(Tags.Enemy, Layers.Enemy);
        body.Figure("bosses/revived/king.svg", Orders.Enemies, shadow: 3);
        body.WincesWhenHit(1.6f, Voice.Hit);
        root.BarsTheWay(HalfWidth - 0.08f);
        var warrior = root.Add(new RevivedEnemy
        {
            anim = body.Add<Animator>(),
            box2D = body.Add(new BoxCollider(HalfWidth * 2, 4) { Offset = new(0, 2) }),
            hit = root.Child("Ray", -BeamStart, BeamHeight).Add(new RaySensor(-Vector2.UnitX, BossX - BeamStart)
            { Mask = LayerMatrix.Mask(Layers.Ground), Counts = entity => entity.Name == IceName }),
            bulletAttack3 = Bomb,
            pointAttack3 = root.Child("Bomb Point", -1.4f, 4.3f),
        });
        root.HeroSensor("Bomb Range", new(1.5f - BossX, 0, 0, Lair.Height), warrior.attack3_sensor_pos_1, () =>
        {
            warrior.lostAttack3();
            warrior.ChangeState(1);
        });
        root.HeroSensor("Laser Line", new(-13.2f, 0, -13, Lair.Height), warrior.Sensor1);
        root.HeroSensor("Sword Range", new(0.3f - Reach, 0, 0, 4), warrior.toAttack4, warrior.lostAttack4);
        Animate(warrior, body.Add(new RevivedGFX { health = Health, hitPlayer = 10 }), body.Add<AudioSource>());
    });

    /// <summary>
    /// The revived warrior's whole fight, and the level's win. It lays its own ground at height y from x to x + <see cref="Lair.Length"/>,
    /// with a checkpoint at x + 2. The level's bounds must reach 5 below y and 14 above it.
    /// </summary>
    public static Lair WarriorBossLair(this LevelBuilder level, float x, float y)
    {
        var lair = new Lair(level, x, y, Words.WarriorBossName, Health);
        lair.Dress("throne", BossX + 0.4f);
        lair.Dress("banner", 3, 12.5f);
        foreach (var place in new[] { 5f, 9.5f }) Ice.Place(lair.Root, place, 0.85f);
        var boss = Boss.Place(lair.Root, BossX);
        boss.FindBelow<RevivedGFX>()!.healthBar = lair.Arena.Width;
        var anim = boss.Get<RevivedEnemy>().anim;
        anim[QuakeState].At(Biped.Impact, () => lair.Arena.Rumble());
        anim["die"].OnEnter(lair.Conquer).At(0.95f, level.Win.Winner);
        return lair;
    }

    static void Animate(RevivedEnemy warrior, RevivedGFX body, AudioSource voice)
    {
        var (anim, root, rests) = (warrior.anim, warrior.Entity, 0);

        // Longer than his rest between bombs, which its end would cut short. Every other rest, and at the last every one, ends in the laser.
        anim.Add(RevivedEnemy.IdleState, Biped.Idle.Lasting(2.2f), RevivedEnemy.Idle).At(0.5f, () =>
        {
            if (warrior.isAttack3 && (rests++ % 2 == 0 || body.health <= Health / 3)) warrior.Sensor1();
        });
        anim.Add("die", Kneel, () => warrior.isDie).At(0, () => voice.PlayOnce(Voice.Die), () => root.FindChild("Spikes")!.Active = false);
        anim.Add(RevivedEnemy.BombState, Lob, RevivedEnemy.Bomb).Finishes().At(0.4f, () => voice.PlayOnce(Voice.Attack)).At(Biped.Impact, body.isBullet);
        AddLaser(warrior, anim.Add(RevivedEnemy.LaserState, Aim, RevivedEnemy.Laser)
            .To(RevivedEnemy.LaserState, IsUnderWay).At(0.05f, () => voice.PlayOnce(Beam)));

        // By the flag rather than the number, which a bomb that was already due would overwrite.
        anim.Add(CloseState, Biped.Chop.Lasting(1.5f), () => warrior.isAttack4).Finishes()
            .To(QuakeState, IsPressed)
            .At(0.3f, () => voice.PlayOnce(Voice.Attack)).During(Biped.Impact, 0.62f, root.Harm(new(-Reach, 0, 0, 4), 20).Hidden())
            .At(Biped.Impact, () => voice.PlayOnce(Shatter), () => Shard.Spawn(root.Position - new Vector3(Reach + 0.6f, 0, 0)));

        var spikes = body.Entity.Child("Spikes").Hidden();
        for (var x = 1.3f; x < QuakeReach; x++) spikes.Child("Spike", -x).Show(Lair.Props["wave"], Orders.Shots);
        anim.Add(QuakeState, Quake).To(QuakeState, IsUnderWay).To(RevivedEnemy.LaserState, IsPressed)
            .At(0.1f, () => voice.PlayOnce(Voice.Attack)).At(Biped.Impact, () => voice.PlayOnce(Shatter))
            .During(Biped.Impact, 0.62f, root.Harm(new(-QuakeReach, 0, 0, 0.7f), 16, breaksShield: true).Hidden());

        bool IsUnderWay() => anim.NormalizedTime < 1 && !warrior.isDie;
        bool IsPressed() => anim.NormalizedTime >= 1 && warrior is { isAttack4: true, isDie: false };
    }

    /// <summary>A thread of light shows the beam's path, which ends at the first block of ice; then it burns.</summary>
    static void AddLaser(RevivedEnemy warrior, AnimatorState state)
    {
        var ray = warrior.hit;
        var beam = ray.Entity.Child("Beam").Hidden();
        var picture = beam.Show(Lair.Props["beam"], Orders.Glow + 1);
        var charge = ray.Entity.Child("Charge").Hidden();
        charge.Halo("#ff5a7ad0", 2.4f);
        state.During(0.15f, BeamTo, beam).During(0.1f, BeamTo, charge).During(BeamFrom, BeamTo, beam.Harm(new(-1, -0.25f, 0, 0.25f), 15).Hidden())
            .At(BeamTo, warrior.Sensor2).Drive(played =>
            {
                var length = ray.Detected is [var cover, ..] ? ray.Entity.XY.X - cover.XY.X : ray.Length;
                (beam.Scale, picture.Size) = (new(length, 1, 1), new(1, played < BeamFrom ? 0.12f : 1));
            });
    }
}
