namespace Greenwarden.Game;

/// <summary>A banner or an interstitial that is a card of the game's own; no network is asked for anything.</summary>
public sealed class HousePlacement(Entity card) : IAdPlacement
{
    /// <summary>Whether a showing uses the advert up, as an interstitial's does.</summary>
    public bool ShowsOnce { get; init; }

    public bool IsLoaded { get; private set; }

    public void Load() => IsLoaded = true;

    public void Show()
    {
        if (IsLoaded) (card.Active, IsLoaded) = (true, !ShowsOnce);
    }

    public void Hide() => card.Active = false;
}

/// <summary>A rewarded video that is an animated card on this entity. It counts ticks, since game time may stand still behind it.</summary>
public sealed class HouseVideo(ProgressBar progress) : Component, IRewardedVideo
{
    public const float Seconds = 5;

    const string Network = "House", Placement = "Default";

    int ticks;

    public event Action<string, string>? Completed, Skipped;

    public bool IsReady => true;

    public void Show() => (ticks, Entity.Active) = (0, true);

    public void Skip() => End(Skipped);

    protected override void OnFrame()
    {
        progress.SetValue(++ticks * Engine.TickSeconds, Seconds);
        if (progress.Fraction >= 1) End(Completed);
    }

    void End(Action<string, string>? outcome)
    {
        Entity.Active = false;
        outcome?.Invoke(Network, Placement);
    }
}
