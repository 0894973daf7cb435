namespace Greenwarden.Game;

/// <summary>
/// Pauses the level, as its pause button does, when the player looks away from the window: it lost focus or was
/// minimised. It pauses once for each time away, when the button could be pressed: over a panel or a talk it waits,
/// as it does in a level that opens while the window is away.
/// </summary>
public sealed class LookingAway : Component
{
    public Button pause = null!;

    /// <summary>Whether the level has been paused for this time away.</summary>
    bool isSeen;

    protected override void OnFrame()
    {
        if (!Input.IsAway) isSeen = false;
        else if (!isSeen && pause.IsReachable)
        {
            isSeen = true;
            pause.Clicked?.Invoke();
        }
    }
}
