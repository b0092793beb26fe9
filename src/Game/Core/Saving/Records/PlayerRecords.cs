using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

// A member is nullable where a save may lack it; the tree then starts that part afresh.

public sealed record SerializablePlayerInventoryData
{
    [JsonPropertyName("g")] public int Gems { get; init; }
    [JsonPropertyName("p")] public int[]? Powerups { get; init; }
    [JsonPropertyName("c")] public int Cakes { get; init; }
}

public sealed record SerializablePlayerEnergyData
{
    [JsonPropertyName("c")] public int CurrentEnergy { get; init; }
    [JsonPropertyName("e")] public SerializableDateTime? EnergyTime { get; init; }
    [JsonPropertyName("i")] public SerializableDateTime? InfiniteEnergyTimeLimit { get; init; }
    [JsonPropertyName("d")] public SerializableDateTime? DailyEnergyDate { get; init; }
}

public sealed record SerializablePlayerSettingsData
{
    [JsonPropertyName("m"), Flag] public bool MuteMusic { get; init; }
    [JsonPropertyName("s"), Flag] public bool MuteSFX { get; init; }
    [JsonPropertyName("f"), Flag] public bool MuteNotifications { get; init; }
    [JsonPropertyName("n"), Flag] public bool[]? NewMuteNotifications { get; init; }
    [JsonPropertyName("l")] public SystemLanguage Language { get; init; }
}

public sealed record SerializablePlayerCakesData
{
    [JsonPropertyName("l")] public int CakesLevel { get; init; }
    [JsonPropertyName("t")] public SerializableDateTime? CakeLastTime { get; init; }
}

public sealed record SerializablePlayerDailyRewardData
{
    [JsonPropertyName("l")] public int LastDayLogin { get; init; }
    [JsonPropertyName("t")] public int TotalRewards { get; init; }
    [JsonPropertyName("c")] public int[]? ClaimedRewardsPerDay { get; init; }

    /// <summary>The days of the week whose reward a video has doubled and that are not claimed yet, as bits: 1 the first.</summary>
    [JsonPropertyName("o"), AddedLater] public int OwedDoublings { get; init; }
}

public sealed record SerializablePlayerStarterPackData
{
    [JsonPropertyName("o")] public int Offer { get; init; } = -1;
    [JsonPropertyName("e")] public SerializableDateTime? OfferExpires { get; init; }
    [JsonPropertyName("l")] public SerializableDateTime? LastChance { get; init; }
    [JsonPropertyName("c"), Flag] public bool LastChanceShown { get; init; }
    [JsonPropertyName("p"), Flag] public bool PanelShown { get; init; }
}

public sealed record SerializablePlayerSubscriptionData
{
    [JsonPropertyName("d")] public SerializableDateTime? LastDate { get; init; }
    [JsonPropertyName("r"), Flag] public bool RewardAvailable { get; init; }
    [JsonPropertyName("q")] public int QuestResetTimes { get; init; }
}

public sealed record SerializablePlayerWelcomeBackData([property: JsonPropertyName("l")] SerializableDateTime? LastReceived)
{
    /// <summary>The gifts of the last absence that are not paid yet, as bits: 1 the first, 2 the second.</summary>
    [JsonPropertyName("o"), AddedLater] public int Owed { get; init; }

    /// <summary>The whole days of the absence that the owed gifts are for.</summary>
    [JsonPropertyName("od"), AddedLater] public int OwedDays { get; init; }
}

public sealed record SerializablePlayerRateData([property: JsonPropertyName("d")] SerializableDateTime? Date);
