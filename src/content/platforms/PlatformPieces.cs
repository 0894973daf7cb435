using static Greenwarden.Content.Machinery;

namespace Greenwarden.Content;

/// <summary>Things to ride across a gap. Every deck is 3 wide, is placed by the middle of its top, and can be jumped up through.</summary>
public static class PlatformPieces
{
    static readonly Vector2 Quay = new(5, 8);

    static readonly Sound Crack = Sound.Effect("crumble", 0.3f, Cries.Stone with { Length = 0.5f }, Tones.Thud(90, 0.3f) with { Delay = 0.45f });

    public static readonly Template Crumbler = new("Crumbling Platform", slab =>
    {
        var fall = slab.Deck("cracked").Add<FallPlatform>();
        var grit = slab.Child("Grit", 0, -0.4f).Hidden();
        grit.Add(Effects.Debris(Effects.Sheet["chip"], 8)).Area = new(DeckWidth, 0);
        var anim = slab.Add<Animator>();
        anim.Add("appear", new Clip(0.3f).Fade("Picture", 0, 1)).To("shake", () => fall.HasRider);
        anim.Add("shake", new Clip(0.12f, Loops: true).Turn("Picture", -2, 2).Fade("Picture", 1).Show("Grit")).OnEnter(() => Audio.PlayAt(Crack, slab.Position));
    });

    /// <summary>Goes to and fro between two points for ever.</summary>
    public static MovingPlatform Shuttle(this LevelBuilder level, Point from, Point to, float speed = 2.5f)
    {
        var (start, end) = (level.Scene.Add("Shuttle End", from.X, from.Y), level.Scene.Add("Shuttle End", to.X, to.Y));
        var path = level.Scene.Add("Shuttle Path", 0, -0.3f).Add(new Mesh { Order = Orders.BackProps });
        for (int i = 0, count = Math.Max(1, (int)(Vector2.Distance(start.XY, end.XY) / 0.7f)); i <= count; i++)
            path.Add(Sheet["dot"], Matrix3x2.CreateTranslation(Vector2.Lerp(start.XY, end.XY, (float)i / count)));
        return level.Scene.Add("Shuttle", from.X, from.Y).Deck("rune").Add(new MovingPlatform { pos1 = start, pos2 = end, startPos = end, speed = speed });
    }

    /// <summary>Drops half a second after it is stepped on, and is back 5 seconds later.</summary>
    public static Renewal CrumblingPlatform(this LevelBuilder level, float x, float y) => level.Renewing(Crumbler, x, y);

    /// <summary>Decks that circle a hub, counter-clockwise for a positive speed in degrees a second. Keep the radius at 3 or more.</summary>
    public static Entity PlatformWheel(this LevelBuilder level, float x, float y, float radius = 3.5f, int count = 3, float speed = -30)
    {
        var hub = level.Scene.Add("Platform Wheel", x, y);
        hub.Show(Sheet["sheave"], Orders.BackProps + 1, size: 1.5f);
        for (var i = 0; i < count; i++)
        {
            var place = Maths.Direction(180 + i * 360f / count) * radius;
            var (deck, spoke) = (hub.Carriage("planks", place.X, place.Y), hub.Child("Spoke"));
            deck.Add(new MovePlatformersCTRL { target = hub, speed = speed });
            spoke.Tiled(Sheet["beam"], default, new(radius, 0), Orders.BackProps);
            spoke.Plays(Clip.Still).Drive(_ => spoke.Angle = (deck.LocalPosition.XY() - new Vector2(0, DeckThickness / 2)).Angle());
        }
        return hub;
    }

    /// <summary>A cart on a rail of its own that rolls only while the hero is in it. Its deck is 0.75 above the rail at y.</summary>
    public static Renewal MineCart(this LevelBuilder level, float from, float to, float y, float speed = 5)
    {
        const float height = 0.75f;
        level.Scene.Add("Rail", 0, y).Tiled(Sheet["rail"], new(MathF.Min(from, to) - 1.5f, 0), new(MathF.Max(from, to) + 1.5f, 0), Orders.Props - 2);
        return level.Renewing(new("Cart", track =>
        {
            var cart = track.Child("Deck").Deck("cart", isOneWay: false);
            cart.Add<PlatformerMove>();
            var wagon = cart.Add(new Wagon { speed = speed * MathF.Sign(to - from) });
            // Low, so that the cart waits for a hero who jumps; and narrow, so that it starts when he is well aboard.
            var seat = cart.HeroSensor("Seat", new(-1, 0, 1, 0.1f), null);
            cart.Add(new Body { Kind = BodyKind.Kinematic });
            track.EndStop(cart, new(to - from, 0), new(to - from, 0), wagon.TriggerGround);
            cart.Rumbles(() => wagon.isPlayer && !wagon.isTrigger);
            Entity[] wheels = [cart.Child("Wheel", -0.9f, -0.45f), cart.Child("Wheel", 0.9f, -0.45f)];
            foreach (var wheel in wheels) wheel.Show(Sheet["sheave"], Orders.Props + 2, size: 0.7f);
            seat.Plays(Clip.Still).Drive(_ => wheels[0].Angle = wheels[1].Angle = -cart.XY.X * 190);
        }), from, y + height);
    }

