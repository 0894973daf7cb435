namespace Greenwarden.Platform;

/// <summary>
/// How far each piece of a foreground layer shows: a piece that covers a figure fades to a third, smoothly, and comes
/// back once nothing is behind it. It is worked out as the layer is drawn, so it is only for show.
/// </summary>
sealed class Revealing
{
    /// <summary>How much of a piece is left while something stands behind it.</summary>
    public const float Faded = 1 / 3f;

    /// <summary>How long a whole fade takes, either way.</summary>
    const float Seconds = 0.3f;

    /// <summary>How much of a figure's picture a piece must lie over to count as covering it.</summary>
    const float LeastCover = 1 / 3f;

    /// <summary>The pieces, by their index and the copy of the layer that they are in, that don't show whole.</summary>
    readonly Dictionary<(int Piece, long Copy), (float Shown, int Picture)> fading = [];

    float clock = float.NaN, step;
    int picture;

    /// <summary>Starts a picture at this clock.</summary>
    public void Begin(float now)
    {
        // A picture after a pause, or in a scene drawn afresh, doesn't leap: a step is at most a tenth of a second.
        step = float.IsNaN(clock) ? 0 : Math.Clamp(now - clock, 0, 0.1f) * (1 - Faded) / Seconds;
        clock = now;
        // A piece that went out of view comes into it again whole.
        foreach (var (key, (_, drawn)) in fading)
            if (drawn != picture) fading.Remove(key);
        picture++;
    }

    /// <summary>How much of a piece of a copy of the layer shows now.</summary>
    public float Shown(int piece, long copy, bool covers)
    {
        var shown = Maths.MoveToward(fading.TryGetValue((piece, copy), out var was) ? was.Shown : 1, covers ? Faded : 1, step);
        if (shown < 1) fading[(piece, copy)] = (shown, picture);
        else fading.Remove((piece, copy));
        return shown;
    }

    /// <summary>Whether an area of the world lies over enough of a figure of one of these orders that is being drawn.</summary>
    public static bool Covers(in Rect area, Stage stage, (int Lowest, int Highest) orders)
    {
        foreach (var visual in stage.InView)
        {
            // A glow is light, not a thing that must be seen.
            if (visual is not Figure { Additive: false } figure || figure.Order < orders.Lowest || figure.Order > orders.Highest || figure.Tint.A < 0.1f)
                continue;
            var picture = figure.Picture;
            if (picture.Width <= 0 || picture.Height <= 0) continue;
            var over = picture.Within(area);
            if (over.Width * over.Height >= LeastCover * picture.Width * picture.Height) return true;
        }
        return false;
    }
}
