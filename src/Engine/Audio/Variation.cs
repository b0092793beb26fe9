namespace SkilletStreet.Engine.Audio;

/// <summary>
/// Seeded nudges for each cue as it starts: one that comes again soon is a little higher or lower and softer or louder, so that a
/// busy kitchen does not sound like a machine, and one that joins a crowd of others comes in softer, so that a rush is no louder
/// than a kitchen can bear.
/// </summary>
internal sealed class Variation
{
    public const float RepeatSeconds = 1;
    public const float Semitones = 0.45f;
    public const float LowestDb = -1.5f;
    public const float HighestDb = 0.5f;
    public const float CrowdSeconds = 0.5f;
    public const float DbPerNeighbour = 1.2f;
    public const int LargestCrowd = 4;

    private readonly Dictionary<string, double> lastStarted = [];
    private readonly Queue<double> recentStarts = [];
    private readonly Random random = new(5717);
    private double now;

    public void Advance(float seconds) => now += seconds;

    public (float Pitch, float Volume) Next(string name)
    {
        while (recentStarts.TryPeek(out var start) && now - start >= CrowdSeconds)
            recentStarts.Dequeue();
        var crowdDb = -DbPerNeighbour * Math.Min(recentStarts.Count, LargestCrowd);
        recentStarts.Enqueue(now);

        var repeated = lastStarted.TryGetValue(name, out var at) && now - at < RepeatSeconds;
        lastStarted[name] = now;
        if (!repeated)
            return (1, Gain(crowdDb));

        var semitones = (random.NextSingle() * 2 - 1) * Semitones;
        var decibels = LowestDb + random.NextSingle() * (HighestDb - LowestDb);
        return (MathF.Pow(2, semitones / 12), Gain(crowdDb + decibels));
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
