using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>One achievement as it is authored, and the way to the player's progress in it.</summary>
public sealed class AchievementSO
{
    public const int Tiers = 3;

    public static readonly Broadcast OnClaimAchievement = new();

    public required AchievementType AchievementType { get; init; }

    /// <summary>The dish that a <see cref="AchievementType.Plates"/> achievement counts.</summary>
    public PlateType PlateType { get; init; }

    /// <summary>The world whose stars a <see cref="AchievementType.WinStars"/> achievement counts.</summary>
    public int WinStarsWorld { get; init; }

    /// <summary>A text key.</summary>
    public required string Tittle { get; init; }

    /// <summary>A text key. Its {0} is the target of the current tier.</summary>
    public required string Description { get; init; }

    /// <summary>The rising targets of the tiers.</summary>
    public required int[] Quantity { get; init; }

    [JsonIgnore] public AchievementManager Manager { get; private set; } = null!;
    [JsonIgnore] public AchievementData PlayerDataAchievement { get; private set; } = null!;

    public int CurrentLevel => PlayerDataAchievement.CurrentLevel;
    public int CurrentQuantity => PlayerDataAchievement.CurrentQuantity;
    public bool CompleteAchievement => PlayerDataAchievement.CompleteAchievement;
    public bool AchievementShown => PlayerDataAchievement.AchievementShown;

    public void InitAchievement(AchievementManager manager, PlayerAchievementData progress)
    {
        Manager = manager;
        PlayerDataAchievement = progress.GetAchievementData(AchievementType, PlateType, WinStarsWorld);
        PlayerDataAchievement.AchievementSO = this;
    }

    public void SetAchievementShown(bool shown) => PlayerDataAchievement.SetAchievementShown(shown);

    /// <summary>Moves on to the next tier. The caller pays the gems.</summary>
    public void ClaimAchievement()
    {
        PlayerDataAchievement.ClaimAchievement();
        OnClaimAchievement.Raise();
    }
}
