/*
 * Scrolls its content by keeping one offset, which MoveTo clamps to the range and turns into the
 * content's position. Drag steps move the content at once and also add up in draggedThisFrame,
 * from which Glide works out a velocity each frame. After the drag ends, Glide carries on with
 * that velocity and slows it down; the wheel feeds the same velocity.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Ui;

/// <summary>A window on content that is taller or wider than it, moved by drag, fling and wheel.</summary>
public sealed class ScrollView : Touchable, IDrawn
{
    private const float Friction = 5;
    private const float WheelSpeed = 800;
    private const float BarWidth = 8;

    private readonly bool vertical;
    private float offset;
    private float velocity;
    private float draggedThisFrame;
    private bool dragging;

    public ScrollView(Node content, bool vertical = true)
    {
        this.vertical = vertical;
        Content = Add(content.Dock(vertical ? Edge.Top : Edge.Left));
        Clips = true;
        this.EveryFrame(Glide);
    }

    public Node Content { get; }

    public Color BarColor { get; set; } = Color.Black.Faded(0.25f);

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Length(Content.Size) - Length(Size));

    /// <summary>Units from the top or the left. Setting it ends a fling.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>0 at the top or the left, 1 at the other end.</summary>
    public float Progress
    {
        get => Range > 0 ? offset / Range : 0;
        set => Offset = value * Range;
    }

    protected override bool TakesDrag => true;

    /// <summary>Brings something in the content as near to the middle as it can go.</summary>
    public void ScrollTo(Node target)
    {
        var centre = Content.ToLocal(target.WorldBounds.Centre);
        // The target's distance from the content's start, less half the view: a centre 500 down in
        // a view of 300 gives 350. Near the ends the clamp in MoveTo decides.
        Offset = (vertical ? Content.Bounds.Max.Y - centre.Y : centre.X - Content.Bounds.Min.X) - Length(Size) / 2;
    }

    void IDrawn.Draw(Painter painter)
    {
        if (Range <= 0)
            return;
        var (rect, view) = (painter.Bounds, Length(Size));
        // The bar shows the view's share of the content: a view of 300 with a range of 600 gives a
        // thumb of 100, which travels over the remaining 200.
        var thumb = view * view / (view + Range);
        var start = Progress * (view - thumb);
        var bar = vertical
            ? SKRect.Create(rect.Right + 2, rect.Top + start, BarWidth, thumb)
            : SKRect.Create(rect.Left + start, rect.Bottom + 2, thumb, BarWidth);
        painter.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, painter.Fill(BarColor));
    }

    protected internal override void OnDragStart() => (dragging, velocity) = (true, 0);

    protected internal override void OnDrag(Vector2 delta)
    {
        // The delta is a movement, not a point, so the shift of the origin is taken out and just
        // scale and rotation remain.
        var local = ToLocal(delta) - ToLocal(Vector2.Zero);
        var step = vertical ? local.Y : -local.X;
        draggedThisFrame += step;
        MoveTo(offset + step);
    }

    protected internal override void OnDragEnd() => dragging = false;

    protected internal override void OnWheel(float notches) => velocity -= notches * WheelSpeed;

    private float Length(Vector2 size) => vertical ? size.Y : size.X;

    private void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        Content.Position = vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
    }

    private void Glide()
    {
        var seconds = Time.RealDelta;
        if (dragging && seconds > 0)
        {
            // Smoothed over frames: 10 units in 0.02 seconds is a speed of 500, which takes the
            // velocity from 0 to 200. Holding still before letting go shrinks it by 40% a frame,
            // so the content does not fly off.
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        }
        else if (velocity != 0 || offset > 0)
        {
            MoveTo(offset + velocity * seconds);
            velocity = Math.Abs(velocity) < 5 || offset == 0 || offset == Range ? 0 : Ease.Approach(velocity, 0, Friction, seconds);
        }
        draggedThisFrame = 0;
    }
}
