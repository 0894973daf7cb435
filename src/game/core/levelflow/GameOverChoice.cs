namespace Greenwarden.Game;

/// <summary>
/// Makes the game-over panel's main choice, the one that Enter takes, what works: before any checkpoint, or where no revive is
/// offered, playing again, which starts the level over for nothing as a revive there would for stars; after one, the revive
/// when the stars pay for it, and otherwise the video card that earns them, while that is on offer. A revive that the stars
/// don't pay for is drawn unlit, with its price in the colour of the refusal that pressing it still gives.
/// </summary>
public sealed class GameOverChoice : Component
{
    public enum Choice { Revive, Earn, Replay }

    static readonly Key[] EnterKeys = [Key.Enter], NoKeys = [], EarnKeys = [Key.V], EarnFirstKeys = [Key.Enter, Key.V];
    static readonly Key[] ReplayKeys = [Key.R], ReplayFirstKeys = [Key.Enter, Key.R];

    public Button revive = null!, earn = null!, replay = null!;

    /// <summary>The price beside the revive.</summary>
    public Label price = null!;

    /// <summary>The colour of the price while the stars don't pay it.</summary>
    public Color shortColor = Color.White;

    /// <summary>Whether the revive that the panel offers now would be paid.</summary>
    public Func<bool> isPaid = () => true;

    /// <summary>Whether a checkpoint has been touched, so that a revive would bring the hero back to it rather than to the start.</summary>
    public Func<bool> isReached = () => true;

    /// <summary>Shows which is the main choice.</summary>
    public Action<Choice> showMain = _ => { };

    Choice? main;
    Color? paidColor;

    protected override void OnEnable() => Choose();

    // After the frame steps, in which the video card is offered and stars are taken.
    protected override void OnLateFrame() => Choose();

    void Choose()
    {
        var paid = isPaid();
        paidColor ??= price.Color;
        (revive.IsUnlit, price.Color) = (!paid, paid ? paidColor.Value : shortColor);

        var choice = !isReached() || !revive.Entity.IsActive ? Choice.Replay : earn.Entity.IsActive && !paid ? Choice.Earn : Choice.Revive;
        if (choice == main) return;
        main = choice;
        if (GeneralSetting.IsKeyboardMode)
        {
            revive.Keys = choice == Choice.Revive ? EnterKeys : NoKeys;
            earn.Keys = choice == Choice.Earn ? EarnFirstKeys : EarnKeys;
            replay.Keys = choice == Choice.Replay ? ReplayFirstKeys : ReplayKeys;
        }
        showMain(choice);
    }
}
