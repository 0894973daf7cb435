namespace Greenwarden.Game;

/// <summary>A scene's banner and interstitial. Without a placement, its operations do nothing.</summary>
public sealed class AdsHome : Manager<AdsHome>
{
    public IAdPlacement? bannerAd, interstitialAd;

    public void showBannerAD() => bannerAd?.Show();

    public void hideBannerAD() => bannerAd?.Hide();

    public void showInterstitialAD()
    {
        if (interstitialAd is { IsLoaded: true }) interstitialAd.Show();
    }

    public void restartInterstitialAD() => interstitialAd?.Load();

    protected override void OnStart()
    {
        bannerAd?.Load();
        hideBannerAD();
    }
}

/// <summary>Makes a banner from a template when its scene starts.</summary>
public sealed class AdsView : Component
{
    public Template adsBanner = null!;

    protected override void OnStart()
    {
        adsBanner.Spawn(default);
        Log.Debug("Banner show");
    }
}
