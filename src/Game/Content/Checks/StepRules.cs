/*
 * Checks that a step can be set up and won with the items available to it. Ordinary steps and
 * event steps meet in the private Check and differ only in the test for availability: the first
 * goes by unlock levels, the second by the item levels in the event part. From there, counted
 * steps, planned coins and scripted orders go to helpers of their own, as each applies only to
 * some steps. LessonRules shares ZoneDelay.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>Every step can be set up, shown in the top bar and won.</summary>
public sealed class StepRules : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var (step, restaurant, level, place) in review.Steps("levels.json"))
            Check(step, restaurant, item => item.UnlockLevel + ZoneDelay(item) <= level + 1, place);
    }

    /// <summary>Event steps are held to the same rules, with what their event part makes available.</summary>
    public static void CheckEventStep(LevelDifficultySO step, EventLevel part, ContentPlace place)
    {
        var restaurant = part.Restaurant;
        place.Require(restaurant.Variant.Accepts(step), $"{restaurant.Name} needs steps of its own kind");
        // The levels below are matched to items by position, so a part with a fault goes no
        // further.
        if (part.FindFault(part.Serialize(), out _) is { } fault)
        {
            place.Fault(fault);
            return;
        }

        // Pairs the nth ingredient with the nth ingredient level, then does the same for tools.
        // The outcome maps each item to its level, where 0 means it is not available. An item may
        // occur only once, as ToDictionary throws on a repeated key.
        var levels = restaurant.GetAllIngredients().Cast<UpgradableSO>().Zip(part.IngredientLevels)
            .Concat(restaurant.GetAllTools().Cast<UpgradableSO>().Zip(part.ToolLevels))
            .ToDictionary();
        Check(step, restaurant, item => levels[item] > 0, place);
    }

    /// <summary>A zone of glasses opens one level after its items unlock; drinks made in cookers do not.</summary>
    public static int ZoneDelay(UpgradableSO item) =>
        item is ToolSO && item.Restaurant.Zones[item.ZoneIndex] is { Plate: DrinkPlateDataSO, Tools: [] } ? 1 : 0;

    private static void Check(LevelDifficultySO step, RestaurantSO restaurant, Func<UpgradableSO, bool> available, ContentPlace place)
    {
        foreach (var fault in StepLimits.Faults(step, restaurant.Zones.Length))
            place.Fault(fault);
        place.Require(step.MaxPlates.Length <= restaurant.Zones.Length, "maxPlates has more entries than there are zones");
        // With maxPlates of 1, 1 and 0 the sum is 2, which is enough for orders of up to two; a
        // largest order of three needs one plate more.
        place.Require(
            step.MaxPlates.Sum() >= Math.Max(2, StepLimits.LargestOrder(step)),
            "maxPlates must add up to 2, or 3 with orders of three");
        place.Require(!step.IsTimed || step.NumberCustomers == 0, "a step has a time or a number of customers, not both");
        // Counts the goals above 0, so a step with none fails just as one with two does.
        place.Require(
            new[] { step.Coins, step.Dishes, step.Likes }.Count(goal => goal > 0) == 1,
            "a step has one goal: coins, dishes or likes");
        place.Require(step.Combos == 0, "no screen shows a combos goal");
        place.Require(
            new[] { step.CustomersCantGo, step.NoBurn, step.NoGarbage }.Count(on => on) <= 1,
            "the top bar shows only one restriction");
        if (!step.IsTimed)
            CheckCounted(step, place);
        if (!step.IsTimed && step.Coins > 0)
            CheckPlannedCoins(step, restaurant, available, place);

        // Zip stops at the shorter list, so zones beyond the end of maxPlates count as not ordered
        // and are skipped.
        foreach (var (zone, _) in restaurant.Zones.Zip(step.MaxPlates).Where(pair => pair.Second > 0))
        {
            // One complete combination is enough; others of the same dish may still be locked.
            var open = available(zone.Plate.PlateTool) && zone.Plate.GeneratePlateCombinations().Any(plate => plate.All(available));
            place.Require(open, $"{zone.Plate.PlateType} can be ordered but not made yet");
        }

        // Without Raclette in its list the step hides that ingredient, so it must still be
        // unavailable. The enum's value serves as the index into the first zone's ingredients.
        if (step is LuckyDuckLevelSO duck && !duck.CroqueMonsieurIngredients.Contains(CroqueMonsieurIngredients.Raclette))
        {
            var hidden = restaurant.Zones[0].Plate.Ingredients[(int)CroqueMonsieurIngredients.Raclette];
            place.Require(!available(hidden), $"{hidden.Name} is hidden but can be ordered");
        }

        if (step is LuckyDuckLevelSO scripted)
            CheckScriptedOrders(scripted, restaurant, available, place);
    }

    // These orders are taken as written, so nothing else stops one that cannot be served.
    private static void CheckScriptedOrders(
        LuckyDuckLevelSO step, RestaurantSO restaurant, Func<UpgradableSO, bool> available, ContentPlace place)
    {
        foreach (var (index, customer) in step.LuckyDuckCustomers.Index())
        {
            var plates = customer.Plates(restaurant).ToList();
            place.Require(
                plates.Count is >= 1 and <= CustomerMenu.MaxPlates,
                $"scripted customer {index + 1} needs 1 to {CustomerMenu.MaxPlates} plates");
            foreach (var plate in plates)
            {
                // The first ingredient decides the zone, so a scripted plate must not be empty.
                var zone = plate[0].ZoneIndex;
                var dish = restaurant.Zones[zone].Plate;
                // All three must hold: the step offers plates in that zone, the ingredients form a
                // known combination in any order, and they and the plate's tool are available. A
                // zone beyond the end of maxPlates reads as 0 and fails.
                var servable = step.MaxPlates.ElementAtOrDefault(zone) > 0
                    && dish.GeneratePlateCombinations().Any(set => set.Length == plate.Length && set.All(plate.Contains))
                    && plate.Append<UpgradableSO>(dish.PlateTool).All(available);
                var named = string.Join<IngredientSO>('+', plate);
                place.Require(servable, $"scripted customer {index + 1} orders {named}, which cannot be served");
            }
        }
    }

    // Orders are drawn until they are worth levelCoins, so a plan that they cannot reach leaves it to the draw.
    private static void CheckPlannedCoins(
        LevelDifficultySO step, RestaurantSO restaurant, Func<UpgradableSO, bool> available, ContentPlace place)
    {
        // A step without a lesson has no scripted customers, and all its orders are drawn.
        var scripted = step.Tutorial?.TutorialCustomers ?? [];
        // Scripted customers are part of the total, so only the rest are valued at the dearest
        // prices. With 10 customers of whom 2 are scripted, 8 count at the most they could order
        // and 2 at what their own orders cost.
        var most = StepLimits.MostCoins(step.NumberCustomers - scripted.Length, step.MaxPlates, BasePrices.Dearest(restaurant, available))
            + BasePrices.Of(scripted);
        place.Require(step.LevelCoins <= most, $"levelCoins must be at most {most}, what its orders can be worth");
    }

    private static void CheckCounted(LevelDifficultySO step, ContentPlace place)
    {
        place.Require(step.Likes <= step.NumberCustomers, "there are fewer customers than likes to win");
        place.Require(step.Coins == 0 || step.LevelCoins > 0, "a counted coins step needs levelCoins");
        if (step.Dishes == 0)
            return;
        // Each customer orders at least one dish, and the total must also cover the goal. The
        // upper end is limited by the menu and by the plates on offer. For 10 customers, a goal of
        // 12 and maxPlates adding up to 2, levelDish must be 12 to 20; with 5 customers the range
        // would be 12 to 10, so no value passes.
        var (least, most) =
            (Math.Max(step.Dishes, step.NumberCustomers), step.NumberCustomers * Math.Min(CustomerMenu.MaxPlates, step.MaxPlates.Sum()));
        place.Require(step.LevelDish >= least && step.LevelDish <= most, $"levelDish must be {least} to {most}");
    }
}
