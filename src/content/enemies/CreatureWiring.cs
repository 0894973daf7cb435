namespace Greenwarden.Content;

/// <summary>What the templates of <see cref="Creature"/>s share.</summary>
static class CreatureWiring
{
    /// <summary>
    /// Gives a creature its tag, rig, bar, sparks and animator. One that keeps itself at another scale than 1 names it,
    /// and stays the size it was drawn.
    /// </summary>
    public static Animator Embody(this Creature creature, string art, float middle, float top, float shadow = 0, float scale = 1)
    {
        var entity = creature.Entity.Marked(Tags.Enemy, Layers.Enemy);
        entity.Scale = new(scale, scale, 1);
        creature.flashMaterial = entity.Figure(art, Orders.Enemies, size: 1 / scale, shadow: shadow).Material;
        creature.barPro = entity.HealthBar((top + 0.4f) / scale, 1 / scale).Bar;
        entity.SparksWhenHit(middle);
        return entity.Add<Animator>();
    }

    /// <summary>A child in which lengths are world units again, whatever its owner's scale.</summary>
    public static Entity Unscaled(this Entity owner)
    {
        var child = owner.Child("Unscaled");
        child.Scale = Vector3.One / owner.Scale;
        return child;
    }

    public static void Voice(this VocalCreature creature, Cries cries)
    {
        (creature.SoundSource, creature.HitSoundSource) = (creature.Entity.Speaker(), creature.Entity.Speaker());
        (creature.attackSound, creature.stepsSound, creature.idleSound) = (cries.Attack, cries.Steps, cries.Idle);
        (creature.hitSound, creature.dieSound) = (cries.Hit, cries.Die);
    }

    /// <summary>Gives a zone a body of its own, so that its owner doesn't take the hero's entering it for a touch.</summary>
    public static Entity Apart(this Entity zone)
    {
        zone.Add(new Body { Kind = BodyKind.Static });
        return zone;
    }

    /// <summary>A round hero sensor, for an owner that turns in the air.</summary>
    public static Entity RoundSensor(this Entity owner, string name, float radius, Action enter, Action exit)
    {
        var zone = owner.Child(name).Marked(layer: Layers.Sensor).Apart();
        zone.Add(new CircleCollider(radius) { IsTrigger = true });
        zone.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = enter, triggerExit = exit });
        return zone;
    }

    /// <summary>The area of a blow, which only the hero feels. It is off until a clip switches it on, and its owner's body hears it.</summary>
    public static BoxCollider BlowZone(this Entity owner, Rect area)
    {
        var zone = owner.Child("Blow").Marked(layer: Layers.Sensor).Trigger(area.Width, area.Height, area.Centre.X, area.Centre.Y);
        zone.Enabled = false;
        return zone;
    }

    /// <summary>Adds the state of death, in which the bar is gone and shots no longer stop at the body.</summary>
    public static AnimatorState Dies(this Animator anim, Creature creature, Clip clip, int state) =>
        anim.Add("die", clip, state).OnEnter(() => (creature.barPro.Entity.Active, creature.Entity.Tag) = (false, Tags.Untagged));
}
