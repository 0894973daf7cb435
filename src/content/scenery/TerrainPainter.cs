/*
 * Turns the outlines of a level's ground into meshes. The constructor compares all the plots and
 * keeps only the edges not covered by a neighbour, so plots that touch look like one mass. Paint
 * then gives each plot a shaded body, strips along its open edges, caps at cliffs and scattered
 * tufts. Shading looks at the edges of every plot, not just its own, which is why the whole set
 * must be given at once. Each call to Paint adds new meshes, so it is meant to run once; Wash
 * needs no neighbours and stands apart.
 */
namespace Greenwarden.Content;

/// <summary>A piece of ground as laid out, with its counter-clockwise outline.</summary>
public sealed record Plot(Entity Entity, Terrain Terrain, Vector2[] Outline)
{
    /// <summary>
    /// Measured once at construction, so treat the outline as fixed afterwards.
    /// </summary>
    public Rect Bounds { get; } = Rect.Of(Outline);
}

/// <summary>Dresses plots of ground as one landscape: a body that darkens with depth, outlines, lips and tufts.</summary>
public sealed class TerrainPainter
{
    /// <summary>
    /// A normal above 0.55 admits slopes up to about 56 degrees as floor. At a depth of 7 only
    /// exp(-7 / 1.9), about 2.5%, of the light is left, so looking further for edges would hardly
    /// show.
    /// </summary>
    const float FloorNormalY = 0.55f, ShadeDepth = 1.9f, FarEnough = 7;

    readonly Dictionary<Plot, List<Edge>> exposed;

    public TerrainPainter(IReadOnlyList<Plot> plots)
    {
        // Bounds are grown by 0.1 so that plots which merely touch still count as neighbours; the
        // rest are skipped to save work.
        exposed = plots.ToDictionary(plot => plot, plot => Polygons.Exposed(plot.Outline,
            [.. plots.Where(other => other != plot && other.Bounds.Grown(0.1f).Overlaps(plot.Bounds)).Select(other => other.Outline)]));
        Edges = [.. exposed.Values.SelectMany(edges => edges)];
    }

    /// <summary>Every stretch of outline that faces the open air. A floor runs from right to left.</summary>
    public IReadOnlyList<Edge> Edges { get; }

    public static bool IsFloor(Edge edge) => edge.Normal.Y > FloorNormalY;

    /// <summary>The edge that meets a floor at one of its ends.</summary>
    public Edge? Adjoining(Edge floor, bool atRight) => Edges.Cast<Edge?>().FirstOrDefault(edge =>
        (atRight ? Vector2.Distance(edge!.Value.To, floor.From) : Vector2.Distance(edge!.Value.From, floor.To)) < 0.03f);

    /// <summary>Whether the ground falls away at one end of a floor.</summary>
    public bool IsCliff(Edge floor, bool atRight) =>
        Adjoining(floor, atRight) is { } next && !IsFloor(next) && (atRight ? next.From.Y < next.To.Y : next.To.Y < next.From.Y);

    public void Paint()
    {
        foreach (var (plot, edges) in exposed)
        {
            // The seed comes from the plot's left and top, so the same layout grows the same tufts
            // each time. The edges share this one sequence, so an extra draw anywhere changes all
            // that follow.
            var (art, chance) = (Art.Load(plot.Terrain.Sheet), new Chance((int)(plot.Bounds.Min.X * 31 + plot.Bounds.Max.Y * 7)));
            var shade = ShadeOf(plot);
            // Tufts go behind the body, which hides their roots, while side strips and then floor
            // trim go over it.
            var (tufts, body, trim) = (Layer(plot, -1), Layer(plot, 0), Layer(plot, 2));
            Fill(body, art["body"], plot, shade);
            var sides = Layer(plot, 1);
            foreach (var edge in edges)
            {
                // Walls and ceilings darken with the body, but a lip is always at full brightness.
                // The overhang makes side strips overlap at corners.
                if (!IsFloor(edge)) Strip(sides, art["side"], edge, shade, overhang: 0.04f);
                else Strip(trim, art["lip"], edge, _ => Color.White, overhang: 0);
                Scatter(tufts, art, edge, plot.Terrain, chance);
            }
            foreach (var floor in edges.Where(IsFloor))
            {
                // A floor runs from right to left, so From is its right end. The cap is drawn for
                // that end and mirrored for the other.
                if (IsCliff(floor, atRight: true)) trim.Add(art["cap"], Matrix3x2.CreateTranslation(floor.From));
                if (IsCliff(floor, atRight: false)) trim.Add(art["cap"], Matrix3x2.CreateScale(-1, 1) with { Translation = floor.To });
            }
        }
    }

    /// <summary>Fills an outline with a terrain's body alone, in one shade.</summary>
    public static void Wash(Mesh mesh, Plot plot, Color shade) => Fill(mesh, Art.Load(plot.Terrain.Sheet)["body"], plot, _ => shade);

