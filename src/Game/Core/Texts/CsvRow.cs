/*
 * Splits one line at its commas, then joins the pieces of a quoted cell again and strips its outer
 * quotes.
 */
using System.Collections;

namespace SkilletStreet.Game.Core.Texts;

/// <summary>The cells of one line. A quoted cell may hold commas; one that is never closed is dropped.</summary>
public sealed class CsvRow : IReadOnlyList<string>
{
    private readonly List<string> itemList = [];

    public CsvRow(string line)
    {
        string? open = null;
        foreach (var part in line.Split(','))
        {
            if (open is null && !part.StartsWith('"'))
            {
                itemList.Add(part);
                continue;
            }
            // For key,"a,b" the piece "a opens the cell as a, and b" then makes it a,b" which
            // closes as a,b. Null means no cell is open; an empty string is an open one.
            open = open is null ? part[1..] : $"{open},{part}";
            if (open.EndsWith('"'))
            {
                itemList.Add(open[..^1]);
                open = null;
            }
        }
    }

    public int Count => itemList.Count;

    public string this[int index] => itemList[index];

    public IEnumerator<string> GetEnumerator() => itemList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
