using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Imps that dart out of a pair of rifts, spit one cinder to the left, and burst.</summary>
public static class FireImps
{
    const float UpperRift = 5.2f, LowerRift = 0.4f, Spit = 0.7f;

    static readonly Sound Spits = Sound.Effect("imp spits", 0.2f, Growl(0.15f, 480, 620, 0.12f), Whoosh(0.3f, 500, 1800, 0.16f));

    /// <summary>One climbs to the height of the hero's chest; the other dives to where he jumps.</summary>
    public static readonly Template Rising = Imp("Ejraam NE", rise: 0.8f), Diving = Imp("Ejraam SE", rise: -1.9f);

    /// <summary>
    /// Stands on the ground, 6 high, with 3.5 clear to its right, and can't be destroyed. Every 3 to 5 s two cinders fly 12 to the left,
    /// 1.2 and 3.3 above the floor, for 10 each; the sword or the shield answers the low one.
    /// </summary>
    public static readonly Template Rifts = new("Imp Rifts", rifts => rifts.Add(new InstantiateEjraamCTRL
    {
        EjraamNE = Rising,
        EjraamSE = Diving,
        pointNE = Rift(rifts, LowerRift),
        pointSE = Rift(rifts, UpperRift),
    }));

    static Entity Rift(Entity rifts, float height)
    {
        var rift = rifts.Child("Rift", 0, height);
        rift.Show(Art.Load("enemies/marksmen/missiles.svg")["rift"], Orders.Props);
        rift.Halo("#ff6a2b70", 2.2f);
        rift.Plays(new Clip(3, Loops: true).Spin(Clip.Self, -1));
        return rift;
    }

    static Template Imp(string name, float rise) => new(name, entity =>
    {
        var gfx = entity.Child("GFX");
        gfx.Figure("enemies/marksmen/imp.svg", Orders.Glow + 1);
        gfx.Plays(Flier.Fly.Lasting(0.3f));
        gfx.Scale = new(0, 0, 1);
        var (anim, voice) = (entity.Add<Animator>(), entity.Speaker());
        var imp = entity.Add(new Ejraam { anim = anim, gfx = gfx, pointBullet = gfx.Child("Mouth", -0.4f), bullet = Missiles.Cinder });
        foreach (var (state, distance) in new[] { (0, 1.5f), (1, 3f) })
        {
            // It swells before it spits, and again before it bursts.
            var flight = new Clip(1.1f).MoveX("GFX", (0, 0), (0.45f, distance)).MoveY("GFX", (0, 0), (0.45f, rise))
                .Scale("GFX", (0, 0), (0.15f, 1), (0.45f, 1), (Spit - 0.03f, 1.35f), (Spit + 0.03f, 0.9f), (1, 1.25f));
            anim.Add($"flight {state}", flight, state).At(Spit, imp.Bullet).Voiced(Spit, voice, Spits).At(1, imp.destroyItself);
        }
    });
}
