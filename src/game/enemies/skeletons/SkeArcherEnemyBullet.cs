/*
 * Flies level along x, with the side held in isRight and speed used as a magnitude. OnCreate picks
 * the side from the hero's position, OnFrame moves the arrow until isTrigger is set, and
 * OnZoneEnter either turns it round or ends its flight through StickIn.
 */
namespace Greenwarden.Game;

/// <summary>The archer's arrow. It sticks in what it hits; struck back, it counts as one of the hero's shots.</summary>
public sealed class SkeArcherEnemyBullet : Component
{
    const float Life = 3, ReturnSpeed = 16;

    public float speed, hitPlayer;
    public Entity smoke = null!;
    public Collider collider2D = null!;
    public Figure sr = null!;

    /// <summary>It has stopped; it flies toward +x; it has been struck back.</summary>
    public bool isTrigger, isRight, isTriggerEnemy;

    static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    protected override void OnCreate()
    {
        Head(right: Hero.Entity.XY.X > Entity.XY.X);
        // Counted from creation, so an arrow that has stuck or been hidden goes at the same three
        // seconds.
        Entity.Remove(Life);
    }

    protected override void OnFrame()
    {
        if (!isTrigger) Entity.Translate((isRight ? speed : -speed) * Time.Delta, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Player:
                if (Hero.isShielding) Hero.damagePlayerV3Arrow(hitPlayer, Entity);
                else Hero.damagePlayer(hitPlayer);
                StickIn(Hero.Entity);
                break;
            case Tags.EnergyPower or Tags.SwordDamage:
                (speed, Entity.Tag, isTriggerEnemy) = (ReturnSpeed, Tags.EnergyPower, true);
                // Only the side flips: an arrow flying right at 6 now moves at -16.
                Head(!isRight);
                break;
            // Until it is struck back, the arrow passes through enemies.
            case Tags.Enemy when isTriggerEnemy:
                StickIn(other.Entity.FindChild(PlayerArrow.Holder));
                break;
            case Tags.Ground:
                StickIn(null);
                sr.Enabled = false;
                break;
        }
    }

    void Head(bool right) => (isRight, Entity.Scale) = (right, new(right ? 1 : -1, 1, 1));

    /// <summary>
    /// Disabling the collider ends further contacts, and the new parent carries the arrow along;
    /// null leaves it without one.
    /// </summary>
    void StickIn(Entity? holder)
    {
        (smoke.Active, isTrigger, collider2D.Enabled) = (false, true, false);
        Entity.SetParent(holder);
    }
}
