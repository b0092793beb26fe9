namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The player's record of one restaurant: an entry for each level, zone, decoration and task of its content.</summary>
public sealed partial class RestaurantData
{
    public enum RESTAURANT_REWARD
    {
        NONE,
        GIVING,
        GIVEN,
    }

    private readonly PlayerProgressData progress;
    private readonly List<DecoData> decoData = [];
    private readonly List<TaskData> taskData = [];
    private RestaurantSO content;

    public RestaurantData(PlayerProgressData progress, RestaurantSO content)
    {
        this.progress = progress;
        this.content = content;
        // Whole from the start, as a load makes it, so that a save holding fewer entries than its content is known to be damaged.
        Grow(content);
    }

    /// <exception cref="InvalidDataException">The record is not whole.</exception>
    public RestaurantData(PlayerProgressData progress, SerializableRestaurantData record, RestaurantSO content)
    {
        this.progress = progress;
        this.content = content;

        // A newer version may hold more than this one has. Its extra entries are dropped, and the save is kept as it was read.
        var difficulties = Saved.Required(record.Difficulties, "the stars of a restaurant");
        difficulties = difficulties[..Math.Min(difficulties.Length, content.Levels.Length)];
        if (record.Attempts is not { } attempts || attempts.Length < difficulties.Length)
            throw new InvalidDataException("The save lacks the attempts of a level.");
        if (record.FarmLevel is not [var farmIndex, var farmDifficulty, ..])
            throw new InvalidDataException("The save lacks the farm level of a restaurant.");

        var tries = Owned.Read(attempts[..difficulties.Length], $"attempts of {content.Name}");
        levels.AddRange(difficulties.Select((difficulty, i) => new LevelData(LevelData.Fit(difficulty), tries[i])));
        if (difficulties.Count(difficulty => LevelData.Fit(difficulty) != difficulty) is > 0 and var unfit)
            Saved.Mend($"{unfit} saved star counts of {content.Name} are out of range, and are read as the nearest within it.");
        zones.AddRange(Entries(record.Zones, "zones").Take(content.Zones.Length).Select(zone => new ZoneData(zone)));
        decoData.AddRange(Entries(record.Decorations, "decorations").Take(content.Deco.Length).Select(deco => new DecoData(deco)));
        taskData.AddRange(Entries(record.Tasks, "tasks").Take(content.Task.Length).Select(task => new TaskData(task.Complete)));
        RestaurantUpgraded = record.RestaurantUpgraded;
        farmLevel = new FarmLevel(farmIndex, farmDifficulty);
        usedKeys = Owned.Read(record.UsedKeys, $"keys used in {content.Name}");

        // A reward whose popup was still open has not been paid, so it is offered again.
        if (record.FullRestaurantReward == RESTAURANT_REWARD.GIVEN)
            FullRestaurantReward = RESTAURANT_REWARD.GIVEN;

        UpdateRestaurantData(content, unlockLevels: false);
    }

    public IReadOnlyList<DecoData> DecoData => decoData;

    /// <summary>The state of the reward for finishing every task.</summary>
    public RESTAURANT_REWARD FullRestaurantReward { get; set; }

    public void SyncDataWithScriptables(RestaurantSO restaurant)
    {
        content = restaurant;
        restaurant.SetRestaurantData(this);
    }

    /// <summary>Grows the record to match its content, then recomputes what is derived from the stars.</summary>
    public void UpdateRestaurantData(RestaurantSO restaurant, bool unlockLevels)
    {
        Grow(restaurant);
        if (unlockLevels)
            UnlockUngatedLevels(restaurant);
        UpdateKeys(restaurant.Levels);
        UpdateNextKeyLevelIndex(restaurant);
        if (farmLevel.Level == -1)
            CreateNewFarmLevel();
    }

    public void CompleteTask(int decoIndex, int taskIndex, int taskCost)
    {
        decoData[decoIndex].CurrentState++;
        taskData[taskIndex].Complete = true;
        usedKeys = Owned.Add(usedKeys, taskCost);
        progress.CallCompleteTaskEvent();
    }

    public bool GetTaskState(int index) => index < taskData.Count && taskData[index].Complete;

    public void UpdateDecoLevel(int index, int level)
    {
        decoData[index].CurrentLevel = level;
        progress.CallChangeDecoEvent();
    }

    public int GetDecoLevel(int index) => decoData[index].CurrentLevel;

    public int GetDecoState(int index) => decoData[index].CurrentState;

    public SerializableRestaurantData Serialize() => new()
    {
        Zones = [.. zones.Select(zone => zone.Serialize())],
        Decorations = [.. decoData.Select(deco => deco.Serialize())],
        Tasks = [.. taskData.Select(task => task.Serialize())],
        Difficulties = [.. levels.Select(level => level.LevelDifficulty)],
        Attempts = [.. levels.Select(level => level.Attempts)],
        RestaurantUpgraded = RestaurantUpgraded,
        FarmLevel = [farmLevel.Level, farmLevel.Difficulty],
        FullRestaurantReward = FullRestaurantReward,
        UsedKeys = usedKeys,
    };

    private void Grow(RestaurantSO restaurant)
    {
        levels.GrowTo(restaurant.Levels.Length, _ => new LevelData());
        foreach (var (zone, zoneContent) in zones.Zip(restaurant.Zones))
            zone.UpdateZone(zoneContent);
        zones.GrowTo(restaurant.Zones.Length, i => new ZoneData(restaurant.Zones[i]));
        decoData.GrowTo(restaurant.Deco.Length, _ => new DecoData());
        taskData.GrowTo(restaurant.Task.Length, _ => new TaskData());
    }

    private static IEnumerable<T> Entries<T>(T?[]? list, string what) where T : class =>
        Saved.Required(list, $"the {what} of a restaurant").Select(entry => Saved.Required(entry, $"one of the {what} of a restaurant"));
}
