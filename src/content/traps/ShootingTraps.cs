/*
 * Builds launchers fixed in the level and the shots they fire. A builder method places the
 * launcher and its warning glow, adds the component that shoots, and registers a forecast of the
 * next shot. The drip, the skull and the dart head hand their shot template to a Cadence, which
 * notes the time of each spawn and from it times the wind-up and the forecast. The crossbow has no
 * Cadence: its looping clip is the timer, and fires at the end of each round. A shot in flight
 * carries a forecast of its own, so launcher and shot must work from the same speeds and sizes.
 */
using static Greenwarden.Content.TrapParts;

namespace Greenwarden.Content;

/// <summary>Traps that drip, spit and shoot. Shots fly until they meet ground, so aim them at a wall that is within sight.</summary>
public static class ShootingTraps
{
    /// <summary>
    /// These feed both the motion of the shots and their forecasts. DropGravity, for one, scales
    /// the falling body and also the sum in Fall.
    /// </summary>
    const float DropGravity = 0.5f, DropRadius = 0.2f, FireRadius = 0.3f, FireSpeed = 4, DartSpeed = 7, ArrowSpeed = 9;

    static readonly Color Acid = "#c8f03c";
    static readonly Vector2 ShaftSize = new(0.8f, 0.16f);
    static readonly Sound Drip = Sound.Effect("acid drips", 0.5f,
        Cries.Slime with { From = 500, To = 1100, Length = 0.08f, Volume = 0.08f }, Tones.Thud(400, 0.03f));

    public static readonly Template AcidDrop = new("Acid Drop", drop =>
    {
        var (shape, body, anim) = (drop.Marked(Tags.Trap).Round(DropRadius), drop.Add(new Body
        { GravityScale = DropGravity }), drop.Add<Animator>());
        drop.Add(new AsidTrapDrop { anim = anim, rb = body, collider2D = shape });
        drop.Part("drop", Orders.Glow);
        drop.Add(new Light(2, Acid));
        var spray = drop.Child("Spray").Hidden().Add(Effects.Debris(Effects.Sheet["drop"], 9));
        (spray.StartColor, spray.Speed, spray.Life) = (Acid, (2, 5), (0.2f, AsidTrapDrop.SplashSeconds));
        anim.Add("fall", new Clip(0.3f).Squash("drop", (0, 1), (1, 1.2f)));
        anim.Add("splash", new Clip(AsidTrapDrop.SplashSeconds).Squash("drop", (0, 0.7f), (0.4f, 0.35f)).Fade("drop", 1, 0).Show("Spray"),
            () => anim.GetBool(TrapKeys.IsTrigger));
        // While the drop falls, this adds to its present velocity the distance gravity will still
        // add in t. Once its body is frozen it harms only where it lies, and a query SplashSeconds
        // or more ahead gets nothing.
        drop.Add(new Forecast(t => body.Constraints != Freeze.All
            ? Rect.Around(drop.XY + body.Velocity * t + Fall(t), new(DropRadius * 2))
            : t < AsidTrapDrop.SplashSeconds ? shape.Bounds : Rect.Nothing));
    });

    public static readonly Template SkullFire = new("Skull Fire", fire =>
    {
        var body = fire.Marked(Tags.Fire).Glides();
        // The velocity is read at each query, so one template serves fires that fly any of the
        // four ways.
        Forecast.Steady(fire.Round(FireRadius), () => body.Velocity);
        fire.Burns(Buried);
        var flame = fire.Add(new ScullFire { hitPlayer = 12, audio = fire.Speaker(), soundFireClip = TrapSounds.Spit });
        fire.Plays(new Clip(0.5f, Loops: true).Spin("fireball", -1)).OnEnter(flame.fireSound);
    });

    public static readonly Template BlowDart = Shaft("Dart", "dart", 8), Quarrel = Shaft("Trap Arrow", "arrow", 14);

