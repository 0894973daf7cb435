using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Greenwarden.Desktop;

namespace Greenwarden.Playtest;

/// <summary>Measures the game against the floor. The floor, the start and the levels each run in a process of their own.</summary>
static class BenchVerb
{
    const int Starts = 3;

    static readonly Option<int> Stride = new("--stride") { Description = "Draws one tick in this many.", DefaultValueFactory = _ => 4 };
    static readonly Option<string> Only = new("--only") { Description = "One level instead of all.", DefaultValueFactory = _ => "all" };
    static readonly Option<string> Part = new("--part") { Hidden = true };

    public static Command Create() => new Command("bench", "Times every level against a bare window, and fails where a figure is missed.") { Stride, Only, Part }.Doing(given =>
    {
        if (!Renderer.HasDisplay()) throw new PlaytestException("The benchmark needs a display; try xvfb-run -a -s \"-screen 0 1280x720x24\".");
        if (given.GetValue(Part) == "floor") Console.WriteLine(JsonSerializer.Serialize(new FloorFigures(Floor.Measure(), PeakMegabytes)));
        else if (given.GetValue(Part) == "levels") Console.WriteLine(JsonSerializer.Serialize(MeasureLevels(given)));
        else Report(given);
    });

    public static double Percentile(this List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    static GameFigures MeasureLevels(ParseResult given)
    {
        IReadOnlyList<Route> routes = given.GetValue(Only) is not "all" and var only ? [Route.For(only!)] : Route.All;
        using var meter = new LevelMeter(given.GetValue(Stride));
        var levels = routes.Select(meter.Measure).ToArray();
        var peak = PeakMegabytes;
        return new([.. levels.Zip(routes, (level, route) => level with { Tenfold = meter.Tenfold(route) })], peak);
    }

    static void Report(ParseResult given)
    {
        var save = Directory.CreateTempSubdirectory("greenwarden");
        var floorStart = TimeToFirstPicture("playtest", "bench", "--part", "floor");
        var gameStart = TimeToFirstPicture("Greenwarden", "--verbose", "--data", save.FullName);
        save.Delete(recursive: true);
        var floor = Ask<FloorFigures>("--part", "floor");
        var (levels, peak) = Ask<GameFigures>("--part", "levels", "--stride", $"{given.GetValue(Stride)}", "--only", given.GetValue(Only)!);

        Console.WriteLine($"The floor: a frame of {floor.Frame:0.00} ms, a start of {floorStart:0} ms, {floor.Megabytes:0} MB.\n");
        Console.WriteLine("| Level | frame ms | 99th ms | tick ms | bytes a tick | full collections | tenfold | open ms | replay ms |\n|---|---|---|---|---|---|---|---|---|");
        foreach (var l in levels)
            Console.WriteLine($"| {l.Level} | {l.Frame:0.00} | {l.WorstFrame:0.00} | {l.Tick:0.000} | {l.Allocation:0} | {l.FullCollections} | {l.Tenfold:0.00} | {l.Open:0} | {l.Replay:0} |");

        (string Name, double Value, double Limit)[] figures =
        [
            ("median frame, ms", levels.Max(l => l.Frame), 1.5 * floor.Frame),
            ("99th-percentile frame, ms", levels.Max(l => l.WorstFrame), 3 * floor.Frame),
            ("median tick, ms", levels.Max(l => l.Tick), 0.05 * floor.Frame),
            ("median allocation in a tick, bytes", levels.Max(l => l.Allocation), 2048),
            ("full collections during play", levels.Max(l => l.FullCollections), 0),
            ("frame of ten levels end to end, against one", levels.Max(l => l.Tenfold), 1.5),
            ("start to the first picture, ms", gameStart, 2 * floorStart),
            ("opening a level, ms", levels.Max(l => l.Open), 2 * floorStart),
            ("replaying a level, ms", levels.Max(l => l.Replay), 0.5 * floorStart),
            ("peak memory over all levels in a row, MB", peak, 2 * floor.Megabytes),
        ];
        Console.WriteLine("\n| Figure, for the worst level | measured | limit | |\n|---|---|---|---|");
        foreach (var (name, value, limit) in figures) Console.WriteLine($"| {name} | {value:0.###} | {limit:0.###} | {(value <= limit ? "met" : "MISSED")} |");
        if (figures.Count(figure => figure.Value > figure.Limit) is > 0 and var missed) throw new PlaytestException($"{missed} figures were missed.");
    }

    static Process Start(string program, string[] arguments, bool readsLog) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = !readsLog, RedirectStandardError = readsLog })!;

    static double TimeToFirstPicture(string program, params string[] arguments) => Enumerable.Range(0, Starts).Select(_ =>
    {
        var clock = Stopwatch.StartNew();
        using var process = Start(program, arguments, readsLog: true);
        while (!(process.StandardError.ReadLine() ?? throw new PlaytestException($"{program} showed no picture.")).Contains(Renderer.FirstPictureLine)) { }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return elapsed;
    }).ToList().Percentile(0.5);

    static T Ask<T>(params string[] arguments)
    {
        using var process = Start("playtest", ["bench", .. arguments], readsLog: false);
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<T>(answer)! : throw new PlaytestException("A part of the benchmark failed.");
    }

    sealed record FloorFigures(double Frame, double Megabytes);

    sealed record GameFigures(LevelFigures[] Levels, double Megabytes);
}
