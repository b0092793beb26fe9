using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Shop.Purchases;

/// <summary>The steps that every panel takes with a product that has been paid for.</summary>
internal static class Delivery
{
    /// <summary>Credits it at once. The currency bar keeps its old figures until the popup has flown the reward there.</summary>
    public static void Give(this CatalogueProduct product, GlobalReward popup)
    {
        if (product.Goods.Gems > 0)
            popup.CurrencyUI.DontUpdateNextGems();
        if (product.Goods.InfiniteMinutes > 0)
            popup.CurrencyUI.DontUpdateNextLives();
        product.Credit();
        AudioManager.Instance.PlayUiClip("purchase");
    }

    /// <summary>Adds the contents to what the player owns, and nothing else.</summary>
    public static void Credit(this CatalogueProduct product)
    {
        var (player, goods) = (GameController.Instance.PlayerData, product.Goods);
        if (goods.Gems > 0)
            player.Inventory.AddGems(goods.Gems);
        foreach (var (boost, amount) in goods.Boosts)
            player.Inventory.AddPowerup(boost, amount);
        if (goods.InfiniteMinutes > 0)
            player.EnergyData.AddInfiniteEnergyTime(goods.InfiniteMinutes);
    }

    public static void Report(this CatalogueProduct product, BUY_SOURCE source = BUY_SOURCE.Store, bool reduced = false) =>
        FirebaseManager.Instance.LogPurchase(product.Name, product.AnalyticIdentifier, source, reduced);
}
