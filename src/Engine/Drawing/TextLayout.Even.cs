namespace SkilletStreet.Engine.Drawing;

internal sealed partial class TextLayout
{
    /// <summary>Breaks as <see cref="Break"/> does, into as few lines, but with the lines as even as they will go, the last one included.</summary>
    public void BreakEvenly(float width)
    {
        Break(width);
        if (lines.Count < 2 || width == float.MaxValue)
            return;
        var greedy = lines.ToArray();
        lines.Clear();
        var pen = new float[letters.Count + 1];
        for (var i = 0; i < letters.Count; i++)
            pen[i + 1] = pen[i] + letters[i].Glyph.Advance;
        for (var first = 0; first < greedy.Length;)
        {
            // A paragraph ends at a line end, or with the text.
            var last = first;
            while (last + 1 < greedy.Length && greedy[last].End < letters.Count && letters[greedy[last].End].Character != '\n')
                last++;
            Even(greedy[first].Start, greedy[last].End, last - first + 1, width, pen);
            first = last + 1;
        }
        Measure();
    }

    // Fewest squared gaps over the given number of lines, and a word alone on the last one counts as a wide gap.
    // Gaps weigh a little more the higher the line, so that of two even breaks the one with the longer top line wins.
    private void Even(int start, int end, int count, float width, float[] pen)
    {
        const float TopHeavy = 0.05f;

        var words = new List<(int Start, int End)>();
        for (var i = start; i <= end; i++)
        {
            if (i == end || letters[i].Character == ' ')
            {
                var from = words.Count == 0 ? start : words[^1].End + 1;
                words.Add((from, i));
            }
        }
        var (n, cost, cut) = (words.Count, new float[count + 1, words.Count + 1], new int[count + 1, words.Count + 1]);
        for (var k = 0; k <= count; k++)
        {
            for (var j = 0; j <= n; j++)
                cost[k, j] = float.PositiveInfinity;
        }
        cost[0, 0] = 0;
        for (var k = 1; k <= count; k++)
        {
            for (var j = 1; j <= n; j++)
            {
                for (var i = j - 1; i >= 0; i--)
                {
                    var used = pen[words[j - 1].End] - pen[words[i].Start];
                    if (used > width && j - i > 1)
                        break;
                    var gap = Math.Max(0, width - used) + (k == count && j - i == 1 ? width / 2 : 0);
                    if (cost[k - 1, i] + gap * gap * (1 + TopHeavy * (count - k)) is var total && total < cost[k, j])
                        (cost[k, j], cut[k, j]) = (total, i);
                }
            }
        }
        if (float.IsPositiveInfinity(cost[count, n]))
        {
            lines.Add(new Line(start, end, pen[end] - pen[start]));
            return;
        }
        var ends = new int[count];
        for (var (k, j) = (count, n); k > 0; j = cut[k, j], k--)
            ends[k - 1] = j;
        for (var (k, i) = (0, 0); k < count; i = ends[k], k++)
        {
            var (from, to) = (words[i].Start, words[ends[k] - 1].End);
            lines.Add(new Line(from, to, pen[to] - pen[from]));
        }
    }
}
