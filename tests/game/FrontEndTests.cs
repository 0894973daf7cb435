/*
 * Plays the game's menus the way a player does, by clicks, finger drags and keys, and checks what
 * the screen, the saved preferences and the sound then hold. A test builds a Pilot on a scene,
 * walks from page to page with Click, and reads labels with Shows or looks up controls by name; a
 * control that can't be found stands for something locked, used up or closed. Much of the state it
 * reads is static, such as Prefs, Audio and Home.instance, so a second Pilot is started once the
 * first has been disposed of.
 */
using System.Numerics;

namespace Greenwarden.Tests;

public class FrontEndTests
{
    [Fact]
    public void ANewPlayerGoesByPointerToAWinAndFindsItKeptAfterARestart()
    {
        // Both runs share this setup, and with it the one Save store, which is how the second run
        // finds what the first has won. The null Language leaves the player without a saved
        // choice, as the check on PrefKeys.Lang confirms.
        var setup = new Setup { Keyboard = false, Language = null, Save = new() };
        int stars;
        using (var pilot = new Pilot(Splash.Name, setup))
        {
            pilot.WaitFor(() => pilot.Scene.Name == Story.Name);
            Assert.Equal((false, false, 1), (Prefs.Has(PrefKeys.Lang), Prefs.Has(PrefKeys.IsFirstOpening), Audio.MasterVolume));
            pilot.WaitFor(() => Shows(pilot, "انقذهم ……"), 30);
            // The number of different tints times the number of different sizes has to be 16, as
            // with 4 tints and 4 sizes. Stars that all came out alike would give 1.
            Assert.Equal(16, pilot.Scene.All<StarOpeningScene>().Select(star => star.sr.Tint).Distinct().Count()
                * pilot.Scene.All<StarOpeningScene>().Select(star => star.Entity.Scale).Distinct().Count());
            pilot.WaitFor(() => pilot.Scene.Name == SceneNames.Home);
            Assert.Equal((Languages.Arabic, "1.1v"), (Prefs.GetString(PrefKeys.Lang), Prefs.GetString(PrefKeys.IsPlayedGame)));
            Assert.True(Shows(pilot, Words.Menu.Play.Arabic) && Shows(pilot, Words.Menu.Title.Arabic));

            Click(pilot, HomeScreen.Language, HomeScreen.English);
            Assert.True(Shows(pilot, Words.Menu.Play.English) && !Shows(pilot, Words.Menu.Title.Arabic));
            Click(pilot, HomeScreen.Store, StorePage.Punch, FrontEnd.Back);
            pilot.OpenLevel(1);
            Assert.StartsWith("Punch", Pilot.Hero.parent.Name);
            Route.For("Level 1").Play(pilot);
            // Taken while the first run is still open, to be compared with the counter that the
            // second run shows.
            stars = Home.saveScoreStar(0);
        }

        using var again = new Pilot(Splash.Name, setup);
        again.SkipOpening();
        // Without this, a counter of 0 would match a win that earned nothing, and the test would
        // pass with no stars kept.
        Assert.True(stars > 0);
        Assert.Equal(($"{stars}", Heroes.Punch), (Home.instance!.score.Text, SelectPlayer.player));
        again.FindLevel(2);
        // Winning level 1 opens level 2 and no more, so level 3 must have no control to press.
        Assert.NotNull(again.Control("Level 2"));
        Assert.Null(again.Control("Level 3"));
    }

