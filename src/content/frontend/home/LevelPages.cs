/*
 * Builds the choice of environments, a page of levels for each, and the loading image shown on the
 * way into a level. Add makes the loader first, since the click of every level card captures it,
 * and stores the three pages in ctrl for the home screen to animate. Progress comes from
 * WinFreedom.getOpenClickLevel: from it NextLevel decides which environment is open, which tab is
 * shown first and which card answers to Enter. Card and Captions draw the cards of environments
 * and levels alike.
 */
using static Greenwarden.Content.FrontEnd;

namespace Greenwarden.Content;

/// <summary>The page of environments, each one's page of levels, and the loading image. A level's button has the level's name.</summary>
public static class LevelPages
{
    public const string Environment1 = "Environment 1", Environment2 = "Environment 2";

    /// <summary>
    /// Splits the levels between the environments: 1 to 9 belong to the first, and 10 onwards to
    /// the second.
    /// </summary>
    public const int FirstOfEnvironment2 = 10;

    /// <summary>
    /// Also built into the layout: Group centres its middle card by subtracting 1, which fits a row
    /// of three.
    /// </summary>
    const int GroupSize = 3;

    static Drawing Views => Art.Load("frontend/home/levels.svg");

    /// <summary>The name of the tab of the first environment that holds a level.</summary>
    public static string TabOf(int level) => $"Group {(level - 1) / GroupSize + 1}";

    internal static void Add(Entity pages, HomeCtrl ctrl)
    {
        var loader = AddLoadingImage(pages.Scene);
        var environments = ctrl.EnvironmentsPage = Page(pages, Words.Menu.WhereTo, ctrl.btnHomeFromEnvironments);
        environments.Add<ChooseEnvironmentController>();
        // Exactly one environment card gets the Enter key, the one that holds the next level.
        var isFar = NextLevel >= FirstOfEnvironment2;
        Environment(Environment1, Words.Menu.Wilds, 1, 9, -230, ctrl.btnPlayFromEnvironmentsToEnvironment1, isNext: !isFar);
        Environment(Environment2, Words.Menu.Stronghold, FirstOfEnvironment2, 12, 230, ctrl.btnPlayFromEnvironmentsToEnvironment2, isNext: isFar);

        var wilds = ctrl.Environment1Page = Page(pages, Words.Menu.Wilds, ctrl.btnBackFromEnvironment1);
        var (groups, tabs) = (wilds.Add<ManagementPages>(), wilds.Child("Tabs"));
        groups.BtnsLevels1 = TabbedGroup(1, groups.showBtnsLevels1);
        groups.BtnsLevels2 = TabbedGroup(4, groups.showBtnsLevels2);
        groups.BtnsLevels3 = TabbedGroup(7, groups.showBtnsLevels3);

        ctrl.Environment2Page = Page(pages, Words.Menu.Stronghold, ctrl.btnBackFromEnvironment2);
        ctrl.Environment2Page.Add<ChooseEnvironmentController>();
        Group(ctrl.Environment2Page, FirstOfEnvironment2, 0, loader);

        void Environment(string name, Phrase title, int first, int last, float x, Action open, bool isNext)
        {
            // A world whose first level is locked is locked as its levels are, greyed under a padlock.
            var isOpen = first <= NextLevel;
            var button = Card(environments, name, isOpen ? "cardOpen" : "cardLocked", first, x, 0, open);
            button.Interactable = isOpen;
            button.Entity.Scale = new(1.3f, 1.3f, 1);
            // The range of levels goes on the lower line, and the title is written into the upper
            // label that Captions returns.
            Captions(button.Entity, Words.Menu.Levels(first, last)).Text = title.Now;
            if (isNext) EnterOpens(button);
        }

        // The first level also fixes the tab's place: 1, 4 and 7 divide by 3 to 0, 1 and 2, so the
        // tabs sit at -330, 0 and 330.
        Entity TabbedGroup(int first, Action show)
        {
            var (group, place) = (Group(wilds, first, 40, loader), first / GroupSize);
            // Only the group with the next level starts active. The level is capped at 9, the last
            // one here: with 5 next, Group 2 opens, and with 11 next, Group 3 does, where
            // otherwise none would.
            group.Active = TabOf(first) == TabOf(Math.Min(NextLevel, FirstOfEnvironment2 - 1));
            tabs.Tab(group, TabOf(first), Words.Menu.Levels(first, first + GroupSize - 1).Now, Icons["flag"], (place - 1) * 330, -222, 300, show);
            return group;
        }
    }

    /// <summary>
    /// One past the last finished level, but never past the last title, so when all are finished it
    /// stays on the final level.
    /// </summary>
    static int NextLevel => Math.Min(WinFreedom.getOpenClickLevel() + 1, Words.Menu.LevelTitles.Length);

