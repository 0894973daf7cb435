namespace Greenwarden.Game;

/// <summary>Takes a rider along by making him its child. It must keep a scale of 1, since he faces by his own.</summary>
public abstract class Carrier : Component
{
    Entity? rider;

    public bool HasRider => rider?.Parent == Entity;

    protected static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    protected void TakeOn(Entity newRider) => (rider = newRider).SetParent(Entity);

    /// <summary>A rider whom another carrier or a revive has taken in the meantime stays where he is.</summary>
    protected void LetGo()
    {
        if (HasRider) rider!.SetParent(null);
        rider = null;
    }

    /// <summary>This also comes ahead of a removal, so the rider is never switched off or removed with the carrier.</summary>
    protected override void OnDisable() => LetGo();
}

/// <summary>Carries the hero while his feet are on it.</summary>
public abstract class FeetCarrier : Carrier
{
    /// <summary>Whether the hero's body leaving the carrier's zone ends the ride too.</summary>
    protected virtual bool WatchesBody => false;

    protected virtual void OnRide(bool isAboard) { }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.PlayerFeet) return;
        TakeOn(other.Body!.Entity);
        OnRide(true);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag != Tags.PlayerFeet && !(WatchesBody && other.Tag == Tags.Player)) return;
        LetGo();
        OnRide(false);
    }
}

/// <summary>Carries any body tagged as the player while it touches.</summary>
public sealed class PlatformerMove : Carrier
{
    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Body?.Entity is { Tag: Tags.Player } body) TakeOn(body);
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (other.Body?.Entity.Tag == Tags.Player) LetGo();
    }
}

/// <summary>Carries the hero from a bump until his feet leave; a curved one also lets him go, upright, when the bump ends.</summary>
public sealed class PlatformerMoveV2 : Carrier
{
    public string tag = Tags.Player;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != tag) return;
        Log.Debug("PPP");
        TakeOn(Hero.Entity);
    }

    protected override void OnCollisionExit(Collider other)
    {
        OnZoneExit(other);
        if (other.Tag != tag || !Entity.Name.StartsWith(PlayerCtrlV2.CurvePrefix, StringComparison.Ordinal)) return;
        Hero.Entity.Rotation = Quaternion.Identity;
        LetGo();
    }

    /// <summary>The feet are a trigger, so this is how their contact ends.</summary>
    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.PlayerFeet) LetGo();
    }
}

/// <summary>A block that is pushed into water, where it becomes a bobbing stepping stone.</summary>
public sealed class BlockForWater : FeetCarrier
{
    public Animator anim = null!;
    public Body rb = null!;

    public void animEnabled() =>
        (rb.Velocity, rb.Constraints, rb.Kind, anim.Enabled, Entity.Tag) = (default, Freeze.Rotation, BodyKind.Kinematic, true, Tags.Ground);
}
