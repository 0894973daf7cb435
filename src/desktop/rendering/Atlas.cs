using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// Keeps sprites rasterised at the size of the window: small ones packed on shelves, large and repeating ones alone.
/// All rasterising happens on other threads. A scene's art is waited for; what first appears in play is a frame late instead.
/// </summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A page is resident in full from the moment it is made, so the last one of a scene, half empty on average, costs
    /// what it holds and as much again; half a square keeps that loss to a megabyte.
    /// </summary>
    const int PageWidth = 1024, PageHeight = 512, LargestPacked = 256, MostPagesKept = 6;

    /// <summary>Small things turn and slide between pixels, so they get a little more than the screen's resolution.</summary>
    const float Oversampling = 1.3f;

    readonly Dictionary<Key, Region> regions = [];
    readonly Dictionary<Key, (float Scale, Task<Raster> Raster)> pending = [];
    readonly List<Page> pages = [];
    (Scene? Scene, int Jobs) preparing;
    Vector2 screen;

    /// <summary>Starts afresh if the window has changed enough to blur or coarsen what is kept, and says so.</summary>
    public bool Fit(Vector2 screenSize)
    {
        if (MathF.Abs(screenSize.Y / screen.Y - 1) < 0.08f) return false;
        screen = screenSize;
        Forget();
        Release(_ => true);
        return true;
    }

    /// <summary>The best that is ready of a sprite, if anything. Whatever is missing or too coarse is ordered.</summary>
    public Region? Get(Sprite sprite, Variant variant, float shownScale, bool mayTrim)
    {
        var key = new Key(sprite, variant);
        var known = Ready(sprite, variant, mayTrim);
        if (known is null || (sprite.Detail is null && shownScale > known.Scale * 1.25f))
            Order(key, MathF.Max(ScaleFor(sprite, onCanvas: false), sprite.Detail is null ? shownScale * 1.1f : 0), mayTrim);
        return known;
    }

    /// <summary>What is ready of a sprite, if anything, ordering nothing.</summary>
    public Region? Ready(Sprite sprite, Variant variant, bool mayTrim) =>
        regions.GetValueOrDefault(new(sprite, variant)) is { } region && (mayTrim || !region.IsTrimmed) ? region : null;

    /// <summary>
    /// Takes in the rasters that are finished, or waits for all, taking each in as soon as it is done; says whether there
    /// were any. Call it between pictures.
    /// </summary>
    public bool Collect(bool wait)
    {
        var before = pending.Count;
        while (true)
        {
            foreach (var (key, (scale, raster)) in pending)
            {
                if (!raster.IsCompleted) continue;
                pending.Remove(key);
                using var finished = raster.GetAwaiter().GetResult();
                Store(key, finished, scale);
            }
            if (!wait || pending.Count == 0) return pending.Count < before;
            Task.WaitAny([.. pending.Values.Select(job => job.Raster)]);
        }
    }

    /// <summary>Orders the art of a scene that is about to be shown, and says how much of it is ready.</summary>
    public float Prepare(Scene scene)
    {
        if (preparing.Scene != scene)
        {
            OrderAll(scene);
            preparing = (scene, pending.Count);
        }
        Collect(wait: false);
        return pending.Count == 0 ? 1 : MathF.Max(0, 1 - (float)pending.Count / preparing.Jobs);
    }

    /// <summary>
    /// Lets go of what a scene that has just begun doesn't use, and of the pages that hold none of its pictures, and
    /// orders the rest of its art.
    /// </summary>
    public void Adopt(Scene scene)
    {
        var wanted = scene.Stage.Sprites.Select(use => use.Sprite).ToHashSet();
        var isStale = regions.Count(kept => !kept.Value.OwnsTexture && !wanted.Contains(kept.Key.Sprite)) > wanted.Count / 2;
        var repacks = pages.Count > MostPagesKept && isStale;
        var inUse = regions.Where(kept => wanted.Contains(kept.Key.Sprite)).Select(kept => kept.Value.Texture).ToHashSet();
        Release(kept => kept.Value.OwnsTexture ? !wanted.Contains(kept.Key.Sprite) : repacks || !inUse.Contains(kept.Value.Texture));
        Raster.Forget(wanted.Contains);
        OrderAll(scene);
        preparing = default;
    }

    public void Dispose()
    {
        Forget();
        Release(_ => true);
    }

    /// <summary>Drops what is ordered; each raster is disposed when it is done.</summary>
    void Forget()
    {
        foreach (var (_, raster) in pending.Values) raster.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        pending.Clear();
    }

    /// <summary>
    /// Everything is ordered trimmed to what it covers, on a canvas too: the parts of a figure share their sheet's box and
    /// are mostly clear. A sliced picture, which needs its whole box, orders that when it is first drawn.
    /// </summary>
    void OrderAll(Scene scene)
    {
        foreach (var (sprite, onCanvas) in scene.Stage.Sprites)
            if (!regions.ContainsKey(new(sprite, Variant.Plain))) Order(new(sprite, Variant.Plain), ScaleFor(sprite, onCanvas), mayTrim: true);
    }

    void Order(Key key, float scale, bool mayTrim)
    {
        if (!pending.ContainsKey(key)) pending[key] = (scale, Raster.Begin(key.Sprite, scale, key.Variant, mayTrim));
    }

    float ScaleFor(Sprite sprite, bool onCanvas) => (onCanvas ? Canvas.ScaleFor(screen) : screen.Y / 12 / Sprite.PixelsPerUnit)
        * (sprite.Detail ?? (MathF.Max(sprite.Box.Width, sprite.Box.Height) < 700 && !sprite.Repeats ? Oversampling : 1));

    void Store(Key key, Raster raster, float scale)
    {
        regions.GetValueOrDefault(key)?.Release();
        var standsAlone = key.Sprite.Repeats || key.Sprite.Detail != null || Math.Max(raster.Width, raster.Height) > LargestPacked;
        regions[key] = standsAlone ? Region.Alone(device, raster, scale) : Pack(raster, scale);
    }

    Region Pack(Raster raster, float scale)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var (page, place) = (default(Page), default((int X, int Y, int Waste)?));
        foreach (var next in pages)
            if (next.Shelves.Find(width, height) is { } fit && (place is not { } best || (fit.Y, fit.Waste).CompareTo((best.Y, best.Waste)) < 0))
                (page, place) = (next, fit);
        if (page is null)
        {
            // A new page is left as it is: only what is packed on it is ever sampled, and each picture clears its margin.
            page = new(new(device, PageWidth, PageHeight), new(PageWidth, PageHeight));
            pages.Add(page);
            place = page.Shelves.Find(width, height);
        }
        var (x, y, _) = place!.Value;
        page.Shelves.Fill(x, y, width, height);
        raster.Upload(page.Texture, x + 1, y + 1, margin: 1);
        return Region.At(page.Texture, x + 1, y + 1, raster, scale);
    }

    void Release(Func<KeyValuePair<Key, Region>, bool> isUnwanted)
    {
        foreach (var (key, region) in regions.Where(isUnwanted).ToArray())
        {
            region.Release();
            regions.Remove(key);
        }
        var inUse = regions.Values.Select(region => region.Texture).ToHashSet();
        foreach (var page in pages.Where(page => !inUse.Contains(page.Texture))) page.Texture.Dispose();
        pages.RemoveAll(page => !inUse.Contains(page.Texture));
    }

    readonly record struct Key(Sprite Sprite, Variant Variant);

    sealed record Page(Texture2D Texture, Skyline Shelves);
}
