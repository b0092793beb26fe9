/*
 * Draws a progress bar as a dark capsule with a coloured bar inside and a figure on top. Show and
 * FillTo both go through Value, which keeps the fraction in range, and Draw works out the bar from
 * it afresh each time.
 */
using SkiaSharp;

namespace SkilletStreet.Game.Widgets;

/// <summary>A progress bar with room for a figure. It fills along its longer side.</summary>
public sealed class Meter : Box
{
    public Meter(Color color, float width, float height) : base(Palette.Ink, Math.Min(width, height))
    {
        BarColor = color;
        // The figure follows the shorter side but stays at least 24: a height of 52 gives 32.
        Label = Add(Figure("", Math.Max(24, MathF.Round(Math.Min(width, height) * 0.62f))));
        this.Sized(width, height);
    }

    public Label Label { get; }

    public Color BarColor { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    /// <summary>Shows "3 / 10" over a bar that full.</summary>
    public Meter Show(long current, long target)
    {
        (Value, Label.Text) = ((float)current / target, string.Create(Numbers.Format, $"{current:N0} / {target:N0}"));
        return this;
    }

    /// <summary>Glides to a value, in real time.</summary>
    public Routine FillTo(float value, float seconds = 0.4f)
    {
        // An earlier glide would go on writing Value against this one.
        StopRoutines();
        var from = Value;
        Value = value;
        return this.Animate(seconds, t => Value = float.Lerp(from, value, t), Ease.Out);
    }

    public override void Draw(Painter painter)
    {
        base.Draw(painter);
        // Without this an empty meter would show a stub, as the length below starts at 0.6 of the
        // thickness.
        if (Value <= 0)
            return;
        var inset = Math.Min(6, Radius / 7);
        var track = SKRect.Inflate(painter.Bounds, -inset, -inset);
        var thickness = Math.Min(track.Width, track.Height);
        // On a track of 468 by 40, the bar runs from 24 to 468, so half full is 246.
        var length = float.Lerp(thickness * 0.6f, Math.Max(track.Width, track.Height), Value);
        var bar = track.Width >= track.Height ? track with { Right = track.Left + length } : track with { Top = track.Bottom - length };
        painter.Canvas.DrawRoundRect(bar, thickness / 2, thickness / 2, painter.Shaded(BarColor, track));
        // An upright bar is only as wide as its thickness, so it gets no gloss.
        if (bar.Width > thickness * 1.2f)
        {
            var gloss = SKRect.Create(bar.Left + thickness * 0.35f, bar.Top + thickness * 0.12f, bar.Width - thickness * 0.7f, thickness * 0.24f);
            painter.Canvas.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, painter.Fill(Color.White.Faded(0.35f)));
        }
    }
}
