using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Greenwarden.Desktop;

/// <summary>Wraps, shapes and paints text in white, with the system's own faces.</summary>
sealed class Typesetter
{
    const float LineHeight = 1.3f, SmallestSize = 7;
    const string Install = "Install DejaVu Sans or Noto Sans Arabic (on Debian: apt install fonts-dejavu-core).";

    static readonly string[] LatinFamilies = ["Nunito", "Trebuchet MS", "Segoe UI", "Verdana", "DejaVu Sans"];
    static readonly string[] ArabicFamilies = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro", "Tahoma", "DejaVu Sans"];
    static readonly SKColor Ink = new(0x1d, 0x16, 0x26);

    const string NoFont = $"No font was found, so the game shows no words. {Install}";

    static Task<Typesetter>? warmed;

    readonly SKShaper? latin, arabic;

    Typesetter(bool warns = true)
    {
        latin = ShaperOf(Face(LatinFamilies, 'a') ?? SKTypeface.Default);
        if (latin is null && warns) Log.Warning(NoFont);
        else if (latin != null) arabic = ShaperOf(Face(ArabicFamilies, 'ع')) ?? MissingArabic(warns);
    }

    /// <summary>
    /// Makes a typesetter on another thread and sets a line and a wrapped paragraph of each script with it, which pays for
    /// finding the faces and for the first use of the shaper and of the code that evens lines while the window opens.
    /// The next text cache takes it.
    /// </summary>
    public static void WarmUp() => warmed = Task.Run(() =>
    {
        var typesetter = new Typesetter();
        typesetter.Set(new("Greenwarden", new(400, 100), 40, Align.Centre, 3, RightToLeft: false), 1).Dispose();
        typesetter.Set(new("حارس الغابة", new(400, 100), 40, Align.Centre, 3, RightToLeft: true), 1).Dispose();
        typesetter.Set(new("The warden of the forest wins it back", new(200, 100), 20, Align.Start, 0, RightToLeft: false), 1).Dispose();
        typesetter.Set(new("حارس الغابة يستعيدها من الغزاة", new(150, 100), 20, Align.Start, 0, RightToLeft: true), 1).Dispose();
        return typesetter;
    });

    /// <summary>The warning that no font was found, once the typesetter that <see cref="WarmUp"/> makes is ready; otherwise null.</summary>
    public static string? Missing()
    {
        var typesetter = warmed;
        ((IAsyncResult?)typesetter)?.AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10));
        return typesetter is { IsCompletedSuccessfully: true, Result.latin: null } ? NoFont : null;
    }

    /// <summary>A typesetter of one's own, on its way.</summary>
    public static Task<Typesetter> Take() => Interlocked.Exchange(ref warmed, null) ?? Task.Run(() => new Typesetter());

    /// <summary>A second typesetter, for another thread, which leaves the warnings about missing faces to the first.</summary>
    public static Task<Typesetter> Another() => Task.Run(() => new Typesetter(warns: false));

    public Raster Set(TextBlock block, float scale)
    {
        // On a system with no font at all, the game goes on without its words.
        if (latin is null) return Raster.Paint(Rect.Around(default, block.Box), scale, mayTrim: true, _ => { });
        var (lines, size) = Fit(block);
        var box = Rect.Around(default, block.Box).Grown(block.Outline + size * 0.4f);
        return Raster.Paint(box, scale, mayTrim: true, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = block.Outline * 2 };
            if (block.Outline > 0)
            {
                (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Ink);
                Paint(canvas, paint, block, lines, size);
            }
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            Paint(canvas, paint, block, lines, size);
        });
    }

    static SKTypeface? Face(string[] families, char sample)
    {
        var fonts = SKFontManager.Default;
        return families.Intersect(fonts.FontFamilies).Select(family => fonts.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face != null && new SKFont(face).ContainsGlyph(sample))
            ?? fonts.MatchCharacter(null, SKFontStyle.Bold, null, sample);
    }

    static SKShaper? ShaperOf(SKTypeface? face) => face is { GlyphCount: > 0 } ? new(face) : null;

    static SKShaper? MissingArabic(bool warns)
    {
        if (warns) Log.Warning($"No font here has Arabic letters. {Install}");
        return null;
    }

    static SKFont FontOf(SKShaper shaper, float size) => new(shaper.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>The lines and the font size at which a block fits its box, or at the smallest size.</summary>
    internal (List<string> Lines, float Size) Fit(TextBlock block)
    {
        for (var size = block.FontSize; ; size *= 0.93f)
        {
            var lines = block.Text.Split('\n').SelectMany(paragraph => Balanced(paragraph, block, size)).ToList();
            var fits = ((lines.Count - 1) * LineHeight + 1) * size <= block.Box.Y && lines.All(line => Width(line, block, size) <= block.Box.X);
            if (fits || size < SmallestSize) return (lines, size);
        }
    }

    /// <summary>Wraps a paragraph into as few lines as its width allows, and evens them.</summary>
    List<string> Balanced(string paragraph, TextBlock block, float size)
    {
        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var lines = Wrap(words, block, size, block.Box.X);
        if (lines.Count < 2) return lines;

        // The width is chosen from the words' own widths, which is cheap, and the lines are then set as measured whole.
        var widths = Array.ConvertAll(words, word => Width(word, block, size));
        var space = Width($"{words[0]} {words[1]}", block, size) - widths[0] - widths[1];
        var width = LineBreaks.Even(words, widths, space, block.Box.X);
        if (width >= block.Box.X) return lines;
        // A hair of room, as a line measured whole may come out a little wider than its words.
        var even = Wrap(words, block, size, MathF.Min(width + space / 2, block.Box.X));
        return even.Count == lines.Count ? even : lines;
    }

    /// <summary>Breaks in reading order, as late as a width allows; only finished lines are reordered.</summary>
    List<string> Wrap(string[] words, TextBlock block, float size, float width)
    {
        var (lines, line) = (new List<string>(), "");
        foreach (var word in words)
        {
            if (line != "" && Width($"{line} {word}", block, size) > width)
            {
                lines.Add(line);
                line = "";
            }
            line += line == "" ? word : " " + word;
        }
        lines.Add(line);
        return lines;
    }

    float Width(string line, TextBlock block, float size) => TextRuns.Split(line, block.RightToLeft).Sum(run => Shape(run, size).Glyphs.Width);

    (SKShaper Shaper, SKShaper.Result Glyphs) Shape(TextRun run, float size)
    {
        var shaper = run.RightToLeft && run.Text.Any(char.IsLetter) ? arabic ?? latin! : latin!;
        using var font = FontOf(shaper, size);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run.Text);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return (shaper, shaper.Shape(buffer, font));
    }

    void Paint(SKCanvas canvas, SKPaint paint, TextBlock block, List<string> lines, float size)
    {
        var align = block.Align == Align.Start ? block.RightToLeft ? Align.Right : Align.Left : block.Align;
        var y = size * 0.35f - (lines.Count - 1) * size * LineHeight / 2;
        foreach (var line in lines)
        {
            var width = Width(line, block, size);
            var x = align switch { Align.Left => -block.Box.X / 2, Align.Right => block.Box.X / 2 - width, _ => -width / 2 };
            foreach (var run in TextRuns.Split(line, block.RightToLeft))
            {
                var (shaper, glyphs) = Shape(run, size);
                using var font = FontOf(shaper, size);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph), font, glyphs.Points);
                using var blob = builder.Build();
                if (blob != null) canvas.DrawText(blob, x, y, paint);
                x += glyphs.Width;
            }
            y += size * LineHeight;
        }
    }
}
