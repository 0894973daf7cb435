namespace Greenwarden.Game;

/// <summary>
/// Gives Enter on the game-over panel, and the badge that shows it, to what works: the revive when the stars pay for it, and
/// otherwise the video card that earns them, while that is on offer. Only at a keyboard.
/// </summary>
public sealed class GameOverKeys : Component
{
    static readonly Key[] ReviveKeys = [Key.Enter], NoKeys = [], EarnKeys = [Key.V], EarnFirstKeys = [Key.Enter, Key.V];

    public Button revive = null!, earn = null!;

    /// <summary>The Enter badges of the two buttons, and the earn button's own.</summary>
    public Entity reviveEnter = null!, earnEnter = null!, earnOwn = null!;

    /// <summary>Whether the revive that the panel offers now would be paid.</summary>
    public Func<bool> isPaid = () => true;

    protected override void OnEnable() => Choose();

    // After the frame steps, in which the video card is offered and stars are taken.
    protected override void OnLateFrame() => Choose();

    void Choose()
    {
        var earns = earn.Entity.IsActive && !isPaid();
        (revive.Keys, reviveEnter.Active) = (earns ? NoKeys : ReviveKeys, !earns);
        (earn.Keys, earnEnter.Active, earnOwn.Active) = (earns ? EarnFirstKeys : EarnKeys, earns, !earns);
    }
}
