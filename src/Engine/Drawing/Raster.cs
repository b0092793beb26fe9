using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A sprite rasterised for drawing, with what its pixels tell about how it may be drawn.</summary>
/// <param name="ClearEdge">Its outermost pixels are transparent, so a gutter of nothing beside it draws just as its own edge.</param>
internal readonly record struct Raster(SKImage Image, bool ClearEdge)
{
    /// <summary>Safe on any thread.</summary>
    public static Raster Of(Sprite sprite, float scale)
    {
        var image = sprite.Rasterise(scale);
        using var pixmap = image.PeekPixels();
        ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        if (!AllOpaque(pixels, stride, pixmap.Width, pixmap.Height))
            return new Raster(image, EdgeIsClear(pixels, stride, pixmap.Width, pixmap.Height));

        // Art with no hole in it is drawn without blending, and on the processor as a plain copy.
        var opaque = SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
        image.Dispose();
        return new Raster(opaque, false);
    }

    // Most art has a transparent corner, so this seldom reads more than a pixel.
    private static bool AllOpaque(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            foreach (var pixel in pixels.Slice(y * stride, width))
            {
                if (pixel >> 24 != 255)
                    return false;
            }
        }
        return true;
    }

    private static bool EdgeIsClear(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            if (pixels[x] >> 24 != 0 || pixels[(height - 1) * stride + x] >> 24 != 0)
                return false;
        }
        for (var y = 0; y < height; y++)
        {
            if (pixels[y * stride] >> 24 != 0 || pixels[y * stride + width - 1] >> 24 != 0)
                return false;
        }
        return true;
    }
}
