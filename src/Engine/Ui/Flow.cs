/*
 * Lines up children in two passes. MeasureContent adds up their lengths and gaps and keeps the
 * total in content; PlaceChildren then walks the same children from the left or the top, so it
 * relies on a measurement already made. Both passes skip children that are not InFlow.
 */
namespace SkilletStreet.Engine.Ui;

/// <summary>A row or a column of its active children.</summary>
public sealed class Flow(bool vertical, float gap) : Node
{
    private Vector2 content;

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>An <see cref="Edge"/>: where the children stand across the flow and, given spare room, along it.</summary>
    public Vector2 Alignment { get; set => SetLayout(ref field, value); }

    private Vector2 Along => vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    public Flow Aligned(Vector2 edge) => this.Set(flow => flow.Alignment = edge);

    private protected override Vector2 MeasureContent()
    {
        var (length, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].InFlow)
                (length, count) = (length + Children[i].MeasuredSize * Along, count + 1);
        }
        return content = length + Along * Gap * Math.Max(0, count - 1) + base.MeasureContent() * Across;
    }

    private protected override void PlaceChildren()
    {
        var room = MeasuredSize - 2 * Padding;
        var forward = Along * new Vector2(1, -1);
        // Places are centres measured from the middle, with y pointing up, so a column steps
        // downwards. With no alignment, two children 10 wide and a gap of 4 give a content of 24:
        // the pen starts at -12 and the centres land at -7 and 7.
        var pen = Alignment * (room - content) * Along - forward * content / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { InFlow: true } child)
                continue;
            child.Place(pen + forward * child.MeasuredSize / 2 + Alignment * (room - child.MeasuredSize) * Across);
            pen += forward * (child.MeasuredSize + new Vector2(Gap));
        }
    }
}
