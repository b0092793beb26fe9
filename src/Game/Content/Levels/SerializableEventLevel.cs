/*
 * Holds one event level under short JSON keys. The Within bounds take effect only when the text is
 * read with options that run WithinAttribute.Enforce; on the arrays they apply to each entry, and
 * MaxCount limits the length.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Content.Levels;

public sealed record SerializableEventLevel
{
    [JsonPropertyName("t"), Within(0, 9)] public int Type { get; init; }
    [JsonPropertyName("p")] public bool PlateLevel { get; init; }
    [JsonPropertyName("w"), Within(0, 99)] public int World { get; init; }
    [JsonPropertyName("r"), Within(0, 99)] public int Restaurant { get; init; }
    [JsonPropertyName("rw"), Within(0, 10_000, MaxCount = 32)] public int[]? Reward { get; init; }
    [JsonPropertyName("to"), Within(0, 99, MaxCount = 64)] public int[]? ToolLevels { get; init; }
    [JsonPropertyName("i"), Within(0, 99, MaxCount = 64)] public int[]? IngredientLevels { get; init; }
}
