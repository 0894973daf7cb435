namespace Greenwarden.Game;

/// <summary>Opens the chain of walking bosses: shows a note, and then has a herald summon the first.</summary>
public sealed class BossesCTRL : Component
{
    const float SummoningSeconds = 0.5f;

    public Entity Boss = null!, paper = null!;

    /// <summary>The herald.</summary>
    public Animator BossSummon = null!;

    public Template vfxShow = null!;

    public void showPaper()
    {
        PlayerCtrlV2.instance.btnStopRun();
        SetReading(true);
    }

    public void showBoss()
    {
        SetReading(false);
        BossSummon.Set(AnimKeys.State, 1);
        After(SummoningSeconds, waitingForShowBoss);
    }

    public void waitingForShowBoss()
    {
        vfxShow.Spawn(Boss.Position);
        Boss.Active = true;
        BossSummon.Entity.Remove();
    }

    void SetReading(bool isReading)
    {
        paper.Active = isReading;
        MobileUICamera.instance.btns.Active = PlayerCtrlV2.instance.Enabled = !isReading;
    }
}
