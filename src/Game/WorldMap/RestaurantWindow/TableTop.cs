namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>The left half of every page: a scrolling grid of equal cells, laid out on a tablecloth.</summary>
internal sealed class TableTop : Node
{
    private const float ScrollSeconds = 0.2f;

    private readonly ScrollView scroll;
    private readonly Vector2 cell;

    public TableTop(int columns, Vector2 cell)
    {
        this.cell = cell;
        this.Sized(780, DetailsCard.Height).Holding(
            Picture("worldmap/window/cloth").Stretched().Fill(),
            new ScrollHints(
                Scroll(748, DetailsCard.Height - 8, Cells = Grid(columns, gap: 12).Padded(0, 22)).As(out scroll), slack: cell.Y / 2));
    }

    public Grid Cells { get; }

    /// <summary>Glides until one row shows above that cell's.</summary>
    public Routine ScrollToCell(int index)
    {
        var from = scroll.Offset;
        var to = Math.Clamp((index / Cells.Columns - 1) * (cell.Y + Cells.Gap.Y), 0, scroll.Range);
        scroll.StopRoutines();
        return scroll.Animate(from == to ? 0 : ScrollSeconds, t => scroll.Offset = float.Lerp(from, to, t), Ease.Out);
    }
}
