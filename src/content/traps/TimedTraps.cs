/*
 * Builds five floor traps whose strikes are driven by clips, and by calls that the clips make at
 * set fractions of their length. Each template joins pictures, unseen triggers on the sensor
 * layer, a component that carries the damage and a forecast of where the trap will hurt. The
 * pictures' scaling leaves the colliders as they are, so clip keys, collider windows and forecasts
 * must be changed together. The methods at the end place a template, and four of them hand it to
 * Delayed, which stops the Animator of the placed entity until the delay is over.
 */
using static Greenwarden.Content.TrapParts;

namespace Greenwarden.Content;

/// <summary>Traps that stand on a floor and strike by their animation. A delay, in seconds, puts one out of step with the next.</summary>
public static class TimedTraps
{
    /// <summary>
    /// The blade hangs AxeArm below the hub, so at its lowest its middle is 5.1 - 4.1 = 1 above the
    /// floor. At 58 degrees it is 4.1 * sin 58 = 3.5 to the side, or 4.2 with its radius of 0.7.
    /// </summary>
    const float AxeArm = 4.1f, AxeHub = 5.1f, AxeSwing = 58, AxePeriod = 3, BoltHeight = 5.4f;

    public static readonly Template Pendulum = new("Swinging Axe", trap =>
    {
        trap.Post(0, 0, AxeHub + 0.4f);
        trap.Part("hub", Orders.Props + 1, 0, AxeHub);
        var arm = trap.Child("Arm", 0, AxeHub);
        arm.Part("axe");
        var blade = arm.Child("Blade", 0, -AxeArm).Marked(layer: Layers.Sensor);
        blade.Round(0.7f);
        blade.Add(new AxeTrap { hitPlayer = 18 });

        var (audio, anim) = (trap.Speaker(), trap.Add<Animator>());
        // The clip has no keys and only keeps time, while Drive turns the arm by its phase. The
        // arm hangs straight down at 0.25 and 0.75, so each swish starts 0.3 seconds before that.
        anim.Add("swing", new Clip(AxePeriod, Loops: true)).Drive(phase => arm.Angle = AngleAt(phase)).At(0.15f, Whoosh).At(0.65f, Whoosh);
        // Finds the blade t seconds ahead with the same AngleAt that turns the arm, so the two
        // agree. The Speed factor keeps the forecast still while a delay holds the trap back.
        // Taking off 90 makes an angle of 0 point straight down, and 1.4 is the blade's width.
        trap.Add(new Forecast(t =>
            Rect.Around(arm.XY + Maths.Direction(AngleAt(anim.NormalizedTime + t * anim.Speed / AxePeriod) - 90) * AxeArm, new(1.4f))));

        void Whoosh() => audio.PlayOnce(TrapSounds.Swing);
        // Gives 58 at phase 0, 0 at 0.25, -58 at 0.5 and 58 again at 1, so the loop closes without
        // a jump.
        static float AngleAt(float phase) => AxeSwing * MathF.Cos(phase * MathF.Tau);
    });

    public static readonly Template Blades = new("Floor Blades", trap =>
    {
        // All but the period are fractions of it: notice starts at 0.45 * 2.8 = 1.26 seconds, and
        // the blades hurt from 1.85 to 2.58.
        const float period = 2.8f, warn = 0.45f, up = 0.66f, down = 0.92f;
        var edge = trap.Marked(layer: Layers.Sensor).Trigger(1.7f, 1.2f, y: 0.6f);
        var blades = trap.Add(new BladesTrap { hitPlayer = 15, soundUpClip = TrapSounds.Thrust, soundDownClip = TrapSounds.Sheathe });
        var audio = trap.Speaker();
        trap.Part("blades");
        trap.Part("slot", Orders.Props + 1);
        trap.Warns(2.4f, 0, 0.2f).Size = new(3, 1.2f);
        // The blades shiver from warn to 0.63, shoot a little past full height at up, and settle.
        // The last key repeats the first height, 0.16, so that the loop is seamless.
        trap.Plays(new Clip(period, Loops: true)
                .ScaleY("blades", (warn, 0.16f), (0.5f, 0.32f), (0.54f, 0.24f), (0.58f, 0.34f), (0.63f, 0.2f),
                    (up, 1.1f), (0.7f, 1), (down, 1), (1, 0.16f))
                .Fade(Warning, (warn, 0), (0.62f, 0.8f), (0.72f, 0)))
            .During(up, down, edge).At(warn, () => audio.PlayOnce(TrapSounds.Rattle)).At(0.64f, blades.soundUp).At(down, blades.soundDown);
        // The collider has its full height even over sunken blades, so it must stay off outside
        // the clip's window.
        edge.Enabled = false;
        // The forecast takes seconds where the clip takes fractions, hence the products. The box
        // is that of the trigger above.
        Forecast.Timed(trap, new(-0.85f, 0, 0.85f, 1.2f), up * period, down * period);
    });

