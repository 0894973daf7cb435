using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Doors, keys, levers and jump pads. Each stands on the floor at its y.</summary>
public static class DoorPieces
{
    static readonly Sound Creak = Sound.Effect("door opens", 0.35f,
        Thud(150, 0.25f), new(Wave.Saw, 0.45f, 120, 210) { Volume = 0.12f, Cutoff = 1100, Attack = 0.1f, Tremolo = (34, 1) });

    static readonly Sound Jingle = Sound.Effect("key taken", 0.4f, [Cries.Metal with { From = 2100, To = 2050, Volume = 0.1f }, .. Chime(0.08f, 0.2f, 880, 1109, 1319, 1760)]);
    static readonly Sound Boing = Sound.Effect("jump pad", 0.2f, Thud(130, 0.3f), new(Wave.Triangle, 0.4f, 140, 520) { Volume = 0.28f, Vibrato = (22, 0.12f) });

    static readonly Template KeyTaken = Effects.Of("Key Taken", Jingle, burst => Effects.Blast(burst, "#ffd04a", 0.9f));

    /// <summary>Throws the hero 7 high; he can steer on the way, but not jump.</summary>
    public static readonly Template Springcap = new("Jump Pad", pad => Pad(pad, "springcap", new JumpMachine()));

    /// <summary>Each throws the hero 7.5 across and 7 up, and drops him there.</summary>
    public static readonly Template SpringRight = new("Side Pad", pad => Pad(pad, "sidecap", new JumpMachineSide { direction = JumpMachineSide.Right })),
        SpringLeft = new("Side Pad", pad => Pad(pad, "sidecap", new JumpMachineSide { direction = JumpMachineSide.Left }).FlipX = true);

    /// <summary>A door in an arch, 2.8 wide, that swings open as the hero comes. It bars nothing.</summary>
    public static readonly Template Gateway = new("Door", door =>
    {
        Hinge(Arch(door, reach: 4));
        door.Add<Door>();
    });

    static Drawing Sheet => Art.Load("doors/doors.svg");

    /// <summary>A locked door that takes the hero to a floor elsewhere once he has its key, which floats at a point in the air.</summary>
    public static ChangeRoom LockedDoor(this LevelBuilder level, float x, float y, Point key, Point to, Sound? music = null)
    {
        var passage = level.Passage(x, y, to, music);
        Hinge(passage.Entity);
        var padlock = passage.Entity.Child("Lock", 0, 1.15f);
        padlock.Show(Sheet["lock"], Orders.Props);
        padlock.Add<OpenLockDoor>();

        var pickup = level.Scene.Add("Key", key.X, key.Y).Marked(layer: Layers.Sensor);
        pickup.Add(new SpriteView(Sheet["key"]) { Order = Orders.Glow, Bob = 0.1f });
        pickup.Trigger(1, 1);
        pickup.Add<Game.Markers.Key>();
        pickup.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = () => KeyTaken.Spawn(pickup.Position) });
        (passage.type, passage.doorKey) = (ChangeRoom.Locked, pickup.Add(new DoorKey { lockDoor = padlock }));
        return passage;
    }

    /// <summary>
    /// An open arch that takes the hero to a floor elsewhere. He can run on for 3.5 before he goes, so stand it against a wall,
    /// and keep the arrival 2 clear of any other passage.
    /// </summary>
    public static ChangeRoom Passage(this LevelBuilder level, float x, float y, Point to, Sound? music = null) =>
        Arch(level.Scene.Add("Passage", x, y), reach: 1).Add(new ChangeRoom
        {
            anotherPlace = level.Scene.Add("Arrival", to.X, to.Y + Heroes.HalfHeight + 0.02f),
            sound1 = music,
            mainBackgroundAudio = level.Music,
        });

    /// <summary>A cottage seen in section, 8 wide about x, with solid eaves at 3.4. Its two doors open for the hero and shut behind him.</summary>
    public static House Cottage(this LevelBuilder level, float x, float y)
    {
        var cottage = level.Scene.Add("Cottage", x, y);
        cottage.Show(Sheet["cottage"], Orders.Props - 3);
        cottage.Child("Lamp", 0, 2.6f).Add(new Light(5, "#ffd9a0") { Flicker = 0.05f });
        cottage.Child("Roof").Marked(Tags.Ground, Layers.Ground).Add(new PolygonCollider(new(-4.5f, 3.4f), new(4.5f, 3.4f), new(3, 5.4f), new(-3, 5.4f)));
        var house = cottage.Add(new House { doorOpen = Sheet["wicketOpen"], doorClose = Sheet["wicketShut"] });
        house.doorIn = Wicket(-1, house.openIN_Open, house.openIN_Close);
        house.doorOut = Wicket(1, house.openOUT_Open, house.openOUT_Close);
        return house;

        Entity Wicket(int side, Action open, Action close)
        {
            var door = cottage.Child("Door", 3.8f * side).Marked(layer: Layers.Ground);
            door.Show(house.doorClose, Orders.Props - 2).FlipX = side > 0;
            door.Add(new BoxCollider(0.3f, 3.4f) { Offset = new(0, 1.7f) });
            door.HeroSensor("Step", new(-1.5f, 0, 1.5f, 3.2f), open + (() => Audio.PlayAt(Creak, door.Position)), close);
            return door;
        }
    }

    /// <summary>A lever that each blow of the sword throws over, and that then says whether it is on.</summary>
    public static Switch SwordLever(this LevelBuilder level, float x, float y, Action<bool> thrown)
    {
        var lever = level.Scene.Add("Lever", x, y);
        var view = lever.Show(Sheet["lever"], Orders.Props);
        lever.Trigger(1, 1.4f, y: 0.7f);
        var handle = lever.Add<Switch>();
        lever.Add(new EventCTRLV2
        {
            tag = Tags.SwordDamage,
            triggerEnter = () =>
            {
                Audio.PlayAt(Machinery.Clunk, lever.Position);
                thrown(view.FlipX);
            },
        });
        return handle;
    }

    static Entity Arch(Entity door, float reach)
    {
        door.Marked(layer: Layers.Sensor).Show(Sheet["arch"], Orders.Props - 3);
        door.Trigger(reach, 2.4f, y: 1.2f);
        return door;
    }

    static void Hinge(Entity door)
    {
        door.Child("Leaf", -0.9f).Show(Sheet["leaf"], Orders.Props - 2);
        var anim = door.Add<Animator>();
        anim.Add("shut", Clip.Still);
        anim.Add("open", new Clip(0.4f).ScaleX("Leaf", 1, 0.16f), () => anim.GetBool(Door.Open)).OnEnter(() => Audio.PlayAt(Creak, door.Position));
    }

    static SpriteView Pad(Entity pad, string picture, JumpPad machine)
    {
        pad.Trigger(1.1f, 0.5f, y: 0.25f);
        pad.Add<AudioSource>();
        pad.Add(machine).soundJumpClip = Boing;
        var anim = pad.Add<Animator>();
        anim.Add("rest", new Clip(1.4f, Loops: true).Squash("Cap", (0, 1), (0.5f, 0.94f), (1, 1))).To("throw", () => anim.GetBool(JumpPad.Jump));
        anim.Add("throw", new Clip(0.45f).Squash("Cap", (0, 0.6f), (0.25f, 1.45f), (0.55f, 0.85f), (1, 1)))
            .At(0, machine.soundJump).At(1, machine.stopJump).Then("rest");
        return pad.Child("Cap").Show(Sheet[picture], Orders.Props);
    }
}
