namespace Greenwarden.Game;

/// <summary>A gunner who keeps level with the plane while he sees it, and fires once a second.</summary>
public sealed class EnemyCJ : Component
{
    const int BulletDamage = 5, RocketDamage = 25;

    public RangeSensor worldSensor = null!;

    /// <summary>He faces right when this is mirrored.</summary>
    public Figure sr = null!;

    public Template projectile = null!;
    public Entity pointRightProjectile = null!, pointLeftProjectile = null!;
    public Box healthBar = null!;
    public int health;

    /// <summary>He is firing.</summary>
    public bool isBullet;

    public void flipping(bool left) => sr.FlipX = !left;

    public void isPlaneOutWorld() => isBullet = false;

    public void bulletProjectile()
    {
        if (!isBullet) return;
        var (muzzle, way) = sr.FlipX ? (pointRightProjectile, ProjectileEnemy.Right) : (pointLeftProjectile, ProjectileEnemy.Left);
        projectile.Spawn(muzzle.Position, configure: shot => shot.Get<ProjectileEnemy>().isAway = way);
    }

    protected override void OnStart() => Run(InstantiateProjectile());

    protected override void OnFrame()
    {
        if (worldSensor.Detected is [{ Name: FlyPlane.BodyName } plane, ..])
            (isBullet, Entity.Position) = (true, new(Entity.XY.X, plane.XY.Y, 0));
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.BulletGuns or Tags.BulletRocket)) return;
        health = HealthCTRL.instance.takeDamage(health, other.Tag == Tags.BulletGuns ? BulletDamage : RocketDamage, healthBar);
        if (health == 0) Entity.Remove();
    }

    IEnumerator<Wait> InstantiateProjectile()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            bulletProjectile();
        }
    }
}

/// <summary>Bursts on the plane, and hurts the hero in it.</summary>
public abstract class PlaneHazard : Component
{
    public float hitPlayer;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Plane) return;
        PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        SFXCtrl.instance.BulletEnemyExplosion(other.Entity.Position);
        Entity.Remove();
    }
}

/// <summary>The gunner's shot.</summary>
public sealed class ProjectileEnemy : PlaneHazard
{
    public const string Left = "Left", Right = "Right";

    /// <summary>The way that it flies.</summary>
    public string isAway = "";

    public float speed = 5;

    protected override void OnFrame() => Entity.Translate(isAway switch { Left => -speed, Right => speed, _ => 0 } * Time.Delta, 0);
}

/// <summary>An obstacle in the air. Shot down by the gun it takes its parent with it; a rocket removes it alone, at once.</summary>
public sealed class EnemyPP : PlaneHazard
{
    const int BulletDamage = 10;

    public int health;
    public Box healthBar = null!;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.BulletGuns)
        {
            health = HealthCTRL.instance.takeDamage(health, BulletDamage, healthBar);
            if (health == 0) Entity.Parent!.Remove();
        }
        base.OnZoneEnter(other);
        if (other.Tag == Tags.BulletRocket) Entity.Remove();
    }
}

/// <summary>Turns an enemy plane the way that its path follower flies it.</summary>
public sealed class EnemyPlane1 : Component
{
    public PathFollower pathAgent = null!;

    protected override void OnFrame()
    {
        var way = pathAgent.DesiredVelocity.X;
        if (MathF.Abs(way) >= 0.01f) Entity.Scale = new(way > 0 ? -1 : 1, 1, 1);
    }
}
