namespace Greenwarden.Platform;

/// <summary>
/// The open cells of an area, and the shortest ways between them. The cells are looked at all at once, in the first tick
/// and after each <see cref="Rescan"/>, and each open cell is labelled with the connected area it lies in, so that a way
/// to a cell in another area is known to be missing without a search.
/// </summary>
public sealed class PathGrid(Rect area, int obstacleMask) : Component
{
    const int MostCellsSearched = 6000;

    /// <summary>The label of a closed cell; open ones are numbered from 1.</summary>
    const int Closed = 0, Unlabelled = -1;

    static readonly float Diagonal = new Vector2(1, 1).Length();

    /// <summary>The cells, row by row, with a closed border round them so that no step needs a test of bounds.</summary>
    int[] areas = [];
    int columns, rows, firstColumn, firstRow;
    bool isScanned;

    /// <summary>Whether each cell is open, kept apart from the labels so that a search reads a small array.</summary>
    bool[] isOpen = [];

    /// <summary>What searches have reached, kept from one to the next: a node belongs to the search whose number it holds.</summary>
    Node[] nodes = [];
    int search, goalColumn, goalRow;
    readonly Frontier frontier = new();

    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far a path keeps from obstacles.</summary>
    public float Clearance { get; init; } = 0.45f;

    /// <summary>How many cells the last search reached: none when the end was known to be out of reach.</summary>
    public int CellsSearched { get; private set; }

    /// <summary>Looks at every cell again when next asked, after obstacles have changed.</summary>
    public void Rescan() => isScanned = false;

    // Whatever lays its ground out as the scene starts has done so by the first pass of delayed calls.
    protected override void OnStart() => After(0, Scan);

    /// <summary>
    /// Fills a list with way-points from the start to the end, or to as near the end as a search can reach. An end that
    /// lies in another connected area than the start is answered at once, with the start alone.
    /// </summary>
    public void Find(Vector2 start, Vector2 end, List<Vector2> path)
    {
        if (!isScanned) Scan();
        var (first, goal) = (OpenNear(start), OpenNear(end));
        path.Clear();
        // A start inside an obstacle may still step out of it, into any area round it; only a search can tell which.
        if (areas[first] != Closed && areas[goal] != areas[first])
        {
            CellsSearched = 0;
            path.Add(start);
            return;
        }

        var nearest = Search(first, goal);
        for (var cell = nearest; cell != first; cell = nodes[cell].From) path.Add(Centre(cell));
        path.Add(start);
        path.Reverse();
    }

    /// <summary>A best-first search from one cell towards another; the cell it ends at is the goal, or the nearest to it that it met.</summary>
    int Search(int first, int goal)
    {
        if (++search == int.MaxValue) (search, nodes) = (1, new Node[nodes.Length]);
        frontier.Clear();
        (goalColumn, goalRow) = (goal % columns, goal / columns);
        Reach(first, first, 0, first % columns, first / columns);
        var nearest = first;
        CellsSearched = 1;
        while (nearest != goal && CellsSearched < MostCellsSearched && frontier.TryTake(out var cell))
        {
            ref var node = ref nodes[cell];
            if (node.ClosedIn == search) continue;
            node.ClosedIn = search;
            if (node.Gap < nodes[nearest].Gap) nearest = cell;
            Expand(cell, node);
        }
        return nearest;
    }

    /// <summary>Reaches the cells round one, in rows from the bottom. A diagonal step needs both cells beside it open: no cutting of corners.</summary>
    void Expand(int cell, in Node node)
    {
        var (below, above, cost, column, row) = (cell - columns, cell + columns, node.Cost, node.Column, node.Row);
        var (left, right, down, up) = (isOpen[cell - 1], isOpen[cell + 1], isOpen[below], isOpen[above]);
        var straight = isOpen[cell];
        if (left && down) Step(below - 1, cell, cost + Diagonal, column - 1, row - 1);
        if (down && straight) Step(below, cell, cost + 1, column, row - 1);
        if (right && down) Step(below + 1, cell, cost + Diagonal, column + 1, row - 1);
        if (left && straight) Step(cell - 1, cell, cost + 1, column - 1, row);
        if (right && straight) Step(cell + 1, cell, cost + 1, column + 1, row);
        if (left && up) Step(above - 1, cell, cost + Diagonal, column - 1, row + 1);
        if (up && straight) Step(above, cell, cost + 1, column, row + 1);
        if (right && up) Step(above + 1, cell, cost + Diagonal, column + 1, row + 1);
    }

    void Step(int next, int from, float cost, int column, int row)
    {
        if (!isOpen[next]) return;
        ref var node = ref nodes[next];
        if (node.ReachedIn != search)
        {
            CellsSearched++;
            Reach(next, from, cost, column, row);
        }
        else if (cost < node.Cost)
        {
            (node.From, node.Cost) = (from, cost);
            frontier.Add(next, cost + node.Gap);
        }
    }

    void Reach(int cell, int from, float cost, int column, int row)
    {
        var (dx, dy) = (column - goalColumn, row - goalRow);
        ref var node = ref nodes[cell];
        (node.ReachedIn, node.From, node.Cost, node.Column, node.Row, node.Gap) = (search, from, cost, column, row, MathF.Sqrt(dx * dx + dy * dy));
        frontier.Add(cell, cost + node.Gap);
    }

