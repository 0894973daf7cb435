namespace Greenwarden.Game;

/// <summary>Stands, and shoots at the hero for as long as its attack sensor holds him.</summary>
public sealed class SkeArcherEnemy : VocalCreature
{
    public const int Idle = 0, Shoot = 1, Dead = 2;

    public BoxCollider boxCollider = null!;
    public Entity sensorAttack = null!, pointCoins = null!;

    /// <summary>Where its own arrows are made, and where those that hit it stick.</summary>
    public Entity pointArrows = null!;

    public Template bullet = null!, coins = null!;
    public float speedBullet;

    /// <summary>The health that an energy hit costs the archer.</summary>
    public float damage;

    public Animator? coinsAnim;
    public bool isAttack, isDie;
    public int State;

    public void triggerSensorAttack() => (State, isAttack) = (Shoot, true);

    public void lostTriggerSensorAttack() => (State, isAttack) = (Idle, false);

    public void Bullet() => bullet.Spawn(pointArrows.Position).Get<SkeArcherEnemyBullet>().speed = speedBullet;

    public void showCoins() => coinsAnim = DropCoins(coins, pointCoins);

    /// <summary>Takes a hit.</summary>
    public void damageEemy(float amount)
    {
        if (!AcceptHit(amount)) return;
        HitSound();
        if (health > 0) return;
        pointArrows.Active = sensorAttack.Active = boxCollider.Enabled = false;
        (isDie, State) = (true, Dead);
        Expire();
    }

    protected override void OnFrame()
    {
        if (isAttack && !isDie)
        {
            State = Shoot;
            Face(IsHeroToTheRight);
        }
        anim.Set(AnimKeys.State, State);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(CostOf(other, damage));
    }
}
