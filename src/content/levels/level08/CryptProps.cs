namespace Greenwarden.Content;

/// <summary>The furniture of the crypt.</summary>
static class CryptProps
{
    static Drawing Sheet => Art.Load("levels/level08/props.svg");

    /// <summary>Stands a picture on a floor, or hangs it from a ceiling, at each of some x.</summary>
    public static void Relics(this LevelBuilder level, string picture, float y, params float[] places)
    {
        foreach (var x in places) level.Prop(Sheet[picture], x, y);
    }

    /// <summary>Spins a web in each upper corner of a vault.</summary>
    public static void Cobwebs(this LevelBuilder level, float left, float right, float ceiling)
    {
        level.Prop(Sheet["web"], left, ceiling);
        level.Prop(Sheet["web"], right, ceiling).FlipX = true;
    }

    public static void RoseWindow(this LevelBuilder level, float x, float y) =>
        level.Prop(Sheet["window"], x, y, Orders.FarProps + 6).Entity.Add(new Light(7, "#b0ffd8"));

    /// <summary>Candlesticks on a floor. Their flames belong to a room, and burn while it is switched on.</summary>
    public static void Candles(this LevelBuilder level, Entity room, float y, params float[] places)
    {
        const float wick = 2.22f;
        level.Relics("candles", y, places);
        foreach (var x in places)
        {
            var flames = room.Child("Flames", x, y + wick);
            flames.Show(Sheet["flames"], Orders.BackProps + 1).Sway = 5;
            flames.Halo("#6affa060", 2.6f);
            flames.Add(new Light(5.5f, "#d0ffd8") { Flicker = 0.07f });
        }
    }

    /// <summary>Where the hero comes out of a passage: the next room's candles light, and those of the last go out.</summary>
    public static void Threshold(this LevelBuilder level, Point at, Entity from, Entity into)
    {
        var zone = level.Scene.Add("Threshold", at.X, at.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(2, 4, y: 2);
        zone.Add(new LimitEvent { currentRoom = from, nextRoom = into });
        level.Place(DoorPieces.Gateway, at.X, at.Y);
    }
}
