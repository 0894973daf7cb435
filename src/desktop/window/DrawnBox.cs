using SkiaSharp;

namespace Greenwarden.Desktop;

/// <summary>
/// A box that the game draws itself, for words that the system's own box can't show: on X11 that box writes with the
/// server's old fonts, which have no Arabic letters, and it neither joins letters nor sets them right to left. It shows a
/// right-to-left line, a left-to-right detail below it and one button; Return, Space, Esc, the button or the window's
/// close take it away.
/// </summary>
static unsafe class DrawnBox
{
    const int Width = 560, Height = 250, Margin = 24, ButtonWidth = 140, ButtonHeight = 44, LineHeight = 56;
    const float FontSize = 22, DetailFontSize = 15;
    const int Return = 40, Escape = 41, Space = 44, KeypadEnter = 88;
    const byte Closed = 14;

    static readonly SKColor Wood = new(0x4a, 0x33, 0x22), Grain = new(0x5a, 0x40, 0x2b), Ink = new(0x1d, 0x16, 0x26);
    static readonly SKColor Leaf = new(0x4f, 0x7a, 0x3a), LitLeaf = new(0x67, 0x96, 0x4a), Cream = new(0xf4, 0xe9, 0xc8), Dim = new(0xc9, 0xb8, 0x96);

    static readonly SKRect Button = SKRect.Create((Width - ButtonWidth) / 2f, Height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
    static readonly SKRect LineArea = SKRect.Create(Margin, Margin, Width - 2 * Margin, LineHeight);
    static readonly SKRect DetailArea = SKRect.Create(Margin, LineArea.Bottom + 6, Width - 2 * Margin, Button.Top - LineArea.Bottom - 6 - Margin / 2);

    /// <summary>The box's title, its right-to-left line, the detail in a left-to-right script and the button's label.</summary>
    public sealed record Words(string Title, string Line, string Detail, string Button);

    /// <summary>Shows the box until it is closed or the call is cancelled; false where no window could be made.</summary>
    public static bool Show(Words words, CancellationToken cancelled)
    {
        var window = Sdl.OpenWindow(words.Title, Width, Height);
        if (window == 0) return false;
        try
        {
            var typesetter = Typesetter.Take().Result;
            using var line = typesetter.Set(new(words.Line, new(LineArea.Width, LineArea.Height), FontSize, Align.Centre, 0, RightToLeft: true), 1);
            using var detail = typesetter.Set(new(words.Detail, new(DetailArea.Width, DetailArea.Height), DetailFontSize, Align.Centre, 0, RightToLeft: false), 1);
            using var label = typesetter.Set(new(words.Button, new(Button.Width - 16, Button.Height - 8), FontSize, Align.Centre, 0, RightToLeft: true), 1);
            using var frame = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            var buffer = stackalloc byte[Sdl.EventSize];
            var happened = (Sdl.Event*)buffer;
            var (isHovered, isOpen) = (false, true);
            while (isOpen && !cancelled.IsCancellationRequested)
            {
                while (Sdl.Poll(happened))
                {
                    switch (happened->Type)
                    {
                        case Sdl.EventType.Quit:
                        case Sdl.EventType.Window when happened->WindowChange == Closed:
                        case Sdl.EventType.KeyDown when happened->Scancode is Return or Escape or Space or KeypadEnter:
                        case Sdl.EventType.MouseUp when Button.Contains(happened->MouseX, happened->MouseY):
                            isOpen = false;
                            break;
                        case Sdl.EventType.MouseMotion:
                            isHovered = Button.Contains(happened->MouseX, happened->MouseY);
                            break;
                    }
                }
                Draw(frame, line, detail, label, isHovered);
                Sdl.ShowPixels(window, (void*)frame.GetPixels(), Width, Height, frame.RowBytes);
                Thread.Sleep(30);
            }
            return true;
        }
        finally
        {
            Sdl.CloseWindow(window);
        }
    }

    static void Draw(SKBitmap frame, Raster line, Raster detail, Raster label, bool isHovered)
    {
        using var canvas = new SKCanvas(frame);
        canvas.Clear(Wood);
        using var paint = new SKPaint { IsAntialias = true, Color = Grain, StrokeWidth = 2, Style = SKPaintStyle.Stroke };
        // A few lines of grain along the board, and its ink edge.
        for (var y = 18; y < Height; y += 37) canvas.DrawLine(0, y, Width, y + 6, paint);
        (paint.Color, paint.StrokeWidth) = (Ink, 6);
        canvas.DrawRect(SKRect.Create(0, 0, Width, Height), paint);

        Put(canvas, line, LineArea, Cream);
        Put(canvas, detail, DetailArea, Dim);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, isHovered ? LitLeaf : Leaf);
        canvas.DrawRoundRect(Button, 10, 10, paint);
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Ink, 3);
        canvas.DrawRoundRect(Button, 10, 10, paint);
        Put(canvas, label, Button, Cream);
    }

    /// <summary>Draws white text in a colour, centred in an area as it was set.</summary>
    static void Put(SKCanvas canvas, Raster text, SKRect area, SKColor colour)
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate) };
        text.DrawOn(canvas, new(area.MidX + text.Covers.Min.X, area.MidY + text.Covers.Min.Y), tint);
    }
}
