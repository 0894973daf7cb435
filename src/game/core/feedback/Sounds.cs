namespace Greenwarden.Game;

/// <summary>The clips that enemies and traps play on their own sources.</summary>
public sealed class Sounds : Manager<Sounds>
{
    public Sound? wings1, blade1, blade2, snakeIdle, CirclySaw, fireBullet1;

    /// <summary>A fire drop hitting.</summary>
    public Sound? filePlace1;

    public Sound? farm1, TrapFire, EnemyMosquito, HammerHit;
}

/// <summary>Lets a clip's events play sounds of the library.</summary>
public sealed class SoundMethods : Component
{
    public AudioSource audio = null!;

    public void RunSoundFarm() => audio.PlayOnce(Sounds.Instance.farm1);
    public void RunSoundTrapFire() => audio.PlayOnce(Sounds.Instance.TrapFire);
    public void RunSoundEnemyMosquito() => audio.PlayOnce(Sounds.Instance.EnemyMosquito);
    public void RunSoundHammerHit() => audio.PlayOnce(Sounds.Instance.HammerHit);
}

/// <summary>Applies the two stored volumes, once the player has moved a sound bar.</summary>
public sealed class SoundController : Component
{
    public AudioSource audioBackground = null!;

    protected override void OnStart()
    {
        if (Prefs.GetInt(PrefKeys.IsOpenPageFirstTime) == 0) return;
        audioBackground.Volume = Prefs.GetVolume(PrefKeys.ValueSoundBackground);
        PlayerCtrlV2.Live?.audio.Volume = Prefs.GetVolume(PrefKeys.ValueSoundPlayer);
    }
}

/// <summary>Plays one clip over and over, <see cref="speedSound"/> seconds apart.</summary>
public sealed class IEnumatorSounds : Component
{
    public AudioSource audio = null!;
    public Sound? sound;
    public float speedSound;

    protected override void OnStart() => Run(Repeat());

    IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            audio.PlayOnce(sound);
            yield return Wait.Seconds(speedSound);
        }
    }
}
