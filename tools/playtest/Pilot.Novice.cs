namespace Greenwarden.Playtest;

// The first-time player. What the route's pilot decides reaches the game a reaction time later, a jump early or late on
// top of that, and he goes on deciding while it travels; he leads his own run by the keys he knows he has pressed, but
// nothing else. He sees only what is drawn inside the camera's view, and only as it is drawn: a pose, a glow, a bar, a
// thing's place and how it moves. He strikes only at what stands plainly in reach on the screen, and sees a trap where
// it hurts now, not where its rhythm will take it.
public sealed partial class Pilot
{
    /// <summary>Seconds from seeing to the key going down, and how much a jump may come early or late on top of that.</summary>
    public const float ReactionSeconds = 0.25f, JumpSlip = 0.12f;

    const float ShotReach = 9, PlaneSpeed = 10, ShortStep = 2 * RunSpeed * Engine.TickSeconds;
    static readonly int ReactionTicks = Ticks(ReactionSeconds);

    /// <summary>The ticks from a press reaching the game to the hero showing it: the tick that reads it, and the one that shows it.</summary>
    const int TapShown = 2;

    /// <summary>Inputs on their way to the game, in the order decided, each with the tick it lands in.</summary>
    readonly Queue<(long Due, Action Input)> onTheWay = [];

    /// <summary>The changes of run that are on their way, for leading the run.</summary>
    readonly Queue<(long Due, int Way)> turns = [];

    /// <summary>The pushes of the flight stick that are on their way, and the last one decided.</summary>
    readonly Queue<(long Due, Vector2 Push)> pushes = [];
    Vector2 pushing;

    /// <summary>The last choice sent for each thing held, so that holding on is no new decision.</summary>
    readonly Dictionary<string, object> sent = [];

    /// <summary>The tick that each key's last tap lands in.</summary>
    readonly Dictionary<Key, long> tapsDue = [];

    /// <summary>Where each moving thing that the novice watches was last seen, in which tick, and how fast it went then.</summary>
    readonly Dictionary<Collider, (Vector2 At, long Tick, Vector2 Velocity)> seenAt = [];

    readonly Chance? slips;
    long lastDue;
    Vector2 feetBefore;

    /// <summary>The way that the keys now in the game run the hero, and the tick in which they last changed.</summary>
    int runningWay;
    long turnLanded;

    float nudgedFrom = float.NaN;

    /// <summary>The x that the last steering was for, if it was for one.</summary>
    float? heading;

    public bool IsNovice => slips != null;

    /// <summary>Does an input now, or, for the novice, a reaction time from now (more or less for a jump) and never before one decided earlier.</summary>
    long Send(Action input, bool isJump = false)
    {
        if (slips is null)
        {
            input();
            return Scene.Tick;
        }
        var due = Math.Max(Scene.Tick + Ticks(ReactionSeconds + (isJump ? slips.Range(-JumpSlip, JumpSlip) : 0)), lastDue);
        onTheWay.Enqueue((lastDue = due, input));
        return due;
    }

    static int Ticks(float seconds) => (int)MathF.Ceiling(seconds / Engine.TickSeconds - 0.01f);

    /// <summary>Sends a choice about something held only when it differs from the last one sent.</summary>
    void SendChange(string what, object choice, Action input)
    {
        if (slips is null) input();
        else if (!sent.TryGetValue(what, out var last) || !last.Equals(choice))
        {
            sent[what] = choice;
            Send(input);
        }
    }

    /// <summary>Lets the inputs whose time has come reach the game, before the tick that reads them.</summary>
    void Deliver()
    {
        if (PlayerCtrlV2.Live != null) feetBefore = Feet;
        while (onTheWay.TryPeek(out var next) && next.Due <= Scene.Tick) onTheWay.Dequeue().Input();
        while (turns.TryPeek(out var turn) && turn.Due <= Scene.Tick) (runningWay, turnLanded) = (turns.Dequeue().Way, Scene.Tick);
        while (pushes.TryPeek(out var push) && push.Due <= Scene.Tick) pushes.Dequeue();
    }

