namespace Greenwarden.Game;

/// <summary>An exit door, driven by its own clip's events.</summary>
public sealed class WinDoor : Component
{
    public Sound? soundOpenDoorClip;
    public Entity player = null!;
    public AudioSource audio = null!;
    public Animator anim = null!;

    public void hiddenPlayer() => player.Active = false;

    public void soundOpenDoor() => audio.PlayOnce(soundOpenDoorClip);

    protected override void OnStart() => (player, audio, anim) = (PlayerCtrlV2.instance.Entity, Entity.Get<AudioSource>(), Entity.Get<Animator>());
}

/// <summary>Reads the highest won level for the level-select pages.</summary>
public sealed class Win : Component
{
    public string lang = "";

    public static int getOpenClickLevel() => StoredNumber.HighestLevel.Read();

    protected override void OnStart() => lang = Prefs.GetString(PrefKeys.Lang);
}
