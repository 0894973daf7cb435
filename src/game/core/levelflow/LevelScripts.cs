namespace Greenwarden.Game;

/// <summary>The pause of the plane level.</summary>
public sealed class ManagementLevel7 : Component
{
    public Entity pause = null!;

    /// <summary>The touch buttons.</summary>
    public Entity moubileUI = null!;

    public void btnPause() => Hold(true);

    public void btnContinuoGame() => Hold(false);

    protected override void OnStart() => moubileUI ??= MobileUICamera.instance.btns;

    void Hold(bool paused)
    {
        (Time.Scale, pause.Active, moubileUI.Active) = (paused ? 0 : 1, paused, !paused);
        // Or the level controller would start time again in the next frame.
        ManagementLevel1.Live?.isPause = paused;
    }
}

/// <summary>Shows an intro text for the first five seconds.</summary>
public sealed class StartLevel2 : Component
{
    public Label text = null!;

    public void hiddenText() => text.Entity.Active = false;

    protected override void OnStart() => After(5, hiddenText);
}

/// <summary>Holds time still until a start button is pressed. A level controller would overrule it.</summary>
public sealed class StartStage : Component
{
    public Entity startBtn = null!;

    public void startStage() => (Time.Scale, startBtn.Active) = (1, false);

    protected override void OnStart() => Time.Scale = 0;
}
