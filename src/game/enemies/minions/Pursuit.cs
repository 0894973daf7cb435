namespace Greenwarden.Game;

/// <summary>One frame's worth of going after the hero, through whatever is in the way.</summary>
static class Pursuit
{
    /// <summary>How far beside the hero a pursuer stops.</summary>
    public const float Gap = 1;

    static Vector2 Hero => PlayerCtrlV2.instance.Entity.XY;

    public static void HomeInOnHero(this Entity entity, float speed) => entity.XY = Maths.MoveToward(entity.XY, Hero, speed * Time.Delta);

    /// <summary>Faces the hero and makes for the place beside him. Returns false, having done nothing, when exactly over him.</summary>
    public static bool CloseInOnHero(this Entity entity, float speed, float scale, bool flies)
    {
        var way = MathF.Sign(Hero.X - entity.XY.X);
        if (way == 0) return false;
        var beside = new Vector2(Hero.X - way * Gap, flies ? Hero.Y : entity.XY.Y);
        entity.Position = Maths.MoveToward(entity.XY, beside, speed * Time.Delta).WithZ(0);
        entity.Scale = new(way * scale, scale, 1);
        return true;
    }
}

/// <summary>Keeps a pursuer, which no wall stops, inside an area, and so away from checkpoints.</summary>
public sealed class Leash : Component
{
    public Rect Area { get; set; } = Rect.Everything;

    protected override void OnLateFrame() => Entity.XY = Vector2.Clamp(Entity.XY, Area.Min, Area.Max);
}
