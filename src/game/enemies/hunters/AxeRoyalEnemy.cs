/*
 * Moves GFX while the guard is alive and neither pausing nor attacking, and shows the resulting
 * State each frame. Edge calls go through Pause, which reverses him and schedules walk. The attack
 * calls set isAttack and swap the sensors, and hit takes health and then times the flash and the
 * lock with delayed calls.
 */
namespace Greenwarden.Game;

/// <summary>A guard who paces from edge to edge and takes at most one hit a second. It is his <see cref="GFX"/> that walks.</summary>
public sealed class AxeRoyalEnemy : Component
{
    public const int Stand = 0, Walking = 1, Attack = 2, Dead = 3;

    const float Pace = 3, SecondsAtEdge = 2, HitLockSeconds = 1, FlashSeconds = 0.5f, SecondsToRemoval = 2;

    public int health;
    public Box healthBar = null!;
    public Material currMaterial = null!;
    public Entity GFX = null!, sensorAttackleft = null!, sensorAttackright = null!;
    public Animator anim = null!;
    public Figure sr = null!;
    /// <summary>
    /// Negative at first to agree with isWalkRight being false; Pause changes the two together.
    /// </summary>
    public float hitPlayer, speed = -Pace;

    /// <summary>He is pausing at an edge.</summary>
    public bool isTrigger;

    public bool isWalkRight, isAttack, enableHit = true;
    public int State;

    public void TriggerGroundLeft() => Pause(thenRight: true);

    public void TriggerGroundRight() => Pause(thenRight: false);

    /// <summary>Ends the pause, but not an attack that began during it.</summary>
    public void walk() => (isTrigger, State) = (false, isAttack ? Attack : Walking);

    /// <summary>
    /// Switches off the opposite sensor, so one side at a time holds the attack; lostAttackLeft
    /// switches it back on.
    /// </summary>
    public void attackLeft() => (sensorAttackleft.Active, sensorAttackright.Active, isAttack, State) = (true, false, true, Attack);

    public void attackRight() => (sensorAttackright.Active, sensorAttackleft.Active, isAttack, State) = (true, false, true, Attack);

    public void lostAttackLeft() => (State, isAttack, sensorAttackright.Active) = (Stand, false, true);

    public void lostAttackRight() => (State, isAttack, sensorAttackleft.Active) = (Stand, false, true);

    public void flipX(bool fliping) => sr.FlipX = fliping;

    public void damagePlayer() => PlayerCtrlV2.instance.damagePlayer(hitPlayer);

    public void hit(int damage)
    {
        if (!enableHit) return;
        currMaterial.Enable(Material.HitEffect);
        (enableHit, health) = (false, HealthCTRL.Instance.takeDamage(health, damage, healthBar));
        if (health == 0) Entity.Remove(SecondsToRemoval);
        // After a hit at 0 s the flash ends at 0.5 s and the next hit counts from 1 s, so an old
        // timer cannot cut a new flash short.
        After(HitLockSeconds, EnableHit);
        After(FlashSeconds, disableHit);
    }

    protected override void OnStart()
    {
        State = Walking;
        disableHit();
    }

    protected override void OnFrame()
    {
        if (health > 0 && !isAttack && !isTrigger)
        {
            (State, sr.FlipX) = (Walking, !isWalkRight);
            GFX.Translate(speed * Time.Delta, 0);
        }
        // Death overrides the animation without changing State, so a walk still pending cannot
        // hide it.
        anim.Set(AnimKeys.State, health > 0 ? State : Dead);
    }

    void EnableHit() => enableHit = true;

    /// <summary>Ends the flash.</summary>
    void disableHit() => currMaterial.Disable(Material.HitEffect);

    /// <summary>
    /// Stores the new direction at once, but isTrigger holds him until walk runs; the left edge
    /// gives speed 3.
    /// </summary>
    void Pause(bool thenRight)
    {
        (isTrigger, isWalkRight, State, speed) = (true, thenRight, isAttack ? Attack : Stand, thenRight ? Pace : -Pace);
        After(SecondsAtEdge, walk);
    }
}
