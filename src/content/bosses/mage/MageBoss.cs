using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The sorcerer of the crypt. He flits between the floor and two ledges while grave fire breaks out under the hero's feet.</summary>
public static class MageBoss
{
    /// <summary>20 sword hits.</summary>
    public const int Health = 200;

    /// <summary>The height of the ledges, and how far their middles and their inner edges are from the middle of the room.</summary>
    public const float LedgeHeight = 3.6f, LedgeMiddle = 7.5f, LedgeEdge = 4.5f;

    const float Middle = Lair.Width / 2, VentGap = 2.4f;

    static readonly Cries Voice = new("sorcerer", 170, Cries.Bone);
    static readonly Sound Spell = Sound.Effect("spell", 0.5f,
        Whoosh(0.4f, 500, 2200, 0.1f), new(Wave.Sine, 0.5f, 330, 660) { Volume = 0.14f, Vibrato = (9, 0.08f) });
    static readonly Sound Flit = Sound.Effect("sorcerer flits", 0.5f, Whoosh(0.7f, 2400, 400, 0.16f), Cries.Bone);
    static readonly Sound Flare = Sound.Effect("grave fire", 0.3f, Whoosh(0.5f, 300, 900, 0.08f), Thud(100, 0.08f));

    static readonly Clip Hover = Biped.Idle.MoveY(Clip.Root, 0.08f, 0.22f).Turn("weapon", -20, -26).Turn("jaw", 0, -5);

    static readonly Clip Cast = Biped.Cast.Lasting(1.5f).Turn("armF", 22, 120, 80, 22).Turn("weapon", -20, -105, -100, -20).Turn("jaw", 0, -18, 0)
        .MoveY(Clip.Root, 0.08f, 0.3f, 0.08f);

    static readonly Clip Leap = new Clip(0.5f)
        .Squash(Clip.Root, (0, 1), (0.5f, 0.8f), (0.8f, 1.15f), (1, 1.05f)).Fade(Clip.Root, (0, 1), (0.5f, 0.45f))
        .Turn("armF", 22, 130).Turn("weapon", -20, -125).Turn("armB", -16, -120).Turn("tail", 0, -25).Turn("jaw", -18);

    /// <summary>A skull of green fire. Inactive until it is thrown.</summary>
    public static readonly Template Skull = new("Plash Attack", skull =>
    {
        skull.Marked(layer: Layers.Enemy).Hidden().Add(new Body { Kind = BodyKind.Kinematic });
        skull.Add(new CircleCollider(0.4f) { IsTrigger = true });
        var picture = skull.Show(Lair.Props["skull"], Orders.Glow + 1);
        var halo = skull.Halo("#7dff9a80", 2.2f);
        var shot = skull.Add(new PlashAttack { speed = 4.5f });
        var anim = skull.Add<Animator>();
        anim.Add("fly", new Clip(0.4f).Scale(Clip.Self, 0.2f, 1.2f, 1));
        anim.Add("burst", new(0.2f), () => anim.GetBool(PlashAttack.IsTrigger)).At(0, shot.hiddenColider, () =>
        {
            picture.Enabled = halo.Enabled = false;
            Effects.DarkSparks.Spawn(skull.Position);
        });
    });

    /// <summary>Smoulders for a second, and then stands up in a column that no shield stops.</summary>
    public static readonly Template GraveFire = new("Grave Fire", fire =>
    {
        fire.Child("Flame").Show(Lair.Props["graveFire"], Orders.Glow + 1);
        fire.Halo("#ff7a3c80", 2.6f);
        var voice = fire.Speaker();
        fire.Plays(new Clip(1.8f).ScaleY("Flame", (0, 0), (0.1f, 0.16f), (0.3f, 0.1f), (0.55f, 0.2f), (0.62f, 1.05f), (0.85f, 0.95f), (1, 0)))
            .At(0.55f, () => voice.PlayOnce(Flare)).During(0.6f, 0.86f, fire.Harm(new(-0.5f, 0, 0.5f, 2), 12, breaksShield: true).Hidden())
            .At(1, () => fire.Remove());
    });

    /// <summary>The boss in the holder that his jumps move. His lair gives him his bar, his shots, his perches and his win.</summary>
    public static readonly Template Boss = new("Skeleton Mage", holder =>
    {
        var body = holder.Child("Boss Ske Mage").Marked(Tags.Enemy, Layers.Enemy);
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Figure("bosses/mage/mage.svg", Orders.Enemies, facesLeft: false, shadow: 2).FlipX = true;
        body.WincesWhenHit(1.5f, Voice.Hit);
        var health = body.Child("Health", 0, 1.5f).Add(new EnemyHealth { currentHealth = Health });
        var mage = body.Add(new BossSkeMage
        {
            parent = holder,
            healthBar = health.Entity,
            CheckLeft = Side(Check.Left, -1),
            CheckRight = Side(Check.Right, 1),
            pointLeft = body.Child("Point Left", -1.5f, 3),
            pointRight = body.Child("Point Right", 1.5f, 3),
            speedJump = 13,
            damageFromPlayer = 6,
        });
        Animate(mage, body.Add(new Animator { Selector = AnimKeys.ActorState }), body.Trigger(1.5f, 3.4f, y: 1.7f), body.Speaker());

        Check Side(string name, int way)
        {
            var zone = holder.Child(name, way * Middle, 2).Marked(layer: Layers.Sensor).Hidden();
            zone.Trigger(Lair.Width, Lair.Height * 2);
            return zone.Add<Check>();
        }
    });

