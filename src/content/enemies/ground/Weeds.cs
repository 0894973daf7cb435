/*
 * Builds a mandrake, a piranha plant and the plant's spit. For both monsters the template adds a
 * behaviour component first, since the art, sensors and clips that follow are wired to it. Sensors
 * tell the behaviour where the hero is, its state number picks the clip, and callbacks at
 * fractions of that clip call back into it for sounds, blows, coins and spit. Both monsters are
 * scaled, so a size set on the entity itself is divided by the scale, while parts under Unscaled
 * are given in plain units.
 */
namespace Greenwarden.Content;

/// <summary>Plants with a temper.</summary>
public static class Weeds
{
    /// <summary>
    /// The mouth sits 1.5 ahead of the plant, so a range of 4.5 carries the spit to 6, which is
    /// also how far the plant's attack sensor reaches.
    /// </summary>
    const float SpitDamage = 8, SpitRange = 4.5f;

    static readonly Cries MandrakeCries = new("mandrake", 340, Cries.Bone), PlantCries = new("piranha plant", 110, Cries.Slime);

    /// <summary>Only the leaves are above ground.</summary>
    static readonly Clip Buried = new Clip(2, Loops: true).Hide("body").Hide("legF").Hide("legB").Show("sprout").Turn("sprout", -5, 5);

    /// <summary>
    /// Keys are fractions of the 0.9 s. At 0.4 the sprout gives way to the body and legs, and the
    /// height drops from 1 at 0.39 to 0.4 at once, so the body bursts out squashed instead of
    /// shrinking into view.
    /// </summary>
    static readonly Clip Uproot = new Clip(0.9f)
        .Show("sprout", 0, 0.4f).Turn("sprout", 0, 14, -14, 14, -14, 0, 0, 0, 0, 0, 0).Show("body", 0.4f).Show("legF", 0.4f).Show("legB", 0.4f)
        .MoveY(Clip.Root, (0.4f, 0), (0.65f, 0.8f), (0.88f, 0)).ScaleY(Clip.Root, (0.39f, 1), (0.4f, 0.4f), (0.6f, 1.15f), (0.9f, 0.85f), (1, 1))
        .Turn("armF", (0.4f, -130), (1, 22)).Turn("armB", (0.4f, 130), (1, -16));

    static readonly Clip Sway = new Clip(1.8f, Loops: true).Turn("body", -4, 5).Turn("head", 5, -6).Turn("jaw", -4, -16).Turn("leaves", 2, -2);

    /// <summary>
    /// The jaw gapes widest at 0.45 and shuts at Biped.Impact, the same key that releases the spit
    /// and starts the biting zone below, so moving one means moving all.
    /// </summary>
    static readonly Clip Snap = new Clip(1.1f)
        .Turn("body", (0, 0), (0.45f, 22), (Biped.Impact, -44), (0.72f, -40), (1, 0))
        .Turn("head", (0, 0), (0.45f, 14), (Biped.Impact, 30), (1, 0)).Turn("jaw", (0, -4), (0.45f, -55), (Biped.Impact, 0), (1, -4))
        .ScaleY("body", (0, 1), (0.45f, 0.92f), (Biped.Impact, 1.1f), (1, 1));

    /// <summary>A tuft of leaves until the hero is within 4.5; then it leaps out and chases him.</summary>
    public static readonly Template Mandrake = new("Mandrake", entity =>
    {
        const float scale = Game.Mandrake.Size;
        var mandrake = entity.Add(new Mandrake { hitPlayer = 10, damage = 34, coins = Pickups.SmallDrop });
        var anim = mandrake.anim = mandrake.Embody("enemies/ground/mandrake.svg", middle: 0.7f, top: 1.8f, shadow: 1, scale);
        mandrake.Voice(MandrakeCries);
        entity.Walks();
        // Dividing by the scale cancels it: the box ends up 0.9 wide and 1.4 high, centred at 0.7,
        // and so stands exactly on the ground.
        entity.Trigger(0.9f / scale, 1.4f / scale, y: 0.7f / scale);

        var parts = entity.Unscaled();
        (mandrake.pointArrows, mandrake.pointCoins) = (parts.Child(PlayerArrow.Holder), parts.Child("Coins", 0, 0.5f));
        mandrake.sensorShow = parts.HeroSensor("Show Sensor", new(-4.5f, -0.5f, 4.5f, 4), mandrake.show).Apart();
        // Reaches 7 where the show sensor reaches 4.5, so it starts hidden; otherwise the hero
        // would set it off before the mandrake had been woken.
        mandrake.sesorRun = parts.HeroSensor("Run Sensor", new(-7, -0.5f, 7, 4), mandrake.run, mandrake.stop).Apart().Hidden();
        mandrake.sensorAttack = parts.HeroSensor("Attack Sensor", new(-1.2f, 0, 0.1f, 1.4f), mandrake.attack, mandrake.lostAttack).Apart();

        anim.Add("hidden", Buried, Game.Mandrake.Hidden);
        // Uproot reveals the body at 0.4, which is 0.36 s in, so the cry and the dust belong to
        // that moment. The behaviour hears of the end only at 1, once the landing has played.
        anim.Add("show", Uproot, Game.Mandrake.Show).At(1, mandrake.afterShow)
            .At(0.4f, mandrake.IdleSound, () => Effects.GroundDust.Spawn(entity.Position));
        anim.Add("run", Biped.Walk.Lasting(0.4f), Game.Mandrake.Running).At(0.05f, mandrake.StepsSound).At(0.55f, mandrake.StepsSound);
        // Of the 0.9 s, the blow zone is open from about 0.43 s to 0.56 s.
        anim.Add("attack", Biped.Slam.Lasting(0.9f), Game.Mandrake.Attack).Then("attack").At(0.4f, mandrake.AttackSound)
            .During(0.48f, 0.62f, parts.BlowZone(new(-1.4f, 0, 0.1f, 1.4f))).At(Biped.Impact, mandrake.Damage);
        anim.Add("stop", Biped.Idle, Game.Mandrake.Stop);
        anim.Dies(mandrake, Biped.Die, Game.Mandrake.Death).At(0, mandrake.DieSound).At(0.2f, mandrake.showCoins);
    });

