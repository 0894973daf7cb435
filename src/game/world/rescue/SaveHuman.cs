namespace Greenwarden.Game;

/// <summary>A rider who flees along his own -x axis once his guard is gone, as the scene's events direct.</summary>
public sealed class SaveHuman : Component
{
    public const int Stand = 0, Gallop = 1, Jump = 2;
    public const float Speed = 4, DropSpeed = 6;

    public Entity human = null!;

    /// <summary>The guard, if there is one.</summary>
    public Entity? hyena;

    public Animator horseAnim = null!;
    public bool isMoveXhuman, isJumpHorse;

    public void moveXhuman() => isMoveXhuman = true;
    public void stopXhuman() => isMoveXhuman = false;
    public void JumpHorse() => isJumpHorse = true;
    public void stopJumpHorse() => isJumpHorse = false;
    public void win() => WinFreedom.instance.winSaveHuman();

    protected override void OnStart() => isMoveXhuman = true;

    protected override void OnFrame()
    {
        if (hyena is { IsAlive: true }) return;
        var state = isJumpHorse ? Jump : isMoveXhuman ? Gallop : Stand;
        if (state != Stand) human.Translate(-Speed * Time.Delta, state == Jump ? -DropSpeed * Time.Delta : 0);
        horseAnim.Set(AnimKeys.State, state);
    }
}
