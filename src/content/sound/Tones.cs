namespace Greenwarden.Content;

/// <summary>Layers that many effects are made of.</summary>
public static class Tones
{
    /// <summary>A dull knock.</summary>
    public static Tone Thud(float pitch, float volume, float length = 0.14f) => new(Wave.Sine, length, pitch, pitch * 0.4f) { Volume = volume };

    /// <summary>Air that swells and dies away.</summary>
    public static Tone Whoosh(float length, float from, float to, float volume) =>
        new(Wave.Noise, length, from, to) { Volume = volume * 1.6f, Attack = length * 0.35f, Decay = 1.4f };

    /// <summary>A throat: low for a brute, high for an imp.</summary>
    public static Tone Growl(float length, float from, float to, float volume = 0.3f) =>
        new(Wave.Saw, length, from, to) { Volume = volume, Attack = 0.03f, Decay = 0.9f, Cutoff = from * 6, Tremolo = (31, 0.6f), Vibrato = (7, 0.05f) };

    /// <summary>Bell notes one after another.</summary>
    public static Tone[] Chime(float gap, float volume, params float[] pitches) =>
        [.. pitches.Select((pitch, i) => new Tone(Wave.Bell, 0.4f, pitch) { Delay = i * gap, Volume = volume, Decay = 3 })];

    /// <summary>Overlapping swells of noise that fill a loop of one second.</summary>
    public static IEnumerable<Tone> Scrape(float pitch, float volume = 0.16f) => Enumerable.Range(0, 4).Select(i =>
        new Tone(Wave.Noise, 0.6f, pitch * (1 + i % 2 * 0.15f)) { Delay = i * 0.25f, Attack = 0.25f, Decay = 1, Volume = volume, Tremolo = (23, 0.4f) });
}

/// <summary>The five sounds of a creature, from the pitch of its throat.</summary>
/// <param name="Name">Names the sounds.</param>
/// <param name="Pitch">In hertz: about 60 for a giant, 400 for an imp.</param>
/// <param name="Body">What it sounds like when struck and when it steps: bone, metal, stone or slime.</param>
public sealed record Cries(string Name, float Pitch, Tone? Body = null)
{
    public Sound Attack { get; } = Sound.Effect($"{Name} attacks", 0.2f, Tones.Growl(0.28f, Pitch, Pitch * 1.35f), Tones.Whoosh(0.26f, 1800, 400, 0.2f) with { Delay = 0.08f });
    public Sound Idle { get; } = Sound.Effect($"{Name} mutters", 0.2f, Tones.Growl(0.3f, Pitch * 0.9f, Pitch, 0.08f), Tones.Growl(0.3f, Pitch, Pitch * 0.8f, 0.07f) with { Delay = 0.3f });
    public Sound Steps { get; } = Sound.Effect($"{Name} steps", 0.1f, Tones.Thud(60 + Pitch / 3, 0.2f), (Body ?? Flesh) with { Volume = 0.05f });
    public Sound Hit { get; } = Sound.Effect($"{Name} is hit", 0.15f, Tones.Thud(190, 0.45f), Body ?? Flesh, Tones.Growl(0.16f, Pitch * 1.6f, Pitch * 1.1f, 0.2f) with { Delay = 0.03f });
    public Sound Die { get; } = Sound.Effect($"{Name} dies", 0.35f, Tones.Growl(0.7f, Pitch * 1.5f, Pitch * 0.5f), Tones.Thud(100, 0.4f) with { Delay = 0.42f }, (Body ?? Flesh) with { Delay = 0.42f });

    public static Tone Flesh => new(Wave.Noise, 0.1f, 2200, 600) { Volume = 0.3f };
    public static Tone Bone => new(Wave.Noise, 0.16f, 2600, 1500) { Volume = 0.35f, Tremolo = (45, 1) };
    public static Tone Metal => new(Wave.Bell, 0.35f, 820, 790) { Volume = 0.3f, Decay = 4 };
    public static Tone Stone => new(Wave.Noise, 0.22f, 700, 200) { Volume = 0.4f, Tremolo = (35, 0.8f) };
    public static Tone Slime => new(Wave.Sine, 0.2f, 500, 160) { Volume = 0.35f, Vibrato = (30, 0.25f) };
}
