using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Keeps the texts that were shown lately as textures, and sets those that a scene foresees ahead.</summary>
sealed class TextCache(GraphicsDevice device) : IDisposable
{
    const int MostKept = 200;

    readonly Task<Typesetter> typesetter = Typesetter.Take();
    readonly Dictionary<TextBlock, (Region Region, long Used)> kept = [];
    readonly Dictionary<TextBlock, (Task<Raster> Raster, float Scale)> ahead = [];

    /// <summary>A typesetter of its own for the texts set ahead, which are set in turn, one after another.</summary>
    Task<Typesetter>? aheadSetter;

    Task lastAhead = Task.CompletedTask;
    long uses;

    public Region Get(TextBlock block, float shownScale, float usualScale)
    {
        var region = kept.GetValueOrDefault(block).Region;
        if (region is null || !Suits(region.Scale, shownScale, usualScale))
        {
            region?.Release();
            region = SetAheadFor(block, shownScale, usualScale) ?? Set(block, ScaleFor(shownScale, usualScale));
        }
        kept[block] = (region, ++uses);
        return region;
    }

    /// <summary>
    /// Starts setting texts on another thread at the scale at which they will be shown at rest, each unless it is kept or
    /// on its way. Setting a paragraph that wraps, in the frame in which it is first shown, took 2 to 40 ms of it.
    /// </summary>
    public void SetAhead(IEnumerable<TextBlock> blocks, float shownScale, float usualScale)
    {
        var scale = ScaleFor(shownScale, usualScale);
        foreach (var block in blocks)
        {
            if (kept.ContainsKey(block) || ahead.ContainsKey(block)) continue;
            var setter = aheadSetter ??= Typesetter.Another();
            var raster = lastAhead.ContinueWith(_ => setter.Result.Set(block, scale), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            (ahead[block], lastAhead) = ((raster, scale), raster);
        }
    }

    /// <summary>A mark of the present moment, for <see cref="Keep"/>.</summary>
    public long Now => uses;

    /// <summary>Lets go of every text that hasn't been shown since a mark, and of those set ahead that weren't. Call between pictures.</summary>
    public void Keep(long since)
    {
        foreach (var (block, (region, used)) in kept)
        {
            if (used > since) continue;
            region.Release();
            kept.Remove(block);
        }
        foreach (var (raster, _) in ahead.Values) Drop(raster);
        ahead.Clear();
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
        foreach (var (raster, _) in ahead.Values) Drop(raster);
    }

    /// <summary>Shown larger than a fifth over the scale at which it was set, or at under half of that, a text is set again.</summary>
    static bool Suits(float setAt, float shownScale, float usualScale) => shownScale <= setAt * 1.2f && setAt <= MathF.Max(shownScale, usualScale) * 2;

    static float ScaleFor(float shownScale, float usualScale) => MathF.Max(shownScale, usualScale) * 1.5f;

    /// <summary>The text set ahead, if it is done and suits the scale at which it is shown; it is let go in any case.</summary>
    Region? SetAheadFor(TextBlock block, float shownScale, float usualScale)
    {
        if (!ahead.Remove(block, out var early)) return null;
        if (!early.Raster.IsCompletedSuccessfully || !Suits(early.Scale, shownScale, usualScale))
        {
            Drop(early.Raster);
            return null;
        }
        using var raster = early.Raster.Result;
        return Region.Alone(device, raster, early.Scale);
    }

    Region Set(TextBlock block, float scale)
    {
        using var raster = typesetter.Result.Set(block, scale);
        return Region.Alone(device, raster, scale);
    }

    static void Drop(Task<Raster> raster) => raster.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
