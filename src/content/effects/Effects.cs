using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Dust, sparks, splashes and explosions. Each removes itself.</summary>
public static class Effects
{
    static readonly Color Dust = "#f3ecd8c0";

    static readonly Sound Boom = Sound.Effect("explosion", 0.5f, Thud(110, 0.6f, 0.4f), new(Wave.Noise, 0.55f, 1400, 120) { Volume = 0.45f }, Cries.Stone);
    static readonly Sound Poof = Sound.Effect("poof", 0.3f, Thud(200, 0.3f), new(Wave.Noise, 0.35f, 1800, 300) { Volume = 0.28f, Attack = 0.02f });
    static readonly Sound Crackle = Sound.Effect("sparks", 0.2f, Thud(260, 0.15f), new(Wave.Noise, 0.18f, 3600, 1200) { Volume = 0.16f, Tremolo = (55, 0.9f) });
    static readonly Sound Plunge = Sound.Effect("splash", 0.3f, Whoosh(0.5f, 2400, 600, 0.25f) with { Attack = 0.02f }, Cries.Slime with { From = 180, To = 520 });

    public static Drawing Sheet => Art.Load("effects/effects.svg");

    public static readonly Template StepDust = new("Step Dust", dust =>
    {
        dust.Add(Puffs(2, Dust, 0.4f, speed: 1.4f)).Heading = (130, 170);
        dust.Plays(new(0.6f)).At(1, dust.Add<DustPlayerWalk>().destroyDust);
    });

    public static readonly Template SkidDust = Of("Skid Dust", null, dust => dust.Add(Puffs(4, Dust, 0.5f, speed: 3)).Heading = (5, 50));

    public static readonly Template GroundDust = Of("Ground Dust", null, dust =>
    {
        dust.Add(Puffs(3, Dust, 0.5f, speed: 3.5f)).Heading = (0, 20);
        dust.Add(Puffs(3, Dust, 0.5f, speed: 3.5f)).Heading = (160, 180);
    });

    public static readonly Template Smoke = Of("Smoke", null, smoke => smoke.Add(Puffs(5, "#d8f1ffd0", 0.6f, speed: 2)));

    /// <summary>The flash where a blow lands: an inked burst, a ring and stars. Silent, since whoever is hit has a voice.</summary>
    public static readonly Template Impact = Of("Impact", null, hit => Struck(hit, "#ffffff", "#fff3b0", 1));

    /// <summary>A small flash of stars, where a shot breaks on something that it can't hurt.</summary>
    public static readonly Template Glint = Of("Glint", null, hit => hit.Add(Stars(7, "#fff3b0", 0.7f, speed: 8)));

    /// <summary>The same where the hero is hurt, in the colours of harm.</summary>
    public static readonly Template Hurt = Of("Hurt", null, hit => Struck(hit, "#ffd4c8", "#ff6a5c", 0.85f));

    public static readonly Template Sparks = Of("Sparks", Crackle, burst => Blast(burst, "#ffd04a", 0.6f));
    public static readonly Template DarkSparks = Of("Dark Sparks", Crackle, burst => Blast(burst, "#d08aff", 0.7f));

    public static readonly Template Vanish = Of("Enemy Explosion", Poof, burst =>
    {
        burst.Add(Puffs(12, "#efe4ff", 1.3f, speed: 5)).EndColor = "#9a86c4";
        Blast(burst, "#fff3b0", 0.9f);
    });

    public static readonly Template Explosion = Of("Explosion", Boom, burst =>
    {
        burst.Add(Puffs(16, "#ffc23e", 1.7f, speed: 7)).EndColor = "#5a4450";
        burst.Add(Debris(Sheet["chip"], 7)).StartColor = "#8d97a8";
        Blast(burst, "#ffb23e", 1.4f);
    });

    /// <summary>A bomb that goes off on what it was carried to: the explosion, with a flash and a ring that spread out to its reach.</summary>
    public static readonly Template BombBlast = Of("Bomb Blast", Boom, burst =>
    {
        burst.Add(Puffs(22, "#ffc23e", 1.9f, speed: 14)).EndColor = "#5a4450";
        burst.Add(Debris(Sheet["chip"], 9)).StartColor = "#8d97a8";
        Blast(burst, "#ffb23e", 1.4f);
        Reach(burst, "#ff8a3a", BombReach);
    });

    /// <summary>How far from where it goes off a bomb's blast is drawn: past the gunner at a cannon, whom a bomb that reaches it hurts.</summary>
    public const float BombReach = 4.4f;

    public static readonly Template Splash = Of("Splash", Plunge, splash => splash.Add(Debris(Sheet["drop"], 16)).Heading = (60, 120));
    public static readonly Template Splinters = Of("Splinters", null, bits => bits.Add(Debris(Sheet["plank"], 2)));

