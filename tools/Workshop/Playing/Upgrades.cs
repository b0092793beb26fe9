namespace SkilletStreet.Workshop.Playing;

/// <summary>How a sensible player spends: in the recommended order, then the cheapest first, saving up for whatever is next.</summary>
public static class Upgrades
{
    /// <summary>The next thing to buy for a kitchen that has reached a level, counted from 0.</summary>
    public static UpgradableSO? Next(RestaurantSO restaurant, int level, Func<UpgradableSO, int> levelOf)
    {
        var advice = restaurant.Recommended;
        return advice.Where((item, turn) => advice.Take(turn + 1).Count(item.Equals) > levelOf(item)).FirstOrDefault(IsOnSale)
            ?? restaurant.GetAllItems().Where(IsOnSale).MinBy(item => PriceOf(item, levelOf(item)));

        bool IsOnSale(UpgradableSO item) => item.UnlockLevel <= level + 1 && levelOf(item) < Sold(item).MaxIngredientLevel;
    }

    public static int PriceOf(UpgradableSO item, int level) => Sold(item).LevelUpCosts[level];

    /// <summary>What the shop shows for an item: its group, if it has one.</summary>
    public static UpgradableSO Sold(UpgradableSO item) => item.JoinUpgradables ?? item;
}
