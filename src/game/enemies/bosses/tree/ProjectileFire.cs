/*
 * Falls at a speed drawn anew each frame until it touches ground, then turns static and burns in
 * place with a looping sound. Zone contacts hurt the hero, land the fire or set a flag, and the
 * frame step acts on the flags.
 */
namespace Greenwarden.Game;

/// <summary>A drop of fire that flutters down and burns where it lands.</summary>
public sealed class ProjectileFire : Component
{
    /// <summary>The tag of whatever puts a landed fire out.</summary>
    public const string Floor = "Floor";

    const int SlowestFall = 2, FastestFall = 9;

    public float hitPlayer;
    public bool isTriggerGround, isTriggerFloor;
    public Body rb = null!;
    public AudioSource audio = null!;

    protected override void OnCreate() => (rb, audio) = (Entity.Get<Body>(), Entity.Get<AudioSource>());

    protected override void OnStart() => audio.PlayOnce(Sounds.Instance.fireBullet1);

    protected override void OnFrame()
    {
        // Landing is tested first, so a Floor contact made in mid-air removes nothing until the
        // ground has been touched too.
        if (!isTriggerGround) rb.Velocity = new(0, -Scene.Chance.Whole(SlowestFall, FastestFall + 1));
        else if (isTriggerFloor) Entity.Remove();
        else rb.Velocity = default;
    }

    protected override void OnZoneEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Ground: Land(); break;
            case Tags.Player: PlayerCtrlV2.instance.damagePlayer(hitPlayer); break;
            case Floor: isTriggerFloor = true; break;
        }
    }

    void Land()
    {
        (rb.Kind, isTriggerGround, audio.Volume) = (BodyKind.Static, true, 0.5f);
        audio.PlayOnce(Sounds.Instance.filePlace1);
        audio.Loops = true;
    }
}
