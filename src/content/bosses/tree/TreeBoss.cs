using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Old Cinderbark, the shape that goes before it, and the fire that falls from its wood.</summary>
public static class TreeBoss
{
    public const float Height = 6.2f;

    /// <summary>40 sword hits.</summary>
    public const int Health = 1600;

    const string Figure = "bosses/tree/tree.svg";

    /// <summary>How far to each side its roots strike.</summary>
    const float Reach = 3.4f;

    /// <summary>Behind the ground that it rises out of.</summary>
    const int Order = Orders.Terrain - 1;

    static readonly Cries Voice = new("tree", 58, new(Wave.Pluck, 0.18f, 150, 110) { Volume = 0.4f });
    static readonly Sound Crash = Sound.Effect("tree crashes", 0.4f, Thud(80, 0.55f, 0.4f), Cries.Stone, Whoosh(0.6f, 2600, 900, 0.1f));

    static readonly Clip Sway = Biped.Idle.Lasting(2.6f).Turn("head", 2, -3).ScaleY("jaw", 1, 1.25f);
    static readonly Clip Stride = Biped.Walk.Lasting(1).Turn("legF", 20, -20).Turn("legB", -20, 20).Turn("armF", -10, 30);

    static readonly Clip Slam = Biped.Slam.Lasting(1.6f).ScaleY("jaw", 1, 1.6f, 1)
        .Show("roots", 0.2f).ScaleY("roots", (0.2f, 0), (0.3f, 0.2f), (0.52f, 0.2f), (Biped.Impact, 1.1f), (0.7f, 1), (0.9f, 0))
        .MoveY(Clip.Root, 0).MoveX(Clip.Root, 0).Squash(Clip.Root, (0, 1)).Turn("legF", 12).Turn("legB", -10);

    /// <summary>A drop of fire, which burns on where it lands.</summary>
    public static readonly Template Fire = new("Fire Drop", fire =>
    {
        fire.Marked(Tags.Fire, Layers.Enemy).Add(new Body { Kind = BodyKind.Kinematic });
        fire.Add(new CircleCollider(0.3f) { IsTrigger = true, Offset = new(0, 0.3f) });
        fire.Speaker();
        fire.Add(new ProjectileFire { hitPlayer = 8 });
        var flame = fire.Child("Flame");
        flame.Show(Lair.Props["fire"], Orders.Glow + 1);
        fire.Child("Glow", 0, 0.4f).Halo("#ff8a3c70", 2.4f);
        fire.Plays(new Clip(0.4f, Loops: true).ScaleY("Flame", 1, 1.15f, 0.92f).Turn("Flame", -4, 4));
    });

    /// <summary>The sleeping shape that grows out of the ground during the countdown.</summary>
    public static readonly Template Fake = new("Boss Fake", fake =>
    {
        fake.Add(new Body { Kind = BodyKind.Kinematic });
        fake.Trigger(1, 1, y: Height - 0.5f);
        fake.Figure(Figure, Orders.BackProps + 1).Tint = "#6f6680";
        fake.Add<BossTreeFake>();
        var anim = fake.Add<Animator>();
        anim.Add("buried", new Clip(1).Hide(Clip.Root));
        anim.Add("huge", Sway.Lasting(9).Scale(Clip.Root, (0, 0.9f), (1, 1.2f)).ScaleY("eyes", (0.6f, 0.1f), (0.7f, 1)) with { Loops = false },
            () => anim.GetBool(PlaceShowBoss.IsHuge));
    });

    /// <summary>The boss in a holder. Its lair gives it its bar, its height, its door and its win.</summary>
    public static readonly Template Boss = new("Boss Final", holder =>
    {
        var body = holder.Child("Boss Tree").Marked(Tags.Enemy, Layers.Enemy);
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Trigger(2.2f, 4.4f, y: 2.2f);
        body.Speaker();
        body.Figure(Figure, Order, facesLeft: false).FlipX = true;
        body.WincesWhenHit(1.6f, Voice.Hit);
        var boss = body.Add(new BossTree
        {
            health = body.Child("Health").Add(new EnemyHealth { currentHealth = Health }),
            checkLeft = Side(CheckLeftBossTree.Left, -1, lead: 0),
            checkRight = Side(CheckLeftBossTree.Right, 1, BossTree.RightSensorLead).Hidden(),
            hitPlayer = 18,
            soundFeet = Voice.Steps,
            soundFall = Crash,
        });
        Animate(boss, body.Add(new Animator { Selector = AnimKeys.ActorState }));

        // A gap wider than the hero lies between the two, so that he has left one before he enters the other.
        Entity Side(string name, int way, float lead)
        {
            const float gap = 0.45f;
            var zone = body.Child(name, lead).Marked(layer: Layers.Sensor);
            zone.Trigger(Reach - gap, 2, way * (Reach + gap) / 2 - lead, 1);
            return zone.Add(new CheckLeftBossTree { bossTree = body }).Entity;
        }
    });

    static void Animate(BossTree boss, Animator anim)
    {
        anim.Add("idle", Sway, BossTree.Idle).To("walk", IsStriding);

        // The right sensor is kept in its proper place only once the boss walks.
        anim.Add("walk", Stride, BossTree.Walk).To("walk", IsStriding).OnEnter(() => boss.checkRight.Active = true)
            .At(0.05f, boss.soundFeetSteps).At(0.55f, boss.soundFeetSteps);
        anim.Add("hurt", Biped.Hurt, BossTree.Hurt).At(1, boss.stopHurt).Then("hurt");

        // A swing that has begun comes down where it began, however often the boss is hit meanwhile, and misses a hero who has got clear.
        var facesLeft = false;
        anim.Add("attack", Slam, BossTree.Attack).Finishes().Then("attack").OnEnter(() => facesLeft = boss.sr.FlipX)
            .Drive(_ => (boss.rb.Velocity, boss.sr.FlipX) = (default, facesLeft))
            .At(0.1f, () => boss.audio.PlayOnce(Voice.Attack)).At(Biped.Impact, () =>
            {
                boss.audio.PlayOnce(Crash);
                if (boss.isAttack) boss.damagePlayer();
            });

        // The side sensors go on setting the state of a dead boss, so its end goes by its health: it has two seconds to raise the win.
        anim.Add("felled", Biped.Hurt, () => boss.health.isDie).To("die", () => anim.NormalizedTime >= 1)
            .At(0, () => boss.audio.PlayOnce(Voice.Die)).At(1, boss.stopHurt);
        anim.Add("die", Biped.Fall.Lasting(1.3f).Within(1.65f).Fade(Clip.Root, (0.8f, 1), (1, 0)), BossTree.Dead).ForGood()
            .At(0.42f, boss.soundFallSteps).At(0.92f, boss.winner);

        bool IsStriding() => anim.GetInt(AnimKeys.ActorState) == BossTree.Idle && boss.rb is { Velocity.X: not 0 };
    }
}
