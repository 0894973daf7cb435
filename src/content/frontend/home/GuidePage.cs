namespace Greenwarden.Content;

/// <summary>The intro carousel: four moving pictures of what the game asks.</summary>
public static class GuidePage
{
    const float Width = 480, Height = 260, SwipeRow = -210;

    internal static Entity Add(Entity popUps)
    {
        // Wide enough to reach under the star counter, so it stands low enough that its close button keeps clear of it.
        var (page, board) = popUps.PopUp(Words.Menu.Guide, 1100, 540, y: -30);
        board.Text(Words.Menu.Swipe.Now, 0, SwipeRow, 700, 22).Color = Ui.Gold;
        if (GeneralSetting.IsKeyboardMode) ArrowKeys(board.Fill("Keys", mirrored: false));
        var opening = board.Widget("Opening", 0, 0, 1060, 460);
        opening.Get<Box>().Clips = true;
        // The row runs in the reading direction, so that in Arabic the next picture waits on the left; the pictures
        // themselves are drawn the same in either language.
        var row = opening.Widget("Row", 0, 10, Width, Height);
        page.Add(new CreateProfile
        {
            cartoonWindow = row.Get<Box>(),
            introImages = [Card(Words.Menu.GuideRescue, Rescue), Card(Words.Menu.GuideFight, Fight), Card(Words.Menu.GuideStars, Stars), Card(Words.Menu.GuideMage, Mage)],
        });
        return page;

        Box Card(Phrase caption, Action<Entity> dress)
        {
            var card = row.Widget("Card", 0, 0, Width, Height);
            card.Get<Box>().Mirrored = false;
            dress(card.Glade(0, 20, Width, Height, unit: 76));
            card.Text(caption.Now, 0, -140, Width, 21);
            return card.Get<Box>();
        }
    }

    /// <summary>The two keys that also turn the pictures, one on either side of the line that says to swipe them.</summary>
    static void ArrowKeys(Entity keys)
    {
        foreach (var (icon, x) in new[] { ("left", -235f), ("right", 235f) })
        {
            var cap = keys.Widget($"Key {icon}", x, SwipeRow, 46, 40);
            cap.Add(new Image(Ui.Kit["key"]) { Border = 11 });
            cap.Picture(Ui.Icons[icon], 0, 2, 26).Color = Art.Ink;
        }
    }

    static void Rescue(Entity lawn)
    {
        lawn.Puppet(Heroes.NinjaArt, Biped.Run, -1.6f);
        lawn.Puppet(Cast.FoxArt, Quadruped.Idle, 1.4f, facesLeft: true);
        lawn.Picture(Art.Load("animals/cage.svg"), 1.4f, 0.95f, 2.6f);
    }

    static void Fight(Entity lawn)
    {
        lawn.Puppet(Cast.GoblinArt, Biped.Chop, 1.1f, facesLeft: true);
        lawn.Puppet(Heroes.PunchArt, HeroClips.Guard, -1.1f);
    }

    static void Stars(Entity lawn)
    {
        for (var i = -2; i <= 2; i++) lawn.Picture(Ui.Icons["star"], i * 1.1f, 2.45f - i * i * 0.3f, 0.7f);
        lawn.Puppet(Heroes.NinjaArt, Biped.Cheer);
    }

    static void Mage(Entity lawn)
    {
        lawn.Puppet(Cast.SkeletonArt, Biped.Idle, -1.9f, facesLeft: true);
        lawn.Puppet(Cast.GhostArt, Biped.Idle, 2, 0.3f, facesLeft: true);
        lawn.Puppet(Cast.MageArt, Biped.Cast.Within(2), 0.2f, facesLeft: true);
    }
}
