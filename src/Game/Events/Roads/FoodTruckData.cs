namespace SkilletStreet.Game.Events.Roads;

/// <summary>The player's state of one road event: levels played strictly in order, within a window of local time.</summary>
public sealed partial class FoodTruckData
{
    private readonly PlayerProgressData progress;
    private readonly GameController game;

    public FoodTruckData(PlayerProgressData progress, GameController game, SerializableFoodTruck? record = null)
    {
        this.progress = progress;
        this.game = game;
        if (record is not { GivenReward: { } given, StartDate: { } start, EndDate: { } end, Json: { } json })
        {
            if (record is not null)
                Saved.Mend("A saved road event is not whole, and starts afresh.");
            return;
        }

        FoodtruckType = record.FoodtruckType;
        CurrentLevel = Owned.Read(record.CurrentLevel, "level of the road", EventLevels.Levels.Length);
        GivenReward = [.. given];
        Attempts = Owned.Read(record.Attempts ?? new int[EventLevels.Levels.Length], "attempts of the road");
        StartDate = start.ToDateTime();
        EndDate = end.ToDateTime();
        // Past the last level there is nothing to play, whatever the record says.
        Finished = record.Finished || CurrentLevel == EventLevels.Levels.Length;
        IsNew = record.IsNew;
        FinalRewardGiven = record.FinalRewardGiven;
        Json = json;
    }

    public FoodTruckLevels.FOODTRUCK_TYPE FoodtruckType { get; private set; }
    public DateTime StartDate { get; private set; }
    public DateTime EndDate { get; private set; }

    /// <summary>One entry per level that has a reward, not per level.</summary>
    public bool[] GivenReward { get; private set; } = [];

    public bool FinalRewardGiven { get; set; } = true;

    /// <summary>The player has yet to accept its explanation.</summary>
    public bool IsNew { get; set; }

    /// <summary>The configuration that opened the event, kept so that a load can apply it again.</summary>
    public string Json { get; private set; } = "";

    public FoodTruckLevels EventLevels => IsSeasonal ? game.SeasonalEvent : game.FoodTruck;

    public bool IsSeasonal => FoodtruckType == FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL;

    /// <summary>The start date is the eve of the first day.</summary>
    public bool BeganInDecember => StartDate is { Month: 11, Day: 30 } or { Month: 12, Day: < 31 };

    /// <summary>An update in mid-period may have laid a road of another length, or with other gifts.</summary>
    private bool FitsTheRoad => Attempts.Length == EventLevels.Levels.Length && GivenReward.Length == EventLevels.RewardedLevels().Count();

    public bool IsUnlocked() => progress.DidUnlockEventMaps();

    public bool IsAvailable() => IsUnlocked() && IsButtonAvailable();

    /// <summary>The event is running, though it may still be locked for this player.</summary>
    public bool IsButtonAvailable()
    {
        var now = game.GetTimeWithLocalZoneOffset();
        return EventLevels.ConfiguredRemotely != STATE.NONE && StartDate < now && now < EndDate;
    }

    /// <summary>Takes a configuration that the road has accepted. The same dates keep the progress, and other dates start over.</summary>
    public void SetFoodTruckData(PlayFabFoodTruck configuration)
    {
        if (!SameStartEndDate(configuration) || !FitsTheRoad)
            ApplyFoodTruckData(configuration);
        Json = SaveJson.Write(configuration);
    }

    public void ApplyKeptConfiguration()
    {
        if (EventConfiguration.ReadKept<PlayFabFoodTruck>(Json) is { } kept)
            EventLevels.ApplyRemoteConfig(kept, STATE.LOCAL);
    }

    /// <summary>The first passed level whose reward is still to be claimed, or -1.</summary>
    public int CheckGiveReward() => EventLevels.RewardedLevels().Zip(GivenReward, (level, given) => given ? -1 : level)
        .FirstOrDefault(level => level >= 0 && level < CurrentLevel, -1);

    public bool IsRewardGiven(int level) => EventLevels.RewardedLevels().Zip(GivenReward).Contains((level, true));

    public void RewardGiven()
    {
        if (Array.IndexOf(GivenReward, false) is >= 0 and var next)
            GivenReward[next] = true;
    }

    public SerializableFoodTruck Serialize(bool local) => new()
    {
        CurrentLevel = CurrentLevel,
        StartDate = new(StartDate),
        EndDate = new(EndDate),
        GivenReward = [.. GivenReward],
        Attempts = [.. Attempts],
        Finished = Finished,
        IsNew = IsNew,
        FinalRewardGiven = FinalRewardGiven,
        Json = local ? Json : "",
        FoodtruckType = FoodtruckType,
    };

    private bool SameStartEndDate(PlayFabFoodTruck configuration) =>
        configuration.StartDate.ToDateTime() == StartDate && configuration.EndDate.ToDateTime() == EndDate;

    private void ApplyFoodTruckData(PlayFabFoodTruck configuration)
    {
        FoodtruckType = configuration.FoodTruckType;
        StartDate = configuration.StartDate.ToDateTime();
        EndDate = configuration.EndDate.ToDateTime();
        GivenReward = new bool[EventLevels.RewardedLevels().Count()];
        Attempts = new int[EventLevels.Levels.Length];
        CurrentLevel = 0;
        TrueCurrentLevel = 0;
        IsNew = true;
        Finished = false;
        FinalRewardGiven = false;
        ResetLevelBeforeLosing();
    }
}
