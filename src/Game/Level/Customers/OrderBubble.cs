namespace SkilletStreet.Game.Level.Customers;

/// <summary>The speech bubble beside a customer: the order's icons, the patience bar and, on likes levels, the like to be won.</summary>
internal sealed class OrderBubble : View
{
    private const float Width = 168;
    private const float LineHeight = 118;
    private const float Margin = 12;
    private const float Settling = 16;

    // The bubble grows out of the tip of its tail.
    private static readonly Vector2 TailTip = new(116, 212);

    private Box paper = null!;
    private Picture thanks = null!;
    private float height;

    public CustomerTimer Timer { get; } = new();
    public Node MenuHolder { get; } = new();
    public Node LikeSpot { get; } = new();

    private float WantedHeight => Math.Max(1, MenuHolder.Children.Count) * LineHeight + 2 * Margin;

    public void Open(Node layer, Vector2 place)
    {
        layer.Add(Node.At(place + TailTip));
        thanks.Active = false;
        Resize(WantedHeight);
        for (var line = 0; line < MenuHolder.Children.Count; line++)
            MenuHolder.Children[line].Position = new Vector2(0, LineY(line));
        Node.PopIn();
    }

    /// <summary>Fills the bubble that a finished order has left empty.</summary>
    public void Thank()
    {
        if (MenuHolder.Children.Count == 0)
            thanks.PopIn();
    }

    public void Close() => Node.PopOut();

    protected override Node Build() => Group(
        new Node().At(Width / 2 + 24, 0).Holding(
            new Box(Color.Hex(0xfffaf0), 26).Outlined(Color.Hex(0xb9773c)).Raised(4).As(out paper),
            Picture("level/counter/tail").At(-Width / 2 - 11, 0),
            MenuHolder.At(-15, 0),
            Picture("level/counter/heart", 84).At(-15, 0).As(out thanks),
            Timer.Node.At(Width / 2 - 21, 0),
            LikeSpot));

    // Closes the gap that a delivered line leaves.
    protected override void Update()
    {
        if (height != WantedHeight)
            Resize(Settle(height, WantedHeight));
        for (var line = 0; line < MenuHolder.Children.Count; line++)
            MenuHolder.Children[line].Y = Settle(MenuHolder.Children[line].Y, LineY(line));
    }

    private static float Settle(float value, float target) =>
        Math.Abs(target - value) < 0.5f ? target : Ease.Approach(value, target, Settling, Time.Delta);

    private float LineY(int line) => ((MenuHolder.Children.Count - 1) / 2f - line) * LineHeight;

    private void Resize(float newHeight)
    {
        height = newHeight;
        paper.Size = new Vector2(Width, height);
        Timer.SetLength(height - 32);
        LikeSpot.Position = new Vector2(Width / 2 - 14, height / 2 - 6);
    }
}
