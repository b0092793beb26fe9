using System.Text.Json.Serialization;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.Core.Settings;

/// <summary>
/// The game-wide numbers, from content/settings.json. The bounds beside each field are a sane envelope around the shipped value:
/// the game is known to play within them, and a data folder's settings.json that goes outside one is refused for that field.
/// </summary>
public sealed class GameSettingsSO
{
    /// <summary>A timed level sends no more customers once this few seconds are left.</summary>
    [Within(0, 30)]
    public required int CloseRestaurantTime { get; init; }

    /// <summary>Seconds within which a second tap throws food away.</summary>
    [Within(0.1, 1)]
    public required float GarbageClickTime { get; init; }

    /// <summary>Seconds after a sale in which a plate cannot be thrown away.</summary>
    [Within(0, 2)]
    public required float BlockGarbagePlateTime { get; init; }

    /// <summary>How many missing coins one gem stands in for.</summary>
    [Within(1, 1000)]
    public required float GemToCoin { get; init; }

    [Within(1, 10)]
    public required int LoadingTips { get; init; }

    /// <summary>Seconds between two loading tips.</summary>
    [Within(0.5, 60)]
    public required float TipsReloadTime { get; init; }

    [Within(1, 5)]
    public required int MaxQuestPerDay { get; init; }

    [Within(1, 10)]
    public required int MaxHearts { get; init; }

    /// <summary>Seconds to refill one life.</summary>
    [Within(60, 86400)]
    public required int HeartRecoveryTime { get; init; }

    /// <summary>The languages on offer; the first is the default.</summary>
    [Within(MinCount = 1, MaxCount = 7)]
    public required SystemLanguage[] SupportedLanguanges { get; init; }

    [Within(1, 64)]
    public required string PlayerID { get; init; }

    [Within(1, 64)]
    public required string WorldID { get; init; }

    [Within(1, 64)]
    public required string AchievementID { get; init; }

    [Within(1, 64)]
    public required string AssetBundleID { get; init; }

    /// <summary>Ships with the game, so it only obscures the save files.</summary>
    [Within(1, 128)]
    public required string SavePassword { get; init; }

    /// <summary>The level of a muted mixer group, in decibels.</summary>
    [Within(-120, 0)]
    public required float MuteAudio { get; init; }

    [Within(0, 64)]
    public required string LivesNotificationID { get; init; }

    [Within(0, 64)]
    public required string CakesNotificationID { get; init; }

    [Within(0, 64)]
    public required string DailyRewardNotificationID { get; init; }

    [Within(0, 64)]
    [JsonPropertyName("welcomeBack3NotificationID")]
    public required string WelcomeBack3ID { get; init; }

    [Within(0, 64)]
    [JsonPropertyName("welcomeBack7NotificationID")]
    public required string WelcomeBack7ID { get; init; }

    [Within(0, 64)]
    [JsonPropertyName("welcomeBack14NotificationID")]
    public required string WelcomeBack14ID { get; init; }

    [Within(0, 64)]
    [JsonPropertyName("welcomeBack30NotificationID")]
    public required string WelcomeBack30ID { get; init; }

    [JsonPropertyName("adsPlacements")]
    public required AdsPlacementSO AdsPlacement { get; init; }

    public required PieceOfCakeSO PieceOfCakeSO { get; init; }

    [Within(1, 32)]
    public required string AssetBundleVersion { get; set; }

    /// <summary>The next packages start downloading when no more than this many levels of a restaurant are left.</summary>
    [Within(0, 50)]
    public required int LevelsToBackgroundDownload { get; init; }

    /// <summary>Lower and upper bound of a small spender's total.</summary>
    [Within(0, 1_000_000, MinCount = 2, MaxCount = 2)]
    public required float[] SegmentationTier1 { get; init; }

    /// <summary>Lower and upper bound of a medium spender's total.</summary>
    [Within(0, 1_000_000, MinCount = 2, MaxCount = 2)]
    public required float[] SegmentationTier2 { get; init; }

    /// <summary>Minutes a heavy video watcher waits between two double-coins videos.</summary>
    [Within(0, 1440)]
    public required int CoinAdWhaleTime { get; init; }

    [Within(0, 365)]
    public required int WelcomeBackDaysCooldown { get; init; }

    /// <summary>What is wrong with these values together, if anything. Each value's own bounds stand beside it.</summary>
    public IEnumerable<string> Problems()
    {
        if (SupportedLanguanges.Distinct().Count() != SupportedLanguanges.Length || SupportedLanguanges.Contains(SystemLanguage.Unknown))
            yield return "supportedLanguanges must name different languages";
        if (SegmentationTier1[0] > SegmentationTier1[1] || SegmentationTier2[0] > SegmentationTier2[1])
            yield return "a segmentation tier is a lower and an upper bound";
        string[] saveFiles = [PlayerID, WorldID, AchievementID, AssetBundleID];
        if (saveFiles.Distinct(StringComparer.OrdinalIgnoreCase).Count(IsSaveName) != saveFiles.Length)
            yield return "the four save identifiers must be different plain file names that end in .sav";
        if (PieceOfCakeSO.CocktailsGiven.Length != PieceOfCakeSO.IncreasePrice.Length + 1)
            yield return "the cakes need one cocktailsGiven more than increasePrice";
        if (!IsPlainName(AssetBundleVersion))
            yield return "assetBundleVersion names a folder, so it must be a plain name";
    }

    // Other names in the save folder end otherwise, so no identifier can stand for a file of another set or a folder of damaged ones.
    private static bool IsSaveName(string name) => IsPlainName(name) && name.EndsWith(".sav", StringComparison.Ordinal);

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name[0] != '.' && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');
}