    /// <summary>A growth on a ceiling, whose drops cost 10. Only the latest hurts, so each must land before the next falls.</summary>
    public static Entity AcidDrip(this LevelBuilder level, float x, float ceiling, float every = 2, float delay = 0)
    {
        const float tip = 1;
        var trap = level.Scene.Add("Acid Drip", x, ceiling - tip);
        trap.Part("dripper", Orders.Props, 0, tip);
        trap.Part("drop", Orders.Props - 1);
        trap.Warns(1.3f, color: Acid);
        trap.Add(new Light(2.5f, Acid));
        // The cadence only predicts; AsidTrap does the shooting on its own timer, so both must get
        // the same figures. With a delay of 0.5 and a drop every 2 seconds, the first is expected
        // at 2.5.
        var cadence = new Cadence(trap, () =>
            every, delay + every, new Clip(Cadence.Notice).Scale("drop", 0.35f, 1).MoveY("drop", 0.2f, 0), Drip);
        trap.Add(new AsidTrap
        {
            hitPlayer = 10,
            delayForDrop = every,
            delayForDropFirstOne = delay,
            soundDrop = TrapSounds.Sizzle,
            instantiateAsidTrapDrop = cadence.Timing(AcidDrop),
        });
        Forecast.NextShot(trap, cadence.Due, Fall, new(DropRadius * 2));
        return trap;
    }

    /// <summary>
    /// A solid block 1.2 square, with its bottom at y, whose fires fly at 4 a second and cost 12. It can be stood on.
    /// It may touch other ground, but must not be sunk in it.
    /// </summary>
    public static Entity FireSkull(this LevelBuilder level, float x, float y, float every, params Pointing[] ways)
    {
        const float size = 1.2f;
        var skull = level.Scene.Add(GroundNames.Stone, x, y + size / 2).Marked(Tags.Ground, Layers.Ground);
        skull.Add(new BoxCollider(size, size));
        skull.Part("skull");
        skull.Warns(2.2f);
        foreach (var way in ways) skull.Part("nozzle", Orders.Props - 1).Angle = (int)way;
        // One cadence serves all the ways. Fires spawned at the same scene time count as one shot,
        // so the puff sounds once for them.
        var cadence = new Cadence(skull, () => every, every, new Clip(Cadence.Notice).Trembling("skull", from: 0.3f), TrapSounds.Puff);
        skull.Add(new scullTrap
        {
            delay = every,
            speedMove = FireSpeed,
            instantiateFire = cadence.Timing(SkullFire),
            right = ways.Contains(Pointing.Right),
            left = ways.Contains(Pointing.Left),
            up = ways.Contains(Pointing.Up),
            down = ways.Contains(Pointing.Down),
        });
        // A forecast follows a single path, so each way needs its own. Half a second after the
        // shot, a fire is expected 2 units out.
        foreach (var way in ways) Forecast.NextShot(skull, cadence.Due, age => way.Direction() * FireSpeed * age, new(FireRadius * 2));
        return skull;
    }

    /// <summary>A carved head on a floor, which isn't solid. Every 3 or 4 seconds it blows a dart at knee height, which costs 8.</summary>
    public static Entity DartHead(this LevelBuilder level, float x, float y, bool facesLeft = true)
    {
        const float mouth = 0.7f;
        var (head, way) = (level.Scene.Add("Dart Head", x, y + mouth), facesLeft ? -1 : 1);
        head.Scale = new(way, 1, 1);
        head.Part("idol", Orders.Props, 0, -mouth);
        head.Warns(1.6f, 0.45f);
        var place = head.Add(new DartPlace { pointDart = head.Child("Mouth") });
        // The interval is a function because it is read afresh from the component whenever the
        // cadence asks. A first shot at 0 is already due, so the head starts by winding up instead
        // of resting.
        var cadence = new Cadence(head, () => place.delay, 0, new Clip(Cadence.Notice).ScaleX("idol", 1, 1.14f), TrapSounds.Puff);
        place.dart = cadence.Timing(Aimed(BlowDart, way * DartSpeed));
        Forecast.NextShot(head, cadence.Due, age => new(way * DartSpeed * age, 0), ShaftSize);
        return head;
    }

