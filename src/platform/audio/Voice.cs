namespace Greenwarden.Platform;

/// <summary>One playing of a sound. The tick writes its settings; the mixer reads them on its own thread.</summary>
public sealed class Voice(Sound sound, bool loops, AudioSource? source)
{
    const float PointRange = 24;

    float played;

    public Sound Sound => sound;
    public bool Loops => loops;
    public float Gain { get; private set; }
    public float Pitch { get; private set; } = 1;

    /// <summary>From -1 at the left to 1 at the right.</summary>
    public float Pan { get; private set; }

    /// <summary>Cut short. A voice that merely runs out is left for the mixer to finish.</summary>
    public bool IsStopped { get; private set; }

    internal AudioSource? Source => source;
    internal Vector2? Point { get; init; }
    internal bool IsOver { get; private set; }

    /// <summary>Whether the host has been given the voice, which happens once it can be heard.</summary>
    internal bool IsSent { get; set; }

    internal void Stop()
    {
        IsStopped = true;
        End();
    }

    internal void Follow(float master, Vector2 listener)
    {
        var range = Point is null ? source?.Range ?? 0 : PointRange;
        var away = range > 0 ? (Point ?? source!.Entity.XY) - listener : default;
        var nearness = range > 0 ? Maths.Clamp01(2 * (1 - away.Length() / range)) : 1;
        Gain = master * nearness * (source is null ? 1 : source.Mute ? 0 : source.Volume * (source.Group?.Volume ?? 1));
        (Pitch, Pan) = (source?.Pitch ?? 1, Math.Clamp(away.X / 20, -0.6f, 0.6f));
    }

    internal void Age()
    {
        played += Engine.TickSeconds * Pitch;
        if (!loops && played >= sound.Duration) End();
    }

    void End()
    {
        if (!IsOver) source?.Sounding -= 1;
        IsOver = true;
    }
}

/// <summary>Keeps the playing voices in step with their sources. Sound runs on real time, whatever the time scale.</summary>
sealed class AudioBus(IHost host)
{
    readonly List<Voice> voices = [];

    public float MasterVolume { get; set; } = 1;

    public Voice Start(Voice voice)
    {
        voice.Source?.Sounding += 1;
        voices.Add(voice);
        return voice;
    }

    public void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source) voice.Stop();
    }

    public void Advance()
    {
        var listener = Camera.Main.Entity.XY;
        foreach (var voice in voices)
        {
            voice.Follow(MasterVolume, listener);
            if (!voice.IsSent && !voice.IsOver && voice.Gain > 0)
            {
                voice.IsSent = true;
                host.Play(voice);
            }
            voice.Age();
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
