namespace SkilletStreet.Game.Events.Roads;

/// <summary>The content of one road event, the food truck or the seasonal map. Every level has an event part.</summary>
public sealed class FoodTruckLevels(FoodTruckLevels.FOODTRUCK_TYPE type, LevelDifficultySO[] levels, DailyLoginReward finishReward)
{
    public enum FOODTRUCK_TYPE
    {
        NONE,
        BASIC,
        SEASONAL,
    }

    public FOODTRUCK_TYPE FoodTruckType { get; } = type;
    public LevelDifficultySO[] Levels { get; } = EventConfiguration.AsPath(levels);
    public DailyLoginReward FinishReward { get; } = finishReward;

    /// <summary>Lasts for the run, whatever becomes of the player's data.</summary>
    public STATE ConfiguredRemotely { get; set; }

    public bool IsCheckpoint(int level) => Levels[level].EventLevel!.PlateLevel;

    /// <summary>The indices of the levels that carry a reward, in road order.</summary>
    public IEnumerable<int> RewardedLevels() => Enumerable.Range(0, Levels.Length).Where(i => Levels[i].EventLevel!.Reward is not null);

    /// <summary>Everything the road gives, as one reward vector.</summary>
    public int[] GetAllRewards() => Levels.Select(level => level.EventLevel!.Reward).OfType<DailyLoginReward>()
        .Aggregate(FinishReward.AsRewardArray(), (total, reward) => [.. total.Zip(reward.AsRewardArray(), (a, b) => a + b)]);

    /// <summary>Answers whether it was applied. A faulty configuration is logged and changes nothing.</summary>
    public bool ApplyRemoteConfig(PlayFabFoodTruck configuration, STATE source)
    {
        if (!source.Overrides(ConfiguredRemotely))
            return false;
        if (FindFault(configuration) is { } fault)
        {
            Log.Warning($"Skipped a configuration of the {FoodTruckType} road: {fault}");
            return false;
        }

        EventConfiguration.Apply(Levels, configuration.Levels!);
        CheckNewIngredients();
        FinishReward.RemoteConfig(configuration.FinishReward!);
        ConfiguredRemotely = source;
        return true;
    }

    /// <summary>Marks in each level the ingredients that no earlier level of its restaurant on the road has used.</summary>
    public void CheckNewIngredients()
    {
        var unseen = new Dictionary<RestaurantSO, bool[]>();
        foreach (var part in Levels.Select(level => level.EventLevel!))
        {
            var levels = part.IngredientLevels;
            if (!unseen.TryGetValue(part.Restaurant, out var fresh))
                unseen[part.Restaurant] = fresh = [.. levels.Select(_ => true)];
            part.NewIngredients = [.. fresh];
            for (int i = 0; i < Math.Min(levels.Length, fresh.Length); i++)
                fresh[i] &= levels[i] <= 0;
        }
    }

    private string? FindFault(PlayFabFoodTruck configuration)
    {
        if (configuration.FoodTruckType != FoodTruckType)
            return $"it is for the {configuration.FoodTruckType} road";
        if (configuration.FinishReward is null)
            return "it has no final reward";
        var kind = FoodTruckType == FOODTRUCK_TYPE.SEASONAL ? EVENT_TYPE.SEASONAL : EVENT_TYPE.FOODTRUCK;
        return EventConfiguration.FindFault(configuration.StartDate, configuration.EndDate)
            ?? EventConfiguration.FindFault(Levels, configuration.Levels, kind);
    }
}
