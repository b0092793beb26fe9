namespace SkilletStreet.Game.Widgets;

/// <summary>The words layouts are written in.</summary>
public static partial class Kit
{
    /// <summary>Children over one another, each placed from the centre.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node().Holding(children);

    /// <summary>A group that covers its parent, so that its children can dock to the window's edges.</summary>
    public static Node Screen(params IEnumerable<Node> children) => Group(children).Fill();

    /// <summary>A scene's screen, whose way back the back key presses when no window is up.</summary>
    public static Ground Ground(Func<Button?> wayBack, params IEnumerable<Node> children) => new Ground(wayBack).Holding(children).Fill();

    public static Flow Row(float gap, params IEnumerable<Node> children) => new Flow(vertical: false, gap).Holding(children);

    public static Flow Column(float gap, params IEnumerable<Node> children) => new Flow(vertical: true, gap).Holding(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Node> children) => new Grid(columns, new Vector2(gap)).Holding(children);

    public static Node Space(float width, float height = 0) => new Node().Sized(width, height);

    public static ScrollView Scroll(float width, float height, Node content, bool vertical = true) =>
        new ScrollView(content, vertical) { BarColor = Palette.Frame }.Sized(width, height);

    /// <summary>At its natural size, or fitted into a square.</summary>
    public static Picture Picture(string? sprite, float size = 0) => new Picture(sprite).Sized(size);

    /// <summary>One of the shared icons.</summary>
    public static Picture Icon(string name, float size = 72) => Picture($"ui/icons/{name}", size);

    /// <summary>Covers the window whatever its shape, growing only if it must.</summary>
    public static Picture Backdrop(string sprite)
    {
        var picture = Picture(sprite);
        return picture.EveryFrame(() =>
        {
            var needed = Stage.Viewport.Size / picture.Art!.Size;
            picture.Scale = new Vector2(Math.Max(1, Math.Max(needed.X, needed.Y)));
        });
    }

    /// <summary>Keeps the pointer from everything below.</summary>
    /// <param name="wayBack">What the back key presses.</param>
    public static Blocker Blocker(Button? wayBack = null) => new Blocker { WayBack = wayBack }.Fill();

    /// <summary>Keeps the pointer from everything below, and is dismissed by a press beside what it holds, or by the back key.</summary>
    public static Blocker Dismissible(Action onDismiss)
    {
        var dismiss = new Button(onDismiss).Fill().Named("Dismiss");
        return Blocker(wayBack: dismiss).Holding(dismiss);
    }

    /// <summary>A recess in the paper that sets things apart.</summary>
    public static Box Well(params IEnumerable<Node> children) => new Box(Palette.Well, 24).Padded(24, 16).Holding(children);

    /// <summary>A tile that stands on the paper, or on art.</summary>
    public static Box Card(params IEnumerable<Node> children) =>
        new Box(Color.Hex(0xfffaf0), 26).Outlined(Palette.Frame).Raised(6).Padded(20, 16).Holding(children);

    public static Popup Popup(string? titleKey, Action? onClose, params IEnumerable<Node> content) => new(titleKey, onClose, content);

    public static Ribbon Ribbon(string? key, float width = 760, RibbonColor color = RibbonColor.Red) => new(key, width) { Color = color };

    public static Meter Meter(Color color, float width = 480, float height = 52) => new(color, width, height);

    public static Pill Pill(string sprite, float width = 240) => new(sprite, width);

    public static Badge Badge() => new Badge().Dock(Edge.TopRight, -14, -14);

    public static RewardCell RewardCell(string? sprite = null, string amount = "", float size = 160) => new(sprite, amount, size);

    public static SpeechBubble SpeechBubble(Vector2 tail, params IEnumerable<Node> content) => new SpeechBubble(tail).Holding(content);

    public static Tabs Tabs(Action<int> onPick, float tabWidth, params string[] keys) => new(onPick, tabWidth, keys);
}
