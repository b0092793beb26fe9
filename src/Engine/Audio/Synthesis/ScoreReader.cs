/*
 * Parses score files into Score records in two passes: first the patches of every file, then the
 * groups, cues and tunes, so a score may use a patch defined later or in another file. Blocks cuts
 * the text into blocks of lines, and ReadScore builds a score from a block, with ReadTrack for
 * each instrument line. All settings are read through Line.Read, which rejects unknown keys and
 * turns a FormatException into an InvalidDataException that names the place.
 */
namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>Reads score files, as assets/audio/README.md describes them. Errors name the file and the line.</summary>
internal static class ScoreReader
{
    /// <summary>Loudness in LUFS: a tune's over its whole round, a cue's over its loudest 400 ms.</summary>
    public const float TuneLevel = -20;

    public const float CueLevel = -20;

    public static List<Score> Read(IEnumerable<(string File, string Text)> files)
    {
        var blocks = files.Select(file => Blocks(file.File, file.Text)).ToList();
        var patches = new Dictionary<string, Patch>();
        // The returned 0 only satisfies Read, which needs a result; the work is the entry in
        // patches.
        foreach (var line in blocks.SelectMany(file => file).Select(block => block[0]).Where(IsPatch))
            line.Read(2, settings => patches.TryAdd(line.Head[1], new Patch(settings)) ? 0 : throw Taken(line.Head[1]));

        // Shared by all files, so a cue and a tune cannot have the same name. Patch names are kept
        // apart from these.
        var names = new HashSet<string>();
        var scores = new List<Score>();
        foreach (var file in blocks)
        {
            // A group lasts to the next one or the end of its file.
            CueGroup? group = null;
            foreach (var block in file.Where(block => !IsPatch(block[0])))
            {
                if (block[0].Head is ["group", var name, ..])
                    group = block[0].Read(2, settings => block.Count == 1
                        ? new CueGroup(name, settings.Take("level", CueLevel))
                        : throw new FormatException("a group sets a level for the cues below it and has no tracks"));
                else
                    scores.Add(block[0].Read(2, settings => ReadScore(block, settings, patches, names, group)));
            }
        }

        return scores;
    }

    /// <summary>
    /// A 'patch' without a name does not match, so it reaches ReadScore and fails there with the
    /// list of expected forms.
    /// </summary>
    private static bool IsPatch(Line line) => line.Head is ["patch", _, ..];

    private static Score ReadScore(List<Line> block, Settings settings, Dictionary<string, Patch> patches, HashSet<string> names, CueGroup? group)
    {
        if (block[0].Head is not [("cue" or "tune") and var kind, var name, ..])
            throw new FormatException("expected 'patch NAME', 'group NAME', 'cue NAME' or 'tune NAME'");
        if (!names.Add(name))
            throw Taken(name);

        // Only a head of the single word 'chords' counts as the chord line; everything else is
        // read as a track.
        var parts = block.Skip(1).ToLookup(line => line.Head is ["chords"]);
        if (!parts[false].Any())
            throw new FormatException($"'{name}' has no tracks");

        var loops = kind == "tune";
        // The longest line sets the length of a tune. With lines of 8, 4 and 2 bars the tune has
        // 8, and the shorter ones repeat; a line of 3 is an error.
        var bars = block.Skip(1).Max(line => Notation.Bars(line.Body).Length);
        var chords = parts[true].Select(line => line.Read(1, _ => ReadChords(line.Body))).FirstOrDefault();
        var swing = settings.Take("swing", 0);
        // A cue passes no length, so each of its tracks plays its own pattern once.
        var piece = new Piece(loops ? bars : null, swing, chords);
        var tracks = parts[false].Select(line => line.Read(1, track => ReadTrack(line, track, patches, piece))).ToList();
        // Taken here only to give a more helpful message than the 'unknown setting' it would
        // otherwise end in.
        if (!loops && settings.Take("level") is not null)
            throw new FormatException("a cue takes its level from its group; 'accent=LU' sets it apart");
        // An accent is added to the group's level: a group at -18 with accent=3 gives -15.
        var level = loops ? settings.Take("level", TuneLevel) : (group?.Level ?? CueLevel) + settings.Take("accent", 0);
        var reverb = settings.Take("reverb", loops ? 0.25f : 0);
        // A cue outside any group gets an empty name rather than null, because Score.Loops takes
        // null to mean a tune.
        return new Score(name, loops ? null : group?.Name ?? "", settings.Take("bar", 1), bars, level, reverb, tracks);
    }

