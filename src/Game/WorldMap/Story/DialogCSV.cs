namespace SkilletStreet.Game.WorldMap.Story;

/// <summary>The story: after a header, rows of name, pose and text. A row whose first cell holds "Dialog" starts the next dialog.</summary>
public sealed class DialogCSV
{
    public const string File = "content/dialogs.csv";

    private readonly List<Dialog> dialogs = [];
    private readonly CharactersSO characters;

    public DialogCSV(AssetFolder assets, CharactersSO characters) : this(assets.Exists(File) ? assets.ReadText(File) : null, characters)
    {
    }

    /// <exception cref="ContentException">A row cannot be played.</exception>
    public DialogCSV(string? text, CharactersSO characters)
    {
        this.characters = characters;
        if (text is not null)
            ReadCSV(new CsvSheet(text));
    }

    public int Count => dialogs.Count;

    public Dialog GetDialog(int index) => dialogs[index];

    private void ReadCSV(CsvSheet sheet)
    {
        var steps = new List<Sentence>();
        foreach (var (index, row) in sheet.Index().Skip(1).Where(entry => entry.Item is [not "", ..]))
        {
            if (!row[0].Contains("Dialog", StringComparison.Ordinal))
            {
                steps.Add(ReadSentence(row, $"row {index + 1}"));
                continue;
            }

            dialogs.Add(new Dialog(steps));
            steps = [];
        }

        dialogs.Add(new Dialog(steps));
    }

    private Sentence ReadSentence(CsvRow row, string place)
    {
        if (row is not [var name, var pose, var text, ..])
            throw new ContentException(File, place, "a line needs a name, a pose and a text");
        if (characters.GetCharacterIndex(name) is not (>= 0 and var speaker))
            throw new ContentException(File, place, $"there is no character named '{name}'");
        if (!Enum.GetNames<Pose>().Contains(pose))
            throw new ContentException(File, place, $"there is no pose named '{pose}'");
        return new Sentence(speaker, Enum.Parse<Pose>(pose), text);
    }
}
