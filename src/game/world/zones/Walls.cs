namespace Greenwarden.Game;

/// <summary>A wall that opens while a button is held down, and enemies that are about for as long.</summary>
public sealed class PuzzleLevel3 : Component
{
    const float WallSpeed = 0.5f, ShowSeconds = 3;

    /// <summary>The button, and where it goes when pressed.</summary>
    public Entity btn1 = null!, pointBtn1 = null!;

    /// <summary>Closed at the origin of its parent, or of the world if it has none.</summary>
    public Entity wall = null!;

    /// <summary>How far above that origin the open wall stands.</summary>
    public float moveY;

    public List<Entity> enemies = [];
    public ChangeCamera changeCamera = null!;
    public AudioSource audio = null!;

    /// <summary>The button is held; it has been released at some time.</summary>
    public bool isTriggerBtn1, isLostTrigger;

    public Vector2 posOldBtn1;

    public void triggerBtn1()
    {
        audio.Enabled = true;
        audio.Play();
        btn1.Position = pointBtn1.Position;
        changeCamera.entreCamera();
        isTriggerBtn1 = true;
        After(ShowSeconds, exitCamera);
        After(ShowSeconds, cancelAudio);
        foreach (var enemy in enemies) enemy.Active = true;
    }

    public void lostTriggerBtn1()
    {
        (isTriggerBtn1, isLostTrigger, btn1.Position) = (false, true, posOldBtn1.WithZ(0));
        foreach (var enemy in enemies) enemy.Active = false;
    }

    public void exitCamera() => changeCamera.exitCamera();

    public void cancelAudio() => audio.Enabled = false;

    protected override void OnStart() => posOldBtn1 = btn1.XY;

    protected override void OnFrame()
    {
        if (!isTriggerBtn1 && !isLostTrigger) return;
        wall.LocalPosition = Maths.MoveToward(wall.LocalPosition.XY(), new(0, isTriggerBtn1 ? moveY : 0), WallSpeed * Time.Delta).WithZ(0);
    }
}

/// <summary>Reports when the first weight, hero or block, comes onto it and when the last one leaves.</summary>
public sealed class WeightSensor : Component
{
    public Action? Pressed, Released;

    int weights;

    protected override void OnZoneEnter(Collider other)
    {
        if (Weighs(other) && ++weights == 1) Pressed?.Invoke();
    }

    protected override void OnZoneExit(Collider other)
    {
        if (Weighs(other) && --weights == 0) Released?.Invoke();
    }

    static bool Weighs(Collider other) => other.Tag is Tags.Player or Tags.GroundBlock;
}

/// <summary>A lever that the sword or a shot throws, raising a wall for good.</summary>
public sealed class SwitchWall : Component
{
    /// <summary>A lever stands at this scale, and is thrown by mirroring it.</summary>
    public const float LeverScale = 7;

    const float WallSpeed = 3;

    public Entity wall = null!;
    public Camera cameraDepth = null!;
    public VirtualCamera virtualCamera1 = null!, virtualCamera2 = null!;
    public int startSize, triggerSize;

    /// <summary>The height of the open wall.</summary>
    public float postionWall_Y;

    public AudioSource audio = null!;
    public Sound? soundSwitch;
    public bool isOpen;

    public void changeCamera() => (cameraDepth.Size, virtualCamera1.Entity.Active, virtualCamera2.Entity.Active) = (triggerSize, false, true);

    public void ExitChangeCamera() => (cameraDepth.Size, virtualCamera1.Entity.Active, virtualCamera2.Entity.Active) = (startSize, true, false);

    protected override void OnStart() => virtualCamera1.LensSize = cameraDepth.Size = startSize;

    protected override void OnFrame()
    {
        if (isOpen) wall.MoveTowardHeight(postionWall_Y, WallSpeed);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (isOpen || other.Tag is not (Tags.EnergyPower or Tags.SwordDamage)) return;
        (isOpen, Entity.Scale) = (true, new(-LeverScale, LeverScale, 1));
        audio.PlayOnce(soundSwitch);
    }
}
