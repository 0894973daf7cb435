/*
 * Plays the hero's clips on a few shared sources, one method to a sound. One-off clips go through
 * PlayOnce, mostly with an explicit pitch because clips of different pitch share a source; the
 * wall slide and the push are switched through Enabled instead. FeetCtrlV2 calls FallSound on
 * landing.
 */
namespace Greenwarden.Game;

/// <summary>The hero's sound board. Setting a source's pitch also changes whatever still plays on it.</summary>
public sealed class SoundsPlayer : Manager<SoundsPlayer>
{
    public AudioSource stepsAudioSource = null!, jumpAudioSource = null!, swordAudioSource = null!, wallSlideAudioSource = null!;
    public AudioSource dodgeAudioSource = null!, grabAudioSource = null!, pushAudioSource = null!, arrowAudioSource = null!;
    public Sound? stepsGrassSound, steps1Sound, stepsSnowSound, jumpSound, swordSound, fallSound, dodgeSound, grabSound;
    public Sound? sword2Sound, jump2Sound, arrowSound, climbLadder, hitSound, dieSound, arrowSeaSound, divigSeaSound;

    /// <summary>
    /// Leaves the steps source at pitch 2, so a diving sound still playing there is raised as well;
    /// the next snow step, for one, sets it back to 1.
    /// </summary>
    public void StepsGrassSound() => stepsAudioSource.PlayOnce(stepsGrassSound, pitch: 2);
    public void StepsSnowSound() => stepsAudioSource.PlayOnce(stepsSnowSound, pitch: 1);
    public void Steps1Sound() => stepsAudioSource.PlayOnce(steps1Sound, pitch: 1);
    public void DivingSound() => stepsAudioSource.PlayOnce(divigSeaSound, pitch: 1);
    public void JumpSound() => jumpAudioSource.PlayOnce(jumpSound, pitch: 1);
    public void Jump2Sound() => jumpAudioSource.PlayOnce(jump2Sound, pitch: 1);
    public void FallSound() => jumpAudioSource.PlayOnce(fallSound, pitch: 1);
    /// <summary>
    /// Uses the jump source; dodgeAudioSource carries the hit and death sounds instead.
    /// </summary>
    public void DodgeSound() => jumpAudioSource.PlayOnce(dodgeSound, pitch: 1);
    public void SwordSound() => swordAudioSource.PlayOnce(swordSound, pitch: 1);
    public void Sword2Sound() => swordAudioSource.PlayOnce(sword2Sound, pitch: 2);
    public void GrabSound() => grabAudioSource.PlayOnce(grabSound);
    public void ArrowSound() => arrowAudioSource.PlayOnce(arrowSound, pitch: 1);
    public void ArrowSeaSound() => arrowAudioSource.PlayOnce(arrowSeaSound, pitch: 1);
    public void ClimbLadder() => arrowAudioSource.PlayOnce(climbLadder, pitch: 1);
    public void HitPlayer() => dodgeAudioSource.PlayOnce(hitSound, pitch: 1);
    /// <summary>
    /// Stays enabled until StopWallSlideAudioSource is called, so whoever starts it must also see
    /// to its end. The push pair works the same way.
    /// </summary>
    public void WallSlideAudioSource() => wallSlideAudioSource.Enabled = true;
    public void StopWallSlideAudioSource() => wallSlideAudioSource.Enabled = false;
    public void PushAudioSource() => pushAudioSource.Enabled = true;
    public void StopPushAudioSource() => pushAudioSource.Enabled = false;

    public void DieSound()
    {
        dodgeAudioSource.PlayOnce(dieSound, pitch: 1);
        Log.Debug("SOund Die");
    }
}
