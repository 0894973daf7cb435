namespace Greenwarden.Game;

/// <summary>Makes the dust of the hero's moves, at points that ride on him.</summary>
public sealed class VFXPlayer : Manager<VFXPlayer>
{
    public Template VFXJump = null!, VFXLanding = null!, VFXWallSide = null!, VFXDodge = null!;
    public Entity pointJump = null!, pointLanding = null!, pointWallSide = null!, pointDodge = null!;

    /// <summary>Wall-slide loops started since the last stop.</summary>
    int i;

    public void InstantiateVFXJump()
    {
        VFXJump.Spawn(pointJump.Position).Remove(0.5f);
        PlayerCtrlV2.instance.animVFX.Set(AnimKeys.State, 0);
    }

    public void InstantiateVFXLanding() => VFXLanding.Spawn(pointLanding.Position).Remove(0.5f);

    public void InstantiateVFXDodge() => Trailing(VFXDodge, pointDodge).Remove(0.5f);

    public void InstantiateVFXWallSlide(bool isTrigger)
    {
        if (i++ == 0) Run(WallDust());
        if (!isTrigger) i = 0;
    }

    static Entity Trailing(Template effect, Entity point) =>
        effect.Spawn(point.Position, configure: static copy => copy.Scale = PlayerCtrlV2.instance.TrailingScale);

    IEnumerator<Wait> WallDust()
    {
        while (WallSideJump.isTrigger)
        {
            Trailing(VFXWallSide, pointWallSide).Remove(1);
            yield return Wait.Seconds(0.5f);
        }
    }
}

/// <summary>Turns a puff of walking dust away from the hero.</summary>
public sealed class DustPlayerWalk : Component
{
    public void destroyDust() => Entity.Remove();

    protected override void OnStart() => Entity.Scale = new(PlayerCtrlV2.instance.Entity.Scale.X > 0 ? -1 : 1, 1, 1);
}
