using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Content.Levels;

public sealed record SerializableEventLevel
{
    [JsonPropertyName("t")] public int Type { get; init; }
    [JsonPropertyName("p")] public bool PlateLevel { get; init; }
    [JsonPropertyName("w")] public int World { get; init; }
    [JsonPropertyName("r")] public int Restaurant { get; init; }
    [JsonPropertyName("rw")] public int[]? Reward { get; init; }
    [JsonPropertyName("to")] public int[]? ToolLevels { get; init; }
    [JsonPropertyName("i")] public int[]? IngredientLevels { get; init; }
}
