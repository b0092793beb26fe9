using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>The window's page of ingredients, or of tools: their icons, and the selected one's next upgrade.</summary>
public sealed partial class RestaurantUpgradableDetails : View
{
    /// <summary>With the coins, not counting any gems, that an upgrade took.</summary>
    public static readonly Broadcast<int> OnSpendCoins = new();

    /// <summary>A fill of the grid has ended, or found that the grid already showed that list.</summary>
    public static readonly Broadcast OnFillUpgradeList = new();

    // Building more icons than this in one frame makes the opening of a tab stutter.
    private const int IconsPerFrame = 9;

    // The grid's icons in order, each bound to what is sold in its place; a list takes over the last one's by place.
    private readonly List<UpgradableSelector> icons = [];
    private UpgradableSO[] currentUpgrades = [];
    private Routine? filling;
    private UpgradableSelector? selected;
    private int recommended = UpgradeAdvice.RestaurantComplete;

    public UpgradableSO? SelectedUpgrade => selected?.Item;

    /// <summary>
    /// Shows a list over a few frames, on the icons that the last list left. A page that shows the list already stays as the
    /// player left it. The fill runs on the controller, so that it ends even if the player turns to another page meanwhile.
    /// </summary>
    public void FillUpgradeList(IReadOnlyList<UpgradableSO> items)
    {
        if (items.SequenceEqual(currentUpgrades))
        {
            OnFillUpgradeList.Raise();
            return;
        }

        filling?.Stop();
        filling = GameController.Instance.Run(Fill([.. items]));
    }

    /// <summary>Moves the ribbon and, on the page being looked at, the selection with it.</summary>
    public void Recommend(int index)
    {
        recommended = index;
        // The icons of a fill under way may still show the last restaurant; the fill ends by recommending.
        if (filling is { IsRunning: true })
            return;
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

    private IEnumerator<Wait> Fill(UpgradableSO[] items)
    {
        (currentUpgrades, selected) = (items, null);
        FillUpgradeDetails();
        // Until an icon is bound again it would show the last restaurant's item.
        foreach (var icon in icons)
            icon.Node.Active = false;
        var shown = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].SoldHere() is { } sold)
            {
                var fresh = shown == icons.Count;
                var icon = fresh ? new UpgradableSelector() : icons[shown];
                icon.UpdateIcon(sold, i, appearsAfter: shown++ * 0.03f);
                if (fresh)
                    icons.Add(table.Cells.Spawn(icon));
            }

            if (i % IconsPerFrame == 0)
                yield return Wait.Frame;
        }

        foreach (var surplus in icons[shown..])
            surplus.Node.Destroy();
        icons.RemoveRange(shown, icons.Count - shown);
        // The grid takes its height from the icons it shows when it is next laid out.
        yield return Wait.EndOfFrame;
        filling = null;
        Recommend(recommended);
        if (selected is null)
            Select(icons.Find(icon => icon.Index == recommended) ?? icons[0]);
        OnFillUpgradeList.Raise();
    }

    // The price decides whether gems are taken, so it must never be out of date.
    protected override void OnEnable()
    {
        Listen(UpgradableSelector.OnUpgradableSelected, Select);
        Listen(GameController.Instance.PlayerData.Inventory.OnCoinsChanged, _ => FillUpgradeDetails());
        FillUpgradeDetails();
    }

    protected override void OnDestroy() => filling?.Stop();

    private void Select(UpgradableSelector icon)
    {
        AudioManager.Instance.PlayUiClip("tab");
        selected = icon;
        foreach (var each in icons)
            each.IsSelected = each == icon;
        FillUpgradeDetails();
        // Nothing can be bought for a locked item or one at its top, so the grid stays where the player put it.
        if (icon.Item.CanUpgrade())
            table.ScrollToCell(icons.IndexOf(icon));
    }

    private void FillUpgradeDetails()
    {
        if (SelectedUpgrade is not { } item)
        {
            // Between two restaurants the card shows neither.
            (lockedBox.Active, preview.Active, upgradeZone.Active, topLevelLine.Active) = (false, false, false, false);
            card.Title.Text = "";
            return;
        }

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
