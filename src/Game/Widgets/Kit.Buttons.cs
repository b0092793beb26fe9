/*
 * Builds the buttons, switches and text fields that layouts are put together from. The four plain
 * text buttons differ only in colour and hand the click action on, while the icon and close
 * buttons go through Tappable, which lays an icon over a ButtonFace. Callers chain further
 * settings on what they get back, such as Spends for a button that takes currency.
 */
namespace SkilletStreet.Game.Widgets;

public static partial class Kit
{
    public static TextButton GoButton(string? key, Action? onClick, float width = 320) => new(Palette.Go, key, onClick, width);

    public static TextButton SecondaryButton(string? key, Action? onClick, float width = 320) => new(Palette.Secondary, key, onClick, width);

    public static TextButton AttentionButton(string? key, Action? onClick, float width = 320) => new(Palette.Attention, key, onClick, width);

    public static TextButton DangerButton(string? key, Action? onClick, float width = 320) => new(Palette.Danger, key, onClick, width);

    public static TextButton VideoButton(string? key, Action? onClick, float width = 360) =>
        SecondaryButton(key, onClick, width).WithIcon("ui/icons/video");

    /// <summary>A currency's icon, and a label for the price.</summary>
    public static TextButton PriceButton(string icon, Action? onClick, float width = 280) =>
        GoButton(null, onClick, width).WithIcon($"ui/icons/{icon}");

    /// <summary>
    /// Face and icon scale with the size: at 96 the corner radius is 28.8 and the icon 67.2. The
    /// face comes first so that the icon is drawn over it.
    /// </summary>
    public static Button IconButton(string icon, Color color, Action? onClick, float size = 96) =>
        Tappable(onClick, ButtonFace(color, size * 0.3f), Icon(icon, size * 0.7f)).Sized(size).Set(button => button.Reach = 6);

    public static Button CloseButton(Action? onClick) =>
        Tappable(onClick, ButtonFace(Palette.Danger, 44), Icon("cross", 56)).Sized(88).Named("Close").Set(button => button.Reach = 8);

    /// <summary>Makes a button of anything. It is as large as its largest child.</summary>
    public static Button Tappable(Action? onClick, params IEnumerable<Node> looks) => new Button(onClick).Holding(looks);

    /// <summary>For a button that spends gems, coins or keys: one click buys once, and nothing is bought by accident.</summary>
    public static T Spends<T>(this T button) where T : Button
    {
        SpendGuard.Guard(button);
        // Keeps its own type, so a chain on a TextButton can go on with that type's methods.
        return button;
    }

    public static Box ButtonFace(Color color, float radius = 34) => new Box(color, radius).Solid().Glossy().Raised(8).Fill();

    public static Switch Switch(Action<bool> onChange) => new Switch().Set(toggle => toggle.Clicked.Subscribe(() => onChange(toggle.IsOn)));

    /// <summary>
    /// The label is set while the constructor's argument is evaluated, before Holding lays it over
    /// the white box.
    /// </summary>
    public static TextField TextField(float width = 320) =>
        new TextField(Text().Fit(width - 40).Aligned(Edge.Left).As(out var label)).Sized(width, 72)
            .Holding(new Box(Color.White, 18).Outlined(Palette.Frame).Fill(), label);
}
