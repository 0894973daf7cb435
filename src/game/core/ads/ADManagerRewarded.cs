/*
 * Pays stars for a watched video and shows the buttons that offer it. Readiness is read at start
 * and again on each request; while it holds and the offer is armed, every frame switches both
 * buttons on. The handlers are attached in OnEnable, so a video set later than that would play
 * without paying.
 */
namespace Greenwarden.Game;

/// <summary>Offers a video for stars. The reward disarms the offer, and a paid revive arms it again.</summary>
public sealed class ADManagerRewarded : Manager<ADManagerRewarded>
{
    public const int Reward = 200;

    public IRewardedVideo? video;
    public bool isReady, isEnableShowAds = true;
    public Entity btnAr = null!, btnEn = null!;

    public void showReward()
    {
        isReady = video is { IsReady: true };
        if (isReady) video!.Show();
    }

    public void RewardedAdCompletedHandler(string network, string location)
    {
        Log.Debug("Rewarded ad has completed. The user should be rewarded now.");
        Home.saveScoreStar(Reward);
        // Clearing isEnableShowAds keeps the buttons hidden: isReady may still be true, and the
        // next OnFrame would switch them on again.
        btnAr.Active = btnEn.Active = isEnableShowAds = false;
    }

    public void RewardedAdSkippedHandler(string network, string location) =>
        Log.Debug("Rewarded ad was skipped. The user should NOT be rewarded.");

    protected override void OnEnable()
    {
        video?.Completed += RewardedAdCompletedHandler;
        video?.Skipped += RewardedAdSkippedHandler;
    }

    protected override void OnDisable()
    {
        video?.Completed -= RewardedAdCompletedHandler;
        video?.Skipped -= RewardedAdSkippedHandler;
    }

    protected override void OnStart() => isReady = video is { IsReady: true };

    protected override void OnFrame()
    {
        if (isReady && isEnableShowAds) btnAr.Active = btnEn.Active = true;
    }
}
