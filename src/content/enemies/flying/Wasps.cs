/*
 * Builds wasps that follow a closed path on a looping timeline instead of steering. Fly keeps the
 * flight entity in place and moves a child body about it, then hands the timeline, physics body
 * and collider to WaspEnemy, whose state numbers choose the clips. Wasp and WaspFlight differ only
 * in the half width and placing.
 */
namespace Greenwarden.Content;

public static class Wasps
{
    const float Speed = 2.2f, Height = 1.5f, Swoop = 0.5f;

    static readonly Sound Buzz = Sound.Loop("wasp buzzes", 1, 0, () => Enumerable.Range(0, 4).Select(i =>
        new Tone(Wave.Saw, 0.6f, 170 + i % 2 * 8) { Delay = i * 0.25f, Attack = 0.25f, Decay = 1, Volume = 0.05f, Cutoff = 1400, Tremolo = (42, 0.5f) }));

    /// <summary>Flies a figure of eight, 3 to either side of its origin and 1 to 2 above it. It stings whoever is in its way.</summary>
    public static readonly Template Wasp = new("Wasp", flight => Fly(flight, halfWidth: 3));

    /// <summary>A wasp that flies between two points, 1 to 2 above a height.</summary>
    public static Entity WaspFlight(this LevelBuilder level, float from, float to, float y) =>
        level.Place(new("Wasp", flight => Fly(flight, (to - from) / 2)), (from + to) / 2, y);

    static void Fly(Entity flight, float halfWidth)
    {
        var entity = flight.Child("Wasp Body", 0, Height);
        // A lap crosses the width twice, so Speed is the mean sideways speed: a half width of 3
        // takes 12 / 2.2, about 5.5 seconds.
        var timeline = flight.Add(new Timeline(4 * halfWidth / Speed) { Loops = true });
        timeline.Track(WaspEnemy.TrackName, entity).Drive(0, timeline.Duration, (flier, t) =>
        {
            var round = Maths.Direction(t * 360);
            // The doubled angle bobs twice a lap, which crosses the path into an eight: with 3, an
            // eighth of a lap gives x 2.1 and y 2, three eighths x 2.1 and y 1.
            flier.LocalPosition = new(halfWidth * round.Y, Height + Swoop * Maths.Direction(t * 720).Y, 0);
            // round.X has the sign of the sideways motion, and the art faces left, so flying right
            // mirrors it.
            flier.Scale = new(round.X > 0 ? -1 : 1, 1, 1);
        });

        var wasp = entity.Add(new WaspEnemy { hitPlayer = 10, playable = timeline, rb = entity.Add(new Body { Kind = BodyKind.Kinematic }) });
        wasp.col2d = entity.Add(new CircleCollider(0.45f) { IsTrigger = true });
        (wasp.SoundSource, wasp.HitSoundSource) = (entity.Speaker(Buzz), entity.Speaker());
        wasp.hitSound = Hit;
        entity.Add(new EventCTRL { triggerEnter = [wasp.HitSound, wasp.HitSound, null] });

        var anim = wasp.anim = wasp.Embody("enemies/flying/wasp.svg", middle: 0, top: 0.7f);
        anim.Add("fly", Flier.Fly.ScaleY("wingF", 1, 0.3f, 1, 0.3f, 1, 0.3f).ScaleY("wingB", 0.3f, 1, 0.3f, 1, 0.3f, 1), WaspEnemy.Fly);
        anim.Dies(wasp, Flier.Die.MoveY(Clip.Root, 0).Lasting(0.6f).Within(3).Fade(Clip.Root, (0.85f, 1), (1, 0)), WaspEnemy.Death);
    }

    static Sound Hit { get; } = new Cries("wasp", 380).Hit;
}
