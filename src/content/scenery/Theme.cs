namespace Greenwarden.Content;

/// <summary>The look and sound of a place.</summary>
/// <param name="Terrain">The ground that a level gets unless it asks for another.</param>
/// <param name="Music">Its loop.</param>
/// <param name="Backdrop">Adds sky, layers, weather and light under an entity that stands at the camera's usual height.</param>
public sealed record Theme(Terrain Terrain, Sound Music, Action<Entity> Backdrop);

public static class Backdrops
{
    public static Scenery Sky(this Entity backdrop, Sprite sky) => backdrop.Add(new Scenery(sky) { Order = Orders.Sky, FillsView = true });

    /// <summary>Adds a layer in front of those added before; a depth above 1 is in front of the play.</summary>
    public static Scenery Layer(this Entity backdrop, Sprite layer, float depth, Color? below = null) => backdrop.Add(new Scenery(layer)
    {
        Order = depth > 1 ? Orders.Foreground : Orders.Backdrop,
        Depth = new(depth, depth > 1 ? 0 : depth * 0.6f),
        Below = below,
    });

    /// <summary>Adds things that drift over the whole view: motes, leaves, snow, embers.</summary>
    public static Particles Weather(this Entity backdrop, Particles weather)
    {
        (weather.FillsView, weather.IsWarm, weather.FadeIn) = (true, true, 0.25f);
        if (weather.Order == 0) weather.Order = Orders.Weather;
        return backdrop.Add(weather);
    }
}
