namespace Greenwarden.Game;

/// <summary>Throws four homing shots at the hero's side. Its second hit, and then every fourth, makes it jump and gives it four more.</summary>
public sealed class BossSkeMage : Component
{
    public const int Idle = 0, Throw = 2, Dead = 5, Jump = 6;

    const int ShotsInCycle = 4, SwordCost = 10, HitsToFirstJump = 2, HitsToSecondJump = 4;

    public static bool isDead;

    /// <summary>The shots thrown in this cycle.</summary>
    public static int countBullet;

    public WinFreedom win = null!;
    public Template plashAttackLeft = null!, plashAttackRight = null!;
    public Check CheckLeft = null!, CheckRight = null!;
    public Entity pointLeft = null!, pointRight = null!, pointJump1 = null!, pointJump2 = null!, parent = null!, healthBar = null!;
    public float speedJump;

    /// <summary>The health that an energy hit costs it.</summary>
    public int damageFromPlayer;

    public Animator anim = null!;
    public Body rb = null!;
    public Figure sr = null!;
    public BoxCollider box2D = null!;

    /// <summary>A jump is moving it.</summary>
    public bool isJump;

    /// <summary>The first jump is done.</summary>
    public bool stopJump1;

    public int countHit;

    /// <summary>The last shot thrown to each side.</summary>
    public Entity? spawnArrowLeft, spawnArrowRight;

    public void throwPlash()
    {
        if (countBullet >= ShotsInCycle) return;
        countBullet++;
        if (CheckLeft.isCheckLeft) (sr.FlipX, spawnArrowLeft) = (true, Conjure(plashAttackLeft, pointLeft));
        else if (CheckRight.isCheckRight) (sr.FlipX, spawnArrowRight) = (false, Conjure(plashAttackRight, pointRight));
    }

    public void jumpAndMove() => isJump = true;

    public void isWinner() => win.Winner();

    protected override void OnStart()
    {
        (anim, rb, sr, box2D) = (Entity.Get<Animator>(), Entity.Get<Body>(), Entity.Get<Figure>(), Entity.Get<BoxCollider>());
        (isDead, countBullet) = (false, 0);
    }

    protected override void OnFrame()
    {
        if (isDead) Show(Dead);
        else if (CheckLeft.isCheckLeft || CheckRight.isCheckRight) Show(countBullet >= ShotsInCycle ? Idle : Throw);
        else if (!isJump) Show(Idle);

        if (countHit == HitsToFirstJump && !stopJump1) stopJump1 = JumpStep(pointJump1);

        // Not only at exactly four: a sword and a shot that land together would skip it, and it would never throw again.
        if (countHit < HitsToSecondJump) return;
        if (isJump) box2D.Enabled = false;
        if (JumpStep(pointJump2)) (countHit, box2D.Enabled) = (0, true);
    }

    protected override void OnZoneEnter(Collider other)
    {
        var health = healthBar.Get<EnemyHealth>();
        if (other.Tag is Tags.SwordDamage or Tags.EnergyPower)
        {
            Show(Throw);
            health.takeDamageBossSkeMage(other.Tag == Tags.SwordDamage ? SwordCost : damageFromPlayer, Entity);
            countHit++;
        }
        isDead = health.isDie;
    }

    void Show(int state) => anim.Set(AnimKeys.ActorState, state);

    Entity Conjure(Template shot, Entity point) => shot.Spawn(point.XY.WithZ(0), parent: Entity, configure: static copy => copy.Active = true);

    /// <summary>One frame of a jump; says whether it has landed.</summary>
    bool JumpStep(Entity target)
    {
        countBullet = 0;
        Show(Jump);
        if (!isJump) return false;
        var carrier = Entity.Parent!;
        carrier.Position = Maths.MoveToward(carrier.Position, target.Position, speedJump * Time.Delta);
        isJump = !carrier.IsAt(target);
        return !isJump;
    }
}
