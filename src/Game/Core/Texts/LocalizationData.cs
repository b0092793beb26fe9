/*
 * Holds one language's texts by key, and fills such tables from the CSV files. ReadAll parses each
 * file with CsvSheet, has LanguageColumns check its header against the first table's, and spreads
 * each row over the languages.
 */
namespace SkilletStreet.Game.Core.Texts;

/// <summary>The texts of one language.</summary>
public sealed class LocalizationData
{
    private readonly Dictionary<string, string> texts = [];

    public IReadOnlyCollection<string> Keys => texts.Keys;

    /// <summary>
    /// Null marks an absent key, which Localization reports as missing; an empty text makes it try
    /// the default language.
    /// </summary>
    public string? this[string key] => texts.GetValueOrDefault(key);

    /// <summary>The first text of a key stands.</summary>
    public bool AddItem(string key, string text) => texts.TryAdd(key, text);

    /// <summary>Reads every table directly under assets/text. Each names its languages in its first row.</summary>
    public static Dictionary<string, LocalizationData> ReadAll(AssetFolder assets)
    {
        var languages = new Dictionary<string, LocalizationData>();
        var columns = new LanguageColumns();
        foreach (var file in LanguageColumns.Tables(assets))
        {
            var sheet = new CsvSheet(assets.ReadText(file));
            if (sheet.Count == 0)
                continue;
            if (columns.Differ(file, sheet[0]) is { } fault)
                throw new AssetException($"assets/{file}: {fault}");
            foreach (var (line, row) in sheet.Index().Skip(1))
            {
                if (row.Count > sheet[0].Count)
                    throw new AssetException($"assets/{file}, line {line + 1}: more cells than languages; quote a text that holds a comma");
                // Column 0 is the key. A short row leaves its key absent from the remaining
                // languages, and an empty line adds nothing.
                for (var column = 1; column < row.Count; column++)
                {
                    if (!languages.TryGetValue(sheet[0][column], out var table))
                        languages[sheet[0][column]] = table = new LocalizationData();
                    table.AddItem(row[0], row[column]);
                }
            }
        }
        return languages;
    }
}
