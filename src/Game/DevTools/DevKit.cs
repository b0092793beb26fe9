namespace SkilletStreet.Game.DevTools;

/// <summary>The words the developer pages are written in. Captions are not translated, and double as the controls' names.</summary>
internal static class DevKit
{
    public const float PageWidth = 1560;
    public const float PageHeight = 640;
    public const float Gap = 12;
    public const float SectionWidth = (PageWidth - 2 * Gap) / 3;
    public const float ControlHeight = 72;

    // As many digits as cannot overflow a wallet or the calendar.
    public const int AmountDigits = 9;
    public const int TimeDigits = 5;

    public static Label Words(string text = "", float size = 30) => Text(null, size).Set(label => label.Text = text);

    /// <summary>Follows a value for as long as it is shown.</summary>
    public static Label Live(this Label label, Func<string> read) => label.EveryFrame(() => label.Text = read());

    public static TextButton DevButton(string caption, Action onClick, float width = 230, Color? color = null) =>
        new TextButton(color ?? Palette.Secondary, null, onClick, width).Tall(ControlHeight).Named(NameOf(caption))
            .Set(button => button.Label.Text = caption);

    /// <summary>
    /// Hands over a whole number when Enter is pressed, and ignores any other text. <paramref name="onText"/> hears whatever was
    /// typed, number or not.
    /// </summary>
    public static TextField NumberField(string hint, int digits, Action<int> onEnter, float width = 230, Action<string>? onText = null)
    {
        var field = TextField(width).Named(NameOf(hint));
        var placeholder = field.Add(Words(hint, 26).Colored(Palette.SmallPrint).Faded(0.7f));
        field.MaxLength = digits;
        field.Submitted.Subscribe(text =>
        {
            field.Text = "";
            onText?.Invoke(text);
            if (int.TryParse(text, out var number))
                onEnter(number);
        });
        return field.EveryFrame(() => placeholder.Active = field.Text == "" && Stage.Input.Focus != field);
    }

    /// <summary>A titled row of controls, with the value they change in its corner.</summary>
    public static Box Section(string title, Func<string>? value, params IEnumerable<Node> controls) =>
        new Box(Palette.Well, 24).Sized(SectionWidth, 151).Named(NameOf(title)).Holding(
            Words(title).Dock(Edge.TopLeft, 22, 12),
            Words(size: 28).Colored(Palette.SmallPrint).Dock(Edge.TopRight, 22, 14).Live(value ?? (() => "")),
            Row(gap: 10, controls).Dock(Edge.Bottom, 0, 18));

    public static Grid Sections(params IEnumerable<Node> sections) => Grid(3, Gap, sections);

    public static Node Page(params IEnumerable<Node> content) => Group(content).Sized(PageWidth, PageHeight).Hidden();

    /// <summary>Lines of text over the game, which presses go through.</summary>
    public static Box Readout(float width, out Label text) =>
        new Box(Palette.Dim, 18).Padded(18, 12).Holding(text = new Label { FontSize = 24 }.Wrap(width).Aligned(Edge.TopLeft));

    private static string NameOf(string caption) => string.Concat(caption.Split(' ').Select(word => char.ToUpper(word[0]) + word[1..]));
}
