namespace Greenwarden.Content;

/// <summary>Titles, signs and exits for the scenes outside the campaign.</summary>
static class Signposts
{
    public static void Titled(this LevelBuilder level, Phrase title) => level.Manager.levelNameAr.Text = title.Arabic;

    /// <summary>A board on a post. One that also lists the names of components stands high, clear of what it describes.</summary>
    public static void Sign(this LevelBuilder level, float x, float y, Phrase text, params string[] names)
    {
        var isHigh = names.Length > 0;
        level.Prop(Workshop.Sheet[isHigh ? "tallPost" : "post"], x, y);
        var canvas = level.Scene.Add("Sign", x, y + (isHigh ? 4.5f : 1.95f));
        canvas.Add(new Canvas { Order = Orders.BackProps + 1 });
        var board = canvas.Widget("Board", 0, 0, isHigh ? 520 : 330, isHigh ? 160 : 120);
        board.Add(new Image(Ui.Kit["plank"]) { Border = 30 });
        board.Text(text.Now, 0, isHigh ? 40 : 4, isHigh ? 470 : 290, 34, lines: isHigh ? 1 : 2);
        if (isHigh) board.Pill("Names", 0, -24, 480, 76).Text(string.Join(", ", names), 0, 0, 460, 25, lines: 2).Color = Ui.Gold;
    }

    /// <summary>An arch that leads to the scene of that title.</summary>
    public static void WayOn(this LevelBuilder level, float x, float y, Phrase scene)
    {
        level.Prop(Art.Load("doors/doors.svg")["arch"], x, y);
        level.Sign(x - 3.6f, y, scene);
        level.Once("Way On", new(x - 0.2f, y, x + 0.2f, y + 2), () => Scenes.Load(scene.English));
    }
}
