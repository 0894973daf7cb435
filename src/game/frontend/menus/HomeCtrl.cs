namespace Greenwarden.Game;

/// <summary>Moves between the pages of the home screen.</summary>
public sealed class HomeCtrl : Component
{
    /// <summary>Turns the sound on at a first run, and applies the stored switch.</summary>
    public static void PrepareSound()
    {
        if (Prefs.GetString(PrefKeys.IsFirstOpening) == "")
        {
            Prefs.Set(PrefKeys.AudioListener, 1);
            Prefs.Set(PrefKeys.IsFirstOpening, "no");
        }
        Audio.MasterVolume = Prefs.GetInt(PrefKeys.AudioListener);
    }

    protected override void OnStart() => PrepareSound();
}
