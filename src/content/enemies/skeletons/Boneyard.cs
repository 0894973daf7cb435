/*
 * Builds two skeletons that rise from a heap of bones, and an archer with his arrow. The risers
 * share Build, which nests a body in a mover under a fixed post: the mover carries body and
 * sensing zones along, while whatever hangs on the post stays put. Build ends with Animate, which
 * picks states by the ActorState number and switches on the hit box and health bar partway through
 * the rise. The archer stands alone, with a sensor that starts his shooting.
 */
namespace Greenwarden.Content;

/// <summary>The skeletons of the ordinary levels.</summary>
public static class Boneyard
{
    const float Height = 1.8f, Sight = 8, Reach = 1.4f, WakeDistance = 5, GuardDistance = 4;

    static readonly Cries Rattle = new("skeleton", 150, Cries.Bone);
    static readonly Sound Knit = Sound.Effect("bones knit", 0.4f,
        Cries.Bone with { Length = 1.2f, Attack = 0.6f, Volume = 0.2f }, Tones.Growl(0.9f, 70, 140, 0.12f) with { Delay = 0.5f });
    static readonly Sound Twang = Sound.Effect("bone bow", 0.2f, Tones.Thud(420, 0.25f), Tones.Whoosh(0.2f, 3000, 900, 0.14f));

    /// <summary>
    /// Rise begins from these same values (88, 0.22, 0.7, -80, -12), so change them in both clips
    /// or the heap will jump as it wakes.
    /// </summary>
    static readonly Clip Heap = new Clip(1, Loops: true).Turn(Clip.Root, 88).MoveY(Clip.Root, 0.22f).MoveX(Clip.Root, 0.7f)
        .Hide("eyes").Turn("weapon", -80).Turn("head", -12);

    /// <summary>
    /// The bones rattle in place until phase 0.28, stand up by 0.62 with a slight overshoot to -8,
    /// and settle. The arms and weapon end at 22, 12 and -16, the angles from which Loose also
    /// starts.
    /// </summary>
    static readonly Clip Rise = new Clip(RisingSkeleton.RiseSeconds)
        .Turn(Clip.Root, (0, 88), (0.08f, 84), (0.14f, 90), (0.2f, 83), (0.28f, 88), (0.62f, -8), (0.75f, 0))
        .MoveY(Clip.Root, (0.28f, 0.22f), (0.62f, 0)).MoveX(Clip.Root, (0.28f, 0.7f), (0.62f, 0)).Fade("eyes", (0, 0), (0.15f, 1))
        .Turn("head", (0, -12), (0.6f, -25), (0.72f, 18), (0.8f, -10), (0.88f, 10), (1, 1))
        .Turn("armF", (0.28f, 0), (0.55f, 90), (0.8f, 140), (1, 22)).Turn("weapon", (0.28f, -80), (1, 12)).Turn("armB", (0.28f, 0), (0.55f, 90), (1, -16));

    static readonly Clip Collapse = Biped.Fall.Lasting(0.7f);

    /// <summary>
    /// The nocked arrow is drawn back by phase 0.5 and shown only until Biped.Impact, when "shoot"
    /// looses the real one, so the two are not seen together.
    /// </summary>
    static readonly Clip Loose = new Clip(1.7f)
        .Turn("armF", (0, 22), (0.2f, 90), (0.75f, 90), (1, 22)).Turn("weapon", (0, 12), (0.2f, -90), (0.75f, -90), (1, 12))
        .Turn("armB", (0, -16), (0.2f, 85), (0.5f, -70), (Biped.Impact, -95), (1, -16))
        .Turn("body", (0.2f, 0), (0.52f, 6), (0.6f, -4), (1, -2)).Turn("legF", 16).Turn("legB", -16)
        .MoveX("armF", (0, 0.16f), (0.2f, 0.34f), (0.75f, 0.34f), (1, 0.16f)).Show("nocked", 0.15f, Biped.Impact).MoveX("nocked", (0.2f, 0), (0.5f, -0.25f));

