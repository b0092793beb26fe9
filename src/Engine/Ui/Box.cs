using SkiaSharp;

namespace SkilletStreet.Engine.Ui;

/// <summary>A rounded rectangle, flat or finished as a <see cref="Material"/>.</summary>
public class Box(Color color, float radius = 0) : Node, IDrawn
{
    public Color Color { get; set; } = color;

    /// <summary>Anything over half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set; } = radius;

    public bool IsShaded { get; set; }

    /// <summary>A white band across the top.</summary>
    public bool IsGlossy { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Left null, it follows from the colour.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The thickness that shows underneath.</summary>
    public float Depth { get; set; }

    /// <summary>Lets the renderer leave out what lies behind it. Worth it only for a box that hides much of the screen.</summary>
    public bool Occludes { get; init; }

    float IDrawn.Overhang => Depth + OutlineWidth;

    public Box Shaded() => this.Set(box => box.IsShaded = true);

    public Box Outlined(Color? color = null, float width = Material.OutlineWidth) =>
        this.Set(box => (box.OutlineColor, box.OutlineWidth) = (color, width));

    public Box Solid() => Shaded().Outlined();

    public Box Glossy() => this.Set(box => box.IsGlossy = true);

    public Box Raised(float depth) => this.Set(box => box.Depth = depth);

    public virtual void Draw(Painter painter)
    {
        var (canvas, rect) = (painter.Canvas, painter.Bounds);
        var corner = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var dark = OutlineColor ?? Material.Outline(Color);
        if (Depth > 0)
        {
            var under = SKRect.Inflate(rect, OutlineWidth / 2, OutlineWidth / 2);
            under = under with { Top = Math.Max(under.Top, under.Bottom - 2 * corner - OutlineWidth) + Depth, Bottom = under.Bottom + Depth };
            canvas.DrawRoundRect(under, corner + OutlineWidth / 2, corner + OutlineWidth / 2, painter.Fill(dark));
        }
        canvas.DrawRoundRect(rect, corner, corner, IsShaded ? painter.Shaded(Color, rect) : painter.Fill(Color));
        if (IsGlossy)
            DrawGloss(painter, rect, corner);
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(rect, corner, corner, painter.Stroke(dark, OutlineWidth));
    }

    private static void DrawGloss(Painter painter, SKRect rect, float corner)
    {
        var height = Math.Min(rect.Height * 0.3f, 40);
        var inset = Math.Max(corner * 0.42f, 6);
        if (rect.Width > 2 * inset)
        {
            var band = SKRect.Create(rect.Left + inset, rect.Top + Math.Min(8, rect.Height * 0.12f), rect.Width - 2 * inset, height);
            painter.Canvas.DrawRoundRect(band, height / 2, height / 2, painter.Fill(Color.White.Faded(0.32f)));
        }
    }
}
