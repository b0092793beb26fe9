/*
 * Turns a string into coloured glyphs, then cuts them into lines that are ranges of that one list.
 * Parse comes first and leaves the old lines and size standing, so a break must follow it.
 * Breaking again at another width needs no new Parse, and ends in Measure, which derives the size
 * from the lines.
 */
using System.Text.RegularExpressions;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Text broken into lines, in fractions of the font size. Understands &lt;color=#rrggbb&gt; and a few colours by name.</summary>
internal sealed partial class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public IReadOnlyList<Letter> Letters => letters;

    public IReadOnlyList<Line> Lines => lines;

    public Vector2 Size { get; private set; }

    [GeneratedRegex("""\G<(?:/color|color="?(#?\w+)"?)>""")]
    private static partial Regex ColorTag { get; }

    public void Parse(string text)
    {
        letters.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            // The match must begin exactly at i, and the loop's own step then passes the closing
            // bracket. Anything else stays as text.
            if (text[i] == '<' && ColorTag.Match(text, i) is { Success: true } tag)
                (color, i) = (ColorOf(tag.Groups[1].Value), i + tag.Length - 1);
            else
                letters.Add(new Letter(text[i], Font.GlyphOf(text[i]), color));
        }
    }

    /// <summary>Breaks at line ends and, to stay within the width, at spaces. A word that is too long sticks out.</summary>
    public void Break(float width)
    {
        lines.Clear();
        var (start, pen, space, penAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(new Line(start, i, pen));
                (start, pen, space) = (i + 1, 0, -1);
                continue;
            }
            if (letters[i].Character == ' ')
                (space, penAtSpace) = (i, pen);
            pen += letters[i].Glyph.Advance;
            // With advances of 1 and a width of 5, "abc def" overflows at the "e" with the pen at
            // 6. The line ends at the space, 3 wide, and the next starts with 6 - 3 - 1 = 2, the
            // "de" already passed.
            if (pen > width && space > start)
            {
                lines.Add(new Line(start, space, penAtSpace));
                (start, pen, space) = (space + 1, pen - penAtSpace - letters[space].Glyph.Advance, -1);
            }
        }
        // Added even when nothing is left, so empty text has one line of no width.
        lines.Add(new Line(start, letters.Count, pen));
        Measure();
    }

    private void Measure()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * Font.LineHeight);
    }

    private static Color? ColorOf(string name) => name switch
    {
        "green" => Color.Hex(0x4cb82a),
        "red" => Color.Hex(0xee4a3b),
        "yellow" => Color.Hex(0xffc21f),
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    internal readonly record struct Letter(char Character, Glyph Glyph, Color? Color);

    /// <summary>
    /// End is exclusive: it is the index of the space or line end that broke the line, or the
    /// letter count.
    /// </summary>
    internal readonly record struct Line(int Start, int End, float Width);
}
