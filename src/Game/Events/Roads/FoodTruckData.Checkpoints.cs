namespace SkilletStreet.Game.Events.Roads;

public sealed partial class FoodTruckData
{
    public Signal<bool> OnPassCurrentLevel { get; } = new();

    /// <summary>The next level to play. While one is being played this holds its checkpoint instead.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The level being played.</summary>
    public int TrueCurrentLevel { get; private set; }

    /// <summary>After a roll-back, the road stop that the truck drives back from. Otherwise -1.</summary>
    public int LevelBeforeLosing { get; private set; } = -1;

    /// <summary>Losses per level, which only the seasonal road counts.</summary>
    public int[] Attempts { get; private set; } = [];

    public bool Finished { get; private set; } = true;

    /// <summary>Where a loss leads back to. The seasonal road never rolls back.</summary>
    public int GetCheckpoint() => IsSeasonal ? CurrentLevel : GetCurrentLevelCheckpoint();

    /// <summary>The level after the last checkpoint passed. The very first level is never a checkpoint.</summary>
    public int GetCurrentLevelCheckpoint()
    {
        for (int level = Math.Min(CurrentLevel, EventLevels.Levels.Length) - 1; level >= 1; level--)
        {
            if (EventLevels.IsCheckpoint(level))
                return level + 1;
        }

        return 0;
    }

    /// <summary>The first level of the current segment.</summary>
    public int GetMinEnableLevel() => GetCurrentLevelCheckpoint();

    /// <summary>The last level of the current segment.</summary>
    public int GetMaxEnableLevel()
    {
        int last = EventLevels.Levels.Length - 1;
        int level = CurrentLevel;
        while (level < last && !EventLevels.IsCheckpoint(level))
            level++;
        return Math.Min(level, last);
    }

    /// <summary>Rolls back in advance as a level starts, so that closing the game in mid-level counts as losing it.</summary>
    public void CheaterProtection() => (TrueCurrentLevel, CurrentLevel) = (CurrentLevel, GetCheckpoint());

    public void RestoreTrueCurrentLevel() => CurrentLevel = TrueCurrentLevel;

    public void CurrentLevelToCheckpoint()
    {
        int checkpoint = GetCheckpoint();
        if (checkpoint != CurrentLevel)
            LevelBeforeLosing = CurrentLevel + 1;
        CurrentLevel = checkpoint;
    }

    public void ResetLevelBeforeLosing() => LevelBeforeLosing = -1;

    public void PassCurrentLevel()
    {
        CurrentLevel = Owned.Add(CurrentLevel, 1);
        Finished = CurrentLevel >= EventLevels.Levels.Length;
        OnPassCurrentLevel.Raise(true);
    }

    public void LoseLevel()
    {
        if (CurrentLevel < Attempts.Length)
            Attempts[CurrentLevel] = Owned.Add(Attempts[CurrentLevel], 1);
    }

    /// <summary>Whether giving up would send the truck back, which is worth a warning.</summary>
    public bool ShouldShowAfterExtraChancePanel() => !Finished && TrueCurrentLevel != GetCurrentLevelCheckpoint();
}
