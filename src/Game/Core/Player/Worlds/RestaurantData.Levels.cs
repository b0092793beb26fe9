namespace SkilletStreet.Game.Core.Player.Worlds;

public sealed partial class RestaurantData
{
    private const int CompletedLevelsToFarm = 10;

    private readonly List<LevelData> levels = [];
    private FarmLevel farmLevel = FarmLevel.None;

    public IReadOnlyList<LevelData> Levels => levels;

    /// <summary>The level picked in the level window. Not saved.</summary>
    public int SelectedLevel { get; set; }

    public LevelData? GetLevel(int levelIndex) => levels.ElementAtOrDefault(levelIndex);

    public int GetDiffInLevel(int levelIndex) => (int?)GetLevel(levelIndex)?.LevelDifficulty ?? -1;

    public int GetStarsInLevel(int levelIndex) => GetLevel(levelIndex)?.Stars ?? -1;

    public int GetRestaurantStars()
    {
        int stars = levels.Sum(level => level.Stars);
        Log.Debug($"DBG: {content.Name} stars: {stars}");
        return stars;
    }

    /// <summary>The player has been here: a restaurant never opened still holds a locked record for each level.</summary>
    public bool IsOpened => GetLastLevelIndex() >= 0;

    /// <summary>The last unlocked level, or -1.</summary>
    public int GetLastLevelIndex() => levels.FindLastIndex(level => level.IsUnlocked);

    public LevelData? GetLastLevelData() => GetLevel(GetLastLevelIndex());

    public int GetFirstAvailableLevelIndex() => Math.Max(0, levels.FindIndex(level => level.IsUnlocked && !level.IsCompleted));

    /// <summary>The next level that takes keys to open, or the level count when none is left.</summary>
    public int GetNextUnlockLevel()
    {
        int next = GetLastLevelIndex() + 1;
        while (next < content.Levels.Length && !content.Levels[next].PlateLevel)
            next++;
        return Math.Min(next, content.Levels.Length);
    }

    public List<int> CheckCompletedLevels() => [.. Enumerable.Range(0, levels.Count).Where(i => levels[i].IsCompleted)];

    public FarmLevel GetFarmLevel() => farmLevel;

    public int GetCurrentRestaurantFarmLevel() => farmLevel.Level;

    public int GetCurrentRestaurantFarmDiff() => farmLevel.Difficulty;

    public void AddAttemptToLevel(int levelIndex) => levels[levelIndex].CountAttempt();

    public void PassLevel(int levelIndex)
    {
        var level = levels[levelIndex];
        if (level.IsCompleted)
        {
            level.CountAttempt();
        }
        else
        {
            level.LevelDifficulty++;
            level.Attempts = 0;
        }

        if (level.IsCompleted && levelIndex == farmLevel.Level)
            CreateNewFarmLevel();
    }

    /// <summary>Opens a level, gated or not, if the one before it has a star. The caller has checked the keys.</summary>
    public bool UnlockLevel(int levelIndex)
    {
        bool unlocked = TryUnlock(levelIndex);
        progress.CallUnlockLevelEvent();
        return unlocked;
    }

    /// <summary>Drops the records of levels that the content no longer has.</summary>
    public void CheckIntegrity(int totalLevels)
    {
        if (levels.Count > totalLevels)
            levels.RemoveRange(totalLevels, levels.Count - totalLevels);
    }

    /// <summary>Sets the stars of the first levels outright, for the developer tools.</summary>
    public void ApplyLevelChanges(IReadOnlyList<LEVEL_DIFFICULTY> newDiff)
    {
        Log.Debug($"ApplyLevelChanges levels Count: {levels.Count}");
        levels.GrowTo(newDiff.Count, _ => new LevelData());
        foreach (var (level, difficulty) in levels.Zip(newDiff))
        {
            level.LevelDifficulty = difficulty;
            if (level.Stars == 0)
                level.Attempts = 0;
        }

        if (GetLevel(farmLevel.Level) is { IsCompleted: false })
            farmLevel = FarmLevel.None;
        UpdateRestaurantData(content, unlockLevels: false);
    }

    private void UnlockUngatedLevels(RestaurantSO restaurant)
    {
        for (int i = 0; i < restaurant.Levels.Length; i++)
        {
            if (i == 0 || !restaurant.Levels[i].PlateLevel)
                TryUnlock(i);
        }
    }

    private bool TryUnlock(int levelIndex)
    {
        if (GetLevel(levelIndex) is not { IsUnlocked: false } level || (levelIndex > 0 && levels[levelIndex - 1].Stars == 0))
            return false;
        level.LevelDifficulty = LEVEL_DIFFICULTY.UNLOCKED;
        return true;
    }

    private void CreateNewFarmLevel()
    {
        var candidates = CheckCompletedLevels();
        if (candidates.Count < CompletedLevelsToFarm)
            return;
        candidates.Remove(farmLevel.Level);
        farmLevel = new FarmLevel(Dice.Pick(candidates), Dice.Range(0, (int)LEVEL_DIFFICULTY.THREE_STAR));
    }
}