    /// <summary>
    /// A highest win of 9 opens levels 1 to 10. The test walks through them, backs out of the reset
    /// to see that nothing is lost, then confirms it and finds level 1 alone. The two screen shapes
    /// matter to the banner check in IsOpen, since the layout changes with them.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void LevelsOpenUpToTheOneAfterTheHighestWonUntilProgressIsReset(int width, int height)
    {
        // The store holds this value encrypted, so a plain "9" would not stand for a real save.
        var save = new PreferenceStore { [PrefKeys.HighestLevel] = new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt("9") };
        using var pilot = new Pilot(SceneNames.Home, new() { Save = save, Host = new() { ScreenSize = new(width, height) } });
        Assert.Equal(Enumerable.Range(1, 10), OpenLevels(strongholdOpens: true));
        // The first Back leaves the question about the reset and the second leaves the settings,
        // so the next step starts from the home screen with progress untouched.
        Click(pilot, HomeScreen.Settings, SettingsPage.Reset, FrontEnd.Back, FrontEnd.Back);
        Assert.Equal(9, WinFreedom.getOpenClickLevel());
        Click(pilot, HomeScreen.Settings, SettingsPage.Reset, SettingsPage.Confirm);
        Assert.Equal([1], OpenLevels(strongholdOpens: false));

        // A world whose levels are all locked is drawn locked itself, and can't be opened.
        int[] OpenLevels(bool strongholdOpens)
        {
            Assert.Equal(strongholdOpens, IsStrongholdOpen());
            // With the stronghold open, levels 11 and 12 are tried too and must turn out locked,
            // which is why the expected list ends at 10. With it closed, the range stops before
            // the second world's first level, as its pages can't be reached.
            return [.. Enumerable.Range(1, strongholdOpens ? 12 : LevelPages.FirstOfEnvironment2 - 1).Where(IsOpen)];
        }

        // Starts and ends on the home screen, so that it can be called for one level after
        // another. On the way it checks that no reachable control lies under the advert banner,
        // and that the banner goes away with the level pages.
        bool IsOpen(int number)
        {
            pilot.FindLevel(number);
            var isOpen = pilot.Control($"Level {number}") != null;
            var banner = pilot.Scene.Find(HouseAdverts.Banner)!.FindChild("Strip")!.Get<Box>().ScreenRect;
            Assert.DoesNotContain(pilot.Scene.Controls, control => control.IsReachable && control.Entity.Get<Box>().ScreenRect.Overlaps(banner));
            Click(pilot, FrontEnd.Back, FrontEnd.Back);
            Assert.Null(pilot.Scene.Find(HouseAdverts.Banner));
            return isOpen;
        }

        // The card's picture and its control must agree: an open card has a control, and a locked
        // one has none. The Back at the end returns to the home screen for the next call.
        bool IsStrongholdOpen()
        {
            pilot.Click(HomeScreen.Play);
            pilot.WaitFor(() => pilot.Control(LevelPages.Environment1) != null);
            var card = pilot.Scene.Find(LevelPages.Environment2)!;
            var isOpen = pilot.Control(LevelPages.Environment2) != null;
            Assert.EndsWith(isOpen ? "#cardOpen" : "#cardLocked", card.Get<Image>().Sprite!.Name);
            Click(pilot, FrontEnd.Back);
            return isOpen;
        }
    }

    [Fact]
    public void MovingOneSoundBarLeavesTheOtherAudibleAndSettingsReachTheLevel()
    {
        using var pilot = new Pilot(SceneNames.Home, new() { Keyboard = false });
        // The click on the music bar leaves it at 0.5, the value looked for below, both on the
        // reopened page and in the saved preferences. Mute acts on the master volume and must not
        // move the bar.
        Click(pilot, HomeScreen.Settings, SettingsPage.MusicBar, SettingsPage.Joystick, SettingsPage.Mute, FrontEnd.Back);
        Assert.Equal(0, Audio.MasterVolume);

        Click(pilot, HomeScreen.Settings);
        Assert.Equal(0.5f, ((Slider)pilot.Control(SettingsPage.MusicBar)!).Value, 0.01f);
        Click(pilot, SettingsPage.Unmute, FrontEnd.Back);
        pilot.OpenLevel(1);
        // The hero's own sound stays at 1 although the music went down to 0.5, so the two bars
        // don't pull each other along.
        Assert.Equal((1, 1), (Audio.MasterVolume, Pilot.Hero.audio.Volume));
        Assert.Equal(0.5f, Prefs.GetFloat(PrefKeys.ValueSoundBackground), 0.01f);
        Assert.True(Pilot.Hero.JoystickController.Active);
    }

