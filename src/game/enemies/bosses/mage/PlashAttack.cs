/*
 * Timers drive the shot: OnCreate schedules startBullet, which turns homing on and schedules
 * waitingForDestroy, which turns it off and bursts the shot. Touching the hero, an energy shot or
 * the sword can burst it before that. A hit on the hero counts only while the static
 * GameCtrl.isHit is zero, and sets it to 1.
 */
namespace Greenwarden.Game;

/// <summary>The mage's shot: hangs for a moment, homes on the hero, and bursts. It takes one point, whatever he does with his shield.</summary>
public sealed class PlashAttack : Component
{
    public const string IsTrigger = "isTrigger";

    const float HangSeconds = 0.5f, HomingSeconds = 3, BurstSeconds = 1;

    public float speed;
    public GameCtrl gameCtrl = null!;
    public Animator animPlayer = null!, anim = null!;
    public Entity Player = null!;
    public Body rb = null!;
    public Figure sr = null!;
    public CircleCollider circle2d = null!;

    /// <summary>It is homing.</summary>
    public bool isStartBullet;

    /// <summary>Where the hero was when it was made.</summary>
    public Vector2 velocity;

    public bool test;

    public void startBullet()
    {
        Log.Debug($"BossSkeMage.countBullet {BossSkeMage.countBullet}");
        isStartBullet = true;
        After(HomingSeconds, waitingForDestroy);
    }

    public void waitingForDestroy()
    {
        isStartBullet = false;
        Burst(Entity);
    }

    public void hiddenColider() => circle2d.Enabled = false;

    protected override void OnCreate()
    {
        (rb, sr, anim, circle2d) = (Entity.Get<Body>(), Entity.Get<Figure>(), Entity.Get<Animator>(), Entity.Get<CircleCollider>());
        velocity = Player.XY;
        After(HangSeconds, startBullet);
    }

    protected override void OnFrame()
    {
        // The target is read afresh each frame, so the shot follows a moving hero; Time.Delta
        // makes speed units per second.
        if (isStartBullet) Entity.Position = Maths.MoveToward(Entity.Position, Player.Position, speed * Time.Delta);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            Burst(Entity);
            HitHero();
        }
        // This spends the energy shot that struck; the next check bursts this one as well.
        if (other.Tag == Tags.EnergyPower) Burst(other.Entity);
        if (other.Tag is Tags.EnergyPower or Tags.SwordDamage) waitingForDestroy();
    }

    static void Burst(Entity shot)
    {
        // An arrow has no animator.
        shot.Find<Animator>()?.Set(IsTrigger, true);
        shot.Remove(BurstSeconds);
    }

    void HitHero()
    {
        if (GameCtrl.isHit != 0 || PlayerCtrlV2.instance.IsSpared) return;
        GameCtrl.isHit = 1;
        // The comparison sees the health from before the hit: 1 drops to 0 and gives true, so no
        // hurt animation follows, while 3 drops to 2 and gives false.
        var wasLastPoint = GameCtrl.instance.health-- == 1;
        gameCtrl.hitPlayer();
        if (!wasLastPoint) animPlayer.Set(AnimKeys.IsHurt, true);
    }
}
