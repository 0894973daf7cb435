namespace Greenwarden.Game;

/// <summary>A coin. Its value comes from its entity's name; once taken it flies to the star counter.</summary>
public sealed class CoinsCtrl : Component
{
    /// <summary>The name of the entity that taken coins fly to.</summary>
    public const string MeterName = "Pos Star Coin";

    public Sound? coinSound;

    /// <summary>"TimeLine" for a coin in a cut-scene, which vanishes instead of flying.</summary>
    public string typeStar = "";

    public GameCtrl gameCtrl = null!;
    public Entity? coinMeter;
    public Body? rb;
    public AudioSource audio = null!;
    public Figure sr = null!;
    public CircleCollider coinCollider = null!;

    /// <summary>The coin has been taken and is flying.</summary>
    public bool isTrigger;

    bool isPaid;

    protected override void OnStart()
    {
        (coinMeter, gameCtrl, rb) = (Scene.Find(MeterName), GameCtrl.instance, Entity.Find<Body>());
        (audio, sr, coinCollider) = (Entity.Get<AudioSource>(), Entity.Get<Figure>(), Entity.Get<CircleCollider>());
    }

    protected override void OnFrame()
    {
        if (!isTrigger || coinMeter is null) return;
        rb?.Kind = BodyKind.Kinematic;
        Entity.Position = Vector3.Lerp(Entity.Position, coinMeter.Position, 0.05f);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isPaid) return;
        isPaid = true;
        gameCtrl.UpdateScore(Entity);
        Entity.Remove(2);
        audio.PlayOnce(coinSound);
        if (typeStar == "TimeLine") sr.Enabled = coinCollider.Enabled = false;
        else isTrigger = true;
    }

    protected override void OnCollisionEnter(Collider other) => OnZoneEnter(other);
}