    /// <summary>A heap of bones until the hero is within 5. It never goes more than 4 from where it lay.</summary>
    public static readonly Template ShieldSkeleton = new("Shield Skeleton", post =>
    {
        // Build must run before the marks are made, since they read the name of the entity that it
        // gives the skeleton.
        var skeleton = new SkeShield { hitPlayer = 12, damageFromPlayer = 20 };
        Build(skeleton, post, "enemies/skeletons/shield.svg", Biped.Thrust.Turn("armB", 35));
        (skeleton.CheckForStopLeft, skeleton.CheckForStopRight) = (Mark(Check.ForStopLeft, -1), Mark(Check.ForStopRight, 1));

        // The marks hang on the post, so they do not travel with the skeleton. Each is 1 wide and
        // centred 5 out, so its inner edge is at 4.5; a body 0.8 wide touches it when its middle
        // is 4.1 from the post.
        Check Mark(string role, int side)
        {
            var mark = post.Child(role, side * (GuardDistance + 1), 1);
            mark.Trigger(1, 6);
            return mark.Add(new Check { nameEnemy = skeleton.Entity.Name });
        }
    });

    /// <summary>A heap of bones until the hero is within 5; then it follows him as far as the floor goes.</summary>
    public static readonly Template SwordSkeleton = new("Sword Skeleton", post =>
        Build(new SkeSword { hitPlayer = 10, damageFromPlayer = 34 }, post, "enemies/skeletons/sword.svg", Biped.Chop.Lasting(0.9f)));

    /// <summary>On the default layer, so that it can meet an enemy once it has been struck back.</summary>
    public static readonly Template BoneArrow = new("Bone Arrow", arrow =>
    {
        var smoke = arrow.Child("Smoke");
        smoke.Add(new Trail(Sprite.Glow) { Order = Orders.Glow, Tint = "#ff7a4a", Additive = true, Size = 0.4f, EndSize = 0.3f, Life = 0.25f, Spacing = 0.1f });
        var picture = arrow.Show(Art.Load("enemies/skeletons/arrow.svg"), Orders.Shots);
        arrow.Add(new SkeArcherEnemyBullet { hitPlayer = 10, smoke = smoke, sr = picture, collider2D = arrow.Trigger(0.7f, 0.2f) });
    });

    /// <summary>Stands, and shoots level at a hero within 9 who is about as high as itself.</summary>
    public static readonly Template Archer = new("Skeleton Archer", entity =>
    {
        var archer = entity.Add(new SkeArcherEnemy { damage = 25, speedBullet = 7, bullet = BoneArrow, coins = Pickups.SmallDrop });
        var anim = archer.anim = archer.Embody("enemies/skeletons/archer.svg", middle: Height / 2, top: Height + 0.1f, shadow: 1);
        archer.Voice(Rattle);
        archer.attackSound = Twang;
        entity.Walks();
        archer.boxCollider = entity.Trigger(0.8f, Height, y: Height / 2);
        (archer.pointArrows, archer.pointCoins) = (entity.Child(PlayerArrow.Holder, -0.4f, 0.9f), entity.Child("Coins", 0, 0.5f));
        // Covers 9 to either side, from 0.5 below his feet to 4 above them, which keeps him from
        // shooting level at a hero on another storey.
        archer.sensorAttack = entity.HeroSensor("Attack Sensor", new(-9, -0.5f, 9, 4), archer.triggerSensorAttack, archer.lostTriggerSensorAttack);

        anim.Add("idle", Biped.Idle.MoveX("armF", 0.16f).Turn("weapon", -30, -36), SkeArcherEnemy.Idle);
        // The sound and the arrow share the phase of the release. Then names the state itself, so
        // he can shoot again each 1.7 seconds.
        anim.Add("shoot", Loose, SkeArcherEnemy.Shoot).Then("shoot").At(Biped.Impact, archer.AttackSound, archer.Bullet);
        anim.Dies(archer, Biped.Die, SkeArcherEnemy.Dead).At(0, archer.DieSound).At(0.2f, archer.showCoins);
    });

