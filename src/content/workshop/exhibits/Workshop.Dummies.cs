/*
 * Stages five health components on straw dummies that the hero can strike. Each dummy comes from
 * Dummy, which gives it a trigger, sparks and a topple state waiting on IsDie. WhenHit then ties a
 * blow to the component shown: two bars merely display themselves, while the dark dummy loses
 * health and falls. The last one has its health on a child body, so that its death can act on the
 * holder.
 */
namespace Greenwarden.Content;

// Straw dummies, one for each way of keeping an enemy's health that no enemy uses.
public sealed partial class Workshop
{
    const int Blow = 35;

    static readonly Clip Topple = new Clip(0.5f).Turn(Clip.Self, 0, 10, -85);

    void Dummies()
    {
        Exhibit(Words.Yard.Dummies, nameof(HealthBar), nameof(HealthBarEnemyStatic), nameof(EnemyHealthFinal), nameof(HealthEnemy), nameof(DarkEnemy));
        Shrinking<HealthBar>(Dummy(-3.6f));
        Shrinking<HealthBarEnemyStatic>(Dummy(-1.2f));

        var dark = Dummy(1.2f).Add<DarkEnemy>().Entity;
        dark.Get<SpriteView>().Tint = "#9a86c4";
        var health = dark.Add(new EnemyHealthFinal { healthBar = dark.HealthBar(2.1f).Fill });
        // The health is lowered first, and isDie is set from the result in the same call that
        // tells the animator. The test is for exactly 0, so it relies on takeDamage stopping
        // there.
        WhenHit(dark, () =>
        {
            health.currentHealth = HealthCTRL.instance.takeDamage(health.currentHealth, Blow, health.healthBar);
            dark.Get<Animator>().Set(AnimKeys.IsDie, health.isDie = health.currentHealth == 0);
        });

        // Its death is played on its holder, and removes that.
        var holder = Dummy(3.6f);
        var body = holder.Child("Body").Marked(Tags.Enemy, Layers.Enemy).Trigger(0.8f, 1.8f, y: 0.9f).Entity;
        body.Add<Animator>();
        var (bar, fill) = body.HealthBar(2.1f);
        body.Add(new HealthEnemy { name = Tags.Dino, healthBar = bar.Entity.Add(new EnemyHealth { healthBar = fill }).Entity });
    }

    /// <summary>
    /// The first two slots run the same hit and the third stays empty.
    /// </summary>
    static void WhenHit(Entity dummy, Action hit) => dummy.Add(new EventCTRL { triggerEnter = [hit, hit, null] });

    static void Shrinking<T>(Entity dummy) where T : SpriteBar, new()
    {
        var strip = dummy.Child("Bar", 0, 2.1f).Show(Ui.Kit["health"], Orders.Bars);
        var bounds = strip.Sprite!.Bounds;
        // Scales the strip to 1 by 0.14 whatever the picture's size: bounds of 2 by 0.5 give 0.5
        // by 0.28. The offset uses this scale to centre the picture, so it has to come second.
        strip.Size = new Vector2(1, 0.14f) / bounds.Size;
        strip.Offset = -bounds.Centre * strip.Size;
        var bar = strip.Entity.Add<T>();
        // The same 0.45 is passed at every blow, so these bars don't follow a falling health.
        WhenHit(dummy, () => bar.showHealthBar(0.45f));
    }

    Entity Dummy(float across)
    {
        var dummy = Toy("dummy", across, 0).Marked(Tags.Enemy, Layers.Enemy).Trigger(0.8f, 1.8f, y: 0.9f).Entity;
        dummy.SparksWhenHit(height: 1);
        var anim = dummy.Add<Animator>();
        anim.Add("stand", Clip.Still);
        anim.Add("topple", Topple, () => anim.GetBool(AnimKeys.IsDie));
        return dummy;
    }
}
