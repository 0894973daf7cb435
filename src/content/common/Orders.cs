namespace Greenwarden.Content;

/// <summary>What is drawn over what, from back to front.</summary>
public static class Orders
{
    public const int Sky = -100, Backdrop = -90, FarProps = -40, BackProps = -20, Water = -12, Terrain = -10;
    public const int Props = 0, Enemies = 10, Pickups = 15, Hero = 20, Shots = 25, Effects = 30, Weather = 50, Foreground = 60;

    /// <summary>A second backdrop fades in over the first, and over the water of a sea that has one for its depths.</summary>
    public const int DeepWater = Backdrop + 1, OtherSky = Backdrop + 2;

    /// <summary>Shines in the dark.</summary>
    public const int Glow = Stage.UnlitOrder, Bars = Glow + 20;
}

/// <summary>The layers of screen canvases, from back to front.</summary>
public static class CanvasLayers
{
    public const int Controls = 0, Hud = 10, Dialogue = 20, PopUps = 30, Adverts = 40, Loading = 50, Notice = 60;
}