    /// <summary>Ticks until an input sent has reached the game and been seen by it.</summary>
    void AwaitLanding(long due)
    {
        // Meanwhile the other hand keeps steering for the place that it was steering for.
        while (Scene.Tick <= due && onTheWay.Count > 0)
        {
            if (heading is { } x) Approach(x);
            Tick();
        }
    }

    /// <summary>Whether a tap of a key is on its way to the game, or has landed and is not yet shown by the hero.</summary>
    bool IsOnTheWay(Key key) => tapsDue.TryGetValue(key, out var due) && Scene.Tick <= due + TapShown;

    /// <summary>Whether a tap of a key has yet to reach the game.</summary>
    bool IsPending(Key key) => tapsDue.TryGetValue(key, out var due) && Scene.Tick <= due;

    /// <summary>Before a button is pressed: what was decided before lands first, and the button is pressed a reaction time after it was seen.</summary>
    protected override void BeforePressing()
    {
        if (slips is null) return;
        AwaitLanding(lastDue);
        Wait(ReactionSeconds);
    }

    /// <summary>Where the hero's feet will be when an input sent now lands, from his speed and the changes of run already on their way.</summary>
    Vector2 FeetWhenLanded
    {
        get
        {
            if (slips is null) return Feet;
            // The speed that the game sets in a tick carries the hero in the next, so it runs on through the tick that a turn lands in.
            // Without a run key held, what moves him now, a slide or a blow, is not for him to lead.
            var (x, at, speed) = (Feet.X, Scene.Tick - 1, runningWay == 0 && Scene.Tick > turnLanded + 1 ? 0 : SeenSpeed);
            // Running on into what holds him now gets him no further.
            var isHeld = runningWay != 0 && speed == 0;
            // A run button stops the hero in the tick that it is let go.
            var stopsAtOnce = !Setup.Keyboard && Control(HeroControls.Stick) is null;
            foreach (var (due, way) in turns)
            {
                var from = Math.Max(at, way == 0 && stopsAtOnce ? due - 1 : due);
                x += speed * (from - at) * Engine.TickSeconds;
                (at, speed) = (from, isHeld && way == runningWay ? 0 : way * Hero.runSpeed);
            }
            return new(x + speed * (Scene.Tick + ReactionTicks - at) * Engine.TickSeconds, Feet.Y);
        }
    }

    /// <summary>Whether the hero stands still short of a place by less than a tap of the key takes him, and hasn't tapped from here.</summary>
    bool IsShortStep(float gap) => IsStill(gap) && !(MathF.Abs(Feet.X - nudgedFrom) < 0.02f);

    /// <summary>Whether a tap of the key has failed to move the hero from where he stands short of a place, as on a ladder; then he is there.</summary>
    bool IsStuckNear(float gap) => IsStill(gap) && MathF.Abs(Feet.X - nudgedFrom) < 0.02f;

    bool IsStill(float gap) => MathF.Abs(gap) > NearEnough && MathF.Abs(gap) < ShortStep && steering == 0 && turns.Count == 0
        && SeenSpeed == 0 && IsStanding;

    /// <summary>
    /// A tap of the run key, pressed and let go as one decision: a step too short to be stopped by looking. A button's run stops
    /// in the tick that it is let go, a key's a tick later, so a button is held a tick longer.
    /// </summary>
    void Nudge(int way)
    {
        nudgedFrom = Feet.X;
        Steer(way);
        Tick(Setup.Keyboard || Control(HeroControls.Stick) != null ? 1 : 2);
        Steer(0);
    }

    /// <summary>Where the plane will be when an input sent now lands, from its speed and the pushes already on their way.</summary>
    Vector2 PlaneWhenLanded
    {
        get
        {
            if (slips is null) return PlaneAt;
            var (at, place, speed) = (Scene.Tick - 1, PlaneAt, FlyPlane.Instance.rb.Velocity);
            foreach (var (due, push) in pushes)
            {
                place += speed * (due - at) * Engine.TickSeconds;
                (at, speed) = (due, push == default ? default : push.Unit() * PlaneSpeed);
            }
            return place + speed * (Scene.Tick + ReactionTicks - at) * Engine.TickSeconds;
        }
    }

