namespace Greenwarden.Desktop;

/// <summary>
/// Which squares of the screen something opaque further on in the list hides, so that what lies under them in the
/// picture can be left out. Positions are pixels from the lower left of the screen.
/// </summary>
sealed class Occlusion
{
    /// <summary>The side of a square, in pixels.</summary>
    const int Side = 16;

    /// <summary>Less than half a pixel: a cover must reach this far past a square's outer pixel centres.</summary>
    const float Slack = 0.25f;

    int[] front = [];
    int columns, rows;

    /// <summary>Forgets what was covered; nothing is hidden until something covers it.</summary>
    public void Begin(Vector2 screenSize)
    {
        (columns, rows) = ((int)MathF.Ceiling(screenSize.X / Side), (int)MathF.Ceiling(screenSize.Y / Side));
        if (front.Length < columns * rows) front = new int[columns * rows];
        front.AsSpan(0, columns * rows).Fill(-1);
    }

    /// <summary>Notes that the item at an index of the list is opaque over a rectangle.</summary>
    public void Cover(in Rect area, int item)
    {
        var (left, bottom) = ((int)MathF.Ceiling((area.Min.X - Slack) / Side), (int)MathF.Ceiling((area.Min.Y - Slack) / Side));
        var (right, top) = ((int)MathF.Floor((area.Max.X + Slack) / Side), (int)MathF.Floor((area.Max.Y + Slack) / Side));
        (left, bottom, right, top) = (Math.Max(left, 0), Math.Max(bottom, 0), Math.Min(right, columns), Math.Min(top, rows));
        for (var row = bottom; row < top; row++)
            for (var column = left; column < right; column++)
                front[row * columns + column] = Math.Max(front[row * columns + column], item);
    }

    /// <summary>Whether all that an item at an index would draw within a rectangle is hidden by items after it.</summary>
    public bool Hides(in Rect area, int item)
    {
        if (columns == 0) return false;
        var (left, bottom) = (Math.Max((int)MathF.Floor(area.Min.X / Side), 0), Math.Max((int)MathF.Floor(area.Min.Y / Side), 0));
        var (right, top) = (Math.Min((int)MathF.Floor(area.Max.X / Side), columns - 1), Math.Min((int)MathF.Floor(area.Max.Y / Side), rows - 1));
        for (var row = bottom; row <= top; row++)
            for (var column = left; column <= right; column++)
                if (front[row * columns + column] <= item) return false;
        return true;
    }
}
