/*
 * Draws a fixed picture with direct Skia calls. The constructor does the costly work once: it
 * rasterises the sprites, moves them to the graphics card if there is one, and builds the text
 * blobs, so that Draw only issues canvas calls. The canvas passed to Draw must belong to the same
 * graphics context as the one given to the constructor. Images, blobs and paints are owned here
 * until Dispose.
 */
using SkiaSharp;

namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>The reference picture drawn straight through Skia: the yardstick that makes figures comparable between machines.</summary>
internal sealed class ReferenceFrame : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRect Whole = SKRect.Create(BenchSurface.Size.Width, BenchSurface.Size.Height);

    private readonly SKImage backdrop;
    private readonly (SKImage Image, SKRect Rect)[] sprites;
    private readonly (SKTextBlob Blob, Vector2 At)[] labels;
    private readonly SKPaint fill = new() { IsAntialias = true };
    /// <summary>
    /// The stroke is centred on the letter's edge, so 3 of its 6 pixels show outside and the fill
    /// covers the inner half.
    /// </summary>
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };

    public ReferenceFrame(AssetFolder assets, GRContext? gpu)
    {
        const float side = ReferencePicture.SpriteSide;
        var placed = ReferencePicture.Sprites(assets);
        // Each sprite is rasterised once, however often it is placed, at the scale that makes it
        // 96 pixels wide: one 48 units wide gets scale 2.
        var images = placed.Select(each => each.Sprite).Distinct().ToDictionary(name => name, name => Load(name, side / assets.Sprites[name].Size.X));
        using var font = Font.AtSize(ReferencePicture.FontSize);
        backdrop = Load(ReferencePicture.BackdropSprite, Whole.Width / Viewport.Canvas.X);
        sprites = [.. placed.Select(each => (images[each.Sprite], SKRect.Create(each.At.X - side / 2, each.At.Y - side / 2, side, side)))];
        // The text starts half its width left of its point, with its baseline 10 pixels below: a
        // label 80 wide at (90, 80) starts at (50, 90).
        labels = [.. ReferencePicture.Labels.Select(each => (SKTextBlob.Create(each.Text, font)!, each.At - new Vector2(font.MeasureText(each.Text) / 2, -10)))];
        outline.Color = Palette.Ink;

        SKImage Load(string name, float scale)
        {
            var image = assets.Sprites[name].Rasterise(scale);
            return gpu is null ? image : image.ToTextureImage(gpu);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, Centred(backdrop.Width, backdrop.Height), Smooth);
        foreach (var (image, rect) in sprites)
            canvas.DrawImage(image, rect, Smooth);
        fill.Color = SKColors.White;
        foreach (var (blob, at) in labels)
        {
            // The outline goes first, or it would cover the edges of the white letters.
            canvas.DrawText(blob, at.X, at.Y, outline);
            canvas.DrawText(blob, at.X, at.Y, fill);
        }
        // The dim layer covers all that is drawn so far; the panel comes after it and keeps its
        // full colour.
        fill.Color = Palette.Dim;
        canvas.DrawRect(Whole, fill);
        fill.Color = Palette.Paper;
        canvas.DrawRoundRect(Centred(ReferencePicture.Panel.X, ReferencePicture.Panel.Y), 32, 32, fill);
    }

    public void Dispose()
    {
        // An image is listed once for each sprite that shows it; disposing it again does nothing.
        foreach (var owned in (IDisposable[])[backdrop, fill, outline, .. sprites.Select(each => each.Image), .. labels.Select(each => each.Blob)])
            owned.Dispose();
    }

    private static SKRect Centred(float width, float height) => SKRect.Create(Whole.MidX - width / 2, Whole.MidY - height / 2, width, height);
}
