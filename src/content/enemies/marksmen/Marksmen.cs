using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Enemies that stand still, turn to the hero, and shoot while he is within 8.5 and about level with them.</summary>
public static class Marksmen
{
    const float Sight = 8.5f;

    static readonly Sound Twang =
        Sound.Effect("bowstring", 0.15f, new(Wave.Saw, 0.18f, 240, 150) { Volume = 0.16f, Cutoff = 1400 }, Whoosh(0.2f, 3000, 1200, 0.14f));
    static readonly Sound Hex = Sound.Effect("hex", 0.5f, [Whoosh(0.4f, 300, 1500, 0.16f), .. Chime(0.07f, 0.1f, 622, 440, 311)]);
    static readonly Cries Yelp = new("goblin archer", 310), Groan = new("mummy", 105), Chant = new("necromancer", 140, Cries.Bone);

    /// <summary>Raises the bow, draws, and looses at <see cref="Biped.Impact"/>.</summary>
    static readonly Clip Loose = new Clip(1.7f, Loops: true)
        .Turn("armF", (0, 22), (0.2f, 88), (0.7f, 88), (1, 22)).Turn("weapon", (0, 12), (0.2f, -88), (0.7f, -88), (1, 12))
        .Turn("armB", (0, -16), (0.2f, 80), (0.5f, -70), (0.7f, -85), (1, -16)).Turn("body", (0, -2), (0.52f, 7), (0.6f, -5), (1, -2))
        .Show("nocked", 0.15f, Biped.Impact).MoveX("nocked", (0.2f, 0.1f), (0.5f, -0.2f)).Turn("legF", 16).Turn("legB", -16);

    /// <summary>Falls to one hit. His arrows cost 8; jump them or raise the shield.</summary>
    public static readonly Template GoblinArcher = new("Goblin Archer", entity =>
        Arm(entity.Add<GoblinRange>(), "goblin-archer", 1.55f, Yelp, Anatomy.OneCoin,
            new(Missiles.GoblinArrowLeft, Missiles.GoblinArrowRight, new(0.7f, 0.78f), Loose, Twang)));

    /// <summary>Falls to two hits. His arrows cost 12, and the sword sends them back at him.</summary>
    public static readonly Template MummyArcher = new("Mummy Archer", entity =>
        Arm(Undead(entity), "mummy", 2, Groan, Pickups.SmallDrop,
            new(Missiles.BoneArrowLeft, Missiles.BoneArrowRight, new(0.6f, 1.05f), Loose, Twang)));

    /// <summary>Falls to two hits. His skulls follow the hero and cost 14; any hit bursts them.</summary>
    public static readonly Template Necromancer = new("Necromancer", entity => Arm(Undead(entity), "necromancer", 2, Chant, Pickups.MediumDrop,
        new(Missiles.HomingSkull, Missiles.HomingSkull, new(1.3f, 1.7f), Biped.Cast.Lasting(1.4f).Within(2.6f) with { Loops = true },
            Hex, Biped.Impact * 1.4f / 2.6f)));

    static Deceased Undead(Entity entity) => entity.Add(new Deceased { healthBar = entity.ShortHealthBar(2.6f) });

    static void Arm(StandingShooter shooter, string art, float height, Cries cries, Template drop, Weapon weapon)
    {
        var entity = shooter.Entity;
        (var figure, shooter.box2d) = entity.Embody($"marksmen/{art}", 0.9f, height);
        (shooter.anim, shooter.pointArrow, shooter.arrow) = (entity.Add<Animator>(), entity.Child("Muzzle"), weapon.Left);
        var voice = entity.Speaker();
        entity.WhenStruck(() => voice.PlayOnce(cries.Hit));
        var flanks = entity.Flanks(Sight, -1, 4, right =>
        {
            (figure.FlipX, shooter.arrow) = (right, right ? weapon.Right : weapon.Left);
            shooter.pointArrow.LocalPosition = new(right ? weapon.Muzzle.X : -weapon.Muzzle.X, weapon.Muzzle.Y, 0);
            shooter.AttachPlayer();
        }, shooter.LostAttachPlayer);

        shooter.anim.Add("idle", Biped.Idle, StandingShooter.Idle);
        shooter.anim.Add("attack", weapon.Clip, StandingShooter.Attack).At(weapon.Release, shooter.throwArrow)
            .Voiced(weapon.Release, voice, weapon.Sound);
        shooter.anim.Add("die", Biped.Die, StandingShooter.Dead).Voiced(0, voice, cries.Die).At(0, () =>
        {
            flanks.Active = false;
            entity.FindBelow<ProgressBar>()?.Entity.Hidden();
            entity.Leave(drop);
        });
    }

    /// <summary>The shot for each side, where it appears, and the fraction of the clip at which it does.</summary>
    sealed record Weapon(Template Left, Template Right, Vector2 Muzzle, Clip Clip, Sound Sound, float Release = Biped.Impact);
}
