/*
 * Animates a fixed set of icons in two phases, a spread around the origin and then a staggered
 * flight along curves to the end point. Fly stops a run still under way, converts both points to
 * the node's own space and starts MoveCoins. That routine draws random spots and sizes into the
 * spread array, which Spread, Advance and Pose read at each step. Pictures and array are shared by
 * all runs, so one instance plays one flight at a time.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.LevelUi.Currency;

/// <summary>
/// A handful of icons that burst out of a reward and fly into the currency bar, in real time. Credit the reward first, with the
/// bar told to skip the change, and refresh the bar at the first arrival. All positions are on the canvas.
/// </summary>
public sealed class CurrencyFeedback(string sprite, Node target, int count = 10) : View
{
    private const float SpreadSeconds = 0.6f;
    private const float FlightSeconds = 0.6f;
    private const float Stagger = 0.025f;
    private const float AlmostThere = 0.9f;
    /// <summary>
    /// Each icon swells a little early in its flight and shrinks to 0.7 as it lands.
    /// </summary>
    private static readonly Curve ScaleAnim = new((0, 1), (0.3f, 1.15f), (1, 0.7f));
    private static readonly Curve PositionAnim = new((0, 0), (1, 1)) { Between = Ease.In };
    /// <summary>
    /// Fades an icon out over the last twentieth of its flight.
    /// </summary>
    private static readonly Curve AlphaAnim = new((0.95f, 1), (1, 0));

    private readonly Picture[] coins = [.. Enumerable.Range(0, count).Select(_ => Picture(sprite, 84))];
    private readonly (Vector2 Spot, float Size)[] spread = new (Vector2, float)[count];
    private readonly Label amountText = Figure("", 64);
    private Routine? running;

    /// <summary>Drops its listeners once raised.</summary>
    public Signal OnFirstArrive { get; } = new();

    /// <summary>
    /// Raised after the icons are hidden. Its listeners stay for later runs, unlike those of
    /// OnFirstArrive.
    /// </summary>
    public Signal OnAnimationFinished { get; } = new();

    public float SpawnRadius { get; init; } = 110;

    public float MinScale { get; init; } = 0.75f;

    public float MaxScale { get; init; } = 1.1f;

    /// <summary>Every second icon curves the other way.</summary>
    public bool InvertBezier { get; init; } = true;

    public static CurrencyFeedback Coins(CurrencyUI bar) => new(Current.WorldArt.WorldGenericCoin, bar.CoinIcon, 14);

    public static CurrencyFeedback Gems(CurrencyUI bar) => new("ui/icons/gem", bar.GemIcon, 6) { SpawnRadius = 80 };

    public static CurrencyFeedback Keys(CurrencyUI bar) =>
        new("ui/icons/key", bar.KeyIcon, 1) { SpawnRadius = 30, MinScale = 1.5f, MaxScale = 1.5f };

    /// <summary>
    /// The target's position is read once, at the start, so the icons do not follow a bar that
    /// moves during the flight.
    /// </summary>
    public void ShowCoinsFrom(Vector2 from, int? amount = null) => Fly(from, target.WorldPosition, amount);

    public void ShowCoinsFromTo(Vector2 from, Vector2 to) => Fly(from, to, null);

    public void SetFeedbackSprite(string newSprite)
    {
        foreach (var coin in coins)
            coin.Sprite = newSprite;
    }

    protected override Node Build() => Group([.. coins, amountText]).Dock(Edge.Centre).Hidden();

    /// <summary>
    /// If a parent is hidden in mid-flight, the icons do not reappear with it.
    /// </summary>
    protected override void OnDisable() => Node.Active = false;

    private void Fly(Vector2 from, Vector2 to, int? amount)
    {
        Node.Active = true;
        // A run stopped before its first arrival has not raised OnFirstArrive, so its listeners
        // stay and hear the next run instead.
        running?.Stop();
        amountText.Active = amount is not null;
        amountText.Text = amount is { } shown ? $"+{Numbers.Whole(shown)}" : "";
        running = Run(MoveCoins(Node.ToLocal(from), Node.ToLocal(to)));
    }

    private IEnumerator<Wait> MoveCoins(Vector2 origin, Vector2 end)
    {
        // Spots fall in a square, not a circle: a radius of 110 allows up to 110 either way on
        // each axis.
        var dice = Dice.Cosmetic;
        for (var i = 0; i < count; i++)
            spread[i] = (origin + SpawnRadius * new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)), dice.Between(MinScale, MaxScale));
        amountText.Position = origin;
        yield return Tween.Real(SpreadSeconds, t => Spread(origin, t), Ease.Out);

        // Room for the last icon's delay, in units of one flight. Ten icons give 1 + 0.025 * 9 =
        // 1.225, so the whole phase lasts 0.735 seconds and the last icon lands exactly at its
        // end.
        var (arrived, laps) = (false, 1 + Stagger * (count - 1));
        yield return Tween.Real(FlightSeconds * laps, t =>
        {
            Advance(end, t * laps);
            // The undelayed progress is that of icon 0, the first to arrive.
            if (arrived || t * laps <= AlmostThere)
                return;
            arrived = true;
            OnFirstArrive.Raise();
            OnFirstArrive.Clear();
        });
        Node.Active = false;
        OnAnimationFinished.Raise();
    }

    private void Spread(Vector2 origin, float progress)
    {
        amountText.Scaled(progress);
        // Uses the flight curve's starting scale, so sizes do not jump when the flight takes over.
        for (var i = 0; i < count; i++)
            Pose(i, Vector2.Lerp(origin, spread[i].Spot, progress), progress * ScaleAnim.Evaluate(0), 1);
    }

    private void Advance(Vector2 end, float progress)
    {
        for (var i = 0; i < count; i++)
        {
            // Icon i starts 0.025 * i later. The clamp holds it at its spot until then, and at the
            // end point once it has landed.
            var (start, own) = (spread[i].Spot, Math.Clamp(progress - Stagger * i, 0, 1));
            // The control point is one of the two free corners of the rectangle between start and
            // end, which bends the path to one side or the other.
            var control = InvertBezier && i % 2 == 1 ? new Vector2(start.X, end.Y) : new Vector2(end.X, start.Y);
            Pose(i, GameUtils.Bezier(PositionAnim.Evaluate(own), start, control, end), ScaleAnim.Evaluate(own), AlphaAnim.Evaluate(own));
        }
    }

    private void Pose(int i, Vector2 position, float scale, float alpha) =>
        (coins[i].Position, coins[i].Scale, coins[i].Alpha) = (position, new Vector2(scale * spread[i].Size), alpha);
}
