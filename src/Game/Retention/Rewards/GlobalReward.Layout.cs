/*
 * Builds the popup and keeps the nodes that the rest of the class fills, moves and hides. Its
 * animator has a clip for each stage of a reward: Open bursts the box and grows the prizes out of
 * it, Claim shrinks the button and calls DoFeedback at its end, and Close fades the whole. Dress
 * changes the box and the heading to suit the reward.
 */
using SkilletStreet.Game.LevelUi.Currency;

namespace SkilletStreet.Game.Retention.Rewards;

public sealed partial class GlobalReward
{
    private const float MessageMargin = 340;
    /// <summary>
    /// Above this count Show shrinks the grid: ten visible cells give 8 / 10 = 0.8. It is a float
    /// so that the division keeps its fraction.
    /// </summary>
    private const float CellsAtFullSize = 8;
    private const float PopsOpenAt = 0.55f;
    private static readonly Vector2 LidAside = new(-320, -150);

    private readonly RewardElement coins = new(), gems = new(), hearts = new(), infLives = new();
    /// <summary>
    /// One cell per boost in enum order: Show finds a boost's cell by its enum value, and SlotOf
    /// takes the slot at the same index in rewardInventoryPowerup, so both arrays must keep this
    /// order.
    /// </summary>
    private readonly RewardElement[] powerups = [.. Enum.GetValues<POWERUPS>().Select(_ => new RewardElement())];
    private readonly GlobalRewardInventoryPowerup[] rewardInventoryPowerup =
        [.. Enum.GetValues<POWERUPS>().Select(boost => new GlobalRewardInventoryPowerup(boost))];

    private readonly CurrencyFeedback coinsFeedback = CurrencyFeedback.Coins(currency);
    private readonly CurrencyFeedback gemsFeedback = CurrencyFeedback.Gems(currency);
    private readonly Picture rewardTop = Picture(DefaultTop).Sized(420, 220);
    private readonly Picture rewardBot = Picture(DefaultBot).Sized(420, 300);
    private readonly Label messageText = Heading(null, 52).Wrap(1000, 150);
    private readonly Particles confetti = Confetti();
    private Node title = null!, messagePanel = null!, powerupsInventory = null!;
    private Grid gridLayout = null!;
    private Button claimButton = null!;
    private Animator animator = null!;

    /// <summary>In the order they fly.</summary>
    private RewardElement[] Cells => [coins, gems, hearts, infLives, .. powerups];

    protected override Node Build()
    {
        var root = Blocker().Hidden().Holding(
            new Box(Palette.Dim).Fill(),
            Group(Rays(1700), Glow(900), Twinkles(1100, 600)).At(0, -40).As(out var light),
            Ribbon("Reward.Title").Dock(Edge.Centre, 0, 350).As(out title),
            Group(rewardBot, rewardTop.At(0, 150), confetti).At(0, -200).As(out var box),
            Card(Row(gap: 16, rewardInventoryPowerup.Select(slot => slot.Node))).Named("Inventory").At(0, -430).As(out powerupsInventory),
            Column(gap: 0,
                Space(1100, MessageMargin).Hidden().As(out messagePanel).Holding(
                    new Box(Palette.Events, 44).Solid().Raised(8).Sized(1080, 170).Dock(Edge.Bottom, 0, 36).Holding(messageText)),
                Grid(Cells.Length, 22, Cells.Select(cell => cell.Node)).Centred().As(out gridLayout))
                .Pivoted(Edge.Bottom).At(0, 10).As(out var prizes),
            Group(GoButton("Label.Claim", OnClaimButton, 400).Named("Claim").As(out claimButton)).At(0, -440).As(out var claim),
            coinsFeedback,
            gemsFeedback);
        root.WayBack = claimButton;

        // The box rocks until 0.55, and its turn is back at 0 when the confetti, lid, light and
        // prizes start. The claim button grows last, from 0.85.
        var opening = new Clip("Open", 1)
            .During(0, 0.15f).Alpha(root, 0, 1)
            .During(0, 0.3f).Scale(box, 0.3f, 1, Ease.OutBack).Scale(title, 0, 1, Ease.OutBack)
            .During(0.25f, PopsOpenAt).Rotate(box, Curve.Through(0, 6, -6, 5, -4, 0))
            .At(PopsOpenAt, PopOpen)
            .During(PopsOpenAt, 0.9f).Track(ThrowLid).Scale(light, 0, 1, Ease.Out)
            .Scale(prizes, 0, 1, Ease.OutBack).Slide(prizes, new Vector2(0, -130), Vector2.Zero, Ease.Out)
            .During(0.85f, 1).Scale(claim, 0, 1, Ease.OutBack);
        // Claim first holds everything at the end of Open and then scales the button, so an early
        // press leaves nothing half grown and the shrinking is not overwritten.
        return root.With(animator = new Animator(
            opening,
            new Clip("Claim", 0.25f).Track(_ => opening.Sample(opening.Length)).Scale(claim, 1, 0, Ease.InBack).AtEnd(DoFeedback),
            new Clip("Close", CloseSeconds).Alpha(root, 1, 0, Ease.In).Scale(box, 1, 0.6f, Ease.InBack))
        { RealTime = true });
    }

    /// <summary>
    /// A null key shows the title ribbon, any other key the message panel in its place.
    /// </summary>
    private void Dress(string top, string bot, string? messageKey)
    {
        (rewardTop.Sprite, rewardBot.Sprite) = (top, bot);
        (title.Active, messagePanel.Active) = (messageKey is null, messageKey is not null);
        if (messageKey is not null)
            messageText.Localize(messageKey);
    }

    private void PopOpen()
    {
        confetti.Play();
        AudioManager.Instance.PlayUiClip("box-open");
    }

    /// <summary>
    /// At t = 0.5 the lid is moved by (-160, -75) plus the lift of the arch, and has turned by 13.
    /// </summary>
    private void ThrowLid(float t) => (rewardTop.Sway, rewardTop.Rotation) = (LidAside * t + new Vector2(0, 240 * Ease.Arch(t)), 26 * t);
}
