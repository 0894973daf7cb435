namespace Greenwarden.Platform;

/// <summary>Two colliders that overlap (a zone contact) or touch (a collision).</summary>
sealed class Contact(Collider a, Collider b, bool isZone)
{
    public Collider A => a;
    public Collider B => b;
    public bool IsZone => isZone;
    public long SeenInStep { get; set; }
    public bool IsAnnounced { get; set; }
    public bool IsOver { get; set; }

    public Collider Other(Collider one) => one == a ? b : a;
}

public sealed partial class PhysicsWorld
{
    /// <summary>Solids this close still touch, so a change of body kind or a mirroring reports nothing.</summary>
    const float TouchMargin = 0.025f;

    /// <summary>Only the contacts that someone follows from step to step: collisions, and zones with a stay handler.</summary>
    readonly List<Contact> watched = [];

    readonly List<Contact> begun = [], ended = [];
    long step;

    /// <summary>Set while the scene is torn down, when nobody is left to hear of exits.</summary>
    internal bool IsSilent { get; set; }

    internal void ReportTouch(Collider a, Collider b) => (Between(a, b) ?? Begin(a, b, isZone: false)).SeenInStep = step;

    static Contact? Between(Collider a, Collider b)
    {
        if (a.contacts.Count > b.contacts.Count) (a, b) = (b, a);
        foreach (var contact in a.contacts)
            if (contact.Other(a) == b) return contact;
        return null;
    }

    static void Unlink(Contact contact)
    {
        contact.IsOver = true;
        contact.A.contacts.Remove(contact);
        contact.B.contacts.Remove(contact);
    }

    static bool Hears(Collider collider, Steps step) => Hears(collider.Entity, step) || (collider.Body is { } body && Hears(body.Entity, step));

    static bool Hears(Entity entity, Steps step)
    {
        foreach (var component in entity.components)
            if ((component.Steps & step) != 0) return true;
        return false;
    }

    static void Tell(Contact contact, Steps zoneStep, Steps collisionStep)
    {
        var step = contact.IsZone ? zoneStep : collisionStep;
        Tell(contact.A, contact.B, step);
        Tell(contact.B, contact.A, step);
    }

    static void Tell(Collider own, Collider other, Steps step)
    {
        var bodyEntity = own.Body?.Entity;
        Tell(own.Entity, other, step);
        if (bodyEntity != null && bodyEntity != own.Entity) Tell(bodyEntity, other, step);
    }

    static void Tell(Entity entity, Collider other, Steps step)
    {
        for (var i = 0; i < entity.components.Count; i++) entity.components[i].Take(step, other);
    }

    static void TellExit(Contact contact)
    {
        if (contact.IsAnnounced) Tell(contact, Steps.ZoneExit, Steps.CollisionExit);
    }

    Contact Begin(Collider a, Collider b, bool isZone)
    {
        var contact = new Contact(a, b, isZone);
        a.contacts.Add(contact);
        b.contacts.Add(contact);
        begun.Add(contact);
        if (!isZone || Hears(a, Steps.ZoneStay) || Hears(b, Steps.ZoneStay)) watched.Add(contact);
        return contact;
    }

    void End(Contact contact)
    {
        Unlink(contact);
        ended.Add(contact);
    }

    void EndContacts(Collider collider)
    {
        if (collider.contacts.Count == 0) return;
        var contacts = collider.contacts.ToArray();
        foreach (var contact in contacts) Unlink(contact);
        foreach (var contact in contacts) TellExit(contact);
    }

    void FindContacts()
    {
        foreach (var collider in toPair)
        {
            collider.NeedsPairing = false;
            if (collider.IsRunning) PairZones(collider);
        }
        toPair.Clear();

        for (var c = solver.ContactList.Next; c != solver.ContactList; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            var (a, b) = ((Collider)c.FixtureA.Tag, (Collider)c.FixtureB.Tag);
            // The solver's view is one step old; a pair that has parted since must not be renewed.
            if (Between(a, b) != null || a.Overlaps(b, TouchMargin)) ReportTouch(a, b);
        }
        foreach (var contact in watched)
            if (!contact.IsZone && !contact.IsOver && contact.SeenInStep != step && !contact.A.Overlaps(contact.B, TouchMargin))
                End(contact);
    }

    void PairZones(Collider collider)
    {
        for (var i = collider.contacts.Count - 1; i >= 0; i--)
        {
            var contact = collider.contacts[i];
            var other = contact.Other(collider);
            if (contact.IsZone ? !FormZone(collider, other) : collider.IsTrigger || other.IsTrigger) End(contact);
        }
        foreach (var other in Near(collider.Bounds, MaskOf(collider)))
            if (other != collider && CanFormZone(collider, other) && Between(collider, other) is null && collider.Overlaps(other))
                Begin(collider, other, isZone: true);
    }

    bool CanFormZone(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Entity != b.Entity && (a.Body is null || a.Body != b.Body) && Meet(a, b)
        && !a.LetsThrough(b) && !b.LetsThrough(a);

    bool FormZone(Collider a, Collider b) => CanFormZone(a, b) && a.Overlaps(b);

    /// <summary>Exits go first, so that a flag cleared on leaving one thing is set again on reaching the next.</summary>
    void DeliverContacts()
    {
        foreach (var contact in ended) TellExit(contact);
        ended.Clear();
        foreach (var contact in watched)
            if (contact.IsAnnounced && !contact.IsOver) Tell(contact, Steps.ZoneStay, Steps.CollisionStay);
        foreach (var contact in begun)
        {
            if (contact.IsOver) continue;
            Tell(contact, Steps.ZoneEnter, Steps.CollisionEnter);
            contact.IsAnnounced = true;
            // If a handler switched one of the two off, the exit waited until both had heard of the entry.
            if (contact.IsOver) TellExit(contact);
        }
        begun.Clear();
        watched.RemoveAll(static contact => contact.IsOver);
    }
}
