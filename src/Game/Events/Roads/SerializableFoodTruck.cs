/*
 * Carries a road's progress to and from JSON under one-letter keys. The keys are the stored
 * format: after a letter is changed, older data no longer fills that property, which is left at
 * its default, null for the nullable ones.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Events.Roads;

public sealed record SerializableFoodTruck
{
    [JsonPropertyName("c")] public int CurrentLevel { get; init; }
    [JsonPropertyName("s")] public SerializableDateTime? StartDate { get; init; }
    [JsonPropertyName("e")] public SerializableDateTime? EndDate { get; init; }
    [JsonPropertyName("g"), Flag] public bool[]? GivenReward { get; init; }
    [JsonPropertyName("a")] public int[]? Attempts { get; init; }
    [JsonPropertyName("f"), Flag] public bool Finished { get; init; }
    [JsonPropertyName("n"), Flag] public bool IsNew { get; init; }
    [JsonPropertyName("r"), Flag] public bool FinalRewardGiven { get; init; }
    [JsonPropertyName("j")] public string? Json { get; init; }
    [JsonPropertyName("t")] public FoodTruckLevels.FOODTRUCK_TYPE FoodtruckType { get; init; }
}
