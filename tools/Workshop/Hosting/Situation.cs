/*
 * Sets up a level to order and loads it, so that a test can look at its panels. Open first enters
 * the career, which selects the level, then writes Tuning into the step the controller holds. If
 * an event is asked for, it swaps in one of that event's steps and marks the earlier ones as
 * passed. The game event and Prepare follow, and the scene is loaded last, so that the level
 * starts with all of it in place.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>A pancake-house level with made-up tuning and events, for bringing the level's panels up in tests and pictures.</summary>
public sealed record Situation
{
    /// <summary>Lost in seconds if nobody cooks.</summary>
    public static StepRecord Timed { get; } =
        new() { Time = 3, Coins = 240, MaxPlates = [3, 0], Patience = 30, Gap = 1, Delay = 0.2f, Speed = 1500 };

    /// <inheritdoc cref="Timed"/>
    public static StepRecord Queued { get; } = Timed with { Time = 0, Customers = 2, Patience = 2 };

    /// <summary>
    /// Feeds the career's own step and each step of an event alike.
    /// </summary>
    public StepRecord Tuning { get; init; } = Timed;

    public Career Career { get; init; } = new(Level: 13) { Coins = 1280, Gems = 64, StarsBefore = 2 };

    /// <summary>
    /// Null keeps the career's own level. FOOD_FESTIVAL goes to StartFestival and FOODTRUCK to the
    /// truck's road, while any other value is built as the seasonal road.
    /// </summary>
    public EVENT_TYPE? EventMap { get; init; }

    /// <summary>The levels of that event that have been passed. Its roads have checkpoints on levels 4, 9 and 14, from 0.</summary>
    public int EventLevel { get; init; } = 7;

    public GAME_EVENT GameEvent { get; init; } = GAME_EVENT.NONE;

    /// <summary>The game event's progress towards its targets of 3, 5 and 10.</summary>
    public int Points { get; init; }

    /// <summary>The last word, just before the level loads.</summary>
    public Action<GameController>? Prepare { get; init; }

    /// <summary>
    /// Acts on the current controller's player, so a game must be in use, as it is inside Prepare.
    /// </summary>
    public static void Own(POWERUPS boost, int count)
    {
        var inventory = GameController.Instance.PlayerData.Inventory;
        // Takes away what is held first, so that the count is set and not added to: with 3 held
        // and a count of 2, 3 go and 2 come.
        inventory.RemovePowerup(boost, inventory.GetPowerup(boost));
        inventory.AddPowerup(boost, count);
    }

    public HeadlessGame Open(HeadlessGame game)
    {
        var controller = game.Enter(Career).Controller;
        var step = controller.CurrentLevel;
        // Changes the selected step in place, so it must follow Enter. The step then counts as a
        // ticket level only if the career has no stars on it.
        step.ApplyRemoteLevel(BuildStep().AsRemoteLevel());
        (step.Tutorial, step.TicketLevel) = (null, Career.Stars == 0);
        // Replaces the selected step only. The career's restaurant stays current, and its scene is
        // the one loaded below.
        if (EventMap is { } map)
            controller.CurrentLevel = map == EVENT_TYPE.FOOD_FESTIVAL ? StartFestival(controller) : StartRoad(controller, map);
        // Needed without a game event too, as it then overwrites whatever event the player had.
        StartGameEvent(controller);
        Prepare?.Invoke(controller);
        return game.Load(controller.CurrentRestaurant.SceneName);
    }

    /// <summary>
    /// EventSteps writes a different EventLevel into each result, so it relies on getting a
    /// separate step from each call.
    /// </summary>
    private LevelDifficultySO BuildStep() => Tuning.Build(KitchenVariant.Plain, nameof(Situation), nameof(Tuning));

    private LevelDifficultySO[] EventSteps(RestaurantSO kitchen, int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var step = BuildStep();
        // On a road of 15 the plate levels are 4, 9 and 14, and only 4 and 9 carry a reward, as
        // the last one is given to FoodTruckLevels. A festival calls this with 5 for each group,
        // so there the index starts again and each group ends in a plate level with a reward.
        step.EventLevel = new EventLevel
        {
            Type = EventMap!.Value,
            Restaurant = kitchen,
            PlateLevel = index % 5 == 4,
            Reward = index is 4 or 9 ? new DailyLoginReward { Gems = 10 } : null,
            IngredientLevels = [.. kitchen.GetAllIngredients().Select(_ => 1)],
            ToolLevels = [.. kitchen.GetAllTools().Select(_ => 1)],
        };
        return step;
    })];

    private LevelDifficultySO StartRoad(GameController controller, EVENT_TYPE map)
    {
        var (truck, today) = (map == EVENT_TYPE.FOODTRUCK, controller.GetTimeToday());
        var type = truck ? FoodTruckLevels.FOODTRUCK_TYPE.BASIC : FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL;
        // With 15 steps, EventLevel may be 0 to 14, because it also picks the step to return.
        var levels = new FoodTruckLevels(type, EventSteps(controller.CurrentRestaurant, 15), new DailyLoginReward { Gems = 50 });
        // Open since yesterday and for another week, so that the game's present falls inside it.
        var configuration = new PlayFabFoodTruck(levels, today.AddDays(-1), today.AddDays(7));
        if (truck)
        {
            controller.FoodTruck = levels;
            controller.FoodTruckFromPlayFab(configuration);
        }
        else
        {
            controller.SeasonalEvent = levels;
            controller.SeasonalEventFromPlayFab(configuration);
        }
        var road = truck ? controller.PlayerData.FoodTruckData : controller.PlayerData.SeasonalEventData;
        // An EventLevel of 7 passes levels 0 to 6 and leaves 7 as the one to play.
        for (var level = 0; level < EventLevel; level++)
            road.PassCurrentLevel();
        road.CheaterProtection();
        return levels.Levels[EventLevel];
    }

    private LevelDifficultySO StartFestival(GameController controller)
    {
        var today = controller.GetTimeToday();
        LevelDifficultySO[][] groups = [.. Enumerable.Range(0, 3).Select(_ => EventSteps(controller.CurrentRestaurant, 5))];
        controller.FoodFestival = new FoodFestivalSO(
            [.. groups.Select(group => new FoodFestivalSO.FoodFestivalLevelDifficultySO(group))],
            [new() { Gems = 10 }, new() { Coins = 500, TimePowerUp = 2 }, new() { Gems = 50 }]);
        controller.FoodFestivalFromPlayFab(new PlayFabFoodFestival(controller.FoodFestival, today.AddDays(-1), today.AddDays(7)));
        var festival = controller.PlayerData.FoodFestivalData;
        // Five levels to a group: an EventLevel of 7 passes five in group 0 and two in group 1,
        // and the step returned is groups[1][2].
        for (var level = 0; level < EventLevel; level++)
            festival.PassLevel(level / 5);
        // Hands over each reward those passes have earned, until a negative answer says that none
        // is waiting.
        while (festival.CheckGiveReward() >= 0)
            festival.RewardGiven();
        controller.FoodFestivalRestaurant = EventLevel / 5;
        return groups[EventLevel / 5][EventLevel % 5];
    }

    private void StartGameEvent(GameController controller)
    {
        var gameEvent = controller.PlayerData.GameEvent;
        // Copies into the player's own object instead of putting another in its place, so whatever
        // already refers to it sees the change.
        gameEvent.Copy(new GameEvent(controller, GameEvent == GAME_EVENT.NONE ? null : new SerializableGameEvent
        {
            Type = GameEvent,
            EndTime = new(controller.GetTime().AddDays(3)),
            TargetPoints = [3, 5, 10],
            Rewards =
            [
                new() { Coins = 200 },
                new() { Gems = 15, Boosts = [1, 0, 0, 0, 2, 0, 0] },
                new() { Gems = 40, InfiniteHatsTime = 30 },
            ],
        }));
        gameEvent.Current = Points;
        gameEvent.CheckSubscribe(eventLevel: EventMap is not null);
    }
}
