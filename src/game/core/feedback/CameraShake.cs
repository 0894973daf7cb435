namespace Greenwarden.Game;

/// <summary>Holds a virtual camera's noise at <see cref="X"/>; any other shake lasts until the next frame step.</summary>
public sealed class CameraShake : Component
{
    public float X;
    public VirtualCamera? VirtualCamera;
    public CameraNoise? virtualCameraNoise;

    public void shakeCamera(float amplitude, float frequency)
    {
        if (virtualCameraNoise is { } noise) (noise.AmplitudeGain, noise.FrequencyGain) = (amplitude, frequency);
    }

    public void stopShakeCamera() => virtualCameraNoise?.AmplitudeGain = 0;

    protected override void OnStart() => virtualCameraNoise = VirtualCamera?.Entity.Find<CameraNoise>();

    protected override void OnFrame() => shakeCamera(X, X);
}

/// <summary>Hands its camera to the canvas of the touch controls, so it must start before that does.</summary>
public sealed class CameraOnlyDepth : Manager<CameraOnlyDepth>
{
    public Camera camera = null!;

    protected override void OnStart() => camera = Entity.Get<Camera>();
}
