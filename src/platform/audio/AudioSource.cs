namespace Greenwarden.Platform;

/// <summary>Plays sounds for an entity. Its volume, pitch and mute apply to everything that is still playing on it.</summary>
public sealed class AudioSource : Component
{
    Voice? main;

    public Sound? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>The distance from the camera at which the source falls silent; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Another source whose volume scales this one's, so that one setting governs several.</summary>
    public AudioSource? Group { get; set; }

    public bool IsPlaying => Sounding > 0;

    internal int Sounding { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        main?.Stop();
        main = Start(Clip, Loops);
    }

    /// <summary>Plays a sound once, over whatever else is playing, first setting the source's pitch if one is given.</summary>
    public void PlayOnce(Sound? sound, float? pitch = null)
    {
        Pitch = pitch ?? Pitch;
        Start(sound, loops: false);
    }

    public void Stop()
    {
        if (IsPlaying) Engine.Current.Audio.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(Sound? sound, bool loops) => sound != null && IsRunning ? Engine.Current.Audio.Start(new(sound, loops, this)) : null;
}

/// <summary>The listener, and sounds that need no source.</summary>
public static class Audio
{
    public static float MasterVolume
    {
        get => Engine.Current.Audio.MasterVolume;
        set => Engine.Current.Audio.MasterVolume = value;
    }

    /// <summary>Plays a sound once, wherever the camera is. It outlives a change of scene, as a button's click should.</summary>
    public static void Play(Sound? sound)
    {
        if (sound != null) Engine.Current.Audio.Start(new(sound, false, null));
    }

    /// <summary>Plays a sound once at a point of the world.</summary>
    public static void PlayAt(Sound? sound, Vector3 point)
    {
        if (sound != null) Engine.Current.Audio.Start(new(sound, false, null) { Point = point.XY() });
    }
}
