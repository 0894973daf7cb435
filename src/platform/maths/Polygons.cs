/*
 * Splits, tests and trims outlines given as arrays of points, whose last point joins back to the
 * first. Winding carries meaning: with the solid on an edge's left, its normal points outward, so
 * Exposed needs counter-clockwise input, which CounterClockwise provides. Slabs and Exposed both
 * cut at the places where the answer can change, then test the middle of each stretch between.
 */
namespace Greenwarden.Platform;

/// <summary>A directed stretch of outline; the solid side is on its left.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    /// <summary>
    /// The direction turned a quarter clockwise: an edge from (0, 0) to (1, 0) gives (0, -1). An
    /// edge without length gives zero.
    /// </summary>
    public Vector2 Normal => new Vector2(To.Y - From.Y, From.X - To.X).Unit();
    public float Length => Vector2.Distance(From, To);

    public Vector2 ClosestTo(Vector2 point)
    {
        var along = To - From;
        var squared = along.LengthSquared();
        return squared < 1e-12f ? From : From + along * Maths.Clamp01(Vector2.Dot(point - From, along) / squared);
    }

    /// <summary>Whether the two cross, and at what fraction of this edge.</summary>
    public bool Crosses(Edge other, out float fraction)
    {
        Vector2 r = To - From, s = other.To - other.From, gap = other.From - From;
        var turn = Maths.Cross(r, s);
        // Parallel edges get -1, which fails the range test below before it can divide by turn;
        // overlapping edges on one line therefore count as not crossing.
        fraction = MathF.Abs(turn) < 1e-9f ? -1 : Maths.Cross(gap, s) / turn;
        return fraction is >= 0 and <= 1 && Maths.Cross(gap, r) / turn is >= 0 and <= 1;
    }
}

/// <summary>Geometry of simple polygons, shared by the solid ground and its art.</summary>
public static class Polygons
{
    public static Vector2[] CounterClockwise(Vector2[] points)
    {
        // Twice the signed area, negative for clockwise points. Those come back as a reversed
        // copy, others as the same array.
        var area = 0f;
        for (var i = 0; i < points.Length; i++) area += Maths.Cross(points[i] - points[0], points[(i + 1) % points.Length] - points[0]);
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            // Counts edges to the right of the point; an odd count means inside. A level edge
            // fails the first test, so the division is never by zero.
            if (a.Y > p.Y != b.Y > p.Y && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public static IEnumerable<Edge> Edges(Vector2[] polygon) =>
        polygon.Select((point, i) => new Edge(point, polygon[(i + 1) % polygon.Length]));

    /// <summary>Cuts a polygon into convex, counter-clockwise slabs with vertical sides.</summary>
    public static List<Vector2[]> Slabs(Vector2[] polygon)
    {
        static Vector2 At(Edge e, float x) => new(x, Maths.Lerp(e.From.Y, e.To.Y, (x - e.From.X) / (e.To.X - e.From.X)));

        List<Vector2[]> slabs = [];
        var cuts = polygon.Select(p => p.X).Distinct().Order().ToArray();
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)).Where(cut => cut.Second - cut.First > 1e-3f))
        {
            var middle = (left + right) / 2;
            // No corner lies between neighbouring cuts, so an edge that passes the middle spans
            // the whole slab, and vertical edges, on which At would divide by zero, drop out.
            // Sorted by height, the edges pair up as floor and ceiling of solid.
            var crossing = Edges(polygon).Where(e => e.From.X < middle != e.To.X < middle).OrderBy(e => At(e, middle).Y);
            foreach (var pair in crossing.Chunk(2))
                slabs.Add([At(pair[0], left), At(pair[0], right), At(pair[1], right), At(pair[1], left)]);
        }
        return slabs;
    }

    /// <summary>The stretches of a counter-clockwise polygon's outline that no neighbour covers.</summary>
    public static List<Edge> Exposed(Vector2[] polygon, IReadOnlyList<Vector2[]> neighbours)
    {
        List<Edge> exposed = [];
        foreach (var edge in Edges(polygon).Where(e => e.Length > 1e-3f))
        {
            List<float> cuts = [0, 1];
            // Moved slightly outward, so that a neighbour sharing this edge contains the probe
            // instead of merely touching it.
            var lifted = new Edge(edge.From + edge.Normal * 2e-3f, edge.To + edge.Normal * 2e-3f);
            foreach (var other in neighbours.SelectMany(Edges))
                if (lifted.Crosses(other, out var fraction)) cuts.Add(fraction);
            cuts.Sort();
            foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
            {
                // Covering changes only at a cut, so the midpoint speaks for the stretch. With a
                // neighbour along 1 to 3 of a length of 4, cuts near 0.25 and 0.75 leave the two
                // ends exposed.
                var probe = Vector2.Lerp(lifted.From, lifted.To, (from + to) / 2);
                if ((to - from) * edge.Length > 0.02f && !neighbours.Any(other => Contains(other, probe)))
                    exposed.Add(new(Vector2.Lerp(edge.From, edge.To, from), Vector2.Lerp(edge.From, edge.To, to)));
            }
        }
        return exposed;
    }

    /// <summary>The part of a convex polygon that lies inside a rectangle.</summary>
    public static List<Vector2> Clip(IEnumerable<Vector2> polygon, Rect to)
    {
        var points = polygon.ToList();
        Keep(Vector2.UnitX, to.Min.X);
        // Negating both axis and limit turns "at most Max" into the "at least" that Keep tests.
        Keep(-Vector2.UnitX, -to.Max.X);
        Keep(Vector2.UnitY, to.Min.Y);
        Keep(-Vector2.UnitY, -to.Max.Y);
        return points;

        void Keep(Vector2 axis, float from)
        {
            List<Vector2> kept = new(points.Count + 1);
            for (var i = 0; i < points.Count; i++)
            {
                Vector2 a = points[i], b = points[(i + 1) % points.Count];
                float depthA = Vector2.Dot(a, axis) - from, depthB = Vector2.Dot(b, axis) - from;
                if (depthA >= 0) kept.Add(a);
                // Only a strict change of side adds a point, so a corner on the line isn't
                // doubled. Depths 3 and -1 cut at 0.75 of the way.
                if (depthA * depthB < 0) kept.Add(Vector2.Lerp(a, b, depthA / (depthA - depthB)));
            }
            points = kept;
        }
    }
}
