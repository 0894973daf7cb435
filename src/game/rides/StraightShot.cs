namespace Greenwarden.Game;

/// <summary>A shot that flies along its own x axis until it first reaches ground or an enemy. Whatever it hits does the hurting.</summary>
public abstract class StraightShot : Component
{
    /// <summary>It has hit.</summary>
    public bool isTrigger;

    protected abstract float Speed { get; }

    protected abstract void Burst();

    protected override void OnFrame()
    {
        if (!isTrigger) Entity.Translate(Speed * Time.Delta, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (isTrigger || other.Tag is not (Tags.Enemy or Tags.Ground)) return;
        isTrigger = true;
        Burst();
    }
}
