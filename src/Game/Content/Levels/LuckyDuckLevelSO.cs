namespace SkilletStreet.Game.Content.Levels;

public enum CroqueMonsieurIngredients { Sandwich, Raclette, Vegerables }

public enum DuckIngredients { Duck, Fruit, Sauce }

/// <summary>A scripted order. Each entry is one plate: the dish's first ingredient, topped with the one named.</summary>
public sealed record LuckyDuckCustomer
{
    public CroqueMonsieurIngredients[] CustomerCroqueMonsieurIngredients { get; init; } = [];
    public DuckIngredients[] CustomerDuckIngredients { get; init; } = [];

    /// <summary>The ingredients of each plate, from the dishes of the first two zones.</summary>
    public IEnumerable<IngredientSO[]> Plates(RestaurantSO restaurant) =>
    [
        .. CustomerCroqueMonsieurIngredients.Select(topping => Plate(restaurant.Zones[0].Plate, (int)topping)),
        .. CustomerDuckIngredients.Select(topping => Plate(restaurant.Zones[1].Plate, (int)topping)),
    ];

    private static IngredientSO[] Plate(PlateDataSO dish, int topping) =>
        topping == 0 ? [dish.Ingredients[0]] : [dish.Ingredients[0], dish.Ingredients[topping]];
}

public sealed class LuckyDuckLevelSO : LevelDifficultySO
{
    public int MaxClientCroqueMonsieur => MaxPlates[0];
    public int MaxClientDuck => MaxPlates[1];
    public int MaxClientMacaron => MaxPlates[2];
    public int MaxClientChampagne => MaxPlates[3];
    public CroqueMonsieurIngredients[] CroqueMonsieurIngredients { get; set; } = Enum.GetValues<CroqueMonsieurIngredients>();
    public LuckyDuckCustomer[] LuckyDuckCustomers { get; set; } = [];
}
