/*
 * Assembles the ranger from a body, two controllers, an animator, six shots and his buttons. The
 * buttons call MobileUICtrl or ClimpCtrl, and the animator chooses a state from flags and from the
 * hero's own state. Marks in the clips then call back into PlayerCtrl to fire, to end the move and
 * to give its button back. The controllers must exist before Animate and AddButtons run, because
 * both bind straight to their methods.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The hooded ranger: the older hero, with three hearts.</summary>
public static class Ranger
{
    public const string Dash = "Dash";

    /// <summary>The degrees of the slopes that he and his shots are made for.</summary>
    public const float Slope = 39;

    const float ShotSpeed = 13;

    static readonly Cries Voice = new("ranger", 230);

    // The controller plays these two at about twice their pitch.
    static readonly Sound Swish = Sound.Effect("ranger's sword", 0.15f,
        Whoosh(0.38f, 1800, 380, 0.3f), new(Wave.Bell, 0.3f, 1000, 900) { Volume = 0.04f });
    static readonly Sound Zap = Sound.Effect("ranger's shot", 0.3f,
        new(Wave.Saw, 0.7f, 130, 420) { Volume = 0.16f, Cutoff = 1000, Attack = 0.1f }, Whoosh(0.7f, 500, 1600, 0.16f));
    static readonly Sound Flip = Sound.Effect("ranger's flip", 0.2f,
        new(Wave.Triangle, 0.2f, 390, 820) { Volume = 0.16f }, Whoosh(0.26f, 800, 2600, 0.12f));
    static readonly Sound OnGrass = Sound.Effect("landing on grass", 0, Thud(100, 0.2f), new(Wave.Noise, 0.14f, 1200, 400) { Volume = 0.1f });
    static readonly Sound OnWood = Sound.Effect("landing on wood", 0.1f, Thud(170, 0.25f), new(Wave.Pluck, 0.1f, 200, 170) { Volume = 0.16f });
    static readonly Sound OnBricks = Sound.Effect("landing on bricks", 0.15f, Thud(130, 0.22f), Cries.Stone with { Volume = 0.12f });

    public static readonly Template Hero = new("Ranger", container =>
    {
        var body = OwnHeroes.AddBody(container, "workshop/hearts/ranger.svg", height: 1.8f);
        body.Add(new Trail(Effects.Sheet["leaf"]) { Order = Orders.Hero - 1, Size = 0.5f, EndSize = 0.4f, Spacing = 0.9f, Life = 0.35f });

        // Ahead of the hero, so that his run can take him off a ladder sideways.
        var climb = body.Add(new ClimpCtrl { player = body, speedClimp = 4 });
        // The climber was added first, so it gets its link to the controller here. Headings turn
        // anticlockwise from the right. The sloped shots pair up along one line: 39 with 219, and
        // 141 with -39, so each Bottom shot flies down the slope that its partner flies up.
        var hero = climb.playerCtrl = body.Add(new PlayerCtrl
        {
            jumpSpeed = Heroes.JumpSpeed,
            physicsMaterial2D = Surface.Slippery,
            physicsMaterial2D1 = new(12),
            spawnEnergyPowerRight = body.Child("Muzzle Right", 0.7f, 0.65f),
            spawnEnergyPowerLeft = body.Child("Muzzle Left", -0.7f, 0.65f),
            EnergyPowerRight = Shot(0),
            EnergyPowerLeft = Shot(180),
            EnergyPowerRightCurve = Shot(Slope),
            EnergyPowerLeftCurve = Shot(180 - Slope),
            EnergyPowerRightCurveBottom = Shot(180 + Slope),
            EnergyPowerLeftCurveBottom = Shot(-Slope),
            jumpSoundFirst = OwnHeroes.Hop,
            jumpSoundSecond = Flip,
            swordSound = Swish,
            energySound = Zap,
            hurtSound = Voice.Hit,
            dieSound = Voice.Die,
        });
        var feet = OwnHeroes.AddFeet(hero);
        (feet.soundFallGrass, feet.soundFallWood, feet.soundFallBricks) = (OnGrass, OnWood, OnBricks);
        body.Child("Head", 0, 1.05f);
        body.Child("Stuck Sensor", 0, 0.6f).Marked(layer: Layers.HeroFeet).Trigger(0.9f, 0.6f).Entity.Add<PlayerStuck>();
        Animate(body.Add<Animator>(), hero);
        AddButtons(OwnHeroes.AddControls(container), hero, climb);
    });

    /// <summary>
    /// The heading is fixed in the template, so each direction needs a template of its own.
    /// </summary>
    static Template Shot(float heading) => new("Energy Power", shot =>
    {
        shot.Marked(Tags.EnergyPower, Layers.HeroWeapon).Angle = heading;
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new CircleCollider(0.35f) { IsTrigger = true });
        shot.Child("Core").Show(Workshop.Sheet["energy"], Orders.Glow + 1);
        // The speed is split along the heading: at 39 degrees it is about (10.1, 8.2).
        var power = shot.Add(new EnergyPower { velocity = Maths.Direction(heading) * ShotSpeed, delayForDestroy = 1 });
        var anim = shot.Add<Animator>();
        anim.Add("fly", new Clip(0.16f, Loops: true).ScaleY("Core", 1, 0.8f));
        // The shot stops as the burst begins, so the sparks appear where it struck.
        anim.Add("burst", new Clip(0.1f).Hide("Core"), () => anim.GetBool(EnergyPower.IsTrigger))
            .At(0, power.stopMove, () => Effects.Sparks.Spawn(shot.Position));
    });

    /// <summary>The first state whose condition holds is played; a move that is cut short is played again, and so always ends.</summary>
    static void Animate(Animator anim, PlayerCtrl hero)
    {
        // Returns a test that reads the flag anew at each call, not its value during set-up.
        Func<bool> When(string parameter) => () => anim.GetBool(parameter);
        anim.Add("Idle", Biped.Idle, 0);
        anim.Add("Run", Biped.Run, 1);
        anim.Add("Jump", HeroClips.Rise, 2).To("Idle", () => hero.isGrounded && !hero.isJumping);
        // First of the states with a condition, so death wins over a move whose flag is still set.
        // The controller is switched off on entry, but the marks still call its methods.
        anim.Add("Die", Biped.Fall, () => GameCtrl.isDead).OnEnter(() => hero.Enabled = false).At(0, hero.DieSound).At(1, hero.stopPlayerDie);
        // Marks are shares of the clip, not seconds: the dash lasts 0.16 and still ends at mark 1.
        // The button is hidden at 0 and comes back only at 1, so a move that never reached its end
        // would leave the hero without it.
        anim.Add("Energy", HeroClips.Throw, When(PlayerCtrl.IsEnergyPower))
            .At(0, hero.hiddenBtnEnergyPower).At(0.4f, hero.showEnergyPower).At(1, hero.stopEnergyPower, hero.showBtnEnergyPower);
        foreach (var (parameter, side) in new[] { (PlayerCtrl.IsAttackRight, 1), (PlayerCtrl.IsAttackLeft, -1) })
        {
            // Centred 1.05 out and 1.9 wide, the blade covers from 0.1 to 2 on its own side of the
            // body.
            var blade = hero.Entity.Child("Sword", side * 1.05f, 0.95f).Marked(Tags.SwordDamage, Layers.HeroWeapon).Trigger(1.9f, 2.4f);
            // Off until During turns it on for the middle of the slash, or it would strike all the
            // time.
            blade.Enabled = false;
            anim.Add(parameter, HeroClips.Slash, When(parameter))
                .At(0, hero.hiddenBtnSwordAttack).During(0.15f, 0.6f, blade).At(1, hero.stopAttack, hero.showBtnSwordAttack);
        }
        anim.Add("Dash", Biped.Hurt.Lasting(0.16f), When(PlayerCtrl.IsDash)).At(0, hero.hiddenBtnDash, hero.IsNowJumpTrue)
            .At(1, hero.stopDash, hero.IsNowJumpFalse, hero.showBtnDash);
        anim.Add("Hurt", Biped.Hurt.Fade(Clip.Root, 1, 0.3f, 1, 0.3f, 1), When(AnimKeys.IsHurt)).At(0, hero.HurtSound).At(1, hero.stopPlayerHurt);
        // At the foot of a ladder he is grounded, so he stands and runs as usual even with the
        // climbing flag set.
        bool IsOnLadder() => anim.GetBool(ClimpCtrl.IsClimbing) && !hero.isGrounded;
        // Must come before Climb, whose condition also holds while he is stuck and would otherwise
        // win. Stretched to 60 seconds, the climbing clip looks like hanging still.
        anim.Add("Hold", HeroClips.Climb.Lasting(60), () => IsOnLadder() && anim.GetBool(ClimpCtrl.IsStuckClimbing));
        anim.Add("Climb", HeroClips.Climb, IsOnLadder);
        anim.Add("Double Jump", HeroClips.Somersault, When(HeartsHero.IsDoubleJump)).At(0, hero.IsNowJumpDouble);
        // Needs a real drop: at -0.5 he keeps his present pose, at -3 he falls.
        anim.Add("Fall", HeroClips.Drop, () => hero.isFall && !hero.isGrounded && hero.Entity.Get<Body>().Velocity.Y < -1);
    }

    static void AddButtons(Entity buttons, PlayerCtrl hero, ClimpCtrl climb)
    {
        // Links run both ways here: the buttons call the controllers, and the controllers are
        // handed the button entities so that they can show and hide them.
        var ui = buttons.Add(new MobileUICtrl { player = hero.Entity, pressedSprite = Ui.Kit["roundPressed"] });
        (ui.btnLeft, ui.btnRight) = (buttons.Left(ui.MobileMoveLeft, ui.MobileStop), buttons.Right(ui.MobileMoveRight, ui.MobileStop));
        (climb.moveLeft, climb.moveRight, climb.jump) = (ui.btnLeft.Entity, ui.btnRight.Entity, buttons.Child("Jumps"));
        (ui.btnJump, ui.btnDoubleJump) = (climb.jump.Jump(ui.MobileJump, ui.StopMobileJump), climb.jump.Jump(ui.MobileDoubleJump, icon: "up"));
        // The two rungs start hidden and share one stop callback.
        climb.climpUp = Rung(HeroControls.LadderUp, "up", 215, climb.mobileUpCLimp, Key.W);
        climb.climpDown = Rung(HeroControls.LadderDown, "down", 85, climb.mobileDownCLimp, Key.S);
        (hero.btnSwordAttack, hero.btnSwordAttackSpace) = Move(HeroControls.Sword, "sword", -220, ui.MobileAttack, Key.MouseLeft, Key.J);
        (hero.btnEnergyPower, hero.btnEnergyPowerSpace) = Move(HeroControls.Energy, "energy", -350, ui.MobileEnergyPower, Key.MouseRight, Key.K);
        (hero.btnDash, _) = Move(Dash, "dodge", -480, ui.MobileDash, Key.Shift, Key.L);

        Entity Rung(string name, string icon, float y, Action pressed, Key key) =>
            buttons.Pad(name, icon, new(-90, y), pressed, climb.mobileStopClimping).ShowingKey(key).Entity.Hidden();

        // While a move is under way its button is hidden, and a faint copy keeps its place.
        (Entity Button, Entity Face) Move(string name, string icon, float x, Action pressed, params Key[] keys)
        {
            // Added before the live button and at the same place, so it lies beneath and shows
            // only when that one is hidden. It takes no presses and has no keys.
            var faint = buttons.Pad($"{name} Resting", icon, new(x, 85), pressed);
            (faint.Interactable, faint.Entity.Get<Box>().Opacity) = (false, 0.5f);
            var button = buttons.Pad(name, icon, new(x, 85), pressed).WithKey(keys).Entity;
            // The face is taken as the pad's first child, so this relies on the order in which Pad
            // adds its children.
            return (button, button.Children[0]);
        }
    }
}
