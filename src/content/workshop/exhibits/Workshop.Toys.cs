/*
 * Sets up working demonstrations, one to a plot. Each method starts with Exhibit, which moves x on
 * by one Bay and puts up the sign, and then places its pieces from the new middle. LayOut calls
 * the methods one after another, so the order of its calls decides where each plot stands. Parts
 * that depend on the hero being near are switched through WhileHere, whose zone is also measured
 * from x, so it has to be called before the next Exhibit.
 */
namespace Greenwarden.Content;

// The debug scripts, the ball and the cameras.
public sealed partial class Workshop
{
    static readonly Template Dot = new("Dot", dot => dot.Show(Sheet["dot"], Orders.Props));

    static readonly Template ToyBall = new("Ball", ball =>
    {
        ball.Marked(layer: Layers.Walker).Show(Sheet["ball"], Orders.Props + 1);
        ball.Add(new CircleCollider(0.33f) { Surface = new(0.6f, 0.4f) });
        ball.Add(new Body { Constraints = Freeze.None });
    });

    static readonly Template Banner = new("Banner", banner =>
    {
        banner.Screen(CanvasLayers.Adverts).Pill("Strip", 0, -170, 360, 56, Anchor.Top).Text(Words.Yard.Banner.Now, 0, 0, 320, 26);
        banner.Add(new DelayTimer { Timer = 3 });
    });

    void Throw()
    {
        Exhibit(Words.Yard.Throw, nameof(Ball), nameof(Trajectory));
        // The tee is worked out now because x is a field that moves on with each plot: a signal
        // that read x later would get the last plot's middle.
        var (tee, stand) = (new Vector2(x - 3.5f, 0.35f), level.Scene.Add("Throw"));
        var ball = level.Place(ToyBall, tee.X, tee.Y).Add<Ball>();
        var preview = stand.Add(new Trajectory
        {
            dotsNumber = 14,
            dotsParent = stand.Child("Dots"),
            dotTemplate = Dot,
            dotSpacing = 0.06f,
            dotMinScale = 0.4f,
            dotMaxScale = 1,
        });
        // The launch velocity grows with the share: 0 gives (2, 8), 0.5 gives (3.5, 10.5) and 1
        // gives (5, 13).
        static Vector2 Aim(float share) => new(2 + 3 * share, 8 + 5 * share);
        var show = stand.Add(new Timeline(3.2f) { Loops = true });
        // The show loops, so its first signal must undo the last throw and bring the ball back to
        // the tee.
        show.Signal(0, ball.DesactivateRb, preview.Show, () => ball.Entity.XY = tee);
        show.Track("Aim", ball.Entity).Drive(0.05f, 1.6f, (_, share) => preview.UpdateDots(ball.pos, Aim(share)));
        // The push uses Aim(1), the strongest aim, so that the ball follows the last curve the
        // dots drew. Hiding them at 2.7 leaves half a second before the loop starts again.
        show.Signal(1.8f, ball.ActivateRb, () => ball.Push(Aim(1))).Signal(2.7f, preview.Hide);
    }

    void Lob()
    {
        Exhibit(Words.Yard.Lob, nameof(TestArc), nameof(testGizmos));
        var (target, from) = (Toy("target", 2.5f, 2.4f), new Vector3(x - 2.5f, 0.4f, 0));
        target.Child("Gizmo", 0, -1).Add(new testGizmos { size = 0.5f });
        // Built here and not as a static template, because its TestArc needs this plot's own
        // target.
        var lobbed = ToyBall.With(ball =>
        {
            ball.Add(new TestArc { target = target, xx = 72, yy = 320 });
            ball.Add(new DelayTimer { Timer = 1.6f });
        });
        var sling = level.Scene.Add("Sling", from.X, from.Y).Hidden().Add(new InstantiateNormalCTRL { Object = lobbed, delay = 2 });
        // The flag is ignored, so the sling starts when the hero first arrives and stays on after
        // he leaves.
        WhileHere(_ => sling.Entity.Active = true);
    }

    void Turning()
    {
        Exhibit(Words.Yard.Turning, nameof(testRotateAround), nameof(TestRotate));
        var target = Toy("target", 0, 2, size: 0.7f);
        // These are scene positions, so x is added in. The sweep reaches 3.5 to either side,
        // inside the half plot of 4.5, while the height goes 1, 3, 1, 3.
        target.Plays(new Clip(5, Loops: true).MoveX(Clip.Self, x - 3.5f, x + 3.5f).MoveY(Clip.Self, 1, 3, 1, 3));
        Toy("rocket", -3, 2, size: 0.7f).Add(new testRotateAround { target = target });

        // It turns in depth, so what it looks at lies behind the picture.
        var gaze = target.Child("Gaze");
        gaze.LocalPosition = new(0, 0, 3);
        Toy("pinwheel", 0, 1.6f).Add(new TestRotate { target = gaze });
    }

