/*
 * Holds or releases a ball through its body's kind, and lays dots along the arc that a throw would
 * take. The two types don't call each other: a caller passes the ball's position and force to the
 * preview, whose dots are made once at the start and then only moved.
 */
namespace Greenwarden.Game;

/// <summary>A ball that can be held still and thrown.</summary>
public sealed class Ball : Component
{
    public Body rb = null!;
    public CircleCollider col = null!;

    public Vector3 pos => Entity.Position;

    public void Push(Vector2 force) => rb.AddImpulse(force);

    public void ActivateRb() => rb.Kind = BodyKind.Dynamic;

    /// <summary>
    /// Clears the motion as well, since a kinematic body would keep drifting at its last velocity.
    /// </summary>
    public void DesactivateRb() => (rb.Velocity, rb.Spin, rb.Kind) = (default, 0, BodyKind.Kinematic);

    protected override void OnCreate() => (rb, col) = (Entity.Get<Body>(), Entity.Get<CircleCollider>());
}

/// <summary>A dotted preview of a throw.</summary>
public sealed class Trajectory : Component
{
    public int dotsNumber;
    public Entity dotsParent = null!;
    public Template dotTemplate = null!;

    /// <summary>The seconds of flight between two dots.</summary>
    public float dotSpacing;

    public float dotMinScale, dotMaxScale;
    public Entity[] dotsList = [];

    Vector2 pos;
    float timeStamp;

    public void Hide() => dotsParent.Active = false;

    public void Show() => dotsParent.Active = true;

    public void PrepareDots()
    {
        dotsList = new Entity[dotsNumber];
        var scale = dotMaxScale;
        for (var i = 0; i < dotsNumber; i++)
        {
            (dotsList[i] = dotTemplate.Spawn(default, parent: dotsParent)).Scale = new(scale);
            // Tested before subtracting, so the last size can undershoot the minimum: with 4 dots,
            // maximum 1 and minimum 0.3, sizes run 1, 0.75, 0.5, 0.25.
            if (scale > dotMinScale) scale -= dotMaxScale / dotsNumber;
        }
    }

    public void UpdateDots(Vector3 ballPos, Vector2 forceApplied)
    {
        timeStamp = 0;
        foreach (var dot in dotsList)
        {
            // Advances first, so that no dot sits on the ball itself.
            timeStamp += dotSpacing;
            // Takes the force as starting velocity: force (4, 6), gravity 10 and 0.2 seconds give
            // an offset of (0.8, 1).
            pos = ballPos.XY() + forceApplied * timeStamp - new Vector2(0, Scene.Physics.Gravity.Length() * timeStamp * timeStamp / 2);
            dot.Position = pos.WithZ(0);
        }
    }

    protected override void OnStart()
    {
        Hide();
        PrepareDots();
    }
}
