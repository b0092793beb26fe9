/*
 * Names a level by its world, restaurant and level, and turns that into analytics parameters. The
 * static properties pick a position from the player's progress; the instance ones describe it in
 * growing detail, from Restaurant through Level to Step. Nothing is cached, so each read reflects
 * the progress at that moment.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

/// <summary>A level's position, held as indices and reported counting from 1.</summary>
internal readonly record struct Place(int WorldIndex, int RestaurantIndex, int LevelIndex)
{
    /// <summary>The level being played or last chosen.</summary>
    public static Place Current => new(Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex);

    public static Place LastUnlocked
    {
        get
        {
            // Each lookup needs the result of the one before, from world to restaurant to level.
            var world = Progress.GetLastWorldUnlocked();
            var restaurant = Progress.GetLastRestaurantUnlockedInWorld(world);
            return new(world, restaurant, Progress.GetLastLevelInRestaurant(world, restaurant));
        }
    }

    public static Place OfScene => InLevel ? Current : LastUnlocked;

    public static Parameter Scene => new("Scene", InLevel ? "InGame" : "Menu");

    public LevelData? Record => Progress.GetLevel(WorldIndex, RestaurantIndex, LevelIndex);

    public int Attempts => Record?.Attempts ?? 0;

    /// <summary>
    /// Indices 0, 2 and 4 are reported as World 1, Restaurant 3 and, in Level, Level 5.
    /// </summary>
    public Parameter[] Restaurant => [new("World", WorldIndex + 1), new("Restaurant", RestaurantIndex + 1)];

    public Parameter[] Level => [.. Restaurant, new("Level", LevelIndex + 1)];

    /// <summary>
    /// The difficulty is sent as the record gives it, without adding one; 0 stands in when there is
    /// no record.
    /// </summary>
    public Parameter[] Step => [.. Level, new("Difficulty", Record?.LevelDifficultyForAnalytic ?? 0)];

    private static bool InLevel => GameManager.Current is not null;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;
}
