namespace Greenwarden.Content;

/// <summary>Characters and little landscapes among widgets.</summary>
public static class Puppets
{
    /// <summary>How high the grass of a <see cref="Glade"/> is, from its bottom.</summary>
    public const float Lawn = 34;

    static readonly Sprite GladeArt = SvgCanvas.Paint("glade", new(0, -360, 800, 0), 7, svg =>
    {
        Foliage trees = new("#468a7e", "#4c9a82", "#6db58a");
        svg.Band(-370, 10, "#5fb7c9", "#bfe8cf", "#fff0bd");
        svg.Glow(600, -300, 260, "#fff6b8e0");
        svg.Ridge(-130, 40, 3, 10, "#a9d6c6");
        svg.Scatter(7, 100, () => svg.Tree(-30, svg.Between(150, 200), 8, 130, trees.Hazed("#dff2d0", 0.5f)));
        svg.Scatter(3, 160, () => svg.Tree(-30, svg.Between(250, 290), 16, 230, trees));
        svg.Scatter(9, 90, () => svg.Puff(0, -40, 150, svg.Between(60, 90), "#35806c"));
        svg.Band(-Lawn - 10, 10, "#8fd152", "#2f8a48");
    });

    /// <summary>The art of the hero whom the player has chosen.</summary>
    public static string HeroArt => SelectPlayer.player == Heroes.Punch ? Heroes.PunchArt : Heroes.NinjaArt;

    /// <summary>A place in a widget whose children are laid out in world units, each <paramref name="unit"/> canvas units long.</summary>
    public static Entity Boards(this Entity parent, float x, float y, float unit, Vector2? anchor = null)
    {
        var boards = parent.Widget("Boards", x, y, 0, 0, anchor);
        (boards.Get<Box>().Mirrored, boards.Scale) = (false, new(unit, unit, 1));
        return boards;
    }

    /// <summary>A rig on <see cref="Boards"/>, with an animator that has no states yet.</summary>
    public static Animator Puppet(this Entity boards, string art, float x = 0, float y = 0, bool facesLeft = false, string selector = AnimKeys.State)
    {
        var puppet = boards.Child("Puppet", x, y);
        puppet.Add(new RigImage(puppet.Add(new Rig(Art.Load(art)) { Enabled = false, FlipX = facesLeft })));
        return puppet.Add(new Animator { IgnoresTimeScale = true, Selector = selector });
    }

    /// <summary>A rig on <see cref="Boards"/> that plays one clip over and over.</summary>
    public static Entity Puppet(this Entity boards, string art, Clip clip, float x = 0, float y = 0, bool facesLeft = false)
    {
        var anim = boards.Puppet(art, x, y, facesLeft);
        anim.Add("play", clip).Then("play");
        return anim.Entity;
    }

    /// <summary>A framed picture of the forest; returns the boards on its lawn. The art is cut to the frame, never stretched.</summary>
    public static Entity Glade(this Entity parent, float x, float y, float width, float height, float unit)
    {
        var window = parent.Window(x, y, width, height);
        var art = window.Picture(GladeArt, 0, 0, MathF.Max(width, height * GladeArt.Box.Width / GladeArt.Box.Height), Anchor.Bottom);
        art.Entity.Get<Box>().Pivot = Anchor.Bottom;
        return window.Boards(0, Lawn, unit, Anchor.Bottom);
    }

    /// <summary>An inked frame; returns its inside, which cuts off whatever reaches out of it.</summary>
    public static Entity Window(this Entity parent, float x, float y, float width, float height)
    {
        var frame = parent.Widget("Frame", x, y, width + 12, height + 12);
        frame.Add(new Image(Ui.Kit["pill"]) { Border = 16, Color = Art.Ink });
        var inside = frame.Fill("Inside", margin: 6);
        inside.Get<Box>().Clips = true;
        return inside;
    }
}
