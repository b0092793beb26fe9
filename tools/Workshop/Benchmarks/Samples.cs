/*
 * Collects the duration and the allocated bytes of each measured run and works out percentiles
 * from the full list on demand, so at least one run must be measured before a figure is read.
 */
using System.Diagnostics;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>The times and the allocation of one piece of work, done many times.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long allocated;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public long BytesEach => allocated / milliseconds.Count;

    public void Measure(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Only this thread's allocations count, and they are read before the list can grow.
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// The position is rounded down: of 100 samples the median is the one at index 49 and the P99
    /// the one at index 98.
    /// </summary>
    private double Percentile(double share) => milliseconds.Order().ElementAt((int)((milliseconds.Count - 1) * share));
}
