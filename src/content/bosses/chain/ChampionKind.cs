using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// What sets one walking boss apart. Each stands in a ward that turns every blow until its own has landed;
/// the rest of that clip is the hero's opening.
/// </summary>
/// <param name="Art">Its rig.</param>
/// <param name="Cries">Its sounds.</param>
public sealed record ChampionKind(string Art, Cries Cries)
{
    /// <summary>The fraction of every attack at which the blow lands and the ward drops.</summary>
    public const float Impact = 0.4f;

    const float Size = 1.4f, Width = 2, Height = 3.8f, Reach = 2.9f;

    static readonly Sound Clang = Sound.Effect("ward", 0.4f, Chime(0.02f, 0.16f, 1480, 2093));

    public float Speed { get; init; } = 2.6f;

    /// <summary>What a hit costs it; see <see cref="MeleeEnemy.damage"/> and <see cref="ArmouredBoss"/>.</summary>
    public float Damage { get; init; } = 3;

    /// <summary>What its blow costs the hero.</summary>
    public float Blow { get; init; } = 14;

    public Clip Attack { get; init; } = Biped.Chop.Lasting(1.4f);

    /// <summary>The blow that takes turns with the first, if it has one.</summary>
    public Clip? Attack2 { get; init; }

    /// <summary>The fraction of an attack at which the ward comes back.</summary>
    public float OpenUntil { get; init; } = 1;

    public bool HasWard { get; init; } = true;

    /// <summary>A template with its origin at the feet. The hall gives it its root, bar, move sensor and successor.</summary>
    public Template As<T>(string name, Action<T>? finish = null) where T : WalkingBoss, new() => new(name, entity =>
    {
        var boss = entity.Marked(Tags.Enemy, Layers.Enemy).Add(new T
        {
            speed = Speed,
            damage = Damage,
            hitPlayer = Blow,
            walkSound = Cries.Steps,
            attackSound = Cries.Attack,
            hitSound = Cries.Hit,
            dieSound = Cries.Die,
            audio = entity.Speaker(),
            audioHit = entity.Speaker(),
            flashMaterial = entity.Figure(Art, Orders.Enemies, size: Size, shadow: Width).Material,
            boxCollider = entity.Trigger(Width, Height, y: Height / 2),
            pointArrows = entity.Child(PlayerArrow.Holder),
            anim = entity.Add<Animator>(),
        });
        entity.SparksWhenHit(1.3f);
        entity.Child("Aura", 0, Height / 2).Add(new Light(6, "#ffe0d0"));
        boss.sensorAttack = entity.HeroSensor("Attack Sensor", new(-Reach, 0, 0.1f, Height), boss.triggerSensorAttack, boss.lostTriggerSensorAttack);
        Animate(boss, boss.anim);
        finish?.Invoke(boss);
        if (HasWard) AddWard(boss, entity.Child("Ward", 0, Height / 2));
    });

    static bool IsAttack(AnimatorState state) => state.Name.StartsWith("attack", StringComparison.Ordinal);

    void Animate(WalkingBoss boss, Animator anim)
    {
        var first = boss.ExitState;
        anim.Add("idle", Biped.Idle, MeleeEnemy.Idle);
        anim.Add("walk", Biped.Walk.Lasting(2.4f / Speed), MeleeEnemy.Walk).At(0.05f, boss.playSoundWalk).At(0.55f, boss.playSoundWalk);
        anim.Add("die", Biped.Fall.Lasting(1.2f).Within(3).Fade(Clip.Root, (0.7f, 1), (1, 0)), () => boss.isDie).At(0, boss.playSoundDie);
        Swing(first, Attack, MeleeEnemy.Attack1).Then(first);
        if (Attack2 is null) return;

        anim[first].At(1, () =>
        {
            if (!boss.isLostSensorAttack) boss.toAttack2();
        });
        // A boss gives up only at the end of its first blow, so a second blow at a hero who has gone skips to there.
        Swing("attack 2", Attack2, MeleeEnemy.Attack2).Finishes().To("walk", () => !boss.isAttack)
            .At(1, boss.toAttack1, () => anim.Play(first, from: boss.isLostSensorAttack ? 1 : 0));

        AnimatorState Swing(string name, Clip clip, int state) => anim.Add(name, clip.Within(clip.Length * Biped.Impact / Impact), state)
            .At(Impact - 0.12f, boss.playSoundAttack)
            .At(Impact, boss.attackPlayer, () => Effects.GroundDust.Spawn(boss.Entity.Position - new Vector3(boss.Entity.Scale.X * (Reach - 0.5f), 0, 0)));
    }

    void AddWard(WalkingBoss boss, Entity ward)
    {
        ward.Marked(Tags.Enemy, Layers.Enemy).Trigger(Width + 0.4f, Height);
        ward.Add(new SpriteView(GatedArena.Sheet["ward"]) { Order = Orders.Glow, Bob = 0.05f });
        ward.Add(new EventCTRL { triggerEnter = [Turn, Turn, null] });
        foreach (var state in boss.anim.States)
        {
            var (from, to) = IsAttack(state) ? (Impact, OpenUntil) : (-1, -1);
            state.Drive(played =>
            {
                var isOpen = played >= from && played <= to;
                (ward.Active, boss.boxCollider.Enabled) = (!isOpen && !boss.isDie, isOpen && !boss.isDie);
            });
        }

        void Turn()
        {
            boss.audio.PlayOnce(Clang);
            Effects.Smoke.Spawn(ward.Position - new Vector3(boss.Entity.Scale.X * Width * 0.7f, 0.8f, 0));
        }
    }
}
