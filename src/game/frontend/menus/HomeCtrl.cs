namespace Greenwarden.Game;

/// <summary>Moves between the pages of the home screen.</summary>
public sealed class HomeCtrl : Component
{
    /// <summary>The moves between pages, as numbers of the animator's state.</summary>
    public const int ToEnvironments = 1, ToHome = 2, ToEnvironment2 = 3, FromEnvironment2 = 4, ToEnvironment1 = 5, FromEnvironment1 = 6;

    public Animator anim = null!;

    /// <summary>Shown and hidden by the animator.</summary>
    public Entity HomePage = null!, EnvironmentsPage = null!, Environment1Page = null!, Environment2Page = null!;

    public Entity? eventSystem;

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

    public void btnPlayyFromHome() => Move(ToEnvironments);
    public void btnHomeFromEnvironments() => Move(ToHome);
    public void btnPlayFromEnvironmentsToEnvironment2() => Move(ToEnvironment2);
    public void btnBackFromEnvironment2() => Move(FromEnvironment2);
    public void btnPlayFromEnvironmentsToEnvironment1() => Move(ToEnvironment1);

    public void btnBackFromEnvironment1()
    {
        Log.Debug("LLLLLLL");
        Move(FromEnvironment1);
    }

    public void quit() => Device.Quit();

    /// <summary>Hooks for the start and the end of a move; input stays on throughout.</summary>
    public void eventSSystemHidden() { }

    /// <inheritdoc cref="eventSSystemHidden"/>
    public void eventSSystemShow() { }

    protected override void OnStart() => PrepareSound();

    void Move(int move) => anim.Set(AnimKeys.State, move);
}
