using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>
/// The canvas, set to one node's space, and paints that carry its inherited alpha, tint and grey.
/// As usual on a canvas, and unlike everywhere else, y points down here.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly TextureCache textures;
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint shaded = new() { IsAntialias = true };
    private readonly SKPaint image = new();
    private readonly NativeCache<(Color, bool), SKColorFilter> filters = new(CreateFilter);
    private readonly NativeCache<(Color, float, float), SKShader> gradients = new(CreateGradient);
    private Inherited state;
    private float pixelsPerUnit;

    internal Painter(TextureCache textures) => this.textures = textures;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Told of art drawn from a texture of another size, if anyone wants to mend that.</summary>
    internal Sharpener? Sharpener { get; set; }

    /// <summary>The node's rectangle.</summary>
    public SKRect Bounds { get; private set; }

    internal Typesetter Typesetter { get; } = new();

    public SKPaint Fill(Color color)
    {
        fill.Color = Seen(color);
        return fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (Seen(color), width);
        return stroke;
    }

    /// <summary>The <see cref="Material"/> gradient of a colour, over a rectangle's height.</summary>
    public SKPaint Shaded(Color color, SKRect over)
    {
        var seen = Seen(color);
        (shaded.Shader, shaded.Color) = (gradients[(seen with { A = 255 }, over.Top, over.Bottom)], seen);
        return shaded;
    }

    public void DrawSprite(Sprite sprite, SKRect into, Color color)
    {
        var scale = Math.Max(into.Width / sprite.Size.X, into.Height / sprite.Size.Y);
        var texture = Texture(sprite, scale);
        if (Sharpener is not null && state.ToPixels.X.Length() * scale is var seen && !TextureCache.Fits(texture, sprite, seen))
            Sharpener.Saw(sprite, TextureCache.Limit(sprite, seen));
        var shrunk = into.Width * state.ToPixels.X.Length() < texture.Width * 0.55f;
        if (Canvas.TotalMatrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix
            && MathF.Abs(into.Width * matrix.ScaleX - texture.Width) < 1 && MathF.Abs(into.Height * matrix.ScaleY - texture.Height) < 1)
            DrawOnWholePixels(texture, matrix.MapPoint(into.Left, into.Top), ImagePaint(color));
        else
            Canvas.DrawImage(texture.Image, texture.Source, into, shrunk ? Shrunk : Smooth, ImagePaint(color));
    }

    /// <summary>Stretches the middle and keeps a border, given in the sprite's units, as it is.</summary>
    public void DrawSliced(Sprite sprite, SKRect into, Vector2 border)
    {
        var texture = Texture(sprite, 1, alone: true).Image;
        var scale = texture.Width / sprite.Size.X;
        var (x, y) = ((int)(border.X * scale), (int)(border.Y * scale));
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(texture, new SKRectI(x, y, texture.Width - x, texture.Height - y),
            new SKRect(into.Left * scale, into.Top * scale, into.Right * scale, into.Bottom * scale), SKFilterMode.Linear, ImagePaint(Color.White));
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[fill, stroke, shaded, image, filters, gradients, Typesetter])
            owned.Dispose();
    }

    internal void Begin(SKCanvas canvas, float scale) => (Canvas, pixelsPerUnit) = (canvas, scale);

    internal void MoveTo(Node node, in Inherited inherited)
    {
        state = inherited;
        var (m, area) = (state.ToPixels, node.Bounds);
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        Bounds = new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
    }

    private static SKColorFilter CreateFilter((Color Tint, bool Grey) look)
    {
        float[] matrix = new float[20], tint = [look.Tint.R / 255f, look.Tint.G / 255f, look.Tint.B / 255f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = tint[row] * (look.Grey ? Luma[column] : row == column ? 1 : 0);
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static Vector3 Luma => new(0.3f, 0.59f, 0.11f);

    private static SKShader CreateGradient((Color Color, float Top, float Bottom) span) => SKShader.CreateLinearGradient(
        new SKPoint(0, span.Top), new SKPoint(0, span.Bottom),
        (SKColor[])[Material.Top(span.Color), span.Color, Material.Bottom(span.Color)], [0, Material.BaseStop, 1], SKShaderTileMode.Clamp);

    // An overshoot or a hover swells a sprite for a moment; only a real enlargement earns a sharper texture.
    // One that was already there when the scene was prepared has a texture of about its size.
    private Region Texture(Sprite sprite, float scale, bool alone = false)
    {
        var zoom = state.ToPixels.X.Length() / pixelsPerUnit;
        if (textures.Near(sprite, scale * pixelsPerUnit * zoom, alone) is { } near)
            return near;
        var detail = zoom <= Renderer.LargestSwell ? 1 : MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(zoom / 1.1f, 1.5f)));
        return textures.Get(sprite, scale * pixelsPerUnit * detail, alone);
    }

    // A texture shown at its own size is copied rather than filtered once it stands on whole pixels: that is most art, and it is
    // the bulk of a frame's work. Half a pixel is the most it moves.
    private void DrawOnWholePixels(in Region texture, SKPoint at, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        Canvas.ResetMatrix();
        Canvas.DrawImage(texture.Image, texture.Source, SKRect.Create(MathF.Round(at.X), MathF.Round(at.Y), texture.Width, texture.Height), Smooth, paint);
        Canvas.SetMatrix(matrix);
    }

    private SKPaint ImagePaint(Color color)
    {
        var tint = state.Tint * color;
        var opaque = tint with { A = 255 };
        image.Color = Color.White.Faded(state.Alpha * tint.A / 255);
        image.ColorFilter = opaque == Color.White && !state.Grey ? null : filters[(opaque, state.Grey)];
        return image;
    }

    private Color Seen(Color color)
    {
        if (state.Grey)
        {
            var luma = (byte)Vector3.Dot(new Vector3(color.R, color.G, color.B), Luma);
            color = new Color(luma, luma, luma, color.A);
        }
        return (color * state.Tint).Faded(state.Alpha);
    }
}
