namespace Greenwarden.Content;

/// <summary>The look and sound of a place.</summary>
/// <param name="Terrain">The ground that a level gets unless it asks for another.</param>
/// <param name="Music">Its loop.</param>
/// <param name="Backdrop">Adds sky, layers and weather under an entity that stands at the camera's usual height.</param>
public sealed record Theme(Terrain Terrain, Sound Music, Action<Entity> Backdrop)
{
    /// <summary>The light that reaches everything; where it is darker than white, lamps and the hero light the rest.</summary>
    public Color Ambient { get; init; } = Color.White;

    /// <summary>What the bottom of a level fades into, so that a pit looks like one.</summary>
    public Color Abyss { get; init; } = "#1d1626e0";
}

public static class Backdrops
{
    public static Scenery Sky(this Entity backdrop, Sprite sky) => backdrop.Add(new Scenery(sky) { Order = Orders.Sky, FillsView = true });

    /// <summary>
    /// Adds a layer in front of those added before; a depth above 1 is in front of the play, and its pieces, if it has
    /// any, fade over what can be touched: the hero, his foes, traps, crates and what he picks up.
    /// </summary>
    public static Scenery Layer(this Entity backdrop, Sprite layer, float depth, Color? below = null) => backdrop.Add(new Scenery(layer)
    {
        Order = depth > 1 ? Orders.Foreground : Orders.Backdrop,
        Depth = new(depth, depth > 1 ? 0 : depth * 0.6f),
        Below = below,
        FadesOver = depth > 1 ? (Orders.Props, Orders.Hero) : null,
    });

    /// <summary>Adds a layer for a place with a roof. It reaches 760 pixels up and down, and never slides far enough to show its edge.</summary>
    public static Scenery Indoors(this Entity backdrop, Sprite layer, float depth)
    {
        var scenery = backdrop.Layer(layer, depth);
        (scenery.Depth, scenery.MostRise) = (new(depth, depth * 0.12f), 1.5f);
        return scenery;
    }

    /// <summary>Adds specks of light that hang in the air, or rise as embers do.</summary>
    public static Particles Motes(this Entity backdrop, Color color, float rate = 7, float rise = 0) => backdrop.Weather(new(Sprite.Glow)
    {
        Order = Orders.Glow,
        Rate = rate,
        Life = (4, 7),
        Speed = (0.1f + rise / 2, 0.4f + rise),
        Heading = rise > 0 ? (60, 100) : (0, 360),
        Size = (0.1f, 0.26f),
        Wander = 0.3f,
        StartColor = color,
    });

    /// <summary>Adds leaves that blow down across the view.</summary>
    public static Particles Leaves(this Entity backdrop, Color tint) => backdrop.Weather(new(Effects.Sheet["leaf"])
    {
        Rate = 0.9f,
        Life = (6, 9),
        Speed = (0.7f, 1.2f),
        Heading = (215, 250),
        Spin = (-90, 90),
        Wander = 0.5f,
        Size = (0.6f, 0.9f),
        StartColor = tint,
    });

    /// <summary>Paints a sky from the top down, with a sun, a moon or a glow at a point if it is given a colour for one.</summary>
    public static Sprite PaintSky(string name, Color[] colors, Color? glow = null, float x = 1560, float y = -260, float disc = 0, int stars = 0) =>
        SvgCanvas.Layer(name, -600, 600, 1, svg =>
        {
            svg.Band(-610, 610, colors);
            for (var i = 0; i < stars; i++)
                svg.Add($"""<circle cx="{svg.Between(0, 2133)}" cy="{svg.Between(-600, 0)}" r="{svg.Between(2, 4)}" fill="#fff" opacity="{svg.Chance.Range(0.3f, 0.9f)}"/>""");
            if (glow is not { } light) return;
            svg.Glow(x, y, 620, light);
            if (disc > 0) svg.Add($"""<circle cx="{x}" cy="{y}" r="{disc}" fill="{Color.Lerp(light, Color.White, 0.6f)}"/>""");
        }, width: 2133, detail: disc > 0 ? 0.7f : 0.25f);

    /// <summary>Adds things that drift over the whole view: motes, leaves, snow, embers.</summary>
    public static Particles Weather(this Entity backdrop, Particles weather)
    {
        (weather.FillsView, weather.IsWarm, weather.FadeIn) = (true, true, 0.25f);
        if (weather.Order == 0) weather.Order = Orders.Weather;
        return backdrop.Add(weather);
    }
}
