/*
 * Describes each fighter of the hall as a ChampionKind holding art, voice, strengths and attack
 * clips, which As turns into a placeable template driven by one of the BossV3 components. The
 * callback given to As runs on that component and fills in what needs no knowledge of the room.
 * ThroneHall then places the templates in order and adds what depends on the hall, such as the
 * shared health bar, the landing spots, the vents and the link to the next boss.
 */
namespace Greenwarden.Content;

/// <summary>The king and his five champions, and what they bring with them. Place them with <see cref="ThroneHalls.ThroneHall"/>.</summary>
public static class Champions
{
    const string Folder = "bosses/chain/";

    /// <summary>
    /// Kept as a kind, not a template, because the real jester and his reflections both derive from
    /// it. Static fields are initialised in textual order, so it must stay above them.
    /// </summary>
    static readonly ChampionKind Jester = new(Folder + "jester.svg", new("jester", 240))
    {
        Speed = 3.4f,
        Damage = 2,
        Blow = 10,
        Attack = Biped.Thrust.Lasting(1.2f),
        Attack2 = Biped.Chop.Lasting(1.3f),
        OpenUntil = 0.8f,
    };

    /// <summary>Thorns that run outward both ways from where the king stands.</summary>
    public static readonly Template ThornBurst = new("Thorn Burst", burst =>
    {
        // Four pairs, at 2, 4.2, 6.4 and 8.6 units to either side, delayed by 0, 0.18, 0.36 and
        // 0.54 seconds, so the burst travels outward.
        for (var i = 0; i < 4; i++)
            foreach (var side in (ReadOnlySpan<int>)[-1, 1]) burst.Eruption("thorn", side * (2 + i * 2.2f), damage: 10, delay: i * 0.18f);
    });

    /// <summary>The beam in which the next boss comes down, along its x axis.</summary>
    public static readonly Template Beam = new("Beam", beam =>
    {
        beam.Child("Shaft").Show(GatedArena.Sheet["beam"], Orders.Glow).Additive = true;
        beam.Halo(Sorcery.Violet, 5);
        beam.Plays(new Clip(2).ScaleY("Shaft", 0, 0.3f, 0.2f, 0.6f, 0.45f, 1, 1.5f)).OnEnter(() => Audio.Play(Sorcery.Warp));
    });

    public static readonly Template Herald = new("Herald", herald =>
    {
        herald.Figure(Folder + "herald.svg", Orders.Enemies, shadow: 1);
        var anim = herald.Add<Animator>();
        anim.Add("idle", Biped.Idle, 0);
        anim.Add("summon", Biped.Cast.Lasting(0.8f), 1).At(0.55f, () => Effects.Vanish.Spawn(herald.Position + Vector3.UnitY));
    });

    public static readonly Template Gatekeeper = new ChampionKind(Folder + "gatekeeper.svg", new("gatekeeper", 70, Cries.Metal))
    {
        Damage = 2,
        Attack = Biped.Chop.Lasting(1.5f),
    }.As<BossV3>("Gatekeeper", boss => boss.sr = boss.Entity.Get<Rig>());

    /// <summary>
    /// Bullet must be set in this callback, since ThroneHall reads it after placing him and
    /// replaces it with a version confined to the arena.
    /// </summary>
    public static readonly Template CobraVizier = new ChampionKind(Folder + "vizier.svg", new("vizier", 170))
    {
        Speed = 1.6f,
        Damage = 1,
        Blow = 10,
        Attack = Biped.Thrust.Lasting(1.8f),
        OpenUntil = 0.9f,
    }.As<BossV3_2>("Cobra Vizier", boss =>
    {
        (boss.Bullet, boss.solider, boss.bornSmall) = (Sorcery.Hex, Brutes.Goblin, Sorcery.Cloud);
        (boss.teleportVFX, boss.teleportSound, boss.pointBullet) = (Sorcery.Cloud, Sorcery.Warp, boss.Entity.Child("Staff", -1.6f, 3));
        boss.anim.Add("summon", Biped.Cast.Lasting(1.6f), BossV3_2.Summoning).At(0.3f, boss.playSoundAttack).At(0.75f, boss.InstantaiteSolider);
        // NormalizedTime goes on counting through repeats, so the ends of the first two passes
        // fall short of 3 and he stays away. The third, 3 x 1.2 = 3.6 seconds in, brings him back.
        boss.anim.Add("teleport", Biped.Cheer.Lasting(1.2f), BossV3_2.Teleported).At(0.5f, boss.InstantaiteBullet).At(1, () =>
        {
            if (boss.anim.NormalizedTime >= 3) boss.ReturnTelePort();
        });
    });

    public static readonly Template MirrorJester = Jester.As<BossV3_3>("Mirror Jester", boss => boss.isRealBoss = true);

    /// <summary>Pale, without a shadow or a ward, and past killing.</summary>
    public static readonly Template Reflection = (Jester with { HasWard = false, Blow = 8, Speed = 1.8f, Attack = Biped.Thrust.Lasting(2.2f), Attack2 = null })
        .As<BossV3_3>("Reflection", boss =>
        {
            var rig = boss.Entity.Get<Rig>();
            (rig.Tint, rig.Shadow, rig.Order) = ("#a8d8ff90", 0, Orders.Enemies - 1);
            // ThroneHall gives its shared bar only to bosses that go through Enter. Reflections
            // are added by Muster alone, so they need a bar of their own.
            boss.barPro = boss.Entity.HealthBar(4.6f).Bar;
        });

    public static readonly Template FurnaceSmith = new ChampionKind(Folder + "smith.svg", new("smith", 60, Cries.Metal))
    {
        Speed = 2.2f,
        Damage = 1,
        Blow = 16,
        Attack2 = Biped.Slam.Lasting(1.6f),
        OpenUntil = 0.8f,
    }.As<BossV3_4>("Furnace Smith");

    public static readonly Template Earthshaker = new ChampionKind(Folder + "earthshaker.svg", new("earthshaker", 55, Cries.Stone))
    {
        Damage = 8,
        Blow = 18,
        Attack = Biped.Slam.Lasting(1.5f),
        Attack2 = Biped.Chop.Lasting(1.2f),
    }.As<BossV3_5>("Earthshaker", boss => boss.damageArrow = 5);

    public static readonly Template AshenKing = new ChampionKind(Folder + "king.svg", new("king", 90, Cries.Bone))
    {
        Speed = 3.4f,
        Damage = 6,
        Blow = 18,
        Attack = Biped.Chop.Lasting(1.35f),
        Attack2 = Biped.Slam.Lasting(1.6f),
    }.As<BossV3_6>("Ashen King", boss =>
    {
        (boss.damageArrow, boss.traps1) = (4, ThornBurst);
        // Hangs the thorns on the slam given as Attack2, at the moment it lands; traps1 is set
        // first.
        boss.anim["attack 2"].At(ChampionKind.Impact, boss.spawnTraps);
    });
}
