/*
 * Builds effects by layering tones, and Create hands them out under the member names of Sounds.
 * The layers come from Tones and Cries or are written out here, and Delay sets when each one
 * enters. The effects are static fields, made once, so a further call to Create reads the same
 * ones.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The sounds that enemies and traps share.</summary>
public static class ClipLibrary
{
    static readonly Sound Wings = Sound.Effect("wings", 0.1f, Whoosh(0.22f, 500, 200, 0.22f), Thud(90, 0.08f) with { Delay = 0.06f });
    /// <summary>
    /// Whoosh swells for 0.35 of its length, here 0.105, so a bell delayed by 0.1 rings as the air
    /// peaks. The heavy blade keeps the same timing: 0.175 and 0.2.
    /// </summary>
    static readonly Sound Blade = Sound.Effect("blade", 0.2f, Whoosh(0.3f, 2600, 800, 0.2f), new(Wave.Bell, 0.3f, 1500) { Volume = 0.07f, Delay = 0.1f });
    static readonly Sound HeavyBlade = Sound.Effect("heavy blade", 0.3f, Whoosh(0.5f, 900, 250, 0.26f), new(Wave.Bell, 0.4f, 640) { Volume = 0.07f, Delay = 0.2f });
    static readonly Sound Hiss = Sound.Effect("hiss", 0.1f, Whoosh(0.6f, 4800, 4000, 0.1f), new(Wave.Noise, 0.4f, 3000) { Volume = 0.06f, Tremolo = (28, 1), Attack = 0.1f });
    static readonly Sound FireShot = Sound.Effect("fire shot", 0.25f, Whoosh(0.4f, 300, 1200, 0.22f), new(Wave.Saw, 0.3f, 140, 70) { Volume = 0.12f, Cutoff = 500 });
    static readonly Sound FireHit = Sound.Effect("fire hits", 0.3f, Thud(120, 0.3f), new(Wave.Noise, 0.45f, 1600, 400) { Volume = 0.2f, Tremolo = (38, 0.7f) });
    static readonly Sound Flames = Sound.Effect("flames", 0.2f, Whoosh(0.9f, 350, 700, 0.22f), new(Wave.Noise, 0.8f, 2600) { Volume = 0.05f, Tremolo = (19, 1), Attack = 0.1f });
    /// <summary>
    /// Metal falls from 820 to 790; this copy rings an octave lower and keeps its volume and decay.
    /// </summary>
    static readonly Sound Hammer = Sound.Effect("hammer", 0.4f, Thud(110, 0.55f, 0.25f), Cries.Metal with { From = 410, To = 400 }, Cries.Stone);
    /// <summary>
    /// The thud enters at 0.55, just before the creak ends at 0.6, so no gap is heard between them.
    /// </summary>
    static readonly Sound Creak = Sound.Effect("mill creaks", 0.3f, new(Wave.Saw, 0.6f, 70, 110) { Volume = 0.14f, Cutoff = 900, Attack = 0.15f, Tremolo = (26, 1) }, Thud(140, 0.12f) with { Delay = 0.55f });

    static readonly Sound Saw = Sound.Effect("saw", 0,
        new(Wave.Saw, 1, 190) { Volume = 0.07f, Decay = 0.1f, Attack = 0.03f, Cutoff = 2400, Tremolo = (32, 0.5f) }, new(Wave.Noise, 1, 3600) { Volume = 0.03f, Decay = 0.1f });

    static readonly Sound Whine = Sound.Effect("mosquito", 0,
        new(Wave.Saw, 0.7f, 520, 580) { Volume = 0.06f, Attack = 0.2f, Decay = 0.6f, Cutoff = 2200, Vibrato = (11, 0.04f) }, Whoosh(0.7f, 2000, 2400, 0.01f));

    /// <summary>
    /// The names on the left are not always a guide to the sound: filePlace1 is a burst of fire and
    /// farm1 a creaking mill.
    /// </summary>
    public static Sounds Create() => new()
    {
        wings1 = Wings,
        blade1 = Blade,
        blade2 = HeavyBlade,
        snakeIdle = Hiss,
        CirclySaw = Saw,
        fireBullet1 = FireShot,
        filePlace1 = FireHit,
        farm1 = Creak,
        TrapFire = Flames,
        EnemyMosquito = Whine,
        HammerHit = Hammer,
    };
}
