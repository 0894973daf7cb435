/*
 * Composes the hero's sounds from layered tones and gathers them on one board. The one-shot sounds
 * are handed to SoundsPlayer as clips, next to the sources it has for playing them; the two
 * scraping loops are instead fixed to sources of their own. Heroes.Build calls AddBoard last, when
 * the hero's AudioSource exists to serve as master.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

static class HeroSounds
{
    /// <summary>
    /// The grass and snow footfalls have an Attack, which lets the noise swell in softly; the plain
    /// step has none and so starts with a snap.
    /// </summary>
    static readonly Sound Grass = Sound.Effect("step on grass", 0, new(Wave.Noise, 0.16f, 1100, 500) { Volume = 0.1f, Attack = 0.02f }, Thud(60, 0.12f));
    static readonly Sound Step = Sound.Effect("step", 0.1f, new(Wave.Noise, 0.05f, 1300, 600) { Volume = 0.09f }, Thud(150, 0.16f));
    static readonly Sound Snow = Sound.Effect("step on snow", 0, new(Wave.Noise, 0.13f, 2400, 1300) { Volume = 0.1f, Attack = 0.03f, Tremolo = (70, 0.8f) }, Thud(90, 0.1f));
    static readonly Sound Jump = Sound.Effect("jump", 0.1f, new(Wave.Triangle, 0.16f, 210, 470) { Volume = 0.2f, Cutoff = 1800 }, Whoosh(0.16f, 500, 1500, 0.1f));
    static readonly Sound Jump2 = Sound.Effect("double jump", 0.2f, new(Wave.Triangle, 0.2f, 330, 760) { Volume = 0.18f, Vibrato = (24, 0.05f) }, Whoosh(0.28f, 700, 2400, 0.13f));
    static readonly Sound Land = Sound.Effect("land", 0, Thud(120, 0.25f), new(Wave.Noise, 0.1f, 700, 250) { Volume = 0.12f });
    static readonly Sound Sword = Sound.Effect("sword", 0.15f, Whoosh(0.2f, 3400, 700, 0.3f), new(Wave.Bell, 0.18f, 1900, 1700) { Volume = 0.04f, Delay = 0.04f });
    /// <summary>
    /// The bell waits 0.15 here against 0.04 in the first swing, so the ring trails a slower
    /// whoosh.
    /// </summary>
    static readonly Sound Sword2 = Sound.Effect("sword again", 0.15f, Whoosh(0.45f, 400, 1900, 0.32f), new(Wave.Bell, 0.5f, 1100, 1250) { Volume = 0.06f, Delay = 0.15f });
    static readonly Sound Dodge = Sound.Effect("dodge", 0.1f, Whoosh(0.45f, 1500, 350, 0.25f), Thud(100, 0.15f));
    static readonly Sound Grab = Sound.Effect("grab", 0.1f, Thud(190, 0.25f), new(Wave.Noise, 0.12f, 1800, 900) { Volume = 0.14f, Tremolo = (50, 0.7f) });
    static readonly Sound Rung = Sound.Effect("ladder rung", 0.1f, new(Wave.Pluck, 0.08f, 260, 220) { Volume = 0.2f }, new(Wave.Noise, 0.04f, 900) { Volume = 0.08f });
    static readonly Sound Shot = Sound.Effect("shot", 0.25f, new(Wave.Saw, 0.22f, 1100, 280) { Volume = 0.16f, Cutoff = 2600 }, Whoosh(0.25f, 4200, 1200, 0.18f));
    static readonly Sound SeaShot = Sound.Effect("sea shot", 0.4f, new(Wave.Sine, 0.3f, 700, 200) { Vibrato = (28, 0.2f), Volume = 0.3f }, Whoosh(0.3f, 800, 300, 0.16f));
    static readonly Sound Stroke = Sound.Effect("swim stroke", 0.4f, Whoosh(0.5f, 300, 600, 0.1f), new(Wave.Sine, 0.14f, 300, 620) { Volume = 0.06f, Delay = 0.15f });

    /// <summary>
    /// The saw starts 0.02 after the thud and the noise, so the blow is heard just ahead of the
    /// cry.
    /// </summary>
    static readonly Sound Hit = Sound.Effect("hero hit", 0.15f, Thud(170, 0.5f), new(Wave.Noise, 0.12f, 2000, 500) { Volume = 0.3f },
        new(Wave.Saw, 0.2f, 310, 190) { Volume = 0.2f, Cutoff = 1200, Delay = 0.02f });

    /// <summary>
    /// Three stages told apart by Delay: the falling saw at once, the thud at 0.42, the pluck at
    /// 0.6. The thud's delay is set through "with", on top of what the helper returns.
    /// </summary>
    static readonly Sound Die = Sound.Effect("hero dies", 0.5f, new(Wave.Saw, 0.7f, 330, 90) { Volume = 0.25f, Cutoff = 1100, Vibrato = (9, 0.04f), Decay = 1 },
        Thud(110, 0.5f) with { Delay = 0.42f }, new(Wave.Pluck, 1, 147) { Delay = 0.6f });

    /// <summary>
    /// One recipe at two settings, 1700 for the wall and 260 for the block. It is passed as a
    /// function, which leaves it to Sound.Loop when to call it.
    /// </summary>
    static readonly Sound WallScrape = Sound.Loop("wall slide", 1, 0, () => Scrape(1700)), BlockScrape = Sound.Loop("push", 1, 0, () => Scrape(260));

    /// <summary>Adds the sound board, all of whose sources answer to the volume of the hero's own.</summary>
    public static void AddBoard(Entity board, AudioSource master)
    {
        // Makes one of two kinds. Without a loop the source is enabled and has no clip yet. With
        // one it starts disabled and plays on being enabled, so the scraping is started by
        // switching the source on: Source(WallScrape) has its clip and PlaysOnEnable set, and
        // Enabled false.
        AudioSource Source(Sound? loop = null) =>
            board.Add(new AudioSource { Group = master, Clip = loop, Loops = true, PlaysOnEnable = loop != null, Enabled = loop is null });

        // Each call to Source adds a separate source, so a step need not cut off a sword or a
        // jump. The initialiser runs before the outer Add, so all eight are on the board by the
        // time the player joins it.
        board.Add(new SoundsPlayer
        {
            stepsAudioSource = Source(),
            jumpAudioSource = Source(),
            swordAudioSource = Source(),
            wallSlideAudioSource = Source(WallScrape),
            dodgeAudioSource = Source(),
            grabAudioSource = Source(),
            pushAudioSource = Source(BlockScrape),
            arrowAudioSource = Source(),
            stepsGrassSound = Grass,
            steps1Sound = Step,
            stepsSnowSound = Snow,
            jumpSound = Jump,
            swordSound = Sword,
            fallSound = Land,
            dodgeSound = Dodge,
            grabSound = Grab,
            sword2Sound = Sword2,
            jump2Sound = Jump2,
            arrowSound = Shot,
            climbLadder = Rung,
            hitSound = Hit,
            dieSound = Die,
            arrowSeaSound = SeaShot,
            divigSeaSound = Stroke,
        });
    }
}