    [Fact]
    public void TheStoresVideoPaysOnceAndTheTotalShowsIt()
    {
        using var pilot = new Pilot(SceneNames.Home, new() { Stars = 7 });
        Click(pilot, HomeScreen.Store, StorePage.StarsTab, StorePage.Earn);
        // The reward comes when the video has run its length, so the wait goes a little past it: 7
        // stars and 200 more make 207. The button has then gone, which rules out a second payment.
        pilot.Wait(HouseVideo.Seconds + 0.1f);
        Assert.Equal("207", Home.instance!.score.Text);
        Assert.Null(pilot.Control(StorePage.Earn));
    }

    [Fact]
    public void TheInterstitialShowsOnceForEachLoad()
    {
        using var pilot = new Pilot(SceneNames.Home);
        // One load allows one showing. The second call below comes without a new load, so no close
        // button may appear.
        AdsHome.instance.restartInterstitialAD();
        AdsHome.instance.showInterstitialAD();
        pilot.Click(HouseAdverts.Close);
        AdsHome.instance.showInterstitialAD();
        Assert.Null(pilot.Control(HouseAdverts.Close));
    }

    /// <summary>In Arabic the row runs right to left: the next picture waits on the left, and a drag to the right brings it.</summary>
    [Theory, InlineData(Languages.English, 1), InlineData(Languages.Arabic, -1)]
    public void TheCarouselMovesOnePageForEachSwipeAndStopsAtItsEnds(string language, int ahead)
    {
        using var pilot = new Pilot(SceneNames.Home, new() { Language = language });
        Click(pilot, HomeScreen.Guide);
        var carousel = pilot.Scene.Find<CreateProfile>()!;
        // Pairs of a drag in pixels and the page it must end on. A drag of 30 is too short and 31
        // turns one page, while 400 still turns just one. A drag back from page 0 or onward from
        // page 3 changes nothing.
        foreach (var (drag, page) in new[] { (90, 0), (-30, 0), (-31, 1), (-400, 2), (90, 1), (-90, 2), (-90, 3), (-90, 3), (90, 2) })
        {
            var from = new Vector2(640, 360);
            // The finger goes down, moves while held, and lifts where it stopped, with a tick
            // after each step so that the game sees all three. Multiplying by ahead mirrors the
            // drag: -31 in English becomes 31 in Arabic.
            foreach (var (x, isDown) in new[] { (0, true), (drag * ahead, true), (drag * ahead, false) })
            {
                pilot.Engine.Input.SetFinger(1, from + new Vector2(x, 0), isDown);
                pilot.Tick();
            }
            pilot.Wait(0.5f);
            Assert.Equal(page, carousel.Page);
            Assert.Equal(from.X, carousel.introImages[page].ScreenRect.Centre.X, 1f);
            // Page 3 is the last and has no next picture to look for.
            if (page < 3) Assert.True((carousel.introImages[page + 1].ScreenRect.Centre.X - from.X) * ahead > 0);
        }
    }

    /// <summary>The key on the side where the next picture waits brings it: Right in English, and Left in Arabic.</summary>
    [Theory, InlineData(Languages.English, Key.Right, Key.Left), InlineData(Languages.Arabic, Key.Left, Key.Right)]
    public void TheArrowKeysTurnTheCarouselTowardThePictureOnTheirSide(string language, Key ahead, Key back)
    {
        using var pilot = new Pilot(SceneNames.Home, new() { Language = language });
        Click(pilot, HomeScreen.Guide);
        var carousel = pilot.Scene.Find<CreateProfile>()!;
        foreach (var (key, page) in new[] { (back, 0), (ahead, 1), (ahead, 2), (ahead, 3), (ahead, 3), (back, 2) })
        {
            // The picture's place is read before the key is tapped, because afterwards it stands
            // at the centre, 640, whichever side it came from.
            var (from, stood) = (carousel.Page, carousel.introImages[page].ScreenRect.Centre.X);
            pilot.Tap(key);
            pilot.Wait(0.5f);
            Assert.Equal(page, carousel.Page);
            Assert.Equal(640, carousel.introImages[page].ScreenRect.Centre.X, 1f);
            // The picture that comes in stood on the side of the key.
            if (page != from) Assert.Equal(key == Key.Right, stood > 640);
        }
    }

