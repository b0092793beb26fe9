/*
 * Holds the unlocked worlds and three current indexes, and passes most calls on to the world or
 * restaurant that those indexes select. Worlds come from a save through the second constructor, or
 * are added in order by CheckUnlockWorld. Each WorldData is given this object and hands it to its
 * restaurants, which raise the signals here. Most index setters do no range check, so an index
 * must match an existing record before the Current data properties are read.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The unlocked worlds, and where in them the player stands. The position is not saved: a load starts at the frontier.</summary>
public sealed partial class PlayerProgressData
{
    /// <summary>
    /// Entry i belongs to worldsSettings[i], and the list has no gaps, so its count is also the
    /// index of the next world to unlock.
    /// </summary>
    private readonly List<WorldData> worlds = [];
    private readonly IReadOnlyList<WorldSettingsSO> worldsSettings;

    /// <summary>
    /// A new player starts with no world at all, and CurrentWorldData throws until CheckUnlockWorld
    /// has added the first.
    /// </summary>
    public PlayerProgressData(IReadOnlyList<WorldSettingsSO> worldsSettings) => this.worldsSettings = worldsSettings;

    /// <exception cref="InvalidDataException">The record is not whole, or holds worlds that this version lacks.</exception>
    public PlayerProgressData(SerializablePlayerProgressData record, IReadOnlyList<WorldSettingsSO> worldsSettings) : this(worldsSettings)
    {
        var saved = Saved.Required(record.Worlds, "its list of worlds");
        // Checked before the list grows, because the factory below reads worldsSettings[i] for
        // each saved world and would run past the end.
        if (saved.Length > worldsSettings.Count)
            throw new InvalidDataException($"The save holds {saved.Length} worlds, but the game has {worldsSettings.Count}.");
        worlds.GrowTo(saved.Length, i => new WorldData(this, worldsSettings[i], Saved.Required(saved[i], "one of its worlds")));
        SetCurrentIndexesToLastPossible();
    }

    public Signal<bool> OnUnlockLevel { get; } = new();
    public Signal<bool> OnCompleteTask { get; } = new();
    public Signal<bool> OnChangeDeco { get; } = new();

    /// <summary>A world is unlocked exactly when it has a record here.</summary>
    public IReadOnlyList<WorldData> Worlds => worlds;

    public int CurrentWorldIndex { get; set; }
    public int CurrentRestaurantIndex { get; set; }
    public int CurrentLevelIndex { get; set; }

    public WorldData CurrentWorldData => worlds[CurrentWorldIndex];
    public RestaurantData CurrentRestaurantData => CurrentWorldData.Restaurants[CurrentRestaurantIndex];
    public LevelData CurrentLevelData => CurrentRestaurantData.Levels[CurrentLevelIndex];

    /// <summary>Points the content at this tree's records. A tree built from a save does not do so by itself.</summary>
    public void SyncDataWithScriptables(IReadOnlyList<WorldSettingsSO> settings)
    {
        foreach (var (world, content) in worlds.Zip(settings))
            world.SyncDataWithScriptables(content);
    }

    public void SetCurrentIndexesToLastPossible()
    {
        // The order matters: the restaurant is looked up in the world just chosen, and the level
        // in the restaurant just chosen. A negative answer becomes 0.
        CurrentWorldIndex = Math.Max(0, GetLastWorldUnlocked());
        CurrentRestaurantIndex = Math.Max(0, GetLastRestaurantUnlockedInWorld(CurrentWorldIndex));
        CurrentLevelIndex = Math.Max(0, GetLastLevelInRestaurant(CurrentRestaurantIndex));
    }

    /// <summary>Moves to a world, or to the first one when that world stays locked.</summary>
    public void SetCurrentWorldIndex(int worldIndex, bool createNewWorlds)
    {
        if (createNewWorlds)
            CheckUnlockWorld(worldIndex);
        // The restaurant and level indexes keep their old values, so the caller has to set them to
        // fit the new world.
        CurrentWorldIndex = HasUnlockedWorld(worldIndex) ? worldIndex : 0;
    }

    /// <summary>Unlocks a world and all before it, if the game has that many available.</summary>
    public void CheckUnlockWorld(int worldIndex)
    {
        // With 3 worlds available, index 2 grows the list to 3 records and index 3 is refused.
        // Only the number is compared, so the available worlds have to come first in the settings.
        if (worldIndex >= worldsSettings.Count(world => world.Available))
            return;
        worlds.GrowTo(worldIndex + 1, i =>
        {
            var world = new WorldData(this, worldsSettings[i]);
            // Synced at once, so that the content of a world unlocked during play points at its
            // new records.
            world.SyncDataWithScriptables(worldsSettings[i]);
            return world;
        });
    }

    public void InitializeWorldRestaurants(int numberOfRestaurants) => CurrentWorldData.AddRestaurants(numberOfRestaurants);

    public void SetRestaurant(int restaurantIndex, RestaurantSO content)
    {
        CurrentRestaurantIndex = restaurantIndex;
        CurrentWorldData.SetRestaurant(restaurantIndex, content);
    }

    public void SetCurrentRestaurantToLastInWorld(int worldIndex) =>
        CurrentRestaurantIndex = worlds[worldIndex].GetLastRestaurantUnlocked();

    public void SetCurrentRestaurantIndex(int index) => CurrentRestaurantIndex = index;

    public void SetCurrentLevelIndex(int index) => CurrentLevelIndex = index;

    public void IncreaseCurrentLevelIndex() => CurrentLevelIndex++;

    public void DecreaseCurrentLevelIndex() => CurrentLevelIndex--;

    public void PassCurrentLevel() => CurrentRestaurantData.PassLevel(CurrentLevelIndex);

    public void AddAttemptToCurrentLevel() => CurrentRestaurantData.AddAttemptToLevel(CurrentLevelIndex);

    public void CheckIntegrity(int restaurantIndex, int totalLevels) => CurrentWorldData.Find(restaurantIndex)?.CheckIntegrity(totalLevels);

    public void UpdateKeysInWorld(IReadOnlyList<RestaurantSO> worldRestaurants) => UpdateKeysInWorld(CurrentWorldIndex, worldRestaurants);

    /// <summary>
    /// For a locked world nothing is counted and OnKeysUpdated is not raised.
    /// </summary>
    public void UpdateKeysInWorld(int worldIndex, IReadOnlyList<RestaurantSO> worldRestaurants) =>
        Find(worldIndex)?.UpdateKeys(worldRestaurants);

    public void SetRecountKeys() => SetRecountKeys(CurrentWorldIndex);

    public void SetRecountKeys(int worldIndex) => Find(worldIndex)?.SetRecountKeys();

    public void SetNextKeyInRestaurant(int worldIndex, int restaurantIndex, int keyLevelIndex) =>
        Find(worldIndex)?.SetNextKeyInRestaurant(restaurantIndex, keyLevelIndex);

    public void CallUnlockLevelEvent() => OnUnlockLevel.Raise(true);

    public void CallCompleteTaskEvent() => OnCompleteTask.Raise(true);

    public void CallChangeDecoEvent() => OnChangeDeco.Raise(true);

    public SerializablePlayerProgressData Serialize() => new([.. worlds.Select(world => world.Serialize())]);

    /// <summary>
    /// Gives null for a negative index as well as for a world not yet unlocked, which lets the
    /// callers skip it with a null check.
    /// </summary>
    private WorldData? Find(int worldIndex) => worlds.ElementAtOrDefault(worldIndex);
}
