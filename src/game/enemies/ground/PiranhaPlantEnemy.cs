/*
 * Keeps the plant turned to the hero every frame, while its public methods switch the animation,
 * play sounds and release traps. Weapon contacts, in a zone or solid, end in damageEnemy, which at
 * zero health sets off an explosion, drops coins and removes the entity. Solid contact with the
 * hero hurts and pushes him.
 */
namespace Greenwarden.Game;

/// <summary>A rooted plant that turns to the hero, snaps at him, and spits with every second bite.</summary>
public sealed class PiranhaPlantEnemy : Creature
{
    public const int Idle = 0, Attack = 1;

    /// <summary>The scale that it keeps itself at.</summary>
    public const float Size = 5;

    public const float TrapSeconds = 1;

    const float VoicePitch = 1.77f;

    public Sound? idleSound, biteSound;
    public Animator animator = null!;
    public AudioSource audio = null!;
    public Template coins = null!, trapGreen = null!;
    public Entity pointCoins = null!, pointTrap = null!;
    public Animator? coinsAnim;

    /// <summary>Counts the bites towards the next trap.</summary>
    public int i;

    public void attacking() => animator.Set(AnimKeys.State, Attack);

    public void lostAttacking() => animator.Set(AnimKeys.State, Idle);

    /// <summary>
    /// The increment also runs after a spawn, so the count restarts at 1: from i = 0 the third call
    /// spawns a trap, then the fifth, the seventh and so on.
    /// </summary>
    public void spawnTrap()
    {
        if (i >= 2)
        {
            var facing = new Vector3(Entity.Scale.X == -Size ? -1 : 1, 1, 1);
            trapGreen.Spawn(pointTrap.Position, configure: trap => trap.Scale = facing).Remove(TrapSeconds);
            i = 0;
        }
        i++;
    }

    public void BiteSound() => audio.PlayOnce(biteSound, VoicePitch);

    public void IdleSound()
    {
        if (!audio.IsPlaying) audio.PlayOnce(idleSound, VoicePitch);
    }

    public void showCoins() => coinsAnim = DropCoins(coins, pointCoins);

    /// <summary>Takes a hit.</summary>
    public void damageEnemy(float amount)
    {
        Wound(amount);
        if (health > 0) return;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        showCoins();
        Entity.Remove();
    }

    protected override void OnFrame() => Face(IsHeroToTheRight, Size);

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEnemy(HalfHealth);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        // A weapon may also arrive as a solid contact, so the zone handler gets each collision
        // first.
        OnZoneEnter(other);
        if (other.Tag != Tags.Player) return;
        Hero.damagePlayer(hitPlayer);
        PushHero(FacesRight);
    }
}
