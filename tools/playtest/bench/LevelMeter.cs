using System.Diagnostics;
using Greenwarden.Desktop;

namespace Greenwarden.Playtest;

/// <summary>
/// Times are milliseconds, and allocation is bytes. A tick's time is the main thread's own processor time, and also the
/// time by the clock, of the engine's tick alone, without the playtest's own driving and checks around it. The largest
/// ticks leave out the level's first second, whose largest is given apart.
/// </summary>
sealed record LevelFigures(string Level, double Frame, double WorstFrame, double Tick, Spread Cpu, Spread Clock, double FirstSecond,
    double Allocation, int FullCollections, double Open, double Replay, BesideTheFloor Beside, double Tenfold = 0);

/// <summary>
/// The level's frames against the floor of their own moment: the floor is measured every so often during play, and each
/// frame is set against the floor of its time, read on the line between the two measurements around it. The mean of
/// those floors, the median of the frames' ratios, and their 99th percentile.
/// </summary>
public sealed record BesideTheFloor(double Floor, double Frame, double WorstFrame)
{
    /// <summary>The floors are each measured before the frame at their index; the first before the first frame, the last after the last.</summary>
    public static BesideTheFloor Of(List<double> frames, List<(int Frame, double Floor)> floors)
    {
        List<double> each = [], ratios = [];
        for (var (frame, after) = (0, 1); frame < frames.Count; frame++)
        {
            while (floors[after].Frame <= frame && after < floors.Count - 1) after++;
            var (from, to) = (floors[after - 1], floors[after]);
            var floor = from.Floor + (to.Floor - from.Floor) * (frame + 0.5 - from.Frame) / (to.Frame - from.Frame);
            each.Add(floor);
            ratios.Add(frames[frame] / floor);
        }
        return new(each.Average(), ratios.Percentile(0.5), ratios.Percentile(0.99));
    }
}

/// <summary>The 99.9th percentile and the largest of a level's ticks.</summary>
sealed record Spread(double Rare, double Largest)
{
    public static Spread Of(List<double> values) => new(values.Percentile(0.999), values.Max());

    public override string ToString() => $"{Rare:0.00} / {Largest:0.00}";
}

/// <summary>Plays levels along their routes in a real window, with the sound mixed, and times them beside the floor.</summary>
/// <param name="stride">Draws one tick in this many.</param>
/// <param name="measureFloor">Has the floor's frame measured while play waits, and gives it.</param>
sealed class LevelMeter(int stride, Func<double> measureFloor) : IDisposable
{
    const int TenfoldFrames = 150, TenfoldRounds = 3;

    /// <summary>
    /// The figures of this many ticks are kept from the start, longer than any route: lists that grew in play would leave
    /// their old arrays to the young collections of play, and their new ones to the old generation.
    /// </summary>
    const int MostTicks = 1 << 14;

    /// <summary>How long play goes on, by the clock, before the floor is measured again.</summary>
    static readonly TimeSpan FloorEvery = TimeSpan.FromSeconds(15);

    readonly Microsoft.Xna.Framework.Game window = Floor.OpenWindow();
    readonly short[] sound = new short[2 * (int)(Sound.SampleRate * Engine.TickSeconds)];
    Renderer? renderer;

    /// <summary>The last floor measured; the one after a level is the one before the next.</summary>
    double? floor;

    /// <summary>The game compiles its code while the splash and the story are shown, long before any level.</summary>
    readonly Task compiled = Launcher.CompileAhead();

    public LevelFigures Measure(Route route)
    {
        compiled.Wait();
        floor ??= measureFloor();
        var host = new MixingHost();
        using var pilot = new Pilot(HomeScreen.Plan.Name, new() { Host = host });
        pilot.Tick();
        Draw(pilot);
        var open = TimeLoad(pilot, route.Scene);

        List<double> frames = new(MostTicks / stride), ticks = new(MostTicks), cpu = new(MostTicks), allocations = new(MostTicks);
        List<(int, double)> floors = [(0, floor.Value)];
        var (began, beganCpu, allocated, collections) = (0L, 0.0, 0L, GC.CollectionCount(GC.MaxGeneration));
        var floorMeasured = Stopwatch.StartNew();
        void Before() => (allocated, beganCpu, began) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds, Stopwatch.GetTimestamp());
        void After()
        {
            var (tick, tickCpu, bytes) = (Since(began), ThreadClock.Milliseconds - beganCpu, GC.GetAllocatedBytesForCurrentThread() - allocated);
            host.Mixer.Render(sound);
            if (ticks.Count % stride == 0)
            {
                Draw(pilot);
                frames.Add(Since(began));
            }
            ticks.Add(tick);
            cpu.Add(tickCpu);
            allocations.Add(bytes);
            // Between ticks, so that the wait falls in none.
            if (floorMeasured.Elapsed < FloorEvery) return;
            floors.Add((frames.Count, measureFloor()));
            floorMeasured.Restart();
        }

