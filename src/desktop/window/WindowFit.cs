namespace Greenwarden.Desktop;

/// <summary>Where a window opens: as large as the desktop's usable area holds with its frame, in the game's shape, and no larger than its own size.</summary>
static class WindowFit
{
    /// <summary>The inside of the window, centred in the usable area with its frame round it.</summary>
    public static (int X, int Y, int Width, int Height) In((int X, int Y, int Width, int Height) usable, (int Top, int Left, int Bottom, int Right) frame)
    {
        var (most, least) = ((int)Canvas.LeastSize.Y, 90);
        var room = (Width: usable.Width - frame.Left - frame.Right, Height: usable.Height - frame.Top - frame.Bottom);
        var height = Math.Max(least, Math.Min(most, Math.Min(room.Height, (int)(room.Width * Canvas.LeastSize.Y / Canvas.LeastSize.X))));
        var width = (int)(height * Canvas.LeastSize.X / Canvas.LeastSize.Y);
        return (usable.X + frame.Left + (room.Width - width) / 2, usable.Y + frame.Top + (room.Height - height) / 2, width, height);
    }
}
