/*
 * Builds the summoner's fighting body, the figure that greets the hero, and the curse, wisps and
 * portals of the fight. The templates set up looks, colliders and animator states, while
 * components such as BossLevel10GFX and Summon hold the state that picks among them. On the body,
 * the sensors call attack, attack2 and idle, the animator plays the matching clip, and windows in
 * that clip switch the scythe and the sensors on and off. SummoningCircle places the parts and
 * fills in what they need from the arena, such as the Leash's area.
 */
namespace Greenwarden.Content;

/// <summary>The summoner and what it calls up. Place them with <see cref="SummoningCircles.SummoningCircle"/>.</summary>
public static class Summoner
{
    const string Rig = "bosses/summoner/summoner.svg";
    const float Size = 1.25f;

    static readonly Cries Voice = new("summoner", 120, Cries.Bone);
    static readonly Sound Laugh = Sound.Effect("summoner laughs", 0.6f,
        [.. Enumerable.Range(0, 5).Select(i => Tones.Growl(0.16f, 190 - i * 14, 150 - i * 14, 0.25f) with { Delay = i * 0.2f })]);

    static readonly Clip Hover = Biped.Idle.MoveY(Clip.Root, 0, 0.15f).Turn("weapon", 45, 40);
    static readonly Clip Conjure = Hover.Lasting(1.4f).Turn("armF", -70, -85).Turn("weapon", 175, 185).Turn("armB", 100, 120).Turn("head", -8, -12);

    /// <summary>The fighting body. Its origin is level with the hero's middle when its hem brushes the floor.</summary>
    public static readonly Template Body = new("Summoner", entity =>
    {
        // Undoes the entity's scale, so that a length times unit comes out in world units: 1.4 *
        // unit, scaled up again by Scale, is 1.4. The negative x scale also mirrors the body, so
        // positive local x lies to the left, in front of it.
        const float unit = 1 / BossLevel10GFX.Scale;
        entity.Marked(Tags.Enemy, Layers.Enemy).Scale = new(-BossLevel10GFX.Scale, BossLevel10GFX.Scale, 1);
        var rig = entity.Figure(Rig, Orders.Enemies, facesLeft: false, size: Size * unit);
        rig.Offset = new(-0.4f * unit, -0.8f * unit);
        var body = entity.Add(new BossLevel10GFX
        {
            anim = entity.Add<Animator>(),
            boxCollider = entity.Trigger(1.4f * unit, 3.4f * unit, -0.3f * unit, unit),
            summonBullet = Sorcery.Hex,
        });
        body.boxCollider.Enabled = false;
        entity.Add<Leash>();
        var inUnits = entity.Child("Sensors");
        inUnits.Scale = new(unit, unit, 1);
        inUnits.Child("Aura", 0, 1).Add(new Light(7, "#e6d0ff"));
        // Covers 0 to 2 ahead of the body, while the summon sensor below covers 3 to 16, so a hero
        // between 2 and 3 is in neither.
        body.sensorAttack = inUnits.HeroSensor("Attack Sensor", new(0, -1, 2, 2), body.attack, body.idle).Hidden();
        body.sensorAttack2 = inUnits.HeroSensor("Summon Sensor", new(3, -8, 16, 8), body.attack2).Hidden();
        // Must follow the two sensors, because Animate reads both at once. The blade reaches 2.3,
        // a little beyond the attack sensor's 2.
        Animate(body, body.anim, inUnits.Harm(new(0, -0.9f, 2.3f, 1.8f), damage: 14).Hidden());

        var voice = entity.Speaker();
        body.anim["attack"].At(0.4f, () => voice.PlayOnce(Voice.Attack));
        body.anim["die"].At(0, () => voice.PlayOnce(Voice.Die)).At(0.8f, () => Sorcery.Cloud.Spawn(entity.Position - Vector3.UnitY));
        entity.SparksWhenHit(0.4f);
        entity.Add(new EventCTRL { triggerEnter = [Wince, Wince, null] });

        void Wince()
        {
            voice.PlayOnce(Voice.Hit);
            rig.Material.Enable(Material.HitEffect);
            rig.After(0.3f, () => rig.Material.Disable(Material.HitEffect));
        }
    });

