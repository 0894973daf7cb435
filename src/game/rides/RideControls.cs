namespace Greenwarden.Game;

/// <summary>Moves a ride's controls in among the hero's, so that a pause, a death or a win hides them with his.</summary>
public sealed class RideControls : Component
{
    protected override void OnStart()
    {
        Entity.SetParent(MobileUICamera.instance.btns);
        Entity.LocalPosition = default;
    }
}
