namespace Greenwarden.Game;

/// <summary>Sets the volume of the sources round it by four rings, and ducks the music while one is close.</summary>
public sealed class BackgroundAudioCtrl : Manager<BackgroundAudioCtrl>
{
    /// <summary>The music.</summary>
    public AudioSource BackgroundHome = null!;

    public float minSound, maxSound;

    /// <summary>The radii of the rings, from the inside out.</summary>
    public float sizeA, sizeB, sizeC, sizeD;

    /// <summary>For drawing the rings in tools; no effect in play.</summary>
    public Color colorA, colorB, colorC, colorD;

    /// <summary>What each ring last found.</summary>
    public readonly List<Collider> hitToBiteA = [], hitToBiteB = [], hitToBiteC = [], hitToBiteD = [];

    public int count;
    public bool isMuteForDead;

    /// <summary>The player's music setting, which the ducking would otherwise overwrite in the first frame.</summary>
    float chosenVolume = 1;

    protected override void OnStart()
    {
        if (Prefs.GetInt(PrefKeys.IsOpenPageFirstTime) != 0) chosenVolume = Prefs.GetVolume(PrefKeys.ValueSoundBackground);
    }

    protected override void OnFrame()
    {
        if (!GameCtrl.isDead) Listen();
        else if (!isMuteForDead) Silence();
        isMuteForDead = GameCtrl.isDead;
    }

    static bool SetVolume(List<Collider> found, float volume)
    {
        var any = false;
        foreach (var collider in found)
        {
            if (collider.Tag == Tags.Player || collider.Entity.Find<AudioSource>() is not { } source || collider.Entity.Find<SoundSteps>() != null) continue;
            (source.Volume, any) = (volume, true);
        }
        return any;
    }

    void Listen()
    {
        Ring(hitToBiteD, sizeD, 0);
        count = hitToBiteD.Count;
        Ring(hitToBiteC, sizeC, 0.3f);
        Ring(hitToBiteB, sizeB, 0.6f);
        if (Ring(hitToBiteA, sizeA, 0.9f)) BackgroundHome.Volume = minSound * chosenVolume;
        else if (hitToBiteA.Count == 0) BackgroundHome.Volume = maxSound * chosenVolume;
    }

    bool Ring(List<Collider> found, float radius, float volume)
    {
        Scene.Physics.OverlapCircle(Entity.XY, radius, all: found);
        return SetVolume(found, volume);
    }

    void Silence()
    {
        foreach (var found in (ReadOnlySpan<List<Collider>>)[hitToBiteA, hitToBiteB, hitToBiteC, hitToBiteD])
        {
            SetVolume(found, 0);
            found.Clear();
        }
    }
}
