namespace Greenwarden.Game;

/// <summary>Opens for good when the hero comes to it.</summary>
public sealed class Door : Component
{
    /// <summary>The animator parameter of every door.</summary>
    public const string Open = "Open";

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Entity.Get<Animator>().Set(Open, true);
    }
}

/// <summary>The key to one door. Its flag is read after the key itself is gone.</summary>
public sealed class DoorKey : Component
{
    /// <summary>The lock on the door.</summary>
    public Entity lockDoor = null!;

    public bool isOpen;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        (lockDoor.Active, isOpen) = (false, true);
        Entity.Remove();
    }
}

/// <summary>A locked door or a free passage that takes the hero to another place.</summary>
public sealed class ChangeRoom : Component
{
    /// <summary>The <see cref="type"/> that needs its key.</summary>
    public const string Locked = "Door";

    const float LeaveSeconds = 0.5f, ArriveSeconds = 1;

    public Entity anotherPlace = null!;
    public DoorKey? doorKey;

    /// <summary>The music of the other place, if it has its own.</summary>
    public Sound? sound1;

    public AudioSource mainBackgroundAudio = null!;
    public string type = "";
    public Entity player = null!;
    public Animator? anim;

    public void transition()
    {
        (player.Active, player.Position) = (false, anotherPlace.Position);
        if (sound1 is null) return;
        mainBackgroundAudio.Clip = sound1;
        mainBackgroundAudio.Play();
    }

    public void showPlayer() => player.Active = true;

    protected override void OnStart() => (player, anim) = (PlayerCtrlV2.instance.Entity, Entity.Find<Animator>());

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player || (type == Locked && !doorKey!.isOpen)) return;
        After(LeaveSeconds, transition);
        After(ArriveSeconds, showPlayer);
        if (type == Locked) anim!.Set(Door.Open, true);
    }
}

/// <summary>A house with an inner and an outer door, each a picture and a box.</summary>
public sealed class House : Component
{
    public Entity doorIn = null!, doorOut = null!;
    public Sprite doorOpen = null!, doorClose = null!;

    public void openIN_Open() => Swing(doorIn, isOpen: true);

    public void openOUT_Open() => Swing(doorOut, isOpen: true);

    public void openIN_Close() => Swing(doorIn, isOpen: false);

    public void openOUT_Close() => Swing(doorOut, isOpen: false);

    void Swing(Entity door, bool isOpen)
    {
        (door.Get<SpriteView>().Sprite, door.Get<BoxCollider>().Enabled) = (isOpen ? doorOpen : doorClose, !isOpen);
        if (isOpen) Log.Debug("OK");
    }
}

/// <summary>A lever that every blow of the sword throws the other way.</summary>
public sealed class Switch : Component
{
    public void flipXSr() => Entity.Get<SpriteView>().FlipX ^= true;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.SwordDamage) return;
        Log.Debug("isTrigger 2");
        flipXSr();
    }
}

/// <summary>Marks a door's lock.</summary>
public sealed class OpenLockDoor : Component;
