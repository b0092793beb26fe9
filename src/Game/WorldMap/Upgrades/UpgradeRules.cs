namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>What the restaurant window and the kitchen shop agree on about an item for sale.</summary>
public static class UpgradeRules
{
    private static GameController Game => GameController.Instance;

    /// <summary>What is sold for each place of a list. A group is sold once, in the place of its first member.</summary>
    public static IEnumerable<(int Index, UpgradableSO Item)> ForSale(this IEnumerable<UpgradableSO> items) =>
        from entry in items.Index()
        let sold = entry.Item.SoldHere()
        where sold is not null
        select (entry.Index, sold);

    /// <summary>What is sold in this item's place: itself, its group if it is the group's first member, or nothing.</summary>
    public static UpgradableSO? SoldHere(this UpgradableSO item) => item.JoinUpgradables switch
    {
        null => item,
        var group when group.Upgradables[0] == item => group,
        _ => null,
    };

    public static bool IsLocked(this UpgradableSO item) => item.Restaurant.RestaurantData.GetLastLevelIndex() < item.UnlockLevel - 1;

    public static bool IsAtTop(this UpgradableSO item) => item.GetUpgradableLevel() >= item.MaxIngredientLevel;

    public static bool CanUpgrade(this UpgradableSO item) => !item.IsLocked() && !item.IsAtTop();

    public static int NextCost(this UpgradableSO item) => item.LevelUpCosts[item.GetUpgradableLevel()];

    public static string Sprite(this UpgradableSO item, int levelsAhead = 0) =>
        Game.CurrentWorldAssetBundle.GetSprite(item, item.GetUpgradableLevel() + levelsAhead);

    /// <summary>The gems that make up what the player's coins lack of a price; 0 when they are enough.</summary>
    public static int GemsNeeded(int price) =>
        Owned.Fit(Game.PlayerData.Inventory.GemsToMakeUp(price, Game.PlayerData.Inventory.Coins));

    /// <summary>Pays for the next level, with gems for any coins that are missing. A failed payment changes nothing.</summary>
    public static CoinTransaction BuyUpgrade(this UpgradableSO item)
    {
        var payment = Game.PlayerData.Inventory.RemoveCoins(item.NextCost(), BUY_SOURCE.UpgradeKitchen, wantToPayWithGems: true);
        // The payment's own save is taken at the end of the frame, so it holds the new level too.
        if (payment.Success)
            item.SetUpgradableLevel(item.GetUpgradableLevel() + 1);
        return payment;
    }
}