    /// <summary>The figure that greets the hero, with its origin at its hem.</summary>
    public static readonly Template Figure = new("Summoner's Figure", figure =>
    {
        figure.Figure(Rig, Orders.Enemies, size: Size);
        figure.Child("Aura", 0, 2).Add(new Light(7, "#e6d0ff"));
        var anim = figure.Add(new BossCtrlMovement { anim = figure.Add<Animator>() }).anim;
        anim.Add("unseen", Clip.Still.Hide(Clip.Root), 0);
        anim.Add("appear", Hover, 1).OnEnter(() => Sorcery.Cloud.Spawn(figure.Position));
        anim.Add("gloat", Conjure, 2).OnEnter(() => Audio.Play(Laugh));
        anim.Add("curse", Biped.Cast, 3);
        // Conjure's loop is turned off so that the clip comes to an end, where SummoningCircle
        // moves the stage on to State 2. The cloud at 0.88 covers the figure before it is hidden
        // at 0.9.
        anim.Add("vanish", (Conjure with { Loops = false }).Show(Clip.Root, 0, 0.9f), 4)
            .OnEnter(() => Audio.Play(Laugh)).At(0.88f, () => Sorcery.Cloud.Spawn(figure.Position));
    });

    public static readonly Template Curse = new("Curse", curse =>
    {
        curse.Marked(layer: Layers.Sensor).Add(new CircleCollider(0.4f) { IsTrigger = true });
        curse.Halo(Sorcery.Violet, 3);
        curse.Child("Sigil").Show(GatedArena.Sheet["portal"], Orders.Glow + 1, size: 0.45f);
        curse.Plays(new Clip(0.6f, Loops: true).Spin("Sigil"));
        curse.Add<bulletSummonCrazy>();
    });

    /// <summary>A burning skull that can't be cut down: it gathers, hunts a little slower than the hero runs, and gutters out.</summary>
    public static readonly Template Wisp = new("Wisp", wisp =>
    {
        var touch = wisp.Marked(Tags.Trap, Layers.Sensor).Add(new CircleCollider(0.4f) { IsTrigger = true, Enabled = false });
        wisp.Add<Leash>();
        var skull = wisp.Child("Skull");
        skull.Show(GatedArena.Sheet["wisp"], Orders.Glow + 2);
        skull.Add(new Trail(Sprite.Glow) { Order = Orders.Glow, Tint = "#ff7a2b", Additive = true, Size = 1.4f, EndSize = 0.3f, Life = 0.3f, Spacing = 0.15f });
        var summon = wisp.Add(new Summon { hitPlayer = 10, Enabled = false });
        // Over 3.2 s the skull is full size at 0.64 s, and chase and touch begin at 0.7 s, so it
        // can't hurt while it gathers. It stops hunting at 2.56 s, shrinks from 2.72 s, loses its
        // touch at 2.75 s and is removed at the end.
        wisp.Plays(new Clip(3.2f).Scale("Skull", (0, 0), (0.2f, 1), (0.85f, 1), (1, 0))).OnEnter(() => Audio.PlayAt(Voice.Attack, wisp.Position))
            .During(0.22f, 1, summon).During(0.22f, 0.86f, touch).At(0.8f, summon.stop).At(1, () => wisp.Remove());
    });

    public static readonly Template Portal = new("Portal", portal =>
    {
        // Halo, picture and light all sit on this child, so hiding it in the shut state hides the
        // whole portal.
        var ring = portal.Child("Ring");
        ring.Halo(Sorcery.Violet.Faded(0.5f), 4.5f, Orders.Props);
        ring.Show(GatedArena.Sheet["portal"], Orders.Props);
        ring.Add(new Light(5, Sorcery.Violet));
        var anim = portal.Add(new SummonBoss { anim = portal.Add<Animator>() }).anim;
        anim.Add("shut", Clip.Still.Hide("Ring"), 0);
        anim.Add("open", new Clip(5, Loops: true).Show("Ring").Spin("Ring").Scale("Ring", 1, 1.12f, 1, 1.12f), 1);
    });

    static void Animate(BossLevel10GFX body, Animator anim, Entity scythe)
    {
        // Excludes isDie, so that this state and the next never both apply.
        anim.Add("conjure", Conjure, () => !body.isMove && !body.isDie);
        anim.Add("die", Biped.Die, () => body.isDie);
        // The second sensor looks once in every pass, so that a hero who keeps his distance is shot at.
        anim.Add("idle", Hover, BossLevel10GFX.Idle).During(0.3f, 0.4f, body.sensorAttack2);
        anim.Add("attack", Biped.Chop.Lasting(1.1f), BossLevel10GFX.Attacking).During(Biped.Impact, 0.66f, scythe).Then("attack");
        // The attack sensor is blind meanwhile, and then reports anew a hero who has come close.
        var eye = body.sensorAttack.Get<Collider>();
        // The call to idle as the cast begins already chooses what follows, and Finishes lets the
        // cast play out first. The eye opens again at 0.95, 1.52 s into the 1.6 s clip.
        anim.Add("summon", Biped.Cast.Lasting(1.6f), BossLevel10GFX.Summoning).Finishes()
            .During(0, 0.95f, isCasting => eye.Enabled = !isCasting).At(0, body.idle);
    }
}
