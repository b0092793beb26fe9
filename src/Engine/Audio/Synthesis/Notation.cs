/*
 * Turns the text of a score line into timed notes. ScoreReader splits a track's body with Bars and
 * hands it to Notes, with a callback that maps each word to pitches through PitchOf or a chord.
 * Times are counted in bars, not seconds. Bad text raises FormatException, to which the reader
 * adds the line.
 */
namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>Turns written bars into notes. The words of a bar share its time equally.</summary>
internal static class Notation
{
    private const float SoftVelocity = 0.55f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Words(string text) => text.Split(' ', Tidy);

    /// <summary>Splits at bar lines; a bar that ends in *4 stands four times.</summary>
    public static string[][] Bars(string text) =>
    [
        .. text.Split('|', Tidy).Select(Words).SelectMany(bar =>
            bar[^1] is ['*', .. var times] ? Enumerable.Repeat(bar[..^1], (int)Settings.Number(times)) : [bar]),
    ];

    /// <summary>
    /// The octave is a single digit, and c4 is 60: 0 + 12 * (4 + 1). For bb3, b gives 11, the flat
    /// takes 1 away and the octave adds 48, which makes 58.
    /// </summary>
    public static int PitchOf(string note) =>
        ReadNoteName(note, out var rest) + 12 * (rest is [>= '0' and <= '9' and var octave]
            ? octave - '0' + 1
            : throw new FormatException($"'{note}' is not a note"));

    public static int ReadNoteName(string text, out string rest)
    {
        // The index in this string is the number of semitones above c, with the spaces holding the
        // places of the black keys: d is 2, f is 5, b is 11.
        var natural = text.Length > 0 ? "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0])) : -1;
        if (natural < 0)
            throw new FormatException($"'{text}' is not a note");

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>The notes of a pattern, repeated to fill a number of bars.</summary>
    public static List<Note> Notes(string[][] pattern, int bars, float swing, Func<string, float, IEnumerable<int>> pitchesAt)
    {
        var notes = new List<Note>();
        // Index of the first note of the latest word. A rest moves it past the end of the list, so
        // a '-' after a rest lengthens nothing. It outlives the bar, so a note can be held over a
        // bar line.
        var sounding = 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var words = pattern[bar % pattern.Length];
            for (var i = 0; i < words.Length; i++)
            {
                // With swing 0.5 the second of eight words starts at 0.125 + 0.5 * 0.5 / 4 =
                // 0.1875, while words on the quarters stay in place.
                var start = bar + Swung((float)i / words.Length, swing);
                var end = bar + Swung((i + 1f) / words.Length, swing);
                if (words[i] != "-")
                    sounding = notes.Count;

                if (words[i] is not ("-" or "."))
                {
                    var velocity = words[i].EndsWith('?') ? SoftVelocity : 1;
                    notes.AddRange(pitchesAt(words[i].TrimEnd('?'), start).Select(pitch => new Note(start, 0, pitch, velocity)));
                }

                for (var held = sounding; held < notes.Count; held++)
                    notes[held] = notes[held] with { Length = end - notes[held].Start };
            }
        }

        return notes;
    }

    // Delays the middle of each quarter of the bar.
    private static float Swung(float position, float swing) => position + swing * (0.5f - MathF.Abs(position * 4 % 1 - 0.5f)) / 4;
}
