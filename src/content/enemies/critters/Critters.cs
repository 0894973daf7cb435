/*
 * Builds three templates: a thornback that sits still, a scorpion that patrols and a cobra that
 * waits coiled. Each gets its rig and hit box from Anatomy.Embody, a component for its behaviour,
 * and DiesWith for the cry and coin of the first strike. The scorpion's and cobra's clips hang on
 * their components' state numbers, and marks in those clips sound cries and time the blows. The
 * thornback plays a single clip, wired by Prickle.
 */
namespace Greenwarden.Content;

/// <summary>Small things on the ground, each of which falls to one hit.</summary>
public static class Critters
{
    static readonly Cries Snuffle = new("thornback", 330), Clicks = new("scorpion", 420, Cries.Bone), Hisses = new("snake", 520, Cries.Slime);

    static readonly Clip Bristle = Crawler.Idle.Scale("spines", (0, 1), (0.35f, 0.92f), (0.5f, 1.14f), (0.8f, 1));

    /// <summary>
    /// The barb draws back to 30 and whips to -25 at Biped.Impact, the mark at which the scorpion
    /// calls damagePlayer, so picture and blow must be moved together.
    /// </summary>
    static readonly Clip Sting = Crawler.Strike.Lasting(0.8f).Turn("head", 0, 6, 0)
        .Turn("claws", (0, 0), (0.45f, 35), (Biped.Impact, -8), (1, 0)).Turn("barb", (0, 0), (0.45f, 30), (Biped.Impact, -25), (1, 0));

    /// <summary>
    /// The negative ScaleY turns the picture over about the origin at its feet, which would put it
    /// underground, so MoveY lifts it as well.
    /// </summary>
    static readonly Clip Overturn =
        new Clip(0.5f).ScaleY(Clip.Root, 1, -0.8f).MoveY(Clip.Root, 0, 1.1f, 0.62f).Turn("tail", 0, 105).ScaleY("eyes", 0.12f);

    static readonly Clip Lunge = Crawler.Strike.Lasting(1.1f).Turn("neck", (0, 0), (0.45f, 22), (Biped.Impact, -52), (0.7f, -46), (1, 0))
        .Turn("head", (0, 0), (0.45f, -8), (Biped.Impact, 46), (1, 0)).Turn("jaw", (0, 0), (0.45f, -38), (0.6f, -42), (0.7f, 0));

    static readonly Clip Slump = new Clip(0.5f).Turn("neck", 0, 20, -85).Turn("head", 0, 0, 75).Turn("jaw", 0, -20).ScaleY("eyes", 0.12f);

    /// <summary>Sits still, 1.3 wide and 1 high; a touch costs 10 and a shove.</summary>
    public static readonly Template Thornback = new("Thornback", beast =>
    {
        Prickle(beast, beast.Embody("critters/thornback", 1.3f, 1).Figure, Bristle, Snuffle.Idle);
        beast.DiesWith(Snuffle);
    });

    /// <summary>Patrols a beat, and stings for 12 whoever stays beside it.</summary>
    public static readonly Template Scorpion = new("Scorpion Beat", holder =>
    {
        const float width = 1.9f;
        var (left, right, beast) = holder.LayBeat("Scorpion");
        // Half the width, 0.95, plus half a zone, 0.25, sets each zone 1.2 beyond its marker, so
        // the hit box touches it just as the beast's middle reaches the marker.
        Beats.MakeTangible(left, right, new(width / 2, 0));
        beast.Embody("critters/scorpion", width, 1.1f);
        beast.Add(new Body { Kind = BodyKind.Kinematic });
        beast.DiesWith(Clicks);

        // On a body of their own, or the scorpion would take them for its hit box.
        var feelers = beast.Child("Feelers");
        feelers.Add(new Body { Kind = BodyKind.Kinematic });
        var scorpion = beast.Add(new Scorpio
        {
            speed = 1.8f,
            hitPlayer = 12,
            previousMoving = ContactEnemy.RightMarker,
            checkLeft = Feeler(Check.Left, -1.2f),
            checkRight = Feeler(Check.Right, 1.2f),
        });

        var (anim, voice) = (beast.Add<Animator>(), beast.Speaker());
        anim.Add("walk", Crawler.Move, Scorpio.Walk).Voiced(0.1f, voice, Clicks.Steps);
        anim.Add("attack", Sting with { Loops = true }, Scorpio.Attack).Voiced(0.3f, voice, Clicks.Attack)
            .At(Biped.Impact, scorpion.damagePlayer);
        // Answers to both numbers, so the beast stays overturned when Dying gives way to Dead;
        // isDead is called at the clip's end, 0.5 seconds in.
        anim.Add("dying", Overturn, Scorpio.Dying, Scorpio.Dead).Voiced(0, voice, Clicks.Die).At(1, scorpion.isDead);

        Check Feeler(string role, float x)
        {
            var zone = feelers.Child(role, x, 0.6f).Marked(layer: Layers.Sensor);
            zone.Trigger(1.8f, 1.2f);
            return zone.Add<Check>();
        }
    });

    /// <summary>Stays coiled; roused from 4 away, it strikes 1.7 ahead for 10.</summary>
    public static readonly Template Cobra = new("Cobra", beast =>
    {
        var (figure, _) = beast.Embody("critters/cobra", 1, 1.4f);
        var (snake, anim, voice) = (beast.Add(new Snake { hitPlayer = 10 }), beast.Add<Animator>(), beast.Speaker());
        beast.DiesWith(Hisses);
        beast.Flanks(4, 0, 3, right => (right ? snake.touchRight : (Action)snake.touchLeft)());
        anim.Add("idle", Crawler.Idle.Turn("neck", -5, 6), Snake.Idle);
        // Hits centres its zone 0.85 ahead on the side faced, just before impact. It takes the
        // value of hitPlayer now, so changing the snake's later doesn't alter the blow.
        anim.Add("attack", Lunge with { Loops = true }, Snake.Attack).Voiced(0.35f, voice, Hisses.Attack)
            .Hits(figure, 1.7f, 1.2f, snake.hitPlayer);
        anim.Add("dead", Slump, Snake.Dead).Voiced(0, voice, Hisses.Die);
    });

    /// <summary>Makes a thing hurt to touch. It turns to the hero, so that its shove is always away from it.</summary>
    internal static Enemy Prickle(Entity beast, Figure figure, Clip idle, Sound sound)
    {
        var enemy = beast.Add(new Enemy { hitPlayer = 10, sr = figure, audio = beast.Speaker(), sound = sound });
        // The art faces left, so it is mirrored for a hero on the right; when he leaves, it keeps
        // its last side.
        beast.Flanks(4, -3, 4, right => figure.FlipX = right);
        beast.Plays(idle).At(0.45f, enemy.soundAudio);
        return enemy;
    }
}
