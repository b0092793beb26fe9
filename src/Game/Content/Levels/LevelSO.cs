namespace SkilletStreet.Game.Content.Levels;

/// <summary>A level of a restaurant: one step per star.</summary>
public sealed class LevelSO(params LevelDifficultySO[] steps)
{
    public const int Steps = 3;

    /// <summary>A gate: it opens with keys, not by winning the level before it.</summary>
    public bool PlateLevel { get; set; }
    public LevelDifficultySO[] LevelDifficulty { get; } = steps;

    /// <summary>The keys that open a gate: one for each level before it in its world.</summary>
    public int UnlockKeys { get; set; }
    public RestaurantSO Restaurant { get; private set; } = null!;

    public void InitLevelSettings(RestaurantSO restaurant)
    {
        Restaurant = restaurant;
        foreach (var step in LevelDifficulty)
            step.InitLevelDifficultySettings(this);
    }
}
