namespace SkilletStreet.Game.Content.Items;

/// <summary>Progress that belongs to no player, for asking what a kitchen would offer at some level.</summary>
public sealed class TrialKitchen(int currentLevelIndex = 0) : IKitchenProgress
{
    private readonly Dictionary<UpgradableSO, int> levels = [];

    public int CurrentLevelIndex { get; set; } = currentLevelIndex;
    public bool IsFirstAttempt { get; set; }

    public int GetLevel(UpgradableSO item) => levels.GetValueOrDefault(item);

    public void SetLevel(UpgradableSO item, int level) => levels[item] = level;
}
