namespace Greenwarden.Tests;

/// <summary>The benchmark judges each frame against the floor measured around it, not against the level's mean floor.</summary>
public class BenchTests
{
    /// <summary>A hundred frames, the last fifty twice as slow as the first, and the floors measured during them.</summary>
    public static TheoryData<string, (int, double)[], double, double> Floors => new()
    {
        // A steady load: as a median and a 99th percentile set against the one floor.
        { "steady", [(0, 10), (50, 10), (100, 10)], 1, 2 },
        // The load doubles halfway through, and the floor with it: the slow frames are the load's, not the level's.
        { "doubled halfway", [(0, 10), (50, 10), (50, 20), (100, 20)], 1, 1 },
        // The load halves halfway through: the slow frames are the level's own, and are not hidden by the quick floor before.
        { "halved halfway", [(0, 20), (50, 20), (50, 10), (100, 10)], 0.5, 2 },
        // Between two measurements, the floor is read on the line from one to the other, at the middle of each frame; the
        // 99th percentile of a hundred frames is the second slowest, the 52nd.
        { "rising", [(0, 10), (50, 10), (100, 30)], 1, 20 / (10 + 20 * 1.5 / 50) },
    };

    [Theory, MemberData(nameof(Floors))]
    public void EachFrameIsJudgedAgainstTheFloorOfItsMoment(string load, (int, double)[] floors, double median, double rare)
    {
        List<double> frames = [.. Enumerable.Range(0, 100).Select(frame => frame < 50 ? 10.0 : 20.0)];
        var beside = BesideTheFloor.Of(frames, [.. floors]);
        Assert.True(Math.Abs(beside.Frame - median) < 1e-9, $"{load}: median {beside.Frame}");
        Assert.True(Math.Abs(beside.WorstFrame - rare) < 1e-9, $"{load}: 99th percentile {beside.WorstFrame}");
    }
}
