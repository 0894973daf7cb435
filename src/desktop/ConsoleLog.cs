using Microsoft.Extensions.Logging;

namespace Greenwarden.Desktop;

/// <summary>Writes the log to standard error, one plain line for each entry.</summary>
public sealed class ConsoleLog(bool verbose) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => verbose || logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) Console.Error.WriteLine($"{logLevel.ToString().ToLowerInvariant()}: {formatter(state, exception)}");
    }
}
