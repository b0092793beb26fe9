using System.Collections.Concurrent;
using System.Diagnostics;

namespace SkilletStreet.Workshop;

/// <summary>How every command speaks: progress on long work, then one closing line.</summary>
public static class Report
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(10);

    /// <summary>Prints the closing line and gives the exit code.</summary>
    public static int Summary(string line, bool failed)
    {
        Console.WriteLine(line);
        return failed ? 1 : 0;
    }

    /// <summary>The first failure of work that was spread over the cores.</summary>
    public static Exception CauseOf(Exception error) => error is AggregateException { InnerException: { } first } ? CauseOf(first) : error;

    /// <summary>Spreads jobs over the cores, printing the lines that each returns as it ends.</summary>
    public static void InParallel<T>(IReadOnlyList<T> jobs, Func<T, IEnumerable<string>> work)
    {
        var (done, sinceProgress, gate) = (0, Stopwatch.StartNew(), new Lock());
        var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var lines = work(job).ToList();
            lock (gate)
            {
                lines.ForEach(Console.WriteLine);
                done++;
                if (sinceProgress.Elapsed < ProgressInterval)
                    return;
                Console.Error.WriteLine($"  {done} of {jobs.Count}");
                sinceProgress.Restart();
            }
        });
    }
}
