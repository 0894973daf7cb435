namespace Greenwarden.Game;

/// <summary>The sea shot: flies along its own x axis until it meets ground or an enemy.</summary>
public sealed class SeaArrow : Component
{
    public Collider collider2D = null!;

    /// <summary>The trail of bubbles.</summary>
    public Entity bubles = null!;

    /// <summary>The shot has stopped.</summary>
    public bool isTrigger;

    protected override void OnFrame()
    {
        if (!isTrigger) Entity.Translate(10 * Time.Delta, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.Ground or Tags.Enemy)) return;
        (isTrigger, collider2D.Enabled, bubles.Active) = (true, false, false);
        Entity.Remove(0.5f);
    }
}
