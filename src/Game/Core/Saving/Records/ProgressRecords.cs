/*
 * Holds the stored progress as a tree of worlds, restaurants and their zones, decorations, tasks
 * and levels. WholeSave reads it and refuses a missing key or a null at any depth, although the
 * types allow null. ContentFit then compares list lengths with the content, which is what keeps
 * the positions meaningful.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

// Every list is positional: entry i belongs to entry i of the content, which may therefore only grow at its end.

public sealed record SerializablePlayerProgressData([property: JsonPropertyName("w")] SerializableWorldData?[]? Worlds);

public sealed record SerializableWorldData
{
    [JsonPropertyName("c")] public int Coins { get; init; }
    [JsonPropertyName("r")] public SerializableRestaurantData?[]? Restaurants { get; init; }
    [JsonPropertyName("w"), Flag] public bool CompletedWorld { get; init; }
}

public sealed record SerializableRestaurantData
{
    [JsonPropertyName("z")] public SerializableZoneData?[]? Zones { get; init; }
    [JsonPropertyName("dd")] public SerializableDecoData?[]? Decorations { get; init; }
    [JsonPropertyName("td")] public SerializableTaskData?[]? Tasks { get; init; }
    /// <summary>
    /// Entry i here and entry i of Attempts belong to the same level, so ContentFit holds both
    /// lists to the number of levels.
    /// </summary>
    [JsonPropertyName("d")] public LEVEL_DIFFICULTY[]? Difficulties { get; init; }
    [JsonPropertyName("a")] public int[]? Attempts { get; init; }
    [JsonPropertyName("u"), Flag] public bool RestaurantUpgraded { get; init; }
    [JsonPropertyName("f")] public int[]? FarmLevel { get; init; }
    [JsonPropertyName("r")] public RestaurantData.RESTAURANT_REWARD FullRestaurantReward { get; init; }
    [JsonPropertyName("uk")] public int UsedKeys { get; init; }
}

/// <summary>
/// The property: target puts the key on the generated property; without it the attribute would
/// apply to the constructor parameter.
/// </summary>
public sealed record SerializableZoneData(
    [property: JsonPropertyName("p")] SerializablePlateData? Plate,
    [property: JsonPropertyName("t")] int[]? Tools);

public sealed record SerializablePlateData(
    [property: JsonPropertyName("t")] int Tool,
    [property: JsonPropertyName("i")] int[]? Ingredients);

public sealed record SerializableDecoData(
    [property: JsonPropertyName("cl")] int CurrentLevel,
    [property: JsonPropertyName("cs")] int CurrentState);

public sealed record SerializableTaskData([property: JsonPropertyName("c"), Flag] bool Complete);
