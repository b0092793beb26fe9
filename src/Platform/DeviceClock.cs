/*
 * On Linux and macOS reads a kernel clock through libc and gives it in ticks of 100 nanoseconds;
 * elsewhere it leaves timestamps to the base class.
 */
using System.Runtime.InteropServices;

namespace SkilletStreet.Platform;

/// <summary>The system's clock, with timestamps that go on while the machine sleeps. The standard ones do so only on Windows.</summary>
internal sealed class DeviceClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly int? clock = OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    /// <summary>
    /// Must switch on the same test as GetTimestamp, since elapsed time is the difference of two
    /// stamps divided by this.
    /// </summary>
    public override long TimestampFrequency => clock is null ? base.TimestampFrequency : TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        if (clock is not { } id)
            return base.GetTimestamp();
        // 2 seconds and 500 nanoseconds give 20,000,005.
        return GetTime(id, out var time) == 0
            ? time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick
            : throw new InvalidOperationException("The system's clock cannot be read.");
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out KernelTime time);

    private readonly record struct KernelTime(nint Seconds, nint Nanoseconds);
}
