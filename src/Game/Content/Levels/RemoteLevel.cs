using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SkilletStreet.Game.Content.Levels;

/// <summary>
/// A step's tuning as the backend and the event configurations carry it. The bounds are a sane envelope around the shipped
/// steps, within which any step still ends in a few minutes; a record read outside them is refused whole, and the step keeps its
/// own. Records made in code are held only to the limits of play.
/// </summary>
public sealed record RemoteLevel
{
    [JsonPropertyName("rs"), Within(0, 99)] public int Restaurant { get; init; }
    [JsonPropertyName("lvl"), Within(0, 999)] public int Level { get; init; }
    [JsonPropertyName("df"), Within(0, 9)] public int Difficulty { get; init; }
    [JsonPropertyName("tl")] public bool TicketLevel { get; init; }
    [JsonPropertyName("lst"), Within(0, 10)] public float LevelStartTime { get; init; }
    [JsonPropertyName("nc"), Within(0, 40)] public int NumberCustomers { get; init; }
    [JsonPropertyName("mcc"), Within(1, LevelDifficultySO.CounterPlaces)] public int MaxConcurrentCustomers { get; init; }
    [JsonPropertyName("cms"), Within(100, 3000)] public float CustomersMovementSpeed { get; init; }
    [JsonPropertyName("cwt"), Within(5, 90)] public float CustomersWaitTime { get; init; }
    [JsonPropertyName("itp"), Within(0, 100)] public float IncreaseTimePercent { get; init; }
    [JsonPropertyName("qt"), Within(0, 12)] public float QueueTime { get; init; }
    [JsonPropertyName("t"), Within(0, 180)] public float Time { get; init; }
    [JsonPropertyName("c"), Within(0, 10_000)] public int Coins { get; init; }
    [JsonPropertyName("d"), Within(0, 200)] public int Dishes { get; init; }
    [JsonPropertyName("l"), Within(0, 100)] public int Likes { get; init; }
    [JsonPropertyName("co"), Within(0, 10_000)] public int Combos { get; init; }
    [JsonPropertyName("ccg")] public bool CustomersCantGo { get; init; }
    [JsonPropertyName("nb")] public bool NoBurn { get; init; }
    [JsonPropertyName("ng")] public bool NoGarbage { get; init; }
    [JsonPropertyName("lc"), Within(0, 10_000)] public int LevelCoins { get; init; }
    [JsonPropertyName("ld"), Within(0, 300)] public int LevelDish { get; init; }
    [JsonPropertyName("op"), Within(0, 100)] public float OnePlate { get; init; }
    [JsonPropertyName("tp"), Within(0, 100)] public float TwoPlate { get; init; }
    [JsonPropertyName("thp"), Within(0, 100)] public float ThreePlate { get; init; }
    [JsonPropertyName("mp"), Within(0, CustomerMenu.MaxPlates, MaxCount = 10)] public int[]? MaxPlates { get; init; }
    [JsonPropertyName("el")] public SerializableEventLevel? EventLevel { get; init; }

    public static RemoteLevel? FromJson(string json) => Parse<RemoteLevel>(json, "an unreadable remote level");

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

    // Named numbers are read so as to be refused by the bounds, with the rest of a faulty record.
    public static JsonSerializerOptions Options { get; } = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WithinAttribute.Enforce } },
    };

    internal static T? Parse<T>(string json, string what) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException error)
        {
            Log.Warning($"Skipped {what}: {error.Describe()}");
            return null;
        }
    }
}
