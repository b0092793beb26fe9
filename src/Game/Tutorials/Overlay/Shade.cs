using SkiaSharp;

namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>
/// The spotlight's darkness. Each hole is the ellipse inside its rectangle; the dark returns softly beyond it. While it takes
/// presses it takes the back key too: a lesson is left only the way it points.
/// </summary>
internal sealed class Shade : Touchable, IDrawn, IWindow
{
    private const float Feather = 1.22f;

    private static readonly SKPaint Eraser = new()
    {
        BlendMode = SKBlendMode.DstOut,
        Shader = SKShader.CreateRadialGradient(
            default, Feather, [SKColors.Black, SKColors.Transparent], [1 / Feather, 1], SKShaderTileMode.Clamp),
    };

    public float Darkness { get; set; }

    public Button? WayBack => null;

    public Area? FirstHole { get; set; }

    public Area? SecondHole { get; set; }

    public void Draw(Painter painter)
    {
        if (Darkness <= 0)
            return;
        painter.Canvas.SaveLayer();
        painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color.Black.Faded(Darkness)));
        Erase(painter.Canvas, FirstHole);
        Erase(painter.Canvas, SecondHole);
        painter.Canvas.Restore();
    }

    private void Erase(SKCanvas canvas, Area? hole)
    {
        if (hole is not { } area)
            return;
        var centre = ToLocal(area.Centre);
        canvas.Save();
        canvas.Translate(centre.X, -centre.Y);
        canvas.Scale(area.Size.X / 2, area.Size.Y / 2);
        canvas.DrawCircle(0, 0, Feather, Eraser);
        canvas.Restore();
    }
}
