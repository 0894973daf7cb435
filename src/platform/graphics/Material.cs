/*
 * Turns one sprite into one or more entries in a draw list, layering flat silhouettes behind or
 * over the picture according to a set of keywords and two colours that are read afresh at each
 * draw.
 */
namespace Greenwarden.Platform;

/// <summary>How a sprite or rig is coloured, switched by keywords.</summary>
public sealed class Material
{
    public const string HitEffect = "HITEFFECT_ON", Greyscale = "GREYSCALE_ON", Outline = "OUTBASE_ON";

    readonly HashSet<string> keywords = [];

    public Color OutlineColor { get; init; } = "#ffd98a";

    /// <summary>Light added to the picture at all times; clear for none.</summary>
    public Color Shine { get; init; } = Color.Clear;

    public void Enable(string keyword) => keywords.Add(keyword);

    public void Disable(string keyword) => keywords.Remove(keyword);

    public bool Has(string keyword) => keywords.Count > 0 && keywords.Contains(keyword);

    internal void DrawOutline(DrawList list, Sprite sprite, Matrix3x2 pose, Color tint)
    {
        // Eight silhouettes, at 0, 45 and so on to 315 degrees, make the rim. The picture must be
        // added after them to cover their middles.
        for (var angle = 0; angle < 360; angle += 45)
        {
            // The shift is applied after the pose, so the rim stays 0.07 units wide however the
            // sprite is scaled.
            var shifted = pose with { Translation = pose.Translation + Maths.Direction(angle) * 0.07f };
            list.Add(sprite, shifted, OutlineColor.Faded(tint.A), variant: Variant.Silhouette);
        }
    }

    internal void Draw(DrawList list, Sprite sprite, in Matrix3x2 pose, Color tint, bool additive)
    {
        // A hit takes precedence over greyscale, which is ignored meanwhile.
        if (Has(HitEffect))
        {
            // Swings between 0.44 and 1, so the red overlay's opacity runs from about 0.27 to 0.62
            // of the tint's.
            var pulse = 0.72f + 0.28f * MathF.Sin(list.Clock * 42);
            list.Add(sprite, pose, tint, additive);
            list.Add(sprite, pose, new(1, 0.25f, 0.2f, 0.62f * pulse * tint.A), variant: Variant.Silhouette);
        }
        else list.Add(sprite, pose, tint, additive, Has(Greyscale) ? Variant.Grey : Variant.Plain);

        if (Shine.A > 0) list.Add(sprite, pose, Shine.Faded(tint.A), additive: true, Variant.Silhouette);
    }
}
