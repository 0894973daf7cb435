using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// Keeps sprites rasterised at the size of the window: small ones packed on shelves, large and repeating ones alone.
/// All rasterising happens on other threads. A scene's art is waited for; what first appears in play is a frame late instead.
/// </summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSide = 1024, LargestPacked = 400, MostPagesKept = 3;

    /// <summary>Small things turn and slide between pixels, so they get a little more than the screen's resolution.</summary>
    const float Oversampling = 1.3f;

    readonly Dictionary<Key, Region> regions = [];
    readonly Dictionary<Key, (float Scale, Task<Raster> Raster)> pending = [];
    readonly List<Texture2D> pages = [];
    (Scene? Scene, int Jobs) preparing;
    int shelfX, shelfY, shelfHeight;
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
        var known = regions.GetValueOrDefault(key) is { } region && (mayTrim || !region.IsTrimmed) ? region : null;
        if (known is null || (sprite.Detail is null && shownScale > known.Scale * 1.25f))
            Order(key, MathF.Max(ScaleFor(sprite, onCanvas: false), sprite.Detail is null ? shownScale * 1.1f : 0), mayTrim);
        return known;
    }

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

    /// <summary>Lets go of what a scene that has just begun doesn't use, and orders the rest of its art.</summary>
    public void Adopt(Scene scene)
    {
        var wanted = scene.Stage.Sprites.Select(use => use.Sprite).ToHashSet();
        var isStale = regions.Count(kept => !kept.Value.OwnsTexture && !wanted.Contains(kept.Key.Sprite)) > wanted.Count / 2;
        var repacks = pages.Count > MostPagesKept && isStale;
        Release(kept => kept.Value.OwnsTexture ? !wanted.Contains(kept.Key.Sprite) : repacks);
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

    void OrderAll(Scene scene)
    {
        foreach (var (sprite, onCanvas) in scene.Stage.Sprites)
            if (!regions.ContainsKey(new(sprite, Variant.Plain))) Order(new(sprite, Variant.Plain), ScaleFor(sprite, onCanvas), mayTrim: !onCanvas);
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
        if (shelfX + raster.Width + 2 > PageSide) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (pages.Count == 0 || shelfY + raster.Height + 2 > PageSide)
        {
            // A new page is left as it is: only what is packed on it is ever sampled, and each picture clears its margin.
            pages.Add(new(device, PageSide, PageSide));
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }
        var (x, y) = (shelfX + 1, shelfY + 1);
        raster.Upload(pages[^1], x, y, margin: 1);
        (shelfX, shelfHeight) = (shelfX + raster.Width + 2, Math.Max(shelfHeight, raster.Height + 2));
        return Region.At(pages[^1], x, y, raster, scale);
    }

    void Release(Func<KeyValuePair<Key, Region>, bool> isUnwanted)
    {
        foreach (var (key, region) in regions.Where(isUnwanted).ToArray())
        {
            region.Release();
            regions.Remove(key);
        }
        if (regions.Values.Any(region => !region.OwnsTexture)) return;
        foreach (var page in pages) page.Dispose();
        pages.Clear();
    }

    readonly record struct Key(Sprite Sprite, Variant Variant);
}
