namespace SkilletStreet.Game.Content.Reading;

/// <summary>One entry of worlds.json.</summary>
internal sealed record WorldRecord
{
    public bool Available { get; init; } = true;

    /// <summary>How many of the roster visit this world.</summary>
    public required int Customers { get; init; }
    public required string MapMusic { get; init; }
    public required string KitchenMusic { get; init; }
    public string Coin { get; init; } = "ui/icons/coin";
    public string? ShinyCoin { get; init; }
    public string? TipCoin { get; init; }

    /// <summary>Folders under content/restaurants.</summary>
    public required string[] Restaurants { get; init; }

    public WorldSettingsSO Build(AssetFolder assets)
    {
        // A restaurant opens with one key for every level before it: fewer would bypass the tasks, more could never be earned.
        var restaurants = new List<RestaurantSO>();
        foreach (var name in Restaurants)
            restaurants.Add(new RestaurantReader(assets, name).Read(restaurants.Sum(earlier => earlier.Levels.Length), KitchenMusic));

        var art = new WorldAssetBundleSO
        {
            WorldBGM = MapMusic,
            WorldGenericCoin = Coin,
            WorldShinyCoin = ShinyCoin ?? Coin,
            TipCoin = TipCoin ?? Coin,
        };
        return new WorldSettingsSO { Available = Available, Restaurants = [.. restaurants], AssetBundle = art };
    }
}
