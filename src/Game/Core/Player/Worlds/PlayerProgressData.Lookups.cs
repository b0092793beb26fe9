/*
 * Answers questions about the player's progress through worlds, restaurants and levels. The worlds
 * list holds the unlocked worlds in order, so its length alone tells how far the player has come.
 * Shorter overloads fill in the current world or restaurant and pass on to the full one, which
 * asks the world's own record. GetLevelForEvent instead searches the worlds to find where an event
 * counts.
 */
using SkilletStreet.Game.Events.Goals;

namespace SkilletStreet.Game.Core.Player.Worlds;

// Asking about a locked world is no error: an index answers -1, a record null.
public sealed partial class PlayerProgressData
{
    public int GetLastWorldUnlocked() => worlds.Count - 1;

    public bool HasUnlockedWorld(int worldIndex) => worldIndex < worlds.Count;

    public int GetLastRestaurantUnlockedInWorld(int worldIndex) => Find(worldIndex)?.GetLastRestaurantUnlocked() ?? -1;

    public int GetLastLevelInRestaurant(int restaurantIndex) => GetLastLevelInRestaurant(CurrentWorldIndex, restaurantIndex);

    public int GetLastLevelInRestaurant(int worldIndex, int restaurantIndex) =>
        Find(worldIndex)?.GetLastLevelInRestaurant(restaurantIndex) ?? -1;

    public LevelData? GetLevel(int levelIndex) => GetLevel(CurrentRestaurantIndex, levelIndex);

    public LevelData? GetLevel(int restaurantIndex, int levelIndex) => GetLevel(CurrentWorldIndex, restaurantIndex, levelIndex);

    public LevelData? GetLevel(int worldIndex, int restaurantIndex, int levelIndex) =>
        Find(worldIndex)?.GetLevel(restaurantIndex, levelIndex);

    public bool DidUnlockLevel(int worldIndex, int restaurantIndex, int levelIndex) =>
        GetLevel(worldIndex, restaurantIndex, levelIndex) is { IsUnlocked: true };

    /// <summary>The food truck, the festival and the seasonal map all open with two stars on the seventh level.</summary>
    public bool DidUnlockEventMaps() => GetLevel(0, 0, 6) is { Stars: >= 2 };

    public int GetTotalStars() => worlds.Sum(world => world.GetStarsInWorld());

    public int GetStarsInWorld(int worldIndex) => Find(worldIndex)?.GetStarsInWorld() ?? -1;

    /// <inheritdoc cref="WorldData.GetStarsInLevel"/>
    public int GetStarsInLevel(int worldIndex, int restaurantIndex, int levelIndex) =>
        Find(worldIndex)?.GetStarsInLevel(restaurantIndex, levelIndex) ?? -1;

    public int GetWorldDiffCompleted(int worldIndex) => Find(worldIndex)?.GetWorldDiffCompleted() ?? -1;

    public int GetKeys() => GetKeys(CurrentWorldIndex);

    /// <summary>
    /// A locked world answers 0 here, not -1, so the result can be used as a count as it stands.
    /// </summary>
    public int GetKeys(int worldIndex) => Find(worldIndex)?.GetKeys() ?? 0;

    public int GetCoins() => CurrentWorldData.Coins;

    public CoinTransaction RemoveCoinsTransaction(int amount) => RemoveCoinsTransaction(CurrentWorldIndex, amount);

    /// <summary>
    /// Indexes the list directly, so a locked world throws instead of giving a failed transaction.
    /// PlayerInventoryData takes the coins in a separate step after such an answer.
    /// </summary>
    public CoinTransaction RemoveCoinsTransaction(int worldIndex, int amount) => worlds[worldIndex].RemoveCoinsTransaction(amount);

    public FarmLevel GetFarmLevelForCurrent() => CurrentRestaurantData.GetFarmLevel();

    public FarmLevel GetFarmLevelForRestaurant(int worldIndex, int restaurantIndex) =>
        worlds[worldIndex].GetFarmLevelForRestaurant(restaurantIndex);

    /// <summary>
    /// FarmLevel.None has level -1, which matches no real level index.
    /// </summary>
    public bool IsCurrentLevelFarmLevel() => GetFarmLevelForCurrent().Level == CurrentLevelIndex;

    /// <summary>
    /// Counts the levels after the last one reached in the newest restaurant of the newest world:
    /// with 40 levels and a last index of 12, 40 - 1 - 12 gives 27. At least one world must exist.
    /// </summary>
    public int GetLevelsToFinishLastRestaurant()
    {
        var world = worlds[^1];
        // The last restaurant index may be -1, in which case the first restaurant is used.
        var restaurant = world.Restaurants[Math.Max(0, world.GetLastRestaurantUnlocked())];
        return restaurant.Levels.Count - 1 - restaurant.GetLastLevelIndex();
    }

    /// <summary>Where an event counts: a streak only on the level with the next key, any other goal everywhere.</summary>
    public GameEventLevel GetLevelForEvent(GameEvent gameEvent)
    {
        // Checked before the type, so a finished or locked event counts nowhere, whatever its
        // goal.
        if (gameEvent.IsEventCompleted() || !gameEvent.IsUnlocked())
            return GameEventLevel.Nowhere;
        if (gameEvent.Type != GAME_EVENT.STREAK)
            return GameEventLevel.Everywhere;

        // Worlds and restaurants are searched in ascending order and the first with a key level
        // left wins. If world 0 has none and restaurant 2 of world 1 has its next key at level 9,
        // the answer is world 1, restaurant 2, level 9.
        foreach (var (worldIndex, world) in worlds.Index())
        {
            foreach (var (restaurantIndex, restaurant) in world.Restaurants.Index())
            {
                if (restaurant.NextKeyLevelIndex != -1)
                    return new GameEventLevel(worldIndex, restaurantIndex, restaurant.NextKeyLevelIndex, AllowAllLevels: false);
            }
        }

        // Reached when no restaurant in the unlocked worlds has a next key level, which leaves a
        // streak without a place to count.
        return GameEventLevel.Nowhere;
    }
}
