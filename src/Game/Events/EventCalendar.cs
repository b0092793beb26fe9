using SkilletStreet.Game.Events.Authoring;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Game.Events;

/// <summary>
/// Runs the events in back-to-back periods from a fixed day. Their dates follow from the clock alone, so asking again
/// within a period keeps the player's progress, and the next period starts afresh.
/// </summary>
public sealed class EventCalendar(EventContent content)
{
    // Exported now, before a configuration kept in an old save can overwrite what is authored.
    private readonly PlayFabFoodTruck truck = new(content.FoodTruck, default, default);
    private readonly PlayFabFoodTruck seasonal = new(content.SeasonalEvent, default, default);
    private readonly PlayFabFoodFestival festival = new(content.FoodFestival, default, default);
    private readonly CalendarRecord calendar = content.Calendar;

    /// <summary>Hands the game the events of the present. Not for a level or an event's map, whose state it could replace.</summary>
    public void Apply(GameController game)
    {
        var (_, firstDay) = PeriodOf(game.GetTimeWithLocalZoneOffset(), calendar.MapDays);

        // A day early, because an event is not yet open at the very moment of its start.
        var start = new SerializableDateTime(firstDay.AddDays(-1));
        var end = new SerializableDateTime(firstDay.AddDays(calendar.MapDays));
        game.FoodTruckFromPlayFab(truck with { StartDate = start, EndDate = end });
        game.SeasonalEventFromPlayFab(seasonal with { StartDate = start, EndDate = end });
        game.FoodFestivalFromPlayFab(festival with { StartDate = start, EndDate = end });

        // Last, because this one saves.
        game.PlayerData.SetEventFromPlayFab(new GameEvent(game, GoalAt(game.GetTime())));
    }

    private SerializableGameEvent GoalAt(DateTime now)
    {
        var (number, firstDay) = PeriodOf(now, calendar.GoalDays);
        var goals = calendar.Goals.Length;
        var goal = calendar.Goals[(number % goals + goals) % goals];
        return new SerializableGameEvent
        {
            Type = goal.Type,
            EndTime = new(DateTime.SpecifyKind(firstDay.AddDays(calendar.GoalDays), DateTimeKind.Utc)),
            TargetPoints = goal.Targets,
            Rewards = Array.ConvertAll(goal.Rewards, reward => new GameEventReward(reward).Serialize()),
            GivenReward = new bool[goal.Targets.Length],
            IsNew = true,
        };
    }

    private (int Number, DateTime FirstDay) PeriodOf(DateTime now, int days)
    {
        var number = (int)Math.Floor((double)(DateOnly.FromDateTime(now).DayNumber - calendar.Epoch.DayNumber) / days);
        return (number, calendar.Epoch.AddDays(number * days).ToDateTime(TimeOnly.MinValue));
    }
}
