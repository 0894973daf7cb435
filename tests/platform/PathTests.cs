/*
 * Checks the path grid against a small arena of blocks: goals it must refuse without searching, a
 * shortest way over a wall, and a way that is closed later. The tests fetch the scene's single
 * grid, call Find, and judge it by the points and by CellsSearched.
 */
namespace Greenwarden.Tests;

public class PathTests
{
    static readonly Vector2 Start = new(9, 1);

    /// <summary>A room shut on every side, beside a wall that the hero's side of the arena can fly over.</summary>
    static Pilot Rooms() => Arena.With(level =>
    {
        level.Block(4, 0, 5, 6);
        level.Block(14, 0, 15, 8);
        level.Block(22, 0, 23, 8);
        level.Block(14, 8, 23, 9);
    });

    public static TheoryData<string, Vector2> OutOfReach => new()
    {
        { "in a shut room", new(18, 3) },
        { "inside the ground", new(0, -6) },
        { "beyond the area", new(80, 3) },
    };

    [Theory, MemberData(nameof(OutOfReach))]
    public void AGoalOutOfReachIsAnsweredWithoutASearch(string where, Vector2 goal)
    {
        using var pilot = Rooms();
        var (grid, path) = (pilot.Scene.All<PathGrid>().Single(), new List<Vector2>());
        grid.Find(Start, goal, path);
        Assert.True(grid.CellsSearched == 0, $"a goal {where} was searched for");
        Assert.Equal([Start], path);
    }

    [Fact]
    public void AGoalInReachIsFoundByTheShortestWayAndLostWhenItIsShutOff()
    {
        using var pilot = Rooms();
        var (grid, path) = (pilot.Scene.All<PathGrid>().Single(), new List<Vector2>());
        grid.Find(Start, new(1, 1), path);

        // Over the wall, keeping 0.45 from it, from cell to cell.
        Assert.True(grid.CellsSearched > 0);
        // Points lie on cell centres, so the goal (1, 1) is answered as (1.25, 1.25).
        Assert.Equal(new Vector2(1.25f, 1.25f), path[^1]);
        // The wall's top is at 6. A centre at 6.25 is nearer than 0.45, so 6.75 is the lowest row
        // that clears it.
        Assert.Equal(6.75f, path.Max(point => point.Y));
        Assert.Equal(15.86f, path.Zip(path.Skip(1), Vector2.Distance).Sum(), 0.01f);
        Assert.All(path.Skip(1), point => Assert.Null(pilot.Scene.Physics.OverlapCircle(point, grid.Clearance, LayerMatrix.Mask(Layers.Ground))));

        pilot.Scene.Add("Gate", 4.5f, 9).Marked(Tags.Ground, Layers.Ground).Add(new BoxCollider(1, 42));
        pilot.Tick();
        grid.Find(Start, new(1, 1), path);
        Assert.True(grid.CellsSearched > 0);
        // The gate closes the gap above the wall, yet the grid still searches until Rescan takes
        // the new collider in.
        grid.Rescan();
        grid.Find(Start, new(1, 1), path);
        Assert.Equal(0, grid.CellsSearched);
    }
}
