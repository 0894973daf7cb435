namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    /// <summary>
    /// Waits until a cage within a distance can be broken, and then breaks them all, nearest first. The novice counts the cages
    /// that the screen shows, however far, and remembers those that it has shown.
    /// </summary>
    public void BreakCages(float range = 12)
    {
        Step("break the cages");
        HashSet<Cage> seen = [];
        Until(() => Nearest() != null);
        Until(() => Nearest() is null || Hero.isWinner, () => Engage(Nearest()!));
        Steer(0);

        Collider? Nearest()
        {
            if (IsNovice) seen.UnionWith(Scene.All<Cage>().Where(cage => Sees(cage.Entity)));
            return Scene.All<Cage>().Where(cage => cage.collider.IsRunning && (IsNovice ? seen.Contains(cage) : GapTo(cage.collider) < range))
                .Select(cage => cage.collider).MinBy(GapTo);
        }
    }
}
