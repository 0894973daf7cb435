namespace Greenwarden.Content;

/// <summary>
/// The stretch of a level that is crossed as the dragon. It walks and can't jump, so give it unbroken ground with gentle slopes and
/// 8 of headroom. Along the way place <see cref="Corps"/>, <see cref="Dragons.ThornTree"/>, <see cref="Dragons.BoneWall"/>, stars and
/// ordinary checkpoints, and end with <see cref="Finish"/>.
/// </summary>
public sealed class DragonRide
{
    const float ChangeSeconds = 2.2f, FarewellSeconds = 1.5f, CallDistance = 13;

    static readonly Color Glow = "#b8ff7a";
    static readonly Sound Swell = Sound.Effect("transformation", 0.7f,
        [Tones.Whoosh(2.2f, 200, 2600, 0.14f) with { Attack = 1.9f }, .. Tones.Chime(0.26f, 0.18f, 294, 311, 370, 392, 440, 587, 622, 740)]);

    readonly LevelBuilder level;
    readonly CheckPointCTRL heroReviver;

    internal DragonRide(LevelBuilder level, float x, float y)
    {
        (this.level, heroReviver) = (level, level.Reviver);
        var body = level.Place(Dragons.Body, x, y + 0.02f).Hidden();
        var camera = level.SecondCamera(new(x, y), lens: 7);
        (camera.Follow, camera.Offset, camera.LookAhead) = (body, new(3, 3.6f), 1.5f);
        camera.Entity.Add<CameraNoise>();
        Dragon = level.Scene.Add("Dragon").Add(new DragonWarrior
        {
            rb = body.Get<Body>(),
            anim = body.Get<Animator>(),
            gfxTrans = body,
            GFXgameObject = body,
            currMaterial = body.Get<Rig>().Material,
            newHead = body.FindChild(Dragons.Head)!,
            PointBulletHead = body.FindChild(Dragons.Jaws)!,
            BulletBrightFire = Dragons.Fireball,
            cameraPlayer = level.Camera.Entity,
            cameraDragon = camera.Entity,
            cameraShake = camera.Entity.Add(new CameraShake { VirtualCamera = camera }),
            bomb = Burst(level.Scene.Add("Transformation Burst", x, y + 1.6f)),
        });
        AddControls();
        AddGate(x, y);
    }

    public DragonWarrior Dragon { get; }

    /// <summary>
    /// A captain at a point, with his soldiers before him and his ghosts and archers behind, 1.6 apart on level ground.
    /// They attack when the dragon is 13 from the foremost, so keep him 15 or more past the gate.
    /// </summary>
    public SkeBlue Corps(float x, float y, int soldiers = 3, int ghosts = 0, int archers = 0)
    {
        const float gap = 1.6f;
        var captain = level.Place(SkeletonCorps.Captain, x, y).Get<SkeBlue>();
        captain.target = Dragon.gfxTrans;
        // Each halts at a reach of his own, or they would all stand in one spot.
        for (var i = 1; i <= soldiers; i++)
            Enlist(captain, SkeletonCorps.Soldier, x - i * gap, y).Get<SkeWhite>().sensorAttack.Scale = new(1 + i % 3 * 0.4f, 1, 1);
        for (var i = 1; i <= ghosts; i++) Enlist(captain, SkeletonCorps.Ghost, x + i * gap * 2, y + 2 + i % 2 * 1.5f);
        for (var i = 1; i <= archers; i++) Enlist(captain, SkeletonCorps.Archer, x + 1 + i * gap, y);
        var line = x - soldiers * gap - CallDistance;
        level.Once("Call to Arms", new(line, level.Bounds.Min.Y, x, level.Bounds.Max.Y), captain.moveCorpCMD);
        return captain;
    }

    /// <summary>One more of <see cref="SkeletonCorps"/> under a captain, anywhere. An archer's aim is best on the dragon's own level.</summary>
    public Entity Enlist(SkeBlue captain, Template member, float x, float y)
    {
        var entity = level.Place(member, x, y);
        if (entity.Find<CorpsFollower>() is { } follower) (follower.skeBlue, follower.target) = (captain, Dragon.gfxTrans);
        else entity.Get<SkeArcher>().skeBlue = captain;
        return entity;
    }

