using System.Text;

namespace Greenwarden.Content;

/// <summary>Composes repeated scenery as SVG, from a seed. Units are SVG pixels, y down.</summary>
public sealed class SvgCanvas(int seed, float period)
{
    readonly StringBuilder markup = new();
    int gradients;

    public Chance Chance { get; } = new(seed);

    /// <summary>The width after which the picture repeats.</summary>
    public float Period => period;

    /// <summary>A picture that is painted when it is first rasterised.</summary>
    public static Sprite Paint(string name, Rect box, int seed, Action<SvgCanvas> paint, float? detail = null) => new(name, box, () =>
    {
        var canvas = new SvgCanvas(seed, box.Width);
        paint(canvas);
        return canvas.markup.ToString();
    })
    { Detail = detail };

    /// <summary>A layer for <see cref="Scenery"/>, whose origin is the middle of the view; the view is 1200 high.</summary>
    public static Sprite Layer(string name, float top, float bottom, int seed, Action<SvgCanvas> paint, float width = 2400, float detail = 1) =>
        Paint(name, new(0, top, width, bottom), seed, paint, detail);

    public float Between(float min, float max) => MathF.Round(Chance.Range(min, max));

    public void Add(FormattableString svg) => markup.Append(FormattableString.Invariant(svg));

    /// <summary>Defines a top-to-bottom gradient between two heights and returns the paint that refers to it.</summary>
    public string Gradient(float top, float bottom, params Color[] stops)
    {
        Add($"""<linearGradient id="g{++gradients}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top}" y2="{bottom}">""");
        foreach (var (i, stop) in stops.Index()) Add($"""<stop offset="{i / (stops.Length - 1f)}" stop-color="{stop}" stop-opacity="{stop.A}"/>""");
        Add($"</linearGradient>");
        return $"url(#g{gradients})";
    }

    /// <summary>Fills the whole width between two heights with a gradient, as sky or mist.</summary>
    public void Band(float top, float bottom, params Color[] stops) =>
        Add($"""<rect x="-10" y="{top}" width="{period + 20}" height="{bottom - top}" fill="{Gradient(top, bottom, stops)}"/>""");

    public void Glow(float x, float y, float radius, Color color) => Add($"""
        <radialGradient id="g{++gradients}"><stop stop-color="{color}" stop-opacity="{color.A}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/>
        </radialGradient><circle cx="{x}" cy="{y}" r="{radius}" fill="url(#g{gradients})"/>
        """);

    /// <summary>Paints a thing about x = 0 at evenly spread, jittered places, again across the seam where it reaches over.</summary>
    public void Scatter(int count, float reach, Action paint)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, start) = ((i + Chance.Range(0.15f, 0.85f)) * period / count, markup.Length);
            paint();
            var thing = markup.ToString(start, markup.Length - start);
            markup.Length = start;
            foreach (var at in new[] { x - period, x, x + period }.Where(at => at > -reach && at < period + reach))
                Add($"""<g transform="translate({at} 0)">{thing}</g>""");
        }
    }

    /// <summary>A seamless skyline, rolling or jagged, filled down to a height.</summary>
    public void Ridge(float y, float height, int peaks, float bottom, string fill, bool jagged = false)
    {
        var step = period / peaks;
        Add($"""<path fill="{fill}" d="M0 {bottom}V{y}""");
        for (var i = 1; i <= peaks; i++)
            Add($"{(jagged ? "L" : "Q")}{(i - Chance.Range(0.35f, 0.65f)) * step} {y - height * Chance.Range(0.5f, 1) * (jagged ? 1 : 2)} {i * step} {(i == peaks ? y : y + Between(-15, 15))}");
        Add($"""V{bottom}Z"/>""");
    }

    /// <summary>An oval with a scalloped edge: a crown of leaves, a bush, a cloud.</summary>
    public void Puff(float x, float y, float width, float height, string fill)
    {
        var lobes = Math.Max(7, (int)((width + height) / 42));
        var turn = Chance.Range(0, 360);
        Vector2 Point(float lobe) => new Vector2(x, y) + Maths.Direction(turn + lobe * 360 / lobes) * new Vector2(width, height) / 2;
        var previous = Point(0);
        Add($"""<path fill="{fill}" d="M{previous.X:0} {previous.Y:0}""");
        for (var lobe = 1; lobe <= lobes; lobe++)
        {
            var next = Point(lobe == lobes ? 0 : lobe + Chance.Range(-0.25f, 0.25f));
            var radius = Vector2.Distance(previous, next) * 0.58f;
            Add($"A{radius:0} {radius:0} 0 0 1 {next.X:0} {next.Y:0}");
            previous = next;
        }
        Add($"""Z"/>""");
    }
}
