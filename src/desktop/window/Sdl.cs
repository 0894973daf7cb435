using System.Runtime.InteropServices;
using System.Text;

namespace Greenwarden.Desktop;

/// <summary>
/// The little that is needed straight from the SDL that MonoGame ships: physical keys, fingers, dpi, the display's rate,
/// a full-screen start, a window that fits the desktop, hiding, the icon, message boxes, the renderer's name and waiting
/// for drawing to be done.
/// </summary>
static unsafe class Sdl
{
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Xna.Game).Assembly, null);

    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300, KeyUp,
        MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel,
        FingerDown = 0x700, FingerUp, FingerMotion,
    }

    public static float Dpi
    {
        get
        {
            float diagonal;
            return ((delegate* unmanaged<int, float*, float*, float*, int>)Export("SDL_GetDisplayDPI"))(0, &diagonal, null, null) == 0 ? diagonal : 0;
        }
    }

    /// <summary>The refresh rate of the display that shows the window, in frames a second, or 0 where it can't be read.</summary>
    public static int RefreshRate(nint window)
    {
        var display = ((delegate* unmanaged<nint, int>)Export("SDL_GetWindowDisplayIndex"))(window);
        DisplayMode mode;
        return display >= 0 && ((delegate* unmanaged<int, DisplayMode*, int>)Export("SDL_GetCurrentDisplayMode"))(display, &mode) == 0 ? mode.RefreshRate : 0;
    }

    /// <summary>
    /// Sizes a window that is not shown yet to fill its display. A full screen that a window manager gives it then
    /// changes nothing, and where there is none, the window fills the screen all the same.
    /// </summary>
    public static void FillDisplay(nint window)
    {
        var display = Math.Max(((delegate* unmanaged<nint, int>)Export("SDL_GetWindowDisplayIndex"))(window), 0);
        Rectangle bounds;
        if (((delegate* unmanaged<int, Rectangle*, int>)Export("SDL_GetDisplayBounds"))(display, &bounds) != 0) return;
        ((delegate* unmanaged<nint, int, int, void>)Export("SDL_SetWindowSize"))(window, bounds.Width, bounds.Height);
        ((delegate* unmanaged<nint, int, int, void>)Export("SDL_SetWindowPosition"))(window, bounds.X, bounds.Y);
    }

    /// <summary>The part of the window's display that windows may take, without the desktop's panels and docks.</summary>
    public static bool UsableArea(nint window, out (int X, int Y, int Width, int Height) area)
    {
        var display = Math.Max(((delegate* unmanaged<nint, int>)Export("SDL_GetWindowDisplayIndex"))(window), 0);
        Rectangle bounds;
        var isKnown = ((delegate* unmanaged<int, Rectangle*, int>)Export("SDL_GetDisplayUsableBounds"))(display, &bounds) == 0 && bounds.Width > 0 && bounds.Height > 0;
        area = (bounds.X, bounds.Y, bounds.Width, bounds.Height);
        return isKnown;
    }

    /// <summary>The thickness of the frame that the window manager puts round a window, once it is shown; false while unknown.</summary>
    public static bool Frame(nint window, out (int Top, int Left, int Bottom, int Right) frame)
    {
        int top, left, bottom, right;
        var isKnown = ((delegate* unmanaged<nint, int*, int*, int*, int*, int>)Export("SDL_GetWindowBordersSize"))(window, &top, &left, &bottom, &right) == 0;
        frame = (top, left, bottom, right);
        return isKnown;
    }

    /// <summary>Gives a window the size of its inside, and puts its inside's corner at a place on the desktop.</summary>
    public static void Place(nint window, int x, int y, int width, int height)
    {
        ((delegate* unmanaged<nint, int, int, void>)Export("SDL_SetWindowSize"))(window, width, height);
        ((delegate* unmanaged<nint, int, int, void>)Export("SDL_SetWindowPosition"))(window, x, y);
    }

    /// <summary>Takes a window off the screen at once, before whatever its program does on its way out.</summary>
    public static void Hide(nint window) => ((delegate* unmanaged<nint, void>)Export("SDL_HideWindow"))(window);

    /// <summary>Whether a window could be shown. With no display, SDL falls back to a driver that shows nothing.</summary>
    public static bool HasDisplay()
    {
        const uint video = 0x20;
        static bool IsUnset(string name) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
        // SDL's search for a display prints complaints of its own, so it is kept from looking where there can be none.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("SDL_VIDEODRIVER"))
        {
            if (IsUnset("DISPLAY")) return false;
            fixed (byte* hint = "SDL_VIDEODRIVER"u8, driver = "x11"u8)
                ((delegate* unmanaged<byte*, byte*, int>)Export("SDL_SetHint"))(hint, driver);
        }
        if (((delegate* unmanaged<uint, int>)Export("SDL_InitSubSystem"))(video) != 0) return false;
        return Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)Export("SDL_GetCurrentVideoDriver"))()) is not ("offscreen" or "dummy");
    }

    /// <summary>Shows a line in a box of the system's own, and waits until it is closed; see <see cref="Box"/>.</summary>
    public static void Tell(string title, string line, bool isError)
    {
        const uint error = 0x10, warning = 0x20;
        fixed (byte* heading = Encoding.UTF8.GetBytes(title + "\0"), text = Encoding.UTF8.GetBytes(line + "\0"))
            _ = ((delegate* unmanaged<uint, byte*, byte*, nint, int>)Export("SDL_ShowSimpleMessageBox"))(isError ? error : warning, heading, text, 0);
    }

    /// <summary>A window of a fixed size in the middle of the screen, shown at once, or 0.</summary>
    public static nint OpenWindow(string title, int width, int height)
    {
        const int centred = 0x2FFF0000;
        const uint shown = 0x4, alwaysOnTop = 0x8000;
        fixed (byte* name = Encoding.UTF8.GetBytes(title + "\0"))
            return ((delegate* unmanaged<byte*, int, int, int, int, uint, nint>)Export("SDL_CreateWindow"))(name, centred, centred, width, height, shown | alwaysOnTop);
    }

    public static void CloseWindow(nint window) => ((delegate* unmanaged<nint, void>)Export("SDL_DestroyWindow"))(window);

    /// <summary>Shows pixels of R, G, B and A bytes, row after row, in a window drawn without OpenGL.</summary>
    public static void ShowPixels(nint window, void* pixels, int width, int height, int rowBytes)
    {
        const uint rgba = 0x16762004;
        var target = ((delegate* unmanaged<nint, nint>)Export("SDL_GetWindowSurface"))(window);
        if (target == 0) return;
        var surface = ((delegate* unmanaged<void*, int, int, int, int, uint, nint>)Export("SDL_CreateRGBSurfaceWithFormatFrom"))(pixels, width, height, 32, rowBytes, rgba);
        if (surface == 0) return;
        _ = ((delegate* unmanaged<nint, void*, nint, void*, int>)Export("SDL_UpperBlit"))(surface, null, target, null);
        ((delegate* unmanaged<nint, void>)Export("SDL_FreeSurface"))(surface);
        _ = ((delegate* unmanaged<nint, int>)Export("SDL_UpdateWindowSurface"))(window);
    }

    /// <summary>The next event in the queue, into room for a whole SDL event; false where there is none.</summary>
    public static bool Poll(Event* into) => ((delegate* unmanaged<Event*, int>)Export("SDL_PollEvent"))(into) != 0;

    /// <summary>The room that SDL's event union takes, of which <see cref="Event"/> names the fields read here.</summary>
    public const int EventSize = 56;

    public static void Watch(delegate* unmanaged<nint, Event*, int> watcher) =>
        ((delegate* unmanaged<void*, nint, void>)Export("SDL_AddEventWatch"))(watcher, 0);

    public static void Unwatch(delegate* unmanaged<nint, Event*, int> watcher) =>
        ((delegate* unmanaged<void*, nint, void>)Export("SDL_DelEventWatch"))(watcher, 0);

    /// <summary>Gives a window an icon of straight (not premultiplied) RGBA pixels, row after row.</summary>
    public static void SetIcon(nint window, ReadOnlySpan<uint> pixels, int width, int height)
    {
        // ABGR as a packed number, which is the bytes R, G, B and A in turn on the machines that the game runs on.
        const uint rgba = 0x16762004;
        fixed (uint* first = pixels)
        {
            var surface = ((delegate* unmanaged<void*, int, int, int, int, uint, nint>)Export("SDL_CreateRGBSurfaceWithFormatFrom"))(
                first, width, height, 32, 4 * width, rgba);
            if (surface == 0) return;
            ((delegate* unmanaged<nint, nint, void>)Export("SDL_SetWindowIcon"))(window, surface);
            ((delegate* unmanaged<nint, void>)Export("SDL_FreeSurface"))(surface);
        }
    }

    /// <summary>Waits until everything drawn so far is done, in the window's context on this thread.</summary>
    public static void Finish()
    {
        if (finish == 0)
            fixed (byte* name = "glFinish"u8)
                finish = ((delegate* unmanaged<byte*, nint>)Export("SDL_GL_GetProcAddress"))(name);
        ((delegate* unmanaged<void>)finish)();
    }

    /// <summary>OpenGL's own, found once a context has been made.</summary>
    static nint finish;

    /// <summary>The name of the renderer that draws in the context on this thread, as OpenGL gives it, or empty text.</summary>
    public static string RendererName()
    {
        const uint renderer = 0x1F01;
        nint getString;
        fixed (byte* name = "glGetString"u8)
            getString = ((delegate* unmanaged<byte*, nint>)Export("SDL_GL_GetProcAddress"))(name);
        return getString == 0 ? "" : Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(renderer)) ?? "";
    }

    static nint Export(string name) => NativeLibrary.GetExport(Library, name);

    [StructLayout(LayoutKind.Sequential)]
    struct Rectangle
    {
        public int X, Y, Width, Height;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct DisplayMode
    {
        public uint Format;
        public int Width, Height, RefreshRate;
        public nint DriverData;
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(24)] public ushort Modifiers;
        [FieldOffset(12)] public uint MouseId;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(20)] public int WheelY;
        [FieldOffset(16)] public long FingerId;
        [FieldOffset(24)] public float FingerX;
        [FieldOffset(28)] public float FingerY;
    }
}
