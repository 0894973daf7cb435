namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    /// <summary>Waits until a cage within a distance can be broken, and then breaks them all, nearest first.</summary>
    public void BreakCages(float range = 12)
    {
        Step("break the cages");
        Until(() => Nearest() != null);
        Until(() => Nearest() is null || Hero.isWinner, () => Engage(Nearest()!));
        Steer(0);

        Collider? Nearest() => Scene.All<Cage>().Select(cage => cage.collider).Where(bars => bars.IsRunning && GapTo(bars) < range).MinBy(GapTo);
    }
}
