namespace Greenwarden.Content;

/// <summary>The foot soldiers.</summary>
public static class Brutes
{
    public static readonly Template Goblin = new MeleeKind("enemies/melee/goblin.svg", new(0.9f, 1.55f), new("goblin", 260))
    {
        Speed = 3,
        Damage = 24,
        Blow = 8,
        Walk = Biped.Walk.Lasting(0.5f),
        Attack = Biped.Chop.Lasting(0.85f),
    }.As<GoblinEnemy>("Goblin");

    public static readonly Template RedOgre = new MeleeKind("enemies/melee/ogre.svg", new(1.5f, 2.6f), new("ogre", 85))
    {
        Speed = 1.9f,
        Damage = 8,
        Blow = 18,
        Reach = 2.1f,
        Drop = Pickups.MediumDrop,
        Walk = Biped.Walk.Lasting(0.95f),
        Attack = Biped.Chop.Lasting(1.15f),
        Attack2 = Biped.Slam,
    }.As<RedOgreEnemy>("Red Ogre");
}