    /// <summary>How fast the hero goes along: his speed, unless he has just moved less than it says, as against a wall.</summary>
    float SeenSpeed
    {
        get
        {
            var (speed, moved) = (Hero.rb.Velocity.X, (Feet.X - feetBefore.X) / Engine.TickSeconds);
            if (speed * moved > 0) return MathF.Abs(moved) < MathF.Abs(speed) ? moved : speed;
            return MathF.Abs(moved) < 0.5f ? 0 : speed;
        }
    }

    /// <summary>For the second jump: the gap to a target and the rise, as they will be when a press sent now lands.</summary>
    (Vector2 Gap, float Rise) ArcWhenLanded(Vector2 target)
    {
        var rise = Hero.rb.Velocity.Y;
        if (slips is null) return (target - Feet, rise);
        const float t = ReactionSeconds;
        var feet = new Vector2(FeetWhenLanded.X, Feet.Y + rise * t - Gravity * t * t / 2);
        return (target - feet, rise - Gravity * t);
    }

    /// <summary>Whether the hero, above a target now, may have come down on it before a press sent now lands.</summary>
    bool IsLanding(Vector2 target)
    {
        if (slips is null || Feet.Y < target.Y - 0.05f || MathF.Abs(target.X - FeetWhenLanded.X) > 1) return false;
        const float latest = ReactionSeconds + JumpSlip;
        return Feet.Y + Hero.rb.Velocity.Y * latest - Gravity * latest * latest / 2 < target.Y + 0.1f;
    }

    /// <summary>Whether a blow or a shot would meet something that the screen shows in front of the hero.</summary>
    bool IsInPlainReach(float reach, float height)
    {
        var way = Hero.FacesRight ? 1 : -1;
        Scene.Physics.OverlapBox(Hero.Entity.XY + new Vector2(way * reach / 2, 0), new(reach, height), all: inSight);
        return inSight.Exists(collider => (collider.Entity.Layer is Layers.Default or Layers.Enemy or Layers.Rammed || collider.Tag == Tags.Crate)
            && !IsHeros(collider) && Camera.Main.Sees(collider.Bounds));
    }

    static bool IsHeros(Collider collider)
    {
        for (var entity = collider.Entity; entity != null; entity = entity.Parent)
            if (entity == Hero.Entity) return true;
        return false;
    }

    /// <summary>The novice sees where each trap on the screen hurts at this moment, and takes it to stay so.</summary>
    Func<float, Rect>[] HarmAsSeen() => [.. TrapsInPlay().Select(trap =>
    {
        if (slips is null) return trap.HarmIn;
        var now = trap.HarmNow();
        if (!Camera.Main.Sees(now)) now = Rect.Nothing;
        return (Func<float, Rect>)(_ => now);
    })];

    /// <summary>Whether something is drawn inside the camera's view, for the novice; the route's pilot knows the whole level.</summary>
    public bool Sees(Entity thing) => slips is null || IsDrawnInView(thing);

    /// <summary>Whether a hit box lies inside the camera's view, for the novice.</summary>
    public bool Sees(Collider box) => slips is null || Camera.Main.Sees(box.Bounds);

    /// <summary>Whether any picture of a thing or its parts is drawn where the camera looks, as the renderer finds it.</summary>
    static bool IsDrawnInView(Entity thing)
    {
        var view = Camera.Main.View;
        foreach (var part in thing.Tree())
            foreach (var component in part.Components)
                if (component is Visual { IsRunning: true } visual
                    && view.Overlaps(visual.Bounds == Rect.Everything ? Rect.Around(part.XY, default) : visual.Bounds)) return true;
        return false;
    }

    /// <summary>
    /// How fast a thing was seen to move over the last tick, by where it was then; a thing seen for the first time stands still.
    /// Only the novice watches things move: the route's pilot is not asked.
    /// </summary>
    Vector2 SeenVelocity(Collider thing)
    {
        var (now, tick) = (thing.Bounds.Centre, Scene.Tick);
        if (seenAt.TryGetValue(thing, out var seen) && seen.Tick == tick) return seen.Velocity;
        if (seenAt.Count > 256) seenAt.Clear();
        var velocity = seen.Tick == tick - 1 ? (now - seen.At) / Engine.TickSeconds : default;
        seenAt[thing] = (now, tick, velocity);
        return velocity;
    }
}
