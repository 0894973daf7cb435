namespace Greenwarden.Content;

/// <summary>The forest's own. They face right, and answer to the actors' "state": 0 stands, 1 runs, 2 attacks.</summary>
public static partial class Animals
{
    public static readonly Template Fox = FourLegged("Fox", "animals/fox.svg").With(fox => fox.Marked(Tags.Fox).Trigger(1, 1, y: 0.5f));

    static Template FourLegged(string name, string art) => new(name, animal =>
    {
        animal.Figure(art, Orders.Props + 1, facesLeft: false, shadow: 1.1f);
        var anim = animal.Add(new Animator { Selector = AnimKeys.ActorState });
        anim.Add("idle", Quadruped.Idle, 0);
        anim.Add("run", Quadruped.Run, 1);
        anim.Add("attack", Quadruped.Bite, 2).Then("attack");
    });
}