    /// <summary>A level's spawner, with every template in place.</summary>
    public static SFXCtrl Spawner() => new()
    {
        fragmentCrate1 = Breakables.LeftPlank,
        fragmentCrate2 = Breakables.RightPlank,
        fragmentCrate3 = SkidDust,
        fragmentCrate4 = Smoke,
        splashWater = Splash,
        cageExplosion = Explosion,
        enemyExplosion = Vanish,
        bulletExplosion = Sparks,
        bulletEnemyExplosion = DarkSparks,
        revivedSmoke = Smoke,
    };

    /// <summary>An effect that plays its sound, if it has one, and is gone when it is over.</summary>
    public static Template Of(string name, Sound? sound, Action<Entity> build) => new(name, effect =>
    {
        build(effect);
        if (sound is null) effect.Add(new DelayTimer { Timer = 1.1f });
        else effect.Add(new PlaySound { audio = effect.Speaker(), soundExplosion = sound });
    });

    public static Particles Puffs(int count, Color color, float size, float speed) => new(Sheet["puff"])
    {
        Order = Orders.Effects,
        Burst = count,
        StartColor = color,
        Size = (size * 0.7f, size),
        EndSize = 1.5f,
        Speed = (speed * 0.4f, speed),
        Drag = 5,
        Gravity = -1.5f,
        Life = (0.3f, 0.4f + size * 0.2f),
        Spin = (-80, 80),
    };

    public static Particles Stars(int count, Color color, float size, float speed) => new(Sheet["spark"])
    {
        Order = Orders.Glow,
        Burst = count,
        StartColor = color,
        Size = (size * 0.5f, size),
        EndSize = 0.2f,
        Speed = (speed * 0.4f, speed),
        Drag = 6,
        Life = (0.22f, 0.45f),
    };

    /// <summary>Bits that are thrown up and fall.</summary>
    public static Particles Debris(Sprite bit, int count) => new(bit)
    {
        Order = Orders.Effects,
        Burst = count,
        Size = (0.6f, 1.1f),
        Speed = (4, 8),
        Heading = (35, 145),
        Gravity = 22,
        Life = (0.55f, 0.85f),
        Spin = (-500, 500),
    };

    /// <summary>
    /// Watches a flash of harm, and as each begins makes the figure flinch under a burst at a place from its entity, given in
    /// world units. The red flash alone is easy to miss in a busy fight. Pass the result to the figure's animator states.
    /// </summary>
    public static Action<float> ShowsHurt(Figure figure, Func<Material> flash, Func<Vector2> place)
    {
        var wasFlashing = false;
        return _ =>
        {
            var isFlashing = flash().Has(Material.HitEffect);
            if (isFlashing && !wasFlashing)
            {
                figure.Flinch();
                Hurt.Spawn(figure.Entity.Position + new Vector3(place(), 0));
            }
            wasFlashing = isFlashing;
        };
    }

    /// <summary>A burst that is there at once and gone in a few frames, so that it reads as the moment of the blow.</summary>
    static void Struck(Entity hit, Color burst, Color stars, float size)
    {
        hit.Add(new Particles(Sheet["hit"]) { Order = Orders.Glow, Burst = 1, Speed = (0, 0), Life = (0.16f, 0.16f), Size = (1.5f * size, 1.7f * size), EndSize = 1.3f, Spin = (-1, 1), StartColor = burst });
        hit.Add(new Particles(Sheet["ring"]) { Order = Orders.Glow, Burst = 1, Speed = (0, 0), Life = (0.2f, 0.2f), Size = (0.8f * size, 0.8f * size), EndSize = 2.6f, StartColor = stars.Faded(0.7f), Additive = true });
        hit.Add(Stars(9, stars, 0.8f * size, speed: 9));
    }

    /// <summary>Adds a flash over the whole of a blast's reach, and a ring that stands near its edge from the first and widens to it.</summary>
    public static void Reach(Entity burst, Color color, float radius)
    {
        const float first = 0.9f;
        var ring = Sheet["ring"];
        burst.Add(new Particles(Sprite.Glow) { Order = Orders.Glow, Burst = 1, Speed = (0, 0), Life = (0.3f, 0.3f), Size = (2 * radius, 2 * radius), StartColor = color.Faded(0.5f), Additive = true });
        var size = first * 2 * radius / ring.Bounds.Width;
        burst.Add(new Particles(ring) { Order = Orders.Glow, Burst = 1, Speed = (0, 0), Life = (0.4f, 0.4f), Size = (size, size), EndSize = 1 / first, StartColor = color });
    }

    /// <summary>Adds a flash, a widening ring and a spray of stars.</summary>
    public static void Blast(Entity burst, Color color, float size)
    {
        burst.Add(Stars((int)(10 * size), color, size, speed: 9 * size));
        foreach (var (sprite, from, growth) in new[] { (Sheet["ring"], 1f, 4f), (Sprite.Glow, 3f, 1.2f) })
            burst.Add(new Particles(sprite) { Order = Orders.Glow, Burst = 1, Speed = (0, 0), Life = (0.25f, 0.25f), Size = (from * size, from * size), EndSize = growth, StartColor = color, Additive = true });
    }
}
