/*
 * Tells AchievementFeeds which events to count and AchievementLooks which icon to show. Add new
 * values at the end: one put in between would shift the numbers already in saves.
 */
namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>What an achievement counts. Saved by number.</summary>
public enum AchievementType
{
    None,
    PowerUpInstacook,
    PowerUpMultiplieCoins,
    PowerUpNoBurn,
    PowerUpCustomers,
    PowerUpTime,
    PowerUpSecondChance,
    PowerUpCake,
    PowerUpFreeze,
    Combo3,
    Combo4,
    Combo5,
    CompleteQuest,
    PlayDaysRow,
    ServeCustomers,
    GetLikes,
    GetCoins,
    WinWithoutLoseCustomers,
    WinWithoutBurn,
    WinWithoutGarbage,
    WinLevelsDay,
    UpgradeRestaurants,
    SpendInUpgrades,
    WinStars,
    Plates,
    Events,
}
