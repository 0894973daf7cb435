/*
 * Drives a shot at a fixed velocity and removes it after delayForDestroy, whether or not it has
 * hit. A hit starts the burst but leaves the motion alone, which goes on until stopMove is called.
 */
namespace Greenwarden.Game;

/// <summary>The older hero's shot: bursts on enemies and ground, and takes crates with it.</summary>
public sealed class EnergyPower : Component
{
    public const string IsTrigger = "isTrigger";

    public Vector2 velocity;
    public int delayForDestroy;
    public bool stopMoveing;

    public void stopMove() => stopMoveing = true;

    protected override void OnStart() => Entity.Remove(delayForDestroy);

    protected override void OnFrame() => Entity.Get<Body>().Velocity = stopMoveing ? default : velocity;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.Crate or Tags.PiranhaPlant or Tags.Dino or Tags.Enemy or Tags.Ground)) return;
        Entity.Get<Animator>().Set(IsTrigger, true);
        if (other.Tag == Tags.Crate) other.Entity.Remove();
        // With its collider off, the bursting shot doesn't go on to hit what lies behind.
        Entity.Get<Collider>().Enabled = false;
    }
}
