namespace SkilletStreet.Game.Content.Reading;

/// <summary>restaurant.json</summary>
internal sealed record RestaurantRecord
{
    public required string Text { get; init; }
    public required string Scene { get; init; }
    public string? EventScene { get; init; }
    public KitchenVariant Variant { get; init; }

    /// <summary>By default the kitchen tune of its world.</summary>
    public string? Music { get; init; }
    public bool UnderConstruction { get; init; }
    public required int DishAmount { get; init; }
    public required int LikeAmount { get; init; }
    public required ZoneRecord[] Zones { get; init; }
    public ItemRecord[] Groups { get; init; } = [];

    /// <summary>Item names in buying order: each mention recommends that item's next level.</summary>
    public string[] Recommended { get; init; } = [];
}

internal sealed record ZoneRecord
{
    public required PlateType Dish { get; init; }
    public bool CantGarbage { get; init; }
    public required ItemRecord Plate { get; init; }
    public required ItemRecord[] Ingredients { get; init; }
    public ItemRecord[] Tools { get; init; } = [];
}