    private static Chord[][] ReadChords(string text) => [.. Notation.Bars(text).Select(bar => bar.Select(Chord.Parse).ToArray())];

    private static Track ReadTrack(Line line, Settings settings, Dictionary<string, Patch> patches, Piece piece)
    {
        var patch = patches.GetValueOrDefault(line.Head.FirstOrDefault("")) ?? throw new FormatException("unknown patch");
        var pattern = Notation.Bars(line.Body);
        var bars = piece.Bars ?? pattern.Length;
        // The empty pattern is tested first, since the remainder would divide by zero.
        if (pattern.Length == 0 || bars % pattern.Length != 0)
            throw new FormatException($"{pattern.Length} bars do not repeat evenly into {bars}");

        var centre = settings.Take("around") is { } around ? Notation.PitchOf(around) : patch.Pitch;
        // Notation.Notes has already removed a trailing '?' and handles '-' and '.' itself. A word
        // that starts with V or 1 to 9 is a chord degree; the last case takes note names, joined
        // by '+' when they sound together, as in c4+e4.
        var notes = Notation.Notes(pattern, bars, piece.Swing, (word, position) => word switch
        {
            "x" => [centre],
            "X" => piece.ChordAt(position).VoicedAround(centre),
            ['V' or (>= '1' and <= '9'), ..] => [piece.ChordAt(position).Degree(word, centre)],
            _ => word.Split('+').Select(Notation.PitchOf),
        });
        // Score.Seconds takes the maximum over a cue's notes, which fails on an empty list, so a
        // track of rests alone is refused here.
        return notes.Count > 0
            ? new Track(patch, settings.Take("gain", 1), settings.Take("pan", 0), notes)
            : throw new FormatException("the track has no notes");
    }

    private static FormatException Taken(string name) => new($"the name '{name}' is taken");

    // A block is a line at the margin and the indented lines under it; a line that begins with a bar line continues the last.
    private static List<List<Line>> Blocks(string file, string text)
    {
        var blocks = new List<List<Line>>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var trimmed = raw.Trim();
            if (trimmed is "" or ['#', ..])
                continue;

            // A first line that is indented still opens a block, as there is none to join.
            if (blocks.Count == 0 || !char.IsWhiteSpace(raw[0]))
                blocks.Add([]);

            var block = blocks[^1];
            var halves = trimmed.Split(':', 2);
            // The text is joined with its leading '|', which keeps the bars apart. A continuation
            // has to be indented, because a line at the margin has just opened an empty block.
            // Errors in it name the line where the track began.
            if (trimmed[0] == '|' && block.Count > 0)
                block[^1] = block[^1] with { Body = block[^1].Body + trimmed };
            else
                block.Add(new Line($"{file}, line {index + 1}", Notation.Words(halves[0]), halves.ElementAtOrDefault(1) ?? ""));
        }

        return blocks;
    }

    private sealed record CueGroup(string Name, float Level);

    private sealed record Piece(int? Bars, float Swing, Chord[][]? Chords)
    {
        public Chord ChordAt(float position)
        {
            // The chords repeat when the tune is longer, and those in a bar share it equally: with
            // four bars of chords, position 5.5 falls in the second bar, and of two chords there
            // it picks the second.
            var bar = Chords?[(int)position % Chords.Length] ?? throw new FormatException("the track needs a 'chords' line");
            return bar[(int)(position % 1 * bar.Length)];
        }
    }

    private sealed record Line(string Place, string[] Head, string Body)
    {
        /// <summary>Reads the line with the settings that follow its first words, and blames it for any mistake.</summary>
        public T Read<T>(int leadingWords, Func<Settings, T> read)
        {
            try
            {
                var settings = new Settings(Head.Skip(leadingWords));
                var result = read(settings);
                // Must follow read, which removes the keys it knows. A nested line's error is
                // already an InvalidDataException, so it passes the catch below and keeps its own
                // place.
                settings.RejectLeftovers();
                return result;
            }
            catch (FormatException mistake)
            {
                throw new InvalidDataException($"{Place}: {mistake.Message}", mistake);
            }
        }
    }
}
