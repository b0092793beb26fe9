using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>One symbol of an SVG sheet. Its size is known at once; its shapes are parsed when it is first drawn.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Vector2 size, SpriteSheet sheet, Func<SKPicture> parse) =>
        (Name, Size, Sheet, picture) = (name, size, sheet, new Lazy<SKPicture>(parse));

    public string Name { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the viewBox has its (0, 0), as a pivot: art drawn around the point it stands on needs no offset.</summary>
    public Vector2 Origin { get; internal init; }

    internal SpriteSheet Sheet { get; }

    internal SKPicture Shapes => picture.Value;

    /// <summary>Safe on any thread.</summary>
    public SKImage Rasterise(float pixelsPerUnit)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * pixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(Shapes);
        return surface.Snapshot();
    }

    public override string ToString() => Name;
}
