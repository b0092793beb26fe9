using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Content.Levels;

/// <summary>A step's tuning as the backend and the event configurations carry it.</summary>
public sealed record RemoteLevel
{
    [JsonPropertyName("rs")] public int Restaurant { get; init; }
    [JsonPropertyName("lvl")] public int Level { get; init; }
    [JsonPropertyName("df")] public int Difficulty { get; init; }
    [JsonPropertyName("tl")] public bool TicketLevel { get; init; }
    [JsonPropertyName("lst")] public float LevelStartTime { get; init; }
    [JsonPropertyName("nc")] public int NumberCustomers { get; init; }
    [JsonPropertyName("mcc")] public int MaxConcurrentCustomers { get; init; }
    [JsonPropertyName("cms")] public float CustomersMovementSpeed { get; init; }
    [JsonPropertyName("cwt")] public float CustomersWaitTime { get; init; }
    [JsonPropertyName("itp")] public float IncreaseTimePercent { get; init; }
    [JsonPropertyName("qt")] public float QueueTime { get; init; }
    [JsonPropertyName("t")] public float Time { get; init; }
    [JsonPropertyName("c")] public int Coins { get; init; }
    [JsonPropertyName("d")] public int Dishes { get; init; }
    [JsonPropertyName("l")] public int Likes { get; init; }
    [JsonPropertyName("co")] public int Combos { get; init; }
    [JsonPropertyName("ccg")] public bool CustomersCantGo { get; init; }
    [JsonPropertyName("nb")] public bool NoBurn { get; init; }
    [JsonPropertyName("ng")] public bool NoGarbage { get; init; }
    [JsonPropertyName("lc")] public int LevelCoins { get; init; }
    [JsonPropertyName("ld")] public int LevelDish { get; init; }
    [JsonPropertyName("op")] public float OnePlate { get; init; }
    [JsonPropertyName("tp")] public float TwoPlate { get; init; }
    [JsonPropertyName("thp")] public float ThreePlate { get; init; }
    [JsonPropertyName("mp")] public int[]? MaxPlates { get; init; }
    [JsonPropertyName("el")] public SerializableEventLevel? EventLevel { get; init; }

    public static RemoteLevel? FromJson(string json) => Parse<RemoteLevel>(json);

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>Tunes the step of <paramref name="world"/> that this record names. A faulty record is logged and skipped.</summary>
    public bool ApplyTo(WorldSettingsSO world)
    {
        var level = world.Restaurants.ElementAtOrDefault(Restaurant)?.Levels.ElementAtOrDefault(Level);
        if (level?.LevelDifficulty.ElementAtOrDefault(Difficulty) is { } step)
            return step.ApplyRemoteLevel(this);
        Log.Warning($"Skipped a remote level: there is no restaurant {Restaurant}, level {Level}, step {Difficulty}");
        return false;
    }

    public override string ToString() => $"Level: {Level}\nDifficulty: {Difficulty}\nValueToAdjust: {TicketLevel}";

    internal static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Skipped unreadable remote levels: {error.Message}");
            return null;
        }
    }
}
