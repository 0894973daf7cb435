namespace Greenwarden.Game;

/// <summary>The zone of a shaft in which water and a scrolling camera rise together while the hero is inside.</summary>
public sealed class Flood : Component
{
    /// <summary>How far above the water the middle of the view is.</summary>
    public const float ViewHeight = 4.5f;

    const float HeadStartSeconds = 3, DepthAfterRevive = 4, MostAboveView = 4;

    public WaterMoving Water = null!;
    public CameraMoveY View = null!;

    /// <summary>The lowest and the highest that the water stands.</summary>
    public float Ebb, Brim;

    static float HeroHeight => PlayerCtrlV2.instance.Entity.XY.Y;

    bool HasHero => View.Entity.Active;

    /// <summary>Drains the shaft to well below a revived hero, and gives him his head start again.</summary>
    public void Restart()
    {
        var isInside = Entity.Get<Collider>().Bounds.Contains(PlayerCtrlV2.instance.Entity.XY);
        Hold();
        SetLevel(isInside ? HeroHeight - DepthAfterRevive : Ebb);
        if (isInside) After(HeadStartSeconds, Rise);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Hold();
        SetLevel(Water.Entity.XY.Y);
        View.Entity.Active = true;
        After(HeadStartSeconds, Rise);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Hold();
        View.Entity.Active = false;
        // A hero who backs out must find the way in open again.
        if (HeroHeight < Brim) SetLevel(Ebb);
    }

    protected override void OnFrame()
    {
        if (!HasHero) return;
        if (GameCtrl.isDead) Hold();
        // A quick climber draws the flood after him, so that he never leaves the top of the view.
        var least = MathF.Min(Brim, HeroHeight - MostAboveView - ViewHeight);
        if (Water.Entity.XY.Y < least) SetLevel(least);
    }

    void Rise()
    {
        if (Water.Entity.XY.Y >= Brim) return;
        Water.stopMoving = View.stopMoving = false;
        Water.rb.Velocity = new(0, CameraMoveY.Speed);
    }

    void Hold()
    {
        Cancel();
        Water.stopMoving = View.stopMoving = true;
    }

    void SetLevel(float y)
    {
        Water.Entity.XY = Water.Entity.XY with { Y = Math.Clamp(y, Ebb, Brim) };
        View.Entity.XY = Water.Entity.XY + new Vector2(0, ViewHeight);
    }
}
