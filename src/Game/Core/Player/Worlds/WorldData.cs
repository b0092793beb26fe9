/*
 * Keeps the coins and restaurants of one world, and answers questions about its levels, stars and
 * keys by asking or summing over the RestaurantData entries. The constructor makes a record for
 * each restaurant of the content, from the save where it has one and fresh otherwise.
 * SetRestaurant then opens a restaurant by unlocking its first levels. Key counts are stored in
 * the restaurants: UpdateKeys recounts them and raises OnKeysUpdated, while GetKeys only adds up
 * the last counts.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The player's record of one unlocked world. Each world has coins of its own.</summary>
public sealed class WorldData
{
    private readonly PlayerProgressData progress;
    private readonly List<RestaurantData> restaurants = [];

    public WorldData(PlayerProgressData progress, WorldSettingsSO worldSettings, SerializableWorldData? record = null)
    {
        this.progress = progress;
        // Set before the restaurants are added, because AddRestaurants reads their content from
        // here.
        WorldSettings = worldSettings;
        Coins = Owned.Read(record?.Coins ?? 0, "coins of a world");
        CompletedWorld = record?.CompletedWorld ?? false;
        // Zip stops at the shorter list, so saved restaurants beyond the content are dropped. With
        // 2 saved and 5 in the content, two are read here and AddRestaurants makes the other
        // three.
        foreach (var (saved, content) in (record?.Restaurants ?? []).Zip(worldSettings.Restaurants))
            restaurants.Add(new RestaurantData(progress, Saved.Required(saved, "one of the restaurants of a world"), content));
        AddRestaurants(worldSettings.Restaurants.Length);
    }

    public Signal<int> OnKeysUpdated { get; } = new();

    public WorldSettingsSO WorldSettings { get; private set; }
    public IReadOnlyList<RestaurantData> Restaurants => restaurants;
    public int Coins { get; private set; }
    public bool CompletedWorld { get; private set; }

    /// <summary>Points the world's content at these records.</summary>
    public void SyncDataWithScriptables(WorldSettingsSO worldSettings)
    {
        WorldSettings = worldSettings;
        foreach (var (restaurant, content) in restaurants.Zip(worldSettings.Restaurants))
            restaurant.SyncDataWithScriptables(content);
    }

    public void CompleteWorld() => CompletedWorld = true;

    /// <summary>Answers what was added: no more than fits.</summary>
    public int AddCoins(int amount)
    {
        int before = Coins;
        Coins = Owned.Add(Coins, amount);
        return Coins - before;
    }

    public void SetCoins(int amount) => Coins = Owned.Fit(amount);

    public bool RemoveCoins(int amount)
    {
        // All or nothing: with 50 coins, a price of 80 changes nothing and gives false, while a
        // price of 50 leaves 0.
        if (Coins < amount)
            return false;
        Coins = Owned.Add(Coins, -(long)Owned.Given(amount));
        return true;
    }

    /// <summary>A price below nothing costs nothing.</summary>
    public CoinTransaction RemoveCoinsTransaction(int amount) =>
        Coins >= amount ? new(true, Owned.Given(amount), 0) : CoinTransaction.Failure;

    /// <summary>Opens a restaurant: gives it its records and unlocks the levels that are due.</summary>
    public void SetRestaurant(int restaurantIndex, RestaurantSO content)
    {
        AddRestaurants(restaurantIndex + 1);
        restaurants[restaurantIndex].UpdateRestaurantData(content, unlockLevels: true);
    }

    public LevelData? GetLevel(int restaurantIndex, int levelIndex) => Find(restaurantIndex)?.GetLevel(levelIndex);

    /// <summary>
    /// Gives -1 both for a restaurant without a record and for one with no level unlocked.
    /// </summary>
    public int GetLastLevelInRestaurant(int restaurantIndex) => Find(restaurantIndex)?.GetLastLevelIndex() ?? -1;

    public int GetLastRestaurantUnlocked() => restaurants.FindLastIndex(restaurant => restaurant.GetLastLevelIndex() >= 0);

    /// <summary>The position of the last unlocked level among all the levels of the world.</summary>
    public int GetLastLevelWorldIndex()
    {
        // With 20 levels in the first restaurant and level index 4 the last one unlocked in the
        // second, the answer is 20 + 4 = 24. With nothing opened, last is -1, Take(-1) is empty
        // and the answer is -1.
        int last = GetLastRestaurantUnlocked();
        return restaurants.Take(last).Sum(restaurant => restaurant.Levels.Count) + GetLastLevelInRestaurant(last);
    }

    public FarmLevel GetFarmLevelForRestaurant(int restaurantIndex) => restaurants[restaurantIndex].GetFarmLevel();

    public int GetStarsInWorld() => restaurants.Sum(restaurant => restaurant.GetRestaurantStars());

    /// <summary>Always -1, whatever the level holds. For its stars, ask the restaurant.</summary>
    public int GetStarsInLevel(int restaurantIndex, int levelIndex) => -1;

    /// <summary>The fewest stars on any level of the restaurants opened so far, or -1 while one of them is locked.</summary>
    public int GetWorldDiffCompleted() => GetLastLevelInRestaurant(0) == -1
        ? -1
        : restaurants.Where(restaurant => restaurant.IsOpened).SelectMany(restaurant => restaurant.Levels)
            .Min(level => (int)level.LevelDifficulty);

    /// <summary>
    /// Adds the stored counts without recounting. After SetRecountKeys each restaurant holds -1, so
    /// three of them give -3 until UpdateKeys runs.
    /// </summary>
    public int GetKeys() => restaurants.Sum(restaurant => restaurant.Keys);

    /// <summary>
    /// Recounts and stores the result in the restaurant, so it changes what GetKeys adds up.
    /// </summary>
    public int GetKeysFromRestaurant(int restaurantIndex, IReadOnlyList<LevelSO> levelContents) =>
        Find(restaurantIndex)?.UpdateKeys(levelContents) ?? 0;

    public int GetKeysLeftInWorld() => restaurants.Sum(restaurant => restaurant.GetKeysLeftInRestaurant());

    public void UpdateKeys(IReadOnlyList<RestaurantSO> worldRestaurants) =>
        OnKeysUpdated.Raise(restaurants.Zip(worldRestaurants, (restaurant, content) => restaurant.UpdateKeys(content.Levels)).Sum());

    public void SetRecountKeys() => restaurants.ForEach(restaurant => restaurant.SetRecountKeys());

    public void SetNextKeyInRestaurant(int restaurantIndex, int keyLevelIndex) => Find(restaurantIndex)?.SetNextKey(keyLevelIndex);

    public SerializableWorldData Serialize() => new()
    {
        Coins = Coins,
        Restaurants = [.. restaurants.Select(restaurant => restaurant.Serialize())],
        CompletedWorld = CompletedWorld,
    };

    /// <summary>
    /// The total may not pass the number of restaurants in WorldSettings, which is indexed for each
    /// new record.
    /// </summary>
    internal void AddRestaurants(int total) => restaurants.GrowTo(total, i => new RestaurantData(progress, WorldSettings.Restaurants[i]));

    internal RestaurantData? Find(int restaurantIndex) => restaurants.ElementAtOrDefault(restaurantIndex);
}
