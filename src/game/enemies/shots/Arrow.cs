namespace Greenwarden.Game;

/// <summary>A level shot that the sword can strike back. It is made inside its shooter, and is armed when it has left him.</summary>
public sealed class Arrow : Component
{
    /// <summary>The animator's flag for a spent arrow.</summary>
    public const string Spent = "isTriggerGround";

    const float BounceSpeed = 10, SpeedGainWhenStruck = 5;

    /// <summary>Its sign is the direction of flight.</summary>
    public float speed;

    public float hitPlayer;
    public Body rb = null!;
    public Figure sr = null!;
    public Animator? anim;

    /// <summary>It has been struck back; it has hit ground; it has left its shooter.</summary>
    public bool isHurt, isTriggerGround, isBulleting;

    float Way => speed >= 0 ? 1 : -1;

    protected override void OnFrame()
    {
        if (isTriggerGround) rb.Kind = BodyKind.Dynamic;
        else rb.Velocity = new(isHurt ? -speed : speed, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Player:
                PlayerCtrlV2.instance.damagePlayer(hitPlayer);
                Entity.Remove();
                break;
            case Tags.Ground or Tags.GroundBlock:
                Bounce();
                break;
            case Tags.SwordDamage:
                if (speed >= 0) Log.Debug($"Struck back at {speed}");
                (speed, sr.FlipX, isHurt, Entity.Tag) = (speed + Way * SpeedGainWhenStruck, !sr.FlipX, true, Tags.EnergyPower);
                break;
            case Tags.Enemy when isHurt || isBulleting:
                Entity.Tag = Tags.EnergyPower;
                Entity.Remove();
                break;
        }
    }

    protected override void OnZoneExit(Collider other) => isBulleting |= other.Tag == Tags.Enemy;

    void Bounce()
    {
        (isTriggerGround, rb.Velocity) = (true, new(-Way * BounceSpeed, 0));
        if (anim is null) Log.Debug("A shot without an animator hit the ground");
        anim?.Set(Spent, true);
        Entity.Remove(anim is null ? 0 : 1);
    }
}

/// <summary>A goblin's arrow, which only flies and stops. The harm is done by the edge on it.</summary>
public sealed class ArrowGoblinRange : Component
{
    const float SecondsInGround = 2;

    public float speed;
    public bool isTriggerGround;

    protected override void OnFrame()
    {
        if (!isTriggerGround) Entity.Translate(speed * Time.Delta, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        Log.Debug($"{other.Tag} - ");
        if (other.Tag is Tags.Ground or Tags.Player) Stop(other.Tag == Tags.Ground ? SecondsInGround : 0);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        Log.Debug($"{other.Name} - ");
        if (other.Tag == Tags.Ground) Stop(SecondsInGround);
    }

    void Stop(float secondsToRemoval)
    {
        isTriggerGround = true;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        Entity.Remove(secondsToRemoval);
    }
}
