namespace Greenwarden.Game;

/// <summary>Stays where it is, and pricks and pushes the hero who touches it.</summary>
public sealed class Enemy : ContactEnemy
{
    const float PushForce = 500;

    /// <summary>Neither sword nor shot can kill it.</summary>
    public bool isUsedAnimDie;

    public Figure sr = null!;
    public AudioSource audio = null!;
    public Sound? sound;

    public void soundAudio() => audio.PlayOnce(sound);

    public void attackPlayer()
    {
        Hero.damagePlayer(hitPlayer);
        Hero.rb.AddForce(new(sr.FlipX ? PushForce : -PushForce, 0));
    }

    protected override void OnTouch(Collider other)
    {
        if (other.Tag == Tags.Player) attackPlayer();
    }

    protected override void OnStruck()
    {
        if (!isUsedAnimDie) Vanish();
    }
}
