/*
 * Sorts what is logged into errors and warnings and drops lower levels; Driver.Step throws the
 * first error unless errors are allowed.
 */
using Microsoft.Extensions.Logging;

namespace Kelvo.Playtest.Driving;

/// <summary>Keeps what a world logs.</summary>
public sealed class ErrorLog : ILogger
{
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // Critical counts as an error too. Trim removes the space left over when there is no
        // exception.
        if (IsEnabled(logLevel))
            (logLevel >= LogLevel.Error ? Errors : Warnings).Add($"{formatter(state, exception)} {exception}".Trim());
    }
}
