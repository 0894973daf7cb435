/*
 * Mixes the trap sounds from tones and keeps each in a static field that the templates share, so a
 * change is heard wherever the sound is used: Rattle serves both the floor blades and the snapping
 * trap. Effect layers several tones, some held back by a Delay, while Loop repeats one.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

static class TrapSounds
{
    /// <summary>
    /// The with expression makes an altered copy, so Cries.Metal stays as it is for Thrust and
    /// Snap. Its Delay brings the faint ring in after the swish, nearer to the axe's lowest point.
    /// </summary>
    public static readonly Sound Swing = Sound.Effect("axe swings", 0.3f,
        Whoosh(0.6f, 800, 260, 0.2f), Cries.Metal with { Volume = 0.03f, Delay = 0.2f });
    public static readonly Sound Thrust = Sound.Effect("blades rise", 0.2f,
        Whoosh(0.14f, 1800, 4200, 0.18f), Cries.Metal with { From = 1700, To = 1750, Volume = 0.1f });
    public static readonly Sound Sheathe = Sound.Effect("blades sink", 0.15f,
        Whoosh(0.25f, 2600, 900, 0.1f), Thud(160, 0.14f) with { Delay = 0.2f });
    public static readonly Sound Rattle = Sound.Effect("trap rattles", 0.1f,
        Cries.Bone with { Length = 0.35f, Volume = 0.14f }, Thud(300, 0.06f));
    public static readonly Sound Snap = Sound.Effect("jaws snap", 0.25f,
        Thud(220, 0.4f), Cries.Metal with { From = 980, To = 940 }, Cries.Flesh);
    public static readonly Sound Crash = Sound.Effect("stone crashes", 0.4f, Thud(90, 0.5f, 0.3f), Cries.Stone with { Length = 0.45f });
    /// <summary>
    /// The crags play this 0.6 seconds before Crash. Both come from Cries.Stone, but the Attack set
    /// here makes this one swell up.
    /// </summary>
    public static readonly Sound Crumble = Sound.Effect("stone loosens", 0.3f,
        Cries.Stone with { Length = 0.5f, Attack = 0.1f, Volume = 0.25f }, Thud(70, 0.15f));
    public static readonly Sound Splinter = Sound.Effect("plank breaks", 0.25f,
        Thud(170, 0.35f), Cries.Bone with { Length = 0.3f, From = 1900, To = 600 });
    public static readonly Sound Sizzle = Sound.Effect("acid", 0.3f,
        Cries.Slime with { From = 900, To = 400, Volume = 0.15f }, Whoosh(0.45f, 5000, 3600, 0.06f));
    public static readonly Sound Spit = Sound.Effect("skull spits", 0.25f, Whoosh(0.4f, 300, 1100, 0.16f), Growl(0.25f, 110, 70, 0.08f));
    public static readonly Sound Puff = Sound.Effect("dart", 0.15f, Whoosh(0.14f, 1200, 3400, 0.16f), Thud(340, 0.14f));

    public static readonly Sound Twang = Sound.Effect("crossbow", 0.2f,
        new(Wave.Saw, 0.22f, 190, 150) { Volume = 0.16f, Cutoff = 1200, Vibrato = (40, 0.08f) }, Whoosh(0.2f, 2600, 1200, 0.1f));

    /// <summary>
    /// The snapping trap takes this as the sound of its jaws opening, whatever the label says.
    /// </summary>
    public static readonly Sound Creak = Sound.Effect("plank creaks", 0.2f,
        new(Wave.Saw, 0.4f, 95, 150) { Volume = 0.14f, Cutoff = 1100, Attack = 0.08f, Tremolo = (30, 1) }, Thud(150, 0.1f));

    public static readonly Sound Charge = Sound.Effect("coil charges", 0.2f,
        new(Wave.Saw, 0.6f, 90, 380) { Volume = 0.06f, Attack = 0.4f, Cutoff = 1500, Tremolo = (50, 0.7f) }, Whoosh(0.6f, 2000, 5000, 0.03f));

    /// <summary>
    /// The saw and the noise have different tremolos, so they don't pulse in step.
    /// </summary>
    public static readonly Sound Bolt = Sound.Effect("lightning", 0.3f, Thud(140, 0.2f),
        new(Wave.Saw, 1.1f, 100) { Volume = 0.1f, Decay = 0.5f, Cutoff = 2600, Tremolo = (47, 0.9f) },
        new(Wave.Noise, 1.1f, 4200, 2600) { Volume = 0.12f, Decay = 0.7f, Tremolo = (23, 1) });

    /// <summary>
    /// Loop takes a function that makes the tone, not a finished tone as Effect does. The bladed
    /// wheel's speaker holds this one and is enabled only by the rolling clip.
    /// </summary>
    public static readonly Sound Grind = Sound.Loop("stone grinds", 1, 0.3f, () => Scrape(320), peak: 0.3f);
    public static readonly Sound Stream = Sound.Loop("stream", 1, 0.5f, () => Scrape(1300), peak: 0.06f);
}
