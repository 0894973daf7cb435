namespace Greenwarden.Game;

/// <summary>Raises an event in the first frame after a revive, when the hero already stands at his checkpoint.</summary>
public sealed class AfterRevive(Action revived) : Component
{
    bool wasDead;

    protected override void OnFrame()
    {
        if (wasDead && !GameCtrl.isDead) revived();
        wasDead = GameCtrl.isDead;
    }
}
