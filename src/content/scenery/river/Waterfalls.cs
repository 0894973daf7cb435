namespace Greenwarden.Content;

public static class Waterfalls
{
    /// <summary>The height of the lip in the crag's picture, and half the width of the water.</summary>
    const float Lip = 6, Half = 1.1f;

    static Drawing Sheet => Art.Load("scenery/river/falls.svg");

    /// <summary>A crag behind the play, 11 wide and 8 high at size 1, that pours into a river's surface at (x, y).</summary>
    public static void Waterfall(this LevelBuilder level, float x, float y, float size = 1)
    {
        var crag = level.Prop(Sheet["crag"], x, y, Orders.FarProps + 1).Entity;
        crag.Scale = new(size, size, 1);
        static Vertex At(float x, float y) => new(new(x, y), new Vector2(x, -y) * Sprite.PixelsPerUnit, Color.White);
        crag.Add(new Mesh { Order = Orders.FarProps + 2, Flow = new(0, -330) })
            .Add(Sheet["water"], new Quad(At(-Half, Lip), At(Half, Lip), At(Half, -0.5f), At(-Half, -0.5f)));
        crag.Child("Lip", 0, Lip).Show(Sheet["lip"], Orders.FarProps + 3);
        crag.Child("Spray", 0, 0.2f).Add(new Particles(Sheet["foam"])
        {
            Order = Orders.FarProps + 4,
            Rate = 22,
            IsWarm = true,
            Area = new(2 * Half * size, 0.2f),
            Heading = (30, 150),
            Speed = (0.4f, 1.1f),
            Life = (0.7f, 1.2f),
            Size = (0.6f, 1.3f),
            FadeIn = 0.2f,
        });
    }
}
