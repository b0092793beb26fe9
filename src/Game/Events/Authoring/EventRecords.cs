using SkilletStreet.Game.Events.Goals;

namespace SkilletStreet.Game.Events.Authoring;

/// <summary>calendar.json: how long the periods last, and the goals that take turns.</summary>
public sealed record CalendarRecord(DateOnly Epoch, int MapDays, int GoalDays, GoalRecord[] Goals);

public sealed record GoalRecord(GAME_EVENT Type, int[] Targets, DailyLoginReward[] Rewards);

/// <summary>An event map's event.json. A road also has a final reward, and the festival one for each of its thresholds.</summary>
public sealed record EventRecord(StageRecord[] Stages, DailyLoginReward[] Rewards);

/// <summary>A run of levels in one borrowed kitchen: a row of the festival, or a road up to its next checkpoint.</summary>
/// <param name="Restaurant">Its folder.</param>
/// <param name="Kitchens">One for each level.</param>
/// <param name="Reward">What the last of those levels gives.</param>
public sealed record StageRecord(string Restaurant, KitchenRecord[] Kitchens, DailyLoginReward? Reward = null);

/// <param name="Menu">It has the items that the restaurant's own level of this number has.</param>
/// <param name="Grade">How far they are all upgraded, from 1.</param>
public sealed record KitchenRecord(int Menu, int Grade)
{
    public int[] LevelsOf(IEnumerable<UpgradableSO> items) =>
        [.. items.Select(item => item.UnlockLevel > Menu ? 0 : Math.Min(Grade, item.MaxIngredientLevel + 1))];
}