    /// <summary>No pop-up's close button, nor the key drawn on it, comes near the star counter, in either language and any shape.</summary>
    [Theory]
    [InlineData(Languages.English, 1280, 720), InlineData(Languages.English, 1024, 768), InlineData(Languages.English, 1680, 720)]
    [InlineData(Languages.Arabic, 1280, 720), InlineData(Languages.Arabic, 1024, 768), InlineData(Languages.Arabic, 1680, 720)]
    public void APopUpsCloseButtonKeepsClearOfTheStarCounter(string language, int width, int height)
    {
        var screen = new Vector2(width, height);
        using var pilot = new Pilot(SceneNames.Home, new() { Language = language, Host = new() { ScreenSize = screen } });
        // The counter's box is widened by a margin of 8 canvas units, scaled to the screen, so a
        // button that merely comes close fails as well.
        var counter = pilot.Scene.Find("Counter")!.Get<Box>().ScreenRect.Grown(8 * Canvas.ScaleFor(screen));
        foreach (var page in new[] { HomeScreen.Store, HomeScreen.Guide, HomeScreen.Settings, HomeScreen.About, HomeScreen.Language })
        {
            Click(pilot, page);
            pilot.Wait(0.3f);
            // Takes the button together with its active descendants, so that the key drawn on it
            // is measured too.
            var close = pilot.Control(FrontEnd.Back)!.Entity.Tree().Where(part => part.IsActive && part.Find<Box>() is not null);
            Assert.DoesNotContain(close, part => part.Get<Box>().ScreenRect.Overlaps(counter));
            Click(pilot, FrontEnd.Back);
        }
    }

    [Fact]
    public void TheAboutPageOpensWebLinksOnly()
    {
        using var pilot = new Pilot(SceneNames.Home);
        Click(pilot, HomeScreen.About, AboutPage.Link);
        // These go straight to the page's handler, past its buttons. The single link expected
        // below is the one from the click, so none of the three may reach the host.
        foreach (var link in new[] { "file:///etc/passwd", "calc.exe", "javascript:alert(1)" }) pilot.Scene.Find<AboutManager>()!.toLink(link);
        Assert.Equal("https", Assert.Single(pilot.Host.LinksOpened).Scheme);
    }

    /// <summary>
    /// The list may be missing, cut off in the middle, or valid JSON with null for its levels. In
    /// each case the level must open without a fault and show its scene's name as the title.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Levels\": [ { ")]
    [InlineData("{ \"Levels\": null }")]
    public void WithoutAUsableLevelListALevelKeepsItsScenesName(string? list)
    {
        using var engine = new Engine(new(Launcher.Scenes(new()), Layers.Matrix, _ => list), new(), new HeadlessHost());
        engine.Open(SceneNames.Home);
        engine.Open("Level 1");
        Assert.Empty(engine.Faults);
        Assert.Equal("Level 1", ManagementLevel1.instance.levelNameAr.Entity.Get<Label>().Text);
    }

    /// <summary>
    /// The text must match a running label exactly; part of a label doesn't count.
    /// </summary>
    static bool Shows(Pilot pilot, string text) => pilot.Scene.All<Label>().Any(label => label.IsRunning && label.Text == text);

    /// <summary>
    /// Clicks in the order given, so each button must be there once the one before it has been
    /// clicked.
    /// </summary>
    static void Click(Pilot pilot, params string[] buttons) => Array.ForEach(buttons, pilot.Click);
}
