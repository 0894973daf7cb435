/*
 * Moves the slime by two flags that its public methods set: isTriggerGround stops all movement,
 * and isAttack picks the lunge over the crawl. OnFrame reads both to choose state, sound and
 * motion. Weapon hits go through damage, which removes the slime at zero health.
 */
namespace Greenwarden.Game;

/// <summary>A slime: crawls along its own x axis, turns about when its ground sensor meets something, and lunges at the hero.</summary>
public sealed class SlimEnemy : Creature
{
    public const int Walk = 1, AttackStart = 2, Lunge = 3;

    const float LungeSpeed = 5, LungePitch = 2.5f;

    public Animator anim = null!;
    public Body rb = null!;
    public AudioSource audio = null!;
    public Sound? slimyWalk, slimyAttack;
    public int State;
    public float speed = 3;
    public bool isTriggerGround, isAttack;

    public void triggerGround()
    {
        isTriggerGround = true;
        toWalk();
    }

    public void toWalk()
    {
        audio.Play();
        // The half-turn reverses the slime's own x axis, so speed keeps its sign; a second call
        // turns it back.
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Maths.Euler(0, 180, 0));
        State = Walk;
    }

    public void lostGround() => isTriggerGround = false;

    public void attack()
    {
        audio.Play();
        (State, isAttack) = (AttackStart, true);
    }

    public void lostAttack() => isAttack = false;

    /// <summary>Takes a hit.</summary>
    public void damage(float amount)
    {
        Wound(amount);
        if (health > 0) return;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        Entity.Remove();
    }

    protected override void OnFrame()
    {
        // Shows the State set before this frame's choice below, so AttackStart reaches the
        // animator before Lunge replaces it.
        anim.Set(AnimKeys.State, State);
        if (!audio.IsPlaying) audio.Play();
        if (isAttack) (audio.Pitch, audio.Clip) = (LungePitch, slimyAttack);
        if (isTriggerGround) return;
        if (isAttack)
        {
            State = Lunge;
            // Only x changes, and the step cannot overshoot the hero: a frame of 0.02 s covers at
            // most 0.1.
            rb.MoveTo(Entity.XY with { X = Maths.MoveToward(Entity.XY.X, Hero.Entity.XY.X, LungeSpeed * Time.Delta) });
        }
        else
        {
            (State, audio.Pitch, audio.Clip) = (Walk, 1, slimyWalk);
            Entity.Translate(speed * Time.Delta, 0);
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damage(HalfHealth);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Hero.damagePlayer(hitPlayer);
    }
}
