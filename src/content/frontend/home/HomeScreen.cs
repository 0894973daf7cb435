/*
 * Builds the home scene when Plan runs: the constructor puts the shared components on one root
 * entity, and LayOut hangs the pages, pop-ups, star counter, title and forest around them. Pages
 * change through animator states chosen by HomeCtrl's move numbers, while a pop-up is simply made
 * active. The driver in AddForest keeps watching which of them is open and shows or hides the rest
 * to suit. Much of the text is fixed in one language at layout, so choosing a language ends in
 * StartAfresh, which loads the scene again.
 */
using static Greenwarden.Content.FrontEnd;

namespace Greenwarden.Content;

/// <summary>The home scene: the forest, the front page, and the wiring between all its pages.</summary>
public sealed class HomeScreen
{
    public const string Play = "Play", Store = "Store", Guide = "Guide", Settings = "Settings", About = "About", Quit = "Quit";
    public const string Language = "Language", English = "English", Arabic = "Arabic";

    public static readonly ScenePlan Plan = new(SceneNames.Home, scene => new HomeScreen(scene).LayOut());

    readonly Scene scene;
    readonly Entity root, pages, popUps;
    readonly Home home;
    readonly HomeCtrl ctrl;
    readonly langCtrl words;
    readonly SelectPlayer choice;

    HomeScreen(Scene scene)
    {
        (this.scene, root) = (scene, scene.Add("Home"));
        (home, ctrl, words) = (root.Add<Home>(), root.Add<HomeCtrl>(), root.Add<langCtrl>());
        choice = root.Add(new SelectPlayer { Ninja = Heroes.Ninja, Punch = Heroes.Punch });
        root.Add(HouseAdverts.Placements(scene));
        (pages, popUps) = (scene.Layout("Pages", CanvasLayers.Hud), scene.Layout("Pop-ups", CanvasLayers.PopUps));
    }

    /// <summary>Pages take their language, their direction, their locks and the sound switch as the scene starts.</summary>
    internal static void StartAfresh() => Scenes.Load(SceneNames.Home);

    /// <summary>
    /// The order matters: HomePage is set here and LevelPages.Add sets the other three pages of
    /// ctrl, and AnimatePages then reads all four. Run AnimatePages earlier and it would collect
    /// pages that are not there yet.
    /// </summary>
    void LayOut()
    {
        var front = ctrl.HomePage = pages.Fill("Home Page");
        LevelPages.Add(pages, ctrl);
        AnimatePages();
        AddStars();
        AddTitle(front);
        AddLanguages(front);

        var play = front.TextButton(Play, "", Ui.Icons["play"], 0, -10, ctrl.btnPlayyFromHome, width: 220, isMain: true).WithKey(Key.Enter);
        play.Entity.Scale = new(1.45f, 1.45f, 1);
        // The button is made with an empty caption, and its label is looked up afterwards so that
        // it can be registered in both languages. This relies on TextButton making a Label even
        // for empty text.
        Translate(play.Entity.FindBelow<Label>()!, Words.Menu.Play);
        Door(Store, Words.Menu.Store, "bag", -2, Open(StorePage.Add(popUps, home, choice)));
        Door(Guide, Words.Menu.Guide, "book", -1, Open(GuidePage.Add(popUps)));
        Door(Settings, Words.Menu.Settings, "gear", 0, Open(SettingsPage.Add(popUps, root.Tune(Music.Home))));
        Door(About, Words.Menu.About, "info", 1, Open(AboutPage.Add(popUps)));
        Door(Quit, Words.Menu.Quit, "power", 2, ctrl.quit);
        AddForest();

        // Places count from the middle of the bottom edge, 136 apart, so -2 puts the store at x =
        // -272 and 2 puts the way out at 272. The caption is a separate label under the round
        // button.
        void Door(string name, Phrase caption, string icon, int place, Action clicked)
        {
            front.RoundButton(name, Icons[icon], place * 136, 98, 88, Anchor.Bottom, clicked);
            Translate(front.Text("", place * 136, 36, 130, 21, anchor: Anchor.Bottom), caption);
        }
    }

    /// <summary>
    /// The page is built at once, when the argument is evaluated during layout; only showing it
    /// waits for the click.
    /// </summary>
    static Action Open(Entity page) => () => page.Active = true;

    /// <summary>
    /// Registers a label with both of its wordings in the shared list of langCtrl, so a label made
    /// with "" needs this call to be known there.
    /// </summary>
    void Translate(Label text, Phrase phrase) => words.ListWords.Add(new(text, phrase.English, text.Entity.Add<RtlText>(), phrase.Arabic));

    void AnimatePages()
    {
        ctrl.anim = pages.Add<Animator>();
        Entity[] all = [ctrl.HomePage, ctrl.EnvironmentsPage, ctrl.Environment1Page, ctrl.Environment2Page];
        State(ctrl.HomePage, HomeCtrl.ToHome);
        // Three moves end on this page: the one from the front page and the ways back from either
        // environment.
        State(ctrl.EnvironmentsPage, HomeCtrl.ToEnvironments, HomeCtrl.FromEnvironment1, HomeCtrl.FromEnvironment2);
        State(ctrl.Environment1Page, HomeCtrl.ToEnvironment1);
        State(ctrl.Environment2Page, HomeCtrl.ToEnvironment2);

        // Each page is opened by a press, and a press that follows it too closely was meant for the page before.
        foreach (var page in all) page.Add<Arming>();

        // The page's name serves both as the state's name and as the target of the fade, so the
        // four pages need different names. Entering shows the page among the others; the two
        // event-system calls then bracket its 0.2 second fade, one at the start and one at the
        // end.
        void State(Entity page, params int[] moves) => ctrl.anim.Add(page.Name, new Clip(0.2f).Fade(page.Name, 0.3f, 1), moves)
            .OnEnter(() => page.ShowAmong(all)).At(0, ctrl.eventSSystemHidden).At(1, ctrl.eventSSystemShow);
    }

