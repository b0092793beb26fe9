using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A texture, or the part of a shared page that holds one.</summary>
internal readonly record struct Region(SKImage Image, SKRect Source)
{
    public static Region Whole(SKImage image) => new(image, SKRect.Create(image.Width, image.Height));

    public int Width => (int)Source.Width;

    public int Height => (int)Source.Height;
}
