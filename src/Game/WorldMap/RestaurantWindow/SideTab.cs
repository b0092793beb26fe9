namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>A bookmark that sticks out from behind the window's left side, and the page it turns to.</summary>
public sealed class SideTab : Button
{
    /// <summary>How much of it is clear of the frame.</summary>
    public const float Showing = 196;

    private const float TuckedBy = 14;
    private static readonly Color Unlit = Color.Hex(0xc9a273);

    private readonly Node page;
    private readonly Box face;
    private readonly Picture icon;

    public SideTab(string name, Node page, Action onPick) : base(onPick)
    {
        this.page = page;
        this.Named(name).Sized(Showing + 44, 168).Holding(
            ButtonFace(Unlit, 36).As(out face),
            Picture($"worldmap/window/{name.ToLowerInvariant()}", 108).At(-26, 22).As(out icon),
            Heading($"Window.{name}", 28).Fit(Showing - 2 * TuckedBy).At(-28, -50),
            Badge = Kit.Badge().Dock(Edge.TopLeft, -10, -10).Named("Badge").Hidden());
        this.EveryFrame(() => X = Ease.MoveTowards(X, page.Active ? 0 : TuckedBy, 140 * Time.RealDelta));
    }

    public Badge Badge { get; }

    public void SetSelected(bool selected)
    {
        face.Color = selected ? Palette.Attention : Unlit;
        page.Active = selected;
        if (!selected)
            return;
        Badge.Active = false;
        icon.Wobble();
    }
}
