namespace SkilletStreet.Game.Content;

/// <summary>The worlds with everything in them, and the customers. Each running game has its own, since remote tuning changes it.</summary>
public sealed class GameContent
{
    public const string WorldsFile = "content/worlds.json";

    public GameContent(WorldSettingsSO[] worlds, CustomersSO customers)
    {
        (Worlds, Customers) = (worlds, customers);
        InitGameSettings();
    }

    public WorldSettingsSO[] Worlds { get; }
    public CustomersSO Customers { get; }
    public IEnumerable<RestaurantSO> Restaurants => Worlds.SelectMany(world => world.Restaurants);

    /// <exception cref="ContentException">A file is missing or cannot be understood.</exception>
    public static GameContent Load(AssetFolder assets)
    {
        var worlds = assets.Read<WorldRecord[]>(WorldsFile);
        var customers = new CustomersSO(Array.ConvertAll(worlds, world => world.Customers));
        return new GameContent(Array.ConvertAll(worlds, world => world.Build(assets)), customers);
    }

    /// <summary>For other content that names a restaurant by its folder.</summary>
    public RestaurantSO FindRestaurant(string name, string file, string place) =>
        new NameTable<RestaurantSO>("restaurant", WorldsFile, Restaurants, restaurant => restaurant.Name).Find(name, file, place);

    // Content is authored with downward references only; this gives every piece its index and its owner.
    private void InitGameSettings()
    {
        foreach (var world in Worlds)
            world.InitWorldSettings(Worlds);
    }
}
