namespace Greenwarden.Platform;

/// <summary>A widget that takes a pointer, and keeps it until it lifts.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a pointer at the control's middle would reach it now: shown, on screen and not covered.</summary>
    public bool IsReachable => IsRunning && Interactable && Scene.Widgets.ControlAt(Layout.Of(Entity).OnScreen.Centre) == this;

    /// <summary>Whether the control takes a press now: false while an <see cref="Arming"/> above it holds it off.</summary>
    public bool IsArmed => Entity.FindAbove<Arming>() is not { IsArmed: false };

    /// <summary>Points are in the control's own box.</summary>
    internal virtual void Press(Vector2 point, in Layout layout) => Drag(point, layout);

    internal virtual void Drag(Vector2 point, in Layout layout) { }

    internal virtual void Release(bool inside) { }

    internal virtual void ReadKeys() { }

    internal virtual void Scroll(float notches) { }

    protected override void OnCreate() => Scene.Widgets.Controls.Add(this);

    protected override void OnRemove() => Scene.Widgets.Controls.Remove(this);
}

/// <summary>Hands a scene's pointers and keys to its controls at the start of each tick.</summary>
sealed class Widgets
{
    readonly List<Canvas> canvases = [];
    readonly Dictionary<long, Control> captured = [];
    Control? hovered;

    public List<Control> Controls { get; } = [];

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Dispatch()
    {
        var input = Engine.Current.Input;
        foreach (var pointer in input.pointers) Dispatch(pointer);
        for (var i = 0; i < Controls.Count; i++) Controls[i].ReadKeys();

        hovered?.IsHovered = false;
        hovered = ControlAt(input.Mouse.Position);
        hovered?.IsHovered = true;
        if (input.Wheel != 0) hovered?.Entity.FindAbove<RecyclingList>()?.Scroll(input.Wheel);
    }

    public Control? ControlAt(Vector2 pixel) => EntityAt(pixel)?.Find<Control>();

    static Entity? EntityAt(Vector2 pixel, Entity entity, in Layout layout)
    {
        var (box, inside) = (entity.Find<Box>(), layout.Area.Contains(layout.ToLocal(pixel)));
        if (box is { Clips: true } && !inside) return null;
        for (var i = entity.children.Count - 1; i >= 0; i--)
        {
            var child = entity.children[i];
            if (child.Active && child.Find<Canvas>() is null && EntityAt(pixel, child, layout.Inner(child, child.LocalPose)) is { } hit)
                return hit;
        }
        return inside && (box is { Blocks: true } || entity.Find<Control>() is { Enabled: true }) ? entity : null;
    }

    Entity? EntityAt(Vector2 pixel)
    {
        if (!new Rect(default, Device.ScreenSize).Contains(pixel)) return null;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (EntityAt(pixel, canvases[i].Entity, canvases[i].RootLayout(Device.ScreenSize)) is { } hit) return hit;
        return null;
    }

    void Dispatch(Pointer pointer)
    {
        if (pointer.WentDown && EntityAt(pointer.Position) is { } hit)
        {
            if (pointer.IsMouse) Input.Consume(Key.MouseLeft);
            if (hit.Find<Control>() is not { Interactable: true, IsArmed: true } pressed || captured.ContainsValue(pressed)) return;
            captured[pointer.Id] = pressed;
            pressed.Press(Layout.Of(hit).ToLocal(pointer.Position), Layout.Of(hit));
        }
        else if (captured.TryGetValue(pointer.Id, out var control))
        {
            if (!pointer.IsDown) captured.Remove(pointer.Id);
            if (!control.IsAlive) return;
            // A control that was hidden while held still hears of the release, so nothing stays pressed.
            if (!pointer.IsDown) control.Release(ControlAt(pointer.Position) == control);
            else if (control.IsRunning) control.Drag(Layout.Of(control.Entity).ToLocal(pointer.Position), Layout.Of(control.Entity));
        }
    }
}
