namespace Greenwarden.Content;

/// <summary>The ice and the scenery of the sixth level.</summary>
static class FrozenCoast
{
    public static readonly Terrain Glacier = new(GroundNames.Snow, "levels/level06/glacier.svg", "#88a8dc") { TuftDensity = 0.3f, Sway = 0 };

    static readonly Sprite Fir = SvgCanvas.Paint("snowy fir", new(-200, -680, 200, 30), 1, svg => svg.Pine(0, 660, "#2c6478", "#f4faff"));

    public static Drawing Props => Art.Load("levels/level06/props.svg");

    public static void Firs(this LevelBuilder level, params Point[] feet)
    {
        foreach (var (x, y) in feet) level.Prop(Fir, x, y - 0.2f, Orders.FarProps).Size = new(0.85f + 0.25f * MathF.Sin(x * 2));
    }

    /// <summary>A block of ice that stands in water, slippery all over its top.</summary>
    public static void Floe(this LevelBuilder level, float from, float to, float bed, float top)
    {
        level.Block(from, bed, to, top, Glacier);
        level.IceSheet(from + 0.3f, to - 0.3f, top);
    }

    public static void Urchins(this LevelBuilder level, params Point[] middles)
    {
        foreach (var (x, y) in middles) level.Place(SeaBeasts.Urchin, x, y);
    }
}
