namespace Greenwarden.Game;

/// <summary>Widens the lens on a screen larger than a phone's.</summary>
public sealed class CameraSize : Component
{
    public VirtualCamera camera = null!;

    /// <summary>Infinite where the screen reports no dpi.</summary>
    public static float DeviceDiagonalSizeInInches()
    {
        var inches = (Device.ScreenSize / Device.Dpi).Length();
        Log.Debug($"Getting device inches: {inches}");
        return inches;
    }

    protected override void OnStart() => camera.LensSize = DeviceDiagonalSizeInInches() > 6.5f ? 8.5f : 6;
}

/// <summary>Stays at a fixed height above a target.</summary>
public sealed class CameraCtrl : Component
{
    public Entity player = null!;
    public float yOffset;

    protected override void OnFrame() => Entity.XY = player.XY + new Vector2(0, yOffset);
}

/// <summary>Rises until it meets something named "Limit".</summary>
public sealed class CameraMoveY : Component
{
    public const string LimitName = "Limit";
    public const float Speed = 1.5f;

    public bool stopMoving;

    protected override void OnFrame() => Entity.Get<Body>().Velocity = new(0, stopMoving ? 0 : Speed);

    protected override void OnZoneEnter(Collider other) => stopMoving |= other.Name == LimitName;
}

/// <summary>Holds the camera that the world is drawn through.</summary>
public sealed class isRealCamera : Manager<isRealCamera>
{
    public Camera camera = null!;

    protected override void OnStart() => camera = Entity.Get<Camera>();
}

/// <summary>Marks a camera that follows the hero.</summary>
public sealed class CameraFollowV2 : Component;

/// <summary>Marks the second camera of a zone.</summary>
public sealed class CameraPlaceSecond : Component;
