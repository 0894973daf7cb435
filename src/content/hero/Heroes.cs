namespace Greenwarden.Content;

/// <summary>The two heroes. Each template is a container with the hero himself, named "Player", his controls and his sounds.</summary>
public static class Heroes
{
    /// <summary>The hero's origin is at his middle, this far above his soles.</summary>
    public const float HalfHeight = 0.9f;

    public const float Width = 0.7f, JumpSpeed = 12;
    public const string NinjaArt = "hero/ninja.svg", PunchArt = "hero/punch.svg";

    /// <summary>How far ahead of his middle the sword's arc, and so its blow, reaches.</summary>
    public const float SwordReach = 2.3f;

    /// <summary>The scale that the controller keeps the hero at; everything on him is measured against it.</summary>
    const float Scale = 1.5f;

    public static readonly Template Ninja = new("Ninja", container => Build(container, NinjaArt, hero => hero.begainBulletArrow));
    public static readonly Template Punch = new("Punch", container => Build(container, PunchArt, hero => hero.begainBullet));

    /// <summary>Lowers the hero's head to the height of his middle, for a dodge, or raises it again.</summary>
    internal static void Duck(PlayerCtrlV2 hero, bool isLow)
    {
        var height = (isLow ? HalfHeight : 2 * HalfHeight) / Scale;
        if (hero.normalCol.Height != height) (hero.normalCol.Height, hero.normalCol.Offset) = (height, new(0, height / 2 - HalfHeight / Scale));
    }

    static void Build(Entity container, string art, Func<PlayerCtrlV2, Action> shot)
    {
        var body = container.Child("Player").Marked(Tags.Player, Layers.Hero);
        body.Scale = PlayerCtrlV2.FacingRight;
        body.Add(new Body { HugsGround = true });
        body.Add<AudioSource>();
        body.Add(new Light(6.5f, "#ffe9c4"));
        var rig = body.Figure(art, Orders.Hero, size: 1 / Scale);
        rig.Offset = new(0, -HalfHeight / Scale);
        var anim = body.Add<Animator>();

        var hero = body.Add(new PlayerCtrlV2
        {
            runSpeed = 7,
            jumpSpeed = JumpSpeed,
            parent = container,
            carry = container.Child("Carry"),
            flashMaterial = rig.Material,
            currMaterial = rig.Material,
            bulletSkill1 = HeroShots.EnergyBall,
            bulletArrow = HeroShots.Arrow,
            SeaBulletArrow = HeroShots.Harpoon,
            posLeftBullet = body.Point("Muzzle", 0.6f, -0.05f),
            posSeaBullet = body.Point("Sea Muzzle", 0.45f, 0.35f),
        });
        AddShapes(hero, body);
        AddDust(hero, body);
        AddMoves(hero, body);
        HeroAnimation.Wire(anim, hero, rig, shot(hero));
        HeroControls.Build(container, hero);
        HeroSounds.AddBoard(container.Child("Sounds"), body.Get<AudioSource>());
    }

    /// <summary>A child at a distance in world units ahead of and above the hero's middle.</summary>
    static Entity Point(this Entity body, string name, float ahead, float above) => body.Child(name, -ahead / Scale, above / Scale);

    static void AddShapes(PlayerCtrlV2 hero, Entity body)
    {
        (hero.sliding, hero.notSliding) = (Surface.Slippery, new(12));
        hero.normalCol = body.Add(new CapsuleCollider(Width / Scale, 2 * HalfHeight / Scale) { Surface = hero.sliding });
        hero.swimmingCol = body.Add(new BoxCollider(Width / Scale, 1.3f / Scale) { Surface = hero.sliding, Enabled = false });

        // The feet reach less far down than the first step of a jump goes up, or that jump would be given back.
        var feet = body.Point("Feet", 0, -HalfHeight + 0.02f).Marked(Tags.PlayerFeet, Layers.HeroFeet);
        feet.Trigger(0.52f / Scale, 0.24f / Scale);
        feet.Add<FeetCtrlV2>();
        (hero.boxWidthFeet, hero.boxHeightFeet) = (0.52f, 0.3f);
        (hero.whatIsGround, hero.whatIsLadder) = (LayerMatrix.Mask(Layers.Ground), LayerMatrix.Mask(Layers.Ladder));
        hero.raycastHits = body.Point("Ladder Ray", 0.4f, -HalfHeight + 0.1f);
        (hero.raycastRight, hero.raycastLeft) = (body.Point("Slope Ray Ahead", 0.3f, -0.5f), body.Point("Slope Ray Behind", -0.3f, -0.5f));

        // It covers the arc that the swings draw, from his middle to its tip and from just under his soles to over his head,
        // so that whatever the arc is seen to cross is struck.
        hero.attack1ColiderRight = body.Point("Sword", SwordReach / 2, 0.075f).Marked(layer: Layers.HeroWeapon);
        hero.attack1ColiderRight.Trigger(SwordReach / Scale, 2.75f / Scale).Enabled = false;
        hero.attack1ColiderRight.Add<SwordDamage>();

        // Narrow and just proud of his crown, so that it meets only what he jumps into from below.
        var head = body.Point("Head", 0, 0.6f).Marked(Tags.Head, Layers.HeroFeet);
        head.Trigger(0.3f / Scale, 0.2f / Scale, y: 0.3f / Scale);
        head.Add<HeadCtrl>();
    }

    static void AddDust(PlayerCtrlV2 hero, Entity body)
    {
        var soles = body.Point("Soles", 0, -HalfHeight);
        (hero.dustWalk, hero.VFXStopRun, hero.pointForDustWalk, hero.pointVFXStopRun) = (Effects.StepDust, Effects.SkidDust, soles, soles);
        var spawner = hero.parent.Child("Dust").Add(new VFXPlayer
        {
            VFXJump = Effects.GroundDust,
            VFXLanding = Effects.GroundDust,
            VFXWallSide = Effects.SkidDust,
            VFXDodge = Effects.SkidDust,
            pointJump = soles,
            pointLanding = soles,
            pointDodge = soles,
            pointWallSide = body.Point("Wall Hand", 0.3f, 0),
        });
        hero.animVFX = spawner.Entity.Add<Animator>();
        hero.animVFX.Add("rest", Clip.Still, 0);
        hero.animVFX.Add("jump", Clip.Still, 2).OnEnter(spawner.InstantiateVFXJump);
    }

    static void AddMoves(PlayerCtrlV2 hero, Entity body)
    {
        body.Add<GrabClimb>();
        body.Add<WallSideJump>();
        body.Add<Dodge>();
        body.Add<Ice>();

        var hands = body.Point("Hands", 1, 0.15f);
        var carry = hero.carry.Add(new Carry { right = hands, left = hands, hand = hands.Child("Grip").Hidden(), anim = hero.carry.Add<Animator>() });
        // The hero's local -x is always ahead, so it is the left sensor that finds blocks; the right one reaches no further than his body.
        carry.hitsLeft = BlockSensor(body.Point("Block Ray", 0, -0.4f), 1.1f, carry.TouchLeft, carry);
        carry.hitsRight = BlockSensor(body.Point("Block Ray Behind", 0, -0.4f), 0.1f, carry.TouchRight, carry);
    }

    static RaySensor BlockSensor(Entity origin, float reach, Action found, Carry carry) => origin.Add(new RaySensor(-Vector2.UnitX, reach)
    {
        Mask = LayerMatrix.Mask(Layers.Ground),
        Counts = entity => entity.Find<BlockV2>() != null,
        Found = _ => found(),
        Lost = _ => carry.LostTouch(),
    });
}
