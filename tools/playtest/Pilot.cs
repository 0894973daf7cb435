namespace Greenwarden.Playtest;

/// <summary>
/// Plays the hero as a person would: it looks at the scene, and acts only through keys and pointers.
/// This file holds the hands, which differ between the control modes; the others hold what is done with them.
/// </summary>
public sealed partial class Pilot : Session
{
    string step = "the start";
    int steering;

    public Pilot(string? scene, Setup? setup = null) : base(scene, setup) { }

    public Pilot(ScenePlan scene, Setup? setup = null) : base(scene, setup) { }

    public static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    /// <summary>Where the hero's soles are.</summary>
    public static Vector2 Feet => Hero.Entity.XY - new Vector2(0, Heroes.HalfHeight);

    public static float Health => GameCtrl.instance.health;

    /// <summary>Whether the hero stands on something and has both his jumps.</summary>
    public static bool IsStanding => Hero.isGrounded && !Hero.isJump && !Hero.isNowJump;

    /// <summary>Holds left (-1), right (1) or neither, until told otherwise.</summary>
    public void Steer(int way)
    {
        if (Setup.Keyboard)
        {
            SetKey(Key.A, way < 0);
            SetKey(Key.D, way > 0);
        }
        else if (Control(HeroControls.Stick) != null) Touch(HeroControls.Stick, way != 0, new(way, 0));
        else if (way != steering || (way != 0 && !Hero.runLeft && !Hero.runRight))
        {
            // The game may have stopped the run under a finger that is still down; then it is pressed afresh.
            Touch(HeroControls.Left, false);
            Touch(HeroControls.Right, false);
            if (way != 0) Touch(way < 0 ? HeroControls.Left : HeroControls.Right, true);
        }
        steering = way;
    }

    public void Jump() => Tap(Key.Space, HeroControls.Jump, HeroControls.WallJump, HeroControls.Climb);

    public void Sword() => Tap(Key.MouseLeft, HeroControls.Sword, HeroControls.Combo);

    public void Shoot() => Tap(Key.MouseRight, HeroControls.Energy, HeroControls.SeaShot);

    public void Shield(bool raised) => Hold(Key.E, HeroControls.Shield, raised);

    /// <summary>Holds or lets go of a key in keyboard mode, or of the button that stands for it.</summary>
    public void Hold(Key key, string button, bool down)
    {
        if (Setup.Keyboard) SetKey(key, down);
        else Touch(button, down);
    }

    /// <summary>Taps a key in keyboard mode, or the first of the buttons that is on offer, and takes the tick that sees the press.</summary>
    public void Tap(Key key, params string[] buttons)
    {
        var button = Setup.Keyboard ? "" : buttons.FirstOrDefault(name => Control(name) != null) ?? "";
        Hold(key, button, true);
        Tick();
        Hold(key, button, false);
    }

    /// <summary>Names what is being tried, for the report of a failure.</summary>
    public void Step(string name) => step = name;

    public override PlaytestException Failure(string what) => base.Failure(PlayerCtrlV2.Live is null ? what
        : $"{what}, in step \"{step}\"; the hero stood at ({Feet.X:0.00}, {Feet.Y:0.00}) in state {PlayerCtrlV2.State} with health {Health}");

    /// <summary>As <see cref="Session.WaitFor"/>, but the hero's death is a failure.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null, float timeout = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitFor(() => condition() || (GameCtrl.isDead ? throw Failure("the hero died") : false), timeout, meanwhile, what);
}
