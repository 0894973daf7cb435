/*
 * Turns the reports of two side zones into two animator flags. A GrassCollider hands the body that
 * enters to its Grass and records the touch; OnFrame then compares the body's position with the
 * last one, and Animate raises a side's flag only if that side is touched and the body is moving.
 * A body leaving either half ends the watch.
 */
namespace Greenwarden.Game;

/// <summary>A tuft that bends while a body moves through it. It watches the last body to enter either of its halves.</summary>
public sealed class Grass : Component
{
    public const string Left = "left", Right = "right";

    public GrassCollider leftCollider = null!, rightCollider = null!;
    public bool leftSideTouched, rightSideTouched, collisionIsMoving;
    public Vector3 lastPos, currentPos;

    Body? watched;

    public void CheckCollisions(Body body) => watched = body;

    public void StopCheckCollisions()
    {
        (watched, lastPos, currentPos, collisionIsMoving) = (null, default, default, false);
        // OnFrame returns early once nothing is watched, so the flags must be lowered here; with
        // collisionIsMoving false, both are.
        Animate();
    }

    protected override void OnFrame()
    {
        // The pattern rejects null as well as a body that is no longer alive.
        if (watched is not { IsAlive: true }) return;
        (leftSideTouched, rightSideTouched) = (leftCollider.isTriggerd, rightCollider.isTriggerd);
        currentPos = watched.Entity.Position;
        (collisionIsMoving, lastPos) = (currentPos != lastPos, currentPos);
        Animate();
    }

    void Animate()
    {
        var anim = Entity.Get<Animator>();
        anim.Set(Right, rightSideTouched && collisionIsMoving);
        anim.Set(Left, leftSideTouched && collisionIsMoving);
    }
}

/// <summary>One half of a <see cref="Grass"/>. It ignores what has no body.</summary>
public sealed class GrassCollider : Component
{
    public Grass grass = null!;
    public bool isTriggerd;

    protected override void OnZoneEnter(Collider other)
    {
        if (BodyOf(other) is not { } body) return;
        grass.CheckCollisions(body);
        isTriggerd = true;
    }

    protected override void OnZoneExit(Collider other)
    {
        if (BodyOf(other) is null) return;
        grass.StopCheckCollisions();
        isTriggerd = false;
    }

    static Body? BodyOf(Collider other) => other.Entity.FindBelow<Body>() ?? other.Entity.FindAbove<Body>();
}
