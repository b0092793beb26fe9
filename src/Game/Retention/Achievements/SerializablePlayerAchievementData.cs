/*
 * The saved form of the achievement progress, which PlayerAchievementData reads and writes. The
 * short keys are what stands in the save, so properties can be renamed but keys cannot without
 * losing stored values.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>
/// A missing array is read as a player with no progress yet.
/// </summary>
public sealed record SerializablePlayerAchievementData(
    [property: JsonPropertyName("l")] int LastDayAchievement,
    [property: JsonPropertyName("a")] SerializableAchievementData?[]? Achievements);

public sealed record SerializableAchievementData
{
    [JsonPropertyName("a")] public AchievementType AchievementType { get; init; }
    [JsonPropertyName("p")] public PlateType PlateType { get; init; }
    [JsonPropertyName("w")] public int WinStarsWorld { get; init; }
    [JsonPropertyName("q")] public int CurrentQuantity { get; init; }
    [JsonPropertyName("l")] public int CurrentLevel { get; init; }
    [JsonPropertyName("s"), Flag] public bool AchievementShown { get; init; }
}
