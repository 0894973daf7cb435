/*
 * Builds the shots as templates, with the sign of the speed choosing the direction. Fletch gives
 * arrows and cinders their trigger, lifetime and picture. Returnable adds what a shot needs to be
 * struck back, and returns the Arrow so that its caller can refine it. The homing skull uses
 * neither helper.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>What the marksmen and the fire imps shoot.</summary>
public static class Missiles
{
    /// <summary>After this long a shot that has met nothing is well out of view.</summary>
    const float Life = 2.4f;

    static readonly Sound Parry = Sound.Effect("parry", 0.3f, Cries.Metal with { From = 1500, To = 1450 }, Thud(300, 0.2f));

    public static readonly Template GoblinArrowLeft = GoblinArrow(-7), GoblinArrowRight = GoblinArrow(7);
    public static readonly Template BoneArrowLeft = BoneArrow(-6), BoneArrowRight = BoneArrow(6);

    /// <summary>Flies left, and can be struck back.</summary>
    public static readonly Template Cinder = new("Cinder", shot =>
    {
        // Fletch put the picture at Orders.Shots; this lifts it above whatever is drawn at
        // Orders.Glow.
        Returnable(shot, "cinder", speed: -5, blow: 10).sr.Order = Orders.Glow + 1;
        shot.Halo("#ff8a2b90", 1.4f);
    });

    public static readonly Template HomingSkull = new("Homing Skull", shot =>
    {
        shot.Show(Sheet["skull"], Orders.Glow + 1);
        shot.Add(new Trail(Sprite.Glow) { Order = Orders.Glow, Tint = "#b060ff", Additive = true, Size = 1, EndSize = 0.3f, Spacing = 0.12f });
        shot.Trigger(0.6f, 0.6f);
        // There is no DelayTimer on the skull, so Life does not limit its flight.
        shot.Add(new NecromancerBullet { hitPlayer = 14 });
    });

    static Drawing Sheet => Art.Load("enemies/marksmen/missiles.svg");

    static Template GoblinArrow(float speed) => new("Goblin Arrow", shot =>
    {
        Fletch(shot.Marked(layer: Layers.Enemy), "dart", speed);
        shot.Add(new ArrowGoblinRange { speed = speed });
        var point = shot.Add(new WeaponEdge { hitPlayer = 8 });
        // Touching the ground switches off the edge, so a landed arrow no longer costs the hero 8.
        shot.Add(new EventCTRLV2 { tag = Tags.Ground, triggerEnter = () => point.Enabled = false });
    });

    static Template BoneArrow(float speed) => new("Bone Arrow", shot =>
    {
        var anim = Returnable(shot, "bone", speed, blow: 12).anim = shot.Add<Animator>();
        anim.Add("fly", Clip.Still);
        // Once the arrow is spent it tumbles, and its collider goes off on entry so that the
        // fading bone can't hit again. The clip finds its target by the name Picture, which Fletch
        // gives the child.
        anim.Add("tumble", new Clip(0.4f).Spin("Picture", 1.5f).Fade("Picture", 1, 1, 0), () => anim.GetBool(Arrow.Spent))
            .OnEnter(() => shot.Get<Collider>().Enabled = false);
    });

    /// <summary>It stays on the default layer, since it must meet enemies as well as the hero.</summary>
    static Arrow Returnable(Entity shot, string picture, float speed, float blow)
    {
        // This only makes the noise; it does not turn the shot.
        shot.Add(new EventCTRLV2 { tag = Tags.SwordDamage, triggerEnter = () => Audio.Play(Parry) });
        return shot.Add(new Arrow
        { speed = speed, hitPlayer = blow, sr = Fletch(shot, picture, speed), rb = shot.Add(new Body { Kind = BodyKind.Kinematic }) });
    }

    static SpriteView Fletch(Entity shot, string picture, float speed)
    {
        shot.Trigger(0.7f, 0.25f);
        // Limits the flight: 16.8 units at a speed of 7, 12 at a speed of 5.
        shot.Add(new DelayTimer { Timer = Life });
        // The art points right, so only a negative speed mirrors it.
        return shot.Child("Picture").Add(new SpriteView(Sheet[picture]) { Order = Orders.Shots, FlipX = speed < 0 });
    }
}
