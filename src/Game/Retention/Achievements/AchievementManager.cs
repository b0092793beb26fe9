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
    public static AchievementManager Load(AssetFolder assets) => new(assets.Read<AchievementSO[]>(File));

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
