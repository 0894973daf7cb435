namespace Greenwarden.Game;

/// <summary>The dialogue panel: steps through lines, with the two portraits taking turns.</summary>
public sealed class DialogSystem : Component
{
    public Entity UIDialog = null!, btnNext = null!, btnExit = null!, HeroIMG = null!, OtherIMG = null!;
    public List<string> dialogText = [];

    /// <summary>Takes the lines if it is set; otherwise <see cref="textEN"/> does.</summary>
    public RtlText? text;

    public Label textEN = null!;

    /// <summary>The talk point, which is removed when the dialogue ends.</summary>
    public Entity pointTalking = null!;

    /// <summary>The line on show.</summary>
    public int i;

    /// <summary>Not 0 if the next line is the hero's.</summary>
    public int iIMG;

    /// <summary>Goes on to the next line, in either language.</summary>
    public void talkingAR()
    {
        if (++i >= dialogText.Count - 1) (btnNext.Active, btnExit.Active) = (false, true);
        if (i >= dialogText.Count) return;
        WriteLine();
        var isHero = iIMG != 0;
        (HeroIMG.Active, OtherIMG.Active, iIMG) = (isHero, !isHero, isHero ? 0 : 1);
    }

    public void exit()
    {
        // The point lives to the end of the tick, and would stop the hero once more if it were left enabled.
        PointTalk.instance.isNowTalk = PointTalk.instance.Enabled = false;
        PlayerCtrlV2.instance.Enabled = PlayerCtrlV2.instance.allBtns.Active = true;
        UIDialog.Active = false;
        pointTalking.Remove();
    }

    protected override void OnStart() => WriteLine();

    protected override void OnEnable() => ShowInterface(false);

    // However the panel closes, the interface comes back; so do the touch buttons, which a pause during the talk leaves hidden.
    protected override void OnDisable()
    {
        ShowInterface(true);
        MobileUICamera.Live?.btns.Active = true;
    }

    static void ShowInterface(bool shown)
    {
        if (UIController.Live is { } ui) ui.TopUI.Active = ui.PopUpMenus.Active = shown;
    }

    void WriteLine()
    {
        if (text is null) textEN.Text = dialogText[i];
        else text.Text = dialogText[i];
    }
}
