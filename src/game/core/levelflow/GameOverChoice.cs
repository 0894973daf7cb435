namespace Greenwarden.Game;

/// <summary>
/// Makes the game-over panel's main choice, the one that Enter takes, what works: the revive when the stars pay for it, and
/// otherwise the video card that earns them, while that is on offer.
/// </summary>
public sealed class GameOverChoice : Component
{
    static readonly Key[] ReviveKeys = [Key.Enter], NoKeys = [], EarnKeys = [Key.V], EarnFirstKeys = [Key.Enter, Key.V];

    public Button revive = null!, earn = null!;

    /// <summary>Whether the revive that the panel offers now would be paid.</summary>
    public Func<bool> isPaid = () => true;

    /// <summary>Shows which is the main choice: true for the video card.</summary>
    public Action<bool> showEarning = _ => { };

    bool? earning;

    protected override void OnEnable() => Choose();

    // After the frame steps, in which the video card is offered and stars are taken.
    protected override void OnLateFrame() => Choose();

    void Choose()
    {
        var earns = earn.Entity.IsActive && !isPaid();
        if (earns == earning) return;
        earning = earns;
        if (GeneralSetting.IsKeyboardMode) (revive.Keys, earn.Keys) = earns ? (NoKeys, EarnFirstKeys) : (ReviveKeys, EarnKeys);
        showEarning(earns);
    }
}
