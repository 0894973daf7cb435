namespace Greenwarden.Platform;

/// <summary>
/// A burst or a stream of sprites. Each particle's whole flight follows from its number and its age,
/// so the system costs nothing in the tick, keeps no particles, and leaves the scene's chance alone.
/// </summary>
public sealed class Particles(Sprite sprite) : Visual
{
    double began;
    double? stopped;
    int seed;

    /// <summary>Particles thrown at once when the system is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Whether a stream is in full flow from its first moment.</summary>
    public bool IsWarm { get; set; }

    /// <summary>Spreads the particles over the whole view, wherever the camera goes, as weather does.</summary>
    public bool FillsView { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; set; } = (1, 3);

    /// <summary>Degrees counter-clockwise from the entity's +x.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (1, 1);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at the end of a life, as a multiple of the size at its start.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The width and height of the box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Units that a particle wanders from side to side.</summary>
    public float Wander { get; set; }

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    public override IEnumerable<Sprite> Sprites => [sprite];

    public override Rect Bounds => FillsView ? Rect.Everything : Rect.Around(Entity.XY, Area)
        .Grown((Speed.Max + MathF.Abs(Gravity) * Life.Max / 2) * Life.Max + Size.Max * 2);

    /// <summary>Starts again from the beginning.</summary>
    public void Play() => (began, stopped, seed) = (Scene.Time, null, (int)Scene.Tick * 31 + (int)(Entity.XY.X * 97));

    /// <summary>Throws no more; those in the air live out their lives.</summary>
    public void Stop() => stopped ??= Scene.Time;

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected internal override void Draw(DrawList list)
    {
        var pose = Entity.DrawnPose(list.Blend);
        var age = (float)Math.Max(0, list.Clock - began);
        for (var i = 0; i < Burst && age < Life.Max; i++) Draw(list, pose, int.MinValue + i, age);
        if (Rate <= 0) return;
        var oldest = (int)MathF.Ceiling((age - Life.Max) * Rate);
        var newest = Math.Min(age, (stopped - began) ?? age) * Rate;
        for (var i = IsWarm ? oldest : Math.Max(0, oldest); i <= newest; i++) Draw(list, pose, i, age - i / Rate);
    }

    static float Next(ref uint state)
    {
        state = (state ^ (state >> 16)) * 0x7feb352d + 0x9e3779b9;
        state = (state ^ (state >> 15)) * 0x846ca68b;
        return (state >> 8) / (float)(1 << 24);
    }

    static float Pick((float Min, float Max) range, ref uint state) => Maths.Lerp(range.Min, range.Max, Next(ref state));

    void Draw(DrawList list, in Matrix3x2 pose, int number, float age)
    {
        var dice = (uint)(number * 7919 + seed);
        Next(ref dice);
        var t = age / Pick(Life, ref dice);
        if (t is < 0 or >= 1) return;

        var start = new Vector2(Next(ref dice) - 0.5f, Next(ref dice) - 0.5f);
        var travelled = Pick(Speed, ref dice) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var heading = Vector2.TransformNormal(Maths.Direction(Pick(Heading, ref dice)), pose).Unit();
        var flight = heading * travelled + new Vector2(Wander * MathF.Sin(age * 2 + Next(ref dice) * 7), -Gravity * age * age / 2);
        var position = FillsView ? Wrapped(start * list.View.Grown(1).Size + flight, list.View.Grown(1)) : pose.Translation + start * Area + flight;

        var size = Pick(Size, ref dice) * Maths.Lerp(1, EndSize, t);
        var angle = Spin == default ? 0 : Next(ref dice) * 360 + Pick(Spin, ref dice) * age;
        var opacity = MathF.Min(FadeIn > 0 ? t / FadeIn : 1, MathF.Min(1, (1 - t) * 2.5f));
        var placed = Matrix3x2.CreateRotation(angle * Maths.Radians) * size;
        placed.Translation = position;
        list.Add(sprite, placed, (Color.Lerp(StartColor, EndColor ?? StartColor, t) * Tint).Faded(opacity), Additive);
    }

    static Vector2 Wrapped(Vector2 point, Rect into)
    {
        var cells = (point - into.Min) / into.Size;
        return into.At(cells - new Vector2(MathF.Floor(cells.X), MathF.Floor(cells.Y)));
    }
}