    /// <summary>
    /// The skeleton mage's whole fight, and the level's win. It lays its own ground at height y from x to x + <see cref="Lair.Length"/>,
    /// with a checkpoint at x + 2. The level's bounds must reach 5 below y and 14 above it, and a ceiling must be at least 10 above.
    /// </summary>
    public static Lair MageBossLair(this LevelBuilder level, float x, float y)
    {
        var lair = new Lair(level, x, y, Words.MageBossName, Health);
        var (room, middle) = (lair.Root, x + Lair.Porch + Middle);
        lair.Dress("tomb", 2, 5.4f, 16.6f, 20);
        level.Island(middle - LedgeMiddle - 2, middle - LedgeEdge, y + LedgeHeight);
        level.Island(middle + LedgeEdge, middle + LedgeMiddle + 2, y + LedgeHeight);

        var mage = Boss.Place(room, Middle).FindBelow<BossSkeMage>()!;
        var (health, anim) = (mage.healthBar.Get<EnemyHealth>(), mage.Entity.Get<Animator>());
        (mage.win, health.healthBar) = (level.Win, lair.Arena.Width);
        mage.plashAttackLeft = mage.plashAttackRight = Skull.With(skull =>
        {
            var (shot, hero) = (skull.Get<PlashAttack>(), PlayerCtrlV2.instance);
            (shot.gameCtrl, shot.Player, shot.animPlayer) = (level.Controller, hero.Entity, hero.anim);
        });
        AddPerches(room, mage, anim);

        var fires = AddGraveFires(room, health);
        lair.Entered += () => SetFighting(true);
        lair.Left += () => SetFighting(false);
        anim["die"].OnEnter(lair.Conquer).OnEnter(() => SetFighting(false));
        return lair;

        void SetFighting(bool isOn) => fires.Active = mage.CheckLeft.Entity.Active = mage.CheckRight.Entity.Active = isOn;
    }

    /// <summary>The mark of the second jump moves on round the room each time that he has come to it.</summary>
    static void AddPerches(Entity room, BossSkeMage mage, Animator anim)
    {
        Vector3[] perches = [new(Middle - LedgeMiddle, LedgeHeight, 0), new(Middle, 0, 0), new(Middle + LedgeMiddle, LedgeHeight, 0)];
        mage.pointJump1 = room.Child("Point Jump 1", perches[^1].X, perches[^1].Y);
        mage.pointJump2 = room.Child("Point Jump 2");
        var jumps = 0;
        anim["jump"].OnEnter(() => mage.pointJump2.LocalPosition = perches[(jumps++ + perches.Length - 1) % perches.Length]);
    }

    /// <summary>Every other vent flares, and then the rest; below half his health the ledges burn too.</summary>
    static Entity AddGraveFires(Entity room, EnemyHealth health)
    {
        var fires = room.Child("Grave Fires").Hidden().Add(new Timeline(5.6f) { Loops = true });
        for (var vent = -4; vent <= 4; vent++)
        {
            var place = new Vector3(Middle + vent * VentGap, 0, 0);
            fires.Signal(vent % 2 == 0 ? 1 : 3.8f, () => GraveFire.Spawn(room.Position + place));
        }
        foreach (var side in new[] { -1, 1 })
            fires.Signal(2.4f, () =>
            {
                if (health.currentHealth <= Health / 2)
                    GraveFire.Spawn(room.Position + new Vector3(Middle + side * (LedgeEdge + 0.8f), LedgeHeight, 0));
            });
        return fires.Entity;
    }

    static void Animate(BossSkeMage mage, Animator anim, Collider hitBox, AudioSource voice)
    {
        anim.Add("idle", Hover, BossSkeMage.Idle);
        anim.Add("throw", Cast, BossSkeMage.Throw).Then("throw").At(Biped.Impact, mage.throwPlash, () => voice.PlayOnce(Spell));

        // He is a mist for the whole of a jump, since a hit on the way would leave him hanging in the air.
        anim.Add("jump", Leap, BossSkeMage.Jump).During(0, 1, isOn => hitBox.Enabled = !isOn).At(0.6f, mage.jumpAndMove, () => voice.PlayOnce(Flit));

        // A jump that the fatal hit calls for must not put off the win, which has two seconds.
        anim.Add("die", Biped.Die.Lasting(1.9f), () => mage.healthBar.Get<EnemyHealth>().isDie)
            .At(0, () => voice.PlayOnce(Voice.Die)).At(0.9f, mage.isWinner);
    }
}
