namespace Greenwarden.Platform;

/// <summary>
/// Collects what the player does between ticks. A key or finger changes at most once in a snapshot,
/// so a tap shorter than a tick is seen as a press in one tick and a release in the next.
/// </summary>
public sealed class InputQueue
{
    internal readonly bool[] held = new bool[256], pressed = new bool[256], released = new bool[256];
    internal readonly List<Pointer> pointers = [new(Pointer.MouseId) { Position = new(-1, -1) }];
    readonly bool[] reported = new bool[256];
    readonly Queue<Change> changes = [];
    long snapshots, lastPress = -1_000_000;

    internal Pointer Mouse => pointers[0];

    /// <summary>Notches that the mouse wheel turned in this tick; away from the player is positive.</summary>
    internal float Wheel { get; private set; }

    /// <summary>
    /// Whole ticks since a key, a mouse button or a finger last went down, counted up to this tick's snapshot and not in it,
    /// so that a press in this tick is judged by the rest that came before it.
    /// </summary>
    internal long RestedTicks { get; private set; } = long.MaxValue;

    /// <summary>Reports a key or mouse button. Reporting the same state again does nothing.</summary>
    public void SetKey(Key key, bool down)
    {
        if (reported[(int)key] == down) return;
        reported[(int)key] = down;
        changes.Enqueue(new(Kind.Key, (long)key, default, down));
    }

    public void MoveMouse(Vector2 position) => changes.Enqueue(new(Kind.Mouse, 0, position, false));

    public void TurnWheel(float notches) => changes.Enqueue(new(Kind.Wheel, 0, new(0, notches), false));

    /// <summary>Reports a finger going down, moving while down, or lifting.</summary>
    public void SetFinger(long id, Vector2 position, bool down) => changes.Enqueue(new(Kind.Finger, id, position, down));

    /// <summary>Whether the player has looked away from the game: its window lost focus, or was minimised or hidden.</summary>
    internal bool IsAway { get; private set; }

    /// <summary>Reports the window losing focus, being minimised or hidden; whatever was held is let go.</summary>
    public void LookAway()
    {
        ReleaseAll();
        changes.Enqueue(new(Kind.Away, 0, default, true));
    }

    /// <summary>Reports the window having the player's attention again.</summary>
    public void LookBack() => changes.Enqueue(new(Kind.Away, 0, default, false));

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        for (var key = 0; key < reported.Length; key++) SetKey((Key)key, false);
        var fingers = changes.Where(change => change.Kind == Kind.Finger).Select(change => change.Id);
        foreach (var id in fingers.Union(pointers.Skip(1).Select(finger => finger.Id)).ToArray()) SetFinger(id, new(-1, -1), false);
    }

    internal void ForgetPresses()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        Wheel = 0;
        pointers.RemoveAll(static pointer => !pointer.IsMouse && !pointer.IsDown);
        foreach (var pointer in pointers) pointer.WentDown = pointer.WentUp = false;
    }

    internal void TakeSnapshot()
    {
        ForgetPresses();
        RestedTicks = ++snapshots - lastPress;
        while (changes.TryPeek(out var change) && TryApply(change)) changes.Dequeue();
        if (Array.IndexOf(pressed, true) >= 0 || pointers.Exists(static pointer => pointer.WentDown)) lastPress = snapshots;
    }

    bool TryApply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.Key:
                if (pressed[change.Id] || released[change.Id]) return false;
                held[change.Id] = change.Down;
                (change.Down ? pressed : released)[change.Id] = true;
                return change.Id != (long)Key.MouseLeft || TryMove(Mouse, Mouse.Position, change.Down);
            case Kind.Mouse:
                return TryMove(Mouse, change.Position, Mouse.IsDown);
            case Kind.Wheel:
                Wheel += change.Position.Y;
                return true;
            case Kind.Away:
                IsAway = change.Down;
                return true;
            default:
                return TryMove(Finger(change.Id), change.Position, change.Down);
        }
    }

    Pointer Finger(long id)
    {
        foreach (var pointer in pointers)
            if (pointer.Id == id) return pointer;
        pointers.Add(new(id));
        return pointers[^1];
    }

    static bool TryMove(Pointer pointer, Vector2 position, bool down)
    {
        if (pointer.WentDown || pointer.WentUp) return false;
        (pointer.WentDown, pointer.WentUp) = (down && !pointer.IsDown, !down && pointer.IsDown);
        (pointer.Position, pointer.IsDown) = (position, down);
        return true;
    }

    enum Kind { Key, Mouse, Wheel, Finger, Away }

    readonly record struct Change(Kind Kind, long Id, Vector2 Position, bool Down);
}
