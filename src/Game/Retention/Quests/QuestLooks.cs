/*
 * Turns a quest into the description and icon that QuestSummary shows, choosing both by Objective.
 * Text keys are put together from enum names and world numbers, so renaming an objective or a
 * plate type also calls for a renamed text key.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Retention.Quests;

/// <summary>How a quest is put to the player.</summary>
public static class QuestLooks
{
    /// <summary>
    /// Objectives without a world share the last case: COMBO_3 with target 25 formats the key
    /// DailyQuest.COMBO_3 with 25.
    /// </summary>
    public static string Description(this Quest quest) => quest.Objective switch
    {
        QUEST_OBJECTIVE.SERVE_CLIENT => Localization.Format("DailyQuest.SERVE_CLIENT", quest.TotalProgress, quest.WorldName()),
        QUEST_OBJECTIVE.COOK_MEAL => Localization.Format(
            "DailyQuest.COOK_MEAL", quest.TotalProgress, Localization.GetString($"PlateType.{quest.PlateType}"), quest.WorldName()),
        var objective => Localization.Format($"DailyQuest.{objective}", quest.TotalProgress),
    };

    /// <summary>
    /// World 2 reads WorldName.2. Description asks for it only where the generator has set a world,
    /// not the -1 that stands for any.
    /// </summary>
    public static string WorldName(this Quest quest) => Localization.GetString($"WorldName.{quest.TargetWorld}");

    /// <summary>A saved quest may name a customer or a dish that the game no longer has, and then gets the plain icon.</summary>
    public static string Sprite(this Quest quest) => quest.Objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => "ui/icons/key",
        QUEST_OBJECTIVE.COOK_MEAL => DishOf(quest) ?? "ui/icons/dish",
        QUEST_OBJECTIVE.USE_POWERUPS => "ui/icons/boost-instant",
        QUEST_OBJECTIVE.WIN_STREAK => "levelui/panels/streak",
        QUEST_OBJECTIVE.GET_LIKES => "ui/icons/like",
        QUEST_OBJECTIVE.DISHES => "ui/icons/dish",
        QUEST_OBJECTIVE.COMBO_3 => "retention/quests/combo-3",
        QUEST_OBJECTIVE.COMBO_4 => "retention/quests/combo-4",
        QUEST_OBJECTIVE.COMBO_5 => "retention/quests/combo-5",
        QUEST_OBJECTIVE.SERVE_CLIENT => CustomerOf(quest),
        _ => "ui/icons/star",
    };

    private static string CustomerOf(Quest quest)
    {
        // The range check keeps negative ids, and ids from RosterSize up, away from the cast
        // lookup.
        if (quest.ReferenceValue is >= 0 and < CustomersSO.RosterSize)
            return Cast.Icon(Cast.Customer(quest.ReferenceValue));
        Log.Warning("ERROR UpdateServeClientIcon");
        return "ui/icons/customer";
    }

    /// <summary>
    /// An index out of range at any of the three levels, negative ones included, gives null instead
    /// of throwing, and Sprite then falls back to the plain dish.
    /// </summary>
    private static string? DishOf(Quest quest) => GameController.Instance.WorldSettings.ElementAtOrDefault(quest.TargetWorld)
        ?.Restaurants.ElementAtOrDefault(quest.TargetRestaurant)?.FoodIcons.ElementAtOrDefault(quest.ReferenceValue);
}
