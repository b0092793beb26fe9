namespace SkilletStreet.Game.Events.Festival;

/// <summary>The content of the food festival: a row of levels for each of its restaurants, and its rewards.</summary>
public sealed class FoodFestivalSO(FoodFestivalSO.FoodFestivalLevelDifficultySO[] groups, DailyLoginReward[] rewards)
{
    /// <summary>The levels of one restaurant in playing order. Each has an event part.</summary>
    public sealed class FoodFestivalLevelDifficultySO(LevelDifficultySO[] levels)
    {
        public LevelDifficultySO[] Levels { get; } = EventConfiguration.AsPath(levels);
    }

    public const int GroupSize = 5;

    private readonly LevelDifficultySO[] allLevels = [.. groups.SelectMany(group => group.Levels)];

    public FoodFestivalLevelDifficultySO[] FoodFestivalLevels { get; } = groups;
    public DailyLoginReward[] Rewards { get; } = rewards;

    /// <summary>Lasts for the run, whatever becomes of the player's data.</summary>
    public STATE ConfiguredRemotely { get; private set; }

    public int GetNumberOfLevels() => allLevels.Length;

    /// <summary>The position of a level within its group, or 0 when it is in none.</summary>
    public int GetLevelIndex(LevelDifficultySO level) =>
        FoodFestivalLevels.Select(group => Array.IndexOf(group.Levels, level)).FirstOrDefault(index => index >= 0);

    public RemoteLevel[] GetRemoteLevels() => [.. allLevels.Select(level => level.AsRemoteLevel())];

    public int[][] GetRewardMatrix() => [.. Rewards.Select(reward => reward.AsRewardArray())];

    /// <summary>Answers whether it was applied. A faulty configuration is logged and changes nothing.</summary>
    public bool RemoteConfig(PlayFabFoodFestival configuration, STATE source)
    {
        if (!source.Overrides(ConfiguredRemotely))
            return false;
        if (FindFault(configuration) is { } fault)
        {
            Log.Warning($"Skipped a configuration of the food festival: {fault}");
            return false;
        }

        EventConfiguration.Apply(allLevels, configuration.Levels!);
        foreach (var (reward, amounts) in Rewards.Zip(configuration.Rewards!.ToMatrix()))
            reward.RemoteConfig(amounts);
        ConfiguredRemotely = source;
        return true;
    }

    private string? FindFault(PlayFabFoodFestival configuration)
    {
        if (configuration.Rewards?.Rows is not { } rows || rows.Length < Rewards.Length || rows.Any(row => row?.Values is null))
            return $"it must list {Rewards.Length} rewards";
        return EventConfiguration.FindFault(configuration.StartDate, configuration.EndDate)
            ?? EventConfiguration.FindFault(allLevels, configuration.Levels, EVENT_TYPE.FOOD_FESTIVAL);
    }
}
