/*
 * Holds the templates of the hero's three shots, which Heroes.Build hands to his controller. Each
 * builder marks its entity as an energy weapon, gives it a trigger, a picture and a trail, and
 * adds the component that runs it.
 */
namespace Greenwarden.Content;

public static class HeroShots
{
    /// <summary>
    /// A property, so the sheet is asked for when a shot is built and not when the class is first
    /// touched.
    /// </summary>
    static Drawing Sheet => Art.Load("hero/shots.svg");

    public static readonly Template Arrow = new("Arrow", arrow =>
    {
        var smoke = arrow.Marked(Tags.EnergyPower, Layers.HeroWeapon).Child("Smoke");
        smoke.Add(Streak("#8fe8ff", 0.5f));
        arrow.Add(new PlayerArrow { collider2D = arrow.Trigger(0.8f, 0.45f), smoke = smoke, sr = arrow.Show(Sheet["arrow"], Orders.Glow + 1) });
    });

    public static readonly Template EnergyBall = new("Energy Ball", ball =>
    {
        ball.Marked(Tags.EnergyPower, Layers.HeroWeapon).Trigger(0.6f, 0.45f);
        ball.Add(new Body { Kind = BodyKind.Kinematic });
        var core = ball.Child("Core");
        core.Show(Sheet["ball"], Orders.Glow + 1);
        core.Add(Streak("#ff9a3c", 0.9f));
        core.Add(new Light(3, "#ffb060"));
        var anim = ball.Add<Animator>();
        // The states are numbered 0 and 1. The glow and the light sit on "Core", so hiding that
        // one child in "burst" leaves just the sparks.
        anim.Add("fly", new Clip(0.3f, Loops: true).Spin("Core"), 0);
        anim.Add("burst", new Clip(0.1f).Hide("Core"), 1).OnEnter(() => Effects.Sparks.Spawn(ball.Position));
        ball.Add<BulletSkill_1>();
    });

    public static readonly Template Harpoon = new("Sea Arrow", harpoon =>
    {
        harpoon.Marked(Tags.EnergyPower, Layers.HeroWeapon).Show(Sheet["harpoon"], Orders.Shots);
        var bubbles = harpoon.Child("Bubbles");
        bubbles.Add(new Trail(Effects.Sheet["bubble"]) { Order = Orders.Shots - 1, Spacing = 0.35f, Life = 0.5f, Size = 0.6f, EndSize = 0.3f });
        harpoon.Add(new SeaArrow { collider2D = harpoon.Trigger(0.9f, 0.45f), bubles = bubbles });
    });

    /// <summary>
    /// Drawn at Orders.Glow, one below the arrow and the ball, so the glow stays behind them.
    /// </summary>
    static Trail Streak(Color color, float size) =>
        new(Sprite.Glow) { Order = Orders.Glow, Tint = color, Additive = true, Size = size, EndSize = 0.3f, Life = 0.16f, Spacing = 0.1f };
}
