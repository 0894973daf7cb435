namespace Greenwarden.Game;

/// <summary>A bird's voice: it tweets until it is startled, and is gone soon after.</summary>
public sealed class BirdsCtrl : Component
{
    const float SecondsBetweenTweets = 4, SecondsToRemoval = 3;

    public AudioSource audio = null!;
    public Sound? birdTweets, birdFlapping;

    /// <summary>It has flown off.</summary>
    public bool isTrigger;

    public void destroyObject()
    {
        if (isTrigger) return;
        StopRoutines();
        audio.PlayOnce(birdFlapping);
        Entity.Remove(SecondsToRemoval);
        isTrigger = true;
    }

    protected override void OnStart() => Run(Tweet());

    IEnumerator<Wait> Tweet()
    {
        while (true)
        {
            audio.PlayOnce(birdTweets);
            yield return Wait.Seconds(SecondsBetweenTweets);
        }
    }
}

/// <summary>A bird's flight, which waits for <see cref="isTrigger"/>.</summary>
public sealed class BirdMove : Component
{
    public Animator anim = null!;
    public float speedX, speedY;

    public void isTrigger()
    {
        Enabled = true;
        anim.Set(AnimKeys.State, 1);
    }

    protected override void OnStart() => Enabled = false;

    protected override void OnFrame() => Entity.Translate(speedX * Time.Delta, speedY * Time.Delta);
}
