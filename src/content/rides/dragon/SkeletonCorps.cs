/*
 * Builds the captain, soldiers, ghosts and archers that fight the dragon, and the archer's arrow.
 * The first three come from Fighter, which differs by script type, art and clips, while the archer
 * is put together by hand with his figure on a child. In both, the script picks the animator's
 * state by number, and the clip then calls back through a relay at the right moment to deal damage
 * or loose an arrow. Targets and captains are not set here: DragonRide.Enlist links them after
 * placing.
 */
namespace Greenwarden.Content;

/// <summary>The skeletons that stand against the dragon. <see cref="DragonRide.Corps"/> places them and links them to their captain.</summary>
public static class SkeletonCorps
{
    /// <summary>
    /// Must stay above the templates. Fighter takes these as arguments while Captain, Soldier and
    /// Ghost are being initialised, and static fields are set in the order they are written. The
    /// same goes for Hover.
    /// </summary>
    static readonly Cries Rattle = new("corps skeleton", 210, Cries.Bone), Wail = new("corps ghost", 420);
    static readonly Sound Twang =
        Sound.Effect("corps bow", 0.2f, new(Wave.Pluck, 0.25f, 196) { Volume = 0.25f }, Tones.Whoosh(0.2f, 2400, 900, 0.1f));
    /// <summary>
    /// Two notes, the second delayed by 0.35 seconds, which is just the length of the first.
    /// </summary>
    static readonly Sound Horn =
        Sound.Effect("corps horn", 0.6f, Tones.Growl(0.35f, 147, 150, 0.2f), Tones.Growl(0.8f, 220, 218, 0.22f) with { Delay = 0.35f });

    static readonly Clip Hover = Biped.Idle.MoveY(Clip.Root, 0.1f, -0.1f).Turn("tail", 12, -12, 12, -12);

    static readonly Clip Loose = new Clip(1.9f, Loops: true).Turn("body", (0, 0), (0.4f, 14), (0.6f, 16), (0.68f, 4), (1, 0))
        .Turn("armF", (0, 40), (0.3f, 118), (0.7f, 118), (1, 40)).Turn("weapon", -90).Turn("head", (0, 0), (0.4f, 10), (1, 0))
        .Turn("armB", (0, -10), (0.25f, 110), (0.58f, 50), (0.64f, -40), (1, -10)).Turn("legF", 18).Turn("legB", -16);

    public static readonly Template Captain =
        Fighter<SkeBlue>("Skeleton Captain", "captain", 2.5f, damage: 60, Rattle, Biped.Idle, Biped.Run.Lasting(0.6f), Biped.Slam)
        .With(captain => captain.Get<Animator>().Add("call", Biped.Cheer, SkeBlue.Called).OnEnter(() => Audio.Play(Horn)));

    public static readonly Template Soldier =
        Fighter<SkeWhite>("Skeleton Soldier", "soldier", 1.8f, damage: 25, Rattle, Biped.Idle, Biped.Run, Biped.Thrust);
    public static readonly Template Ghost =
        Fighter<SkeGhost>("Skeleton Ghost", "ghost", 2.6f, damage: 35, Wail, Hover, Hover.Lasting(0.8f).Turn("body", -16), Biped.Chop);

    /// <summary>So light that a throw factor of 1 lobs it at the head of a dragon on the archer's own level.</summary>
    public static readonly Template Arrow = new("Corps Arrow", arrow =>
    {
        arrow.Marked(layer: Layers.Enemy).Show(Dragons.Props["arrow"], Orders.Shots);
        arrow.Add(new CircleCollider(0.2f) { IsTrigger = true });
        arrow.Add(new ArrowArcherLevel9 { rb = arrow.Add(new Body { Mass = 0.0025f, GravityScale = 0.5f }) });
        arrow.Add(new DelayTimer { Timer = 5 });
    });

