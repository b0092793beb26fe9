namespace SkilletStreet.Game.Retention.Quests;

/// <summary>Suggests where in the current world to play for a quest.</summary>
internal static class QuestLevelFinder
{
    /// <summary>The furthest unfinished level that suits the quest, else the furthest unfinished one, else (-1, -1).</summary>
    public static (int Restaurant, int Level) Find(Quest quest, WorldData world, IReadOnlyList<RestaurantSO> restaurants)
    {
        if (quest.Objective == QUEST_OBJECTIVE.COOK_MEAL)
            return (quest.TargetRestaurant, LevelForDish(world, quest.TargetRestaurant));

        var fallback = (Restaurant: -1, Level: -1);
        for (int r = restaurants.Count - 1; r >= 0; r--)
        {
            for (int l = restaurants[r].Levels.Length - 1; l >= 0; l--)
            {
                if (world.GetLevel(r, l) is not { IsUnlocked: true, IsCompleted: false } level)
                    continue;
                if (Suits(restaurants[r].Levels[l].LevelDifficulty[level.Stars], quest.Objective))
                    return (r, l);
                if (fallback.Level == -1)
                    fallback = (r, l);
            }
        }

        return fallback;
    }

    // The last level that is open. A finished one cannot be played again, so then it is the one that can be replayed for coins.
    private static int LevelForDish(WorldData world, int restaurant)
    {
        var last = world.GetLastLevelInRestaurant(restaurant);
        var finished = world.GetLevel(restaurant, last) is { IsCompleted: true };
        var farm = finished ? world.Restaurants[restaurant].GetFarmLevel() : FarmLevel.None;
        return farm == FarmLevel.None ? last : farm.Level;
    }

    private static bool Suits(LevelDifficultySO step, QUEST_OBJECTIVE objective) => objective switch
    {
        QUEST_OBJECTIVE.GET_KEY or QUEST_OBJECTIVE.USE_POWERUPS or QUEST_OBJECTIVE.WIN_STREAK => step.TicketLevel,
        QUEST_OBJECTIVE.GET_LIKES => step.Likes > 0,
        _ => true,
    };
}
