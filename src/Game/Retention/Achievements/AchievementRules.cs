/*
 * Checks the authored achievements against the game's content and reports each broken rule under
 * the achievement's title key. Check reads the file afresh and tests every entry for its type,
 * targets, texts and a counter that no other entry has. MostOf and IsOrdered then compare it with
 * the restaurants that Playable lets through, so closed kitchens do not make a target reachable.
 */
namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>Every achievement has three rising targets that can be reached, its texts, and a counter of its own.</summary>
public sealed class AchievementRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var achievements = review.Assets.Read<AchievementSO[]>(AchievementManager.File);
        foreach (var achievement in achievements)
        {
            var place = review.In(AchievementManager.File, achievement.Tittle);
            place.Require(achievement.AchievementType != AchievementType.None, "it counts nothing");
            // The pattern takes exactly three numbers, so a change to Tiers needs a change here
            // too. 10, 20, 30 passes; 10, 10, 30 does not.
            place.Require(
                achievement.Quantity is [> 0 and var first, var second, var third] && first < second && second < third,
                $"it needs {AchievementSO.Tiers} rising targets above 0");
            // The count includes the achievement itself, so 1 means that no other shares its
            // counter.
            place.Require(achievements.Count(other => CounterOf(other) == CounterOf(achievement)) == 1, "another counts the same thing");
            place.Uses(AssetKind.Text, achievement.Tittle, achievement.Description);
            // The pattern matches only when MostOf gives a limit; a null skips the check.
            if (MostOf(achievement, review.Content) is var (most, what))
                place.Require(achievement.Quantity.All(target => target <= most), $"it cannot be reached: the game has {most} {what}");
            if (achievement.AchievementType == AchievementType.Plates)
                place.Require(IsOrdered(achievement.PlateType, review.Content), $"nobody ever orders {achievement.PlateType}");
        }
    }

    /// <summary>The limit on what can be won only once; none for what grows with every shift.</summary>
    private static (int Most, string What)? MostOf(AchievementSO achievement, GameContent content) => achievement.AchievementType switch
    {
        AchievementType.UpgradeRestaurants => (Playable(content).Count(), "kitchens"),
        AchievementType.WinStars => (
            Playable(content).Where(restaurant => restaurant.WorldSettings.WorldIndex == achievement.WinStarsWorld)
                .Sum(restaurant => restaurant.Levels.Length * LevelSO.Steps),
            $"stars in world {achievement.WinStarsWorld + 1}"),
        _ => null,
    };

    /// <summary>
    /// Zones and MaxPlates are paired by position. One difficulty step that allows more than 0 of
    /// the dish is enough.
    /// </summary>
    private static bool IsOrdered(PlateType dish, GameContent content) => Playable(content).Any(restaurant => restaurant.Levels
        .SelectMany(level => level.LevelDifficulty)
        .SelectMany(step => restaurant.Zones.Zip(step.MaxPlates))
        .Any(pair => pair.First.Plate.PlateType == dish && pair.Second > 0));

    private static IEnumerable<RestaurantSO> Playable(GameContent content) =>
        content.Restaurants.Where(restaurant => restaurant.WorldSettings.Available && !restaurant.RestaurantUnderConstruction);

    /// <summary>
    /// Two Plates entries may stand side by side if their dishes differ, and two WinStars entries
    /// if their worlds differ. Other types get 0 as the second part, so each can appear only once.
    /// </summary>
    private static (AchievementType, int) CounterOf(AchievementSO achievement) => achievement.AchievementType switch
    {
        AchievementType.Plates => (AchievementType.Plates, (int)achievement.PlateType),
        AchievementType.WinStars => (AchievementType.WinStars, achievement.WinStarsWorld),
        var type => (type, 0),
    };
}
