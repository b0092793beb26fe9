/*
 * Forms the root of the stored player record, which SaveJson writes and WholeSave reads back. On
 * reading, each key must be present unless it is left out when null, and a part that is there is
 * checked in the same way down to its own parts. ContentFit then uses the version and the session
 * count to decide how strictly to judge the rest. A new key must therefore be marked AddedLater or
 * left out when null, or older saves stop loading.
 */
using System.Text.Json.Serialization;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Shop.Seasons;

namespace SkilletStreet.Game.Core.Saving.Records;

/// <summary>Everything about the player but progress and achievements, which are stored on their own.</summary>
public sealed record SerializablePlayerSaveData
{
    /// <summary>
    /// Null is allowed by the type, but WholeSave refuses a save whose part is null, so the writer
    /// has to fill it.
    /// </summary>
    [JsonPropertyName("i")] public SerializablePlayerInventoryData? Inventory { get; init; }
    [JsonPropertyName("e")] public SerializablePlayerEnergyData? Energy { get; init; }
    [JsonPropertyName("s")] public SerializablePlayerSettingsData? Settings { get; init; }
    [JsonPropertyName("c")] public SerializablePlayerCakesData? Cakes { get; init; }
    [JsonPropertyName("d")] public SerializablePlayerDailyRewardData? DailyReward { get; init; }
    [JsonPropertyName("p")] public SerializablePlayerStarterPackData? StarterPack { get; init; }
    [JsonPropertyName("g")] public SerializableGameEvent? GameEvent { get; init; }
    [JsonPropertyName("b")] public SerializableSeasonalBundle? SeasonalBundle { get; init; }
    [JsonPropertyName("y")] public SerializablePiggyBank? PiggyBank { get; init; }
    [JsonPropertyName("q")] public SerializableQuestManager? Quests { get; init; }
    /// <summary>
    /// Shares its record type with SeasonalEvent; only the keys "ft" and "sd" tell the two apart.
    /// </summary>
    [JsonPropertyName("ft")] public SerializableFoodTruck? FoodTruck { get; init; }
    [JsonPropertyName("ff")] public SerializableFoodFestivalData? FoodFestival { get; init; }
    [JsonPropertyName("sd")] public SerializableFoodTruck? SeasonalEvent { get; init; }
    [JsonPropertyName("t")] public PURCHASER_TYPE PurchaserType { get; init; }
    /// <summary>
    /// WholeSave does not check strings for null, so SaveVersion.Of does it: "1.2.0" passes, while
    /// null, "1.2" and "1.02.0" throw.
    /// </summary>
    [JsonPropertyName("v")] public string? Version { get; init; }
    /// <summary>
    /// Zero is accepted only with an empty list of worlds and no achievements, which marks a new
    /// player; with anything more, ContentFit refuses the save.
    /// </summary>
    [JsonPropertyName("n")] public int NumberOfSessions { get; init; }
    [JsonPropertyName("h"), Flag] public bool FirstPurchase { get; init; }
    [JsonPropertyName("z")] public SerializablePlayerSubscriptionData? Subscription { get; init; }
    [JsonPropertyName("w")] public int RewardedsSeen { get; init; }
    [JsonPropertyName("x")] public int InterstitialsSeen { get; init; }
    [JsonPropertyName("j"), Flag] public bool FirstDailyCoinReward { get; init; }
    [JsonPropertyName("da")] public SerializableDateTime? LastHardCurrencyVideoReward { get; init; }
    [JsonPropertyName("db")] public SerializableDateTime? LastCoinVideoReward { get; init; }
    [JsonPropertyName("lp")] public SerializableDateTime? LastPlayedDate { get; init; }

    /// <summary>
    /// The ignore condition also tells WholeSave that the key may be absent. Without it a null
    /// would be written, and the save refused when read.
    /// </summary>
    [JsonPropertyName("wb"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SerializablePlayerWelcomeBackData? WelcomeBack { get; init; }

    [JsonPropertyName("lpi"), Flag] public bool LastPlayedDateFromInternet { get; init; }
    [JsonPropertyName("ftb"), Flag] public bool FirstTimeBurn { get; init; }
    [JsonPropertyName("ftg"), Flag] public bool FirstTimeGarbage { get; init; }
    [JsonPropertyName("flt"), Flag] public bool FirstLoseTime { get; init; }
    [JsonPropertyName("fls"), Flag] public bool FirstLoseSecondChance { get; init; }

    /// <summary>
    /// May be absent as a whole, but once present it must hold a date: {"d":null} is refused.
    /// </summary>
    [JsonPropertyName("rd"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SerializablePlayerRateData? Rate { get; init; }

    /// <summary>The store's names of the purchases credited so far, so that one reported again is not paid twice.</summary>
    [JsonPropertyName("pc"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string[]? CreditedPurchases { get; init; }
}
