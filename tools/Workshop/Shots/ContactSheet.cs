/*
 * Draws image files into a grid of three columns, filled row by row, with each file's name above
 * its picture, and saves the page as one image.
 */
using SkiaSharp;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots;

/// <summary>Many shots on one page, with their names.</summary>
public static class ContactSheet
{
    public const int Capacity = Columns * 4;

    private const int Columns = 3;
    private const int CellWidth = 600;
    private const int Caption = 26;

    public static void Save(IReadOnlyList<string> files, WindowSize shape, string path)
    {
        // Whole-number division keeps the window's shape: 1280 by 720 gives 337, and 363 with the
        // caption.
        var cellHeight = CellWidth * shape.Height / shape.Width + Caption;
        // Rounds the rows up, so seven files take (7 + 2) / 3 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, (files.Count + Columns - 1) / Columns * cellHeight));
        using var font = Font.AtSize(16);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(Palette.Ink);
        foreach (var (index, file) in files.Index())
        {
            // The cell starts below its caption strip, so the name is drawn above its top edge.
            var cell = SKRect.Create(index % Columns * CellWidth + 2, index / Columns * cellHeight + Caption, CellWidth - 4, cellHeight - Caption);
            using var image = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), cell.Left + 4, cell.Top - 6, SKTextAlign.Left, font, white);
        }
        using var page = surface.Snapshot();
        Png.Save(page, path);
    }
}
