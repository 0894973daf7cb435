using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Fliers that fall to one hit. Origins are at the middle.</summary>
public static class Swoopers
{
    /// <summary>A dead bat that has found no ground by now fell into a pit.</summary>
    const float LongestFall = 8;

    static readonly Cries Croak = new("vulture", 240), Squeak = new("bat", 900), Fizzle = new("wisp", 600, Cries.Stone);
    static readonly Sound Flutter =
        Sound.Loop("bat flutters", 1, 0.1f, () => Enumerable.Range(0, 4).Select(i => Whoosh(0.16f, 900, 350, 0.1f) with { Delay = i * 0.25f }));

    static readonly Clip Hang = new Clip(2.4f, Loops: true).Turn(Clip.Root, 177, 183).ScaleY("eyes", 0.12f)
        .ScaleX("wingF", 0.4f).ScaleX("wingB", 0.4f).Turn("wingF", 25).Turn("wingB", -25);

    static readonly Clip Flap = new Clip(0.25f, Loops: true).Turn("wingF", -22, 48).Turn("wingB", 22, -48).MoveY(Clip.Root, -0.05f, 0.05f);
    static readonly Clip Flicker =
        new Clip(0.5f, Loops: true).Squash("flame", (0, 1), (0.5f, 1.12f), (1, 1)).Turn("flame", -5, 4, -2, 6).Turn("jaw", 0, -10);

    /// <summary>Flies up and down a beat; 1.3 by 1, and a touch costs 12.</summary>
    public static readonly Template Vulture = new("Vulture Beat", holder =>
    {
        var (bottom, top, bird) = holder.LayBeat("Vulture", upright: true);
        Beats.MakeTangible(bottom, top, new(0, 0.5f));
        bird.Embody("swoopers/vulture", 1.3f, 1, stands: false);
        bird.Add(new Body { Kind = BodyKind.Kinematic });
        bird.Speaker();
        bird.DiesWith(Croak, coinHeight: 0);
        var vulture = bird.Add(new Vulture { speed = 2.4f, hitPlayer = 12, previousMoving = ContactEnemy.TopMarker });
        bird.Plays(Flier.Fly.Lasting(0.7f)).At(0.1f, vulture.soundWing);
    });

    /// <summary>
    /// Place it 0.5 under a ceiling, with 2 clear below. It wakes when the hero is within 6 across and 8 below, and hunts him round
    /// walls; a touch costs 5, and 5 more each second. A jump throws it off for a second.
    /// </summary>
    public static readonly Template CaveBat = new("Bat Roost", roost =>
    {
        var beast = roost.Child("Bat");
        var (_, hitBox) = beast.Embody("swoopers/bat", 0.9f, 0.8f, stands: false);
        var (voice, anim) = (beast.Speaker(), beast.Add<Animator>());
        beast.Add<PathSeeker>();
        beast.Add(new Light(2, "#ff9a8a"));
        beast.DiesWith(Squeak, coinHeight: 0);
        var bat = beast.Add(new Bat
        {
            anim = anim,
            collider = hitBox,
            postionWakeUp = roost.Child("Post", 0, -1.5f),
            testPath = beast.Add(new PathFollower { MaxSpeed = 3.2f, StopDistance = 0.75f }),
            pathFollow = beast.Add(new DestinationSetter { Enabled = false }),
            sensorGround = beast.Child("Ground Sensor").Marked(layer: Layers.Walker).Hidden(),
            audio = beast.Child("Wings").Speaker(Flutter),
        });
        bat.audio.Enabled = false;
        bat.sensorGround.Trigger(0.3f, 0.6f);
        bat.sensorGround.Add(new EventCTRLV2
        { tag = Tags.Ground, triggerEnter = (() => bat.sensorGround.Active = false) + (Action)bat.dieOnGround });
        roost.WakesWithin(new(-6, -8, 6, 1), () =>
        {
            bat.pathFollow.Target = PlayerCtrlV2.instance.Entity;
            bat.WakeUp();
        });

        anim.Add("asleep", Hang, Bat.Asleep);
        anim.Add("waking", Flap.Under(new Clip(1).Turn(Clip.Root, 180, 0)) with { Length = 0.5f, Loops = false }, Bat.Waking)
            .Voiced(0, voice, Squeak.Attack).At(1, bat.move);
        anim.Add("flying", Flap, Bat.Flying);
        anim.Add("biting", Flap.Scale("body", 1, 1.18f), Bat.Attacking).OnEnter(() => voice.PlayOnce(Squeak.Attack));
        // Thrown off by a jump, it tumbles head over heels and squeals.
        anim.Add("shaken", Flap.Under(new Clip(1).Turn(Clip.Root, 0, -360)) with { Length = 0.45f, Loops = false }, Bat.Shaken)
            .Voiced(0, voice, Squeak.Hit);
        anim.Add("dying", new Clip(0.3f).Turn(Clip.Root, 0, 170).ScaleY("eyes", 0.12f).Turn("wingF", -15).Turn("wingB", 15), Bat.Dying)
            .Voiced(0, voice, Squeak.Die).At(0, () => roost.Remove(LongestFall));
    });

    /// <summary>A burning gourd that hovers until the hero is within 8, then drifts after him round walls; a touch costs 10.</summary>
    public static readonly Template Wisp = new("Wisp Haunt", haunt =>
    {
        var beast = haunt.Child("Wisp");
        beast.Embody("swoopers/wisp", 0.8f, 0.8f, stands: false).Figure.Order = Orders.Glow + 1;
        beast.Halo("#ff9a3c70", 2.2f);
        beast.Add(new Light(3.5f, "#ffb060") { Flicker = 0.1f });
        beast.Plays(Flicker);
        beast.DiesWith(Fizzle, coinHeight: 0);
        beast.Add(new FishEnemy { hitPlayer = 10 });
        // The plane's shots burst it as they do a powder block; they would otherwise spend themselves on it for nothing.
        beast.Add<BlocksDestroy>();
        beast.Add(new Body { GravityScale = 0, Drag = 3 });
        beast.Add<PathSeeker>();
        var mind = beast.Add(new EnemyAI { Enabled = false, speed = 420, nextWayPointDistance = 0.6f });
        haunt.WakesWithin(new(-8, -6, 8, 6), () =>
        {
            if (!beast.IsAlive) return;
            (mind.target, mind.Enabled) = (PlayerCtrlV2.instance.Entity, true);
            Audio.PlayAt(Fizzle.Attack, beast.Position);
        });
    });
}
