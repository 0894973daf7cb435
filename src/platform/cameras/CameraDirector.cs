/*
 * Each call to Steer picks one enabled virtual camera, advances that one alone, and eases the main
 * camera towards it from a snapshot taken at the switch.
 */
namespace Greenwarden.Platform;

/// <summary>Picks the live virtual camera and blends the main camera over to it.</summary>
public sealed class CameraDirector
{
    Vector2 blendCentre;
    float blendSize, blended = 1, lens;

    public VirtualCamera? Live { get; private set; }

    internal List<VirtualCamera> Enabled { get; } = [];

    internal void Steer(Camera camera, float delta)
    {
        VirtualCamera? best = null;
        // On equal priority the later in the list wins, hence >=.
        foreach (var candidate in Enabled)
            if (best is null || candidate.Priority >= best.Priority) best = candidate;
        if (best is null) return;
        // The snapshot is the main camera's present state, so a switch in mid-blend doesn't jump;
        // the first live camera starts at 1 and cuts.
        if (best != Live)
            (blendCentre, blendSize, blended, lens, Live) = (camera.Entity.XY, camera.Size, Live is null ? 1 : 0, best.LensSize, best);

        blended = best.BlendTime <= 0 ? 1 : MathF.Min(1, blended + delta / best.BlendTime);
        // A switch sets lens outright, so this eases only later changes of LensSize, at 4 units a
        // second.
        lens = Maths.MoveToward(lens, best.LensSize, delta * 4);
        var t = Ease.Smooth.Apply(blended);
        camera.Entity.XY = Vector2.Lerp(blendCentre, best.Advance(delta, lens), t);
        camera.Size = Maths.Lerp(blendSize, lens, t);
    }
}
