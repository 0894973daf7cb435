namespace Greenwarden.Content;

public static class PropRows
{
    /// <summary>The same picture behind the play at several places along one floor.</summary>
    public static void PropRow(this LevelBuilder level, Sprite sprite, float y, params float[] places)
    {
        foreach (var x in places) level.Prop(sprite, x, y);
    }
}
