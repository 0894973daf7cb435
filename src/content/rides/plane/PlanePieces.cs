using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// The plane and its course. Place <see cref="Aircraft.Gunner"/>, <see cref="Aircraft.Mine"/> and <see cref="Aircraft.Hunter"/>
/// along it.
/// </summary>
public static class PlanePieces
{
    static readonly Sound Gun = Sound.Effect("plane gun", 0.1f, Thud(330, 0.22f, 0.08f), new(Wave.Noise, 0.07f, 3200, 900) { Volume = 0.16f });
    static readonly Sound Launch = Sound.Effect("plane rocket", 0.3f, Thud(150, 0.35f), Whoosh(0.7f, 500, 2600, 0.22f));
    static readonly Sound Drone = Sound.Loop("plane engine", 1, 0.1f, peak: 0.16f, layers: () => Enumerable.Range(0, 4).Select(i =>
        new Tone(Wave.Saw, 0.6f, 72) { Delay = i * 0.25f, Attack = 0.25f, Decay = 1, Cutoff = 420, Tremolo = (24, 0.7f) }));

    static readonly Clip Dive = new Clip(1.6f).Hide("scarf").Turn(Clip.Root, 0, -70).MoveX(Clip.Root, 0, 3).MoveY(Clip.Root, 0, -4)
        .Fade(Clip.Root, (0.4f, 1), (0.9f, 0));

    /// <summary>
    /// The parked plane, with the checkpoint 4 to its left that a fallen pilot returns to; it takes level ground from 6 left to 3 right.
    /// It flies at 10 a second anywhere in the level's bounds, fits gaps 1.5 high, and fires only to the right. In flight the view is 25 by 14,
    /// and it takes stars and potions and sets off zones, so put no checkpoint in its way. One to a level.
    /// </summary>
    public static FlyPlane Airfield(this LevelBuilder level, float x, float y)
    {
        level.Checkpoint(x - 4, y);
        var body = level.Scene.Add(FlyPlane.BodyName, x, y + 0.85f).Marked(Tags.Plane, Layers.Hero);
        // Round and slippery, so that it slides into a gap instead of catching on its edge.
        foreach (var end in new[] { -0.55f, 0.55f }) body.Add(new CircleCollider(0.55f) { Offset = new(end, 0), Surface = Surface.Slippery });
        body.Child("Boarding Zone").Marked(layer: Layers.Sensor).Trigger(4, 3).Entity.Add<ChildPlane>();
        var plane = body.Add(new FlyPlane
        {
            ts = body,
            rb = body.Add(new Body { GravityScale = 0 }),
            sr = body.Figure("rides/plane/plane.svg", Orders.Hero - 1, facesLeft: false),
            engineThrusters = body.Child("Exhaust", -1.45f, -0.02f).Add(new SpriteView(null) { Order = Orders.Hero - 3 }),
            engine1 = Aircraft.Sheet["engine1"],
            engine2 = Aircraft.Sheet["engine2"],
            engine3 = Aircraft.Sheet["engine3"],
            engine4 = Aircraft.Sheet["engine4"],
            Guns = Aircraft.Bullet,
            rocket = Aircraft.Rocket,
            pointGuns = body.Child("Gun", 1.1f),
            pointRocket = body.Child("Rocket Rail", 0.6f, -0.25f),
            camera = level.Camera,
            audio = body.Child("Weapons").Add<AudioSource>(),
            soundBulletGuns = Gun,
            soundBulletRocket = Launch,
        });
        AddControls(plane, level.Dashboard("Plane Interface"));
        Animate(plane, level);
        return plane;
    }

    /// <summary>A stack of powder blocks, each 1.5 square, from its lower left corner.</summary>
    public static void PowderBlocks(this LevelBuilder level, float x, float y, int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
            level.Place(Aircraft.Block, x + (i % columns + 0.5f) * Aircraft.BlockSize, y + (i / columns + 0.5f) * Aircraft.BlockSize);
    }

