namespace Greenwarden.Game;

/// <summary>Offers the dodge at a low gap, and ends it a moment after the hero is through.</summary>
public sealed class Dodge : Manager<Dodge>
{
    const float Delay = 0.2f;

    /// <summary>The hero is in a dodge zone; the dodge has been asked for.</summary>
    public bool isTrigger, isClick;

    public bool toleft;
    public Entity allBtns = null!, DodgeBtn = null!;
    public Button btnJump = null!;

    public void click()
    {
        After(Delay, VFXDodge);
        PlayerCtrlV2.instance.btnStopRun();
        isClick = true;
    }

    public void VFXDodge() => VFXPlayer.Instance.InstantiateVFXDodge();

    public void DodgeBtns()
    {
        btnJump.Highlight();
        (allBtns.Active, DodgeBtn.Active) = (false, true);
    }

    public void lostDodgeBtns() =>
        (PlayerCtrlV2.State, isTrigger, isClick, allBtns.Active, DodgeBtn.Active) = (HeroState.Idle, false, false, true, false);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Dodge) return;
        PlayerCtrlV2.instance.btnStopRun();
        // Back in the zone before the last dodge has ended, he must keep it, or he would stand up under the roof.
        Cancel(lostDodgeBtns);
        isTrigger = true;
        DodgeBtns();
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Dodge) After(Delay, lostDodgeBtns);
    }
}
