/*
 * Runs the benchmark as a parent that starts copies of this program and the game, gathers their
 * figures and judges them against limits. Without --part, Report does the parent's work; with it,
 * the process measures one thing and, except for the paced floor, prints its result as JSON. The
 * levels' process stops whenever it needs the floor, prints FloorCue and blocks on its input until
 * the parent has run a floor process and written back the frame time. Standard output therefore
 * carries this exchange, and the JSON must be its last line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Greenwarden.Desktop;

namespace Greenwarden.Playtest;

/// <summary>
/// Measures the game against the floor. The floor, the start and the levels each run in a process of their own; the
/// floor is measured again before, during and after each level, and each frame is judged against the floor of its own moment.
/// </summary>
static class BenchVerb
{
    const int Starts = 3, PacedRuns = 2;

    /// <summary>No tick after a level's first second may take more of the main thread's processor time.</summary>
    const double MostTickMilliseconds = 4;

    /// <summary>A window settles for a while after its first picture, and is then watched for a while.</summary>
    const int SettlingSeconds = 3, WatchedSeconds = 10;

    /// <summary>What the levels' process says when it waits for the floor to be measured; it is given the floor's frame.</summary>
    const string FloorCue = "floor, please";

    static readonly Option<int> Stride = new("--stride") { Description = "Draws one tick in this many.", DefaultValueFactory = _ => 4 };
    static readonly Option<string> Only = new("--only") { Description = "One level instead of all.", DefaultValueFactory = _ => "all" };
    /// <summary>
    /// Set only by the parent when it starts a child. A value that the switch doesn't know gives
    /// the full report.
    /// </summary>
    static readonly Option<string> Part = new("--part") { Hidden = true };

    public static Command Create() => new Command("bench", "Times every level against a bare window, and fails where a figure is missed.") { Stride, Only, Part }.Doing(given =>
    {
        if (!Renderer.HasDisplay()) throw new PlaytestException("The benchmark needs a display; try xvfb-run -a -s \"-screen 0 1280x720x24\".");
        switch (given.GetValue(Part))
        {
            // Arguments are evaluated from left to right, so the peak is read after the
            // measurement and includes it.
            case "floor": Console.WriteLine(JsonSerializer.Serialize(new FloorFigures(Floor.Measure(), PeakMegabytes))); break;
            // Prints no figures, as the parent reads this process's processor time from outside
            // and then kills it.
            case "paced floor": Floor.ShowPaced(); break;
            case "levels": Console.WriteLine(JsonSerializer.Serialize(MeasureLevels(given))); break;
            default: Report(given); break;
        }
    });

    /// <summary>
    /// Sorts a copy and cuts the index down to a whole number, without interpolating. Of 3 values
    /// the median is index 1, the middle one; of 2 it is index 0, the smaller. The list mustn't be
    /// empty.
    /// </summary>
    public static double Percentile(this List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    static GameFigures MeasureLevels(ParseResult given)
    {
        IReadOnlyList<Route> routes = given.GetValue(Only) is not "all" and var only ? [Route.For(only!)] : Route.All;
        using var meter = new LevelMeter(given.GetValue(Stride), MeasureFloor);
        // The list is filled here, so all the levels have been played before the peak is read.
        List<LevelFigures> levels = [.. routes.Select(meter.Measure)];
        // Read before the tenfold runs below, whose ten levels end to end would otherwise raise
        // the peak.
        var peak = PeakMegabytes;
        return new([.. levels.Zip(routes, (level, route) => level with { Tenfold = meter.Tenfold(route) })], peak);
    }

    static double MeasureFloor()
    {
        Console.WriteLine(FloorCue);
        // The parent must see the cue before this process blocks on the answer, or both would wait
        // for ever.
        Console.Out.Flush();
        return double.Parse(Console.In.ReadLine()!, CultureInfo.InvariantCulture);
    }

    static void Report(ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        var save = Directory.CreateTempSubdirectory("greenwarden");
        string[] game = ["--verbose", "--data", save.FullName];
        var (floorStart, gameStart) = Alternately(Starts, () => TimeToFirstPicture("playtest", "bench", "--part", "floor"), () => TimeToFirstPicture("Greenwarden", game));
        var (floorCpu, gameCpu) = Alternately(PacedRuns, () => CpuPerSecond("playtest", "bench", "--part", "paced floor"),
            () => CpuPerSecond("Greenwarden", [.. game, "--scene", "Level 1"]));
        // Both the starts and the paced runs use this folder, so it can go only after the last of
        // them has been killed.
        save.Delete(recursive: true);
        var (levels, floors, peak) = MeasureLevelsBesideTheFloor(given);
        // Takes the median over the floor processes that ran beside the levels.
        var floorMegabytes = floors.Select(floor => floor.Megabytes).ToList().Percentile(0.5);

        Console.WriteLine($"The floor: a frame of {floors.Min(floor => floor.Frame):0.00} to {floors.Max(floor => floor.Frame):0.00} ms, a start of {floorStart:0} ms, {floorMegabytes:0} MB.");
        Console.WriteLine($"Processor seconds a second in a window: the floor's, paced, {floorCpu:0.00}; the game's, standing in Level 1, {gameCpu:0.00}.\n");
        Console.WriteLine("Ticks are the main thread's processor time / the clock's: the 99.9th percentile and the largest after the level's first second, and the largest in it.\n");
        Console.WriteLine("| Level | floor ms | frame ms | 99th ms | tick ms | 99.9th and largest tick, processor ms | the same by the clock, ms | first second, ms | bytes a tick | full collections | tenfold | open ms | replay ms |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var l in levels)
            Console.WriteLine($"| {l.Level} | {l.Beside.Floor:0.00} | {l.Frame:0.00} | {l.WorstFrame:0.00} | {l.Tick:0.000} | {l.Cpu} | {l.Clock} | {l.FirstSecond:0.00} | {l.Allocation:0} | {l.FullCollections} | {l.Tenfold:0.00} | {l.Open:0} | {l.Replay:0} |");

        (string Name, string Rule, double Value, double Limit, string Where)[] figures =
        [
            Worst(levels, "median frame, against the floor's frame beside it", "≤ 1.5", l => l.Beside.Frame, 1.5),
            Worst(levels, "99th-percentile frame, against the floor's frame beside it", "≤ 3", l => l.Beside.WorstFrame, 3),
            Worst(levels, "median tick, against the floor's frame beside it", "≤ 0.05", l => l.Tick / l.Beside.Floor, 0.05),
            Worst(levels, "largest tick after the first second, processor ms", $"≤ {MostTickMilliseconds} ms", l => l.Cpu.Largest, MostTickMilliseconds),
            Worst(levels, "median allocation in a tick, bytes", "≤ 2 KB", l => l.Allocation, 2048),
            Worst(levels, "full collections during play", "none", l => l.FullCollections, 0),
            Worst(levels, "frame of ten levels end to end, against one", "≤ 1.5", l => l.Tenfold, 1.5),
            ("start to the first picture, ms", "≤ 2 × the floor's start", gameStart, 2 * floorStart, ""),
            Worst(levels, "opening a level, ms", "≤ 2 × the floor's start", l => l.Open, 2 * floorStart),
            Worst(levels, "replaying a level, ms", "≤ 0.5 × the floor's start", l => l.Replay, 0.5 * floorStart),
            ("peak memory over all levels in a row, MB", "≤ 2 × the floor's", peak, 2 * floorMegabytes, ""),
        ];
        Console.WriteLine("\n| Figure, for the worst level | must be | limit | measured | |\n|---|---|---|---|---|");
        foreach (var (name, rule, value, limit, where) in figures)
            Console.WriteLine($"| {name} | {rule} | {limit:0.###} | {value:0.###}{where} | {(value <= limit ? "met" : "MISSED")} |");
        Console.WriteLine($"\nThe benchmark took {clock.Elapsed.TotalMinutes:0.0} minutes.");
        // A value equal to its limit is met, which lets "none" be written as a limit of 0. The
        // exception comes after the whole table is printed, and gives the non-zero exit.
        if (figures.Count(figure => figure.Value > figure.Limit) is > 0 and var missed) throw new PlaytestException($"{missed} figures were missed.");
    }

    /// <summary>
    /// Picks the level with the largest figure, so different rows may name different levels. The
    /// level is named only when there are several. There must be at least one.
    /// </summary>
    static (string, string, double, double, string) Worst(LevelFigures[] levels, string name, string rule, Func<LevelFigures, double> figure, double limit)
    {
        var worst = levels.MaxBy(figure)!;
        return (name, rule, figure(worst), limit, levels.Length > 1 ? $" ({worst.Level})" : "");
    }

    /// <summary>Takes turns at two measurements, so that a load that comes and goes falls on both alike; the median of each.</summary>
    static (double, double) Alternately(int times, Func<double> first, Func<double> second)
    {
        List<double> firsts = [], seconds = [];
        for (var time = 0; time < times; time++)
        {
            firsts.Add(first());
            seconds.Add(second());
        }
        return (firsts.Percentile(0.5), seconds.Percentile(0.5));
    }

    /// <summary>Plays the levels in one process, and measures the floor in another whenever that one waits for it.</summary>
    static (LevelFigures[] Levels, FloorFigures[] Floors, double Megabytes) MeasureLevelsBesideTheFloor(ParseResult given)
    {
        // The child gets the same stride and choice of level, so it plays what this command was
        // asked for.
        using var process = Start("playtest", ["bench", "--part", "levels", "--stride", $"{given.GetValue(Stride)}", "--only", given.GetValue(Only)!], readsLog: false);
        List<FloorFigures> floors = [];
        string? line, answer = null;
        // ReadLine gives null once the child has closed its output, which ends the loop.
        while ((line = process.StandardOutput.ReadLine()) != null)
        {
            if (line != FloorCue)
            {
                // A later line replaces an earlier one, so what remains at the end is the JSON.
                answer = line;
                continue;
            }
            // The levels' process is blocked on its input meanwhile, so the game isn't drawing
            // while the floor is timed.
            floors.Add(Ask<FloorFigures>("--part", "floor"));
            // "R" and the invariant culture keep the number exact and readable by the child's
            // double.Parse, whatever the system's decimal sign.
            process.StandardInput.WriteLine(floors[^1].Frame.ToString("R", CultureInfo.InvariantCulture));
            process.StandardInput.Flush();
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || answer is null) throw new PlaytestException("A part of the benchmark failed.");
        var (levels, peak) = JsonSerializer.Deserialize<GameFigures>(answer)!;
        return (levels, [.. floors], peak);
    }

    /// <summary>
    /// Redirects either the error stream, for programs watched through their log, or input and
    /// output, for those that answer. Streams that aren't redirected stay on the console, so a
    /// measuring child's errors are still seen. The programs are looked for beside this one.
    /// </summary>
    static Process Start(string program, string[] arguments, bool readsLog) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = !readsLog,
            RedirectStandardError = readsLog,
            RedirectStandardInput = !readsLog,
        })!;

    static double TimeToFirstPicture(string program, params string[] arguments)
    {
        // Starts before the process does, so that loading the program counts as part of its start.
        var clock = Stopwatch.StartNew();
        using var process = Start(program, arguments, readsLog: true);
        WaitForFirstPicture(process, program);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        // Waits until the process is gone, so that it doesn't take time from the next measurement.
        process.WaitForExit();
        return elapsed;
    }

    /// <summary>The processor time of all a window's threads, each second, once it has settled; the window is left to pace itself as it does.</summary>
    static double CpuPerSecond(string program, params string[] arguments)
    {
        using var process = Start(program, arguments, readsLog: true);
        WaitForFirstPicture(process, program);
        // Keeps emptying the log while the window is watched; a full pipe would block the program
        // and falsify its figure.
        var rest = process.StandardError.ReadToEndAsync();
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
        // Process keeps the values it has read, so without Refresh both readings could be the
        // same.
        process.Refresh();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(WatchedSeconds));
        process.Refresh();
        // Adds up all threads, so it can pass 1: 12 processor seconds over 10 seconds give 1.2.
        var perSecond = (process.TotalProcessorTime - used).TotalSeconds / clock.Elapsed.TotalSeconds;
        process.Kill();
        process.WaitForExit();
        // The read ends only when the pipe closes, so this must come after the kill.
        rest.Wait();
        return perSecond;
    }

    static void WaitForFirstPicture(Process process, string program)
    {
        // A null line means that the log ended, so the program closed it before showing a picture.
        while (!(process.StandardError.ReadLine() ?? throw new PlaytestException($"{program} showed no picture.")).Contains(Renderer.FirstPictureLine)) { }
    }

    static T Ask<T>(params string[] arguments)
    {
        using var process = Start("playtest", ["bench", .. arguments], readsLog: false);
        // Reads to the end before waiting for the exit, since a child with a full pipe would never
        // exit.
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<T>(answer)! : throw new PlaytestException("A part of the benchmark failed.");
    }

    /// <summary>
    /// Travels between processes as JSON, written by the "floor" part and read by Ask.
    /// </summary>
    sealed record FloorFigures(double Frame, double Megabytes);

    /// <summary>
    /// Levels are in the order of the routes played, and Megabytes leaves out the tenfold runs.
    /// </summary>
    sealed record GameFigures(LevelFigures[] Levels, double Megabytes);
}
