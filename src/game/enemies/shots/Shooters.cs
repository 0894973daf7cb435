namespace Greenwarden.Game;

/// <summary>Stands its ground, and shoots while a sensor holds the hero.</summary>
public abstract class StandingShooter : ContactEnemy
{
    public const int Idle = 0, Attack = 1, Dead = 2;

    const float SecondsToRemoval = 2;

    public Animator anim = null!;
    public BoxCollider box2d = null!;
    public Template arrow = null!;
    public Entity pointArrow = null!;
    public bool isAttack, isDie;
    public int State;

    public void AttachPlayer() => isAttack = true;

    public void LostAttachPlayer() => isAttack = false;

    public void throwArrow() => arrow.Spawn(pointArrow.Position, parent: Entity);

    protected override void OnFrame()
    {
        if (!isDie) State = isAttack ? Attack : Idle;
        anim.Set(AnimKeys.State, State);
    }

    protected override void OnTouch(Collider other) { }

    protected override void OnStruck()
    {
        (State, isDie, box2d.Enabled) = (Dead, true, false);
        Entity.Remove(SecondsToRemoval);
    }
}

/// <summary>An archer who falls to one hit.</summary>
public sealed class GoblinRange : StandingShooter;

/// <summary>An undead shooter who falls to two.</summary>
public sealed class Deceased : StandingShooter
{
    public const int maxHealth = 50;

    public int currentHealth = maxHealth;
    public Box healthBar = null!;

    /// <summary>Takes a hit.</summary>
    public void takeDamageStoneBoss(int amount, Entity owner)
    {
        healthBar.Width = currentHealth = Math.Max(0, currentHealth - amount);
        if (currentHealth == 0) base.OnStruck();
    }

    protected override void OnStruck() => takeDamageStoneBoss(maxHealth / 2, Entity);
}

/// <summary>A creature that lasts for one clip, in which it fires once and bursts.</summary>
public sealed class Ejraam : Component
{
    public Entity pointBullet = null!, gfx = null!;
    public Template bullet = null!;
    public Animator anim = null!;

    /// <summary>Which of its two flights it makes.</summary>
    public int State;

    public void Bullet() => bullet.Spawn(pointBullet.Position);

    public void destroyItself()
    {
        SFXCtrl.instance.BulletExplosion(gfx.Position);
        Entity.Remove();
    }

    protected override void OnStart()
    {
        anim.Set(AnimKeys.State, State = Scene.Chance.Whole(0, 2));
        anim.Speed = 0.5f;
    }
}
