/*
 * Puts the actors of a cut-scene into numbered animator states through small public methods that
 * all end in Direct. The bullet is switched on and off without an animator. The text runs apart
 * from both, on a coroutine that FadeOut starts.
 */
namespace Greenwarden.Game;

/// <summary>The cast of a story cut-scene: signals tell its groups to idle, run or attack.</summary>
public sealed class TimeLineCTRL : Component
{
    const int Idle = 0, Running = 1, Attacking = 2;

    public List<Entity> skeGhost = [], skeSword = [], birds = [], Animals = [];
    public Entity bear = null!, mage = null!, bullet = null!;
    public Label text = null!;
    public float fadeOutTime;

    public void idleSkeGhost() => Direct(Idle, skeGhost);
    public void runSkeGhost() => Direct(Running, skeGhost);
    public void idleSkeSword() => Direct(Idle, skeSword);
    public void runSkeSword() => Direct(Running, skeSword);
    public void idleBirds() => Direct(Idle, birds);
    public void runBirds() => Direct(Running, birds);
    public void attackBirds() => Direct(Attacking, birds);
    public void idleAnimals() => Direct(Idle, Animals);
    public void runAnimals() => Direct(Running, Animals);
    public void rattackAnimals() => Direct(Attacking, Animals);
    public void idleBear() => Direct(Idle, bear);
    public void runBear() => Direct(Running, bear);
    /// <summary>
    /// Unlike its siblings it passes the caller's number straight through as the state, so 0 would
    /// idle the bear.
    /// </summary>
    public void AttackBear(int i) => Direct(i, bear);
    public void idleMage() => Direct(Idle, mage);
    public void runMage() => Direct(Running, mage);
    public void AttackMage() => Direct(Attacking, mage);
    public void showBullet() => bullet.Active = true;
    public void hiddenBullet() => bullet.Active = false;

    /// <summary>Shows the text and fades it in.</summary>
    public void FadeOut()
    {
        text.Entity.Active = true;
        // The label's colour is read here, before the first step overwrites it, and is where the
        // fade ends.
        Run(Fade(text.Color));
    }

    static void Direct(int state, params List<Entity> actors) => actors.ForEach(actor => actor.Get<Animator>().Set(AnimKeys.ActorState, state));

    IEnumerator<Wait> Fade(Color to)
    {
        // With a fadeOutTime of 2, t = 0.5 gives a quarter of the colour. At 0.01 or less the loop
        // never runs, so nothing is divided by zero.
        for (var t = 0.01f; t < fadeOutTime; t += Time.Delta)
        {
            text.Color = Color.Lerp(Color.Clear, to, t / fadeOutTime);
            yield return Wait.Frame;
        }
    }
}
