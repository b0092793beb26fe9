/*
 * Reads the calendar and three kinds of event when constructed, so a bad file fails there and not
 * during play. Read turns an event's stages and its flat list of steps into levels grouped by
 * stage. The two roads flatten those groups and demand a single reward, while the festival keeps
 * the groups and its list of rewards. LevelsOf gives a flat list for any of them.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Game.Events.Authoring;

/// <summary>Everything under content/events but the maps' pictures. Each running game has its own: configurations change it.</summary>
public sealed class EventContent
{
    public const string CalendarFile = "content/events/calendar.json";

    private readonly AssetFolder assets;
    private readonly GameContent content;

    /// <exception cref="ContentException">A file is missing or cannot be understood.</exception>
    public EventContent(AssetFolder assets, GameContent content)
    {
        (this.assets, this.content) = (assets, content);
        Calendar = assets.Read<CalendarRecord>(CalendarFile);
        FoodTruck = ReadRoad(EVENT_TYPE.FOODTRUCK, FoodTruckLevels.FOODTRUCK_TYPE.BASIC);
        SeasonalEvent = ReadRoad(EVENT_TYPE.SEASONAL, FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL);
        // The festival is not read through ReadRoad because its stages stay separate and its
        // number of rewards is not checked.
        var (groups, rewards) = Read(EVENT_TYPE.FOOD_FESTIVAL);
        FoodFestival = new([.. groups.Select(group => new FoodFestivalSO.FoodFestivalLevelDifficultySO(group))], rewards);
    }

    public CalendarRecord Calendar { get; }
    public FoodTruckLevels FoodTruck { get; }
    public FoodTruckLevels SeasonalEvent { get; }
    public FoodFestivalSO FoodFestival { get; }

    /// <summary>
    /// Types other than the first two fall to "seasonal", here and in LevelsOf, so a new type needs
    /// its own case in both.
    /// </summary>
    public static string NameOf(EVENT_TYPE type) => type switch
    {
        EVENT_TYPE.FOODTRUCK => "truck",
        EVENT_TYPE.FOOD_FESTIVAL => "festival",
        _ => "seasonal",
    };

    /// <summary>
    /// The food truck's "event.json" becomes "content/events/truck/event.json".
    /// </summary>
    public static string PathOf(EVENT_TYPE type, string file) => $"content/events/{NameOf(type)}/{file}";

    public IReadOnlyList<LevelDifficultySO> LevelsOf(EVENT_TYPE type) => type switch
    {
        EVENT_TYPE.FOODTRUCK => FoodTruck.Levels,
        EVENT_TYPE.FOOD_FESTIVAL => [.. FoodFestival.FoodFestivalLevels.SelectMany(group => group.Levels)],
        _ => SeasonalEvent.Levels,
    };

    /// <summary>
    /// The list pattern matches exactly one reward, so none or two end in the exception.
    /// </summary>
    private FoodTruckLevels ReadRoad(EVENT_TYPE type, FoodTruckLevels.FOODTRUCK_TYPE road) => Read(type) is (var stages, [var finish])
        ? new FoodTruckLevels(road, [.. stages.SelectMany(stage => stage)], finish)
        : throw new ContentException(PathOf(type, "event.json"), "rewards", "a road has exactly one, for its finish");

    private (LevelDifficultySO[][] Stages, DailyLoginReward[] Rewards) Read(EVENT_TYPE type)
    {
        var (file, levelsFile) = (PathOf(type, "event.json"), PathOf(type, "levels.json"));
        var (record, steps) = (assets.Read<EventRecord>(file), assets.Read<StepRecord[]>(levelsFile));
        var count = record.Stages.Sum(stage => stage.Kitchens.Length);
        // Checked before building, because Build takes steps by a running index with no check of
        // its own.
        if (steps.Length != count)
            throw new ContentException(levelsFile, "", $"{file} has {count} kitchens, and each needs one step");

        // Shared by the calls to Build, so numbering runs on across stages: with 3 and 2 kitchens
        // the first stage takes steps 0 to 2 and the second 3 and 4. The stages must be built once
        // and in order.
        var number = 0;
        return ([.. record.Stages.Select(Build)], record.Rewards);

        LevelDifficultySO[] Build(StageRecord stage, int index)
        {
            var restaurant = content.FindRestaurant(stage.Restaurant, file, $"stage {index + 1}");
            var levels = new LevelDifficultySO[stage.Kitchens.Length];
            foreach (var (i, kitchen) in stage.Kitchens.Index())
            {
                var isLast = i == levels.Length - 1;
                // The index is taken before the increment and the text after it, so step 0 is
                // reported as "level 1".
                levels[i] = steps[number++].Build(restaurant.Variant, levelsFile, $"level {number}");
                // The stage's reward goes to its last kitchen, and the others get null. That
                // kitchen is also the plate level, except in the festival. Ingredient and tool
                // levels come from the kitchen's record, matched to what the stage's restaurant
                // uses.
                levels[i].EventLevel = new EventLevel
                {
                    Type = type,
                    Restaurant = restaurant,
                    PlateLevel = isLast && type != EVENT_TYPE.FOOD_FESTIVAL,
                    Reward = isLast ? stage.Reward : null,
                    IngredientLevels = kitchen.LevelsOf(restaurant.GetAllIngredients()),
                    ToolLevels = kitchen.LevelsOf(restaurant.GetAllTools()),
                };
            }

            return levels;
        }
    }
}
