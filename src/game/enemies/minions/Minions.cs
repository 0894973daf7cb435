namespace Greenwarden.Game;

/// <summary>A servant of the summoner: it closes in on the hero, hurts him by touch, and falls to one hit, taking its parent along.</summary>
public abstract class Minion : Component
{
    public const int Moving = 0, Attacking = 1;

    /// <summary>The scale that the chase keeps it at; a positive x faces right.</summary>
    public const float Scale = 6;

    protected const float Speed = 4;

    public Animator anim = null!;
    public float hitPlayer;
    public int State;

    public abstract void toStateAttack();

    public virtual void lostStateAttack() => State = Moving;

    protected abstract void Move();

    protected override void OnFrame()
    {
        anim.Set(AnimKeys.State, State);
        Move();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
        if (other.Tag is not (Tags.EnergyPower or Tags.SwordDamage)) return;
        SFXCtrl.instance.EnemyExplosion(Entity.Position, 0);
        Entity.Parent!.Remove();
    }
}

/// <summary>Runs at the hero, keeping its own height.</summary>
public sealed class NinjaEnemy : Minion
{
    public const int Beside = 2;

    public bool isAttack;

    public override void toStateAttack() => isAttack = true;

    public override void lostStateAttack() => (isAttack, State) = (false, Moving);

    protected override void Move()
    {
        if (Entity.CloseInOnHero(Speed, Scale, flies: false)) State = Moving;
        var (x, heroX) = (Entity.XY.X, PlayerCtrlV2.instance.Entity.XY.X);
        if (x == heroX - Pursuit.Gap || x == heroX + Pursuit.Gap) State = Beside;
        if (isAttack) State = Attacking;
    }
}

/// <summary>Flies at the hero.</summary>
public sealed class SkeGhostLevel10 : Minion
{
    public override void toStateAttack() => State = Attacking;

    protected override void Move() => Entity.CloseInOnHero(Speed, Scale, flies: true);
}