    /// <summary>
    /// Goes through idle, burst and sink in 2 + 0.9 + 0.3 = 3.2 seconds. The clips name no
    /// successor: the call at the end of each hands over to TrapMountains, and the state value
    /// picks the clip. Each clip starts at the height where the one before it ended: 0.22, 1 and
    /// 0.12.
    /// </summary>
    public static readonly Template Crags = new("Bursting Crags", trap =>
    {
        const float rest = 2, stand = 0.9f, low = 0.12f;
        var points = trap.Marked(layer: Layers.Sensor).Trigger(1.8f, 2, y: 1);
        var (anim, dust) = (trap.Add<Animator>(), trap.Add(Effects.Debris(Effects.Sheet["chip"], 6)));
        var crags = trap.Add(new TrapMountains { hitPlayer = 16, anim = anim, audio = trap.Speaker(), blade1 = TrapSounds.Crash });
        (points.Enabled, dust.Enabled, dust.StartColor) = (false, false, "#b0705a");
        trap.Part("crags");
        trap.Part("rubble", Orders.Props + 1);
        trap.Warns(1, 0, 0.2f).Size = new(3.4f, 1.4f);
        anim.Add("idle", new Clip(rest).ScaleY("crags", (0.7f, low), (0.9f, 0.22f))
            .Fade(Warning, (0.68f, 0), (1, 0.8f)).Trembling("crags", from: 0.7f), TrapMountains.Idle)
            .At(0.7f, () => crags.audio.PlayOnce(TrapSounds.Crumble)).At(1, crags.isTouch);
        anim.Add("burst", new Clip(stand).ScaleY("crags", (0, 0.22f), (0.1f, 1.1f), (0.2f, 1)).Fade(Warning, 0.8f, 0), TrapMountains.Touched)
            .During(0.06f, 1, points).During(0, 1, dust).At(0, crags.soundBlades).At(1, crags.returnEnd);
        anim.Add("sink", new Clip(0.3f).ScaleY("crags", 1, low), TrapMountains.End).At(1, crags.returnIdle);
        Forecast.Timed(trap, new(-0.9f, 0, 0.9f, 2), rest, rest + stand);
    });

    public static readonly Template Coils = new("Lightning Trap", trap =>
    {
        const float strike = 1.2f;
        trap.Marked(layer: Layers.Sensor).Trigger(0.6f, BoltHeight, y: BoltHeight / 2).Enabled = false;
        var (coil, audio, anim) = (trap.Add(new LightingTrap { hitPlayer = 16 }), trap.Speaker(), trap.Add<Animator>());
        trap.Post(0, 0, BoltHeight);
        trap.Part("coil");
        trap.Part("coil", y: BoltHeight).Angle = 180;
        var bolt = trap.Part("bolt", Orders.Glow + 1, 0, BoltHeight / 2).Hidden();
        bolt.Add(new Light(6, "#fff0b0") { Flicker = 0.2f });
        trap.Warns(1, 0, BoltHeight / 2, "#ffc23e").Size = new(1.3f, BoltHeight * 1.3f);
        var sparks = trap.Child("Sparks", 0, 0.7f).Hidden();
        // These heights count from the parent at 0.7, so the sprays sit at 0.7 and 4.7, equally
        // far from both ends of the bolt.
        foreach (var y in new[] { 0, BoltHeight - 1.4f })
            sparks.Child("Spray", 0, y).Add(Effects.Stars(0, "#ffe066", 0.6f, speed: 5)).Rate = 30;

        anim.Add("charge", new Clip(LightingTrap.ArmingSeconds).Hide("bolt").Show("Sparks", 0.65f).Fade(Warning, (0.65f, 0), (1, 0.5f)), 0)
            .At(0, coil.toWork).At(0.68f, () => audio.PlayOnce(TrapSounds.Charge));
        // Drive mirrors the bolt by scales of -1 and 1: sideways every 0.06 seconds and upright
        // every 0.12, which shows one picture in four ways. It turns about its middle, so it stays
        // in place.
        anim.Add("strike", new Clip(strike).Show("bolt").Fade(Warning, 0.8f), 1)
            .Drive(phase => bolt.Scale = new((int)(phase * 20) % 2 * 2 - 1, (int)(phase * 10) % 2 * 2 - 1, 1))
            .At(0, () => audio.PlayOnce(TrapSounds.Bolt)).At(1, coil.toStop);
        Forecast.Timed(trap, new(-0.3f, 0, 0.3f, BoltHeight), LightingTrap.ArmingSeconds, LightingTrap.ArmingSeconds + strike);
    });

