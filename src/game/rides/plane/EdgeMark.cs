namespace Greenwarden.Game;

/// <summary>
/// While a foe that is coming for the hero is out of view, a mark stands just inside the edge of the view where it will
/// come in, and points at it; so nothing that hurts him comes on from behind, above or below unannounced.
/// </summary>
public sealed class EdgeMark : Component
{
    /// <summary>How far the mark's middle stands inside the view's edge; at the top, below the bar of health and stars.</summary>
    public const float Inset = 1.1f, TopInset = 2.3f;

    /// <summary>What is marked, by its hit box.</summary>
    public Collider foe = null!;

    /// <summary>Whether the foe is coming for the hero.</summary>
    public Func<bool> isComing = null!;

    /// <summary>The mark, and the part of it that is turned toward the foe.</summary>
    public Entity mark = null!, pointer = null!;

    protected override void OnStart() => mark.Active = false;

    protected override void OnLateFrame()
    {
        var view = Camera.Main.View;
        var bounds = foe.Bounds;
        mark.Active = foe.IsRunning && isComing() && !view.Overlaps(bounds);
        if (!mark.Active) return;
        var at = bounds.Centre;
        mark.XY = new(Math.Clamp(at.X, view.Min.X + Inset, view.Max.X - Inset), Math.Clamp(at.Y, view.Min.Y + Inset, view.Max.Y - TopInset));
        // A foe that turns mirrors its children; the mark is never mirrored, so that it points true.
        mark.Scale = new(MathF.Sign(mark.Parent?.WorldScale.X ?? 1), 1, 1);
        pointer.LocalRotation = Maths.Euler(0, 0, (at - mark.XY).Angle());
    }
}