    /// <summary>
    /// The entity is named from the English title in either language, and AnimatePages uses that
    /// name, so two pages must not share a title. The back arrow follows the reading direction, and
    /// Escape presses it too.
    /// </summary>
    static Entity Page(Entity pages, Phrase title, Action back)
    {
        var page = pages.Shade($"{title.English} Page").Hidden();
        var heading = page.Widget("Heading", 0, 292, 480, 80);
        heading.Add(new Image(Ui.Kit["plank"]) { Border = 30 });
        heading.Text(title.Now, 0, 4, 420, 36);
        page.RoundButton(Back, Ui.Icons[Languages.IsEnglish ? "left" : "right"], 60, -54, 76, Anchor.TopLeft, back).WithKey(Key.Escape);
        return page;
    }

    static Entity Group(Entity page, int first, float y, SceneLoader loader)
    {
        var group = page.Child($"Levels from {first}");
        // Cards stand 330 apart around the middle one: for a group from 4, levels 4, 5 and 6 get x
        // = -330, 0 and 330.
        foreach (var number in Enumerable.Range(first, GroupSize))
        {
            var name = Words.Menu.Level(number);
            // The English name is both the card's name and the scene to load, whatever language is
            // shown; translating it would break the loading.
            var button = Card(group, name.English, "cardLocked", number, (number - first - 1) * 330, y, () => loader.toScene(name.English));
            var caption = Captions(button.Entity, Words.Menu.LevelTitles[number - 1]);
            caption.Entity.Add<RtlText>();
            // Each card is drawn locked and carries what it needs to open: the level before it as
            // requirement (0 for level 1, 4 for level 5), both names, its upper label and the open
            // frame.
            button.Entity.Add(new BtnsLevelsEnvironments
            { levelRequirement = number - 1, englishText = name.English, arabicText = name.Arabic, text = caption, showBtn = Sheet["cardOpen"] });
            // Finished levels wear a star. With 4 finished, levels 1 to 4 have one and level 5
            // gets the Enter key; with all finished, the last card has both.
            if (number <= WinFreedom.getOpenClickLevel()) button.Entity.Picture(Ui.Icons["star"], -26, -26, 76, Anchor.TopRight);
            if (number == NextLevel) EnterOpens(button);
        }
        return group;
    }

    /// <summary>Lets Enter open a card, and shows the key on the card itself, beside its play disc, and not at its box's corner below the frame.</summary>
    static void EnterOpens(Button card)
    {
        if (!GeneralSetting.IsKeyboardMode) return;
        card.Keys = [Key.Enter];
        card.Entity.KeyCap(Key.Enter, 66, 24, Anchor.Bottom);
    }

    /// <summary>
    /// The button sits on the frame picture itself and is returned so that the caller can lock it,
    /// scale it or give it a key. The view number picks a drawing named "level" and that number, so
    /// an environment shows its first level's view.
    /// </summary>
    static Button Card(Entity parent, string name, string frame, int view, float x, float y, Action clicked)
    {
        var card = parent.Picture(Sheet[frame], x, y, 300).Entity;
        card.Name = name;
        card.Window(0, 72, 240, 160).Picture(Views[$"level{view}"], 0, 0, 242);
        return card.Add(new Button { Clicked = Ui.Clicking(clicked) });
    }

    /// <summary>Writes a card's lower line, and returns its upper one.</summary>
    static Label Captions(Entity card, Phrase lower)
    {
        card.Text(lower.Now, 0, -78, 236, 19).Color = Ui.Gold;
        return card.Text("", 0, -42, 236, 28);
    }

    /// <summary>
    /// The loader lives on an entity of its own, apart from the image, which starts hidden. The bar
    /// only shows progress, so it takes no input.
    /// </summary>
    static SceneLoader AddLoadingImage(Scene scene)
    {
        var image = scene.Layout("Loading", CanvasLayers.Loading).Shade("Loading Image").Hidden();
        image.Get<Image>().Color = "#12282f";
        image.Picture(Sprite.Glow, 0, 0, 1100).Color = "#35806c";
        var lawn = image.Glade(0, 80, 700, 300, unit: 90);
        lawn.Puppet(Cast.FoxArt, Quadruped.Run, 1.2f);
        lawn.Puppet(Cast.BirdArt, Flier.Fly, -1.4f, 1.8f);
        image.Text(Words.Menu.Loading.Now, 0, -180, 600, 30);
        var bar = image.Bar("Loading Bar", 0, -120, 700);
        bar.Interactable = false;
        return scene.Add("Loader").Add(new SceneLoader { loadingImage = image, loadingBar = bar });
    }
}
