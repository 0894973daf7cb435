namespace Greenwarden.Desktop;

/// <summary>
/// Which squares of the screen a light map's glows reach. Elsewhere the map holds the ambient colour alone, so what is
/// drawn there can be darkened by its own colour, and only the squares reached need the map multiplied in. Positions
/// are pixels from the lower left of the screen; the squares are counted from its upper left, and are as large as the
/// tiles in which a software rasteriser works, so that a piece that fills one is filled as a whole. That size is tuned
/// to software GL; a graphics card fills pieces of any size alike.
/// </summary>
sealed class LightReach
{
    /// <summary>The side of a square, in pixels: the tile of the software rasteriser (llvmpipe's), for which it is tuned.</summary>
    public const int Side = 64;

    bool[] reached = [];
    float margin;
    Vector2 screen;

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Forgets the glows of the last frame.</summary>
    /// <param name="screenSize">The screen's size in pixels.</param>
    /// <param name="mapTexel">The width of one of the light map's pixels on the screen.</param>
    public void Begin(Vector2 screenSize, float mapTexel)
    {
        screen = screenSize;
        (Columns, Rows) = ((int)MathF.Ceiling(screenSize.X / Side), (int)MathF.Ceiling(screenSize.Y / Side));
        if (reached.Length < Columns * Rows) reached = new bool[Columns * Rows];
        reached.AsSpan(0, Columns * Rows).Clear();
        // A glow lights the texels of the map whose centres it covers, and a filtered sample mixes the texels round it:
        // a pixel less than a texel away from a glow, along both axes, can see it.
        margin = MathF.Sqrt(2) * mapTexel + 1;
    }

    /// <summary>
    /// Notes a glow drawn into the map: a quad fanned out from its first corner, all of it within a disc round that corner
    /// that reaches the farthest of the others.
    /// </summary>
    public void Add(in Quad glow)
    {
        var centre = glow.A.Position;
        ReadOnlySpan<Vector2> corners = [centre, glow.B.Position, glow.C.Position, glow.D.Position];
        var radius = 0f;
        foreach (var corner in corners) radius = MathF.Max(radius, Vector2.Distance(corner, centre));
        radius += margin;
        var (left, first, right, last) = Squares(Rect.Of(corners).Grown(margin));
        for (var row = first; row <= last; row++)
            for (var column = left; column <= right; column++)
            {
                var square = Run(column, column, row);
                if (Vector2.DistanceSquared(Vector2.Clamp(centre, square.Min, square.Max), centre) < radius * radius) reached[row * Columns + column] = true;
            }
    }

    public bool IsReached(int column, int row) => reached[row * Columns + column];

    /// <summary>The column after the last one, up to <paramref name="right"/>, reached or not as the first one is.</summary>
    public int RunEnd(int column, int right, int row)
    {
        var end = column + 1;
        while (end <= right && IsReached(end, row) == IsReached(column, row)) end++;
        return end;
    }

    /// <summary>Whether glows reach none, some or all of the squares that a rectangle of the screen lies on.</summary>
    public (bool Any, bool All) Reaches(in Rect area)
    {
        var (left, first, right, last) = Squares(area);
        if (left > right || first > last) return (false, false);
        var (any, all) = (false, true);
        for (var row = first; row <= last; row++)
            foreach (var square in reached.AsSpan(row * Columns + left, right - left + 1))
                (any, all) = (any | square, all & square);
        return (any, all);
    }

    /// <summary>The columns and rows of the squares that a rectangle lies on, within the screen.</summary>
    public (int Left, int First, int Right, int Last) Squares(in Rect area) => (
        Math.Max((int)MathF.Floor(area.Min.X / Side), 0), Math.Max((int)MathF.Floor((screen.Y - area.Max.Y) / Side), 0),
        Math.Min((int)MathF.Floor(area.Max.X / Side), Columns - 1), Math.Min((int)MathF.Floor((screen.Y - area.Min.Y) / Side), Rows - 1));

    /// <summary>Where a run of squares in a row lies on the screen, from its left column to its right one.</summary>
    public Rect Run(int left, int right, int row) => new Rect(
        new Vector2(left * Side, screen.Y - (row + 1) * Side), new Vector2((right + 1) * Side, screen.Y - row * Side)).Within(new(default, screen));

    /// <summary>
    /// Puts a quad, darkened by the ambient light where no glow reaches. One that lies partly where glows reach goes in
    /// pieces, cut along the edges of the squares: a rectangle of one colour in rectangles, which a software rasteriser
    /// fills much faster than other shapes, and anything else by each of its two triangles apart.
    /// </summary>
    public void Put(Span<Corner> quad, Xna.Color ambient, IQuadSink sink)
    {
        var bounds = Bounds(quad);
        var (any, all) = Reaches(bounds);
        // A quad of no area draws nothing, and has no sides to cut along.
        if (all || !any || bounds.Width <= 0 || bounds.Height <= 0)
        {
            if (!any) Darkened(quad, ambient);
            sink.Quad(quad);
            return;
        }
        if (IsRectangle(quad))
        {
            Rectangles(quad, ambient, sink);
            return;
        }
        Span<Corner> triangle = stackalloc Corner[3];
        foreach (var (b, c) in (ReadOnlySpan<(int, int)>)[(1, 2), (2, 3)])
        {
            (triangle[0], triangle[1], triangle[2]) = (quad[0], quad[b], quad[c]);
            Pieces(triangle, ambient, sink);
        }
    }

