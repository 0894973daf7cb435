using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Greenwarden.Platform;

/// <summary>Diagnostics. None of it is shown to the player.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Debug(string line)
    {
        if (Sink.IsEnabled(LogLevel.Debug)) Write(LogLevel.Debug, line);
    }

    /// <summary>An interpolated line is not even formatted while the debug level is off.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (Sink.IsEnabled(LogLevel.Debug)) Write(LogLevel.Debug, line.Finish());
    }

    /// <summary>Something outside the program went wrong, and play goes on.</summary>
    public static void Warning(string line) => Write(LogLevel.Warning, line);

    /// <summary>A callback threw: a bug in the game or in its scene.</summary>
    public static void Fault(string where, Exception error)
    {
        var line = $"{where}: {error}";
        if (Engine.Current?.Faults is { Count: < 100 } faults) faults.Add(line);
        Write(LogLevel.Error, line);
    }

    static void Write(LogLevel level, string line) => Sink.Log(level, default, line, null, static (text, _) => text);

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Sink.IsEnabled(LogLevel.Debug);
            if (wanted) text = new(literalLength, formattedCount);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
