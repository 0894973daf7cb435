namespace Greenwarden.Game;

/// <summary>Knows whether the hero is in a zone named "Ice"; his frame step does the sliding.</summary>
public sealed class Ice : Manager<Ice>
{
    public const string ZoneName = "Ice";

    /// <summary>The hero is on ice; he has just left it.</summary>
    public bool isTrigger, isExit;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Name != ZoneName) return;
        PlayerCtrlV2.instance.anim.Set(AnimKeys.IsIce, true);
        (isTrigger, isExit) = (true, false);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Name != ZoneName) return;
        PlayerCtrlV2.instance.anim.Set(AnimKeys.IsIce, false);
        isExit = true;
        Log.Debug("Left the ice");
    }
}
