/*
 * Each frame turns the flags set by touchLeft, touchRight and OnStruck into one animator state,
 * where death outranks attack and attack outranks idle. Damage to the hero goes through OnTouch,
 * apart from that state. OnStruck disables the collider and asks for removal.
 */
namespace Greenwarden.Game;

/// <summary>Hisses in its coil until the hero comes near, and from then on strikes toward the side where he last was.</summary>
public sealed class Snake : ContactEnemy
{
    public const int Idle = 0, Attack = 1, Dead = 2;

    const float SecondsToRemoval = 3;

    public Figure sr = null!;
    public Animator anim = null!;
    public Collider Collider = null!;
    public AudioSource audio = null!;
    public bool isDie, isTouchLeft, isTouchRight;

    /// <summary>
    /// Setting one flag clears the other, and neither method clears both, so a roused snake stays
    /// roused.
    /// </summary>
    public void touchLeft() => (isTouchLeft, isTouchRight) = (true, false);

    public void touchRight() => (isTouchLeft, isTouchRight) = (false, true);

    protected override void OnStart() =>
        (sr, anim, Collider, audio) = (Entity.Get<Figure>(), Entity.Get<Animator>(), Entity.Get<Collider>(), Entity.Get<AudioSource>());

    protected override void OnFrame()
    {
        var isRoused = isTouchLeft || isTouchRight;
        anim.Set(AnimKeys.State, isDie ? Dead : isRoused ? Attack : Idle);
        if (isDie) return;
        if (isRoused) sr.FlipX = !isTouchLeft;
        else if (!audio.IsPlaying) audio.PlayOnce(Sounds.instance.snakeIdle);
    }

    protected override void OnTouch(Collider other)
    {
        if (other.Name == HeroName) Hero.damagePlayer(hitPlayer);
    }

    protected override void OnStruck()
    {
        (Collider.Enabled, isDie) = (false, true);
        // Set at once, without waiting for the next OnFrame.
        anim.Set(AnimKeys.State, Dead);
        Vanish(SecondsToRemoval);
    }
}