    /// <summary>
    /// Expects a skeleton not yet added to any entity, and fills in its fields before Animate uses
    /// them.
    /// </summary>
    static void Build(RisingSkeleton skeleton, Entity post, string art, Clip blow)
    {
        var mover = post.Child("Mover");
        var entity = mover.Child($"{post.Name} Body").Marked(Tags.Enemy, Layers.Enemy).Apart();
        entity.Add(skeleton);
        // The mover walks, not the body, so the zones made below keep their place around the
        // skeleton.
        skeleton.parentMove = mover.Walks();
        entity.Figure(art, Orders.Enemies, facesLeft: false, shadow: 1).FlipX = true;
        entity.SparksWhenHit(Height / 2);
        entity.Speaker();
        // Looked up by name when the skeleton dies, and the lookup there throws if this child is
        // missing.
        entity.Child(PlayerArrow.Holder);

        var (bar, fill) = entity.HealthBar(Height + 0.5f);
        // Hidden while it is a heap; the rise shows it at phase 0.6.
        skeleton.healthBar = bar.Entity.Hidden();
        bar.Entity.Add(new EnemyHealth { healthBar = fill });
        (skeleton.soundRebornClip, skeleton.soundRunClip, skeleton.soundSwordClip) = (Knit, Rattle.Steps, Rattle.Attack);
        (skeleton.soundHitClip, skeleton.soundDieClip) = (Rattle.Hit, Rattle.Die);

        // These start hidden, so a heap neither looks for the hero nor attacks.
        var checks = skeleton.allChecks = mover.Child("All Checks").Hidden();
        (skeleton.CheckLeft, skeleton.CheckRight) = (Zone(checks, Check.Left, -Sight, 0), Zone(checks, Check.Right, 0, Sight));
        // Reaches 1.2 to each side, 0.2 less than the blow itself, so a hero who sets it off at
        // the edge is still within the swing.
        skeleton.CheckForAttack = Zone(checks, Check.ForAttack, -Reach + 0.2f, Reach - 0.2f, Height);
        // Hangs on the mover rather than under the hidden checks, because it has to notice the
        // hero while the others are off.
        skeleton.CheckForBorn = Zone(mover, Check.ForBorn, -WakeDistance, WakeDistance);
        skeleton.checkForBorn = skeleton.CheckForBorn.Entity;
        Animate(skeleton, entity, blow);
    }

    /// <summary>
    /// Turns two edges into a centre and a width, with the bottom at the owner's feet: -8 to 0
    /// becomes a trigger 8 wide centred at -4, and the default height of 5 puts its middle at 2.5.
    /// </summary>
    static Check Zone(Entity owner, string role, float from, float to, float height = 5)
    {
        var zone = owner.Child(role, (from + to) / 2, height / 2).Marked(layer: Layers.Sensor);
        zone.Trigger(to - from, height);
        return zone.Add<Check>();
    }

    static void Animate(RisingSkeleton skeleton, Entity entity, Clip blow)
    {
        // A heap of bones can neither hurt nor be hurt.
        var hitBox = entity.Trigger(0.8f, Height, y: Height / 2);
        hitBox.Enabled = false;

        var anim = entity.Add(new Animator { Selector = AnimKeys.ActorState });
        // The condition holds only while "lie" is already playing, so a skeleton that has risen
        // cannot drop back into a heap through it.
        anim.Add("lie", Heap, () => anim.IsIn("lie")).To("rise", () => anim.GetInt(AnimKeys.ActorState) == RisingSkeleton.Rise);
        anim.Add("die", Collapse, () => anim.GetInt(AnimKeys.ActorState) == RisingSkeleton.Dead)
            .At(0, skeleton.soundDie, () => skeleton.healthBar.Active = entity.FindChild(PlayerArrow.Holder)!.Active = false);
        // Has no condition of its own and is entered from "lie". At phase 0.6 it is almost
        // upright, and from then on it can be hit.
        anim.Add("rise", Rise).Finishes().Then("idle").At(0, skeleton.soundReborn).At(0.6f, () => hitBox.Enabled = skeleton.healthBar.Active = true);
        anim.Add("idle", Biped.Idle, RisingSkeleton.Idle);
        anim.Add("run", Biped.Walk.Lasting(0.5f), RisingSkeleton.Running).At(0.05f, skeleton.soundRun).At(0.55f, skeleton.soundRun);
        // stopHurt at the end of the clip is what reports the flinch as over.
        anim.Add("hurt", Biped.Hurt, RisingSkeleton.Hurt).Then("hurt").At(0, skeleton.soundHit).At(1, skeleton.stopHurt);
        // It always faces the hero, so the blade may as well reach both ways.
        anim.Add("attack", blow, RisingSkeleton.Attack).Then("attack").At(0.4f, skeleton.soundSword)
            .During(Biped.Impact, 0.66f, entity.BlowZone(new(-Reach, 0, Reach, Height)));
    }
}