    static Mesh Layer(Plot plot, int order) => plot.Entity.Add(new Mesh { Order = Orders.Terrain + order });

    static void Fill(Mesh mesh, Sprite body, Plot plot, Func<Vector2, Color> shade)
    {
        // Cells of one unit give the shade enough corners to blend between. They sit on whole
        // coordinates and take their texture from position, so the pattern runs on across slabs; y
        // is negated because the art's y grows downward.
        foreach (var slab in Polygons.Slabs(plot.Outline))
        {
            var bounds = Rect.Of(slab);
            for (var x = MathF.Floor(bounds.Min.X); x < bounds.Max.X; x++)
                for (var y = MathF.Floor(bounds.Min.Y); y < bounds.Max.Y; y++)
                    mesh.Add(body, Polygons.Clip(slab, new(x, y, x + 1, y + 1))
                        .ConvertAll(point => new Vertex(point, point * new Vector2(1, -1) * Sprite.PixelsPerUnit, shade(point))));
        }
    }

    /// <summary>Lays a repeating strip along an edge. On a floor it hangs straight down, so that bends join without a gap.</summary>
    static void Strip(Mesh mesh, Sprite strip, Edge edge, Func<Vector2, Color> shade, float overhang)
    {
        var along = (edge.From - edge.To).Unit();
        var (start, length) = (edge.To - along * overhang, edge.Length + 2 * overhang);
        // A floor takes its texture from x alone and hangs straight down, so two floor edges that
        // meet share the same points and texture there. Other edges follow their own normal and
        // direction.
        var (outward, axis) = IsFloor(edge) ? (Vector2.UnitY, Vector2.UnitX) : (edge.Normal, along);
        var (top, bottom) = (strip.Box.Min.Y + 2, strip.Box.Max.Y - 2);
        // Pieces are at most one unit long, so that shade is sampled along the way: 2.5 units make
        // three pieces.
        for (int i = 0, count = (int)MathF.Ceiling(length); i < count; i++)
        {
            Vector2 a = start + along * length * i / count, b = start + along * length * (i + 1) / count;
            mesh.Add(strip, new Quad(At(a, top), At(b, top), At(b, bottom), At(a, bottom)));
        }

        // A strip's y = 0 falls on the edge itself; positive y goes into the ground and negative y
        // stands out of it.
        Vertex At(Vector2 point, float y) =>
            new(point - outward * y / Sprite.PixelsPerUnit, new(Vector2.Dot(point, axis) * Sprite.PixelsPerUnit, y), shade(point));
    }

    static void Scatter(Mesh mesh, Drawing art, Edge edge, Terrain terrain, Chance chance)
    {
        // Steep walls get no kind, hence no choices and a count of zero.
        var kind = IsFloor(edge) ? "tuft" : edge.Normal.Y < -FloorNormalY ? "hang" : null;
        var choices = art.Parts.Where(part => kind != null && part.Name.StartsWith(kind, StringComparison.Ordinal)).ToArray();
        // Adding a random draw before truncating lets the fraction count on average. A floor of 3
        // at density 0.9 gives 2.7, so a draw of 0.1 makes 2 tufts and 0.5 makes 3.
        var count = choices.Length == 0 ? 0 : (int)(edge.Length * terrain.TuftDensity * (kind == "hang" ? 0.6f : 1) + chance.Next());
        for (var i = 0; i < count; i++)
        {
            // Keeps tufts 0.3 units from the ends. An edge shorter than 0.6 gets a margin of 0.5,
            // which puts them all at its middle.
            var (size, margin) = (chance.Range(0.75f, 1.2f), MathF.Min(0.5f, 0.3f / edge.Length));
            var place = Vector2.Lerp(edge.From, edge.To, chance.Range(margin, 1 - margin));
            mesh.Add(chance.Pick(choices).Sprite, new Matrix3x2(size, 0, 0, size, place.X, place.Y), sway: terrain.Sway);
        }
    }

    Func<Vector2, Color> ShadeOf(Plot plot)
    {
        // A wall or ceiling counts as 1.5 units further off than it is, so rock right at a wall
        // gets about 45% of the light that a floor's surface gets.
        var near = Edges.Where(edge => Rect.Of([edge.From, edge.To]).Overlaps(plot.Bounds.Grown(FarEnough)))
            .Select(edge => (Edge: edge, Dimming: IsFloor(edge) ? 0 : 1.5f)).ToArray();
        Dictionary<Vector2, Color> known = [];
        return point =>
        {
            // Neighbouring cells and strips ask for the same corners again, and each answer
            // otherwise means a pass over all the near edges.
            if (known.TryGetValue(point, out var shade)) return shade;
            var depth = FarEnough;
            foreach (var (edge, dimming) in near) depth = MathF.Min(depth, Vector2.Distance(edge.ClosestTo(point), point) + dimming);
            return known[point] = Color.Lerp(plot.Terrain.Deep, Color.White, MathF.Exp(-depth / ShadeDepth));
        };
    }
}
