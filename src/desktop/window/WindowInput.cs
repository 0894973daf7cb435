using System.Runtime.InteropServices;

namespace Greenwarden.Desktop;

/// <summary>Passes the window's events on to the engine as they arrive, so that no tap falls between two frames.</summary>
static unsafe class WindowInput
{
    const byte Hidden = 2, Minimised = 7, Restored = 9, FocusGained = 12, FocusLost = 13, LeftButton = 1, RightButton = 3;
    const int RightShift = 229, KeypadEnter = 88;

    /// <summary>Marks the mouse events that SDL makes up from touches.</summary>
    const uint TouchAsMouse = uint.MaxValue;

    static Engine engine = null!;
    static bool isFullScreenAsked;

    public static void Feed(Engine target)
    {
        engine = target;
        Sdl.Watch(&OnEvent);
    }

    /// <summary>Stops passing events on, before the window and its device go; SDL may still send some while they do.</summary>
    public static void Stop()
    {
        if (engine is null) return;
        Sdl.Unwatch(&OnEvent);
        engine = null!;
    }

    /// <summary>Whether F11 or Alt+Enter was pressed since the last call. Those presses are the window's, not the game's.</summary>
    public static bool TakeFullScreenToggle()
    {
        var asked = isFullScreenAsked;
        isFullScreenAsked = false;
        return asked;
    }

    static bool TogglesFullScreen(in Sdl.Event e)
    {
        const int F11 = 68, Enter = (int)Key.Enter;
        const ushort Alt = 0x0100 | 0x0200;
        return e.Scancode == F11 || (e.Scancode is Enter or KeypadEnter && (e.Modifiers & Alt) != 0);
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint _, Sdl.Event* happened)
    {
        Take(*happened, engine.Input, engine.Host.ScreenSize);
        return 0;
    }

    internal static void Take(in Sdl.Event e, InputQueue input, Vector2 screen)
    {
        switch (e.Type)
        {
            // Its release goes on to the game, so that no key that was down before Alt stays down there.
            case Sdl.EventType.KeyDown when TogglesFullScreen(e):
                isFullScreenAsked |= e.IsRepeat == 0;
                break;
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp when e.Scancode is > 0 and < (int)Key.MouseLeft:
                var key = e.Scancode switch { RightShift => Key.Shift, KeypadEnter => Key.Enter, _ => (Key)e.Scancode };
                input.SetKey(key, e.Type == Sdl.EventType.KeyDown);
                break;
            case Sdl.EventType.MouseMotion or Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when e.MouseId != TouchAsMouse:
                input.MoveMouse(new(e.MouseX, screen.Y - e.MouseY));
                if (e.Type != Sdl.EventType.MouseMotion && e.Button is LeftButton or RightButton)
                    input.SetKey(e.Button == LeftButton ? Key.MouseLeft : Key.MouseRight, e.Type == Sdl.EventType.MouseDown);
                break;
            case Sdl.EventType.MouseWheel:
                input.TurnWheel(e.WheelY);
                break;
            case Sdl.EventType.FingerDown or Sdl.EventType.FingerMotion or Sdl.EventType.FingerUp:
                input.SetFinger(e.FingerId & long.MaxValue, new Vector2(e.FingerX, 1 - e.FingerY) * screen, e.Type != Sdl.EventType.FingerUp);
                break;
            // Another window in front, or none of the game's on screen: a level pauses as a player who looks away expects.
            case Sdl.EventType.Window when e.WindowChange is FocusLost or Minimised or Hidden:
                input.LookAway();
                break;
            case Sdl.EventType.Window when e.WindowChange is FocusGained or Restored:
                input.LookBack();
                break;
        }
    }
}