    /// <summary>Whether a quad is a rectangle along the axes, of one colour, whose texture runs along the axes too.</summary>
    static bool IsRectangle(ReadOnlySpan<Corner> q) =>
        q[0].Position.Y == q[1].Position.Y && q[1].Position.X == q[2].Position.X && q[2].Position.Y == q[3].Position.Y && q[3].Position.X == q[0].Position.X
        && q[0].Uv.Y == q[1].Uv.Y && q[1].Uv.X == q[2].Uv.X && q[2].Uv.Y == q[3].Uv.Y && q[3].Uv.X == q[0].Uv.X
        && q[0].Color == q[1].Color && q[0].Color == q[2].Color && q[0].Color == q[3].Color;

    /// <summary>Puts a rectangle as the runs of squares alike that it lies on, row by row, each corner in its place.</summary>
    void Rectangles(ReadOnlySpan<Corner> quad, Xna.Color ambient, IQuadSink sink)
    {
        var (origin, across) = (quad[0], quad[2]);
        var (min, max) = (Vector2.Min(origin.Position, across.Position), Vector2.Max(origin.Position, across.Position));
        var (left, first, right, last) = Squares(new Rect(min, max));
        Span<Corner> piece = stackalloc Corner[4];
        for (var row = first; row <= last; row++)
            for (var column = left; column <= right;)
            {
                var (isReached, end) = (IsReached(column, row), RunEnd(column, right, row));
                // What lies off the screen is left out with the squares.
                var run = new Rect(min, max).Within(Run(column, end - 1, row));
                for (var corner = 0; corner < 4; corner++)
                {
                    // Each corner keeps the side of the rectangle that it had, so the pieces are turned as the whole was.
                    var at = quad[corner].Position;
                    var position = new Vector2(at.X == min.X ? run.Min.X : run.Max.X, at.Y == min.Y ? run.Min.Y : run.Max.Y);
                    var t = (position - origin.Position) / (across.Position - origin.Position);
                    piece[corner] = origin with { Position = position, Uv = origin.Uv + t * (across.Uv - origin.Uv) };
                }
                if (!isReached) Darkened(piece, ambient);
                sink.Quad(piece);
                column = end;
            }
    }

    void Pieces(ReadOnlySpan<Corner> triangle, Xna.Color ambient, IQuadSink sink)
    {
        var (left, first, right, last) = Squares(Bounds(triangle));
        // A triangle cut by four lines has at most seven corners. A cut that misses a piece leaves it as it was.
        Span<Corner> band = stackalloc Corner[8], piece = stackalloc Corner[8], spare = stackalloc Corner[8];
        for (var row = first; row <= last; row++)
        {
            var rowRun = Run(left, right, row);
            var corners = Cut(triangle, band, spare, rowRun.Min.Y, rowRun.Max.Y, acrossY: true);
            if (corners < 3) continue;
            for (var column = left; column <= right;)
            {
                var (isReached, end) = (IsReached(column, row), RunEnd(column, right, row));
                var run = Run(column, end - 1, row);
                var n = Cut(band[..corners], piece, spare, run.Min.X, run.Max.X, acrossY: false);
                if (n >= 3)
                {
                    if (!isReached) Darkened(piece[..n], ambient);
                    Fan(piece[..n], sink);
                }
                column = end;
            }
        }
    }

    /// <summary>Cuts a convex polygon to lie between two lines across an axis.</summary>
    static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> into, Span<Corner> spare, float least, float most, bool acrossY)
    {
        var count = Keep(polygon, spare, least, acrossY, above: true);
        return Keep(spare[..count], into, most, acrossY, above: false);
    }

    /// <summary>The part of a convex polygon on one side of a line; a corner made on the line lies on it exactly.</summary>
    static int Keep(ReadOnlySpan<Corner> polygon, Span<Corner> into, float line, bool acrossY, bool above)
    {
        var count = 0;
        for (var index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var (a, b) = acrossY ? (from.Position.Y - line, to.Position.Y - line) : (from.Position.X - line, to.Position.X - line);
            if (!above) (a, b) = (-a, -b);
            if (a >= 0) into[count++] = from;
            if (a >= 0 == b >= 0 || a == 0 || b == 0) continue;
            var t = a / (a - b);
            var cut = new Corner(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Vector4.Lerp(from.Color, to.Color, t));
            into[count++] = cut with { Position = acrossY ? new(cut.Position.X, line) : new(line, cut.Position.Y) };
        }
        return count;
    }

    /// <summary>Puts a convex polygon as a fan of triangles from its first corner, two to a quad.</summary>
    static void Fan(ReadOnlySpan<Corner> polygon, IQuadSink sink)
    {
        Span<Corner> quad = stackalloc Corner[4];
        for (var index = 1; index + 1 < polygon.Length; index += 2)
        {
            (quad[0], quad[1], quad[2]) = (polygon[0], polygon[index], polygon[index + 1]);
            // An odd triangle at the end makes the quad's second triangle one of no area.
            quad[3] = index + 2 < polygon.Length ? polygon[index + 2] : polygon[index + 1];
            sink.Quad(quad);
        }
    }

    /// <summary>Multiplies colours by the ambient light, rounded to whole steps as a colour of a quad's corner is.</summary>
    static void Darkened(Span<Corner> corners, Xna.Color ambient)
    {
        foreach (ref var corner in corners)
        {
            var c = Vector4.Round(corner.Color);
            corner = corner with { Color = Vector4.Round(c * new Vector4(ambient.R, ambient.G, ambient.B, 255) / 255) };
        }
    }

    static Rect Bounds(ReadOnlySpan<Corner> corners)
    {
        var bounds = Rect.Nothing;
        foreach (var corner in corners) bounds = bounds.Including(corner.Position);
        return bounds;
    }
}
