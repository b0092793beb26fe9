namespace SkilletStreet.Game.Content.Dishes;

/// <summary>What plates are worth before any upgrade, in which the coins of a step are planned.</summary>
public static class BasePrices
{
    public static int Of(IEnumerable<IngredientSO> plate) => plate.Sum(ingredient => ingredient.TipsAmount[0]);

    /// <summary>What the orders of a lesson's scripted customers add up to.</summary>
    public static int Of(IEnumerable<TutorialCustomerSO> scripted) =>
        scripted.Sum(customer => customer.TutorialPlates.Sum(plate => Of(plate.Ingredients)));

    /// <summary>Per zone, the price of its dearest plate that can be made with what is available, or 0 when none can.</summary>
    public static int[] Dearest(RestaurantSO restaurant, Func<UpgradableSO, bool> available) =>
    [
        .. restaurant.Zones.Select(zone => available(zone.Plate.PlateTool)
            ? zone.Plate.GeneratePlateCombinations().Where(plate => plate.All(available)).Select(Of).DefaultIfEmpty().Max()
            : 0),
    ];
}
