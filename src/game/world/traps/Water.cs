namespace Greenwarden.Game;

/// <summary>Solid water, which hurts the hero and throws him out again.</summary>
public sealed class Water : Component
{
    /// <summary>Only water of this name splashes.</summary>
    public const string SplashingName = "Water";

    const float StaySeconds = 0.5f;

    public float hitting = 5;

    /// <summary>The hero has been in long enough to be thrown at every step.</summary>
    public bool isStay;

    Action? markStay;

    public void damagePlayer() => isStay = true;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Throw(other);
    }

    protected override void OnCollisionStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        After(StaySeconds, markStay ??= damagePlayer);
        // The dead are held still, and would splash fifty times a second.
        if (isStay && !GameCtrl.isDead) Throw(other);
    }

    protected override void OnCollisionExit(Collider other) => isStay &= other.Tag != Tags.Player;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy) Splash(other);
    }

    void Throw(Collider hero)
    {
        Splash(hero);
        PlayerCtrlV2.instance.damagePlayerWater(hitting);
    }

    void Splash(Collider other)
    {
        if (Entity.Name == SplashingName) SFXCtrl.instance.SplashWater(other.Entity.Position);
    }
}

/// <summary>Stops a moving body of water at something named "Limit Water".</summary>
public sealed class WaterMoving : Component
{
    public const string LimitName = "Limit Water";

    public Body rb = null!;
    public bool stopMoving;

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame()
    {
        if (stopMoving) rb.Velocity = default;
    }

    protected override void OnZoneEnter(Collider other) => stopMoving |= other.Name == LimitName;
}
