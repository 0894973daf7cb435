namespace Greenwarden.Game;

/// <summary>The energy ball: flies on the velocity it was given and bursts on what it hits, or at the end of its range.</summary>
public sealed class BulletSkill_1 : Component
{
    public Collider collider = null!;
    public Body rb = null!;
    public Animator anim = null!;

    /// <summary>The ball has burst.</summary>
    public bool isTrigger;

    /// <summary>Moving ground stops the ball only while this is above 0.02.</summary>
    public float timeRemaining;

    public void Explosion()
    {
        (isTrigger, collider.Enabled, rb.Kind) = (true, false, BodyKind.Static);
        Entity.Remove(1);
    }

    protected override void OnStart()
    {
        (collider, rb, anim) = (Entity.Get<Collider>(), Entity.Get<Body>(), Entity.Get<Animator>());
        After(0.68f, Explosion);
    }

    protected override void OnFrame()
    {
        if (isTrigger) anim.Set(AnimKeys.State, 1);
    }

    protected override void OnZoneEnter(Collider other)
    {
        var passes = other.Name.StartsWith("move", StringComparison.Ordinal) && timeRemaining <= 0.02f;
        if (other.Tag is Tags.Enemy or Tags.Crate || (other.Tag == Tags.Ground && !passes)) Explosion();
    }
}
