/*
 * Chooses an achievement's pictures and text from its type and its claimed tiers. Describe puts
 * Target's number into the localized description. Emblem maps the type to an icon and hands dish
 * achievements to DishIcon, which searches the loaded restaurants. Target and Describe read the
 * player's level, so InitAchievement must have run on the achievement first.
 */
namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>The pictures and words of an achievement.</summary>
internal static class AchievementLooks
{
    /// <summary>
    /// Indexed by claimed tiers, so it needs one name more than AchievementSO.Tiers: 0 gives none
    /// and 2 gives silver.
    /// </summary>
    private static readonly string[] Cups = ["none", "bronze", "silver", "gold"];

    /// <summary>The cup for that many claimed tiers.</summary>
    public static string Cup(int tier) => $"retention/cups/{Cups[Math.Clamp(tier, 0, AchievementSO.Tiers)]}";

    /// <summary>The current tier's, or the last one's once all are claimed.</summary>
    public static int Target(this AchievementSO achievement) =>
        achievement.Quantity[Math.Clamp(achievement.CurrentLevel, 0, AchievementSO.Tiers - 1)];

    /// <summary>
    /// With targets 10, 20 and 30 and one tier claimed, the text shows 20; with all three claimed
    /// it stays at 30.
    /// </summary>
    public static string Describe(this AchievementSO achievement) =>
        Localization.Format(achievement.Description, achievement.Target());

    /// <summary>
    /// WinStars has no arm of its own and takes the star at the end.
    /// </summary>
    public static string Emblem(this AchievementSO achievement) => achievement.AchievementType switch
    {
        AchievementType.PowerUpInstacook => "ui/icons/boost-instant",
        AchievementType.PowerUpMultiplieCoins => "ui/icons/boost-coins",
        AchievementType.PowerUpNoBurn => "ui/icons/boost-noburn",
        AchievementType.PowerUpCustomers => "ui/icons/boost-customers",
        AchievementType.PowerUpTime => "ui/icons/boost-time",
        AchievementType.PowerUpSecondChance => "ui/icons/boost-second-chance",
        AchievementType.PowerUpCake => "ui/icons/cake",
        AchievementType.PowerUpFreeze => "ui/icons/boost-freeze",
        AchievementType.Combo3 => "retention/quests/combo-3",
        AchievementType.Combo4 => "retention/quests/combo-4",
        AchievementType.Combo5 => "retention/quests/combo-5",
        AchievementType.CompleteQuest => "retention/quests/notepad",
        AchievementType.PlayDaysRow => "ui/icons/clock",
        AchievementType.ServeCustomers => "ui/icons/customer",
        AchievementType.GetLikes => "ui/icons/like",
        AchievementType.GetCoins or AchievementType.SpendInUpgrades => "ui/icons/coin",
        AchievementType.WinWithoutLoseCustomers => "ui/icons/no-leave",
        AchievementType.WinWithoutBurn => "ui/icons/no-burn",
        AchievementType.WinWithoutGarbage => "ui/icons/no-bin",
        AchievementType.WinLevelsDay => "levelui/panels/streak",
        AchievementType.UpgradeRestaurants => "levelui/panels/upgrade",
        AchievementType.Plates => DishIcon(achievement.PlateType),
        AchievementType.Events => "levelui/panels/flag",
        _ => "ui/icons/star",
    };

    /// <summary>
    /// Zones and icons are paired by position, so both lists must keep the same order. The first
    /// match wins; with no match, FirstOrDefault gives a pair of nulls and the plain dish picture
    /// is used.
    /// </summary>
    private static string DishIcon(PlateType dish) => GameController.Instance.Content.Restaurants
        .SelectMany(restaurant => restaurant.Zones.Zip(restaurant.FoodIcons))
        .FirstOrDefault(pair => pair.First.Plate.PlateType == dish).Second ?? "ui/icons/dish";
}
