/*
 * Holds the piggy bank's saved state as an immutable record; the short JSON names are the keys in
 * the save, so changing one leaves its stored value unread.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Retention.Piggy;

public sealed record SerializablePiggyBank
{
    [JsonPropertyName("cA")] public int CurrentAmount { get; init; }
    [JsonPropertyName("f"), Flag] public bool IsFree { get; init; }
    [JsonPropertyName("e"), Flag] public bool Enabled { get; init; }
    [JsonPropertyName("t"), Flag] public bool HasDoneTutorial { get; init; }
    [JsonPropertyName("l"), Flag] public bool LockedDate { get; init; }

    /// <summary>The number of a <see cref="SerializableDateTime"/>, stored bare.</summary>
    [JsonPropertyName("r")] public long ResetDate { get; init; }
}
