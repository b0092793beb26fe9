namespace SkilletStreet.Workshop.Listening;

/// <summary>One line a sound: loudness in LUFS, levels in dBFS, and the high band against the whole in dB.</summary>
internal sealed class Table
{
    private readonly List<string> lines =
    [
        $"{"sound",-24} {"kind",-10} {"integr.",7} {"moment.",7} {"short",7} {"peak",6} {"clip",5} {"DC",6} {"clicks",6} {"4-12k",6} {"secs",6}",
    ];

    public void Add(string name, string kind, Figures figures)
    {
        var loudness = figures.Loudness;
        lines.Add($"{name,-24} {kind,-10} {loudness.Integrated,7:0.0} {loudness.Momentary,7:0.0} {loudness.ShortTerm,7:0.0} "
            + $"{figures.PeakDb,6:0.0} {figures.Clipped,5} {figures.DcDb,6:0} {figures.Clicks,6} {figures.HighBandDb,6:0.0} {figures.Seconds,6:0.0}");
    }

    public void Print() => lines.ForEach(Console.WriteLine);
}
