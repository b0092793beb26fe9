namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>The ingredient and the tool to upgrade next, each as a place in the restaurant's list or one of the two constants.</summary>
/// <param name="AllUnlocked">No locked item was passed over on the way.</param>
public readonly record struct UpgradeAdvice(int Ingredient, int Tool, bool AllUnlocked)
{
    public const int RestaurantComplete = -1;

    /// <summary>Something can be upgraded, but the restaurant does not say in which order.</summary>
    public const int RestaurantAlertWithoutRecommended = -2;

    public bool IsEmpty => Ingredient == RestaurantComplete && Tool == RestaurantComplete;

    /// <summary>An ingredient is recommended for the level that brings it in; anything else only once that level is behind.</summary>
    public static UpgradeAdvice For(RestaurantSO restaurant, int lastLevelIndex)
    {
        var allUnlocked = true;
        var ingredient = Next(restaurant.GetAllIngredients(), restaurant.RecommendedIngredients, orderedReach: lastLevelIndex + 1);
        var tool = Next(restaurant.GetAllTools(), restaurant.RecommendedTools, orderedReach: lastLevelIndex);
        return new UpgradeAdvice(ingredient, tool, allUnlocked);

        int Next(IReadOnlyList<UpgradableSO> items, List<UpgradeRecommendation> order, int orderedReach)
        {
            var ordered = order.Count > 0;
            var targets = ordered ? order : items.Select((item, i) => new UpgradeRecommendation(i, item.MaxIngredientLevel));
            foreach (var (index, level) in targets)
            {
                if ((ordered ? orderedReach : lastLevelIndex) < items[index].UnlockLevel)
                    allUnlocked = false;
                else if (items[index].GetUpgradableLevel() < level)
                    return ordered ? index : RestaurantAlertWithoutRecommended;
            }

            return RestaurantComplete;
        }
    }
}
