namespace Greenwarden.Game;

/// <summary>A health of 100 on a bar that is as wide as what is left.</summary>
public class EnemyHealthFinal : Component
{
    public const int maxHealth = 100;

    public int currentHealth = maxHealth;
    public Box healthBar = null!;
    public bool isDie;
}

/// <summary>
/// The health of an enemy, on a bar that is a child of its body. There is one hit operation for each kind of owner;
/// they differ only in what happens at 0.
/// </summary>
public sealed class EnemyHealth : EnemyHealthFinal
{
    /// <summary>What the plain <see cref="takeDamage"/> removes.</summary>
    public Entity enemy = null!;

    Entity Bearer => Entity.Parent!;

    public void takeDamage(int amount)
    {
        if (!IsFatal(amount)) return;
        SFXCtrl.instance.EnemyExplosion(Bearer.Position, 1);
        enemy.Remove();
    }

    public void takeDamageBossSkeMage(int amount, Entity BossSkeMage) => Hit(amount, BossSkeMage, explosionDelay: 1, removalDelay: 2);

    public void takeDamageSkeArcher(int amount, Entity SkeArcher) => Hit(amount, SkeArcher, explosionDelay: 1, removalDelay: 1);

    public void takeDamageSkeShield(int amount, Entity SkeShield) => Hit(amount, SkeShield, explosionDelay: 1, removalDelay: 1);

    public void takeDamageSkeSword(int amount, Entity SkeSword) => takeDamageSkeShield(amount, SkeSword);

    public void takeDamageBossTree(int amount, Entity bossTree)
    {
        bossTree.Get<ICountsHits>().countHits++;
        if (Hit(amount, bossTree, explosionDelay: 2, removalDelay: 2)) Entity.Active = false;
    }

    public void takeDamageDino(int amount, Entity Deno)
    {
        if (Hit(amount, Deno, explosionDelay: 1, removalDelay: 1)) HideAndPlayDeath(Bearer.Parent!);
    }

    public void takeDamagePiranhaPlant(int amount, Entity PiranhaPlant)
    {
        if (Hit(amount, PiranhaPlant, explosionDelay: 0, removalDelay: 0)) HideAndPlayDeath(Bearer);
    }

    bool IsFatal(int amount)
    {
        healthBar.Width = currentHealth = Math.Max(0, currentHealth - amount);
        return currentHealth == 0;
    }

    bool Hit(int amount, Entity owner, float explosionDelay, float removalDelay)
    {
        if (!IsFatal(amount)) return false;
        isDie = true;
        SFXCtrl.instance.EnemyExplosion(Bearer.Position, explosionDelay);
        owner.Parent!.Remove(removalDelay);
        return true;
    }

    void HideAndPlayDeath(Entity animated)
    {
        Entity.Active = false;
        animated.Get<Animator>().Set(AnimKeys.IsDie, true);
    }
}

/// <summary>An owner of an <see cref="EnemyHealth"/> whose fight goes by the number of hits taken.</summary>
public interface ICountsHits
{
    int countHits { get; set; }
}
