/*
 * Lays out the piggy bank window: the pig with its amount, the progress bar with its two
 * milestones, and the timer beside the claim button. BuildWindow fills the fields that
 * UpdatePanelState later writes to, so it has to run before the panel is refreshed.
 */
namespace SkilletStreet.Game.Retention.Piggy;

public sealed partial class PiggyBankPanel
{
    private const float BarWidth = 980;
    /// <summary>
    /// Where the minimum sits along the bar: 0.58 * 980 = 568.4. BuildWindow takes off 30, half the
    /// milestone's size of 60, to centre it there. The share is fixed here and not read from
    /// PiggyBank, so it does not move with the bank's minimum.
    /// </summary>
    private static readonly Vector2 MinimumMark = new(0.58f * BarWidth, 21);

    private readonly PiggyBankFeedback feedback = new();
    private readonly Label currentAmount = Figure("", 110).Named("Amount");
    private readonly Label minAmount = Figure("", 34), maxAmount = Figure("", 40), timerAmount = Figure("", 40).Fit(300);
    private readonly Label collectDescription = Text(null, 34).Wrap(560, 190);
    private readonly Meter progressBar = Meter(Palette.Go, BarWidth, 60);
    private Popup popup = null!;
    private Node timer = null!, minAmountGems = null!;

    /// <summary>
    /// Null until BuildWindow has run. The controller hands it to the tutorial.
    /// </summary>
    public TextButton ClaimButton { get; private set; } = null!;

    /// <summary>
    /// The feedback is held by the popup itself, beside its window, so the window can be switched
    /// off while the pig is broken.
    /// </summary>
    protected override Node BuildWindow() =>
        Popup("PiggyBank.Title", onClose: HidePiggyBankPanel,
            Row(gap: 20,
                Group(Rays(520), Picture("retention/piggy/pig", 430).Bobbing(6), Twinkles(420, 320)).Sized(460, 370),
                Column(gap: 4, Well(Row(gap: 12, Icon("gem", 110), currentAmount)).Sized(440, 150), collectDescription)),
            Group(progressBar.At(-30, 6).Holding(
                Milestone(minAmount, 60).Dock(Edge.Left, MinimumMark.X - 30, MinimumMark.Y).As(out minAmountGems),
                Milestone(maxAmount, 96).Dock(Edge.Right, -66, 6))).Sized(1080, 130),
            Row(gap: 40,
                Column(gap: 0, SmallPrint("PiggyBank.Empties").Fit(520), Row(gap: 4, Icon("clock", 60), timerAmount)).As(out timer),
                ClaimButton = GoButton(null, OnClaimButton, 420).Named("Claim").Spends()))
        .Ribboned(RibbonColor.Purple).As(out popup).Holding(feedback).Hidden();

    private static Node Milestone(Label amount, float size) => Group(Icon("gem", size * 1.2f), amount.At(0, -size * 0.52f)).Sized(size);
}
