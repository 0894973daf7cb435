namespace Greenwarden.Game;

/// <summary>The home screen: the level list, the first-run preferences, the language and the star total.</summary>
public sealed partial class Home : Component
{
    /// <summary>Stays reachable after the home scene is gone, for the sake of <see cref="LevelsInfo"/>.</summary>
    public static Home? instance;

    public ModelLevels LevelsInfo = new();

    /// <summary>Does what the home screen does for later scenes, without showing it.</summary>
    public void Prepare()
    {
        (instance, LevelsInfo) = (this, ModelLevels.Load());
        if (Prefs.GetString(PrefKeys.IsPlayedGame) == "") Prefs.Set(PrefKeys.IsPlayedGame, "1.1v");
        if (Prefs.GetString(PrefKeys.Lang) == "") Prefs.Set(PrefKeys.Lang, Languages.Arabic);
    }
}
