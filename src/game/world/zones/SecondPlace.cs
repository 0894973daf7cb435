/*
 * While the hero is inside, OnFrame repeats every step: it sinks the scenery, shows the night set,
 * moves the shape and hands the view to the second camera. The zone events switch isTrigger, and
 * entering also changes the music. Leaving only stops the steps; nothing is switched back, so
 * night and camera stay as they were.
 */
namespace Greenwarden.Game;

/// <summary>Where night falls for good: the scenery sinks, and a shape shadows the hero for as long as he is inside.</summary>
public sealed class SecondPlace : Component
{
    const float SinkSpeed = 4;

    public Entity grass = null!, trees = null!;

    /// <summary>The heights that the grass and the trees sink to.</summary>
    public Entity limitGrass = null!, limitTrees = null!;

    public Entity groundSun = null!, groundNight = null!, backgroundSun = null!, backgroundNight = null!, fogs = null!;
    public Entity bossFake = null!, baseCamera = null!, placeSecondCamera = null!;
    public AudioSource backgroundSound = null!;
    public Sound? backgroundSoundClip;

    /// <summary>The hero is inside.</summary>
    public bool isTrigger;

    public Entity player = null!;

    protected override void OnStart() => player = PlayerCtrlV2.instance.Entity;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        isTrigger = true;
        backgroundSound.Stop();
        backgroundSound.Clip = backgroundSoundClip;
        backgroundSound.Play();
    }

    /// <summary>
    /// Another collider leaving keeps the flag as it was; the hero's tag makes the right side false
    /// and clears it.
    /// </summary>
    protected override void OnZoneExit(Collider other) => isTrigger &= other.Tag != Tags.Player;

    protected override void OnFrame()
    {
        if (!isTrigger) return;
        moveingGrass();
        moveingTrees();
        backgroundsCtrl();
        groundsCtrl();
        fogsCtrl();
        moveBoss();
        CamersCtrl();
    }

    void moveingGrass()
    {
        if (!grass.IsAlive) return;
        grass.MoveTowardHeight(limitGrass.XY.Y, SinkSpeed);
        // The exact comparison needs MoveTowardHeight to end on the limit itself. Once the grass
        // is removed, the guard above ends later calls early.
        if (grass.XY.Y == limitGrass.XY.Y) grass.Remove();
    }

    void moveingTrees() => trees.MoveTowardHeight(limitTrees.XY.Y, SinkSpeed);

    void backgroundsCtrl() => (backgroundSun.Active, backgroundNight.Active) = (false, true);

    void groundsCtrl() => (groundSun.Active, groundNight.Active) = (false, true);

    void fogsCtrl() => fogs.Active = true;

    /// <summary>
    /// Only the hero's X is taken; the shape keeps its own height, so his jumps do not lift it.
    /// </summary>
    void moveBoss() => (bossFake.Active, bossFake.Position) = (true, new(player.XY.X, bossFake.XY.Y, 0));

    void CamersCtrl()
    {
        (baseCamera.Active, placeSecondCamera.Active) = (false, true);
        placeSecondCamera.Get<VirtualCamera>().Follow = player;
    }
}
