/*
 * Sets the player's coins beside a price and shows the gems that would make up the difference.
 * Show stores the pay action, fills the pieces that Build created and opens the window. The pay
 * button closes the popup through Answer before running that action, while the close button runs
 * nothing.
 */
namespace SkilletStreet.Game.Core.PopUps;

/// <summary>Offers to make up with gems the coins that a price lacks.</summary>
internal sealed class PayWithGemsPopUp : SharedPopUp
{
    private Action? onPay;
    private Pill totalCoins = null!;
    private RewardCell coinAmount = null!;
    private RewardCell gemAmount = null!;

    public void Show(int amount, Action onPayButton)
    {
        var game = GameController.Instance;
        // Read once, so that the figures agree: 30 coins against a price of 100 reads 30/100.
        var coins = game.PlayerData.Progress.GetCoins();
        var coin = RewardSprites.Of(RewardSprites.Coins);
        onPay = onPayButton;
        (totalCoins.Icon.Sprite, totalCoins.Label.Text) = (coin, $"{coins}/{amount}");
        coinAmount.Show(coin, Numbers.Whole(coins));
        gemAmount.Amount.Text = Numbers.Whole(game.PlayerData.Inventory.GemsToMakeUp(amount, coins));
        AudioManager.Instance.PlayOpenSfx();
        Window.Open();
    }

    protected override Node Build() =>
        Popup("PayWithGems.Title", onClose: Close,
            Pill("ui/icons/coin", 380).As(out totalCoins),
            Paragraph("PayWithGems.Desc", 720, size: 40),
            Row(gap: 24, RewardCell(size: 190).As(out coinAmount), Icon("plus"), RewardCell("ui/icons/gem", size: 190).As(out gemAmount)),
            GoButton("PayWithGems.Pay", () => Answer(onPay)).Named("Pay").Spends())
        .Hidden();
}
