/*
 * Checks every step that carries a lesson, so that its orders and ready plates can be made at that
 * level and no beat waits for or points at something that has not come about. Check walks the
 * steps and hands the customers, plates and beats to separate helpers, which report at the step's
 * place, with the beat's number where there is one. Levels are passed as indexes from 0. The
 * unlock test uses StepRules.ZoneDelay, so lessons and ordinary steps agree on when an item opens.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>No lesson can get stuck.</summary>
public sealed class LessonRules : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var (step, restaurant, level, place) in review.Steps("lessons.json"))
        {
            if (step.Tutorial is not { } lesson)
                continue;

            foreach (var fault in lesson.Faults(step))
                place.Fault(fault);
            foreach (var order in lesson.TutorialCustomers)
                CheckOrder(order, restaurant, level, place);
            foreach (var (index, plate) in lesson.TutorialPlates.Index())
                CheckReadyPlate(plate, index, restaurant, level, place);
            place.Require(
                !lesson.EasyCombo || lesson.TutorialSteps.Any(beat => beat.RestaurantStepType == RestaurantStepType.Combo),
                "easyCombo lasts until a Combo beat, and there is none");
            CheckScript(lesson, level, place);
            CheckSubjects(lesson, step, place);
        }
    }

    private static void CheckOrder(TutorialCustomerSO order, RestaurantSO restaurant, int level, ContentPlace place)
    {
        place.Require(
            order.TutorialPlates.Length is >= 1 and <= CustomerMenu.MaxPlates,
            $"an order has 1 to {CustomerMenu.MaxPlates} plates");
        foreach (var plate in order.TutorialPlates)
        {
            var dish = DishOf(plate, restaurant);
            // Equal length and membership make this a comparison without order: a plate listed as
            // b, a matches the combination a, b.
            var known =
                dish.GeneratePlateCombinations().Any(set => set.Length == plate.Ingredients.Length && set.All(plate.Ingredients.Contains));
            // The plate's tool must be open too, since ingredients alone do not make a dish.
            var unlocked = plate.Ingredients.Append<UpgradableSO>(dish.PlateTool).All(item => IsUnlocked(item, level));
            place.Require(known && unlocked, $"{Describe(plate)} cannot be made in this level");
        }
    }

    private static void CheckReadyPlate(TutorialPlate plate, int index, RestaurantSO restaurant, int level, ContentPlace place)
    {
        // The stack holds what already lies on the plate, so that each ingredient is judged
        // against those before it.
        var (dish, stack) = (DishOf(plate, restaurant), new List<IngredientSO>());
        // A locked zone shows no plates, and a locked ingredient has no button to make it again.
        place.Require(
            plate.Ingredients.Append<UpgradableSO>(dish.PlateTool).All(item => IsUnlocked(item, level)),
            $"{Describe(plate)} is ready before it can be made");
        // Compares with the tool's quantity before any upgrade. With 2 plates, indexes 0 and 1
        // pass and a third ready plate fails; an empty table counts as 0.
        place.Require(
            index < dish.PlateTool.QuantityAmount.FirstOrDefault(),
            $"a new kitchen has no plate {index + 1} for {Describe(plate)}");
        // All goes through the ingredients in their listed order and stops at the first refusal.
        // The type is compared first, so an ingredient of another dish is never tried on the
        // plate.
        place.Require(
            plate.Ingredients.All(ingredient => ingredient.PlateType == dish.PlateType && Puts(dish, ingredient, stack)),
            $"{Describe(plate)} cannot be put together in that order");
    }

    // As the kitchen's plate does: a board of sushi takes a fish on its first bare piece, whichever the lesson meant.
    private static bool Puts(PlateDataSO dish, IngredientSO ingredient, List<IngredientSO> plate)
    {
        if (dish is not SushiPlateDataSO sushi)
            return dish.AddIngredientToPlate(ingredient, plate);
        // PlaceOnBoard answers with an ingredient, and any other than the one asked for means the
        // board would differ from the lesson.
        if (sushi.PlaceOnBoard(ingredient, plate) != ingredient)
            return false;
        // The piece has to be in the list before the next ingredient is tried.
        plate.Add(ingredient);
        return true;
    }

    private static void CheckScript(TutorialLevelSO lesson, int level, ContentPlace file)
    {
        // The kind of the beat directly before. It is null at the first beat, so a lesson that
        // opens with WaitCooker or WaitCustomer is faulted.
        RestaurantStepType? before = null;
        foreach (var (index, beat) in lesson.TutorialSteps.Index())
        {
            var (kind, place) = (beat.RestaurantStepType, file.At($"{file.Place}, beat {index + 1}"));
            place.Require(kind is not (RestaurantStepType.None or RestaurantStepType.Garbage), $"{kind} is not for lessons");
            if (beat.NeedsItem)
                place.Require(beat.KitchenElement is { } item && IsUnlocked(item, level), $"{kind} needs an unlocked item");
            if (kind == RestaurantStepType.WaitCooker)
            {
                // Only the beat just before counts; starting a cooker two beats earlier does not
                // satisfy this.
                place.Require(
                    before is RestaurantStepType.ClickCookerButton or RestaurantStepType.CookablePlate,
                    "nothing has just started cooking");
                place.Require(lesson.CantBurn, "a lesson that cooks must set cantBurn");
            }

            if (kind == RestaurantStepType.WaitCustomer)
                place.Require(before == RestaurantStepType.AddCustomer, "no customer has just been added");
            if (beat.StepText != "")
                place.Uses(AssetKind.Text, beat.StepText);
            // Set last, so that the checks above still see the previous beat.
            before = kind;
        }
    }

    // Whatever a beat points at has to be on screen by then.
    private static void CheckSubjects(TutorialLevelSO lesson, LevelDifficultySO step, ContentPlace file)
    {
        // Customers who are there from the outset count as having arrived.
        var hasCustomer = lesson.InstanceCustomers > 0;
        foreach (var (index, beat) in lesson.TutorialSteps.Index())
        {
            var (kind, place) = (beat.RestaurantStepType, file.At($"{file.Place}, beat {index + 1}"));
            // Once true it stays true for all later beats. AddCustomer alone does not set it; the
            // lesson must also wait for the customer. It comes before the check so that a
            // WaitCustomer beat may itself point at the menu.
            hasCustomer |= kind == RestaurantStepType.WaitCustomer;
            if (beat.CustomerMenuCircle || kind is RestaurantStepType.CustomerTimeBar or RestaurantStepType.Sell)
                place.Require(hasCustomer, "no customer has reached the counter");
            if (kind == RestaurantStepType.Restriction)
                place.Require(step.NoBurn || step.NoGarbage || step.CustomersCantGo, "the step has no restriction to point at");
        }
    }

    /// <summary>
    /// UnlockLevel counts from 1 and level from 0. An item with UnlockLevel 3 is open from index 2,
    /// or from index 3 if its zone is delayed by one.
    /// </summary>
    private static bool IsUnlocked(UpgradableSO item, int level) => item.UnlockLevel + StepRules.ZoneDelay(item) <= level + 1;

    /// <summary>
    /// The first ingredient decides the zone, so a plate must have at least one.
    /// </summary>
    private static PlateDataSO DishOf(TutorialPlate plate, RestaurantSO restaurant) =>
        restaurant.Zones[plate.Ingredients[0].ZoneIndex].Plate;

    private static string Describe(TutorialPlate plate) => string.Join<IngredientSO>('+', plate.Ingredients);
}