    void AddStars()
    {
        // The counter has a layout of its own, one layer above the pop-ups, so the total stays in
        // view over the store. Being outside popUps, it is not counted by IsPopUpOpen either.
        var counter = scene.Layout("Stars", CanvasLayers.PopUps + 1).Pill("Counter", -96, -48, 140, 42, Anchor.TopRight);
        counter.Picture(Ui.Icons["star"], 4, 2, 62, Anchor.Left);
        home.score = counter.Text("0", 16, 0, 90, 26);
    }

    void AddTitle(Entity front)
    {
        // A box of no size serves as a common pivot: both titles hang from it, so one looping clip
        // sways them together.
        var title = front.Widget("Title", 0, 0, 0, 0, new(0.5f, 0.76f));
        (home.textEN, home.textAR) = (title.Child("English Title"), title.Child("Arabic Title"));
        home.textEN.Sign(Words.Menu.Title.English, 0);
        home.textAR.Sign(Words.Menu.Title.Arabic, 0);
        title.Add(new Lang { EN = home.textEN, AR = home.textAR });
        title.Plays(new Clip(5, Loops: true).MoveY(Clip.Self, 4, -4));
    }

    void AddLanguages(Entity front)
    {
        var (page, board) = popUps.PopUp(Words.Menu.Language, 560, 300);
        home.pageLang = page;
        Choice(Arabic, false, 30, home.selectArabic);
        // Both openers lie on the same spot and open the same page; Home receives each in its own
        // field.
        Choice(English, true, -56, home.selectEnglish);
        (home.btnEnglish, home.btnArabic) = (Opener("EN / عربي"), Opener("عربي / EN"));

        Entity Opener(string caption) => front.TextButton(Language, caption, Icons["globe"], 130, -50, Open(page), width: 224, anchor: Anchor.TopLeft).Entity;

        // The language in use gets the tick and the main style: in English, that is the English
        // choice, while the Arabic one shows the globe. The three actions run from left to right,
        // so the scene is reloaded only after the choice and changeLang have run.
        void Choice(string name, bool english, float y, Action select) => board.TextButton(name, Words.Menu.OwnName.In(english),
            english == Languages.IsEnglish ? Ui.Icons["check"] : Icons["globe"], 0, y, select + words.changeLang + StartAfresh, isMain: english == Languages.IsEnglish);
    }

    void AddForest()
    {
        var backdrop = scene.Clearing();
        // Backdrop layers drift against their depth at half its amount: a Depth.X of 0.4 gives a
        // drift of -0.2.
        foreach (var layer in backdrop.Components.OfType<Scenery>().Where(layer => layer.Order == Orders.Backdrop)) layer.Drift = -0.5f * layer.Depth.X;

        var friends = scene.Add("Friends");
        // Both heroes stand on the same spot, and the driver below leaves just one of them active.
        var (ninja, punch) = (Hero(Heroes.NinjaArt), Hero(Heroes.PunchArt));
        Animals.Fox.Place(friends, 3.1f, Floor).Facing(-1, 1.1f);
        Cast.Bear.Place(friends, 6.3f, Floor).Facing(-1, 1.3f);
        // The choice is polled from the static SelectPlayer.player, so a hero picked in the store
        // changes here without any call between the two. Any value but Punch shows the ninja.
        root.Plays(Clip.Still).Drive(_ =>
        {
            punch.Active = SelectPlayer.player == Heroes.Punch;
            ninja.Active = !punch.Active;
            // The front page would only peep out from behind another one, so it steps aside.
            friends.Active = ctrl.HomePage.Active && !IsPopUpOpen();
            // Only the opacity changes, so the page underneath stays active and is back in view
            // once the pop-up closes.
            pages.Get<Box>().Opacity = IsPopUpOpen() ? 0 : 1;
        });
        // Each bird has its seconds per crossing, its height and its head start, which keeps the
        // three apart.
        foreach (var (seconds, y, from) in new[] { (16f, 1.2f, 0.66f), (21, 2.2f, 0.28f), (13, 4.6f, 0) })
        {
            var flight = scene.Add("Flight", 0, y);
            Cast.Bird.Place(flight).Facing(1, 0.8f);
            // The head start shifts the crossing and the remainder wraps it: at t = 0 a start of
            // 0.66 gives x = -18 + 36 * 0.66 = 5.76. The sine makes three whole waves per loop, so
            // the height does not jump when the clip starts over.
            flight.Plays(new Clip(seconds, Loops: true)).Drive(t => flight.XY = new(Maths.Lerp(-18, 18, (t + from) % 1), y + 0.4f * MathF.Sin(t * 3 * MathF.Tau)));
        }

        Entity Hero(string art) => Cast.Double(art).Place(friends, -5.2f, Floor).Facing(1, 1.7f);
    }

    /// <summary>
    /// Looks at the direct children of popUps alone, so a new pop-up must be added there for the
    /// forest and the pages to give way to it.
    /// </summary>
    bool IsPopUpOpen()
    {
        for (var i = 0; i < popUps.Children.Count; i++)
            if (popUps.Children[i].Active) return true;
        return false;
    }
}
