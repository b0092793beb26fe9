using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Brings a player who has just unlocked the events to any point of one of them.</summary>
public static class EventLaunch
{
    public static Career Regular { get; } = new(Level: 12) { StarsBefore = 2, TasksDone = 3, Coins = 1240, Gems = 36, LiveEvents = true };

    /// <summary>A day of a period that began in December.</summary>
    public static DateTimeOffset Advent { get; } = new(2026, 12, 18, 10, 0, 0, TimeSpan.Zero);

    public static string SceneOf(EVENT_TYPE type) => type switch
    {
        EVENT_TYPE.FOODTRUCK => SceneNames.FoodTruck,
        EVENT_TYPE.FOOD_FESTIVAL => SceneNames.FoodFestival,
        _ => SceneNames.Seasonal,
    };

    extension(HeadlessGame game)
    {
        public FoodTruckData Road(EVENT_TYPE type) =>
            type == EVENT_TYPE.FOODTRUCK ? game.Player.FoodTruckData : game.Player.SeasonalEventData;

        /// <summary>With no level passed the map is new. Every reward so far is claimed, unless the last level's is pending.</summary>
        public HeadlessGame OpenEventMap(EVENT_TYPE type, int passed = 0, bool pending = false)
        {
            game.JoinEvents();
            var (road, festival) = (game.Road(type), game.Player.FoodFestivalData);
            for (var level = 0; level < passed; level++)
            {
                var claims = level < passed - 1 || !pending;
                if (type == EVENT_TYPE.FOOD_FESTIVAL)
                {
                    festival.NewPanelAccepted();
                    festival.PassLevel(level / 5);
                    if (claims && festival.CheckGiveReward() >= 0)
                        festival.RewardGiven();
                }
                else
                {
                    road.PassCurrentLevel();
                    (road.IsNew, road.FinalRewardGiven) = (false, claims && road.Finished);
                    if (claims && road.CheckGiveReward() >= 0)
                        road.RewardGiven();
                }
            }
            return game.Load(SceneOf(type));
        }

        /// <summary>Moves the clock on to the next period of that game event.</summary>
        public GameEvent JoinGameEvent(GAME_EVENT type, Career? career = null)
        {
            game.JoinEvents(career);
            while (game.Player.GameEvent.Type != type)
                game.SkipTo(game.Player.GameEvent.EndTime.AddHours(10)).Controller.EventCalendar!.Apply(game.Controller);
            return game.Player.GameEvent;
        }

        public HeadlessGame JoinEvents(Career? career = null)
        {
            game.OpenEmpty(career ?? Regular).Controller.EventCalendar!.Apply(game.Controller);
            return game;
        }

        public HeadlessGame SkipTo(DateTime utc)
        {
            game.Clock.Advance(utc - game.Controller.GetTime());
            return game;
        }
    }
}