    void Flying()
    {
        Exhibit(Words.Yard.Flying, nameof(SpaceShip), nameof(JoystickLevel9), nameof(TesterMovement));
        var stick = screen.Stick<JoystickLevel9>(Stick, 0, 170, Anchor.Bottom);
        (stick.FollowsMoveKeys, stick.Entity.Active) = (true, false);
        Flier("rocket", 2, gravity: 0).Add(new SpaceShip { joystick = stick });
        Flier("balloon", -2, gravity: 0.3f).Add(new TesterMovement { movingSpeed = 3, flyingSpeed = 20 });
        WhileHere(isHere => stick.Entity.Active = isHere);

        // An unseen pen that only walkers meet.
        var pen = level.Scene.Add("Pen", x, 0).Marked(layer: Layers.Fence);
        // The walls are centred 4.5 from the middle and 1 thick, which leaves 8 free between them;
        // the lid below has its underside at 6.5.
        foreach (var side in new[] { -1, 1 }) pen.Add(new BoxCollider(1, 8) { Offset = new(side * Bay / 2, 4), Surface = Surface.Slippery });
        pen.Add(new BoxCollider(Bay, 1) { Offset = new(0, 7) });

        Entity Flier(string picture, float across, float gravity)
        {
            var toy = Toy(picture, across, 2).Marked(layer: Layers.Walker);
            // The sign of the gravity shifts the circle: 0 keeps it centred for the rocket, and
            // 0.3 raises it by 0.3 for the balloon.
            toy.Add(new CircleCollider(0.4f) { Offset = new(0, 0.3f * MathF.Sign(gravity)), Surface = Surface.Slippery });
            return toy.Add(new Body { GravityScale = gravity }).Entity;
        }
    }

    void Cameras()
    {
        Exhibit(Words.Yard.Cameras, nameof(CameraSize), nameof(CameraCtrl), nameof(CameraMoveY));
        var balloon = Toy("balloon", 3.5f, 0);
        balloon.Trigger(0.4f, 0.4f);
        balloon.Add(new Body { Kind = BodyKind.Kinematic });
        var rise = balloon.Add(new CameraMoveY { Enabled = false });
        // Straight above the balloon, in the path of its rise.
        level.Scene.Add(CameraMoveY.LimitName, x + 3.5f, 3).Trigger(1, 0.2f);

        var camera = level.SecondCamera(balloon.XY, lens: 6);
        camera.Entity.Add(new CameraSize { camera = camera });
        camera.Entity.Add(new CameraCtrl { player = balloon, yOffset = 2 });
        // Leaving turns the camera off but not the rise, which keeps whatever value it has; coming
        // back turns it on.
        WhileHere(isHere => (camera.Entity.Active, rise.Enabled) = (isHere, rise.Enabled || isHere));
    }

    void StillView()
    {
        Exhibit(Words.Yard.StillView, nameof(PlatformPlace));
        // The area ends 1 short of each edge of the plot, so it is 7 wide and keeps clear of the
        // neighbours' views.
        level.FixedView(new(x - Bay / 2 + 1, 0, x + Bay / 2 - 1, 8), (x, 3.5f), lens: 5);
        Toy("target", 0, 3, size: 0.7f);
    }

    void Lever()
    {
        Exhibit(Words.Yard.Lever, nameof(Switch));
        // The names must match the children of the lamp's template, or the lookup gives null and
        // the level fails as it is built.
        var flame = level.Place(Ornaments.Lamp, x + 2, 0).FindChild("Lantern")!.FindChild("Flame")!;
        flame.Active = false;
        level.SwordLever(x - 1, 0, isOn => flame.Active = isOn);
    }

    void Adverts()
    {
        Exhibit(Words.Yard.Adverts, nameof(TestAds), nameof(AdsView), nameof(TestJava));
        var view = level.Scene.Add("Advert").Hidden().Add(new AdsView { adsBanner = Banner });
        var tester = Toy("bell", 0, 3.4f).Add<TestJava>().Entity.Add<TestAds>();
        // Reads tester.btn only when pressed, by which time the next statement has set it.
        void Show() => (view.Entity.Active, tester.btn.Active) = (true, false);
        tester.btn = screen.TextButton(AdvertButton, Words.Yard.Banner.Now, Ui.Icons["video"], 0, -250, Show, width: 240)
            .WithKey(Key.B).Entity.Hidden();
        level.Once("Offer", new(x - 3, 0, x + 3, 12), tester.testAds1);
    }
}
