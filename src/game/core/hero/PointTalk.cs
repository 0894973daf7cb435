namespace Greenwarden.Game;

/// <summary>A place where the hero stands still for a talk. It is disabled except while the talk runs.</summary>
public sealed class PointTalk : Manager<PointTalk>
{
    /// <summary>The talk panel.</summary>
    public Entity arabicTalking = null!;

    public bool isNowTalk;

    public PointTalk() => Enabled = false;

    public void onTrigger()
    {
        Learning.GiveWayToTalk();
        var hero = PlayerCtrlV2.instance;
        hero.btnStopRun();
        (hero.allBtns.Active, arabicTalking.Active, Enabled, isNowTalk) = (false, true, true, true);
    }

    public void lostTrigger()
    {
        var hero = PlayerCtrlV2.instance;
        (hero.allBtns.Active, arabicTalking.Active, hero.Enabled, Enabled, isNowTalk) = (true, false, true, false, false);
    }

    /// <summary>A talk hides the pop-up menus, and a pause needs them.</summary>
    internal static void ShowMenusDuringTalk()
    {
        if (Live is { isNowTalk: true }) UIController.instance.PopUpMenus.Active = true;
    }

    protected override void OnFrame() => PlayerCtrlV2.instance.stopForTalk();
}
