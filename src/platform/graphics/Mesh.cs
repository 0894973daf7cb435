namespace Greenwarden.Platform;

/// <summary>A fixed batch of quads and sprites in the entity's space, drawn in the order added. Terrain is made of these.</summary>
public sealed class Mesh : Visual
{
    readonly List<Piece> pieces = [];
    Rect extent = Rect.Nothing;

    /// <summary>SVG pixels a second by which repeating sprites slide over their quads, as water does.</summary>
    public Vector2 Flow { get; set; }

    public override IEnumerable<Sprite> Sprites => pieces.Select(piece => piece.Sprite).Distinct();
    public override Rect Bounds => pieces.Count == 0 ? Rect.Nothing : extent.Through(Entity.Pose);
    protected internal override bool HasSteadyBounds => true;

    public void Add(Sprite sprite, Quad quad) =>
        Add(new(sprite, Rect.Of([quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position])) { Quad = quad });

    /// <summary>Adds a convex polygon.</summary>
    public void Add(Sprite sprite, IReadOnlyList<Vertex> polygon)
    {
        for (var i = 1; i + 1 < polygon.Count; i += 2)
            Add(sprite, new Quad(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, polygon.Count - 1)]));
    }

    /// <summary>Adds a whole sprite, which may sway like <see cref="SpriteView.Sway"/>.</summary>
    public void Add(Sprite sprite, Matrix3x2 pose, Color? tint = null, float sway = 0) =>
        Add(new(sprite, sprite.Bounds.Through(pose)) { Pose = pose, Tint = tint ?? Color.White, Sway = sway });

    protected internal override void Draw(DrawList list)
    {
        var pose = Entity.DrawnPose(list.Blend);
        if (!Matrix3x2.Invert(pose, out var toLocal)) return;
        var (view, slide) = (list.View.Through(toLocal), Flow * list.Clock);
        foreach (var piece in pieces)
        {
            if (!piece.Bounds.Overlaps(view)) continue;
            if (piece.Quad is { } q)
            {
                list.Add(piece.Sprite, new(Slid(q.A, slide), Slid(q.B, slide), Slid(q.C, slide), Slid(q.D, slide)), pose, Tint, Additive);
                continue;
            }
            var lean = Matrix3x2.CreateSkew(piece.Sway * Maths.Radians * MathF.Sin(list.Clock * 1.7f + piece.Pose.M31 * 0.8f), 0);
            list.Add(piece.Sprite, lean * piece.Pose * pose, piece.Tint * Tint, Additive);
        }
    }

    static Vertex Slid(Vertex vertex, Vector2 by) => vertex with { Texel = vertex.Texel + by };

    void Add(Piece piece)
    {
        pieces.Add(piece);
        extent = extent.Including(piece.Bounds);
        BoundsChanged();
    }

    sealed record Piece(Sprite Sprite, Rect Bounds)
    {
        public Quad? Quad { get; init; }
        public Matrix3x2 Pose { get; init; }
        public Color Tint { get; init; }
        public float Sway { get; init; }
    }
}
