/*
 * Builds the store pop-up with two tabs, one for choosing a hero and one for earning stars by
 * watching a video. StoreManagement switches between the tab pages, and SelectPlayer receives the
 * two hero buttons, whose visibility tells which hero is chosen. Finishing the offer leads back to
 * Home, which shows the new total.
 */
using static Greenwarden.Content.FrontEnd;

namespace Greenwarden.Content;

public static class StorePage
{
    public const string HeroesTab = "Heroes Tab", StarsTab = "Stars Tab", Ninja = "Choose Ninja", Punch = "Choose Punch", Earn = "Earn";

    /// <summary>
    /// Shared by the choose button and the mark of the chosen hero, which must lie on the same row
    /// for one to cover the other.
    /// </summary>
    const float ButtonRow = -218;

    internal static Entity Add(Entity popUps, Home home, SelectPlayer choice)
    {
        var (page, board) = popUps.PopUp(Words.Menu.Store, 840, 590);
        // The stars page starts hidden, so the store opens on the heroes.
        var (tabs, heroes, stars) = (board.Child("Tabs"), board.Child("Heroes"), board.Child("Stars").Hidden());
        var store = page.Add(new StoreManagement { charctersPage = heroes, coinsPage = stars });
        tabs.Tab(heroes, HeroesTab, Words.Menu.Heroes.Now, Ui.Icons["sword"], -190, 198, 340, store.selectesdCharctersPage);
        tabs.Tab(stars, StarsTab, Words.Menu.Stars.Now, Ui.Icons["star"], 190, 198, 340, store.selectesdCoinsPage);
        choice.BtnNinja = Hero(heroes, Ninja, Words.Menu.Ninja, Heroes.NinjaArt, -190, choice.selectNinja);
        choice.BtnPunch = Hero(heroes, Punch, Words.Menu.Punch, Heroes.PunchArt, 190, choice.selectPunch);
        AddStars(stars, home);
        return page;
    }

    /// <summary>Returns the button, which covers the words that mark the hero as chosen.</summary>
    static Entity Hero(Entity page, string button, Phrase name, string art, float x, Action select)
    {
        // In Arabic the scene is mirrored: the hero faces left and his offset changes sign with
        // him.
        page.Glade(x, 14, 324, 264, unit: 105).Puppet(art, Biped.Idle, Languages.IsEnglish ? -0.1f : 0.1f, facesLeft: !Languages.IsEnglish);
        page.Text(name.Now, x, -152, 300, 28);
        // The tick and the words are added before the button and fit within its 280 units, so it
        // hides them completely while it is active.
        page.Picture(Ui.Icons["check"], x - 90, ButtonRow, 40).Color = "#8fd152";
        page.Text(Words.Menu.Chosen.Now, x + 20, ButtonRow, 170, 26).Color = "#b9ec7a";
        return page.TextButton(button, Words.Menu.Choose.Now, Ui.Icons["check"], x, ButtonRow, select, width: 280).Entity;
    }

    static void AddStars(Entity page, Home home)
    {
        page.Picture(Sprite.Glow, 0, 40, 380).Color = "#ffd04a70";
        // Listed from the outside inwards, so the big star in the middle is added last and
        // overlaps its neighbours.
        foreach (var (x, y, size) in new[] { (-215, 10, 70), (215, 10, 70), (-125, 25, 116), (125, 25, 116), (0, 45, 190) })
            page.Picture(Ui.Icons["star"], x, y, size);
        page.Text(Words.Menu.StarsUse.Now, 0, -110, 720, 26, lines: 2);
        // Hidden until the video's callback turns it on. It takes the same place as the Earn
        // button.
        var thanks = page.Text(Words.Menu.Thanks.Now, 0, ButtonRow + 16, 640, 26);
        (thanks.Color, thanks.Entity.Active) = (Ui.Gold, false);

        var offer = page.Add<ADManagerRewarded>();
        // The caption is already in the current language, so one button stands in both language
        // fields.
        offer.btnEn = offer.btnAr = page.TextButton(Earn, Words.WatchForStars.Now, Ui.Icons["video"], 0, ButtonRow + 16, offer.showReward, 420, isMain: true).Entity;
        // The offer stores the stars after this has heard of them, so the total is read a moment later.
        offer.video = HouseAdverts.Video(page.Scene, () =>
        {
            thanks.Entity.Active = true;
            home.After(0, home.ShowStars);
        });
    }
}
