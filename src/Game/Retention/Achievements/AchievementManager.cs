namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>Holds the authored achievements for the whole run, and links them to each player tree that is loaded.</summary>
public sealed class AchievementManager(AchievementSO[] achievements) : Component
{
    public const string File = "content/achievements.json";

    public static AchievementManager Instance => Stage.Single<AchievementManager>();

    /// <summary>In the order of the window's list.</summary>
    public AchievementSO[] Achievements { get; } = achievements;

    /// <summary>Starting a restaurant level switches counting on, and starting a food truck level switches it off.</summary>
    public bool EnableAddAchievement { get; set; }

    /// <exception cref="ContentException">The file is missing or cannot be understood.</exception>
    public static AchievementManager Load(AssetFolder assets)
    {
        var authored = assets.Read<AchievementSO[]>(File);
        foreach (var achievement in authored)
        {
            if (achievement.Quantity is not [> 0 and var first, var second, var third] || first >= second || second >= third)
                throw new ContentException(File, achievement.Tittle, $"an achievement has {AchievementSO.Tiers} rising targets above 0");
        }

        return new AchievementManager(authored);
    }

    /// <summary>A new list of the achievements that can be claimed.</summary>
    public List<AchievementSO> AchievementComplete() => [.. Achievements.Where(achievement => achievement.CompleteAchievement)];

    protected override void OnEnable() => Listen(GameController.Instance.DataManager.OnNewPlayerData, InitAchievements);

    private void InitAchievements()
    {
        var progress = GameController.Instance.PlayerData.Achievements;
        foreach (var achievement in Achievements)
            achievement.InitAchievement(this, progress);
        progress.StampToday();
    }
}
