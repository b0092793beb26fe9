namespace SkilletStreet.Game.Core.Texts;

/// <summary>
/// The tables directly under assets/text make one table per language, so each must head its columns as the first one does:
/// a column missing from one file would lose its keys in that language.
/// </summary>
public sealed class LanguageColumns
{
    private (string File, string Languages)? first;

    public static IEnumerable<string> Tables(AssetFolder assets) => assets.List("text", "*.csv").Where(file => file.Count('/') == 1);

    /// <summary>Takes the next table's first row.</summary>
    /// <returns>Why the table does not join the others, naming the first one, or null when it does.</returns>
    public string? Differ(string file, CsvRow header)
    {
        var languages = string.Join(',', header.Skip(1));
        first ??= (file, languages);
        return languages == first.Value.Languages
            ? null
            : $"the languages {languages} differ from those of assets/{first.Value.File}, {first.Value.Languages}";
    }
}
