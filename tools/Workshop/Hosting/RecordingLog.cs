/*
 * Turns each entry into text and queues it by severity, on whichever thread logs it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Keeps what a game logs, for a test or a tool to look at.</summary>
public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>
    /// HeadlessGame.Step dequeues from here and throws, unless the setup allows errors; the same
    /// text stays in Lines.
    /// </summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text would end in a space, which TrimEnd removes.
        var line = $"{formatter(state, exception)} {exception}".TrimEnd();
        Lines.Enqueue(line);
        if (logLevel >= LogLevel.Error)
            Errors.Enqueue(line);
    }
}
