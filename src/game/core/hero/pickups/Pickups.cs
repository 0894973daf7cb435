/*
 * Acts when a collider tagged as the player enters the item's zone. The potion and the heart write
 * health straight to the level controller, whose frame step passes it on to the bar.
 */
namespace Greenwarden.Game;

/// <summary>The potion that restores full health.</summary>
public sealed class HealthPlayer : Component
{
    public AudioSource audio = null!;
    public Sound? sound;
    public Figure sr = null!;
    public Collider collider = null!;

    protected override void OnZoneEnter(Collider other)
    {
        // A dead hero can't take it, since health of 1 or more would make the level controller
        // clear isDead.
        if (other.Tag != Tags.Player || GameCtrl.isDead) return;
        audio.PlayOnce(sound);
        GameCtrl.instance.health = GameCtrl.FullHealth;
        sr.Enabled = collider.Enabled = false;
        // The sound plays from this entity's own source, so the hidden potion stays for two
        // seconds.
        Entity.Remove(2);
    }
}

/// <summary>A heart for the three-heart hero: one point, and only below three.</summary>
public sealed class HeartCoin : Component
{
    public Sound? soundHeart;
    public AudioSource? audio;
    public GameCtrl gameCtrl = null!;

    protected override void OnStart() => (audio, gameCtrl) = (Entity.Find<AudioSource>(), GameCtrl.instance);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Audio.PlayAt(soundHeart, Entity.Position);
        // A heart taken at 2 makes 3; at 3 it adds nothing but is still used up.
        if (gameCtrl.health < 3)
        {
            gameCtrl.health++;
            gameCtrl.addUpdateHealth();
        }
        Entity.Remove();
    }
}

/// <summary>The shield pickup: a sound, and it is gone.</summary>
public sealed class Shield : Component
{
    public Sound? clip;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Audio.PlayAt(clip, Entity.Position);
        Entity.Remove();
    }
}
