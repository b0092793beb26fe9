namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The stars won on a level, which is also the index of the difficulty step it is played at next.</summary>
public enum LEVEL_DIFFICULTY
{
    LOCKED = -1,
    UNLOCKED,
    ONE_STAR,
    TWO_STAR,
    THREE_STAR,
}

public sealed class LevelData(LEVEL_DIFFICULTY difficulty = LEVEL_DIFFICULTY.LOCKED, int attempts = 0)
{
    public LEVEL_DIFFICULTY LevelDifficulty { get; set; } = difficulty;

    /// <summary>Starts since the level last gained a star.</summary>
    public int Attempts { get; set; } = attempts;

    public int Stars => Math.Max(0, (int)LevelDifficulty);

    public void CountAttempt() => Attempts = Owned.Add(Attempts, 1);

    public bool IsUnlocked => LevelDifficulty >= LEVEL_DIFFICULTY.UNLOCKED;
    public bool IsCompleted => LevelDifficulty >= LEVEL_DIFFICULTY.THREE_STAR;
    public int LevelDifficultyForAnalytic => (int)LevelDifficulty + 1;

    /// <summary>A saved value in range: stars past three would overflow the totals and index steps that are not there.</summary>
    public static LEVEL_DIFFICULTY Fit(LEVEL_DIFFICULTY saved) =>
        (LEVEL_DIFFICULTY)Math.Clamp((int)saved, (int)LEVEL_DIFFICULTY.LOCKED, (int)LEVEL_DIFFICULTY.THREE_STAR);

    public bool DifficultyHasZeroAttempts(LEVEL_DIFFICULTY difficulty) => LevelDifficulty == difficulty && Attempts == 0;

    public override string ToString() => $"LvlDiff: {LevelDifficulty}, Attempts: {Attempts}";
}
