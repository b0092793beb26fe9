/*
 * Keeps what the player has spent and owns, and the catalogue that gives the prices. A login fills
 * the totals and the inventory through TakeSpend; later requests replace each part when their
 * answer arrives, and a failed request leaves the old value in place. The segment and the recent
 * spend are worked out from these values when asked for.
 */
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Game.Services.Backend;

public sealed partial class PlayFabController
{
    /// <summary>All real money the player has spent, in US cents.</summary>
    public uint TotalValueUSD { get; private set; }

    public IReadOnlyList<ValueToDate> Purchases { get; private set; } = [];

    public IReadOnlyList<InventoryItem> Inventory { get; private set; } = [];

    public IReadOnlyList<CatalogItem> Catalog { get; private set; } = [];

    /// <summary>
    /// Counts answers received, not requests made; failures leave it unchanged.
    /// </summary>
    public int CatalogCalls { get; private set; }

    public int InventoryCalls { get; private set; }

    public float GetTotalValueUSDFloat() => TotalValueUSD / 100f;

    public PURCHASER_TYPE GetPurcharserType()
    {
        var settings = GameController.Instance.GameSettings;
        var (small, medium) = (settings.SegmentationTier1, settings.SegmentationTier2);
        // Both bounds are exclusive here, while the medium ones below are inclusive. With small
        // tiers of 0 and 500 and medium ones of 500 and 5000, a spend of 0 is RAT, 499 MINNOW, 500
        // DOLPHIN and 5000 WHALE.
        if (TotalValueUSD > small[0] && TotalValueUSD < small[1])
            return PURCHASER_TYPE.MINNOW;
        if (TotalValueUSD >= medium[1])
            return PURCHASER_TYPE.WHALE;
        return TotalValueUSD >= medium[0] ? PURCHASER_TYPE.DOLPHIN : PURCHASER_TYPE.RAT;
    }

    /// <summary>The cents spent in the last days, at catalogue prices.</summary>
    public int GetLastDaysPurchase(int days)
    {
        // Items bought exactly at the cutoff are left out.
        var cutoff = GameController.Instance.GetTime().AddDays(-days);
        return Inventory.Where(item => item.PurchaseDate > cutoff).Sum(GetRMOfInventoryItem);
    }

    public int GetRMOfInventoryItem(InventoryItem item)
    {
        // An item missing from the catalogue, or without a real-money price, counts as 0, so sums
        // are 0 until the catalogue has arrived.
        var price = Catalog.FirstOrDefault(entry => entry.ItemId == item.ItemId)?.Prices.GetValueOrDefault(CatalogItem.RealMoney) ?? 0;
        // A price of 199 with 3 remaining uses gives 597; an item without a use count is taken
        // once.
        return (int)price * (item.RemainingUses ?? 1);
    }

    public void GetCatalog() => App.Platform.Economy.GetCatalog(GetCatalogCallback, LogFailure);

    public void GetUserInventory() => App.Platform.Economy.GetInventory(GetUserInventoryCallback, LogFailure);

    /// <summary>Reads the total spend again, as after a purchase.</summary>
    public void UpdateTotalValueUSD() => App.Platform.Economy.GetTotalValue(cents =>
    {
        Log.Info($"new Value to date: {cents}");
        TotalValueUSD = cents;
        // Has to follow the assignment, because it reads the total back from this controller.
        FirebaseManager.Instance.UpdateBuyProperties();
    }, error => Log.Warning($"Couldn't retrieve profile for value to date: {error.Message}"));

    private void GetCatalogCallback(IReadOnlyList<CatalogItem> catalog)
    {
        Catalog = catalog;
        CatalogCalls++;
        foreach (var item in catalog)
            Log.Debug($"Item ID: {item.ItemId}{string.Concat(item.Prices.Select(price => $"{price.Key}, {price.Value}"))}");
    }

    private void TakeSpend(PlayerInfo? info)
    {
        // A login without info sets the total to 0 but keeps the earlier purchases and inventory.
        TotalValueUSD = info?.TotalValueUSD ?? 0;
        if (info is null)
            return;
        Purchases = info.ValuesToDate;
        Log.Debug($"inventory not null: {info.Inventory.Count}");
        // Goes through the request's own callback, so the login's inventory is counted in
        // InventoryCalls too.
        GetUserInventoryCallback(info.Inventory);
    }

    private void GetUserInventoryCallback(IReadOnlyList<InventoryItem> inventory)
    {
        Inventory = inventory;
        InventoryCalls++;
    }
}
