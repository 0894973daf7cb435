/*
 * Switches the hero between walking and flying. ridePlane stows him in the plane, swaps the
 * buttons and sets isRide, which OnFrame checks before it steers; Park reverses the switch and
 * returns the plane to the position that OnStart saved. The gun runs on a repeating timer from the
 * start, while rockets wait on a count that OnFrame advances. ChildPlane shows the ride button
 * while the hero is in its zone.
 */
namespace Greenwarden.Game;

/// <summary>The plane: parked until the hero boards it, and then flown by a joystick until he wins or is revived.</summary>
public sealed class FlyPlane : Manager<FlyPlane>
{
    public const string BodyName = "Plane";

    const float Speed = 10, GunSeconds = 0.2f, RocketSeconds = 3, ParkedLens = 5, FlyingLens = 7;

    /// <summary>The plane itself.</summary>
    public Entity ts = null!;

    public Body rb = null!;
    public Figure sr = null!;
    public Joystick joystick = null!;
    public Entity PlaneBtns = null!, RideBtn = null!, btnBulletRocket = null!, PlayerBtns = null!;
    public SpriteView engineThrusters = null!;

    /// <summary>The exhaust flames, weakest first.</summary>
    public Sprite engine1 = null!, engine2 = null!, engine3 = null!, engine4 = null!;

    public Template rocket = null!, Guns = null!;
    public Entity pointRocket = null!, pointGuns = null!;
    public VirtualCamera camera = null!;
    public AudioSource audio = null!;
    public Sound? soundBulletGuns, soundBulletRocket;
    public bool isClickDownOnBtnGuns, isRide;

    /// <summary>Seconds flown since the last rocket.</summary>
    public float count;

    /// <summary>Where it was parked.</summary>
    public Vector2 oldPosition;

    public void ridePlane()
    {
        PlayerBtns.Active = false;
        PlayerCtrlV2.instance.StowIn(ts);
        (PlaneBtns.Active, rb.Kind, camera.LensSize, isRide) = (true, BodyKind.Dynamic, FlyingLens, true);
    }

    /// <summary>Takes the plane back to its parking place, once the hero is out of it.</summary>
    public void Park()
    {
        (ts.XY, PlaneBtns.Active, camera.LensSize, isRide) = (oldPosition, false, ParkedLens, false);
        (rb.Kind, rb.Velocity, engineThrusters.Sprite, PlayerBtns.Active) = (BodyKind.Kinematic, default, null, true);
    }

    public void clickBtnDownGun() => isClickDownOnBtnGuns = true;

    public void upBtnDownGun() => isClickDownOnBtnGuns = false;

    /// <summary>
    /// Restarts the count and hides its own button, so another rocket is offered only after three
    /// more seconds of flight; time spent parked does not count.
    /// </summary>
    public void bulletRocket()
    {
        (count, btnBulletRocket.Active) = (0, false);
        rocket.Spawn(pointRocket.Position);
        SoundBullet(soundBulletRocket);
    }

    public void bulletGunns()
    {
        // The timer ticks whether or not the button is held, so this flag alone decides if a tick
        // fires.
        if (!isClickDownOnBtnGuns) return;
        Guns.Spawn(pointGuns.Position);
        SoundBullet(soundBulletGuns);
    }

    public void SoundBullet(Sound? clip) => audio.PlayOnce(clip);

    protected override void OnStart()
    {
        (rb.GravityScale, PlayerBtns, camera.LensSize, oldPosition) = (0, BtnsController.instance.Entity, ParkedLens, ts.XY);
        Every(GunSeconds, bulletGunns, first: GunSeconds);
    }

    protected override void OnFrame()
    {
        if (!isRide) return;
        rb.Velocity = joystick.Value * Speed;
        Log.Debug($"{rb.Velocity} rb.velocity");
        // The arms are tried in order, so a sideways push of 0.45 gives engine2. Only the
        // horizontal part counts: a straight climb shows no flame. A value above 1 keeps the
        // present sprite.
        engineThrusters.Sprite = MathF.Abs(joystick.Horizontal) switch
        {
            0 => null,
            <= 0.4f => engine1,
            <= 0.5f => engine2,
            <= 0.7f => engine3,
            <= 1 => engine4,
            _ => engineThrusters.Sprite,
        };
        if ((count += Time.Delta) >= RocketSeconds) btnBulletRocket.Active = true;
    }
}

/// <summary>The zone round the parked plane, in which the hero is offered the ride.</summary>
public sealed class ChildPlane : Component
{
    public FlyPlane flyPlane = null!;

    /// <summary>
    /// Static holds until ridePlane makes the body dynamic; after a flight, Park leaves it
    /// kinematic instead.
    /// </summary>
    protected override void OnStart() => (flyPlane = FlyPlane.Instance).rb.Kind = BodyKind.Static;

    protected override void OnZoneEnter(Collider other) => Offer(other, true);

    protected override void OnZoneExit(Collider other) => Offer(other, false);

    void Offer(Collider other, bool shown)
    {
        if (other.Tag == Tags.Player) flyPlane.RideBtn.Active = shown;
    }
}
