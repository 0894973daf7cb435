/*
 * Builds the water enemies as templates, each a function that fits out an entity. The piranha
 * hangs below a pool entity that stays at the surface, and the phase of its leap animation sets
 * its height. Angler and jellyfish share Swimmer, where an animator on the holder carries the
 * beast between the two ends of its beat while the beast's own clip moves its parts.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>What lives in water. Origins are at the middle.</summary>
public static class SeaBeasts
{
    const float LurkingDepth = 1.1f, LeapHeight = 3.4f, TakeOff = 0.25f;

    static readonly Cries Gurgle = new("fish", 300, Cries.Slime);
    static readonly Sound Plop =
        Sound.Effect("plop", 0.2f, Cries.Slime with { From = 200, To = 560, Volume = 0.2f }, Whoosh(0.25f, 2200, 900, 0.1f));
    static readonly Sound Blub = Sound.Effect("blub", 0.3f, Cries.Slime with { From = 140, To = 260, Volume = 0.06f });
    static readonly Clip Swim = new Clip(0.6f, Loops: true).Turn("tail", -16, 16).Turn("fin", 18, -18).Turn("jaw", 0, -16).Turn("lure", 6, -6);
    static readonly Clip Pulse = new Clip(1.3f, Loops: true).Squash("body", (0, 1), (0.3f, 0.85f), (0.5f, 1.1f), (1, 1)).Turn("tail", -9, 9);

    /// <summary>
    /// The root swings from 80 to -85 between phases 0.52 and 0.74, around the top of the arc at
    /// 0.625, so the fish turns over as it starts to fall.
    /// </summary>
    static readonly Clip Leap = new Clip(1.7f).Turn(Clip.Root, (0, 0), (0.15f, 85), (0.52f, 80), (0.74f, -85), (0.95f, -85), (1, 0))
        .Turn("tail", 0, 20, -20, 20, -20, 20, -20, 20, 0).Turn("jaw", 0, -10, -35, 0, -35, 0, 0);

    /// <summary>Place it on the surface of water 1.6 or more deep. It churns, then leaps 3.4 high, every 3 s; a touch costs 12.</summary>
    public static readonly Template Piranha = new("Piranha Pool", pool =>
    {
        var beast = pool.Child("Piranha", 0, -LurkingDepth);
        beast.Embody("sea/piranha", 0.9f, 0.9f, stands: false);
        beast.DiesWith(Gurgle, coinHeight: 0);
        var anim = beast.Add<Animator>();
        var fish = beast.Add(new EnemySea
        { anim = anim, firstTime = 1, timeForJump = 3, hitPlayer = 12, SoundSource = beast.Speaker(), splashSound = Plop });
        // The bubbles belong to the pool, not the fish, so they stay at the surface; the leap
        // switches them on up to phase 0.35.
        var churn = pool.Add(new Particles(Effects.Sheet["bubble"])
        { Order = Orders.Effects, Rate = 30, Heading = (50, 130), Speed = (1.5f, 3), Enabled = false });
        anim.Add("lurk", Swim, EnemySea.Idle);
        anim.Add("leap", Leap, EnemySea.Jump).During(0, TakeOff + 0.1f, churn).At(TakeOff, fish.SplashSound).At(1, fish.toIdle).Drive(phase =>
        {
            // t stays 0 until take-off, then runs to 1 and feeds a parabola. At phase 0.625 t is
            // 0.5 and the height is 4.5 - 1.1 = 3.4; at phase 1 it is back at -1.1, the lurking
            // depth, so idling resumes without a jump.
            var t = MathF.Max(0, (phase - TakeOff) / (1 - TakeOff));
            beast.LocalPosition = new(0, (LeapHeight + LurkingDepth) * 4 * t * (1 - t) - LurkingDepth, 0);
        });
    });

    /// <summary>Cruises a beat in any direction by its own lamp; 1.5 by 1.1, and a touch costs 12.</summary>
    public static readonly Template Angler =
        Swimmer("Angler", "sea/angler", new(1.5f, 1.1f), Swim, speed: 2, blow: 12, "#fff0a0", upright: false);

    /// <summary>Drifts along a beat, upright unless told otherwise; 0.9 by 1.3, and a touch costs 8.</summary>
    public static readonly Template Jellyfish =
        Swimmer("Jellyfish", "sea/jellyfish", new(0.9f, 1.3f), Pulse, speed: 1.2f, blow: 8, "#ff9ad0", upright: true);

    /// <summary>A ball of spines, 1.1 across, that nothing kills; a touch costs 10 and a shove.</summary>
    public static readonly Template Urchin = new("Urchin", beast =>
    {
        beast.Marked(Tags.Trap, Layers.Enemy).Add(new CircleCollider(0.55f) { IsTrigger = true });
        var bristle = new Clip(2.4f, Loops: true).Scale("spines", 0.92f, 1.06f).Turn("spines", -5, 5)
            .ScaleY("eyes", (0.8f, 1), (0.85f, 0.1f), (0.9f, 1));
        Critters.Prickle(beast, beast.Figure("enemies/sea/urchin.svg", Orders.Enemies), bristle, Blub).isUsedAnimDie = true;
    });

    static Template Swimmer(string name, string art, Vector2 size, Clip stroke, float speed, float blow, Color glow, bool upright) =>
        new($"{name} Beat", holder =>
    {
        var (first, last, beast) = holder.LayBeat(name, upright);
        var (figure, _) = beast.Embody(art, size.X, size.Y, stands: false);
        beast.Add(new FishEnemy { hitPlayer = blow });
        beast.Add(new Light(3, glow));
        beast.DiesWith(Gurgle, coinHeight: 0);
        beast.Plays(stroke);

        var course = holder.Add<Animator>();
        // One cycle goes there and back, hence twice the distance. The floor of 1 keeps a beat
        // whose ends coincide from dividing by zero.
        course.Add("cruise", Clip.Still).OnEnter(() => course.Speed = speed / MathF.Max(1, 2 * Vector2.Distance(first.XY, last.XY))).Drive(phase =>
        {
            // The course runs on the holder and outlives the beast, so it must let go of a dead
            // one.
            if (!beast.IsAlive) return;
            // The sine starts halfway, reaches last at phase 0.25 and first at 0.75, and slows
            // near both. The flip compares the new X with the old one before the move is stored.
            var next = Vector2.Lerp(first.XY, last.XY, (1 + MathF.Sin(phase * MathF.Tau)) / 2);
            (figure.FlipX, beast.XY) = (next.X > beast.XY.X, next);
        });
    });
}
