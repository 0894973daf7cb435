using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>What the bosses of the gated arenas conjure. All that hurts is tagged as a trap, and the shield stops it.</summary>
public static class Sorcery
{
    public static readonly Color Violet = "#c77dff";

    public static readonly Sound Warp = Sound.Effect("warp", 0.5f, Whoosh(0.4f, 500, 3000, 0.16f), new(Wave.Sine, 0.45f, 220, 880) { Volume = 0.18f, Vibrato = (14, 0.08f) });
    static readonly Sound Hiss = Sound.Effect("hex", 0.3f, Whoosh(0.35f, 2600, 900, 0.12f), new(Wave.Bell, 0.4f, 466, 440) { Volume = 0.14f });
    static readonly Sound Erupt = Sound.Effect("eruption", 0.2f, Thud(90, 0.22f, 0.25f), Whoosh(0.3f, 500, 1600, 0.08f));

    /// <summary>The cloud that something appears in, or vanishes in.</summary>
    public static readonly Template Cloud = Effects.Of("Sorcerous Cloud", Warp, cloud =>
    {
        var middle = cloud.Child("Middle", 0, 1.5f);
        middle.Add(Effects.Puffs(18, "#d9b8ff", 1.9f, speed: 8)).EndColor = "#5a3a8c";
        Effects.Blast(middle, Violet, 1.6f);
    });

    /// <summary>A slow homing shot, which burns out after a while.</summary>
    public static readonly Template Hex = new("Hex", hex =>
    {
        hex.Marked(Tags.Trap, Layers.Enemy).Add(new CircleCollider(0.35f) { IsTrigger = true });
        hex.Add<Leash>();
        var head = hex.Child("Head");
        head.Show(GatedArena.Sheet["hex"], Orders.Glow + 2);
        head.Halo("#ff5a8c90", 2.2f);
        var anim = hex.Add<Animator>();
        anim.Add("idle", new Clip(0.8f).Scale("Head", 0, 1.3f, 1), 0).OnEnter(() => Audio.PlayAt(Hiss, hex.Position));
        anim.Add("fly", new Clip(7).Scale("Head", (0.93f, 1), (1, 0)), 1).At(1, () => hex.Remove());
        hex.Add(new SummonBullet { anim = anim, hitPlayer = 8 });
    });

    /// <summary>Adds a zone that costs the hero some health each time that it reaches him.</summary>
    public static Entity Harm(this Entity owner, Rect area, float damage) =>
        owner.HeroSensor("Harm", area, () => PlayerCtrlV2.instance.damagePlayer(damage)).Marked(Tags.Trap, Layers.Sensor);

    /// <summary>
    /// Adds something sharp or burning that waits under the floor. After a delay it shows its tip as a warning, leaps up and sinks again;
    /// given a period, it does so over and over.
    /// </summary>
    public static void Eruption(this Entity floor, string picture, float x, float damage, float delay, float? period = null)
    {
        const float warning = 0.65f, rise = 0.12f, stand = 0.35f, sink = 0.25f;
        var sprite = GatedArena.Sheet[picture];
        var (height, length) = (sprite.Bounds.Max.Y, period ?? delay + warning + rise + stand + sink);
        var vent = floor.Child("Eruption", x);
        var spike = vent.Child("Spike", 0, -height);
        spike.Show(sprite, Orders.Terrain - 1);
        spike.Child("Glow", 0, height - 0.4f).Add(new Light(2.5f, "#ff9a5c"));
        spike.Harm(new(-0.35f, 0, 0.35f, height - 0.75f), damage);
        var omen = vent.Child("Omen", 0, 0.1f).Hidden();
        omen.Halo("#ff7a2bc0", 2.2f);

        float At(float seconds) => (delay + seconds) / length;
        vent.Plays(new Clip(length, Loops: period != null).Show("Omen", At(0), At(warning + rise + stand)).MoveY("Spike",
                (At(0), -height), (At(0.15f), 0.6f - height), (At(warning), 0.65f - height),
                (At(warning + rise), 0), (At(warning + rise + stand), -0.1f), (At(warning + rise + stand + sink), -height)))
            .At(At(warning), () => Audio.PlayAt(Erupt, vent.Position));
    }
}
