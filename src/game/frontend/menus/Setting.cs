namespace Greenwarden.Game;

/// <summary>The settings page: the sound switch and bars, the kind of touch controls, and the progress reset.</summary>
public sealed class Setting : Component
{
    /// <summary>The one on show is the one that changes the present state.</summary>
    public Entity btnMute = null!, btnNonMute = null!;

    public Slider barBackground = null!, barPlayer = null!;

    /// <summary>The volume stored under a key; full until a bar has been moved.</summary>
    public static float StoredVolume(string key) => Prefs.GetInt(PrefKeys.IsOpenPageFirstTime) == 0 ? 1 : Prefs.GetVolume(key);

    public void muteSounds() => StoreSound(0);

    public void muteNoneSounds() => StoreSound(1);

    public void setControllerMove(string value) => Prefs.Set(PrefKeys.ControllerMove, value);

    /// <summary>Stores both bars, because from now on levels read both, and one that was never written would be silence.</summary>
    public void isMoveBarSettingSound()
    {
        Prefs.Set(PrefKeys.IsOpenPageFirstTime, 1);
        Prefs.Set(PrefKeys.ValueSoundBackground, barBackground.Value);
        Prefs.Set(PrefKeys.ValueSoundPlayer, barPlayer.Value);
    }

    /// <summary>Forgets every level won. The stars stay.</summary>
    public void Restart()
    {
        StoredNumber.HighestLevel.Write(0);
        Log.Debug($"The highest level won is now {WinFreedom.getOpenClickLevel()}.");
    }

    public void isLoadedADS() => Log.Debug("OOOOOK");

    protected override void OnStart()
    {
        ShowSound();
        (barBackground.Value, barPlayer.Value) = (StoredVolume(PrefKeys.ValueSoundBackground), StoredVolume(PrefKeys.ValueSoundPlayer));
    }

    void StoreSound(int volume)
    {
        Prefs.Set(PrefKeys.AudioListener, volume);
        ShowSound();
    }

    void ShowSound()
    {
        var isOn = Prefs.GetInt(PrefKeys.AudioListener) != 0;
        (btnMute.Active, btnNonMute.Active) = (isOn, !isOn);
    }
}
