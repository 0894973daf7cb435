namespace Greenwarden.Game;

/// <summary>The closing scene: takes the hero and the interface away, and shows the last canvas on cue.</summary>
public sealed class EndScene : Component
{
    public Entity canvas = null!;

    public void showCavas() => canvas.Active = true;

    protected override void OnStart()
    {
        var hero = PlayerCtrlV2.instance;
        hero.parent.Active = hero.Entity.Active = MobileUICamera.instance.Entity.Active = TopUi.instance.Entity.Active = false;
    }
}
