namespace Greenwarden.Game;

/// <summary>
/// Ends a level with a win. Its start step stops the hero and must run before any win,
/// so a level keeps it inactive until the end and switches it on at least a tick ahead.
/// </summary>
public sealed class WinFreedom : Manager<WinFreedom>
{
    const float RisenCheckSeconds = 0.1f;

    public int levelNumber;

    /// <summary>The win by contact waits for the button on <see cref="canvas"/>.</summary>
    public bool isTalking;

    public Entity? canvas;
    public string lang = "";
    public Entity player = null!, MobileUI = null!;
    public bool isWinner, isClick, isHiddenBtnsPlayer;
    public Collider thisOther = null!, otherForWin = null!;

    /// <summary>Stores a level as the highest won and returns it, or returns 0 if a higher one is stored.</summary>
    public static int setOpenClickLevel(int level) => level < getOpenClickLevel() ? 0 : StoredNumber.HighestLevel.Write(level);

    public static int getOpenClickLevel() => StoredNumber.HighestLevel.Read();

    /// <summary>Wins without the banner. For a hero who is dead it waits until he has risen, so that no win stands over the game-over panel.</summary>
    public void Winner()
    {
        Cancel(Winner);
        if (GameCtrl.isDead) After(RisenCheckSeconds, Winner);
        else
        {
            isWinner = true;
            Finish(showsBanner: false);
        }
    }

    public void winPlayer() => Winner();

    public void winSaveHuman()
    {
        if (GameCtrl.isDead) return;
        isWinner = true;
        Finish(showsBanner: true);
    }

    public void winV4(Collider other)
    {
        Log.Debug("Win");
        FinishByContact(other);
    }

    public void winV4WithTalking(Collider other)
    {
        if (!isClick) return;
        SocketCtrl.Live?.WELSocket("win");
        FinishByContact(other);
    }

    public void BtnWinV4() => isWinner = isClick = true;

    public void waitingForWin()
    {
        isWinner = true;
        winV4(otherForWin);
    }

    protected override void OnStart()
    {
        (lang, player, MobileUI) = (Prefs.GetString(PrefKeys.Lang), PlayerCtrlV2.instance.Entity, MobileUICamera.instance.Entity);
        Enabled = false;
        PlayerCtrlV2.instance.isWinner = true;
    }

    protected override void OnZoneEnter(Collider other)
    {
        var isHeroInLevel5 = other.Tag == Tags.Player && Scene.Name == SceneNames.Level5;
        if (GameCtrl.isDead || (other.Tag != Tags.Fox && !isHeroInLevel5)) return;
        (Enabled, thisOther) = (true, other);
        MobileUI.Active = UIController.instance.TopUI.Active = false;
        GameCtrl.instance.addScoreFinal();
        if (isHeroInLevel5)
        {
            otherForWin = other;
            After(2, waitingForWin);
        }
        else if (isTalking)
        {
            isHiddenBtnsPlayer = canvas!.Active = true;
            winV4WithTalking(other);
        }
        else
        {
            isWinner = true;
            winV4(other);
        }
    }

    protected override void OnFrame()
    {
        if (isWinner && isTalking && isClick) winV4WithTalking(thisOther);
        if (isHiddenBtnsPlayer) MobileUICamera.instance.btns.Active = false;
        if (isWinner) player.Get<Body>().Kind = BodyKind.Static;
    }

    protected override void OnRemove() => AdsHome.Live?.hideBannerAD();

    void FinishByContact(Collider other)
    {
        other.Entity.Active = false;
        Finish(showsBanner: true);
        Enabled = false;
    }

    void Finish(bool showsBanner)
    {
        MobileUI.Active = false;
        if (showsBanner) AdsHome.instance.showBannerAD();
        var ui = UIController.instance;
        Tween.AnchoredY(lang == Languages.English ? ui.panelWinnerEN : ui.panelWinnerAR, 0, GameCtrl.PanelSlideSeconds);
        setOpenClickLevel(levelNumber);
        GameCtrl.isWin = true;
    }
}
