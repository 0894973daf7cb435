using System.Runtime.InteropServices;

namespace Greenwarden.Platform;

/// <summary>A mono clip. Its length is known at once; its samples are rendered when first wanted, off the main thread.</summary>
public sealed class Sound
{
    public const int SampleRate = 32000;

    /// <summary>A sound longer than this, a piece of music, is kept only while something plays it, and rendered again after.</summary>
    const float LongestKept = 5;

    /// <summary>The effects that are kept, and the scene in which each was last played, counted by <see cref="ForgetUnheard"/>.</summary>
    static readonly Dictionary<Sound, int> Kept = [];
    static int scenes;

    /// <summary>Mixes the sound into samples that start silent, one for each sample of its duration.</summary>
    readonly Action<Span<float>> render;
    readonly Lock gate = new();
    Task<Samples>? rendering;
    WeakReference<Samples>? rendered;

    public Sound(string name, float duration, Action<Span<float>> render) => (Name, Duration, this.render) = (name, duration, render);

    public string Name { get; }
    public float Duration { get; }

    bool IsMusic => Duration > LongestKept;

    public Task<Samples> Samples
    {
        get
        {
            if (!IsMusic)
                lock (Kept) Kept[this] = scenes;
            lock (gate)
            {
                if (rendering != null) return rendering;
                if (rendered?.TryGetTarget(out var samples) == true) return Task.FromResult(samples);
                return rendering = Task.Run(Render);
            }
        }
    }

    /// <summary>
    /// Lets go of the effects that were not played in the scene that has just ended, so that a long game holds the sounds
    /// of the present level and not those of every level before it. They are rendered again when next played.
    /// </summary>
    public static void ForgetUnheard()
    {
        lock (Kept)
        {
            foreach (var (sound, heardIn) in Kept)
            {
                if (heardIn == scenes) continue;
                lock (sound.gate) sound.rendering = null;
                Kept.Remove(sound);
            }
            scenes++;
        }
    }

    /// <summary>
    /// A piece of music is mixed in some megabytes of floats. They come from the C heap and go back to it the moment the
    /// samples are made: as an array, they would outlive many of the young collections of play and lie in the old
    /// generation, each piece's in turn, until the scene ends. The samples are kept there too (see
    /// <see cref="Platform.Samples"/>).
    /// </summary>
    unsafe Samples Render()
    {
        var length = (int)(Duration * SampleRate);
        var mix = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        var samples = new Samples(length);
        try
        {
            var floats = new Span<float>(mix, length);
            render(floats);
            var written = samples.Writable;
            for (var i = 0; i < length; i++) written[i] = (short)(Math.Clamp(floats[i], -1, 1) * short.MaxValue);
        }
        finally
        {
            NativeMemory.Free(mix);
        }
        if (IsMusic)
            lock (gate) (rendered, rendering) = (new(samples), null);
        return samples;
    }

    /// <summary>An effect made of layers, with a share of room from 0 to 1.</summary>
    public static Sound Effect(string name, float room, params Tone[] layers)
    {
        var duration = layers.Max(layer => layer.Delay + layer.Length) + (room > 0 ? 0.2f + room * 0.6f : 0);
        return new(name, duration, samples =>
        {
            Synth.Mix(samples, layers);
            Synth.AddRoom(samples, room, wraps: false);
            Synth.FadeOut(samples, 0.03f);
            Synth.Limit(samples, 0.8f);
        });
    }

    /// <summary>A seamless loop: whatever rings on past the end is heard at the start.</summary>
    public static Sound Loop(string name, float duration, float room, Func<IEnumerable<Tone>> layers, float peak = 0.8f) => new(name, duration, samples =>
    {
        Synth.Mix(samples, layers());
        Synth.AddRoom(samples, room, wraps: true);
        Synth.Limit(samples, peak);
    });
}
