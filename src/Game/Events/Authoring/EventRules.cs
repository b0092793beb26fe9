/*
 * Tests the authored event content against the limits that the event code relies on. Check builds
 * one EventContent from the review's assets, then hands each part, paired with the file it is
 * reported under, to a method for its kind: calendar, road, festival or map. The level counts of
 * the roads and the festival are passed on to CheckMap, so each map is measured against the levels
 * it has to show. Only CheckMap uses what Require returns, to stop before it reads a missing
 * vehicle.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Maps;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Game.Events.Authoring;

/// <summary>Every event can be shown, played and paid to its end.</summary>
public sealed class EventRules : IContentRule
{
    private const int GoalSteps = 3;
    private const int LongestStage = 7;

    public void Check(ContentReview review)
    {
        var events = new EventContent(review.Assets, review.Content);
        CheckCalendar(review.In(EventContent.CalendarFile), events.Calendar);
        // Goes through the enum itself, so a new event type has its levels checked without a
        // change here. Each level needs an event part, and places count from 1: index 0 is
        // reported as level 1.
        foreach (var type in Enum.GetValues<EVENT_TYPE>())
        {
            foreach (var (index, step) in events.LevelsOf(type).Index())
                StepRules.CheckEventStep(step, step.EventLevel!, review.In(EventContent.PathOf(type, "levels.json"), $"level {index + 1}"));
        }

        CheckRoad(FileOf(EVENT_TYPE.FOODTRUCK), events.FoodTruck);
        CheckRoad(FileOf(EVENT_TYPE.SEASONAL), events.SeasonalEvent);
        CheckFestival(FileOf(EVENT_TYPE.FOOD_FESTIVAL), events.FoodFestival);
        CheckMap(review, EventTheme.Truck, events.FoodTruck.Levels.Length, driven: true);
        // The seasonal event can wear either look, depending on whether it began in December, so
        // both maps must fit the same levels. The Christmas map is not driven, so it may do
        // without a vehicle.
        CheckMap(review, EventTheme.Harvest, events.SeasonalEvent.Levels.Length, driven: true);
        CheckMap(review, EventTheme.Christmas, events.SeasonalEvent.Levels.Length, driven: false);
        CheckMap(review, EventTheme.Festival, events.FoodFestival.GetNumberOfLevels(), driven: false);

        ContentPlace FileOf(EVENT_TYPE type) => review.In(EventContent.PathOf(type, "event.json"));
    }

    private static void CheckCalendar(ContentPlace file, CalendarRecord calendar)
    {
        file.Require(calendar is { MapDays: > 0, GoalDays: > 0, Goals.Length: > 0 }, "periods need a length, and at least one goal");
        foreach (var goal in calendar.Goals)
        {
            var place = file.At($"goal {goal.Type}");
            place.Require(goal.Type != GAME_EVENT.NONE, "a goal needs something to count");
            place.Require(goal is { Targets.Length: GoalSteps, Rewards.Length: GoalSteps }, $"it has {GoalSteps} targets and rewards");
            // Pairs each target with the one before it, starting from 0, so the first must be
            // above zero and equal neighbours fail. Targets 10, 20, 20 give the pairs (0, 10),
            // (10, 20) and (20, 20), and the last one breaks the rule.
            place.Require(goal.Targets.Prepend(0).Zip(goal.Targets).All(pair => pair.First < pair.Second), "its targets must rise");
        }
    }

    private static void CheckRoad(ContentPlace file, FoodTruckLevels road)
    {
        // The -1 stands just before the first level, so that the gap between neighbouring ends is
        // a stage's length. Checkpoints at indexes 4 and 11 give stages of 5 and 7 levels; one at
        // 12 instead of 11 would give 8, one too many.
        int[] ends = [-1, .. Enumerable.Range(0, road.Levels.Length).Where(road.IsCheckpoint)];
        file.Require(road.Levels.Length > 0, "a road needs levels");
        file.Require(
            ends.Zip(ends.Skip(1)).All(pair => pair.Second - pair.First <= LongestStage), $"a stage has at most {LongestStage} levels");
        file.Require(!road.RewardedLevels().Contains(road.Levels.Length - 1), "the last stage has no reward: the finish pays instead");
    }

    private static void CheckFestival(ContentPlace file, FoodFestivalSO festival)
    {
        var thresholds = FoodFestivalData.LevelsForReward;
        file.Require(festival.Rewards.Length == thresholds.Count, $"the festival has {thresholds.Count} rewards");
        // The last threshold equals the number of levels, so the final reward comes due exactly
        // when the whole festival is passed, and the reward bar is full at that mark.
        file.Require(festival.GetNumberOfLevels() == thresholds[^1], $"the festival has {thresholds[^1]} levels");
        foreach (var (index, group) in festival.FoodFestivalLevels.Index())
        {
            var place = file.At($"stage {index + 1}");
            // The festival map finds a button at group times GroupSize plus level, so a shorter or
            // longer row would shift the buttons of the rows after it.
            place.Require(group.Levels.Length == FoodFestivalSO.GroupSize, $"a row has {FoodFestivalSO.GroupSize} levels");
            place.Require(group.Levels.All(level => level.EventLevel!.Reward is null), "a row has no reward of its own");
        }
    }

    private static void CheckMap(ContentReview review, EventTheme theme, int levels, bool driven)
    {
        var (map, file) = (review.Assets.Read<EventMapLayout>(theme.MapFile), review.In(theme.MapFile));
        file.Require(map.Buttons.Length == levels, $"{levels} levels need as many buttons");
        file.Uses(AssetKind.Sound, map.Music);
        file.Uses(AssetKind.Text, theme.TitleKey);
        file.Uses(AssetKind.Sprite, [.. map.Ground, .. map.Scenery.Concat(map.FinishObjects).Select(group => group.Sprite)]);
        file.Uses(AssetKind.Sprite, map.Routes.SelectMany(route => route.Travellers).SelectMany(look => (string[])[look.Front, look.Back]));
        // The map builds one row for each sign and uses the sign's index as the group: 15 levels
        // in rows of 5 need 3 signs.
        if (theme == EventTheme.Festival)
            file.Require(map.Signs.Length * FoodFestivalSO.GroupSize == levels, "each row needs one sign");
        // An undriven map leaves here without being asked for a vehicle. A driven one goes on only
        // if it has one, because the checks below read its path and speed.
        if (!driven || !file.Require(map.Vehicle is not null, "this road needs a vehicle"))
            return;
        file.Require(map.Vehicle!.Path.Length == levels + 2, "the path has a start, a stop for each level, and an end beyond the last");
        file.Require(map.Vehicle is { TruckSpeed: > 0, BrakePercent: < 1 }, "the vehicle must move, and brake before it arrives");
    }
}
