namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>
/// The story, one table a language, each named after its language's column in the text tables. After a header, rows of
/// name, pose and text. A row whose first cell holds "Dialog" starts the next dialog.
/// </summary>
public sealed class DialogCSV
{
    public const string Folder = "content/dialogs";
    public const string FirstLanguage = "English";

    private readonly Dictionary<string, List<Dialog>> languages = [];
    private readonly CharactersSO characters;

    /// <exception cref="ContentException">A row cannot be played.</exception>
    public DialogCSV(AssetFolder assets, CharactersSO characters)
    {
        this.characters = characters;
        foreach (var file in assets.List(Folder, "*.csv").Where(file => file.Count('/') == 2))
            languages[file[(Folder.Length + 1)..^".csv".Length]] = ReadCSV(new CsvSheet(assets.ReadText(file)), file);
    }

    /// <summary>A story told in the first language only.</summary>
    /// <exception cref="ContentException">A row cannot be played.</exception>
    public DialogCSV(string? text, CharactersSO characters)
    {
        this.characters = characters;
        if (text is not null)
            languages[FirstLanguage] = ReadCSV(new CsvSheet(text), FileOf(FirstLanguage));
    }

    public IReadOnlyCollection<string> Languages => languages.Keys;

    public int Count => Table(FirstLanguage).Count;

    public static string FileOf(string language) => $"{Folder}/{language}.csv";

    /// <summary>The dialog in the player's language as it is now, for a running game; in the first language where that one does not tell it.</summary>
    public Dialog GetDialog(int index) => GetDialog(index, Localization.Language);

    public Dialog GetDialog(int index, string language) =>
        Table(language) is var table && index < table.Count ? table[index] : Table(FirstLanguage)[index];

    public IReadOnlyList<Dialog> Table(string language) =>
        languages.GetValueOrDefault(language) ?? languages.GetValueOrDefault(FirstLanguage) ?? [];

    private List<Dialog> ReadCSV(CsvSheet sheet, string file)
    {
        var (dialogs, steps) = (new List<Dialog>(), new List<Sentence>());
        foreach (var (index, row) in sheet.Index().Skip(1).Where(entry => entry.Item is [not "", ..]))
        {
            if (!row[0].Contains("Dialog", StringComparison.Ordinal))
            {
                steps.Add(ReadSentence(row, file, $"row {index + 1}"));
                continue;
            }

            dialogs.Add(new Dialog(steps));
            steps = [];
        }

        dialogs.Add(new Dialog(steps));
        return dialogs;
    }

    private Sentence ReadSentence(CsvRow row, string file, string place)
    {
        if (row is not [var name, var pose, var text, ..])
            throw new ContentException(file, place, "a line needs a name, a pose and a text");
        if (characters.GetCharacterIndex(name) is not (>= 0 and var speaker))
            throw new ContentException(file, place, $"there is no character named '{name}'");
        if (!Enum.GetNames<Pose>().Contains(pose))
            throw new ContentException(file, place, $"there is no pose named '{pose}'");
        return new Sentence(speaker, Enum.Parse<Pose>(pose), text);
    }
}