        pilot.Ticking += Before;
        pilot.Stepped += After;
        route.Play(pilot);
        pilot.Stepped -= After;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        var replay = TimeLoad(pilot, route.Scene);
        floors.Add((frames.Count, (floor = measureFloor()).Value));
        var firstSecond = (int)MathF.Round(1 / Engine.TickSeconds);
        return new(route.Scene, frames.Percentile(0.5), frames.Percentile(0.99), ticks.Percentile(0.5), Spread.Of(cpu[firstSecond..]),
            Spread.Of(ticks[firstSecond..]), cpu[..firstSecond].Max(), allocations.Percentile(0.5), collections, open, replay,
            BesideTheFloor.Of(frames, floors));
    }

    /// <summary>
    /// How many times as long a frame at the level's start takes when nine more copies of the level lie beyond it. The
    /// single level is measured before and after each ten, so that a load that stays through the three falls on both;
    /// of <see cref="TenfoldRounds"/> such measures in a row, each sharing its single ones with its neighbours, the
    /// median is taken, so that one which a load starting or ending between its parts threw off doesn't count.
    /// </summary>
    public double Tenfold(Route route)
    {
        var (single, ratios) = (FrameWith(route, copies: 1), new List<double>());
        for (var round = 0; round < TenfoldRounds; round++)
        {
            var (tenfold, after) = (FrameWith(route, copies: 10), FrameWith(route, copies: 1));
            ratios.Add(tenfold / ((single + after) / 2));
            single = after;
        }
        return ratios.Percentile(0.5);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window.Dispose();
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static void LayOut(Scene scene, ScenePlan plan, int copies)
    {
        plan.Build(scene);
        var length = scene.All<VirtualCamera>().First().Bounds!.Value.Width + 10;
        for (var copy = 1; copy < copies; copy++)
        {
            var before = scene.Entities.ToHashSet();
            plan.Build(scene);
            // A level's own services come first and end with its backdrop; a scene needs those only once. So does what is
            // drawn on the screen rather than in the world, like the first level's hints: a longer level has one screen.
            var isService = true;
            foreach (var root in scene.Entities.Where(entity => entity.Parent is null && !before.Contains(entity)).ToArray())
            {
                if (isService || root.Components.Any(component => component is Canvas { InWorld: false })) root.Active = false;
                else root.XY += new Vector2(length * copy, 0);
                isService &= root.Name != "Backdrop";
            }
        }
    }

    double FrameWith(Route route, int copies)
    {
        var plan = Launcher.Scenes(new()).First(scene => scene.Name == route.Scene);
        using var session = new Session(new ScenePlan($"{route.Scene} times {copies}", scene => LayOut(scene, plan, copies)));
        return Enumerable.Range(0, TenfoldFrames).Select(_ =>
        {
            var began = Stopwatch.GetTimestamp();
            session.Tick();
            Draw(session);
            return Since(began);
        }).ToList().Percentile(0.5);
    }

    double TimeLoad(Session session, string scene)
    {
        var began = Stopwatch.GetTimestamp();
        Scenes.Load(scene);
        session.Tick();
        Draw(session);
        return Since(began);
    }

    void Draw(Session session)
    {
        (renderer ??= new(window.GraphicsDevice)).Draw(session.Scene, Canvas.LeastSize, 0.5f);
        window.GraphicsDevice.Present();
        Renderer.Tidy();
    }

    sealed class MixingHost : HeadlessHost
    {
        public Mixer Mixer { get; } = new();

        public override void Play(Voice voice) => Mixer.Add(voice);
    }
}
