/*
 * Builds the control canvas, points each button at a method of the hero or of one of his moves,
 * and stores the created entities back in their fields so that they can be shown and hidden in
 * play. Build runs once per hero, after Heroes has added his moves and his Carry, which are looked
 * up here. Within it the touch buttons come first, then the hints, then the move buttons, since
 * the last step reads what the first two stored.
 */
namespace Greenwarden.Content;

/// <summary>The hero's on-screen controls: arrows or a joystick with action buttons, or hints for the keyboard, and the buttons of special moves.</summary>
public static class HeroControls
{
    /// <summary>
    /// These are the names that the button entities are created under, so other code can refer to a
    /// control without repeating the text.
    /// </summary>
    public const string Left = "Run Left", Right = "Run Right", Stick = "Joystick", Jump = "Jump", Sword = "Sword", Combo = "Combo";
    public const string Energy = "Energy", Shield = "Shield", LadderUp = "Ladder Up", LadderDown = "Ladder Down";
    public const string Climb = "Climb", WallJump = "Wall Jump", DodgeButton = "Dodge", CarryButton = "Carry", SeaShot = "Sea Shot";

    // One row along the bottom, which keeps them under the floor that the hero stands on.
    static readonly Vector2 JumpPlace = new(-90, 88), SwordPlace = new(-226, 76), EnergyPlace = new(-342, 68), ShieldPlace = new(-450, 68);

    internal static void Build(Entity container, PlayerCtrlV2 hero)
    {
        var canvas = container.Child("Mobile UI").Screen(CanvasLayers.Controls);
        canvas.Add<PCButns>();
        var buttons = canvas.Fill("Buttons");
        buttons.Get<Box>().Opacity = 0.88f;
        var group = buttons.Child("Hero Buttons");
        // Climb, Wall Jump and Dodge are put beside this entity and not in it, so they can stay on
        // screen while it is hidden.
        hero.allBtns = group.Child("All Buttons");
        var faces = group.Add(new BtnsController { allBtns = hero.allBtns });
        // The controller swaps these pictures as buttons go down and up; all four kinds of button
        // share one pair.
        faces.upMove = faces.upJump = faces.upAttack = faces.upEnergy = Ui.Kit["round"];
        faces.pressedMove = faces.pressedJump = faces.pressedAttack = faces.pressedEnergy = Ui.Kit["roundPressed"];

        AddTouchButtons(hero.btnsMobile = hero.allBtns.Child("Touch"), hero, faces);
        AddHints(hero.btnsPC = hero.allBtns.Child("Hints"), hero);
        // Must stay last of the three: it takes the jump button from AddTouchButtons and the fight
        // hints from AddHints.
        AddMoveButtons(group, hero);

        // The joystick stands outside the group that swimming hides.
        var touchOnly = group.Child("Touch Only");
        // In keyboard mode only the parent is switched off. The joystick is still made, so
        // hero.joystick is set in both modes.
        touchOnly.Active = !GeneralSetting.IsKeyboardMode;
        hero.joystick = touchOnly.Stick<Joystick>(Stick, 160, 150, Anchor.BottomLeft);
        hero.JoystickController = hero.joystick.Entity;
        hero.SeaBtns = group.Child("Sea Buttons").Hidden();
        // It can use the sword's place because the sword button lives under allBtns, apart from
        // the sea buttons.
        hero.btnSeaArrow = Action(hero.SeaBtns, SeaShot, "energy", SwordPlace, 116, hero.btnSkill1Sea).ShowingKey(Key.MouseRight).Entity;
        canvas.Add(new MobileUICamera { btns = buttons, btnsMove = hero.SeaBtns });
    }

    /// <summary>
    /// Makes a round button and ties its two events; without a release handler, letting go does
    /// nothing. Places count from the bottom right corner unless an anchor is given, hence their
    /// negative x. The method shares its name with the delegate type: "Action(...)" calls it,
    /// "(Action)" casts.
    /// </summary>
    static Button Action(Entity parent, string name, string icon, Vector2 at, float size, Action pressed, Action? released = null, Vector2? anchor = null)
    {
        var button = parent.RoundButton(name, Ui.Icons[icon], at.X, at.Y, size, anchor ?? Anchor.BottomRight);
        (button.Pressed, button.Released) = (pressed, released);
        return button;
    }

