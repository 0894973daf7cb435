namespace Greenwarden.Game;

/// <summary>Is flown by a timeline's track, stings whoever it meets, and drops out of the track when killed.</summary>
public sealed class WaspEnemy : VocalCreature
{
    public const string TrackName = "Wasp";
    public const int Fly = 0, Death = 1;

    public Body rb = null!;
    public Collider col2d = null!;
    public Timeline? playable;
    public bool isDie;

    /// <summary>Mutes or unmutes the wasp's tracks; the timeline plays on from the same moment.</summary>
    public void FindTrack(bool isMute)
    {
        foreach (var track in playable?.Tracks ?? [])
            if (track.Name == TrackName) track.Muted = isMute;
    }

    /// <summary>Takes a hit.</summary>
    public void damageEemy(float amount)
    {
        if (!AcceptHit(amount) || health > 0) return;
        SoundSource.Enabled = false;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        FindTrack(isMute: true);
        (isDie, col2d.IsTrigger, rb.Kind) = (true, false, BodyKind.Dynamic);
        anim.Set(AnimKeys.State, Death);
        Entity.Remove(SecondsToRemoval);
    }

    protected override void OnStart()
    {
        FindTrack(isMute: false);
        base.OnStart();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsWeapon(other)) damageEemy(HalfHealth);
        if (other.Tag == Tags.Player && !isDie) Hero.damagePlayer(hitPlayer);
    }
}
