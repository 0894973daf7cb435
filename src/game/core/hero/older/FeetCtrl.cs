/*
 * Watches two zones on the older heroes' bodies and writes what they touch into the hero's state.
 * FeetCtrl, on a direct child of the hero, clears isJumping on landing and raises dust.
 * PlayerStuck, which may sit deeper, keeps isStuck up to date.
 */
namespace Greenwarden.Game;

/// <summary>Ends the jumps of the older hero and of the fox.</summary>
public sealed class FeetCtrl : Component
{
    public Entity player = null!;
    public Sound? soundFallGrass, soundFallWood, soundFallBricks;

    /// <summary>The name of the ground underfoot, or "0" after leaving a named one.</summary>
    public string whatsIsGround = "";

    HeartsHero hero = null!;

    protected override void OnStart() => hero = Entity.Parent!.Get<HeartsHero>();

    protected override void OnZoneEnter(Collider other)
    {
        if (!IsGround(other)) return;
        // The fox is no PlayerCtrl, so he lands without a sound. PlayerCtrl sets isFall while he
        // sinks, and clearing it below gives one sound for each fall.
        if (hero is PlayerCtrl { isFall: true } fallen)
        {
            var audio = Entity.Get<AudioSource>();
            // Grass waits for the source to be silent; wood plays over whatever sounds, and so do
            // the bricks, which stand for all other names.
            if (other.Name != GroundNames.Grass) audio.PlayOnce(other.Name == GroundNames.Wood ? soundFallWood : soundFallBricks);
            else if (!audio.IsPlaying) audio.PlayOnce(soundFallGrass);
            fallen.isFall = false;
        }
        hero.isJumping = false;
        hero.dustVFXMoving();
    }

    protected override void OnZoneStay(Collider other)
    {
        // Written again on each stay, so that leaving one of two grounds, which sets "0", is
        // corrected by the one he still stands on.
        if (IsGround(other) && hero is PlayerCtrl) whatsIsGround = other.Name;
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Name is GroundNames.Grass or GroundNames.Wood or GroundNames.RedBlock or GroundNames.Room) whatsIsGround = "0";
    }

    static bool IsGround(Collider other) => other.Tag is Tags.Ground or Tags.Crate;
}

/// <summary>Notes when the older hero is up against something.</summary>
public sealed class PlayerStuck : Component
{
    PlayerCtrl hero = null!;

    protected override void OnStart() => (hero = Entity.FindAbove<PlayerCtrl>()!).isStuck = false;

    protected override void OnZoneEnter(Collider other) => Note(other, true);

    protected override void OnZoneStay(Collider other) => Note(other, true);

    protected override void OnZoneExit(Collider other) => Note(other, false);

    void Note(Collider other, bool isStuck)
    {
        if (other.Tag is Tags.Ground or Tags.Crate or Tags.Tree) hero.isStuck = isStuck;
    }
}
