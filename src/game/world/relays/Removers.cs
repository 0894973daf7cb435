namespace Greenwarden.Game;

/// <summary>Removes its entity <see cref="Timer"/> seconds after it starts.</summary>
public sealed class DelayTimer : Component
{
    public float Timer;

    protected override void OnStart() => Entity.Remove(Timer);
}

/// <summary>Plays a sound and is gone two seconds later.</summary>
public sealed class PlaySound : Component
{
    public AudioSource audio = null!;
    public Sound? soundExplosion;

    protected override void OnStart()
    {
        audio.PlayOnce(soundExplosion);
        Entity.Remove(2);
    }
}

/// <summary>Removes whatever enters with a tag.</summary>
public sealed class DestroyByTrigger : Component
{
    public string tag = "";

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == tag) other.Entity.Remove();
    }
}

/// <summary>On request removes <see cref="parent"/>, or itself if it stands at the top of the hierarchy.</summary>
public sealed class DestroyObject : Component
{
    public Entity parent = null!;

    public void destroy() => (Entity.Parent is null ? Entity : parent).Remove();
}

/// <summary>Removes its parent when a block reaches it.</summary>
public sealed class DestroyOfBlock : Component
{
    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.GroundBlock) Entity.Parent!.Remove();
    }
}
