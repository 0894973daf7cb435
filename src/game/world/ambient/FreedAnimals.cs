namespace Greenwarden.Game;

/// <summary>An animal that makes off once it is free, and is removed a little later.</summary>
/// <param name="velocity">How it leaves.</param>
/// <param name="gait">The animator's flag for that.</param>
/// <param name="seconds">How long it is seen leaving.</param>
public abstract class FreedAnimal(Vector2 velocity, string gait, float seconds) : Component
{
    public const string IsRun = "isRun", IsFly = "isFly";

    public bool isFree;

    bool isLeaving;

    protected override void OnFrame()
    {
        if (!isFree) return;
        Entity.Get<Body>().Velocity = velocity;
        Entity.Get<Animator>().Set(gait, true);
        if (!isLeaving) Entity.Remove(seconds);
        isLeaving = true;
    }

    protected void Play(Sound? sound) => Entity.Find<AudioSource>()?.PlayOnce(sound);
}

public abstract class FreedRunner() : FreedAnimal(new(3, 0), IsRun, seconds: 5)
{
    public Sound? stepsFootClip;

    public void stepsFoot() => Play(stepsFootClip);
}

public sealed class Deer : FreedRunner;

public sealed class Wolf : FreedRunner;

public sealed class Eagle() : FreedAnimal(new(2, 2), IsFly, seconds: 3)
{
    public Sound? flappingClip;

    public void flappingSound() => Play(flappingClip);
}
