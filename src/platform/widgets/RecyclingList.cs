namespace Greenwarden.Platform;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>Fills a row, which may have shown another item before.</summary>
    void Fill(Entity row, int index);
}

/// <summary>A list that scrolls by dragging or by the wheel, and makes only as many rows as its box can show.</summary>
public sealed class RecyclingList(Template row, float rowHeight) : Control
{
    readonly List<(Entity Entity, int Index)> rows = [];
    float grabbedAt;

    public IListSource? Source { get; set; }

    /// <summary>How far the list is scrolled from its top.</summary>
    public float Offset { get; private set; }

    /// <summary>Fills every row again, after the source has changed.</summary>
    public void Reload()
    {
        for (var i = 0; i < rows.Count; i++) rows[i] = (rows[i].Entity, -1);
        ScrollTo(Offset);
    }

    public void ScrollTo(float offset)
    {
        var (count, height) = (Source?.Count ?? 0, Layout.Of(Entity).Area.Height);
        Offset = Math.Clamp(offset, 0, MathF.Max(0, count * rowHeight - height));
        while (rows.Count < Math.Min(count, (int)(height / rowHeight) + 2)) rows.Add((row.Place(Entity), -1));
        for (int first = (int)(Offset / rowHeight), index = first; index < first + rows.Count; index++)
        {
            var (entity, shown) = rows[index % rows.Count];
            entity.Active = index < count;
            entity.LocalPosition = new(0, height / 2 + Offset - (index + 0.5f) * rowHeight, 0);
            if (shown == index || index >= count) continue;
            rows[index % rows.Count] = (entity, index);
            Source!.Fill(entity, index);
        }
    }

    protected override void OnStart()
    {
        Entity.Get<Box>().Clips = true;
        Reload();
    }

    internal override void Press(Vector2 point, in Layout layout) => grabbedAt = point.Y - Offset;

    internal override void Drag(Vector2 point, in Layout layout) => Raise(() => ScrollTo(point.Y - grabbedAt));

    internal override void Scroll(float notches) => Raise(() => ScrollTo(Offset - notches * rowHeight));
}
