/*
 * Turns measured figures into findings, each made of a rule in words, the values that were
 * measured and whether the rule holds. The list of sounds is split once into looping ones, the
 * tunes, and the rest, the cues. The instance methods judge that list, while the static ones judge
 * figures and numbers that the caller passes in. Tunes and Cues are iterators, so nothing is
 * computed until the caller enumerates them. The last finding of Cues needs at least one tune and
 * one cue, as MinBy and Max throw here on an empty list.
 */
using SkilletStreet.Engine.Audio;
using SkilletStreet.Workshop.Benchmarks;

namespace SkilletStreet.Workshop.Listening;

/// <summary>What the mix must hold at default volumes, each judged from the figures.</summary>
internal sealed class Targets(List<(Sound Sound, Figures Figures)> sounds)
{
    private const double TuneLufs = -20;
    private const double LevelQuietest = -18;
    private const double LevelLoudest = -16;
    private const double GroupSpread = 2;
    private const double DcDb = -60;
    /// <summary>
    /// Serves both as the set of known groups and as their order, quietest first, so moving a name
    /// changes what the cues must satisfy.
    /// </summary>
    private static readonly string[] GroupOrder = ["interface", "kitchen", "rewards"];

    private readonly List<(Sound Sound, Figures Figures)> tunes = [.. sounds.Where(pair => pair.Sound.Loops)];
    private readonly List<(Sound Sound, Figures Figures)> cues = [.. sounds.Where(pair => !pair.Sound.Loops)];

    public IEnumerable<Finding> Tunes()
    {
        // The distance counts in both directions: -20.8 LUFS is 0.8 away and passes, -21.2 is 1.2
        // away and fails.
        var loudness = tunes.Select(pair => pair.Figures.Loudness.Integrated).ToList();
        yield return new Finding("each tune at -20 LUFS integrated, within 1 LU", Range(loudness, "LUFS"),
            loudness.All(lufs => Math.Abs(lufs - TuneLufs) <= 1));

        var high = tunes.Select(pair => pair.Figures.HighBandDb).ToList();
        yield return new Finding("each tune's 4 to 12 kHz band within 20 dB of the whole", Range(high, "dB"), high.All(db => db >= -20));

        var starts = tunes.Select(pair => pair.Figures.Clicks).ToList();
        yield return new Finding("each tune starts with a fade, and no tune clicks", $"{starts.Sum()} clicks", starts.Sum() == 0);
    }

    public IEnumerable<Finding> Cues()
    {
        // ToDictionary throws on a null key, so each sound that does not loop must carry a group.
        var groups = cues.GroupBy(pair => pair.Sound.Group!).ToDictionary(group => group.Key, group => group.Select(pair => pair.Figures.Loudness.Momentary).ToList());
        foreach (var name in GroupOrder)
        {
            // A group without cues becomes an empty list, which prints as "none" and fails on the
            // count before Max and Min could throw.
            var levels = groups.GetValueOrDefault(name) ?? [];
            yield return new Finding($"{name} cues within 2 LU of each other", Range(levels, "LUFS"),
                levels.Count > 0 && levels.Max() - levels.Min() <= GroupSpread);
        }

        var unknown = groups.Keys.Except(GroupOrder).ToList();
        // A missing group gets the median NaN. Each comparison with NaN is false, so the order
        // below fails instead of Median throwing on an empty list.
        var medians = GroupOrder.Select(name => Median(groups.GetValueOrDefault(name) ?? [double.NaN])).ToList();
        // Neighbouring medians must rise by at least 1 LU: -24.0, -22.5, -21.0 passes, while
        // -24.0, -23.4, -21.0 fails on its first step of 0.6.
        yield return new Finding("groups from quiet to loud: interface, kitchen, rewards",
            string.Join(" < ", medians.Select(lufs => $"{lufs:0.0}")) + (unknown.Count > 0 ? $", and cues in no group: {string.Join(", ", unknown)}" : ""),
            unknown.Count == 0 && medians.Zip(medians.Skip(1)).All(pair => pair.Second - pair.First >= 1));

        var quietest = cues.MinBy(pair => pair.Figures.Loudness.Momentary);
        var music = tunes.Max(pair => pair.Figures.Loudness.Integrated);
        var over = quietest.Figures.Loudness.Momentary - music;
        yield return new Finding("the quietest cue stands over the loudest tune", $"{quietest.Sound.Name} by {over:0.0} LU", over >= 0);
    }

    public static Finding Level(Figures figures, int cues) => new(
        "a played level at -16 to -18 LUFS integrated, no sample clipped",
        $"{figures.Loudness.Integrated:0.0} LUFS, peak {figures.PeakDb:0.0} dBFS, {figures.Clipped} clipped, {cues / figures.Seconds:0.0} cues a second",
        figures.Loudness.Integrated is >= LevelQuietest and <= LevelLoudest && figures.Clipped == 0);

    public static Finding Ducking(double deepest, double recovery, double deepestInPlay) => new(
        "the music ducks 3 to 6 dB under a burst of cues and is back within 0.5 s",
        $"{deepest:0.0} dB, back in {recovery:0.00} s; in play at most {deepestInPlay:0.0} dB",
        deepest is >= 3 and <= 6 && recovery <= 0.5);

    /// <summary>
    /// The differences are shares, so 0.12 prints as 12% and passes, and one cue under 0.1 fails
    /// the whole finding.
    /// </summary>
    public static Finding Repeats(Dictionary<string, double> differences) => new(
        "a cue repeated within a second varies",
        string.Join(", ", differences.Select(pair => $"{pair.Key} {100 * pair.Value:0}%")),
        differences.Values.All(difference => difference >= 0.1));

    /// <summary>
    /// NaN for the live seconds fails the finding by a test of its own, since the loudness tests
    /// would not notice it.
    /// </summary>
    public static Finding Change(float[] change, Figures figures, (double QuietestDb, double Seconds) live) => new(
        "a change of tune cross-fades, and is never silent while the next tune is made",
        $"quietest 20 ms offline {Quietest(change):0} dBFS, {figures.Clicks} clicks; live {live.QuietestDb:0} dBFS while it took {live.Seconds:0.00} s",
        Quietest(change) > -40 && figures.Clicks == 0 && live.QuietestDb > -40 && !double.IsNaN(live.Seconds));

    public Finding Clean(IEnumerable<Figures> scenes)
    {
        // The scenes are judged together with the single sounds. Clipped samples and clicks add
        // up, while for DC the highest value alone decides.
        var all = sounds.Select(pair => pair.Figures).Concat(scenes).ToList();
        var (clipped, clicks, dc) = (all.Sum(figures => figures.Clipped), all.Sum(figures => figures.Clicks), all.Max(figures => figures.DcDb));
        return new Finding("every recording clean: nothing clipped, no click, DC under -60 dBFS",
            $"{clipped} clipped, {clicks} clicks, DC at most {dc:0} dBFS", clipped == 0 && clicks == 0 && dc < DcDb);
    }

    private static string Range(List<double> values, string unit) =>
        values.Count == 0 ? "none" : $"{values.Min():0.0} to {values.Max():0.0} {unit}";

    /// <summary>
    /// Takes the upper middle of an even count: four values give index 2, the third smallest. The
    /// list must not be empty.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Min throws on an empty sequence of numbers, so a buffer that gives no levels yields
    /// double.MaxValue.
    /// </summary>
    private static double Quietest(float[] stereo) => Figures.Levels(stereo).DefaultIfEmpty(double.MaxValue).Min();
}
