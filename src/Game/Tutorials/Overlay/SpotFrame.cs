using SkiaSharp;

namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>A golden ring that closes in on a target, stays with it and breathes.</summary>
internal sealed class SpotFrame : Node, IDrawn
{
    private const float Margin = 0.05f;
    private const float MarginPixelsCircle = 80;
    private const float Inset = 8;
    private const float ArrivalSeconds = 0.3f;
    private const float Breath = 4;
    private const float HalfStroke = 13;

    private Target target;
    private float addedMargin;
    private double since;

    public SpotFrame() => (Active, IgnoresPointer) = (false, true);

    public Area? Lit => Active ? target.Area : null;

    /// <summary>Each semi-axis is the target's whole size and a share of the window's height.</summary>
    public Area? Hole =>
        Lit is { } area ? Area.Around(area.Centre, 2 * (area.Size + new Vector2((Margin + addedMargin) * Stage.Viewport.Size.Y))) : null;

    /// <summary>All that the ring paints once it has arrived, breath and stroke included.</summary>
    public Area? Painted => Lit is { } lit ? Shaped(lit, Breath).Grown(HalfStroke) : null;

    /// <summary>From 0, as the target is given, to 1.</summary>
    public float Arrival => Ease.Out(Math.Min(1, (float)(Time.RealNow - since) / ArrivalSeconds));

    public void LayOver(Target newTarget, float margin = 0) =>
        (target, addedMargin, since, Active) = (newTarget, margin, Time.RealNow, true);

    public void Draw(Painter painter)
    {
        if (Lit is not { } lit)
            return;

        var area = Shaped(lit, 90 * (1 - Arrival) + Breath * (float)Math.Sin(Time.RealNow * 5));
        var (min, max) = (ToLocal(area.Min), ToLocal(area.Max));
        var rect = new SKRect(min.X, -max.Y, max.X, -min.Y);
        var corner = Math.Min(72, Math.Min(rect.Width, rect.Height) / 2);
        painter.Canvas.DrawRoundRect(rect, corner, corner, painter.Stroke(Palette.Coins.Faded(0.3f * Arrival), 2 * HalfStroke));
        painter.Canvas.DrawRoundRect(rect, corner, corner, painter.Stroke(Palette.Attention.Darker(0.3f).Faded(Arrival), 13));
        painter.Canvas.DrawRoundRect(rect, corner, corner, painter.Stroke(Palette.Coins.Lighter(0.45f).Faded(Arrival), 7));
    }

    // A wider margin widens the light; the ring itself keeps close, so that it never takes in a neighbour.
    // Near an edge of the window it closes in on that side, over the target's rim if need be, rather than be cut.
    private static Area Shaped(Area lit, float swell)
    {
        var wanted = lit.Grown(MarginPixelsCircle / 2 - Inset + swell);
        var room = Stage.Viewport.Area.Grown(-HalfStroke);
        var (min, max) = (Vector2.Max(wanted.Min, room.Min), Vector2.Min(wanted.Max, room.Max));
        return new Area(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
