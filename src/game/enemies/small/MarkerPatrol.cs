namespace Greenwarden.Game;

/// <summary>Travels on its body's velocity and turns at named markers.</summary>
public abstract class MarkerPatrol : ContactEnemy
{
    public float speed;
    public Body rb = null!;
    public Figure sr = null!;
    public Animator anim = null!;
    public Collider Collider = null!;

    /// <summary>The name of the marker last touched, and the one to go by while there is none.</summary>
    public string moveing = "", previousMoving = "";

    protected override void OnStart() =>
        (rb, sr, anim, Collider) = (Entity.Get<Body>(), Entity.Get<Figure>(), Entity.Get<Animator>(), Entity.Get<Collider>());

    /// <summary>Goes along an axis, mirrored, after the first marker, and back after the second.</summary>
    protected void Travel(Vector2 axis, string first, string second)
    {
        if (moveing == first || previousMoving == first) (rb.Velocity, sr.FlipX) = (axis * speed, true);
        else if (moveing == second || previousMoving == second) (rb.Velocity, sr.FlipX) = (-axis * speed, false);
    }
}

/// <summary>Flies up and down.</summary>
public sealed class Vulture : MarkerPatrol
{
    public const int Flying = 0, Dead = 1;

    public AudioSource audio = null!;

    public void soundWing() => audio.PlayOnce(Sounds.instance.wings1);

    protected override void OnStart()
    {
        base.OnStart();
        audio = Entity.Get<AudioSource>();
    }

    protected override void OnFrame() => Travel(Vector2.UnitY, BottomMarker, TopMarker);

    protected override void OnTouch(Collider other)
    {
        if (other.Name is TopMarker or BottomMarker) moveing = other.Name;
        if (other.Name == HeroName) Hero.damagePlayer(hitPlayer);
    }

    protected override void OnStruck()
    {
        (Collider.Enabled, rb.Kind, rb.Velocity) = (false, BodyKind.Dynamic, default);
        anim.Set(AnimKeys.State, Dead);
        Vanish();
    }
}

/// <summary>Walks to and fro, and stops to sting while it touches the hero.</summary>
public sealed class Scorpio : MarkerPatrol
{
    public const int Walk = 0, Attack = 1, Dying = 2, Dead = 3;

    const float SecondsToRemoval = 5;

    public Check checkLeft = null!, checkRight = null!;

    public void damagePlayer() => Hero.damagePlayer(hitPlayer);

    /// <summary>The end of the dying clip.</summary>
    public void isDead()
    {
        Vanish(SecondsToRemoval);
        anim.Set(AnimKeys.State, Dead);
    }

    protected override void OnFrame()
    {
        if (moveing != Tags.Player)
        {
            Travel(Vector2.UnitX, LeftMarker, RightMarker);
            return;
        }
        rb.Velocity = default;
        if (checkLeft.isCheckLeft) sr.FlipX = false;
        else if (checkRight.isCheckRight) sr.FlipX = true;
    }

    protected override void OnTouch(Collider other)
    {
        if (other.Name is LeftMarker or RightMarker) previousMoving = moveing = other.Name;
        if (other.Tag != Tags.Player) return;
        moveing = Tags.Player;
        anim.Set(AnimKeys.State, Attack);
    }

    protected override void OnZoneExit(Collider other)
    {
        // The exit that its own death causes must not stand it up again.
        if (other.Tag != Tags.Player) return;
        moveing = "";
        if (Collider.Enabled) anim.Set(AnimKeys.State, Walk);
    }

    protected override void OnStruck()
    {
        (Collider.Enabled, rb.Kind) = (false, BodyKind.Static);
        anim.Set(AnimKeys.State, Dying);
    }
}