    public static readonly Template Archer = new("Corps Archer", entity =>
    {
        // Tag, trigger and animator sit on this child, while SkeArcher stays on the root, where
        // DragonRide.Enlist looks for it when it finds no CorpsFollower.
        var gfx = entity.Child("Archer GFX").Marked(Tags.Enemy, Layers.Enemy);
        gfx.Figure("rides/dragon/archer.svg", Orders.Enemies, shadow: 1);
        gfx.Trigger(0.9f, 1.8f, y: 0.9f);
        var archer = entity.Add(new SkeArcher
        {
            arrow = Arrow,
            pointArrow = entity.Child("Bow", -0.5f, 1.25f),
            XX = 0.085f,
            YY = 1,
            anim = gfx.Add<Animator>(),
            rb = entity.Walks(),
            trGFX = gfx,
        });
        archer.rb.Drag = 2;
        var (relay, voice) = (gfx.Add(new SkeArcherGFX { skeArcher = archer }), entity.Speaker());
        gfx.CatchesFire(new(-0.4f, 0.2f, 0.4f, 1.6f), () => archer.isDie);
        archer.anim.Add("wait", Biped.Idle.Turn("weapon", -60), SkeArcher.Waiting);
        // The arrow leaves at 0.6 of the 1.9 seconds, or 1.14, as the drawing arm of Loose snaps
        // back between 0.58 and 0.64. The clip loops, so each round looses another.
        archer.anim.Add("shoot", Loose, SkeArcher.Shooting).At(0.6f, relay.instantiateArrow, () => voice.PlayOnce(Twang));
        archer.anim.Add("bowled over", Biped.Fall, SkeArcher.Stopped).At(0, () => voice.PlayOnce(Rattle.Hit));
        entity.HeroSensor("Trampled", new(-0.4f, 0, 0.4f, 1.5f), () => gfx.Angle = -6);
    });

    static Template Fighter<T>(string name, string art, float height, float damage, Cries cries, Clip idle, Clip march, Clip blow)
        where T : CorpsFighter, new() => new(name, entity =>
    {
        var fighter = entity.Marked(Tags.Enemy, Layers.Enemy).Add<T>();
        // Ghosts alone fly: they have no gravity, shadow or footsteps, and twice the drag.
        var flies = fighter is SkeGhost;
        // The drag ends the run-up to a blow, and keeps the burning in view as they rise.
        fighter.rb = flies ? entity.Add(new Body { GravityScale = 0 }) : entity.Walks();
        fighter.rb.Drag = flies ? 4 : 2;
        fighter.sr = entity.Figure($"rides/dragon/{art}.svg", Orders.Enemies, facesLeft: false, shadow: flies ? 0 : height * 0.55f);
        // The art faces right and the dragon comes from the left, so they start out flipped. The
        // attack below reads this flag to put its sparks on the side they face, at -1.3 when
        // flipped.
        fighter.sr.FlipX = true;
        entity.Trigger(1, height, y: height / 2);
        // It reaches 1.4 to both sides. DragonRide.Corps widens it for soldiers by their number,
        // to 1.96 for the first, 2.52 for the second and an unchanged 1.4 for the third.
        fighter.sensorAttack = entity.HeroSensor("Attack Sensor", new(-1.4f, 0, 1.4f, height), fighter.attack, fighter.lostAttack);
        entity.CatchesFire(new(-0.4f, 0.3f, 0.4f, height - 0.3f), () => fighter.isDie);

        var (relay, voice) = (entity.Add(new MethodsForGFX { damage = damage }), entity.Child("Voice").Speaker());
        var anim = fighter.anim = entity.Add<Animator>();
        anim.Add("wait", idle, 0);
        anim.Add("march", march, fighter.MovingState).At(0.1f, () => voice.PlayOnce(flies ? null : cries.Steps));
        // It follows itself, so blows repeat while the state lasts, and each round deals its
        // damage at Biped.Impact and not when the sensor is entered.
        anim.Add("attack", blow, fighter.AttackingState).Then("attack").At(0.4f, () => voice.PlayOnce(cries.Attack))
            .At(Biped.Impact, relay.damageDragon)
            .At(Biped.Impact, () => Effects.Sparks.Spawn(entity.Position + new Vector3(fighter.sr.FlipX ? -1.3f : 1.3f, 1.2f, 0)));
    });
}
