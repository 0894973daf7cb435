/*
 * Opens a tiny game window for its graphics device, and draws scenes into off-screen targets
 * instead of the window. Shoot and ShootWhole both get bitmaps from Render and write them with
 * Save; ShootWhole joins many renders into one sheet first. The window and renderer live as long
 * as the studio, so one studio can take several pictures.
 */
using Greenwarden.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Greenwarden.Playtest;

/// <summary>Takes pictures of scenes with the game's own renderer. It needs a display, if only a virtual one.</summary>
public sealed class Studio : IDisposable
{
    readonly Microsoft.Xna.Framework.Game window;
    readonly Renderer renderer;

    public Studio()
    {
        // Checked before the window is made, so that the user gets advice instead of a failure
        // from the graphics library.
        if (!Renderer.HasDisplay()) throw new PlaytestException("Pictures need a display; try again under xvfb-run -a.");
        window = new();
        // The manager registers itself with the window, so the reference can be dropped. It must
        // exist before the first frame runs, since that creates the device the renderer needs.
        _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(window) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
        window.RunOneFrame();
        renderer = new(window.GraphicsDevice) { IsExact = true };
    }

    public static void Save(SKBitmap picture, string path)
    {
        // A bare name such as Level-1.png has an empty directory part, which CreateDirectory
        // rejects; the full path supplies the current folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Saves what the player would see now.</summary>
    public void Shoot(Session session, string path)
    {
        using var picture = Render(session.Scene, session.Host.ScreenSize);
        Save(picture, path);
    }

    /// <summary>Saves all that the cameras may show, a screenful at a time, in rows no wider than is easy to look at.</summary>
    public void ShootWhole(Session session, string path)
    {
        const int pixelsPerUnit = 24, tilesInRow = 4;
        // OfType drops null bounds, and the main camera's view is appended so that Aggregate has
        // something to work on even in a scene without virtual cameras.
        var bounds = session.Scene.All<VirtualCamera>().Select(camera => camera.Bounds).OfType<Rect>().Append(Camera.Main.View).Aggregate((a, b) => a.Including(b));
        // A tile is 64/3 by 12 units, which is 16:9, and takes 512 by 288 pixels at 24 pixels a
        // unit.
        var tile = new Vector2(64 / 3f, 12);
        var (columns, height) = ((int)MathF.Ceiling(bounds.Width / tile.X), (int)(bounds.Height * pixelsPerUnit));
        // Columns wrap after four, and each row has 8 spare pixels below it. Five columns give (5
        // - 1) / 4 + 1 = 2 rows, and a width of 4 * 512 = 2048 pixels.
        using var whole = new SKBitmap((int)(Math.Min(columns, tilesInRow) * tile.X * pixelsPerUnit), (height + 8) * ((columns - 1) / tilesInRow + 1));
        using var canvas = new SKCanvas(whole);
        canvas.Clear(SKColors.Black);
        for (var column = 0; column < columns; column++)
            for (var below = 0f; below < bounds.Height; below += tile.Y)
            {
                // The world's y grows upward and the picture's downward, so below is taken from
                // the top of the bounds here but added to the row's top when drawing.
                var topLeft = new Vector2(bounds.Min.X + column * tile.X, bounds.Max.Y - below);
                using var picture = Render(session.Scene, Canvas.LeastSize, new(topLeft.X, topLeft.Y - tile.Y, topLeft.X + tile.X, topLeft.Y));
                using var image = SKImage.FromBitmap(picture);
                var rowTop = column / tilesInRow * (height + 8);
                canvas.Save();
                // The lowest tile may reach past the bounds. With a height of 30, tiles start at
                // 0, 12 and 24, and the last would run on to 36, over the gap and into the next
                // row.
                canvas.ClipRect(SKRect.Create(0, rowTop, whole.Width, height));
                canvas.DrawImage(image, SKRect.Create(column % tilesInRow * tile.X * pixelsPerUnit, rowTop + below * pixelsPerUnit, tile.X * pixelsPerUnit, tile.Y * pixelsPerUnit),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.Restore();
            }
        Save(whole, path);
    }

    /// <summary>
    /// The bitmap returned belongs to the caller, who must dispose it.
    /// </summary>
    public SKBitmap Render(Scene scene, Vector2 size, Rect? view = null)
    {
        using var target = new RenderTarget2D(window.GraphicsDevice, (int)size.X, (int)size.Y);
        renderer.Draw(scene, size, 1, target, view);
        // The target must be off the device before its pixels can be read back.
        window.GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        // The layout matches the four bytes a pixel read above, and Opaque keeps any alpha left by
        // the drawing from making the picture see-through.
        var picture = new SKBitmap(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        return picture;
    }

    public void Dispose()
    {
        // The renderer was built on the window's device, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }
}
