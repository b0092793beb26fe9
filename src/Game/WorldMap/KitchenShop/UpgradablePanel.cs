/*
 * Sells one upgrade of the item that OpenPanel is given. OpenPanel fills the preview and the
 * prices before the window opens; both buy buttons lead to OnUpgradeUpgradable, which pays through
 * BuyUpgrade, logs and announces the purchase, and closes with the card's refresh. onSale holds
 * the item and that refresh, and is null once the sale is made.
 */
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.WorldMap.KitchenShop;

/// <summary>The kitchen shop's popup, which sells one upgrade each time it is opened.</summary>
public sealed class UpgradablePanel : View
{
    public static readonly Broadcast OnOpenPanel = new();
    public static readonly Broadcast OnUpgradeItem = new();

    private readonly WindowCloser closer = new();
    private readonly UpgradePreview preview = new();
    private readonly UpgradePrice coinPrice = new(46);
    private readonly UpgradePrice gemsPrice = new(42);
    private (UpgradableSO Item, Action Refresh)? onSale;
    private Popup window = null!;
    private Button upgradeGemsButton = null!;

    public Button UpgradeCoinButton { get; private set; } = null!;

    /// <param name="updateShopItem">Runs once the popup has closed on a purchase.</param>
    public void OpenPanel(UpgradableSO upgradable, Action updateShopItem)
    {
        onSale = (upgradable, updateShopItem);
        // Drops an action left from an earlier closing, so that leaving without buying refreshes
        // no card.
        closer.SetCloseAction(null);
        window.Title.Localize(upgradable.LocalizationKey);
        preview.Show(upgradable);
        FillUpgradeCost(upgradable.NextCost());
        OnOpenPanel.Raise();
        window.Open();
    }

    protected override Node Build()
    {
        window = Popup("Upgrade.Buy", closer.CloseWindow,
            Group(preview.Scaled(1.25f)).Padded(110, 50),
            Row(gap: 24,
                UpgradeCoinButton = Tappable(OnUpgradeUpgradable, ButtonFace(Palette.Go), coinPrice).Sized(280, 104).Named("BuyWithCoins").Spends(),
                upgradeGemsButton = Tappable(OnUpgradeUpgradable, ButtonFace(Palette.Secondary), gemsPrice)
                    .Sized(400, 104).Named("BuyWithGems").Spends()));
        // A click on the window itself closes it too, just as the popup's own close action does.
        window.Clicked.Subscribe(closer.CloseWindow);
        return window.With(closer).Hidden();
    }

    private void FillUpgradeCost(int amount)
    {
        var gems = UpgradeRules.GemsNeeded(amount);
        coinPrice.Show(amount);
        gemsPrice.Show(GameController.Instance.PlayerData.Inventory.Coins, gems);
        // One test sets both buttons: if coins are short, the coin button is disabled and the gem
        // button appears; otherwise coins alone are offered.
        UpgradeCoinButton.Disabled = upgradeGemsButton.Active = gems > 0;
    }

    private void OnUpgradeUpgradable()
    {
        // Both buttons end up here, so BuyUpgrade, not the button, settles how it is paid. A
        // failed payment leaves the popup open and the item on sale.
        if (onSale is not var (item, refresh) || item.BuyUpgrade() is not { Success: true } payment)
            return;
        // Cleared straight after payment, so another tap during the closing cannot buy a second
        // level.
        onSale = null;
        // The level is read after the purchase, so 1 is taken off: an item now at level 3 is
        // logged with 2.
        FirebaseManager.Instance.LogKitchenUpgrade(recommended: false, item.LocalizationKey, item.GetUpgradableLevel() - 1, payment);
        AudioManager.Instance.PlayUiClip("upgrade");
        OnUpgradeItem.Raise();
        closer.CloseWindow(refresh);
    }
}
