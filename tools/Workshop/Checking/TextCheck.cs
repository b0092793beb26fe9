/*
 * Reads each CSV file in the text folder and records faults in the review it is given. A file
 * passes from the column check to its rows, and each row from the checks on its key and cell count
 * to those on its translations. The keys found on the way are returned, so that the caller can
 * test references against them.
 */
using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checking;

/// <summary>Every text stands in one file, in every language, with the same blanks to fill and letters the font has.</summary>
public static partial class TextCheck
{
    /// <summary>Returns the keys.</summary>
    public static HashSet<string> Run(ContentReview review)
    {
        // Remembers the first file that holds a key, so that a repeat can name it.
        var fileOfKey = new Dictionary<string, string>();
        var (tables, columns) = (LanguageColumns.Tables(review.Assets).ToHashSet(), new LanguageColumns());
        foreach (var file in review.Assets.List("text", "*.csv"))
        {
            var sheet = new CsvSheet(review.Assets.ReadText(file));
            if (tables.Contains(file) && sheet.Count > 0 && columns.Differ(file, sheet[0]) is { } fault)
                review.In(file).Fault(fault);
            // Rows without cells, or with a single empty one, are blank lines and are dropped
            // before the header is looked for.
            var rows = sheet.Select(row => row.ToList()).Where(cells => cells is not ([] or [""])).ToList();
            // A file whose first row does not begin with "Key" is passed over here and adds no
            // keys.
            if (rows is not [["Key", .. var languages], .. var texts])
                continue;
            foreach (var cells in texts)
            {
                var place = review.In(file, cells[0]);
                if (!fileOfKey.TryAdd(cells[0], file))
                    place.Fault($"the key also stands in {fileOfKey[cells[0]]}");
                // With two languages a row needs three cells; an unquoted comma makes a fourth. A
                // wrong count would pair texts with the wrong languages, so such a row is not
                // checked further.
                if (place.Require(cells.Count == languages.Count + 1, $"it needs {languages.Count} texts; quote one that holds a comma"))
                    CheckTranslations(languages.Zip(cells.Skip(1)), cells[1], place);
            }
        }

        return [.. fileOfKey.Keys];
    }

    private static void CheckTranslations(IEnumerable<(string Language, string Text)> translations, string first, ContentPlace place)
    {
        foreach (var (language, text) in translations)
        {
            place.Require(text != "", $"{language} is empty");
            // Sets are compared, so a translation may reorder or repeat its blanks: "{0} of {1}"
            // matches "{1}: {0}".
            place.Require(Blanks(text).SetEquals(Blanks(first)), $"{language} has other blanks to fill than the first language");
            place.Require(text.All(Font.Has), $"{language} has a character that the font lacks");
        }
    }

    private static HashSet<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match ends after the digits, so "{0:0.0}" and "{0}" count as the same blank.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
