namespace Greenwarden.Game;

/// <summary>A pendulum, swung by its animation.</summary>
public sealed class AxeTrap : ContactTrap;

/// <summary>Blades that their animation raises and lowers.</summary>
public sealed class BladesTrap : ContactTrap
{
    public Sound? soundUpClip, soundDownClip;
    public AudioSource audio = null!;

    public void soundUp() => audio.PlayOnce(soundUpClip);

    public void soundDown() => audio.PlayOnce(soundDownClip);

    protected override void OnStart() => audio = Entity.Get<AudioSource>();
}

/// <summary>Crags that burst from the ground. The end of each clip calls for the next.</summary>
public sealed class TrapMountains : ContactTrap
{
    public const int Idle = 0, Touched = 1, End = 2;

    public Animator anim = null!;
    public AudioSource audio = null!;
    public Sound? blade1;
    public int State;

    public void isTouch() => State = Touched;

    public void returnEnd() => State = End;

    public void returnIdle() => State = Idle;

    public void soundBlades() => audio.PlayOnce(blade1);

    protected override bool IsHero(Collider other) => other.Name == HeroName;

    protected override void OnFrame() => anim.Set(AnimKeys.State, State);
}

/// <summary>A bolt that strikes two seconds after it is armed, until it is stopped.</summary>
public sealed class LightingTrap : ContactTrap
{
    public const float ArmingSeconds = 2;

    public Animator anim = null!;
    public Collider collider = null!;
    public bool isWork;

    public void toWork() => After(ArmingSeconds, runWork);

    public void runWork() => isWork = true;

    public void toStop() => isWork = false;

    protected override void OnStart() => (anim, collider) = (Entity.Get<Animator>(), Entity.Get<Collider>());

    protected override void OnFrame()
    {
        collider.Enabled = isWork;
        anim.Set(AnimKeys.State, isWork ? 1 : 0);
    }
}

/// <summary>Jaws that are shut while the hero is in their sensor.</summary>
public sealed class TrapCatch : ContactTrap
{
    const float OpenVolume = 0.25f, CloseVolume = 1;

    public CheckTrap checkTrap = null!;
    public Sound? closeTrapSound, openTrapSound;
    public Animator anim = null!;
    public AudioSource audio = null!;

    public void OpenTrapSound() => Play(openTrapSound, OpenVolume);

    public void CloseTrapSound() => Play(closeTrapSound, CloseVolume);

    protected override void OnStart() => (anim, audio) = (Entity.Get<Animator>(), Entity.Get<AudioSource>());

    protected override void OnFrame()
    {
        anim.Set(TrapKeys.IsTrigger, checkTrap.isPlayerTriggerCheck);
        if (checkTrap.isPlayerTriggerCheck || !checkTrap.isPlayerExitTrigger) return;
        OpenTrapSound();
        checkTrap.isPlayerExitTrigger = false;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (IsHero(other)) anim.Set(TrapKeys.IsTrigger, true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (!IsHero(other)) return;
        anim.Set(TrapKeys.IsTrigger, false);
        OpenTrapSound();
    }

    void Play(Sound? sound, float volume)
    {
        audio.Volume = volume;
        audio.PlayOnce(sound);
    }
}

/// <summary>The sensor of a <see cref="TrapCatch"/>.</summary>
public sealed class CheckTrap : Component
{
    /// <summary>The hero is inside.</summary>
    public bool isPlayerTriggerCheck;

    /// <summary>The hero has left, and the trap has not yet answered.</summary>
    public bool isPlayerExitTrigger;

    protected override void OnZoneEnter(Collider other) => isPlayerTriggerCheck |= other.Tag == Tags.Player;

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag == Tags.Player) (isPlayerTriggerCheck, isPlayerExitTrigger) = (false, true);
    }
}

/// <summary>The animator parameters of traps.</summary>
public static class TrapKeys
{
    public const string IsTrigger = "isTrigger", IsFall = "isFall";
}
