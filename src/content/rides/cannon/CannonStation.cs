/*
 * Builds the set piece in which the hero mans a cannon against sappers that come from the right
 * along fixed lines. CannonPost assembles the post, barrel, barricade and cameras and hands them
 * to one Cannon component, which the mounting zone and the controls call. Waves prepares the
 * spawning lanes but leaves them inactive; the boarding action, passed through AddControls, starts
 * them. The sapper templates are shared, so the lanes supply the goal that belongs to this post.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The cannon that ends a level, and the sappers that it is held against.</summary>
public static class CannonStation
{
    const float AxleHeight = 1.05f, Field = 20, SecondsBetweenSappers = 2.3f, LastSapperAt = 25;

    static readonly Sound Report = Sound.Effect("cannon", 0.55f, Thud(95, 0.7f, 0.45f), new(Wave.Noise, 0.4f, 1800, 150) { Volume = 0.4f });

    public static readonly Template Shell = new("Cannon Shell", shell =>
    {
        // The ball is a named child so that the blast clip can hide it alone, without hiding the
        // shell entity that carries the trail and the animator.
        var ball = shell.Marked(layer: Layers.HeroWeapon).Child("Ball").Show(Sheet["shell"], Orders.Shots).Entity;
        shell.Add(new Trail(Effects.Sheet["puff"]) { Order = Orders.Shots - 1, Size = 0.6f, EndSize = 0.2f, Tint = "#ffffff90" });
        var anim = shell.Add<Animator>();
        anim.Add("fly", Clip.Still, 0);
        anim.Add("blast", new Clip(0.5f).Hide("Ball"), bulletCannon.Blast).OnEnter(() => Effects.Sparks.Spawn(shell.Position));
        shell.Add(new bulletCannon { GFX = ball, anim = anim, collider2D = shell.Add(new CircleCollider(0.4f) { IsTrigger = true }) });
        shell.Add(new DelayTimer { Timer = 2.2f });
    });

    /// <summary>
    /// The level lane runs at axle height, 1.05 above the ground, so the art is drawn 1.05 lower to
    /// bring the runner down to the floor. A bat flies, so its offset is 0.
    /// </summary>
    public static readonly Template KegRunner =
        Sapper("Keg Runner", "runner", Biped.Walk.Lasting(0.45f).Turn("armF", 165).Turn("armB", 160), -AxleHeight);
    public static readonly Template BombBat = Sapper("Bomb Bat", "bat", Flier.Fly, 0);

    static Drawing Sheet => Art.Load("rides/cannon/cannon.svg");

    /// <summary>
    /// A cannon facing right, with a checkpoint 4 to its left and a barricade that keeps the hero from passing. Holding it for 30 seconds
    /// wins the level. It takes level ground from 6 left to 22 right, with 11 of open air above, all within the level's bounds.
    /// </summary>
    public static Cannon CannonPost(this LevelBuilder level, float x, float y)
    {
        level.Checkpoint(x - 4, y);
        var post = level.Scene.Add("Cannon", x, y);
        post.Show(Sheet["carriage"], Orders.Props + 2);
        var barrel = post.Child("Barrel", 0, AxleHeight);
        barrel.Child("Tube").Show(Sheet["barrel"], Orders.Props + 1);
        var flash = barrel.Child("Flash", 1.75f).Add(new SpriteView(null) { Order = Orders.Glow });
        // Disabled at first because firing is its only state: running from the start, it would
        // recoil without a shot.
        var recoil = barrel.Add(new Animator { Enabled = false });
        recoil.Add("fire", new Clip(0.35f).MoveX("Tube", (0, 0), (0.15f, -0.35f), (1, 0)).Scale("Flash", 0.6f, 1.3f, 1.5f).Fade("Flash", 1, 1, 0))
            .OnEnter(() => flash.Sprite = Sheet["flash"]);

        var barricade = post.Child("Barricade", 3.2f);
        barricade.Show(Sheet["barricade"], Orders.Props);
        barricade.Add(new BoxCollider(1, 24) { Offset = new(0, 12), Surface = Surface.Slippery });
        var cannon = post.Add(new Cannon
        {
            playerCamera = level.Camera,
            cannonCamera = level.SecondCamera(new(x + 5, y + 4), lens: 7),
            anim = recoil,
            GFXAnimBullet = flash,
            limit = barricade,
            audio = post.Add<AudioSource>(),
            cannonBullet = Report,
            cyrcle = barrel,
            bomb = Shell,
            pointBullet = barrel.Child("Muzzle", 1.5f),
            pointPlayer = post.Child("Gunner", -1.6f, Heroes.HalfHeight + 0.01f),
            win = level.Win.Entity,
        });
        post.HeroSensor("Mounting Zone", new(-2.5f, 0, 3, 3), cannon.showBtnSwitch, cannon.hiddenBtnSwitch);

        // Made before the controls, because the boarding action below captures it. The sappers'
        // goal is a world position, hence barrel.XY and not the barrel's local place.
        var waves = Waves(post, barrel.XY);
        AddControls(cannon, level.Dashboard("Cannon Interface"), () =>
        {
            cannon.clickBtnSwitch();
            SFXCtrl.instance.HandleBoxBreaking(barricade.Position + Vector3.UnitY);
            level.Play(Music.Boss);
            waves.Active = true;
        });
        return cannon;
    }

    /// <summary>A sapper's origin is level with the shells that hit it; the art hangs from there.</summary>
    static Template Sapper(string name, string art, Clip gait, float artOffset) => new(name, sapper =>
    {
        sapper.Marked(Tags.Enemy, Layers.Enemy).Figure($"rides/cannon/{art}.svg", Orders.Enemies).Offset = new(0, artOffset);
        sapper.Add(new CircleCollider(0.75f) { IsTrigger = true });
        sapper.Plays(gait);
        sapper.Add(new Sapper { speed = 2.8f, hitPlayer = 15, blast = Effects.BombBlast });
    });

    /// <summary>Three lanes take turns, each sending its sappers along one line of fire.</summary>
    static Entity Waves(Entity post, Vector2 axle)
    {
        var waves = post.Child("Waves", 0, AxleHeight).Hidden().Add(new Timeline(LastSapperAt));
        (Template Kind, float Degrees)[] lanes = [(KegRunner, 0), (BombBat, 14), (BombBat, 30)];
        foreach (var (i, (kind, degrees)) in lanes.Index())
        {
            // Start and goal lie on one ray from the axle, so a barrel at the lane's angle points
            // along the whole approach. For 30 degrees, way is about (0.87, 0.5), which starts the
            // lane 17.3 right of the axle and 10 above it, or 11.05 above the ground.
            var way = Maths.Direction(degrees);
            var lane = waves.Entity.Child("Lane", way.X * Field, way.Y * Field).Hidden();
            lane.Add(new InstantiateNormalCTRL
            {
                Object = kind.With(copy => copy.Get<Sapper>().goal = axle + way * 1.6f),
                delay = SecondsBetweenSappers * lanes.Length,
            });
            // Lanes open at 0, 2.3 and 4.6 seconds and each repeats after 2.3 * 3 = 6.9, so their
            // turns interleave 2.3 apart. The delay follows the number of lanes, which keeps that
            // spacing if one is added.
            waves.Track("Lane", lane).Active(i * SecondsBetweenSappers, LastSapperAt);
        }
        return waves.Entity;
    }

    static void AddControls(Cannon cannon, Entity dashboard, Action mount)
    {
        cannon.BtnSwitch = dashboard.BoardButton(Words.ManTheCannon, "cannon", mount);
        // The board button sits beside this holder and not in it, so the offer can show while the
        // controls are hidden.
        var controls = cannon.UICannon = dashboard.Child("Controls").Hidden();
        // The range has to take in the angles set in Waves: 0, 14 and 30 lie within -5 to 45, but
        // a lane steeper than 45 would be out of aim.
        cannon.slider = controls.AimSlider(-5, 45, y: 190, cannon.rotateCannon);
        cannon.slider.Value = 0;
        cannon.btnBullet = controls.FireButton("cannon", cannon.BulletBomb);
        // Found by position, so the icon must remain the button's first child; the reload text is
        // added afterwards and doesn't displace it.
        cannon.imgBtnBullet = cannon.btnBullet.Entity.Children[0];
        // In keyboard mode the button is a key hint, and the count of the reload stands where its icon was.
        cannon.textCount = GeneralSetting.IsKeyboardMode ? cannon.btnBullet.Entity.Text("", 31, 0, 44, 20, anchor: Anchor.Left)
            : cannon.btnBullet.Entity.Text("", 0, 2, 120, 36);
        cannon.textCount.Entity.Active = false;
        cannon.secondsUnit = Words.Seconds.Now;
        var clock = controls.Pill("Countdown", 0, -122, 190, 96, Anchor.Top);
        clock.Text(Words.HoldOut.Now, 0, 26, 170, 22).Color = Ui.Gold;
        cannon.textTimeForWin = clock.Text("", 0, -14, 170, 42);
    }
}
