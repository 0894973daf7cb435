namespace Greenwarden.Content;

/// <summary>
/// A piece for lute, reed, bass and hand drums, in bars of eight steps. A tune has one character for each step:
/// 1 to 9 are degrees of the mode, a to c the three below the tonic, "-" holds a note and "." rests; spaces are for the eye.
/// </summary>
/// <param name="Name">Names the sound.</param>
/// <param name="Tonic">In hertz.</param>
/// <param name="Mode">The seven degrees, in semitones.</param>
/// <param name="Step">The seconds of one step.</param>
/// <param name="Drums">One bar: D for the deep stroke, t for the rim, k for a light touch.</param>
public sealed record Score(string Name, float Tonic, int[] Mode, float Step, string Drums)
{
    public static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10], Nahawand = [0, 2, 3, 5, 7, 8, 10], Kurd = [0, 1, 3, 5, 7, 8, 10], Ajam = [0, 2, 4, 5, 7, 9, 11];

    const int Bar = 8;

    /// <summary>The degrees above the bass that the second lute picks out through a bar.</summary>
    static readonly int[] Arpeggio = [0, 4, 7, 4, 2, 4, 7, 4];

    public float Room { get; init; } = 0.45f;

    /// <summary>Plays each section twice, led by the lute and then by the reed. A section's bass has one degree for each bar.</summary>
    public Sound Loop(params (string Tune, string Bass)[] sections)
    {
        var passes = sections.SelectMany(section => new[] { (section, ByReed: false), (section, ByReed: true) }).ToArray();
        return Sound.Loop(Name, passes.Sum(pass => pass.section.Bass.Length) * Bar * Step, Room, () =>
        {
            List<Tone> tones = [];
            var bars = 0;
            foreach (var ((tune, bass), byReed) in passes)
            {
                var start = bars * Bar * Step;
                tones.AddRange(Melody(tune, byReed).Concat(Backing(bass, isFull: byReed)).Select(tone => tone with { Delay = tone.Delay + start }));
                bars += bass.Length;
            }
            return tones;
        }, peak: 0.6f);
    }

    /// <summary>Plays a tune once, on lute and reed together.</summary>
    public Sound Flourish(string tune, string bass) => Sound.Effect(Name, Room, [.. Melody(tune, false), .. Melody(tune, true), .. Backing(bass, true)]);

    static int Degree(char note) => char.IsDigit(note) ? note - '1' : 'a' - note - 1;

    static Tone Lute(float pitch, float length, float volume) => new(Wave.Pluck, length, pitch) { Volume = volume, Decay = 2.4f };

    float Pitch(int degree) => Tonic * MathF.Pow(2, Mode[(degree + 70) % 7] / 12f + (degree + 70) / 7 - 10);

    IEnumerable<Tone> Melody(string tune, bool byReed)
    {
        var steps = tune.Replace(" ", "");
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is '-' or '.') continue;
            var (pitch, held) = (Pitch(Degree(steps[i])), 1 + steps.Skip(i + 1).TakeWhile(step => step == '-').Count());
            if (byReed)
            {
                yield return new(Wave.Square, held * Step + 0.05f, pitch * 2)
                { Delay = i * Step, Volume = 0.13f, Attack = 0.05f, Decay = 0.45f, Cutoff = 1500, Vibrato = (5.2f, 0.007f) };
                yield return new(Wave.Noise, 0.12f, pitch * 6) { Delay = i * Step, Volume = 0.015f, Attack = 0.03f };
                continue;
            }
            yield return Lute(pitch, held * Step + 0.5f, 0.3f) with { Delay = i * Step };
            // A long note is kept alive with the plectrum.
            for (var again = 2; held > 2 && again < held * 2 - 1; again++) yield return Lute(pitch, 0.3f, 0.1f) with { Delay = (i + again / 2f) * Step };
        }
    }

    IEnumerable<Tone> Backing(string bass, bool isFull)
    {
        for (var step = 0; step < bass.Length * Bar; step++)
        {
            var (root, beat, at) = (Degree(bass[step / Bar]), step % Bar, step * Step);
            if (beat is 0 or 3 or 6) yield return new(Wave.Triangle, Step * 3, Pitch(root + (beat == 6 ? 4 : 0)) / 4) { Delay = at, Volume = 0.26f, Cutoff = 600, Attack = 0.01f, Decay = 1.2f };
            if (isFull || beat % 2 == 0) yield return Lute(Pitch(root + Arpeggio[beat]) / 2, Step * 3, 0.1f) with { Delay = at };
            if (Drums[beat] == 'D') yield return Tones.Thud(125, 0.34f, 0.22f) with { Delay = at };
            else if (Drums[beat] != '.') yield return new(Wave.Noise, 0.07f, 3200, 2200) { Delay = at, Decay = 3, Volume = Drums[beat] == 't' ? 0.13f : 0.05f };
        }
    }
}
