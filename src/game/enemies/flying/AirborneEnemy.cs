namespace Greenwarden.Game;

/// <summary>Goes for the hero through the air, told of him by a move sensor and an attack sensor, and dies in a blast.</summary>
public abstract class AirborneEnemy : VocalCreature
{
    public const int Idle = 0, Move = 1, Attack = 2, Death = 3;

    public Collider boxCollider = null!;
    public Entity sensorMove = null!, sensorAttack = null!;

    /// <summary>Holds the hero's arrows that stick in this enemy.</summary>
    public Entity pointArrows = null!;

    public bool isMove, isAttack, isDie;
    public int State;

    public virtual void triggerSensorMove() => isMove = true;

    public void lostTriggerSensorMove() => (State, isMove) = (Idle, false);

    public virtual void triggerSensorAttack() => (State, isAttack) = (Attack, true);

    public void lostTriggerSensorAttack() => isAttack = false;

    /// <summary>The last frame of the attack.</summary>
    public abstract void finalAttack();

    /// <summary>Takes a hit.</summary>
    public abstract void damageEemy(float amount);

    protected sealed override void OnFrame()
    {
        if (!isDie) Hunt();
        anim.Set(AnimKeys.State, State);
    }

    protected abstract void Hunt();

    protected void Explode()
    {
        isDie = true;
        pointArrows.Active = sensorMove.Active = sensorAttack.Active = false;
        State = Death;
        SFXCtrl.instance.BlockBombExplosion(Entity.Position, 0);
        Expire();
    }
}
