namespace Greenwarden.Platform;

/// <summary>A key by its place on the keyboard, whatever the layout. The values are USB usage codes; the mouse buttons follow.</summary>
public enum Key
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3, D4, D5, D6, D7, D8, D9, D0,
    Enter, Escape, Backspace, Tab, Space,
    Right = 79, Left, Down, Up,
    Shift = 225,
    MouseLeft = 254, MouseRight,
}
