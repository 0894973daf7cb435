namespace Greenwarden.Platform;

/// <summary>Draws a rig among widgets, at one of its units to one of the entity's. Keep the rig itself disabled, out of the world.</summary>
public sealed class RigImage(Rig rig) : Graphic
{
    internal override IEnumerable<Sprite> Sprites => rig.Sprites;

    internal override void Draw(DrawList list, in Layout layout)
    {
        if (!Matrix3x2.Invert(list.WorldToScreen, out var toWorld)) return;
        rig.Tint = layout.Tint(Color);
        rig.Draw(list, layout.Pose * toWorld);
    }
}
