using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Greenwarden.Platform;

public enum BodyKind { Dynamic, Kinematic, Static }

[Flags]
public enum Freeze { None = 0, X = 1, Y = 2, Rotation = 4, Position = X | Y, All = Position | Rotation }

/// <summary>Lets physics move an entity. Moving the entity yourself teleports the body.</summary>
public sealed class Body : Component
{
    Vector2 force, steppedVelocity, solvedPosition;
    Vector2? destination;
    float solvedAngle;
    bool wasMoved = true;
    GroundGrip grip;

    public BodyKind Kind
    {
        get;
        set
        {
            if (value == BodyKind.Static) (Velocity, Spin) = (default, 0);
            field = value;
        }
    }

    /// <summary>Units per second. A static body has none.</summary>
    public Vector2 Velocity
    {
        get;
        set => field = Kind == BodyKind.Static ? default : value;
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Setting it wakes a body that has come to rest.</summary>
    public float GravityScale
    {
        get;
        set => (field, Solver.Awake) = (value, true);
    } = 1;

    /// <summary>Never quite 0, since forces are divided by it.</summary>
    public float Mass
    {
        get;
        set => field = MathF.Max(value, 1e-4f);
    } = 1;

    public float Drag { get; set; }
    public Freeze Constraints { get; set; } = Freeze.Rotation;

    /// <summary>Keeps a capsule on the terrain over crests and down slopes, until something throws it upward.</summary>
    public bool HugsGround { get; init; }

    internal Aether.Body Solver { get; } = new();

    Aether.BodyType SolverType => Kind switch
    {
        BodyKind.Static => Aether.BodyType.Static,
        BodyKind.Dynamic when Constraints != Freeze.All => Aether.BodyType.Dynamic,
        _ => Aether.BodyType.Kinematic,
    };

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Travels to a point during the next physics step, pushing what is in the way.</summary>
    public void MoveTo(Vector2 position)
    {
        // A rider follows its parent already. Pushed as well, it would go twice as far, so the two are teleported together.
        var hasRider = false;
        foreach (var child in Entity.children) hasRider |= child.Find<Body>() != null;
        if (hasRider) Entity.XY = position;
        else destination = position;
    }

    protected override void OnEnable()
    {
        wasMoved = true;
        Scene.Physics.Add(this);
    }

    protected override void OnDisable() => Scene.Physics.Remove(this);

    internal override void Moved() => wasMoved = true;

    /// <summary>Tells the solver of a teleport or a change of kind, before colliders are fitted to it.</summary>
    internal void Locate()
    {
        var changesType = Solver.BodyType != SolverType;
        if (changesType) Solver.BodyType = SolverType;
        if (Solver.FixedRotation != ((Constraints & Freeze.Rotation) != 0)) Solver.FixedRotation ^= true;
        if (!wasMoved && !changesType) return;
        wasMoved = false;
        var (position, angle) = (Entity.XY, Entity.Angle * Maths.Radians);
        if (!changesType && position == Solver.Position.ToOwn() && MathF.Abs(angle - solvedAngle) < 1e-5f) return;
        Solid.Teleport(Solver, position, solvedAngle = angle);
    }

    internal void BeforeStep(float delta, Vector2 gravity)
    {
        var velocity = Velocity;
        if (Solver.BodyType == Aether.BodyType.Dynamic)
        {
            if (Solver.Mass != Mass) Solver.Mass = Mass;
            if (HugsGround) velocity = grip.Steer(velocity + force / Mass * delta);
            else velocity += force / Mass * delta;
            if (Solver.Awake || velocity != default) velocity = (velocity + gravity * GravityScale * delta) / (1 + Drag * delta);
            velocity *= Freedom;
        }
        else if (Kind == BodyKind.Dynamic) velocity = default;

        if (destination is { } target) velocity = (target - Entity.XY) / delta;
        (force, steppedVelocity, solvedPosition) = (default, Velocity, Solver.Position.ToOwn());
        if (Solver.BodyType == Aether.BodyType.Static) return;
        Solver.LinearVelocity = velocity.ToSolver();
        Solver.AngularVelocity = Solver.FixedRotation ? 0 : Spin * Maths.Radians;
    }

    internal void AfterStep()
    {
        var wasSent = destination != null;
        destination = null;
        if (Solver.BodyType == Aether.BodyType.Static) return;
        var freedom = Kind == BodyKind.Dynamic ? Freedom : Vector2.One;
        Velocity = wasSent ? steppedVelocity : Solver.LinearVelocity.ToOwn() * freedom;
        Spin = Solver.AngularVelocity * Maths.Degrees;
        var position = Solver.Position.ToOwn();
        if (position != solvedPosition)
            Entity.XY = new(freedom.X == 0 ? solvedPosition.X : position.X, freedom.Y == 0 ? solvedPosition.Y : position.Y);
        if (Solver.FixedRotation || Solver.Rotation == solvedAngle) return;
        Entity.Angle = Solver.Rotation * Maths.Degrees;
        solvedAngle = Entity.Angle * Maths.Radians;
    }

    internal void HugGround() => grip.Settle(this);

    Vector2 Freedom => new((Constraints & Freeze.X) == 0 ? 1 : 0, (Constraints & Freeze.Y) == 0 ? 1 : 0);
}
