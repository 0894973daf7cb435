namespace Greenwarden.Game;

/// <summary>Slides the hero down a marked wall, and throws him off it when he jumps.</summary>
public sealed class WallSideJump : Manager<WallSideJump>
{
    /// <summary>The hero is at a slide wall.</summary>
    public static bool isTrigger;

    /// <summary>A wall jump is under way.</summary>
    public static bool isClick;

    /// <summary>The jump off the present wall goes left.</summary>
    public bool toleft;

    public Entity allBtns = null!, wallSideJumpBtn = null!;
    public Button btnJump = null!;

    static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    public void JumpSide()
    {
        isClick = true;
        After(0.3f, upClick);
    }

    public void upClick() => (isClick, Hero.rb.Velocity) = (false, default);

    public void wallSiddeJumpBtns()
    {
        btnJump.Highlight();
        (wallSideJumpBtn.Active, allBtns.Active) = (true, false);
    }

    public void lostwallSideJumpBtns() => (wallSideJumpBtn.Active, allBtns.Active) = (false, true);

    protected override void OnRegistered() => isTrigger = isClick = false;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.WallSideJump) return;
        (toleft, isClick, isTrigger, Hero.rb.Velocity) = (other.Entity.Get<WallSideScaleFace>().toLeft, false, true, default);
        wallSiddeJumpBtns();
        Cancel(upClick);
        VFXPlayer.Instance.InstantiateVFXWallSlide(true);
        SoundsPlayer.Instance.WallSlideAudioSource();
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag != Tags.WallSideJump) return;
        Hero.btnStopRun();
        Hero.cancelAllActivity();
        // The frame step gives gravity back only when no shield or load keeps it from the ladder handling.
        (isTrigger, Hero.rb.GravityScale) = (false, 1);
        lostwallSideJumpBtns();
        VFXPlayer.Instance.InstantiateVFXWallSlide(false);
        SoundsPlayer.Instance.StopWallSlideAudioSource();
    }
}

/// <summary>A slide wall.</summary>
public sealed class WallSideScaleFace : Component
{
    /// <summary>A jump off this wall goes left.</summary>
    public bool toLeft;
}
