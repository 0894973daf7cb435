namespace Greenwarden.Game;

/// <summary>The cannon's shell.</summary>
public sealed class bulletCannon : StraightShot
{
    public const int Blast = 1;

    const float Spin = 180, BlastSeconds = 0.5f;

    public Entity GFX = null!;
    public Animator anim = null!;
    public Collider collider2D = null!;

    protected override float Speed => 10;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isTrigger) anim.Set(AnimKeys.State, Blast);
        else GFX.Turn(Spin * Time.Delta);
    }

    protected override void Burst()
    {
        collider2D.Enabled = false;
        Entity.Remove(BlastSeconds);
    }
}

/// <summary>Carries a bomb straight to the cannon. It goes off there, or harmlessly when a shell or the win comes first.</summary>
public sealed class Sapper : Component
{
    public Vector2 goal;
    public float speed, hitPlayer;

    /// <summary>Drawn where it goes off on the cannon: a blast that shows how far it reaches.</summary>
    public Template blast = null!;

    protected override void OnFrame()
    {
        Entity.XY = Maths.MoveToward(Entity.XY, goal, speed * Time.Delta);
        if (GameCtrl.isWin) GoOff();
        else if (Entity.XY == goal)
        {
            PlayerCtrlV2.instance.damagePlayer(hitPlayer);
            blast.Spawn(Entity.Position);
            Entity.Remove();
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Entity.Find<bulletCannon>() != null) GoOff();
    }

    void GoOff()
    {
        SFXCtrl.instance.CageExplosion(Entity.Position);
        Entity.Remove();
    }
}
