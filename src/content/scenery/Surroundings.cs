namespace Greenwarden.Content;

/// <summary>Stretches of a level that look unlike the rest of it.</summary>
public static class Surroundings
{
    const float FadeSeconds = 0.7f;

    /// <summary>A dim wall behind the play, for the inside of a tunnel or a building. Let ground cover its edges.</summary>
    public static void BackWall(this LevelBuilder level, float left, float bottom, float right, float top, Terrain? terrain = null)
    {
        var wall = level.Scene.Add("Back Wall");
        var plot = new Plot(wall, terrain ?? level.Theme.Terrain, [new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);
        TerrainPainter.Wash(wall.Add(new Mesh { Order = Orders.FarProps + 5 }), plot, "#7c7898");
    }

    /// <summary>Fades to another theme's backdrop and light while the hero is in an area; the horizon is the camera's usual height there.</summary>
    public static void Elsewhere(this LevelBuilder level, Theme theme, Rect area, float horizon)
    {
        var backdrop = level.Scene.Add("Other Backdrop", 0, horizon).Hidden();
        theme.Backdrop(backdrop);
        var layers = backdrop.Components.OfType<Visual>().ToArray();
        foreach (var layer in layers.Where(layer => layer.Order < Orders.FarProps)) layer.Order += Orders.OtherSky - Orders.Sky;

        var (wanted, shown) = (0f, 0f);
        level.Zone("Elsewhere", area, () => wanted = 1, () => wanted = 0).Plays(Clip.Still).Drive(_ =>
        {
            if (shown == wanted) return;
            // A level that starts in the area has nothing to fade from.
            shown = level.Scene.Time < 0.1f ? wanted : Maths.MoveToward(shown, wanted, Time.Delta / FadeSeconds);
            (backdrop.Active, level.Backdrop.Active) = (shown > 0, shown < 1);
            foreach (var layer in layers) layer.Tint = layer.Tint with { A = shown };
            level.Scene.Stage.Ambient = shown == 0 ? level.Theme.Ambient : Color.Lerp(level.Theme.Ambient, theme.Ambient, shown);
        });
    }
}
