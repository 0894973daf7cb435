namespace Greenwarden.Game;

/// <summary>
/// Shows its notice while changes to the preferences can't be written, and hides it once a write succeeds. While it shows,
/// it stands where no other widget does: where it stood if that is still clear, or else in its lower corner, or at the
/// first clear place along the bottom edge and then along the top, whatever the controls, the language and the shape.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>How far apart the places tried along an edge are, and the least room kept round any other widget, in canvas units.</summary>
    const float Step = 12, Room = 8;

    public Entity notice = null!;

    readonly List<Rect> taken = [];
    Vector2 corner;

    protected override void OnStart() => corner = notice.LocalPosition.XY();

    protected override void OnFrame()
    {
        notice.Active = Engine.Current.Preferences.IsFailing;
        if (notice.Active) StandClear();
    }

    void StandClear()
    {
        taken.Clear();
        var own = notice.FindAbove<Canvas>();
        foreach (var canvas in Scene.Canvases)
            if (canvas != own) canvas.FindShown(taken);

        var (box, across) = (notice.Get<Box>(), Layout.Of(notice.Parent!).Area.Width);
        var room = Room * Canvas.ScaleFor(Device.ScreenSize);
        // A place that is still clear is kept, so that the notice doesn't hop as buttons come and go.
        if (IsClear(box.ScreenRect.Grown(room))) return;
        foreach (var top in (ReadOnlySpan<bool>)[false, true])
        {
            for (var x = corner.X; x <= across - corner.X; x += Step)
            {
                StandAt(box, x, top);
                if (IsClear(box.ScreenRect.Grown(room))) return;
            }
        }
        StandAt(box, corner.X, top: false);
    }

    /// <summary>Measured from the edge where reading starts, as the layout that holds the notice is mirrored in Arabic.</summary>
    void StandAt(Box box, float x, bool top)
    {
        box.At(top ? Anchor.TopLeft : Anchor.BottomLeft);
        notice.LocalPosition = new(x, top ? -corner.Y : corner.Y, 0);
    }

    bool IsClear(Rect place)
    {
        foreach (var other in taken)
            if (other.Overlaps(place)) return false;
        return true;
    }
}
