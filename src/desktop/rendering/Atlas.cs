using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Where a raster lives on the graphics card. <paramref name="ToUv"/> takes its source's plane to the texture.</summary>
sealed record Region(Texture2D Texture, bool OwnsTexture, Rect Covers, Matrix3x2 ToUv, float Scale, bool IsTrimmed)
{
    public static Region Alone(GraphicsDevice device, Raster raster, float scale)
    {
        var texture = new Texture2D(device, raster.Width, raster.Height);
        texture.SetData(raster.Pixels);
        return At(texture, 0, 0, raster, scale) with { OwnsTexture = true };
    }

    public static Region At(Texture2D texture, int x, int y, Raster raster, float scale) => new(texture, false, raster.Covers,
        Matrix3x2.CreateTranslation(-raster.Covers.Min) * Matrix3x2.CreateScale(new Vector2(raster.Width, raster.Height) / raster.Covers.Size)
        * Matrix3x2.CreateTranslation(x, y) * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height), scale, raster.IsTrimmed);

    public void Release()
    {
        if (OwnsTexture) Texture.Dispose();
    }
}

/// <summary>Keeps sprites rasterised at the size of the window: small ones packed on shelves, large and repeating ones alone.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSide = 1024, LargestPacked = 400, MostPagesKept = 6;

    /// <summary>Small things turn and slide between pixels, so they get a little more than the screen's resolution.</summary>
    const float Oversampling = 1.3f;

    readonly Dictionary<(Sprite Sprite, Variant Variant), Region> regions = [];
    readonly List<Texture2D> pages = [];

    /// <summary>Regions that a sharper one took over from; the picture being drawn may still use them.</summary>
    readonly List<Region> replaced = [];

    Preparation? preparing;
    int shelfX, shelfY, shelfHeight;
    Vector2 screen;

    /// <summary>Starts afresh if the window has changed enough to blur or coarsen what is kept, and says so.</summary>
    public bool Fit(Vector2 screenSize)
    {
        foreach (var region in replaced) region.Release();
        replaced.Clear();
        if (MathF.Abs(screenSize.Y / screen.Y - 1) < 0.08f) return false;
        screen = screenSize;
        Clear();
        return true;
    }

    public Region Get(Sprite sprite, Variant variant, float shownScale, bool mayTrim)
    {
        var known = regions.GetValueOrDefault((sprite, variant));
        var isTooSmall = sprite.Detail is null && known is { Texture: { Width: < 4096, Height: < 4096 } } && shownScale > known.Scale * 1.25f;
        if (known != null && !isTooSmall && (mayTrim || !known.IsTrimmed)) return known;
        var scale = MathF.Max(ScaleFor(sprite, onCanvas: false), sprite.Detail is null ? shownScale * 1.1f : 0);
        return Store(sprite, variant, Raster.Of(sprite, scale, variant, mayTrim), scale);
    }

    /// <summary>Rasterises a scene's art on other threads. Each call takes in what is finished and says how far that is.</summary>
    public float Prepare(Scene scene, bool wait)
    {
        var (_, _, jobs, total) = preparing?.Scene == scene ? preparing : Begin(scene);
        foreach (var job in jobs.Where(job => wait || job.IsCompleted).ToArray())
        {
            var (sprite, scale, raster) = job.GetAwaiter().GetResult();
            Store(sprite, Variant.Plain, raster, scale);
            jobs.Remove(job);
        }
        return jobs.Count == 0 ? 1 : 1 - (float)jobs.Count / total;
    }

    /// <summary>Has everything ready for a scene that has just begun, and lets go of what it doesn't use.</summary>
    public void Adopt(Scene scene)
    {
        if (preparing?.Scene == scene) Prepare(scene, wait: true);
        else if (pages.Count > MostPagesKept) Clear();
        var wanted = Begin(scene).Wanted;
        foreach (var (key, region) in regions.Where(kept => kept.Value.OwnsTexture && !wanted.Contains(kept.Key.Sprite)).ToArray())
        {
            region.Release();
            regions.Remove(key);
        }
        Prepare(scene, wait: true);
        preparing = null;
    }

    public void Dispose() => Clear();

    Preparation Begin(Scene scene)
    {
        var wanted = scene.Stage.Sprites.DistinctBy(use => use.Sprite).ToArray();
        var jobs = wanted.Where(use => !regions.ContainsKey((use.Sprite, Variant.Plain)))
            .Select(use => (use.Sprite, Scale: ScaleFor(use.Sprite, use.OnCanvas)))
            .Select(job => Task.Run(() => (job.Sprite, job.Scale, Raster.Of(job.Sprite, job.Scale, Variant.Plain, mayTrim: true)))).ToList();
        return preparing = new(scene, [.. wanted.Select(use => use.Sprite)], jobs, jobs.Count);
    }

    float ScaleFor(Sprite sprite, bool onCanvas) => (onCanvas ? Canvas.ScaleFor(screen) : screen.Y / 12 / Sprite.PixelsPerUnit)
        * (sprite.Detail ?? (MathF.Max(sprite.Box.Width, sprite.Box.Height) < 700 && !sprite.Repeats ? Oversampling : 1));

    Region Store(Sprite sprite, Variant variant, Raster raster, float scale)
    {
        if (regions.TryGetValue((sprite, variant), out var outgrown)) replaced.Add(outgrown);
        var standsAlone = sprite.Repeats || sprite.Detail != null || Math.Max(raster.Width, raster.Height) > LargestPacked;
        return regions[(sprite, variant)] = standsAlone ? Region.Alone(device, raster, scale) : Pack(raster, scale);
    }

    Region Pack(Raster raster, float scale)
    {
        if (shelfX + raster.Width + 2 > PageSide) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (pages.Count == 0 || shelfY + raster.Height + 2 > PageSide)
        {
            pages.Add(new(device, PageSide, PageSide));
            pages[^1].SetData(new uint[PageSide * PageSide]);
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }
        var (x, y) = (shelfX + 1, shelfY + 1);
        pages[^1].SetData(0, new Xna.Rectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Pixels.Length);
        (shelfX, shelfHeight) = (shelfX + raster.Width + 2, Math.Max(shelfHeight, raster.Height + 2));
        return Region.At(pages[^1], x, y, raster, scale);
    }

    void Clear()
    {
        foreach (var region in regions.Values) region.Release();
        foreach (var page in pages) page.Dispose();
        regions.Clear();
        pages.Clear();
        preparing = null;
    }

    sealed record Preparation(Scene Scene, HashSet<Sprite> Wanted, List<Task<(Sprite Sprite, float Scale, Raster Raster)>> Jobs, int Total);
}
