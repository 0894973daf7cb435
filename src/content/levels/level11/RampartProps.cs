namespace Greenwarden.Content;

/// <summary>What stands on and about the fortress wall.</summary>
static class RampartProps
{
    static Drawing Sheet => Art.Load("levels/level11/props.svg");

    /// <summary>Stands a picture on a floor, or hangs it from a ceiling, at each of some x.</summary>
    public static void Gear(this LevelBuilder level, string picture, float y, params float[] places)
    {
        foreach (var x in places) level.Prop(Sheet[picture], x, y);
    }

    /// <summary>A tower behind the wall, 4 wide and 10 high.</summary>
    public static void Bastion(this LevelBuilder level, float x, float y) => level.Prop(Sheet["bastion"], x, y, Orders.FarProps + 8);

    /// <summary>Battlements along the back of a level floor.</summary>
    public static void Parapet(this LevelBuilder level, float from, float to, float y)
    {
        const float width = 2;
        for (var x = from + width / 2; x + width / 2 <= to; x += width) level.Prop(Sheet["merlon"], x, y, Orders.FarProps + 7);
    }

    public static void Flags(this LevelBuilder level, float y, params float[] places)
    {
        level.Gear("pole", y, places);
        foreach (var x in places)
        {
            var mast = level.Scene.Add("Flag", x, y + 4.36f);
            mast.Child("Cloth").Show(Sheet["flag"], Orders.BackProps - 1);
            mast.Plays(new Clip(1.3f, Loops: true).ScaleX("Cloth", 1, 0.86f).Turn("Cloth", 0, -5, 2));
        }
    }

    public static void Braziers(this LevelBuilder level, float y, params float[] places)
    {
        level.Gear("brazier", y, places);
        foreach (var x in places)
        {
            var fire = level.Scene.Add("Brazier Fire", x, y + 1.6f);
            fire.Halo("#ffa04070", 3, Orders.BackProps + 1);
            fire.Add(new Particles(Effects.Sheet["flame"])
            {
                Order = Orders.BackProps - 1,
                Rate = 12,
                IsWarm = true,
                Area = new(0.5f, 0.1f),
                Heading = (80, 100),
                Speed = (0.6f, 1.2f),
                Size = (0.7f, 1.1f),
                EndSize = 0.15f,
            });
        }
    }
}
