namespace Greenwarden.Game;

/// <summary>Raises the event of each of three tags that an entering or colliding collider has.</summary>
public sealed class EventCTRL : Component
{
    public string Tag_1 = Tags.EnergyPower, Tag_2 = Tags.SwordDamage, Tag_3 = Tags.Player;

    /// <summary>One event for each tag, in their order.</summary>
    public Action?[] triggerEnter = new Action?[3], collisionEnter = new Action?[3];

    protected override void OnZoneEnter(Collider other) => Relay(other, triggerEnter);

    protected override void OnCollisionEnter(Collider other) => Relay(other, collisionEnter);

    void Relay(Collider other, Action?[] events)
    {
        if (other.Tag == Tag_1) events[0]?.Invoke();
        if (other.Tag == Tag_2) events[1]?.Invoke();
        if (other.Tag == Tag_3) events[2]?.Invoke();
    }
}

/// <summary>Raises an event for each of the four kinds of contact with a collider that it recognises.</summary>
public abstract class ContactRelay : Component
{
    public Action? collisionEnter, collisionExit, triggerEnter, triggerExit;

    protected abstract bool Recognises(Collider other);

    protected override void OnCollisionEnter(Collider other) => Relay(other, collisionEnter);

    protected override void OnCollisionExit(Collider other) => Relay(other, collisionExit);

    protected override void OnZoneEnter(Collider other) => Relay(other, triggerEnter);

    protected override void OnZoneExit(Collider other) => Relay(other, triggerExit);

    void Relay(Collider other, Action? raise)
    {
        if (Recognises(other)) raise?.Invoke();
    }
}

/// <summary>A relay for colliders with a tag.</summary>
public sealed class EventCTRLV2 : ContactRelay
{
    public string tag = "";

    protected override bool Recognises(Collider other) => other.Tag == tag;
}

/// <summary>A relay for colliders whose entity has a name.</summary>
public sealed class EventCtrlName : ContactRelay
{
    public string name = "";

    protected override bool Recognises(Collider other) => other.Name == name;
}

/// <summary>A zone that fires for the hero and is then removed, or fires for him every time, or fires for a name.</summary>
public sealed class ColliderEvents : Component
{
    public Action? trigger;
    public string whoIsName = "";

    /// <summary>"true" or "false"; any other text leaves only the test of the name.</summary>
    public string isDestroy = "true";

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player && whoIsName == "" && isDestroy == "true")
        {
            Log.Debug("ooo");
            trigger?.Invoke();
            Entity.Remove(1);
        }
        if (other.Tag == Tags.Player && isDestroy == "false") trigger?.Invoke();
        if (other.Name == whoIsName) trigger?.Invoke();
    }
}

/// <summary>Swaps one background for another, and raises an event when the hero enters.</summary>
public sealed class Change : Component
{
    public Entity obj_1 = null!, obj_2 = null!;
    public Action? events;

    public void BackgroundStart() => (obj_1.Active, obj_2.Active) = (true, false);

    public void changeBackground() => (obj_1.Active, obj_2.Active) = (false, true);

    protected override void OnStart() => After(0.5f, BackgroundStart);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) events?.Invoke();
    }
}

/// <summary>Swaps rooms as the hero passes.</summary>
public sealed class LimitEvent : Component
{
    public Entity currentRoom = null!, nextRoom = null!;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) (nextRoom.Active, currentRoom.Active) = (true, false);
    }
}

/// <summary>Lets a frame of a clip raise an event.</summary>
public sealed class AnimatorEvent : Component
{
    public Action? event1;

    public void Event1() => event1?.Invoke();
}
