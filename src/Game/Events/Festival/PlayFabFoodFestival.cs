using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Events.Festival;

/// <summary>The configuration of a festival: when it runs, in local time, and how its levels and rewards are tuned.</summary>
public sealed record PlayFabFoodFestival
{
    public PlayFabFoodFestival()
    {
    }

    /// <summary>Exports the festival as it is authored.</summary>
    public PlayFabFoodFestival(FoodFestivalSO festival, DateTime start, DateTime end)
    {
        StartDate = new(start);
        EndDate = new(end);
        Levels = festival.GetRemoteLevels();
        Rewards = new(festival.GetRewardMatrix());
    }

    [JsonPropertyName("startDate")] public SerializableDateTime StartDate { get; init; } = new();
    [JsonPropertyName("endDate")] public SerializableDateTime EndDate { get; init; } = new();

    /// <summary>Group after group.</summary>
    [JsonPropertyName("levels")] public RemoteLevel[]? Levels { get; init; }

    [JsonPropertyName("rewards")] public SerializableIntMatrix? Rewards { get; init; }
}
