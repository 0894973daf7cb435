namespace Greenwarden.Game;

/// <summary>
/// Rises out of the ground and stands until it is hit; then patrols between two limits, stopping to attack a hero at its side.
/// Mirrored, it faces left.
/// </summary>
public sealed class BossTree : Component, ICountsHits
{
    public const int Idle = 0, Attack = 1, Hurt = 2, Dead = 3, Walk = 4;
    public const string LimitLeft = "Limit Left", LimitRight = "Limit Right";

    /// <summary>How far to its right the right sensor is kept while it walks.</summary>
    public const float RightSensorLead = 5;

    const int SwordCost = 40, EnergyCost = 20;
    const float WalkSpeed = 3, RiseSpeed = 7;

    public Entity player = null!, checkLeft = null!, checkRight = null!, doorLevel5 = null!;
    public GameCtrl? gameCtrl;
    public EnemyHealth health = null!;
    public Sound? soundFeet, soundFall;
    public WinFreedom win = null!;

    /// <summary>Marks the fighting height.</summary>
    public Entity limitUp = null!;

    public float hitPlayer;

    /// <summary>The count of hits, parked while an attack runs.</summary>
    public int countHitsPrevious;

    public Body rb = null!;
    public Animator anim = null!;
    public AudioSource audio = null!;
    public Figure sr = null!;
    public BoxCollider bc2d = null!;

    /// <summary>It has risen, and may walk.</summary>
    public bool limitBossFinal;

    public bool moveRight, moveLeft, isAttack;
    public int state;

    /// <summary>It has yet to take its first step.</summary>
    public bool isStand;

    /// <summary>It has reached the fighting height once.</summary>
    public bool isBegain;

    public int countHits { get; set; }

    public void attack()
    {
        (countHitsPrevious, countHits, isAttack) = (countHits, 0, true);
        Show(Attack);
    }

    public void stopAttack()
    {
        (isAttack, countHits) = (false, countHitsPrevious);
        if (health.isDie || countHitsPrevious <= 0) Show(Idle);
        else WalkStep();
    }

    public void damagePlayer() => PlayerCtrlV2.instance.damagePlayer(hitPlayer);

    public void stopHurt()
    {
        Log.Debug($"health.isDie {health.isDie}");
        if (health.isDie) doorLevel5.Active = true;
        Show(health.isDie ? Dead : Idle);
    }

    public void winner()
    {
        bc2d.Enabled = false;
        win.Winner();
    }

    public void soundFeetSteps()
    {
        isStand = false;
        audio.PlayOnce(soundFeet);
    }

    public void soundFallSteps()
    {
        bc2d.Enabled = false;
        audio.PlayOnce(soundFall);
    }

    protected override void OnStart()
    {
        (rb, anim, audio) = (Entity.Get<Body>(), Entity.Get<Animator>(), Entity.Get<AudioSource>());
        (sr, bc2d, player) = (Entity.Get<Figure>(), Entity.Get<BoxCollider>(), PlayerCtrlV2.instance.Entity);
        (bc2d.Enabled, isStand) = (false, true);
    }

    protected override void OnFrame()
    {
        if (health.isDie) rb.Velocity = default;
        else if (moveRight != moveLeft && !isStand) Move(moveRight ? WalkSpeed : -WalkSpeed);
        else if (countHits <= 0) RiseStep();
        else WalkStep();

        state = anim.GetInt(AnimKeys.ActorState);
        if (state == Attack) rb.Velocity = default;
        if (rb.Velocity.X != 0) sr.FlipX = rb.Velocity.X < 0;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (health.isDie) return;
        if (other.Name is LimitLeft or LimitRight)
        {
            sr.FlipX = moveLeft = other.Name == LimitRight;
            moveRight = !moveLeft;
        }
        if (other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        Show(Hurt);
        health.takeDamageBossTree(other.Tag == Tags.SwordDamage ? SwordCost : EnergyCost, Entity);
    }

    void Show(int shown) => anim.Set(AnimKeys.ActorState, shown);

    void RiseStep()
    {
        if (Entity.IsAt(limitUp))
        {
            PlaceSensors(rightLead: 0);
            isBegain = bc2d.Enabled = limitBossFinal = true;
        }
        else if (!isBegain) Entity.Position = Maths.MoveToward(Entity.Position, limitUp.Position, RiseSpeed * Time.Delta);
    }

    void WalkStep()
    {
        if (!limitBossFinal) return;
        Show(Walk);
        Move(-WalkSpeed);
    }

    void Move(float speed)
    {
        rb.Velocity = new(speed, 0);
        PlaceSensors(RightSensorLead);
    }

    void PlaceSensors(float rightLead) =>
        (checkLeft.Position, checkRight.Position) = (Entity.XY.WithZ(0), new(Entity.XY.X + rightLead, Entity.XY.Y, 0));
}

/// <summary>A zone at one side of the tree boss, which its name tells. The boss attacks while the hero is in it.</summary>
public sealed class CheckLeftBossTree : Component
{
    public const string Left = "check Left", Right = "check Right";

    public Entity bossTree = null!;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        if (Entity.Name is Left or Right) bossTree.Get<Figure>().FlipX = Entity.Name == Left;
        bossTree.Get<BossTree>().attack();
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) bossTree.Get<BossTree>().stopAttack();
    }
}
