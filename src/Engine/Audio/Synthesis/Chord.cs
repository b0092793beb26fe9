namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>A chord symbol such as C, F#m, Bb or G7, from which accompaniments take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol)
    {
        var root = Notation.ReadNoteName(symbol, out var quality);
        return new(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{symbol}' is not a chord"));
    }

    /// <summary>The whole chord, inverted to stay within half an octave of a pitch, so that changes move smoothly.</summary>
    public IEnumerable<int> VoicedAround(int pitch) => Intervals.Select(interval => Nearest(Root + interval, pitch));

    /// <summary>One chord tone above the root nearest to a pitch; V is the fifth below it.</summary>
    public int Degree(string degree, int pitch) => Nearest(Root, pitch) + degree switch
    {
        "V" => Intervals[2] - 12,
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "6" => Intervals[1] == 3 ? 10 : 9,
        "8" => 12,
        "10" => Intervals[1] + 12,
        _ => throw new FormatException($"'{degree}' is not a chord degree"),
    };

    private static int Nearest(int pitchClass, int pitch) => pitch - 6 + ((pitchClass - pitch + 6) % 12 + 12) % 12;
}
