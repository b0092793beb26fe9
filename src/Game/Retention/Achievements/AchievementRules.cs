namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>Every achievement has three rising targets, its texts, and a counter of its own.</summary>
public sealed class AchievementRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var achievements = review.Assets.Read<AchievementSO[]>(AchievementManager.File);
        foreach (var achievement in achievements)
        {
            var place = review.In(AchievementManager.File, achievement.Tittle);
            place.Require(achievement.AchievementType != AchievementType.None, "it counts nothing");
            place.Require(
                achievement.Quantity is [> 0 and var first, var second, var third] && first < second && second < third,
                $"it needs {AchievementSO.Tiers} rising targets above 0");
            place.Require(achievements.Count(other => CounterOf(other) == CounterOf(achievement)) == 1, "another counts the same thing");
            place.Uses(AssetKind.Text, achievement.Tittle, achievement.Description);
        }
    }

    private static (AchievementType, int) CounterOf(AchievementSO achievement) => achievement.AchievementType switch
    {
        AchievementType.Plates => (AchievementType.Plates, (int)achievement.PlateType),
        AchievementType.WinStars => (AchievementType.WinStars, achievement.WinStarsWorld),
        var type => (type, 0),
    };
}
