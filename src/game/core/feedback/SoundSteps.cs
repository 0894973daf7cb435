/*
 * Unmutes its source only while the hero moves, neither attacking nor falling, on ground whose
 * name equals this entity's, and then lets Step pace the clip. StepOn feeds the same timer.
 */
namespace Greenwarden.Game;

/// <summary>Sounds footsteps while the hero walks on ground of this entity's name.</summary>
public sealed class SoundSteps : Component
{
    public Sound? soundSteps;
    public bool isActiveSteps = true;
    public float timeBetweenShots = 1e-5f, timer;
    public AudioSource audio = null!;
    public FeetCtrlV2 feetPlayerClass = null!;
    public PlayerCtrlV2 playerCtrl = null!;

    bool IsWalkedOn => feetPlayerClass.whatsIsGround == Entity.Name && playerCtrl.speedMove != 0 && !playerCtrl.isAttack;

    public void stepsWoodSound() => StepOn(GroundNames.Wood);

    public void stepsStoneSound() => StepOn(GroundNames.Stone);

    protected override void OnStart() => (audio, feetPlayerClass, playerCtrl) = (Entity.Get<AudioSource>(), FeetCtrlV2.instance, PlayerCtrlV2.instance);

    protected override void OnFrame()
    {
        // Returning here leaves the source's mute as it last was.
        if (!isActiveSteps || playerCtrl.isGroundBlock) return;
        audio.Mute = !IsWalkedOn || playerCtrl.isfall;
        if (!audio.Mute) Step();
    }

    void StepOn(string ground)
    {
        if (Entity.Name == ground && IsWalkedOn) Step();
    }

    void Step()
    {
        // With a gap of 0.25 and frames of 0.1, the third call reaches 0.3 and plays; the reset
        // drops the extra 0.05.
        if ((timer += Time.Delta) <= timeBetweenShots) return;
        audio.PlayOnce(soundSteps);
        timer = 0;
    }
}