    /// <summary>Opens every cell of the area, then closes those near an obstacle, looking at each only beside the shapes that can reach it.</summary>
    void Scan()
    {
        (firstColumn, firstRow) = ((int)MathF.Floor(area.Min.X / CellSize) - 1, (int)MathF.Floor(area.Min.Y / CellSize) - 1);
        (columns, rows) = ((int)MathF.Floor(area.Max.X / CellSize) + 2 - firstColumn, (int)MathF.Floor(area.Max.Y / CellSize) + 2 - firstRow);
        var count = columns * rows;
        if (areas.Length != count) (areas, isOpen, nodes, search) = (new int[count], new bool[count], new Node[count], 0);
        for (var cell = 0; cell < count; cell++)
        {
            var (column, row) = (cell % columns, cell / columns);
            areas[cell] = column > 0 && row > 0 && column < columns - 1 && row < rows - 1 && area.Contains(Centre(cell)) ? Unlabelled : Closed;
        }
        foreach (var obstacle in Scene.Physics.Near(area.Grown(Clearance), obstacleMask))
            foreach (ref readonly var shape in obstacle.shapes.AsSpan())
            {
                var reach = shape.Bounds.Grown(Clearance);
                var (left, bottom) = (CellOf(reach.Min.X, firstColumn), CellOf(reach.Min.Y, firstRow));
                var (right, top) = (CellOf(reach.Max.X, firstColumn), CellOf(reach.Max.Y, firstRow));
                for (var row = Math.Max(bottom, 1); row <= Math.Min(top, rows - 2); row++)
                    for (var column = Math.Max(left, 1); column <= Math.Min(right, columns - 2); column++)
                        if (row * columns + column is var cell && areas[cell] == Unlabelled && shape.Overlaps(new Convex(Clearance, Centre(cell))))
                            areas[cell] = Closed;
            }
        Label();
        for (var cell = 0; cell < count; cell++) isOpen[cell] = areas[cell] != Closed;
        isScanned = true;
    }

    int CellOf(float at, int first) => (int)MathF.Floor(at / CellSize) - first;

    /// <summary>Numbers the connected areas of open cells. A diagonal step needs both cells beside it open, so sides alone connect.</summary>
    void Label()
    {
        var (label, waiting) = (0, new Stack<int>());
        for (var seed = 0; seed < areas.Length; seed++)
        {
            if (areas[seed] != Unlabelled) continue;
            areas[seed] = ++label;
            waiting.Push(seed);
            while (waiting.TryPop(out var cell))
                foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - columns, cell + columns])
                    if (areas[next] == Unlabelled)
                    {
                        areas[next] = label;
                        waiting.Push(next);
                    }
        }
    }

    int OpenNear(Vector2 point)
    {
        var (column, row) = (CellOf(point.X, firstColumn), CellOf(point.Y, firstRow));
        var own = Index(column, row);
        var (best, distance) = (own, float.MaxValue);
        for (var around = 0; around < 49 && areas[own] == Closed; around++)
        {
            var cell = Index(column + around % 7 - 3, row + around / 7 - 3);
            if (Vector2.Distance(Centre(cell), point) is var gap && gap < distance && areas[cell] != Closed) (best, distance) = (cell, gap);
        }
        return best;
    }

    /// <summary>A cell of the grid; one beyond it is taken as the nearest cell of its closed border.</summary>
    int Index(int column, int row) => Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1);

    Vector2 Centre(int cell) => new Vector2(cell % columns + firstColumn + 0.5f, cell / columns + firstRow + 0.5f) * CellSize;

    struct Node
    {
        public int ReachedIn, ClosedIn, From, Column, Row;

        /// <summary>The cost of the best way found to the cell, and the straight distance from it to the goal.</summary>
        public float Cost, Gap;
    }

    /// <summary>
    /// The cells waiting to be expanded, taken cheapest first. Costs never fall below the last one taken, as the straight
    /// distance never says more than a step costs, so the queue sorts by the highest bit in which a cost differs from that
    /// one (a radix heap): adding a cell costs next to nothing, and each cell moves towards the front a few times at most.
    /// Costs are compared by their bits, which for floats of one sign keeps their order. The storage is kept from search to search.
    /// </summary>
    sealed class Frontier
    {
        readonly (uint Cost, int Cell)[][] buckets = [.. Enumerable.Range(0, 33).Select(_ => new (uint, int)[64])];
        readonly int[] counts = new int[33];
        uint last;
        int count;

        public void Clear()
        {
            Array.Clear(counts);
            (last, count) = (0, 0);
        }

        public void Add(int cell, float cost)
        {
            // Rounding may put a cost an ulp below the last one taken.
            var bits = Math.Max(BitConverter.SingleToUInt32Bits(cost), last);
            Put(bits, cell);
            count++;
        }

        public bool TryTake(out int cell)
        {
            cell = -1;
            if (count == 0) return false;
            if (counts[0] == 0)
            {
                var from = 1;
                while (counts[from] == 0) from++;
                var (items, size) = (buckets[from], counts[from]);
                last = uint.MaxValue;
                for (var i = 0; i < size; i++) last = Math.Min(last, items[i].Cost);
                counts[from] = 0;
                for (var i = 0; i < size; i++) Put(items[i].Cost, items[i].Cell);
            }
            cell = buckets[0][--counts[0]].Cell;
            count--;
            return true;
        }

        void Put(uint cost, int cell)
        {
            var bucket = cost == last ? 0 : 32 - BitOperations.LeadingZeroCount(cost ^ last);
            if (counts[bucket] == buckets[bucket].Length) Array.Resize(ref buckets[bucket], counts[bucket] * 2);
            buckets[bucket][counts[bucket]++] = (cost, cell);
        }
    }
}
