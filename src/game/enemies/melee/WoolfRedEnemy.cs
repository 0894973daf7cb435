namespace Greenwarden.Game;

/// <summary>The red wolf: drops into its arena, shuts the wall, and runs faster the longer it chases. An x scale of 1 faces right.</summary>
public sealed class WoolfRedEnemy : HeavyEnemy
{
    const float DropSpeed = 40, SpeedGainPerFrame = 0.02f, OpenWallY = 4, WallSpeed = 6;

    public Entity wall = null!, sensorShow = null!, pointStand = null!, vfxShow = null!, soundWolf = null!;

    /// <summary>The health that an energy hit costs the wolf.</summary>
    public float damageHealth;

    public Particles main = null!;

    /// <summary>The entrance is over; it is under way.</summary>
    public bool playerIsTriggerShow, runShow;

    public float speedBase;

    protected override float EnergyDamage => damageHealth;
    protected override float ScaleFacingRight => 1;

    public void toShow() => (anim.Enabled, runShow, wall.Active, soundWolf.Active) = (true, true, true, false);

    public void showVfxShow() => vfxShow.Active = true;

    public void triggerShow()
    {
        sensorShow.Active = false;
        if (Entity.XY.Y != pointStand.XY.Y) return;
        playerIsTriggerShow = true;
        After(0.5f, showSensorMove);
    }

    public void showSensorMove() => sensorMove.Active = true;

    public override void triggerSensorAttack()
    {
        base.triggerSensorAttack();
        speed = speedBase;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (anim.Enabled, speedBase, main.StartColor) = (false, speed, new(0, 0, 1));
    }

    protected override void OnFrame()
    {
        if (playerIsTriggerShow)
        {
            base.OnFrame();
            if (isDie) wall.MoveTowardHeight(OpenWallY, WallSpeed);
        }
        else if (runShow)
        {
            Entity.MoveTowardHeight(pointStand.XY.Y, DropSpeed);
            triggerShow();
        }
    }

    protected override void Chase()
    {
        speed += SpeedGainPerFrame;
        base.Chase();
    }

    protected override void Strike()
    {
        if (Hero.isShielding) Hero.damagePlayerV3Arrow(hitPlayer, Entity);
        else Hero.damagePlayer(hitPlayer);
    }
}
