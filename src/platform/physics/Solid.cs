/*
 * Builds and keeps up the fixtures through which the solver feels one collider. PhysicsWorld makes
 * a Solid once the collider's Body is settled, then calls Fit for ordinary shapes or FitOutline
 * for terrain, and disposes of it when the collider becomes a trigger or changes body. Both ways
 * of fitting go through Add, which records each fixture so that Clear can take off exactly those.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Greenwarden.Platform;

/// <summary>A solid collider as the solver knows it: fixtures on its body, or on a static body of its own.</summary>
sealed class Solid
{
    const float Tolerance = 2e-3f;

    readonly Collider collider;
    readonly World world;
    /// <summary>
    /// Shared with the body's other colliders where there is an Owner, so only the fixtures listed
    /// below may be removed from it.
    /// </summary>
    readonly SolverBody solver;
    readonly List<Fixture> fixtures = [];
    /// <summary>
    /// The shapes as last given to the solver by Fit, in the body's own coordinates.
    /// </summary>
    Convex[] fitted = [];

    public Solid(Collider collider, World world)
    {
        (this.collider, this.world, Owner) = (collider, world, collider.Body);
        // Terrain's body stays at the origin because FitOutline passes its edges on in world
        // coordinates.
        solver = Owner?.Solver ?? world.CreateBody(collider is GroundCollider ? default : collider.Entity.XY.ToSolver());
    }

    public Body? Owner { get; }

    public static void Teleport(SolverBody body, Vector2 position, float angle)
    {
        // Woken before the move for those that rested on the body, and again after it for those it
        // now touches. A sleeping neighbour would otherwise hang where it was.
        WakeNeighbours(body);
        body.SetTransform(position.ToSolver(), angle);
        if (body.BodyType != BodyType.Static) body.Awake = true;
        WakeNeighbours(body);
    }

    /// <summary>Follows the collider, making new fixtures only if its shape changed as seen from its body.</summary>
    public void Fit()
    {
        // A static body of its own follows nothing by itself, so it is moved here. A body with an
        // Owner is left alone.
        if (Owner is null && (solver.Position.ToOwn() != collider.Entity.XY || solver.Rotation != collider.Entity.Angle * Maths.Radians))
            Teleport(solver, collider.Entity.XY, collider.Entity.Angle * Maths.Radians);
        // From world to body: first the shift, then the turn back. With the body at (3, 0) and
        // turned by 90°, a corner at (3, 2) becomes (0, 2) and then (2, 0). A collider that moves
        // along with its body keeps the same local corners, and so its fixtures.
        var toLocal = Matrix3x2.CreateTranslation(-solver.Position.ToOwn()) * Matrix3x2.CreateRotation(-solver.Rotation);
        if (IsFitted(toLocal)) return;
        Clear();
        fitted = new Convex[collider.shapes.Length];
        for (var i = 0; i < fitted.Length; i++)
        {
            var points = collider.shapes[i].Points.ToArray();
            for (var p = 0; p < points.Length; p++) points[p] = Vector2.Transform(points[p], toLocal);
            fitted[i] = new(collider.shapes[i].Radius, points);
            AddShape(points, fitted[i].Radius);
        }
    }

    /// <summary>Makes terrain solid along its exposed edges, each told what comes before and after it.</summary>
    public void FitOutline(List<Edge> own, List<Edge> all)
    {
        Clear();
        foreach (var edge in own)
        {
            var shape = new EdgeShape(edge.From.ToSolver(), edge.To.ToSolver());
            foreach (var other in all)
            {
                // The solver uses these neighbouring points to let things slide over a join
                // without catching on it. For an edge from (0, 0) to (1, 0), followed by one from
                // (1, 0) to (2, 0), Vertex3 becomes (2, 0). Ends less than 0.02 apart count as
                // joined.
                if (Vector2.Distance(other.To, edge.From) < 0.02f) (shape.HasVertex0, shape.Vertex0) = (true, other.From.ToSolver());
                if (Vector2.Distance(other.From, edge.To) < 0.02f) (shape.HasVertex3, shape.Vertex3) = (true, other.To.ToSolver());
            }
            Add(shape);
        }
    }

    public void Resurface()
    {
        foreach (var fixture in fixtures) (fixture.Friction, fixture.Restitution) = (collider.Surface.Friction, collider.Surface.Bounce);
        // A contact keeps the friction and bounce it mixed from its two fixtures, so it must mix
        // them again, after the fixtures have changed.
        for (var edge = solver.ContactList; edge != null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    public void Dispose()
    {
        Clear();
        if (Owner is null) world.Remove(solver);
    }

    static void WakeNeighbours(SolverBody body)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            if (edge.Other.BodyType == BodyType.Dynamic) edge.Other.Awake = true;
    }

    bool IsFitted(in Matrix3x2 toLocal)
    {
        if (fitted.Length != collider.shapes.Length) return false;
        for (var i = 0; i < fitted.Length; i++)
        {
            if (MathF.Abs(fitted[i].Radius - collider.shapes[i].Radius) > Tolerance) return false;
            foreach (var point in collider.shapes[i].Points)
            {
                // In any order, since mirroring a symmetric shape only swaps its corners.
                var (local, found) = (Vector2.Transform(point, toLocal), false);
                foreach (var corner in fitted[i].Points) found |= Vector2.Distance(corner, local) < Tolerance;
                if (!found) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// More than two points make a polygon, two a capsule and one a circle. A point or line with
    /// next to no radius gets no fixture.
    /// </summary>
    void AddShape(Vector2[] points, float radius)
    {
        if (points.Length > 2)
        {
            AddPolygon(points);
            return;
        }

        if (radius < Tolerance) return;
        foreach (var centre in points) Add(new CircleShape(radius, 1) { Position = centre.ToSolver() });
        // A capsule's waist is a little narrower than its ends, so that its corners never catch.
        var side = new Edge(points[0], points[^1]).Normal * (radius - 0.02f);
        // For a circle both ends are the same point, so at most two of these sides have any
        // length, and AddPolygon adds nothing.
        AddPolygon([points[0] + side, points[^1] + side, points[^1] - side, points[0] - side]);
    }

    void AddPolygon(Vector2[] points)
    {
        // Leaves out corners that all but coincide with the next one, which the solver's polygons
        // can't take. Four corners, two of them 0.005 apart, come out as three; fewer than three
        // enclose nothing and are dropped.
        var corners = Polygons.Edges(points).Where(edge => edge.Length > 0.01f).Select(edge => edge.From).ToArray();
        if (corners.Length >= 3) Add(new PolygonShape([.. Polygons.CounterClockwise(corners).Select(p => p.ToSolver())], 1));
    }

    void Add(Shape shape)
    {
        // The tag leads from a fixture back to its collider: the contact filter, PreSolve and the
        // removal of a body in PhysicsWorld all depend on it.
        var fixture = solver.CreateFixture(shape);
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Surface.Friction, collider.Surface.Bounce);
        fixtures.Add(fixture);
    }

    void Clear()
    {
        // Before the fixtures go, as their contacts go with them and the neighbours could no
        // longer be found.
        WakeNeighbours(solver);
        foreach (var fixture in fixtures) solver.Remove(fixture);
        fixtures.Clear();
        if (solver.BodyType == BodyType.Dynamic) solver.Awake = true;
    }
}

/// <summary>
/// Converts between the solver's vector type and the one used everywhere else here, field by field.
/// </summary>
static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToOwn(this SolverVector v) => new(v.X, v.Y);
}
