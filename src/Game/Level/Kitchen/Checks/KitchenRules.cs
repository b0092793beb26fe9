/*
 * Reviews each restaurant's kitchen layout against the restaurant's own data and collects the
 * faults in the review. Counts and shapes of the zones come first, through ZoneFit; only if they
 * hold does it go on to sprites, tap areas, unlock levels and lessons. Those later checks use
 * positions from one file as indices into the other, so a mismatch would send them out of range or
 * to the wrong item.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Checks;

/// <summary>Every kitchen fits its restaurant, has the sprites it draws, and leaves room to tap each piece.</summary>
public sealed class KitchenRules : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var restaurant in review.Content.Restaurants)
            Check(KitchenLayout.Load(review.Assets, restaurant), restaurant, review.In(restaurant, KitchenLayout.File));
    }

    public static void Check(KitchenLayout layout, RestaurantSO restaurant, ContentPlace file)
    {
        // The review gathers faults from all restaurants, so the count beforehand tells whether
        // this kitchen added any of its own.
        var faultsBefore = file.Review.Faults.Count;
        file.Require(layout.Zones.Length == restaurant.Zones.Length, $"the restaurant has {restaurant.Zones.Length} zones");
        file.Require(
            layout.Zones.All(zone => zone.Mover is null) || layout.Zones.Count(zone => zone.HasGlasses) == 1,
            "a kitchen with a mover has one zone of glasses");
        // The zones, their data and their dish names are matched by position. Zip drops those
        // without a partner, which the length check above has already reported.
        var zones = layout.Zones.Zip(restaurant.Zones, restaurant.GetAllPlateTypes().Select(dish => file.At($"zone {dish}"))).ToList();
        foreach (var (zone, data, place) in zones)
            new ZoneFit(zone, data, place).Check();

        // What follows looks items up by their positions.
        if (file.Review.Faults.Count > faultsBefore)
            return;
        file.Uses(AssetKind.Sprite, KitchenArt.Room(restaurant), KitchenArt.Counter(restaurant));
        foreach (var prop in layout.Props.Concat(layout.Zones.SelectMany(zone => zone.Props)))
            CheckProp(prop, restaurant, file.At($"prop {prop.Sprite}"));
        foreach (var (zone, data, place) in zones)
            place.Uses(AssetKind.Sprite, ZoneSprites.NeededBy(zone, data).Distinct().Select(name => Drawn(name, file)));
        TapAreas.Check(layout, restaurant, file);
        // Filed under the restaurant's data, because the unlock levels it compares come from there
        // and not from the layout.
        CheckCookedFood(zones, file.Review.In(restaurant, "restaurant.json"));
        CheckLessons(layout, restaurant, file.Review);
    }

    // Food that needs a cooker would be ordered before anything can cook it.
    private static void CheckCookedFood(IEnumerable<(ZoneLayout, ZoneDataSO, ContentPlace)> zones, ContentPlace file)
    {
        foreach (var (zone, data, place) in zones)
        {
            // Row and tool share an index; ZoneFit has made sure that there are as many rows as
            // tools.
            foreach (var (row, tool) in data.Tools.Index())
            {
                foreach (var ingredient in zone.CookedIn(row).Select(position => data.Plate.Ingredients[position]))
                {
                    // Unlocking together is enough: a tool of level 5 allows ingredients of level
                    // 5 or 7, but not 4.
                    file.At(place.Place).Require(
                        ingredient.UnlockLevel >= tool.UnlockLevel, $"{ingredient.Name} unlocks before the {tool.Name} it needs");
                }
            }
        }
    }

    // A lesson that waits for a cooker to finish would stall on one that never says so.
    private static void CheckLessons(KitchenLayout layout, RestaurantSO restaurant, ContentReview review)
    {
        foreach (var (step, _, _, place) in review.Steps("lessons.json").Where(entry => entry.Restaurant == restaurant))
        {
            var beats = step.Tutorial?.TutorialSteps ?? [];
            // The first beat is skipped because a wait looks back at the beat before it. Index
            // comes before Skip, so the numbers still count from the start of the whole list.
            foreach (var (index, beat) in beats.Index().Skip(1))
            {
                if (beat.RestaurantStepType == RestaurantStepType.WaitCooker && beats[index - 1].KitchenElement is { } item)
                {
                    // Looks at every row of the zone, not just the item's own, so a single silent
                    // row is enough for a fault.
                    var silent = layout.Zones[item.ZoneIndex].Cookers
                        .Any(row => row.Kind is CookerKind.SodaCooker or CookerKind.DrinkCookerOneBlender);
                    var beatPlace = place.At($"{place.Place}, beat {index + 1}");
                    beatPlace.Require(!silent, $"the cookers of {item.Name} never tell when they are done");
                }
            }
        }
    }

    private static void CheckProp(PropLayout prop, RestaurantSO restaurant, ContentPlace place)
    {
        var sprite = KitchenArt.Named(restaurant, prop.Sprite);
        var (item, with) = (Find(prop.Item), Find(prop.With));
        place.Require(with is null || item is not null, "with needs item");
        place.Require(with is not IngredientSO || item?.MaxIngredientLevel <= 1, "an item shown with an ingredient has two levels");
        // A prop tied to a tool needs sprites 0 to 8. With any other item it needs two for each
        // level: a MaxIngredientLevel of 1 gives 2 * (1 + 1) = 4, numbered 0 to 3. Without one,
        // the sum is null and becomes 0.
        var numbered = with is ToolSO ? 9 : 2 * (with?.MaxIngredientLevel + 1) ?? 0;
        place.Uses(AssetKind.Sprite, with is null ? [Drawn(sprite, place)] : Enumerable.Range(0, numbered).Select(n => $"{sprite}-{n}"));

        UpgradableSO? Find(string? name)
        {
            // An unknown name is reported here and yields null, so the rest of the check goes on
            // as if none had been given.
            var found = restaurant.GetAllItems().Find(candidate => candidate.Name == name);
            place.Require(name is null || found is not null, $"there is no item \"{name}\"");
            return found;
        }
    }

    // Higher levels fall back to the first, so only that one must be there.
    private static string Drawn(string name, ContentPlace place) => place.Review.Assets.Sprites.AtLevel(name, 0)?.Name ?? name;
}
