namespace Greenwarden.Game;

/// <summary>The home screen: the level list, the first-run preferences, the language and the star total.</summary>
public sealed partial class Home : Component
{
    /// <summary>Stays reachable after the home scene is gone, for the sake of <see cref="LevelsInfo"/>.</summary>
    public static Home? instance;

    public ModelLevels LevelsInfo = new();

    /// <summary>The buttons that open the language page; the one of the present language is shown.</summary>
    public Entity btnEnglish = null!, btnArabic = null!;

    public Entity pageLang = null!;
    public Entity? textAR, textEN;
    public Label score = null!;

    public void selectArabic() => Select(Languages.Arabic);

    public void selectEnglish() => Select(Languages.English);

    public void QUIT() => Device.Quit();

    public void ShowStars() => score.Text = $"{saveScoreStar(0)}";

    /// <summary>Does what the home screen does for later scenes, without showing it.</summary>
    public void Prepare()
    {
        (instance, LevelsInfo) = (this, ModelLevels.Load());
        if (Prefs.GetString(PrefKeys.IsPlayedGame) == "") Prefs.Set(PrefKeys.IsPlayedGame, "1.1v");
        if (Prefs.GetString(PrefKeys.Lang) == "") Prefs.Set(PrefKeys.Lang, Languages.Arabic);
    }

    protected override void OnStart()
    {
        Prepare();
        ShowLanguage();
        ShowStars();
    }

    void Select(string language)
    {
        Prefs.Set(PrefKeys.Lang, language);
        ShowLanguage();
        pageLang.Active = false;
    }

    void ShowLanguage() => (btnEnglish.Active, btnArabic.Active) = (Languages.IsEnglish, !Languages.IsEnglish);
}
