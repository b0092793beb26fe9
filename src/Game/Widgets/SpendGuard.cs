namespace SkilletStreet.Game.Widgets;

/// <summary>
/// Keeps a button that spends gems, coins or keys from spending what the player did not mean to. A press begun within half a
/// second of the last one that such a button took is let go, so a double click buys once; so is one begun on a button that
/// came, moved or changed under a pointer that has stood still since, until the pointer moves or half a second has passed; and
/// any press begun on a button that has just come or whose price has changed kind, its coins turned to gems, until the player
/// could have seen it. Each is judged by when the press began, for one begun before the change and let go after it was made
/// for what stood there before. A popup that scales in does not move what it holds, so its buttons take a press half a second
/// after it appears.
/// </summary>
public sealed class SpendGuard : Component
{
    public const double Calm = Arrival.Calm;

    // Shared, as a purchase may bring another such button under the pointer: a page that moves on to its next item.
    private static readonly StageLocal<double> LastPurchase = new(() => double.NegativeInfinity);

    private const float Drift = 6;

    private readonly Button button;
    private Look? settled;
    private (long Frame, double Time) changed = (long.MinValue, double.NegativeInfinity);
    private (long Frame, double Time) changedKind = (long.MinValue, double.NegativeInfinity);

    private SpendGuard(Button button) => this.button = button;

    public static void Guard(Button button)
    {
        var guard = new SpendGuard(button);
        button.Attach(guard);
        button.Admits = guard.Admits;
        button.Clicked.Subscribe(() => LastPurchase.Value = Time.RealNow);
    }

    protected override void LateUpdate() => Settle();

    protected override void OnDisable() => settled = null;

    private bool Admits(Vector2 point)
    {
        Settle();
        var input = Stage.Input;
        var (frame, began) = input.PressBegan;
        if (began - LastPurchase.Value < Calm)
            return false;
        if (frame <= changedKind.Frame + 1 || began - changedKind.Time < Arrival.Glance)
            return false;
        var stillSince = point == input.Pointer ? input.PointerMovedFrame : Time.Frame + 1;
        return !(changed.Frame >= stillSince && began - changed.Time < Calm && button.WorldBounds.Grown(button.Reach).Contains(point));
    }

    private void Settle()
    {
        if (!IsLive)
            return;
        var look = new Look(Place(button), Content(button, withTexts: true), Content(button, withTexts: false));
        if (settled is { } old && old.Content == look.Content && Vector2.Distance(old.Place, look.Place) <= Drift)
            return;
        var now = (Time.Frame, Time.RealNow);
        if (settled?.Kind != look.Kind)
            changedKind = now;
        settled = look;
        changed = now;
    }

    private static Vector2 Place(Button button) =>
        button.Above<Popup>()?.Window is { } window ? window.ToLocal(button.WorldPosition) : button.WorldPosition;

    // What the player reads off it: its texts and pictures, and which of its parts are showing. Without the texts, what kind of
    // price it asks: the icons of the coins and the gems.
    private static int Content(Node node, bool withTexts)
    {
        var hash = new HashCode();
        Add(node, withTexts, ref hash);
        return hash.ToHashCode();

        static void Add(Node node, bool withTexts, ref HashCode hash)
        {
            if (!node.Active)
                return;
            if (node is Label label && withTexts)
                hash.Add(label.Text);
            else if (node is Picture picture)
                hash.Add(picture.Sprite);
            hash.Add(node.Children.Count);
            for (var i = 0; i < node.Children.Count; i++)
            {
                hash.Add(node.Children[i].Active);
                Add(node.Children[i], withTexts, ref hash);
            }
        }
    }

    private readonly record struct Look(Vector2 Place, int Content, int Kind);
}
