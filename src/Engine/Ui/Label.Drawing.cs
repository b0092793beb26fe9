/*
 * Draws the label from text blobs that are kept between frames, one for each stretch of letters of
 * the same colour. The blobs hold for one pair of visible count and horizontal alignment, recorded
 * in runsFor, and are rebuilt when that pair changes or a refit drops them. DropRuns disposes
 * them, so they live no longer than the layout they came from.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Ui;

public sealed partial class Label : IDrawn
{
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private (int Visible, float Alignment)? runsFor;

    float IDrawn.Overhang => FontSize / 2;

    void IDrawn.Draw(Painter painter)
    {
        // Read before runsFor is checked: it may refit the text, which drops the runs and changes
        // fittedSize.
        var size = TextSize;
        if (runsFor != (VisibleCharacters, Alignment.X))
            BuildRuns(painter.Typesetter);
        var room = painter.Bounds;
        var (x, y) = (room.MidX + Alignment.X * room.Width, room.MidY - Alignment.Y * (room.Height - size.Y) - size.Y / 2);
        if (Outline.A > 0)
        {
            var outline = painter.Stroke(Outline, Math.Min(fittedSize * 0.22f, 6 + fittedSize * 0.1f));
            // The whole outline goes down first, so that no run's outline covers the letters of
            // its neighbour.
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, x, y + fittedSize * 0.035f, outline);
        }
        foreach (var run in runs)
            painter.Canvas.DrawText(run.Blob, x, y, painter.Fill(run.Color ?? Color));
    }

    // A counter does this many times a second, so nothing is allocated but the runs themselves.
    private void BuildRuns(Typesetter setter)
    {
        DropRuns();
        runsFor = (VisibleCharacters, Alignment.X);
        Color? color = null;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            // Uses the full line's width even when few letters are visible, so they don't shift as
            // more appear. An alignment of -0.5 starts the line at the anchor, 0 centres it, and
            // 0.5 ends it there.
            var pen = -(Alignment.X + 0.5f) * line.Width;
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var letter = layout.Letters[i];
                if (letter.Color != color)
                    EndRun(setter, color);
                color = letter.Color;
                setter.Place(letter.Glyph, new SKPoint(pen * fittedSize, (row * Font.LineHeight + Font.Baseline) * fittedSize));
                pen += letter.Glyph.Advance;
            }
        }
        EndRun(setter, color);
    }

    private void EndRun(Typesetter setter, Color? color)
    {
        if (setter.Finish(fittedSize) is { } blob)
            runs.Add((blob, color));
    }

    protected override void OnDestroyed() => DropRuns();

    private void DropRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        runsFor = null;
    }
}
