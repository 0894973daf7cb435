/*
 * Supplies the burnt scenery of level nine as extension methods on LevelBuilder, drawing on the
 * level's own prop sheet. Dress stands plain pieces at one drawing order, and BurningRuin builds
 * on it by adding a glow and a stream of flames.
 */
namespace Greenwarden.Content;

public static partial class Level09
{
    static Drawing Props => Art.Load("levels/level09/props.svg");

    static void Dress(this LevelBuilder level, string picture, params Point[] places)
    {
        foreach (var (x, y) in places) level.Prop(Props[picture], x, y, Orders.BackProps - 2);
    }

    static void Volcano(this LevelBuilder level, float x, float y) => level.Landmark(Props["volcano"], x, y, distance: 0.6f);

    static void BurningRuin(this LevelBuilder level, float x, float y)
    {
        level.Dress("ruin", (x, y));
        // The fire is an entity of its own, not a child of the ruin. Its glow and flames take the
        // two orders just below the ruin's, so the three are layered in that sequence.
        var fire = level.Scene.Add("Roof Fire", x, y + 2.6f);
        fire.Halo("#ff8a2b60", 6, Orders.BackProps - 4);
        fire.Add(new Particles(Effects.Sheet["flame"])
        {
            Order = Orders.BackProps - 3,
            Rate = 12,
            Area = new(3, 0.4f),
            Heading = (80, 100),
            Size = (0.9f, 1.7f),
            EndSize = 0.3f,
            FadeIn = 0.2f,
        });
    }
}
