using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>
/// Small art side by side on a few pages. A graphics card draws what shares a texture in one go, and a map is hundreds of
/// small props one after another.
/// </summary>
internal static class Atlas
{
    /// <summary>In pixels. Larger art is drawn seldom enough, and alone it wastes no page.</summary>
    public const int LargestSide = 256;

    /// <summary>Transparent pixels between neighbours, so that filtering, even from a quarter size, never reaches the next.</summary>
    public const int Gutter = 4;

    private const int PageSide = 2048;

    /// <summary>Copies the images onto pages; for each image, the page it went to and where on it.</summary>
    public static (SKImage[] Pages, (int Page, SKRect Place)[] Places) Pack(IReadOnlyList<SKImage> images)
    {
        var places = new (int Page, SKRect Place)[images.Count];
        var ends = new List<SKPointI>();
        var (x, y, shelf) = (Gutter, Gutter, 0);

        // Shelves, tallest first, waste little when the heights are alike, as small props' are.
        foreach (var i in Enumerable.Range(0, images.Count).OrderByDescending(i => images[i].Height))
        {
            var (width, height) = (images[i].Width, images[i].Height);
            if (x + width + Gutter > PageSide)
                (x, y, shelf) = (Gutter, y + shelf + Gutter, 0);
            if (ends.Count == 0 || y + height + Gutter > PageSide)
            {
                (x, y, shelf) = (Gutter, Gutter, 0);
                ends.Add(default);
            }
            places[i] = (ends.Count - 1, SKRect.Create(x, y, width, height));
            ends[^1] = new SKPointI(Math.Max(ends[^1].X, x + width + Gutter), y + Math.Max(shelf, height) + Gutter);
            (x, shelf) = (x + width + Gutter, Math.Max(shelf, height));
        }
        return ([.. ends.Select((end, page) => Draw(end, images, places, page))], places);
    }

    private static SKImage Draw(SKPointI size, IReadOnlyList<SKImage> images, (int Page, SKRect Place)[] places, int page)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < images.Count; i++)
        {
            if (places[i].Page == page)
                surface.Canvas.DrawImage(images[i], places[i].Place.Left, places[i].Place.Top, default(SKSamplingOptions));
        }
        return surface.Snapshot();
    }
}
