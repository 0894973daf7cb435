/*
 * Builds three ground enemies, each on a beat whose two end markers bound its walk. Every template
 * lays the beat, embodies the creature, adds its behaviour component, then ties animation states
 * to that component's conditions. Blows and sounds hang on phases of the clips, so changing a
 * clip's length also changes the pace of attack. The hyena and the axe guard share Fall, which
 * hides the health bar and leaves the drop.
 */
namespace Greenwarden.Content;

/// <summary>Enemies that hold a beat of level ground.</summary>
public static class Sentries
{
    /// <summary>
    /// Taken from the guard's 100 health: three sword hits make 120 where two make only 80, and
    /// four shots make exactly 100.
    /// </summary>
    const int AxeGuardSwordHit = 40, AxeGuardShotHit = 25;

    static readonly Cries Jabber = new("spear goblin", 220), Cackle = new("hyena", 380), Grunt = new("axe guard", 95, Cries.Metal);

    /// <summary>Falls to one hit, but his spear reaches 2.3 and costs 10.</summary>
    public static readonly Template SpearGoblin = new("Spear Goblin Beat", holder =>
    {
        const float reach = 2.3f;
        var (left, right, entity) = holder.LayBeat("Spear Goblin");
        var (figure, hitBox) = entity.Embody("sentries/spear-goblin", 0.9f, 1.6f);
        var (anim, voice) = (entity.Add<Animator>(), entity.Speaker());
        var goblin = entity.Add(new GoblinMelee
        { anim = anim, sr = figure, box2d = hitBox, limitLeft = left, limitRight = right, speed = 1.3f });
        entity.DiesWith(Jabber);
        // The sides are passed on as the strings "Right" and "Left", so they must match what the
        // goblin expects.
        entity.Flanks(reach, 0, 1.8f, isRight => goblin.isAttacking(isRight ? "Right" : "Left"), () => goblin.isAttackingOut(""));
        anim.Add("wait", Biped.Idle, GoblinMelee.Waiting).Voiced(0.3f, voice, Jabber.Idle);
        anim.Add("walk", Biped.Walk, GoblinMelee.Walk).Voiced(0.05f, voice, Jabber.Steps).Voiced(0.55f, voice, Jabber.Steps);
        // The clip loops, so a hero who stays in reach is struck again every 0.9 seconds.
        anim.Add("attack", Biped.Thrust.Lasting(0.9f) with { Loops = true }, GoblinMelee.Attack).Voiced(0.4f, voice, Jabber.Attack)
            .Hits(figure, reach, 1.2f, 10);
        anim.Add("die", Biped.Die, GoblinMelee.Dead).Voiced(0, voice, Jabber.Die);
    });

    /// <summary>Runs at a hero within 9, as far as its beat goes, and lunges 2.5 for 15 through the shield. Falls to two hits.</summary>
    public static readonly Template Hyena = new("Hyena Beat", holder =>
    {
        var (left, right, beast) = holder.LayBeat("Hyena");
        var (figure, hitBox) = beast.Embody("sentries/hyena", 1.7f, 1.5f);
        var (anim, voice) = (beast.Add<Animator>(), beast.Speaker());
        var hyena = beast.Add(new Hyena { sr = figure, anim = anim, collider = hitBox, hitPlayer = 15, healthBar = beast.ShortHealthBar(2.3f) });
        var hunt = beast.Add(new HyenaHunt { hyena = hyena, limitLeft = left, limitRight = right });
        beast.WhenStruck(() => voice.PlayOnce(Cackle.Hit));

        // Draws back 0.3, then is a full 1 forward at Biped.Impact, the same phase at which "bite"
        // calls hunt.Snap. Move one and the other must follow.
        var lunge = Quadruped.Bite.MoveX(Clip.Root, (0, 0), (0.45f, -0.3f), (Biped.Impact, 1), (0.7f, 0.95f), (1, 0));
        anim.Add("stand", Quadruped.Idle, Game.Hyena.Standing).Voiced(0.4f, voice, Cackle.Idle);
        anim.Add("run", Quadruped.Run.Lasting(0.5f), Game.Hyena.Walking).Voiced(0.5f, voice, Cackle.Steps);
        anim.Add("die", Quadruped.Die, () => hyena.isDie).Voiced(0, voice, Cackle.Die)
            .At(0, hyena.removeColider, () => Fall(beast, Pickups.MediumDrop));
        // Snap deals with the blow in mid-clip and Recover with its end; Then names the state
        // itself so that another bite can follow.
        anim.Add("bite", lunge, () => hunt.IsBiting).Voiced(0.1f, voice, Cackle.Attack).At(Biped.Impact, hunt.Snap)
            .At(1, hunt.Recover).Then("bite");
    });

