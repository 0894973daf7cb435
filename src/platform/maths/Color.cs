using System.Globalization;

namespace Greenwarden.Platform;

/// <summary>A colour with straight alpha; text such as "#1d1626" or "#1d162680" converts to it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static implicit operator Color(string hex)
    {
        float Channel(int index) => int.Parse(hex.AsSpan(1 + index * 2, 2), NumberStyles.HexNumber) / 255f;
        return new(Channel(0), Channel(1), Channel(2), hex.Length > 7 ? Channel(3) : 1);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The colour as "#rrggbb", ready for SVG markup.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    static int Byte(float channel) => (int)(Maths.Clamp01(channel) * 255 + 0.5f);
}
