/*
 * Supplies the river level's scenery: sprites from one drawing, a willow painted in code, and
 * extension methods that add them to a LevelBuilder. Reach joins the river with reeds and lilies,
 * and the mill wheel and windmill both spin their pictures through Turn.
 */
namespace Greenwarden.Content;

/// <summary>The scenery of the river and its mill.</summary>
static class MillProps
{
    public static readonly Sprite Mill = Sheet["mill"], Boat = Sheet["boat"], Railing = Sheet["fence"], Nets = Sheet["nets"];
    public static readonly Sprite Haystack = Sheet["haystack"], Sacks = Sheet["sacks"], Trestle = Sheet["trestle"];

    static readonly Foliage Leaves = new("#6b5a48", "#4f9a50", "#8cc860");

    /// <summary>
    /// Leaves has to stay above this field: static fields are set from top to bottom, and the
    /// painting reads it.
    /// </summary>
    static readonly Sprite WillowTree = SvgCanvas.Paint("near willow", new(-420, -920, 420, 30), 7, svg =>
    {
        svg.Tree(0, 600, 56, 640, Leaves);
        // Odd strands left of the middle leave a remainder of -1, which still is not 0, so the two
        // greens alternate on both sides. Each step outward adds 14 to the length, 126 at the
        // edges.
        for (var strand = -9; strand <= 9; strand++)
            svg.Add($"""
                <path stroke="{(strand % 2 == 0 ? Leaves.Leaves : Leaves.Lit)}" stroke-width="17" stroke-linecap="round" fill="none"
                d="M{strand * 34} -550q{strand * 5} 100 {strand * 4} {svg.Between(120, 200) + Math.Abs(strand) * 14}"/>
                """);
    });

    static Drawing Sheet => Art.Load("levels/level02/props.svg");

    public static void Willow(this LevelBuilder level, float x, float y) => level.Prop(WillowTree, x, y, Orders.FarProps).Sway = 0.6f;

    public static void Reeds(this LevelBuilder level, float x, float y) => level.Prop(Sheet["reeds"], x, y).Sway = 5;

    public static void Sunflowers(this LevelBuilder level, float x, float y) => level.Prop(Sheet["sunflowers"], x, y).Sway = 3;

    /// <summary>A reach of the river, with reeds at its ends and lilies along it.</summary>
    public static void Reach(this LevelBuilder level, float from, float to, float surface)
    {
        level.River(from, to, surface);
        level.Reeds(from + 0.7f, surface - 0.2f);
        level.Reeds(to - 0.7f, surface - 0.2f);
        // A reach from 204 to 217 gets lilies at 207.5 and 214; one from 327 to 331 is too short
        // for any.
        for (var x = from + 3.5f; x < to - 2; x += 6.5f) level.Prop(Sheet["lilies"], x, surface, Orders.Water + 1).Bob = 0.05f;
    }

    /// <summary>The great wheel, 11.6 across, with four decks that turn clockwise with it.</summary>
    public static void MillWheel(this LevelBuilder level, float x, float y)
    {
        const float degreesPerSecond = 26;
        level.PlatformWheel(x, y, radius: 4, count: 4, speed: -degreesPerSecond);
        // Decks and picture turn separately, so both take their pace from one constant: 360 / 26
        // is about 13.8 seconds a turn. If the two differed, the decks would drift away from the
        // picture.
        Turn(level.Scene.Add("Mill Wheel", x, y), Sheet["wheel"], Orders.BackProps - 1, 360 / degreesPerSecond);
    }

    /// <summary>A windmill on a knoll, far behind the play.</summary>
    public static void Windmill(this LevelBuilder level, float x, float y)
    {
        var tower = level.Landmark(Sheet["windmill"], x, y);
        Turn(tower.Entity.Child("Hub", 0, 4), Sheet["sails"], tower.Order + 1, seconds: 11);
    }

    static void Turn(Entity hub, Sprite picture, int order, float seconds)
    {
        hub.Child("Picture").Show(picture, order);
        // The clip finds the child by the name given above. It makes one whole turn, so each loop
        // starts where the last one ended.
        hub.Plays(new Clip(seconds, Loops: true).Spin("Picture", -1));
    }
}
