/*
 * Sets up a level in two steps: registering resets the checkpoint and spawns the hero, so that he
 * exists when other components start; starting then reads the language, volume and level name.
 * After that it switches time, the pause panel and the touch buttons together.
 */
namespace Greenwarden.Game;

/// <summary>The level manager: makes the chosen hero before anything starts, shows the level's name, and pauses.</summary>
public sealed class ManagementLevel1 : Manager<ManagementLevel1>
{
    /// <summary>Where the hero starts.</summary>
    public Entity pointBegain = null!;

    public Entity pauseEN = null!, pauseAR = null!;
    public Label levelNameEn = null!;
    public RtlText levelNameAr = null!;

    /// <summary>The hero's touch buttons.</summary>
    public Entity moubileUI = null!;

    public string lang = "";
    public bool isPause;

    /// <summary>The scene holds a hero already, so none is made.</summary>
    public bool hasOwnHero;

    Entity PausePanel => lang == Languages.English ? pauseEN : pauseAR;

    /// <summary>
    /// Without isPause, the level controller would set the time scale back to 1 in its next frame.
    /// </summary>
    public void btnPause() => (Time.Scale, isPause, moubileUI.Active, PausePanel.Active) = (0, true, false, true);

    public void btnContinuoGame()
    {
        (Time.Scale, isPause, moubileUI.Active, PausePanel.Active) = (1, false, true, false);
        // Pausing with Escape disables the hero's component, so resuming has to enable it.
        PlayerCtrlV2.Live?.Enabled = true;
        // A talk is still going on, so the touch buttons just shown are hidden again.
        if (PointTalk.Live is { isNowTalk: true }) UIController.instance.PopUpMenus.Active = moubileUI.Active = false;
    }

    /// <summary>
    /// Time has to run again before the load, since the scale is not the scene's own.
    /// </summary>
    public void btnHome()
    {
        (Time.Scale, PausePanel.Active, moubileUI.Active) = (1, false, true);
        Scenes.Load(SceneNames.Home);
    }

    protected override void OnRegistered()
    {
        (CheckPointCTRL.position, CheckPointCTRL.isReached) = (pointBegain.XY, false);
        if (!hasOwnHero) SelectPlayer.player?.Spawn(pointBegain.XY.WithZ(0));
    }

    protected override void OnStart()
    {
        (moubileUI, lang) = (MobileUICamera.instance.btns, Prefs.GetString(PrefKeys.Lang));
        Audio.MasterVolume = Prefs.GetInt(PrefKeys.AudioListener);
        if (Home.instance?.LevelsInfo.Levels.Find(level => level.NameEN == Scene.Name) is { } entry)
            (levelNameEn.Text, levelNameAr.Text) = (entry.NameEN, entry.NameAR);
    }
}
