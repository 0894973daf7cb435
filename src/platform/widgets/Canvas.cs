namespace Greenwarden.Platform;

/// <summary>Something that a canvas draws in its entity's box.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal virtual IEnumerable<Sprite> Sprites => [];

    /// <summary>Whether it would draw nothing as it stands.</summary>
    internal virtual bool IsBlank => Color.A <= 0;

    internal abstract void Draw(DrawList list, in Layout layout);
}

/// <summary>
/// The root of a tree of widgets, drawn parents first. On screen it is at least 1280 by 720 of its own units, with the
/// origin in the middle, and grows one way to fit the window. In the world, 100 of its units are one, and it takes no input.
/// </summary>
public sealed class Canvas : Visual
{
    public static readonly Vector2 LeastSize = new(1280, 720);

    public Canvas(int layer = 0) => Order = Stage.InterfaceOrder + layer;

    public bool InWorld => Order < Stage.InterfaceOrder;

    /// <summary>The camera that the canvas is matched to. A screen canvas fills its view whatever the lens.</summary>
    public Camera? WorldCamera { get; set; }

    public override IEnumerable<Sprite> Sprites =>
        Entity.Tree().SelectMany(entity => entity.Components).OfType<Graphic>().SelectMany(graphic => graphic.Sprites);

    public override Rect Bounds => InWorld ? Rect.Around(Entity.XY, new(12)) : Rect.Everything;
    protected internal override bool HasSteadyBounds => true;

    public static float ScaleFor(Vector2 screen) => MathF.Min(screen.X / LeastSize.X, screen.Y / LeastSize.Y);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!InWorld) Scene.Widgets.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Scene.Widgets.Remove(this);
    }

    protected internal override void Draw(DrawList list)
    {
        var root = RootLayout(list.ScreenSize);
        if (InWorld)
        {
            // Never mirrored, so that a bar reads the same whichever way its owner faces.
            var scale = Vector2.Abs(Entity.WorldScale.XY()) / Sprite.PixelsPerUnit;
            var pose = Matrix3x2.CreateScale(scale) with { Translation = Entity.DrawnPose(list.Blend).Translation };
            root = new(default, pose * list.WorldToScreen, root.Opacity, root.Mirrored);
        }
        Draw(list, Entity, root, new(default, list.ScreenSize));
    }

    /// <summary>
    /// Adds where the widgets that show something stand on the screen now, in pixels, but for any that covers the whole
    /// screen, as a shade or a fade does.
    /// </summary>
    public void FindShown(List<Rect> found)
    {
        var screen = new Rect(default, Device.ScreenSize);
        FindShown(Entity, RootLayout(screen.Size), screen, found);
    }

    static void FindShown(Entity entity, in Layout layout, Rect outer, List<Rect> found)
    {
        if (layout.Opacity <= 0) return;
        var onScreen = layout.OnScreen;
        var seen = onScreen.Within(outer);
        var screen = Device.ScreenSize;
        var isPart = seen.Width > 0 && seen.Height > 0 && (seen.Width < screen.X - 1 || seen.Height < screen.Y - 1);
        if (isPart && ShowsSomething(entity)) found.Add(seen);

        var inner = entity.Find<Box>() is { Clips: true } ? onScreen.Within(outer) : outer;
        foreach (var child in entity.children)
            if (child.Active && child.Find<Canvas>() is null) FindShown(child, layout.Inner(child, child.LocalPose), inner, found);
    }

    static bool ShowsSomething(Entity entity)
    {
        foreach (var component in entity.components)
            if (component is Graphic { Enabled: true, IsBlank: false }) return true;
        return false;
    }

    internal Layout RootLayout(Vector2 screen) => new(Rect.Around(default, screen / ScaleFor(screen)),
        Matrix3x2.CreateScale(ScaleFor(screen)) with { Translation = screen / 2 }, Tint.A, Entity.Find<Box>()?.Mirrored ?? false);

    static void Draw(DrawList list, Entity entity, Layout layout, Rect outer)
    {
        if (layout.Opacity <= 0) return;
        if (entity.Find<Button>() is { } button) layout = button.Dress(layout);
        foreach (var component in entity.components)
            if (component is Graphic { Enabled: true } graphic) graphic.Draw(list, layout);

        var clips = entity.Find<Box>() is { Clips: true };
        var inner = clips ? layout.OnScreen.Within(outer) : outer;
        if (clips) list.ClipTo(inner);
        foreach (var child in entity.children)
            if (child.Active && child.Find<Canvas>() is null) Draw(list, child, layout.Inner(child, child.DrawnLocalPose(list.Blend)), inner);
        if (clips) list.ClipTo(outer);
    }
}
