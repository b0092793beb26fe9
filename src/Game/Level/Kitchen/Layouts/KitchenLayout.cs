namespace SkilletStreet.Game.Level.Kitchen.Layouts;

/// <summary>kitchen.json: where the pieces of a restaurant stand. docs/adding-a-restaurant.md explains every field.</summary>
public sealed record KitchenLayout
{
    public const string File = "kitchen.json";

    public required Spot Bin { get; init; }
    public PropLayout[] Props { get; init; } = [];
    public required ZoneLayout[] Zones { get; init; }

    public static KitchenLayout Load(AssetFolder assets, RestaurantSO restaurant) => assets.Read<KitchenLayout>(restaurant.PathOf(File));
}

/// <summary>Scenery, which may follow the upgrade level of one item or two.</summary>
public sealed record PropLayout
{
    public required string Sprite { get; init; }
    public required Spot At { get; init; }
    public string? Item { get; init; }
    public string? With { get; init; }
    public bool Front { get; init; }
}
