/*
 * Carries a festival's state to and from JSON under one-letter keys, which stay the same if a
 * property is renamed. Readers must allow for null in every member but IsNew.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Events.Festival;

public sealed record SerializableFoodFestivalData
{
    [JsonPropertyName("l")] public int[]? Levels { get; init; }
    [JsonPropertyName("r")] public bool[]? RewardsGiven { get; init; }
    [JsonPropertyName("s")] public SerializableDateTime? StartDate { get; init; }
    [JsonPropertyName("e")] public SerializableDateTime? EndDate { get; init; }
    [JsonPropertyName("j")] public string? Json { get; init; }
    [JsonPropertyName("n"), Flag] public bool IsNew { get; init; }
}
