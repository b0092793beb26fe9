using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>The window's page of ingredients, or of tools: their icons, and the selected one's next upgrade.</summary>
public sealed partial class RestaurantUpgradableDetails : View
{
    /// <summary>With the coins, not counting any gems, that an upgrade took.</summary>
    public static readonly Broadcast<int> OnSpendCoins = new();

    private readonly List<UpgradableSelector> icons = [];
    private UpgradableSelector? selected;
    private int recommended = UpgradeAdvice.RestaurantComplete;

    public UpgradableSO? SelectedUpgrade => selected?.Item;

    /// <summary>Forgets the restaurant it shows.</summary>
    public void Clear()
    {
        selected = null;
        icons.Clear();
        table.Cells.DestroyChildren();
    }

    /// <summary>A page that is filled already stays as the player left it.</summary>
    public void FillUpgradeList(IEnumerable<UpgradableSO> items)
    {
        if (icons.Count > 0)
            return;
        foreach (var (index, item) in items.ForSale())
            icons.Add(table.Cells.Spawn(new UpgradableSelector(item, index, appearsAfter: icons.Count * 0.03f)));
        Recommend(recommended);
        if (selected is null)
            Select(icons[0]);
    }

    /// <summary>Moves the ribbon and, on the page being looked at, the selection with it.</summary>
    public void Recommend(int index)
    {
        recommended = index;
        foreach (var icon in icons)
            icon.SetAsRecommended(icon.Index == index);
    }

    public void UpgradeIngredient()
    {
        if (selected is not { Item: var item } icon || !item.CanUpgrade() || item.BuyUpgrade() is not { Success: true } payment)
            return;
        FillUpgradeDetails();
        AudioManager.Instance.PlayUiClip("upgrade");
        preview.Celebrate();
        FirebaseManager.Instance.LogKitchenUpgrade(icon.Index == recommended, item.LocalizationKey, item.GetUpgradableLevel(), payment);
        icon.UpgradeIcon();
        OnSpendCoins.Raise(payment.CoinSpent);
    }

    // The price decides whether gems are taken, so it must never be out of date.
    protected override void OnEnable()
    {
        Listen(UpgradableSelector.OnUpgradableSelected, Select);
        Listen(GameController.Instance.PlayerData.Inventory.OnCoinsChanged, _ => FillUpgradeDetails());
        FillUpgradeDetails();
    }

    private void Select(UpgradableSelector icon)
    {
        AudioManager.Instance.PlayUiClip("tab");
        selected = icon;
        foreach (var each in icons)
            each.IsSelected = each == icon;
        FillUpgradeDetails();
        table.ScrollToCell(icons.IndexOf(icon));
    }

    private void FillUpgradeDetails()
    {
        if (SelectedUpgrade is not { } item)
            return;
        var locked = item.IsLocked() && !item.IsAtTop();
        (lockedBox.Active, preview.Active, upgradeZone.Active, topLevelLine.Active) = (locked, !locked, item.CanUpgrade(), item.IsAtTop());
        if (locked)
        {
            card.Title.Text = "???";
            unlocksAt.Localize("Label.UnlocksAt", item.UnlockLevel);
            return;
        }

        card.Title.Localize(item.LocalizationKey);
        preview.Show(item);
        if (item.CanUpgrade())
            FillUpgradeCost(item.NextCost());
    }

    private void FillUpgradeCost(int amount)
    {
        var gems = UpgradeRules.GemsNeeded(amount);
        shortfall.Active = gems > 0;
        fullPrice.Show(amount);
        price.Show(Math.Min(amount, GameController.Instance.PlayerData.Inventory.Coins), gems);
        upgradeFace.Color = gems > 0 ? Palette.Secondary : Palette.Go;
    }
}
