namespace Greenwarden.Game;

/// <summary>A shot that gathers for one pass of its "idle" clip and then homes in on the hero, who can cut it down.</summary>
public sealed class SummonBullet : Component
{
    public Animator anim = null!;
    public float hitPlayer, speed = 3;
    public bool isMove;

    protected override void OnFrame()
    {
        if (isMove)
        {
            Entity.HomeInOnHero(speed);
            Entity.Angle = (PlayerCtrlV2.instance.Entity.XY - Entity.XY).Angle();
        }
        else if (anim.HasEnded("idle"))
        {
            isMove = true;
            anim.Set(AnimKeys.State, 1);
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.EnergyPower or Tags.SwordDamage)) return;
        if (other.Tag == Tags.Player) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        Entity.Remove();
    }
}

/// <summary>A spirit that hunts the hero until it is stopped, and hurts him at every touch.</summary>
public sealed class Summon : Component
{
    public Animator? anim;
    public float hitPlayer, speed = 6;
    public bool isStop;

    public void stop() => isStop = true;

    protected override void OnFrame()
    {
        if (!isStop) Entity.HomeInOnHero(speed);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
    }
}

/// <summary>Lets an event open one of the summoner's portals.</summary>
public sealed class SummonBoss : Component
{
    public Animator anim = null!;

    public void toState1() => anim.Set(AnimKeys.State, 1);
}
