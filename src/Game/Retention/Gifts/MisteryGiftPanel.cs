/*
 * Gives a random number of coins and one gem for a completed video. OpenWindow shows the offer
 * page, Unwrap draws the prize and turns to the claim page, and OnClaimButton announces the
 * amounts through two static broadcasts before closing. The two reward elements carry the amounts
 * from Unwrap to the claim, so what is shown is what is paid.
 */
using SkilletStreet.Game.Retention.Rewards;

namespace SkilletStreet.Game.Retention.Gifts;

/// <summary>A box that a video opens: some coins and a gem.</summary>
public sealed class MisteryGiftPanel : VideoGiftPanel
{
    /// <summary>Whoever listens credits the amount.</summary>
    public static readonly Broadcast<Vector2, int> OnClaimGems = new(), OnClaimCoins = new();

    private const int MinCoins = 110;
    private const int MaxCoins = 190;
    private const int Gems = 1;

    private readonly RewardElement coins = new(160), gems = new(160);
    private Popup popup = null!;
    private Node seeAdWindow = null!, rewardWindow = null!;
    private bool claimed;

    protected override string Placement => Placements.MisteryGift;

    public override void OpenWindow()
    {
        base.OpenWindow();
        claimed = false;
        TurnPage(popup, seeAdWindow, rewardWindow, toClaim: false);
    }

    protected override Node BuildWindow() =>
        Popup("MisteryGift.Title", onClose: Close,
            Column(gap: 24,
                GiftStage.Of("mystery"),
                Paragraph("MisteryGift.Desc", GiftStage.Width),
                VideoButton("Gift.Open", () => ShowVideo(Unwrap, Close), 420).Named("Watch")).As(out seeAdWindow),
            Column(gap: 24,
                GiftStage.Of("mystery-open", Column(gap: 16, coins, gems)),
                Paragraph("Gift.Thanks", GiftStage.Width),
                GoButton("Label.Claim", OnClaimButton, 420).Named("Claim")).As(out rewardWindow))
        .Ribboned(RibbonColor.Purple).As(out popup).Hidden();

    private void Unwrap()
    {
        // Drawn when the video completes, not when the window opens. The + 1 lets MaxCoins itself
        // come up, as the upper bound is exclusive: Range(110, 191) gives 110 to 190.
        coins.SetPanel(RewardSprites.Of(RewardSprites.Coins), Dice.Range(MinCoins, MaxCoins + 1));
        gems.SetPanel(RewardSprites.Of(RewardSprites.Gems), Gems);
        TurnPage(popup, seeAdWindow, rewardWindow, toClaim: true);
    }

    private void OnClaimButton()
    {
        // A second tap while the window is closing pays nothing, though it still asks for the
        // close. OpenWindow clears the flag for the next gift.
        if (!claimed)
        {
            claimed = true;
            OnClaimGems.Raise(Node.WorldPosition, gems.CurrentQuantity);
            OnClaimCoins.Raise(Node.WorldPosition, coins.CurrentQuantity);
        }
        Close();
    }
}
