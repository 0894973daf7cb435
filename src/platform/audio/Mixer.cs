namespace Greenwarden.Platform;

/// <summary>Mixes voices into 16-bit stereo. Voices may be added from one thread while another renders.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.92f, GainGlide = 0.008f, LimiterRecovery = 0.00008f;

    readonly List<Playing> channels = [];
    Vector2[] mix = [];
    float limiter = 1;

    public void Add(Voice voice)
    {
        var channel = new Playing(voice, voice.Sound.Samples) { Gain = voice.Loops ? 0 : Playing.Share(voice.Gain) };
        lock (channels) channels.Add(channel);
    }

    /// <summary>Fills a buffer of left and right samples in turn.</summary>
    public void Render(Span<short> output)
    {
        if (mix.Length != output.Length / 2) mix = new Vector2[output.Length / 2];
        Array.Clear(mix);
        lock (channels)
            for (var i = channels.Count - 1; i >= 0; i--)
                if (!channels[i].AddTo(mix)) channels.RemoveAt(i);

        for (var i = 0; i < mix.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(mix[i].X), MathF.Abs(mix[i].Y));
            limiter = MathF.Min(MathF.Min(1, limiter + LimiterRecovery), Ceiling / MathF.Max(peak, 1e-6f));
            output[2 * i] = (short)(mix[i].X * limiter * short.MaxValue);
            output[2 * i + 1] = (short)(mix[i].Y * limiter * short.MaxValue);
        }
    }

    sealed class Playing(Voice voice, Task<Samples> rendering)
    {
        double position;

        public float Gain { get; set; }

        /// <summary>Adds the next stretch of the voice, and says whether any is left.</summary>
        public bool AddTo(Vector2[] mix)
        {
            if (!rendering.IsCompletedSuccessfully) return !voice.IsStopped && !rendering.IsCompleted;
            var samples = rendering.Result.Span;
            var (target, pitch) = (voice.IsStopped ? 0 : Share(voice.Gain), MathF.Max(0.05f, Finite(voice.Pitch, 1)));
            if (target == 0 && Gain < 1e-4f && voice.Loops) return !voice.IsStopped;
            var pan = Math.Clamp(Finite(voice.Pan, 0), -1, 1);
            var sides = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) / short.MaxValue;
            for (var i = 0; i < mix.Length; i++, position += pitch)
            {
                if (position >= samples.Length && !voice.Loops) return false;
                var at = (int)(position %= samples.Length);
                Gain += (target - Gain) * GainGlide;
                mix[i] += sides * Gain * Maths.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at));
            }
            return !voice.IsStopped || Gain > 1e-4f;
        }

        /// <summary>
        /// A gain as a share of full scale. One that isn't a number counts as silence: added in, it would make the whole mix
        /// and the limiter not numbers too, and so silence everything for good.
        /// </summary>
        public static float Share(float gain) => Maths.Clamp01(Finite(gain, 0));

        static float Finite(float value, float otherwise) => float.IsFinite(value) ? value : otherwise;
    }
}
