namespace SkilletStreet.Game.Events.Festival;

/// <summary>The player's state of the food festival. Groups advance in any order, and the levels passed earn the rewards.</summary>
public sealed class FoodFestivalData
{
    private readonly PlayerProgressData progress;
    private readonly GameController game;

    public FoodFestivalData(PlayerProgressData progress, GameController game, SerializableFoodFestivalData? record = null)
    {
        this.progress = progress;
        this.game = game;
        if (record is not { Levels: { } levels, RewardsGiven: { } given, StartDate: { } start, EndDate: { } end })
            return;

        Levels = Owned.Read([.. levels], "levels passed in the festival's groups");
        RewardsGiven = [.. given];
        StartDate = start.ToDateTime();
        EndDate = end.ToDateTime();
        Json = record.Json ?? "";
        IsNew = record.IsNew;
    }

    /// <summary>The passed levels that each reward takes.</summary>
    public static IReadOnlyList<int> LevelsForReward { get; } = [5, 10, 15];

    public Signal<bool> OnPassCurrentLevel { get; } = new();

    /// <summary>The levels passed in each group.</summary>
    public int[] Levels { get; private set; } = [];

    public bool[] RewardsGiven { get; private set; } = [];
    public DateTime StartDate { get; private set; } = DateTime.MaxValue;
    public DateTime EndDate { get; private set; } = DateTime.MinValue;

    /// <summary>The configuration that opened the festival, kept so that a load can apply it again.</summary>
    public string Json { get; private set; } = "";

    /// <summary>The player has yet to accept its explanation.</summary>
    public bool IsNew { get; private set; } = true;

    public FoodFestivalSO FoodFestivalSO => game.FoodFestival;

    public bool IsUnlocked() => progress.DidUnlockEventMaps();

    public bool IsFinished() => !RewardsGiven.Contains(false);

    public bool IsAvailable()
    {
        var now = game.GetTimeWithLocalZoneOffset();
        return IsUnlocked() && !IsFinished() && FoodFestivalSO.ConfiguredRemotely != STATE.NONE && StartDate < now && now < EndDate;
    }

    /// <summary>Takes a configuration that the content has accepted. The same dates keep the progress; others start over.</summary>
    public void Init(PlayFabFoodFestival configuration)
    {
        if (!SameStartEndDate(configuration))
            ApplyFoodFestivalData(configuration);
        else
        {
            // An update in mid-festival may have added a group: the kept counts stay, and the new group starts at none.
            Levels = Saved.Fitted(Levels, FoodFestivalSO.FoodFestivalLevels.Length);
            RewardsGiven = Saved.Fitted(RewardsGiven, FoodFestivalSO.Rewards.Length);
        }

        Json = SaveJson.Write(configuration);
    }

    public void ApplyKeptConfiguration()
    {
        if (EventConfiguration.ReadKept<PlayFabFoodFestival>(Json) is { } kept)
            FoodFestivalSO.RemoteConfig(kept, STATE.LOCAL);
    }

    public void NewPanelAccepted() => IsNew = false;

    public void PassLevel(int group)
    {
        Levels[group] = Owned.Add(Levels[group], 1);
        OnPassCurrentLevel.Raise(true);
    }

    public int GetCompletedLevels() => Owned.Fit(Levels.Sum(passed => (long)passed));

    public float GetPercentCompleted() => (float)GetCompletedLevels() / FoodFestivalSO.GetNumberOfLevels();

    public float GetPercentCompletedBefore() => (GetCompletedLevels() - 1f) / FoodFestivalSO.GetNumberOfLevels();

    public int GetLevelIndex(LevelDifficultySO level) => FoodFestivalSO.GetLevelIndex(level);

    /// <summary>The next level of the first group that is not complete, or (-1, -1).</summary>
    public (int Group, int Level) GetFirstPlayableLevel()
    {
        foreach (var (index, (passed, group)) in Levels.Zip(FoodFestivalSO.FoodFestivalLevels).Index())
        {
            if (passed < group.Levels.Length)
                return (index, passed);
        }

        return (-1, -1);
    }

    /// <summary>The reward that is earned but not given, or -1. It is the one that <see cref="RewardGiven"/> marks.</summary>
    public int CheckGiveReward()
    {
        int next = GetNumOfRewardsGiven();
        int reward = next < Math.Min(RewardsGiven.Length, LevelsForReward.Count) && GetCompletedLevels() >= LevelsForReward[next] ? next : -1;
        Log.Debug($"Food festival reward to give: {reward}");
        return reward;
    }

    public void RewardGiven()
    {
        if (!IsFinished())
            RewardsGiven[GetNumOfRewardsGiven()] = true;
    }

    public int GetNumOfRewardsGiven() => RewardsGiven.TakeWhile(given => given).Count();

    public SerializableFoodFestivalData Serialize(bool local) => new()
    {
        Levels = [.. Levels],
        RewardsGiven = [.. RewardsGiven],
        StartDate = new(StartDate),
        EndDate = new(EndDate),
        Json = local ? Json : "",
        IsNew = IsNew,
    };

    private bool SameStartEndDate(PlayFabFoodFestival configuration) =>
        configuration.StartDate.ToDateTime() == StartDate && configuration.EndDate.ToDateTime() == EndDate;

    private void ApplyFoodFestivalData(PlayFabFoodFestival configuration)
    {
        Levels = new int[FoodFestivalSO.FoodFestivalLevels.Length];
        RewardsGiven = new bool[FoodFestivalSO.Rewards.Length];
        StartDate = configuration.StartDate.ToDateTime();
        EndDate = configuration.EndDate.ToDateTime();
        IsNew = true;
    }
}
