/*
 * Reads a text line by line into rows, so a quoted cell cannot run over a line break. An empty
 * text gives no rows, while an empty line gives a row with one empty cell.
 */
using System.Collections;

namespace SkilletStreet.Game.Core.Texts;

/// <summary>One row for every line of a text, empty lines included.</summary>
public sealed class CsvSheet : IReadOnlyList<CsvRow>
{
    private readonly List<CsvRow> csvRowList = [];

    public CsvSheet(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            csvRowList.Add(new CsvRow(line));
    }

    public int Count => csvRowList.Count;

    public CsvRow this[int index] => csvRowList[index];

    public IEnumerator<CsvRow> GetEnumerator() => csvRowList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
