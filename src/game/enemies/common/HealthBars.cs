namespace Greenwarden.Game;

/// <summary>Lowers a health that the caller keeps, and sets the width of its bar.</summary>
public sealed class HealthCTRL : Manager<HealthCTRL>
{
    public int takeDamage(int Health, int damageAmount, Box healthBar)
    {
        var left = Math.Max(0, Health - damageAmount);
        healthBar.Width = left;
        return left;
    }
}

/// <summary>Passes the hits on a dino's body to the <see cref="EnemyHealth"/> on its bar.</summary>
public sealed class HealthEnemy : Component
{
    public Entity healthBar = null!;

    /// <summary>The relay acts only when this is "Dino".</summary>
    public string name = "";

    Animator Anim => Entity.Get<Animator>();

    public void stopHurt() => Anim.Set(AnimKeys.IsHurt, false);

    public void stopDie()
    {
        Anim.Set(AnimKeys.IsDie, false);
        Anim.Speed = 0;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (name != "Dino" || other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        Anim.Set(AnimKeys.IsHurt, true);
        healthBar.Get<EnemyHealth>().takeDamageDino(35, Entity);
    }
}

/// <summary>A sprite that shrinks with each hit; the hit that finds it at 0.2 or less kills its parent.</summary>
public abstract class SpriteBar : Component
{
    public Vector3 localScale;
    public bool isDie;

    public void showHealthBar(float damage)
    {
        if (localScale.X > 0.2)
        {
            localScale.X -= damage;
            Entity.Scale = localScale;
            return;
        }
        (isDie, Entity.Active) = (true, false);
        Kill(Entity.Parent!);
    }

    protected override void OnStart() => localScale = Entity.Scale;

    protected abstract void Kill(Entity owner);
}

public sealed class HealthBar : SpriteBar
{
    protected override void Kill(Entity owner)
    {
        owner.Get<Animator>().Set(AnimKeys.IsDie, true);
        owner.Remove(2);
    }
}

public sealed class HealthBarEnemyStatic : SpriteBar
{
    protected override void Kill(Entity owner) => owner.Remove();
}

/// <summary>Marks a bundle of coins that an enemy drops.</summary>
public sealed class EnemyCoinsCtrl : Component;
