namespace Greenwarden.Game;

static class VerticalMoves
{
    /// <summary>One frame's worth of rising or sinking, which lands exactly on the height.</summary>
    public static void MoveTowardHeight(this Entity entity, float y, float speed) =>
        entity.Position = new(entity.XY.X, Maths.MoveToward(entity.XY.Y, y, speed * Time.Delta), 0);
}
