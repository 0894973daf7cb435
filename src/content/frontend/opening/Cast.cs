/*
 * Defines the actors of the opening story as templates, each made by Actor from a drawing, a
 * shadow width and three clips. Placing a template builds the figure and an animator that picks
 * its clip by the actor's state number. Facing then turns and sizes the placed actor.
 */
namespace Greenwarden.Content;

/// <summary>The players of the opening story. They face right, and answer to the actors' "state": 0 stands, 1 runs, 2 attacks.</summary>
public static class Cast
{
    public const string BearArt = "frontend/opening/bear.svg", BirdArt = "frontend/opening/bird.svg", MageArt = "frontend/opening/mage.svg";
    public const string SkeletonArt = "frontend/opening/skeleton.svg", GhostArt = "frontend/opening/ghost.svg";
    public const string FoxArt = "animals/fox.svg", GoblinArt = "enemies/melee/goblin.svg", OgreArt = "enemies/melee/ogre.svg";

    /// <summary>
    /// Must stay above Ghost: static fields are set in the order they are written, and Ghost reads
    /// this one.
    /// </summary>
    static readonly Clip Hover = Biped.Idle.MoveY(Clip.Root, 0.25f, 0.5f).Turn("armF", 70, 85).Turn("armB", 95, 80);

    public static readonly Template Bear = Actor("Story Bear", BearArt, 2.2f, Quadruped.Idle, Quadruped.Walk, Quadruped.Bite);
    /// <summary>
    /// The flying actors, this one and the ghost, have a shadow width of 0.
    /// </summary>
    public static readonly Template Bird = Actor("Story Bird", BirdArt, 0, Flier.Fly, Flier.Fly.Lasting(0.26f), Flier.Strike);
    public static readonly Template Mage = Actor("Story Mage", MageArt, 1.3f, Biped.Idle, Biped.Walk, Biped.Cast);
    public static readonly Template Skeleton = Actor("Story Skeleton", SkeletonArt, 1, Biped.Idle, Biped.Walk, Biped.Chop);
    public static readonly Template Ghost = Actor("Story Ghost", GhostArt, 0, Hover, Hover.Turn("body", -16), Biped.Cast);
    public static readonly Template Ogre = Actor("Story Ogre", OgreArt, 1.8f, Biped.Idle, Biped.Walk.Lasting(0.95f), Biped.Slam);

    /// <summary>A stand-in for one of the heroes.</summary>
    public static Template Double(string art) => Actor("Hero's Double", art, 1, Biped.Idle, Biped.Run, HeroClips.Uppercut.Within(1.4f));

    /// <summary>Turns an actor and sets his size.</summary>
    public static Entity Facing(this Entity actor, int way, float size = 1)
    {
        // Mirrors by a negative width: way -1 with size 1.3 gives (-1.3, 1.3, 1). The whole scale
        // is replaced, so turning an actor without naming his size sets him back to 1.
        actor.Scale = new(way * size, size, 1);
        return actor;
    }

    internal static Template Actor(string name, string art, float shadow, Clip idle, Clip run, Clip attack) => new(name, actor =>
    {
        actor.Figure(art, Orders.Props + 1, facesLeft: false, shadow: shadow);
        // The speed varies by up to a tenth either way, so actors of the same kind do not move in
        // step.
        var anim = actor.Add(new Animator { Selector = AnimKeys.ActorState, Speed = actor.Scene.Chance.Range(0.9f, 1.1f) });
        anim.Add("idle", idle, 0);
        anim.Add("run", run, 1);
        // The attack leads back into itself, so it repeats until the state changes; whoever starts
        // it must also end it.
        anim.Add("attack", attack, 2).Then("attack");
    });
}
