namespace Greenwarden.Content;

// Ground. Pieces may touch or overlap; they are dressed and solved as one landscape.
public sealed partial class LevelBuilder
{
    readonly List<Plot> plots = [];

    float Bedrock => Bounds.Min.Y - 2;

    /// <summary>Level ground that reaches down out of sight.</summary>
    public Entity Ground(float from, float to, float top, Terrain? terrain = null) => Block(from, Bedrock, to, top, terrain);

    /// <summary>A rectangle of ground: a wall, a ceiling, a shelf.</summary>
    public Entity Block(float left, float bottom, float right, float top, Terrain? terrain = null) =>
        Shape(terrain, (left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>Sloping ground through points from left to right, no steeper than 40 degrees. Keep one run of slopes in one hill.</summary>
    public Entity Hill(params Point[] surface) => Hill(null, surface);

    /// <inheritdoc cref="Hill(Point[])"/>
    public Entity Hill(Terrain? terrain, params Point[] surface)
    {
        var hill = Shape(terrain, [.. surface, (surface[^1].X, Bedrock), (surface[0].X, Bedrock)]);
        hill.Name = PlayerCtrlV2.CurvePrefix;
        return hill;
    }

    /// <summary>A floating piece with a rounded underside.</summary>
    public Entity Island(float from, float to, float top, Terrain? terrain = null)
    {
        var (middle, half, depth) = ((from + to) / 2, (to - from) / 2, MathF.Min(1, 0.35f + (to - from) * 0.12f));
        var belly = Enumerable.Range(0, 9).Select(i => Maths.Direction(i * 22.5f)).Select(way => (middle + half * way.X, top - 0.3f - depth * way.Y));
        return Shape(terrain, [(from, top), (to, top), .. belly.Select((point, i) => i == 0 ? (to, top - 0.3f) : i == 8 ? (from, top - 0.3f) : point)]);
    }

    /// <summary>Ground of any outline.</summary>
    public Entity Shape(Terrain? terrain, params Point[] outline)
    {
        terrain ??= Theme.Terrain;
        var points = Polygons.CounterClockwise([.. outline.Select(point => new Vector2(point.X, point.Y))]);
        var ground = Scene.Add(terrain.GroundName).Marked(Tags.Ground, Layers.Ground);
        ground.Add(new GroundCollider(points));
        plots.Add(new(ground, terrain, points));
        return ground;
    }

    /// <summary>Keeps walking enemies from passing a point, as at a checkpoint. Cliffs are fenced without asking.</summary>
    public Entity Fence(float x, float y) => Solid("Fence", new(x - 0.6f, y - 0.5f, x + 0.6f, y + 1.4f), Layers.Fence);

    Entity Solid(string name, Rect area, int layer)
    {
        var solid = Scene.Add(name, area.Centre.X, area.Centre.Y).Marked(layer: layer);
        solid.Add(new BoxCollider(area.Width, area.Height));
        return solid;
    }

    void FinishGround()
    {
        var painter = new TerrainPainter(plots);
        painter.Paint();
        PaintAbyss();
        foreach (var floor in painter.Edges.Where(TerrainPainter.IsFloor))
        {
            if (painter.IsCliff(floor, atRight: true)) FenceCliff(floor.From + new Vector2(0.85f, 0));
            if (painter.IsCliff(floor, atRight: false)) FenceCliff(floor.To - new Vector2(0.85f, 0));
        }

        void FenceCliff(Vector2 at) => Solid("Fence", new(at.X - 0.6f, at.Y + 0.3f, at.X + 0.6f, at.Y + 1.3f), Layers.Fence);
    }

    void PaintAbyss()
    {
        const float depth = 5;
        Vertex At(float x, float share) => new(new(x, Bounds.Min.Y - 1 + depth * share), default, Theme.Abyss.Faded(1 - share));
        Scene.Add("Abyss").Add(new Mesh { Order = Orders.FarProps - 20 })
            .Add(Sprite.Solid, new Quad(At(Bounds.Min.X, 0), At(Bounds.Max.X, 0), At(Bounds.Max.X, 1), At(Bounds.Min.X, 1)));
    }
}
