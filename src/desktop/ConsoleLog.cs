using Microsoft.Extensions.Logging;

namespace Greenwarden.Desktop;

/// <summary>Writes the log to standard error, one plain line for each entry.</summary>
public sealed class ConsoleLog(bool verbose) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => verbose || logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) TryWrite($"{logLevel.ToString().ToLowerInvariant()}: {formatter(state, exception)}");
    }

    /// <summary>
    /// Writes a line to standard error, or drops it where it can't be written: a terminal closed under the game, a pipe
    /// whose reader has gone or a full disk. A log that threw would end the game, or the save's writer, before its last save.
    /// </summary>
    public static void TryWrite(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
