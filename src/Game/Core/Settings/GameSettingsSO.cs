using System.Text.Json.Serialization;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.Core.Settings;

/// <summary>The game-wide numbers, from content/settings.json.</summary>
public sealed class GameSettingsSO
{
    /// <summary>A timed level sends no more customers once this few seconds are left.</summary>
    public required int CloseRestaurantTime { get; init; }

    /// <summary>Seconds within which a second tap throws food away.</summary>
    public required float GarbageClickTime { get; init; }

    /// <summary>Seconds after a sale in which a plate cannot be thrown away.</summary>
    public required float BlockGarbagePlateTime { get; init; }

    /// <summary>How many missing coins one gem stands in for.</summary>
    public required float GemToCoin { get; init; }

    public required int LoadingTips { get; init; }

    /// <summary>Seconds between two loading tips.</summary>
    public required float TipsReloadTime { get; init; }

    public required int MaxQuestPerDay { get; init; }

    public required int MaxHearts { get; init; }

    /// <summary>Seconds to refill one life.</summary>
    public required int HeartRecoveryTime { get; init; }

    /// <summary>The languages on offer; the first is the default.</summary>
    public required SystemLanguage[] SupportedLanguanges { get; init; }

    public required string PlayerID { get; init; }

    public required string WorldID { get; init; }

    public required string AchievementID { get; init; }

    public required string AssetBundleID { get; init; }

    /// <summary>Ships with the game, so it only obscures the save files.</summary>
    public required string SavePassword { get; init; }

    /// <summary>The level of a muted mixer group, in decibels.</summary>
    public required float MuteAudio { get; init; }

    public required string LivesNotificationID { get; init; }

    public required string CakesNotificationID { get; init; }

    public required string DailyRewardNotificationID { get; init; }

    [JsonPropertyName("welcomeBack3NotificationID")]
    public required string WelcomeBack3ID { get; init; }

    [JsonPropertyName("welcomeBack7NotificationID")]
    public required string WelcomeBack7ID { get; init; }

    [JsonPropertyName("welcomeBack14NotificationID")]
    public required string WelcomeBack14ID { get; init; }

    [JsonPropertyName("welcomeBack30NotificationID")]
    public required string WelcomeBack30ID { get; init; }

    [JsonPropertyName("adsPlacements")]
    public required AdsPlacementSO AdsPlacement { get; init; }

    public required PieceOfCakeSO PieceOfCakeSO { get; init; }

    public required string AssetBundleVersion { get; set; }

    /// <summary>The next packages start downloading when no more than this many levels of a restaurant are left.</summary>
    public required int LevelsToBackgroundDownload { get; init; }

    /// <summary>Lower and upper bound of a small spender's total.</summary>
    public required float[] SegmentationTier1 { get; init; }

    /// <summary>Lower and upper bound of a medium spender's total.</summary>
    public required float[] SegmentationTier2 { get; init; }

    /// <summary>Minutes a heavy video watcher waits between two double-coins videos.</summary>
    public required int CoinAdWhaleTime { get; init; }

    public required int WelcomeBackDaysCooldown { get; init; }

    /// <summary>What is wrong with these values, if anything.</summary>
    public IEnumerable<string> Problems()
    {
        if (GemToCoin <= 0)
            yield return "gemToCoin must be above 0";
        if (LoadingTips < 1 || TipsReloadTime <= 0)
            yield return "loadingTips and tipsReloadTime must be above 0";
        if (MaxHearts < 1 || HeartRecoveryTime < 1)
            yield return "maxHearts and heartRecoveryTime must be above 0";
        if (SupportedLanguanges.Length == 0)
            yield return "supportedLanguanges must name a language";
        if (SegmentationTier1.Length != 2 || SegmentationTier2.Length != 2)
            yield return "a segmentation tier is a lower and an upper bound";
        string[] saveFiles = [PlayerID, WorldID, AchievementID, AssetBundleID];
        if (saveFiles.Distinct(StringComparer.OrdinalIgnoreCase).Count(IsPlainName) != saveFiles.Length)
            yield return "the four save identifiers must be different plain file names";
        if (PieceOfCakeSO.IncreasePrice.Length == 0 || PieceOfCakeSO.CocktailsGiven.Length != PieceOfCakeSO.IncreasePrice.Length + 1)
            yield return "the cakes need at least one increasePrice, and one cocktailsGiven more than that";
        if (SavePassword.Length == 0)
            yield return "savePassword must not be empty";
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name[0] != '.' && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');
}
