namespace Greenwarden.Game;

/// <summary>Holds the view on a second virtual camera while the hero is in its zone.</summary>
public sealed class ChangeCamera : Component
{
    /// <summary>Other cameras, which an entry hides and an exit doesn't show again.</summary>
    public List<Entity> Cameras = [];

    public Entity firstCamera = null!, secondCamera = null!;
    public Camera onlyDepth = null!;

    /// <summary>The second camera follows the hero.</summary>
    public bool isFollow;

    /// <summary>A boundary that an entry shows.</summary>
    public Entity? limit1;

    public void entreCamera()
    {
        foreach (var other in Cameras) other.Active = false;
        limit1?.Active = true;
        (firstCamera.Active, secondCamera.Active) = (false, true);
        var second = secondCamera.Get<VirtualCamera>();
        onlyDepth.Size = second.LensSize;
        if (isFollow) second.Follow = PlayerCtrlV2.instance.Entity;
    }

    public void exitCamera()
    {
        onlyDepth.Size = firstCamera.Get<VirtualCamera>().LensSize;
        (firstCamera.Active, secondCamera.Active) = (true, false);
    }

    protected override void OnZoneStay(Collider other)
    {
        if (other.Tag == Tags.Player) entreCamera();
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag != Tags.Player || GrabClimb.isTrigger) return;
        exitCamera();
        Log.Debug("EXXXXit");
    }
}

/// <summary>Shows the first of two cameras while the hero is in its zone, and the second otherwise.</summary>
public sealed class PlatformPlace : Component
{
    public List<Entity> cameraList = [];

    protected override void OnStart() => Show(inside: false);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Show(inside: true);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) Show(inside: false);
    }

    void Show(bool inside) => (cameraList[0].Active, cameraList[1].Active) = (inside, !inside);
}
