namespace Greenwarden.Game;

/// <summary>Flies straight at the hero, nose first, and ends its attack by blowing itself up.</summary>
public abstract class HomingEnemy : AirborneEnemy
{
    public float speed;

    public sealed override void finalAttack() => damageEemy(FullHealth);

    protected void FlyAtHero()
    {
        Entity.Position = Maths.MoveToward(Entity.Position, Hero.Entity.Position, speed * Time.Delta);
        if (Hero.Entity.XY != Entity.XY) Entity.Angle = (Hero.Entity.XY - Entity.XY).Angle();
    }

    /// <summary>Pointing left turns the picture over, so it is flipped back.</summary>
    protected void StayUpright() => Entity.Scale = new(-1, IsHeroToTheRight ? 1 : -1, 1);
}

/// <summary>A flying rock that dies of any hit, and doubles its speed each time the hero comes within its reach.</summary>
public sealed class EarthIdleEnemy : HomingEnemy
{
    public override void triggerSensorMove() => (State, isMove) = (Move, true);

    public override void triggerSensorAttack()
    {
        base.triggerSensorAttack();
        speed *= 2;
    }

    public override void damageEemy(float amount)
    {
        Wound(amount);
        if (health > 0) return;
        boxCollider.Enabled = SoundSource.Enabled = false;
        Explode();
    }

    protected override void Hunt()
    {
        if (isMove) FlyAtHero();
        StayUpright();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(FullHealth);
        if (other.Tag == Tags.Player && isAttack) Hero.damagePlayer(hitPlayer);
    }
}

/// <summary>A winged eye, which drops out of the air when it dies.</summary>
public sealed class OculothoraxEnemy : HomingEnemy
{
    /// <summary>A layer that meets nothing.</summary>
    const int CorpseLayer = 27;

    public Body rb = null!;

    /// <summary>The health that an energy hit costs it.</summary>
    public float damage;

    public override void damageEemy(float amount)
    {
        HitSound();
        Wound(amount);
        if (health > 0) return;
        (Entity.Layer, rb.Kind) = (CorpseLayer, BodyKind.Dynamic);
        Explode();
    }

    protected override void Hunt()
    {
        if (isMove)
        {
            if (!isAttack) State = Move;
            FlyAtHero();
        }
        if (!isAttack) StayUpright();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(CostOf(other, damage));
        if (other.Tag == Tags.Player && isAttack) StrikeHero();
    }
}
