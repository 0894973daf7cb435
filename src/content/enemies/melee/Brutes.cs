/*
 * Defines the foot soldiers as MeleeKind records, which As turns into templates around a behaviour
 * class. Whatever a kind leaves out keeps the MeleeKind default, such as a reach of 1.4 or a blow
 * of 10. A kind with an Attack2 alternates two blows, and one without it repeats the first. The
 * callback passed to As runs after the soldier is equipped and animated, so it can overwrite
 * values and extend clips that already exist. The heavies start from Giant and change single
 * values using with.
 */
namespace Greenwarden.Content;

/// <summary>The foot soldiers.</summary>
public static class Brutes
{
    /// <summary>
    /// Damage is what the goblin loses to a hit, not what it deals, so 24 makes it frail. With no
    /// Attack2 it chops again and again.
    /// </summary>
    public static readonly Template Goblin = new MeleeKind("enemies/melee/goblin.svg", new(0.9f, 1.55f), new("goblin", 260))
    {
        Speed = 3,
        Damage = 24,
        Blow = 8,
        Walk = Biped.Walk.Lasting(0.5f),
        Attack = Biped.Chop.Lasting(0.85f),
    }.As<GoblinEnemy>("Goblin");

    /// <summary>
    /// Both the chop and the slam cost the hero 18, since a kind has one Blow for all its swings.
    /// </summary>
    public static readonly Template RedOgre = new MeleeKind("enemies/melee/ogre.svg", new(1.5f, 2.6f), new("ogre", 85))
    {
        Speed = 1.9f,
        Damage = 8,
        Blow = 18,
        Reach = 2.1f,
        Drop = Pickups.MediumDrop,
        Walk = Biped.Walk.Lasting(0.95f),
        Attack = Biped.Chop.Lasting(1.15f),
        Attack2 = Biped.Slam,
    }.As<RedOgreEnemy>("Red Ogre");

    /// <summary>
    /// Attack is left out, so the default chop comes first and the thrust second.
    /// </summary>
    public static readonly Template UndeadWarrior = new MeleeKind("enemies/melee/undead-warrior.svg", new(0.9f, 2), new("undead", 130, Cries.Bone))
    {
        Speed = 2,
        Damage = 12,
        Blow = 12,
        Reach = 1.7f,
        Drop = Pickups.MediumDrop,
        Walk = Biped.Walk.Lasting(0.9f).Turn("head", -12, 6).Turn("body", -12, -5).Turn("armB", 60, 72),
        Attack2 = Biped.Thrust,
    }.As<UndeadWarriorEnemy>("Undead Warrior");

    /// <summary>
    /// Blow is left out, so its hits cost 10. Without idle and death cries, those two sounds are
    /// never assigned by MeleeKind.
    /// </summary>
    public static readonly Template Satyr = new MeleeKind("enemies/melee/satyr.svg", new(0.9f, 1.95f), new("satyr", 210))
    {
        Speed = 4,
        Damage = 16,
        Reach = 2,
        HasIdleAndDeathCries = false,
        Walk = Biped.Walk.Lasting(0.45f).MoveY(Clip.Root, 0, 0.16f, 0, 0.16f),
        Attack = Biped.Thrust.Lasting(0.85f),
        Attack2 = Biped.Chop,
    }.As<SatyrEnemy>("Satyr");

    /// <summary>
    /// MeleeKind has no property for damageMove, so the callback sets it.
    /// </summary>
    public static readonly Template Executioner = new MeleeKind("enemies/melee/executioner.svg", new(1.3f, 2.7f), new("executioner", 100))
    {
        Speed = 3.2f,
        Damage = 7,
        Blow = 22,
        Reach = 2.3f,
        Drop = Pickups.MediumDrop,
        Attack = Biped.Chop.Lasting(1.2f),
    }.As<ExecutionerEnemy>("Executioner", executioner => executioner.damageMove = 0.25f);

    /// <summary>
    /// DropsAsItFalls is off, so the death clip gets no call to showCoins; the coins have to come
    /// from the behaviour.
    /// </summary>
    public static readonly Template PhantomKnight = new MeleeKind("enemies/melee/phantom-knight.svg", new(1, 2.25f), new("phantom", 170, Cries.Metal))
    {
        Damage = 10,
        Blow = 14,
        Reach = 2,
        Drop = Pickups.MediumDrop,
        DropsAsItFalls = false,
        Idle = Hovering(Biped.Idle),
        Walk = Hovering(Biped.Idle.Lasting(0.9f).Turn("body", -14).Turn("tail", -14, -26)),
        Attack2 = Biped.Thrust,
        Die = Dissolving,
    }.As<PhantomKnight>("Phantom Knight", knight => knight.Entity.Child("Glow", 0, 1.2f).Add(new Light(3, "#6fd6f0")));

    /// <summary>
    /// Equip has already written Giant's speed of 1.8 when this callback runs, so 2.8 is the one
    /// that stands.
    /// </summary>
    public static readonly Template Minotaur = Giant("minotaur", new(1.5f, 3), new("minotaur", 70), blow: 20)
        .As<MinotaurEnemy>("Minotaur", minotaur => minotaur.speed = 2.8f);

