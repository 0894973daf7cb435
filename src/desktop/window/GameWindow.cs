using System.ComponentModel;
using System.Diagnostics;
using Greenwarden.Content;

namespace Greenwarden.Desktop;

/// <summary>The desktop host: a resizable window, or the whole screen, that ticks the engine and draws it.</summary>
sealed class GameWindow : Xna.Game, IHost
{
    /// <summary>The display's rate is read again every so often, as the window may move to another display.</summary>
    const int FramesBetweenRates = 120;

    /// <summary>A frame that comes this long after the one before is a stall that the player sees, and is logged with --verbose.</summary>
    const double StallSeconds = 0.05;

    /// <summary>How long after the start a window manager may take to frame the window.</summary>
    const double FrameSeconds = 3;

    readonly LaunchOptions options;
    readonly PreferenceStore preferences;
    readonly TickClock clock = new();
    readonly FramePacer pacer = new(refreshRate: 0);
    readonly long started = Stopwatch.GetTimestamp();
    readonly Xna.GraphicsDeviceManager graphics;
    int frames;
    double lastShown;
    Engine engine = null!;
    Renderer renderer = null!;
    Speaker speaker = null!;
    bool hasShown, isFitted;
    volatile bool isEnding;

    public GameWindow(LaunchOptions options, PreferenceStore preferences, bool isFullScreen)
    {
        (this.options, this.preferences) = (options, preferences);
        var opening = Opening(Window.Handle, frame: default);
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = opening.Width,
            PreferredBackBufferHeight = opening.Height,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
            // The desktop's own mode, so that going full screen and back is quick and leaves the other windows be.
            HardwareModeSwitch = false,
            IsFullScreen = isFullScreen,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
    }

    public Vector2 ScreenSize => Vector2.Max(new(16), new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight));
    public float Dpi => Sdl.Dpi;

    public float Prepare(Scene scene) => renderer.Prepare(scene);

    public void Play(Voice voice) => speaker.Play(voice);

    public void Quit() => Exit();

    /// <summary>Ends the game as a close of the window does, from any thread: at the next frame, with its last save.</summary>
    public void EndSoon() => isEnding = true;

    public void OpenLink(Uri link)
    {
        // The address is one argument to the system's opener; no shell ever reads it.
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {link.AbsoluteUri}: {error.Message}");
        }
    }

    /// <summary>
    /// Readies the window before it is shown. The framework leaves filling the screen to a window manager, so that with
    /// none a full-screen start kept a small window; a full-screen window is made the display's size first.
    /// </summary>
    protected override void Initialize()
    {
        if (graphics.IsFullScreen) Sdl.FillDisplay(Window.Handle);
        base.Initialize();
        // For software GL: the framework sizes the window only after it has made the drawing context, and the software
        // rasteriser keeps drawing at the size that the window had then until a picture has been shown, so the first
        // picture on screen filled a corner of the window. One is shown here, to the window not yet shown, where nobody
        // sees it; a driver that follows the window's size by itself loses nothing by it.
        GraphicsDevice.Present();
    }

    protected override void LoadContent()
    {
        Window.Title = "Greenwarden";
        ShowIcon();
        (renderer, speaker) = (new(GraphicsDevice), new());
        engine = Launcher.Start(options, preferences, this);
        WindowInput.Feed(engine);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (isEnding) Exit();
        if (!isFitted) FitFrame();
        if (WindowInput.TakeFullScreenToggle()) ToggleFullScreen();
        for (var ticks = clock.TicksDue(gameTime.ElapsedGameTime.TotalSeconds); ticks > 0; ticks--) engine.Tick();
        speaker.TopUp();
        // Frames are paced once drawn; should one go undrawn, the loop would spin.
        if (gameTime.ElapsedGameTime.TotalMilliseconds < 3) Thread.Sleep(2);
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(engine.Scene, ScreenSize, clock.Blend);

    /// <summary>The window's place and size on the desktop with a frame of that size, or the game's own size where the desktop doesn't say.</summary>
    static (int X, int Y, int Width, int Height) Opening(nint window, (int, int, int, int) frame) =>
        Sdl.UsableArea(window, out var usable) ? WindowFit.In(usable, frame) : (0, 0, (int)Canvas.LeastSize.X, (int)Canvas.LeastSize.Y);

    /// <summary>
    /// Makes the window smaller, once its frame is known, where the frame would otherwise leave the usable area: the
    /// frame is the window manager's and comes only after the window is shown. Without a manager there is none.
    /// </summary>
    void FitFrame()
    {
        if (graphics.IsFullScreen || Stopwatch.GetElapsedTime(started).TotalSeconds > FrameSeconds) isFitted = true;
        else if (Sdl.Frame(Window.Handle, out var frame) && frame != default)
        {
            isFitted = true;
            var fit = Opening(Window.Handle, frame);
            if ((fit.Width, fit.Height) != (Window.ClientBounds.Width, Window.ClientBounds.Height)) Sdl.Place(Window.Handle, fit.X, fit.Y, fit.Width, fit.Height);
        }
    }

    /// <summary>Fills the screen, or goes back to the window at the size that it had. Either way it is a resize to the game.</summary>
    void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
        graphics.ToggleFullScreen();
    }

    /// <summary>Draws the emblem at the size that window lists and task bars ask of an icon.</summary>
    void ShowIcon()
    {
        const int Side = 128;
        var emblem = Art.Load("frontend/emblem.svg").Whole;
        using var raster = Raster.Whole(emblem, Side / emblem.Box.Width);
        Sdl.SetIcon(Window.Handle, raster.StraightPixels(), raster.Width, raster.Height);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShown) Log.Debug(Renderer.FirstPictureLine);
        hasShown = true;
        Pace();
    }

    /// <summary>
    /// Sleeps, when nothing else holds the frames back, until the next is due. It sleeps after the picture is shown and
    /// before the window's events are read, so the next tick takes the freshest input and is drawn at once.
    /// </summary>
    void Pace()
    {
        if (frames++ % FramesBetweenRates == 0) pacer.RefreshRate = Sdl.RefreshRate(Window.Handle);
        var shown = Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (shown - lastShown > StallSeconds && frames > 1) Log.Debug($"A frame came {(shown - lastShown) * 1000:0} ms after the one before, at {shown:0.00} s.");
        lastShown = shown;
        var due = shown + pacer.Shown(shown);
        Renderer.Tidy();
        var sleep = due - Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (sleep > 0) Thread.Sleep(TimeSpan.FromSeconds(sleep));
    }

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        WindowInput.Stop();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        WindowInput.Stop();
        // The last save may wait some seconds for a slow disk, and a window left standing meanwhile would seem frozen.
        Sdl.Hide(Window.Handle);
        engine?.Dispose();
        speaker?.Dispose();
        renderer?.Dispose();
    }
}
