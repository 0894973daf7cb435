namespace Greenwarden.Content;

/// <summary>What the heroes outside the campaign are built from.</summary>
static class OwnHeroes
{
    /// <summary>The origin of such a hero is the centre of his capsule's foot, so that a tilt never lifts him or sinks him.</summary>
    public const float Radius = 0.35f;

    public static readonly Sound Hop = Sound.Effect("hop", 0.1f,
        new(Wave.Triangle, 0.15f, 260, 560) { Volume = 0.18f, Cutoff = 2000 }, Tones.Whoosh(0.15f, 600, 1700, 0.09f));

    /// <summary>A hero puts it one unit behind his feet, and mirrors it with himself.</summary>
    static readonly Template Dust = new("Landing Dust", dust => Effects.GroundDust.Place(dust, 1, 0));

    public static Entity AddBody(Entity container, string art, float height)
    {
        var body = container.Child(Tags.Player, 0, Radius + 0.01f).Marked(Tags.Player, Layers.Hero);
        body.Add(new Body { HugsGround = true });
        body.Add(new CapsuleCollider(2 * Radius, height) { Offset = new(0, height / 2 - Radius), Surface = Surface.Slippery });
        body.Figure(art, Orders.Hero, facesLeft: false).Offset = new(0, -Radius);
        body.Add<AudioSource>();
        return body;
    }

    /// <summary>Gives a hero his feet and the settings of his run.</summary>
    public static FeetCtrl AddFeet(HeartsHero hero)
    {
        var feet = hero.feet = hero.Entity.Child("Feet", 0, -Radius).Marked(Tags.PlayerFeet, Layers.HeroFeet);
        feet.Trigger(0.5f, 0.24f);
        feet.Add<AudioSource>();
        (hero.whatIsGround, hero.boxWidth, hero.boxHeight) = (LayerMatrix.Mask(Layers.Ground), 0.5f, 0.24f);
        (hero.speedBoost, hero.delayForDoubleJump, hero.animDust, hero.posDustY) = (7, 0.15f, Dust, 0);
        return feet.Add(new FeetCtrl { player = hero.Entity });
    }

    /// <summary>Adds the canvas that a level pauses through, and returns the group for the hero's buttons.</summary>
    public static Entity AddControls(Entity container)
    {
        var canvas = container.Child("Mobile UI").Screen(CanvasLayers.Controls);
        var buttons = canvas.Fill("Buttons");
        buttons.Get<Box>().Opacity = 0.88f;
        canvas.Add<PCButns>();
        canvas.Add(new MobileUICamera { btns = buttons, btnsMove = buttons });
        return buttons;
    }

    public static Button Left(this Entity group, Action pressed, Action released) =>
        group.Pad(HeroControls.Left, "left", new(85, 85), pressed, released).ShowingKey(Key.A);

    public static Button Right(this Entity group, Action pressed, Action released) =>
        group.Pad(HeroControls.Right, "right", new(215, 85), pressed, released).ShowingKey(Key.D);

    public static Button Jump(this Entity group, Action pressed, Action? released = null, string icon = "jump") =>
        group.Pad(HeroControls.Jump, icon, new(-90, 85), pressed, released).ShowingKey(Key.Space);

    /// <summary>A button for play, measured from the lower left corner or, with a negative x, from the lower right. Beside keys it is smaller.</summary>
    public static Button Pad(this Entity group, string name, string icon, Vector2 at, Action pressed, Action? released = null)
    {
        var scale = GeneralSetting.IsKeyboardMode ? 0.72f : 1;
        var button = group.RoundButton(name, Ui.Icons[icon], at.X * scale, at.Y * scale, 116 * scale, at.X < 0 ? Anchor.BottomRight : Anchor.BottomLeft);
        (button.Pressed, button.Released) = (pressed, released);
        return button;
    }
}
