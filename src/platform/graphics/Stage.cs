namespace Greenwarden.Platform;

/// <summary>What a scene shows: its visuals, its lights and the camera that looks at them.</summary>
public sealed class Stage
{
    /// <summary>Visuals from this order up are not darkened by the light map.</summary>
    public const int UnlitOrder = 500;

    /// <summary>Screen canvases take orders from here up.</summary>
    public const int InterfaceOrder = 1000;

    static readonly Comparison<Visual> BackToFront =
        static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    readonly Scene scene;
    readonly List<Visual> visuals = [], inView = [], stale = [];

    /// <summary>The bounds of each visual on the stage, by its slot, as last measured.</summary>
    Rect[] bounds = new Rect[64];

    long woken;

    internal Stage(Scene scene)
    {
        this.scene = scene;
        Camera = scene.Add("Main Camera").Add<Camera>();
        Camera.Entity.Position = new(0, 0, Camera.Depth);
    }

    /// <summary>The camera that the world is drawn through. While a virtual camera is enabled, that one steers it.</summary>
    public Camera Camera { get; }

    public CameraDirector Director { get; } = new();

    /// <summary>The light that reaches everything. White needs no light map.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>Every picture that the scene's present entities may show, with whether it is on a screen canvas.</summary>
    public IEnumerable<(Sprite Sprite, bool OnCanvas)> Sprites => scene.All<Visual>()
        .SelectMany(visual => visual.Sprites.Select(sprite => (sprite, visual is Canvas { InWorld: false }))).Distinct();

    /// <summary>The blocks that the scene's labels are to have set ahead (<see cref="Label.Ahead"/>), laid out as they are now.</summary>
    public IEnumerable<TextBlock> TextsAhead => scene.All<Label>().Where(label => label.Ahead.Count > 0).SelectMany(label =>
    {
        var layout = Layout.Of(label.Entity);
        return label.Ahead.Where(text => text.Length > 0).Select(text => label.BlockOf(text, layout));
    }).Distinct();

    /// <summary>What is being drawn, back to front, while a picture is made.</summary>
    internal IReadOnlyList<Visual> InView => inView;

    internal List<Light> Lights { get; } = [];
    internal List<LightBlocker> Blockers { get; } = [];

    /// <summary>Lists the picture at a fraction of the way from the last tick to this one.</summary>
    /// <param name="list">The list to refill.</param>
    /// <param name="screenSize">The picture's size in pixels.</param>
    /// <param name="blend">From 0 to 1.</param>
    /// <param name="view">A part of the world to show in place of the camera's view, without the interface.</param>
    public void Draw(DrawList list, Vector2 screenSize, float blend, Rect? view = null)
    {
        list.Begin(screenSize, view ?? Camera.DrawnView(screenSize, blend), blend, (float)(scene.Time - (1 - blend) * Time.Delta));
        var near = list.View.Grown(1);
        Remeasure();
        inView.Clear();
        for (var slot = 0; slot < visuals.Count; slot++)
        {
            if (!bounds[slot].Overlaps(near)) continue;
            var visual = visuals[slot];
            if (view is null || visual.Order < InterfaceOrder) inView.Add(visual);
        }
        inView.Sort(BackToFront);

        var needsLight = Ambient != Color.White;
        foreach (var visual in inView)
        {
            if (needsLight && visual.Order >= UnlitOrder) DrawLights(list, out needsLight);
            visual.Draw(list);
        }
        if (needsLight) DrawLights(list, out _);
    }

    internal void Add(Visual visual)
    {
        if (visual.Sequence == 0) visual.Sequence = ++woken;
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (bounds.Length < visuals.Count) Array.Resize(ref bounds, bounds.Length * 2);
        Restale(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        (visuals[visual.Slot], bounds[visual.Slot]) = (last, bounds[last.Slot]);
        last.Slot = visual.Slot;
        visuals.RemoveAt(visuals.Count - 1);
        (visual.Slot, visual.IsStale) = (-1, false);
    }

    internal void Restale(Visual visual)
    {
        // A scene that is not drawn, or not for a while, still keeps no more than this.
        if (stale.Count > 2 * visuals.Count + 64) Remeasure();
        visual.IsStale = true;
        stale.Add(visual);
    }

    internal void MoveCamera(float delta) => Director.Steer(Camera, delta);

    /// <summary>
    /// Measures what has moved or changed since it was last measured, and what may change at any time. Visuals that left the
    /// stage are dropped, and so is a second mention of one that left and came back.
    /// </summary>
    void Remeasure()
    {
        var kept = 0;
        for (var index = 0; index < stale.Count; index++)
        {
            var visual = stale[index];
            if (!visual.IsStale) continue;
            bounds[visual.Slot] = visual.Bounds;
            visual.IsStale = false;
            if (!visual.HasSteadyBounds) stale[kept++] = visual;
        }
        stale.RemoveRange(kept, stale.Count - kept);
        foreach (var visual in stale) visual.IsStale = true;
    }

    void DrawLights(DrawList list, out bool stillNeeded)
    {
        foreach (var light in Lights) light.Draw(list);
        list.AddLightMap(Ambient);
        stillNeeded = false;
    }
}
