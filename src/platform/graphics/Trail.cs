namespace Greenwarden.Platform;

/// <summary>Leaves fading copies of a sprite along the way that its entity has come.</summary>
public sealed class Trail(Sprite sprite) : Visual
{
    readonly Queue<(Matrix3x2 Pose, float Born)> marks = [];
    Vector2 lastMark;

    public bool IsEmitting { get; set; } = true;
    public bool FlipX { get; set; }
    public float Size { get; set; } = 1;

    /// <summary>The size at the end of a copy's life, as a multiple of <see cref="Size"/>.</summary>
    public float EndSize { get; set; } = 1;

    public float Life { get; set; } = 0.3f;

    /// <summary>The least distance between two copies.</summary>
    public float Spacing { get; set; } = 0.25f;

    public override IEnumerable<Sprite> Sprites => [sprite];

    protected override void OnLateFrame()
    {
        while (marks.TryPeek(out var oldest) && Time.Now - oldest.Born > Life) marks.Dequeue();
        if (!IsEmitting || Vector2.Distance(lastMark, Entity.XY) < Spacing) return;
        lastMark = Entity.XY;
        marks.Enqueue((Matrix3x2.CreateScale(FlipX ? -Size : Size, Size) * Entity.Pose, Time.Now));
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var (pose, born) in marks)
            if ((list.Clock - born) / Life is >= 0 and < 1 and var t)
                list.Add(sprite, Matrix3x2.CreateScale(Maths.Lerp(1, EndSize, t)) * pose, Tint.Faded(1 - t), Additive);
    }
}
