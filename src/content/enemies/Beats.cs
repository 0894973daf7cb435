namespace Greenwarden.Content;

/// <summary>The stretch that an enemy patrols. Such a template is a holder of two end markers and the creature itself.</summary>
public static class Beats
{
    /// <summary>
    /// Places a patrolling enemy between two x on level ground; they are the limits of its middle, so keep them 1 from a drop and 4 or
    /// more apart. For the scorpion, the spear goblin, the hyena and the axe guard. Beats mustn't overlap: they share marker names.
    /// </summary>
    /// <returns>The creature, which is gone once it has died.</returns>
    public static Entity Beat(this LevelBuilder level, Template enemy, float from, float to, float y) => level.Beat(enemy, (from, y), (to, y));

    /// <summary>The same between two points: for the vulture (the lower first, one above the other), the angler and the jellyfish.</summary>
    public static Entity Beat(this LevelBuilder level, Template enemy, Point from, Point to)
    {
        var holder = level.Place(enemy, (from.X + to.X) / 2, (from.Y + to.Y) / 2);
        (holder.Children[0].XY, holder.Children[1].XY) = (new(from.X, from.Y), new(to.X, to.Y));
        return holder.Children[2];
    }

    /// <summary>Lays out a holder for a beat of 6, along the ground or upright.</summary>
    internal static (Entity First, Entity Last, Entity Creature) LayBeat(this Entity holder, string creature, bool upright = false) => upright
        ? (holder.Child(ContactEnemy.BottomMarker, 0, -3), holder.Child(ContactEnemy.TopMarker, 0, 3), holder.Child(creature))
        : (holder.Child(ContactEnemy.LeftMarker, -3), holder.Child(ContactEnemy.RightMarker, 3), holder.Child(creature));

    /// <summary>Gives two markers zones that a hit box touches when its middle, so far from its edge, reaches them.</summary>
    internal static void MakeTangible(Entity first, Entity last, Vector2 toEdge)
    {
        const float size = 0.5f;
        var offset = toEdge + toEdge.Unit() * size / 2;
        first.Trigger(size, size, -offset.X, size / 2 - offset.Y);
        last.Trigger(size, size, offset.X, size / 2 + offset.Y);
    }
}
