namespace SkilletStreet.Engine.Scenes;

public partial class Node
{
    private Vector2 size;

    /// <summary>An axis left at 0 takes the size of the content: a sprite, a text, or else the largest child.</summary>
    public Vector2 Size
    {
        get
        {
            if (IsShown)
                Runtime!.EnsureLayout();
            else
                Measure();
            return size;
        }
        set => SetLayout(ref wantedSize, value);
    }

    /// <summary>The point of the rectangle, an <see cref="Edge"/>, that is the node's origin.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); }

    /// <summary>Lays this <see cref="Edge"/> of the node against the same edge of its parent, outside any row or column.</summary>
    public Vector2? DockEdge { get; set => SetLayout(ref field, value); }

    /// <summary>When set, the node covers its parent, less this margin.</summary>
    public Vector2? FillMargin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept around the content on each side.</summary>
    public Vector2 Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Bounds => Area.Around(-Pivot * Size, Size);

    internal Vector2 Slot { get; private set; }

    internal Vector2 MeasuredSize => size;

    internal bool InFlow => Active && DockEdge is null && FillMargin is null && !HasGivenWay;

    private protected Vector2 WantedSize => wantedSize;

    private Vector2 wantedSize;

    internal void LayOut()
    {
        Measure();
        Arrange();
    }

    /// <summary>Puts this node's centre at a point given from the centre of its parent.</summary>
    internal void Place(Vector2 centre) => Slot = centre + Pivot * size - Parent!.Pivot * Parent.size;

    protected void InvalidateLayout() => Runtime?.InvalidateLayout();

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsShown)
            InvalidateLayout();
    }

    private protected virtual Vector2 MeasureContent()
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.InFlow)
                largest = Vector2.Max(largest, child.size);
        }
        return largest;
    }

    private protected virtual void PlaceChildren() { }

    private void Measure()
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.Measure();
        }
        var content = MeasureContent() + 2 * Padding;
        size = new Vector2(wantedSize.X > 0 ? wantedSize.X : content.X, wantedSize.Y > 0 ? wantedSize.Y : content.Y);
    }

    private void Arrange()
    {
        PlaceChildren();
        foreach (var child in children)
        {
            if (!child.Active)
                continue;
            if (child.FillMargin is { } margin)
                child.size = size - 2 * margin;
            if (!child.InFlow)
                child.Place((child.DockEdge ?? Edge.Centre) * (size - child.size));
            child.Arrange();
        }
    }
}
