/*
 * Moves platforms according to contact flags that other objects set through public methods. Those
 * methods record a contact and may start or stop the sound, while OnFrame reads the flags and does
 * the moving. PlatformSwitch drives one platform and its button, and HangPlatform drives a pair in
 * opposite directions. Ground flags only block movement towards that ground, so each touch call
 * needs its matching lost call before the platform can go that way again.
 */
namespace Greenwarden.Game;

/// <summary>A platform that sinks while its floor button is stood on, rises under the hero, and otherwise creeps back to rest.</summary>
public sealed class PlatformSwitch : Component
{
    public AudioSource audio = null!;
    public Entity btnSwitch = null!, pointUpBtn = null!, pointDownBtn = null!, platform = null!, oldPostionPlatform = null!;
    public float speedBtn, speedPlatform, speedPlatformDown;
    public bool isPlayerTouchBtn, isPlayerTouchPlatform, isPlatformTouchDownGround, isPlatformTouchUpGround;

    /// <summary>
    /// The assignment is also the argument: it sets the flag and passes true, which starts the
    /// sound.
    /// </summary>
    public void PlayerTouchBtn() => Hum(isPlayerTouchBtn = true);

    public void LostPlayerTouchBtn() => isPlayerTouchBtn = false;

    public void PlayerTouchPlatform() => Hum(isPlayerTouchPlatform = true);

    public void LostPlayerTouchPlatform() => isPlayerTouchPlatform = false;

    /// <summary>
    /// The flag becomes true and its negation goes to Hum, so touching the ground silences the
    /// platform and losing it starts the sound.
    /// </summary>
    public void PlatformTouchDownGround() => Hum(!(isPlatformTouchDownGround = true));

    public void LostPlatformTouchDownGround() => Hum(!(isPlatformTouchDownGround = false));

    public void PlatformTouchUpGround() => Hum(!(isPlatformTouchUpGround = true));

    public void LostPlatformTouchUpGround() => Hum(!(isPlatformTouchUpGround = false));

    protected override void OnStart() => audio.Stop();

    protected override void OnFrame()
    {
        Creep(btnSwitch, isPlayerTouchBtn ? pointDownBtn : pointUpBtn);
        // The button outranks a rider: with both flags set the platform sinks, or stays put once
        // grounded.
        if (isPlayerTouchBtn)
        {
            Hum(!isPlatformTouchDownGround);
            if (!isPlatformTouchDownGround) platform.Translate(0, -speedPlatformDown * Time.Delta);
        }
        else if (!isPlayerTouchPlatform)
        {
            Creep(platform, oldPostionPlatform);
            // The exact comparison relies on MoveToward landing on the rest point, not just near
            // it.
            if (platform.Position == oldPostionPlatform.Position) audio.Stop();
        }
        else if (!isPlatformTouchUpGround) platform.Translate(0, speedPlatform * Time.Delta);
    }

    /// <summary>
    /// The button and the returning platform share speedBtn, so changing it alters both.
    /// </summary>
    void Creep(Entity part, Entity to) => part.Position = Maths.MoveToward(part.Position, to.Position, speedBtn * Time.Delta);

    void Hum(bool isOn)
    {
        if (!isOn) audio.Stop();
        else if (!audio.IsPlaying) audio.Play();
    }
}

/// <summary>Two platforms on one rope: the one with the hero on it sinks until it grounds, and the other rises.</summary>
public sealed class HangPlatform : Component
{
    public Entity leftPlatform = null!, rightPlatform = null!;
    public float speedleft, speedRight;
    public AudioSource audio = null!;
    public bool isAttachPlayerleft, isAttachPlayerRight, isAttachGroundleft, isAttachGroundRight;

    public void attachPlayerleft() => Board(ref isAttachPlayerleft, "HHERE left");

    public void attachPlayerRight() => Board(ref isAttachPlayerRight, "HHERE right");

    public void lostAttachPlayerleft() => isAttachPlayerleft = false;

    public void lostAttachPlayerRight() => isAttachPlayerRight = false;

    public void attachGroundLeft() => Note(ref isAttachGroundleft, "g left");

    public void attachGroundRight() => Note(ref isAttachGroundRight, "g right");

    public void lostAttachGroundLeft() => isAttachGroundleft = false;

    public void lostAttachGroundRight() => isAttachGroundRight = false;

    protected override void OnStart() => audio.Stop();

    protected override void OnFrame()
    {
        // The left side is tested first, so it sinks if both are boarded, unless it is grounded.
        if (isAttachPlayerleft && !isAttachGroundleft)
        {
            Log.Debug("dddd");
            RaiseLeft(-Time.Delta);
        }
        else if (isAttachPlayerRight && !isAttachGroundRight) RaiseLeft(Time.Delta);
        else audio.Stop();
    }

    static void Note(ref bool flag, string line)
    {
        flag = true;
        Log.Debug(line);
    }

    void Board(ref bool side, string line)
    {
        Note(ref side, line);
        audio.Play();
    }

    /// <summary>
    /// Negative seconds lower the left and raise the right: with speeds 2 and 3, -0.02 moves them
    /// by -0.04 and +0.06.
    /// </summary>
    void RaiseLeft(float seconds)
    {
        leftPlatform.Translate(0, speedleft * seconds);
        rightPlatform.Translate(0, -speedRight * seconds);
    }
}