    /// <summary>
    /// The arch where the dragon turns back into the hero, who comes out on a checkpoint with a potion 2 further on.
    /// It takes 4 of level ground on each side. The level goes on from there, or ends with <c>then: level.WinNow</c>.
    /// </summary>
    public void Finish(float x, float y, Action? then = null)
    {
        level.Prop(Dragons.Props["arch"], x, y, Orders.Props - 1);
        level.Checkpoint(x + 0.4f, y);
        level.Potion(x + 2.6f, y);
        var gfx = Dragon.gfxTrans.Get<DragonWarriorGFX>();
        gfx.point = level.Scene.Add("Hero Returns", x, y + Heroes.HalfHeight + 0.02f);

        var burst = Burst(level.Scene.Add("Farewell Burst", x, y + 1.6f));
        var line = level.Scene.Add("Dragon Finish", x + 1.7f, y).Marked(layer: Layers.Sensor);
        var zone = line.Trigger(1, 12, y: 6);
        line.Add<LimitFinal>();
        var farewell = level.Scene.Add("Farewell").Hidden().Add(new Timeline(FarewellSeconds + 1));
        line.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = () => (zone.Enabled, farewell.Entity.Active) = (false, true) });
        farewell.Signal(FarewellSeconds, gfx.TimelineFinal, () =>
        {
            (burst.Active, Dragon.GFXgameObject.Active, level.Controller.hearts.Active) = (true, false, true);
            UseReviver(heroReviver, CheckPointCTRL.RevivePrice);
        });
        if (then != null) farewell.Signal(farewell.Duration, then);
    }

    static Entity Burst(Entity burst)
    {
        burst.Hidden().Add(Effects.Puffs(26, "#eaffd0", 2.4f, speed: 11)).EndColor = "#4fae6a";
        Effects.Blast(burst, Glow, 2.4f);
        return burst;
    }

    void UseReviver(CheckPointCTRL reviver, int price) => (level.Reviver, level.Interface.RevivePrice.Text) = (reviver, $"{price}");

    void AddControls()
    {
        var ui = Dragon.UIdragon = level.Dashboard("Dragon Interface").Child("Shown").Hidden();
        Dragon.barPro = ui.Fill("Bar", mirrored: !Languages.IsEnglish)
            .Meter("Dragon Health", RideUi.Icons["dragon"], 216, -44, 300, Anchor.TopLeft);
        var controls = Dragon.canvas = ui.Child("Controls");
        Dragon.btnLeft = WalkButton(RideUi.Left, "left", 95, Dragon.moveLeft, Key.A, Key.Left).Entity;
        Dragon.btnRight = WalkButton(RideUi.Right, "right", 245, Dragon.moveRight, Key.D, Key.Right).Entity;
        Dragon.btnAttack1 = controls.FireButton("fireball", Dragon.onClickAttack);
        Dragon.btnAttack2 = controls.SpecialButton("breath", Dragon.attack2);
        Dragon.joystick = controls.AimSlider(-25, 30, y: GeneralSetting.IsKeyboardMode ? 150 : 335, Dragon.test);
        Dragon.joystick.Value = -5;
        Dragon.test();

        Button WalkButton(string name, string icon, float x, Action walk, params Key[] keys)
        {
            var button = controls.PlayButton(name, Ui.Icons[icon], new(x, 95), 130, Anchor.BottomLeft, walk, keys);
            (button.Released, button.Repeats) = (Dragon.stopMove, true);
            return button;
        }
    }

    void AddGate(float x, float y)
    {
        level.Prop(Dragons.Props["arch"], x, y, Orders.Props - 1);
        var veil = level.Scene.Add("Dragon Gate", x, y);
        veil.Show(Dragons.Props["veil"], Orders.Props - 2);
        veil.Add(new Light(6, Glow));
        veil.Child("Motes", 0, 1.6f).Add(Motes(rate: 10));

        // The first of the dragon's checkpoints, and the one that the revive button calls for the whole ride.
        var start = level.Scene.Add("Dragon Start", x, y + 0.02f).Marked(layer: Layers.Sensor).Hidden();
        start.Trigger(1, 2, y: 1);
        var reviver = start.Add(new CheckPointCTRL { pointRelife = start });

        var change = level.Scene.Add("Transformation", x, y + 1.6f).Hidden().Add(new Timeline(ChangeSeconds));
        var sparkle = change.Entity.Add(Motes(rate: 60));
        var gate = level.Scene.Add("Gate Keeper")
            .Add(new TransformationLevel9 { gate = veil, timeline = change.Entity, material = new() { Shine = "#9dff6ab0" } });
        var lift = change.Track("Hero").Drive(0, ChangeSeconds - 0.1f, ease: Ease.Smooth, apply: (hero, t) =>
        {
            hero.XY = Vector2.Lerp(hero.XY, new(x, y + Heroes.HalfHeight + 1.4f * t), 0.15f);
            hero.Get<Body>().Velocity = default;
        });
        change.Signal(0, () => Audio.Play(Swell), () => lift.Target = PlayerCtrlV2.instance.Entity);
        change.Signal(ChangeSeconds, Dragon.switchToDragon, sparkle.Stop, () => start.Active = true);
        change.Signal(ChangeSeconds, () => UseReviver(reviver, CheckPointCTRL.DragonRevivePrice));
        level.Once("Gateway", new(x - 0.5f, y, x + 0.5f, level.Bounds.Max.Y), gate.openGate);

        static Particles Motes(float rate) => new(Effects.Sheet["spark"])
        {
            Order = Orders.Glow,
            Rate = rate,
            Area = new(2.4f, 3),
            Heading = (80, 100),
            Size = (0.3f, 0.7f),
            Life = (0.6f, 1),
            FadeIn = 0.3f,
            StartColor = Glow,
        };
    }
}

public static class DragonPieces
{
    /// <summary>The arch, 5 wide and 6 high, under which the hero turns into the dragon. It can't be jumped over. One to a level.</summary>
    public static DragonRide DragonGate(this LevelBuilder level, float x, float y) => new(level, x, y);
}
