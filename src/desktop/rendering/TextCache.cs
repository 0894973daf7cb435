using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Keeps the texts that were shown lately as textures.</summary>
sealed class TextCache(GraphicsDevice device) : IDisposable
{
    const int MostKept = 200;

    readonly Task<Typesetter> typesetter = Typesetter.Take();
    readonly Dictionary<TextBlock, (Region Region, long Used)> kept = [];
    long uses;

    public Region Get(TextBlock block, float shownScale, float usualScale)
    {
        var region = kept.GetValueOrDefault(block).Region;
        if (region is null || shownScale > region.Scale * 1.2f || region.Scale > MathF.Max(shownScale, usualScale) * 2)
        {
            region?.Release();
            var scale = MathF.Max(shownScale, usualScale) * 1.5f;
            using var raster = typesetter.Result.Set(block, scale);
            region = Region.Alone(device, raster, scale);
        }
        kept[block] = (region, ++uses);
        return region;
    }

    /// <summary>A mark of the present moment, for <see cref="Keep"/>.</summary>
    public long Now => uses;

    /// <summary>Lets go of every text that hasn't been shown since a mark. Call between pictures.</summary>
    public void Keep(long since)
    {
        foreach (var (block, (region, used)) in kept)
        {
            if (used > since) continue;
            region.Release();
            kept.Remove(block);
        }
    }

    /// <summary>Call between pictures, when no batch refers to a texture.</summary>
    public void Trim()
    {
        while (kept.Count > MostKept)
        {
            var (block, (region, _)) = kept.MinBy(text => text.Value.Used);
            region.Release();
            kept.Remove(block);
        }
    }

    public void Dispose()
    {
        foreach (var (region, _) in kept.Values) region.Release();
    }
}
