using System.Diagnostics;

namespace SkilletStreet.Desktop;

/// <summary>
/// Holds the loop to the display's refresh rate where vertical sync is not in effect. Under a software renderer, or where the
/// driver ignores sync, the loop would otherwise draw as fast as it can and keep every core busy. Where sync holds, presenting
/// waits for the display, and this only stops a runaway, as before.
/// </summary>
internal sealed class FramePacer(GameWindow window)
{
    private static readonly TimeSpan Runaway = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(1);

    // Sync that holds cannot present more often than the display shows; a quarter more leaves room for a slow clock.
    private const double Overrun = 1.25;

    private bool synced = window.SyncAccepted;
    private long watchedSince = Stopwatch.GetTimestamp();
    private int framesWatched;
    private long due;

    /// <summary>Called after each frame is presented: waits until the next one is due.</summary>
    public void Pace()
    {
        var now = Stopwatch.GetTimestamp();
        if (synced)
            Check(now);
        var period = synced ? Runaway : TimeSpan.FromSeconds(1 / window.RefreshRate);

        // Each frame is due a period after the last was due, so that oversleeping once does not lower the rate; one that is
        // late is not made up for by a burst.
        due = Math.Max(due + (long)(period.TotalSeconds * Stopwatch.Frequency), now);
        if (Stopwatch.GetElapsedTime(now, due) is { Ticks: > 0 } spare)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    /// <summary>After a pause, such as being minimised, the next frame is not hurried.</summary>
    public void Restart() => (due, watchedSince, framesWatched) = (0, Stopwatch.GetTimestamp(), 0);

    private void Check(long now)
    {
        framesWatched++;
        var watched = Stopwatch.GetElapsedTime(watchedSince, now);
        if (watched < Watch)
            return;
        if (framesWatched > window.RefreshRate * Overrun * watched.TotalSeconds)
        {
            synced = false;
            Log.Info($"Vertical sync is not in effect ({framesWatched / watched.TotalSeconds:0} frames a second): pacing to {window.RefreshRate:0}");
        }
        (watchedSince, framesWatched) = (now, 0);
    }
}