    /// <summary>The piranha plant's spit, which flies to the left unless it is mirrored.</summary>
    public static readonly Template Spit = new("Green Trap", trap =>
    {
        var glob = trap.Child("Glob");
        glob.Show(Art.Load("enemies/ground/spit.svg"), Orders.Shots);
        glob.HeroSensor("Sting", new(-0.25f, -0.25f, 0.25f, 0.25f), () => PlayerCtrlV2.instance.damagePlayer(SpitDamage));
        // With t running from 0 to 1, the height t(2 - 3t) peaks at 1/3 when t is 1/3, is back to
        // 0 at 2/3 and ends at -1. From a mouth 1.2 up, the glob therefore finishes 0.2 above the
        // plant's foot.
        trap.Plays(new Clip(PiranhaPlantEnemy.TrapSeconds).Fade("Glob", (0.85f, 1), (1, 0)))
            .Drive(t => glob.LocalPosition = new(-SpitRange * t, t * (2 - 3 * t), 0));
    });

    /// <summary>Solid and 2 high. It bites 2 ahead, and spits up to 6 at a hero who lingers.</summary>
    public static readonly Template PiranhaPlant = new("Piranha Plant", entity =>
    {
        const float scale = PiranhaPlantEnemy.Size;
        var plant = entity.Add(new PiranhaPlantEnemy { hitPlayer = 12, coins = Pickups.SmallDrop, trapGreen = Spit, audio = entity.Speaker() });
        (plant.idleSound, plant.biteSound) = (PlantCries.Idle, PlantCries.Attack);
        var anim = plant.animator = plant.Embody("enemies/ground/piranha-plant.svg", middle: 1.2f, top: 2.1f, shadow: 1.2f, scale);
        entity.Add(new Body { Kind = BodyKind.Kinematic });
        // After scaling this is 0.9 wide and 2 high, and the offset of half its height rests it on
        // the ground.
        entity.Add(new CapsuleCollider(0.9f / scale, 2 / scale) { Offset = new(0, 1 / scale), Surface = Surface.Slippery });
        var thud = entity.Speaker();
        void Flinch() => thud.PlayOnce(PlantCries.Hit);
        entity.Add(new EventCTRL { triggerEnter = [Flinch, Flinch, null] });

        var parts = entity.Unscaled();
        (plant.pointCoins, plant.pointTrap) = (parts.Child("Coins", 0, 0.5f), parts.Child("Mouth", -1.5f, 1.2f));
        parts.HeroSensor("Attack Sensor", new(-6, -0.5f, 6, 4), plant.attacking, plant.lostAttacking);
        // The plant feels only solid contacts with the hero.
        var jaws = parts.BlowZone(new(-1.9f, 0.1f, 0, 1.6f));
        jaws.IsTrigger = false;

        anim.Add("idle", Sway, PiranhaPlantEnemy.Idle).At(0.5f, plant.IdleSound);
        // Spit and bite share one swing: the glob leaves at the impact, just as the jaws begin to
        // hurt, and they stop at 0.64, about 0.7 s into the clip.
        anim.Add("bite", Snap, PiranhaPlantEnemy.Attack).Then("bite").Finishes()
            .At(0.4f, plant.BiteSound).At(Biped.Impact, plant.spawnTrap).During(Biped.Impact, 0.64f, jaws);
    });
}
