namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>The player's progress in one achievement. The count is cumulative: claiming a tier does not reset it.</summary>
public sealed class AchievementData(SerializableAchievementData record)
{
    public AchievementType AchievementType { get; } = record.AchievementType;
    public PlateType PlateType { get; } = record.PlateType;
    public int WinStarsWorld { get; } = record.WinStarsWorld;
    public int CurrentQuantity { get; private set; } = Owned.Read(record.CurrentQuantity, $"count of the achievement {record.AchievementType}");

    /// <summary>The tiers claimed so far.</summary>
    public int CurrentLevel { get; private set; } = record.CurrentLevel;

    /// <summary>The banner has announced the current tier.</summary>
    public bool AchievementShown { get; private set; } = record.AchievementShown;

    /// <summary>Null until the manager links the entry, and for one that the game no longer offers.</summary>
    public AchievementSO? AchievementSO { get; internal set; }

    /// <summary>The current tier can be claimed.</summary>
    public bool CompleteAchievement =>
        AchievementSO is { Quantity: var targets } && (uint)CurrentLevel < targets.Length && CurrentQuantity >= targets[CurrentLevel];

    public bool Counts(AchievementType type, PlateType plateType, int world) => type == AchievementType
        && (type != AchievementType.Plates || plateType == PlateType)
        && (type != AchievementType.WinStars || world == WinStarsWorld);

    /// <summary>Dropped while the manager has counting switched off.</summary>
    public void AddQuantity(int amount)
    {
        if (AchievementSO?.Manager is not { EnableAddAchievement: false })
            CurrentQuantity = Owned.Add(CurrentQuantity, amount);
    }

    public void SetQuantity(int quantity) => CurrentQuantity = Owned.Fit(quantity);

    public void SetAchievementShown(bool shown) => AchievementShown = shown;

    public void ClaimAchievement()
    {
        AchievementShown = false;
        CurrentLevel++;
    }

    public SerializableAchievementData Serialize() => new()
    {
        AchievementType = AchievementType,
        PlateType = PlateType,
        WinStarsWorld = WinStarsWorld,
        CurrentQuantity = CurrentQuantity,
        CurrentLevel = CurrentLevel,
        AchievementShown = AchievementShown,
    };
}
