namespace Greenwarden.Game;

/// <summary>A level's button, which is open once the level that it requires has been won.</summary>
public sealed class BtnsLevelsEnvironments : Component
{
    /// <summary>0 is always open.</summary>
    public int levelRequirement;

    public string englishText = "", arabicText = "";
    public Label text = null!;

    /// <summary>The sprite of an open button.</summary>
    public Sprite showBtn = null!;

    protected override void OnStart()
    {
        if (Prefs.GetString(PrefKeys.HighestLevel) == "") WinFreedom.setOpenClickLevel(0);
        text.Entity.Get<RtlText>().Text = Languages.IsEnglish ? englishText : arabicText;
        var isOpen = Entity.Get<Button>().Interactable = levelRequirement == 0 || IsRequirementMet();
        if (isOpen) Entity.Get<Image>().Sprite = showBtn;
    }

    bool IsRequirementMet()
    {
        var highest = WinFreedom.getOpenClickLevel();
        Log.Debug($"------------------------ : {highest}");
        return highest >= levelRequirement;
    }
}

/// <summary>A page that has the banner up for as long as it is shown. Pages share a scene, so hiding one counts as its end.</summary>
public abstract class BannerPage : Component
{
    protected override void OnStart() => AdsHome.instance.showBannerAD();

    protected override void OnEnable() => AdsHome.Live?.showBannerAD();

    protected override void OnDisable() => AdsHome.Live?.hideBannerAD();
}

/// <summary>A page of environments, or of one environment's levels.</summary>
public sealed class ChooseEnvironmentController : BannerPage;

/// <summary>A page of levels in three groups.</summary>
public sealed class ManagementPages : BannerPage
{
    public Entity BtnsLevels1 = null!, BtnsLevels2 = null!, BtnsLevels3 = null!;

    public void showBtnsLevels1() => BtnsLevels1.ShowAmong(BtnsLevels2, BtnsLevels3);

    public void showBtnsLevels2() => BtnsLevels2.ShowAmong(BtnsLevels1, BtnsLevels3);

    public void showBtnsLevels3() => BtnsLevels3.ShowAmong(BtnsLevels1, BtnsLevels2);
}
