/*
 * Draws a fixed load of translucent textures in a bare window, as the measure that the game's
 * figures are held against. Measure draws a set number of frames as fast as it can and returns
 * their median, while ShowPaced keeps a window running at display speed. Both use the same Draw
 * and write Renderer.FirstPictureLine to the error stream after the first frame, which is what the
 * benchmark waits for when it times a start.
 */
using System.Diagnostics;
using Greenwarden.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Greenwarden.Playtest;

/// <summary>The yardstick: a bare window that draws four full-screen translucent layers and 500 sprites.</summary>
sealed class Floor : IDisposable
{
    const int Layers = 4, Sprites = 500, SpriteSide = 48, Frames = 400;

    readonly GraphicsDevice device;
    readonly SpriteBatch batch;
    readonly Texture2D[] layers;
    readonly Texture2D sprite;

    Floor(GraphicsDevice device)
    {
        (this.device, batch) = (device, new(device));
        layers = [.. Enumerable.Range(0, Layers).Select(_ => Translucent(device, device.Viewport.Width, device.Viewport.Height))];
        sprite = Translucent(device, SpriteSide, SpriteSide);
    }

    /// <summary>Opens a window of the usual size that doesn't wait for the display.</summary>
    public static Xna.Game OpenWindow()
    {
        var window = new Xna.Game { IsFixedTimeStep = false };
        // The manager registers itself with the window when constructed, so the reference needn't
        // be kept.
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = (int)Canvas.LeastSize.X,
            PreferredBackBufferHeight = (int)Canvas.LeastSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // The graphics device exists only after this first frame, and callers need it to make
        // their textures.
        window.RunOneFrame();
        return window;
    }

    /// <summary>The median frame in milliseconds.</summary>
    public static double Measure()
    {
        using var window = OpenWindow();
        // Declared after the window and so disposed before it, while the device still exists.
        using var floor = new Floor(window.GraphicsDevice);
        List<double> frames = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            floor.Draw(frame);
            // Presenting is part of the timed frame.
            floor.device.Present();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            // Comes after the frame's time is taken, so the writing isn't counted in it.
            if (frame == 0) Console.Error.WriteLine(Renderer.FirstPictureLine);
        }
        // Of 400 sorted frames this is index 199, as 399 × 0.5 is cut down.
        return frames.Percentile(0.5);
    }

    /// <summary>Shows the floor's frame in a window that waits for the display, or sleeps to 60 frames a second where it can't, until it is closed.</summary>
    public static void ShowPaced()
    {
        using var window = new PacedWindow();
        window.Run();
    }

    /// <summary>
    /// The device isn't disposed here, because it belongs to the window.
    /// </summary>
    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
        sprite.Dispose();
        batch.Dispose();
    }

    void Draw(int frame)
    {
        device.Clear(Xna.Color.Black);
        batch.Begin();
        foreach (var layer in layers) batch.Draw(layer, device.Viewport.Bounds, Xna.Color.White);
        // Places depend only on the index and the frame, so runs draw the same load. In frame 0
        // sprite 13 is at x 1261 % 1232 = 29 and y 689 % 672 = 17. The remainders keep a sprite of
        // 48 within 1280 by 720.
        for (var i = 0; i < Sprites; i++) batch.Draw(sprite, new Xna.Vector2((i * 97 + frame * 1.5f) % 1232, i * 53 % 672), Xna.Color.White);
        batch.End();
    }

    static Texture2D Translucent(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        // Half-opaque greys from 0 to 126: pixel 130 gives 3, so 0x80030303. The grey stays below
        // the alpha of 128, as the batch's default premultiplied blending expects.
        texture.SetData([.. Enumerable.Range(0, width * height).Select(i => 0x80000000u | (uint)(i % 127) * 0x010101)]);
        return texture;
    }

    sealed class PacedWindow : Xna.Game
    {
        Floor? floor;
        int frame;

        public PacedWindow()
        {
            _ = new Xna.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = (int)Canvas.LeastSize.X,
                PreferredBackBufferHeight = (int)Canvas.LeastSize.Y,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = true,
            };
            (IsFixedTimeStep, TargetElapsedTime) = (true, TimeSpan.FromSeconds(1.0 / 60));
        }

        protected override void LoadContent() => floor = new(GraphicsDevice);

        /// <summary>
        /// The count goes up after its value is used, so it is 1 when EndDraw follows the first
        /// frame.
        /// </summary>
        protected override void Draw(Xna.GameTime gameTime) => floor!.Draw(frame++);

        protected override void EndDraw()
        {
            // The base call presents the frame, so the line below is written only once the picture
            // has been handed to the display.
            base.EndDraw();
            if (frame == 1) Console.Error.WriteLine(Renderer.FirstPictureLine);
        }

        /// <summary>
        /// The floor is null if the window closes before its content was loaded.
        /// </summary>
        protected override void UnloadContent() => floor?.Dispose();
    }
}