    /// <summary>
    /// The copy keeps Giant's speed of 1.8 and damage of 6; only the reach shrinks, from 2.4 to
    /// 1.9, and the attack sensor with it.
    /// </summary>
    public static readonly Template IceGolem = (Giant("ice-golem", new(1.6f, 2.9f), new("ice golem", 60, Cries.Metal with { From = 1500, To = 1450 }), blow: 18)
        with
    { Reach = 1.9f }).As<IceGolemEnemy>("Ice Golem");

    /// <summary>
    /// Walk goes back to the plain clip in place of Giant's one-second stride, to go with the
    /// higher speed.
    /// </summary>
    public static readonly Template Yeti = (Giant("yeti", new(1.5f, 2.7f), new("yeti", 78), blow: 14) with { Speed = 3, Damage = 10, Reach = 1.8f, Walk = Biped.Walk })
        .As<YetiEnemy>("Yeti");

    /// <summary>What the fire golem's slam leaves on the ground.</summary>
    public static readonly Template GolemFire = new("Golem Fire", fire =>
    {
        fire.Marked(Tags.Fire).Child("Flames", 0, 0.25f).Add(new Particles(Effects.Sheet["flame"])
        { Order = Orders.Glow, Rate = 26, Area = new(0.9f, 0.1f), Heading = (80, 100), Speed = (1, 2), Size = (0.8f, 1.3f), EndSize = 0.3f });
        fire.Add(new Light(3, "#ff9a4a") { Flicker = 0.1f });
        // The hot area is 0.9 wide and 0.8 high, centred on the fire, so it can be jumped.
        fire.HeroSensor("Heat", new(-0.45f, 0, 0.45f, 0.8f), () => PlayerCtrlV2.instance.damagePlayer(8));
    });

    public static readonly Template FireGolem = (Giant("fire-golem", new(1.6f, 2.7f), new("fire golem", 55, Cries.Stone), blow: 18) with { Damage = 17, Reach = 1.9f })
        .As<FireGolem>("Fire Golem", golem =>
        {
            (golem.trapsFire, golem.pointTrap) = (GolemFire, golem.Entity.Child("Fire Point", -1.5f, 0));
            // The state named attack 2 exists only because Giant sets Attack2; without that there
            // would be nothing here to hang the fire on. The fire point is 1.5 ahead, inside the
            // reach of 1.9.
            golem.anim["attack 2"].At(Biped.Impact, golem.spawnFireTrap);
            golem.Entity.Child("Glow", 0, 1.6f).Add(new Light(4.5f, "#ff9a4a") { Flicker = 0.08f });
        });

    /// <summary>
    /// Each swing is cut to 0.8 s, so a chop and a thrust together take about 1.6 s.
    /// </summary>
    public static readonly Template Djinn = new MeleeKind("enemies/melee/djinn.svg", new(1, 2.3f), new("djinn", 150))
    {
        Speed = 4.2f,
        Damage = 12,
        Blow = 12,
        Reach = 1.8f,
        Drop = Pickups.MediumDrop,
        HasIdleAndDeathCries = false,
        Idle = Hovering(Biped.Idle),
        Walk = Hovering(Biped.Idle.Lasting(0.7f).Turn("body", -18).Turn("tail", -10, -28)),
        Attack = Biped.Chop.Lasting(0.8f),
        Attack2 = Biped.Thrust.Lasting(0.8f),
        Die = Dissolving,
    }.As<DjinnBandit>("Djinn Bandit");

    /// <summary>
    /// This must not become a field down here: static fields are set from top to bottom, so it
    /// would still be null when the Phantom Knight above reads it. Over 2 s the figure rises 0.9,
    /// and it has faded out by 0.8, or 1.6 s.
    /// </summary>
    static Clip Dissolving => Biped.Hurt.Within(2).MoveY(Clip.Root, 0, 0.9f).Squash(Clip.Root, (0.2f, 1), (0.8f, 1.7f)).Fade(Clip.Root, (0.2f, 1), (0.8f, 0));

    /// <summary>
    /// Lifts the whole figure between 0.04 and 0.18, so it never quite touches the ground.
    /// </summary>
    static Clip Hovering(Clip clip) => clip.MoveY(Clip.Root, 0.04f, 0.18f);

    /// <summary>A heavy that stands its ground, and follows its first blow with a slam.</summary>
    static MeleeKind Giant(string art, Vector2 size, Cries cries, float blow) => new($"enemies/melee/{art}.svg", size, cries)
    {
        Speed = 1.8f,
        Damage = 6,
        Blow = blow,
        Reach = 2.4f,
        Drop = Pickups.Bundle(Pickups.Silver, Pickups.Gold, Pickups.Silver),
        Walk = Biped.Walk.Lasting(1),
        Attack = Biped.Chop.Lasting(1.25f),
        Attack2 = Biped.Slam.Lasting(1.4f),
    };
}
