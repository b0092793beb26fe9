/*
 * Encodes an image as PNG and writes it out, replacing a file already at that path.
 */
using SkiaSharp;

namespace SkilletStreet.Workshop.Hosting;

public static class Png
{
    public static void Save(SKImage image, string path)
    {
        // The full path gives a bare name such as "shot.png" a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
