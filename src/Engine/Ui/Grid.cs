namespace SkilletStreet.Engine.Ui;

/// <summary>Its active children in rows of equal cells, each as large as the largest child.</summary>
public sealed class Grid(int columns, Vector2 gap) : Node
{
    private Vector2 pitch;
    private Vector2 content;
    private int count;

    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public Vector2 Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Otherwise a short last row starts at the left.</summary>
    public bool CentresRows { get; set => SetLayout(ref field, value); }

    /// <summary>While frozen, the grid keeps its size and the children keep their places, whichever of them hide.</summary>
    public bool Frozen { get; set => SetLayout(ref field, value); }

    public Grid Centred() => this.Set(grid => grid.CentresRows = true);

    private protected override Vector2 MeasureContent()
    {
        if (Frozen)
            return content;
        count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].InFlow ? 1 : 0;
        pitch = base.MeasureContent() + Gap;
        var cells = new Vector2(CentresRows ? Math.Min(Columns, count) : Columns, (count + Columns - 1) / Columns);
        return content = Vector2.Max(Vector2.Zero, cells * pitch - Gap);
    }

    private protected override void PlaceChildren()
    {
        for (int i = 0, cell = 0; i < Children.Count && !Frozen; i++)
        {
            if (!Children[i].InFlow)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            var inRow = CentresRows ? Math.Min(Columns, count - row * Columns) : Columns;
            Children[i].Place(new Vector2((column - (inRow - 1) / 2f) * pitch.X, (content.Y + Gap.Y) / 2 - (row + 0.5f) * pitch.Y));
        }
    }
}
