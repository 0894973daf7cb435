/*
 * Builds the plane's bullet and rocket, and the gunner, mine, hunter and powder block that it
 * meets. Tags settle the hits: bullets and rockets carry one each, and the handlers here listen
 * for them. Health lives in a foe's own script, which is given a gauge to show it and is asked,
 * when a bullet strikes, whether the foe is spent. Gunner and hunter also share a sensor that
 * notices only a ridden plane, and a mark at the edge of the view.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The plane's shots, and what it meets in the air. The origin of each is its middle.</summary>
public static class Aircraft
{
    const float GunnerSight = 15, HunterSight = 16;

    static readonly Sound Pop = Sound.Effect("sky gunner fires", 0.3f, Thud(220, 0.35f), Whoosh(0.15f, 1600, 500, 0.15f));

    /// <summary>
    /// Twenty keys alternate between full height and 0.15, so the propeller flickers as if
    /// spinning. An even count keeps the alternation going where the clip loops.
    /// </summary>
    internal static readonly Clip Cruise = new Clip(1.2f, Loops: true).MoveY(Clip.Root, 0.04f, -0.04f)
        .ScaleY("propeller", [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? 1 : 0.15f)]).Turn("scarf", -8, 10, -6, 12, -8, 8);

    public static readonly Template Bullet = new("Plane Bullet", bullet =>
    {
        bullet.Marked(Tags.BulletGuns, Layers.HeroWeapon).Show(Sheet["bullet"], Orders.Glow);
        bullet.Trigger(0.6f, 0.3f);
        bullet.Add(new ProjectileGuns { Explosion = Effects.Sparks });
        bullet.Add(new DelayTimer { Timer = 0.7f });
    });

    public static readonly Template Rocket = new("Plane Rocket", rocket =>
    {
        rocket.Marked(Tags.BulletRocket, Layers.HeroWeapon);
        rocket.Add(new Trail(Effects.Sheet["puff"]) { Order = Orders.Shots - 1, Size = 0.5f, EndSize = 2, Life = 0.4f, Tint = "#ffffffa0" });
        var view = rocket.Show(Sheet["rocket"], Orders.Shots);
        rocket.Add(new ProjctileRocket
        {
            speed = 14,
            sr = view,
            imgRocketBullet = Sheet["rocketLit"],
            Explosion = Effects.Explosion,
            boxColider = rocket.Trigger(0.9f, 0.4f),
        });
        rocket.Add(new DelayTimer { Timer = 1.4f });
    });

    public static readonly Template GunnerShot = new("Sky Gunner Shot", shot =>
    {
        shot.Marked(layer: Layers.Enemy).Show(Sheet["shot"], Orders.Glow, size: 1.2f);
        shot.Add(new CircleCollider(0.25f) { IsTrigger = true });
        shot.Add(new ProjectileEnemy { hitPlayer = 10 });
        shot.Add(new DelayTimer { Timer = 4 });
        // Sounds from the shot itself, so the gunner needs no firing sound, and is kept from
        // looping so that it is heard once.
        shot.Speaker(Pop).Loops = false;
    });

    /// <summary>
    /// A goblin under a balloon, who keeps level with a plane within 15. Leave the air above and below him clear. Eight bullets.
    /// </summary>
    public static readonly Template Gunner = new("Sky Gunner", entity =>
    {
        const int health = 40;
        var rig = entity.Marked(Tags.Enemy, Layers.Enemy).Figure("rides/plane/gunner.svg", Orders.Enemies);
        entity.Trigger(1.3f, 2.8f, y: 0.7f);
        entity.Plays(new Clip(1, Loops: true).MoveY(Clip.Root, 0.04f, -0.04f).Turn("balloon", -2, 2)
            .MoveX("gun", (0, -0.2f), (0.3f, 0), (0.95f, 0), (1, -0.2f)));
        var gunner = entity.Add(new EnemyCJ
        {
            worldSensor = entity.Add(PlaneSensor(GunnerSight)),
            sr = rig,
            projectile = GunnerShot,
            pointLeftProjectile = entity.Child("Left Muzzle", -1.2f),
            pointRightProjectile = entity.Child("Right Muzzle", 1.2f),
            health = health,
            healthBar = Gauge(entity, health, height: 2.75f),
        });
        gunner.worldSensor.Lost = _ => gunner.isPlaneOutWorld();
        // Takes the trigger added above as the body to mark, so that trigger has to come first.
        EdgeMarked(entity, entity.Get<Collider>(), () => gunner.isBullet);
        // The boxes run from 1 to 15 on each side and leave a strip 2 wide between them, so a
        // plane right above or below him doesn't make him turn back and forth.
        entity.HeroSensor("Left Side", new(-GunnerSight, -2, -1, 2), () => gunner.flipping(true));
        entity.HeroSensor("Right Side", new(1, -2, GunnerSight, 2), () => gunner.flipping(false));
        BlowsUpWhenShot(entity, () => gunner.health == 0);
    });

    /// <summary>A spiked mine, 1.5 across, that bobs in the air. Three bullets.</summary>
    public static readonly Template Mine = new("Sky Mine", holder =>
    {
        Obstacle(holder, "Mine", health: 30, blow: 15, new(1.3f)).Show(Sheet["mine"], Orders.Enemies);
        // Finds the child by the name given to Obstacle above, so the two must match. Only the
        // child bobs, and the holder stays where it was placed.
        holder.Plays(new Clip(2.6f, Loops: true).MoveY("Mine", -0.25f, 0.25f));
    });

    /// <summary>An enemy plane that flies round the terrain to ram a plane within 16. Four bullets.</summary>
    public static readonly Template Hunter = new("Sky Hunter", holder =>
    {
        // The craft is a child so that the bob in Cruise moves it alone, while the path moves the
        // holder.
        var craft = Obstacle(holder, "Craft", health: 40, blow: 20, new(2, 1.1f));
        craft.Figure("rides/plane/hunter.svg", Orders.Enemies);
        craft.Plays(Cruise);
        holder.Add<PathSeeker>();
        var (pilot, course) = (holder.Add(new PathFollower { MaxSpeed = 4.5f }), holder.Add<DestinationSetter>());
        holder.Add(new EnemyPlane1 { pathAgent = pilot });
        // Losing the plane clears the pilot's Destination as well as the course's Target, so that
        // no last point is left for the hunter to fly on to.
        var sight = holder.Add(PlaneSensor(HunterSight));
        (sight.Found, sight.Lost) = (plane => course.Target = plane, _ => (course.Target, pilot.Destination) = (null, null));
        EdgeMarked(holder, craft.Get<Collider>(), () => course.Target != null);
        // Ramming the plane or meeting a rocket ends the hunter whatever its health. The holder is
        // removed and not just the craft, as the path parts and the edge mark belong to it.
        craft.Add(new EventCTRL
        {
            Tag_1 = Tags.Plane,
            Tag_2 = Tags.BulletRocket,
            triggerEnter = [() => holder.Remove(), () => holder.Remove(), null],
        });
    });

    /// <summary>A solid powder crate, 1.5 square, that one shot bursts.</summary>
    public static readonly Template Block = new("Powder Block", block =>
    {
        block.Marked(Tags.Ground, Layers.Ground).Show(Sheet["block"], Orders.Props);
        block.Add(new BoxCollider(BlockSize, BlockSize));
        block.Add<BlocksDestroy>();
    });

    internal const float BlockSize = 1.5f;

    internal static Drawing Sheet => Art.Load("rides/plane/sky.svg");

    /// <summary>
    /// The rider is checked each time the sensor weighs an entity, so a plane that nobody is riding
    /// is passed over even when it is in range.
    /// </summary>
    static RangeSensor PlaneSensor(float radius) =>
        new(radius) { Mask = LayerMatrix.Mask(Layers.Hero), Counts = entity => entity.Tag == Tags.Plane && FlyPlane.Instance.isRide };

    /// <summary>
    /// Returns the child that is hit and seen. Anything that moves the foe as a whole belongs on
    /// the holder.
    /// </summary>
    static Entity Obstacle(Entity holder, string name, int health, float blow, Vector2 size)
    {
        var entity = holder.Child(name).Marked(Tags.Enemy, Layers.Enemy);
        entity.Trigger(size.X, size.Y);
        var obstacle = entity.Add(new EnemyPP { health = health, hitPlayer = blow, healthBar = Gauge(entity, health, height: 1.15f) });
        BlowsUpWhenShot(entity, () => obstacle.health == 0);
        return entity;
    }

    /// <summary>A mark at the edge of the view for a foe that comes at the plane from out of it, pulsing and pointing at it.</summary>
    static void EdgeMarked(Entity foe, Collider body, Func<bool> isComing)
    {
        // The pointer is handed to EdgeMark apart from the mark, so it can turn towards the foe
        // while the badge stays upright.
        var mark = foe.Child("Edge Mark");
        mark.Child("Badge").Show(Sheet["alert"], Orders.Bars, size: 1.3f).Entity.Plays(new Clip(0.5f, Loops: true).Scale(Clip.Self, 1, 1.18f, 1));
        var pointer = mark.Child("Pointer");
        pointer.Show(Sheet["alertTip"], Orders.Bars, size: 1.3f);
        foe.Add(new EdgeMark { foe = body, isComing = isComing, mark = mark, pointer = pointer });
    }

    /// <summary>A bar whose width is the health left, stretched so that it starts full.</summary>
    static Box Gauge(Entity owner, int health, float height)
    {
        // Lets a script write its health straight into Width. With 40 health the box becomes 40
        // wide at a fortieth of its old width, so it looks the same, and a Width of 10 then shows
        // a quarter. Both new values are worked out before either is assigned, so the scale still
        // uses the old width.
        var fill = owner.HealthBar(height).Fill;
        (fill.Entity.Scale, fill.Width) = (new(fill.Width / health, 1, 1), health);
        return fill;
    }

    /// <summary>A rocket brings its own explosion, so only the last bullet needs one.</summary>
    static void BlowsUpWhenShot(Entity entity, Func<bool> isDone) => entity.Add(new EventCTRLV2
    {
        tag = Tags.BulletGuns,
        triggerEnter = () =>
        {
            // The callers test for a health of exactly 0, and it must have reached that by the
            // time this runs, so keep health a whole number of bullets' worth of damage.
            if (isDone()) Effects.Explosion.Spawn(entity.Position);
        },
    });
}