    /// <summary>Chops 2.3 to either side for 18. Falls to three sword hits or four shots, a second apart.</summary>
    public static readonly Template AxeGuard = new("Axe Guard", holder =>
    {
        const float width = 1.2f, height = 2.4f, reach = 2.3f;
        var (left, right, body) = holder.LayBeat("GFX");
        // The guard hears of the ends of his beat by touch, through the two EventCtrlName
        // components below, so the markers need colliders. The offset is half his width, 0.6.
        Beats.MakeTangible(left, right, new(width / 2, 0));
        var (figure, hitBox) = body.Embody("sentries/axe-guard", width, height);
        // Unlike the others, he faces right until he is mirrored.
        figure.Size = Vector2.One;
        var (anim, voice, zones) = (body.Add<Animator>(), body.Speaker(), body.Child("Attack Zones"));
        // The component sits on the holder and is given the body to move. It must exist before the
        // sensors, which take its methods as callbacks.
        var guard = holder.Add(new AxeRoyalEnemy
        { GFX = body, anim = anim, sr = figure, currMaterial = figure.Material, health = 100, hitPlayer = 18 });
        guard.healthBar = body.HealthBar(height + 0.8f).Fill;
        // The joined delegates run in order: the attack is reported first, then he is turned to
        // that side.
        guard.sensorAttackleft = zones.HeroSensor("Left", new(-reach, 0, 0, height), guard.attackLeft + Facing(left: true), guard.lostAttackLeft);
        guard.sensorAttackright = zones.HeroSensor("Right", new(0, 0, reach, height), guard.attackRight + Facing(left: false), guard.lostAttackRight);
        body.Add(new EventCtrlName { name = left.Name, triggerEnter = guard.TriggerGroundLeft });
        body.Add(new EventCtrlName { name = right.Name, triggerEnter = guard.TriggerGroundRight });
        // The slots go by position: shot first, sword second, and the third does nothing.
        body.Add(new EventCTRL { triggerEnter = [() => guard.hit(AxeGuardShotHit), () => guard.hit(AxeGuardSwordHit), null] });
        body.WhenStruck(() => voice.PlayOnce(Grunt.Hit));

        anim.Add("stand", Biped.Idle, AxeRoyalEnemy.Stand);
        anim.Add("walk", Biped.Walk.Lasting(0.6f), AxeRoyalEnemy.Walking).Voiced(0.05f, voice, Grunt.Steps).Voiced(0.55f, voice, Grunt.Steps);
        anim.Add("attack", Biped.Chop.Lasting(1.3f) with { Loops = true }, AxeRoyalEnemy.Attack).Voiced(0.4f, voice, Grunt.Attack)
            .At(Biped.Impact, guard.damagePlayer);
        // Both switches go off at the first moment of death, so that the falling body takes no
        // more hits and its zones start no new attack.
        anim.Add("die", Biped.Die, AxeRoyalEnemy.Dead).Voiced(0, voice, Grunt.Die).At(0, () =>
        {
            hitBox.Enabled = zones.Active = false;
            Fall(body, Pickups.MediumDrop);
        });

        Action Facing(bool left) => () => guard.flipX(left);
    });

    /// <summary>
    /// The creature must already have a ProgressBar somewhere below it, or this throws. Both
    /// callers run it at phase 0 of their death clip.
    /// </summary>
    static void Fall(Entity creature, Template drop)
    {
        creature.FindBelow<ProgressBar>()!.Entity.Active = false;
        creature.Leave(drop);
    }
}