    /// <summary>Gives the level the plane's own pause, on the pause button and its key.</summary>
    public static void PlanePause(this LevelBuilder level)
    {
        var manager = level.Scene.Add("Plane Pause").Add<ManagementLevel7>();
        manager.pause = level.Interface.PausePanel(Languages.IsEnglish, manager.btnContinuoGame + HeroTakesKeys(true));
        level.Interface.PauseButton.Clicked = manager.btnPause + HeroTakesKeys(false);
        if (GeneralSetting.IsKeyboardMode) level.Interface.PauseButton.Keys = [Key.Escape];

        static Action HeroTakesKeys(bool takes) => () => PlayerCtrlV2.instance.Enabled = takes;
    }

    static void AddControls(FlyPlane plane, Entity dashboard)
    {
        plane.RideBtn = dashboard.BoardButton(Words.TakeOff, "plane", plane.ridePlane);
        var controls = plane.PlaneBtns = dashboard.Child("Controls").Hidden();
        var gun = controls.FireButton("gun", plane.clickBtnDownGun);
        (gun.Released, gun.Repeats) = (plane.upBtnDownGun, true);
        plane.btnBulletRocket = controls.SpecialButton("rocket", plane.bulletRocket).Entity.Hidden();
        plane.joystick = controls.Stick<Joystick>(RideUi.Stick, 160, 150, Anchor.BottomLeft);
        plane.joystick.AsMoveKeys(RideUi.Icons["plane"]);
    }

    static void Animate(FlyPlane plane, LevelBuilder level)
    {
        var (rig, camera, onFoot) = ((Rig)plane.sr, level.Camera, (level.Camera.Offset, level.Camera.Headroom));
        // The hero himself is switched off, so his seat stands in for him with whatever he could pick up.
        var seat = plane.ts.Child("Seat").Marked(Tags.Player, Layers.Hero).Hidden();
        seat.Trigger(2.2f, 1.4f);
        seat.Add(new Light(7, "#ffe9c4"));
        seat.Speaker(Drone);
        SpriteView FacePart() => seat.Add(new SpriteView(null) { Order = Orders.Hero - 2, Size = new(0.8f), Offset = new(-0.2f, -0.42f) });
        var (head, eyes) = (FacePart(), FacePart());

        var limits = level.Scene.Add("Flight Limits").Hidden();
        foreach (var y in new[] { level.Bounds.Min.Y - 1, level.Bounds.Max.Y + 0.5f })
            limits.Child("Limit", level.Bounds.Centre.X, y).Add(new BoxCollider(level.Bounds.Width, 2));

        var anim = plane.ts.Add<Animator>();
        anim.Add("parked", Clip.Still.Hide("scarf"), () => !plane.isRide).OnEnter(() =>
        {
            (camera.Offset, camera.Headroom) = onFoot;
            rig.Aim(Clip.Root, 0);
        });
        anim.Add("shot down", Dive, () => GameCtrl.isDead).OnEnter(() => Effects.Explosion.Spawn(plane.ts.Position));
        var tilt = 0f;
        anim.Add("flying", Aircraft.Cruise, () => plane.isRide).During(0, 1, seat).During(0, 1, limits)
            .Drive(_ => rig.Aim(Clip.Root, tilt = Maths.MoveToward(tilt, plane.rb.Velocity.Y * 0.9f, 70 * Time.Delta)))
            .Drive(Effects.ShowsHurt(rig, () => rig.Material, () => new(0.3f, 0.3f)))
            .OnEnter(() =>
            {
                var hero = (Rig)PlayerCtrlV2.instance.sr;
                (head.Sprite, eyes.Sprite, rig.Material) = (hero.Art["head"], hero.Art["eyes"], hero.Material);
                (camera.Offset, camera.Headroom) = (new(5, 0), 0);
            });
    }
}
