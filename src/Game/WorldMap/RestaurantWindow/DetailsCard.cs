namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>The right half of every page: a card under a striped awning that tells of whatever is selected.</summary>
internal sealed class DetailsCard : Box
{
    public const float Height = 700;

    public DetailsCard(params IEnumerable<Node> faces) : base(Color.Hex(0xfffaf0), 26)
    {
        Outlined(Palette.Frame).Raised(6).Sized(530, Height - 6).Holding(
            Picture("worldmap/window/awning").Dock(Edge.Top, 0, -10),
            Title = Heading(null, 46).Fit(470).Dock(Edge.Top, 0, 2).Named("Title"));
        this.Holding(faces);
    }

    public Label Title { get; }
}
