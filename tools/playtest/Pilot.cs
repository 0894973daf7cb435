namespace Greenwarden.Playtest;

/// <summary>
/// Plays the hero as a person would: it looks at the scene, and acts only through keys and pointers.
/// This file holds the hands, which differ between the control modes; the others hold what is done with them.
/// </summary>
public sealed partial class Pilot : Session
{
    string step = "the start";
    int steering;

    public Pilot(string? scene, Setup? setup = null) : base(scene, setup) => slips = Begin();

    public Pilot(ScenePlan scene, Setup? setup = null) : base(scene, setup) => slips = Begin();

    public static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    /// <summary>Where the hero's soles are.</summary>
    public static Vector2 Feet => Hero.Entity.XY - new Vector2(0, Heroes.HalfHeight);

    public static float Health => GameCtrl.instance.health;

    /// <summary>Whether the hero stands on something and has both his jumps.</summary>
    public static bool IsStanding => Hero.isGrounded && !Hero.isJump && !Hero.isNowJump;

    /// <summary>Holds left (-1), right (1) or neither, until told otherwise.</summary>
    public void Steer(int way)
    {
        var isTurn = way != steering;
        heading = null;
        if (Setup.Keyboard) SendChange("run", way, () =>
        {
            SetKey(Key.A, way < 0);
            SetKey(Key.D, way > 0);
        });
        else if (Control(HeroControls.Stick) != null) SendChange("run", way, () => Touch(HeroControls.Stick, way != 0, new(way, 0)));
        else if (way != steering || (way != 0 && !Hero.runLeft && !Hero.runRight && turns.Count == 0)) Send(() =>
        {
            // The game may have stopped the run under a finger that is still down; then it is pressed afresh.
            Touch(HeroControls.Left, false);
            Touch(HeroControls.Right, false);
            if (way != 0) Touch(way < 0 ? HeroControls.Left : HeroControls.Right, true);
        });
        if (isTurn && IsNovice) turns.Enqueue((lastDue, way));
        steering = way;
    }

    public void Jump() => Tap(Key.Space, HeroControls.Jump, HeroControls.WallJump, HeroControls.Climb);

    /// <summary>A swing; the novice swings only at something that the screen shows within the sword's reach.</summary>
    public void Sword()
    {
        if (!IsNovice || IsInPlainReach(SwordReach + 0.3f, 2.4f)) Swing();
    }

    void Swing() => Tap(Key.MouseLeft, HeroControls.Sword, HeroControls.Combo);

    /// <summary>A shot; the novice shoots on land only at something that the screen shows ahead.</summary>
    public void Shoot()
    {
        if (!IsNovice || Hero.isSeaSwimming || IsInPlainReach(ShotReach, 1.6f)) Tap(Key.MouseRight, HeroControls.Energy, HeroControls.SeaShot);
    }

    public void Shield(bool raised) => Hold(Key.E, HeroControls.Shield, raised);

    /// <summary>Holds or lets go of a key in keyboard mode, or of the button that stands for it.</summary>
    public void Hold(Key key, string button, bool down) => SendChange($"{key} {button}", down, () =>
    {
        if (Setup.Keyboard) SetKey(key, down);
        else Touch(button, down);
    });

    /// <summary>
    /// Taps a key in keyboard mode, or the first of the buttons that is on offer, and takes the tick that sees the press; the
    /// novice's press comes a reaction time after he decides on it, and a jump's early or late on top of that. He goes on
    /// deciding meanwhile, and doesn't tap a key again that he knows is on its way.
    /// </summary>
    public void Tap(Key key, params string[] buttons)
    {
        if (!IsNovice)
        {
            var button = ButtonFor(buttons);
            Put(key, button, true);
            Tick();
            Put(key, button, false);
            return;
        }
        if (IsOnTheWay(key)) return;
        tapsDue[key] = SendTap(key, buttons, isJump: buttons.Contains(HeroControls.Jump));
    }

    /// <summary>Sends a press and its release as one decision, and gives the tick that it lands in.</summary>
    long SendTap(Key key, string[] buttons, bool isJump = false)
    {
        var button = ButtonFor(buttons);
        var due = Send(() => Put(key, button, true), isJump);
        Send(() => Put(key, button, false));
        return due;
    }

    string ButtonFor(string[] buttons) => Setup.Keyboard ? "" : buttons.FirstOrDefault(name => Control(name) != null) ?? "";

    void Put(Key key, string button, bool down)
    {
        if (Setup.Keyboard) SetKey(key, down);
        else Touch(button, down);
    }

    /// <summary>Names what is being tried, for the report of a failure.</summary>
    public void Step(string name) => step = name;

    public override PlaytestException Failure(string what) => base.Failure(PlayerCtrlV2.Live is null ? what
        : $"{what}, in step \"{step}\"; the hero stood at ({Feet.X:0.00}, {Feet.Y:0.00}) in state {PlayerCtrlV2.State} with health {Health}");

    /// <summary>As <see cref="Session.WaitFor"/>, but the hero's death is a failure.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null, float timeout = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitFor(() => condition() || (GameCtrl.isDead ? throw Failure("the hero died") : false), timeout, meanwhile, what);

    /// <summary>Starts watching for hurts and, for the novice, the way of his inputs to the game; gives his slips.</summary>
    Chance? Begin()
    {
        Ticking += WatchHarm;
        // The masher counts a hurt by what touched the hero, before those touches are forgotten.
        if (Setup.Mashes) Ticked += Watch;
        Ticked += NoteHurts;
        if (Setup.Novice is not { } seed) return null;
        Ticking += Deliver;
        if (Setup.Mashes) Ticking += Mash;
        return new(seed);
    }
}
