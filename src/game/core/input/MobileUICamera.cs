/*
 * Draws the touch canvas through the camera that CameraOnlyDepth holds, and hands the on-screen
 * pause to the level manager.
 */
namespace Greenwarden.Game;

/// <summary>The canvas of the touch controls, and the on-screen pause.</summary>
public sealed class MobileUICamera : Manager<MobileUICamera>
{
    public Entity btns = null!, btnsMove = null!;
    public Camera camera = null!;
    public Canvas canvas = null!;

    public void btnPause()
    {
        // The level manager holds this same entity as moubileUI and shows it on resume.
        btns.Active = false;
        PointTalk.ShowMenusDuringTalk();
        ManagementLevel1.instance.btnPause();
    }

    protected override void OnStart()
    {
        (camera, canvas) = (CameraOnlyDepth.instance.camera, Entity.Get<Canvas>());
        canvas.WorldCamera = camera;
    }
}
