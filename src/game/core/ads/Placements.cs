namespace Greenwarden.Game;

/// <summary>A banner or an interstitial of an advert provider.</summary>
public interface IAdPlacement
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    void Hide();
}

/// <summary>A provider's rewarded video. Both events give the network and the placement.</summary>
public interface IRewardedVideo
{
    event Action<string, string>? Completed, Skipped;

    bool IsReady { get; }

    void Show();
}
