using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Events.Roads;

/// <summary>The configuration of a road event: when it runs, in local time, and how its levels and final reward are tuned.</summary>
public sealed record PlayFabFoodTruck
{
    public PlayFabFoodTruck()
    {
    }

    /// <summary>Exports a road as it is authored.</summary>
    public PlayFabFoodTruck(FoodTruckLevels road, DateTime start, DateTime end)
    {
        FoodTruckType = road.FoodTruckType;
        StartDate = new(start);
        EndDate = new(end);
        Levels = [.. road.Levels.Select(level => level.AsRemoteLevel())];
        FinishReward = road.FinishReward.AsRewardArray();
    }

    [JsonPropertyName("foodTruckType")] public FoodTruckLevels.FOODTRUCK_TYPE FoodTruckType { get; init; }
    [JsonPropertyName("startDate")] public SerializableDateTime StartDate { get; init; } = new();
    [JsonPropertyName("endDate")] public SerializableDateTime EndDate { get; init; } = new();
    [JsonPropertyName("levels")] public RemoteLevel[]? Levels { get; init; }
    [JsonPropertyName("finishReward")] public int[]? FinishReward { get; init; }
}
