namespace SkilletStreet.Game.WorldMap.Overlay;

/// <summary>A button of the overlay's side bars, with a marker and a caption that are hidden until they are wanted.</summary>
public class SideButton : Button
{
    private readonly Box plate;
    private readonly Label caption;

    public SideButton(string sprite, Color color, Action? onClick) : base(onClick) =>
        this.Sized(120).Holding(
            ButtonFace(color),
            Icon = Picture(sprite, 94).At(0, 4),
            new Box(Palette.Ink, 20).Sized(140, 38).Dock(Edge.Bottom, 0, -22).Hidden().As(out plate)
                .Holding(Figure("", 26).Fit(128).As(out caption)),
            Marker = Badge().Hidden());

    public Picture Icon { get; }
    public Badge Marker { get; }

    /// <summary>A countdown or a count; null takes it away.</summary>
    public string? Caption
    {
        get => plate.Active ? caption.Text : null;
        set => (plate.Active, caption.Text) = (value is not null, value ?? "");
    }
}
