using System.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Turns a scene's draw list into a picture.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>The diagnostic line by which a start is timed.</summary>
    public const string FirstPictureLine = "The first picture is on screen.";

    const int LightMapWidth = 320, LightMapHeight = 180;

    /// <summary>A text is set for at least this much of the screen's canvas scale, however small it is shown.</summary>
    const float UsualTextScale = 0.6f;

    /// <summary>Less than half a pixel: how far in from the screen's edge a cover must reach to hide every pixel.</summary>
    const float PixelCentre = 0.25f;

    static readonly BlendState Multiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    static Renderer() => NativeHeap.Confine();

    readonly DrawList list = new();
    readonly Atlas atlas = new(device);
    readonly TextCache texts = new(device);
    readonly QuadBatch batch = new(device);
    readonly Occlusion occlusion = new();
    readonly LightReach reach = new();
    readonly RenderTarget2D lightMap = new(device, LightMapWidth, LightMapHeight);
    Scene? shown;

    /// <summary>Whether a software rasteriser draws, for which the wait for the light map is made.</summary>
    readonly bool isSoftware = DrawsInSoftware();

    /// <summary>Whether every picture waits for all its art, as a screenshot must.</summary>
    public bool IsExact { get; init; }

    /// <summary>Names that OpenGL renderers that draw on the processor give themselves.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "Software Renderer", "Basic Render Driver", "GDI Generic"];

    /// <summary>Whether an OpenGL renderer, by the name that it gives, is a software rasteriser.</summary>
    internal static bool IsSoftware(string renderer) => SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static bool DrawsInSoftware()
    {
        var name = Sdl.RendererName();
        var isSoftware = IsSoftware(name);
        Log.Debug($"OpenGL draws with {name}{(isSoftware ? ", a software rasteriser" : "")}.");
        return isSoftware;
    }

    /// <summary>Starts the slow first use of the SVG library on another thread.</summary>
    public static void WarmUp() => Task.Run(Raster.WarmUp);

    /// <inheritdoc cref="Sdl.HasDisplay"/>
    public static bool HasDisplay() => Sdl.HasDisplay();

    /// <inheritdoc cref="IHost.Prepare"/>
    public float Prepare(Scene scene)
    {
        ReleaseHeap();
        return atlas.Prepare(scene);
    }

    /// <summary>Draws a scene onto a target, or onto the window.</summary>
    /// <param name="scene">The scene to show.</param>
    /// <param name="screenSize">The target's size in pixels.</param>
    /// <param name="blend">How far the picture is between the last tick and this one.</param>
    /// <param name="target">Null for the window.</param>
    /// <param name="view">A part of the world to show in place of the camera's view.</param>
    public void Draw(Scene scene, Vector2 screenSize, float blend, RenderTarget2D? target = null, Rect? view = null)
    {
        // A chosen view is rasterised as finely as a window would be that showed the usual twelve units at its scale.
        var isNew = atlas.Fit(view is null ? screenSize : screenSize * 12 / view.Value.Height) || shown != scene;
        if (isNew)
        {
            ReleaseHeap();
            atlas.Adopt(shown = scene);
            Freeing.Now(device);
        }
        atlas.Collect(wait: isNew);
        scene.Stage.Draw(list, screenSize, blend, view);
        if (isNew || IsExact) AwaitEverything();
        if (isNew) SettleHeap();
        texts.Trim();
        var shownSince = texts.Now;
        SetTexts();
        DrawLights(scene.Stage.Ambient);

        batch.Begin(target, screenSize, BlendState.AlphaBlend);
        var cover = Cover();
        if (cover < 0) device.Clear(new Xna.Color(0x1d, 0x16, 0x26));
        // The light map darkens the clearing colour too, and nothing outside a clip: there it goes over the whole screen.
        else if (scene.Stage.Ambient is var ambient && ambient != Color.White && IsLightFolded(cover)) batch.Light(new(ambient.R, ambient.G, ambient.B), reach);
        Occlude();
        for (var index = Math.Max(cover, 0); index < list.Items.Length; index++) Draw(list.Items[index], index);
        batch.Flush();
        if (!isNew) return;
        // The texts of the last scene go with it, and those of this one that it foresees are set before they are shown.
        texts.Keep(since: shownSince);
        var scale = Canvas.ScaleFor(list.ScreenSize);
        texts.SetAhead(scene.Stage.TextsAhead, scale, scale * UsualTextScale);
    }

    public void Dispose()
    {
        atlas.Dispose();
        texts.Dispose();
        batch.Dispose();
        lightMap.Dispose();
    }

    static float ScaleOf(in Matrix3x2 pose) => MathF.Min(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());

    /// <summary>
    /// While a scene's art streams in, every raster becomes garbage as soon as it is uploaded; the collector must be free to
    /// take those back then, or a whole scene's worth of them piles up on top of the last one's.
    /// </summary>
    static void ReleaseHeap() => GCSettings.LatencyMode = GCLatencyMode.Interactive;

    /// <summary>
    /// A change of scene is the one moment for a full collection; none is allowed in play. It is an aggressive one,
    /// which also hands back the room that the load's young objects had committed. Play then runs in the sustained
    /// low-latency mode: the collector makes no blocking full collection, and its young generation has the room it has
    /// outside play, so that <see cref="Tidy"/> takes the young objects between frames before the collector would in a
    /// tick. A background full collection still comes if the old generation's heaps take in more than their budget,
    /// which after this collection is some megabytes; so nothing of that size is kept on the managed heap in play (see
    /// <see cref="Samples"/>).
    /// </summary>
    internal static void SettleHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The aggressive collection leaves the older generations' budgets spent, and in play the collector widened a
        // young collection that came after it to a full one; an ordinary collection after it sets them as usual.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        NativeHeap.Trim();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>How much may be allocated after a young collection before the next is made between frames.</summary>
    const long YoungEnough = 4 << 20;

    /// <summary>The count of young collections, and the bytes allocated in all, when the last was made.</summary>
    static (int Collections, long Allocated) young;

    /// <summary>
    /// Collects the young generation between frames, once <see cref="YoungEnough"/> has been allocated since the last
    /// young collection. Made in a tick by the collector, a young collection takes 5 to 8 ms of it now and then; made
    /// here, after the picture is shown and before the wait for the next frame, it holds up no tick. In play the
    /// collector would wait for several times as much, so this is the only young collection that play makes.
    /// </summary>
    public static void Tidy()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (collections != young.Collections) young = (collections, allocated);
        else if (allocated - young.Allocated >= YoungEnough)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            young = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    Region? RegionOf(in DrawItem item) => atlas.Get(item.Sprite, item.Variant, ScaleOf(item.Pose), mayTrim: item.Kind == DrawKind.Sprite);

    Region? GlowRegion() => atlas.Get(Sprite.Glow, Variant.Plain, 1, mayTrim: false);

    void AwaitEverything()
    {
        do
        {
            GlowRegion();
            foreach (ref readonly var item in list.Items)
                if (item.Kind is DrawKind.Sprite or DrawKind.Quad) RegionOf(item);
        }
        while (atlas.Collect(wait: true));
    }

    /// <summary>
    /// The last item that is opaque over the whole screen, as a sky is, or -1. What comes before it, and the clearing of
    /// the screen, would be drawn for nothing.
    /// </summary>
    int Cover()
    {
        var items = list.Items;
        // Every pixel's centre, with room for rounding.
        var centres = new Rect(new Vector2(PixelCentre), list.ScreenSize - new Vector2(PixelCentre));
        for (var index = items.Length - 1; index >= 0; index--)
        {
            ref readonly var item = ref items[index];
            if (item.Kind != DrawKind.Sprite || item.Additive || item.Tint.A < 1 || item.Pose.M12 != 0 || item.Pose.M21 != 0) continue;
            if (atlas.Ready(item.Sprite, item.Variant, mayTrim: true) is not { HasOpaque: true } region || !Contains(region.Opaque.Through(item.Pose), centres)) continue;
            // A clip before the cover would confine it too.
            for (var before = 0; before < index; before++)
                if (items[before].Kind == DrawKind.Clip) return -1;
            return index;
        }
        return -1;
    }

    /// <summary>Notes what each item that is opaque somewhere hides of those before it, within the clip it is drawn in.</summary>
    void Occlude()
    {
        occlusion.Begin(list.ScreenSize);
        var screen = new Rect(default, list.ScreenSize);
        var clip = screen;
        var items = list.Items;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            // A clip is cut to whole pixels, by a pixel at most on any side.
            if (item.Kind == DrawKind.Clip) clip = new Rect(item.Quad.A.Position + Vector2.One, item.Quad.C.Position - Vector2.One).Within(screen);
            else if (item.Kind == DrawKind.Sprite && !item.Additive && item.Tint.A >= 1 && item.Pose.M12 == 0 && item.Pose.M21 == 0
                && atlas.Ready(item.Sprite, item.Variant, mayTrim: true) is { HasOpaque: true } region)
                occlusion.Cover(region.Opaque.Through(item.Pose).Within(clip), index);
        }
    }

    /// <summary>Whether the light map is drawn after the cover, with no clip between them.</summary>
    bool IsLightFolded(int cover)
    {
        foreach (ref readonly var item in list.Items[cover..])
            if (item.Kind is DrawKind.LightMap or DrawKind.Clip) return item.Kind == DrawKind.LightMap;
        return false;
    }

    static bool Contains(in Rect outer, in Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    void Draw(in DrawItem item, int index)
    {
        switch (item.Kind)
        {
            case DrawKind.Sprite when RegionOf(item) is { } region:
                if (!occlusion.Hides(region.Covers.Through(item.Pose), index)) batch.Add(region, item.Pose, item.Tint, item.Additive, occlusion, index);
                break;
            case DrawKind.Quad when RegionOf(item) is { } region:
                ReadOnlySpan<Vector2> corners = [item.Quad.A.Position, item.Quad.B.Position, item.Quad.C.Position, item.Quad.D.Position];
                if (!occlusion.Hides(Rect.Of(corners), index)) batch.Add(region, item.Quad, item.Sprite.Repeats, item.Additive);
                break;
            case DrawKind.Text:
                var text = texts.Get(item.Text, ScaleOf(item.Pose), Canvas.ScaleFor(list.ScreenSize) * UsualTextScale);
                batch.Add(text, Matrix3x2.CreateScale(1, -1) * item.Pose, item.Tint, additive: false);
                break;
            case DrawKind.Clip:
                batch.Clip(item.Quad.A.Position, item.Quad.C.Position);
                break;
            case DrawKind.LightMap:
                batch.Darken(lightMap, Multiply);
                break;
        }
    }

    /// <summary>
    /// Sets and uploads the picture's texts that aren't kept, before anything of it is drawn. An upload waits until all
    /// that was drawn before it is finished; in the middle of a picture, on a software rasteriser, under load, that was
    /// 3 to 15 ms a text.
    /// </summary>
    void SetTexts()
    {
        var usual = Canvas.ScaleFor(list.ScreenSize) * UsualTextScale;
        foreach (ref readonly var item in list.Items)
            if (item.Kind == DrawKind.Text) texts.Get(item.Text, ScaleOf(item.Pose), usual);
    }

    /// <summary>
    /// Draws the light map, and on a software rasteriser waits until it is done. Drawn with while unfinished, the map made
    /// a software rasteriser finish everything that the frame had drawn before it while this thread waited, and only then
    /// take the rest: two waits a frame instead of one, the first of 3 to 10 ms. Sending it on without waiting changed
    /// nothing. Waited for here, the map is all there is to wait for, as the last frame has already been shown. A graphics
    /// card draws on its own while the processor goes on, and a wait there would only hold the processor back for it.
    /// </summary>
    void DrawLights(Color ambient)
    {
        if (ambient == Color.White) return;
        batch.Begin(lightMap, list.ScreenSize, BlendState.AlphaBlend);
        device.Clear(new Xna.Color(ambient.R, ambient.G, ambient.B));
        reach.Begin(list.ScreenSize, list.ScreenSize.X / LightMapWidth);
        if (GlowRegion() is { } glow)
            foreach (var light in list.Lights)
            {
                batch.Add(glow, light, repeats: false, additive: true);
                reach.Add(light);
            }
        batch.Flush();
        if (isSoftware) Sdl.Finish();
    }
}
