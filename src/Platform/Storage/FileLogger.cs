/*
 * Each entry that passes the level check becomes one timestamped string, with the text of any
 * exception on the lines after it, and goes to a RollingFile.
 */
namespace SkilletStreet.Platform.Storage;

/// <summary>The game's size-limited log. When the disk refuses a line it goes to the standard error stream.</summary>
public sealed class FileLogger(string path, TimeProvider clock, LogLevel minimum = LogLevel.Information, long limit = 1 << 20)
    : ILogger, IDisposable
{
    private readonly RollingFile file = new(path, limit);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= minimum;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}";
        if (exception is not null)
            line += "\n" + exception;
        if (!file.TryAppend(line))
            Console.Error.WriteLine(line);
        // The warning re-enters Log, so it comes after the line is written. TryDequeue takes the
        // note out first, so the nested call cannot meet it again and the recursion ends.
        while (file.Notes.TryDequeue(out var note))
            this.LogWarning("{Note}", note);
    }

    public void Dispose() => file.Dispose();
}
