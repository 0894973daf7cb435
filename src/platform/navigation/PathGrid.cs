namespace Greenwarden.Platform;

/// <summary>The open cells of an area, and the shortest ways between them. A cell is looked at when a search first reaches it.</summary>
public sealed class PathGrid(Rect area, int obstacleMask) : Component
{
    const int MostCellsSearched = 6000;

    readonly Dictionary<Cell, bool> isOpen = [];
    readonly Dictionary<Cell, (Cell From, float Cost)> reached = [];
    readonly PriorityQueue<Cell, float> frontier = new();

    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far a path keeps from obstacles.</summary>
    public float Clearance { get; init; } = 0.45f;

    /// <summary>Forgets what is known, after obstacles have changed.</summary>
    public void Rescan() => isOpen.Clear();

    /// <summary>Fills a list with way-points from the start to the end, or to as near the end as can be reached.</summary>
    public void Find(Vector2 start, Vector2 end, List<Vector2> path)
    {
        var (first, goal) = (OpenNear(start), OpenNear(end));
        var nearest = first;
        reached.Clear();
        frontier.Clear();
        reached[first] = (first, 0);
        frontier.Enqueue(first, 0);
        while (nearest != goal && reached.Count < MostCellsSearched && frontier.TryDequeue(out var cell, out _))
        {
            if (cell.DistanceTo(goal) < nearest.DistanceTo(goal)) nearest = cell;
            Expand(cell, goal);
        }

        path.Clear();
        for (var cell = nearest; cell != first; cell = reached[cell].From) path.Add(Centre(cell));
        path.Add(start);
        path.Reverse();
    }

    void Expand(Cell cell, Cell goal)
    {
        for (var around = 0; around < 9; around++)
        {
            var next = new Cell(cell.X + around % 3 - 1, cell.Y + around / 3 - 1);
            // No cutting of corners.
            if (!IsOpen(next) || !IsOpen(new(next.X, cell.Y)) || !IsOpen(new(cell.X, next.Y))) continue;
            var cost = reached[cell].Cost + cell.DistanceTo(next);
            if (reached.TryGetValue(next, out var known) && known.Cost <= cost) continue;
            reached[next] = (cell, cost);
            frontier.Enqueue(next, cost + next.DistanceTo(goal));
        }
    }

    Cell OpenNear(Vector2 point)
    {
        var own = new Cell((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
        var (best, distance) = (own, float.MaxValue);
        for (var around = 0; around < 49 && !IsOpen(own); around++)
        {
            var cell = new Cell(own.X + around % 7 - 3, own.Y + around / 7 - 3);
            if (Vector2.Distance(Centre(cell), point) is var gap && gap < distance && IsOpen(cell)) (best, distance) = (cell, gap);
        }
        return best;
    }

    Vector2 Centre(Cell cell) => new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;

    bool IsOpen(Cell cell) => isOpen.TryGetValue(cell, out var open) ? open
        : isOpen[cell] = area.Contains(Centre(cell)) && Scene.Physics.OverlapCircle(Centre(cell), Clearance, obstacleMask) is null;

    readonly record struct Cell(int X, int Y)
    {
        public float DistanceTo(Cell other) => new Vector2(X - other.X, Y - other.Y).Length();
    }
}
