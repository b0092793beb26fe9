/*
 * Checks the kitchen data of each restaurant: payouts, dishes, item tables, zones and recommended
 * upgrades. Check walks the restaurants and passes every item, zone and recommendation to a
 * helper, along with a place that names it in the report. A failed Require is recorded and
 * checking goes on, so one run can report several faults. Uses only collects the names of assets
 * and does not test here that they exist.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>Every kitchen item has the tables, the icons and the name that the level and the shop read.</summary>
public sealed class ItemRules : IContentRule
{
    private const int MaxUpgrades = 2;

    public void Check(ContentReview review)
    {
        foreach (var restaurant in review.Content.Restaurants)
        {
            var file = review.In(restaurant, "restaurant.json");
            file.Require(restaurant.DishAmount > 0 && restaurant.LikeAmount > 0, "a win needs coins, so dishes and likes must pay");
            // A type shared by two zones leaves the count short: three zones with two distinct
            // types give 2 against 3.
            file.Require(restaurant.GetAllPlateTypes().Distinct().Count() == restaurant.Zones.Length, "a dish appears once in a kitchen");
            file.Uses(AssetKind.Text, [restaurant.LocalizationKey, .. restaurant.GetAllPlateTypes().Select(type => $"PlateType.{type}")]);
            file.Uses(AssetKind.Sprite, restaurant.FoodIcons);
            file.Uses(AssetKind.Sound, restaurant.Music);

            var items = restaurant.GetAllItems();
            // Groups are checked as items too. OfType drops the nulls of items without a group,
            // and Distinct keeps a group from being checked once per member.
            foreach (var item in items.Concat(items.Select(item => item.JoinUpgradables).OfType<UpgradableSO>().Distinct()))
                CheckItem(item, file.At($"item {item.Name}"));
            foreach (var zone in restaurant.Zones)
                CheckZone(zone, file.At($"zone {zone.Plate.PlateType}"));
            CheckRecommended(restaurant.RecommendedIngredients, restaurant.GetAllIngredients(), file.At("recommended"));
            CheckRecommended(restaurant.RecommendedTools, restaurant.GetAllTools(), file.At("recommended"));
        }
    }

    private static void CheckItem(UpgradableSO item, ContentPlace place)
    {
        // Level 0 has an entry as well, so an item with 2 upgrades needs tables of 3.
        var levels = item.MaxIngredientLevel + 1;
        // The order matters: a bonus's numeric value is used below as an index into this array.
        int[][] shown = [item.TipsAmount, item.QuantityAmount, item.TimeAmount];
        place.Require(item.MaxIngredientLevel <= MaxUpgrades, $"an item has at most {MaxUpgrades} upgrades");
        place.Require(item.LevelUpCosts.All(cost => cost > 0), "an upgrade must cost something");
        place.Require(
            item.UnlockLevel >= 1 && item.UnlockLevel <= item.Restaurant.Levels.Length,
            "unlock is not one of the restaurant's levels");
        // An empty table passes here; the checks that follow demand those that a kind of item
        // cannot do without.
        place.Require(
            shown.Append(item.OvercookTimeAmount).All(table => table.Length == 0 || table.Length == levels),
            $"each table needs {levels} entries, one more than costs");
        place.Require(item.BonusType.All(bonus => shown[(int)bonus].Length > 0), "bonus names a table that is missing");
        place.Require(item is not IngredientSO || item.TipsAmount.Length > 0, "an ingredient needs tips");
        // The length is tested first because Min throws on an empty table.
        place.Require(
            item is not ToolSO || (item.QuantityAmount.Length > 0 && item.QuantityAmount.Min() > 0),
            "a tool needs a quantity above 0");
        place.Require(item is not ToolSO { PlateTool: false } || item.TimeAmount.Length > 0, "a cooking tool needs a time");
        if (item.JoinUpgradables is { } group)
            place.Require(item.MaxIngredientLevel == group.MaxIngredientLevel, "a member has as many levels as its group");
        // Only the first member of a group answers for icons; the other members pass an empty list
        // and the group itself is skipped.
        if (item is not JoinUpgradablesSO)
            place.Uses(AssetKind.Sprite, item.JoinUpgradables is null || item.JoinUpgradables.Upgradables[0] == item ? item.Icons : []);
        place.Uses(AssetKind.Text, item.LocalizationKey);
    }

    private static void CheckZone(ZoneDataSO zone, ContentPlace place)
    {
        // CheckItem lets a plate tool go without a time, but with no cooker in the zone that tool
        // is what does the filling.
        if (zone is { Plate: DrinkPlateDataSO, Tools: [] })
            place.Require(zone.Plate.PlateTool.TimeAmount.Length > 0, "glasses that fill by themselves need a time");
    }

    private static void CheckRecommended(List<UpgradeRecommendation> order, IReadOnlyList<UpgradableSO> tab, ContentPlace place)
    {
        foreach (var (index, level) in order)
        {
            var item = tab[index];
            place.Require(level <= item.MaxIngredientLevel, $"{item.Name} is named more often than it can be upgraded");
            // An item without a group falls back to itself and passes; a grouped one passes only
            // if it is the group's first.
            place.Require((item.JoinUpgradables?.Upgradables[0] ?? item) == item, $"name the first member of {item.Name}'s group instead");
        }
    }
}
