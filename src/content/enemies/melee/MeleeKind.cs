namespace Greenwarden.Content;

/// <summary>What sets one foot soldier apart from the others.</summary>
/// <param name="Art">Its rig.</param>
/// <param name="Size">Its hit box, in units.</param>
/// <param name="Cries">Its sounds.</param>
public sealed record MeleeKind(string Art, Vector2 Size, Cries Cries)
{
    public float Speed { get; init; } = 2.5f;

    /// <summary>What an energy hit costs it; a sword costs most kinds 10 more.</summary>
    public float Damage { get; init; } = 15;

    /// <summary>What its blow costs the hero.</summary>
    public float Blow { get; init; } = 10;

    /// <summary>How far ahead of its middle its blows land, and how far off it notices the hero.</summary>
    public float Reach { get; init; } = 1.4f;

    /// <inheritdoc cref="Reach"/>
    public float Sight { get; init; } = 7;

    public Template Drop { get; init; } = Pickups.SmallDrop;
    public Clip Idle { get; init; } = Biped.Idle;
    public Clip Walk { get; init; } = Biped.Walk;
    public Clip Attack { get; init; } = Biped.Chop;

    /// <summary>The blow that takes turns with the first, if it has one.</summary>
    public Clip? Attack2 { get; init; }

    public Clip Die { get; init; } = Biped.Die;

    /// <summary>Whether the death clip drops the coins.</summary>
    public bool DropsAsItFalls { get; init; } = true;

    /// <summary>Whether it mutters as it stands and cries out as it dies; some kinds only attack, step and are hit aloud.</summary>
    public bool HasIdleAndDeathCries { get; init; } = true;

    /// <summary>Whether it faces left at an x scale of 1.</summary>
    public bool FacesLeft { get; init; } = true;

    /// <summary>A template, with its origin at the feet, whose behaviour is <typeparamref name="T"/>.</summary>
    public Template As<T>(string name, Action<T>? finish = null) where T : MeleeEnemy, new() => new(name, entity =>
    {
        var enemy = entity.Marked(Tags.Enemy, Layers.Enemy).Add<T>();
        Equip(enemy, entity);
        Animate(enemy, enemy.anim = entity.Add<Animator>());
        finish?.Invoke(enemy);
    });

    void Equip(MeleeEnemy enemy, Entity entity)
    {
        entity.Walks();
        (enemy.speed, enemy.damage, enemy.hitPlayer) = (Speed, Damage, Blow);
        enemy.flashMaterial = entity.Figure(Art, Orders.Enemies, FacesLeft, shadow: Size.X * 1.2f).Material;
        enemy.boxCollider = entity.Trigger(Size.X, Size.Y, y: Size.Y / 2);
        enemy.barPro = entity.HealthBar(Size.Y + 0.5f).Bar;
        (enemy.pointArrows, enemy.pointCoins, enemy.coins) = (entity.Child(PlayerArrow.Holder), entity.Child("Coins", 0, 0.5f), Drop);
        entity.SparksWhenHit(Size.Y / 2);

        // The attack sensor lies ahead only, so a hero who slips behind is safe until the enemy has turned.
        var ahead = FacesLeft ? new Rect(-Reach, 0, 0.1f, Size.Y) : new(-0.1f, 0, Reach, Size.Y);
        enemy.sensorMove = entity.HeroSensor("Move Sensor", new(-Sight, -0.5f, Sight, Size.Y + 2), enemy.triggerSensorMove, enemy.lostTriggerSensorMove);
        enemy.sensorAttack = entity.HeroSensor("Attack Sensor", ahead, enemy.triggerSensorAttack, enemy.lostTriggerSensorAttack);

        (enemy.SoundSource, enemy.HitSoundSource) = (entity.Speaker(), entity.Speaker());
        (enemy.attackSound, enemy.stepsSound, enemy.hitSound) = (Cries.Attack, Cries.Steps, Cries.Hit);
        if (HasIdleAndDeathCries) (enemy.idleSound, enemy.dieSound) = (Cries.Idle, Cries.Die);
    }

    void Animate(MeleeEnemy enemy, Animator anim)
    {
        anim.Add("idle", Idle, MeleeEnemy.Idle).At(0.5f, () =>
        {
            if (enemy.Scene.Chance.OneIn(3)) enemy.IdleSound();
        });
        anim.Add("walk", Walk, MeleeEnemy.Walk).At(0.05f, enemy.StepsSound).At(0.55f, enemy.StepsSound);
        var death = anim.Add("die", Die, () => enemy.isDie).At(0, enemy.DieSound, () => enemy.barPro.Entity.Active = false);
        if (DropsAsItFalls) death.At(0.2f, enemy.showCoins);

        if (Attack2 is null) Swing("attack", Attack, MeleeEnemy.Attack1).Then("attack");
        else if (enemy.ExitState != "attack")
        {
            Swing("attack", Attack, MeleeEnemy.Attack1).At(1, enemy.toAttack2);
            Swing("attack 2", Attack2, MeleeEnemy.Attack2).At(1, enemy.toAttack1);
        }
        else
        {
            // This kind gives up only at the end of its first blow, so a second blow at a hero who has gone skips to there.
            Swing("attack", Attack, MeleeEnemy.Attack1, MeleeEnemy.Attack2).At(1, enemy.toAttack2)
                .To("attack 2", () => anim.NormalizedTime >= 1 && enemy is { isAttack: true, isLostSensorAttack: false, isDie: false });
            Swing("attack 2", Attack2).Finishes().At(1, enemy.toAttack1, () => anim.Play("attack", from: enemy.isLostSensorAttack ? 1 : 0));
        }

        AnimatorState Swing(string name, Clip clip, params int[] states) =>
            anim.Add(name, clip, states).At(0.4f, enemy.AttackSound).At(Biped.Impact, enemy.attackPlayer);
    }
}
