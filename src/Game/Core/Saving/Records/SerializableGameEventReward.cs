using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>A reward as a game event or a seasonal gift stores it.</summary>
public sealed record SerializableGameEventReward
{
    [JsonPropertyName("c")] public int Coins { get; init; }
    [JsonPropertyName("g")] public int Gems { get; init; }
    [JsonPropertyName("h")] public int Hats { get; init; }
    [JsonPropertyName("b")] public int[] Boosts { get; init; } = new int[PlayerInventoryData.PowerupKinds];
    [JsonPropertyName("k")] public int Cakes { get; init; }
    [JsonPropertyName("i")] public int InfiniteHatsTime { get; init; }

    /// <summary>The amount of a gift that holds one kind of thing, or -1 when it is empty. Of several kinds the last one counts.</summary>
    public int GetFirstReward()
    {
        int[] amounts = [Coins, Gems, Hats, .. Boosts, Cakes, InfiniteHatsTime];
        return amounts.LastOrDefault(amount => amount > 0, -1);
    }
}
