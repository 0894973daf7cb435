namespace Greenwarden.Game;

// The hero as a passenger.
public sealed partial class PlayerCtrlV2
{
    /// <summary>Hides the hero inside something that carries him. A shield left raised would guard him for the whole ride.</summary>
    public void StowIn(Entity carrier)
    {
        cancelAllActivity();
        btnStopRun();
        (isShielding, rb.Velocity, Entity.Position) = (false, default, carrier.Position);
        // Switched off first, since a platform that he leaves takes his parent away.
        Entity.Active = false;
        Entity.SetParent(carrier);
    }

    /// <summary>Brings him back at a point, upright whichever way the carrier had turned.</summary>
    public void AlightAt(Vector3 point)
    {
        Entity.SetParent(parent);
        (Entity.Position, Entity.Rotation, Entity.Scale) = (point, Quaternion.Identity, FacingRight);
        Entity.Active = true;
    }
}
