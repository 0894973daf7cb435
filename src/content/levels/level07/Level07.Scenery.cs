/*
 * Dresses the cliffs and sky of level seven through extension methods on LevelBuilder, so that its
 * sections read as one list of builder calls. Pictures are looked up by name on the level's own
 * prop sheet, while cloud and rock are built as shapes from outline points. Windsock and Needle
 * place their mast and cairn through Dress, so a change to its drawing order moves those too.
 */
namespace Greenwarden.Content;

public static partial class Level07
{
    static Terrain Cloud => new(GroundNames.Snow, "levels/level07/cloud.svg", "#b4b8e4");
    static Drawing Props => Art.Load("levels/level07/props.svg");

    static void Dress(this LevelBuilder level, string picture, params Point[] places)
    {
        foreach (var (x, y) in places) level.Prop(Props[picture], x, y, Orders.BackProps - 2);
    }

    static void Mist(this LevelBuilder level, params Point[] places)
    {
        foreach (var (x, y) in places) level.Prop(Props["mist"], x, y, Orders.FarProps).Bob = 0.1f;
    }

    static void Isle(this LevelBuilder level, float x, float y) => level.Landmark(Props["isle"], x, y, distance: 0.45f).Size = new(0.7f);

    static void Windsock(this LevelBuilder level, float x, float y)
    {
        level.Dress("mast", (x, y));
        level.Prop(Props["sock"], x, y + 3.8f).Entity.Plays(new Clip(1.4f, Loops: true).Turn(Clip.Self, -5, 6, -2, 8));
    }

    /// <summary>A solid oval of cloud about a point.</summary>
    static void CloudBank(this LevelBuilder level, float x, float y, float width, float height) => level.Shape(Cloud,
        [.. Enumerable.Range(0, 20).Select(i => Maths.Direction(i * 18 + 9)).Select(way => (x + way.X * width / 2, y + way.Y * height / 2))]);

    /// <summary>A spire of rock that stands out of the cloud sea.</summary>
    static void Needle(this LevelBuilder level, float x, float top)
    {
        // The outline goes from the left foot over a flat crest 2.8 wide to the right foot, 7
        // across at the base. The left shoulder hangs 4 below the crest, so top must be more than
        // 4 above CloudTop or the outline folds back.
        level.Shape(null, (x - 3.5f, CloudTop), (x - 2, top - 4), (x - 1.4f, top), (x + 1.4f, top), (x + 2.3f, top - 3), (x + 3.5f, CloudTop));
        level.Dress("cairn", (x, top));
        level.Prop(Props["mist"], x, CloudTop, Orders.Terrain + 3).Size = new(1.3f);
    }
}
