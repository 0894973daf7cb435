namespace Greenwarden.Game;

/// <summary>Walks between two bounds, pausing at each, and stands to bite a hero in either of its side sensors. Mirrored, it faces left.</summary>
public sealed class Dino : Component
{
    public const string IsRun = "isRun", IsAttack = "isAttack";

    const int SwordCost = 40, EnergyCost = 20;
    const float SpeedAfterTurn = 2;

    public Entity checkRight = null!, checkLeft = null!, leftBound = null!, rightBound = null!, healthBar = null!;
    public EnemyHealth health = null!;

    /// <summary>Positive to the right; 0 while it pauses.</summary>
    public float speed;

    public float minDelay, maxDelay, hitPlayer;

    /// <summary>Its mirroring when it last walked, which the sensors restore.</summary>
    public bool previousFlipx;

    public bool canTurn;
    public Body rb = null!;
    public Figure sr = null!;
    public Animator anim = null!;
    public AudioSource Audio = null!;
    public BoxCollider box2d = null!;
    public Sound? attackSoundClip, stepsSoundClip, dieSoundClip, hitSoundClip;

    public void attackSound() => Audio.PlayOnce(attackSoundClip);
    public void stepsSound() => Audio.PlayOnce(stepsSoundClip);
    public void hitSound() => Audio.PlayOnce(hitSoundClip);

    public void dieSound()
    {
        Audio.PlayOnce(dieSoundClip);
        box2d.Enabled = false;
    }

    public void stopHurt() => anim.Set(AnimKeys.IsHurt, false);

    public void stopDie()
    {
        anim.Set(AnimKeys.IsDie, false);
        anim.Speed = 0;
    }

    // Taken this early because a dino may be spawned onto the hero, and hear of him before it starts.
    protected override void OnCreate() => (rb, sr, anim, Audio, box2d) =
        (Entity.Get<Body>(), Entity.Get<Figure>(), Entity.Get<Animator>(), Entity.Get<AudioSource>(), Entity.Get<BoxCollider>());

    protected override void OnStart()
    {
        // Remembered at once, since one that is spawned beside the hero bites before it has ever walked.
        sr.FlipX = previousFlipx = speed <= 0;
        canTurn = true;
        anim.Set(IsRun, true);
    }

    protected override void OnFrame()
    {
        var isHeroLeft = checkLeft.Get<CheckPosLeft>().isTrigger;
        if (health.isDie) rb.Velocity = rb.Velocity with { X = 0 };
        else if (isHeroLeft || checkRight.Get<CheckPosRight>().isTrigger)
        {
            (sr.FlipX, rb.Kind) = (isHeroLeft, BodyKind.Static);
            anim.Set(IsAttack, true);
        }
        else Walk();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.PlayerFeet) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        if (other.Tag is not (Tags.SwordDamage or Tags.EnergyPower)) return;
        anim.Set(AnimKeys.IsHurt, true);
        healthBar.Get<EnemyHealth>().takeDamageDino(other.Tag == Tags.SwordDamage ? SwordCost : EnergyCost, Entity);
        if (other.Tag == Tags.SwordDamage) Log.Debug("The sword hit a dino");
    }

    void Walk()
    {
        rb.Velocity = rb.Velocity with { X = speed };
        if (canTurn && (sr.FlipX ? Entity.XY.X <= leftBound.XY.X : Entity.XY.X >= rightBound.XY.X))
        {
            (canTurn, speed) = (false, 0);
            Run(sr.FlipX ? TurnRight() : TurnLeft());
        }
        anim.Set(IsAttack, false);
        (previousFlipx, rb.Kind) = (sr.FlipX, BodyKind.Kinematic);
    }

    IEnumerator<Wait> TurnLeft() => Turn(toLeft: true);

    IEnumerator<Wait> TurnRight() => Turn(toLeft: false);

    IEnumerator<Wait> Turn(bool toLeft)
    {
        anim.Set(IsRun, false);
        yield return Wait.Seconds(Scene.Chance.Range(minDelay, maxDelay));
        anim.Set(IsRun, true);
        // Remembered too, or a turn that ends in mid-bite would be undone when the hero leaves.
        sr.FlipX = previousFlipx = toLeft;
        (speed, canTurn) = (toLeft ? -SpeedAfterTurn : SpeedAfterTurn, true);
        if (toLeft) Log.Debug($"speed : {speed}");
    }
}