    public static readonly Template Jaws = new("Snapping Trap", holder =>
    {
        const float snap = 0.8f, open = 80;
        var sensor = holder.Child("Sensor").Marked(layer: Layers.Sensor);
        sensor.Trigger(2.2f, 0.4f, y: 0.2f);
        var trap = holder.Child("Jaws");
        trap.Glides();
        // On a child, or the mixer would overwrite the volumes that the trap sets.
        var teeth = trap.Child("Teeth").Marked(layer: Layers.Sensor).Trigger(1.3f, 0.9f, y: 0.45f);
        teeth.Enabled = false;
        var jaws = trap.Add(new TrapCatch
        { hitPlayer = 14, checkTrap = sensor.Add<CheckTrap>(), closeTrapSound = TrapSounds.Snap, openTrapSound = TrapSounds.Creak });
        var (audio, anim) = (trap.Speaker(), trap.Add<Animator>());
        trap.Child("Left Jaw", -0.12f, 0.14f).Part("jaw", Orders.Hero + 1);
        trap.Child("Right Jaw", 0.12f, 0.14f).Part("jaw", Orders.Hero + 1).Scale = new(-1, 1, 1);
        trap.Part("spring", Orders.Hero + 2);

        anim.Add("open", Gape(new(0.4f), (0, open)), () => !anim.GetBool(TrapKeys.IsTrigger) && anim.HasEnded("reopen"))
            .To("snap", () => anim.GetBool(TrapKeys.IsTrigger));
        // The teeth come on at 0.8 of the clip, 0.3 seconds after the step, just as the jaws reach
        // 0. The time runs on past the clip's end, so 1.5 keeps them shut until at least 0.57
        // seconds, and longer while IsTrigger is set.
        anim.Add("snap", Gape(new(0.38f), (0, open), (0.2f, 68), (0.35f, open), (0.5f, 66), (0.68f, 88), (snap, 0)))
            .During(snap, 1, teeth).At(0, () => audio.PlayOnce(TrapSounds.Rattle)).At(snap, jaws.CloseTrapSound)
            .To("reopen", () => anim.NormalizedTime > 1.5f && !anim.GetBool(TrapKeys.IsTrigger));
        anim.Add("reopen", Gape(new(0.5f), (0, 0), (1, open)));
        // Ignores the time and gives the sensor's box, because the snap waits for a step and not
        // for a clock.
        holder.Add(new Forecast(_ => new Rect(-1.1f, 0, 1.1f, 0.4f).Through(holder.Pose)));

        // Turns the right jaw by the negative of each angle, so that one set of keys opens both
        // outwards.
        static Clip Gape(Clip clip, params (float At, float Angle)[] keys) =>
            clip.Turn("Left Jaw", keys).Turn("Right Jaw", [.. keys.Select(key => (key.At, -key.Angle))]);
    });

    /// <summary>An axe on a post 5.5 high, which sweeps 4.2 to each side every 3 seconds and costs 18.</summary>
    public static Entity SwingingAxe(this LevelBuilder level, float x, float y, float delay = 0) => level.Place(Pendulum, x, y).Delayed(delay);

    /// <summary>Blades 2 wide and 1.3 high, which are up for 0.7 of every 2.8 seconds and cost 15.</summary>
    public static Entity FloorBlades(this LevelBuilder level, float x, float y, float delay = 0) => level.Place(Blades, x, y).Delayed(delay);

    /// <summary>Crags 2.4 wide and 2.4 high, which stand for 0.9 of every 3.2 seconds and cost 16.</summary>
    public static Entity BurstingCrags(this LevelBuilder level, float x, float y, float delay = 0) => level.Place(Crags, x, y).Delayed(delay);

    /// <summary>A bolt 5.4 high, too high to jump, which burns for 1.2 of every 3.2 seconds and costs 16.</summary>
    public static Entity LightningTrap(this LevelBuilder level, float x, float y, float delay = 0) => level.Place(Coils, x, y).Delayed(delay);

    /// <summary>Jaws 2.2 wide, which cost 14 to whoever steps in them. They are to be jumped.</summary>
    public static Entity SnappingTrap(this LevelBuilder level, float x, float y) => level.Place(Jaws, x, y);
}
