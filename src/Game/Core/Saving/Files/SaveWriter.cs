using System.Collections.Concurrent;

namespace SkilletStreet.Game.Core.Saving.Files;

/// <summary>Runs writes off the main thread, one at a time. Of those that wait, only the newest is kept: each is a whole save.</summary>
public sealed class SaveWriter(Action onFailed)
{
    private readonly ConcurrentQueue<Exception> failures = new();
    private readonly Lock writing = new();
    private Action? waiting;

    public void Enqueue(Action write)
    {
        if (Interlocked.Exchange(ref waiting, write) is null)
            Task.Run(WriteWaiting);
    }

    /// <summary>Returns once everything enqueued has been written, or has failed.</summary>
    public void Flush()
    {
        WriteWaiting();
        ReportFailures();
    }

    /// <summary>Reports the writes that failed. Nothing retries them: the next save holds everything they did.</summary>
    public void ReportFailures()
    {
        while (failures.TryDequeue(out var error))
        {
            Log.Error("The game could not be saved.", error);
            onFailed();
        }
    }

    private void WriteWaiting()
    {
        lock (writing)
        {
            try
            {
                Interlocked.Exchange(ref waiting, null)?.Invoke();
            }
            catch (Exception error)
            {
                failures.Enqueue(error);
            }
        }
    }
}