    /// <summary>A log that sets off when stepped on, and drifts level to an x.</summary>
    public static Renewal DriftingLog(this LevelBuilder level, float from, float to, float y, float speed = 2.5f) =>
        level.Moored(new("Log", river =>
        {
            var log = river.Child($"{PlayerCtrlV2.CurvePrefix} Log").Deck("log");
            log.Add<PlatformerMoveV2>();
            Ferry(river, log, new(to - from, 0), new PlatformerCTRL { speedX = speed * MathF.Sign(to - from) });
        }), (from, y), to, gangway: 2.3f);

    /// <summary>A cloud that sets off when stepped on, and floats straight to a point.</summary>
    public static Renewal CloudFerry(this LevelBuilder level, Point from, Point to, float speed = 3) => level.Moored(new("Cloud", sky =>
    {
        var trip = new Vector2(to.X - from.X, to.Y - from.Y);
        Ferry(sky, sky.Carriage("cloud"), trip, new Movement { movementVector = (trip.Unit() * speed).WithZ(0) });
    }), from, to.X, gangway: 3);

    /// <summary>A raft with a sail that sets off when stepped on, and sails level to an x.</summary>
    public static Renewal SailingRaft(this LevelBuilder level, float from, float to, float y, float speed = 3) =>
        level.Moored(new("Raft", river =>
        {
            var raft = river.Carriage("raft");
            var drive = new MovementRigid2d
            {
                rb = raft.Add(new Body { Kind = BodyKind.Kinematic }),
                speed = speed * MathF.Sign(to - from),
                checkPoint = level.Reviver,
                home = raft.Position,
            };
            Ferry(river, raft, new(to - from, 0), drive, drive.stop);
        }), (from, y), to, gangway: 2.3f);

    /// <summary>A block to push off a bank into a pool, where it floats with its top 0.7 above the water. The pool is painted, but is no hazard.</summary>
    public static Renewal FloatingBlock(this LevelBuilder level, float x, float y, Rect pool)
    {
        level.PaintWater(pool);
        var renewal = level.Renewing(MovePieces.Boulder.With(block =>
        {
            block.FindChild("Picture")!.Get<SpriteView>().Sprite = MovePieces.Sheet["barrels"];
            var anim = block.Add(new Animator { Enabled = false });
            anim.Add("bob", new Clip(2.2f, Loops: true).Turn("Picture", -2, 2)).OnEnter(() => Effects.Splash.Spawn(block.Position));
            block.Add(new BlockForWater { anim = anim, rb = block.Get<Body>() });
        }, named: "Floating Block"), x, y + MovePieces.BoulderSize / 2);
        var depths = level.Scene.Add("Float Line", pool.Centre.X, pool.Max.Y - 1.6f);
        depths.Trigger(pool.Width, 1);
        depths.Add(new EventCtrlName { name = renewal.template.Name, triggerEnter = () => renewal.copy.Get<BlockForWater>().animEnabled() });
        return renewal;
    }

    /// <summary>A ferry makes one trip, so a fresh one comes for a hero who is back on the bank, which begins a gangway behind it.</summary>
    static Renewal Moored(this LevelBuilder level, Template template, Point at, float toward, float gangway)
    {
        var ferry = level.Renewing(template, at.X, at.Y);
        var bank = new Vector2(at.X - MathF.Sign(toward - at.X) * (gangway + Quay.X / 2), at.Y + Quay.Y / 2);
        level.Zone("Mooring", Rect.Around(bank, Quay), () =>
        {
            if (ferry.copy is { IsAlive: true } copy && copy.Children[0].XY != copy.XY) ferry.Discard();
        });
        return ferry;
    }

    static void Ferry(Entity owner, Entity deck, Vector2 trip, Component drive, Action? halt = null)
    {
        var hasLeft = false;
        deck.Add(drive).Enabled = false;
        deck.WhenTrodden(() =>
        {
            if (!hasLeft) drive.Enabled = hasLeft = true;
        });
        owner.EndStop(deck, trip, trip, halt ?? (() => drive.Enabled = false));
    }
}
