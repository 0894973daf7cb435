namespace Greenwarden.Platform;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>Noise through a band filter that follows the pitch.</summary>
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Struck metal, with partials off the harmonic series.</summary>
    Bell,
}

/// <summary>One layer of a sound: a wave of some seconds whose pitch glides from one frequency to another.</summary>
public sealed record Tone(Wave Wave, float Length, float From, float? To = null)
{
    public float Volume { get; init; } = 0.4f;
    public float Delay { get; init; }

    /// <summary>Seconds to full volume.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>The power of the fall to silence: 0.3 holds on, 1 is even, 4 is a knock.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>A low-pass filter in hertz; 0 for none.</summary>
    public float Cutoff { get; init; }

    /// <summary>A waver of the pitch: times a second, and the share of the pitch.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of the volume: times a second, and the share of the volume.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }
}

/// <summary>Turns tones into samples.</summary>
static class Synth
{
    const float Rate = Sound.SampleRate;

    /// <summary>Adds the tones to samples that start silent.</summary>
    public static void Mix(Span<float> samples, IEnumerable<Tone> tones)
    {
        var chance = new Chance(7);
        foreach (var tone in tones) Add(samples, tone, chance);
    }

    /// <summary>Four damped echoes in parallel. In a loop they first run once round, so that the seam is as wet as the rest.</summary>
    public static void AddRoom(Span<float> samples, float share, bool wraps)
    {
        if (share <= 0) return;
        // The echoes run side by side, so that each reads a sample before any of them has added to it.
        ReadOnlySpan<float> delays = [0.0297f, 0.0411f, 0.0533f, 0.0719f];
        var lines = new float[delays.Length][];
        Span<float> damped = stackalloc float[delays.Length];
        Span<int> at = stackalloc int[delays.Length];
        for (var echo = 0; echo < delays.Length; echo++) lines[echo] = new float[(int)(delays[echo] * Rate)];
        for (var i = wraps ? -Math.Min(samples.Length, (int)Rate * 2) : 0; i < samples.Length; i++)
        {
            var dry = samples[i < 0 ? i + samples.Length : i];
            for (var echo = 0; echo < delays.Length; echo++)
            {
                var line = lines[echo];
                damped[echo] += (line[at[echo]] - damped[echo]) * 0.45f;
                line[at[echo]] = dry + damped[echo] * (0.5f + share * 0.3f);
                if (i >= 0) samples[i] += damped[echo] * share * 0.3f;
                at[echo] = (at[echo] + 1) % line.Length;
            }
        }
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, (int)(seconds * Rate));
        for (var i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Turns the whole sound down if it would pass a peak.</summary>
    public static void Limit(Span<float> samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        var gain = MathF.Min(1, peak / loudest);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    static void Add(Span<float> samples, Tone tone, Chance chance)
    {
        var (start, count) = ((int)(tone.Delay * Rate), (int)(tone.Length * Rate));
        var glide = Math.Pow((tone.To ?? tone.From) / tone.From, 1.0 / count);
        var smoothing = tone.Cutoff > 0 ? 1 - MathF.Exp(-MathF.Tau * tone.Cutoff / Rate) : 1;
        var oscillator = new Oscillator(tone.Wave, chance);
        var (pitch, once, twice) = ((double)tone.From, 0f, 0f);
        for (var i = 0; i < count; i++, pitch *= glide)
        {
            var (time, left) = (i / Rate, 1 - (float)i / count);
            once += (oscillator.Next((float)pitch * (1 + Swing(tone.Vibrato, time)), time) - once) * smoothing;
            twice += (once - twice) * smoothing;
            var envelope = MathF.Min(1, MathF.Min(time / tone.Attack, (count - i) / (0.01f * Rate))) * MathF.Pow(left, tone.Decay);
            samples[(start + i) % samples.Length] += twice * envelope * tone.Volume * (1 + Swing(tone.Tremolo, time)) / (1 + tone.Tremolo.Depth);
        }
    }

    static float Swing((float Rate, float Depth) swing, float time) => swing.Depth == 0 ? 0 : swing.Depth * MathF.Sin(MathF.Tau * swing.Rate * time);

    struct Oscillator(Wave wave, Chance chance)
    {
        double phase;
        float low, band;

        public float Next(float pitch, float time)
        {
            phase += pitch / Rate;
            var (turn, step) = ((float)(phase % 1), pitch / Rate);
            return wave switch
            {
                Wave.Sine => Partial(1),
                Wave.Triangle => 4 * MathF.Abs(turn - 0.5f) - 1,
                Wave.Saw => Saw(turn, step),
                Wave.Square => (Saw(turn, step) - Saw((turn + 0.5f) % 1, step)) * 0.8f,
                Wave.Noise => Noise(step),
                Wave.Pluck => Pluck(MathF.Exp(-time * 7)),
                _ => Partial(1) * 0.6f + (Partial(2.76) * 0.3f + Partial(5.4) * 0.15f) * MathF.Exp(-time * 9),
            };
        }

        /// <summary>A ramp whose jump is rounded over two samples, which keeps it from aliasing.</summary>
        static float Saw(float turn, float step) => 2 * turn - 1
            + (turn < step ? MathF.Pow(1 - turn / step, 2) : turn > 1 - step ? -MathF.Pow(1 + (turn - 1) / step, 2) : 0);

        readonly float Partial(double multiple) => MathF.Sin(MathF.Tau * (float)(phase * multiple % 1));

        /// <summary>The higher a string's partial, the sooner it dies.</summary>
        readonly float Pluck(float bright) =>
            0.55f * (Partial(1) + bright * (0.8f * Partial(2) + bright * (0.6f * Partial(3) + bright * (0.4f * Partial(4) + 0.3f * bright * Partial(6)))));

        float Noise(float step)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(step, 0.16f));
            low += tuning * band;
            band += tuning * (chance.Range(-1, 1) - low - band);
            return band * 0.9f / MathF.Sqrt(tuning);
        }
    }
}