    /// <summary>A crossbow on a floor, which isn't solid. Its arrows fly at hip height and cost 14.</summary>
    public static Entity Crossbow(this LevelBuilder level, float x, float y, bool facesLeft = true, float every = 2.6f, float delay = 0)
    {
        const float height = 0.9f;
        // The trap stands MuzzleOffset to the left of x, and the stand is moved back by as much,
        // so the picture is at x whichever way it faces.
        var (trap, way) = (level.Scene.Add("Crossbow", x - BaseArrowTrap.MuzzleOffset, y + height), facesLeft ? -1 : 1);
        var stand = trap.Child("Stand", BaseArrowTrap.MuzzleOffset);
        stand.Scale = new(way, 1, 1);
        stand.Part("crossbow");
        stand.Part("string", Orders.Props - 1, 0.22f);
        stand.Part("arrow", Orders.Props + 1);
        stand.Warns(1.4f, 0.4f);
        var (bow, audio) = (trap.Add(new BaseArrowTrap { arrow = Aimed(Quarrel, way * ArrowSpeed) }), trap.Speaker());
        // The point of the round, from 0 to 1, at which Notice seconds are left: for 2.6 seconds,
        // 1 - 0.7 / 2.6, or about 0.73. The round must last more than 1 second, or this would not
        // come after the string's key at 0.3.
        var draw = 1 - Cadence.Notice / every;
        trap.Plays(new Clip(every, Loops: true).Show("arrow", 0.3f).MoveX("arrow", (draw, 0.25f), (0.97f, -0.2f))
                .ScaleX("string", (0, 0.1f), (0.3f, 0.5f), (draw, 0.5f), (0.97f, 1)).Fade(Warning, (draw, 0), (1, 0.9f)))
            .At(draw, () => audio.PlayOnce(TrapSounds.Creak)).At(1, bow.Bullet, () => audio.PlayOnce(TrapSounds.Twang));
        var anim = trap.Get<Animator>();
        // The remainder drops the rounds already played: at 3.75 rounds of 2.6 seconds, a quarter
        // is left, or 0.65 seconds. The forecast sits on the stand because its path starts from
        // its entity's position, and the trap's own is off to the side.
        Forecast.NextShot(stand, () => (1 - anim.NormalizedTime % 1) * every, age => new(way * ArrowSpeed * age, 0), ShaftSize);
        return trap.Delayed(delay);
    }

    /// <summary>
    /// The distance fallen from rest, as half of acceleration times time squared. At half gravity
    /// that is a quarter of the gravity vector after 1 second, and the whole of it after 2.
    /// </summary>
    static Vector2 Fall(float seconds) => Scene.Current.Physics.Gravity * DropGravity * seconds * seconds / 2;

    static Template Shaft(string name, string picture, float points) => new(name, shot =>
    {
        var flight = shot.Marked(Tags.Trap).Add(new Dart { speed = DartSpeed });
        // DartSpeed is only the starting value, which Aimed replaces. The forecast reads the speed
        // from the component at each query, so it follows the change.
        Forecast.Steady(shot.Trigger(ShaftSize.X, ShaftSize.Y), () => new(flight.speed, 0));
        shot.Show(Sheet[picture], Orders.Props - 1);
        shot.Add(new Trail(Sprite.Glow)
        { Order = Orders.Glow, Tint = "#ff9a5c70", Additive = true, Size = 0.35f, EndSize = 0.3f, Life = 0.2f, Spacing = 0.1f });
        shot.Hurts(points);
        shot.BreaksOnGround(Effects.Glint);
        shot.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = () => shot.Remove() });
    });

    /// <summary>
    /// The sign of the speed is the direction: -9 flies left, with the picture flipped to match. It
    /// looks up the Dart and the picture, so the shaft must already have both.
    /// </summary>
    static Template Aimed(Template shaft, float speed) =>
        shaft.With(shot => (shot.Get<Dart>().speed, shot.Get<SpriteView>().FlipX) = (speed, speed < 0));
}
