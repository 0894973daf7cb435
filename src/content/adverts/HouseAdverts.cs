namespace Greenwarden.Content;

/// <summary>The game's own stand-ins for adverts. Nothing is fetched and nothing is reported.</summary>
public static class HouseAdverts
{
    public const string Banner = "Banner", Interstitial = "Interstitial", Close = "Close Advert", Skip = "Skip Video";

    /// <summary>A strip at the foot of the screen, which every page and panel that shows it leaves free.</summary>
    public static readonly Template BannerCard = new(Banner, banner =>
    {
        var strip = banner.Screen(CanvasLayers.Adverts).Fill("Layout", mirrored: !Languages.IsEnglish).Pill("Strip", 0, 28, 500, 44, Anchor.Bottom);
        strip.Picture(Ui.Kit["sprig"], 28, 4, 62, Anchor.Left);
        strip.Text(Words.Adverts.Banner.Now, 20, 0, 420, 19);
    });

    /// <summary>Adds a scene's banner and interstitial, and returns the component that fronts them.</summary>
    public static AdsHome Placements(Scene scene)
    {
        var card = scene.Add(Interstitial).Hidden();
        var interstitial = new HousePlacement(card) { ShowsOnce = true };
        Card(card).TextButton(Close, Words.Talk.Close.Now, Ui.Icons["close"], 0, -176, interstitial.Hide, width: 260).WithKey(Key.Escape);
        return new() { bannerAd = new HousePlacement(BannerCard.Place(scene, 0, 0).Hidden()), interstitialAd = interstitial };
    }

    /// <summary>Adds a scene's rewarded video; <paramref name="watched"/> is called when it has run to its end.</summary>
    public static IRewardedVideo Video(Scene scene, Action watched)
    {
        var card = scene.Add("Rewarded Video").Hidden();
        var panel = Card(card);
        var video = card.Add(new HouseVideo(panel.Meter("Progress", Ui.Icons["star"], -110, -174, 380, Anchor.Centre)));
        panel.TextButton(Skip, Words.Adverts.Skip.Now, Ui.Icons["dodge"], 215, -176, video.Skip, width: 210).WithKey(Key.Escape);
        video.Completed += (_, _) => watched();
        return video;
    }

    static Entity Card(Entity card)
    {
        var shade = card.Screen(CanvasLayers.Adverts + 1).Shade("Shade", mirrored: !Languages.IsEnglish);
        var panel = shade.Panel(740, 520, Words.Adverts.Title.Now);
        var lawn = panel.Glade(0, 70, 640, 260, unit: 80);
        Chaser(Cast.GoblinArt, Biped.Run, 0);
        Chaser(Cast.FoxArt, Quadruped.Run, -2.4f);
        Chaser(Heroes.NinjaArt, Biped.Run, -4.8f);
        panel.Text(Words.Adverts.Slogan.Now, 0, -102, 640, 26);
        return panel;

        void Chaser(string art, Clip run, float x)
        {
            var lane = lawn.Child("Lane", x);
            lane.Puppet(art, run);
            lane.Add(new Animator { IgnoresTimeScale = true }).Add("chase", new Clip(HouseVideo.Seconds, Loops: true))
                .Drive(t => lane.LocalPosition = new(x + Maths.Lerp(-5, 10, t), 0, 0));
        }
    }
}