    static void AddTouchButtons(Entity touch, PlayerCtrlV2 hero, BtnsController faces)
    {
        var arrows = hero.ArrowsController = touch.Child("Arrows");
        faces.btnLeft = Action(arrows, Left, "left", new(90, 86), 130, hero.btnRunLeft, hero.btnStopRun, Anchor.BottomLeft).Entity.Get<Image>();
        faces.btnRight = Action(arrows, Right, "right", new(236, 86), 130, hero.btnRunRight, hero.btnStopRun, Anchor.BottomLeft).Entity.Get<Image>();

        // A method group cannot be added to another, so the first is cast to a delegate. The parts
        // run in order: the hero acts, then the button changes its face.
        hero.butnJump = Action(touch, Jump, "jump", JumpPlace, 140, (Action)hero.btnJump + faces.pressedBtnJump, (Action)hero.btnStopJump + faces.upBtnJump).Entity;
        // Lies on the sword's own place and starts hidden; HeroAnimation calls showBtnAttack2 at
        // 0.45 of the first swing.
        hero.btnAttack2 = Action(touch, Combo, "combo", SwordPlace, 116, hero.clickBtnAttack2).Entity.Hidden();
        hero.btnAttackSword = Action(touch, Sword, "sword", SwordPlace, 116, (Action)hero.btnAttack + faces.pressedBtnAttack, faces.upBtnAttack).Entity;
        hero.btnEnergy = Action(touch, Energy, "energy", EnergyPlace, 100, (Action)hero.btnSkill1 + faces.pressedBtnEnergy, faces.upBtnEnergy).Entity;
        // Works by holding: the press raises the shield and the release lowers it.
        hero.buttonShield = Action(touch, Shield, "shield", ShieldPlace, 100, hero.btnShield, hero.btnDisableShield).Entity;
        (faces.btnJump, faces.btnAttack, faces.btnEnergy) = (hero.butnJump.Get<Image>(), hero.btnAttackSword.Get<Image>(), hero.btnEnergy.Get<Image>());
    }

    static void AddHints(Entity hints, PlayerCtrlV2 hero)
    {
        // Filled by the local Hint function below, so KeyHints must be added after the last call
        // to it.
        List<KeyHints.Hint> taught = [];
        // Both ways are one move to learn: a player who has run right a few times needs no word about the left.
        Hint("run", "left", [Key.A, Key.Left], -272, 80);
        Hint("run", "right", [Key.D, Key.Right], -186, 80);
        hero.spaceJump = Hint("jump", "jump", [Key.Space], -82, 116);
        hero.spaceAttackSword = Hint("sword", "sword", [Key.MouseLeft], 58, 80, isForFights: true);
        hero.spaceEnergy = Hint("energy", "energy", [Key.MouseRight], 144, 80, isForFights: true);
        Hint("shield", "shield", [Key.E], 230, 80, isForFights: true);
        hints.Add(new KeyHints { hints = [.. taught] });

        // Adding 21 to x centres the whole row: with pills 80 wide, the first reaches to -272 + 21
        // - 40 = -291 and the last to 230 + 21 + 40 = 291.
        Entity Hint(string move, string icon, Key[] keys, float x, float width, bool isForFights = false)
        {
            var hint = hints.Pill($"Hint {icon}", x + 21, 28, width, 40, Anchor.Bottom);
            hint.Picture(Ui.Icons[icon], 22, 0, 30, Anchor.Left);
            // Only the first key is drawn, though the hint carries them all: A is shown for
            // running left, while the left arrow is listed too.
            hint.KeyCap(keys[0], 16, 0);
            taught.Add(new(move, hint, keys, isForFights));
            return hint;
        }
    }

    /// <summary>These show in every mode, when their move is on offer.</summary>
    static void AddMoveButtons(Entity group, PlayerCtrlV2 hero)
    {
        var (body, jump) = (hero.Entity, hero.butnJump.Get<Button>());
        hero.btnLadderUp = Action(hero.allBtns, LadderUp, "up", new(-100, 215), 116, hero.climpUp, hero.notClimp).ShowingKey(Key.W).Entity.Hidden();
        hero.btnLadderDown = Action(hero.allBtns, LadderDown, "down", new(-100, 85), 116, hero.climpDown, hero.notClimp).ShowingKey(Key.S).Entity.Hidden();

        var ledge = body.Get<GrabClimb>();
        (ledge.allBtns, ledge.btnJump) = (hero.allBtns, jump);
        // Takes the jump button's place and key. The ledge move is given allBtns and the jump
        // button so that it can manage the exchange; the wall jump and the dodge are set up alike.
        ledge.grabClimb = Action(group, Climb, "up", JumpPlace, 140, ledge.climbGrab).ShowingKey(Key.Space).Entity.Hidden();

        var wall = body.Get<WallSideJump>();
        (wall.allBtns, wall.btnJump) = (hero.allBtns, jump);
        wall.wallSideJumpBtn = Action(group, WallJump, "jump", JumpPlace, 140, wall.JumpSide).ShowingKey(Key.Space).Entity.Hidden();

        var dodge = body.Get<Dodge>();
        (dodge.allBtns, dodge.btnJump) = (hero.allBtns, jump);
        dodge.DodgeBtn = Action(group, DodgeButton, "dodge", JumpPlace, 140, dodge.click).WithKey(Key.S, Key.Shift, Key.Down).Entity.Hidden();

        var carry = hero.carry.Get<Carry>();
        // With the keyboard the corner of the jump button is free. On touch the button sits
        // between the energy and shield places, whose buttons are handed to Carry just below.
        var carryPlace = GeneralSetting.IsKeyboardMode ? JumpPlace : new(-365, 80);
        carry.btnCarry = Action(hero.allBtns, CarryButton, "carry", carryPlace, 100, carry.Carring).ShowingKey(Key.C).Entity.Hidden();
        carry.Btns = [hero.btnAttackSword, hero.btnEnergy, hero.buttonShield, hero.spaceAttackSword, hero.spaceEnergy];
    }
}
