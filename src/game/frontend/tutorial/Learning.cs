namespace Greenwarden.Game;

/// <summary>The tutorial panel, with a page for each of the five basic moves.</summary>
public sealed class Learning : Manager<Learning>
{
    public Entity learningMoveAR = null!, learningJumpAR = null!, learningJumpDoubleAR = null!;
    public Entity learningSwordAR = null!, learningEnergyAR = null!;

    /// <summary>The canvas of the touch controls.</summary>
    public Entity ui = null!;

    public void showLearningMove() => Show(learningMoveAR);
    public void showLearningJump() => Show(learningJumpAR);
    public void showLearningJumpDouble() => Show(learningJumpDoubleAR);
    public void showLearningSword() => Show(learningSwordAR);
    public void showLearningEnergy() => Show(learningEnergyAR);

    public void Cancel()
    {
        (Entity.Active, ui.Active) = (false, true);
        UIController.Live?.TopUI.Active = true;
    }

    /// <summary>Time runs on under the tutorial, so a hero can walk into a talk with it open; the talk takes the screen and the keys.</summary>
    public static void GiveWayToTalk()
    {
        if (Live is { Entity.Active: true } lesson) lesson.Cancel();
    }

    // The panel is as tall as the view, and would cover half the top bar; like a talk, it hides the bar while it is open.
    protected override void OnStart()
    {
        ui = MobileUICamera.instance.Entity.Hidden();
        UIController.Live?.TopUI.Active = false;
    }

    void Show(Entity page) =>
        page.ShowAmong(learningMoveAR, learningJumpAR, learningJumpDoubleAR, learningSwordAR, learningEnergyAR);
}
