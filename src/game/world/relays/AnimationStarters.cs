namespace Greenwarden.Game;

/// <summary>Lets an event set an animator's state.</summary>
public sealed class AnimationCTRL : Component
{
    public Animator anim = null!;

    public void ChangeState(int state) => anim.Set(AnimKeys.State, state);
}

/// <summary>Starts an animator after a random delay and at a random speed, so that a crowd isn't in step.</summary>
public sealed class AnimatorCTRL : Component
{
    public Animator anim = null!;
    public AudioSource audio = null!;
    public Sound? footSound;
    public float min, max, speedMin = 1, speedMax = 1;

    public void startDelayAnim() => (anim.Enabled, anim.Speed) = (true, Scene.Chance.Range(speedMin, speedMax));

    public void soundSteps() => audio.PlayOnce(footSound);

    protected override void OnStart()
    {
        anim.Enabled = false;
        After(Scene.Chance.Range(min, max), startDelayAnim);
    }
}

/// <summary>Starts an animator after <see cref="firstRun"/> seconds.</summary>
public sealed class AnimSpeed : Component
{
    public Animator anim = null!;
    public float firstRun;

    public void runAnim() => anim.Enabled = true;

    protected override void OnStart()
    {
        anim.Enabled = false;
        After(firstRun, runAnim);
    }
}

/// <summary>Starts its own animator when the hero bumps into it.</summary>
public sealed class RunAnimation : Component
{
    protected override void OnStart() => Entity.Get<Animator>().Enabled = false;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Entity.Get<Animator>().Enabled = true;
    }
}

/// <summary>Plays a flash again every <see cref="delay"/> seconds.</summary>
public sealed class LightingAnim : Component
{
    public Animator anim = null!;
    public float delay, delayFirstTime;

    /// <summary>The name of the flash's state.</summary>
    public string typeLighting = "lighting";

    public void playeAnima()
    {
        anim.Enabled = true;
        Run(Flash());
    }

    protected override void OnStart() => After(delayFirstTime, playeAnima);

    IEnumerator<Wait> Flash()
    {
        while (true)
        {
            anim.Play(typeLighting);
            yield return Wait.Seconds(delay);
        }
    }
}
