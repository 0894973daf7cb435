using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Greenwarden.Desktop;

/// <summary>
/// A line in a box of the system's own, shown before there is a window: a player who starts the game from a desktop
/// sees no terminal, so a line that only went there would leave them with a game that seems not to start at all. A box
/// waits for its player, but never for good: TERM, INT and HUP (a kill, Ctrl+C, a logout) take it away, and the game
/// ends as it would once the box was closed.
/// </summary>
static class Box
{
    public static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>How long a box that is being taken away may take to go, before the game ends without it.</summary>
    static readonly TimeSpan Going = TimeSpan.FromSeconds(0.8);

    /// <summary>Shows the line until it is closed, and says whether the player closed it rather than a signal.</summary>
    /// <param name="endCode">The code that the game ends with, should the box not go when it is taken away.</param>
    public static bool Show(string title, string line, bool isError, int endCode) => Shown(_ => Sdl.Tell(title, line, isError), endCode);

    /// <summary>
    /// Shows right-to-left words in a box that the game draws itself, or the system's box with the other words where no
    /// window can be made, as <see cref="Show"/> does.
    /// </summary>
    public static bool ShowDrawn(DrawnBox.Words words, (string Title, string Line) otherwise, int endCode) => Shown(cancelled =>
    {
        if (!DrawnBox.Show(words, cancelled)) Sdl.Tell(otherwise.Title, otherwise.Line, isError: true);
    }, endCode);

    static bool Shown(Action<CancellationToken> show, int endCode)
    {
        var before = Children();
        // Neither is disposed: a signal that came as the box closed may still be taking it away.
        var shown = new ManualResetEventSlim();
        var takingAway = new CancellationTokenSource();
        var isTakenAway = 0;
        PosixSignalRegistration[] ending = [.. EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            if (Interlocked.Exchange(ref isTakenAway, 1) != 0) return;
            takingAway.Cancel();
            TakeAway(before, shown, endCode);
        }))];
        try
        {
            show(takingAway.Token);
        }
        finally
        {
            shown.Set();
            foreach (var registration in ending) registration.Dispose();
        }
        return Volatile.Read(ref isTakenAway) == 0;
    }

    /// <summary>
    /// The game's own box goes once it is cancelled. The system's box stands in a process of its own on Linux: a copy of
    /// the game's process that draws it, or the desktop's dialog program, which outlives the game's end; it is killed,
    /// and the box goes with it. The box may come a moment after the signal, so its processes are looked for until the
    /// call returns.
    /// </summary>
    static void TakeAway(HashSet<int> before, ManualResetEventSlim shown, int endCode)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Going.TotalSeconds * Stopwatch.Frequency);
        do
        {
            foreach (var child in Children().Except(before)) Kill(child);
        }
        while (!shown.Wait(20) && Stopwatch.GetTimestamp() < until);
        if (!shown.IsSet) Environment.Exit(endCode);
    }

    static void Kill(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            process.Kill();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // Gone already.
        }
    }

    /// <summary>The processes that this one started and that still run, where the system lists them.</summary>
    static HashSet<int> Children()
    {
        HashSet<int> found = [];
        if (!OperatingSystem.IsLinux()) return found;
        var self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id)) continue;
            try
            {
                // The fourth field, after the name in parentheses, which may itself hold spaces and parentheses.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                if (fields.Length > 1 && fields[1] == self) found.Add(id);
            }
            catch (IOException)
            {
                // Ended while it was read.
            }
        }
        return found;
    }
}
