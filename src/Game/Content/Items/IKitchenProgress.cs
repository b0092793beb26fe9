namespace SkilletStreet.Game.Content.Items;

/// <summary>How far a kitchen has come: all that its items need to know about the player.</summary>
public interface IKitchenProgress
{
    int CurrentLevelIndex { get; }

    /// <summary>True while a level without stars is played for the first time.</summary>
    bool IsFirstAttempt { get; }

    int GetLevel(UpgradableSO item);

    void SetLevel(UpgradableSO item, int level);
}
