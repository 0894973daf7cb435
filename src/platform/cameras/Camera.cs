namespace Greenwarden.Platform;

/// <summary>A plain camera: a place and a lens.</summary>
public sealed class Camera : Component
{
    public const float Depth = -10;

    float sizeBeforeTick = 6;
    long sizedInTick;

    public static Camera Main => Scene.Current.Stage.Camera;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size
    {
        get;
        set
        {
            if (Entity != null && sizedInTick != Scene.Tick) (sizeBeforeTick, sizedInTick) = (field, Scene.Tick);
            field = value;
        }
    } = 6;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Frame(Entity.XY, Size, Device.ScreenSize);

    public Vector2 ToWorld(Vector2 pixel) => View.At(pixel / Device.ScreenSize);

    public Vector2 ToScreen(Vector2 point) => (point - View.Min) / View.Size * Device.ScreenSize;

    public bool Sees(Rect bounds) => View.Overlaps(bounds);

    internal static Rect Frame(Vector2 centre, float size, Vector2 screen) => Rect.Around(centre, new(size * 2 * screen.X / screen.Y, size * 2));

    internal Rect DrawnView(Vector2 screen, float blend) => Frame(Entity.DrawnPose(blend).Translation,
        sizedInTick == Scene.Tick && Scene.Tick > 1 ? Maths.Lerp(sizeBeforeTick, Size, blend) : Size, screen);
}

/// <summary>Keeps an entity in the world under a point of the screen, given as a screen canvas would place it.</summary>
public sealed class ViewAnchor(Vector2 anchor, Vector2 offset) : Component
{
    protected override void OnLateFrame() =>
        Entity.XY = Camera.Main.ToWorld(anchor * Device.ScreenSize + offset * Canvas.ScaleFor(Device.ScreenSize));
}
