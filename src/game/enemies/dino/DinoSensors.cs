/*
 * Follows the dino's x at a fixed offset, at its own height, and holds the flag that the dino
 * reads to choose between biting and walking.
 */
namespace Greenwarden.Game;

/// <summary>A zone that keeps beside a dino and remembers whether the hero is in it.</summary>
public abstract class DinoSensor(float side) : Component
{
    public bool isTrigger;
    public Entity Dino = null!;

    protected override void OnFrame()
    {
        if (Dino.IsAlive) Entity.Position = new(Dino.XY.X + side, Entity.XY.Y, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (Dino.IsAlive && other.Tag == Tags.Player) (isTrigger, Dino.Get<Figure>().FlipX) = (true, side > 0);
    }

    protected override void OnZoneExit(Collider other)
    {
        // Gives back the mirroring of the last walk, by which the dino picks the bound it turns
        // at.
        if (Dino.IsAlive && other.Tag == Tags.Player) (isTrigger, Dino.Get<Figure>().FlipX) = (false, Dino.Get<Dino>().previousFlipx);
    }
}

public sealed class CheckPosLeft() : DinoSensor(Side)
{
    public const float Side = -1.7f;
}

public sealed class CheckPosRight() : DinoSensor(Side)
{
    public const float Side = 1;
}
