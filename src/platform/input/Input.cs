namespace Greenwarden.Platform;

/// <summary>This tick's snapshot of the keys, the mouse and the fingers. Positions are pixels from the lower left.</summary>
public static class Input
{
    static InputQueue Queue => Engine.Current.Input;

    /// <summary>-1, 0 or 1 from A, D and the left and right arrows.</summary>
    public static float Horizontal => Axis(Key.A, Key.Left, Key.D, Key.Right);

    /// <summary>-1, 0 or 1 from S, W and the down and up arrows.</summary>
    public static float Vertical => Axis(Key.S, Key.Down, Key.W, Key.Up);

    public static Vector2 MousePosition => Queue.Mouse.Position;

    /// <summary>The mouse and every finger that is down, or was lifted in this tick.</summary>
    public static IReadOnlyList<Pointer> Pointers => Queue.pointers;

    /// <summary>Whether the player has looked away: the window lost focus, or was minimised, and hasn't had it back.</summary>
    public static bool IsAway => Queue.IsAway;

    public static bool Held(Key key) => Queue.held[(int)key];

    /// <summary>Whether the key went down in this tick, and no widget took the press.</summary>
    public static bool Pressed(Key key) => Queue.pressed[(int)key];

    public static bool Released(Key key) => Queue.released[(int)key];

    /// <summary>Hides this tick's press of a key from everything that looks later.</summary>
    internal static void Consume(Key key) => Queue.pressed[(int)key] = false;

    static float Axis(Key less, Key orLess, Key more, Key orMore) =>
        (Held(more) || Held(orMore) ? 1 : 0) - (Held(less) || Held(orLess) ? 1 : 0);
}

/// <summary>The mouse or one finger.</summary>
public sealed class Pointer(long id)
{
    public const long MouseId = -1;

    public long Id => id;
    public bool IsMouse => id == MouseId;
    public Vector2 Position { get; internal set; }
    public bool IsDown { get; internal set; }
    public bool WentDown { get; internal set; }
    public bool WentUp { get; internal set; }
}
