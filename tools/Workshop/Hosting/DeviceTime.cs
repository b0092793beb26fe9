using Microsoft.Extensions.Time.Testing;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>
/// A fake clock whose counter behaves like a device's: setting the time back leaves it where it was, and time that passes
/// moves it on. Otherwise a player who set the clock back would hold up every answer that is timed by it.
/// </summary>
public sealed class DeviceTime(DateTimeOffset start) : FakeTimeProvider(start)
{
    private readonly Lock gate = new();
    private long counter = start.UtcTicks;
    private DateTimeOffset seen = start;

    public override long GetTimestamp()
    {
        lock (gate)
        {
            var now = GetUtcNow();
            if (now > seen)
                counter += (now - seen).Ticks;
            seen = now;
            return counter;
        }
    }
}
