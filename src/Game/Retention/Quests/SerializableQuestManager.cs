/*
 * Defines what is saved of the daily quests: the day, the number done and the current quest.
 * DailyQuestManager.Serialize writes it, and the manager's constructor ignores it when the day
 * differs from today.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Retention.Quests;

public sealed record SerializableQuestManager(
    [property: JsonPropertyName("cqd")] int QuestsDone,
    [property: JsonPropertyName("day")] int Day,
    [property: JsonPropertyName("cq")] SerializableQuest? CurrentQuest)
{
    /// <summary>A video has doubled the finished quest's reward, which is not claimed yet.</summary>
    [JsonPropertyName("dr"), AddedLater, Flag] public bool Doubled { get; init; }
}

public sealed record SerializableQuest
{
    /// <summary>
    /// Stored in TotalProgress to mark an empty slot; the constructor then leaves CurrentQuest
    /// null.
    /// </summary>
    public const int NoQuest = -1;

    [JsonPropertyName("obj")] public QUEST_OBJECTIVE Objective { get; init; }
    [JsonPropertyName("cP")] public int CurrentProgress { get; init; }

    /// <summary>The target, or <see cref="NoQuest"/>.</summary>
    [JsonPropertyName("tP")] public int TotalProgress { get; init; }

    /// <summary>
    /// Its meaning follows Objective: a key count, a customer id or an ingredient's zone index.
    /// </summary>
    [JsonPropertyName("rV")] public int ReferenceValue { get; init; }
    [JsonPropertyName("tW")] public int TargetWorld { get; init; }
    [JsonPropertyName("tR")] public int TargetRestaurant { get; init; }
    [JsonPropertyName("pT")] public PlateType PlateType { get; init; }
}
