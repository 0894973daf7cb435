using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Stone gates, 4 high, that rise into a pier of ground 2 wide. The pier's top is 10 above the floor, out of a jump's reach.</summary>
public static class WallPuzzles
{
    const float GateHeight = 4, PierTop = 10, Lift = 3.2f;
    const int Lens = 6;

    static readonly Color Rune = "#5fe8d8";
    static readonly Sound Clunk = Sound.Effect("lever", 0.4f,
        Thud(150, 0.4f), Cries.Metal with { From = 520, To = 500 }, Cries.Stone with { Length = 1.2f, Delay = 0.2f, Decay = 0.8f });

    static Drawing Sheet => Art.Load("zones/zones.svg");

    /// <summary>
    /// A button 1.4 wide, which the hero or a block holds down, and a gate that is open enough to pass after 4 seconds of that.
    /// It closes as slowly, so a block is needed only if it is more than 20 away. The guards are about only while the button is down.
    /// </summary>
    public static PuzzleLevel3 ButtonPuzzle(this LevelBuilder level, Point button, Point gate, params Entity[] guards)
    {
        var plate = level.Scene.Add("Button Puzzle", button.X, button.Y);
        plate.Trigger(1.2f, 0.25f, y: 0.125f);
        plate.Show(Sheet["plinth"], Orders.Props + 1);
        plate.Add(new Light(3, Rune));
        var puzzle = plate.Add(new PuzzleLevel3
        {
            btn1 = plate.Child("Button").Show(Sheet["button"], Orders.Props).Entity,
            pointBtn1 = plate.Child("Pressed", 0, -0.22f),
            wall = level.StoneGate(gate),
            moveY = Lift,
            enemies = [.. guards.Select(guard => guard.Hidden())],
            audio = plate.Child("Rumble").Add(new AudioSource { Clip = TrapSounds.Grind, Loops = true, Enabled = false }),
            changeCamera = plate.Child("Cameras").Add(new ChangeCamera
            {
                firstCamera = level.Camera.Entity,
                secondCamera = level.ViewOf(gate).Entity,
                onlyDepth = level.DepthCamera,
            }),
        });
        plate.Add(new WeightSensor { Pressed = puzzle.triggerBtn1, Released = puzzle.lostTriggerBtn1 });
        return puzzle;
    }

    /// <summary>A lever on a floor, which the sword or a shot throws, and a gate that it opens for good. The view shows it opening.</summary>
    public static SwitchWall LeverWall(this LevelBuilder level, Point lever, Point gate)
    {
        const float scale = SwitchWall.LeverScale;
        var handle = level.Scene.Add("Lever", lever.X, lever.Y);
        handle.Scale = new(scale, scale, 1);
        handle.Trigger(1.4f / scale, 1.5f / scale, y: 0.75f / scale);
        handle.Show(Sheet["lever"], Orders.Props, 1 / scale);
        handle.Add(new Light(3, Rune));
        handle.Child("Gleam", -0.68f / scale, 1.28f / scale).Halo(Rune, 1.4f / scale);
        handle.SparksWhenHit(0.8f);
        var wall = handle.Add(new SwitchWall
        {
            wall = level.StoneGate(gate),
            postionWall_Y = gate.Y + Lift,
            cameraDepth = level.DepthCamera,
            virtualCamera1 = level.Camera,
            virtualCamera2 = level.ViewOf(gate),
            startSize = Lens,
            triggerSize = Lens,
            audio = handle.Speaker(),
            soundSwitch = Clunk,
        });
        var anim = handle.Add<Animator>();
        anim.Add("waiting", new Clip(1.4f, Loops: true).Fade("Gleam", 0.15f, 0.7f));
        anim.Add("thrown", new Clip(1.6f).Fade("Gleam", 1, 0), () => wall.isOpen).At(0, wall.changeCamera).At(1, wall.ExitChangeCamera);
        return wall;
    }

    static Entity StoneGate(this LevelBuilder level, Point at)
    {
        level.Block(at.X - 1, at.Y + GateHeight, at.X + 1, at.Y + PierTop);
        var frame = level.Scene.Add("Gate", at.X, at.Y);
        frame.Post(-0.8f, 0, GateHeight);
        frame.Post(0.8f, 0, GateHeight);
        frame.Child("Lintel", 0, GateHeight).Show(Sheet["lintel"], Orders.Props);
        var gate = frame.Child(GroundNames.Stone).Marked(Tags.Ground, Layers.Ground);
        // Pointed, so that it shoulders aside a hero whom it closes on.
        gate.Add(new PolygonCollider(new(-0.58f, 0), new(0.58f, 1.7f), new(0.58f, GateHeight), new(-0.58f, GateHeight))
        { Surface = Surface.Slippery });
        gate.Show(Sheet["gate"], TrapParts.Buried);
        gate.Child("Rune", 0, 2.2f).Add(new Light(4, Rune));
        return gate;
    }

    static VirtualCamera ViewOf(this LevelBuilder level, Point gate)
    {
        var view = level.SecondCamera(new(gate.X, gate.Y + 2.7f), Lens);
        (view.Priority, view.BlendTime) = (3, 0.5f);
        return view;
    }
}
