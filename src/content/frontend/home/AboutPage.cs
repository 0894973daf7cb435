/*
 * Builds the hidden About page as a pop-up with the game's title, a blurb, help on the controls
 * and two buttons, which call the page's AboutManager to open a scene or a web address.
 */
namespace Greenwarden.Content;

public static class AboutPage
{
    public const string Testers = "Testers", Link = "Link";

    const string TestersScene = "Testers", FrameworkSite = "https://monogame.net/";

    internal static Entity Add(Entity popUps)
    {
        var (page, board) = popUps.PopUp(Words.Menu.About, 860, 540);
        var about = page.Add<AboutManager>();
        board.Text(Words.Menu.Title.Now, 0, 170, 700, 46).Color = Ui.Gold;
        board.Text(Words.Menu.Blurb.Now, 0, 70, 730, 25, lines: 3);
        var help = board.Pill("Help", 0, -62, 740, 104);
        // Both texts are laid in the same spot on the pill, so TypeDevice has to leave just one of
        // them showing.
        page.Add(new TypeDevice { isPC = Help(Words.Menu.KeyboardHelp), isMobile = Help(Words.Menu.TouchHelp) });
        board.TextButton(Testers, Words.Menu.Testers.Now, Ui.Icons["heart"], -230, -182, () => about.toScene(TestersScene), width: 280);
        board.TextButton(Link, Words.Menu.MadeWith.Now, FrontEnd.Icons["globe"], 150, -182, () => about.toLink(FrameworkSite), width: 440);
        return page;

        Entity Help(Phrase text) => help.Text(text.Now, 0, 0, 700, 22, lines: 3).Entity;
    }
}
