namespace Greenwarden.Game;

/// <summary>Throws the hero when his feet touch it.</summary>
public abstract class JumpPad : Component
{
    /// <summary>The animator parameter that plays the throw.</summary>
    public const string Jump = "jump";

    public Sound? soundJumpClip;

    protected static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    public void stopJump() => Entity.Get<Animator>().Set(Jump, false);

    public void soundJump() => Entity.Get<AudioSource>().PlayOnce(soundJumpClip);

    protected abstract void Throw();

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.PlayerFeet) return;
        Entity.Get<Animator>().Set(Jump, true);
        Throw();
    }
}

/// <summary>Throws him straight up, however fast he came down.</summary>
public sealed class JumpMachine : JumpPad
{
    /// <summary>A force that acts for one physics step.</summary>
    public float powerJump = 1000;

    protected override void Throw()
    {
        (Hero.isNowJump, Hero.rb.Velocity) = (true, default);
        Hero.rb.AddForce(new(0, powerJump));
    }
}

/// <summary>Throws him up and to one side for half a second, and then drops him.</summary>
public sealed class JumpMachineSide : JumpPad
{
    public const string Left = "Left", Right = "Right";

    const float Speed = 15, Seconds = 0.5f;

    public string direction = "";
    public bool isMove;

    public void directionLeft() => Hero.rb.Velocity = default;

    public void stopMoving() => (Hero.rb.Velocity, isMove) = (default, false);

    protected override void Throw()
    {
        isMove = true;
        After(Seconds, stopMoving);
    }

    protected override void OnFrame()
    {
        if (!isMove || direction is not (Left or Right)) return;
        Hero.anim.Set(AnimKeys.State, HeroState.Jump);
        Hero.rb.Velocity = new(direction == Right ? Speed : -Speed, Speed);
        // He is turned, not mirrored: a mirrored picture would have him run backwards ever after.
        Hero.Face(direction == Right);
        if (direction == Left) Log.Debug($"{Hero.rb.Velocity.X}");
    }
}
