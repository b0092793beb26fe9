/*
 * Paints a track, a shorter fill inside it and a pale shine on the fill, with Value expected
 * between 0 and 1 and not clamped.
 */
using SkiaSharp;

namespace SkilletStreet.Game.Level;

/// <summary>A pill that drains along its longer side. It changes every frame, so it draws its level instead of laying it out.</summary>
internal sealed class Gauge(Color track) : Node, IDrawn
{
    private const float Inset = 2.5f;

    public float Value { get; set; }
    public Color Color { get; set; }

    public void Draw(Painter painter)
    {
        var rect = painter.Bounds;
        var radius = Math.Min(rect.Width, rect.Height) / 2;
        painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(track));
        if (Value <= 0)
            return;

        rect = SKRect.Inflate(rect, -Inset, -Inset);
        radius -= Inset;
        // Only the length beyond the round ends drains. A 100 by 20 gauge has a fill of 95 by 15;
        // at 0.25 it loses 80 * 0.75 = 60 and is 35 long. Just above 0 a circle 15 wide remains,
        // and at 0 nothing.
        var drained = Math.Abs(rect.Width - rect.Height) * (1 - Value);
        rect = rect.Height > rect.Width ? rect with { Top = rect.Top + drained } : rect with { Right = rect.Right - drained };
        painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Color));
        var shine = SKRect.Inflate(rect, -radius * 0.7f, -radius * 0.7f);
        shine.Offset(-radius * 0.3f, -radius * 0.3f);
        painter.Canvas.DrawRoundRect(shine, radius, radius, painter.Fill(Color.White.Faded(0.45f)));
    }
}
