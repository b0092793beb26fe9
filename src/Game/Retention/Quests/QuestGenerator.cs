/*
 * Draws a random objective and target, then lets Aim add the place, customer or dish it needs. Aim
 * answers null when the player's progress rules the objective out, and Draw starts over.
 * DailyQuestManager wraps the record in a Quest and subscribes it.
 */
namespace SkilletStreet.Game.Retention.Quests;

/// <summary>Draws a quest that the player can finish from where they stand.</summary>
internal sealed class QuestGenerator(PlayerProgressData progress, int customerCount)
{
    /// <summary>
    /// Equals the largest GET_KEY target, 5, so that enough keys remain for whichever target is
    /// drawn. Raising the targets means raising this as well.
    /// </summary>
    private const int KeysLeftForKeyQuest = 5;
    private const int IngredientDraws = 3;

    /// <summary>
    /// Draw picks the kind before the target, so a longer target list does not make its kind more
    /// frequent.
    /// </summary>
    private static readonly (QUEST_OBJECTIVE Objective, int[] Targets)[] Kinds =
    [
        (QUEST_OBJECTIVE.GET_KEY, [3, 4, 5]),
        (QUEST_OBJECTIVE.COOK_MEAL, [20, 25, 30]),
        (QUEST_OBJECTIVE.USE_POWERUPS, [3, 4]),
        (QUEST_OBJECTIVE.WIN_STREAK, [4, 6]),
        (QUEST_OBJECTIVE.GET_LIKES, [25, 28, 30]),
        (QUEST_OBJECTIVE.DISHES, [50, 55, 60]),
        (QUEST_OBJECTIVE.COMBO_3, [25, 30, 35]),
        (QUEST_OBJECTIVE.COMBO_4, [18, 20, 23]),
        (QUEST_OBJECTIVE.COMBO_5, [13, 16, 18]),
        (QUEST_OBJECTIVE.SERVE_CLIENT, [8, 9, 10, 11, 12]),
    ];

    public SerializableQuest Draw()
    {
        // Ends because Kinds holds objectives that Aim accepts unconditionally, such as DISHES; a
        // table with only keys and dishes to cook could loop forever.
        while (true)
        {
            var (objective, targets) = Dice.Pick(Kinds);
            // Starts with -1, any world; the objectives tied to a world overwrite it in Aim.
            if (Aim(new SerializableQuest { Objective = objective, TotalProgress = Dice.Pick(targets), TargetWorld = -1 }) is { } quest)
                return quest;
        }
    }

    // Null when the objective is out of reach just now.
    private SerializableQuest? Aim(SerializableQuest quest) => quest.Objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => AimAtKeys(quest),
        QUEST_OBJECTIVE.COOK_MEAL => AimAtDish(quest),
        QUEST_OBJECTIVE.SERVE_CLIENT =>
            quest with { TargetWorld = progress.CurrentWorldIndex, ReferenceValue = Dice.Range(0, customerCount) },
        _ => quest,
    };

    private SerializableQuest? AimAtKeys(SerializableQuest quest)
    {
        var world = progress.CurrentWorldData;
        // One restaurant with a negative key count rules the objective out for the whole world.
        bool counted = world.Restaurants.All(restaurant => restaurant.Keys >= 0);
        return counted && world.GetKeysLeftInWorld() >= KeysLeftForKeyQuest
            ? quest with { TargetWorld = progress.CurrentWorldIndex, ReferenceValue = world.GetKeys() }
            : null;
    }

    private SerializableQuest? AimAtDish(SerializableQuest quest)
    {
        // The restaurant index drawn below belongs to this last world, so TargetWorld in the
        // result has to refer to the same one.
        var world = progress.Worlds[^1];
        var open = Enumerable.Range(0, world.Restaurants.Count).Where(i => world.GetLastLevelInRestaurant(i) >= 0).ToList();
        if (open.Count == 0)
            return null;

        int index = Dice.Pick(open);
        var restaurant = world.WorldSettings.Restaurants[index];
        var ingredients = restaurant.GetAllIngredients();
        // Turns a zero-based index into a count: last level 4 means 5 open, so an ingredient with
        // UnlockLevel 5 qualifies and one with 6 does not.
        int levelsOpen = world.GetLastLevelInRestaurant(index) + 1;
        // Takes the first of up to three draws that is unlocked. If none is, the restaurant's
        // first ingredient is used without a level check.
        var ingredient = Enumerable.Range(0, IngredientDraws).Select(_ => Dice.Pick(ingredients))
            .FirstOrDefault(drawn => drawn.UnlockLevel <= levelsOpen, ingredients[0]);
        return quest with
        {
            TargetWorld = progress.GetLastWorldUnlocked(),
            TargetRestaurant = index,
            PlateType = restaurant.Zones[ingredient.ZoneIndex].Plate.PlateType,
            ReferenceValue = ingredient.ZoneIndex,
        };
    }
}
